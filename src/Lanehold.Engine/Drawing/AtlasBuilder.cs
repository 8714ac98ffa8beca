namespace Lanehold.Engine;

/// <summary>
/// Paints every registered sprite once and packs them into texture pages. Each art group gets pages
/// of its own (in the order the groups were first registered), so a scene can keep just the pages of
/// the groups it draws. Within a group sprites go tallest first onto a skyline (each as low as it goes),
/// 2 px apart; each sprite's border pixels are repeated into the gap around it so bilinear sampling at its
/// edge never picks up a neighbour. The sprites a scene draws can be packed again from their pages into
/// sheets of its own (fewer and fuller textures), border and all.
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
    /// returns each page's size, cut to the columns and rows it uses. The same sprites always get the same places.
    /// </summary>
    public static IReadOnlyList<(int Width, int Height)> Layout(IReadOnlyList<SpriteInfo> sprites, int pageSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pageSize, 8);
        return Pack(sprites, pageSize).Select(l => (Math.Max(1, l.UsedWidth), Math.Max(1, l.UsedHeight))).ToList();
    }

    /// <summary>
    /// Paints the sprites that <see cref="Layout"/> put on page <paramref name="index"/> into a page of
    /// that size; one page at a time keeps the painting's memory to one page's worth.
    /// </summary>
    public static AtlasPage PaintPage(IReadOnlyList<SpriteInfo> sprites, int index, int width, int height) =>
        PaintPage(sprites, index, width, height, null, -1);

    /// <summary>
    /// As above, into <paramref name="pixels"/> when given (at least a page's worth; its first page's worth is
    /// cleared first, and the page returned holds it), with at most <paramref name="painters"/> sprites painted
    /// at once (-1: as many as there are cores). Painting page after page in the background with one buffer
    /// and a few painters keeps the memory it takes small.
    /// </summary>
    public static AtlasPage PaintPage(IReadOnlyList<SpriteInfo> sprites, int index, int width, int height, byte[]? pixels, int painters)
    {
        int size = width * height * 4;
        if (pixels != null)
        {
            if (pixels.Length < size) throw new ArgumentException($"a {width}x{height} page needs {size} bytes", nameof(pixels));
            Array.Clear(pixels, 0, size);
        }
        var page = new AtlasPage(index, width, height, pixels ?? new byte[size]);
        // sprites own separate rectangles of their page (and the gap around them), so they paint side by side
        Parallel.ForEach(sprites.Where(s => s.Page == index), new ParallelOptions { MaxDegreeOfParallelism = painters }, s =>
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

    /// <summary>
    /// Keeps spare painting buffers for at most <paramref name="painters"/> sprites painted at once from here
    /// on (-1: as many as there are cores, as at first).
    /// </summary>
    public static void SpareBuffersFor(int painters) => CanvasPool.KeepFor(painters);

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
        public readonly SkylinePacker Packer;
        public readonly List<(SpriteInfo sprite, int x, int y)> Placed = new();
        public PageLayout(int width, int height) => Packer = new SkylinePacker(width, height);
        public int UsedWidth => Packer.UsedWidth;
        public int UsedHeight => Packer.UsedHeight;
        public long Area => (long)Math.Max(1, UsedWidth) * Math.Max(1, UsedHeight);
    }

    private static List<PageLayout> Pack(IReadOnlyList<SpriteInfo> sprites, int size)
    {
        var groups = new List<string>();
        foreach (var s in sprites) if (!groups.Contains(s.Group)) groups.Add(s.Group);
        var pages = new List<PageLayout>();
        foreach (var group in groups)
        {
            var best = PackBest(sprites.Where(p => p.Group == group).ToList(), size);
            int first = pages.Count;
            for (int p = 0; p < best.Count; p++)
                foreach (var (sprite, x, y) in best[p].Placed) Place(sprite, first + p, x, y);
            pages.AddRange(best);
        }
        return pages;
    }

    /// <summary>
    /// Packs the sprites again onto as few sheets as they fit (without touching their atlas places): each
    /// sheet's size, cut to what it uses, and where each sprite goes on it.
    /// </summary>
    public static IReadOnlyList<(int Width, int Height, IReadOnlyList<(SpriteInfo Sprite, int X, int Y)> Placed)> Arrange(
        IReadOnlyList<SpriteInfo> sprites, int pageSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pageSize, 8);
        if (sprites.Count == 0) return Array.Empty<(int, int, IReadOnlyList<(SpriteInfo, int, int)>)>();
        return PackBest(sprites.ToList(), pageSize)
            .Select(l => (Math.Max(1, l.UsedWidth), Math.Max(1, l.UsedHeight), (IReadOnlyList<(SpriteInfo, int, int)>)l.Placed))
            .ToList();
    }

    /// <summary>
    /// One set of sprites (tallest first) onto pages as tall as <paramref name="size"/>: a skyline of the whole
    /// width can leave a short last row, so narrower pages are tried too, keeping the fewest pages (each is a
    /// texture switch) and of those the least area. The same sprites always get the same places.
    /// </summary>
    private static List<PageLayout> PackBest(List<SpriteInfo> sprites, int size)
    {
        var order = sprites.Select((s, i) => (s, i))
            .OrderByDescending(p => p.s.HeightPx).ThenByDescending(p => p.s.WidthPx).ThenBy(p => p.i)
            .Select(p => p.s).ToList();
        foreach (var s in order)
            if (s.WidthPx + Padding > size || s.HeightPx + Padding > size)
                throw new InvalidOperationException(
                    $"sprite \"{s.Name}\" ({s.WidthPx}x{s.HeightPx}) does not fit an atlas page of {size}x{size}");
        int widest = order.Max(s => s.WidthPx) + Padding;
        // the widths are tried side by side; the choice goes through them in order, so it is always the same
        var tries = new List<PageLayout>[WidthTries + 1];
        Parallel.For(0, WidthTries + 1, k => tries[k] = PackOnto(order, widest + (size - widest) * k / WidthTries, size));
        List<PageLayout>? best = null;
        foreach (var tried in tries)
            if (best == null || tried.Count < best.Count || (tried.Count == best.Count && tried.Sum(p => p.Area) < best.Sum(p => p.Area)))
                best = tried;
        return best!;
    }

    /// <summary>Page widths tried for each group, from its widest sprite to the whole page.</summary>
    private const int WidthTries = 24;

    /// <summary>Sprites in order onto pages <paramref name="width"/> wide and <paramref name="size"/> tall, each on the first page it fits.</summary>
    private static List<PageLayout> PackOnto(List<SpriteInfo> order, int width, int size)
    {
        const int Border = Padding / 2;
        var pages = new List<PageLayout>();
        foreach (var s in order)
        {
            int cw = s.WidthPx + Padding, ch = s.HeightPx + Padding;
            bool placed = false;
            for (int p = 0; p <= pages.Count && !placed; p++)
            {
                if (p == pages.Count) pages.Add(new PageLayout(width, size));
                if (pages[p].Packer.TryPlace(cw, ch, out int x, out int y))
                {
                    pages[p].Placed.Add((s, x + Border, y + Border));
                    placed = true;
                }
            }
        }
        return pages;
    }

    /// <summary>
    /// A sheet of <see cref="Arrange"/>'s: each sprite with its repeated border copied from its atlas page
    /// (<paramref name="pageOf"/> gives the pixels of a page index) to its place on the sheet.
    /// </summary>
    public static AtlasPage ComposeSheet(int index, int width, int height, IReadOnlyList<(SpriteInfo Sprite, int X, int Y)> placed,
        Func<int, AtlasPage> pageOf)
    {
        var sheet = BlankSheet(index, width, height);
        Parallel.For(0, placed.Count, k =>
        {
            var (s, x, y) = placed[k];
            CopySprite(pageOf(s.Page), sheet, s, x, y);
        });
        return sheet;
    }

    /// <summary>An empty (transparent) sheet to copy sprites onto.</summary>
    public static AtlasPage BlankSheet(int index, int width, int height) => new(index, width, height, new byte[width * height * 4]);

    /// <summary>Copies a sprite and its repeated border from its atlas page to (x, y) on a sheet.</summary>
    public static void CopySprite(AtlasPage page, AtlasPage sheet, SpriteInfo s, int x, int y)
    {
        int span = (s.WidthPx + Padding) * 4;
        for (int r = -1; r <= s.HeightPx; r++)
            Buffer.BlockCopy(page.Pixels, ((s.AtlasY + r) * page.Width + s.AtlasX - 1) * 4,
                sheet.Pixels, ((y + r) * sheet.Width + x - 1) * 4, span);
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
