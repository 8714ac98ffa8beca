using Lanehold.Game.State;

namespace Lanehold.Tests.State;

public class GameSettingsTests : StateTestBase
{
    private string SettingsPath => Path.Combine(Dir, "settings.json");

    private GameSettings LoadText(string json)
    {
        File.WriteAllText(SettingsPath, json);
        return GameSettings.Load(SettingsPath);
    }

    [Fact]
    public void Missing_file_gives_defaults_quietly()
    {
        var s = GameSettings.Load(SettingsPath);
        Assert.Equal(new GameSettings().GiftCodes, s.GiftCodes);
        Assert.True(s.PauseOnFocusLoss);
        Assert.False(s.Fullscreen);
        Assert.Equal("", s.Language);
        Assert.StartsWith("https://", s.MakerPageUrl);
        Assert.StartsWith("https://", s.WebsiteUrl);
        Assert.Empty(Logged);
    }

    [Theory]
    [InlineData("{ \"Fullscreen\": tru")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void Broken_file_gives_defaults_and_says_so(string json)
    {
        var s = LoadText(json);
        Assert.Equal(new GameSettings().LeaderboardId, s.LeaderboardId);
        Assert.Single(Logged);
        Assert.Contains(SettingsPath, Logged[0]);
    }

    [Fact]
    public void Overrides_are_taken_and_unknown_keys_ignored()
    {
        var codes = Enumerable.Range(0, 12).Select(i => $"abc{i:000000000}").ToArray();
        var s = LoadText($$"""
            {
              "LeaderboardId": "board-2",
              "makerPageUrl": "https://maker.example/page",
              "Language": "vi",
              "Fullscreen": true,
              "PauseOnFocusLoss": false,
              "KeyBindings": { "Attack": "J", "Pause": "P" },
              "GiftCodes": [{{string.Join(", ", codes.Select(c => $"\"{c}\""))}}],
              "SomethingNew": { "x": 1 }
            }
            """);
        Assert.Equal("board-2", s.LeaderboardId);
        Assert.Equal("https://maker.example/page", s.MakerPageUrl);
        Assert.Equal("vi", s.Language);
        Assert.True(s.Fullscreen);
        Assert.False(s.PauseOnFocusLoss);
        Assert.Equal("J", s.KeyBindings["Attack"]);
        Assert.Equal(codes, s.GiftCodes);
        Assert.Empty(Logged);
    }

    [Theory]
    [InlineData("\"GiftCodes\": [\"short\"]")]
    [InlineData("\"GiftCodes\": [\"ABCDEFGHIJKL\", \"a\", \"b\", \"c\", \"d\", \"e\", \"f\", \"g\", \"h\", \"i\", \"j\", \"k\"]")]
    [InlineData("\"GiftCodes\": \"aaaaaaaaaaaa\"")]
    [InlineData("\"MakerPageUrl\": \"http://plain.example\"")]
    [InlineData("\"Language\": \"fr\"")]
    [InlineData("\"Fullscreen\": \"yes\"")]
    public void A_bad_value_keeps_its_default_and_the_rest_applies(string entry)
    {
        var s = LoadText($"{{ {entry}, \"LeaderboardId\": \"kept\" }}");
        var d = new GameSettings();
        Assert.Equal(d.GiftCodes, s.GiftCodes);
        Assert.Equal(d.MakerPageUrl, s.MakerPageUrl);
        Assert.Equal(d.Language, s.Language);
        Assert.Equal(d.Fullscreen, s.Fullscreen);
        Assert.Equal("kept", s.LeaderboardId);
        Assert.Single(Logged);
    }

    [Fact]
    public void Duplicate_gift_codes_are_rejected()
    {
        var codes = Enumerable.Repeat("\"aaaaaaaaaaaa\"", 12);
        var s = LoadText($"{{ \"GiftCodes\": [{string.Join(",", codes)}] }}");
        Assert.Equal(new GameSettings().GiftCodes, s.GiftCodes);
        Assert.Single(Logged);
    }

    [Fact]
    public void Saved_preferences_load_back_and_other_entries_stay()
    {
        var path = Path.Combine(Dir, "sub", "settings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "{ \"leaderboardId\": \"mine\", \"fullscreen\": false, // hand-written\n }");
        var s = new GameSettings { Language = "en", Fullscreen = true };
        s.KeyBindings["Skill1"] = "K";
        s.SavePreferences(path);

        var back = GameSettings.Load(path);
        Assert.Equal("en", back.Language);
        Assert.True(back.Fullscreen);
        Assert.Equal("K", back.KeyBindings["Skill1"]);
        Assert.Equal("mine", back.LeaderboardId);
        Assert.DoesNotContain("GiftCodes", File.ReadAllText(path));
        Assert.Empty(Logged);
    }

    [Fact]
    public void Default_path_follows_xdg_config_home()
    {
        var old = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", Dir);
            Assert.Equal(Path.Combine(Dir, "lanehold", "settings.json"), GameSettings.DefaultPath());
            Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", null);
            Assert.EndsWith(Path.Combine(".config", "lanehold", "settings.json"), GameSettings.DefaultPath());
        }
        finally { Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", old); }
    }
}
