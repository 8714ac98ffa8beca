namespace Lanehold.Engine;

/// <summary>Keys the game reads; the host maps its own key codes onto these.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Backspace, Tab, Delete, LeftShift, RightShift, LeftControl, RightControl,
    Left, Right, Up, Down, Home, End,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    // gamepad buttons, reported as keys so bindings treat them alike (any connected pad reports them)
    PadA, PadB, PadX, PadY, PadLeftBumper, PadRightBumper, PadStart, PadBack,
    PadLeftTrigger, PadRightTrigger, PadUp, PadDown, PadLeft, PadRight,
}

