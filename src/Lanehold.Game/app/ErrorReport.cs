namespace Lanehold.Game.App;

/// <summary>
/// What the player sees of an error inside the game: one line saying what went wrong and what the
/// game did about it. The full details go to a log file beside the save, where a bug report can
/// quote them; they never reach the terminal.
/// </summary>
public static class ErrorReport
{
    public const string FileName = "lanehold-errors.log";

    /// <summary>The message for the player; the details are appended to the log next to <paramref name="savePath"/>.</summary>
    public static string Describe(Exception e, string savePath, string whatWasDone)
    {
        var log = Write(e, savePath);
        var where = log != null ? $"; the details are in {log}" : "";
        return $"lanehold: stopped by an error ({e.GetType().Name}: {e.Message}). {whatWasDone}{where}";
    }

    /// <summary>Appends the error to the log; returns its path, or null when it cannot be written.</summary>
    public static string? Write(Exception e, string savePath)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(savePath)) ?? Path.GetTempPath();
            Directory.CreateDirectory(folder);
            var log = Path.Combine(folder, FileName);
            File.AppendAllText(log, $"--- {DateTime.Now:yyyy-MM-dd HH:mm:ss} lanehold\n{e}\n");
            return log;
        }
        catch (Exception again) when (again is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }
}
