using System.Globalization;
using Lanehold.Engine;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Shop;

/// <summary>Small helpers the gift and currency boards share for their labels.</summary>
public static class BoardTexts
{
    private static readonly NumberFormatInfo Dots = new() { NumberGroupSeparator = ".", NumberDecimalDigits = 0 };

    /// <summary>An amount with thousands grouped as the player reads them: 10,000 in English, 10.000 in Vietnamese.</summary>
    public static string Amount(int n) =>
        Platform.IsVietnamese ? n.ToString("N0", Dots) : n.ToString("N0", CultureInfo.InvariantCulture);
}
