/*
 * Checks how GameSettings reads, writes and resets the player's options. Values flattens an object
 * into a list, so that a loaded or reset one can be compared in one step with Chosen or with fresh
 * defaults. Load is given small JSON texts through LoadText, and complaints are read from the log
 * lines that StateTestBase captures.
 */
using Lanehold.Game.State;

namespace Lanehold.Tests.State;

public class OptionSettingsTests : StateTestBase
{
    private string SettingsPath => Path.Combine(Dir, "settings.json");

    private GameSettings LoadText(string json)
    {
        File.WriteAllText(SettingsPath, json);
        return GameSettings.Load(SettingsPath);
    }

    /// <summary>
    /// Includes edge values that must survive the round trip: volumes of 0 and 100, and a negative
    /// WindowX. Each call builds a new object, so a test may change its own.
    /// </summary>
    private static GameSettings Chosen() => new()
    {
        MasterVolume = 35, MusicVolume = 0, EffectsVolume = 100, DisplayMode = DisplayMode.Exclusive,
        WindowWidth = 1600, WindowHeight = 900, WindowX = -1200, WindowY = 40, VSync = false, FrameCap = 144,
        MuteOnFocusLoss = true, ScreenShake = 25, ReduceFlashes = true, ShapedHealthBars = true,
        Language = "vi", PauseOnFocusLoss = false,
    };

    /// <summary>
    /// An option missing from this list is compared by no test that uses it, so a new option
    /// belongs both here and in Chosen. The order matters only in that both sides share it.
    /// </summary>
    private static object[] Values(GameSettings s) =>
    [
        s.MasterVolume, s.MusicVolume, s.EffectsVolume, s.DisplayMode, s.WindowWidth, s.WindowHeight, s.WindowX!, s.WindowY!,
        s.VSync, s.FrameCap, s.MuteOnFocusLoss, s.ScreenShake, s.ReduceFlashes, s.ShapedHealthBars, s.Language, s.PauseOnFocusLoss,
    ];

    [Fact]
    public void Every_option_is_written_and_read_back()
    {
        Chosen().SavePreferences(SettingsPath);
        Assert.Equal(Values(Chosen()), Values(GameSettings.Load(SettingsPath)));
        Assert.Empty(Logged);
    }

    /// <summary>
    /// Values are refused, not rounded or converted: volume 33 fails where 35 passes, the text "50"
    /// is no number, and a cap of 75 fails where 120 and 144 are taken.
    /// </summary>
    [Theory]
    [InlineData("\"MasterVolume\": 33", "MasterVolume")]
    [InlineData("\"MusicVolume\": 105", "MusicVolume")]
    [InlineData("\"EffectsVolume\": \"50\"", "EffectsVolume")]
    [InlineData("\"ScreenShake\": -5", "ScreenShake")]
    [InlineData("\"DisplayMode\": \"fullscreen\"", "DisplayMode")]
    [InlineData("\"WindowWidth\": 100", "WindowWidth")]
    [InlineData("\"WindowHeight\": 99999", "WindowHeight")]
    [InlineData("\"WindowX\": \"left\"", "WindowX")]
    [InlineData("\"FrameCap\": 75", "FrameCap")]
    [InlineData("\"FrameCap\": -1", "FrameCap")]
    [InlineData("\"VSync\": 1", "VSync")]
    [InlineData("\"ReduceFlashes\": null", "ReduceFlashes")]
    public void A_bad_option_keeps_its_default_says_which_and_the_rest_applies(string entry, string name)
    {
        // The good entry stands after the bad one, so it is read only if loading goes on past the
        // failure.
        var s = LoadText($"{{ {entry}, \"LeaderboardId\": \"kept\" }}");
        Assert.Equal(Values(new GameSettings()), Values(s));
        Assert.Equal("kept", s.LeaderboardId);
        // Exactly one line may be logged, and it has to name the option.
        Assert.Contains(name, Assert.Single(Logged));
    }

    [Theory]
    [InlineData("\"FrameCap\": \"display\"", GameSettings.CapDisplayRate)]
    [InlineData("\"FrameCap\": \"none\"", GameSettings.CapNone)]
    [InlineData("\"FrameCap\": 120", 120)]
    public void Frame_caps_are_read_by_name_or_rate(string entry, int cap)
    {
        Assert.Equal(cap, LoadText($"{{ {entry} }}").FrameCap);
        Assert.Empty(Logged);
    }

    /// <summary>
    /// The last two cases hold the same entries in opposite order, so the named mode must win
    /// wherever it stands.
    /// </summary>
    [Theory]
    [InlineData("{ \"Fullscreen\": true }", DisplayMode.Borderless)]
    [InlineData("{ \"Fullscreen\": false }", DisplayMode.Windowed)]
    [InlineData("{ \"DisplayMode\": \"exclusive\", \"Fullscreen\": false }", DisplayMode.Exclusive)]
    [InlineData("{ \"Fullscreen\": false, \"DisplayMode\": \"exclusive\" }", DisplayMode.Exclusive)]
    public void The_older_full_screen_switch_is_read_unless_a_mode_is_named(string json, DisplayMode mode)
    {
        Assert.Equal(mode, LoadText(json).DisplayMode);
    }

    [Fact]
    public void Reset_puts_the_options_back_and_keeps_build_settings_and_bindings()
    {
        var s = Chosen();
        // These two are no options in the sense of ResetOptions and must outlive it, although they
        // sit in the same object.
        s.LeaderboardId = "mine";
        s.KeyBindings["Attack"] = "K";
        s.ResetOptions();
        Assert.Equal(Values(new GameSettings()), Values(s));
        Assert.Equal(("mine", "K"), (s.LeaderboardId, s.KeyBindings["Attack"]));
    }
}
