using Lanehold.Engine;

namespace Lanehold.Game.State;

/// <summary>
/// An entry of a key table: the action whose bound key it stands for. It reads as that key wherever a key is
/// wanted, and a button built from it follows later changes of the binding.
/// </summary>
public readonly record struct BoundKey(GameAction Action)
{
    public Key Key => Bindings.Key(Action);
    public Key Pad => Bindings.Pad(Action);

    public static implicit operator Key(BoundKey b) => b.Key;
}
