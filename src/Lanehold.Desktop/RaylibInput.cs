using System.Numerics;
using Lanehold.Engine;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// Feeds raylib's mouse, keyboard, gamepad and typed text into the world's input once per window
/// frame. Presses stay pending until the next simulation frame reads them, so a quick tap between
/// two fixed steps is not lost.
/// </summary>
public static class RaylibInput
{
    /// <summary>Pads raylib can report; every connected one is read, so any of them plays.</summary>
    private const int MaxPads = 4;
    private static readonly bool[] Connected = new bool[MaxPads];

    private static readonly (Key key, KeyboardKey board)[] Keyboard = BuildKeyboard();

    // each pad button is its own key: the bindings say what it does (A confirms and B goes back on boards)
    private static readonly (Key key, GamepadButton button)[] PadButtons =
    {
        (Key.PadA, GamepadButton.RightFaceDown), (Key.PadB, GamepadButton.RightFaceRight),
        (Key.PadX, GamepadButton.RightFaceLeft), (Key.PadY, GamepadButton.RightFaceUp),
        (Key.PadLeftBumper, GamepadButton.LeftTrigger1), (Key.PadRightBumper, GamepadButton.RightTrigger1),
        (Key.PadLeftTrigger, GamepadButton.LeftTrigger2), (Key.PadRightTrigger, GamepadButton.RightTrigger2),
        (Key.PadStart, GamepadButton.MiddleRight), (Key.PadBack, GamepadButton.MiddleLeft),
        (Key.PadUp, GamepadButton.LeftFaceUp), (Key.PadDown, GamepadButton.LeftFaceDown),
        (Key.PadLeft, GamepadButton.LeftFaceLeft), (Key.PadRight, GamepadButton.LeftFaceRight),
    };

    private static (Key, KeyboardKey)[] BuildKeyboard()
    {
        var list = new List<(Key, KeyboardKey)>();
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        list.AddRange(new (Key, KeyboardKey)[]
        {
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Enter, KeyboardKey.KpEnter),
            (Key.Escape, KeyboardKey.Escape), (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.Delete, KeyboardKey.Delete), (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
        });
        return list.ToArray();
    }

    private static readonly bool[] Down = new bool[(int)Key.PadRight + 1];

    public static void Poll(World world, Letterbox view)
    {
        var input = world.Input;
        var mouse = Raylib.GetMousePosition();
        input.SetPointer(view.ScreenToWorld(mouse), Raylib.IsMouseButtonDown(MouseButton.Left));
        input.Scroll(Raylib.GetMouseWheelMove());

        Array.Clear(Down);
        foreach (var (key, board) in Keyboard)
            if (Raylib.IsKeyDown(board)) Down[(int)key] = true;

        var stick = Vector2.Zero;
        for (int pad = 0; pad < MaxPads; pad++)
        {
            // checked every frame, so a pad plugged in or pulled out during play is picked up or let go
            bool on = Raylib.IsGamepadAvailable(pad);
            if (on != Connected[pad])
            {
                Connected[pad] = on;
                Console.Error.WriteLine(on ? $"gamepad {pad} connected: {Raylib.GetGamepadName_(pad)}" : $"gamepad {pad} disconnected");
            }
            if (!on) continue;
            foreach (var (key, button) in PadButtons)
                if (Raylib.IsGamepadButtonDown(pad, button)) Down[(int)key] = true;
            // some pads report the triggers only as axes (-1 released, 1 fully pressed)
            if (Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftTrigger) > 0.5f) Down[(int)Key.PadLeftTrigger] = true;
            if (Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightTrigger) > 0.5f) Down[(int)Key.PadRightTrigger] = true;
            // raylib's stick y points down; the game's up. The pad pushed furthest wins.
            var s = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            if (s.LengthSquared() > stick.LengthSquared()) stick = s;
        }
        input.SetStick(stick);
        for (int k = 1; k < Down.Length; k++) input.SetKey((Key)k, Down[k]);

        for (int cp = Raylib.GetCharPressed(); cp != 0; cp = Raylib.GetCharPressed())
            if (cp >= 0x20 && cp <= 0x10FFFF && (cp < 0xD800 || cp > 0xDFFF)) input.Type(char.ConvertFromUtf32(cp));
    }
}
