using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop;

/// <summary>
/// Paying for a level on a board through the <see cref="Wallet"/>: a shortfall asks the hub to flash the short
/// currency red instead of going into debt.
/// </summary>
public static class ShopWallet
{
    /// <summary>Takes the cost when the balance holds it; otherwise the hub flashes that currency and nothing is taken.</summary>
    public static bool TrySpend(int cost, bool gems, GameObject? hub)
    {
        if (!Wallet.TrySpend(cost, gems))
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
        return true;
    }

    public static bool TrySpend((int cost, bool gems) price, GameObject? hub) => TrySpend(price.cost, price.gems, hub);

    /// <summary>The price icon for a step paid in that currency.</summary>
    public static string Icon(bool gems) => gems ? "diamon" : "coin";
}
