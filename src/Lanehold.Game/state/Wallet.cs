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
}
