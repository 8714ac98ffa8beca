using Lanehold.Engine;
using Lanehold.Game.App;

namespace Lanehold.Desktop;

/// <summary>
/// The atlas's layout and the first scene's cached pages, made ready on workers while the window opens:
/// the catalogue, the packing, the cache key, then the pages of the groups the first scene draws, read and
/// checked at once. The window's thread later only uploads them (and paints the pages the cache did not
/// have); the other scenes' pages are read when those scenes are entered.
/// </summary>
public sealed class AtlasPreload
{
    public readonly string? CacheDir;
    private readonly Task<(IReadOnlyList<(int Width, int Height)> sizes, string key, string scene, Task<AtlasPage?>?[] pages)> _work;

    private AtlasPreload(string? cacheDir, Func<string> firstScene)
    {
        CacheDir = cacheDir;
        _work = Task.Run(() =>
        {
            GameSetup.Init();
            var sprites = SpriteCatalog.All;
            var sizes = AtlasBuilder.Layout(sprites, AtlasBuilder.PageSize);
            string key = cacheDir != null ? AtlasCache.Key(sprites, AtlasBuilder.PageSize) : "";
            var scene = firstScene();
            var first = sprites.Where(s => SceneArt.Keeps(scene, s.Group)).Select(s => s.Page).ToHashSet();
            var pages = new Task<AtlasPage?>?[sizes.Count];
            for (int i = 0; i < sizes.Count; i++)
            {
                int index = i;
                if (cacheDir != null && first.Contains(i))
                    pages[i] = Task.Run(() => AtlasCache.TryLoad(cacheDir, key, index, sizes[index].Width, sizes[index].Height));
            }
            return (sizes, key, scene, pages);
        });
    }

    /// <summary>Starts the work for the scene the game starts in; no cache folder means every page is painted.</summary>
    public static AtlasPreload Start(string? cacheDir, Func<string> firstScene) => new(cacheDir, firstScene);

    public IReadOnlyList<(int Width, int Height)> Sizes => _work.Result.sizes;

    public string Key => _work.Result.key;

    /// <summary>The scene whose pages were read ahead.</summary>
    public string FirstScene => _work.Result.scene;

    /// <summary>Page <paramref name="index"/> read ahead from the cache, or null when it was not (or is not cached); the preload lets go of it.</summary>
    public AtlasPage? TakeCached(int index)
    {
        var pages = _work.Result.pages;
        var page = pages[index]?.Result;
        pages[index] = null;
        return page;
    }
}
