namespace Lanehold.Game.Art.Allies;

/// <summary>The allied rigs for the gallery: units, their effects and bullets, and the towers.</summary>
public static class AllyGallery
{
    public static readonly IReadOnlyList<string> Paths = new[]
    {
        "Unit/0", "Unit/1", "Unit/2", "Unit/3", "Unit/4", "Unit/5", "Unit/6",
        "Unit/atkUnit0", "Unit/atkUnit1", "Unit/atkUnit2", "Unit/atkUnit3", "Unit/atkUnit4", "Unit/atkUnit5", "Unit/atkUnit6",
        "Bullet/bulletUnit", "Tower/Tower1", "Tower/Tower2", "Tower/Tower3",
        "Tower/atkTower2", "Tower/atkTower3", "Tower/bulletTower1",
    };
}
