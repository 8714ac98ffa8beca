using Lanehold.Engine;

namespace Lanehold.Game.App;

/// <summary>
/// One launch of the game from a parsed command line, the same for the window and headless: one
/// game per save (a second copy on the same save says so and exits with <see cref="AlreadyRunning"/>,
/// touching nothing), signals that save and quit, and an error that saves what it can and is
/// handed to the host's report (a sentence for the player, the details in the log).
/// </summary>
public static class Launch
{
    public const int Failed = 1;
    public const int BadCommandLine = 2;
    public const int AlreadyRunning = 3;

    /// <summary>
    /// Runs the game. <paramref name="runWindow"/> runs it in a window (the desktop host);
    /// <paramref name="beforeStart"/> runs once the save is ours (moving files from former places);
    /// <paramref name="crashed"/> reports an error with a sentence on what was done about it.
    /// </summary>
    public static int Run(CommandLine options, Func<GameApp, int> runWindow, TextWriter output, TextWriter errors,
        Action<Exception, string> crashed, Action? beforeStart = null)
    {
        var savePath = GameApp.SavePathFor(options);
        using var saveLock = SaveLock.TryTake(savePath, out var heldElsewhere, out var lockProblem);
        if (heldElsewhere)
        {
            errors.WriteLine($"lanehold: the game is already running with the save {Path.GetFullPath(savePath)}; "
                + "this copy quits without touching it. Close the other copy, or start this one with another --save.");
            return AlreadyRunning;
        }
        if (saveLock == null && lockProblem != null)
            errors.WriteLine($"lanehold: cannot lock the save {savePath} ({lockProblem}); going on without the lock");

        GameApp? app = null;
        using var signals = QuitSignals.Listen(() => app?.RequestQuit());
        try
        {
            beforeStart?.Invoke();
            app = GameApp.Create(options, out var error);
            if (app == null)
            {
                errors.WriteLine("lanehold: " + error);
                errors.WriteLine(CommandLine.Usage);
                return BadCommandLine;
            }
            if (signals.ExitCode != null) app.RequestQuit(); // a signal came while the app was being built
            var code = options.Headless ? app.RunHeadless(output) : runWindow(app);
            return signals.ExitCode ?? code;
        }
        catch (Exception e)
        {
            crashed(e, SaveAfterError(app));
            return Failed;
        }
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
