namespace Lanehold.Game.Art.Enemies;

/// <summary>Paints the enemy side's parts and effect pieces into the sprite catalogue.</summary>
public sealed class EnemyArtSprites
{
    public void Register()
    {
        foreach (var shared in EnemyArtTable.SharedSprites) shared();
        foreach (var art in EnemyArtTable.All) art.Sprites();
    }
}
