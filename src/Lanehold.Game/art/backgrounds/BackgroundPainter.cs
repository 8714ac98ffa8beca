/*
 * Draws the layers of a battlefield tile from a BackgroundTheme, and skies from plain colours.
 * Far, Mid, Verge, Road and Front each paint one layer and measure across by W, not by the canvas,
 * so they need a canvas W pixels wide; only the height is read from it. Wave gives the outlines,
 * Ridge turns an outline into a filled shape, and Wrapped repeats a drawing across the tile's
 * edge. Random placement uses fixed seeds, so the same theme gives the same picture each time.
 * Within a method, later calls cover earlier ones.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Backgrounds;

/// <summary>
/// Paints the tiles of a battlefield. Every tile repeats seamlessly: outlines are sums of whole waves over
/// the tile's width, and things standing near an edge are drawn again across it.
/// </summary>
public static class BackgroundPainter
{
    private const int W = BackgroundLayout.TileWidthPx;

    /// <summary>A seed that is the same in every run (string hashes are not).</summary>
    private static int Seed(BackgroundTheme t) => Array.IndexOf(BackgroundTheme.All, t) + 1;

    /// <summary>
    /// Sums sines that make a whole number of turns over W, so x = 0 and x = W give the same
    /// height. This holds only while freqs are integers. Each further wave is weaker (amp, amp / 2,
    /// amp / 3), so three waves with amp 40 stay within about 73 either way. The seed only shifts
    /// the phase.
    /// </summary>
    private static float Wave(float x, int seed, float amp, params int[] freqs)
    {
        float y = 0;
        for (int i = 0; i < freqs.Length; i++)
            y += MathF.Sin(x / W * MathF.PI * 2f * freqs[i] + seed * 1.7f + i * 2.3f) * amp / (i + 1);
        return y;
    }

    /// <summary>
    /// Closes an outline down to the bottom corners, with y growing downward. W is a multiple of 8,
    /// so the loop's last point falls exactly on x = W; with another step the outline could stop
    /// short of the edge.
    /// </summary>
    private static Vector2[] Ridge(int h, Func<float, float> top)
    {
        var pts = new List<Vector2> { new(0, h) };
        for (int x = 0; x <= W; x += 8) pts.Add(new Vector2(x, top(x)));
        pts.Add(new Vector2(W, h));
        return pts.ToArray();
    }

    /// <summary>Repeats a drawing at x − W and x + W when it comes near an edge.</summary>
    private static void Wrapped(float x, float reach, Action<float> draw)
    {
        draw(x);
        // A shape at x = 10 with reach 20 covers -10 to 30. Its copy at 1034 covers 1014 to 1054,
        // so the part cut off on the left appears at the right edge.
        if (x - reach < 0) draw(x + W);
        if (x + reach > W) draw(x - W);
    }

    public static void Far(Canvas c, BackgroundTheme t)
    {
        int h = c.Height;
        var back = Color.Hex(t.FarTop).Lerp(Color.Hex(t.FarBottom), 0.3f).WithAlpha(0.75f);
        // The paler range behind goes first, with its own seed and frequencies so that it doesn't
        // run parallel to the front ridge.
        c.FillPolygon(Ridge(h, x => h * (0.45f - 0.12f * t.FarHeight) + Wave(x, 3, 40, 2, 5, 9)), back);
        var top = Color.Hex(t.FarTop);
        var bottom = Color.Hex(t.FarBottom);
        // A larger FarHeight lifts the ridge and deepens its waves. MathF.Abs folds the last wave
        // so that it only pushes the line down, which leaves sharp points where that wave crosses
        // zero.
        Func<float, float> ridge = x => h * (0.62f - 0.25f * t.FarHeight) + Wave(x, 1, 70 * t.FarHeight, 3, 4, 11) + MathF.Abs(Wave(x, 5, 30, 7));
        c.FillPolygon(Ridge(h, ridge), Paint.Vertical(h * 0.2f, h, top, bottom));
        // snow caps or glowing seams on the peaks
        // snow caps (or glowing seams) follow the ridge down from the peaks
        var snow = Color.Hex(t.FarSnow);
        // Snow lies only where the ridge rises above half the height.
        float line = h * 0.5f;
        var cap = new List<Vector2>();
        for (int x = 0; x <= W; x += 4) cap.Add(new Vector2(x, ridge(x) - 1));
        // The way back along the ridge closes the cap. Its depth is 0.18 to 0.42 of the rise above
        // the snow line: with h = 320 the line is 160, so a peak at y = 100 gets 10.8 to 25.2
        // pixels. Below the line MathF.Max makes the added depth 0.
        for (int x = W; x >= 0; x -= 4)
        {
            float y = ridge(x);
            cap.Add(new Vector2(x, y + MathF.Max(0, line - y) * (0.3f + 0.12f * MathF.Sin(x * 0.05f))));
        }
        c.FillPolygon(cap.ToArray(), snow.WithAlpha(t.Glow ? 0.5f : 0.9f));
        // Shades the slope from 3 to 33 pixels below the ridge: 18, plus a wave of at most 15
        // either way.
        c.FillPolygon(Ridge(h, x => ridge(x) + 18 + Wave(x, 4, 10, 9, 17)), bottom.Shade(-0.12f).WithAlpha(0.55f));
        // The glows sit at 140, 396, 652 and 908 with a radius of 60, so they stay inside the tile
        // and Wrapped draws each of them once.
        if (t.Glow)
            for (int i = 0; i < 4; i++)
                Wrapped(140 + i * 256, 60, x => c.GlowCircle(x, ridge(x) + 10, 60, Color.Hex(t.Accent).WithAlpha(0.5f)));
        c.FillRect(0, h * 0.86f, W, h * 0.14f, Paint.Vertical(h * 0.86f, h, bottom.WithAlpha(0), bottom.WithAlpha(0.6f)));
    }

    public static void Mid(Canvas c, BackgroundTheme t)
    {
        int h = c.Height;
        var top = Color.Hex(t.MidTop);
        var bottom = Color.Hex(t.MidBottom);
        Func<float, float> hill = x => h * 0.72f + Wave(x, 7, 22, 2, 3, 6);
        c.FillPolygon(Ridge(h, hill), Paint.Vertical(h * 0.55f, h, top, bottom));
        // Seed is the theme's place in BackgroundTheme.All plus 1, so reordering that list
        // rearranges the props of the themes that move.
        var rnd = new Random(Seed(t) * 131 + 7);
        int count = t.Scenery == Scenery.Graves ? 14 : 18;
        for (int i = 0; i < count; i++)
        {
            // Each prop has its own slot and moves by at most 0.7 of it. With 18 props a slot is
            // about 57 pixels, so neighbours start at least 17 apart.
            float x0 = (i + (float)rnd.NextDouble() * 0.7f) * W / count;
            float s = 0.7f + (float)rnd.NextDouble() * 0.6f;
            // hill repeats over W, so a copy across the edge stands at the same height. The extra
            // 6 sinks the foot into the hill so that no gap shows on a slope.
            Wrapped(x0, 90 * s, x => Prop(c, t, x, hill(x) + 6, s));
        }
    }

    /// <summary>
    /// Draws one prop standing on (x, y) and growing upward, with its sizes scaled by s. A Scenery
    /// value without a case draws nothing.
    /// </summary>
    private static void Prop(Canvas c, BackgroundTheme t, float x, float y, float s)
    {
        var dark = Color.Hex(t.MidBottom).Shade(-0.35f);
        var leaf = Color.Hex(t.MidTop);
        switch (t.Scenery)
        {
            case Scenery.Trees:
                c.Line(x, y, x, y - 70 * s, 12 * s, Color.Hex(0x6a4a2a));
                c.FillCircleOutlined(x, y - 90 * s, 38 * s, Paint.Radial(new Vector2(x - 12 * s, y - 104 * s), 50 * s, leaf.Shade(0.25f), leaf, leaf.Shade(-0.3f)), dark, 3);
                c.FillCircle(x - 26 * s, y - 70 * s, 24 * s, leaf.Shade(-0.1f));
                c.FillCircle(x + 24 * s, y - 74 * s, 26 * s, leaf.Shade(-0.05f));
                break;
            case Scenery.Cacti:
                var green = Color.Hex(t.Accent);
                c.CapsuleOutlined(new Vector2(x, y), new Vector2(x, y - 90 * s), 22 * s, green, green.Shade(-0.5f), 3);
                c.CapsuleOutlined(new Vector2(x - 22 * s, y - 40 * s), new Vector2(x - 22 * s, y - 66 * s), 14 * s, green, green.Shade(-0.5f), 3);
                c.CapsuleOutlined(new Vector2(x + 22 * s, y - 50 * s), new Vector2(x + 22 * s, y - 78 * s), 14 * s, green, green.Shade(-0.5f), 3);
                c.FillEllipse(x + 60 * s, y - 6 * s, 40 * s, 16 * s, Color.Hex(t.MidBottom));
                break;
            case Scenery.Pines:
                for (int k = 0; k < 3; k++)
                {
                    // Tiers start 30, 66 and 102 (times s) above the ground with half-widths 46,
                    // 35 and 24. Each is 56 high but only 36 above the last, so it overlaps the
                    // one below by 20.
                    float yy = y - 30 * s - k * 36 * s, hw = (46 - k * 11) * s;
                    c.FillPolygonOutlined(new[] { new Vector2(x - hw, yy), new Vector2(x, yy - 56 * s), new Vector2(x + hw, yy) }, Color.Hex(0x2e5a4a), dark, 3);
                    c.FillPolygon(new[] { new Vector2(x - hw * 0.7f, yy - 14 * s), new Vector2(x, yy - 56 * s), new Vector2(x + hw * 0.5f, yy - 20 * s) }, new Color(1, 1, 1, 0.85f));
                }
                c.FillRect(x - 6 * s, y - 30 * s, 12 * s, 30 * s, Color.Hex(0x4a3222));
                break;
            case Scenery.DeadTrees:
                var bark = Color.Hex(0x1a1010);
                c.Line(x, y, x + 6 * s, y - 100 * s, 12 * s, bark);
                c.Line(x + 4 * s, y - 60 * s, x - 34 * s, y - 96 * s, 7 * s, bark);
                c.Line(x + 5 * s, y - 78 * s, x + 40 * s, y - 112 * s, 6 * s, bark);
                c.GlowCircle(x, y, 30 * s, Color.Hex(t.Accent).WithAlpha(0.35f));
                break;
            case Scenery.Graves:
                var stone = Color.Hex(0x6a6a80);
                c.FillRoundRectOutlined(x - 18 * s, y - 56 * s, 36 * s, 56 * s, 16 * s, Paint.Vertical(y - 56 * s, y, stone.Shade(0.2f), stone.Shade(-0.3f)), dark, 3);
                c.Line(x, y - 46 * s, x, y - 18 * s, 5 * s, dark);
                c.Line(x - 10 * s, y - 36 * s, x + 10 * s, y - 36 * s, 5 * s, dark);
                c.GlowCircle(x + 40 * s, y - 60 * s, 14 * s, Color.Hex(t.Accent).WithAlpha(0.6f));
                break;
        }
    }

    public static void Verge(Canvas c, BackgroundTheme t)
    {
        int h = c.Height;
        c.FillRect(0, 0, W, h, Paint.Vertical(0, h, Color.Hex(t.VergeTop), Color.Hex(t.VergeBottom)));
        c.Speckle(11, 0.01f, Color.Hex(t.VergeTop).Shade(0.25f), 0, 0, W, h);
        c.Speckle(12, 0.012f, Color.Hex(t.VergeBottom).Shade(-0.25f), 0, 0, W, h);
        for (int x = 0; x < W; x += 6)
        {
            // Blades are 10 to 22 long: 10 plus a wave of at most 8 + 4. Half of that is used as
            // the rise, and the whole waves let the pattern carry on into the next tile.
            float len = 10 + MathF.Abs(Wave(x, 9, 8, 13, 29));
            c.Line(x, 6, x + 3, 6 - len * 0.5f, 2, Color.Hex(t.VergeTop).Shade(0.15f));
        }
        c.FillRect(0, h - 14, W, 14, Paint.Vertical(h - 14, h, Color.Hex(t.VergeBottom).WithAlpha(0), Color.Hex(t.VergeBottom).Shade(-0.4f)));
    }

    public static void Road(Canvas c, BackgroundTheme t)
    {
        int h = c.Height;
        c.FillRect(0, 0, W, h, Paint.Vertical(0, h, Color.Hex(t.RoadTop), Color.Hex(t.RoadBottom)));
        c.Noise(21, 0, 0, W, h, Color.Hex(t.RoadBottom).Shade(-0.3f), 0.25f, 10f);
        var rnd = new Random(Seed(t) * 71 + 3);
        var stone = Color.Hex(t.RoadStone);
        for (int i = 0; i < 46; i++)
        {
            float x0 = (float)rnd.NextDouble() * W, y = 12 + (float)rnd.NextDouble() * (h - 24);
            // The largest stone has ry 9.9. As y stays 12 from the top and bottom, the stone and
            // its shadow, 2 lower, both fit in the tile, so only the sides need wrapping.
            float rx = 8 + (float)rnd.NextDouble() * 14, ry = rx * 0.45f;
            // The random values are drawn before this call, so the copy across the edge matches
            // the first drawing and uses up no further numbers.
            Wrapped(x0, rx, x =>
            {
                c.FillEllipse(x, y + 2, rx, ry, new Color(0, 0, 0, 0.25f));
                c.FillEllipse(x, y, rx, ry, Paint.Vertical(y - ry, y + ry, stone.Shade(0.3f), stone));
            });
        }
        if (t.Glow)
            for (int i = 0; i < 6; i++)
            {
                // The cracks aren't wrapped, so they have to fit: the last starts at about 913 and
                // ends at 993, short of 1024. The remainder spreads y0 over 30, 67, 104, 51, 88
                // and 35.
                float x0 = i * W / 6f + 60, y0 = 30 + (i * 37 % 90);
                c.StrokePolyline(new[] { new Vector2(x0, y0), new Vector2(x0 + 30, y0 + 12), new Vector2(x0 + 44, y0 + 6), new Vector2(x0 + 80, y0 + 20) }, 3, Color.Hex(t.Accent).WithAlpha(0.8f));
            }
        // The shadow along the upper edge goes on last, so it darkens stones and cracks as well.
        c.FillRect(0, 0, W, 8, new Color(0, 0, 0, 0.18f));
    }

    public static void Front(Canvas c, BackgroundTheme t)
    {
        int h = c.Height;
        // The wave adds at most 9 either way, so the edge stays between y = 1 and 19, inside the
        // canvas.
        Func<float, float> edge = x => 10 + Wave(x, 13, 6, 5, 11);
        c.FillPolygon(Ridge(h, edge), Paint.Vertical(0, h, Color.Hex(t.FrontTop), Color.Hex(t.FrontBottom)));
        c.Speckle(31, 0.008f, Color.Hex(t.FrontTop).Shade(0.3f), 0, 16, W, h - 16);
        // Seeded by the length of the name, so themes whose names are equally long share one
        // layout of stones.
        var rnd = new Random(77 + t.Name.Length);
        for (int i = 0; i < 16; i++)
        {
            float x0 = (float)rnd.NextDouble() * W, y = 30 + (float)rnd.NextDouble() * (h - 40);
            // Reach 20 covers the stone's half-width of 16 with its outline, and the small dot,
            // which ends 18 to the right.
            Wrapped(x0, 20, x =>
            {
                c.FillEllipseOutlined(x, y, 16, 10, Color.Hex(t.FrontTop).Shade(-0.2f), Color.Hex(t.FrontBottom).Shade(-0.4f), 2);
                c.FillCircle(x + 14, y - 12, 4, Color.Hex(t.Accent).WithAlpha(0.9f));
            });
        }
    }

    /// <summary>Skies: a gradient, a sun or moon, and soft clouds.</summary>
    public static void Sky(Canvas c, uint top, uint bottom, uint light, bool night, int seed)
    {
        // Uses the canvas's own width, not W, and wraps nothing, so clouds that reach past a side
        // are cut off there.
        int w = c.Width, h = c.Height;
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h, Color.Hex(top), Color.Hex(bottom)));
        var rnd = new Random(seed);
        if (night)
        {
            // Each star takes four random numbers, 280 in all. The clouds below go on from the
            // same sequence, so one seed places them differently by night than by day.
            for (int i = 0; i < 70; i++) c.FillCircle((float)rnd.NextDouble() * w, (float)rnd.NextDouble() * h * 0.6f, 0.6f + (float)rnd.NextDouble(), new Color(1, 1, 1, 0.5f + (float)rnd.NextDouble() * 0.5f));
            c.GlowCircle(w * 0.78f, h * 0.22f, 60, Color.Hex(light).WithAlpha(0.5f));
            c.FillCircle(w * 0.78f, h * 0.22f, 22, Color.Hex(light));
        }
        else
        {
            c.GlowCircle(w * 0.8f, h * 0.2f, 110, Color.Hex(light).WithAlpha(0.6f));
            c.FillCircle(w * 0.8f, h * 0.2f, 26, Color.Hex(light).Shade(0.5f));
        }
        for (int i = 0; i < 7; i++)
        {
            float x = (float)rnd.NextDouble() * w, y = 30 + (float)rnd.NextDouble() * h * 0.35f, s = 0.6f + (float)rnd.NextDouble() * 0.8f;
            // The three shapes of a cloud are see-through and overlap, so its middle looks denser
            // than its rim. By night they are only a faint veil.
            var cloud = new Color(1, 1, 1, night ? 0.12f : 0.75f);
            c.FillEllipse(x, y, 46 * s, 14 * s, cloud);
            c.FillCircle(x - 14 * s, y - 8 * s, 16 * s, cloud);
            c.FillCircle(x + 10 * s, y - 12 * s, 20 * s, cloud);
        }
    }
}
