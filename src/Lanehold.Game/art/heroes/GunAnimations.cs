using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// The gun body's shots and moves. The same rig is loaded into the hero's legs child, so
/// "walkattack"/"walkback" show the legs alone and "attack_body"/"attack_body45" the upper body alone;
/// "attack1"/"attack145" show the whole figure shooting level or up at a flyer.
/// </summary>
public static class GunAnimations
{
    /// <summary>How far up the aimed shots point (degrees).</summary>
    public const float UpAim = 36f;
    public const float FireAt = 0.05f;

    public static void Add(SkeletonData data, HeroLook k, GunLook gun, HeroPose hold)
    {
        var legs = HeroBones.LegParts;
        var upper = data.Slots.Select(s => s.Name).Where(n => Array.IndexOf(legs, n) < 0).ToArray();

        Shot(data, k, gun, "attack1", hold, hide: null);
        Shot(data, k, gun, "attack145", Up(hold), hide: null);
        Shot(data, k, gun, "attack_body", hold, hide: legs);
        Shot(data, k, gun, "attack_body45", Up(hold), hide: legs);

        var walkLegs = data.Animation("walkattack", HeroAnimations.WalkCycle);
        HeroAnimations.Walk(walkLegs, k, hold, backward: false, armsSwing: false);
        Hide(walkLegs, upper);
        var backLegs = data.Animation("walkback", HeroAnimations.WalkCycle);
        HeroAnimations.Walk(backLegs, k, hold, backward: true, armsSwing: false);
        Hide(backLegs, upper);

        // skills are cast with the sword; the gun body still answers them with a charged shot upwards
        Charged(data, k, gun, "skill1", hold with { Aim = hold.Aim + 20f, Lean = 0f });
        Charged(data, k, gun, "skill2", hold with { Aim = hold.Aim + 55f, Lean = -6f, Nod = -12f });
    }

    /// <summary>The shooting pose turned up at a flyer.</summary>
    public static HeroPose Up(HeroPose hold) => hold with { Aim = hold.Aim + UpAim, Lean = hold.Lean - 4f, Nod = -12f, HipY = 0.01f };

    /// <summary>One shot: the event on the first frames, then the kick and the settle.</summary>
    private static void Shot(SkeletonData data, HeroLook k, GunLook gun, string name, HeroPose aim, string[]? hide)
    {
        float len = gun.ShotTime, kick = gun.Kick;
        var clip = data.Animation(name, len);
        var recoil = aim with
        {
            ShoulderShift = new Vector2(-0.05f * kick, 0.01f * kick), Aim = aim.Aim + 7f * kick, Lean = aim.Lean - 3f * kick,
            Nod = aim.Nod - 3f, HipX = -0.015f * kick, Cape = aim.Cape + 4f * kick,
        };
        PoseKeys.Keys(clip, k, (0f, aim, KeyCurve.Linear), (FireAt, aim, KeyCurve.EaseOut), (FireAt + 0.05f, recoil, KeyCurve.Smooth),
            (len * 0.8f, aim, KeyCurve.Linear), (len, aim, KeyCurve.Linear));
        clip.Event("attack1_1", FireAt);
        if (gun.Glows) clip.Alpha("weaponGlow", (0f, 0.5f), (FireAt, 1f), (len * 0.7f, 0.55f), (len, 0.5f));
        if (hide != null) Hide(clip, hide);
    }

    private static void Charged(SkeletonData data, HeroLook k, GunLook gun, string name, HeroPose aim)
    {
        var clip = data.Animation(name, 1f);
        var low = aim with { HipY = -0.12f, Aim = aim.Aim - 25f, Lean = 8f };
        var kick = aim with { ShoulderShift = new Vector2(-0.08f, 0.02f), Aim = aim.Aim + 10f, Lean = aim.Lean - 5f };
        PoseKeys.Keys(clip, k, (0f, aim, KeyCurve.Smooth), (0.3f, low, KeyCurve.EaseOut), (0.5f, aim, KeyCurve.EaseOut), (0.58f, kick, KeyCurve.Smooth), (1f, aim, KeyCurve.Linear));
        clip.Event("attack1_1", 0.5f);
        if (gun.Glows) clip.Alpha("weaponGlow", (0f, 0.5f), (0.45f, 1f), (0.7f, 0.8f), (1f, 0.5f));
    }

    private static void Hide(SkeletonAnimationClip clip, IEnumerable<string> slots)
    {
        foreach (var s in slots) clip.Alpha(s, (0f, 0f));
    }
}
