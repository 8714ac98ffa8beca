using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>The moves every hero body has whatever it holds: "stand", "walk" and "dead".</summary>
public static class HeroAnimations
{
    public const float WalkCycle = 0.64f, StandCycle = 1.2f, DeadLength = 1.0f;
    private const int WalkSamples = 16;

    public static void AddCommon(SkeletonData data, HeroLook k, HeroPose ready, bool holdsGun)
    {
        Stand(data.Animation("stand", StandCycle), k, ready);
        Walk(data.Animation("walk", WalkCycle), k, ready, backward: false, armsSwing: !holdsGun);
        Dead(data.Animation("dead", DeadLength), k, ready);
    }

    /// <summary>Breathing at the ready: the chest rises, the weapon sways a little.</summary>
    public static void Stand(SkeletonAnimationClip clip, HeroLook k, HeroPose ready)
    {
        var exhale = ready with
        {
            HipY = ready.HipY - 0.018f, Lean = ready.Lean + 1.5f, Nod = ready.Nod + 1f,
            ArmF = ready.ArmF + 2.5f, ArmB = ready.ArmB + 3f, Wrist = ready.Wrist - 2f, Cape = ready.Cape + 3f,
        };
        float half = clip.Duration * 0.5f;
        PoseKeys.Keys(clip, k, (0f, ready, KeyCurve.Smooth), (half, exhale, KeyCurve.Smooth), (clip.Duration, ready, KeyCurve.Smooth));
    }

    /// <summary>A running cycle; <paramref name="backward"/> runs the feet the other way (backing off while shooting).</summary>
    public static void Walk(SkeletonAnimationClip clip, HeroLook k, HeroPose ready, bool backward, bool armsSwing)
    {
        for (int i = 0; i <= WalkSamples; i++)
        {
            float p = (float)i / WalkSamples;
            PoseKeys.Key(clip, k, p * clip.Duration, WalkPose(k, ready, backward ? 1f - p : p, armsSwing), KeyCurve.Linear);
        }
    }

    public static HeroPose WalkPose(HeroLook k, HeroPose ready, float p, bool armsSwing)
    {
        const float Stride = 0.3f, Lift = 0.17f;
        float hipY = -0.07f - 0.03f * MathF.Cos(4f * MathF.PI * (p - 0.25f));
        var pose = ready with
        {
            HipY = hipY,
            Lean = ready.Lean + 7f,
            Nod = -3f + 2f * MathF.Cos(4f * MathF.PI * p),
            Cape = ready.Cape + 16f + 6f * MathF.Sin(4f * MathF.PI * p),
        };
        var (f, tf) = FootPath(p, Stride, Lift);
        var (b, tb) = FootPath(p + 0.5f, Stride, Lift);
        pose.FootF = new Vector2(f.X - k.StanceFront + 0.02f, f.Y);
        pose.FootB = new Vector2(b.X - k.StanceBack - 0.02f, b.Y);
        pose.ToeF = tf;
        pose.ToeB = tb;
        float swing = MathF.Cos(2f * MathF.PI * p);
        if (armsSwing)
        {
            pose.ArmF = ready.ArmF - 10f * swing;
            pose.ArmB = ready.ArmB + 34f * swing;
            pose.ForeB = ready.ForeB + 20f + 10f * swing;
        }
        else
        {
            // the gun is held in both hands: the arms ride along, barrel dipped while running
            pose.Aim = ready.Aim - 10f + 2f * MathF.Cos(4f * MathF.PI * p);
        }
        return pose;
    }

    /// <summary>Ankle path of one foot over a cycle (ground contact first, then the swing), and its toe tilt.</summary>
    public static (Vector2 pos, float toe) FootPath(float u, float stride, float lift)
    {
        u -= MathF.Floor(u);
        if (u < 0.5f) return (new Vector2(stride - 4f * stride * u, 0f), 0f);
        float s = (u - 0.5f) * 2f;
        float e = s * s * (3f - 2f * s);
        return (new Vector2(-stride + 2f * stride * e, lift * MathF.Sin(MathF.PI * s)), 22f * MathF.Sin(MathF.PI * s) - 12f * (1f - s) * MathF.Sin(MathF.PI * s));
    }

    /// <summary>Struck down: recoils, the knees give, falls on its back and lies still.</summary>
    public static void Dead(SkeletonAnimationClip clip, HeroLook k, HeroPose ready)
    {
        var hit = ready with
        {
            RootX = -0.06f, Lean = -18f, Nod = -16f, HipY = -0.03f, ArmF = ready.ArmF + 30f, ArmB = ready.ArmB - 35f,
            ForeB = 50f, Cape = 30f, FootF = new(0.06f, 0.05f),
        };
        var buckle = hit with { RootX = -0.12f, RootTilt = 12f, HipY = -0.26f, Lean = -8f, Nod = 10f, ArmB = -60f, FootF = new(0.1f, 0f) };
        var fall = buckle with { RootX = -0.25f, RootTilt = 80f, RootY = 0.12f, HipY = -0.02f, Lean = -4f, Nod = -10f, ArmF = 40f, ForeF = 30f, ArmB = 120f, ForeB = 20f, Cape = 20f, FootF = new(0.1f, 0.02f) };
        var lie = fall with { RootTilt = 88f, RootY = 0.2f, HipY = 0.04f, Nod = -4f, ArmF = 30f, ForeF = 15f, ArmB = 140f, ForeB = 10f, Cape = 4f, FootF = new(0.12f, 0f), FootB = new(0.1f, 0f) };
        var rest = lie with { RootTilt = 85f, RootY = 0.16f };
        // the weapon falls flat beside the body
        hit.Wrist = ready.Wrist - 20f;
        buckle.Wrist = ready.Wrist - 30f;
        fall.Wrist = Flat(fall, 175f);
        lie.Wrist = Flat(lie, 178f);
        rest.Wrist = Flat(rest, 178f);
        float d = clip.Duration;
        PoseKeys.Keys(clip, k,
            (0f, ready, KeyCurve.EaseOut), (0.12f * d, hit, KeyCurve.Smooth), (0.32f * d, buckle, KeyCurve.EaseIn),
            (0.62f * d, fall, KeyCurve.EaseOut), (0.72f * d, lie, KeyCurve.Smooth), (0.86f * d, rest, KeyCurve.Smooth), (d, rest, KeyCurve.Linear));
    }

    /// <summary>The wrist angle that turns the weapon to <paramref name="worldDeg"/> in this pose.</summary>
    public static float Flat(in HeroPose p, float worldDeg) => worldDeg - (p.RootTilt - p.Lean + p.Aim + p.ArmF + p.ForeF);
}
