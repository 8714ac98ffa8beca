/*
 * Checks the shared sprite catalogue: ids, lookup by name or id, derived sizes, error messages and
 * resetting. Each test registers its own sprites with drawing callbacks that do nothing, since
 * only the bookkeeping is checked. The catalogue is static, so its contents are saved before a
 * test and put back in Dispose.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Tests.Drawing;

public sealed class SpriteCatalogTests : IDisposable
{
    // the catalogue is shared: empty it for these tests and put the game's sprites back afterwards
    private readonly IReadOnlyList<SpriteInfo> _saved = SpriteCatalog.Snapshot();

    /// <summary>
    /// The field initializer above runs before this body, so the snapshot is taken while the
    /// catalogue is still full.
    /// </summary>
    public SpriteCatalogTests() => SpriteCatalog.Reset();

    public void Dispose() => SpriteCatalog.Restore(_saved);

    [Fact]
    public void Sprites_get_ids_in_registration_order()
    {
        SpriteCatalog.Register("coin", 32, 32, 100, _ => { });
        SpriteCatalog.Register("banner", 200, 50, 50, _ => { }, new Vector2(0.5f, 1f));
        Assert.Equal(0, SpriteCatalog.IdOf("coin"));
        Assert.Equal(1, SpriteCatalog.IdOf("banner"));
        var banner = SpriteCatalog.Get(1);
        Assert.Same(banner, SpriteCatalog.Get("banner"));
        // World size is pixels divided by pixels per unit: 200 / 50 = 4 and 50 / 50 = 1.
        Assert.Equal(new Vector2(4, 1), banner.WorldSize);
        Assert.Equal(new Vector2(0.5f, 1f), banner.Pivot);
        Assert.Equal(new Vector2(0.5f, 0.5f), SpriteCatalog.Get("coin").Pivot);
        Assert.Equal(["coin", "banner"], SpriteCatalog.All.Select(s => s.Name));
        Assert.True(SpriteCatalog.Has("coin"));
        Assert.False(SpriteCatalog.Has("Coin"));
    }

    [Fact]
    public void Unknown_and_duplicate_names_are_errors_that_name_the_sprite()
    {
        SpriteCatalog.Register("coin", 32, 32, 100, _ => { });
        Assert.Equal("unknown sprite \"gem\"", Assert.Throws<KeyNotFoundException>(() => SpriteCatalog.Get("gem")).Message);
        Assert.Equal("unknown sprite \"gem\"", Assert.Throws<KeyNotFoundException>(() => SpriteCatalog.IdOf("gem")).Message);
        Assert.Throws<KeyNotFoundException>(() => SpriteCatalog.Get(5));
        var dup = Assert.Throws<InvalidOperationException>(() => SpriteCatalog.Register("coin", 8, 8, 100, _ => { }));
        Assert.Contains("\"coin\"", dup.Message);
    }

    [Fact]
    public void Reset_forgets_everything()
    {
        SpriteCatalog.Register("coin", 32, 32, 100, _ => { });
        SpriteCatalog.Reset();
        Assert.Empty(SpriteCatalog.All);
        // A leftover name would make this throw as a duplicate, and a leftover counter would give
        // an id above 0.
        SpriteCatalog.Register("coin", 32, 32, 100, _ => { });
        Assert.Equal(0, SpriteCatalog.IdOf("coin"));
    }
}
