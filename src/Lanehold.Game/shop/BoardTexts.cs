using System.Globalization;
using Lanehold.Engine;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Shop;

/// <summary>Small helpers the gift and currency boards share for their labels.</summary>
public static class BoardTexts
{
    /// <summary>
    /// An amount as every counter, price and score of the game writes it: plain digits in both languages
    /// (a grouping dot would read as a decimal point in English, a comma as one in Vietnamese).
    /// </summary>
    public static string Amount(int n) => n.ToString(CultureInfo.InvariantCulture);
}
