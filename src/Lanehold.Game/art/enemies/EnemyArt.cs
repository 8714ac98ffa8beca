using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>One rig of the enemy side: its resource path, the sprites it paints and how it is built.</summary>
public sealed record EnemyArt(string Path, Action Sprites, Func<string, SkeletonData> Rig)
{
    public static EnemyArt Humanoid(int kind, HumanoidShape shape) =>
        new("Enemy/" + kind, () => HumanoidSprites.Register(shape), p => HumanoidRig.Build(p, shape));

    /// <summary>A rig whose sprites are registered elsewhere (effects share one sheet of sprites).</summary>
    public static EnemyArt RigOnly(string path, Func<string, SkeletonData> rig) => new(path, () => { }, rig);
}
