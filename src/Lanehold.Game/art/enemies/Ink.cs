using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>
/// The enemy side's brush: outlined shapes lit from the upper front (the right of a part, which faces
/// the hero), soft highlights and glowing eyes. Coordinates are canvas pixels.
/// </summary>
public static class Ink
{
    public const float OutlineWidth = 3f;
    public static Color Outline => EnemyPalette.Outline;

    /// <summary>A gradient over a box: light at the upper right, the colour in the middle, shade at the lower left.</summary>
    public static Paint Lit(Color c, float x0, float y0, float x1, float y1, float light = 0.3f, float dark = 0.35f) =>
        Paint.Linear(new Vector2(x1, y0), new Vector2(x0, y1), (0f, c.Shade(light)), (0.45f, c), (1f, c.Shade(-dark)));

    public static Paint Lit(Color c, Vector2[] pts, float light = 0.3f, float dark = 0.35f)
    {
        var (a, b) = Bounds(pts);
        return Lit(c, a.X, a.Y, b.X, b.Y, light, dark);
    }

    public static (Vector2 min, Vector2 max) Bounds(ReadOnlySpan<Vector2> pts)
    {
        var a = new Vector2(float.MaxValue);
        var b = new Vector2(float.MinValue);
        foreach (var p in pts) { a = Vector2.Min(a, p); b = Vector2.Max(b, p); }
        return (a, b);
    }

    public static void Ellipse(Canvas k, float cx, float cy, float rx, float ry, Color c, float rot = 0f, float ow = OutlineWidth) =>
        k.FillEllipseOutlined(cx, cy, rx, ry, Lit(c, cx - rx, cy - ry, cx + rx, cy + ry), Outline, ow, rot);

    public static void Circle(Canvas k, float cx, float cy, float r, Color c, float ow = OutlineWidth) =>
        k.FillCircleOutlined(cx, cy, r, Lit(c, cx - r, cy - r, cx + r, cy + r), Outline, ow);

    public static void Poly(Canvas k, Color c, Vector2[] pts, float ow = OutlineWidth) =>
        k.FillPolygonOutlined(pts, Lit(c, pts), Outline, ow);

    /// <summary>A filled shape with no outline (markings, shadows, inner detail).</summary>
    public static void Flat(Canvas k, Color c, Vector2[] pts) => k.FillPolygon(pts, c);

    public static void RoundRect(Canvas k, float x, float y, float w, float h, float r, Color c, float ow = OutlineWidth) =>
        k.FillRoundRectOutlined(x, y, w, h, r, Lit(c, x, y, x + w, y + h), Outline, ow);

    /// <summary>A thick outlined bar from a to b, shaded across its width.</summary>
    public static void Limb(Canvas k, Vector2 a, Vector2 b, float width, Color c, float ow = OutlineWidth)
    {
        var n = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X)) * width * 0.5f;
        var mid = (a + b) * 0.5f;
        var paint = Paint.Linear(mid - n, mid + n, (0f, c.Shade(0.28f)), (0.5f, c), (1f, c.Shade(-0.32f)));
        k.CapsuleOutlined(a, b, width, paint, Outline, ow);
    }

    /// <summary>A bar narrowing from radius ra at a to rb at b, outlined, shaded across its width.</summary>
    public static void Taper(Canvas k, Vector2 a, Vector2 b, float ra, float rb, Color c, float ow = OutlineWidth)
    {
        var n = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X));
        var mid = (a + b) * 0.5f;
        float r = MathF.Max(ra, rb);
        var paint = Paint.Linear(mid - n * r, mid + n * r, (0f, c.Shade(0.28f)), (0.5f, c), (1f, c.Shade(-0.32f)));
        if (ow > 0) TaperShape(k, a, b, ra + ow * 0.5f, rb + ow * 0.5f, n, Outline);
        TaperShape(k, a, b, ra - ow * 0.5f, rb - ow * 0.5f, n, paint);
    }

    private static void TaperShape(Canvas k, Vector2 a, Vector2 b, float ra, float rb, Vector2 n, Paint p)
    {
        k.FillCircle(a.X, a.Y, ra, p);
        k.FillCircle(b.X, b.Y, rb, p);
        k.FillPolygon(new[] { a + n * ra, b + n * rb, b - n * rb, a - n * ra }, p);
    }

    /// <summary>An outlined five-pointed star (badges, buckles).</summary>
    public static void Star(Canvas k, float cx, float cy, float r, Color c) =>
        k.FillStarOutlined(cx, cy, r, r * 0.45f, 5, Lit(c, cx - r, cy - r, cx + r, cy + r), Outline, 1.5f, -90f);

    /// <summary>A soft white highlight.</summary>
    public static void Shine(Canvas k, float cx, float cy, float rx, float ry, float alpha = 0.35f, float rot = 0f) =>
        k.FillEllipse(cx, cy, rx, ry, Color.White.WithAlpha(alpha), rot);

    /// <summary>A glowing eye: a halo, the coloured iris and a hot white core.</summary>
    public static void Eye(Canvas k, float cx, float cy, float r, Color glow)
    {
        k.GlowCircle(cx, cy, r * 2.6f, glow.WithAlpha(0.55f));
        k.FillCircle(cx, cy, r, glow);
        k.FillCircle(cx + r * 0.15f, cy - r * 0.15f, r * 0.45f, Color.White.Lerp(glow, 0.2f));
    }

    /// <summary>A plain stroke in the outline colour (creases, cracks, seams).</summary>
    public static void Crease(Canvas k, float width, params Vector2[] pts) => k.StrokePolyline(pts, width, Outline.WithAlpha(0.75f));

    public static void Stroke(Canvas k, Color c, float width, params Vector2[] pts) => k.StrokePolyline(pts, width, c);
}
