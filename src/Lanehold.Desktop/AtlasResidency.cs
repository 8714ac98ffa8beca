using System.Diagnostics;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// Which atlas pages are textures right now: the pages of the art groups the running scene keeps or says it
/// uses (<see cref="SceneArt"/>). Entering a scene reads its pages (from the cache, on several cores) and
/// packs their sprites again onto sheets of the scene's own, so what it draws comes from as few and as
/// full textures as it can; every other texture is unloaded. A group the scene starts using later is
/// uploaded as its page before the next drawing. A sprite on a page that is not uploaded is never left out:
/// its page is fetched at once when it is first drawn (a hub board's pieces are fetched so by design), and
/// let go again once nothing on it has been drawn for a few seconds. Each sprite's texture id is 0 while it
/// is on no texture.
/// </summary>
public sealed unsafe class AtlasResidency
{
    private readonly IReadOnlyList<SpriteInfo> _sprites;
    private readonly AtlasPageSource _source;
    private readonly Texture2D[] _pages;
    private readonly string[] _groups;
    private readonly int[][] _onPage;
    private readonly bool[] _measured;
    private readonly bool[] _missReported;
    /// <summary>Per page: kept by the running scene or in use by it (the rest are fetched when drawn).</summary>
    private readonly bool[] _wanted;
    /// <summary>Per page: its sprites are on the scene's sheets.</summary>
    private readonly bool[] _sheeted;
    /// <summary>Per page: when a sprite on it was last in a drawing (timestamp ticks).</summary>
    private readonly long[] _seenAt;
    private readonly int[] _pageOf;
    /// <summary>Per sprite id: its texture coordinates on its own page.</summary>
    private readonly Vector4[] _pageUv;
    private readonly List<Texture2D> _sheets = new();
    /// <summary>Pages read before the first scene is entered (while the window opened), used by that entering.</summary>
    private readonly Dictionary<int, AtlasPage> _held = new();
    private readonly bool _keepAll;
    private string _scene = "";
    private int _artVersion = -1;
    private ArtInUse _inUse = new();
    /// <summary>A page fetched when drawn is let go once none of its sprites has been drawn for this long.</summary>
    private static readonly long LetGoAfter = Stopwatch.Frequency * 3;
    private const int CompactAfterFrames = 3;
    /// <summary>
    /// The most a sheet may measure either way: a scene's sprites fit on one, so a frame's quads rarely change
    /// texture (every renderer this game runs on takes textures this large).
    /// </summary>
    private const int SheetSize = 4096;
    private int _compactIn;
    private int _sceneLoads = -1;

    /// <summary>Per sprite id: its texture's id (0 while on none) and its texture coordinates there.</summary>
    public readonly uint[] TextureOf;
    public readonly Vector4[] UvOf;
    /// <summary>Per sprite id: its painted and opaque rows (large sprites only), measured when its page is first read.</summary>
    public readonly RowCover?[] Covers;
    /// <summary>Per sprite id: the box around its painted texels (the whole sprite until its page is first read).</summary>
    public readonly PaintedBox[] Painted;

    /// <summary>Milliseconds the last scene change spent making its textures ready, and how many it uploaded.</summary>
    public double LastChangeMs { get; private set; }
    public int LastChangeUploads { get; private set; }
    /// <summary>Milliseconds the last giving back of memory after a change took (a frame a few after the change).</summary>
    public double LastCompactMs { get; private set; }

    public int PageCount => _pages.Length;
    /// <summary>Textures uploaded: the scene's sheets and the pages uploaded as they are.</summary>
    public int Resident => _pages.Count(p => p.Id != 0) + _sheets.Count;
    public long ResidentBytes => _pages.Concat(_sheets).Sum(p => p.Id != 0 ? (long)p.Width * p.Height * 4 : 0);

    public AtlasResidency(IReadOnlyList<SpriteInfo> sprites, AtlasPageSource source)
    {
        _sprites = sprites;
        _source = source;
        int n = source.Count;
        _pages = new Texture2D[n];
        _groups = new string[n];
        _measured = new bool[n];
        _missReported = new bool[n];
        _wanted = new bool[n];
        _sheeted = new bool[n];
        _seenAt = new long[n];
        _pageOf = sprites.Select(sp => sp.Page).ToArray();
        var onPage = new List<int>[n];
        for (int i = 0; i < n; i++) { onPage[i] = new List<int>(); _groups[i] = ""; }
        foreach (var s in sprites)
        {
            onPage[s.Page].Add(s.Id);
            _groups[s.Page] = s.Group;
        }
        _onPage = onPage.Select(l => l.ToArray()).ToArray();
        // with nowhere to keep painted pages, a page let go would be painted again at each scene change
        _keepAll = !source.Cached;
        TextureOf = new uint[sprites.Count];
        UvOf = new Vector4[sprites.Count];
        _pageUv = new Vector4[sprites.Count];
        Covers = new RowCover?[sprites.Count];
        Painted = new PaintedBox[sprites.Count];
        Array.Fill(Painted, PaintedBox.Whole);
        foreach (var s in sprites)
        {
            var (pw, ph) = source.SizeOf(s.Page);
            _pageUv[s.Id] = UvOf[s.Id] = new Vector4(s.AtlasX / (float)pw, s.AtlasY / (float)ph,
                (s.AtlasX + s.WidthPx) / (float)pw, (s.AtlasY + s.HeightPx) / (float)ph);
        }
    }

    /// <summary>The pages a scene keeps from the moment it is entered (every page when they cannot be let go).</summary>
    public List<int> PagesOf(string scene) => PagesOf(scene, new ArtInUse());

    private List<int> PagesOf(string scene, ArtInUse inUse)
    {
        var wanted = new List<int>();
        for (int i = 0; i < _pages.Length; i++)
            if (_keepAll || SceneArt.Keeps(scene, _groups[i], inUse)) wanted.Add(i);
        return wanted;
    }

    /// <summary>Keeps a page read before the window's first frame, for the first scene to be made from.</summary>
    public void Hold(AtlasPage page) => _held[page.Index] = page;

    /// <summary>Uploads a page as it is (its sprites' coordinates are those on the page).</summary>
    private void Upload(AtlasPage page)
    {
        if (_pages[page.Index].Id != 0 || _sheeted[page.Index]) return;
        Measure(page);
        var tex = ToTexture(page);
        _pages[page.Index] = tex;
        foreach (var id in _onPage[page.Index])
        {
            TextureOf[id] = tex.Id;
            UvOf[id] = _pageUv[id];
        }
    }

    /// <summary>
    /// Follows the world's scene and what it uses: on a change of scene, the new scene's sheets in and the others
    /// out; a group it starts using, in; a page fetched when drawn, out once it has not been drawn for a while.
    /// </summary>
    public void Follow(SceneManagerState scenes, DrawList drawing)
    {
        // what the old textures held goes back to the system a moment after a change (once the driver has
        // let go of them, and the scene's first frames have fetched theirs), or each change would add to it
        if (_compactIn > 0 && --_compactIn == 0)
        {
            var clock = Stopwatch.StartNew();
            MemoryCompaction.Now();
            LastCompactMs = clock.Elapsed.TotalMilliseconds;
        }
        if (scenes.LoadCount != _sceneLoads)
        {
            _sceneLoads = scenes.LoadCount;
            _artVersion = scenes.Art.Version;
            Enter(scenes.ActiveScene, scenes.Art);
        }
        else if (scenes.Art.Version != _artVersion)
        {
            _artVersion = scenes.Art.Version;
            MarkWanted(_scene, scenes.Art);
            if (UploadMissing() > 0) _compactIn = CompactAfterFrames;
        }
        LetGoUnseen(drawing);
    }

    /// <summary>Makes the scene's sheets (or, when no page may be let go, its pages) and unloads every other texture.</summary>
    private void Enter(string scene, ArtInUse inUse)
    {
        var clock = Stopwatch.StartNew();
        _scene = scene;
        _inUse = inUse;
        MarkWanted(scene, inUse);
        // a scene that draws just what the sheets hold (the loading screen after the menu, a battle begun
        // again on the same field) keeps them
        bool same = !_keepAll && _sheets.Count > 0 && _wanted.AsSpan().SequenceEqual(_sheeted);
        int unloaded = same ? 0 : _sheets.Count, uploaded;
        long sheetBytes = same ? 0 : _sheets.Sum(t => (long)t.Width * t.Height * 4);
        if (!same) UnloadSheets();
        // the last scene's sheets out of memory before the next ones are made, not after
        if (sheetBytes > 0) DriverTextureHold.LetGo(sheetBytes);
        for (int i = 0; i < _pages.Length; i++)
            if (_pages[i].Id != 0 && !(_keepAll && _wanted[i]))
            {
                Unload(i);
                unloaded++;
            }
        if (_keepAll || same) uploaded = UploadMissing();
        else uploaded = MakeSheets();
        _held.Clear();
        if (unloaded + uploaded > 0) _compactIn = CompactAfterFrames;
        LastChangeUploads = uploaded;
        LastChangeMs = clock.Elapsed.TotalMilliseconds;
    }

    private void MarkWanted(string scene, ArtInUse inUse)
    {
        Array.Clear(_wanted);
        foreach (int i in PagesOf(scene, inUse)) _wanted[i] = true;
    }

    /// <summary>The pages wanted and on no texture, read (or taken from those held) on several cores.</summary>
    private AtlasPage[] ReadMissing()
    {
        var missing = new List<int>();
        for (int i = 0; i < _pages.Length; i++)
            if (_wanted[i] && _pages[i].Id == 0 && !_sheeted[i] && !_held.ContainsKey(i)) missing.Add(i);
        var read = _source.FetchAll(missing);
        return _held.Values.Where(p => _wanted[p.Index] && _pages[p.Index].Id == 0 && !_sheeted[p.Index]).Concat(read).ToArray();
    }

    /// <summary>Uploads the wanted pages that are on no texture, one by one, each page's pixels let go once it is a texture.</summary>
    private int UploadMissing()
    {
        var read = ReadMissing();
        for (int i = 0; i < read.Length; i++)
        {
            Upload(read[i]);
            read[i] = null!;
        }
        return read.Length;
    }

    /// <summary>
    /// Packs the sprites of every wanted page onto the scene's sheets. The layout comes first (it needs only the
    /// sprites' sizes), so the sheets are made empty in the driver and each page, as it is read (on workers, a
    /// few ahead), is measured and its sprites are uploaded to their places; then the page is let go. The
    /// sheet's bytes are never all in the game's own memory, and pages let go are given back as they pile up,
    /// so at no moment are the pages, a copy of the sheet and the sheet all held together.
    /// </summary>
    private int MakeSheets()
    {
        var pages = new List<int>();
        for (int i = 0; i < _pages.Length; i++)
            if (_wanted[i] && _pages[i].Id == 0 && !_sheeted[i]) pages.Add(i);
        if (pages.Count == 0) return 0;
        var layout = LayoutOf(pages.ToArray());
        var sheets = new Texture2D[layout.Count];
        var place = new Dictionary<int, (int sheet, int x, int y)>();
        for (int k = 0; k < layout.Count; k++)
        {
            sheets[k] = SheetUpload.Blank(layout[k].Width, layout[k].Height);
            _sheets.Add(sheets[k]);
            foreach (var (s, x, y) in layout[k].Placed) place[s.Id] = (k, x, y);
        }
        var ready = new Queue<AtlasPage>();
        var toRead = new List<int>();
        foreach (int i in pages)
        {
            if (_held.Remove(i, out var held)) ready.Enqueue(held);
            else toRead.Add(i);
        }
        long letGo = 0;
        int left = pages.Count;
        foreach (var page in PageArrivals.Of(ready, toRead, ReadMeasured, ReadAhead))
        {
            left--;
            Measure(page);
            foreach (var id in _onPage[page.Index])
            {
                var (k, x, y) = place[id];
                SheetUpload.Put(sheets[k], page, _sprites[id], x, y);
            }
            _sheeted[page.Index] = true;
            letGo += page.Pixels.Length;
            // after the last page the give-back a few frames on takes the rest
            if (letGo >= GiveBackEvery && left > 0)
            {
                letGo = 0;
                MemoryCompaction.Collect();
            }
        }
        SheetUpload.Release();
        for (int k = 0; k < sheets.Length; k++)
        {
            var (w, h, placed) = layout[k];
            foreach (var (s, x, y) in placed)
            {
                TextureOf[s.Id] = sheets[k].Id;
                UvOf[s.Id] = new Vector4(x / (float)w, y / (float)h, (x + s.WidthPx) / (float)w, (y + s.HeightPx) / (float)h);
            }
        }
        return sheets.Length;
    }

    /// <summary>
    /// Pages read or waiting at most: one, read while nothing else is held (each page is read on several cores
    /// anyway). Two, one read while the other is uploaded, are ~10 ms faster into a battle but put a page more on
    /// top of the change's peak, which is then within a megabyte of the 200 MB the game keeps under.
    /// </summary>
    private const int ReadAhead = 1;

    /// <summary>
    /// Pages let go while sheets are made are given back each time this much has piled up (a collection is a
    /// millisecond or two with the small managed heap the game keeps; a battle's pages are about 25 MB).
    /// </summary>
    private const long GiveBackEvery = 2L << 20;

    private AtlasPage ReadMeasured(int index)
    {
        var page = _source.Fetch(index);
        Measure(page);
        return page;
    }

    /// <summary>Sheet layouts made so far, by the pages they hold: a scene entered again finds its layout ready.</summary>
    private readonly Dictionary<string, IReadOnlyList<(int Width, int Height, IReadOnlyList<(SpriteInfo Sprite, int X, int Y)> Placed)>> _layouts =
        new(StringComparer.Ordinal);

    private IReadOnlyList<(int Width, int Height, IReadOnlyList<(SpriteInfo Sprite, int X, int Y)> Placed)> LayoutOf(int[] pages)
    {
        var key = string.Join(',', pages);
        if (!_layouts.TryGetValue(key, out var layout))
            _layouts[key] = layout = AtlasBuilder.Arrange(pages.SelectMany(p => _onPage[p]).Select(id => _sprites[id]).ToList(), SheetSize);
        return layout;
    }

    private void UnloadSheets()
    {
        foreach (var tex in _sheets) Raylib.UnloadTexture(tex);
        _sheets.Clear();
        for (int p = 0; p < _pages.Length; p++)
        {
            if (!_sheeted[p]) continue;
            _sheeted[p] = false;
            foreach (var id in _onPage[p]) TextureOf[id] = 0;
        }
    }

    /// <summary>Notes the pages this drawing uses, and unloads a fetched page none of whose sprites was drawn for a while.</summary>
    private void LetGoUnseen(DrawList drawing)
    {
        if (_keepAll) return;
        long now = Stopwatch.GetTimestamp();
        var pageOf = _pageOf;
        for (int i = 0; i < drawing.Count; i++)
        {
            ref var it = ref drawing[i];
            if (it.Kind == DrawKind.Sprite && (uint)it.SpriteId < (uint)pageOf.Length) _seenAt[pageOf[it.SpriteId]] = now;
        }
        for (int p = 0; p < _pages.Length; p++)
            if (!_wanted[p] && _pages[p].Id != 0 && now - _seenAt[p] > LetGoAfter)
            {
                Unload(p);
                _compactIn = CompactAfterFrames;
            }
    }

    /// <summary>A sprite about to be drawn whose page is not a texture: its page is fetched now.</summary>
    public void Need(int spriteId)
    {
        int page = _sprites[spriteId].Page;
        if (_pages[page].Id != 0 || _sheeted[page]) return;
        if (!_missReported[page])
        {
            _missReported[page] = true;
            ReportMiss(page, spriteId);
        }
        Upload(_source.Fetch(page));
        _seenAt[page] = Stopwatch.GetTimestamp();
        _compactIn = CompactAfterFrames;
    }

    [Conditional("DEBUG")]
    private void ReportMiss(int page, int spriteId)
    {
        if (!SceneArt.Draws(_scene, _groups[page], _inUse))
            Console.Error.WriteLine($"lanehold: scene {_scene} drew \"{_sprites[spriteId].Name}\" of group \"{_groups[page]}\", not in its art: page {page} fetched");
    }

    private void Unload(int page)
    {
        Raylib.UnloadTexture(_pages[page]);
        _pages[page] = default;
        foreach (var id in _onPage[page]) TextureOf[id] = 0;
    }

    public void UnloadAll()
    {
        UnloadSheets();
        for (int i = 0; i < _pages.Length; i++)
            if (_pages[i].Id != 0) Unload(i);
    }

    private void Measure(AtlasPage page)
    {
        if (_measured[page.Index]) return;
        _measured[page.Index] = true;
        var covers = Covers;
        var painted = Painted;
        var ids = _onPage[page.Index];
        Parallel.For(0, ids.Length, k =>
        {
            var s = _sprites[ids[k]];
            painted[s.Id] = PaintedBox.Measure(page.Pixels, page.Width, s.AtlasX, s.AtlasY, s.WidthPx, s.HeightPx);
            if (s.WidthPx * s.HeightPx < RowCover.MinPixels) return;
            covers[s.Id] = RowCover.Measure(page.Pixels, page.Width, s.AtlasX, s.AtlasY, s.WidthPx, s.HeightPx);
        });
    }

    private static Texture2D ToTexture(AtlasPage page)
    {
        fixed (byte* data = page.Pixels)
        {
            var image = new Image
            {
                Data = data, Width = page.Width, Height = page.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var tex = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
            return tex;
        }
    }
}
