namespace Lanehold.Game.State;

/// <summary>How the window sits on the screen.</summary>
public enum DisplayMode
{
    Windowed,
    /// <summary>A window without frame covering the monitor, at the desktop's resolution.</summary>
    Borderless,
    /// <summary>The monitor taken over at the window's size (the resolution may change).</summary>
    Exclusive,
}
