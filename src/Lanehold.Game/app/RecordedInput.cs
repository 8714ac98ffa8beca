using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;

namespace Lanehold.Game.App;

/// <summary>What one line of a recording's input says happened: its kind and the key, point, text or bot action it carries.</summary>
public enum RecordedKind
{
    /// <summary>A key (or pad button) went down and stays held.</summary>
    Hold,
    /// <summary>A held key is no longer held.</summary>
    Let,
    /// <summary>A key reads as pressed this frame.</summary>
    Press,
    /// <summary>A key reads as released this frame.</summary>
    Release,
    Type,
    /// <summary>The pointer moved to a world point.</summary>
    Point,
    /// <summary>The mouse button (or finger) went down and stays down.</summary>
    Touch,
    Untouch,
    /// <summary>The pointer reads as pressed this frame.</summary>
    TouchDown,
    TouchUp,
    /// <summary>The pad's stick moved.</summary>
    Stick,
    Wheel,
    /// <summary>The device touched last changed (the key labels follow it).</summary>
    Device,
    /// <summary>The bot pressed a HUD button or pushed the on-screen stick.</summary>
    Bot,
    /// <summary>The network check answered otherwise than before (Text "yes" or "no").</summary>
    Online,
    /// <summary>The window lost focus (or was minimised).</summary>
    FocusLost,
    FocusBack,
}

/// <summary>One change of input in a recording, at the simulation frame whose step first read it.</summary>
public readonly record struct RecordedInput(int Frame, RecordedKind Kind, Key Key = Key.None, Vector2 Point = default,
    string? Text = null, BotAction Bot = default, InputDevice Device = InputDevice.Keyboard)
{
    /// <summary>Puts a change that the frame's input reads into the input that frame will read.</summary>
    public void ApplyTo(InputFrame frame)
    {
        switch (Kind)
        {
            case RecordedKind.Hold: frame.Held.Add(Key); break;
            case RecordedKind.Let: frame.Held.Remove(Key); break;
            case RecordedKind.Press: frame.Pressed.Add(Key); break;
            case RecordedKind.Release: frame.Released.Add(Key); break;
            case RecordedKind.Type: frame.Typed += Text; break;
            case RecordedKind.Point: frame.Pointer = Point; break;
            case RecordedKind.Touch: frame.PointerHeld = true; break;
            case RecordedKind.Untouch: frame.PointerHeld = false; break;
            case RecordedKind.TouchDown: frame.PointerPressed = true; break;
            case RecordedKind.TouchUp: frame.PointerReleased = true; break;
            case RecordedKind.Stick: frame.PadStick = Point; break;
            case RecordedKind.Wheel: frame.Wheel = Point.X; break;
            case RecordedKind.Device: frame.Device = Device; break;
        }
    }

    /// <summary>The changes that turn <paramref name="before"/> into <paramref name="now"/>, in a fixed order.</summary>
    public static void Diff(int frame, InputFrame before, InputFrame now, List<RecordedInput> into)
    {
        foreach (var k in now.Held) if (!before.Held.Contains(k)) into.Add(new(frame, RecordedKind.Hold, k));
        foreach (var k in before.Held) if (!now.Held.Contains(k)) into.Add(new(frame, RecordedKind.Let, k));
        foreach (var k in now.Pressed) if (!before.Pressed.Contains(k)) into.Add(new(frame, RecordedKind.Press, k));
        foreach (var k in now.Released) if (!before.Released.Contains(k)) into.Add(new(frame, RecordedKind.Release, k));
        if (now.Typed != before.Typed) into.Add(new(frame, RecordedKind.Type, Text: now.Typed[before.Typed.Length..]));
        if (now.Pointer != before.Pointer) into.Add(new(frame, RecordedKind.Point, Point: now.Pointer));
        if (now.PointerHeld != before.PointerHeld) into.Add(new(frame, now.PointerHeld ? RecordedKind.Touch : RecordedKind.Untouch));
        if (now.PointerPressed && !before.PointerPressed) into.Add(new(frame, RecordedKind.TouchDown));
        if (now.PointerReleased && !before.PointerReleased) into.Add(new(frame, RecordedKind.TouchUp));
        if (now.PadStick != before.PadStick) into.Add(new(frame, RecordedKind.Stick, Point: now.PadStick));
        if (now.Wheel != before.Wheel) into.Add(new(frame, RecordedKind.Wheel, Point: new Vector2(now.Wheel, 0f)));
        if (now.Device != before.Device) into.Add(new(frame, RecordedKind.Device, Device: now.Device));
    }
}
