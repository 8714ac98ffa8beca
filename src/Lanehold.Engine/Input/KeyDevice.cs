namespace Lanehold.Engine;

/// <summary>What a key belongs to: the keyboard or a gamepad.</summary>
public static class KeyDevice
{
    public static bool IsPad(this Key k) => k >= Key.PadA;
}
