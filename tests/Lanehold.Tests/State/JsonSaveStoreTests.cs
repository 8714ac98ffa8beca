/*
 * Checks that JsonSaveStore keeps ints and int arrays under string keys and that it handles the
 * file behind them with care. A test puts bytes at SavePath or lets the store write them, then
 * opens a second store on the same path, so that what is compared has come from disk and not from
 * memory. Opening alone may already move an unreadable file aside or clear old temporary files; a
 * file that is merely odd stays put until Flush rewrites it. The folder and the captured log lines
 * come from StateTestBase.
 */
using System.Text;
using Lanehold.Engine;

namespace Lanehold.Tests.State;

public class JsonSaveStoreTests : StateTestBase
{
    /// <summary>
    /// Bare names of the files directly in the scratch folder. They are sorted by ordinal value
    /// because the file system promises no order, and the tests compare whole lists.
    /// </summary>
    private string[] Files() => Directory.GetFiles(Dir).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    /// <summary>
    /// Assert.Single fails on no match as well as on two, so each use also proves that exactly one
    /// file has this prefix.
    /// </summary>
    private string Only(string prefix) => Path.Combine(Dir, Assert.Single(Files(), f => f.StartsWith(prefix)));

    [Fact]
    public void Values_survive_a_reopen_and_the_write_leaves_no_temp_file()
    {
        // The folders a and b do not exist yet, so the store has to create them for the write to
        // succeed.
        var path = Path.Combine(Dir, "a", "b", "save.json");
        var store = new JsonSaveStore(path);
        store.SetInt("n", -42);
        store.SetInt("max", int.MaxValue);
        store.SetIntArray("a", new[] { 3, -1, int.MinValue });
        store.SetIntArray("empty", Array.Empty<int>());
        store.Flush();

        var back = new JsonSaveStore(path);
        Assert.Equal(-42, back.GetInt("n"));
        Assert.Equal(int.MaxValue, back.GetInt("max"));
        Assert.Equal(new[] { 3, -1, int.MinValue }, back.GetIntArray("a"));
        Assert.Equal(Array.Empty<int>(), back.GetIntArray("empty"));
        Assert.False(back.HasKey("other"));
        // The listing must be exactly the save: a leftover temporary file or a copy would show up
        // here as a second name.
        Assert.Equal(new[] { "save.json" }, Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
        Assert.Empty(Logged);
        Assert.Null(back.Notice);
    }

    [Fact]
    public void Kinds_do_not_mix_and_arrays_are_copies()
    {
        var store = new JsonSaveStore(SavePath);
        var a = new[] { 1, 2 };
        store.SetInt("n", 5);
        store.SetIntArray("a", a);
        // Both directions of sharing are tried. Had the store kept the caller's array, it would
        // now read 99, 2; had it handed out its own array, the next line would turn it into 1, 99.
        a[0] = 99;
        store.GetIntArray("a")![1] = 99;
        Assert.Equal(new[] { 1, 2 }, store.GetIntArray("a"));
        // A key read as the wrong kind counts as absent: an int asked for as an array gives null,
        // and an array asked for as an int gives the caller's fallback, here 9.
        Assert.Null(store.GetIntArray("n"));
        Assert.Equal(9, store.GetInt("a", 9));
    }

    /// <summary>
    /// Content that yields no usable object as a whole: broken syntax, a root that is not an
    /// object, or input past a limit. The last case is about 4.4 MB, from 2,200,000 ones with a
    /// comma between each two.
    /// </summary>
    public static TheoryData<string, byte[]> Unreadable => new()
    {
        { "cut short", "{\"totalCoin\": 5"u8.ToArray() },
        { "an array", "[1, 2, 3]"u8.ToArray() },
        { "a number", "42"u8.ToArray() },
        { "null", "null"u8.ToArray() },
        { "blank", "  \n "u8.ToArray() },
        { "binary", new byte[] { 0, 1, 0xFF, 0xFE, (byte)'{' } },
        { "nested past any depth", Encoding.ASCII.GetBytes("{\"a\":" + new string('[', 5000) + new string(']', 5000) + "}") },
        { "far too large", Encoding.ASCII.GetBytes("{\"a\":[" + string.Join(",", Enumerable.Repeat("1", 2_200_000)) + "]}") },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_file_is_kept_aside_byte_for_byte_and_the_player_is_told(string what, byte[] content)
    {
        // The file must exist before the store is made, since the constructor does the reading and
        // the moving aside.
        File.WriteAllBytes(SavePath, content);
        var store = new JsonSaveStore(SavePath);

        Assert.False(store.HasKey("a"), what);
        var aside = Assert.Single(Files());
        // The name carries a date and a time down to the second, and the pattern allows nothing
        // after it, so a first damaged file gets no further suffix.
        Assert.Matches(@"^save\.json\.corrupt-\d{8}-\d{6}$", aside);
        Assert.Equal(content, File.ReadAllBytes(Path.Combine(Dir, aside)));
        Assert.Contains("starts anew", store.Notice);
        Assert.Contains(aside, store.Notice);

        // The store must stay usable after the loss: a new save is written at the old path and
        // read back by another store.
        store.SetInt("totalCoin", 1);
        store.Flush();
        Assert.Equal(1, new JsonSaveStore(SavePath).GetInt("totalCoin"));
    }

    [Fact]
    public void Two_damaged_files_in_one_second_are_both_kept()
    {
        // The first store moves its file away, which frees the path for the second. The stamp in
        // the name counts whole seconds, so two moves within the same second need different names
        // or one file would replace the other.
        File.WriteAllText(SavePath, "{");
        _ = new JsonSaveStore(SavePath);
        File.WriteAllText(SavePath, "}");
        _ = new JsonSaveStore(SavePath);
        Assert.Equal(2, Files().Count(f => f.Contains(".corrupt-")));
    }

    // (file, key, expected value: a number, an int[] or null for "dropped", whether it was a repair rather than a lenient read)
    public static TheoryData<string, byte[], string, object?> Entries => new()
    {
        { "whole float", "{\"totalCoin\": 5555.0}"u8.ToArray(), "totalCoin", 5555 },
        { "exponent", "{\"totalCoin\": 5.555e3}"u8.ToArray(), "totalCoin", 5555 },
        { "text number", "{\"totalCoin\": \"5555\"}"u8.ToArray(), "totalCoin", 5555 },
        { "past the range", "{\"totalCoin\": 3e9}"u8.ToArray(), "totalCoin", int.MaxValue },
        { "below the range", "{\"totalCoin\": -3e9}"u8.ToArray(), "totalCoin", int.MinValue },
        { "fraction", "{\"totalCoin\": 2.5, \"totalGem\": 7}"u8.ToArray(), "totalCoin", null },
        { "infinite text", "{\"totalCoin\": \"1e999\", \"totalGem\": 7}"u8.ToArray(), "totalCoin", null },
        { "word", "{\"totalCoin\": \"lots\", \"totalGem\": 7}"u8.ToArray(), "totalCoin", null },
        { "true", "{\"totalCoin\": true, \"totalGem\": 7}"u8.ToArray(), "totalCoin", null },
        { "null entry", "{\"totalCoin\": null, \"totalGem\": 7}"u8.ToArray(), "totalCoin", null },
        { "object", "{\"totalCoin\": {\"a\": 1}, \"totalGem\": 7}"u8.ToArray(), "totalCoin", null },
        { "byte-order mark", "\uFEFF{\"totalGem\": 7}"u8.ToArray(), "totalGem", 7 },
        { "comments", "{ // gems\n \"totalGem\": /* many */ 7 }"u8.ToArray(), "totalGem", 7 },
        { "trailing commas", "{\"star\": [1, 2,], \"totalGem\": 7,}"u8.ToArray(), "star", new[] { 1, 2 } },
        { "bad items", "{\"star\": [1, \"x\", [1], 2.5, \"2\"]}"u8.ToArray(), "star", new[] { 1, int.MinValue, int.MinValue, int.MinValue, 2 } },
        { "duplicate key", "{\"totalGem\": 1, \"totalGem\": 7}"u8.ToArray(), "totalGem", 7 },
        { "huge array", Encoding.ASCII.GetBytes("{\"totalGem\": 7, \"star\": [" + string.Join(",", new int[20_000]) + "]}"), "star", null },
        { "invalid UTF-8 key", new byte[] { (byte)'{', (byte)'"', 0xFF, (byte)'"', (byte)':', (byte)'1', (byte)',' }.Concat("\"totalGem\": 7}"u8.ToArray()).ToArray(), "totalGem", 7 },
        { "lone surrogate key", "{\"\\ud800\": 1, \"totalGem\": 7}"u8.ToArray(), "totalGem", 7 },
        { "overlong UTF-8 value name", new byte[] { (byte)'{', (byte)'"', 0xC0, 0xAF, (byte)'"', (byte)':', (byte)'1', (byte)',' }.Concat("\"totalGem\": 7}"u8.ToArray()).ToArray(), "totalGem", 7 },
    };

    /// <summary>
    /// Numbers are read leniently where the meaning is plain: 5555.0 and "5555" give 5555, and 3e9
    /// is held at int.MaxValue. A fraction or a word drops its key. Inside an array a bad item
    /// becomes int.MinValue instead, so later items keep their index: 1, "x", [1], 2.5, "2" reads
    /// as 1, three times int.MinValue, then 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void Odd_entries_are_read_as_meant_or_dropped_alone_and_the_original_is_kept_before_a_rewrite(
        string what, byte[] content, string key, object? expected)
    {
        File.WriteAllBytes(SavePath, content);
        var store = new JsonSaveStore(SavePath);

        switch (expected)
        {
            case null: Assert.False(store.HasKey(key), what); break;
            // The fallback -12345 is no expected value in the table, so a missing key cannot pass
            // for a key that was read.
            case int n: Assert.Equal(n, store.GetInt(key, -12345)); break;
            case int[] a: Assert.Equal(a, store.GetIntArray(key)); break;
        }
        Assert.Equal(new[] { "save.json" }, Files()); // nothing moves until something is written
        Assert.Null(store.Notice);

        // Setting a key unrelated to the odd entry is enough: the rewrite would lose the original
        // text, so Flush must first keep a copy of it, byte for byte.
        store.SetInt("countEnemy", 1);
        store.Flush();
        Assert.Equal(content, File.ReadAllBytes(Only("save.json.repaired-")));
        // the rewrite is plain JSON that a strict reader takes, and the next write needs no copy
        using (System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(SavePath))) { }
        var again = new JsonSaveStore(SavePath);
        // The value goes from 1 to 2 so that this Flush has something to write; without a change
        // it would skip the write and prove nothing about copies.
        again.SetInt("countEnemy", 2);
        again.Flush();
        Assert.Single(Files(), f => f.Contains(".repaired-"));
    }

    [Fact]
    public void A_repair_by_the_game_keeps_the_file_as_it_was_and_says_what_was_repaired()
    {
        var clean = "{\n  \"totalCoin\": 5\n}\n"u8.ToArray();
        File.WriteAllBytes(SavePath, clean);
        var store = new JsonSaveStore(SavePath);
        // The file parses cleanly, so the store alone sees no reason for a copy. NoteRepair gives
        // it one, and the text passed in must reach the log line that also names the copy.
        store.NoteRepair("\"totalCoin\" = 5 is out of range");
        store.SetInt("totalCoin", 10);
        store.Flush();
        Assert.Equal(clean, File.ReadAllBytes(Only("save.json.repaired-")));
        Assert.Contains(Logged, l => l.Contains("\"totalCoin\" = 5 is out of range") && l.Contains(".repaired-"));
    }

    [Fact]
    public void A_clean_save_is_rewritten_without_copies_and_an_unchanged_one_is_not_rewritten()
    {
        var store = new JsonSaveStore(SavePath);
        store.SetInt("a", 1);
        store.Flush();
        var written = File.GetLastWriteTimeUtc(SavePath);
        // Setting the time back an hour makes a rewrite visible: it would stamp the file with the
        // present time, while a skipped one leaves the hour-old stamp.
        File.SetLastWriteTimeUtc(SavePath, written.AddHours(-1));
        store.Flush();
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(SavePath));
        Assert.Equal(new[] { "save.json" }, Files());
        Assert.Empty(Logged);
    }

    [Fact]
    public void Stale_temporary_files_are_cleared_and_young_ones_left_to_their_writer()
    {
        var stale = SavePath + ".tmp";
        var young = SavePath + ".tmp-1-abc";
        File.WriteAllText(stale, "{");
        // Age decides, not the name: this file is made an hour old and goes, while the other was
        // written just now and may belong to a save still in progress.
        File.SetLastWriteTimeUtc(stale, DateTime.UtcNow.AddHours(-1));
        File.WriteAllText(young, "{");
        _ = new JsonSaveStore(SavePath);
        Assert.Equal(new[] { "save.json.tmp-1-abc" }, Files());
    }

    [Fact]
    public void Default_path_follows_xdg_data_home()
    {
        // The variable belongs to the whole process, so the old value is put back in the finally
        // block even when an assertion fails. Setting null removes the variable.
        var old = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", Dir);
            Assert.Equal(Path.Combine(Dir, "lanehold", "save.json"), JsonSaveStore.DefaultPath());
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            // Only the end of the path is compared, because the home folder in front of it differs
            // between machines.
            Assert.EndsWith(Path.Combine(".local", "share", "lanehold", "save.json"), JsonSaveStore.DefaultPath());
        }
        finally { Environment.SetEnvironmentVariable("XDG_DATA_HOME", old); }
    }
}
