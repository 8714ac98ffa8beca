using System.Numerics;

namespace Lanehold.Game.Art;

/// <summary>
/// Where things lie on a map page: its size and the fifteen stage spots, three rows of five. The page is painted
/// around these spots, so the map places its stage buttons and padlocks from here.
/// </summary>
public static class MapPageLayout
{
    public const int StagesPerPage = 15;
    public static readonly Vector2 PageSize = new(11.8f, 6.6f);
    public const float ColumnStep = 1.7f, Left = -3.4f;
    public static readonly float[] RowY = { 1.85f, 0f, -1.85f };

    /// <summary>Where stage spot <paramref name="i"/> of a page sits.</summary>
    public static Vector3 Spot(int i) => new(i % 5 * ColumnStep + Left, RowY[Math.Min(i / 5, 2)], 0f);
}
