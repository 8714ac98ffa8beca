using System.Numerics;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle;

/// <summary>A place on the battle HUD: centre (camera space), size, and the action whose bound key presses it.</summary>
public readonly record struct HudSpot(Vector2 At, Vector2 Size, GameAction Action = GameAction.None)
{
    public HudSpot(float x, float y, float size, GameAction action = GameAction.None)
        : this(new Vector2(x, y), new Vector2(size, size), action) { }
}
