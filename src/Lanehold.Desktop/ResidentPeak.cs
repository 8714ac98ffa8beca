using System.Diagnostics;

namespace Lanehold.Desktop;

/// <summary>
/// The highest resident memory of the process, as the system itself keeps it: every moment counts (a peak
/// of a few frames between two readings too), and nothing has to be read while frames are timed. On Linux
/// the mark can be started again, so a bench can take the peak of one scene change at a time; elsewhere it
/// is the peak since the start, or, where the system keeps none, the resident memory now.
/// </summary>
public static class ResidentPeak
{
    private const string Status = "/proc/self/status", ClearRefs = "/proc/self/clear_refs";

    /// <summary>Starts the mark again from the resident memory now; false where it cannot be.</summary>
    public static bool Restart()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            // "5" resets the peak resident size the kernel keeps for the process, nothing else
            File.WriteAllText(ClearRefs, "5");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>The peak in bytes (never below the resident memory now).</summary>
    public static long Bytes()
    {
        long now = Environment.WorkingSet;
        return Math.Max(now, OperatingSystem.IsLinux() ? FromStatus() : Process.GetCurrentProcess().PeakWorkingSet64);
    }

    private static long FromStatus()
    {
        try
        {
            foreach (var line in File.ReadLines(Status))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal)
                    && long.TryParse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), out long kb))
                    return kb * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return 0;
    }
}
