using System.Numerics;

namespace Lanehold.Engine;

// Filled shapes with an outline centred on their edge, drawn over the fill so silhouettes read
// clearly against any background. An outline width of 0 or less draws the fill alone.
public sealed partial class Canvas
{
    public void FillCircleOutlined(float cx, float cy, float r, Paint fill, Color outline, float outlineWidth)
    {
        FillCircle(cx, cy, r, fill);
        if (!(outlineWidth > 0) || !(r > 0)) return;
        float h = outlineWidth * 0.5f;
        FillRing(cx, cy, r + h, Math.Max(0, r - h), outline);
    }

    public void FillEllipseOutlined(float cx, float cy, float rx, float ry, Paint fill, Color outline, float outlineWidth,
        float rotationDeg = 0)
    {
        FillEllipse(cx, cy, rx, ry, fill, rotationDeg);
        if (!(outlineWidth > 0) || !Finite(cx, cy, rx, ry) || !float.IsFinite(rotationDeg) || !(rx > 0) || !(ry > 0)) return;
        int n = AppendArc(0, new Vector2(cx, cy), rx, ry, rotationDeg * DegToRad, 0, 2 * MathF.PI, false);
        StrokePolyline(_local.AsSpan(0, n), outlineWidth, outline, closed: true);
    }

    public void FillRoundRectOutlined(float x, float y, float w, float h, float radius, Paint fill, Color outline,
        float outlineWidth)
    {
        FillRoundRect(x, y, w, h, radius, fill);
        if (!(outlineWidth > 0) || !Finite(x, y, w, h) || !float.IsFinite(radius) || !(w > 0) || !(h > 0)) return;
        float r = Math.Clamp(radius, 0, Math.Min(w, h) * 0.5f);
        int n;
        if (r > 0) n = RoundRectContour(x, y, w, h, r);
        else
        {
            var pts = Room(ref _local, 4);
            pts[0] = new(x, y); pts[1] = new(x + w, y); pts[2] = new(x + w, y + h); pts[3] = new(x, y + h);
            n = 4;
        }
        StrokePolyline(_local.AsSpan(0, n), outlineWidth, outline, closed: true);
    }

    public void FillPolygonOutlined(ReadOnlySpan<Vector2> points, Paint fill, Color outline, float outlineWidth,
        FillRule rule = FillRule.NonZero)
    {
        FillPolygon(points, fill, rule);
        if (outlineWidth > 0 && points.Length >= 3) StrokePolyline(points, outlineWidth, outline, closed: true);
    }

    public void FillStarOutlined(float cx, float cy, float rOuter, float rInner, int points, Paint fill, Color outline,
        float outlineWidth, float rotationDeg = 0)
    {
        int n = StarContour(cx, cy, rOuter, rInner, points, rotationDeg);
        if (n == 0) return;
        MaskLocalPolygon(_local.AsSpan(0, n));
        Composite(fill);
        if (outlineWidth > 0) StrokePolyline(_local.AsSpan(0, n), outlineWidth, outline, closed: true);
    }

    /// <summary>A capsule with an outline band centred on its edge; the fill is drawn over an
    /// outline-coloured capsule, so it should be opaque for the band to look even.</summary>
    public void CapsuleOutlined(Vector2 a, Vector2 b, float width, Paint fill, Color outline, float outlineWidth)
    {
        if (!(width > 0)) return;
        if (!(outlineWidth > 0)) { Capsule(a, b, width, fill); return; }
        Capsule(a, b, width + outlineWidth, outline);
        if (width > outlineWidth) Capsule(a, b, width - outlineWidth, fill);
    }
}
