namespace Lanehold.Game.State;

/// <summary>The values a saved number may take; anything else is repaired from the default.</summary>
public readonly record struct ValueRange(int Min, int Max)
{
    public static readonly ValueRange Any = new(int.MinValue, int.MaxValue);
    public static readonly ValueRange NotNegative = new(0, int.MaxValue);

    public bool Contains(int value) => value >= Min && value <= Max;
}
