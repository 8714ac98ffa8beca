using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Allies;

/// <summary>
/// Builds a unit kind's rig: bones from the hip (legs, torso, head, both arms, a gun mount and a back
/// mount), the parts in drawing order (far limbs shaded darker, the near arm over the weapon), and the
/// kind's animations (<see cref="AllyAnimations"/>).
/// </summary>
public static class AllyRig
{
    public static readonly string[] Bones = { "hip", "torso", "head", "armB", "foreB", "armF", "foreF", "thighB", "shinB", "thighF", "shinF", "gun", "back" };
    /// <summary>Far-side limbs are tinted this much darker.</summary>
    public static readonly Color Far = new(0.72f, 0.72f, 0.8f);

    public static SkeletonData Build(AllyLook k)
    {
        var d = new SkeletonData("Unit/" + k.Kind);
        float sw = k.TorsoW * 0.5f;
        d.Bone("hip", "root", 0f, k.HipY)
            .Bone("thighB", "hip", -0.05f, 0f).Bone("shinB", "thighB", 0f, -k.Thigh)
            .Bone("thighF", "hip", 0.05f, 0f).Bone("shinF", "thighF", 0f, -k.Thigh)
            .Bone("torso", "hip", 0f, 0.02f)
            .Bone("head", "torso", 0.02f, k.TorsoH - 0.02f)
            .Bone("armB", "torso", -sw * 0.35f, k.ShoulderY).Bone("foreB", "armB", 0f, -k.UpperArm)
            .Bone("armF", "torso", sw * 0.35f, k.ShoulderY).Bone("foreF", "armF", 0f, -k.UpperArm)
            .Bone("gun", "torso", GunMount(k).X, GunMount(k).Y, k.Gear == AllyGear.Mortar ? 32f : 0f)
            .Bone("back", "torso", -sw - 0.06f, k.TorsoH * 0.55f);

        BackGear(d, k);
        Limb(d, "armB", k.Sprite("arm"), k.UpperArm, Far);
        Limb(d, "foreB", k.Sprite("fore"), k.ForeArm, Far);
        if (k.Gear == AllyGear.MaceShield) Gear(d, "shield", "foreB", AllyGearSprites.Shield, new Vector2(0.02f, -k.ForeArm - 0.02f), 0f);
        Limb(d, "thighB", k.Sprite("thigh"), k.Thigh, Far);
        Limb(d, "shinB", k.Sprite("shin"), k.Shin, Far);
        Foot(d, "footB", "shinB", k, Far);
        Limb(d, "thighF", k.Sprite("thigh"), k.Thigh, Color.White);
        Limb(d, "shinF", k.Sprite("shin"), k.Shin, Color.White);
        Foot(d, "footF", "shinF", k, Color.White);
        d.Part("torso", "torso", k.Sprite("torso"), 0f, k.TorsoH * 0.5f);
        if (k.Gear == AllyGear.Staff) Gear(d, "kit", "hip", AllyGearSprites.Kit, new Vector2(0.12f, -0.06f), 0f);
        d.Part("head", "head", k.Sprite("head"), 0.01f, k.Head * 0.5f);
        HeldGear(d, k);
        Limb(d, "armF", k.Sprite("arm"), k.UpperArm, Color.White);
        Limb(d, "foreF", k.Sprite("fore"), k.ForeArm, Color.White);
        HandGear(d, k);
        AllyAnimations.AddAll(d, k);
        return d;
    }

    /// <summary>Where the gun mount sits on the torso: rifles at the chest, the mortar on the shoulder.</summary>
    public static Vector2 GunMount(AllyLook k) => k.Gear switch
    {
        AllyGear.Mortar => new(0.02f, k.ShoulderY + 0.04f),
        _ => new(0.1f, k.ShoulderY - 0.16f),
    };

    private static void Limb(SkeletonData d, string bone, string sprite, float length, Color tint) =>
        d.Part(bone, bone, sprite, 0f, -length * 0.5f, color: tint);

    private static void Foot(SkeletonData d, string slot, string shin, AllyLook k, Color tint) =>
        d.Part(slot, shin, k.Sprite("foot"), k.IsMech ? 0.09f : 0.06f, -k.Shin - (k.IsMech ? 0.02f : 0.01f), color: tint);

    private static void Gear(SkeletonData d, string slot, string bone, string sprite, Vector2 at, float rotation) =>
        d.Part(slot, bone, sprite, at.X, at.Y, rotation);

    private static void BackGear(SkeletonData d, AllyLook k)
    {
        if (k.Gear == AllyGear.Flamer) Gear(d, "tank", "back", AllyGearSprites.Tank, new Vector2(0.04f, -0.05f), 0f);
        else if (k.Gear == AllyGear.Mortar) Gear(d, "pack", "back", AllyGearSprites.Pack, new Vector2(0.05f, -0.06f), 0f);
    }

    /// <summary>Weapons on the gun mount, under the near arm that holds them.</summary>
    private static void HeldGear(SkeletonData d, AllyLook k)
    {
        switch (k.Gear)
        {
            case AllyGear.Rifle: Gear(d, "weapon", "gun", AllyGearSprites.Rifle, new Vector2(0.24f, 0f), 0f); break;
            case AllyGear.LongRifle: Gear(d, "weapon", "gun", AllyGearSprites.LongRifle, new Vector2(0.36f, 0f), 0f); break;
            case AllyGear.Flamer: Gear(d, "weapon", "gun", AllyGearSprites.Flamer, new Vector2(0.24f, 0f), 0f); break;
            case AllyGear.Mortar: Gear(d, "weapon", "gun", AllyGearSprites.Mortar, new Vector2(0.12f, 0f), 0f); break;
        }
    }

    /// <summary>Poles held in the near hand: they point up the hand's own length, turned forward.</summary>
    private static void HandGear(SkeletonData d, AllyLook k)
    {
        float hand = -k.ForeArm - 0.02f;
        if (k.Gear == AllyGear.MaceShield)
            Gear(d, "mace", "foreF", AllyGearSprites.Mace, Along(hand, 0.2f, -75f), -75f);
        else if (k.Gear == AllyGear.Staff)
            Gear(d, "staff", "foreF", AllyGearSprites.Staff, Along(hand, 0.2f, -80f), -80f);
    }

    /// <summary>A point <paramref name="reach"/> along a pole turned by <paramref name="deg"/> from up, from the hand.</summary>
    private static Vector2 Along(float handY, float reach, float deg)
    {
        float a = deg * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(a) * reach, handY + MathF.Cos(a) * reach);
    }
}
