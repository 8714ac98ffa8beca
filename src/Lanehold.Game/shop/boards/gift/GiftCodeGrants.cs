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
        GiftCodeGrant.Coins(5000),
        GiftCodeGrant.Gems(100),
        GiftCodeGrant.Coins(20000),
        GiftCodeGrant.Gems(300),
        GiftCodeGrant.Weapon(8, 4),
        GiftCodeGrant.Weapon(9, 5),
        GiftCodeGrant.Weapon(10, 6),
        GiftCodeGrant.Weapon(11, 7),
        GiftCodeGrant.Weapon(2, 8),
        GiftCodeGrant.Weapon(3, 9),
        GiftCodeGrant.Weapon(4, 10),
        GiftCodeGrant.Weapon(5, 11),
    };
}
