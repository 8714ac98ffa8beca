namespace Lanehold.Engine;

/// <summary>
/// Which rows of a painted sprite hold anything, and the band of rows, down to its last painted one, that is
/// opaque across the whole width. As fractions of the sprite's height from its top row: rows
/// [<see cref="DrawnTop"/>, <see cref="DrawnBottom"/>) hold paint (with a row to spare at each end), rows
/// [<see cref="OpaqueFrom"/>, <see cref="OpaqueTo"/>) are opaque and sample as opaque (an empty band when
/// they are equal).
/// A software renderer pays for every pixel it blends: the empty rows need not be drawn at all, the opaque
/// band can be drawn without blending, and what it covers need not be drawn beneath it.
/// </summary>
public readonly record struct RowCover(float DrawnTop, float DrawnBottom, float OpaqueFrom, float OpaqueTo)
{
    /// <summary>Sprites smaller than this are not measured: drawing them whole costs next to nothing.</summary>
    public const int MinPixels = 128 * 128;

    /// <summary>
    /// Rows kept out of the opaque band at an edge inside the sprite: filtered sampling there still mixes in
    /// the translucent row beyond it.
    /// </summary>
    public const int EdgeRows = 2;

    public bool HasOpaqueBand => OpaqueFrom < OpaqueTo;

    /// <summary>
    /// A rectangle inside the sprite that is opaque and samples as opaque (fractions of its width from the left
    /// and of its height from the top), found around its middle; empty when the middle is see-through. A
    /// board's panel hides what lies beneath it this way, though its corners and rim are not opaque.
    /// </summary>
    public (float Left, float Top, float Right, float Bottom) Inner { get; init; }

    public bool HasInner => Inner.Left < Inner.Right && Inner.Top < Inner.Bottom;

    /// <summary>Measures the sprite at (x, y), w × h, on a page of straight RGBA8 pixels.</summary>
    public static RowCover Measure(byte[] page, int pageWidth, int x, int y, int w, int h)
    {
        int stride = pageWidth * 4;
        bool Empty(int row)
        {
            int at = (y + row) * stride + x * 4 + 3;
            for (int i = 0; i < w; i++, at += 4) if (page[at] != 0) return false;
            return true;
        }
        bool Opaque(int row)
        {
            int at = (y + row) * stride + x * 4 + 3;
            for (int i = 0; i < w; i++, at += 4) if (page[at] != 255) return false;
            return true;
        }
        int top = 0;
        while (top < h && Empty(top)) top++;
        if (top == h) return new RowCover(0f, 0f, 0f, 0f);
        int bottom = h;
        while (bottom > top && Empty(bottom - 1)) bottom--;
        int from = bottom;
        while (from > top && Opaque(from - 1)) from--;
        // rows next to a translucent one inside the sprite are sampled together with it (the atlas repeats
        // the sprite's own edge rows outside it, so its first and last rows need no such margin)
        int to = bottom;
        if (from > 0) from += EdgeRows;
        if (to < h) to -= EdgeRows;
        if (to < from) from = to = bottom;
        float Fraction(int row) => row / (float)h;
        return new RowCover(Fraction(Math.Max(0, top - 1)), Fraction(Math.Min(h, bottom + 1)), Fraction(from), Fraction(to))
        {
            Inner = InnerRect(page, stride, x, y, w, h),
        };
    }

    /// <summary>
    /// The opaque run of the middle row around its centre, then the rows above and below opaque across that
    /// run, each side kept <see cref="EdgeRows"/> in from a see-through neighbour (edges of the sprite itself
    /// need no margin: the atlas repeats them).
    /// </summary>
    private static (float, float, float, float) InnerRect(byte[] page, int stride, int x, int y, int w, int h)
    {
        bool Solid(int col, int row) => page[(y + row) * stride + (x + col) * 4 + 3] == 255;
        int mid = h / 2, centre = w / 2;
        if (!Solid(centre, mid)) return default;
        int left = centre, right = centre + 1;
        while (left > 0 && Solid(left - 1, mid)) left--;
        while (right < w && Solid(right, mid)) right++;
        bool RowSolid(int row)
        {
            for (int c = left; c < right; c++) if (!Solid(c, row)) return false;
            return true;
        }
        int top = mid, bottom = mid + 1;
        while (top > 0 && RowSolid(top - 1)) top--;
        while (bottom < h && RowSolid(bottom)) bottom++;
        if (left > 0) left += EdgeRows;
        if (right < w) right -= EdgeRows;
        if (top > 0) top += EdgeRows;
        if (bottom < h) bottom -= EdgeRows;
        if (right <= left || bottom <= top) return default;
        return (left / (float)w, top / (float)h, right / (float)w, bottom / (float)h);
    }
}
