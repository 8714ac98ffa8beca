/*
 * Checks which folders are chosen for data, settings and logs on each system. The system, the
 * environment lookup, the home folder and the local application-data folder are passed in as
 * arguments, so one system's rules can be tested while running on another and no real variable is
 * changed. Only the last test depends on the machine it runs on. Whole UserFolders values are
 * compared, which relies on their equality being by content.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Files;

public class UserFoldersTests
{
    private const string Home = "/home/ann";

    /// <summary>
    /// A name not in the set finds the default tuple, whose value is null, just as an unset
    /// variable reads.
    /// </summary>
    private static Func<string, string?> Env(params (string name, string value)[] set) =>
        name => set.FirstOrDefault(s => s.name == name).value;

    [Theory]
    // the XDG rules: an unset, empty or relative value means the default under the home folder
    [InlineData(null, "/home/ann/.local/share/lanehold", "/home/ann/.config/lanehold", "/home/ann/.local/state/lanehold")]
    [InlineData("", "/home/ann/.local/share/lanehold", "/home/ann/.config/lanehold", "/home/ann/.local/state/lanehold")]
    [InlineData("rel/dir", "/home/ann/.local/share/lanehold", "/home/ann/.config/lanehold", "/home/ann/.local/state/lanehold")]
    [InlineData("/x", "/x/data/lanehold", "/x/config/lanehold", "/x/state/lanehold")]
    public void Linux_follows_the_xdg_variables(string? root, string data, string config, string logs)
    {
        // An absolute root gives each variable its own subfolder, so swapped variables would show:
        // "/x" sets XDG_STATE_HOME to "/x/state" and the logs must land in "/x/state/lanehold".
        // Any other text goes unchanged into all three.
        Func<string, string?> env = root == null ? _ => null
            : root.StartsWith('/') ? Env(("XDG_DATA_HOME", root + "/data"), ("XDG_CONFIG_HOME", root + "/config"), ("XDG_STATE_HOME", root + "/state"))
            : Env(("XDG_DATA_HOME", root), ("XDG_CONFIG_HOME", root), ("XDG_STATE_HOME", root));
        Assert.Equal(new UserFolders(data, config, logs), UserFolders.For(HostSystem.Linux, env, Home, "/ignored"));
    }

    [Fact]
    public void Windows_and_macos_use_their_own_folders_whatever_xdg_says()
    {
        // Absolute values, which Linux would accept, so a system that wrongly read them would give
        // a path under "/x".
        var xdg = Env(("XDG_DATA_HOME", "/x/data"), ("XDG_CONFIG_HOME", "/x/config"), ("XDG_STATE_HOME", "/x/state"));
        var win = UserFolders.For(HostSystem.Windows, xdg, Home, "/appdata/local");
        Assert.Equal(new UserFolders("/appdata/local/Lanehold", "/appdata/local/Lanehold", "/appdata/local/Lanehold/logs"), win);
        // no application-data folder known: the usual one under the profile
        Assert.Equal("/home/ann/AppData/Local/Lanehold", UserFolders.For(HostSystem.Windows, xdg, Home, "").Data);

        var mac = UserFolders.For(HostSystem.MacOS, xdg, Home, "/ignored");
        Assert.Equal(new UserFolders("/home/ann/Library/Application Support/Lanehold", "/home/ann/Library/Application Support/Lanehold",
            "/home/ann/Library/Logs/Lanehold"), mac);

        // where the earlier builds kept the save on every system
        Assert.Equal("/x/data/lanehold", UserFolders.FormerData(xdg, Home));
        Assert.Equal("/home/ann/.config/lanehold", UserFolders.FormerConfig(_ => null, Home));
    }

    [Fact]
    public void The_default_save_and_settings_paths_are_the_folders_of_this_system()
    {
        // The real folders differ by machine and user, so the default paths are compared with
        // Current instead of fixed text.
        var now = UserFolders.Current;
        Assert.Equal(Path.Combine(now.Data, "save.json"), JsonSaveStore.DefaultPath());
        Assert.Equal(Path.Combine(now.Config, "settings.json"), Lanehold.Game.State.GameSettings.DefaultPath());
    }
}
