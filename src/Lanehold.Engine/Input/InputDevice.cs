namespace Lanehold.Engine;

/// <summary>The device the player touched last, so the keys shown on buttons can follow it.</summary>
public enum InputDevice
{
    Keyboard,
    Pad,
}
