namespace Lanehold.Game.Shop.Boards.Gift;

/// <summary>What one gift code gives: coins, gems or a weapon slot of <c>levelWeapon</c> (-1 for none), and its receipt.</summary>
public readonly record struct GiftCodeGrant(int Coins, int Gems, int Weapon, int ReceiptKind, int ReceiptNumber)
{
    public static GiftCodeGrant OfCoins(int n) => new(n, 0, -1, 0, n);
    public static GiftCodeGrant OfGems(int n) => new(0, n, -1, 1, n);
    public static GiftCodeGrant OfWeapon(int slot, int receiptKind) => new(0, 0, slot, receiptKind, 1);
}
