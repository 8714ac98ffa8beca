using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Desktop;

/// <summary>
/// The run's log file: everything printed to stderr goes there too, and an error that stops the
/// game leaves its stack trace there (a windowed program on Windows has no console to show it).
/// </summary>
internal static class RunLog
{
    public static LogFile? File { get; private set; }

    public static void Start(IReadOnlyList<string> args)
    {
        File = LogFile.Open(UserFolders.Current.Logs, out var problem);
        if (File == null)
        {
            Console.Error.WriteLine("lanehold: " + problem);
            return;
        }
        File.WriteLine($"lanehold {GameVersion.Text} on {System.Runtime.InteropServices.RuntimeInformation.OSDescription}, " +
                       $"started {DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} UTC, arguments: {string.Join(' ', args)}");
        Console.SetError(TextWriter.Synchronized(new TeeWriter(Console.Error, File)));
    }

    /// <summary>
    /// The trace goes into the log; the player reads one line: what went wrong, what the game did
    /// about it (<paramref name="done"/>) and where the details are. Never the trace itself.
    /// </summary>
    public static void Crashed(Exception e, string done)
    {
        var what = $"lanehold: stopped by an error ({e.GetType().Name}: {e.Message}). {done}";
        if (File == null)
        {
            Console.Error.WriteLine(what + " No log file could be opened for the details.");
            return;
        }
        File.WriteCrash(e, what, Console.Error);
    }

    /// <summary>On Windows and macOS the first start moves the save kept where earlier builds put it.</summary>
    public static void MoveFormerFiles()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Func<string, string?> env = Environment.GetEnvironmentVariable;
        var moved = FormerFolders.Move(UserFolders.FormerData(env, home), UserFolders.FormerConfig(env, home), UserFolders.Current);
        if (moved != null) Console.Error.WriteLine("lanehold: " + moved);
    }
}
