using Lanehold.Engine;

namespace Lanehold.Desktop;

/// <summary>
/// Where an atlas page's pixels come from when a scene needs it: the disk cache when it holds the page,
/// else painted (and written to the cache in the background, so the next need reads it). With no cache
/// folder every page is painted. A page is never painted twice at once: the first run's background
/// painting and a scene's need of the same page take turns.
/// </summary>
public sealed class AtlasPageSource
{
    private readonly IReadOnlyList<SpriteInfo> _sprites;
    private readonly IReadOnlyList<(int Width, int Height)> _sizes;
    private readonly string? _cacheDir;
    private readonly string _key;
    private readonly object[] _gates;
    private readonly List<Task> _writes = new();

    public AtlasPageSource(IReadOnlyList<SpriteInfo> sprites, IReadOnlyList<(int Width, int Height)> sizes, string? cacheDir, string key)
    {
        _sprites = sprites;
        _sizes = sizes;
        _cacheDir = cacheDir;
        _key = key;
        _gates = new object[sizes.Count];
        for (int i = 0; i < _gates.Length; i++) _gates[i] = new object();
    }

    public int Count => _sizes.Count;

    public (int Width, int Height) SizeOf(int page) => _sizes[page];

    public bool Cached => _cacheDir != null;

    /// <summary>Pages painted by this run so far (the rest came from the cache).</summary>
    public int Painted => _painted;
    private int _painted;

    /// <summary>The page's pixels: from the cache, else painted (and saved for the next time).</summary>
    public AtlasPage Fetch(int page)
    {
        lock (_gates[page])
        {
            var cached = _cacheDir == null ? null : AtlasCache.TryLoad(_cacheDir, _key, page, _sizes[page].Width, _sizes[page].Height);
            return cached ?? Paint(page);
        }
    }

    /// <summary>Several pages at once, each read (or painted) on a worker of its own.</summary>
    public AtlasPage[] FetchAll(IReadOnlyList<int> pages)
    {
        var got = new AtlasPage[pages.Count];
        Parallel.For(0, pages.Count, i => got[i] = Fetch(pages[i]));
        return got;
    }

    private AtlasPage Paint(int page)
    {
        var painted = AtlasBuilder.PaintPage(_sprites, page, _sizes[page].Width, _sizes[page].Height);
        Interlocked.Increment(ref _painted);
        if (_cacheDir != null)
        {
            var dir = _cacheDir;
            var key = _key;
            lock (_writes) _writes.Add(Task.Run(() => AtlasCache.Save(dir, key, painted)));
        }
        return painted;
    }

    /// <summary>Sprites painted at once while the cache is filled in the background.</summary>
    public const int BackgroundPainters = 2;

    private int MaxPageBytes()
    {
        int most = 0;
        foreach (var (w, h) in _sizes) most = Math.Max(most, w * h * 4);
        return most;
    }

    /// <summary>
    /// Paints into the cache, on a worker, every page it does not hold yet (a first start), so a later scene
    /// reads its pages instead of painting them; then lets the painting's buffers go and clears out old
    /// keys' files. Returns when every write is done.
    /// </summary>
    public Task FillCache()
    {
        if (_cacheDir == null) return Task.CompletedTask;
        var dir = _cacheDir;
        return Task.Run(() =>
        {
            Task[] started;
            lock (_writes) started = _writes.ToArray();
            Task.WaitAll(started);
            // one buffer for every page, and a few painters: this runs while the game is played, and each fresh
            // page would stay in memory as garbage until the collector's rare full pass
            byte[]? buffer = null;
            AtlasBuilder.SpareBuffersFor(BackgroundPainters);
            for (int i = 0; i < _sizes.Count; i++)
                lock (_gates[i])
                {
                    if (File.Exists(AtlasCache.PathOf(dir, _key, i))) continue;
                    int size = _sizes[i].Width * _sizes[i].Height * 4;
                    if (buffer == null || buffer.Length < size) buffer = new byte[MaxPageBytes()];
                    var painted = AtlasBuilder.PaintPage(_sprites, i, _sizes[i].Width, _sizes[i].Height, buffer, BackgroundPainters);
                    Interlocked.Increment(ref _painted);
                    AtlasCache.Save(dir, _key, painted);
                    // what saving it left behind goes now, in the background, not at the collector's next full pass
                    GC.Collect(2, GCCollectionMode.Forced, blocking: false);
                }
            buffer = null;
            AtlasBuilder.ReleaseBuffers();
            AtlasBuilder.SpareBuffersFor(-1);
            Task[] writes;
            lock (_writes) writes = _writes.ToArray();
            Task.WaitAll(writes);
            AtlasCache.Prune(dir, _key);
        });
    }
}
