namespace Lanehold.Game.State;

/// <summary>Where a remembered window may go again, and how often the window draws: rules without a window, so they can be tried.</summary>
public static class WindowPlacement
{
    /// <summary>Enough of the window's top strip (its title bar) that must lie on a screen for the player to grab it.</summary>
    public const int GrabWidth = 96, GrabHeight = 24;

    /// <summary>True when the strip along the window's top edge overlaps one of the screens by a grabbable piece.</summary>
    public static bool IsOnScreen(int x, int y, int width, IReadOnlyList<(int X, int Y, int Width, int Height)> screens)
    {
        foreach (var s in screens)
        {
            int left = Math.Max(x, s.X), right = Math.Min(x + width, s.X + s.Width);
            int top = Math.Max(y, s.Y), bottom = Math.Min(y + GrabHeight, s.Y + s.Height);
            if (right - left >= Math.Min(GrabWidth, width) && bottom - top >= GrabHeight / 2) return true;
        }
        return false;
    }

    /// <summary>
    /// Seconds between two drawn frames for a frame cap: its rate, the display's rate (a rate the display
    /// does not tell counts as 60), or 0 to draw as often as possible.
    /// </summary>
    public static double DrawInterval(int cap, int displayRate) => cap switch
    {
        GameSettings.CapNone => 0.0,
        GameSettings.CapDisplayRate => 1.0 / (displayRate is > 0 and <= 1000 ? displayRate : 60),
        _ => 1.0 / cap,
    };
}
