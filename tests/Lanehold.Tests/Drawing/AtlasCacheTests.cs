/*
 * Checks that atlas pages stored on disk come back unchanged, that damaged or mismatched files are
 * rejected, and that the cache key follows the sprite list and page size. The sprite catalogue is
 * shared static state, so the constructor replaces it with two known sprites and Dispose puts the
 * saved list back. Tests paint a page and derive its key through PaintedPage, then work on files
 * in a temp folder named by a fresh GUID.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Drawing;

public sealed class AtlasCacheTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this snapshot is taken before Reset
    /// empties the catalogue.
    /// </summary>
    private readonly IReadOnlyList<SpriteInfo> _saved = SpriteCatalog.Snapshot();
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lanehold-atlas-test-" + Guid.NewGuid().ToString("N"));

    public AtlasCacheTests()
    {
        SpriteCatalog.Reset();
        SpriteCatalog.Register("ring", 40, 30, 100, c => c.FillCircle(20, 15, 12, Color.Hex(0x3366cc)));
        SpriteCatalog.Register("bar", 90, 12, 100, c => c.FillRect(0, 0, c.Width, c.Height, Color.Hex(0xcc8833)));
    }

    public void Dispose()
    {
        SpriteCatalog.Restore(_saved);
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    private (AtlasPage page, string key) PaintedPage()
    {
        var sizes = AtlasBuilder.Layout(SpriteCatalog.All, 128);
        // Both sprites must fit one page, because page 0 is then the whole atlas and the tests
        // look at no other index.
        Assert.Single(sizes);
        var page = AtlasBuilder.PaintPage(SpriteCatalog.All, 0, sizes[0].Width, sizes[0].Height);
        return (page, AtlasCache.Key(SpriteCatalog.All, 128));
    }

    [Fact]
    public void A_saved_page_reads_back_pixel_for_pixel_and_other_keys_are_pruned()
    {
        var (page, key) = PaintedPage();
        Assert.Equal(page.Pixels, AtlasBuilder.Build(SpriteCatalog.All, 128)[0].Pixels);
        Assert.True(AtlasCache.Save(_dir, key, page));
        // Two leftovers for Prune to remove: a page under another key, and a temp file that
        // carries the current key but was never finished. Matching on the key alone would keep the
        // second.
        File.WriteAllText(AtlasCache.PathOf(_dir, "old", 0), "art of an older build");
        File.WriteAllText(AtlasCache.PathOf(_dir, key, 1) + ".99999999.tmp", "a write cut short by a stopped run");

        var back = AtlasCache.TryLoad(_dir, key, 0, page.Width, page.Height);
        Assert.NotNull(back);
        Assert.Equal(page.Pixels, back.Pixels);
        AtlasCache.Prune(_dir, key);
        Assert.Equal(new[] { Path.GetFileName(AtlasCache.PathOf(_dir, key, 0)) }, Directory.GetFiles(_dir).Select(Path.GetFileName));
    }

    public static TheoryData<string> Damages => new() { "flipped byte", "cut short", "grown", "other size", "empty" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_page_is_not_trusted_and_is_deleted(string damage)
    {
        var (page, key) = PaintedPage();
        AtlasCache.Save(_dir, key, page);
        var path = AtlasCache.PathOf(_dir, key, 0);
        var bytes = File.ReadAllBytes(path);
        int width = page.Width, height = page.Height;
        switch (damage)
        {
            case "flipped byte": bytes[bytes.Length * 3 / 4] ^= 0x40; break;
            case "cut short": bytes = bytes[..(bytes.Length - 9)]; break;
            case "grown": bytes = bytes.Concat(new byte[] { 1, 2, 3 }).ToArray(); break;
            // Here the file stays intact and the request changes: the bytes are written back as
            // read, but the load asks for a page two rows taller.
            case "other size": height += 2; break;
            case "empty": bytes = Array.Empty<byte>(); break;
        }
        File.WriteAllBytes(path, bytes);

        Assert.Null(AtlasCache.TryLoad(_dir, key, 0, width, height));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void The_key_changes_with_the_sprite_list()
    {
        var key = AtlasCache.Key(SpriteCatalog.All, 128);
        Assert.Equal(key, AtlasCache.Key(SpriteCatalog.All, 128));
        Assert.NotEqual(key, AtlasCache.Key(SpriteCatalog.All, 256));
        SpriteCatalog.Register("dot", 8, 8, 100, c => c.FillCircle(4, 4, 3, Color.White));
        Assert.NotEqual(key, AtlasCache.Key(SpriteCatalog.All, 128));
    }
}
