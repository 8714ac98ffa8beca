namespace Lanehold.Engine;

/// <summary>
/// The distance of every point around each glyph from the glyph's ink, packed into one small texture, so an
/// outline of any width up to <see cref="Range"/> is one textured pass per text (a software renderer would
/// otherwise draw each outlined text nine times: eight shifted copies and the fill). Distances are in glyph
/// texels of the font's own atlas, stored <see cref="Scale"/> times coarser (a distance field loses nothing
/// by it), 0 on the ink and 255 at <see cref="Range"/> or beyond.
/// </summary>
public sealed class GlyphOutlineAtlas
{
    /// <summary>The widest outline, in glyph texels (the game's widest is 0.14 of a 128-texel glyph).</summary>
    public const int Range = 18;
    public const int Scale = 2;
    private const int Gap = 1;
    // "no ink in reach": far beyond any distance a glyph box holds, small enough for exact float sums
    private const float Far = 1e6f;

    public readonly byte[] Pixels;
    public readonly int Width, Height;
    /// <summary>Per glyph: its box in this atlas, in texels: the glyph's rectangle grown by <see cref="Range"/> each side.</summary>
    public readonly (int X, int Y, int W, int H)[] Boxes;

    private GlyphOutlineAtlas(byte[] pixels, int width, int height, (int, int, int, int)[] boxes)
    {
        Pixels = pixels; Width = width; Height = height; Boxes = boxes;
    }

    /// <summary>
    /// Builds it from the glyph atlas's coverage (one byte a texel, row-major) and each glyph's rectangle in it.
    /// </summary>
    public static GlyphOutlineAtlas Build(byte[] coverage, int atlasWidth, int atlasHeight, IReadOnlyList<(int X, int Y, int W, int H)> recs,
        int width = 1024)
    {
        int n = recs.Count;
        var boxes = new (int X, int Y, int W, int H)[n];
        // shelves, in glyph order: the rows of a font's glyphs are about equally tall
        int x = Gap, y = Gap, shelf = 0;
        for (int i = 0; i < n; i++)
        {
            int bw = Coarse(recs[i].W), bh = Coarse(recs[i].H);
            if (x + bw + Gap > width) { x = Gap; y += shelf + Gap; shelf = 0; }
            boxes[i] = (x, y, bw, bh);
            x += bw + Gap;
            shelf = Math.Max(shelf, bh);
        }
        int height = y + shelf + Gap;
        var pixels = new byte[width * height];
        Array.Fill(pixels, (byte)255);
        Parallel.For(0, n, i => Fill(coverage, atlasWidth, atlasHeight, recs[i], pixels, width, boxes[i]));
        return new GlyphOutlineAtlas(pixels, width, height, boxes);
    }

    /// <summary>Coarse texels for a glyph side of <paramref name="texels"/>, grown by the range on both sides.</summary>
    private static int Coarse(int texels) => (texels + 2 * Range + Scale - 1) / Scale;

    private static void Fill(byte[] coverage, int atlasWidth, int atlasHeight, (int X, int Y, int W, int H) rec, byte[] pixels, int width,
        (int X, int Y, int W, int H) box)
    {
        int gw = box.W * Scale, gh = box.H * Scale;
        // squared distance to the nearest inked texel (coverage half or more), over the grown rectangle
        var d = new float[gw * gh];
        for (int r = 0; r < gh; r++)
            for (int c = 0; c < gw; c++)
            {
                int ax = rec.X - Range + c, ay = rec.Y - Range + r;
                bool ink = ax >= rec.X && ay >= rec.Y && ax < rec.X + rec.W && ay < rec.Y + rec.H
                    && ax < atlasWidth && ay < atlasHeight && coverage[ay * atlasWidth + ax] >= 128;
                d[r * gw + c] = ink ? 0f : Far;
            }
        var f = new float[Math.Max(gw, gh)];
        var v = new int[Math.Max(gw, gh)];
        var z = new float[Math.Max(gw, gh) + 1];
        for (int c = 0; c < gw; c++) Pass(d, c, gw, gh, f, v, z);
        for (int r = 0; r < gh; r++) Pass(d, r * gw, 1, gw, f, v, z);
        for (int br = 0; br < box.H; br++)
            for (int bc = 0; bc < box.W; bc++)
            {
                float sum = 0f;
                for (int k = 0; k < Scale * Scale; k++)
                    sum += MathF.Sqrt(d[(br * Scale + k / Scale) * gw + bc * Scale + k % Scale]);
                float dist = MathF.Max(0f, sum / (Scale * Scale) - 0.5f);
                pixels[(box.Y + br) * width + box.X + bc] = (byte)Math.Clamp((int)MathF.Round(dist / Range * 255f), 0, 255);
            }
    }

    /// <summary>Where the parabolas rooted at q and p cross.</summary>
    private static float Meet(float[] f, int q, int p) => (f[q] + q * q - (f[p] + p * p)) / (2f * (q - p));

    /// <summary>One pass of the exact squared distance transform (lower envelope of parabolas) along a line of the grid.</summary>
    private static void Pass(float[] d, int start, int step, int count, float[] f, int[] v, float[] z)
    {
        for (int i = 0; i < count; i++) f[i] = d[start + i * step];
        int k = 0;
        v[0] = 0;
        z[0] = float.NegativeInfinity;
        z[1] = float.PositiveInfinity;
        for (int q = 1; q < count; q++)
        {
            float s = Meet(f, q, v[k]);
            while (s <= z[k])
            {
                k--;
                s = Meet(f, q, v[k]);
            }
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = float.PositiveInfinity;
        }
        k = 0;
        for (int q = 0; q < count; q++)
        {
            while (z[k + 1] < q) k++;
            int p = v[k];
            d[start + q * step] = (q - p) * (q - p) + f[p];
        }
    }
}
