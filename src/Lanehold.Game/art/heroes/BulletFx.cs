/*
 * Builds the skeleton data for the hero's five bullets and for the shell's explosion. Both methods
 * stack named sprite layers in an FxRig, add grow, fade, slide and turn tracks to them by name,
 * and finish with Done. A layer is added before its tracks, and key times are fractions of the
 * clip length, not clip time.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>The hero's bullets (heads at the origin, flying +x, trails behind) and the shell's explosion.</summary>
public static class BulletFx
{
    /// <summary>Per bullet 1..5: its sprite size, its glow's colour and size, and how it flickers.</summary>
    private static readonly (float w, float h, Color glow, float glowSize, float spin)[] Shots =
    {
        (0.42f, 0.12f, Color.Hex(0xffd24a, 0.7f), 0.35f, 0f),
        (0.7f, 0.12f, Color.Hex(0xff9a2a, 0.7f), 0.4f, 0f),
        (0.62f, 0.22f, Color.Hex(0x2ff0d0, 0.75f), 0.6f, 0f),
        (0.5f, 0.5f, Color.Hex(0xc066ff, 0.8f), 0.8f, 360f),
        (0.42f, 0.3f, Color.Hex(0xff7a1a, 0.75f), 0.65f, 0f),
    };

    public static SkeletonData Bullet(string path, int n)
    {
        // Bullets are numbered from 1, so any n outside 1 to 5 throws here.
        var (w, h, glow, glowSize, spin) = Shots[n - 1];
        var fx = new FxRig(path, "animation", 0.2f);
        // Half the trail's length is 0.45, so it starts at the origin, and the quarter turn lays
        // it back along -x.
        if (n >= 4) fx.Layer("trail", "hfx_trail", 0f, 0f, rot: 90f, tint: glow.WithAlpha(0.8f), w: h * 0.8f, h: 0.9f, partY: 0.45f);
        // The shot is shifted so its front end lies 0.4 of its height ahead of the origin: for
        // bullet 1, -0.21 + 0.048 = -0.162. Bullet 4 stays centred because it spins. The glow ends
        // on its starting values, so the loop has no jump.
        fx.Layer("glow", "hfx_glow", -w * 0.3f, 0f, tint: glow, w: glowSize + w, h: glowSize)
          .Layer("shot", $"hfx_bullet{n}", 0f, 0f, w: w, h: h, partX: n == 4 ? 0f : -w * 0.5f + h * 0.4f)
          .Grow("glow", (0f, 1f, 1f), (0.5f, 1.15f, 1.2f), (1f, 1f, 1f))
          .Fade("glow", (0f, 0.8f), (0.5f, 1f), (1f, 0.8f));
        // Spin is a rate, so it is multiplied by the length: 360 * 0.2 = 72 degrees per pass.
        if (spin != 0f) fx.Turn("shot", KeyCurve.Linear, (0f, 0f), (1f, spin * fx.Length));
        // Needs the same test as the trail layer above, which exists only for these bullets.
        if (n >= 4) fx.Grow("trail", (0f, 1f, 0.9f), (0.5f, 1.2f, 1.1f), (1f, 1f, 0.9f));
        return fx.Done();
    }

    /// <summary>A fireball 1.5 units round with a flash, a shock ring, smoke rising and embers thrown out.</summary>
    public static SkeletonData Explosion(string path)
    {
        var pal = FxPalette.Fire;
        var fx = new FxRig(path, "animation", 0.7f);
        fx.Layer("ring", "hfx_ring", 0f, 0.1f, tint: pal.Main, w: 1f, h: 0.55f)
          .Layer("flash", "hfx_glow", 0f, 0.2f, tint: pal.Core.WithAlpha(0.95f), w: 2.4f, h: 2.4f)
          .Layer("ball", "hfx_fireball", 0f, 0.25f, w: 1.9f, h: 1.9f)
          .Grow("ring", KeyCurve.EaseOut, (0f, 0.4f, 0.4f), (0.6f, 3.2f, 3.2f), (1f, 3.4f, 3.4f))
          .Fade("ring", (0f, 1f), (0.6f, 0.2f), (1f, 0f))
          .Grow("flash", KeyCurve.EaseOut, (0f, 0.3f, 0.3f), (0.15f, 1.2f, 1.2f), (1f, 1.4f, 1.4f))
          .Fade("flash", (0f, 1f), (0.35f, 0.5f), (1f, 0f))
          .Grow("ball", KeyCurve.EaseOut, (0f, 0.25f, 0.25f), (0.3f, 1.05f, 1.05f), (1f, 1.3f, 1.3f))
          .Turn("ball", (0f, 0f), (1f, 40f))
          .Fade("ball", (0f, 1f), (0.5f, 0.9f), (1f, 0f));
        for (int i = 0; i < 4; i++)
        {
            string n = "smoke" + i;
            // Start points run from -0.45 to 0.45, and each puff drifts outwards by half as much
            // again.
            float dx = -0.45f + 0.3f * i;
            fx.Layer(n, "hfx_smoke", dx, 0.35f, tint: new Color(0.55f, 0.5f, 0.48f, 0.85f), w: 0.8f, h: 0.8f)
              .Slide(n, KeyCurve.EaseOut, (0.15f, 0f, 0f), (1f, dx * 0.5f, 0.9f + 0.15f * (i % 2)))
              .Grow(n, KeyCurve.EaseOut, (0.15f, 0.5f, 0.5f), (1f, 1.6f, 1.6f))
              .Fade(n, (0f, 0f), (0.2f, 0.85f), (1f, 0f));
        }
        for (int i = 0; i < 7; i++)
        {
            string n = "ember" + i;
            // Dividing by 6 spreads seven embers evenly from 15 to 165 degrees. Ember 3 flies at
            // 90 degrees with r = 1.1 and ends 0.9 above its start.
            float ang = (15f + 150f * i / 6f) * MathF.PI / 180f;
            float r = 1.1f + 0.25f * (i % 3);
            fx.Layer(n, "hfx_spark", 0f, 0.25f, rot: 13f * i, tint: i % 2 == 0 ? pal.Spark : pal.Main, w: 0.2f, h: 0.2f)
              .Slide(n, KeyCurve.EaseOut, (0f, 0f, 0f), (0.8f, MathF.Cos(ang) * r, MathF.Sin(ang) * r - 0.2f))
              .Fade(n, (0f, 1f), (0.6f, 1f), (0.8f, 0f), (1f, 0f));
        }
        return fx.Done();
    }
}
