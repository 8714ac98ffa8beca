using System.Numerics;
using System.Text;

namespace Lanehold.Engine;

/// <summary>
/// This frame's input as the host (or a test, or the bot) reports it: the pointer in world units, keys,
/// typed text and the stick. <see cref="Dispatch"/> turns a touch-down into a report of the topmost
/// touchable object and presses its button; a button's key does the same.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly StringBuilder _typed = new();
    private readonly List<BoxCollider2D> _scratch = new();

    public Vector2 PointerWorld;
    public bool PointerHeld;
    public bool PointerPressed;
    public bool PointerReleased;
    /// <summary>Stick of a gamepad, x right, y up, each -1..1.</summary>
    public Vector2 PadStick;
    /// <summary>The device of the last key, button, click or stick push; key labels follow it.</summary>
    public InputDevice LastDevice { get; private set; }
    /// <summary>Mouse wheel notches turned this frame; positive away from the player (up).</summary>
    public float WheelDelta { get; private set; }

    /// <summary>Every touch-down, with the object touched (null when nothing touchable was there).</summary>
    public event Action<GameObject?>? TouchDown;

    public bool GetKey(Key k) => _held.Contains(k);
    public bool GetKeyDown(Key k) => _pressed.Contains(k);
    public bool GetKeyUp(Key k) => _released.Contains(k);
    public string TypedText => _typed.ToString();
    public bool AnyKeyDown => _pressed.Count > 0;
    /// <summary>The keys and pad buttons pressed this frame.</summary>
    public IReadOnlyCollection<Key> PressedKeys => _pressed;
    /// <summary>While set, keys press no buttons: a board waiting for the key to bind takes them all.</summary>
    public bool HoldHotkeys;

    // ----- feeding (host, tests, bot)
    public void SetKey(Key k, bool down)
    {
        if (down) { if (_held.Add(k)) Pressed(k); }
        else if (_held.Remove(k)) _released.Add(k);
    }

    /// <summary>A tap of a key within one frame.</summary>
    public void TapKey(Key k) => Pressed(k);

    private void Pressed(Key k)
    {
        _pressed.Add(k);
        LastDevice = k.IsPad() ? InputDevice.Pad : InputDevice.Keyboard;
    }

    /// <summary>A push of the pad's stick past half way counts as touching the pad.</summary>
    public void SetStick(Vector2 stick)
    {
        PadStick = stick;
        if (stick.LengthSquared() > 0.25f) LastDevice = InputDevice.Pad;
    }

    public void Type(string s) => _typed.Append(s);

    /// <summary>Wheel notches turned since the last frame; several reports before a frame add up.</summary>
    public void Scroll(float notches)
    {
        if (float.IsFinite(notches)) WheelDelta += notches;
    }

    public void SetPointer(Vector2 world, bool held)
    {
        PointerWorld = world;
        if (held && !PointerHeld) { PointerPressed = true; LastDevice = InputDevice.Keyboard; }
        if (!held && PointerHeld) PointerReleased = true;
        PointerHeld = held;
    }

    /// <summary>Reports a touch-down at a world point this frame (tests and the bot tap like this).</summary>
    public void Tap(Vector2 world)
    {
        PointerWorld = world;
        PointerPressed = true;
        LastDevice = InputDevice.Keyboard;
    }

    internal void ClearHandlers() => TouchDown = null;

    /// <summary>Copies what the coming frame will read (a recording takes it just before the frame steps).</summary>
    public void CopyTo(InputFrame frame)
    {
        frame.Held.Clear();
        frame.Held.UnionWith(_held);
        frame.Pressed.Clear();
        frame.Pressed.UnionWith(_pressed);
        frame.Released.Clear();
        frame.Released.UnionWith(_released);
        frame.Typed = _typed.ToString();
        frame.Pointer = PointerWorld;
        frame.PointerHeld = PointerHeld;
        frame.PointerPressed = PointerPressed;
        frame.PointerReleased = PointerReleased;
        frame.PadStick = PadStick;
        frame.Wheel = WheelDelta;
        frame.Device = LastDevice;
    }

    /// <summary>Makes the coming frame read exactly this input, whatever was fed before (a replay).</summary>
    public void Load(InputFrame frame)
    {
        _held.Clear();
        _held.UnionWith(frame.Held);
        _pressed.Clear();
        _pressed.UnionWith(frame.Pressed);
        _released.Clear();
        _released.UnionWith(frame.Released);
        _typed.Clear().Append(frame.Typed);
        PointerWorld = frame.Pointer;
        PointerHeld = frame.PointerHeld;
        PointerPressed = frame.PointerPressed;
        PointerReleased = frame.PointerReleased;
        PadStick = frame.PadStick;
        WheelDelta = frame.Wheel;
        LastDevice = frame.Device;
    }

    internal void EndFrame()
    {
        _pressed.Clear();
        _released.Clear();
        _typed.Clear();
        WheelDelta = 0f;
        PointerPressed = false;
        PointerReleased = false;
    }

    internal void Dispatch(World world)
    {
        if (PointerPressed)
        {
            var hit = TopmostAt(world, PointerWorld);
            Press(hit);
        }
        if (_pressed.Count > 0 && !HoldHotkeys)
        {
            var top = Modal.Topmost(world);
            foreach (var b in world.FindComponents<Button>())
            {
                if (top != null && !IsUnder(b.Transform, top.Transform)) continue;
                if (!IsPressed(b.Hotkey) && !IsPressed(b.AltHotkey) && !IsPressed(b.PadHotkey)) continue;
                if (!b.IsActiveAndEnabled) continue;
                var col = b.GetComponent<BoxCollider2D>();
                if (col != null && !col.IsUsable) continue;
                Press(b.GameObject);
            }
        }
    }

    private bool IsPressed(Key k) => k != Key.None && _pressed.Contains(k);

    private static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.Parent) if (p == root) return true;
        return false;
    }

    /// <summary>Reports a touch on an object and presses its buttons.</summary>
    public void Press(GameObject? obj)
    {
        TouchDown?.Invoke(obj);
        if (obj == null || obj.Destroyed) return;
        // the buttons first (a press may add or remove components); the bot presses every few frames
        var buttons = _pressing.Count > 0 ? _pressing.Pop() : new List<Button>();
        foreach (var c in obj.ComponentList)
            if (c is Button b) buttons.Add(b);
        foreach (var b in buttons)
            if (b.IsActiveAndEnabled) b.Press();
        buttons.Clear();
        _pressing.Push(buttons);
    }

    private readonly Stack<List<Button>> _pressing = new();

    /// <summary>The topmost object with an enabled touch collider (layer "UI") under a world point.</summary>
    public GameObject? TopmostAt(World world, Vector2 point)
    {
        GameObject? best = null;
        long bestKey = long.MinValue;
        foreach (var o in world.Objects)
        {
            if (o.Destroyed || o.Layer != Layers.UI || !o.ActiveInHierarchy) continue;
            var col = o.GetComponent<BoxCollider2D>();
            if (col == null || !col.IsUsable || !col.OverlapPoint(point)) continue;
            var r = o.GetComponent<Renderer>();
            long key = r != null ? DrawList.Key(r.LayerIndex, r.SortingOrder, o.Transform.Position.Z, 0) : DrawList.Key(0, 0, o.Transform.Position.Z, 0);
            if (best == null || key >= bestKey) { best = o; bestKey = key; }
        }
        return best;
    }
}
