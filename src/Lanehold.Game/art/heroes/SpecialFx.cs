/*
 * Builds one skeleton effect from sprite layers, each with its own turn, grow or fade tracks, and
 * returns what the rig's Done call gives. Key times run from 0 to 1 over Length. Dimming, rays and
 * sigil open it, nine pillars with ground glows strike in scattered order, and a ring and flash
 * cover the end. Tracks refer to their layer by name, which is why the loop numbers its names.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// The special skill, centred on the middle of the view: the field darkens, a great sigil turns,
/// pillars of light slam down across the whole lane and a white blast closes it at 2 s.
/// </summary>
public static class SpecialFx
{
    public const float Length = 2f;
    private const float ViewW = 17.8f, ViewH = 10f;

    public static SkeletonData Blast(string path)
    {
        var pal = FxPalette.Gold;
        var fx = new FxRig(path, "animation", Length);
        fx.Layer("dim", "hfx_dim", 0f, 0f, w: ViewW + 2f, h: ViewH + 2f)
          .Fade("dim", (0f, 0f), (0.15f, 0.75f), (0.85f, 0.75f), (1f, 0.2f))
          .Layer("rays", "hfx_rays", 0f, 0.6f, tint: pal.Main.WithAlpha(0.7f), w: 12f, h: 12f)
          .Turn("rays", KeyCurve.Linear, (0f, 0f), (1f, 50f))
          .Grow("rays", KeyCurve.EaseOut, (0f, 0.3f, 0.3f), (0.5f, 1f, 1f), (1f, 1.3f, 1.3f))
          .Fade("rays", (0f, 0f), (0.25f, 0.8f), (0.9f, 1f), (1f, 0f))
          .Layer("sigil", "hfx_glyph_gold", 0f, 0.6f, w: 6.5f, h: 6.5f)
          .Turn("sigil", KeyCurve.Linear, (0f, 0f), (1f, -120f))
          .Grow("sigil", KeyCurve.EaseOut, (0f, 0.1f, 0.1f), (0.3f, 1f, 1f), (0.85f, 1.08f, 1.08f), (1f, 1.6f, 1.6f))
          .Fade("sigil", (0f, 0f), (0.12f, 1f), (0.88f, 1f), (1f, 0f));
        for (int i = 0; i < 9; i++)
        {
            string n = "pillar" + i;
            float x = -7.6f + 1.9f * i;
            // The i * 5 % 9 term gives 0, 5, 1, 6, 2, 7, 3, 8, 4, so adjacent pillars start four
            // or five steps apart and no two share a start. Starts run from 0.3 to 0.74.
            float t0 = 0.3f + 0.055f * ((i * 5) % 9);
            // The 0.97 cap keeps the narrowing key ahead of the final one: with t0 = 0.74, t0 +
            // 0.3 would be 1.04.
            fx.Layer(n, "hfx_pillar_gold", x, -2.7f, w: 1.1f, h: 9f, partY: 4.5f)
              .Grow(n, KeyCurve.EaseOut, (t0, 0.2f, 0f), (t0 + 0.06f, 1.2f, 1f), (Math.Min(0.97f, t0 + 0.3f), 0.7f, 1f), (1f, 0.1f, 1f))
              .Fade(n, (0f, 0f), (t0, 0f), (t0 + 0.03f, 1f), (0.92f, 0.8f), (1f, 0f));
            string g = "impact" + i;
            fx.Layer(g, "hfx_glow", x, -2.55f, tint: pal.Main.WithAlpha(0.9f), w: 2.4f, h: 0.9f)
              .Grow(g, KeyCurve.EaseOut, (t0, 0.2f, 0.2f), (t0 + 0.1f, 1.3f, 1.3f), (1f, 0.9f, 0.9f))
              .Fade(g, (0f, 0f), (t0, 0f), (t0 + 0.04f, 1f), (1f, 0f));
        }
        // Scaled by 10, the ring ends 20 units wide, past the 17.8 of the view.
        fx.Layer("wave", "hfx_ring", 0f, 0.6f, tint: pal.Core, w: 2f, h: 2f)
          .Grow("wave", KeyCurve.EaseOut, (0.8f, 0.2f, 0.2f), (1f, 10f, 10f))
          .Fade("wave", (0f, 0f), (0.8f, 0f), (0.83f, 1f), (1f, 0f))
          .Layer("flash", "hfx_glow", 0f, 0.6f, tint: pal.Core, w: ViewW * 1.6f, h: ViewH * 1.8f)
          .Grow("flash", KeyCurve.EaseOut, (0.82f, 0.2f, 0.2f), (0.92f, 1f, 1f))
          .Fade("flash", (0f, 0f), (0.82f, 0f), (0.92f, 1f), (1f, 0.3f));
        return fx.Done();
    }
}
