/*
 * Checks log files against a real folder on disk: rotation over several runs, a failed open, a
 * crash report, and output written to console and log together. xUnit builds a new instance of the
 * class for each test, so each starts with an empty folder, which Dispose deletes along with the
 * logs. The crash and console tests read the log while it is still open, so written text must
 * reach the file without waiting for Dispose.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Files;

public sealed class LogFileTests : IDisposable
{
    private readonly ScratchFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// GetFiles promises no order, so the names are sorted ordinally to compare with a fixed list.
    /// </summary>
    private string[] Logs() => Directory.GetFiles(_dir.Root).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    [Fact]
    public void Each_run_starts_a_new_log_and_only_the_last_few_are_kept()
    {
        for (int run = 1; run <= 4; run++)
        {
            // Disposed at the end of each pass, so one run's log is closed before the next open
            // renames it. The current log counts towards keptRuns: with 3 kept, the fourth open
            // drops run 1.
            using var log = LogFile.Open(_dir.Root, out var problem, keptRuns: 3);
            Assert.Null(problem);
            log!.WriteLine("run " + run);
        }

        Assert.Equal(["lanehold.log", "lanehold.log.1", "lanehold.log.2"], Logs());
        Assert.Equal("run 4\n", File.ReadAllText(_dir["lanehold.log"]));
        Assert.Equal("run 3\n", File.ReadAllText(_dir["lanehold.log.1"]));
        Assert.Equal("run 2\n", File.ReadAllText(_dir["lanehold.log.2"]));
    }

    [Fact]
    public void A_log_that_cannot_be_opened_gives_the_reason_and_writing_after_dispose_is_harmless()
    {
        var blocked = _dir.Write("a file, not a folder", "blocked");
        Assert.Null(LogFile.Open(blocked, out var problem));
        Assert.Contains(blocked, problem);

        // The "logs" folder does not exist yet, so Open has to create it.
        var log = LogFile.Open(_dir["logs"], out _)!;
        log.Dispose();
        log.WriteLine("after the end");
        Assert.Equal("", File.ReadAllText(log.Path));
    }

    [Fact]
    public void An_error_leaves_its_trace_in_the_log_and_one_line_naming_the_log_on_the_console()
    {
        using var log = LogFile.Open(_dir.Root, out _)!;
        var console = new StringWriter();
        Exception error;
        // Thrown rather than just constructed, because an exception gets its stack trace only when
        // thrown, and the last assertion looks for this method's name there.
        try { throw new InvalidOperationException("the lane broke"); }
        catch (InvalidOperationException e) { error = e; }

        log.WriteCrash(error, "lanehold: stopped by an error. The progress is saved.", console);

        Assert.Equal($"lanehold: stopped by an error. The progress is saved. The details are in {log.Path}", console.ToString().TrimEnd());
        var logged = File.ReadAllText(log.Path);
        Assert.Contains("the lane broke", logged);
        Assert.Contains(nameof(An_error_leaves_its_trace_in_the_log_and_one_line_naming_the_log_on_the_console), logged); // the stack trace
    }

    [Fact]
    public void Stderr_goes_to_the_console_and_the_log_alike()
    {
        using var log = LogFile.Open(_dir.Root, out _)!;
        var console = new StringWriter();
        var tee = new TeeWriter(console, log);

        tee.Write('a');
        tee.Write("bc");
        tee.WriteLine("de");
        tee.WriteLine(12);
        // Start 1, count 1: only the "y" may come through.
        tee.Write("xyz".ToCharArray(), 1, 1);

        var expected = "abcde" + tee.NewLine + "12" + tee.NewLine + "y";
        Assert.Equal(expected, console.ToString());
        Assert.Equal(expected, File.ReadAllText(log.Path));
    }
}
