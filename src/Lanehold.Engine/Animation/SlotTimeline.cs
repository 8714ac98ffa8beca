namespace Lanehold.Engine;

/// <summary>Keys of one part: tint and alpha, and frame swaps.</summary>
public sealed class SlotTimeline
{
    public int Slot;
    public readonly List<SlotKey> Keys = new();
}
