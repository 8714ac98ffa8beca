using System.Diagnostics;
using Lanehold.Engine;

namespace Lanehold.Game.Services;

/// <summary>
/// Opens web addresses with the system's own opener (xdg-open, open, explorer). The address is
/// handed over as one argument, never through a shell, and only http and https are opened. The
/// opener is started off the frame loop: it can take a while, and the game must not stall.
/// </summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    /// <summary>Starts a process (tests replace it); the default runs the real one.</summary>
    public Action<ProcessStartInfo> Starter = info =>
    {
        using var p = Process.Start(info);
    };

    public static string OpenerProgram =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public bool Open(string url)
    {
        if (!LinkRules.IsSafe(url)) return false;
        var info = new ProcessStartInfo(OpenerProgram) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add(url);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try { Starter(info); }
            catch (Exception e) { Platform.Log?.Invoke($"link: cannot open {url} ({e.Message})"); }
        });
        return true;
    }
}
