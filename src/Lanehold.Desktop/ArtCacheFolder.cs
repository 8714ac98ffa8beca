namespace Lanehold.Desktop;

/// <summary>
/// Where the painted atlas is kept between starts: the system's cache folder for the game (it may be
/// deleted at any time; the art is painted again). LANEHOLD_ART_CACHE names another folder.
/// </summary>
public static class ArtCacheFolder
{
    public static string Path()
    {
        var given = Environment.GetEnvironmentVariable(StartupBench.ArtCacheVariable);
        if (!string.IsNullOrEmpty(given)) return given;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "lanehold", "cache", "art");
        if (OperatingSystem.IsMacOS()) return System.IO.Path.Combine(home, "Library", "Caches", "lanehold", "art");
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg) ? xdg : System.IO.Path.Combine(home, ".cache");
        return System.IO.Path.Combine(root, "lanehold", "art");
    }
}
