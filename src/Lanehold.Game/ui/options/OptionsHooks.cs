namespace Lanehold.Game.Ui.Options;

/// <summary>
/// What the options board needs from outside the game's code: the window, the settings file, the
/// device's language and the controls page. The host sets these; without one (headless, tests) the
/// choice is still kept in the settings.
/// </summary>
public static class OptionsHooks
{
    /// <summary>Display mode, window size, vsync or frame cap changed: the window applies them.</summary>
    public static Action? DisplayChanged;

    /// <summary>The window's current inner size, offered among the window sizes.</summary>
    public static Func<(int Width, int Height)>? WindowSize;

    /// <summary>Writes the settings file.</summary>
    public static Action? Save;

    /// <summary>Sets the device's language from a setting ("" follows the system).</summary>
    public static Action<string>? ApplyLanguage;

    /// <summary>
    /// The language the command line chose for this run (--lang), which the language row shows instead of the
    /// stored choice until the player picks one on the board.
    /// </summary>
    public static string? CommandLineLanguage;

    public static void Reset()
    {
        CommandLineLanguage = null;
        DisplayChanged = null;
        WindowSize = null;
        Save = null;
        ApplyLanguage = null;
    }
}
