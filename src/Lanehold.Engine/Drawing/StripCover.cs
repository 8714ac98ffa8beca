namespace Lanehold.Engine;

/// <summary>
/// One strip of a large sprite's columns (<see cref="RowCover.StripTexels"/> wide, the last one narrower): its
/// columns [<see cref="Left"/>, <see cref="Right"/>) as fractions of the sprite's width, and the rows that hold
/// paint in them, [<see cref="Top"/>, <see cref="Bottom"/>) with a row to spare at each end, as fractions of its
/// height. Above a field layer's hill line most strips hold nothing: drawn strip by strip, those rows are not
/// shaded at all.
/// </summary>
public readonly record struct StripCover(float Left, float Right, float Top, float Bottom)
{
    public bool Painted => Bottom > Top;
}
