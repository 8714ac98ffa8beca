/*
 * Writes the bone keys of one attack clip for a humanoid shape. Add creates the clip, looks up the
 * motion for the plan's AttackMove, lets it key the bones, then places the hit event at the same
 * fraction the motion was built around. Each motion derives its wind-up end and its hold end from
 * that fraction by fixed offsets. Keys turns fractions into clip times and adds the rest pose at
 * both ends, while Lunge and OpenJaw hold steps that several motions share.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>
/// Attack animations of two-legged enemies: each a wind-up, a fast strike that fires "attack1_1", a short
/// hold and a recovery to the rest pose. Keys are written as fractions of the animation's length.
/// </summary>
public static class AttackMoves
{
    /// <summary>
    /// BombArt fires the same name from its own attack clip, so changing it affects both.
    /// </summary>
    public const string HitEvent = "attack1_1";

    private delegate void Move(Keys k, HumanoidShape s, float hit);

    /// <summary>
    /// Every AttackMove value has an entry. A new value without one makes Add throw on the lookup.
    /// </summary>
    private static readonly Dictionary<AttackMove, Move> Moves = new()
    {
        [AttackMove.Claw] = Claw,
        [AttackMove.Bayonet] = Bayonet,
        [AttackMove.Smash] = Smash,
        [AttackMove.Thrust] = Thrust,
        [AttackMove.Punch] = Punch,
        [AttackMove.Cast] = Cast,
        [AttackMove.Summon] = Summon,
        [AttackMove.Whirl] = Whirl,
        [AttackMove.Breath] = Breath,
        [AttackMove.Roar] = Roar,
        [AttackMove.Stomp] = Stomp,
        [AttackMove.Shoot] = Shoot,
    };

    /// <summary>
    /// A HitAt of 0.5 with a Length of 0.8 puts the event at 0.4. HitAt must exceed the motion's
    /// wind-up (up to 0.22) and leave room for its hold (up to 0.3), or keys land outside the clip.
    /// </summary>
    public static void Add(SkeletonData d, HumanoidShape s, string name, AttackPlan entry)
    {
        var clip = d.Animation(name, entry.Length);
        Moves[entry.Move](new Keys(clip), s, entry.HitAt);
        clip.Event(HitEvent, entry.HitAt * entry.Length);
    }

    /// <summary>Bone keys with times as fractions of the clip.</summary>
    private readonly struct Keys
    {
        private readonly SkeletonAnimationClip _c;
        public Keys(SkeletonAnimationClip c) => _c = c;
        public SkeletonAnimationClip Clip => _c;

        /// <summary>
        /// Adds a zero key at the start and end, so the bone leaves and regains its rest angle. In
        /// a clip of length 0.8, the single key (0.5, 20) becomes (0, 0), (0.4, 20), (0.8, 0). Keys
        /// are neither sorted nor clamped here, so pass them in rising order, between 0 and 1.
        /// </summary>
        public void Rotate(string bone, params (float f, float deg)[] keys)
        {
            var k = new (float, float)[keys.Length + 2];
            k[0] = (0f, 0f);
            for (int i = 0; i < keys.Length; i++) k[i + 1] = (keys[i].f * _c.Duration, keys[i].deg);
            k[^1] = (_c.Duration, 0f);
            _c.Rotate(bone, k);
        }

        /// <summary>
        /// Works as Rotate does, with x and y offsets that begin and end at zero.
        /// </summary>
        public void Move(string bone, params (float f, float x, float y)[] keys)
        {
            var k = new (float, float, float)[keys.Length + 2];
            k[0] = (0f, 0f, 0f);
            for (int i = 0; i < keys.Length; i++) k[i + 1] = (keys[i].f * _c.Duration, keys[i].x, keys[i].y);
            k[^1] = (_c.Duration, 0f, 0f);
            _c.Move(bone, k);
        }

        /// <summary>
        /// Reaches the given scale at f, is back to normal at f + hold and stays there, so f + hold
        /// must stay below 1.
        /// </summary>
        public void Squash(string bone, float f, float sx, float sy, float hold)
        {
            float l = _c.Duration;
            _c.Scale(bone, (0f, 1f, 1f), (f * l, sx, sy), ((f + hold) * l, 1f, 1f), (l, 1f, 1f));
        }
    }

    // arm angles are given as where the arm points (0 down, 90 forward, 180 up) and keyed as offsets from rest
    private static float FrontArmKey(HumanoidShape s, float deg) => deg - s.FrontArmRest.Upper;
    /// <summary>
    /// With a rest angle of 20, pointing the arm at 175 gives a key of 155.
    /// </summary>
    private static float BackArmKey(HumanoidShape s, float deg) => deg - s.BackArmRest.Upper;

    /// <summary>
    /// Draws the hip back by half of dx, drives it to dx at the hit and lets it settle at 0.9 of
    /// that: for dx 0.12 the keys are -0.06, 0.12 and 0.108. Pass the caller's own w and hit, and a
    /// hold that matches its h, so that legs and body peak together. A crouch lowers the hip and
    /// bends only the front leg further.
    /// </summary>
    private static void Lunge(Keys k, float w, float hit, float hold, float dx, float crouch = 0f)
    {
        k.Move("hip", (w, -dx * 0.5f, -0.03f), (hit, dx, -0.06f - crouch), (hit + hold, dx * 0.9f, -0.05f - crouch));
        k.Rotate("thighF", (w, -6f), (hit, 24f + crouch * 60f), (hit + hold, 20f + crouch * 60f));
        k.Rotate("shinF", (w, -8f), (hit, -26f - crouch * 110f), (hit + hold, -22f - crouch * 110f));
        k.Rotate("thighB", (w, 8f), (hit, -16f), (hit + hold, -14f));
    }

    private static void Claw(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.16f, h = hit + 0.14f;
        k.Rotate("torso", (w, 14f), (hit, -22f), (h, -18f));
        k.Rotate("armF", (w, FrontArmKey(s, 175f)), (hit, FrontArmKey(s, 20f)), (h, FrontArmKey(s, 5f)));
        k.Rotate("foreF", (w, 40f), (hit, -8f), (h, 0f));
        // a held blade ends its cut pointing ahead, just below level
        float level = s.Weapon == null ? 0f : -15f - (s.Lean - 22f + 20f + s.FrontArmRest.Fore - 8f - 25f + s.Weapon.Angle);
        // Adding level makes the whole chain of angles at the hit total -15. With lean, forearm
        // rest and weapon angle all 0, the sum is -35, level is 20 and the wrist key is -5. That
        // sum repeats the hit keys of torso, armF, foreF and handF as plain numbers, so change
        // them in both places.
        k.Rotate("handF", (w, 25f), (hit, -25f + level), (h, -10f + level));
        k.Rotate("armB", (w, BackArmKey(s, -40f)), (hit, BackArmKey(s, 70f)), (h, BackArmKey(s, 55f)));
        k.Rotate("head", (w, 12f), (hit, -10f), (h, -6f));
        Lunge(k, w, hit, 0.14f, 0.12f);
    }

    /// <summary>
    /// Both arms are keyed as offsets from rest within a few degrees of each other, so they move
    /// together. The front-chain offsets of torso, armF, foreF and handF cancel at the wind-up (8 -
    /// 20 - 8 + 20) and at the hit (-12 + 22 - 14 + 4); a change to one needs a matching change in
    /// the wrist. The extra key at hit + 0.07 is the jolt back after contact.
    /// </summary>
    private static void Bayonet(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.14f, h = hit + 0.2f;
        k.Rotate("torso", (w, 8f), (hit, -12f), (hit + 0.07f, -4f), (h, -6f));
        k.Rotate("armF", (w, -20f), (hit, 22f), (hit + 0.07f, 12f), (h, 14f));
        k.Rotate("foreF", (w, -8f), (hit, -14f), (h, -8f));
        k.Rotate("armB", (w, -18f), (hit, 24f), (hit + 0.07f, 14f), (h, 14f));
        k.Rotate("foreB", (w, -6f), (hit, -16f), (h, -8f));
        k.Rotate("head", (w, 4f), (hit, -6f), (h, -2f));
        // the wrist keeps the musket level through the lunge
        k.Rotate("handF", (w, 20f), (hit, 4f), (hit + 0.07f, -4f), (h, 0f));
        Lunge(k, w, hit, 0.2f, 0.16f);
    }

    private static void Smash(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.2f, h = hit + 0.18f;
        // bare fists reach lower than a weapon must: the body folds further and crouches
        float down = s.Weapon == null ? 16f : 0f;
        // Without a weapon the torso folds to -46 instead of -30, and the front arm points at 44
        // instead of 60.
        k.Rotate("torso", (w, 18f), (hit, -30f - down), (h, -26f - down));
        k.Rotate("armF", (w, FrontArmKey(s, 200f)), (hit, FrontArmKey(s, 60f - down)), (h, FrontArmKey(s, 52f - down)));
        k.Rotate("foreF", (w, 30f), (hit, -4f), (h, 0f));
        k.Rotate("armB", (w, BackArmKey(s, 192f)), (hit, BackArmKey(s, 62f - down)), (h, BackArmKey(s, 55f - down)));
        k.Rotate("foreB", (w, 30f), (hit, -4f), (h, 0f));
        k.Rotate("head", (w, 16f), (hit, -14f), (h, -10f));
        if (s.Weapon != null)
        {
            // the wrist cocks in the wind-up and snaps so the weapon meets the ground ahead, however it is held at rest
            float strike = s.Lean - 30f + 60f + s.FrontArmRest.Fore - 4f + s.Weapon.Angle;
            // Brings the total angle at the hit to -25. With no lean or forearm rest and a weapon
            // angle of 90, strike is 116 and snap is -141. The 30, 60 and 4 in strike mirror the
            // torso, armF and foreF keys above, where down is 0 because a weapon is held.
            float snap = -25f - strike;
            k.Rotate("handF", (w, 15f), (hit, snap), (h, snap * 0.9f));
        }
        k.Squash("torso", hit, 1.05f, 0.95f, 0.12f);
        // Bare fists give a crouch of 16 * 0.012 = 0.192, which puts the hip 0.252 below rest at
        // the hit.
        Lunge(k, w, hit, 0.18f, 0.14f, down * 0.012f);
    }

    private static void Thrust(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.16f, h = hit + 0.18f;
        // Torso, armF, foreF and handF offsets cancel at each of the three times: 12 - 40 - 20 +
        // 48, then -16 + 48 - 34 + 2, then -12 + 42 - 28 - 2. Adjusting one bone alone would tilt
        // the shaft.
        k.Rotate("torso", (w, 12f), (hit, -16f), (h, -12f));
        k.Rotate("armF", (w, -40f), (hit, 48f), (h, 42f));
        k.Rotate("foreF", (w, -20f), (hit, -34f), (h, -28f));
        k.Rotate("armB", (w, -30f), (hit, 36f), (h, 30f));
        k.Rotate("foreB", (w, -10f), (hit, -20f), (h, -14f));
        k.Rotate("head", (w, 6f), (hit, -6f));
        // the wrist keeps the shaft level as the arm draws back and drives forward
        k.Rotate("handF", (w, 48f), (hit, 2f), (h, -2f));
        Lunge(k, w, hit, 0.18f, 0.22f);
    }

    /// <summary>
    /// Both arms swing from behind the body to nearly straight ahead. The wrist is not keyed, so a
    /// held item simply follows the forearm.
    /// </summary>
    private static void Punch(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.16f, h = hit + 0.16f;
        k.Rotate("torso", (w, 14f), (hit, -24f), (h, -20f));
        k.Rotate("armF", (w, FrontArmKey(s, -45f)), (hit, FrontArmKey(s, 85f)), (h, FrontArmKey(s, 75f)));
        k.Rotate("foreF", (w, 60f), (hit, -5f), (h, 0f));
        k.Rotate("armB", (w, BackArmKey(s, -35f)), (hit, BackArmKey(s, 95f)), (h, BackArmKey(s, 85f)));
        k.Rotate("foreB", (w, 60f), (hit, -5f), (h, 0f));
        k.Rotate("head", (w, 10f), (hit, -12f));
        k.Squash("torso", hit, 1.06f, 0.95f, 0.1f);
        Lunge(k, w, hit, 0.16f, 0.18f);
    }

    private static void Cast(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.2f, h = hit + 0.2f;
        // The hip shifts slightly on its own keys instead of through Lunge, and the legs are not
        // keyed.
        k.Move("hip", (w, -0.04f, 0.03f), (hit, 0.06f, -0.02f), (h, 0.05f, -0.02f));
        k.Rotate("torso", (w, 10f), (hit, -12f), (h, -10f));
        k.Rotate("armF", (w, FrontArmKey(s, 130f)), (hit, FrontArmKey(s, 78f)), (h, FrontArmKey(s, 82f)));
        k.Rotate("foreF", (w, -8f), (hit, -12f), (h, -8f));
        // the wrist keeps a held staff upright while raised, then tips it at the target
        k.Rotate("handF", (w, -80f), (hit, -62f), (h, -58f));
        k.Rotate("armB", (w, BackArmKey(s, 120f)), (hit, BackArmKey(s, 35f)), (h, BackArmKey(s, 40f)));
        k.Rotate("foreB", (w, 30f), (hit, 40f));
        k.Rotate("head", (w, 14f), (hit, -8f), (h, -6f));
    }

    private static void Summon(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.22f, h = hit + 0.22f;
        k.Move("hip", (w, 0f, -0.08f), (hit, 0f, 0.06f), (h, 0f, 0.05f));
        k.Rotate("torso", (w, -14f), (hit, 12f), (h, 10f));
        k.Rotate("armF", (w, FrontArmKey(s, 30f)), (hit, FrontArmKey(s, 165f)), (h, FrontArmKey(s, 160f)));
        k.Rotate("foreF", (w, 40f), (hit, -8f));
        k.Rotate("armB", (w, BackArmKey(s, 25f)), (hit, BackArmKey(s, 175f)), (h, BackArmKey(s, 168f)));
        k.Rotate("foreB", (w, 40f), (hit, -8f));
        k.Rotate("head", (w, -10f), (hit, 18f), (h, 14f));
        // The explicit zeros straighten the front leg by the hit; without them it would unbend
        // slowly over the rest of the clip.
        k.Rotate("thighF", (w, 12f), (hit, 0f));
        k.Rotate("shinF", (w, -20f), (hit, 0f));
    }

    private static void Whirl(Keys k, HumanoidShape s, float hit)
    {
        // The spin is cut into four equal steps. With hit at 0.5, w is 0.28 and q is 0.11, so the
        // body is mirrored at 0.39 and 0.61 and faces forward again at 0.5, exactly on the hit.
        float w = hit - 0.22f, e = hit + 0.22f, q = (e - w) / 4f;
        // Scale is keyed on the clip directly, so times are multiplied by the length here and the
        // first and last keys are written out.
        float l = k.Clip.Duration;
        // two quick turns: mirroring the whole body through zero width reads as spinning in place
        k.Clip.Scale("base", (0f, 1f, 1f), (w * l, 1f, 1f), ((w + q) * l, -1f, 1f), ((w + 2 * q) * l, 1f, 1f),
            ((w + 3 * q) * l, -1f, 1f), (e * l, 1f, 1f), (l, 1f, 1f));
        k.Move("hip", (w, 0f, -0.08f), (hit, 0f, -0.1f), (e, 0f, -0.08f));
        // Equal values at w and e hold the limbs still while the body turns.
        k.Rotate("armF", (w, FrontArmKey(s, 95f)), (e, FrontArmKey(s, 95f)));
        k.Rotate("foreF", (w, -10f), (e, -10f));
        k.Rotate("armB", (w, BackArmKey(s, -95f)), (e, BackArmKey(s, -95f)));
        k.Rotate("foreB", (w, 10f), (e, 10f));
        // The additional key before w leans the torso back first, and it is settled forward when
        // the spin begins.
        k.Rotate("torso", (w * 0.6f, 14f), (w, -6f), (e, -6f));
        k.Rotate("thighF", (w, 18f), (e, 18f));
        k.Rotate("shinF", (w, -20f), (e, -20f));
        k.Rotate("thighB", (w, -14f), (e, -14f));
    }

    private static void Breath(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.2f, h = hit + 0.3f;
        k.Rotate("torso", (w, 14f), (hit, -14f), (h, -12f));
        k.Rotate("head", (w, 30f), (hit, -18f), (h, -14f));
        k.Rotate("armF", (w, -20f), (hit, 20f));
        k.Rotate("armB", (w, -20f), (hit, 15f));
        k.Move("hip", (w, -0.1f, 0f), (hit, 0.12f, -0.06f), (h, 0.1f, -0.05f));
        // The mouth opens 0.12 before the hit and closes when the hold ends: with hit at 0.5, from
        // 0.38 to 0.8.
        OpenJaw(k, s, w + 0.08f, h);
    }

    private static void Roar(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.22f, h = hit + 0.25f;
        k.Rotate("torso", (w, -14f), (hit, 16f), (h, 14f));
        k.Rotate("head", (w, -14f), (hit, 28f), (h, 24f));
        k.Rotate("armF", (w, FrontArmKey(s, 20f)), (hit, FrontArmKey(s, 120f)), (h, FrontArmKey(s, 115f)));
        k.Rotate("armB", (w, BackArmKey(s, 20f)), (hit, BackArmKey(s, 130f)), (h, BackArmKey(s, 125f)));
        k.Move("hip", (w, 0f, -0.1f), (hit, -0.05f, 0.04f), (h, -0.05f, 0.03f));
        // Narrower and taller, unlike the flattening in the striking motions, because the body
        // rears up here.
        k.Squash("torso", hit, 0.96f, 1.06f, 0.2f);
        OpenJaw(k, s, w + 0.1f, h);
    }

    /// <summary>Swaps the head for its open-mouthed painting between two fractions.</summary>
    private static void OpenJaw(Keys k, HumanoidShape s, float from, float to)
    {
        float l = k.Clip.Duration;
        // A shape that uses Breath or Roar needs a sprite named with its Id plus "_head_open".
        k.Clip.Frames("head", (0f, s.Id + "_head"), (from * l, s.Id + "_head_open"), (to * l, s.Id + "_head"));
    }

    private static void Stomp(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.22f, h = hit + 0.2f;
        // The hip rises while the front knee is lifted and drops 0.2 by the hit, so the weight
        // lands with the foot.
        k.Move("hip", (w, -0.04f, 0.06f), (hit, 0.08f, -0.14f), (h, 0.07f, -0.12f));
        k.Rotate("thighF", (w, 75f), (hit, 10f), (h, 12f));
        k.Rotate("shinF", (w, -85f), (hit, -12f), (h, -14f));
        k.Rotate("thighB", (w, -6f), (hit, -18f), (h, -16f));
        // With no wind-up key, the rear shin bends gradually from rest until the hit.
        k.Rotate("shinB", (hit, -20f), (h, -18f));
        k.Rotate("torso", (w, 12f), (hit, -24f), (h, -20f));
        k.Rotate("armF", (w, FrontArmKey(s, 130f)), (hit, FrontArmKey(s, 35f)), (h, FrontArmKey(s, 40f)));
        k.Rotate("armB", (w, BackArmKey(s, 140f)), (hit, BackArmKey(s, 30f)), (h, BackArmKey(s, 35f)));
        k.Rotate("head", (w, 12f), (hit, -14f));
        k.Squash("torso", hit, 1.07f, 0.93f, 0.12f);
    }

    /// <summary>
    /// The recoil comes just after the hit: arm and torso kick at hit + 0.05 and hit + 0.06, ahead
    /// of the hold's end at hit + 0.14. It moves "base" rather than "hip", so the feet slide back
    /// with the body.
    /// </summary>
    private static void Shoot(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.18f, h = hit + 0.14f;
        k.Rotate("armF", (w, 4f), (hit, 6f), (hit + 0.05f, 26f), (h, 10f));
        k.Rotate("foreF", (w, -6f), (hit, -8f), (hit + 0.05f, 10f), (h, 0f));
        k.Rotate("torso", (w, -6f), (hit, -8f), (hit + 0.06f, 10f), (h, 4f));
        k.Rotate("head", (w, -6f), (hit, -8f), (hit + 0.06f, 6f));
        k.Rotate("armB", (w, BackArmKey(s, 60f)), (hit, BackArmKey(s, 62f)), (h, BackArmKey(s, 40f)));
        k.Move("base", (w, 0.04f, 0.02f), (hit, 0.05f, 0.02f), (hit + 0.06f, -0.1f, 0.05f), (h, -0.04f, 0.02f));
    }
}
