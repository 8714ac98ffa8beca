using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.State;
using Lanehold.Game.Tools;

namespace Lanehold.Desktop;

/// <summary>
/// lanehold: the game in a window, or headless (no raylib at all), or the bench. Bad command
/// lines print the reason and the usage and exit with 2; a second copy on a save already in use
/// exits with 3; an error inside the game goes into the log file (one line on stderr says what
/// happened and where the details are), keeps the progress made so far and exits with 1; SIGINT,
/// SIGHUP and SIGTERM save as closing the window does and exit with 128 + the signal's number.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        StartupBench.Mark("main");
        // before the game's own threads and allocations, so they all run with these settings
        CHeapTuning.Apply();
        WindowsConsole.AttachToParent();
        if (args.Length > 0 && args[0] == "icon") return IconExport.Run(args[1..], Console.Out, Console.Error);
        var options = CommandLine.Parse(args);
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            Console.WriteLine();
            Console.WriteLine(Manual.Text);
            return 0;
        }
        if (options.Version)
        {
            Console.WriteLine("lanehold " + GameVersion.Text);
            return 0;
        }
        if (!options.Ok)
        {
            Console.Error.WriteLine("lanehold: " + options.Error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        // one game per save, checked before anything is moved, opened, read or logged: a second copy
        // leaves the running one's save and log alone
        var playsGame = !options.Bench && !options.Mix && !options.FuzzSave;
        int? refused = null;
        var saveLock = playsGame ? Launch.LockSave(options, Console.Error, out refused) : null;
        if (refused is int running) return running;
        RunLog.Start(args);
        GameApp? app = null;
        // another thread's error ends the process: the trace goes to the log, one line to the player
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception error) RunLog.Crashed(error, Launch.SaveAfterError(app));
            Environment.Exit(Launch.Failed);
        };
        QuitSignals? signals = null;
        try
        {
            if (options.Bench && options.BenchStartup) return RunStartupBench();
            if (options.Bench && options.BenchWindow) return RunWindowBench(options);
            if (options.Bench) return new BenchRunner(options).Run(Console.Out, Console.Error);
            if (options.Mix) return new MixRunner(options).Run(Console.Out, Console.Error);
            if (options.FuzzSave) return new FuzzSaveRunner(options).Run(Console.Out, Console.Error);
            signals = QuitSignals.Listen(() => app?.RequestQuit());
            if (options.SavePath == null) RunLog.MoveFormerFiles();
            if (!options.Headless && BeginWindowStartup(options) is int failed) return failed;
            app = GameApp.Create(options, out var error);
            StartupBench.Mark("game");
            if (app == null)
            {
                if (!options.Headless) CloseWindow();
                Console.Error.WriteLine("lanehold: " + error);
                // a replay that cannot be read is no misuse of the options: the reason says it all
                if (options.ReplayPath == null) Console.Error.WriteLine(CommandLine.Usage);
                return 2;
            }
            if (signals.ExitCode != null) app.RequestQuit(); // a signal came while the app was being built
            // RunWindow is kept out of this method so a headless run never loads the raylib binding
            var code = options.Headless ? app.RunHeadless(Console.Out) : RunWindow(app);
            // a recorded or replayed run in a window ends on the same line as a headless one, to compare the two
            if (!options.Headless && code == 0 && (options.RecordPath != null || options.ReplayPath != null)) Console.WriteLine(app.SummaryLine());
            return signals.ExitCode ?? code;
        }
        catch (Exception e)
        {
            RunLog.Crashed(e, Launch.SaveAfterError(app));
            return Launch.Failed;
        }
        finally
        {
            signals?.Dispose();
            saveLock?.Dispose();
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static int RunWindow(GameApp app) => new RaylibHost(app).Run();

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static int? BeginWindowStartup(CommandLine options)
    {
        RaylibHost.BeginEarly(options);
        return RaylibHost.OpenWindow();
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void CloseWindow() => RaylibHost.CloseWindow();

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static int RunWindowBench(CommandLine options) => new WindowBench(options).Run(Console.Out, Console.Error);

    private static int RunStartupBench() => StartupBench.Run(Console.Out, Console.Error);
}
