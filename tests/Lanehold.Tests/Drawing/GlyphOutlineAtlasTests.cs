using Lanehold.Engine;

namespace Lanehold.Tests.Drawing;

public sealed class GlyphOutlineAtlasTests
{
    private const int Range = GlyphOutlineAtlas.Range, Scale = GlyphOutlineAtlas.Scale;

    /// <summary>A font atlas with two glyph boxes 4 texels apart: the first inked as a 10 × 10 square, the second blank.</summary>
    private static GlyphOutlineAtlas TwoGlyphs()
    {
        const int Width = 64, Height = 32;
        var coverage = new byte[Width * Height];
        for (int y = 4; y < 14; y++)
            for (int x = 4; x < 14; x++) coverage[y * Width + x] = 255;
        var recs = new[] { (4, 4, 10, 10), (18, 4, 10, 10) };
        return GlyphOutlineAtlas.Build(coverage, Width, Height, recs);
    }

    /// <summary>The stored distance (in glyph texels) at a point given in glyph texels from its box's grown corner.</summary>
    private static float At(GlyphOutlineAtlas a, int glyph, int gx, int gy)
    {
        var box = a.Boxes[glyph];
        return a.Pixels[(box.Y + gy / Scale) * a.Width + box.X + gx / Scale] * Range / 255f;
    }

    [Fact]
    public void Stores_the_distance_from_the_ink_and_only_from_the_glyphs_own_ink()
    {
        var a = TwoGlyphs();
        var box = a.Boxes[0];
        Assert.Equal(((10 + 2 * Range) / Scale, (10 + 2 * Range) / Scale), (box.W, box.H));
        Assert.Equal(0f, At(a, 0, Range + 5, Range + 5));                       // on the ink
        // left of the square, on its middle row: the distance grows a texel a texel (within a coarse texel)
        foreach (int away in new[] { 4, 8, 12 })
            Assert.InRange(At(a, 0, Range - away, Range + 5), away - 1.5f, away + 0.5f);
        Assert.Equal(Range, At(a, 0, 0, 0), 0);                                  // the far corner: out of reach
        // the blank glyph's box reaches over the inked one in the font atlas, yet holds no outline
        for (int i = 0; i < a.Boxes[1].W * a.Boxes[1].H; i++)
        {
            var b = a.Boxes[1];
            Assert.Equal(255, a.Pixels[(b.Y + i / b.W) * a.Width + b.X + i % b.W]);
        }
    }

    [Fact]
    public void Boxes_never_overlap_and_stay_inside_the_texture()
    {
        var recs = Enumerable.Range(0, 60).Select(i => (i % 8 * 12, i / 8 * 12, 8 + i % 5, 10)).ToArray();
        var a = GlyphOutlineAtlas.Build(new byte[100 * 100], 100, 100, recs, width: 256);
        for (int i = 0; i < a.Boxes.Length; i++)
        {
            var p = a.Boxes[i];
            Assert.True(p.X >= 0 && p.Y >= 0 && p.X + p.W <= a.Width && p.Y + p.H <= a.Height, $"box {i} leaves the texture");
            for (int j = i + 1; j < a.Boxes.Length; j++)
            {
                var q = a.Boxes[j];
                Assert.False(p.X < q.X + q.W && q.X < p.X + p.W && p.Y < q.Y + q.H && q.Y < p.Y + p.H, $"boxes {i} and {j} overlap");
            }
        }
    }
}
