using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// The on-screen stick. A drag that starts on it, the keyboard (WASD or arrows), a gamepad stick or a
/// virtual push (the bot) all report the same events: <see cref="OnMove"/> every frame while pushed, and
/// <see cref="OnRelease"/> once when let go. Put it on a "UI" object with a box collider.
/// </summary>
public sealed class Joystick : Component
{
    public float Radius = 1.1f;
    public Transform? Knob;
    public Action<Vector2>? OnMove;
    public Action? OnRelease;
    /// <summary>A push from code (the bot); null when not pushing.</summary>
    public Vector2? VirtualInput;
    public Vector2 Value { get; private set; }
    /// <summary>The keys that push it each way; the game sets them from the player's bindings.</summary>
    public Key[] LeftKeys = { Key.A, Key.Left }, RightKeys = { Key.D, Key.Right }, UpKeys = { Key.W, Key.Up }, DownKeys = { Key.S, Key.Down };
    private bool _dragging;
    private bool _moving;
    private const float DeadZone = 0.25f;

    public override void Update()
    {
        var input = GameObject.World.Input;
        var center = Transform.Position2;
        if (input.PointerPressed && Vector2.Distance(input.PointerWorld, center) <= Radius * 1.4f) _dragging = true;
        if (!input.PointerHeld && !input.PointerPressed) _dragging = false;

        Vector2 v = Vector2.Zero;
        if (_dragging)
        {
            v = (input.PointerWorld - center) / Radius;
            if (v.Length() < 0.15f) v = Vector2.Zero;
        }
        if (v == Vector2.Zero)
        {
            float x = (Held(input, RightKeys) ? 1 : 0) - (Held(input, LeftKeys) ? 1 : 0);
            float y = (Held(input, UpKeys) ? 1 : 0) - (Held(input, DownKeys) ? 1 : 0);
            v = new Vector2(x, y);
        }
        if (v == Vector2.Zero && input.PadStick.Length() > DeadZone) v = input.PadStick;
        if (v == Vector2.Zero && VirtualInput.HasValue) v = VirtualInput.Value;
        if (v.Length() > 1f) v = Vector2.Normalize(v);
        Value = v;
        if (Knob != null) Knob.LocalPosition = new Vector3(v.X * Radius * 0.55f, v.Y * Radius * 0.55f, Knob.LocalPosition.Z);

        if (v != Vector2.Zero)
        {
            _moving = true;
            OnMove?.Invoke(v);
        }
        else if (_moving)
        {
            _moving = false;
            OnRelease?.Invoke();
        }
    }

    private static bool Held(InputState input, Key[] keys)
    {
        foreach (var k in keys) if (input.GetKey(k)) return true;
        return false;
    }

    public override void OnDisable()
    {
        _dragging = false;
        if (Knob != null) Knob.LocalPosition = new Vector3(0, 0, Knob.LocalPosition.Z);
        if (_moving)
        {
            _moving = false;
            OnRelease?.Invoke();
        }
    }
}
