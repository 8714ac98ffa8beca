using Lanehold.Game.App;
using Lanehold.Game.State;
using Lanehold.Game.Tools;

namespace Lanehold.Desktop;

/// <summary>
/// lanehold: the game in a window, or headless (no raylib at all), or the bench. Bad command
/// lines print the reason and the usage and exit with 2; an error inside the game goes into the
/// log file (one line on stderr says where), keeps the progress made so far and exits with 1.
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
        GameApp? app = null;
        // another thread's error ends the process: leave its trace and keep the progress if that can be done
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception error) RunLog.Crashed(error);
            try { app?.Quit(); } catch (Exception again) { Console.Error.WriteLine("lanehold: saving failed too: " + again.Message); }
        };
        try
        {
            if (options.Bench && options.BenchStartup) return RunStartupBench();
            if (options.Bench && options.BenchWindow) return RunWindowBench(options);
            if (options.SavePath == null && !options.Bench && !options.Mix) RunLog.MoveFormerFiles();
            if (options.Bench) return new BenchRunner(options).Run(Console.Out, Console.Error);
            if (options.Mix) return new MixRunner(options).Run(Console.Out, Console.Error);
            app = GameApp.Create(options, out var error);
            if (app == null)
            {
                Console.Error.WriteLine("lanehold: " + error);
                Console.Error.WriteLine(CommandLine.Usage);
                return 2;
            }
            if (options.Headless) return app.RunHeadless(Console.Out);
            // kept out of this method so a headless run never loads the raylib binding
            return RunWindow(app);
        }
        catch (Exception e)
        {
            RunLog.Crashed(e);
            try { app?.Quit(); } catch (Exception again) { Console.Error.WriteLine("lanehold: saving failed too: " + again.Message); }
            return 1;
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static int RunWindow(GameApp app) => new RaylibHost(app).Run();

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static int RunWindowBench(CommandLine options) => new WindowBench(options).Run(Console.Out, Console.Error);

    private static int RunStartupBench() => StartupBench.Run(Console.Out, Console.Error);
}
