/*
 * Builds the bosses' attack effects as short skeleton animations. All pairs each effect name with
 * a builder method; a builder creates an EffectRig of a set length, adds parts, gives them growth,
 * paths, spin or flicker, places one event and returns the finished data. Times passed to the rig
 * are fractions of the effect's length, whereas calls on its Clip take real times. The visible
 * impact is timed around the event, so the two should be moved together.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>The bosses' attack effects: bigger, longer and heavier than the ordinary ones.</summary>
public static class BossEffects
{
    private static readonly Color AxeGlow = Color.Hex(0xffb070), Fire = Color.Hex(0xff7a1a), Dark = Color.Hex(0xa04aff),
        DarkCore = Color.Hex(0xff4a6a), Storm = Color.Hex(0x6ff0ff), Soul = Color.Hex(0x4affc0), Rock = Color.Hex(0xc8b08a);

    /// <summary>
    /// Runs lazily, so the EffectArt calls happen as the sequence is walked, and again on every new
    /// walk.
    /// </summary>
    public static IEnumerable<EnemyArt> All()
    {
        yield return EnemyEffects.EffectArt("atkEnemy12_1", AxeCleave);
        yield return EnemyEffects.EffectArt("atkEnemy12_2", Shockwave);
        yield return EnemyEffects.EffectArt("atkEnemy13_1", FireBreath);
        yield return EnemyEffects.EffectArt("atkEnemy13_2", FlameBurst);
        yield return EnemyEffects.EffectArt("atkEnemy14_1", MeteorFall);
        yield return EnemyEffects.EffectArt("atkEnemy14_2", DarkSlash);
        yield return EnemyEffects.EffectArt("atkEnemy15_1", Lightning);
        yield return EnemyEffects.EffectArt("atkEnemy15_2", ThunderWave);
        yield return EnemyEffects.EffectArt("atkEnemy16_1", Earthquake);
        yield return EnemyEffects.EffectArt("atkEnemy17", SoulVortex);
    }

    private static SkeletonData AxeCleave(string path)
    {
        var fx = new EffectRig(path, 0.6f);
        EnemyEffects.Slash(fx, "cleave", FxShapes.Slash, 1.4f, 0.9f, -40f, 3.2f, 3.0f, AxeGlow, 0.2f, 0.45f);
        EnemyEffects.Flash(fx, "hit", 2.6f, -0.6f, 1.0f, Color.Hex(0xfff0c0), 0.42f, 0.9f);
        // The dust starts at 0.45, together with the event and the end of the slash, while the
        // flash leads by 0.03.
        EnemyEffects.DustRoll(fx, "dust", 2.6f, 1.2f, 1.2f, EnemyEffects.Dust, 0.45f, true, 3);
        return fx.Event("effects_ask_attack1", 0.45f).Data;
    }

    private static SkeletonData Shockwave(string path)
    {
        var fx = new EffectRig(path, 0.8f);
        EnemyEffects.Flash(fx, "stamp", 0.6f, 0.3f, 1.4f, Color.Hex(0xffe0b0), 0f, 0.35f);
        EnemyEffects.GroundRing(fx, "ring", 0.6f, 0.05f, 4.2f, Color.Hex(0xffe8c0), 0.05f, 0.7f);
        // A smaller second ring starts 0.15 later from the same centre, so the shock reads as two
        // waves.
        EnemyEffects.GroundRing(fx, "ring2", 0.6f, 0.05f, 3.0f, AxeGlow, 0.2f, 0.8f);
        EnemyEffects.DustRoll(fx, "dust", 0.6f, 3.2f, 1.5f, EnemyEffects.Dust, 0.05f, true, 4);
        return fx.Event("effects_ask_attack2", 0.5f).Data;
    }

    private static SkeletonData FireBreath(string path)
    {
        // flames pour from the jaws (high and behind the origin) down onto the ground ahead
        var fx = new EffectRig(path, 0.9f);
        const int N = 7;
        for (int i = 0; i < N; i++)
        {
            string p = "flame" + i;
            // Each flame leaves 0.06 after the one before and is larger, from 0.6 for the first to
            // 1.32 for the last.
            float t0 = i * 0.06f, s = 0.6f + i * 0.12f;
            fx.Part(p, FxElements.Flame, 0.7f, 2.0f, -70f, s, s * 1.5f);
            // Path offsets count from the part's start at (0.7, 2.0). The first flame reaches
            // (2.0, 0.5) at 0.35 and the last (3.2, 0.5) at 0.71; both then drift a little further
            // along the ground.
            fx.Path(p, KeyCurve.EaseIn, (0f, 0f, 0f), (t0, 0f, 0f), (t0 + 0.35f, 1.3f + i * 0.2f, -1.5f - (i % 2) * 0.15f), (1f, 1.9f + i * 0.2f, -1.55f));
            // The cap matters for the last flame only, whose fade would otherwise end at 1.01.
            fx.Burst(p, t0, t0 + 0.35f, 0.3f, 1.2f, t0 + 0.4f, Math.Min(1f, t0 + 0.65f));
        }
        fx.Part("pool", FxShapes.Glow, 2.6f, 0.3f, 0f, 3.4f, 1.2f, Fire.WithAlpha(0.8f));
        fx.Burst("pool", 0.3f, 0.5f, 0.4f, 1f, 0.7f, 1f);
        for (int i = 0; i < 3; i++)
        {
            string p = "ground" + i;
            // Ground flames stand at 1.8, 2.5 and 3.2, inside the glowing pool, and grow upwards
            // from a fifth of their height, each 0.05 after the previous one.
            fx.Part(p, FxElements.Flame, 1.8f + i * 0.7f, 0.45f, 0f, 0.7f, 1.0f);
            fx.Burst(p, 0.3f + i * 0.05f, 0.5f + i * 0.05f, (1f, 0.2f), (1f, 1f), 0.75f, 1f);
        }
        return fx.Event("effectes_ddg_attack1", 0.4f).Data;
    }

    private static SkeletonData FlameBurst(string path)
    {
        var fx = new EffectRig(path, 0.7f);
        // The glow and the fireball share the centre (0.6, 0.6), so the burst appears to come from
        // one point.
        fx.Part("glow", FxShapes.Glow, 0.6f, 0.6f, 0f, 4f, 3f, Fire.WithAlpha(0.7f));
        fx.Burst("glow", 0f, 0.3f, 0.3f, 1f, 0.4f, 1f);
        EnemyEffects.Radiate(fx, "tongue", FxElements.Flame, 8, 0.6f, 0.5f, -100f, 28f, (0.7f, 1.2f, 0.6f), 0.02f, (0.5f, 0.1f), (1f, 1.3f), 0.35f, 0.45f, 0.9f);
        fx.Part("ball", FxElements.Fireball, 0.6f, 0.6f, 0f, 2.2f, 2.2f);
        fx.Burst("ball", 0f, 0.25f, 0.2f, 1f, 0.3f, 0.7f);
        fx.Spin("ball", 90f);
        return fx.Event("effectes_ddg_attack2", 0.45f).Data;
    }

    private static SkeletonData MeteorFall(string path)
    {
        // the meteor lands on the target's spot at the event, then the blast spreads
        var fx = new EffectRig(path, 1.0f);
        fx.Part("shadow", CommonSprites.Shadow, 0f, 0f, 0f, 2.4f, 0.7f);
        // The shadow grows while the meteor falls, marking the landing spot before the impact.
        fx.Burst("shadow", 0f, 0.5f, 0.2f, 1f, 0.5f, 0.6f);
        fx.Part("trail", FxElements.Trail, -2.6f, 6.2f, -62f, 3.0f, 0.9f, Fire.WithAlpha(0.9f), px: -1.3f);
        fx.Part("meteor", FxElements.Meteor, -2.6f, 6.2f, 0f, 1.3f, 1.3f);
        foreach (var p in new[] { "trail", "meteor" })
        {
            // Trail and meteor share one start and one path, so they stay together. The offset
            // takes them from (-2.6, 6.2) to (0, 0.5) at 0.5, when the blast, the ring and the
            // event begin.
            fx.Path(p, KeyCurve.EaseIn, (0f, 0f, 0f), (0.5f, 2.6f, -5.7f));
            fx.Show(p, 0f, 0.5f, 0.52f);
        }
        fx.Spin("meteor", 240f, 0f, 0.5f);
        fx.Part("blast", FxElements.Fireball, 0f, 0.8f, 0f, 3.2f, 3.2f);
        fx.Burst("blast", 0.5f, 0.62f, 0.2f, 1f, 0.62f, 0.9f);
        EnemyEffects.GroundRing(fx, "ring", 0f, 0.05f, 3.8f, Color.Hex(0xffc080), 0.5f, 0.95f);
        EnemyEffects.DustRoll(fx, "dust", 0f, 2.4f, 1.4f, Color.Hex(0x8a7a6a), 0.52f, true, 4);
        return fx.Event("effectes_penghuota", 0.5f).Data;
    }

    private static SkeletonData DarkSlash(string path)
    {
        var fx = new EffectRig(path, 0.55f);
        EnemyEffects.Slash(fx, "slash", FxShapes.Slash, 1.2f, 1.0f, -14f, 2.8f, 3.0f, Dark, 0.15f, 0.4f);
        // A smaller, redder slash at the same angle starts 0.03 after the main one and forms its
        // core.
        fx.Part("edge", FxShapes.Slash, 1.3f, 1.0f, -14f, 2.3f, 2.1f, DarkCore.WithAlpha(0.8f));
        fx.Burst("edge", 0.18f, 0.4f, (0.3f, 0.8f), (1f, 1f), 0.45f, 0.9f);
        EnemyEffects.Flash(fx, "hit", 2.0f, 0.6f, 0.8f, Dark, 0.38f, 0.9f);
        return fx.Event("effects_dkl_skill1", 0.4f).Data;
    }

    private static SkeletonData Lightning(string path)
    {
        var fx = new EffectRig(path, 0.6f);
        fx.Part("sky", FxShapes.Glow, 1.2f, 4.2f, 0f, 2.6f, 1.2f, Storm.WithAlpha(0.5f));
        fx.Burst("sky", 0f, 0.3f, 0.5f, 1f, 0.6f, 1f);
        foreach (var (name, x, w) in new[] { ("bolt", 1.2f, 0.9f), ("bolt2", 1.9f, 0.6f) })
        {
            fx.Part(name, FxShapes.Bolt, x, 2.0f, 0f, w, 4.2f, Storm);
            fx.Burst(name, 0.3f, 0.36f, (1f, 0.2f), (1f, 1f), 0.6f, 0.9f);
            fx.Flicker(name, 0.08f, FxShapes.Bolt, FxShapes.Bolt2);
            // Clip.Move takes real times, hence the multiplication: 0.36 of a 0.6 length is 0.216.
            // The bolt drops from 2 above and arrives just as it reaches full height.
            fx.Clip.Move(name, (0f, 0f, 2f), (0.36f * fx.Clip.Duration, 0f, 0f));
        }
        EnemyEffects.Flash(fx, "strike", 1.3f, 0.2f, 1.2f, Storm, 0.36f, 0.9f);
        EnemyEffects.GroundRing(fx, "ring", 1.3f, 0.05f, 2.4f, Storm, 0.38f, 0.9f);
        return fx.Event("effects_dkl_skill1", 0.4f).Data;
    }

    private static SkeletonData ThunderWave(string path)
    {
        var fx = new EffectRig(path, 0.7f);
        for (int i = 0; i < 3; i++)
        {
            string n = "wave" + i;
            // The waves start at 0, 0.12 and 0.24, and each travels 2.6 forward in 0.6 of the
            // length. The last one ends at 0.84, so the caps at 1 take effect only if more waves
            // are added.
            float t0 = i * 0.12f;
            fx.Part(n, FxShapes.Arc, 0.2f, 0f, 0f, 1.4f, 2.2f, Storm.WithAlpha(0.95f));
            fx.Path(n, KeyCurve.EaseOut, (0f, 0f, 0f), (t0, 0f, 0f), (Math.Min(1f, t0 + 0.6f), 2.6f, 0f));
            fx.Burst(n, t0, t0 + 0.4f, 0.5f, 1.2f, t0 + 0.35f, Math.Min(1f, t0 + 0.6f));
        }
        EnemyEffects.Flash(fx, "core", 0.2f, 0f, 1.2f, Storm, 0f, 0.5f);
        // Turned by 90 degrees, the bolt's height of 3.0 becomes its length along the path of the
        // waves.
        fx.Part("spark", FxShapes.Bolt, 1.4f, 0f, 90f, 0.5f, 3.0f, Color.White.WithAlpha(0.8f));
        fx.Burst("spark", 0.1f, 0.5f, (1f, 0.2f), (1f, 1f), 0.5f, 0.8f);
        fx.Flicker("spark", 0.1f, FxShapes.Bolt2, FxShapes.Bolt);
        return fx.Event("effects_dkl_skill2", 0.45f).Data;
    }

    private static SkeletonData Earthquake(string path)
    {
        var fx = new EffectRig(path, 1.0f);
        // the crack runs out from the golem's fists to the end of its reach
        fx.Part("crack", FxElements.Crack, 0.4f, 0.06f, 0f, 4.8f, 0.8f, px: 2.4f);
        // The part is shifted by 2.4, half its width of 4.8, so stretching it from 0.05 makes the
        // crack grow forward from 0.4 rather than outwards from its middle.
        fx.Burst("crack", 0f, 0.4f, (0.05f, 1f), (1f, 1f), 0.75f, 1f);
        for (int i = 0; i < 4; i++)
        {
            string n = "spike" + i;
            // Spikes rise at 1.0, 2.1, 3.2 and 4.3, each 0.09 after the last, following the crack
            // outwards. The fourth is fully up at 0.47, close to the event at 0.45.
            float x = 1.0f + i * 1.1f, t0 = 0.08f + i * 0.09f;
            fx.Part(n, FxElements.Spike, x, 0f, (i % 2 == 0 ? -8f : 10f), 0.7f, 1.2f - (i % 2) * 0.3f, null, "root", 0f, 0.55f);
            fx.Burst(n, t0, t0 + 0.12f, (1f, 0.05f), (1f, 1f), 0.6f, 0.85f);
        }
        EnemyEffects.DustRoll(fx, "dust", 1.0f, 3.6f, 1.4f, Rock, 0.05f, false, 4);
        return fx.Event("effectes_dtg_attack1", 0.45f).Data;
    }

    private static SkeletonData SoulVortex(string path)
    {
        var fx = new EffectRig(path, 1.2f);
        fx.Tilted("floor", FxShapes.Vortex, 0f, 0.1f, 4.0f, 0.32f, Soul.WithAlpha(0.9f));
        fx.Burst("floor", 0f, 0.3f, 0.2f, 1f, 0.75f, 1f);
        fx.Spin("floor", -540f);
        for (int i = 0; i < 3; i++)
        {
            string n = "swirl" + i;
            // The swirls stack into a funnel: heights 0.7, 1.6 and 2.5 with widths 2.2, 3.0 and
            // 3.8. The spin below falls from 720 to 480 degrees, so the wide top turns slowest.
            float y = 0.7f + i * 0.9f, w = 2.2f + i * 0.8f;
            fx.Tilted(n, FxShapes.Vortex, 0f, y, w, 0.3f, (i == 1 ? Color.Hex(0x9a5aff) : Soul).WithAlpha(0.8f));
            fx.Burst(n, 0.05f + i * 0.06f, 0.35f + i * 0.06f, 0.2f, 1f, 0.7f, 1f);
            fx.Spin(n, -720f + i * 120f);
        }
        fx.Part("eye", FxShapes.Glow, 0f, 1.4f, 0f, 2.4f, 3.2f, Color.Hex(0x9a5aff).WithAlpha(0.6f));
        fx.Burst("eye", 0f, 0.5f, 0.3f, 1f, 0.7f, 1f);
        for (int i = 0; i < 6; i++)
        {
            string n = "mote" + i;
            float a = i * 60f * MathF.PI / 180f;
            fx.Part(n, FxShapes.Spark, MathF.Cos(a) * 2f, 0.4f + (i % 3) * 0.8f, 0f, 0.3f, 0.3f, Soul);
            // Cancels the mote's starting x, so all six converge on the centre line while rising
            // 1.2. The first goes from (2, 0.4) to (0, 1.6), and fades out around its arrival at
            // 0.8.
            fx.Path(n, KeyCurve.EaseIn, (0f, 0f, 0f), (0.8f, -MathF.Cos(a) * 2f, 1.2f));
            fx.Show(n, 0.1f, 0.7f, 0.85f);
        }
        return fx.Event("attack", 0.5f).Data;
    }
}
