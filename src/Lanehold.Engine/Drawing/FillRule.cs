namespace Lanehold.Engine;

/// <summary>Which points of a self-overlapping polygon count as inside.</summary>
public enum FillRule
{
    /// <summary>Inside where the outline winds around the point at all.</summary>
    NonZero,
    /// <summary>Inside where a ray from the point crosses the outline an odd number of times.</summary>
    EvenOdd,
}
