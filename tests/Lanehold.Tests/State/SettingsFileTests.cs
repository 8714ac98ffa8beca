/*
 * Checks that GameSettings copes with damaged or unusual settings files. Each test puts a file or
 * node at SettingsPath, calls Load, changes a preference and calls SavePreferences, then inspects
 * the result and any copies beside it. A file that parses but holds entries the rewrite cannot
 * carry over is copied as repaired, while one that does not parse is kept as corrupt.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Tests.State;

/// <summary>Hostile settings files: reading never throws, and saving the preferences never destroys what the file held.</summary>
public class SettingsFileTests : StateTestBase
{
    private string SettingsPath => Path.Combine(Dir, "settings.json");

    private static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    // file bytes, then what must still be read from it
    public static TheoryData<string, byte[], string> Hostile => new()
    {
        { "invalid UTF-8 in a value", new byte[] { (byte)'{', (byte)'"', (byte)'L', (byte)'e', (byte)'a', (byte)'d', (byte)'e', (byte)'r', (byte)'b', (byte)'o', (byte)'a', (byte)'r', (byte)'d', (byte)'I', (byte)'d', (byte)'"', (byte)':', (byte)'"', 0xFF, 0xFE, (byte)'"', (byte)',' }.Concat(Utf8("\"Language\": \"vi\"}")).ToArray(), "vi" },
        { "lone surrogate in a value", Utf8("{\"LeaderboardId\": \"\\ud800\", \"Language\": \"vi\"}"), "vi" },
        { "lone surrogate in a key", Utf8("{\"\\udc00\": 1, \"Language\": \"vi\"}"), "vi" },
        { "duplicated keys", Utf8("{\"Language\": \"en\", \"Language\": \"vi\", \"KeyBindings\": {\"Attack\": \"J\", \"Attack\": \"K\"}}"), "vi" },
        { "byte-order mark and comments", Utf8("\uFEFF{ // mine\n\"Language\": \"vi\", }"), "vi" },
    };

    /// <summary>
    /// In each case Language is "vi" in spite of the odd entry. With duplicated keys the last one
    /// wins, so "en" followed by "vi" gives "vi".
    /// </summary>
    [Theory]
    [MemberData(nameof(Hostile))]
    public void Odd_entries_cost_only_themselves_and_the_preferences_save_over_them(string what, byte[] content, string language)
    {
        File.WriteAllBytes(SettingsPath, content);
        var s = GameSettings.Load(SettingsPath);
        Assert.True(language == s.Language, what);

        s.PauseOnFocusLoss = false;
        s.SavePreferences(SettingsPath);
        // Parsing with default options refuses comments and trailing commas, so this also proves
        // that the rewrite is plain JSON.
        using var saved = JsonDocument.Parse(File.ReadAllBytes(SettingsPath));
        Assert.False(saved.RootElement.GetProperty("PauseOnFocusLoss").GetBoolean(), what);
        Assert.Equal(language, GameSettings.Load(SettingsPath).Language);
        // an entry the rewrite had to leave out is kept with the rest of the file as it was
        foreach (var copy in Directory.GetFiles(Dir, "settings.json.repaired-*")) Assert.Equal(content, File.ReadAllBytes(copy));
        // The expected count is picked by words in the case's description, so rewording a case can
        // change what is asserted. Bad text and duplicates call for one copy; a byte-order mark,
        // comments and a trailing comma call for none.
        Assert.Equal(what.Contains("surrogate") || what.Contains("UTF-8") || what.Contains("duplicated") ? 1 : 0,
            Directory.GetFiles(Dir, "settings.json.repaired-*").Length);
    }

    [Fact]
    public void A_file_that_cannot_be_parsed_is_kept_aside_before_the_preferences_are_written()
    {
        // The closing brace is missing, so the text fails as a whole, although both entries in it
        // are complete.
        var mine = "{ \"Language\": \"vi\", \"LeaderboardId\": \"mine\" "; // cut short by hand
        File.WriteAllText(SettingsPath, mine);
        var s = GameSettings.Load(SettingsPath);
        s.Language = "en";
        s.SavePreferences(SettingsPath);

        var aside = Assert.Single(Directory.GetFiles(Dir, "settings.json.corrupt-*"));
        // The player's text must survive in full, since the new file is written from the loaded
        // settings and not from these entries.
        Assert.Equal(mine, File.ReadAllText(aside));
        Assert.Equal("en", GameSettings.Load(SettingsPath).Language);
    }

    [Fact]
    public void A_fifo_is_neither_read_nor_replaced_and_a_link_is_written_through()
    {
        if (OperatingSystem.IsWindows()) return;
        // The exit code is not looked at here; if no FIFO was made, the kind check below fails.
        using (var p = Process.Start(new ProcessStartInfo("mkfifo", SettingsPath) { UseShellExecute = false })!) p.WaitForExit();
        var s = GameSettings.Load(SettingsPath); // opening the FIFO would wait for a writer for ever
        s.SavePreferences(SettingsPath);
        Assert.Equal(FileKind.Fifo, FileProbe.KindOf(SettingsPath));
        Assert.Contains(Logged, l => l.Contains("FIFO"));

        // Removes the FIFO node itself, which does not open it, and frees the path for the link.
        File.Delete(SettingsPath);
        var real = Path.Combine(Dir, "real.json");
        File.WriteAllText(real, "{\"LeaderboardId\": \"board-2\"}");
        File.CreateSymbolicLink(SettingsPath, real);
        // These settings were loaded while the FIFO was in place and so never saw "board-2". That
        // it is still there afterwards shows that SavePreferences keeps entries already in the
        // file and does not write the whole object over them.
        s.Language = "vi";
        s.SavePreferences(SettingsPath);
        Assert.Equal(FileKind.Link, FileProbe.KindOf(SettingsPath));
        var back = GameSettings.Load(real);
        Assert.Equal(("vi", "board-2"), (back.Language, back.LeaderboardId));
    }
}
