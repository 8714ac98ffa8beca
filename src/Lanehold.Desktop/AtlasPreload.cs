using Lanehold.Engine;
using Lanehold.Game.App;

namespace Lanehold.Desktop;

/// <summary>
/// The atlas's layout and its cached pages, made ready on workers while the window opens: the catalogue,
/// the packing, the cache key, then every cached page read and checked at once. The window's thread
/// later only uploads them (and paints the pages the cache did not have).
/// </summary>
public sealed class AtlasPreload
{
    public readonly string? CacheDir;
    private readonly Task<(IReadOnlyList<(int Width, int Height)> sizes, string key, Task<AtlasPage?>[] pages)> _work;

    private AtlasPreload(string? cacheDir)
    {
        CacheDir = cacheDir;
        _work = Task.Run(() =>
        {
            GameSetup.Init();
            var sprites = SpriteCatalog.All;
            var sizes = AtlasBuilder.Layout(sprites, AtlasBuilder.PageSize);
            string key = cacheDir != null ? AtlasCache.Key(sprites, AtlasBuilder.PageSize) : "";
            var pages = new Task<AtlasPage?>[sizes.Count];
            for (int i = 0; i < sizes.Count; i++)
            {
                int index = i;
                pages[i] = cacheDir == null ? Task.FromResult<AtlasPage?>(null)
                    : Task.Run(() => AtlasCache.TryLoad(cacheDir, key, index, sizes[index].Width, sizes[index].Height));
            }
            return (sizes, key, pages);
        });
    }

    /// <summary>Starts the work; no cache folder means every page is painted.</summary>
    public static AtlasPreload Start(string? cacheDir) => new(cacheDir);

    public IReadOnlyList<(int Width, int Height)> Sizes => _work.Result.sizes;

    public string Key => _work.Result.key;

    /// <summary>Page <paramref name="index"/> from the cache, or null when it must be painted; the preload lets go of it.</summary>
    public AtlasPage? TakeCached(int index)
    {
        var pages = _work.Result.pages;
        var page = pages[index].Result;
        pages[index] = Task.FromResult<AtlasPage?>(null);
        return page;
    }
}
