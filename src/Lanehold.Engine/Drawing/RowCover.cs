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

    /// <summary>
    /// The same found down the middle column: with <see cref="Inner"/> it covers most of a panel with round
    /// corners (one reaches across between the corners' rows, the other down between their columns).
    /// </summary>
    public (float Left, float Top, float Right, float Bottom) InnerDown { get; init; }

    public bool HasInnerDown => InnerDown.Left < InnerDown.Right && InnerDown.Top < InnerDown.Bottom;

    /// <summary>Columns in one strip of <see cref="Strips"/>.</summary>
    public const int StripTexels = 32;

    /// <summary>The sprite's columns strip by strip, left to right (see <see cref="StripCover"/>); empty for a sprite with nothing painted.</summary>
    public StripCover[] Strips { get; init; } = [];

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
            Inner = InnerRect(page, stride, x, y, w, h, across: true),
            InnerDown = InnerRect(page, stride, x, y, w, h, across: false),
            Strips = MeasureStrips(page, stride, x, y, w, h),
        };
    }

    /// <summary>Each strip's painted rows and the gap between them, its columns read with one more on either side (filtered sampling at its edge reads them).</summary>
    private static StripCover[] MeasureStrips(byte[] page, int stride, int x, int y, int w, int h)
    {
        var strips = new StripCover[(w + StripTexels - 1) / StripTexels];
        for (int k = 0; k < strips.Length; k++)
        {
            int c0 = k * StripTexels, c1 = Math.Min(w, c0 + StripTexels);
            int r0 = Math.Max(0, c0 - 1), r1 = Math.Min(w, c1 + 1);
            bool Empty(int row)
            {
                int at = (y + row) * stride + (x + r0) * 4 + 3;
                for (int i = r0; i < r1; i++, at += 4) if (page[at] != 0) return false;
                return true;
            }
            int top = 0;
            while (top < h && Empty(top)) top++;
            int bottom = h;
            while (bottom > top && Empty(bottom - 1)) bottom--;
            if (top == h)
            {
                strips[k] = new StripCover(c0 / (float)w, c1 / (float)w, 0f, 0f);
                continue;
            }
            // the longest run of empty rows between the painted ones, a row kept at each end for sampling
            int gapFrom = 0, gapTo = 0;
            for (int r = top + 1; r < bottom; r++)
            {
                if (!Empty(r)) continue;
                int end = r;
                while (end < bottom && Empty(end)) end++;
                if (end - r - 2 > gapTo - gapFrom) (gapFrom, gapTo) = (r + 1, end - 1);
                r = end;
            }
            if (gapTo - gapFrom < StripCover.MinGapRows) gapFrom = gapTo = 0;
            strips[k] = new StripCover(c0 / (float)w, c1 / (float)w, Math.Max(0, top - 1) / (float)h, Math.Min(h, bottom + 1) / (float)h,
                gapFrom / (float)h, gapTo / (float)h);
        }
        return strips;
    }

    /// <summary>
    /// The opaque run of the middle row (or column) around its centre, then the rows above and below (columns to
    /// either side) opaque across that run, each side kept <see cref="EdgeRows"/> in from a see-through neighbour
    /// (edges of the sprite itself need no such margin: the atlas repeats them).
    /// </summary>
    private static (float, float, float, float) InnerRect(byte[] page, int stride, int x, int y, int w, int h, bool across)
    {
        // along: the way the middle run goes; side: the way it is grown
        int along = across ? w : h, side = across ? h : w;
        bool Solid(int a, int b) => across
            ? page[(y + b) * stride + (x + a) * 4 + 3] == 255
            : page[(y + a) * stride + (x + b) * 4 + 3] == 255;
        int mid = side / 2, centre = along / 2;
        if (!Solid(centre, mid)) return default;
        int lo = centre, hi = centre + 1;
        while (lo > 0 && Solid(lo - 1, mid)) lo--;
        while (hi < along && Solid(hi, mid)) hi++;
        bool LineSolid(int b)
        {
            for (int a = lo; a < hi; a++) if (!Solid(a, b)) return false;
            return true;
        }
        int near = mid, far = mid + 1;
        while (near > 0 && LineSolid(near - 1)) near--;
        while (far < side && LineSolid(far)) far++;
        if (lo > 0) lo += EdgeRows;
        if (hi < along) hi -= EdgeRows;
        if (near > 0) near += EdgeRows;
        if (far < side) far -= EdgeRows;
        if (hi <= lo || far <= near) return default;
        return across
            ? (lo / (float)w, near / (float)h, hi / (float)w, far / (float)h)
            : (near / (float)w, lo / (float)h, far / (float)w, hi / (float)h);
    }
}
