using System.Numerics;
using System.Runtime.CompilerServices;

namespace Lanehold.Engine;

// Filled shapes. Circles and rings stay exact by distance while the transform keeps them round;
// everything else is flattened to a polygon finer than a tenth of a pixel and covered exactly.
public sealed partial class Canvas
{
    public void FillRect(float x, float y, float w, float h, Paint paint)
    {
        if (!Finite(x, y, w, h) || !(w > 0) || !(h > 0)) return;
        if (IsAxisAligned)
        {
            var a = Map(x, y);
            var b = Map(x + w, y + h);
            MaskAlignedRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        }
        else
        {
            var pts = Room(ref _local, 4);
            pts[0] = new(x, y); pts[1] = new(x + w, y); pts[2] = new(x + w, y + h); pts[3] = new(x, y + h);
            MaskLocalPolygon(pts.AsSpan(0, 4));
        }
        Composite(paint);
    }

    public void FillRoundRect(float x, float y, float w, float h, float radius, Paint paint)
    {
        if (!Finite(x, y, w, h) || !float.IsFinite(radius) || !(w > 0) || !(h > 0)) return;
        float r = Math.Clamp(radius, 0, Math.Min(w, h) * 0.5f);
        if (r <= 0) { FillRect(x, y, w, h, paint); return; }
        int n = RoundRectContour(x, y, w, h, r);
        MaskLocalPolygon(_local.AsSpan(0, n));
        Composite(paint);
    }

    public void FillCircle(float cx, float cy, float r, Paint paint)
    {
        if (!MaskCircleLocal(cx, cy, r)) return;
        Composite(paint);
    }

    /// <summary>An ellipse with radii along its own axes, turned clockwise by the angle.</summary>
    public void FillEllipse(float cx, float cy, float rx, float ry, Paint paint, float rotationDeg = 0)
    {
        if (!Finite(cx, cy, rx, ry) || !float.IsFinite(rotationDeg) || !(rx > 0) || !(ry > 0)) return;
        int n = AppendArc(0, new Vector2(cx, cy), rx, ry, rotationDeg * DegToRad, 0, 2 * MathF.PI, false);
        MaskLocalPolygon(_local.AsSpan(0, n));
        Composite(paint);
    }

    public void FillRing(float cx, float cy, float rOuter, float rInner, Paint paint)
    {
        if (!Finite(cx, cy, rOuter, rInner)) return;
        if (rInner > rOuter) (rInner, rOuter) = (rOuter, rInner);
        if (!(rOuter > 0)) return;
        if (rInner <= 0) { FillCircle(cx, cy, rOuter, paint); return; }
        if (IsSimilarity)
        {
            float s = AverageScale;
            MaskRing(Map(cx, cy), rOuter * s, rInner * s);
        }
        else
        {
            // outer contour one way, the hole the other way round
            var c = new Vector2(cx, cy);
            int n1 = AppendArc(0, c, rOuter, rOuter, 0, 0, 2 * MathF.PI, false);
            int n2 = AppendArc(n1, c, rInner, rInner, 0, 0, -2 * MathF.PI, false) - n1;
            MaskLocalContours(n1, n2);
        }
        Composite(paint);
    }

    /// <summary>A pie slice from <paramref name="startDeg"/> sweeping <paramref name="sweepDeg"/>
    /// (negative sweeps go anticlockwise); a full turn or more is the whole disc.</summary>
    public void FillPie(float cx, float cy, float r, float startDeg, float sweepDeg, Paint paint)
    {
        if (!Finite(cx, cy, r, startDeg) || !float.IsFinite(sweepDeg) || !(r > 0) || sweepDeg == 0) return;
        if (MathF.Abs(sweepDeg) >= 360f) { FillCircle(cx, cy, r, paint); return; }
        var pts = Room(ref _local, 1);
        pts[0] = new Vector2(cx, cy);
        int n = AppendArc(1, new Vector2(cx, cy), r, r, 0, startDeg * DegToRad, sweepDeg * DegToRad, true);
        MaskLocalPolygon(_local.AsSpan(0, n));
        Composite(paint);
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Paint paint, FillRule rule = FillRule.NonZero)
    {
        MaskLocalPolygon(points, rule);
        Composite(paint);
    }

    /// <summary>A star with its first point straight up (before rotation, which turns clockwise).</summary>
    public void FillStar(float cx, float cy, float rOuter, float rInner, int points, Paint paint, float rotationDeg = 0)
    {
        int n = StarContour(cx, cy, rOuter, rInner, points, rotationDeg);
        if (n == 0) return;
        MaskLocalPolygon(_local.AsSpan(0, n));
        Composite(paint);
    }

    // ---- shared contour builders (they fill _local and return the count) ----

    private int RoundRectContour(float x, float y, float w, float h, float r)
    {
        const float Q = MathF.PI / 2;
        int n = AppendArc(0, new Vector2(x + r, y + r), r, r, 0, 2 * Q, Q, true);
        n = AppendArc(n, new Vector2(x + w - r, y + r), r, r, 0, 3 * Q, Q, true);
        n = AppendArc(n, new Vector2(x + w - r, y + h - r), r, r, 0, 0, Q, true);
        return AppendArc(n, new Vector2(x + r, y + h - r), r, r, 0, Q, Q, true);
    }

    private int StarContour(float cx, float cy, float rOuter, float rInner, int points, float rotationDeg)
    {
        if (points < 2 || points > 10_000 || !Finite(cx, cy, rOuter, rInner) || !float.IsFinite(rotationDeg)) return 0;
        if (!(rOuter > 0) || rInner < 0) return 0;
        int n = points * 2;
        var pts = Room(ref _local, n);
        float start = (rotationDeg - 90f) * DegToRad;
        for (int i = 0; i < n; i++)
        {
            float t = start + MathF.PI * i / points;
            float r = (i & 1) == 0 ? rOuter : rInner;
            pts[i] = new Vector2(cx + MathF.Cos(t) * r, cy + MathF.Sin(t) * r);
        }
        return n;
    }

    /// <summary>Masks a circle given in local units; false when there is nothing to draw.</summary>
    private bool MaskCircleLocal(float cx, float cy, float r)
    {
        if (!Finite(cx, cy) || !float.IsFinite(r) || !(r > 0)) return false;
        if (IsSimilarity) MaskCircle(Map(cx, cy), r * AverageScale);
        else
        {
            int n = AppendArc(0, new Vector2(cx, cy), r, r, 0, 0, 2 * MathF.PI, false);
            MaskLocalPolygon(_local.AsSpan(0, n));
        }
        return true;
    }

    /// <summary>Masks two contours stored one after the other in <see cref="_local"/>.</summary>
    private void MaskLocalContours(int n1, int n2)
    {
        int total = n1 + n2;
        var mapped = Room(ref _mapped, total);
        for (int i = 0; i < total; i++) mapped[i] = Map(_local[i]);
        Span<int> counts = [n1, n2];
        MaskPolygons(mapped.AsSpan(0, total), counts, FillRule.NonZero);
    }

    /// <summary>Exact coverage of an axis-aligned box in pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MaskAlignedRect(float x0, float y0, float x1, float y1)
    {
        if (!PixelBox(x0, y0, x1, y1, out int ix0, out int iy0, out int ix1, out int iy1)) return;
        int w = Width;
        // columns fully inside, between the two partial edge columns
        int fx0 = Math.Clamp((int)MathF.Ceiling(x0), ix0, ix1), fx1 = Math.Clamp((int)MathF.Floor(x1), fx0, ix1);
        for (int y = iy0; y < iy1; y++)
        {
            float cy = Math.Min(1f, Math.Min(y1, y + 1) - Math.Max(y0, y));
            if (cy <= 0) continue;
            int row = y * w;
            for (int x = ix0; x < fx0; x++) Put(_mask, row + x, Math.Min(1f, Math.Min(x1, x + 1) - Math.Max(x0, x)) * cy);
            if (cy >= 1) _mask.AsSpan(row + fx0, fx1 - fx0).Fill(1f);
            else for (int x = fx0; x < fx1; x++) Put(_mask, row + x, cy);
            for (int x = fx1; x < ix1; x++) Put(_mask, row + x, Math.Min(1f, Math.Min(x1, x + 1) - Math.Max(x0, x)) * cy);
        }
        GrowMaskBox(ix0, iy0, ix1, iy1);
    }
}
