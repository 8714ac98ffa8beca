namespace Lanehold.Engine;

/// <summary>
/// The box around a sprite's painted texels (alpha above 0), grown by a texel on each side so that filtered
/// sampling at its edge reads the same texels as before, as fractions of the sprite's width from the left and
/// of its height from the top. A quad cut to it leaves out only pixels that sample nothing but transparent
/// texels, which a software renderer would still shade. A sprite with nothing painted has an empty box.
/// </summary>
public readonly record struct PaintedBox(float Left, float Top, float Right, float Bottom)
{
    /// <summary>All of the sprite: a box that cuts nothing.</summary>
    public static readonly PaintedBox Whole = new(0f, 0f, 1f, 1f);

    public bool Empty => Right <= Left || Bottom <= Top;

    public bool IsWhole => Left <= 0f && Top <= 0f && Right >= 1f && Bottom >= 1f;

    /// <summary>Measures the sprite at (x, y), w × h, on a page of straight RGBA8 pixels.</summary>
    public static PaintedBox Measure(byte[] page, int pageWidth, int x, int y, int w, int h)
    {
        int stride = pageWidth * 4;
        int top = -1, bottom = -1, left = w, right = 0;
        for (int r = 0; r < h; r++)
        {
            int row = (y + r) * stride + x * 4 + 3;
            int first = 0;
            while (first < w && page[row + first * 4] == 0) first++;
            if (first == w) continue;
            int last = w - 1;
            while (page[row + last * 4] == 0) last--;
            if (top < 0) top = r;
            bottom = r;
            left = Math.Min(left, first);
            right = Math.Max(right, last + 1);
        }
        if (top < 0) return default;
        return new PaintedBox(
            Math.Max(0, left - 1) / (float)w, Math.Max(0, top - 1) / (float)h,
            Math.Min(w, right + 1) / (float)w, Math.Min(h, bottom + 2) / (float)h);
    }

    /// <summary>
    /// The part of a quad showing the sprite's u0..u1, v0..v1 (v up) that holds the box: fractions along the
    /// quad's top edge (from its upper-left corner) and down its left edge. False when none of it does.
    /// </summary>
    public bool Within(float u0, float v0, float u1, float v1, out float s0, out float t0, out float s1, out float t1)
    {
        s0 = t0 = 0f;
        s1 = t1 = 1f;
        if (IsWhole) return true;
        if (Empty || u1 <= u0 || v1 <= v0) return false;
        // rows of the sprite count from the top, v from the bottom: the quad's top edge is at v1
        float du = u1 - u0, dv = v1 - v0;
        s0 = Math.Clamp((Left - u0) / du, 0f, 1f);
        s1 = Math.Clamp((Right - u0) / du, 0f, 1f);
        t0 = Math.Clamp((Top - (1f - v1)) / dv, 0f, 1f);
        t1 = Math.Clamp((Bottom - (1f - v1)) / dv, 0f, 1f);
        return s1 > s0 && t1 > t0;
    }
}
