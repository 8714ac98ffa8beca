/*
 * Holds the table behind the options board's first page: each entry pairs an OptionRow, whose
 * delegates read and write the settings, with the Effect to apply after a step. OptionsBoard.Step
 * runs the row's Step, acts on the Effect, saves, then refreshes, which asks for Label and Value
 * again. Because rows hold delegates and not values, they follow a reset or a language change
 * without being rebuilt. OptionsBoardTemplate lays out its buttons by index into the same table,
 * so its order is the order on screen.
 */
using Lanehold.Engine;
using Lanehold.Game.State;
using T = Lanehold.Game.Ui.Options.OptionsTexts;

namespace Lanehold.Game.Ui.Options;

/// <summary>
/// The rows of the options board, in order: what each shows and how it steps. A step changes the
/// setting at once; the board then applies the sound, the window or the language as needed.
/// </summary>
public static class OptionRows
{
    public static readonly (int Width, int Height)[] WindowSizes = { (1280, 720), (1600, 900), (1920, 1080) };

    private static readonly string[] LanguageChoices = { "", "en", "vi" };

    /// <summary>
    /// Looked up on each use, so the delegates in the static table follow GameSettings.Current even
    /// if another object takes its place.
    /// </summary>
    private static GameSettings S => GameSettings.Current;

    /// <summary>Which part of the game a row's change touches.</summary>
    public enum Effect { None, Sound, Display, Language }

    /// <summary>
    /// The first seven entries fill the left column and the rest the right one, so inserting a row
    /// shifts those after it.
    /// </summary>
    public static readonly (OptionRow Row, Effect Effect)[] All =
    {
        (new("sound", () => T.Sound, () => OnOff(Preferences.SoundOn == 1),
            _ => Preferences.SoundOn = Preferences.SoundOn == 1 ? 0 : 1), Effect.Sound),
        (Percent("master", () => T.Master, () => S.MasterVolume, v => S.MasterVolume = v), Effect.Sound),
        (Percent("music", () => T.Music, () => S.MusicVolume, v => S.MusicVolume = v), Effect.Sound),
        (Percent("effects", () => T.Effects, () => S.EffectsVolume, v => S.EffectsVolume = v), Effect.Sound),
        (new("display", () => T.Display, () => ModeText(S.DisplayMode),
            d => S.DisplayMode = Cycle(Enum.GetValues<DisplayMode>(), S.DisplayMode, d)), Effect.Display),
        (new("windowSize", () => T.WindowSize, SizeText, StepSize), Effect.Display),
        (Switch("vsync", () => T.VSync, () => S.VSync, v => S.VSync = v), Effect.Display),
        (new("frameCap", () => T.FrameCap, () => CapText(S.FrameCap),
            d => S.FrameCap = Cycle(GameSettings.FrameCaps, S.FrameCap, d)), Effect.Display),
        (new("language", () => T.Language, () => LanguageText(S.Language),
            d => S.Language = Cycle(LanguageChoices, S.Language, d)), Effect.Language),
        (Switch("pauseOnFocusLoss", () => T.PauseOnFocus, () => S.PauseOnFocusLoss, v => S.PauseOnFocusLoss = v), Effect.None),
        (Switch("muteOnFocusLoss", () => T.MuteOnFocus, () => S.MuteOnFocusLoss, v => S.MuteOnFocusLoss = v), Effect.None),
        (Percent("shake", () => T.Shake, () => S.ScreenShake, v => S.ScreenShake = v), Effect.None),
        (Switch("reduceFlashes", () => T.ReduceFlashes, () => S.ReduceFlashes, v => S.ReduceFlashes = v), Effect.None),
        (Switch("barShapes", () => T.BarShapes, () => S.ShapedHealthBars, v => S.ShapedHealthBars = v), Effect.None),
    };

    public static string OnOff(bool on) => on ? T.On : T.Off;

    public static string ModeText(DisplayMode m) => m switch
    {
        DisplayMode.Borderless => T.Borderless,
        DisplayMode.Exclusive => T.Exclusive,
        _ => T.Windowed,
    };

    /// <summary>
    /// The two named caps are special values with their own words; any other number is shown as it
    /// is, so 60 reads "60 fps".
    /// </summary>
    public static string CapText(int cap) => cap switch
    {
        GameSettings.CapDisplayRate => T.DisplayRate,
        GameSettings.CapNone => T.NoCap,
        _ => cap + " fps",
    };

    /// <summary>The language names are written in their own language, as players look for them.</summary>
    public static string LanguageText(string setting) => (OptionsHooks.CommandLineLanguage ?? setting) switch
    {
        "en" => "English",
        "vi" => "Tiếng Việt",
        _ => T.System + (Platform.IsVietnamese ? " (Tiếng Việt)" : " (English)"),
    };

    /// <summary>The fixed sizes, with the window's current size among them when it is another.</summary>
    public static List<(int Width, int Height)> SizeChoices()
    {
        // ToList makes a copy, so the sizes added below never end up in the shared WindowSizes
        // array.
        var list = WindowSizes.ToList();
        var stored = (S.WindowWidth, S.WindowHeight);
        if (!list.Contains(stored)) list.Add(stored);
        // A missing hook, or a width or height that is not above zero, adds nothing, and neither
        // does a window in full screen.
        if (OptionsHooks.WindowSize?.Invoke() is { Width: > 0, Height: > 0 } now && !S.Fullscreen && !list.Contains(now)) list.Add(now);
        return list;
    }

    private static string SizeText()
    {
        var text = $"{S.WindowWidth}×{S.WindowHeight}";
        // A stored size outside the fixed list is marked as the current one, for example 1400×800.
        return WindowSizes.Contains((S.WindowWidth, S.WindowHeight)) ? text : text + " (" + T.Current + ")";
    }

    private static void StepSize(int d)
    {
        // The list always contains the stored size, so Cycle finds its place. With 1400×800 stored
        // as the fourth and last entry, a step up wraps to 1280×720; the odd size is then gone
        // from the next list unless the window still has it.
        var choices = SizeChoices();
        var next = Cycle(choices.ToArray(), (S.WindowWidth, S.WindowHeight), d);
        (S.WindowWidth, S.WindowHeight) = next;
    }

    /// <summary>The value <paramref name="d"/> places after the current one, wrapping; an unknown current starts at the first.</summary>
    public static TValue Cycle<TValue>(TValue[] values, TValue current, int d)
    {
        // IndexOf gives -1 for an unknown value. The array must not be empty, as both returns
        // index into it.
        int i = Array.IndexOf(values, current);
        if (i < 0) return values[0];
        // The remainder keeps the sign of a negative number, hence the second addition: with three
        // values, index 0 and d = -1, -1 becomes 2, the last one.
        return values[((i + d) % values.Length + values.Length) % values.Length];
    }

    /// <summary>
    /// Levels stop at 0 and 100 and do not wrap, so clicking a row that shows 100 % leaves it
    /// there.
    /// </summary>
    private static OptionRow Percent(string id, Func<string> label, Func<int> get, Action<int> set) =>
        new(id, label, () => get() + " %", d => set(Math.Clamp(get() + d * GameSettings.VolumeStep, 0, 100)));

    /// <summary>
    /// The direction is ignored: either arrow, or a click on the row, flips the value.
    /// </summary>
    private static OptionRow Switch(string id, Func<string> label, Func<bool> get, Action<bool> set) =>
        new(id, label, () => OnOff(get()), _ => set(!get()));
}
