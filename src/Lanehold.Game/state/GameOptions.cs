namespace Lanehold.Game.State;

/// <summary>
/// How this run was started, as the game's code needs to know it (the bot, the stage to fight,
/// the seed, whether a window exists). The host fills it from the command line before the
/// first scene; tests set what they need.
/// </summary>
public static class GameOptions
{
    /// <summary>A bot plays the battle.</summary>
    public static bool AutoPlay;
    /// <summary>The stage index to fight when starting in "GamePlay"; -1 keeps the game state's own.</summary>
    public static int Stage = -1;
    public static int Seed = 1;
    /// <summary>No window, no sound device: the simulation runs as fast as it can.</summary>
    public static bool Headless;
    /// <summary>"en" or "vi" to override the device's language; null follows the device.</summary>
    public static string? Lang;
    /// <summary>The first scene; null picks the start menu (or the gallery until the menu exists).</summary>
    public static string? StartScene;
    /// <summary>The save file; null uses the default place.</summary>
    public static string? SavePath;

    public static void Reset()
    {
        AutoPlay = false;
        Stage = -1;
        Seed = 1;
        Headless = false;
        Lang = null;
        StartScene = null;
        SavePath = null;
    }
}
