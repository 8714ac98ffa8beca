using System.Diagnostics;
using System.Globalization;

namespace Lanehold.Desktop;

/// <summary>
/// Watches the threads that opening the sound device started (Linux, through /proc). A device that plays
/// into nothing (ALSA's null device, the usual stand-in on a machine without a sound card) is never
/// busy, so raylib's mixing thread spins on it and takes a whole core; a real device keeps it waiting.
/// After a short look the watch says whether the device's threads used more than half a core.
/// </summary>
public sealed class AudioThreadWatch
{
    /// <summary>How long to look before judging, and the share of one core that counts as spinning.</summary>
    public const double LookSeconds = 0.4;
    public const double SpinShare = 0.5;

    private readonly HashSet<int> _before;
    private List<int> _started = new();
    private long _startTicks;
    private readonly Stopwatch _clock = new();
    private bool _judged;

    private AudioThreadWatch(HashSet<int> before) => _before = before;

    /// <summary>Call just before opening the device; null where threads cannot be read.</summary>
    public static AudioThreadWatch? BeforeOpening()
    {
        if (!OperatingSystem.IsLinux() || !Directory.Exists("/proc/self/task")) return null;
        return new AudioThreadWatch(Threads());
    }

    /// <summary>Call once the device is open: the threads it started are noted, and the look begins.</summary>
    public void Opened()
    {
        _started = Threads().Where(t => !_before.Contains(t)).ToList();
        _startTicks = CpuTicks(_started);
        _clock.Restart();
    }

    /// <summary>
    /// False until the look is over; then true once if the device's threads spun (the caller closes the device).
    /// </summary>
    public bool Spinning()
    {
        if (_judged || !_clock.IsRunning || _clock.Elapsed.TotalSeconds < LookSeconds) return false;
        _judged = true;
        if (_started.Count == 0) return false;
        double cpu = (CpuTicks(_started) - _startTicks) / (double)TicksPerSecond;
        return cpu / _clock.Elapsed.TotalSeconds > SpinShare;
    }

    /// <summary>The kernel's clock ticks a second for /proc times (100 on every Linux in use).</summary>
    private const int TicksPerSecond = 100;

    private static HashSet<int> Threads()
    {
        var set = new HashSet<int>();
        try
        {
            foreach (var d in Directory.GetDirectories("/proc/self/task"))
                if (int.TryParse(Path.GetFileName(d), NumberStyles.None, CultureInfo.InvariantCulture, out var tid)) set.Add(tid);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return set;
    }

    /// <summary>User and system time of the threads, in clock ticks (a thread that ended counts no more).</summary>
    private static long CpuTicks(List<int> threads)
    {
        long sum = 0;
        foreach (var tid in threads)
        {
            try
            {
                var stat = File.ReadAllText($"/proc/self/task/{tid}/stat");
                // the name is in brackets and may hold spaces: the fields start after the last ')'
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                // after the name: state is field 3, utime 14 and stime 15 (counted from 1 over the whole line)
                sum += long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException) { }
        }
        return sum;
    }
}
