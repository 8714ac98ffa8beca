using System.Runtime.InteropServices;

namespace Lanehold.Game.App;

/// <summary>
/// Ctrl+C, a closed terminal, a logout or a shutdown (SIGINT, SIGHUP, SIGTERM) end the game as
/// closing its window does: the run stops at the next frame, saves, and the process exits with the
/// usual code for the signal (128 + its number). A second signal, or a game that does not stop
/// within <see cref="Grace"/>, ends the process at once.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    // signal → its number on POSIX systems, which the exit code is built from
    private static readonly Dictionary<PosixSignal, int> Numbers = new()
    {
        [PosixSignal.SIGHUP] = 1,
        [PosixSignal.SIGINT] = 2,
        [PosixSignal.SIGTERM] = 15,
    };

    private readonly List<PosixSignalRegistration> _registrations = new();
    private readonly Action _stop;
    private readonly ManualResetEventSlim _over = new();
    private int _received;

    /// <summary>The exit code for the signal that stopped the game, or null when none came.</summary>
    public int? ExitCode { get; private set; }

    private QuitSignals(Action stop) => _stop = stop;

    /// <summary>Starts listening; <paramref name="stop"/> asks the game to quit (it is called from another thread).</summary>
    public static QuitSignals Listen(Action stop)
    {
        var signals = new QuitSignals(stop);
        foreach (var signal in Numbers.Keys)
        {
            try
            {
                signals._registrations.Add(PosixSignalRegistration.Create(signal, c =>
                {
                    c.Cancel = true; // the game quits by itself, after saving
                    signals.Deliver(c.Signal);
                }));
            }
            catch (PlatformNotSupportedException) { } // a system without that signal
        }
        return signals;
    }

    public static int ExitCodeOf(PosixSignal signal) => 128 + Numbers[signal];

    /// <summary>What a signal's arrival does; public so that it can be tried without sending one.</summary>
    public void Deliver(PosixSignal signal)
    {
        var code = ExitCodeOf(signal);
        if (Interlocked.Increment(ref _received) > 1)
        {
            Environment.Exit(ExitCode ?? code);
            return;
        }
        ExitCode = code;
        Console.Error.WriteLine($"lanehold: {signal} received; saving and quitting");
        _stop();
        // a game stuck in a frame must still end: the save then stays as last written
        var watchdog = new Thread(() =>
        {
            if (_over.Wait(Grace)) return;
            Console.Error.WriteLine("lanehold: the game did not stop in time; quitting without the last save");
            Environment.Exit(code);
        }) { IsBackground = true, Name = "quit watchdog" };
        watchdog.Start();
    }

    /// <summary>Stops listening (the game has quit, or the test is over); a pending watchdog stands down.</summary>
    public void Dispose()
    {
        _over.Set();
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }
}
