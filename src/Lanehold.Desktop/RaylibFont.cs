using System.Diagnostics;
using Lanehold.Engine;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// The game's font: a TTF with Vietnamese marks found on this machine, loaded with exactly the
/// letters the game writes (ASCII, Latin-1, every precomposed Vietnamese letter and a few signs). The
/// built-in font is the last resort; it has no Vietnamese marks.
/// </summary>
public static class RaylibFont
{
    /// <summary>
    /// Glyph size in the font texture; text is scaled from it with filtering. Large enough for the biggest
    /// titles: drawn above this size, a glyph picks up the edges of its neighbours in the texture.
    /// </summary>
    public const int BaseSize = 128;

    private static readonly (int from, int to)[] Ranges =
    {
        (0x20, 0x7E), (0xA0, 0xFF), (0x102, 0x103), (0x110, 0x111), (0x128, 0x129),
        (0x168, 0x169), (0x1A0, 0x1A1), (0x1AF, 0x1B0), (0x1EA0, 0x1EF9),
    };

    private const string Signs = "°×÷•…–—‘’“”←→↑↓★♥";

    public static int[] Codepoints()
    {
        var list = new List<int>();
        foreach (var (from, to) in Ranges)
            for (int c = from; c <= to; c++) list.Add(c);
        foreach (var ch in Signs) list.Add(ch);
        return list.ToArray();
    }

    /// <summary>The glyphs rasterised and packed into one image, ready for the texture; made off the main thread.</summary>
    public sealed unsafe class Prepared
    {
        public GlyphInfo* Glyphs;
        public Rectangle* Recs;
        public int Count;
        public Image Atlas;
        /// <summary>The atlas's alpha alone (the glyphs are white), which is what is uploaded when it can be.</summary>
        public Image Alpha;
        /// <summary>The glyphs' distance field for one-pass outlines, made meanwhile on another worker.</summary>
        public Task<GlyphOutlineAtlas?>? Outlines;
    }

    /// <summary>
    /// Finds the font and rasterises its glyphs on a worker (none of it needs the window), so it overlaps the
    /// window's opening; <see cref="Load(Task{Prepared?})"/> then only uploads the texture.
    /// </summary>
    public static Task<Prepared?> Prepare() => Task.Run(PrepareNow);

    private static unsafe Prepared? PrepareNow()
    {
        var cps = Codepoints();
        foreach (var path in Candidates())
        {
            byte[] data;
            try
            {
                if (!File.Exists(path)) continue;
                data = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { continue; }
            GlyphInfo* glyphs;
            fixed (byte* d = data)
            fixed (int* c = cps)
                glyphs = Raylib.LoadFontData(d, data.Length, BaseSize, c, cps.Length, FontType.Default);
            if (glyphs == null) continue;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, cps.Length, BaseSize, Padding, 0);
            // the texture is all that drawing reads: the glyphs' own images would only take memory
            for (int i = 0; i < cps.Length; i++)
            {
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }
            if (atlas.Data == null || recs == null)
            {
                Raylib.UnloadFontData(glyphs, cps.Length);
                continue;
            }
            var outlines = OutlinesOf(atlas, recs, cps.Length);
            // the mipmaps too, here on the worker: on a software renderer the window's thread would make them slowly
            Raylib.ImageMipmaps(&atlas);
            return new Prepared
            {
                Glyphs = glyphs, Recs = recs, Count = cps.Length, Atlas = atlas, Alpha = CoverageTexture.AlphaOf(atlas), Outlines = outlines,
            };
        }
        return null;
    }

    /// <summary>Starts the distance field of the glyphs (from a copy of their coverage: the image goes to the texture).</summary>
    private static unsafe Task<GlyphOutlineAtlas?>? OutlinesOf(Image atlas, Rectangle* recs, int count)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha) return null;
        int w = atlas.Width, h = atlas.Height;
        var coverage = new byte[w * h];
        var data = (byte*)atlas.Data;
        for (int i = 0; i < coverage.Length; i++) coverage[i] = data[i * 2 + 1];
        var boxes = new (int X, int Y, int W, int H)[count];
        for (int i = 0; i < count; i++)
            boxes[i] = ((int)recs[i].X, (int)recs[i].Y, (int)MathF.Ceiling(recs[i].Width), (int)MathF.Ceiling(recs[i].Height));
        return Task.Run(() => (GlyphOutlineAtlas?)GlyphOutlineAtlas.Build(coverage, w, h, boxes));
    }

    /// <summary>Pixels around each glyph in the texture, so filtered glyphs never pick up a neighbour.</summary>
    private const int Padding = 4;

    /// <summary>The prepared font's texture uploaded (the built-in font when none was found).</summary>
    public static unsafe Font Load(Task<Prepared?> prepared)
    {
        var p = prepared.Result;
        if (p != null)
        {
            var font = new Font
            {
                BaseSize = BaseSize, GlyphCount = p.Count, GlyphPadding = Padding, Glyphs = p.Glyphs, Recs = p.Recs,
                // one channel is enough: the glyphs are white, their coverage is the alpha
                Texture = CoverageTexture.Upload(p.Alpha) ?? Raylib.LoadTextureFromImage(p.Atlas),
            };
            CoverageTexture.Free(p.Alpha);
            if (font.Texture.Id != 0)
            {
                // small labels are drawn well below the glyph size: the mipmaps keep them crisp
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                Raylib.UnloadImage(p.Atlas);
                return font;
            }
            Raylib.UnloadImage(p.Atlas);
            Raylib.UnloadFontData(p.Glyphs, p.Count);
        }
        Console.Error.WriteLine("lanehold: no TrueType font with Vietnamese letters found (install fonts-dejavu); using the built-in font");
        return Raylib.GetFontDefault();
    }

    public static Font Load() => Load(Task.FromResult(PrepareNow()));

    private static IEnumerable<string> Candidates()
    {
        if (OperatingSystem.IsLinux())
        {
            var matched = FontConfigMatch();
            if (matched != null) yield return matched;
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] fixedPlaces =
        {
            @"C:\Windows\Fonts\arial.ttf", @"C:\Windows\Fonts\segoeui.ttf", @"C:\Windows\Fonts\tahoma.ttf",
            "/System/Library/Fonts/Supplemental/Arial.ttf", "/Library/Fonts/Arial.ttf", "/System/Library/Fonts/Helvetica.ttc",
            "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans.ttf",
            "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf", "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        };
        foreach (var p in fixedPlaces) yield return p;
        foreach (var dir in new[] { "/usr/share/fonts", Path.Combine(home, ".fonts"), Path.Combine(home, ".local", "share", "fonts"), "/System/Library/Fonts" })
        {
            if (!Directory.Exists(dir)) continue;
            string[] files;
            try { files = Directory.GetFiles(dir, "*.ttf", SearchOption.AllDirectories); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { continue; }
            Array.Sort(files, StringComparer.Ordinal);
            foreach (var f in files) yield return f;
        }
    }

    /// <summary>fontconfig's best font for Vietnamese, or null (no fc-match, or it answered nothing usable).</summary>
    private static string? FontConfigMatch()
    {
        try
        {
            var info = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add(":lang=vi");
            using var p = Process.Start(info);
            if (p == null) return null;
            var path = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(3000)) { p.Kill(); return null; }
            // raylib reads TrueType and OpenType outlines, not bitmap or collection files
            return path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase) ? path : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
