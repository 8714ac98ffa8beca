/*
 * Passes each read and each touch subscription on to the current world's input state, looked up
 * anew at every use.
 */
using System.Numerics;
using System.Text;

namespace Lanehold.Engine;

/// <summary>Static access for game code.</summary>
public static class Input
{
    /// <summary>
    /// Needs a current world; with none, a read throws.
    /// </summary>
    private static InputState State => World.Current!.Input;
    public static bool GetKey(Key k) => State.GetKey(k);
    public static bool GetKeyDown(Key k) => State.GetKeyDown(k);
    public static string TypedText => State.TypedText;
    public static Vector2 PointerWorld => State.PointerWorld;
    public static bool PointerHeld => State.PointerHeld;
    public static bool PointerPressed => State.PointerPressed;
    public static float WheelDelta => State.WheelDelta;
    public static InputDevice LastDevice => State.LastDevice;

    /// <summary>
    /// A handler joins the world current at that moment, so remove it while that world is still
    /// current.
    /// </summary>
    public static event Action<GameObject?> TouchDown
    {
        add => State.TouchDown += value;
        remove => State.TouchDown -= value;
    }
}
