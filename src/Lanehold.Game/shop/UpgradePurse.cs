namespace Lanehold.Game;

/// <summary>Paying for a purchase on a board: from the balance, or the hub flashes the balance that is short.</summary>
public static class UpgradePurse
{
    /// <summary>True when the cost was taken; false (nothing taken) when the balance is short.</summary>
    public static bool Pay(int cost, bool coins, ShopController? hub)
    {
        if (coins)
        {
            if (GameManager.totalCoin < cost) { hub?.ChangeColortextCoin(); return false; }
            GameManager.totalCoin -= cost;
            return true;
        }
        if (GameManager.totalGem < cost) { hub?.ChangeColortextGem(); return false; }
        GameManager.totalGem -= cost;
        return true;
    }
}
