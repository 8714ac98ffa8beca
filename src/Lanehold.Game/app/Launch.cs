using Lanehold.Engine;

namespace Lanehold.Game.App;

/// <summary>
/// What a launch of the game does around the run itself: one game per save (a second copy on the
/// same save says so and exits with <see cref="AlreadyRunning"/>, touching nothing), and saving
/// what it can after an error, saying in a sentence what came of it.
/// </summary>
public static class Launch
{
    public const int Failed = 1;
    public const int BadCommandLine = 2;
    public const int AlreadyRunning = 3;

    /// <summary>
    /// Takes the lock of the save the command line runs on, for as long as the run lasts (dispose
    /// it at the end). Null with <paramref name="exitCode"/> set when another copy runs on that
    /// save; null with no code when no lock can be made there (the run goes on, and says so).
    /// A replay never writes the player's save, so it takes no lock.
    /// </summary>
    public static SaveLock? LockSave(CommandLine options, TextWriter errors, out int? exitCode)
    {
        exitCode = null;
        if (options.ReplayPath != null) return null;
        var savePath = GameApp.SavePathFor(options);
        var taken = SaveLock.TryTake(savePath, out var heldElsewhere, out var problem);
        if (heldElsewhere)
        {
            errors.WriteLine($"lanehold: the game is already running with the save {Path.GetFullPath(savePath)}; "
                + "this copy quits without touching it. Close the other copy, or start this one with another --save.");
            exitCode = AlreadyRunning;
        }
        else if (taken == null && problem != null)
            errors.WriteLine($"lanehold: cannot lock the save {savePath} ({problem}); going on without the lock");
        return taken;
    }

    /// <summary>Saves what the run holds after an error; says in a sentence what came of it.</summary>
    public static string SaveAfterError(GameApp? app)
    {
        if (app == null || app.HasQuit) return "The last save is kept.";
        try
        {
            app.Quit();
            return "The progress made so far is saved.";
        }
        catch (Exception again)
        {
            return $"Saving failed too ({again.GetType().Name}: {again.Message}); the last save is kept.";
        }
    }
}
