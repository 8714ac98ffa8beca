/*
 * Turns one whole-body pose into bone keys at a single time on a clip. Key writes the joints whose
 * angles the pose gives directly and hands both legs to Leg, which works back from where the ankle
 * should be to the thigh and shin angles. Keys repeats this for a list of poses. Nothing is kept
 * between calls, so the results gather only in the clip.
 */
using System.Numerics;
using Lanehold.Engine;
using B = Lanehold.Game.Art.Heroes.HeroBones;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Writes a <see cref="HeroPose"/> as keys on every bone of a hero rig, solving the legs onto the feet.</summary>
public static class PoseKeys
{
    public static void Key(SkeletonAnimationClip clip, HeroLook k, float t, in HeroPose p, KeyCurve curve = KeyCurve.Smooth)
    {
        clip.Pose(B.Root, curve, (t, p.RootX, p.RootY, p.RootTilt, 1f, 1f));
        float hipY = p.HipY - k.Crouch;
        clip.Pose(B.Hip, curve, (t, p.HipX, hipY, 0f, 1f, 1f));
        // The leg solve leaves out RootX and RootY, so moving the root carries hips and feet
        // together, while moving only the hip keeps the ankles planted and bends the knees
        // instead.
        var hip = new Vector2(p.HipX, k.HipHeight + hipY);
        Leg(clip, k, t, curve, hip, HeroRig.HipSpread, new Vector2(k.StanceFront, k.AnkleHeight) + p.FootF, p.ToeF, B.ThighF, B.ShinF, B.FootF);
        Leg(clip, k, t, curve, hip, -HeroRig.HipSpread, new Vector2(k.StanceBack, k.AnkleHeight) + p.FootB, p.ToeB, B.ThighB, B.ShinB, B.FootB);
        clip.Pose(B.Torso, curve, (t, 0f, 0f, -p.Lean, 1f, 1f));
        clip.Pose(B.Head, curve, (t, 0f, 0f, -p.Nod, 1f, 1f));
        clip.Pose(B.Cape, curve, (t, 0f, 0f, -p.Cape, 1f, 1f));
        clip.Pose(B.Shoulder, curve, (t, p.ShoulderShift.X, p.ShoulderShift.Y, p.Aim, 1f, 1f));
        Rot(clip, curve, t, B.ArmF, p.ArmF);
        Rot(clip, curve, t, B.ForeF, p.ForeF);
        Rot(clip, curve, t, B.ArmB, p.ArmB);
        Rot(clip, curve, t, B.ForeB, p.ForeB);
        Rot(clip, curve, t, B.Weapon, p.Wrist);
    }

    /// <summary>Keys a run of poses: (time, pose, curve into the next).</summary>
    public static void Keys(SkeletonAnimationClip clip, HeroLook k, params (float t, HeroPose pose, KeyCurve curve)[] keys)
    {
        foreach (var (t, pose, curve) in keys) Key(clip, k, t, pose, curve);
    }

    private static void Leg(SkeletonAnimationClip clip, HeroLook k, float t, KeyCurve curve, Vector2 hip, float spread,
        Vector2 ankle, float toe, string thigh, string shin, string foot)
    {
        var (a, b) = LimbIk.Solve(hip + new Vector2(spread, 0f), ankle, k.Thigh, k.Shin, bendForward: true);
        Rot(clip, curve, t, thigh, a);
        Rot(clip, curve, t, shin, b);
        // the foot stays level with the ground unless the pose tips it
        Rot(clip, curve, t, foot, -(a + b) + toe);
    }

    /// <summary>
    /// Writes zero offset and unit scale, so a bone keyed here only turns.
    /// </summary>
    private static void Rot(SkeletonAnimationClip clip, KeyCurve curve, float t, string bone, float deg) =>
        clip.Pose(bone, curve, (t, 0f, 0f, deg, 1f, 1f));
}
