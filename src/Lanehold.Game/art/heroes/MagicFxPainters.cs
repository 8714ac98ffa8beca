/*
 * Paints the sprites for shaped magic, one static method per picture, each covering the canvas it
 * is given and taking its proportions from that canvas. Most colours come from the FxPalette
 * argument, while the bat, the trail and the dim fill use fixed ones. Glows and broad shapes go
 * down first and highlights last. No state is kept between calls, but the two shield painters push
 * a transform onto the canvas and must pop it, or whatever is drawn next would be moved and
 * squashed.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.Heroes.PaintKit;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Painters of the shaped magic: shields, glyphs, spirit bats, ice, mist, pillars and the sword of light.</summary>
public static class MagicFxPainters
{
    /// <summary>A shell of hexagonal cells inside an oval, brightest at its rim.</summary>
    public static void HexShield(Canvas c, FxPalette pal)
    {
        float w = c.Width, h = c.Height, cx = w * 0.5f, cy = h * 0.5f, rx = w * 0.5f - 4, ry = h * 0.5f - 4;
        // The hexagon's nominal radius, from centre to corner. Columns out to 6 reach 9 cells, a
        // full width from the centre, so the grid overfills the oval and the test on d trims it.
        float cell = w / 9f;
        for (int row = -6; row <= 6; row++)
        {
            for (int col = -6; col <= 6; col++)
            {
                // Columns are 1.5 radii apart and rows 1.732, the square root of 3, with odd
                // columns shifted half a row so the cells interlock. The test is != 0 rather than
                // == 1 because -1 % 2 is -1 in C#.
                float x = cx + col * cell * 1.5f, y = cy + row * cell * 1.732f + (col % 2 != 0 ? cell * 0.866f : 0f);
                // Squared distance scaled to the oval: 0 at the centre and 1 on its edge. Cells
                // centred past 0.9 are dropped, and the same number sets the alpha, from 0.25 in
                // the middle to 0.79 at the limit.
                float d = (x - cx) * (x - cx) / (rx * rx) + (y - cy) * (y - cy) / (ry * ry);
                if (d > 0.9f) continue;
                var hex = new Vector2[6];
                // The 0.92 shrinks each cell a little, which leaves a gap between neighbours
                // instead of doubled lines.
                for (int i = 0; i < 6; i++) hex[i] = Point(x + MathF.Cos(i * MathF.PI / 3f) * cell * 0.92f, y + MathF.Sin(i * MathF.PI / 3f) * cell * 0.92f);
                c.StrokePolyline(hex, 1.6f, pal.Main.WithAlpha(0.25f + 0.6f * d), closed: true);
            }
        }
        // System.Numerics applies the left matrix first, so a circle about the origin is squashed
        // to the oval and then moved to the centre. The reverse order would scale the offset too.
        c.PushTransform(Matrix3x2.CreateScale(1f, ry / rx) * Matrix3x2.CreateTranslation(cx, cy));
        // The second stop is the ring's inner edge as a fraction of rx, so both tens must change
        // together. The canvas has to be wider than 28 for that edge to stay above zero.
        c.FillRing(0, 0, rx, rx - 10, Paint.Radial(Point(0, 0), rx, (0f, pal.Main.WithAlpha(0f)), ((rx - 10) / rx, pal.Main.WithAlpha(0.2f)), (0.97f, pal.Core), (1f, pal.Main.WithAlpha(0.6f))));
        c.PopTransform();
    }

    /// <summary>A clear bubble: nearly transparent in the middle, tinted at its rim, with a shine.</summary>
    public static void Bubble(Canvas c, FxPalette pal)
    {
        float w = c.Width, h = c.Height, cx = w * 0.5f, cy = h * 0.5f, r = w * 0.5f - 3;
        // Lets the gradient and the shine be drawn as for a round bubble of radius r and still
        // fill a canvas of another height.
        c.PushTransform(Matrix3x2.CreateScale(1f, (h * 0.5f - 3) / r) * Matrix3x2.CreateTranslation(cx, cy));
        c.FillCircle(0, 0, r, Paint.Radial(Point(0, 0), r, (0f, pal.Main.WithAlpha(0.08f)), (0.7f, pal.Main.WithAlpha(0.16f)), (0.93f, pal.Main.WithAlpha(0.5f)), (0.985f, pal.Core.WithAlpha(0.9f)), (1f, pal.Deep.WithAlpha(0.5f))));
        // Two strokes on one radius, from 200 to 255 and from 262 to 272 degrees, read as a
        // highlight broken by a short gap at the upper left.
        c.StrokeArc(0, 0, r * 0.78f, 200, 55, 6f, Color.White.WithAlpha(0.55f));
        c.StrokeArc(0, 0, r * 0.78f, 262, 10, 6f, Color.White.WithAlpha(0.45f));
        c.PopTransform();
    }

    /// <summary>A magic circle: double ring, a star and runes between the rings.</summary>
    public static void Glyph(Canvas c, FxPalette pal, int points, int step)
    {
        // Half the width serves as centre and radius on both axes, so the canvas is expected to be
        // square.
        float r = c.Width * 0.5f;
        c.GlowCircle(r, r, r - 2, pal.Main.WithAlpha(0.35f));
        c.FillRing(r, r, r - 4, r - 9, pal.Core);
        c.FillRing(r, r, r * 0.74f, r * 0.74f - 4, pal.Main);
        c.FillRing(r, r, r * 0.3f, r * 0.3f - 3, pal.Spark);
        var star = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            // Starts at the top and jumps step points at a time. With 5 and 2 the jump is 144
            // degrees, which makes a five-pointed star. The two numbers should share no factor: 6
            // and 2 would visit just three corners and trace one triangle twice.
            float a = -MathF.PI / 2f + i * MathF.PI * 2f * step / points;
            star[i] = Point(r + MathF.Cos(a) * r * 0.72f, r + MathF.Sin(a) * r * 0.72f);
        }
        c.StrokePolyline(star, 3f, pal.Main, closed: true);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8f;
            var p = Point(r + MathF.Cos(a) * r * 0.86f, r + MathF.Sin(a) * r * 0.86f);
            float s = r * 0.045f;
            // Even places get a small star, turned by its angle in degrees (57.3 per radian). Odd
            // places get a dash along (-sin, cos), the tangent, so it follows the ring.
            if (i % 2 == 0) c.FillStar(p.X, p.Y, s * 1.6f, s * 0.6f, 4, pal.Spark, a * 57.3f);
            else c.Line(p.X - MathF.Sin(a) * s, p.Y + MathF.Cos(a) * s, p.X + MathF.Sin(a) * s, p.Y - MathF.Cos(a) * s, 2.4f, pal.Core);
        }
    }

    /// <summary>A spirit bat facing +x, its wings up (frame a) or down (frame b).</summary>
    public static void Bat(Canvas c, bool wingsUp)
    {
        float w = c.Width, h = c.Height, cx = w * 0.5f, cy = h * 0.55f;
        var body = Color.Hex(0x2a1240);
        var rim = Color.Hex(0xd06bff);
        // y grows downward, so the raised wing tip sits at 3 and the lowered one at h - 4. The
        // middle joint moves the same way by a smaller amount, and the rest of the bat is
        // identical in both frames.
        float tipY = wingsUp ? 3 : h - 4, midY = wingsUp ? cy - h * 0.2f : cy + h * 0.12f;
        c.GlowCircle(cx, cy, w * 0.45f, Color.Hex(0x9b3cff, 0.4f));
        // The side factor mirrors the x offsets, so one point list makes both wings. The body is
        // painted afterwards and covers their roots.
        foreach (int side in new[] { -1, 1 })
        {
            var wing = new[]
            {
                Point(cx, cy - 3), Point(cx + side * w * 0.18f, midY - 4), Point(cx + side * (w * 0.5f - 3), tipY), Point(cx + side * w * 0.36f, midY + 4),
                Point(cx + side * w * 0.3f, cy + 6), Point(cx + side * w * 0.2f, cy + 3), Point(cx + side * w * 0.1f, cy + 7), Point(cx, cy + 4),
            };
            Poly(c, Paint.Linear(Point(cx, cy), Point(cx + side * w * 0.5f, tipY), body.Shade(0.15f), body), rim, 2f, wing);
        }
        c.FillEllipseOutlined(cx, cy + 1, w * 0.1f, h * 0.2f, body.Shade(0.1f), rim, 1.8f);
        c.FillCircleOutlined(cx + w * 0.06f, cy - h * 0.14f, w * 0.08f, body.Shade(0.1f), rim, 1.6f);
        Poly(c, body, rim, 1.2f, Point(cx + w * 0.02f, cy - h * 0.2f), Point(cx, cy - h * 0.34f), Point(cx + w * 0.06f, cy - h * 0.22f));
        c.FillCircle(cx + w * 0.1f, cy - h * 0.15f, 2f, Color.Hex(0xff7ad8));
        c.FillCircle(cx + w * 0.1f, cy - h * 0.15f, 0.9f, Color.White);
    }

    /// <summary>An ice shard pointing down.</summary>
    public static void Shard(Canvas c, FxPalette pal)
    {
        float w = c.Width, h = c.Height;
        // The lower tip is at 0.62 of the width rather than the middle, which gives the shard a
        // slight lean; the highlight below leans with it.
        var pts = new[] { Point(w * 0.5f, 2), Point(w - 3, h * 0.3f), Point(w * 0.62f, h - 2), Point(3, h * 0.32f) };
        c.GlowCircle(w * 0.5f, h * 0.5f, h * 0.45f, pal.Main.WithAlpha(0.4f));
        Poly(c, Paint.Linear(Point(0, 0), Point(w, 0), pal.Core, pal.Main, pal.Deep), pal.Deep.Shade(-0.4f), 1.8f, pts);
        c.Line(w * 0.5f, 4, w * 0.58f, h - 6, 1.4f, Color.White.WithAlpha(0.85f));
    }

    /// <summary>A drifting cloud of frost mist.</summary>
    public static void Mist(Canvas c, FxPalette pal)
    {
        float w = c.Width, h = c.Height;
        // Each entry is a puff's centre and radius as fractions of the canvas. Their overlaps
        // build up the denser middle.
        foreach (var (fx, fy, fr) in new[] { (0.25f, 0.6f, 0.26f), (0.45f, 0.45f, 0.32f), (0.7f, 0.55f, 0.28f), (0.55f, 0.7f, 0.25f), (0.82f, 0.65f, 0.18f) })
            SoftEllipse(c, w * fx, h * fy, w * fr, h * fr * 1.4f, pal.Spark.WithAlpha(0.55f));
        c.Speckle(5, 0.003f, Color.White, 0, 0, w, h, 2.5f);
    }

    /// <summary>A column of light: bright white core, coloured sides, fading at its top.</summary>
    public static void Pillar(Canvas c, FxPalette pal)
    {
        float w = c.Width, h = c.Height;
        var across = Paint.Linear(Point(0, 0), Point(w, 0), (0f, pal.Deep.WithAlpha(0f)), (0.2f, pal.Deep.WithAlpha(0.55f)), (0.38f, pal.Main), (0.5f, pal.Core), (0.62f, pal.Main), (0.8f, pal.Deep.WithAlpha(0.55f)), (1f, pal.Deep.WithAlpha(0f)));
        // bands fade the top away and keep the base bright
        const int Bands = 48;
        for (int i = 0; i < Bands; i++)
        {
            // Opacity climbs over the top 45 percent and then stays at 1. Band 10 gives u = 0.486
            // and, through the smoothing curve u * u * (3 - 2u), about 0.48; from band 22 down the
            // bands are full strength.
            float y0 = h * i / Bands, u = Math.Clamp((i + 0.5f) / Bands / 0.45f, 0f, 1f);
            // The extra half pixel makes neighbouring bands overlap, so no seams show between
            // them.
            c.FillRect(0, y0, w, h / Bands + 0.5f, across.WithOpacity(u * u * (3f - 2f * u)));
        }
        SoftEllipse(c, w * 0.5f, h - w * 0.22f, w * 0.48f, w * 0.2f, pal.Core.WithAlpha(0.9f));
    }

    /// <summary>A golden sword of light, point down at the bottom edge.</summary>
    public static void LightSword(Canvas c, FxPalette pal)
    {
        float w = c.Width, h = c.Height, cx = w * 0.5f;
        c.GlowCircle(cx, h * 0.55f, w * 0.5f, pal.Main.WithAlpha(0.6f));
        Poly(c, Paint.Linear(Point(0, 0), Point(w, 0), pal.Core, pal.Main, pal.Deep), pal.Deep.Shade(-0.3f), 1.8f,
            Point(cx - w * 0.18f, h * 0.3f), Point(cx + w * 0.18f, h * 0.3f), Point(cx + w * 0.14f, h * 0.85f), Point(cx, h - 2), Point(cx - w * 0.14f, h * 0.85f));
        c.Line(cx, h * 0.32f, cx, h * 0.9f, 2f, Color.White);
        // The guard spans 0.25 to 0.31 of the height and hides the blade's flat top at 0.3. The
        // grip reaches down to 0.26 to join it, so moving one of the three opens a gap.
        c.FillRoundRectOutlined(cx - w * 0.44f, h * 0.25f, w * 0.88f, h * 0.06f, 3, Down(h * 0.25f, h * 0.31f, pal.Main), pal.Deep.Shade(-0.3f), 1.6f);
        c.FillRoundRectOutlined(cx - w * 0.08f, h * 0.06f, w * 0.16f, h * 0.2f, 2, Across(cx - w * 0.08f, cx + w * 0.08f, pal.Deep), pal.Deep.Shade(-0.4f), 1.6f);
        // The pommel's top is at 0.05 h - 0.11 w, so the canvas must be at least 2.2 times as tall
        // as it is wide to hold it.
        c.FillCircleOutlined(cx, h * 0.05f, w * 0.11f, pal.Core, pal.Deep.Shade(-0.3f), 1.4f);
    }

    /// <summary>A straight trail of light, bright at the bottom edge, fading to nothing at the top.</summary>
    public static void Trail(Canvas c)
    {
        float w = c.Width, h = c.Height;
        // Widest at 0.9 of the height, then closing to a point at the bottom. The paint is white
        // throughout and only its alpha changes, so the fade lives in the transparency.
        c.FillPolygon(new[] { Point(w * 0.5f, 0), Point(w - 2, h * 0.9f), Point(w * 0.5f, h), Point(2, h * 0.9f) },
            Paint.Linear(Point(0, 0), Point(0, h), (0f, Color.White.WithAlpha(0f)), (0.7f, Color.White.WithAlpha(0.6f)), (1f, Color.White)));
    }

    /// <summary>
    /// Covers the whole canvas with one opaque dark colour; any see-through look has to be added
    /// where the picture is drawn.
    /// </summary>
    public static void Dim(Canvas c) => c.FillRect(0, 0, c.Width, c.Height, Color.Hex(0x0c0618, 1f));
}
