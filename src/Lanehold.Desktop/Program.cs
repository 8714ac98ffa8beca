using Lanehold.Game.App;

namespace Lanehold.Desktop;

/// <summary>
/// lanehold: the game in a window, or headless (no raylib at all), or the bench. Bad command
/// lines print the reason and the usage and exit with 2; an error inside the game prints it,
/// keeps the progress made so far and exits with 1.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = CommandLine.Parse(args);
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (!options.Ok)
        {
            Console.Error.WriteLine("lanehold: " + options.Error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        GameApp? app = null;
        try
        {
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
            Console.Error.WriteLine("lanehold: stopped by an error: " + e);
            try { app?.Quit(); } catch (Exception again) { Console.Error.WriteLine("lanehold: saving failed too: " + again.Message); }
            return 1;
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static int RunWindow(GameApp app) => new RaylibHost(app).Run();
}
