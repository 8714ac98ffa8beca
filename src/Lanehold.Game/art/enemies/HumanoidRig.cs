/*
 * Turns a HumanoidShape into a SkeletonData in one pass: bones first, then parts, then the
 * animation clips. Parts and clips refer to bones by name, so a renamed bone must be changed in
 * all three places. The order in which parts are added is the order in which they are drawn, from
 * the far arm to the front layer. Clip angles and moves are offsets from the resting pose set in
 * Bones, so one set of keys serves figures of different build. Hover, RobeH, Legless, Weapon and
 * Attack2 switch pieces on or off.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>
/// Builds the rig of a two-legged enemy from its <see cref="HumanoidShape"/>: bones, parts in drawing
/// order (back limbs darker, behind the body) and the animations every enemy plays.
/// </summary>
public static class HumanoidRig
{
    /// <summary>Tint of the far arm and leg, so the figure reads in depth.</summary>
    public static readonly Color Far = new(0.7f, 0.68f, 0.76f, 1f);

    public static SkeletonData Build(string path, HumanoidShape s)
    {
        var d = new SkeletonData(path);
        Bones(d, s);
        Parts(d, s);
        // Both methods name their clip "walk", so whoever plays it need not know whether the enemy
        // flies.
        if (s.Hover > 0) Fly(d, s); else Walk(d, s);
        Stand(d, s);
        Hurt(d.Animation("hurt1", 0.35f));
        Dead(d, s);
        AttackMoves.Add(d, s, "attack1", s.Attack);
        if (s.Attack2 != null) AttackMoves.Add(d, s, "attack2", s.Attack2);
        return d;
    }

    private static void Bones(SkeletonData d, HumanoidShape s)
    {
        // The base bone carries the hover height and the hip stands on it, so Dead can topple and
        // lower the whole figure through this one bone.
        d.Bone("base", "root", 0f, s.Hover);
        d.Bone("hip", "base", 0f, s.HipY);
        // a flyer's legs hang bent
        float knee = s.Hover > 0 ? 30f : 0f;
        // Leg bones are made even for a legless shape, which only lacks the leg parts; the clips
        // can therefore turn thighs and shins without a check. A flyer's thigh gets 15 degrees and
        // its shin -30, so the shin hangs at -15.
        foreach (var (side, x) in new[] { ("B", -s.HipX), ("F", s.HipX) })
        {
            d.Bone("thigh" + side, "hip", x, 0f, knee * 0.5f);
            d.Bone("shin" + side, "thigh" + side, 0f, -s.Thigh, -knee);
            d.Bone("foot" + side, "shin" + side, 0f, -s.Shin);
        }
        // Exists only with a robe. The robe part and the skirt keys in Walk and Fly test the same
        // condition and must keep doing so.
        if (s.RobeH > 0) d.Bone("skirt", "hip", 0f, 0.04f);
        d.Bone("torso", "hip", 0f, 0f, s.Lean);
        d.Bone("head", "torso", 0f, s.Torso);
        float shoulderY = s.Torso - s.ShoulderDrop;
        // The back shoulder sits at half the front one's distance from the spine: a ShoulderX of
        // 0.3 gives -0.15 and 0.3.
        d.Bone("armB", "torso", -s.ShoulderX * 0.5f, shoulderY, s.BackArmRest.Upper);
        d.Bone("foreB", "armB", 0f, -s.UpperArm, s.BackArmRest.Fore);
        d.Bone("handB", "foreB", 0f, -s.Forearm);
        d.Bone("armF", "torso", s.ShoulderX, shoulderY, s.FrontArmRest.Upper);
        d.Bone("foreF", "armF", 0f, -s.UpperArm, s.FrontArmRest.Fore);
        d.Bone("handF", "foreF", 0f, -s.Forearm);
        // Added last, so an extra bone can hang from any bone of the body.
        foreach (var b in s.ExtraBones) d.Bone(b.Name, b.Parent, b.X, b.Y, b.Rot);
    }

    private static void Parts(SkeletonData d, HumanoidShape s)
    {
        string p = s.Id + "_";
        CommonSprites.AddShadow(d, s.ShadowW);
        Extras(d, s, ExtraLayer.Back);
        Arm(d, s, "B", Far);
        // Over the far arm but behind the legs and body. The pattern also fails when there is no
        // weapon.
        if (s.Weapon is { BackHand: true }) WeaponPart(d, s, "handB");
        if (!s.Legless)
        {
            Leg(d, s, "B", Far);
            Leg(d, s, "F", Color.White);
        }
        Extras(d, s, ExtraLayer.BehindTorso);
        if (s.RobeH > 0) d.Part("robe", "skirt", p + "robe", 0f, -s.RobeH * 0.5f);
        d.Part("torso", "torso", p + "torso", 0f, s.SpriteTorsoY);
        Extras(d, s, ExtraLayer.OverTorso);
        d.Part("head", "head", p + "head", s.HeadX, s.HeadY);
        Extras(d, s, ExtraLayer.OverHead);
        // Drawn before the front arm so that the hand closes over the grip.
        if (s.Weapon is { BackHand: false }) WeaponPart(d, s, "handF");
        Arm(d, s, "F", Color.White);
        Extras(d, s, ExtraLayer.Front);
    }

    /// <summary>
    /// Both arms use the same three sprites and differ only in tint. Limb sprites are centred
    /// halfway down their bone; the hand's centre is only 0.3 of its height below the wrist, so a
    /// fifth of the hand overlaps the forearm and hides the joint.
    /// </summary>
    private static void Arm(SkeletonData d, HumanoidShape s, string side, Color tint)
    {
        string p = s.Id + "_";
        d.Part("arm" + side, "arm" + side, p + "arm", 0f, -s.UpperArm * 0.5f, color: tint);
        d.Part("fore" + side, "fore" + side, p + "fore", 0f, -s.Forearm * 0.5f, color: tint);
        d.Part("hand" + side, "hand" + side, p + "hand", 0f, -s.HandH * 0.3f, color: tint);
    }

    private static void Leg(SkeletonData d, HumanoidShape s, string side, Color tint)
    {
        string p = s.Id + "_";
        d.Part("thigh" + side, "thigh" + side, p + "thigh", 0f, -s.Thigh * 0.5f, color: tint);
        d.Part("shin" + side, "shin" + side, p + "shin", 0f, -s.Shin * 0.5f, color: tint);
        // Adding half the foot's height puts the sole exactly AnkleH below the foot bone, whatever
        // the height is.
        d.Part("foot" + side, "foot" + side, p + "foot", s.FootLength * 0.22f, -s.AnkleH + s.FootH * 0.5f, color: tint);
    }

    private static void WeaponPart(SkeletonData d, HumanoidShape s, string hand)
    {
        // Can't be null here, since both calls in Parts stand behind a pattern that rejects null.
        var w = s.Weapon!;
        float rad = w.Angle * MathF.PI / 180f;
        float cy = -s.HandH * 0.3f;
        // Moves the weapon's centre by Grip from the middle of the fist, along its own angle: at 0
        // degrees it lies Grip ahead, at 90 straight above. The fist's middle, cy, repeats the
        // hand offset in Arm, so change them together.
        d.Part("weapon", hand, s.Id + "_weapon", MathF.Cos(rad) * w.Grip, cy + MathF.Sin(rad) * w.Grip, w.Angle);
    }

    /// <summary>
    /// Parts calls this once per layer, at the point where that layer belongs in the drawing order;
    /// within a layer the list order decides.
    /// </summary>
    private static void Extras(SkeletonData d, HumanoidShape s, ExtraLayer layer)
    {
        foreach (var e in s.Extras)
            if (e.Layer == layer) d.Part(e.Name, e.Bone, s.Id + "_" + e.Name, e.X, e.Y, e.Rot);
    }

    private static void Walk(SkeletonData d, HumanoidShape s)
    {
        var a = d.Animation("walk", 0.8f);
        float st = s.Stride, sw = s.ArmSwing;
        // the hip sinks by what the swung legs lose in height, so the feet stay on the ground
        float drop = (s.Thigh + s.Shin) * (1f - MathF.Cos(st * MathF.PI / 180f));
        a.Move("hip", (0f, 0f, -drop), (0.2f, 0f, drop * 0.4f), (0.4f, 0f, -drop), (0.6f, 0f, drop * 0.4f), (0.8f, 0f, -drop));
        // The legs run half a cycle, 0.4, apart. Here as in the other keys the last value repeats
        // the first, so the loop has no jump.
        a.Rotate("thighF", (0f, st), (0.4f, -st), (0.8f, st));
        a.Rotate("thighB", (0f, -st), (0.4f, st), (0.8f, -st));
        // The knee bends most at 0.5, just after the thigh starts forward again, which lifts the
        // foot clear. The back shin has the same bend half a cycle earlier, at 0.1.
        a.Rotate("shinF", (0f, -4f), (0.3f, -8f), (0.5f, -50f), (0.68f, -18f), (0.8f, -4f));
        a.Rotate("shinB", (0f, -8f), (0.1f, -50f), (0.28f, -18f), (0.4f, -4f), (0.7f, -8f), (0.8f, -8f));
        a.Rotate("footF", (0f, 10f), (0.35f, -12f), (0.5f, -6f), (0.8f, 10f));
        a.Rotate("footB", (0f, -12f), (0.1f, -6f), (0.4f, 10f), (0.75f, -12f), (0.8f, -12f));
        // Each arm swings against the leg on its own side.
        a.Rotate("armF", (0f, -sw), (0.4f, sw), (0.8f, -sw));
        a.Rotate("armB", (0f, sw), (0.4f, -sw), (0.8f, sw));
        a.Rotate("foreF", (0f, 4f), (0.4f, 16f), (0.8f, 4f));
        a.Rotate("foreB", (0f, 16f), (0.4f, 4f), (0.8f, 16f));
        a.Rotate("torso", (0f, -3f), (0.2f, 0f), (0.4f, -3f), (0.6f, 0f), (0.8f, -3f));
        a.Rotate("head", (0f, 2f), (0.2f, -1f), (0.4f, 2f), (0.6f, -1f), (0.8f, 2f));
        if (s.RobeH > 0) a.Rotate("skirt", (0f, 5f), (0.4f, -5f), (0.8f, 5f));
        foreach (var w in s.Sways) RigMotion.Wave(a, w.Bone, w.Amp, w.Phase, w.Cycles);
    }

    /// <summary>Floating forward: a slow bob, dangling legs, a lean into the motion and the robe streaming.</summary>
    private static void Fly(SkeletonData d, HumanoidShape s)
    {
        var a = d.Animation("walk", 0.8f);
        // Bobs the base instead of sinking the hip, since no foot has to stay on the ground.
        RigMotion.Bob(a, "base", 0.08f);
        a.Rotate("torso", (0f, -6f), (0.4f, -9f), (0.8f, -6f));
        a.Rotate("thighF", (0f, 12f), (0.4f, 20f), (0.8f, 12f));
        a.Rotate("shinF", (0f, -30f), (0.4f, -40f), (0.8f, -30f));
        a.Rotate("thighB", (0f, 4f), (0.4f, 14f), (0.8f, 4f));
        a.Rotate("shinB", (0f, -36f), (0.4f, -26f), (0.8f, -36f));
        a.Rotate("armB", (0f, 6f), (0.4f, -6f), (0.8f, 6f));
        a.Rotate("head", (0f, 3f), (0.4f, -2f), (0.8f, 3f));
        if (s.RobeH > 0) a.Rotate("skirt", (0f, 10f), (0.4f, 16f), (0.8f, 10f));
        foreach (var w in s.Sways) RigMotion.Wave(a, w.Bone, w.Amp, w.Phase, w.Cycles);
    }

    private static void Stand(SkeletonData d, HumanoidShape s)
    {
        var a = d.Animation("stand", 1f);
        RigMotion.Bob(a, "hip", -0.02f);
        if (s.Hover > 0) RigMotion.Bob(a, "base", 0.1f);
        a.Scale("torso", (0f, 1f, 1f), (0.5f, 1.02f, 1.03f), (1f, 1f, 1f));
        a.Rotate("torso", (0f, 0f), (0.5f, -2f), (1f, 0f));
        a.Rotate("head", (0f, 0f), (0.5f, 4f), (1f, 0f));
        a.Rotate("armF", (0f, 0f), (0.5f, 5f), (1f, 0f));
        a.Rotate("armB", (0f, 0f), (0.5f, -4f), (1f, 0f));
        a.Rotate("thighF", (0f, 0f), (0.5f, 3f), (1f, 0f));
        a.Rotate("shinF", (0f, 0f), (0.5f, -5f), (1f, 0f));
        a.Rotate("thighB", (0f, 0f), (0.5f, 3f), (1f, 0f));
        a.Rotate("shinB", (0f, 0f), (0.5f, -5f), (1f, 0f));
        // Sways of more than one cycle keep their full swing while standing; slower ones are
        // halved, so an Amp of 10 becomes 5.
        foreach (var w in s.Sways) RigMotion.Wave(a, w.Bone, w.Cycles > 1 ? w.Amp : w.Amp * 0.5f, w.Phase, w.Cycles);
    }

    /// <summary>A flinch away from the hit with a red flash.</summary>
    public static void Hurt(SkeletonAnimationClip a)
    {
        // The keys end at 0.35, the clip length Build passes in; change the two together. Only
        // bones that Bones makes for every shape are used.
        a.Move("hip", (0f, 0f, 0f), (0.06f, -0.07f, 0f), (0.35f, 0f, 0f));
        a.Rotate("torso", (0f, 0f), (0.06f, 14f), (0.35f, 0f));
        a.Rotate("head", (0f, 0f), (0.06f, 14f), (0.35f, 0f));
        a.Rotate("armF", (0f, 0f), (0.08f, -25f), (0.35f, 0f));
        a.Rotate("armB", (0f, 0f), (0.08f, 20f), (0.35f, 0f));
        RigMotion.Flash(a, 0.05f);
    }

    private static void Dead(SkeletonData d, HumanoidShape s)
    {
        var a = d.Animation("dead1", 0.8f);
        // The figure tips over backwards about its base, slowly to 4 degrees, then down to 84 by
        // 0.5, the time also handed to FadeOut.
        a.Rotate("base", KeyCurve.EaseIn, (0f, 0f), (0.12f, 4f), (0.5f, 84f));
        // Taking off Hover brings a flyer down to the ground, and half a leg's width keeps the
        // lying body from sinking into it: with Hover 0 and LegW 0.6 the base rises by 0.3.
        a.Move("base", KeyCurve.EaseIn, (0f, 0f, 0f), (0.5f, -0.12f, s.LegW * 0.5f - s.Hover));
        a.Rotate("torso", (0f, 0f), (0.12f, 18f), (0.5f, 8f));
        a.Rotate("head", (0f, 0f), (0.12f, 22f), (0.5f, -8f), (0.8f, -12f));
        a.Rotate("armF", (0f, 0f), (0.2f, 110f), (0.5f, 80f));
        a.Rotate("armB", (0f, 0f), (0.2f, 95f), (0.5f, 70f));
        a.Rotate("thighF", (0f, 0f), (0.3f, 35f), (0.5f, 20f));
        a.Rotate("shinF", (0f, 0f), (0.3f, -45f), (0.5f, -20f));
        a.Rotate("thighB", (0f, 0f), (0.3f, 15f));
        RigMotion.Flash(a, 0.04f);
        RigMotion.FadeOut(a, 0.5f);
    }
}
