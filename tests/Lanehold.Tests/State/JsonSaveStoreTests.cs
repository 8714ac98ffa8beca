/*
 * Puts intact, damaged and half-valid save files on disk and checks what a JsonSaveStore built on
 * them holds. The constructor reads the file and Flush writes it, so persistence is checked by
 * opening a second store on the same path. A file that cannot be read as a whole is moved aside,
 * while bad entries in a readable one are dropped singly; Logged shows that either loss was
 * reported.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.State;

public class JsonSaveStoreTests : StateTestBase
{
    /// <summary>
    /// Bare names of everything in the save's folder, so a leftover or renamed file shows up in the
    /// asserts.
    /// </summary>
    private string[] Files() => Directory.GetFiles(Path.GetDirectoryName(SavePath)!).Select(Path.GetFileName).ToArray()!;

    [Fact]
    public void Values_survive_a_reopen_and_the_write_leaves_no_temp_file()
    {
        // The test creates neither a nor b, so the store has to make missing folders itself.
        var path = Path.Combine(Dir, "a", "b", "save.json");
        var store = new JsonSaveStore(path);
        store.SetInt("n", -42);
        store.SetInt("max", int.MaxValue);
        store.SetIntArray("a", new[] { 3, -1, int.MinValue });
        // An empty array must come back empty, not as null or a missing key.
        store.SetIntArray("empty", Array.Empty<int>());
        store.Flush();

        var back = new JsonSaveStore(path);
        Assert.Equal(-42, back.GetInt("n"));
        Assert.Equal(int.MaxValue, back.GetInt("max"));
        Assert.Equal(new[] { 3, -1, int.MinValue }, back.GetIntArray("a"));
        Assert.Equal(Array.Empty<int>(), back.GetIntArray("empty"));
        Assert.False(back.HasKey("other"));
        Assert.Equal(new[] { "save.json" }, Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
        Assert.Empty(Logged);
    }

    [Fact]
    public void Kinds_do_not_mix()
    {
        var store = new JsonSaveStore(SavePath);
        store.SetInt("n", 5);
        store.SetIntArray("a", new[] { 1 });
        // A key of the other kind reads as absent: null for an array, the caller's fallback (9)
        // for an int.
        Assert.Null(store.GetIntArray("n"));
        Assert.Equal(9, store.GetInt("a", 9));
    }

    [Fact]
    public void A_stored_array_is_a_copy()
    {
        var store = new JsonSaveStore(SavePath);
        var a = new[] { 1, 2 };
        store.SetIntArray("a", a);
        // Edits the caller's array after the set, then the array a get returned; sharing either
        // one would make 99 appear below.
        a[0] = 99;
        store.GetIntArray("a")![1] = 99;
        Assert.Equal(new[] { 1, 2 }, store.GetIntArray("a"));
    }

    /// <summary>
    /// Covers truncated text, valid JSON whose root is not an object, an empty file and control
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("{\"totalCoin\": 5")]
    [InlineData("[1, 2, 3]")]
    [InlineData("42")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("\u0000\u0001garbage")]
    public void An_unreadable_file_is_kept_aside_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(SavePath, content);
        var store = new JsonSaveStore(SavePath);

        Assert.False(store.HasKey("totalCoin"));
        var aside = Assert.Single(Files());
        Assert.Matches(@"^save\.json\.corrupt-\d{8}-\d{6}$", aside);
        Assert.Equal(content, File.ReadAllText(Path.Combine(Dir, aside)));
        Assert.Single(Logged);

        // The store stays usable after the rescue and writes a new file at the normal path.
        store.SetInt("totalCoin", 1);
        store.Flush();
        Assert.Equal(1, new JsonSaveStore(SavePath).GetInt("totalCoin"));
    }

    [Fact]
    public void Two_damaged_files_in_one_second_are_both_kept()
    {
        File.WriteAllText(SavePath, "{");
        _ = new JsonSaveStore(SavePath);
        File.WriteAllText(SavePath, "}");
        _ = new JsonSaveStore(SavePath);
        // Both moves normally fall in the same second, so a name made from the time alone would
        // collide.
        Assert.Equal(2, Files().Count(f => f.Contains(".corrupt-")));
    }

    [Fact]
    public void A_bad_entry_is_dropped_and_the_others_kept()
    {
        // 3000000000 is above int.MaxValue (2147483647), and a single "x" costs star its whole
        // array.
        File.WriteAllText(SavePath, """
            { "totalCoin": 500, "totalGem": "lots", "idGun": 2.5, "big": 3000000000,
              "star": [1, "x"], "nested": [[1]], "flag": true, "levelUnit": [1, 2, 3, 4, 5, 6, 7] }
            """);
        var store = new JsonSaveStore(SavePath);

        Assert.Equal(500, store.GetInt("totalCoin"));
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7 }, store.GetIntArray("levelUnit"));
        foreach (var bad in new[] { "totalGem", "idGun", "big", "star", "nested", "flag" })
            Assert.False(store.HasKey(bad), bad);
        // One log line for each of the six dropped entries.
        Assert.Equal(6, Logged.Count);
        Assert.Equal(new[] { "save.json" }, Files());
    }

    [Fact]
    public void Default_path_follows_xdg_data_home()
    {
        // The variable belongs to the whole process, so the finally block restores it even when an
        // assert fails.
        var old = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", Dir);
            Assert.Equal(Path.Combine(Dir, "lanehold", "save.json"), JsonSaveStore.DefaultPath());
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            Assert.EndsWith(Path.Combine(".local", "share", "lanehold", "save.json"), JsonSaveStore.DefaultPath());
        }
        finally { Environment.SetEnvironmentVariable("XDG_DATA_HOME", old); }
    }
}
