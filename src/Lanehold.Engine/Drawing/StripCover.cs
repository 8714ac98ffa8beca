namespace Lanehold.Engine;

/// <summary>
/// One strip of a large sprite's columns (<see cref="RowCover.StripTexels"/> wide, the last one narrower): its
/// columns [<see cref="Left"/>, <see cref="Right"/>) as fractions of the sprite's width, and the rows that hold
/// paint in them, [<see cref="Top"/>, <see cref="Bottom"/>) with a row to spare at each end, as fractions of its
/// height. Above a field layer's hill line most strips hold nothing: drawn strip by strip, those rows are not
/// shaded at all. The rows [<see cref="GapFrom"/>, <see cref="GapTo"/>) between them hold nothing either (the
/// hole of a ring), with a row to spare at each end; an empty gap when they are equal.
/// </summary>
public readonly record struct StripCover(float Left, float Right, float Top, float Bottom, float GapFrom = 0f, float GapTo = 0f)
{
    /// <summary>Empty rows fewer than this inside a strip are drawn: a gap costs a quad more.</summary>
    public const int MinGapRows = 8;

    public bool Painted => Bottom > Top;

    public bool HasGap => GapTo > GapFrom;
}
