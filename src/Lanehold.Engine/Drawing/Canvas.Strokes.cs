using System.Numerics;

namespace Lanehold.Engine;

// Strokes are unions of round-capped segments: each segment's coverage is kept as the larger
// value in the mask, which gives round joins and caps with no seams or double-dark overlaps.
// Widths follow the transform's average scale.
public sealed partial class Canvas
{
    /// <summary>A straight stroke with round caps.</summary>
    public void Line(float x0, float y0, float x1, float y1, float width, Paint paint)
    {
        if (!Finite(x0, y0, x1, y1)) return;
        MaskSegment(Map(x0, y0), Map(x1, y1), width * AverageScale);
        Composite(paint);
    }

    /// <summary>A limb or any rounded bar from <paramref name="a"/> to <paramref name="b"/>,
    /// <paramref name="width"/> across.</summary>
    public void Capsule(Vector2 a, Vector2 b, float width, Paint paint) => Line(a.X, a.Y, b.X, b.Y, width, paint);

    /// <summary>Connected segments with round joins and caps; one point draws a dot.</summary>
    public void StrokePolyline(ReadOnlySpan<Vector2> points, float width, Paint paint, bool closed = false)
    {
        MaskPolyline(points, width, closed);
        Composite(paint);
    }

    /// <summary>An arc of a circle, <paramref name="width"/> across, with round ends.</summary>
    public void StrokeArc(float cx, float cy, float r, float startDeg, float sweepDeg, float width, Paint paint)
    {
        if (!Finite(cx, cy, r, startDeg) || !Finite(sweepDeg, width) || !(r > 0) || !(width > 0) || sweepDeg == 0) return;
        if (MathF.Abs(sweepDeg) >= 360f)
        {
            FillRing(cx, cy, r + width * 0.5f, Math.Max(0, r - width * 0.5f), paint);
            return;
        }
        int n = AppendArc(0, new Vector2(cx, cy), r, r, 0, startDeg * DegToRad, sweepDeg * DegToRad, true);
        MaskPolyline(_local.AsSpan(0, n), width, false);
        Composite(paint);
    }

    private void MaskPolyline(ReadOnlySpan<Vector2> points, float width, bool closed)
    {
        if (points.Length == 0 || !float.IsFinite(width) || !(width > 0)) return;
        float w = width * AverageScale;
        var prev = Map(points[0]);
        if (points.Length == 1) { MaskSegment(prev, prev, w); return; }
        var first = prev;
        for (int i = 1; i < points.Length; i++)
        {
            var p = Map(points[i]);
            MaskSegment(prev, p, w);
            prev = p;
        }
        if (closed && points.Length > 2) MaskSegment(prev, first, w);
    }
}
