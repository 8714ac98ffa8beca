/*
 * Funnels string, buffer and line output into Write(string), which passes the text to the console
 * first, then to the log.
 */
using System.Text;

namespace Lanehold.Engine;

/// <summary>A text writer that writes to the console's stream and to the log file as well.</summary>
public sealed class TeeWriter : TextWriter
{
    private readonly TextWriter _console;
    private readonly LogFile _log;

    public TeeWriter(TextWriter console, LogFile log)
    {
        _console = console;
        _log = log;
    }

    public override Encoding Encoding => _console.Encoding;

    public override void Write(char value)
    {
        _console.Write(value);
        _log.Write(value.ToString());
    }

    public override void Write(string? value)
    {
        if (value == null) return;
        _console.Write(value);
        _log.Write(value);
    }

    public override void Write(char[] buffer, int index, int count) => Write(new string(buffer, index, count));

    /// <summary>
    /// Joins text and line ending so the log gets both in one call; null yields just the line
    /// ending.
    /// </summary>
    public override void WriteLine(string? value) => Write((value ?? "") + CoreNewLine.AsSpan().ToString());

    public override void WriteLine() => Write(new string(CoreNewLine));

    /// <summary>
    /// Flushes the console only; the log gets no call from here.
    /// </summary>
    public override void Flush() => _console.Flush();
}
