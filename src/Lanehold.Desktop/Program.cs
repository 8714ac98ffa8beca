using Lanehold.Game.App;

namespace Lanehold.Desktop;

/// <summary>
/// lanehold: the game in a window, or headless (no raylib at all), or the bench. Bad command
/// lines print the reason and the usage and exit with 2; a second copy on a save already in use
/// exits with 3; an error inside the game says what happened, keeps the progress made so far and
/// exits with 1; a signal saves and exits with 128 + its number.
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
        // an error on another thread still ends in a sentence, not a stack trace
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception error)
                Console.Error.WriteLine(ErrorReport.Describe(error, GameApp.SavePathFor(options), "The last save is kept"));
            Environment.Exit(Launch.Failed);
        };
        return Launch.Run(options, RunWindow, Console.Out, Console.Error);
    }

    // kept out of Main so a headless run never loads the raylib binding
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static int RunWindow(GameApp app) => new RaylibHost(app).Run();
}
