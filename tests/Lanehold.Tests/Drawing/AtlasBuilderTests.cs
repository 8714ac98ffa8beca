/*
 * Checks how sprites are packed into pages, painted, and copied from pages onto smaller selections
 * of sheets. Each test registers its own sprites in the emptied shared catalogue, lays them out,
 * and compares raw bytes at four per pixel, row by row. Sprites carry a repeated border pixel on
 * each side, so the bounds and the copies are checked with that border included. Painter failures
 * and oversized sprites must surface as errors that name the sprite.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Drawing;

public sealed class AtlasBuilderTests : IDisposable
{
    // the catalogue is shared: empty it for these tests and put the game's sprites back afterwards
    private readonly IReadOnlyList<SpriteInfo> _saved = SpriteCatalog.Snapshot();

    /// <summary>
    /// The snapshot is taken by a field initialiser, which runs before this body, so it still holds
    /// the full catalogue.
    /// </summary>
    public AtlasBuilderTests() => SpriteCatalog.Reset();

    public void Dispose() => SpriteCatalog.Restore(_saved);

    /// <summary>
    /// Gives each id its own colour: 0 is 102030 and 1 is 132537. Ids up to 79 stay below the
    /// 24-bit limit, so the mask does not wrap them.
    /// </summary>
    private static Color ColourOf(int i) => Color.Hex((uint)(0x102030 + i * 0x030507) & 0xFFFFFF);

    [Fact]
    public void A_page_painted_into_a_used_larger_buffer_by_few_painters_is_the_page_painted_afresh()
    {
        for (int i = 0; i < 12; i++)
        {
            // The painter runs later and would otherwise share the loop variable, which by then
            // has its final value.
            int id = i;
            // half of each sprite left unpainted: stale bytes there would show
            SpriteCatalog.Register($"b{i}", 20 + i * 3, 30, 100, c => c.FillRect(0, 0, c.Width / 2, c.Height, ColourOf(id)));
        }
        var sizes = AtlasBuilder.Layout(SpriteCatalog.All, 256);
        var (w, h) = sizes[0];
        var fresh = AtlasBuilder.PaintPage(SpriteCatalog.All, 0, w, h);
        // Filled with a non-zero byte and 4096 bytes too long, so both leftovers and a wrong use
        // of the buffer's length would show. Only the first w * h * 4 bytes are compared.
        var used = Enumerable.Repeat((byte)0xAB, w * h * 4 + 4096).ToArray();
        var again = AtlasBuilder.PaintPage(SpriteCatalog.All, 0, w, h, used, painters: 2);
        Assert.Same(used, again.Pixels);
        Assert.Equal(fresh.Pixels, again.Pixels.AsSpan(0, w * h * 4).ToArray());
        // One byte short of the page must be refused.
        Assert.Throws<ArgumentException>(() => AtlasBuilder.PaintPage(SpriteCatalog.All, 0, w, h, new byte[w * h * 4 - 1], painters: 2));
    }

    [Fact]
    public void Packs_every_sprite_inside_a_page_without_overlap_and_copies_its_pixels()
    {
        // The fixed seed gives the same sizes on every run.
        var rng = new Random(3);
        for (int i = 0; i < 80; i++)
        {
            int id = i;
            SpriteCatalog.Register($"s{i}", rng.Next(1, 200), rng.Next(1, 200), 100,
                c => c.FillRect(0, 0, c.Width, c.Height, ColourOf(id)));
        }
        // Sides average 100 pixels, so 80 sprites cover about 800,000 pixels against 262,144 on a
        // 512 page.
        var pages = AtlasBuilder.Build(SpriteCatalog.All, 512);
        Assert.True(pages.Count > 1, "the sprites should need several 512 pages");
        var all = SpriteCatalog.All;
        foreach (var s in all)
        {
            var page = pages[s.Page];
            // the repeated border pixel on each side must fit as well
            Assert.InRange(s.AtlasX, 1, page.Width - s.WidthPx - 1);
            // For example, a sprite 100 high on a page 512 high may start at 1 to 411; at 411 it
            // ends on row 510 and its border takes row 511.
            Assert.InRange(s.AtlasY, 1, page.Height - s.HeightPx - 1);
            int o = (s.AtlasY * page.Width + s.AtlasX) * 4;
            // For a 10 by 10 sprite at (1, 1) on a page 512 wide, o is 2052 and this is 22528: row
            // 11, column 0. The sprite is one solid colour, so its border corner must match it.
            int ext = ((s.AtlasY + s.HeightPx) * page.Width + s.AtlasX - 1) * 4; // below-left corner
            // Works because ids count up from 0 in order of registration after the reset.
            var want = ColourOf(s.Id);
            foreach (int at in new[] { o, ext })
                Assert.Equal(new[] { (byte)MathF.Round(want.R * 255), (byte)MathF.Round(want.G * 255), (byte)MathF.Round(want.B * 255), (byte)255 },
                    page.Pixels[at..(at + 4)]);
        }
        for (int i = 0; i < all.Count; i++)
        for (int j = i + 1; j < all.Count; j++)
        {
            SpriteInfo a = all[i], b = all[j];
            if (a.Page != b.Page) continue;
            // A gap of the padding along one axis is enough to keep two sprites apart.
            bool apart = a.AtlasX + a.WidthPx + AtlasBuilder.Padding <= b.AtlasX || b.AtlasX + b.WidthPx + AtlasBuilder.Padding <= a.AtlasX
                      || a.AtlasY + a.HeightPx + AtlasBuilder.Padding <= b.AtlasY || b.AtlasY + b.HeightPx + AtlasBuilder.Padding <= a.AtlasY;
            Assert.True(apart, $"{a} and {b} overlap on page {a.Page}");
        }
    }

    [Fact]
    public void Sheets_made_again_from_the_pages_hold_each_sprite_and_its_border_as_the_page_does_and_never_overlap()
    {
        var rng = new Random(5);
        for (int i = 0; i < 60; i++)
        {
            int id = i;
            // a gradient, so a sprite copied from the wrong rows or columns shows
            int w = rng.Next(1, 150), h = rng.Next(1, 150);
            SpriteCatalog.Grouped(i % 3 == 0 ? "a" : "b", () => SpriteCatalog.Register($"g{id}", w, h, 100,
                c => { for (int y = 0; y < c.Height; y++) c.FillRect(0, y, c.Width, 1, Color.Hex((uint)(id * 0x0a0b0c + y * 0x030201) & 0xFFFFFF)); }));
        }
        var pages = AtlasBuilder.Build(SpriteCatalog.All, 256);
        // Leaves out 15 of the 60 sprites, so the sheets cannot simply repeat the pages.
        var picked = SpriteCatalog.All.Where(s => s.Id % 4 != 1).ToList();
        // The new places come back in the result. The sprites' page positions must stay as they
        // were, since the comparison below still reads them.
        var sheets = AtlasBuilder.Arrange(picked, 512);
        Assert.Equal(picked.Count, sheets.Sum(s => s.Placed.Count));
        for (int k = 0; k < sheets.Count; k++)
        {
            var (w, h, placed) = sheets[k];
            var sheet = AtlasBuilder.ComposeSheet(k, w, h, placed, p => pages[p]);
            foreach (var (s, x, y) in placed)
            {
                var page = pages[s.Page];
                // Starts a row above and ends a row below, with a pixel more on both sides: a 10
                // by 10 sprite is compared as 12 rows of 48 bytes.
                for (int r = -1; r <= s.HeightPx; r++)
                    Assert.Equal(page.Pixels.AsSpan(((s.AtlasY + r) * page.Width + s.AtlasX - 1) * 4, (s.WidthPx + 2) * 4).ToArray(),
                        sheet.Pixels.AsSpan(((y + r) * w + x - 1) * 4, (s.WidthPx + 2) * 4).ToArray());
            }
            foreach (var (a, ax, ay) in placed)
            foreach (var (b, bx, by) in placed)
                if (a != b)
                    Assert.True(ax + a.WidthPx + AtlasBuilder.Padding <= bx || bx + b.WidthPx + AtlasBuilder.Padding <= ax
                        || ay + a.HeightPx + AtlasBuilder.Padding <= by || by + b.HeightPx + AtlasBuilder.Padding <= ay, $"{a} and {b} overlap on sheet {k}");
        }
    }

    [Fact]
    public void A_sprite_larger_than_a_page_is_an_error_naming_it()
    {
        SpriteCatalog.Register("small", 10, 10, 100, _ => { });
        // With its border this needs 2049 columns. The small sprite fits, so the error must pick
        // out the right one.
        SpriteCatalog.Register("mountain", 2047, 300, 100, _ => { });
        var e = Assert.Throws<InvalidOperationException>(() => AtlasBuilder.Build());
        Assert.Contains("\"mountain\"", e.Message);
    }

    [Fact]
    public void PaintOne_runs_the_painter_and_names_a_failing_one()
    {
        SpriteCatalog.Register("dot", 16, 16, 100, c => c.FillCircle(8, 8, 5, Color.White));
        // Registering must not run the painter, or this line would throw before the check is
        // reached.
        SpriteCatalog.Register("broken", 16, 16, 100, _ => throw new ArgumentException("bad colour"));
        var dot = AtlasBuilder.PaintOne(SpriteCatalog.Get("dot"));
        Assert.Equal(1, dot.GetPixel(8, 8).A);
        var e = Assert.Throws<InvalidOperationException>(() => AtlasBuilder.PaintOne(SpriteCatalog.Get("broken")));
        Assert.Contains("\"broken\"", e.Message);
        // The painter's own message has to survive the wrapping, so the cause can be read along
        // with the name.
        Assert.Contains("bad colour", e.Message);
    }
}
