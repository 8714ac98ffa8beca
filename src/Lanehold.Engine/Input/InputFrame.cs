using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// Everything one simulation frame reads of the input, copied out of an <see cref="InputState"/> just before
/// the frame steps, or put back into one: what a recording stores per frame and a replay feeds again.
/// </summary>
public sealed class InputFrame
{
    public readonly HashSet<Key> Held = new();
    public readonly HashSet<Key> Pressed = new();
    public readonly HashSet<Key> Released = new();
    public string Typed = "";
    public Vector2 Pointer;
    public bool PointerHeld;
    public bool PointerPressed;
    public bool PointerReleased;
    public Vector2 PadStick;
    public float Wheel;
    /// <summary>The device touched last (key labels follow it).</summary>
    public InputDevice Device;

    public void CopyFrom(InputFrame other)
    {
        Held.Clear();
        Held.UnionWith(other.Held);
        Pressed.Clear();
        Pressed.UnionWith(other.Pressed);
        Released.Clear();
        Released.UnionWith(other.Released);
        Typed = other.Typed;
        Pointer = other.Pointer;
        PointerHeld = other.PointerHeld;
        PointerPressed = other.PointerPressed;
        PointerReleased = other.PointerReleased;
        PadStick = other.PadStick;
        Wheel = other.Wheel;
        Device = other.Device;
    }

    /// <summary>What is left of this frame's input for the next one: held keys, the pointer and the stick stay; presses, typing and the wheel go.</summary>
    public void EndFrame()
    {
        Pressed.Clear();
        Released.Clear();
        Typed = "";
        PointerPressed = false;
        PointerReleased = false;
        Wheel = 0f;
    }
}
