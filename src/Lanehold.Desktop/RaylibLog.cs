using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// raylib prints its warnings with printf on stdout, past the log file and in between the lines a
/// script reads there. This sends them to stderr as "raylib: ..." lines instead, so they reach the
/// log like everything else the game reports.
/// </summary>
internal static unsafe partial class RaylibLog
{
    public static void Install(TraceLogLevel level)
    {
        Raylib.SetTraceLogLevel(level);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* args)
    {
        try
        {
            Console.Error.WriteLine($"raylib: {Name(level)}{Format(format, args)}");
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { } // an exception must not cross into C
    }

    private static string Name(int level) => (TraceLogLevel)level switch
    {
        TraceLogLevel.Warning => "warning: ",
        TraceLogLevel.Error => "error: ",
        TraceLogLevel.Fatal => "fatal: ",
        _ => "",
    };

    // the message is a printf format and its va_list: the C library formats it
    private static string Format(sbyte* format, sbyte* args)
    {
        const int Size = 1024;
        var buffer = stackalloc byte[Size];
        int n = OperatingSystem.IsWindows() ? WindowsFormat(buffer, Size, format, args) : UnixFormat(buffer, Size, format, args);
        if (n < 0) return new string(format); // it could not be formatted: the bare format still says what it was about
        return Encoding.UTF8.GetString(buffer, Math.Min(n, Size - 1));
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int UnixFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [LibraryImport("msvcrt", EntryPoint = "vsnprintf")]
    private static partial int WindowsFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
