namespace Lanehold.Game.Shop.Boards.Gift;

/// <summary>The reward behind each of the twelve gift codes, by code index.</summary>
public static class GiftCodeGrants
{
    /// <summary>
    /// Codes 4..7 give the guns shown by receipts 4..7 ("icon_gun3".."icon_gun6": slots 8..11), codes 8..11 the
    /// swords shown by receipts 8..11 ("icon_sword3".."icon_sword6": slots 2..5), so the picture is the weapon won.
    /// </summary>
    public static readonly GiftCodeGrant[] ByCode =
    {
        GiftCodeGrant.OfCoins(5000),
        GiftCodeGrant.OfGems(100),
        GiftCodeGrant.OfCoins(20000),
        GiftCodeGrant.OfGems(300),
        GiftCodeGrant.OfWeapon(8, 4),
        GiftCodeGrant.OfWeapon(9, 5),
        GiftCodeGrant.OfWeapon(10, 6),
        GiftCodeGrant.OfWeapon(11, 7),
        GiftCodeGrant.OfWeapon(2, 8),
        GiftCodeGrant.OfWeapon(3, 9),
        GiftCodeGrant.OfWeapon(4, 10),
        GiftCodeGrant.OfWeapon(5, 11),
    };
}
