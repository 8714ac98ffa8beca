/*
 * Builds the rigs for enemy shots, the puff at an enemy's arrival and the ice on a chilled one.
 * All lists them by resource name, and the builders follow the pattern of EnemyEffects, whose
 * EffectArt and GroundRing they borrow. Shots are drawn round their placement point with the trail
 * behind, and travel across the field is no part of these rigs; FireBolt instead contains its own
 * fall and blast. None of the builders adds an event.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>The enemies' projectiles, the puff an enemy appears in and the ice that holds a chilled one.</summary>
public static class EnemyMissiles
{
    private static readonly Color Smoke = Color.Hex(0xd8d4cc), Venom = Color.Hex(0x8dff4a), Fire = Color.Hex(0xff8a2a),
        Puff = Color.Hex(0x9a88b8);

    /// <summary>
    /// The four entries made through EffectArt land under "Enemy/", while EffShow and EffCold keep
    /// their bare names as paths.
    /// </summary>
    public static IEnumerable<EnemyArt> All()
    {
        yield return EnemyEffects.EffectArt("blEnemy1", MusketBall);
        yield return EnemyEffects.EffectArt("blEnemy2", Dart);
        yield return EnemyEffects.EffectArt("blEnemy5", PoisonOrb);
        yield return EnemyEffects.EffectArt("atkEnemy7_2", FireBolt);
        yield return EnemyArt.RigOnly("EffShow", Appear);
        yield return EnemyArt.RigOnly("EffCold", Cold);
    }

    /// <summary>A trail behind a missile that stretches and shrinks as it flies.</summary>
    private static void Trail(EffectRig fx, float length, float width, Color c, float y = 0f)
    {
        // Centring the strip half its length back puts its right end at x = 0, under the missile.
        // The part name is fixed, so a rig can hold one trail.
        fx.Part("trail", FxElements.Trail, -length * 0.5f, y, 0f, length, width, c);
        float l = fx.Clip.Duration;
        // First and last keys match, so the clip can repeat without a jump.
        fx.Clip.Scale("trail", (0f, 1f, 1f), (l * 0.5f, 0.8f, 0.85f), (l, 1f, 1f));
    }

    private static SkeletonData MusketBall(string path)
    {
        var fx = new EffectRig(path, 0.3f);
        // fired from the musket's muzzle, which stands a little above the point the shot is placed at
        Trail(fx, 0.9f, 0.22f, Smoke.WithAlpha(0.8f), 0.3f);
        fx.Part("ball", FxElements.Ball, 0f, 0.3f, 0f, 0.26f, 0.26f);
        return fx.Data;
    }

    private static SkeletonData Dart(string path)
    {
        var fx = new EffectRig(path, 0.3f);
        Trail(fx, 0.7f, 0.14f, Color.Hex(0xffb04a).WithAlpha(0.7f));
        fx.Part("dart", FxElements.Dart, 0f, 0f, 0f, 0.6f, 0.2f);
        return fx.Data;
    }

    private static SkeletonData PoisonOrb(string path)
    {
        var fx = new EffectRig(path, 0.4f);
        Trail(fx, 1.0f, 0.4f, Venom.WithAlpha(0.6f));
        fx.Part("orb", FxElements.Orb, 0f, 0f, 0f, 0.6f, 0.6f);
        // Keys are in clip time and written for the 0.4 duration above, so changing one means
        // changing the other. Width and height move oppositely, which makes the orb wobble instead
        // of pulsing.
        fx.Clip.Scale("orb", (0f, 1f, 1f), (0.1f, 1.1f, 0.92f), (0.2f, 0.94f, 1.08f), (0.3f, 1.08f, 0.94f), (0.4f, 1f, 1f));
        for (int i = 0; i < 2; i++)
        {
            string n = "drip" + i;
            fx.Part(n, FxShapes.Glow, -0.1f - i * 0.2f, -0.1f, 0f, 0.14f, 0.14f, Venom);
            fx.Path(n, KeyCurve.EaseIn, (0f, 0f, 0f), (1f, -0.2f, -0.3f));
            // The second drip starts 0.4 later and begins fading at 0.8 instead of 0.5, so the two
            // don't fall as a pair.
            fx.Show(n, i * 0.4f, 0.5f + i * 0.3f, 1f);
        }
        return fx.Data;
    }

    private static SkeletonData FireBolt(string path)
    {
        var fx = new EffectRig(path, 0.6f);
        fx.Part("mark", FxShapes.Rune, 0f, 0.02f, 0f, 1.3f, 0.6f, Fire.WithAlpha(0.9f));
        fx.Burst("mark", 0f, 0.25f, 0.3f, 1f, 0.5f, 0.8f);
        fx.Part("bolt", FxElements.FireBolt, 0f, 4.2f, 0f, 0.55f, 1.3f, null, "root", 0f, 0.3f);
        // The bolt starts 4.2 up and drops by the same 4.2, reaching the mark at 0.3. The blast
        // and ring also start at 0.3, and the bolt is gone by 0.34; shift these times together or
        // the explosion parts from the impact.
        fx.Path("bolt", KeyCurve.EaseIn, (0f, 0f, 0f), (0.3f, 0f, -4.2f));
        fx.Show("bolt", 0f, 0.3f, 0.34f);
        fx.Part("blast", FxElements.Fireball, 0f, 0.4f, 0f, 1.3f, 1.3f);
        fx.Burst("blast", 0.3f, 0.45f, 0.2f, 1f, 0.5f, 0.9f);
        EnemyEffects.GroundRing(fx, "ring", 0f, 0.05f, 1.0f, Color.Hex(0xffd08a), 0.3f, 0.8f);
        return fx.Data;
    }

    private static SkeletonData Appear(string path)
    {
        var fx = new EffectRig(path, 0.5f);
        EnemyEffects.GroundRing(fx, "ring", 0f, 0.05f, 1.1f, Puff.Shade(0.4f), 0f, 0.6f);
        for (int i = 0; i < 5; i++)
        {
            string n = "puff" + i;
            float x = (i - 2) * 0.35f;
            fx.Part(n, FxElements.Smoke, x, 0.3f + (i % 2) * 0.3f, 0f, 0.9f, 0.9f, Puff.WithAlpha(0.85f));
            // Drift is proportional to the starting offset, so the outer puffs, 0.7 from the
            // middle, move another 0.42 outward and the centre one goes straight up.
            fx.Path(n, KeyCurve.EaseOut, (0f, 0f, 0f), (1f, x * 0.6f, 0.7f + (i % 3) * 0.2f));
            fx.Burst(n, i * 0.04f, 0.6f, 0.3f, 1.2f, 0.45f, 1f);
        }
        for (int i = 0; i < 4; i++)
        {
            string n = "twinkle" + i;
            fx.Part(n, FxShapes.Spark, -0.6f + i * 0.4f, 0.5f + (i % 2) * 0.8f, 0f, 0.3f, 0.3f, Color.Hex(0xf0e0ff));
            // Each twinkle runs 0.08 behind the one before. The last peaks at 0.54 and is out by
            // 0.91, which leaves little room for a fifth.
            fx.Burst(n, 0.1f + i * 0.08f, 0.3f + i * 0.08f, 0.1f, 1f, 0.4f + i * 0.08f, 0.7f + i * 0.07f);
            fx.Spin(n, 90f);
        }
        return fx.Data;
    }

    /// <summary>Ice round a chilled enemy's feet (hung 0.4 above them), shimmering with drifting snow; loops.</summary>
    private static SkeletonData Cold(string path)
    {
        var fx = new EffectRig(path, 1.2f);
        float l = fx.Clip.Duration;
        fx.Part("frost", FxShapes.Glow, 0f, -0.1f, 0f, 1.6f, 1.1f, Color.Hex(0x9feaff).WithAlpha(0.6f));
        fx.Clip.Scale("frost", (0f, 1f, 1f), (l * 0.5f, 1.12f, 1.08f), (l, 1f, 1f));
        fx.Part("ice", FxElements.Crystals, 0f, 0.05f, 0f, 1.1f, 0.9f);
        fx.Part("sheen", FxElements.Crystals, 0f, 0.05f, 0f, 1.1f, 0.9f, Color.White.WithAlpha(0.5f));
        // Alpha starts and ends at 0, so this second copy of the crystals glints once per loop
        // without a visible seam.
        fx.Clip.Alpha("sheen", (0f, 0f), (l * 0.5f, 0.45f), (l, 0f));
        for (int i = 0; i < 3; i++)
        {
            string n = "flake" + i;
            float x = -0.4f + i * 0.4f;
            fx.Part(n, FxElements.Flake, x, 0.9f, 0f, 0.2f, 0.2f);
            float t0 = i / 3f;
            // A flake starts part of the way down, drops to -0.9, snaps to the top within 0.001
            // and falls back to where it began, which hides the loop. For flake 1, t0 is a third:
            // it starts at -0.3, reaches the bottom at about 0.667 and ends at -0.3 again.
            fx.Path(n, KeyCurve.Linear, (0f, 0.1f * i, -t0 * 0.9f), (1f - t0, 0.15f, -0.9f), (1f - t0 + 0.001f, 0f, 0f), (1f, 0.1f * i, -t0 * 0.9f));
            fx.Spin(n, 180f);
        }
        return fx.Data;
    }
}
