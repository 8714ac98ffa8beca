using System.Runtime.InteropServices;

namespace Lanehold.Desktop;

/// <summary>
/// The few calls into the C library the desktop game makes on Linux: its heap's settings and trimming. Off
/// Linux nothing is ever looked up.
/// </summary>
internal static partial class Libc
{
    private static bool _missing = !OperatingSystem.IsLinux();

    /// <summary>False off Linux, and once a call found no such library or function (another C library).</summary>
    public static bool Usable => !_missing;

    /// <summary>Runs one call; a C library without it turns every later call into nothing.</summary>
    public static T Try<T>(Func<T> call, T otherwise)
    {
        if (_missing) return otherwise;
        try { return call(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _missing = true;
            return otherwise;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    public static partial int MallocOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    public static partial int MallocTrim(nuint pad);
}
