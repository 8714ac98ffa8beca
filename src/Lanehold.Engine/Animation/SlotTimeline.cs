namespace Lanehold.Engine;

/// <summary>Keys of one part: tint and alpha, and frame swaps.</summary>
public sealed class SlotTimeline
{
    public int slot;
    public readonly List<SlotKey> keys = new();
}
