using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Tests.Drawing;

public sealed class CoverTests
{
    /// <summary>A w × h sprite at (1, 1) of a page, each row filled with its own alpha.</summary>
    private static RowCover Rows(params byte[] alphaByRow)
    {
        const int Width = 6, PageWidth = 8;
        var page = new byte[PageWidth * (alphaByRow.Length + 2) * 4];
        for (int r = 0; r < alphaByRow.Length; r++)
            for (int x = 0; x < Width; x++) page[((r + 1) * PageWidth + x + 1) * 4 + 3] = alphaByRow[r];
        return RowCover.Measure(page, PageWidth, 1, 1, Width, alphaByRow.Length);
    }

    public static TheoryData<byte[], int, int, int, int> Sprites => new()
    {
        // alpha by row -> drawn rows (a row to spare each side), opaque band (edge rows kept out inside the sprite)
        { new byte[] { 255, 255, 255, 255, 255, 255, 255, 255, 255, 255 }, 0, 10, 0, 10 },      // a sky: all of it
        { new byte[] { 0, 0, 0, 80, 200, 255, 255, 255, 255, 255 }, 2, 10, 7, 10 },           // hills: a fade, then ground
        { new byte[] { 0, 0, 255, 255, 255, 255, 255, 255, 0, 0 }, 1, 9, 4, 6 },                // a band inside: margins both ends
        { new byte[] { 0, 90, 0, 0, 0, 0, 0, 0, 0, 0 }, 0, 3, 2, 2 },                           // a wisp: no band
        { new byte[] { 0, 0, 0, 0 }, 0, 0, 0, 0 },                                              // empty
    };

    [Theory]
    [MemberData(nameof(Sprites))]
    public void Measures_painted_rows_and_the_opaque_band(byte[] rows, int drawnTop, int drawnBottom, int opaqueFrom, int opaqueTo)
    {
        var c = Rows(rows);
        float h = rows.Length;
        Assert.Equal((drawnTop / h, drawnBottom / h, opaqueFrom / h, opaqueTo / h), (c.DrawnTop, c.DrawnBottom, c.OpaqueFrom, c.OpaqueTo));
        Assert.Equal(opaqueTo > opaqueFrom, c.HasOpaqueBand);
    }

    [Fact]
    public void A_row_with_one_seethrough_pixel_is_not_opaque()
    {
        var page = Enumerable.Repeat((byte)255, 4 * 8 * 4).ToArray();
        page[(2 * 4 + 3) * 4 + 3] = 254; // row 2, last column
        var c = RowCover.Measure(page, 4, 0, 0, 4, 8);
        Assert.Equal((3 + RowCover.EdgeRows) / 8f, c.OpaqueFrom);
        Assert.Equal(1f, c.OpaqueTo);
    }

    /// <summary>A 12 × 10 sprite at (1, 1) of a page: a see-through rim of <paramref name="rim"/> pixels around an opaque middle, with one pixel cleared.</summary>
    private static RowCover Panel(int rim, (int x, int y)? hole = null)
    {
        const int W = 12, H = 10, PageWidth = 14;
        var page = new byte[PageWidth * (H + 2) * 4];
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                bool inside = x >= rim && x < W - rim && y >= rim && y < H - rim && (x, y) != hole;
                page[((y + 1) * PageWidth + x + 1) * 4 + 3] = inside ? (byte)255 : (byte)100;
            }
        return RowCover.Measure(page, PageWidth, 1, 1, W, H);
    }

    public static TheoryData<int, (int x, int y)?, int, int, int, int> Panels => new()
    {
        // rim, cleared pixel -> the opaque middle (pixels: left, top, right, bottom), edge rows kept in from see-through ones
        { 0, null, 0, 0, 12, 10 },             // opaque through: to its edges (the atlas repeats them)
        { 1, null, 3, 3, 9, 7 },               // a rim: two more pixels in on each side
        { 1, (9, 2), 3, 5, 9, 7 },             // a hole above the middle row stops the rows there
        { 1, (6, 5), 0, 0, 0, 0 },             // the centre itself see-through: nothing
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Measures_the_opaque_middle_of_a_panel(int rim, (int x, int y)? hole, int left, int top, int right, int bottom)
    {
        var c = Panel(rim, hole);
        Assert.Equal((left / 12f, top / 10f, right / 12f, bottom / 10f), c.Inner);
        Assert.Equal(right > left, c.HasInner);
    }

    [Fact]
    public void A_panel_with_round_corners_is_hidden_across_and_down_between_them()
    {
        // 12 × 10, opaque but for 2 × 2 see-through corners
        const int W = 12, H = 10;
        var page = new byte[W * H * 4];
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                bool corner = (x < 2 || x >= W - 2) && (y < 2 || y >= H - 2);
                page[(y * W + x) * 4 + 3] = corner ? (byte)0 : (byte)255;
            }
        var c = RowCover.Measure(page, W, 0, 0, W, H);
        // across: the full width, in the rows between the corners (kept in from them)
        Assert.Equal((0f, (2 + RowCover.EdgeRows) / 10f, 1f, (8 - RowCover.EdgeRows) / 10f), c.Inner);
        // down: the full height, in the columns between them
        Assert.Equal(((2 + RowCover.EdgeRows) / 12f, 0f, (10 - RowCover.EdgeRows) / 12f, 1f), c.InnerDown);
        Assert.True(c.HasInner && c.HasInnerDown);
    }

    /// <summary>A 70 × 10 sprite (strips of 32, 32 and 6 columns) painted only in the given blocks (x0, y0, x1, y1).</summary>
    private static StripCover[] Strips(params (int x0, int y0, int x1, int y1)[] blocks)
    {
        const int W = 70, H = 10;
        var page = new byte[W * H * 4];
        foreach (var (x0, y0, x1, y1) in blocks)
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++) page[(y * W + x) * 4 + 3] = 120;
        return RowCover.Measure(page, W, 0, 0, W, H).Strips;
    }

    public static TheoryData<string, (int, int, int, int)[], (int top, int bottom)[]> StripCases => new()
    {
        // painted blocks -> each strip's rows (a row to spare each end; 0, 0 for none)
        { "a blob in the middle strip", [(40, 3, 51, 6)], [(0, 0), (2, 7), (0, 0)] },
        { "a column at a strip's edge reaches the strip beside it", [(32, 4, 33, 5)], [(3, 6), (3, 6), (0, 0)] },
        { "a hill: low on the left, high on the right, to the bottom", [(0, 7, 20, 10), (36, 2, 70, 10)], [(6, 10), (1, 10), (1, 10)] },
        { "the narrow last strip, painted to the top", [(68, 0, 70, 3)], [(0, 0), (0, 0), (0, 4)] },
    };

    [Theory]
    [MemberData(nameof(StripCases))]
    public void Measures_the_painted_rows_of_each_strip_of_columns(string name, (int, int, int, int)[] blocks, (int top, int bottom)[] rows)
    {
        var strips = Strips(blocks);
        Assert.True(rows.Length == strips.Length, name);
        for (int k = 0; k < strips.Length; k++)
        {
            Assert.True((k * RowCover.StripTexels / 70f, Math.Min(70, (k + 1) * RowCover.StripTexels) / 70f) == (strips[k].Left, strips[k].Right), $"{name}: strip {k}'s columns");
            Assert.True((rows[k].top / 10f, rows[k].bottom / 10f) == (strips[k].Top, strips[k].Bottom), $"{name}: strip {k} has rows {strips[k].Top * 10}..{strips[k].Bottom * 10}");
            Assert.Equal(rows[k].bottom > rows[k].top, strips[k].Painted);
        }
    }

    [Fact]
    public void A_ring_leaves_its_hole_out_of_each_strip_but_a_short_gap_is_drawn()
    {
        // 64 × 40: the left strip painted at rows 0..3 and 30..40 (a ring's rim above and below its hole), the right at 10..14 and 20..40
        const int W = 64, H = 40;
        var page = new byte[W * H * 4];
        void Paint(int x0, int x1, int y0, int y1)
        {
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++) page[(y * W + x) * 4 + 3] = 200;
        }
        Paint(0, 31, 0, 3);
        Paint(0, 31, 30, 40);
        Paint(33, 64, 10, 14);
        Paint(33, 64, 20, 40);
        var strips = RowCover.Measure(page, W, 0, 0, W, H).Strips;
        // rows 3..30 hold nothing: a row kept at each end for sampling
        Assert.Equal(new StripCover(0f, 0.5f, 0f, 1f, 4f / H, 29f / H), strips[0]);
        // rows 14..20 are fewer than the least gap worth a quad more
        Assert.Equal(new StripCover(0.5f, 1f, 9f / H, 1f), strips[1]);
        Assert.False(strips[1].HasGap);
    }

    // ----- the plan: a 1280 × 720 view of a camera at the origin, 72 pixels a unit

    private static readonly Letterbox View = new(1280, 720, Vector2.Zero);

    private static void Quad(DrawList list, int sprite, float x0, float y0, float x1, float y1, float alpha = 1f)
    {
        ref var it = ref list.Add(0, list.Count, 0f);
        it.Kind = DrawKind.Sprite;
        it.SpriteId = sprite;
        it.P0 = new Vector2(x0, y0); it.P1 = new Vector2(x1, y0); it.P2 = new Vector2(x1, y1); it.P3 = new Vector2(x0, y1);
        it.U1 = it.V1 = 1f;
        it.Color = new Color(1, 1, 1, alpha);
    }

    private static readonly RowCover?[] Covers =
    {
        new RowCover(0f, 1f, 0f, 1f),      // 0: opaque throughout
        new RowCover(0f, 1f, 0.5f, 1f),    // 1: opaque lower half
        null,                              // 2: not measured
    };

    [Fact]
    public void Opaque_tiles_that_span_the_view_hide_the_rows_beneath_them_from_what_is_drawn_earlier()
    {
        var list = new DrawList();
        Quad(list, 0, -10f, -6f, 10f, 6f);          // the sky, behind everything
        Quad(list, 2, -1f, -1f, 1f, 1f);            // a small sprite
        Quad(list, 1, -10f, -6f, 0f, -2f);          // ground: two tiles side by side, opaque from y -4 down
        Quad(list, 1, 0f, -6f, 10f, -2f);
        var plan = new CoverPlan();
        plan.Plan(list, View, Covers);

        float groundTop = View.WorldToScreen(new Vector2(0, -4f)).Y;
        Assert.Equal(new[] { (groundTop, View.WorldToScreen(new Vector2(0, -6f)).Y) }, plan.Hidden(0).ToArray());
        Assert.Equal(plan.Hidden(0).ToArray(), plan.Hidden(1).ToArray());
        Assert.True(plan.Hidden(3).IsEmpty);
        // the second tile alone does not span the view: the first tile hides nothing
        Assert.True(plan.Hidden(2).IsEmpty);
        Assert.True(plan.ViewCovered); // the sky itself fills the view
    }

    [Theory]
    [InlineData(1f, true)]      // the sky covers the whole view: no clear needed
    [InlineData(0.9f, false)]   // see-through: hides nothing
    public void A_view_filling_opaque_sprite_covers_the_view(float alpha, bool covered)
    {
        var list = new DrawList();
        Quad(list, 2, -1f, -1f, 1f, 1f);
        Quad(list, 0, -10f, -6f, 10f, 6f, alpha);
        var plan = new CoverPlan();
        plan.Plan(list, View, Covers);
        Assert.Equal(covered, plan.ViewCovered);
        Assert.Equal(covered, CoverPlan.Inside(plan.Hidden(0), View.WorldToScreen(new Vector2(0, 1f)).Y, View.WorldToScreen(new Vector2(0, -1f)).Y));
    }

    [Fact]
    public void A_rotated_or_clipped_sprite_hides_nothing()
    {
        var list = new DrawList();
        Quad(list, 2, -1f, -1f, 1f, 1f);
        Quad(list, 0, -10f, -6f, 10f, 6f);
        list[1].P2.X += 0.5f;                       // no longer a box
        Quad(list, 0, -10f, -6f, 10f, 6f);
        list[2].U1 = 0.5f;                          // shows part of the sprite (a bar)
        var plan = new CoverPlan();
        plan.Plan(list, View, Covers);
        Assert.True(plan.Hidden(0).IsEmpty);
    }
}
