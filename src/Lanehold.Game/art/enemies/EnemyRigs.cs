using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Registers every enemy-side rig under its resource path.</summary>
public sealed class EnemyRigs
{
    public void Register()
    {
        foreach (var art in EnemyArtTable.All)
        {
            var a = art;
            SkeletonLibrary.Register(a.Path, () => a.Rig(a.Path));
        }
    }
}
