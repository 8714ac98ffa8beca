using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop;

/// <summary>
/// Paying for a level on a board: the price of a step and its currency, and the spending itself, which asks
/// the hub to flash the short currency red instead of going into debt.
/// </summary>
public static class ShopWallet
{
    /// <summary>
    /// The cost of going from <paramref name="level"/> to the next one: the table's entry for that level, in
    /// coins for the levels <paramref name="firstCoin"/>..<paramref name="lastCoin"/>, else in gems (buying is
    /// always in gems).
    /// </summary>
    public static (int cost, bool gems) StepCost(int[] prices, int level, int firstCoin, int lastCoin) =>
        (prices[level], level < firstCoin || level > lastCoin);

    /// <summary>Takes the cost when the balance holds it; otherwise the hub flashes that currency and nothing is taken.</summary>
    public static bool TrySpend(int cost, bool gems, GameObject? hub)
    {
        if ((gems ? Wallet.Gems : Wallet.Coins) < cost)
        {
            var shop = GameObject.Alive(hub) ? hub!.GetComponent<ShopController>() : null;
            if (shop != null)
            {
                if (gems) shop.FlashGemShortage();
                else shop.FlashCoinShortage();
            }
            else AudioController.Instance?.SoundError();
            return false;
        }
        if (gems) Wallet.Gems -= cost;
        else Wallet.Coins -= cost;
        return true;
    }

    public static bool TrySpend((int cost, bool gems) price, GameObject? hub) => TrySpend(price.cost, price.gems, hub);

    /// <summary>The price icon for a step paid in that currency.</summary>
    public static string Icon(bool gems) => gems ? "diamon" : "coin";
}
