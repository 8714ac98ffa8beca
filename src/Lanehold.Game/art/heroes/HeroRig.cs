using System.Numerics;
using Lanehold.Engine;
using B = Lanehold.Game.Art.Heroes.HeroBones;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// Builds a hero's body rig holding a sword or a gun: feet at the origin, facing +x, about 1.9 tall.
/// Every bone's set-up rotation is 0, so animation keys are the pose's own angles.
/// </summary>
public static class HeroRig
{
    /// <summary>Tint of the far limbs: a little darker and cooler, so the near side reads in front.</summary>
    public static readonly Color FarTint = new(0.62f, 0.64f, 0.76f);
    public static readonly Vector2 ShoulderF = new(0.02f, 0f), ShoulderB = new(-0.04f, 0.01f);
    public const float HipSpread = 0.03f;

    public static SkeletonData Sword(string path, HeroLook look, SwordLook sword)
    {
        var data = Skeleton(path, look);
        if (sword.Glows)
            data.Part("weaponGlow", B.Weapon, sword.GlowSprite, x: sword.BladeCenter);
        // swing blurs, hidden until a strike shows one
        data.Part("smearUp", B.Weapon, sword.SmearSprite(true), x: sword.SmearW * 0.5f, y: sword.SmearH * 0.5f - 0.01f, color: Color.White.WithAlpha(0f));
        data.Part("smearDown", B.Weapon, sword.SmearSprite(false), x: sword.SmearW * 0.5f, y: -sword.SmearH * 0.5f + 0.01f, color: Color.White.WithAlpha(0f));
        data.Part("weapon", B.Weapon, sword.Sprite, x: sword.CenterX);
        Over(data, look);
        HeroAnimations.AddCommon(data, look, HeroPose.SwordReady, holdsGun: false);
        if (sword.Glows) PulseGlow(data);
        SwordAnimations.Add(data, look, sword);
        return data;
    }

    public static SkeletonData Gun(string path, HeroLook look, GunLook gun)
    {
        var data = Skeleton(path, look);
        if (gun.Glows) data.Part("weaponGlow", B.Weapon, gun.GlowSprite, x: gun.GlowX, y: gun.BarrelY);
        data.Part("weapon", B.Weapon, gun.Sprite, x: gun.CenterX, y: gun.CenterY);
        Over(data, look);
        var hold = GunHold(look, gun);
        HeroAnimations.AddCommon(data, look, hold with { Aim = hold.Aim - 12f }, holdsGun: true);
        if (gun.Glows) PulseGlow(data);
        GunAnimations.Add(data, look, gun, hold);
        return data;
    }

    /// <summary>A glowing weapon breathes at rest and dims as its bearer falls.</summary>
    private static void PulseGlow(SkeletonData data)
    {
        foreach (var name in new[] { "stand", "walk" })
        {
            float d = data.Animations[name].Duration;
            data.Animations[name].Alpha("weaponGlow", (0f, 0.55f), (d * 0.5f, 0.85f), (d, 0.55f));
        }
        float dead = data.Animations["dead"].Duration;
        data.Animations["dead"].Alpha("weaponGlow", (0f, 0.7f), (dead, 0.15f));
    }

    /// <summary>Both hands on the gun, barrel level: the near hand on the grip, the far one on the foregrip.</summary>
    public static HeroPose GunHold(HeroLook look, GunLook gun)
    {
        var (armF, foreF) = LimbIk.Solve(ShoulderF, gun.Hold, look.UpperArm, look.ForeArm, bendForward: false);
        var fore = gun.Hold + new Vector2(gun.Foregrip, 0.02f);
        var (armB, foreB) = LimbIk.Solve(ShoulderB, fore, look.UpperArm, look.ForeArm, bendForward: false);
        // the gun lies level in the shoulder's frame: undo the near arm's turn
        return new HeroPose
        {
            Lean = 3f, Aim = 3f, ArmF = armF, ForeF = foreF, ArmB = armB, ForeB = foreB,
            Wrist = -(armF + foreF), Cape = 4f,
        };
    }

    /// <summary>
    /// Where a gun's muzzle is, from the hero's feet, at the moment a shot fires (level, or aimed up at a
    /// flyer), facing right: the place a flash or bullet should leave from to come out of the drawn gun.
    /// </summary>
    public static Vector2 MuzzlePoint(int hero, int gun, bool aimedUp)
    {
        var k = HeroLooks.Of(hero);
        var g = GunLooks.Of(gun);
        var hold = GunHold(k, g);
        var p = aimedUp ? GunAnimations.Up(hold) : hold;
        static Matrix3x2 M(float x, float y, float deg) => Matrix3x2.CreateRotation(deg * MathF.PI / 180f) * Matrix3x2.CreateTranslation(x, y);
        var m = M(p.RootX, p.RootY, p.RootTilt);
        m = M(p.HipX, k.HipHeight + p.HipY - k.Crouch, 0f) * m;
        m = M(0f, 0.02f, -p.Lean) * m;
        m = M(p.ShoulderShift.X, k.ShoulderY + p.ShoulderShift.Y, p.Aim) * m;
        m = M(ShoulderF.X, ShoulderF.Y, p.ArmF) * m;
        m = M(0f, -k.UpperArm, p.ForeF) * m;
        m = M(0f, -k.ForeArm, p.Wrist) * m;
        return Vector2.Transform(g.Muzzle, m);
    }

    private static SkeletonData Skeleton(string path, HeroLook k)
    {
        var data = new SkeletonData(path)
            .Bone(B.Hip, B.Root, 0, k.HipHeight)
            .Bone(B.ThighB, B.Hip, -HipSpread, 0).Bone(B.ShinB, B.ThighB, 0, -k.Thigh).Bone(B.FootB, B.ShinB, 0, -k.Shin)
            .Bone(B.ThighF, B.Hip, HipSpread, 0).Bone(B.ShinF, B.ThighF, 0, -k.Thigh).Bone(B.FootF, B.ShinF, 0, -k.Shin)
            .Bone(B.Torso, B.Hip, 0, 0.02f)
            .Bone(B.Cape, B.Torso, -0.07f, k.TorsoLength - 0.06f)
            .Bone(B.Head, B.Torso, 0.02f, k.TorsoLength)
            .Bone(B.Shoulder, B.Torso, 0, k.ShoulderY)
            .Bone(B.ArmB, B.Shoulder, ShoulderB.X, ShoulderB.Y).Bone(B.ForeB, B.ArmB, 0, -k.UpperArm).Bone(B.HandB, B.ForeB, 0, -k.ForeArm)
            .Bone(B.ArmF, B.Shoulder, ShoulderF.X, ShoulderF.Y).Bone(B.ForeF, B.ArmF, 0, -k.UpperArm).Bone(B.HandF, B.ForeF, 0, -k.ForeArm)
            .Bone(B.Weapon, B.HandF, 0, 0);
        foreach (var p in HeroParts.Behind(k)) Add(data, p);
        return data;
    }

    private static void Over(SkeletonData data, HeroLook k)
    {
        foreach (var p in HeroParts.Over(k)) Add(data, p);
    }

    private static void Add(SkeletonData data, HeroPart p) =>
        data.Part(p.Slot, p.Bone, p.Sprite, p.X, p.Y, color: p.Far ? FarTint : null);
}
