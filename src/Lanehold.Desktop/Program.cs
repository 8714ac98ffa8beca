using Lanehold.Game.App;
using Lanehold.Game.State;
using Lanehold.Game.Tools;

namespace Lanehold.Desktop;

/// <summary>
/// lanehold: the game in a window, or headless (no raylib at all), or the bench. Bad command
/// lines print the reason and the usage and exit with 2; a second copy on a save already in use
/// exits with 3; an error inside the game goes into the log file (one line on stderr says what
/// happened and where the details are), keeps the progress made so far and exits with 1; a signal
/// saves and exits with 128 + its number.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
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
        RunLog.Start(args);
        // another thread's error ends the process: leave its trace in the log, and one line for the player
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception error) RunLog.Crashed(error, "The last save is kept.");
            Environment.Exit(Launch.Failed);
        };
        try
        {
            if (options.Bench && options.BenchStartup) return RunStartupBench();
            if (options.Bench && options.BenchWindow) return RunWindowBench(options);
            if (options.Bench) return new BenchRunner(options).Run(Console.Out, Console.Error);
            if (options.Mix) return new MixRunner(options).Run(Console.Out, Console.Error);
        }
        catch (Exception e)
        {
            RunLog.Crashed(e, "Nothing was saved.");
            return Launch.Failed;
        }
        return Launch.Run(options, RunWindow, Console.Out, Console.Error, RunLog.Crashed,
            beforeStart: options.SavePath == null ? RunLog.MoveFormerFiles : null);
    }

    // kept out of Main so a headless run never loads the raylib binding
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static int RunWindow(GameApp app) => new RaylibHost(app).Run();

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static int RunWindowBench(CommandLine options) => new WindowBench(options).Run(Console.Out, Console.Error);

    private static int RunStartupBench() => StartupBench.Run(Console.Out, Console.Error);
}
