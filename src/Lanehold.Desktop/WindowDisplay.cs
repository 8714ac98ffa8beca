using Lanehold.Game.State;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// The window as the settings describe it: its mode (windowed, borderless or exclusive full screen), its
/// size and place in windowed mode, vsync; and the size and place it had, kept for the next run.
/// </summary>
public static class WindowDisplay
{
    private static (DisplayMode Mode, int Width, int Height)? _applied;

    /// <summary>The flags and size the window opens with.</summary>
    public static (ConfigFlags Flags, int Width, int Height) OpeningFlags()
    {
        var s = GameSettings.Current;
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HighDpiWindow;
        if (s.VSync) flags |= ConfigFlags.VSyncHint;
        return (flags, s.WindowWidth, s.WindowHeight);
    }

    /// <summary>Once open: back to the remembered place if it is on a screen, then the mode.</summary>
    public static void AfterOpening()
    {
        var s = GameSettings.Current;
        if (s.WindowX is int x && s.WindowY is int y)
        {
            if (WindowPlacement.IsOnScreen(x, y, s.WindowWidth, Screens())) Raylib.SetWindowPosition(x, y);
            else Console.Error.WriteLine($"lanehold: the window's last place ({x}, {y}) is off every screen; letting the system place it");
        }
        _applied = (DisplayMode.Windowed, s.WindowWidth, s.WindowHeight);
        Apply();
    }

    /// <summary>Puts the window in the mode, size and vsync the settings say (the options board calls this after a change).</summary>
    public static void Apply()
    {
        var s = GameSettings.Current;
        if (s.VSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        var want = (s.DisplayMode, s.WindowWidth, s.WindowHeight);
        if (_applied == want) return;
        // leaving the window for a full screen: keep the size and place it had, to come back to them
        if (_applied?.Mode == DisplayMode.Windowed && s.DisplayMode != DisplayMode.Windowed) Capture(s);
        // out of any full screen first, so each mode starts from the plain window
        if (Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        switch (s.DisplayMode)
        {
            case DisplayMode.Windowed:
                Raylib.SetWindowSize(s.WindowWidth, s.WindowHeight);
                break;
            case DisplayMode.Borderless:
                Raylib.ToggleBorderlessWindowed();
                break;
            case DisplayMode.Exclusive:
                Raylib.SetWindowSize(s.WindowWidth, s.WindowHeight);
                Raylib.ToggleFullscreen();
                break;
        }
        _applied = (s.DisplayMode, s.WindowWidth, s.WindowHeight);
    }

    /// <summary>F11: windowed ↔ full screen (borderless unless exclusive was chosen), kept in the settings unless <paramref name="save"/> is false (a replay).</summary>
    public static void ToggleFullscreen(bool save)
    {
        var s = GameSettings.Current;
        s.Fullscreen = !s.Fullscreen;
        Apply();
        if (save) s.SavePreferences();
    }

    /// <summary>
    /// Keeps the windowed size and place in the settings (a maximised, minimised or full-screen window is not
    /// its windowed size); with <paramref name="save"/> the file is written when something changed.
    /// </summary>
    public static void Remember(bool save)
    {
        var s = GameSettings.Current;
        if (s.DisplayMode != DisplayMode.Windowed) return;
        var before = (s.WindowWidth, s.WindowHeight, s.WindowX, s.WindowY);
        Capture(s);
        if (save && before != (s.WindowWidth, s.WindowHeight, s.WindowX, s.WindowY)) s.SavePreferences();
    }

    private static void Capture(GameSettings s)
    {
        if (Raylib.IsWindowMaximized() || Raylib.IsWindowMinimized()
            || Raylib.IsWindowFullscreen() || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) return;
        s.WindowWidth = Math.Clamp(Raylib.GetScreenWidth(), GameSettings.MinWindowWidth, GameSettings.MaxWindowSide);
        s.WindowHeight = Math.Clamp(Raylib.GetScreenHeight(), GameSettings.MinWindowHeight, GameSettings.MaxWindowSide);
        var at = Raylib.GetWindowPosition();
        s.WindowX = (int)at.X;
        s.WindowY = (int)at.Y;
        if (_applied?.Mode == DisplayMode.Windowed) _applied = (DisplayMode.Windowed, s.WindowWidth, s.WindowHeight);
    }

    /// <summary>The window's inner size now (offered among the window sizes).</summary>
    public static (int Width, int Height) Size() => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Seconds between drawn frames for the chosen cap on the window's screen.</summary>
    public static double DrawInterval() =>
        WindowPlacement.DrawInterval(GameSettings.Current.FrameCap, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));

    private static List<(int X, int Y, int Width, int Height)> Screens()
    {
        var list = new List<(int, int, int, int)>();
        for (int m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var p = Raylib.GetMonitorPosition(m);
            list.Add(((int)p.X, (int)p.Y, Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m)));
        }
        return list;
    }
}
