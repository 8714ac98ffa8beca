namespace Lanehold.Game.State;

/// <summary>What the player can spend: coins, gems and the stock of battle items.</summary>
public static class Wallet
{
    // Defaults live in Reset alone, so a fresh launch and a reset cannot disagree.
    static Wallet() => Reset();

    /// <summary>Puts every field back to its first-launch value.</summary>
    public static void Reset()
    {
        Coins = 10000;
        Gems = 100;
        ItemCounts = new[] { 1, 1, 1 };
    }

    public static int Coins;
    public static int Gems;
    public static int[] ItemCounts;

    /// <summary>
    /// The cost of going from <paramref name="level"/> to the next one: the table's entry for that level, in
    /// coins for the levels <paramref name="firstCoin"/>..<paramref name="lastCoin"/>, else in gems (buying is
    /// always in gems).
    /// </summary>
    public static (int cost, bool gems) StepCost(int[] prices, int level, int firstCoin, int lastCoin) =>
        (prices[level], level < firstCoin || level > lastCoin);

    /// <summary>
    /// Every gain goes through these: a balance stops at the largest whole number instead of wrapping
    /// round to a negative one (which the next start would reset), and never goes below zero.
    /// </summary>
    public static void AddCoins(int amount) => Coins = Gain(Coins, amount);

    public static void AddGems(int amount) => Gems = Gain(Gems, amount);

    public static void AddItem(int kind, int amount = 1) => ItemCounts[kind] = Gain(ItemCounts[kind], amount);

    private static int Gain(int balance, int amount) => (int)Math.Clamp((long)balance + amount, 0, int.MaxValue);

    public static bool CanAfford(int cost, bool gems) => (gems ? Gems : Coins) >= cost;

    /// <summary>Takes the cost when the balance holds it; otherwise takes nothing.</summary>
    public static bool TrySpend(int cost, bool gems)
    {
        if (!CanAfford(cost, gems)) return false;
        if (gems) Gems -= cost;
        else Coins -= cost;
        return true;
    }
}
