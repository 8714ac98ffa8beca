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
    private const int Pad = 0;

    private static readonly (Key key, KeyboardKey board)[] Keyboard = BuildKeyboard();

    // gamepad buttons: the face buttons as Pad keys, the d-pad as the arrows; A also confirms and B goes
    // back (Enter and Esc), so the boards and the map answer the pad as well
    private static readonly (Key key, GamepadButton button)[] PadButtons =
    {
        (Key.PadA, GamepadButton.RightFaceDown), (Key.PadB, GamepadButton.RightFaceRight),
        (Key.Enter, GamepadButton.RightFaceDown), (Key.Escape, GamepadButton.RightFaceRight),
        (Key.PadX, GamepadButton.RightFaceLeft), (Key.PadY, GamepadButton.RightFaceUp),
        (Key.PadLeftBumper, GamepadButton.LeftTrigger1), (Key.PadRightBumper, GamepadButton.RightTrigger1),
        (Key.PadStart, GamepadButton.MiddleRight), (Key.PadBack, GamepadButton.MiddleLeft),
        (Key.Up, GamepadButton.LeftFaceUp), (Key.Down, GamepadButton.LeftFaceDown),
        (Key.Left, GamepadButton.LeftFaceLeft), (Key.Right, GamepadButton.LeftFaceRight),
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

    private static readonly bool[] Down = new bool[(int)Key.PadBack + 1];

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
        if (Raylib.IsGamepadAvailable(Pad))
        {
            foreach (var (key, button) in PadButtons)
                if (Raylib.IsGamepadButtonDown(Pad, button)) Down[(int)key] = true;
            // raylib's stick y points down; the game's up
            stick = new Vector2(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
        }
        input.PadStick = stick;
        for (int k = 1; k < Down.Length; k++) input.SetKey((Key)k, Down[k]);

        for (int cp = Raylib.GetCharPressed(); cp != 0; cp = Raylib.GetCharPressed())
            if (cp >= 0x20 && cp <= 0x10FFFF && (cp < 0xD800 || cp > 0xDFFF)) input.Type(char.ConvertFromUtf32(cp));
    }
}
