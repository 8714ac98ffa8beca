using System.Diagnostics;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// Which atlas pages are textures right now: the pages of the art groups the running scene draws
/// (<see cref="SceneArt"/>). Entering a scene uploads its pages (read from the cache on several cores) and
/// unloads the rest; a sprite on a page that is not uploaded is never left out: its page is fetched at
/// once when it is first drawn (a battle's field and sky are fetched so by design). Each sprite's texture
/// id is 0 while its page is not uploaded.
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
    private readonly bool _keepAll;
    private string _scene = "";
    private const int CompactAfterFrames = 3;
    private int _compactIn;
    private int _sceneLoads = -1;

    /// <summary>Per sprite id: its page's texture id (0 while not uploaded) and its texture coordinates.</summary>
    public readonly uint[] TextureOf;
    public readonly Vector4[] UvOf;
    /// <summary>Per sprite id: its painted and opaque rows (large sprites only), measured when its page is first read.</summary>
    public readonly RowCover?[] Covers;

    /// <summary>Milliseconds the last scene change spent making its pages ready, and how many it uploaded.</summary>
    public double LastChangeMs { get; private set; }
    public int LastChangeUploads { get; private set; }
    /// <summary>Milliseconds the last giving back of memory after a change took (a frame a few after the change).</summary>
    public double LastCompactMs { get; private set; }

    public int PageCount => _pages.Length;
    public int Resident => _pages.Count(p => p.Id != 0);
    public long ResidentBytes => _pages.Sum(p => p.Id != 0 ? (long)p.Width * p.Height * 4 : 0);

    public AtlasResidency(IReadOnlyList<SpriteInfo> sprites, AtlasPageSource source)
    {
        _sprites = sprites;
        _source = source;
        int n = source.Count;
        _pages = new Texture2D[n];
        _groups = new string[n];
        _measured = new bool[n];
        _missReported = new bool[n];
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
        Covers = new RowCover?[sprites.Count];
        foreach (var s in sprites)
        {
            var (pw, ph) = source.SizeOf(s.Page);
            UvOf[s.Id] = new Vector4(s.AtlasX / (float)pw, s.AtlasY / (float)ph,
                (s.AtlasX + s.WidthPx) / (float)pw, (s.AtlasY + s.HeightPx) / (float)ph);
        }
    }

    /// <summary>The pages a scene keeps from the moment it is entered (every page when they cannot be let go).</summary>
    public List<int> PagesOf(string scene)
    {
        var wanted = new List<int>();
        for (int i = 0; i < _pages.Length; i++)
            if (_keepAll || SceneArt.Keeps(scene, _groups[i])) wanted.Add(i);
        return wanted;
    }

    /// <summary>Uploads a page whose pixels are at hand (read or painted before the window's first frame).</summary>
    public void Upload(AtlasPage page)
    {
        if (_pages[page.Index].Id != 0) return;
        Measure(page);
        var tex = ToTexture(page);
        _pages[page.Index] = tex;
        foreach (var id in _onPage[page.Index]) TextureOf[id] = tex.Id;
    }

    /// <summary>Follows the world's scene: on a change, the new scene's pages in, the others out.</summary>
    public void Follow(SceneManagerState scenes)
    {
        // what the old pages held goes back to the system a moment after a change (once the driver has
        // let go of the textures, and the scene's first frames have fetched theirs), or each change would add to it
        if (_compactIn > 0 && --_compactIn == 0)
        {
            var clock = Stopwatch.StartNew();
            MemoryCompaction.Now();
            LastCompactMs = clock.Elapsed.TotalMilliseconds;
        }
        if (scenes.LoadCount == _sceneLoads) return;
        _sceneLoads = scenes.LoadCount;
        Enter(scenes.ActiveScene);
    }

    /// <summary>Makes the scene's pages textures and unloads every other page.</summary>
    public void Enter(string scene)
    {
        var clock = Stopwatch.StartNew();
        _scene = scene;
        var wanted = PagesOf(scene);
        int unloaded = 0;
        for (int i = 0; i < _pages.Length; i++)
            if (_pages[i].Id != 0 && !wanted.Contains(i))
            {
                Unload(i);
                unloaded++;
            }
        var missing = wanted.Where(i => _pages[i].Id == 0).ToList();
        var read = _source.FetchAll(missing);
        // uploaded one by one, each page's pixels let go as soon as it is a texture
        for (int i = 0; i < read.Length; i++)
        {
            Upload(read[i]);
            read[i] = null!;
        }
        if (unloaded + missing.Count > 0) _compactIn = CompactAfterFrames;
        LastChangeUploads = missing.Count;
        LastChangeMs = clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>A sprite about to be drawn whose page is not a texture: its page is fetched now.</summary>
    public void Need(int spriteId)
    {
        int page = _sprites[spriteId].Page;
        if (_pages[page].Id != 0) return;
        if (!_missReported[page])
        {
            _missReported[page] = true;
            ReportMiss(page, spriteId);
        }
        Upload(_source.Fetch(page));
        _compactIn = CompactAfterFrames;
    }

    [Conditional("DEBUG")]
    private void ReportMiss(int page, int spriteId)
    {
        if (!SceneArt.Draws(_scene, _groups[page]))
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
        for (int i = 0; i < _pages.Length; i++)
            if (_pages[i].Id != 0) Unload(i);
    }

    private void Measure(AtlasPage page)
    {
        if (_measured[page.Index]) return;
        _measured[page.Index] = true;
        var covers = Covers;
        var ids = _onPage[page.Index];
        Parallel.For(0, ids.Length, k =>
        {
            var s = _sprites[ids[k]];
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
