using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>
/// Attack animations of two-legged enemies: each a wind-up, a fast strike that fires "attack1_1", a short
/// hold and a recovery to the rest pose. Keys are written as fractions of the animation's length.
/// </summary>
public static class AttackMoves
{
    public const string HitEvent = "attack1_1";

    private delegate void Move(Keys k, HumanoidShape s, float hit);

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

        public void Rot(string bone, params (float f, float deg)[] keys)
        {
            var k = new (float, float)[keys.Length + 2];
            k[0] = (0f, 0f);
            for (int i = 0; i < keys.Length; i++) k[i + 1] = (keys[i].f * _c.duration, keys[i].deg);
            k[^1] = (_c.duration, 0f);
            _c.Rotate(bone, k);
        }

        public void Mov(string bone, params (float f, float x, float y)[] keys)
        {
            var k = new (float, float, float)[keys.Length + 2];
            k[0] = (0f, 0f, 0f);
            for (int i = 0; i < keys.Length; i++) k[i + 1] = (keys[i].f * _c.duration, keys[i].x, keys[i].y);
            k[^1] = (_c.duration, 0f, 0f);
            _c.Move(bone, k);
        }

        public void Squash(string bone, float f, float sx, float sy, float hold)
        {
            float L = _c.duration;
            _c.Scale(bone, (0f, 1f, 1f), (f * L, sx, sy), ((f + hold) * L, 1f, 1f), (L, 1f, 1f));
        }
    }

    // arm angles are given as where the arm points (0 down, 90 forward, 180 up) and keyed as offsets from rest
    private static float F(HumanoidShape s, float deg) => deg - s.RestF.Upper;
    private static float B(HumanoidShape s, float deg) => deg - s.RestB.Upper;

    private static void Lunge(Keys k, float w, float hit, float hold, float dx, float crouch = 0f)
    {
        k.Mov("hip", (w, -dx * 0.5f, -0.03f), (hit, dx, -0.06f - crouch), (hit + hold, dx * 0.9f, -0.05f - crouch));
        k.Rot("thighF", (w, -6f), (hit, 24f + crouch * 60f), (hit + hold, 20f + crouch * 60f));
        k.Rot("shinF", (w, -8f), (hit, -26f - crouch * 110f), (hit + hold, -22f - crouch * 110f));
        k.Rot("thighB", (w, 8f), (hit, -16f), (hit + hold, -14f));
    }

    private static void Claw(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.16f, h = hit + 0.14f;
        k.Rot("torso", (w, 14f), (hit, -22f), (h, -18f));
        k.Rot("armF", (w, F(s, 175f)), (hit, F(s, 20f)), (h, F(s, 5f)));
        k.Rot("foreF", (w, 40f), (hit, -8f), (h, 0f));
        // a held blade ends its cut pointing ahead, just below level
        float level = s.Weapon == null ? 0f : -15f - (s.Lean - 22f + 20f + s.RestF.Fore - 8f - 25f + s.Weapon.Angle);
        k.Rot("handF", (w, 25f), (hit, -25f + level), (h, -10f + level));
        k.Rot("armB", (w, B(s, -40f)), (hit, B(s, 70f)), (h, B(s, 55f)));
        k.Rot("head", (w, 12f), (hit, -10f), (h, -6f));
        Lunge(k, w, hit, 0.14f, 0.12f);
    }

    private static void Bayonet(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.14f, h = hit + 0.2f;
        k.Rot("torso", (w, 8f), (hit, -12f), (hit + 0.07f, -4f), (h, -6f));
        k.Rot("armF", (w, -20f), (hit, 22f), (hit + 0.07f, 12f), (h, 14f));
        k.Rot("foreF", (w, -8f), (hit, -14f), (h, -8f));
        k.Rot("armB", (w, -18f), (hit, 24f), (hit + 0.07f, 14f), (h, 14f));
        k.Rot("foreB", (w, -6f), (hit, -16f), (h, -8f));
        k.Rot("head", (w, 4f), (hit, -6f), (h, -2f));
        // the wrist keeps the musket level through the lunge
        k.Rot("handF", (w, 20f), (hit, 4f), (hit + 0.07f, -4f), (h, 0f));
        Lunge(k, w, hit, 0.2f, 0.16f);
    }

    private static void Smash(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.2f, h = hit + 0.18f;
        // bare fists reach lower than a weapon must: the body folds further and crouches
        float down = s.Weapon == null ? 16f : 0f;
        k.Rot("torso", (w, 18f), (hit, -30f - down), (h, -26f - down));
        k.Rot("armF", (w, F(s, 200f)), (hit, F(s, 60f - down)), (h, F(s, 52f - down)));
        k.Rot("foreF", (w, 30f), (hit, -4f), (h, 0f));
        k.Rot("armB", (w, B(s, 192f)), (hit, B(s, 62f - down)), (h, B(s, 55f - down)));
        k.Rot("foreB", (w, 30f), (hit, -4f), (h, 0f));
        k.Rot("head", (w, 16f), (hit, -14f), (h, -10f));
        if (s.Weapon != null)
        {
            // the wrist cocks in the wind-up and snaps so the weapon meets the ground ahead, however it is held at rest
            float strike = s.Lean - 30f + 60f + s.RestF.Fore - 4f + s.Weapon.Angle;
            float snap = -25f - strike;
            k.Rot("handF", (w, 15f), (hit, snap), (h, snap * 0.9f));
        }
        k.Squash("torso", hit, 1.05f, 0.95f, 0.12f);
        Lunge(k, w, hit, 0.18f, 0.14f, down * 0.012f);
    }

    private static void Thrust(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.16f, h = hit + 0.18f;
        k.Rot("torso", (w, 12f), (hit, -16f), (h, -12f));
        k.Rot("armF", (w, -40f), (hit, 48f), (h, 42f));
        k.Rot("foreF", (w, -20f), (hit, -34f), (h, -28f));
        k.Rot("armB", (w, -30f), (hit, 36f), (h, 30f));
        k.Rot("foreB", (w, -10f), (hit, -20f), (h, -14f));
        k.Rot("head", (w, 6f), (hit, -6f));
        // the wrist keeps the shaft level as the arm draws back and drives forward
        k.Rot("handF", (w, 48f), (hit, 2f), (h, -2f));
        Lunge(k, w, hit, 0.18f, 0.22f);
    }

    private static void Punch(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.16f, h = hit + 0.16f;
        k.Rot("torso", (w, 14f), (hit, -24f), (h, -20f));
        k.Rot("armF", (w, F(s, -45f)), (hit, F(s, 85f)), (h, F(s, 75f)));
        k.Rot("foreF", (w, 60f), (hit, -5f), (h, 0f));
        k.Rot("armB", (w, B(s, -35f)), (hit, B(s, 95f)), (h, B(s, 85f)));
        k.Rot("foreB", (w, 60f), (hit, -5f), (h, 0f));
        k.Rot("head", (w, 10f), (hit, -12f));
        k.Squash("torso", hit, 1.06f, 0.95f, 0.1f);
        Lunge(k, w, hit, 0.16f, 0.18f);
    }

    private static void Cast(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.2f, h = hit + 0.2f;
        k.Mov("hip", (w, -0.04f, 0.03f), (hit, 0.06f, -0.02f), (h, 0.05f, -0.02f));
        k.Rot("torso", (w, 10f), (hit, -12f), (h, -10f));
        k.Rot("armF", (w, F(s, 130f)), (hit, F(s, 78f)), (h, F(s, 82f)));
        k.Rot("foreF", (w, -8f), (hit, -12f), (h, -8f));
        // the wrist keeps a held staff upright while raised, then tips it at the target
        k.Rot("handF", (w, -80f), (hit, -62f), (h, -58f));
        k.Rot("armB", (w, B(s, 120f)), (hit, B(s, 35f)), (h, B(s, 40f)));
        k.Rot("foreB", (w, 30f), (hit, 40f));
        k.Rot("head", (w, 14f), (hit, -8f), (h, -6f));
    }

    private static void Summon(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.22f, h = hit + 0.22f;
        k.Mov("hip", (w, 0f, -0.08f), (hit, 0f, 0.06f), (h, 0f, 0.05f));
        k.Rot("torso", (w, -14f), (hit, 12f), (h, 10f));
        k.Rot("armF", (w, F(s, 30f)), (hit, F(s, 165f)), (h, F(s, 160f)));
        k.Rot("foreF", (w, 40f), (hit, -8f));
        k.Rot("armB", (w, B(s, 25f)), (hit, B(s, 175f)), (h, B(s, 168f)));
        k.Rot("foreB", (w, 40f), (hit, -8f));
        k.Rot("head", (w, -10f), (hit, 18f), (h, 14f));
        k.Rot("thighF", (w, 12f), (hit, 0f));
        k.Rot("shinF", (w, -20f), (hit, 0f));
    }

    private static void Whirl(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.22f, e = hit + 0.22f, q = (e - w) / 4f;
        float L = k.Clip.duration;
        // two quick turns: mirroring the whole body through zero width reads as spinning in place
        k.Clip.Scale("base", (0f, 1f, 1f), (w * L, 1f, 1f), ((w + q) * L, -1f, 1f), ((w + 2 * q) * L, 1f, 1f),
            ((w + 3 * q) * L, -1f, 1f), (e * L, 1f, 1f), (L, 1f, 1f));
        k.Mov("hip", (w, 0f, -0.08f), (hit, 0f, -0.1f), (e, 0f, -0.08f));
        k.Rot("armF", (w, F(s, 95f)), (e, F(s, 95f)));
        k.Rot("foreF", (w, -10f), (e, -10f));
        k.Rot("armB", (w, B(s, -95f)), (e, B(s, -95f)));
        k.Rot("foreB", (w, 10f), (e, 10f));
        k.Rot("torso", (w * 0.6f, 14f), (w, -6f), (e, -6f));
        k.Rot("thighF", (w, 18f), (e, 18f));
        k.Rot("shinF", (w, -20f), (e, -20f));
        k.Rot("thighB", (w, -14f), (e, -14f));
    }

    private static void Breath(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.2f, h = hit + 0.3f;
        k.Rot("torso", (w, 14f), (hit, -14f), (h, -12f));
        k.Rot("head", (w, 30f), (hit, -18f), (h, -14f));
        k.Rot("armF", (w, -20f), (hit, 20f));
        k.Rot("armB", (w, -20f), (hit, 15f));
        k.Mov("hip", (w, -0.1f, 0f), (hit, 0.12f, -0.06f), (h, 0.1f, -0.05f));
        OpenJaw(k, s, w + 0.08f, h);
    }

    private static void Roar(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.22f, h = hit + 0.25f;
        k.Rot("torso", (w, -14f), (hit, 16f), (h, 14f));
        k.Rot("head", (w, -14f), (hit, 28f), (h, 24f));
        k.Rot("armF", (w, F(s, 20f)), (hit, F(s, 120f)), (h, F(s, 115f)));
        k.Rot("armB", (w, B(s, 20f)), (hit, B(s, 130f)), (h, B(s, 125f)));
        k.Mov("hip", (w, 0f, -0.1f), (hit, -0.05f, 0.04f), (h, -0.05f, 0.03f));
        k.Squash("torso", hit, 0.96f, 1.06f, 0.2f);
        OpenJaw(k, s, w + 0.1f, h);
    }

    /// <summary>Swaps the head for its open-mouthed painting between two fractions.</summary>
    private static void OpenJaw(Keys k, HumanoidShape s, float from, float to)
    {
        float L = k.Clip.duration;
        k.Clip.Frames("head", (0f, s.Id + "_head"), (from * L, s.Id + "_head_open"), (to * L, s.Id + "_head"));
    }

    private static void Stomp(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.22f, h = hit + 0.2f;
        k.Mov("hip", (w, -0.04f, 0.06f), (hit, 0.08f, -0.14f), (h, 0.07f, -0.12f));
        k.Rot("thighF", (w, 75f), (hit, 10f), (h, 12f));
        k.Rot("shinF", (w, -85f), (hit, -12f), (h, -14f));
        k.Rot("thighB", (w, -6f), (hit, -18f), (h, -16f));
        k.Rot("shinB", (hit, -20f), (h, -18f));
        k.Rot("torso", (w, 12f), (hit, -24f), (h, -20f));
        k.Rot("armF", (w, F(s, 130f)), (hit, F(s, 35f)), (h, F(s, 40f)));
        k.Rot("armB", (w, B(s, 140f)), (hit, B(s, 30f)), (h, B(s, 35f)));
        k.Rot("head", (w, 12f), (hit, -14f));
        k.Squash("torso", hit, 1.07f, 0.93f, 0.12f);
    }

    private static void Shoot(Keys k, HumanoidShape s, float hit)
    {
        float w = hit - 0.18f, h = hit + 0.14f;
        k.Rot("armF", (w, 4f), (hit, 6f), (hit + 0.05f, 26f), (h, 10f));
        k.Rot("foreF", (w, -6f), (hit, -8f), (hit + 0.05f, 10f), (h, 0f));
        k.Rot("torso", (w, -6f), (hit, -8f), (hit + 0.06f, 10f), (h, 4f));
        k.Rot("head", (w, -6f), (hit, -8f), (hit + 0.06f, 6f));
        k.Rot("armB", (w, B(s, 60f)), (hit, B(s, 62f)), (h, B(s, 40f)));
        k.Mov("base", (w, 0.04f, 0.02f), (hit, 0.05f, 0.02f), (hit + 0.06f, -0.1f, 0.05f), (h, -0.04f, 0.02f));
    }
}
