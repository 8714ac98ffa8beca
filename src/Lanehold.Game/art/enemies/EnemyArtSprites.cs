using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>
/// Paints the enemy side's parts and effect pieces into the sprite catalogue: the shared pieces in the
/// group it is given, each kind's figure in a group of its own (a battle draws only its stage's kinds).
/// </summary>
public sealed class EnemyArtSprites
{
    public void Register()
    {
        foreach (var shared in EnemyArtTable.SharedSprites) shared();
        var characters = EnemyArtTable.Characters;
        for (int kind = 0; kind < characters.Count; kind++)
            SpriteCatalog.Grouped(ArtGroup.Enemy(kind), characters[kind].Sprites);
        foreach (var art in EnemyArtTable.Effects) art.Sprites();
    }
}
