using System.Text;

namespace Lanehold.Engine;

/// <summary>
/// The run's log: lanehold.log in the log folder, the runs before it kept as lanehold.log.1 …
/// lanehold.log.N (the oldest dropped). Writing never throws: a log that cannot be written is
/// simply not written, the game goes on.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "lanehold.log";
    /// <summary>This run and the ones before it that are kept.</summary>
    public const int KeptRuns = 5;

    private readonly object _lock = new();
    private StreamWriter? _writer;

    public string Path { get; }

    private LogFile(string path, StreamWriter writer)
    {
        Path = path;
        _writer = writer;
    }

    /// <summary>Rotates the older runs and starts a new log, or gives null with the reason.</summary>
    public static LogFile? Open(string folder, out string? problem, int keptRuns = KeptRuns)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            Rotate(path, keptRuns);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            problem = null;
            return new LogFile(path, new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"no log file at {path} ({e.Message})";
            return null;
        }
    }

    /// <summary>lanehold.log.(N-1) is dropped, each older one moves up a number, the last run's log becomes .1.</summary>
    public static void Rotate(string path, int keptRuns)
    {
        // another copy of the game may be writing a log right now: a step that fails is skipped
        for (int n = keptRuns - 1; n >= 1; n--)
        {
            var from = n == 1 ? path : $"{path}.{n - 1}";
            var to = $"{path}.{n}";
            try
            {
                if (!File.Exists(from)) continue;
                File.Move(from, to, overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        if (keptRuns <= 1)
            try { File.Delete(path); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    public void Write(string text)
    {
        lock (_lock)
        {
            try { _writer?.Write(text); }
            catch (Exception e) when (e is IOException or ObjectDisposedException) { _writer = null; }
        }
    }

    public void WriteLine(string line) => Write(line + "\n");

    /// <summary>
    /// An error that stops the game: its stack trace goes into the log, the player reads one line,
    /// <paramref name="said"/> and where the details are (a windowed program may have no console).
    /// </summary>
    public void WriteCrash(Exception error, string said, TextWriter console)
    {
        WriteLine($"{DateTime.UtcNow:HH:mm:ss} stopped by an error: {error}");
        console.WriteLine($"{said} The details are in {Path}");
    }

    public void Dispose()
    {
        lock (_lock)
        {
            try { _writer?.Dispose(); }
            catch (IOException) { }
            _writer = null;
        }
    }
}
