using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>A place on the battle HUD: centre (camera space), size, and the key that presses it.</summary>
public readonly record struct HudSpot(Vector2 At, Vector2 Size, Key Key = Key.None, string Label = "", Key Pad = Key.None)
{
    public HudSpot(float x, float y, float size, Key key = Key.None, string label = "", Key pad = Key.None)
        : this(new Vector2(x, y), new Vector2(size, size), key, label, pad) { }
}
