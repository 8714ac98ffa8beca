using Lanehold.Engine;

namespace Lanehold.Desktop;

/// <summary>One texture page of the atlas: straight RGBA8, top row first.</summary>
public sealed class InterimPage
{
    public int Width, Height;
    public byte[] Pixels = Array.Empty<byte>();
}

/// <summary>
/// Stands in for the engine's atlas builder until it lands.
/// Paints every sprite of the catalogue once and packs them into a few large pages, so that a
/// frame draws textured quads from a handful of textures instead of shapes (the drawing host
/// uploads the pages). Each sprite gets a border copied from its own edge pixels, so filtered
/// sampling never picks up a neighbour. Fills in each sprite's Page, AtlasX and AtlasY.
/// </summary>
public static class InterimAtlas
{
    public const int PageSize = 2048;
    /// <summary>Border around each sprite, filled from its edge pixels.</summary>
    public const int Pad = 2;

    /// <summary>Where painting problems are reported.</summary>
    public static Action<string> Log = message => Console.Error.WriteLine(message);

    public static List<InterimPage> Build(int pageSize = PageSize)
    {
        var sprites = SpriteCatalog.All;
        var painted = new byte[sprites.Count][];
        // painters are pure functions of their canvas, so they can run side by side
        Parallel.For(0, sprites.Count, i => painted[i] = Paint(sprites[i]));

        var order = Enumerable.Range(0, sprites.Count)
            .OrderByDescending(i => sprites[i].HeightPx).ThenByDescending(i => sprites[i].WidthPx).ThenBy(i => i)
            .ToList();
        var pages = new List<InterimPage>();
        var shelves = new List<Shelf>();
        foreach (var i in order)
        {
            var s = sprites[i];
            int w = s.WidthPx + 2 * Pad, h = s.HeightPx + 2 * Pad;
            if (w > pageSize || h > pageSize)
            {
                // too big for a shared page: a page of its own
                pages.Add(new InterimPage { Width = w, Height = h, Pixels = new byte[w * h * 4] });
                shelves.Add(new Shelf { Page = pages.Count - 1, Y = 0, Height = h, X = w, Closed = true });
                Place(pages[^1], s, painted[i], 0, 0, pages.Count - 1);
                continue;
            }
            var shelf = shelves.FirstOrDefault(sh => !sh.Closed && sh.Height >= h && sh.X + w <= pageSize);
            if (shelf == null)
            {
                int page = -1, y = 0;
                for (int p = 0; p < pages.Count && page < 0; p++)
                {
                    if (pages[p].Width != pageSize) continue;
                    int top = shelves.Where(sh => sh.Page == p).Select(sh => sh.Y + sh.Height).DefaultIfEmpty(0).Max();
                    if (top + h <= pageSize) { page = p; y = top; }
                }
                if (page < 0)
                {
                    pages.Add(new InterimPage { Width = pageSize, Height = pageSize, Pixels = new byte[pageSize * pageSize * 4] });
                    page = pages.Count - 1;
                }
                shelf = new Shelf { Page = page, Y = y, Height = h };
                shelves.Add(shelf);
            }
            Place(pages[shelf.Page], s, painted[i], shelf.X, shelf.Y, shelf.Page);
            shelf.X += w;
        }
        return pages;
    }

    private sealed class Shelf
    {
        public int Page, X, Y, Height;
        public bool Closed;
    }

    private static byte[] Paint(SpriteInfo s)
    {
        int n = s.WidthPx * s.HeightPx * 4;
        try
        {
            var canvas = new Canvas(s.WidthPx, s.HeightPx);
            s.Paint(canvas);
            var px = canvas.Pixels;
            if (px.Length == n) return px;
            Log($"atlas: sprite \"{s.Name}\" painted {px.Length} bytes, expected {n}");
        }
        catch (Exception e)
        {
            Log($"atlas: sprite \"{s.Name}\" failed to paint ({e.GetType().Name}: {e.Message})");
        }
        return Missing(s.WidthPx, s.HeightPx);
    }

    /// <summary>A loud checker for a sprite whose painter failed, so it is seen and fixed.</summary>
    private static byte[] Missing(int w, int h)
    {
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int o = (y * w + x) * 4;
                bool on = ((x / 8) + (y / 8)) % 2 == 0;
                px[o] = on ? (byte)255 : (byte)40; px[o + 1] = 0; px[o + 2] = on ? (byte)255 : (byte)40; px[o + 3] = 255;
            }
        return px;
    }

    /// <summary>Copies the sprite into the page at (x, y) (the corner of its padded box), extruding its edges.</summary>
    private static void Place(InterimPage page, SpriteInfo s, byte[] src, int x, int y, int pageIndex)
    {
        int w = s.WidthPx, h = s.HeightPx, stride = page.Width * 4;
        for (int row = -Pad; row < h + Pad; row++)
        {
            int sy = Math.Clamp(row, 0, h - 1);
            int dst = (y + Pad + row) * stride + x * 4;
            Buffer.BlockCopy(src, sy * w * 4, page.Pixels, dst + Pad * 4, w * 4);
            for (int k = 0; k < Pad; k++)
            {
                Buffer.BlockCopy(src, sy * w * 4, page.Pixels, dst + k * 4, 4);
                Buffer.BlockCopy(src, (sy * w + w - 1) * 4, page.Pixels, dst + (Pad + w + k) * 4, 4);
            }
        }
        s.Page = pageIndex;
        s.AtlasX = x + Pad;
        s.AtlasY = y + Pad;
    }
}
