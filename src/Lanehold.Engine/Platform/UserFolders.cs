namespace Lanehold.Engine;

/// <summary>
/// Where the game keeps its files for this user. Linux (and any other Unix) follows the XDG
/// base directories: save in $XDG_DATA_HOME, settings in $XDG_CONFIG_HOME, log in
/// $XDG_STATE_HOME (a relative or empty value is ignored, as the XDG rules say). Windows and
/// macOS keep save and settings in the per-user application-data folder and the log beside
/// them (Windows) or in ~/Library/Logs (macOS).
/// </summary>
public sealed record UserFolders(string Data, string Config, string Logs)
{
    public const string AppFolder = "lanehold";
    public const string AppFolderCapitalised = "Lanehold";

    public static HostSystem CurrentSystem =>
        OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Linux;

    /// <summary>The folders of the running system and user (read afresh: the environment may change).</summary>
    public static UserFolders Current => For(CurrentSystem, Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    public static UserFolders For(HostSystem system, Func<string, string?> env, string home, string localAppData)
    {
        switch (system)
        {
            case HostSystem.Windows:
                var win = Path.Combine(Rooted(localAppData) ?? Path.Combine(home, "AppData", "Local"), AppFolderCapitalised);
                return new UserFolders(win, win, Path.Combine(win, "logs"));
            case HostSystem.MacOS:
                var mac = Path.Combine(home, "Library", "Application Support", AppFolderCapitalised);
                return new UserFolders(mac, mac, Path.Combine(home, "Library", "Logs", AppFolderCapitalised));
            default:
                return new UserFolders(
                    Xdg(env, "XDG_DATA_HOME", home, ".local", "share"),
                    Xdg(env, "XDG_CONFIG_HOME", home, ".config"),
                    Xdg(env, "XDG_STATE_HOME", home, ".local", "state"));
        }
    }

    /// <summary>Where every system kept the save before it had folders of its own (the XDG place).</summary>
    public static string FormerData(Func<string, string?> env, string home) => Xdg(env, "XDG_DATA_HOME", home, ".local", "share");

    /// <summary>…and the settings.</summary>
    public static string FormerConfig(Func<string, string?> env, string home) => Xdg(env, "XDG_CONFIG_HOME", home, ".config");

    private static string Xdg(Func<string, string?> env, string variable, string home, params string[] fallback)
    {
        var root = Rooted(env(variable)) ?? Path.Combine([home, .. fallback]);
        return Path.Combine(root, AppFolder);
    }

    private static string? Rooted(string? path) => string.IsNullOrEmpty(path) || !Path.IsPathRooted(path) ? null : path;
}
