using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// Shared brushwork for the hero parts and their weapons: outlined, shaded shapes in pixel space
/// (y down). Light falls from the upper left, so shapes shade from light on the left to dark on the right.
/// </summary>
public static class PaintKit
{
    public const float Line = 2.6f;

    /// <summary>Left-to-right shading across a shape between x0 and x1: lit edge, body, shadowed edge.</summary>
    public static Paint Across(float x0, float x1, Color c) =>
        Paint.Linear(new Vector2(x0, 0), new Vector2(x1, 0), (0f, c.Shade(0.35f)), (0.35f, c), (0.8f, c.Shade(-0.25f)), (1f, c.Shade(-0.45f)));

    /// <summary>Top-to-bottom shading between y0 and y1.</summary>
    public static Paint Down(float y0, float y1, Color c) =>
        Paint.Linear(new Vector2(0, y0), new Vector2(0, y1), (0f, c.Shade(0.3f)), (0.45f, c), (1f, c.Shade(-0.35f)));

    /// <summary>A rounded shape lit from its upper left.</summary>
    public static Paint Ball(float cx, float cy, float r, Color c) =>
        Paint.Radial(new Vector2(cx - r * 0.35f, cy - r * 0.4f), r * 1.5f, (0f, c.Shade(0.4f)), (0.45f, c), (1f, c.Shade(-0.45f)));

    /// <summary>A tapered capsule: the outline of two circles joined by their outer tangents.</summary>
    public static Vector2[] Taper(Vector2 a, float ra, Vector2 b, float rb, int seg = 10)
    {
        var d = b - a;
        float len = MathF.Max(1e-3f, d.Length());
        float axis = MathF.Atan2(d.Y, d.X);
        float phi = MathF.Asin(Math.Clamp((ra - rb) / len, -1f, 1f));
        float side = MathF.PI * 0.5f - phi;
        var pts = new Vector2[(seg + 1) * 2];
        for (int i = 0; i <= seg; i++)
        {
            // round the far end of b, then back round the far end of a
            float tb = axis + side - 2f * side * i / seg;
            pts[i] = b + new Vector2(MathF.Cos(tb), MathF.Sin(tb)) * rb;
            float ta = axis - side - (2f * MathF.PI - 2f * side) * i / seg;
            pts[seg + 1 + i] = a + new Vector2(MathF.Cos(ta), MathF.Sin(ta)) * ra;
        }
        return pts;
    }

    /// <summary>An outlined limb hanging from (cx, top) to (cx, bottom), widths at each end, shaded across.</summary>
    public static void Limb(Canvas c, float cx, float top, float bottom, float wTop, float wBottom, Color fill, Color outline)
    {
        var pts = Taper(new Vector2(cx, top), wTop * 0.5f, new Vector2(cx, bottom), wBottom * 0.5f);
        float half = MathF.Max(wTop, wBottom) * 0.5f;
        c.FillPolygonOutlined(pts, Across(cx - half, cx + half, fill), outline, Line);
    }

    public static void Poly(Canvas c, Paint fill, Color outline, params Vector2[] pts) => c.FillPolygonOutlined(pts, fill, outline, Line);

    public static void Poly(Canvas c, Paint fill, Color outline, float line, params Vector2[] pts) => c.FillPolygonOutlined(pts, fill, outline, line);

    /// <summary>A soft white sheen along a line, for polished metal.</summary>
    public static void Sheen(Canvas c, float x0, float y0, float x1, float y1, float w, float alpha = 0.55f) =>
        c.Line(x0, y0, x1, y1, w, Color.White.WithAlpha(alpha));

    /// <summary>A trim band across a limb at height y.</summary>
    public static void Band(Canvas c, float cx, float y, float w, float h, Color trim, Color outline) =>
        c.FillRoundRectOutlined(cx - w * 0.5f, y - h * 0.5f, w, h, h * 0.45f, Down(y - h * 0.5f, y + h * 0.5f, trim), outline, Line * 0.8f);

    public static Vector2 Point(float x, float y) => new(x, y);

    /// <summary>A soft elliptical glow: the colour at the centre fading out to the rim.</summary>
    public static void SoftEllipse(Canvas c, float cx, float cy, float rx, float ry, Color color, float falloff = 1f)
    {
        c.PushTransform(Matrix3x2.CreateScale(rx / ry, 1f) * Matrix3x2.CreateTranslation(cx, cy));
        c.FillCircle(0, 0, ry, Paint.Radial(Point(0, 0), ry, (0f, color), (0.35f * falloff, color.WithAlpha(color.A * 0.6f)), (1f, color.WithAlpha(0f))));
        c.PopTransform();
    }

    /// <summary>Points of an arc (pixel space: angles clockwise from +x), for building outlines.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 centre, float rx, float ry, float fromDeg, float toDeg, int seg = 12)
    {
        for (int i = 0; i <= seg; i++)
        {
            float t = (fromDeg + (toDeg - fromDeg) * i / seg) * MathF.PI / 180f;
            yield return centre + new Vector2(MathF.Cos(t) * rx, MathF.Sin(t) * ry);
        }
    }
}
