using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle.Allies;

/// <summary>The per-kind attack table, and the strike event that reads it.</summary>
public static class UnitAttackTable
{
    public const string StrikeEvent = "attack1_1";
    public const string EffectFolder = "Unit/", BulletFolder = "Bullet/";
    public const string BulletName = "bulletUnit";
    public const float MeleeReach = 2.2f;
    public const float BulletLife = 0.45f;
    public const int BurstCount = 3;
    public const float BurstGap = 0.12f;
    public const float BurstForce = 450f;
    /// <summary>Upward shots aim this high above a flying target's feet.</summary>
    public static readonly Vector3 FlyAim = new(0f, 1.8f, 0f);
    /// <summary>The muzzle flash of an upward shot is tilted by this much.</summary>
    public const float MuzzleUpAngle = 30f;

    public static readonly UnitAttack[] Kinds =
    {
        new(1, true, 1, UnitStrike.Melee, "atkUnit0", new(1.25f, 0.5f, 0f)),
        new(3, true, 2, UnitStrike.Burst, "atkUnit1", new(0.4f, 0.6f, 0f), new(0.5f, 0.6f, 0f),
            new(0.4f, 0.85f, 0f), new(0.5f, 0.85f, 0f), BurstForce),
        new(3, false, 3, UnitStrike.Shot, "atkUnit2", new(0.4f, 0.6f, 0f), new(0.5f, 0.6f, 0f),
            new(0.4f, 0.85f, 0f), new(0.5f, 0.8f, 0f), 400f),
        new(1, true, 4, UnitStrike.Effect, "atkUnit3", new(0.5f, 0.6f, 0f)),
        new(2, false, 5, UnitStrike.EffectAtTarget, "atkUnit4", Vector3.Zero),
        new(1, true, 6, UnitStrike.EffectAtTarget, "atkUnit5", Vector3.Zero),
        new(1, true, 7, UnitStrike.Effect, "atkUnit6", Vector3.Zero),
    };

    // Paths are joined once: an attack should not build a string each time it fires.
    private static readonly Dictionary<string, string> EffectPaths = new(), BulletPaths = new();

    public static string PathOf(string effect) => Joined(EffectPaths, EffectFolder, effect);
    public static string BulletPathOf(string bullet) => Joined(BulletPaths, BulletFolder, bullet);

    private static string Joined(Dictionary<string, string> cache, string folder, string name)
    {
        if (!cache.TryGetValue(name, out var path)) cache[name] = path = folder + name;
        return path;
    }

    public static UnitAttack Of(int kind) => Kinds[Math.Clamp(kind, 0, Kinds.Length - 1)];

    /// <summary>The kinds' attack sounds, SoundUnit1 … SoundUnit7.</summary>
    private static readonly Action<AudioController>[] Sounds =
    {
        a => a.SoundUnit1(), a => a.SoundUnit2(), a => a.SoundUnit3(), a => a.SoundUnit4(),
        a => a.SoundUnit5(), a => a.SoundUnit6(), a => a.SoundUnit7(),
    };

    internal static void PlaySound(int sound)
    {
        var audio = AudioController.Instance;
        if (audio != null && audio.IsAlive()) Sounds[sound - 1](audio);
    }
}
