using Lanehold.Engine;

namespace Lanehold.Game.State;

/// <summary>
/// One bindable action: where it works, what the player reads, its default key and pad button, and a fixed
/// second key that always works beside the bound one (the arrows beside WASD).
/// </summary>
public sealed record ControlRow(GameAction Action, ControlScreen Screen, string English, string Vietnamese, Key Key, Key Pad,
    Key FixedKey = Key.None)
{
    public string Label => Lang.Text(English, Vietnamese);

    /// <summary>Moving is the pad's stick, which is not a button to bind.</summary>
    public bool PadIsStick => Action is GameAction.MoveLeft or GameAction.MoveRight or GameAction.MoveUp or GameAction.MoveDown;
}
