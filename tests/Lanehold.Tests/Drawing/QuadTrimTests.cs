/*
 * Checks that trimming a sprite's transparent margins off its quad changes nothing visible. Page
 * paints a rectangle of texels, PaintedBox.Measure finds its box, Within limits the box to the
 * part shown, and QuadTrim.Cut moves the corners. The main test then walks the pixels under the
 * quad and uses Sample to compare texture coordinates before and after, with Alpha telling whether
 * a dropped pixel could have shown paint.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Tests.Drawing;

public sealed class QuadTrimTests
{
    private const int W = 16, H = 12;

    /// <summary>A W × H sprite at (1, 1) of a page (as the atlas places it), painted only inside the given texels.</summary>
    private static byte[] Page((int x0, int y0, int x1, int y1)? painted, int pageWidth = W + 2)
    {
        var page = new byte[pageWidth * (H + 2) * 4];
        // A null rectangle fails the pattern and leaves the page blank. Painted alpha runs from 40
        // to 230, so a zero read back later means an unpainted texel.
        if (painted is var (x0, y0, x1, y1))
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++) page[((y + 1) * pageWidth + x + 1) * 4 + 3] = (byte)(40 + 10 * ((x + y) % 20));
        return page;
    }

    /// <summary>
    /// Clamps to the sprite, so a sample beyond its edge reads the edge texel instead of the blank
    /// border around it on the page.
    /// </summary>
    private static byte Alpha(byte[] page, int x, int y) => page[((Math.Clamp(y, 0, H - 1) + 1) * (W + 2) + Math.Clamp(x, 0, W - 1) + 1) * 4 + 3];

    /// <summary>
    /// A quad showing the sprite's part u0..u1, v0..v1 (v up): its corners (upper-left, lower-left, lower-right,
    /// upper-right) as screen x, y and the sprite's own u, v (v down), placed by a map from the sprite's texels.
    /// </summary>
    private static (Vector4 A, Vector4 B, Vector4 C, Vector4 D) Quad(Matrix3x2 place, float u0 = 0, float v0 = 0, float u1 = 1, float v1 = 1)
    {
        Vector4 Corner(float u, float v)
        {
            var p = Vector2.Transform(new Vector2(u * W, v * H), place);
            return new Vector4(p.X, p.Y, u, v);
        }
        // The part's v runs up while the corners' v runs down, hence 1 - v: a part from 0 to 0.4
        // has its upper corners at 0.6 and its lower ones at 1.
        return (Corner(u0, 1 - v1), Corner(u0, 1 - v0), Corner(u1, 1 - v0), Corner(u1, 1 - v1));
    }

    /// <summary>Screen to u, v by the quad's own linear map (from its upper-left corner and two edges); false outside it.</summary>
    private static bool Sample(Vector4 a, Vector4 b, Vector4 d, Vector2 p, out Vector2 uv)
    {
        Vector2 across = new(d.X - a.X, d.Y - a.Y), down = new(b.X - a.X, b.Y - a.Y), rel = p - new Vector2(a.X, a.Y);
        float det = across.X * down.Y - across.Y * down.X;
        // Solves rel = s * across + t * down by Cramer's rule, which also handles mirrored and
        // turned quads.
        float s = (rel.X * down.Y - rel.Y * down.X) / det, t = (across.X * rel.Y - across.Y * rel.X) / det;
        // Set even when the point is outside, because the corner check below needs the mapping at
        // s or t = 1, where the result is false.
        uv = new Vector2(a.Z + (d.Z - a.Z) * s + (b.Z - a.Z) * t, a.W + (d.W - a.W) * s + (b.W - a.W) * t);
        return s >= 0 && s < 1 && t >= 0 && t < 1;
    }

    /// <summary>
    /// In the margin case the part ends at texel 0.4 * 16 = 6.4, while the paint starts at 8 and
    /// its grown box at 7, so nothing is left to draw.
    /// </summary>
    public static TheoryData<string, (int, int, int, int)?, Matrix3x2, Vector4, bool> Cases => new()
    {
        // name, painted texels (x0, y0, x1, y1), sprite texels to screen, item's part (u0, v0, u1, v1), anything left
        { "margins on every side, scaled", (3, 2, 11, 7), Matrix3x2.CreateScale(5f) * Matrix3x2.CreateTranslation(100, 50), new(0, 0, 1, 1), true },
        { "painted to the left and top edges", (0, 0, 9, 5), Matrix3x2.CreateScale(3f) * Matrix3x2.CreateTranslation(10, 10), new(0, 0, 1, 1), true },
        { "painted down to the bottom and right edges", (3, 4, W, H), Matrix3x2.CreateScale(3f, 2f) * Matrix3x2.CreateTranslation(7, 3), new(0, 0, 1, 1), true },
        { "mirrored", (2, 1, 7, 10), Matrix3x2.CreateScale(-4f, 4f) * Matrix3x2.CreateTranslation(300, 20), new(0, 0, 1, 1), true },
        { "turned and shrunk", (5, 3, 14, 9), Matrix3x2.CreateScale(0.7f) * Matrix3x2.CreateRotation(0.6f) * Matrix3x2.CreateTranslation(40, 40), new(0, 0, 1, 1), true },
        { "upside down, a bar's part of it", (1, 4, 15, 8), Matrix3x2.CreateScale(6f, -6f) * Matrix3x2.CreateTranslation(0, 200), new(0.25f, 0, 0.8f, 1), true },
        { "the shown part lies in the margin", (8, 0, 16, 12), Matrix3x2.CreateScale(4f), new(0, 0, 0.4f, 1), false },
        { "all painted", (0, 0, W, H), Matrix3x2.CreateScale(2f), new(0, 0, 1, 1), true },
        { "nothing painted", null, Matrix3x2.CreateScale(4f), new(0, 0, 1, 1), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_cut_quad_samples_as_before_and_drops_only_transparent_pixels(string name, (int, int, int, int)? painted, Matrix3x2 place, Vector4 part, bool left)
    {
        var page = Page(painted);
        var box = PaintedBox.Measure(page, W + 2, 1, 1, W, H);
        var (a0, b0, c0, d0) = Quad(place, part.X, part.Y, part.Z, part.W);
        bool kept = box.Within(part.X, part.Y, part.Z, part.W, out float s0, out float t0, out float s1, out float t1);
        Assert.True(left == kept, name);
        // Cuts copies, so the uncut corners stay available as the reference. When nothing is kept
        // the copies remain whole and every pixel below counts as dropped.
        Vector4 a = a0, b = b0, c = c0, d = d0;
        if (kept) QuadTrim.Cut(ref a, ref b, ref c, ref d, s0, t0, s1, t1);
        Assert.True(QuadTrim.Parallel(a, b, c, d), $"{name}: no longer a parallelogram");
        foreach (var q in new[] { a, b, c, d })
        {
            // The return value is ignored: corners on the right or lower edge count as outside,
            // yet their mapping is valid.
            Sample(a0, b0, d0, new Vector2(q.X, q.Y), out var mapped);
            Assert.True(Vector2.Distance(mapped, new Vector2(q.Z, q.W)) < 1e-4f, $"{name}: corner {q} is off the quad's map");
        }

        int dropped = 0;
        float x0 = new[] { a0.X, b0.X, c0.X, d0.X }.Min(), x1 = new[] { a0.X, b0.X, c0.X, d0.X }.Max();
        float y0 = new[] { a0.Y, b0.Y, c0.Y, d0.Y }.Min(), y1 = new[] { a0.Y, b0.Y, c0.Y, d0.Y }.Max();
        for (int py = (int)MathF.Floor(y0); py < y1; py++)
            for (int px = (int)MathF.Floor(x0); px < x1; px++)
            {
                // Tests pixel centres, the points at which a pixel is taken to be covered.
                var p = new Vector2(px + 0.5f, py + 0.5f);
                bool before = Sample(a0, b0, d0, p, out var uv);
                bool after = kept && Sample(a, b, d, p, out var uvAfter);
                Assert.False(after && !before, $"{name}: the cut quad reaches outside the quad at {p}");
                // Samples again because uvAfter is not definitely assigned here: the && above may
                // have skipped the call.
                if (after)
                {
                    // the same texture coordinates at the same pixel, up to a rounding
                    Sample(a, b, d, p, out uvAfter);
                    Assert.True(Vector2.Distance(uv, uvAfter) < 1e-4f, $"{name}: {p} samples {uvAfter} instead of {uv}");
                }
                if (!before || after) continue;
                dropped++;
                // filtered sampling reads the 2 × 2 texels around the sample point: all must be transparent
                int tx = (int)MathF.Floor(uv.X * W - 0.5f), ty = (int)MathF.Floor(uv.Y * H - 0.5f);
                // Texel centres lie at halves, so subtracting 0.5 before the floor gives the left
                // or upper texel of the pair. With paint from texel 3, a sample at 2.6 reads
                // texels 2 and 3 and must stay, while one at 1.9 reads 1 and 2 and may go.
                for (int dy = 0; dy < 2; dy++)
                    for (int dx = 0; dx < 2; dx++)
                        Assert.True(Alpha(page, tx + dx, ty + dy) == 0, $"{name}: dropped {p}, which samples painted texel ({tx + dx}, {ty + dy})");
            }
        // The box keeps one texel around the paint, so a margin of a single texel saves nothing; a
        // loss is demanded only where some margin is wider.
        if (painted is var (px0, py0, px1, py1) && (px0 > 1 || py0 > 1 || px1 < W - 1 || py1 < H - 1) && kept)
            Assert.True(dropped > 0, $"{name}: a sprite with margins lost no pixel");
        if (painted == (0, 0, W, H)) Assert.True(dropped == 0 && box.IsWhole, name);
    }

    [Fact]
    public void The_box_is_the_painted_texels_grown_by_one_and_kept_inside_the_sprite()
    {
        var box = PaintedBox.Measure(Page((3, 2, 11, 7)), W + 2, 1, 1, W, H);
        Assert.Equal(new PaintedBox(2f / W, 1f / H, 12f / W, 8f / H), box);
        var edge = PaintedBox.Measure(Page((0, 0, W, 5)), W + 2, 1, 1, W, H);
        // Growing is held at the left, top and right edges, so only the lower side moves, from 5
        // to 6.
        Assert.Equal(new PaintedBox(0f, 0f, 1f, 6f / H), edge);
        Assert.True(PaintedBox.Measure(Page(null), W + 2, 1, 1, W, H).Empty);
    }
}
