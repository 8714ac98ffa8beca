/*
 * Builds three blue skeleton animations in code: a crescent thrown forward, a shield burst and the
 * held shield. Each method opens an FxRig with a name and a length, adds named layers, hangs
 * Slide, Grow, Fade or Turn keys on those names, and finishes with Done, which yields the
 * SkeletonData. Key times are fractions of the length, from 0 to 1, so changing a length stretches
 * the whole animation. The methods share no state, but the burst and the bubble are placed to line
 * up when one follows the other.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Hero 0's skills: a crescent wave thrown forward, and the shield that bursts out and then holds.</summary>
public static class KnightSkillFx
{
    /// <summary>How long the shield bubble lasts: its one loop spans the whole shield time.</summary>
    public const float ShieldTime = 8f;

    /// <summary>A tall crescent of light that flies 5 units forward, two afterimages behind it.</summary>
    public static SkeletonData Wave(string path)
    {
        var pal = FxPalette.Blue;
        var fx = new FxRig(path, "animation", 0.8f);
        const float Y = 1.25f;
        fx.Layer("trail", "hfx_trail", 0.2f, Y, rot: 90f, tint: pal.Main.WithAlpha(0.3f), w: 0.9f, h: 3.6f, partY: -1.6f);
        // Counts down so the full-strength crescent, wave0, is added after its afterimages.
        for (int i = 2; i >= 0; i--)
        {
            string n = "wave" + i;
            // Afterimages start later, travel less and are fainter: i = 2 has lag 0.14, alpha 0.24
            // and ends at 3.3 where wave0 ends at 4.5. The largest lag puts the fade-in key at
            // 0.2, still ahead of the fixed key at 0.6.
            float lag = 0.07f * i, a = 1f - 0.38f * i;
            fx.Layer(n, pal.Sprite("wave"), 0.2f, Y, tint: Color.White.WithAlpha(a), w: 1.7f, h: 3.3f)
              .Slide(n, KeyCurve.EaseOut, (lag, 0f, 0f), (0.4f + lag, 3.95f - 0.55f * i, 0f), (1f, 4.5f - 0.6f * i, 0f))
              .Grow(n, KeyCurve.EaseOut, (lag, 0.35f, 0.55f), (0.4f + lag, 1f, 1f), (1f, 1.1f, 1.12f))
              .Fade(n, (0f, 0f), (lag + 0.06f, 1f), (0.6f, 1f), (1f, 0f));
        }
        // The trail lies on its side, so its second scale value is its length along the flight. It
        // grows from a tenth to full by 0.4, the moment wave0 has covered 3.95 units.
        fx.Grow("trail", KeyCurve.EaseOut, (0f, 0.6f, 0.1f), (0.4f, 1f, 1f), (1f, 1f, 1.2f))
          .Fade("trail", (0f, 0f), (0.1f, 0.9f), (0.5f, 0.6f), (1f, 0f));
        for (int i = 0; i < 6; i++)
        {
            string n = "spark" + i;
            // Start heights run from 0.05 to 2.45. The slide's i - 3 term then fans the sparks
            // out: the lowest drops 0.6, spark 3 stays level and the highest rises 0.4.
            float sy = Y - 1.2f + 0.48f * i;
            fx.Layer(n, "hfx_spark", 0.6f, sy, rot: 15f * i, tint: i % 2 == 0 ? pal.Spark : pal.Core, w: 0.22f, h: 0.22f)
              .Slide(n, KeyCurve.EaseOut, (0.05f, 0f, 0f), (0.45f, 3.2f + 0.15f * (i % 3), 0.1f * (i - 3)), (1f, 3.8f, 0.2f * (i - 3)))
              .Fade(n, (0f, 0f), (0.12f, 1f), (0.7f, 0.7f), (1f, 0f));
        }
        // The event falls on wave0's second slide key; at a length of 0.8 that is 0.32 after the
        // start.
        return fx.Event("kxcr_tx_skill1", 0.4f).Done();
    }

    /// <summary>The shield bursting out around the hero: a flash, a hexagon shell swelling and a ring thrown wide.</summary>
    public static SkeletonData ShieldBurst(string path)
    {
        var pal = FxPalette.Blue;
        var fx = new FxRig(path, "kxcr_tx_skill2", 0.6f);
        var c = new Vector2(0f, 0.95f);
        // The shell ends at scale 1 with alpha 0.6, while flash, ring, ground and sparks fade to
        // nothing, so a shield is still visible on the last frame.
        fx.Layer("flash", "hfx_glow", c.X, c.Y, tint: pal.Main.WithAlpha(0.9f), w: 2.4f, h: 2.4f)
          .Layer("ring", "hfx_ring", c.X, c.Y, tint: pal.Main, w: 2.4f, h: 2.4f)
          .Layer("shell", "hfx_hexshield", c.X, c.Y, w: 2.5f, h: 2.7f)
          .Layer("ground", "hfx_ring", 0f, 0.05f, tint: pal.Main, w: 2.6f, h: 0.7f)
          .Grow("flash", KeyCurve.EaseOut, (0f, 0.2f, 0.2f), (0.25f, 1.2f, 1.2f), (1f, 0.9f, 0.9f))
          .Fade("flash", (0f, 0f), (0.15f, 1f), (1f, 0f))
          .Grow("ring", KeyCurve.EaseOut, (0.1f, 0.3f, 0.3f), (1f, 2.2f, 2.2f))
          .Fade("ring", (0f, 0f), (0.12f, 1f), (1f, 0f))
          .Grow("shell", KeyCurve.EaseOut, (0f, 0.2f, 0.2f), (0.5f, 1.08f, 1.08f), (1f, 1f, 1f))
          .Fade("shell", (0f, 0f), (0.2f, 1f), (0.85f, 0.9f), (1f, 0.6f))
          .Grow("ground", KeyCurve.EaseOut, (0.05f, 0.3f, 0.3f), (1f, 1.8f, 1.8f))
          .Fade("ground", (0f, 0f), (0.1f, 0.9f), (1f, 0f));
        for (int i = 0; i < 8; i++)
        {
            string n = "spark" + i;
            // Eight directions 45 degrees apart; the 0.3 radian offset, about 17 degrees, keeps
            // them off the horizontal and vertical axes.
            float ang = i * MathF.PI / 4f + 0.3f;
            var d = new Vector2(MathF.Cos(ang), MathF.Sin(ang));
            fx.Layer(n, "hfx_spark", c.X, c.Y, rot: 10f * i, tint: pal.Spark, w: 0.26f, h: 0.26f)
              .Slide(n, KeyCurve.EaseOut, (0.1f, d.X * 0.4f, d.Y * 0.4f), (1f, d.X * 1.7f, d.Y * 1.7f))
              .Fade(n, (0f, 0f), (0.15f, 1f), (1f, 0f));
        }
        return fx.Done();
    }

    /// <summary>
    /// The shield held around the hero (placed 0.5 above the feet): a shimmering bubble with motes
    /// circling it. One loop lasts the whole shield, fading in and out at its ends.
    /// </summary>
    public static SkeletonData Bubble(string path)
    {
        var pal = FxPalette.Blue;
        var fx = new FxRig(path, "animation", ShieldTime);
        // Placed 0.5 above the feet, this centre comes to 0.95 and the base ring to 0.05, the same
        // heights ShieldBurst uses for its shell and ground ring.
        var c = new Vector2(0f, 0.45f);
        fx.Layer("bubble", "hfx_bubble", c.X, c.Y, w: 2.3f, h: 2.5f)
          .Layer("shine", "hfx_hexshield", c.X, c.Y, tint: Color.White.WithAlpha(0.35f), w: 2.3f, h: 2.5f)
          .Layer("base", "hfx_ring", 0f, -0.45f, tint: pal.Main.WithAlpha(0.7f), w: 2.2f, h: 0.6f)
          .Pivot("orbit", c.X, c.Y);
        var pulse = new List<(float, float, float)>();
        var glow = new List<(float, float)> { (0f, 0f) };
        // Nine pulse keys, one per eighth of the loop, swell on odd steps and rest at scale 1 on
        // even ones, so the first and last match. The glow skips steps 0 and 8 because its own
        // fade keys hold the ends.
        for (int s = 0; s <= 8; s++)
        {
            float at = s / 8f;
            pulse.Add((at, s % 2 == 0 ? 1f : 1.035f, s % 2 == 0 ? 1f : 1.03f));
            if (s > 0 && s < 8) glow.Add((at, s % 2 == 0 ? 0.55f : 0.9f));
        }
        // Goes in at index 1, between the key at 0 and the one at 0.125, to keep the glow keys in
        // time order.
        glow.Insert(1, (0.03f, 1f));
        glow.Add((0.96f, 0.7f));
        glow.Add((1f, 0f));
        // Four whole turns bring the orbit back to its starting angle at the end of the loop, one
        // turn per quarter of ShieldTime.
        fx.Grow("bubble", pulse.ToArray()).Fade("bubble", (0f, 0f), (0.03f, 0.95f), (0.5f, 0.85f), (0.96f, 0.85f), (1f, 0f))
          .Fade("shine", glow.ToArray())
          .Fade("base", (0f, 0f), (0.03f, 1f), (0.96f, 1f), (1f, 0f))
          .Turn("orbit", KeyCurve.Linear, (0f, 0f), (1f, 4f * 360f));
        for (int i = 0; i < 3; i++)
        {
            string n = "mote" + i;
            // Motes sit 120 degrees apart. Their positions leave out c because they are relative
            // to the orbit pivot, which already stands there.
            float ang = i * 2f * MathF.PI / 3f;
            fx.Layer(n, "hfx_spark", MathF.Cos(ang) * 1.05f, MathF.Sin(ang) * 1.12f, tint: pal.Spark, w: 0.2f, h: 0.2f, parent: "orbit")
              .Fade(n, (0f, 0f), (0.03f, 1f), (0.96f, 1f), (1f, 0f));
        }
        return fx.Done();
    }
}
