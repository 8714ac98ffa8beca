using System.Numerics;

namespace Lanehold.Game.Battle.Enemies;

/// <summary>
/// The feel of each enemy kind: reach, walking speed and body box. Reach is measured feet to feet and
/// chosen so that the kind's own hit shape still covers a target standing just inside it.
/// </summary>
public static class EnemyTuning
{
    public readonly record struct Kind(float DistanceAttack, float Speed, float Width, float Height, float Hover = 0f)
    {
        /// <summary>Centre of the body box above the feet.</summary>
        public float BodyY => Hover > 0f ? Hover : Height * 0.5f;
        /// <summary>The look-ahead point: just ahead of the body (so the healer never finds itself) at chest height.</summary>
        public Vector2 AttackPoint => new(-(Width * 0.5f + 0.15f), Hover > 0f ? Hover : Height * 0.62f);
        /// <summary>Where the health bar floats.</summary>
        public float BarY => (Hover > 0f ? Hover + Height * 0.5f : Height) + 0.3f;
    }

    public static readonly Kind[] Kinds =
    {
        new(1.5f, 0.9f, 0.8f, 1.7f),        // 0 clawed grunt
        new(1.5f, 1.0f, 0.8f, 1.8f),        // 1 rifleman: bayonet close, a shot behind it
        new(4.0f, 1.1f, 0.9f, 1.0f, 2.2f),  // 2 flying darter
        new(1.6f, 0.8f, 0.8f, 1.8f),        // 3 ghost
        new(1.6f, 0.6f, 1.2f, 2.4f),        // 4 brute
        new(4.5f, 0.9f, 1.0f, 1.1f, 2.2f),  // 5 flying poisoner
        new(1.5f, 0.9f, 0.8f, 1.8f),        // 6 frost fighter
        new(1.6f, 0.8f, 0.8f, 1.9f),        // 7 caster
        new(1.6f, 1.2f, 0.8f, 1.1f),        // 8 bomb
        new(1.5f, 1.0f, 0.8f, 1.9f),        // 9 spearman
        new(1.5f, 0.7f, 1.2f, 2.4f),        // 10 blade dancer
        new(2.5f, 0.8f, 0.8f, 1.8f),        // 11 healer
        new(3.0f, 0.5f, 1.8f, 3.8f),        // 12 axe giant
        new(2.8f, 0.55f, 1.9f, 3.6f),       // 13 fire drake
        new(2.3f, 0.5f, 1.6f, 3.8f),        // 14 dark knight
        new(3.0f, 0.55f, 1.6f, 4.0f),       // 15 storm lord
        new(3.5f, 0.5f, 2.0f, 3.4f),        // 16 earth shaker
        new(4.5f, 0.6f, 1.6f, 4.2f),        // 17 void caller
    };

    /// <summary>
    /// An enemy projectile template: its bullet kind, trigger box, and the speed an aimed shot is thrown at.
    /// A homing dart's own flight overrides the throw while its target lives; the throw keeps it going
    /// when the target is gone.
    /// </summary>
    public readonly record struct Projectile(int TypeOfbullet, Vector2 Size, Vector2 Offset, float LaunchSpeed = 0f);

    public static readonly Dictionary<string, Projectile> Projectiles = new()
    {
        ["blEnemy1"] = new(10, new(0.45f, 0.2f), Vector2.Zero),
        ["blEnemy2"] = new(12, new(0.45f, 0.2f), Vector2.Zero, 4.5f),
        ["blEnemy5"] = new(13, new(0.5f, 0.5f), Vector2.Zero, 5f),
        ["atkEnemy7_2"] = new(11, new(0.9f, 1.4f), new(0f, 0.7f)),
    };

    /// <summary>An aimed shot that does not home is thrown at the target's chest, this high above its feet.</summary>
    public const float AimHeight = 0.9f;
}
