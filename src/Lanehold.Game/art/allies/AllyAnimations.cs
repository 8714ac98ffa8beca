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
        AllyGear.MaceShield => new(0, ArmF: 15, ForeF: 35, ArmB: 55, ForeB: 30),
        AllyGear.Rifle or AllyGear.LongRifle => new(0, ArmF: 48, ForeF: 62, ArmB: 80, ForeB: 22),
        AllyGear.Flamer => new(0, ArmF: 42, ForeF: 58, ArmB: 76, ForeB: 24),
        AllyGear.Staff => new(0, ArmF: 15, ForeF: 62, ArmB: -6, ForeB: 14),
        AllyGear.Mortar => new(0, ArmF: 40, ForeF: 85, ArmB: 135, ForeB: 25),
        _ => new(0, ArmF: 12, ForeF: 18, ArmB: 6, ForeB: 12),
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
        var hold = Hold(k.Gear);
        bool mech = k.IsMech;
        float stride = mech ? 18f : 26f;
        Keys(d.Animation("walk", mech ? 1f : 0.8f), Walk(hold, stride, mech ? 0.04f : 0.022f, mech ? 1f : 0.8f, 0f, k.Gear == AllyGear.Staff || mech));
        Keys(d.Animation("stand", 1f), new[]
        {
            hold, hold.At(0.5f) with { Y = -0.016f, Torso = -1.5f, Head = 2f, ForeF = hold.ForeF + 3 }, hold.At(1f),
        });
        Keys(Attack(d.Animation("attack1", Timing(k.Gear).length), k.Gear), AttackKeys(k.Gear, hold, 0f));
        if (k.Gear is AllyGear.Rifle or AllyGear.LongRifle)
            Keys(Attack(d.Animation("attack_45", Timing(k.Gear).length), k.Gear), AttackKeys(k.Gear, hold, 40f));
        if (k.RunsIn)
        {
            Keys(d.Animation("appear1", 0.48f), Walk(hold, stride * 1.6f, 0.05f, 0.48f, mech ? -8f : -14f, false));
            Keys(d.Animation("appear2", 0.5f), new[]
            {
                hold.At(0) with { Torso = -12, ThighF = 30, ShinF = -10, ThighB = -30, ShinB = -30 },
                hold.At(0.12f) with { Y = -0.09f, Torso = 12, Head = -8, ThighF = 38, ShinF = -4, ThighB = -32, ShinB = -38 },
                hold.At(0.32f) with { Y = -0.03f, Torso = 3, ThighF = 12, ThighB = -10, ShinB = -12 },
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
            var p = new P(t, Y: y, Torso: lean, Head: -lean * 0.5f, ThighF: tf, ShinF: sf, ThighB: tb, ShinB: sb).ArmsFrom(hold);
            if (swingArms) p = p with { ArmF = hold.ArmF - swing, ArmB = hold.ArmB + swing };
            else if (lean != 0f) p = p with { ArmF = hold.ArmF + swing * 0.3f, ArmB = hold.ArmB - swing * 0.3f };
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
                hold, hold.At(0.28f) with { ArmF = 168, ForeF = 12, Torso = 8, Head = 6, ArmB = 40, ThighF = 10 },
                hold.At(strike) with { ArmF = 32, ForeF = 14, Torso = -14, Y = -0.05f, ThighF = 22, ShinF = -10, ThighB = -12, ArmB = 65 },
                hold.At(0.55f) with { ArmF = 26, ForeF = 18, Torso = -10, Y = -0.04f, ThighF = 18, ThighB = -10, ArmB = 62 },
                hold.At(length),
            },
            AllyGear.Rifle => new[]
            {
                A(hold), A(hold.At(0.1f)),
                A(hold.At(strike) with { Gun = 7, Torso = 3, X = -0.025f }), A(hold.At(0.27f)),
                A(hold.At(0.32f) with { Gun = 7, Torso = 3, X = -0.025f }), A(hold.At(0.39f)),
                A(hold.At(0.44f) with { Gun = 7, Torso = 3, X = -0.025f }), A(hold.At(0.52f)), A(hold.At(length)),
            },
            AllyGear.LongRifle => new[]
            {
                A(hold), A(hold.At(0.3f) with { Y = -0.03f, Head = 6 }),
                A(hold.At(strike) with { Y = -0.03f, Gun = 13, Torso = 7, Head = 10, X = -0.06f }),
                A(hold.At(0.6f) with { Y = -0.02f, Gun = 3, Torso = 2 }), A(hold.At(length)),
            },
            AllyGear.Flamer => new[]
            {
                hold, hold.At(0.2f) with { Torso = -6, ThighF = 24, ThighB = -20, ShinB = -10, Y = -0.04f },
                hold.At(strike) with { Torso = -7, ThighF = 26, ThighB = -22, ShinB = -10, Y = -0.05f, Gun = 2 },
                hold.At(0.45f) with { Torso = -6, ThighF = 26, ThighB = -22, ShinB = -10, Y = -0.05f, Gun = -2 },
                hold.At(0.6f) with { Torso = -7, ThighF = 26, ThighB = -22, ShinB = -10, Y = -0.05f, Gun = 2 },
                hold.At(0.75f) with { Torso = -6, ThighF = 24, ThighB = -20, ShinB = -10, Y = -0.04f, Gun = -1 },
                hold.At(length),
            },
            AllyGear.Staff => new[]
            {
                hold, hold.At(0.35f) with { ArmF = 155, ForeF = 22, Head = 10, Torso = 4, Y = 0.03f },
                hold.At(strike) with { ArmF = 150, ForeF = 18, Head = 12, Torso = 5, Y = 0.04f },
                hold.At(0.65f) with { ArmF = 72, ForeF = 40, Torso = -6, Y = -0.03f }, hold.At(length),
            },
            AllyGear.Mortar => new[]
            {
                hold, hold.At(0.25f) with { Y = -0.12f, ThighF = 42, ShinF = -62, ThighB = -8, ShinB = -80 },
                hold.At(strike) with { Y = -0.12f, ThighF = 42, ShinF = -62, ThighB = -8, ShinB = -80, Gun = 12, Torso = 9, X = -0.07f },
                hold.At(0.6f) with { Y = -0.12f, ThighF = 42, ShinF = -62, ThighB = -8, ShinB = -80, Gun = 3, Torso = 2 },
                hold.At(length),
            },
            _ => new[]
            {
                hold, hold.At(0.35f) with { ArmF = 172, ArmB = 165, ForeF = 8, ForeB = 8, Torso = 10, Head = 8, Y = 0.06f },
                hold.At(strike) with { ArmF = 62, ArmB = 55, ForeF = 10, ForeB = 10, Torso = -18, Y = -0.14f, ThighF = 18, ThighB = -14 },
                hold.At(0.68f) with { ArmF = 58, ArmB = 52, Torso = -15, Y = -0.12f, ThighF = 16, ThighB = -12 },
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
            hold.At(0.15f) with { Torso = 16, Head = 22, ArmF = hold.ArmF + 40, ArmB = hold.ArmB + 30, ThighF = 14, ShinF = -10 },
            hold.At(0.5f) with { Fall = 84, Torso = 8, Head = 10, ArmF = 120, ArmB = 110, ThighF = 20, ShinF = -20, ThighB = 10 },
            hold.At(0.8f) with { Fall = 88, Y = -0.05f, Torso = 6, Head = 6, ArmF = 110, ArmB = 100, ThighF = 18, ShinF = -14, ThighB = 8 },
        });
        foreach (var s in d.Slots) clip.Alpha(s.Name, (0f, 1f), (0.5f, 1f), (0.8f, 0f));
    }

    /// <summary>Writes the key poses into the clip, bone by bone.</summary>
    public static SkeletonAnimationClip Keys(SkeletonAnimationClip clip, P[] keys)
    {
        clip.Move("hip", Map(keys, p => (p.X, p.Y)));
        Rot(clip, "root", keys, p => p.Fall);
        Rot(clip, "torso", keys, p => p.Torso);
        Rot(clip, "head", keys, p => p.Head);
        Rot(clip, "armB", keys, p => p.ArmB);
        Rot(clip, "foreB", keys, p => p.ForeB);
        Rot(clip, "armF", keys, p => p.ArmF);
        Rot(clip, "foreF", keys, p => p.ForeF);
        Rot(clip, "thighB", keys, p => p.ThighB);
        Rot(clip, "shinB", keys, p => p.ShinB);
        Rot(clip, "thighF", keys, p => p.ThighF);
        Rot(clip, "shinF", keys, p => p.ShinF);
        Rot(clip, "gun", keys, p => p.Gun);
        return clip;
    }

    private static void Rot(SkeletonAnimationClip clip, string bone, P[] keys, Func<P, float> deg)
    {
        var k = new (float t, float deg)[keys.Length];
        for (int i = 0; i < keys.Length; i++) k[i] = (keys[i].T, deg(keys[i]));
        clip.Rotate(bone, k);
    }

    private static (float t, float x, float y)[] Map(P[] keys, Func<P, (float x, float y)> f)
    {
        var k = new (float t, float x, float y)[keys.Length];
        for (int i = 0; i < keys.Length; i++) { var (x, y) = f(keys[i]); k[i] = (keys[i].T, x, y); }
        return k;
    }
}
