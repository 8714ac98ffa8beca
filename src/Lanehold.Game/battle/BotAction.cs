using System.Numerics;

namespace Lanehold.Game.Battle;

/// <summary>
/// One thing the bot did with the battle's controls: pressed a HUD button (by its name in
/// <see cref="BotControls"/>) or pushed the on-screen stick (null: let go).
/// </summary>
public readonly record struct BotAction(string? Button, Vector2? Stick)
{
    public static BotAction Press(string button) => new(button, null);
    public static BotAction Push(Vector2? stick) => new(null, stick);
    public bool IsPress => Button != null;
}
