using Lanehold.Engine;

namespace Lanehold.Game.Services;

/// <summary>The computer as the game sees it: a language chosen once at start, and the local clock.</summary>
public sealed class DesktopDevice : IDeviceInfo
{
    public DesktopDevice(string language) { Language = language; }

    /// <summary>Set again when the player picks another language in the game.</summary>
    public string Language { get; set; }
    public DateTime LocalNow => DateTime.Now;

    // POSIX order: LC_ALL wins over LC_MESSAGES, which wins over LANG
    private static readonly string[] LocaleVariables = { "LC_ALL", "LC_MESSAGES", "LANG" };

    /// <summary>
    /// "vi" or "en": the command line's choice, else the player's setting, else the locale of the
    /// environment (a Vietnamese locale such as vi_VN.UTF-8 gives "vi"; anything else "en").
    /// </summary>
    public static string ChooseLanguage(string? commandLine, string? setting, Func<string, string?> env)
    {
        if (commandLine is "en" or "vi") return commandLine;
        if (setting is "en" or "vi") return setting;
        foreach (var name in LocaleVariables)
        {
            var value = env(name);
            if (string.IsNullOrEmpty(value)) continue;
            return value.StartsWith("vi", StringComparison.OrdinalIgnoreCase) ? "vi" : "en";
        }
        return "en";
    }
}
