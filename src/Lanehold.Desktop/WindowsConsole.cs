using System.Runtime.InteropServices;

namespace Lanehold.Desktop;

/// <summary>
/// On Windows lanehold.exe is a windowed program, so it gets no console of its own. Started from
/// a terminal, it writes into that terminal (--help, --version, a bad option, the summary line);
/// started from Explorer there is none, and the log file is where stderr goes.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11, StandardError = -12;

    public static void AttachToParent()
    {
        if (!OperatingSystem.IsWindows()) return;
        // output sent to a file or a pipe already has its handles: leave them alone
        if (GetStdHandle(StandardOutput) != 0 || GetStdHandle(StandardError) != 0) return;
        AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
