using Lanehold.Engine;
using P = Lanehold.Game.Art.Allies.AllyPose;

namespace Lanehold.Game.Art.Allies;

/// <summary>
/// The unit animations, as key poses: walk and stand loops, the run-in ("appear1") and its skidding stop
/// ("appear2"), each gear's attack (wind-up, strike with the "attack1_1" event, recovery), the upward
/// shot "attack_45" of the rifles, and the fall of "dead1".
/// </summary>
public static class AllyAnimations
{
    public const string StrikeEvent = "attack1_1";

    /// <summary>How each gear holds its weapon while walking and standing.</summary>
    public static P Hold(AllyGear g) => g switch
    {
        AllyGear.MaceShield => new(0, armF: 15, foreF: 35, armB: 55, foreB: 30),
        AllyGear.Rifle or AllyGear.LongRifle => new(0, armF: 48, foreF: 62, armB: 80, foreB: 22),
        AllyGear.Flamer => new(0, armF: 42, foreF: 58, armB: 76, foreB: 24),
        AllyGear.Staff => new(0, armF: 15, foreF: 62, armB: -6, foreB: 14),
        AllyGear.Mortar => new(0, armF: 40, foreF: 85, armB: 135, foreB: 25),
        _ => new(0, armF: 12, foreF: 18, armB: 6, foreB: 12),
    };

    /// <summary>Strike time and length of each gear's attack.</summary>
    public static (float strike, float length) Timing(AllyGear g) => g switch
    {
        AllyGear.MaceShield => (0.38f, 0.75f),
        AllyGear.Rifle => (0.2f, 0.7f),
        AllyGear.LongRifle => (0.4f, 0.9f),
        AllyGear.Flamer => (0.3f, 0.9f),
        AllyGear.Staff => (0.5f, 1f),
        AllyGear.Mortar => (0.4f, 1f),
        _ => (0.5f, 1f),
    };

    public static void AddAll(SkeletonData d, AllyLook k)
    {
        var hold = Hold(k.gear);
        bool mech = k.IsMech;
        float stride = mech ? 18f : 26f;
        Keys(d.Animation("walk", mech ? 1f : 0.8f), Walk(hold, stride, mech ? 0.04f : 0.022f, mech ? 1f : 0.8f, 0f, k.gear == AllyGear.Staff || mech));
        Keys(d.Animation("stand", 1f), new[]
        {
            hold, hold.At(0.5f) with { y = -0.016f, torso = -1.5f, head = 2f, foreF = hold.foreF + 3 }, hold.At(1f),
        });
        Keys(Attack(d.Animation("attack1", Timing(k.gear).length), k.gear), AttackKeys(k.gear, hold, 0f));
        if (k.gear is AllyGear.Rifle or AllyGear.LongRifle)
            Keys(Attack(d.Animation("attack_45", Timing(k.gear).length), k.gear), AttackKeys(k.gear, hold, 40f));
        if (k.runsIn)
        {
            Keys(d.Animation("appear1", 0.48f), Walk(hold, stride * 1.6f, 0.05f, 0.48f, mech ? -8f : -14f, false));
            Keys(d.Animation("appear2", 0.5f), new[]
            {
                hold.At(0) with { torso = -12, thighF = 30, shinF = -10, thighB = -30, shinB = -30 },
                hold.At(0.12f) with { y = -0.09f, torso = 12, head = -8, thighF = 38, shinF = -4, thighB = -32, shinB = -38 },
                hold.At(0.32f) with { y = -0.03f, torso = 3, thighF = 12, thighB = -10, shinB = -12 },
                hold.At(0.5f),
            });
        }
        Dead(d, hold);
    }

    private static SkeletonAnimationClip Attack(SkeletonAnimationClip clip, AllyGear g) => clip.Event(StrikeEvent, Timing(g).strike);

    /// <summary>A stride cycle; the arms swing unless they hold a weapon (or it is a run, where they pump).</summary>
    private static P[] Walk(P hold, float stride, float bob, float length, float lean, bool swingArms)
    {
        float q = length / 4f, s = stride;
        P Key(float t, float tf, float sf, float tb, float sb, float y, float swing)
        {
            var p = new P(t, y: y, torso: lean, head: -lean * 0.5f, thighF: tf, shinF: sf, thighB: tb, shinB: sb).ArmsFrom(hold);
            if (swingArms) p = p with { armF = hold.armF - swing, armB = hold.armB + swing };
            else if (lean != 0f) p = p with { armF = hold.armF + swing * 0.3f, armB = hold.armB - swing * 0.3f };
            return p;
        }
        return new[]
        {
            Key(0, s, -4, -s * 0.85f, -18, -bob, s * 0.7f),
            Key(q, 4, -3, 4, -s * 1.7f, bob, 0),
            Key(q * 2, -s * 0.85f, -18, s, -4, -bob, -s * 0.7f),
            Key(q * 3, 4, -s * 1.7f, 4, -3, bob, 0),
            Key(length, s, -4, -s * 0.85f, -18, -bob, s * 0.7f),
        };
    }

    /// <summary>Wind-up, strike (at the event time) and recovery, per gear; <paramref name="aim"/> tilts shots up.</summary>
    private static P[] AttackKeys(AllyGear g, P hold, float aim)
    {
        var (strike, length) = Timing(g);
        P A(P p) => aim == 0f ? p : p.Aimed(aim);
        var keys = g switch
        {
            AllyGear.MaceShield => new[]
            {
                hold, hold.At(0.28f) with { armF = 168, foreF = 12, torso = 8, head = 6, armB = 40, thighF = 10 },
                hold.At(strike) with { armF = 32, foreF = 14, torso = -14, y = -0.05f, thighF = 22, shinF = -10, thighB = -12, armB = 65 },
                hold.At(0.55f) with { armF = 26, foreF = 18, torso = -10, y = -0.04f, thighF = 18, thighB = -10, armB = 62 },
                hold.At(length),
            },
            AllyGear.Rifle => new[]
            {
                A(hold), A(hold.At(0.1f)),
                A(hold.At(strike) with { gun = 7, torso = 3, x = -0.025f }), A(hold.At(0.27f)),
                A(hold.At(0.32f) with { gun = 7, torso = 3, x = -0.025f }), A(hold.At(0.39f)),
                A(hold.At(0.44f) with { gun = 7, torso = 3, x = -0.025f }), A(hold.At(0.52f)), A(hold.At(length)),
            },
            AllyGear.LongRifle => new[]
            {
                A(hold), A(hold.At(0.3f) with { y = -0.03f, head = 6 }),
                A(hold.At(strike) with { y = -0.03f, gun = 13, torso = 7, head = 10, x = -0.06f }),
                A(hold.At(0.6f) with { y = -0.02f, gun = 3, torso = 2 }), A(hold.At(length)),
            },
            AllyGear.Flamer => new[]
            {
                hold, hold.At(0.2f) with { torso = -6, thighF = 24, thighB = -20, shinB = -10, y = -0.04f },
                hold.At(strike) with { torso = -7, thighF = 26, thighB = -22, shinB = -10, y = -0.05f, gun = 2 },
                hold.At(0.45f) with { torso = -6, thighF = 26, thighB = -22, shinB = -10, y = -0.05f, gun = -2 },
                hold.At(0.6f) with { torso = -7, thighF = 26, thighB = -22, shinB = -10, y = -0.05f, gun = 2 },
                hold.At(0.75f) with { torso = -6, thighF = 24, thighB = -20, shinB = -10, y = -0.04f, gun = -1 },
                hold.At(length),
            },
            AllyGear.Staff => new[]
            {
                hold, hold.At(0.35f) with { armF = 155, foreF = 22, head = 10, torso = 4, y = 0.03f },
                hold.At(strike) with { armF = 150, foreF = 18, head = 12, torso = 5, y = 0.04f },
                hold.At(0.65f) with { armF = 72, foreF = 40, torso = -6, y = -0.03f }, hold.At(length),
            },
            AllyGear.Mortar => new[]
            {
                hold, hold.At(0.25f) with { y = -0.12f, thighF = 42, shinF = -62, thighB = -8, shinB = -80 },
                hold.At(strike) with { y = -0.12f, thighF = 42, shinF = -62, thighB = -8, shinB = -80, gun = 12, torso = 9, x = -0.07f },
                hold.At(0.6f) with { y = -0.12f, thighF = 42, shinF = -62, thighB = -8, shinB = -80, gun = 3, torso = 2 },
                hold.At(length),
            },
            _ => new[]
            {
                hold, hold.At(0.35f) with { armF = 172, armB = 165, foreF = 8, foreB = 8, torso = 10, head = 8, y = 0.06f },
                hold.At(strike) with { armF = 62, armB = 55, foreF = 10, foreB = 10, torso = -18, y = -0.14f, thighF = 18, thighB = -14 },
                hold.At(0.68f) with { armF = 58, armB = 52, torso = -15, y = -0.12f, thighF = 16, thighB = -12 },
                hold.At(length),
            },
        };
        return keys;
    }

    private static void Dead(SkeletonData d, P hold)
    {
        var clip = d.Animation("dead1", 0.8f);
        Keys(clip, new[]
        {
            hold,
            hold.At(0.15f) with { torso = 16, head = 22, armF = hold.armF + 40, armB = hold.armB + 30, thighF = 14, shinF = -10 },
            hold.At(0.5f) with { fall = 84, torso = 8, head = 10, armF = 120, armB = 110, thighF = 20, shinF = -20, thighB = 10 },
            hold.At(0.8f) with { fall = 88, y = -0.05f, torso = 6, head = 6, armF = 110, armB = 100, thighF = 18, shinF = -14, thighB = 8 },
        });
        foreach (var s in d.Slots) clip.Alpha(s.Name, (0f, 1f), (0.5f, 1f), (0.8f, 0f));
    }

    /// <summary>Writes the key poses into the clip, bone by bone.</summary>
    public static SkeletonAnimationClip Keys(SkeletonAnimationClip clip, P[] keys)
    {
        clip.Move("hip", Map(keys, p => (p.x, p.y)));
        Rot(clip, "root", keys, p => p.fall);
        Rot(clip, "torso", keys, p => p.torso);
        Rot(clip, "head", keys, p => p.head);
        Rot(clip, "armB", keys, p => p.armB);
        Rot(clip, "foreB", keys, p => p.foreB);
        Rot(clip, "armF", keys, p => p.armF);
        Rot(clip, "foreF", keys, p => p.foreF);
        Rot(clip, "thighB", keys, p => p.thighB);
        Rot(clip, "shinB", keys, p => p.shinB);
        Rot(clip, "thighF", keys, p => p.thighF);
        Rot(clip, "shinF", keys, p => p.shinF);
        Rot(clip, "gun", keys, p => p.gun);
        return clip;
    }

    private static void Rot(SkeletonAnimationClip clip, string bone, P[] keys, Func<P, float> deg)
    {
        var k = new (float t, float deg)[keys.Length];
        for (int i = 0; i < keys.Length; i++) k[i] = (keys[i].t, deg(keys[i]));
        clip.Rotate(bone, k);
    }

    private static (float t, float x, float y)[] Map(P[] keys, Func<P, (float x, float y)> f)
    {
        var k = new (float t, float x, float y)[keys.Length];
        for (int i = 0; i < keys.Length; i++) { var (x, y) = f(keys[i]); k[i] = (keys[i].t, x, y); }
        return k;
    }
}
