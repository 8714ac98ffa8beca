using Lanehold.Engine;

namespace Lanehold.Game.App;

/// <summary>
/// One launch of the game from a parsed command line, the same for the window and headless: one
/// game per save (a second copy on the same save says so and exits with <see cref="AlreadyRunning"/>,
/// touching nothing), signals that save and quit, and errors told in a sentence with the details
/// in a log, never as a stack trace.
/// </summary>
public static class Launch
{
    public const int Failed = 1;
    public const int BadCommandLine = 2;
    public const int AlreadyRunning = 3;

    /// <summary>Runs the game; <paramref name="runWindow"/> runs it in a window (the desktop host).</summary>
    public static int Run(CommandLine options, Func<GameApp, int> runWindow, TextWriter output, TextWriter errors)
    {
        if (options.Bench) return Guarded(() => new BenchRunner(options).Run(output, errors), null, Path.GetTempPath(), errors);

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
        return Guarded(() =>
        {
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
        }, () => app, savePath, errors);
    }

    private static int Guarded(Func<int> run, Func<GameApp?>? app, string savePath, TextWriter errors)
    {
        try
        {
            return run();
        }
        catch (Exception e)
        {
            var done = "Nothing was saved";
            try
            {
                var running = app?.Invoke();
                if (running != null)
                {
                    running.Quit();
                    done = "The progress made so far is saved";
                }
            }
            catch (Exception again)
            {
                ErrorReport.Write(again, savePath);
                done = "Saving failed too; the last save is kept";
            }
            errors.WriteLine(ErrorReport.Describe(e, savePath, done));
            return Failed;
        }
    }
}
