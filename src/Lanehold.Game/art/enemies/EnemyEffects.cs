/*
 * Builds the short animated rigs played when ordinary enemies attack, along with drawing helpers
 * that EnemyMissiles also uses. All pairs each resource name with a private builder, and EffectArt
 * hands that builder on as a delegate. A builder creates an EffectRig with a path and duration,
 * adds sprite parts, animates them by name and returns the rig's Data, in several cases after
 * adding a named event. Part names tie the steps together, so a part is added before it is
 * animated. Times given to Burst, Path and Show are fractions of the clip, while keys set through
 * fx.Clip use the clip's own time.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>
/// The ordinary enemies' attack effects. Each is drawn facing right from the point it is placed at (the game
/// mirrors it towards the hero) and fires its hit event at the moment its strike lands.
/// </summary>
public static class EnemyEffects
{
    /// <summary>
    /// Tints are applied when a part is placed, so one sprite can serve several looks: Claw draws
    /// FxShapes.Claw once in ClawGreen and again in white.
    /// </summary>
    public static readonly Color ClawGreen = Color.Hex(0xd6f06a), Steel = Color.Hex(0xffe6b0), Ghost = Color.Hex(0xb070ff),
        Frost = Color.Hex(0x8fe8ff), Ember = Color.Hex(0xff9a3a), Heal = Color.Hex(0x5aff7a), Dust = Color.Hex(0xd8c8a8);

    /// <summary>
    /// Being an iterator, this creates nothing until EnemyArtTable enumerates it. There is no
    /// atkEnemy5 here; number 5 appears among the missiles as blEnemy5.
    /// </summary>
    public static IEnumerable<EnemyArt> All()
    {
        yield return EffectArt("atkEnemy0", Claw);
        yield return EffectArt("atkEnemy1", Bayonet);
        yield return EffectArt("atkEnemy2", Muzzle);
        yield return EffectArt("atkEnemy3", GhostSwipe);
        yield return EffectArt("atkEnemy4", GroundSmash);
        yield return EffectArt("atkEnemy6", FrostBurst);
        yield return EffectArt("atkEnemy7", CastFlash);
        yield return EffectArt("atkEnemy8", BombBlast);
        yield return EffectArt("atkEnemy9", SpearStreak);
        yield return EffectArt("atkEnemy10", BladeCircle);
        yield return EffectArt("atkEnemy11", HealRing);
    }

    /// <summary>
    /// Adds the folder prefix, so "atkEnemy0" becomes "Enemy/atkEnemy0". Art that belongs outside
    /// that folder, such as EffShow, calls RigOnly directly.
    /// </summary>
    public static EnemyArt EffectArt(string name, Func<string, SkeletonData> build) => EnemyArt.RigOnly("Enemy/" + name, build);

    /// <summary>A slash of light: a tinted crescent with a white core, sweeping open then fading.</summary>
    public static void Slash(EffectRig fx, string name, string sprite, float x, float y, float rot, float w, float h, Color c, float t0, float t1)
    {
        // The core reuses the sprite at 86% width and 70% height, shifted 0.04 right, which leaves
        // the tint showing as a rim. Two slashes in one rig need different names, because both
        // parts are named from the argument.
        fx.Part(name, sprite, x, y, rot, w, h, c.WithAlpha(0.9f));
        fx.Part(name + "Core", sprite, x + 0.04f, y, rot, w * 0.86f, h * 0.7f, Color.White);
        // Here t1 ends the opening, not the effect. The tint fades from t1 + 0.1 to the clip's end
        // and the core from t1 to 0.85, so t1 has to stay below 0.85. GhostSwipe's 0.4 gives a
        // tint fade of 0.5 to 1 and a core fade of 0.4 to 0.85, and the white leaves first.
        fx.Burst(name, t0, t1, (0.3f, 0.8f), (1f, 1f), t1 + 0.1f, 1f);
        fx.Burst(name + "Core", t0, t1, (0.3f, 0.8f), (1f, 1f), t1, 0.85f);
        // Clip keys are not fractions, hence the multiplication: in GhostSwipe's 0.45 clip a t1 of
        // 0.4 puts the middle key at 0.18. Tint and core get identical keys, otherwise the white
        // would swing out of its rim.
        fx.Clip.Rotate(name, (0f, 20f), (fx.Clip.Duration * t1, 0f), (fx.Clip.Duration, -6f));
        fx.Clip.Rotate(name + "Core", (0f, 20f), (fx.Clip.Duration * t1, 0f), (fx.Clip.Duration, -6f));
    }

    /// <summary>A flash: a coloured glow and a white star that pop and fade.</summary>
    public static void Flash(EffectRig fx, string name, float x, float y, float size, Color c, float t0, float t1)
    {
        // Takes two part names, the given one for the star and the same with "Glow" added, so
        // neither may be used elsewhere in the rig.
        fx.Part(name + "Glow", FxShapes.Glow, x, y, 0f, size * 2f, size * 2f, c.WithAlpha(0.8f));
        fx.Part(name, FxShapes.Spark, x, y, 0f, size, size, Color.White.Lerp(c, 0.3f));
        // Unlike in Slash, t1 is the moment the flash is gone. The glow peaks 40% into the span
        // and the star 30%, each starting to fade at its peak. For Claw's span of 0.35 to 0.9 the
        // peaks fall at 0.57 and 0.515.
        fx.Burst(name + "Glow", t0, t0 + (t1 - t0) * 0.4f, 0.3f, 1f, t0 + (t1 - t0) * 0.4f, t1);
        fx.Burst(name, t0, t0 + (t1 - t0) * 0.3f, 0.2f, 1.1f, t0 + (t1 - t0) * 0.3f, t1);
        fx.Spin(name, 40f);
    }

    /// <summary>Puffs rolling outward along the ground from the origin, both ways or forward only.</summary>
    public static void DustRoll(EffectRig fx, string name, float x, float reach, float size, Color c, float t0, bool bothWays, int count = 3)
    {
        for (int i = 0; i < count; i++)
        {
            // With bothWays set, odd puffs go left and even ones right. Each puff loses another
            // 15% of the size, so count can't go past 7: an eighth would get 1 - 7 * 0.15 = -0.05
            // and a negative size.
            float dir = bothWays && i % 2 == 1 ? -1f : 1f, s = size * (1f - i * 0.15f);
            string n = name + i;
            fx.Part(n, FxElements.Dust, x, s * 0.3f, 0f, s, s * 0.75f, c.WithAlpha(0.85f));
            // The two zero keys hold the puff at its origin until t0. Later puffs travel further:
            // GroundSmash's reach of 1.2 gives 0.72, -0.96, 1.2 and -1.44. Min stops the last key
            // from passing the clip's end when t0 is above 0.4.
            fx.Path(n, KeyCurve.EaseOut, (0f, 0f, 0f), (t0, 0f, 0f), (Math.Min(1f, t0 + 0.6f), dir * reach * (0.6f + 0.2f * i), 0.2f + 0.1f * i));
            // Fading starts 0.25 after t0 and ends at 1, so t0 must stay under 0.75.
            fx.Burst(n, t0, Math.Min(1f, t0 + 0.5f), 0.4f, 1.3f, t0 + 0.25f, 1f);
        }
    }

    /// <summary>Pieces fanning out from one point, each growing out of it along its own angle, one after another.</summary>
    public static void Radiate(EffectRig fx, string name, string sprite, int count, float x, float y, float fromDeg, float stepDeg,
        (float w, float h, float reach) piece, float stagger, (float x, float y) s0, (float x, float y) s1, float grow, float f0, float f1)
    {
        for (int i = 0; i < count; i++)
        {
            string n = name + i;
            // The last piece finishes growing at (count - 1) * stagger + grow, which should come
            // before f0 if it is to be seen at full size. FrostBurst's six shards start up to 0.15
            // late and finish by 0.45, ahead of the fade at 0.6.
            float t0 = i * stagger;
            // Odd pieces are a quarter shorter, 0.525 against 0.7 for the frost shards, which
            // breaks up the fan's edge. The angle advances by stepDeg: from -80 in steps of 26,
            // six shards end at 50.
            fx.Part(n, sprite, x, y, fromDeg + i * stepDeg, piece.w, piece.h - (i % 2) * piece.h * 0.25f, null, "root", 0f, piece.reach);
            fx.Burst(n, t0, t0 + grow, s0, s1, f0, f1);
        }
    }

    /// <summary>A ring lying flat on the ground, spreading out.</summary>
    public static void GroundRing(EffectRig fx, string name, float x, float y, float radius, Color c, float t0, float t1)
    {
        // Height is a quarter of the width, which makes the round sprite look as if it lies on the
        // ground.
        fx.Part(name, FxShapes.Ring, x, y, 0f, radius * 2f, radius * 0.5f, c);
        // Half the span goes to spreading and half to fading, so t0 = 0 and t1 = 0.6 give full
        // size at 0.3.
        fx.Burst(name, t0, t1, 0.1f, 1f, t0 + (t1 - t0) * 0.5f, t1);
    }

    private static SkeletonData Claw(string path)
    {
        var fx = new EffectRig(path, 0.4f);
        fx.Part("claw", FxShapes.Claw, 0.7f, 0.8f, -34f, 1.5f, 1.0f, ClawGreen);
        fx.Part("clawCore", FxShapes.Claw, 0.73f, 0.8f, -34f, 1.3f, 0.7f, Color.White);
        // Just the first scale value changes, from 0.2 to 1, so the claw rakes open lengthwise at
        // constant thickness. The hit flash starts at 0.35, slightly before the claw is fully open
        // at 0.4.
        fx.Burst("claw", 0.12f, 0.4f, (0.2f, 1f), (1f, 1f), 0.5f, 1f);
        fx.Burst("clawCore", 0.12f, 0.4f, (0.2f, 1f), (1f, 1f), 0.4f, 0.85f);
        Flash(fx, "hit", 1.15f, 0.45f, 0.6f, ClawGreen, 0.35f, 0.9f);
        return fx.Event("effectes_xxg", 0.4f).Data;
    }

    private static SkeletonData Bayonet(string path)
    {
        var fx = new EffectRig(path, 0.35f);
        // the musket is held above the point the effect is placed at
        const float Y = 0.3f;
        // px is half the width, which anchors the streak at its rear end so that it thrusts
        // forward instead of growing both ways. Keep the two in step when resizing.
        fx.Part("thrust", FxShapes.Streak, 0.1f, Y, 0f, 1.4f, 0.26f, Steel, px: 0.7f);
        fx.Burst("thrust", 0f, 0.3f, (0.2f, 1f), (1f, 1f), 0.4f, 0.9f);
        Flash(fx, "tip", 1.3f, Y, 0.55f, Steel, 0.25f, 0.9f);
        Flash(fx, "muzzle", 0.9f, Y + 0.07f, 0.4f, Color.Hex(0xffa040), 0.3f, 0.8f);
        return fx.Event("effects_ddl_attack1", 0.3f).Data;
    }

    private static SkeletonData Muzzle(string path)
    {
        var fx = new EffectRig(path, 0.3f);
        Flash(fx, "spark", 0.1f, 0f, 0.55f, Color.Hex(0xffb04a), 0f, 0.6f);
        fx.Part("smoke", FxElements.Smoke, 0.1f, 0.05f, 0f, 0.4f, 0.4f, Color.White.WithAlpha(0.7f));
        // The smoke goes on swelling until the clip ends, well after the spark has gone at 0.6.
        fx.Burst("smoke", 0.1f, 1f, 0.4f, 1.2f, 0.3f, 1f);
        fx.Path("smoke", KeyCurve.EaseOut, (0f, 0f, 0f), (1f, 0.3f, 0.2f));
        return fx.Data;
    }

    private static SkeletonData GhostSwipe(string path)
    {
        var fx = new EffectRig(path, 0.45f);
        Slash(fx, "swipe", FxShapes.Slash, 0.7f, 1.0f, -20f, 1.4f, 1.5f, Ghost, 0.15f, 0.4f);
        for (int i = 0; i < 3; i++)
        {
            string n = "wisp" + i;
            fx.Part(n, FxElements.Smoke, 1.0f + i * 0.25f, 0.5f + i * 0.35f, 0f, 0.4f, 0.4f, Ghost.WithAlpha(0.6f));
            // Wisps start 0.05 apart and share one fade, from halfway to the end, so they trail
            // the swipe and vanish together.
            fx.Burst(n, 0.3f + i * 0.05f, 1f, 0.3f, 1f, 0.5f, 1f);
            fx.Path(n, KeyCurve.EaseOut, (0f, 0f, 0f), (1f, 0.3f, 0.35f));
        }
        return fx.Event("effectes_yshyr", 0.4f).Data;
    }

    private static SkeletonData GroundSmash(string path)
    {
        var fx = new EffectRig(path, 0.7f);
        // Ring, flash, dust and rocks share x = 1.6, the point of impact ahead of the enemy;
        // moving the blow means changing all four.
        GroundRing(fx, "ring", 1.6f, 0.05f, 1.6f, Dust.Shade(0.3f), 0f, 0.6f);
        Flash(fx, "impact", 1.6f, 0.2f, 1.0f, Color.Hex(0xfff0c0), 0f, 0.35f);
        DustRoll(fx, "dust", 1.6f, 1.2f, 1.1f, Dust, 0.05f, true, 4);
        for (int i = 0; i < 4; i++)
        {
            string n = "rock" + i;
            // Centres the four rocks on the impact, at -0.75, -0.25, 0.25 and 0.75.
            float dx = (i - 1.5f) * 0.5f;
            fx.Part(n, FxElements.Rock, 1.6f, 0.2f, i * 50f, 0.24f - i * 0.02f, 0.24f - i * 0.02f);
            // The rock has covered 60% of its sideways travel at its peak, 0.8 up for even rocks
            // and 1.1 for odd, and comes down at 0.6. Show's last two times, 0.55 and 0.7,
            // surround that landing.
            fx.Path(n, KeyCurve.Linear, (0f, 0f, 0f), (0.3f, dx * 0.6f, 0.8f + i % 2 * 0.3f), (0.6f, dx, 0.1f));
            fx.Show(n, 0f, 0.55f, 0.7f);
            fx.Spin(n, 300f * (i % 2 == 0 ? 1 : -1));
        }
        return fx.Event("effects_csj_attack1", 0.45f).Data;
    }

    private static SkeletonData FrostBurst(string path)
    {
        var fx = new EffectRig(path, 0.6f);
        fx.Part("mist", FxShapes.Glow, 0.3f, 0.2f, 0f, 2.2f, 1.6f, Frost.WithAlpha(0.7f));
        fx.Burst("mist", 0f, 0.4f, 0.3f, 1f, 0.4f, 1f);
        Radiate(fx, "shard", FxElements.Shard, 6, 0.2f, 0.1f, -80f, 26f, (0.24f, 0.7f, 0.3f), 0.03f, (1f, 0.1f), (1f, 1f), 0.3f, 0.6f, 1f);
        for (int i = 0; i < 5; i++)
        {
            string n = "flake" + i;
            fx.Part(n, FxElements.Flake, 0.2f, 0.3f, 0f, 0.22f, 0.22f);
            // Ends run from 0.5 across and 0.9 up for the first flake to 1.7 across and 0.1 down
            // for the last, spreading them in a forward fan.
            fx.Path(n, KeyCurve.EaseOut, (0f, 0f, 0f), (1f, 0.5f + i * 0.3f, 0.9f - i * 0.25f));
            fx.Show(n, 0.05f, 0.6f, 1f);
            fx.Spin(n, 180f);
        }
        return fx.Data;
    }

    private static SkeletonData CastFlash(string path)
    {
        var fx = new EffectRig(path, 0.5f);
        // a circle on the ground below and a flash at the staff's crystal, up and ahead
        fx.Part("rune", FxShapes.Rune, 0.1f, -0.42f, 0f, 1.6f, 0.8f, Ember);
        fx.Burst("rune", 0f, 0.3f, 0.2f, 1f, 0.5f, 1f);
        Flash(fx, "flash", 0.45f, 1.5f, 0.9f, Ember, 0f, 0.6f);
        for (int i = 0; i < 4; i++)
        {
            string n = "ember" + i;
            fx.Part(n, FxShapes.Spark, -0.4f + i * 0.4f, -0.3f, 0f, 0.18f, 0.18f, Color.Hex(0xffd24a));
            // Alternate embers climb 0.9 and 1.3, so the row doesn't rise as a straight line.
            fx.Path(n, KeyCurve.EaseOut, (0f, 0f, 0f), (1f, 0.1f, 0.9f + i % 2 * 0.4f));
            fx.Show(n, 0.1f + i * 0.05f, 0.6f, 1f);
        }
        return fx.Data;
    }

    private static SkeletonData BombBlast(string path)
    {
        var fx = new EffectRig(path, 0.8f);
        fx.Part("glow", FxShapes.Glow, 0f, 0f, 0f, 4f, 4f, Color.Hex(0xff8a2a).WithAlpha(0.7f));
        fx.Burst("glow", 0f, 0.15f, 0.2f, 1f, 0.2f, 0.6f);
        GroundRing(fx, "ring", 0f, -0.7f, 2.1f, Color.Hex(0xffd8a0), 0.05f, 0.5f);
        for (int i = 0; i < 5; i++)
        {
            string n = "smoke" + i;
            // Five puffs 72 degrees apart close the circle; MathF needs the angle in radians.
            float a = i * 72f * MathF.PI / 180f;
            fx.Part(n, FxElements.Smoke, 0f, 0f, 0f, 1.0f, 1.0f, Color.Hex(0x6a6470).WithAlpha(0.85f));
            // Smoke waits at the centre until 0.15, behind the growing fireball, then spreads. The
            // vertical spread is squeezed to 0.7 and lifted by 0.5, so the cloud rises: puff 0
            // ends at (1.1, 0.5).
            fx.Path(n, KeyCurve.EaseOut, (0f, 0f, 0f), (0.15f, 0f, 0f), (1f, MathF.Cos(a) * 1.1f, MathF.Sin(a) * 0.7f + 0.5f));
            fx.Burst(n, 0.12f, 1f, 0.4f, 1.4f, 0.4f, 1f);
        }
        fx.Part("ball", FxElements.Fireball, 0f, 0f, 0f, 2.4f, 2.4f);
        fx.Burst("ball", 0f, 0.2f, 0.15f, 1f, 0.2f, 0.5f);
        fx.Spin("ball", 60f);
        fx.Part("core", FxShapes.Glow, 0f, 0f, 0f, 1.6f, 1.6f, Color.White);
        // The layers go out from the inside: core by 0.3, ball by 0.5, glow by 0.6, leaving smoke
        // to the end.
        fx.Burst("core", 0f, 0.08f, 0.3f, 1f, 0.1f, 0.3f);
        return fx.Event("effectes_zmh", 0.2f).Data;
    }

    private static SkeletonData SpearStreak(string path)
    {
        var fx = new EffectRig(path, 0.3f);
        // Anchored at its rear by px, half the width, the streak reaches -0.4 + 1.8 = 1.4, exactly
        // where the tip flash is placed.
        fx.Part("streak", FxShapes.Streak, -0.4f, 0.2f, 0f, 1.8f, 0.3f, Color.Hex(0xe8f4ff), px: 0.9f);
        fx.Burst("streak", 0f, 0.35f, (0.1f, 1f), (1f, 1f), 0.4f, 1f);
        for (int i = 0; i < 3; i++)
        {
            string n = "line" + i;
            fx.Part(n, FxShapes.Streak, -0.6f, 0.2f + (i - 1) * 0.22f, 0f, 1.0f, 0.08f, Color.White.WithAlpha(0.7f), px: 0.5f);
            fx.Path(n, KeyCurve.EaseOut, (0f, 0f, 0f), (1f, 0.6f, 0f));
            fx.Show(n, 0.05f * i, 0.4f, 1f);
        }
        Flash(fx, "tip", 1.4f, 0.2f, 0.5f, Color.Hex(0xfff0a0), 0.25f, 0.9f);
        return fx.Data;
    }

    private static SkeletonData BladeCircle(string path)
    {
        var fx = new EffectRig(path, 0.7f);
        fx.Part("blur", FxShapes.Ring, 0f, 1.0f, 0f, 3.0f, 1.3f, Color.Hex(0xffd0c0).WithAlpha(0.8f));
        fx.Burst("blur", 0f, 0.3f, 0.4f, 1f, 0.7f, 1f);
        // The blur behind is 1.3 high for 3.0 wide, close to the 0.45 given here, so the blades
        // and their blur keep about the same outline. Change them together.
        fx.Tilted("blades", FxShapes.BladeRing, 0f, 1.0f, 3.0f, 0.45f);
        fx.Burst("blades", 0f, 0.28f, 0.4f, 1f, 0.75f, 1f);
        fx.Spin("blades", -900f);
        DustRoll(fx, "dust", 0f, 1.2f, 0.9f, Dust, 0.2f, true, 2);
        return fx.Event("attack10", 0.45f).Data;
    }

    private static SkeletonData HealRing(string path)
    {
        var fx = new EffectRig(path, 1.0f);
        fx.Part("column", FxShapes.Glow, 0f, 1.0f, 0f, 2.6f, 3.0f, Heal.WithAlpha(0.5f));
        fx.Burst("column", 0f, 0.4f, (0.3f, 0.2f), (1f, 1f), 0.6f, 1f);
        GroundRing(fx, "ring", 0f, 0.05f, 2.2f, Heal, 0f, 0.7f);
        fx.Part("rune", FxShapes.Rune, 0f, 0.05f, 0f, 3.0f, 1.2f, Heal.WithAlpha(0.8f));
        fx.Burst("rune", 0f, 0.3f, 0.3f, 1f, 0.7f, 1f);
        for (int i = 0; i < 6; i++)
        {
            string n = "cross" + i;
            float x = -1.5f + i * 0.6f;
            fx.Part(n, FxShapes.Cross, x, 0.3f, 0f, 0.4f - (i % 2) * 0.1f, 0.4f - (i % 2) * 0.1f);
            // Crosses leave the ground in three waves, at 0.15, 0.25 and 0.35, and rise 1.6, 2.0
            // or 2.4. Show below repeats the same start time, so a cross appears just as it lifts;
            // alter one and the other must follow.
            fx.Path(n, KeyCurve.EaseOut, (0f, 0f, 0f), (0.15f + (i % 3) * 0.1f, 0f, 0f), (1f, 0f, 1.6f + (i % 3) * 0.4f));
            fx.Show(n, 0.15f + (i % 3) * 0.1f, 0.7f, 1f);
        }
        return fx.Event("effects_zhiliao", 0.5f).Data;
    }
}
