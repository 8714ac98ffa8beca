/*
 * Adds six sword clips to a skeleton: four combo attacks and two skills. For each one, Add
 * describes a few key poses as changes to the ready pose, then calls Swing, which creates the
 * clip, keys the poses through PoseKeys, places the events and, for a glowing sword, animates the
 * glow. Blur then adds a smear to some clips; it looks the clip up by name, so it has to run after
 * Swing. Every clip starts and ends in the ready pose, so one can follow another without a jump.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// The sword body's combo ("attack1".."attack4") and skills. Each swing winds up, strikes (its hit
/// event sits on the strike) and recovers; the chaining event comes after the strike.
/// </summary>
public static class SwordAnimations
{
    public static void Add(SkeletonData data, HeroLook k, SwordLook sword)
    {
        var r = HeroPose.SwordReady;
        // Scales clip lengths only, so a larger tempo is slower; poses and events sit at fractions
        // and keep their proportions.
        float tempo = k.Tempo;

        // 1: overhead diagonal chop
        var wind1 = r with { Lean = -6f, HipY = -0.04f, Nod = -4f, ArmF = 165f, ForeF = 35f, Wrist = 25f, ArmB = 20f, ForeB = 60f, Cape = 10f };
        var hit1 = r with { Lean = 14f, HipX = 0.06f, HipY = -0.09f, FootF = new(0.1f, 0f), Nod = 6f, ArmF = 72f, ForeF = 5f, Wrist = -77f, ArmB = -40f, ForeB = 40f, Cape = 14f };
        var end1 = hit1 with { Lean = 16f, HipY = -0.1f, ArmF = 45f, Wrist = -72f, Cape = 20f };
        // At tempo 1 the clip lasts 0.45 s: the hit event fires at 0.18 s, just before the hit
        // pose at about 0.19 s, and the change event at about 0.31 s, once the follow-through pose
        // has passed.
        Swing(data, k, sword, "attack1", 0.45f * tempo, ("attack1_1", 0.4f), ("attack1_change", 0.68f),
            (0f, r, KeyCurve.EaseOut), (0.28f, wind1, KeyCurve.Linear), (0.43f, hit1, KeyCurve.EaseOut), (0.6f, end1, KeyCurve.Smooth), (1f, r, KeyCurve.Linear));

        Blur(data, "attack1", up: true, 0.28f, 0.46f);

        // 2: rising backhand from low to high
        var wind2 = r with { Lean = 12f, HipY = -0.09f, FootF = new(0.06f, 0f), ArmF = 40f, ForeF = 15f, Wrist = -92f, ArmB = -25f, ForeB = 30f, Cape = 8f };
        var hit2 = r with { Lean = -4f, HipY = -0.03f, FootF = new(0.06f, 0f), Nod = -6f, ArmF = 150f, ForeF = 20f, Wrist = -30f, ArmB = 30f, ForeB = 50f, Cape = 16f };
        var end2 = hit2 with { ArmF = 165f, ForeF = 25f, Wrist = -25f };
        Swing(data, k, sword, "attack2", 0.45f * tempo, ("attack1_2", 0.4f), ("attack2_change", 0.68f),
            (0f, r, KeyCurve.EaseOut), (0.24f, wind2, KeyCurve.Linear), (0.42f, hit2, KeyCurve.EaseOut), (0.6f, end2, KeyCurve.Smooth), (1f, r, KeyCurve.Linear));

        Blur(data, "attack2", up: false, 0.24f, 0.45f);

        // 3: lunging thrust (the sword-mage's thrust looses her rings instead)
        var wind3 = r with { Lean = -6f, HipX = -0.05f, FootB = new(-0.04f, 0f), ArmF = -35f, ForeF = 125f, Wrist = -90f, ArmB = 30f, ForeB = 70f };
        var hit3 = r with { Lean = 18f, HipX = 0.14f, HipY = -0.1f, FootF = new(0.22f, 0f), Nod = 4f, ArmF = 88f, ForeF = 2f, Wrist = -90f, ArmB = -50f, ForeB = 20f, Cape = 25f };
        // Keeps ArmF + ForeF + Wrist at zero as the arm gives a little: 88 + 2 - 90 becomes 84 + 6
        // - 90. Changing one angle needs an opposite change in another to hold that sum.
        var end3 = hit3 with { Lean = 15f, ArmF = 84f, ForeF = 6f };
        // Hero index 1 sends the same event here as attack4 does, so for that hero the event name
        // alone does not tell the two attacks apart.
        string thrust = k.Index == 1 ? "attack1_4" : "attack1_3";
        Swing(data, k, sword, "attack3", 0.5f * tempo, (thrust, 0.42f), ("attack2_change", 0.68f),
            (0f, r, KeyCurve.EaseOut), (0.28f, wind3, KeyCurve.Linear), (0.44f, hit3, KeyCurve.EaseOut), (0.64f, end3, KeyCurve.Smooth), (1f, r, KeyCurve.Linear));

        // 4: leaping overhead smash
        var crouch4 = r with { HipY = -0.16f, Lean = 6f, ArmF = 185f, ForeF = 40f, Wrist = 15f, ArmB = 40f, ForeB = 60f };
        // RootY lifts the whole body, and the raised foot offsets tuck the legs on top of that,
        // because ankles are placed relative to the root. ArmB and ForeB carry over from the
        // crouch.
        var air4 = crouch4 with { RootY = 0.3f, RootX = 0.08f, HipY = -0.05f, FootF = new(0.05f, 0.12f), FootB = new(-0.02f, 0.16f), Lean = -8f, ArmF = 200f, ForeF = 30f, Wrist = 20f, Cape = 30f };
        // Built from the ready pose rather than from air4, so the jump height and raised feet are
        // dropped at impact. RootX stays forward until the last key returns to ready.
        var hit4 = r with { RootX = 0.12f, HipY = -0.2f, Lean = 28f, Nod = 8f, FootF = new(0.1f, 0f), ArmF = 60f, ForeF = 0f, Wrist = -62f, ArmB = -30f, ForeB = 30f, Cape = 35f };
        var end4 = hit4 with { HipY = -0.18f, Lean = 24f };
        Swing(data, k, sword, "attack4", 0.55f * tempo, ("attack1_4", 0.56f),
            (0f, r, KeyCurve.Smooth), (0.25f, crouch4, KeyCurve.EaseOut), (0.44f, air4, KeyCurve.EaseIn), (0.56f, hit4, KeyCurve.Smooth), (0.74f, end4, KeyCurve.Smooth), (1f, r, KeyCurve.Linear));

        Blur(data, "attack4", up: true, 0.44f, 0.6f);

        // skill 1: gather power with the blade drawn back, then a huge rising sweep
        var gather = r with { HipY = -0.12f, Lean = -6f, FootF = new(0.08f, 0f), FootB = new(-0.06f, 0f), ArmF = -45f, ForeF = 60f, Wrist = 165f, ArmB = 60f, ForeB = 30f, Cape = 12f };
        // Only slightly deeper than gather, so the hold between 0.2 and 0.4 keeps moving before
        // the sweep releases in a tenth of the clip.
        var tense = gather with { HipY = -0.14f, Lean = -8f, ArmF = -50f };
        var sweep = r with { Lean = 20f, HipX = 0.12f, HipY = -0.1f, FootF = new(0.16f, 0f), FootB = new(-0.06f, 0f), ArmF = 115f, ForeF = 0f, Wrist = -75f, ArmB = -60f, ForeB = 20f, Cape = 30f };
        var after = sweep with { ArmF = 140f, Wrist = -60f, Lean = 14f };
        Swing(data, k, sword, "skill1", 1.0f * tempo, ("attack1_1", 0.48f),
            (0f, r, KeyCurve.Smooth), (0.2f, gather, KeyCurve.Smooth), (0.4f, tense, KeyCurve.Linear), (0.5f, sweep, KeyCurve.EaseOut), (0.64f, after, KeyCurve.Smooth), (1f, r, KeyCurve.Linear));

        Blur(data, "skill1", up: true, 0.4f, 0.6f);

        // skill 2: the blade raised to the sky
        var draw = r with { HipY = -0.1f, Lean = 10f, ArmF = 30f, ForeF = 70f, Wrist = -10f, ArmB = 40f, ForeB = 80f, Cape = 8f };
        var raise = r with { HipY = 0.01f, Lean = -6f, Nod = -10f, ArmF = 170f, ForeF = 5f, Wrist = -85f, ArmB = 150f, ForeB = 10f, Cape = 22f, FootF = new(0.04f, 0f) };
        var held = raise with { HipY = -0.01f, Cape = 18f };
        // The event falls exactly on the raise pose, and held differs from it only in hip height
        // and cape, which keeps the blade up until 0.72.
        Swing(data, k, sword, "skill2", 1.0f * tempo, ("attack1_1", 0.45f),
            (0f, r, KeyCurve.Smooth), (0.25f, draw, KeyCurve.EaseOut), (0.45f, raise, KeyCurve.Smooth), (0.72f, held, KeyCurve.Smooth), (1f, r, KeyCurve.Linear));
    }

    /// <summary>Shows the swing blur on the side the blade came from, over the fast part of a swing (fractions).</summary>
    private static void Blur(SkeletonData data, string anim, bool up, float from, float to)
    {
        var clip = data.Animations[anim];
        float d = clip.Duration, mid = (from + to) * 0.5f;
        // Opacity peaks midway, is already below half at the end of the range and reaches zero a
        // tenth of the clip later. For attack1 that means 0.95 at 0.37, 0.45 at 0.46 and 0 at
        // 0.56. The Min keeps the last key inside the clip when a range ends after 0.9.
        clip.Alpha(up ? "smearUp" : "smearDown", (0f, 0f), (from * d, 0f), (mid * d, 0.95f), (to * d, 0.45f), (Math.Min(1f, to + 0.1f) * d, 0f));
    }

    /// <summary>An animation from poses at fractions of its length, with events at fractions; the blade's glow flares on each event.</summary>
    public static void Swing(SkeletonData data, HeroLook k, SwordLook sword, string name, float length,
        (string evt, float at) first, params (float at, HeroPose pose, KeyCurve curve)[] keys) =>
        Swing(data, k, sword, name, length, new[] { first }, keys);

    /// <summary>
    /// The compiler tells a second event from a pose key by tuple shape, a pair against a triple,
    /// so callers list one or two events and then the poses.
    /// </summary>
    public static void Swing(SkeletonData data, HeroLook k, SwordLook sword, string name, float length,
        (string evt, float at) first, (string evt, float at) second, params (float at, HeroPose pose, KeyCurve curve)[] keys) =>
        Swing(data, k, sword, name, length, new[] { first, second }, keys);

    private static void Swing(SkeletonData data, HeroLook k, SwordLook sword, string name, float length,
        (string evt, float at)[] events, (float at, HeroPose pose, KeyCurve curve)[] keys)
    {
        var clip = data.Animation(name, length);
        foreach (var (at, pose, curve) in keys) PoseKeys.Key(clip, k, at * length, pose, curve);
        foreach (var (evt, at) in events) clip.Event(evt, at * length);
        if (!sword.Glows) return;
        // Only the first event drives the flare, so the hit must be listed before any change
        // event.
        float strike = events[0].at * length;
        // The offsets are in seconds, not fractions, so the flare lasts as long in a slow swing as
        // in a fast one. With a strike at 0.18 s in a 0.45 s clip, the keys fall at 0, 0.10, 0.18,
        // 0.30 and 0.45. Max and Min hold the inner keys within the clip when the strike is near
        // either end.
        clip.Alpha("weaponGlow", (0f, 0.6f), (Math.Max(0.01f, strike - 0.08f), 0.75f), (strike, 1f), (Math.Min(length, strike + 0.12f), 0.85f), (length, 0.6f));
    }
}
