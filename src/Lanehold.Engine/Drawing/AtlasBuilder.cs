namespace Lanehold.Engine;

/// <summary>
/// Paints every registered sprite once and packs them into texture pages. Sprites go tallest
/// first onto shelves (first fit), 2 px apart; each sprite's border pixels are repeated into
/// the gap around it so bilinear sampling at its edge never picks up a neighbour.
/// </summary>
public static class AtlasBuilder
{
    public const int PageSize = 2048;

    /// <summary>Pixels between two packed sprites; half of it on each side holds the repeated border.</summary>
    public const int Padding = 2;

    public static IReadOnlyList<AtlasPage> Build() => Build(SpriteCatalog.All, PageSize);

    /// <summary>Packs the given sprites into pages of at most <paramref name="pageSize"/> square,
    /// filling in each one's page and position.</summary>
    public static IReadOnlyList<AtlasPage> Build(IReadOnlyList<SpriteInfo> sprites, int pageSize)
    {
        var sizes = Layout(sprites, pageSize);
        var pages = new List<AtlasPage>(sizes.Count);
        for (int i = 0; i < sizes.Count; i++) pages.Add(PaintPage(sprites, i, sizes[i].Width, sizes[i].Height));
        ReleaseBuffers();
        return pages;
    }

    /// <summary>
    /// Places every sprite on a page (its page and position are filled in) without painting anything;
    /// returns each page's size. The same sprites always get the same places.
    /// </summary>
    public static IReadOnlyList<(int Width, int Height)> Layout(IReadOnlyList<SpriteInfo> sprites, int pageSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pageSize, 8);
        return Pack(sprites, pageSize).Select(l => (pageSize, Math.Max(1, l.UsedHeight))).ToList();
    }

    /// <summary>
    /// Paints the sprites that <see cref="Layout"/> put on page <paramref name="index"/> into a page of
    /// that size; one page at a time keeps the painting's memory to one page's worth.
    /// </summary>
    public static AtlasPage PaintPage(IReadOnlyList<SpriteInfo> sprites, int index, int width, int height)
    {
        var page = new AtlasPage(index, width, height, new byte[width * height * 4]);
        // sprites own separate rectangles of their page (and the gap around them), so they paint side by side
        Parallel.ForEach(sprites.Where(s => s.Page == index), s =>
        {
            var canvas = PaintOne(s);
            canvas.CopyStraightTo(page.Pixels, page.Width, s.AtlasX, s.AtlasY);
            canvas.Recycle();
            Extrude(page.Pixels, page.Width, s.AtlasX, s.AtlasY, s.WidthPx, s.HeightPx);
        });
        return page;
    }

    /// <summary>Lets the painting's spare buffers go once the last page is painted.</summary>
    public static void ReleaseBuffers() => CanvasPool.Drain();

    /// <summary>Runs a sprite's painter on a fresh canvas of its size.</summary>
    public static Canvas PaintOne(SpriteInfo sprite)
    {
        var canvas = new Canvas(sprite.WidthPx, sprite.HeightPx);
        try
        {
            sprite.Paint(canvas);
        }
        catch (Exception e)
        {
            throw new InvalidOperationException($"painting sprite \"{sprite.Name}\" failed: {e.Message}", e);
        }
        return canvas;
    }

    private sealed class PageLayout
    {
        public readonly List<(int y, int height, int x)> Shelves = new();
        public int UsedHeight;
    }

    private static List<PageLayout> Pack(IReadOnlyList<SpriteInfo> sprites, int size)
    {
        const int Border = Padding / 2;
        var order = sprites.Select((s, i) => (s, i))
            .OrderByDescending(p => p.s.HeightPx).ThenByDescending(p => p.s.WidthPx).ThenBy(p => p.i)
            .Select(p => p.s).ToList();
        var pages = new List<PageLayout>();
        foreach (var s in order)
        {
            int cw = s.WidthPx + Padding, ch = s.HeightPx + Padding;
            if (cw > size || ch > size)
                throw new InvalidOperationException(
                    $"sprite \"{s.Name}\" ({s.WidthPx}x{s.HeightPx}) does not fit an atlas page of {size}x{size}");
            bool placed = false;
            for (int p = 0; p < pages.Count && !placed; p++) placed = TryPlace(pages[p], p, s, cw, ch, size, Border);
            if (!placed)
            {
                pages.Add(new PageLayout());
                TryPlace(pages[^1], pages.Count - 1, s, cw, ch, size, Border);
            }
        }
        return pages;
    }

    private static bool TryPlace(PageLayout page, int index, SpriteInfo s, int cw, int ch, int size, int border)
    {
        var shelves = page.Shelves;
        for (int i = 0; i < shelves.Count; i++)
        {
            var (y, h, x) = shelves[i];
            if (h < ch || x + cw > size) continue;
            shelves[i] = (y, h, x + cw);
            Place(s, index, x + border, y + border);
            return true;
        }
        if (page.UsedHeight + ch > size) return false;
        shelves.Add((page.UsedHeight, ch, cw));
        Place(s, index, border, page.UsedHeight + border);
        page.UsedHeight += ch;
        return true;
    }

    private static void Place(SpriteInfo s, int page, int x, int y)
    {
        s.Page = page;
        s.AtlasX = x;
        s.AtlasY = y;
    }

    /// <summary>Repeats the outermost rows and columns of the sprite at (x, y) one pixel outwards.</summary>
    private static void Extrude(byte[] page, int pageWidth, int x, int y, int w, int h)
    {
        int stride = pageWidth * 4;
        for (int r = 0; r < h; r++)
        {
            int row = (y + r) * stride;
            Buffer.BlockCopy(page, row + x * 4, page, row + (x - 1) * 4, 4);
            Buffer.BlockCopy(page, row + (x + w - 1) * 4, page, row + (x + w) * 4, 4);
        }
        int span = (w + 2) * 4, left = (x - 1) * 4;
        Buffer.BlockCopy(page, y * stride + left, page, (y - 1) * stride + left, span);
        Buffer.BlockCopy(page, (y + h - 1) * stride + left, page, (y + h) * stride + left, span);
    }
}
