/*
 * Turns discs, rings, round-capped segments and glows into coverage in the canvas's shared mask. A
 * mask method sets the size and strength k in pixels, builds a small distance struct and hands it
 * to MaskSdf with a box one pixel larger than the shape. MaskSdf clips that box, asks the struct
 * for each row's span and samples Coverage at pixel centres. Nothing is painted here: callers run
 * Composite afterwards, so several shapes can gather in the mask first and overlaps keep the
 * larger value.
 */
using System.Numerics;

namespace Lanehold.Engine;

// Round shapes by distance: coverage is a one-pixel ramp across the edge, and each row only
// visits the span the shape can reach, with solid interiors filled without any maths.
public sealed partial class Canvas
{
    /// <summary>
    /// Row may report too wide a span but never too narrow a one, since centres well outside it are
    /// not sampled. Coverage must return 0 beyond the shape, because MaskSdf also samples slightly
    /// past the span.
    /// </summary>
    private interface ISdf
    {
        /// <summary>On the row through <paramref name="yc"/>, pixel centres in [xa, xb] may be
        /// covered; centres in [ia, ib] are fully covered when <see cref="InnerFull"/>, else
        /// empty. ia &gt; ib when there is no such inner span. False when the row is empty.</summary>
        bool Row(float yc, out float xa, out float xb, out float ia, out float ib);
        bool InnerFull { get; }
        float Coverage(float x, float y);
    }

    /// <summary>
    /// The box must hold the shape's full reach, soft edge included, or it is cut off. The struct
    /// constraint lets the runtime specialise the loop for each shape without boxing.
    /// </summary>
    private void MaskSdf<T>(in T s, float x0, float y0, float x1, float y1) where T : struct, ISdf
    {
        if (!PixelBox(x0, y0, x1, y1, out int ix0, out int iy0, out int ix1, out int iy1)) return;
        var mask = _mask;
        int w = Width;
        bool innerFull = s.InnerFull;
        for (int y = iy0; y < iy1; y++)
        {
            float yc = y + 0.5f;
            if (!s.Row(yc, out float xa, out float xb, out float ia, out float ib)) continue;
            int a = Math.Max(ix0, FloorInt(xa - 0.5f));
            // The exclusive end is one pixel past the last centre, plus one spare for rounding. A
            // disc at x 10 with radius 3 has a middle row spanning 6.5 to 13.5, so a is 6 and b is
            // 15; its inner span 7.5 to 12.5 fills pixels 7 to 12.
            int b = Math.Min(ix1, FloorInt(xb - 0.5f) + 2);
            if (a >= b) continue;
            // With no inner span both stay at b, so the first loop samples the whole row and the
            // other two do nothing.
            int pa = b, pb = b;   // inner pixels [pa, pb)
            if (ia <= ib)
            {
                pa = Math.Clamp(CeilInt(ia - 0.5f), a, b);
                pb = Math.Clamp(FloorInt(ib - 0.5f) + 1, pa, b);
            }
            int row = y * w;
            for (int x = a; x < pa; x++) Put(mask, row + x, s.Coverage(x + 0.5f, yc));
            if (innerFull) for (int x = pa; x < pb; x++) mask[row + x] = 1f;
            for (int x = pb; x < b; x++) Put(mask, row + x, s.Coverage(x + 0.5f, yc));
        }
        // Grows by the whole clipped box, not just the pixels written, so the composite step
        // reaches all new coverage and zeroes it again.
        GrowMaskBox(ix0, iy0, ix1, iy1);
    }

    /// <summary>
    /// Keeps the maximum rather than a sum, so overlapping shapes don't darken. A NaN fails the
    /// comparison and leaves the mask alone.
    /// </summary>
    private static void Put(float[] mask, int i, float c)
    {
        if (c > MinCoverage && c > mask[i]) mask[i] = c;
    }

    /// <summary>
    /// Limits come before the cast because huge floats don't fit an int; a billion also leaves room
    /// for the small additions in MaskSdf.
    /// </summary>
    private static int FloorInt(float v) => v < -1e9f ? -1_000_000_000 : v > 1e9f ? 1_000_000_000 : (int)MathF.Floor(v);

    private static int CeilInt(float v) => v < -1e9f ? -1_000_000_000 : v > 1e9f ? 1_000_000_000 : (int)MathF.Ceiling(v);

    private static float Clamp01(float v) => v <= 0 ? 0 : v >= 1 ? 1 : v;

    /// <summary>Half-width of a row span of a disc of radius r at vertical offset dy, or -1.</summary>
    private static float HalfChord(float r, float dy)
    {
        // A row that only touches the circle counts as a miss. Radius 5 at dy 3 gives 4.
        float q = r * r - dy * dy;
        return q > 0 ? MathF.Sqrt(q) : -1f;
    }

    /// <summary>
    /// Takes pixels, not local units. Radius 0.25 becomes radius 0.5 at strength 0.25, and the two
    /// cases meet at 0.5, where k is 1.
    /// </summary>
    private void MaskCircle(Vector2 c, float r)
    {
        // under half a pixel, draw a one-pixel dot as faint as the true area
        float k = r >= 0.5f ? 1f : (r * r) / 0.25f;
        float re = Math.Max(r, 0.5f);
        var s = new DiscSdf(c.X, c.Y, re, k);
        MaskSdf(s, c.X - re - 1, c.Y - re - 1, c.X + re + 1, c.Y + re + 1);
    }

    private void MaskRing(Vector2 c, float ro, float ri)
    {
        float k = 1f;
        // Expects ro to be at least ri. Radii 5.2 and 4.8 become 5.5 and 4.5 at strength 0.4;
        // equal radii give strength 0 and leave no mark.
        if (ro - ri < 1f)
        {
            // a hairline ring: one pixel wide, faint by its true thickness
            k = ro - ri;
            float mid = 0.5f * (ro + ri);
            ro = mid + 0.5f; ri = Math.Max(0, mid - 0.5f);
        }
        var s = new RingSdf(c.X, c.Y, ro, ri, k);
        MaskSdf(s, c.X - ro - 1, c.Y - ro - 1, c.X + ro + 1, c.Y + ro + 1);
    }

    /// <summary>A round-capped segment, in pixels.</summary>
    private void MaskSegment(Vector2 a, Vector2 b, float widthPx)
    {
        if (!(widthPx > 0) || !float.IsFinite(widthPx) || !Finite(a.X, a.Y, b.X, b.Y)) return;
        // Thin strokes keep a one-pixel body and fade in proportion to width: 0.3 gives hw 0.5 and
        // k 0.3. Equal end points are allowed and make a dot.
        float hw = Math.Max(widthPx * 0.5f, 0.5f);
        float k = Math.Min(1f, widthPx);
        var s = new SegmentSdf(a, b, hw, k);
        MaskSdf(s, Math.Min(a.X, b.X) - hw - 1, Math.Min(a.Y, b.Y) - hw - 1,
                   Math.Max(a.X, b.X) + hw + 1, Math.Max(a.Y, b.Y) + hw + 1);
    }

    private readonly struct DiscSdf(float cx, float cy, float r, float k) : ISdf
    {
        public bool InnerFull => k >= 1f;

        public bool Row(float yc, out float xa, out float xb, out float ia, out float ib)
        {
            float dy = yc - cy;
            float h = HalfChord(r + 0.5f, dy);
            xa = cx - h; xb = cx + h;
            float hi = HalfChord(r - 0.5f, dy);
            ia = cx - hi; ib = cx + hi;
            if (hi < 0) { ia = 1; ib = 0; }
            return h >= 0;
        }

        public float Coverage(float x, float y)
        {
            float dx = x - cx, dy = y - cy;
            // Coverage is one half exactly on the edge: with radius 3, a centre 3.2 away gets 0.3
            // before k.
            return Clamp01(r + 0.5f - MathF.Sqrt(dx * dx + dy * dy)) * k;
        }
    }

    private readonly struct RingSdf(float cx, float cy, float ro, float ri, float k) : ISdf
    {
        public bool InnerFull => false;

        public bool Row(float yc, out float xa, out float xb, out float ia, out float ib)
        {
            float dy = yc - cy;
            float h = HalfChord(ro + 0.5f, dy);
            xa = cx - h; xb = cx + h;
            // For an inner radius of 5, centres within 4.5 of the middle have no coverage, so the
            // hole is skipped.
            float hi = HalfChord(ri - 0.5f, dy);
            ia = cx - hi; ib = cx + hi;
            if (hi < 0) { ia = 1; ib = 0; }
            return h >= 0;
        }

        public float Coverage(float x, float y)
        {
            float dx = x - cx, dy = y - cy;
            float d = MathF.Sqrt(dx * dx + dy * dy);
            // The larger of the two signed distances is the nearer edge, negative inside the band.
            return Clamp01(0.5f - Math.Max(d - ro, ri - d)) * k;
        }
    }

    private readonly struct SegmentSdf : ISdf
    {
        private readonly Vector2 _a, _ab;
        private readonly float _inv, _hw, _k;

        public SegmentSdf(Vector2 a, Vector2 b, float hw, float k)
        {
            _a = a; _ab = b - a; _hw = hw; _k = k;
            float l2 = _ab.LengthSquared();
            // A zero inverse pins t to 0 for a segment without length, so distance is measured
            // from _a instead of dividing by zero.
            _inv = l2 > 1e-12f ? 1f / l2 : 0f;
        }

        public bool InnerFull => false;

        public bool Row(float yc, out float xa, out float xb, out float ia, out float ib)
        {
            ia = 1; ib = 0;
            float r = _hw + 0.5f;
            float lo = 0, hi = 1;
            if (MathF.Abs(_ab.Y) > 1e-6f)
            {
                // Finds the stretch of the centre line within r of this row vertically, as
                // fractions of its length. The two swap order when the segment runs upwards, hence
                // Min and Max; a row out of reach ends with lo above hi.
                float ta = (yc - r - _a.Y) / _ab.Y, tb = (yc + r - _a.Y) / _ab.Y;
                lo = Math.Max(0, Math.Min(ta, tb));
                hi = Math.Min(1, Math.Max(ta, tb));
            }
            else if (MathF.Abs(yc - _a.Y) >= r) lo = 2;
            float x0 = _a.X + _ab.X * lo, x1 = _a.X + _ab.X * hi;
            xa = Math.Min(x0, x1) - r; xb = Math.Max(x0, x1) + r;
            return lo <= hi;
        }

        public float Coverage(float x, float y)
        {
            float px = x - _a.X, py = y - _a.Y;
            float t = Clamp01((px * _ab.X + py * _ab.Y) * _inv);
            float dx = px - _ab.X * t, dy = py - _ab.Y * t;
            return Clamp01(_hw + 0.5f - MathF.Sqrt(dx * dx + dy * dy)) * _k;
        }
    }

    private readonly struct GlowSdf(float cx, float cy, float r) : ISdf
    {
        private readonly float _inv = 1f / r;

        public bool InnerFull => false;

        public bool Row(float yc, out float xa, out float xb, out float ia, out float ib)
        {
            // No half-pixel margin is needed, as the light has already faded to zero at r.
            float h = HalfChord(r, yc - cy);
            xa = cx - h; xb = cx + h; ia = 1; ib = 0;
            return h >= 0;
        }

        public float Coverage(float x, float y)
        {
            float dx = x - cx, dy = y - cy;
            float f = Clamp01(1f - MathF.Sqrt(dx * dx + dy * dy) * _inv);
            // Squaring flattens the fade near the rim so no edge shows; halfway out the value is
            // 0.25.
            return f * f;
        }
    }
}
