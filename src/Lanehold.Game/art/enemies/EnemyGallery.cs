namespace Lanehold.Game.Art.Enemies;

/// <summary>The enemy side's rig paths, for the gallery scene.</summary>
public static class EnemyGallery
{
    public static readonly IReadOnlyList<string> Paths = EnemyArtTable.All.Select(a => a.Path).ToList();
}
