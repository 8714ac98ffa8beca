using Lanehold.Engine;

namespace Lanehold.Game.State;

/// <summary>How keys are written for the player and in settings.json, and read back from there.</summary>
public static class KeyNames
{
    /// <summary>The short name printed on a key label or in a message.</summary>
    public static string Short(Key k) => k switch
    {
        Key.None => "—",
        Key.Escape => "Esc", Key.Enter => "Enter", Key.Space => "Space", Key.Backspace => "Bksp", Key.Delete => "Del",
        Key.LeftShift => "LShift", Key.RightShift => "RShift", Key.LeftControl => "LCtrl", Key.RightControl => "RCtrl",
        Key.Left => "←", Key.Right => "→", Key.Up => "↑", Key.Down => "↓",
        >= Key.Digit0 and <= Key.Digit9 => ((int)(k - Key.Digit0)).ToString(),
        Key.PadA => "A", Key.PadB => "B", Key.PadX => "X", Key.PadY => "Y",
        Key.PadLeftBumper => "LB", Key.PadRightBumper => "RB", Key.PadLeftTrigger => "LT", Key.PadRightTrigger => "RT",
        Key.PadStart => "Start", Key.PadBack => "Back",
        Key.PadUp => "D-pad ↑", Key.PadDown => "D-pad ↓", Key.PadLeft => "D-pad ←", Key.PadRight => "D-pad →",
        _ => k.ToString(),
    };

    /// <summary>
    /// A key named in settings.json: its own name ("J", "Digit1", "Escape", "PadA") in any case, or the short
    /// name shown on labels ("1", "Esc"). Null for anything else, "None" included.
    /// </summary>
    public static Key? Parse(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        name = name.Trim();
        if (Enum.TryParse<Key>(name, true, out var k) && Enum.IsDefined(k) && k != Key.None && !int.TryParse(name, out _)) return k;
        foreach (var key in Enum.GetValues<Key>())
            if (key != Key.None && string.Equals(Short(key), name, StringComparison.OrdinalIgnoreCase)) return key;
        return null;
    }
}
