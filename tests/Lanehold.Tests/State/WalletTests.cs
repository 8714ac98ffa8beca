/*
 * Checks Wallet's spending and its choice of currency for a price; the balances are static, so
 * Dispose resets them after each case.
 */
using Lanehold.Game.State;

namespace Lanehold.Tests.State;

public class WalletTests : IDisposable
{
    public void Dispose() => Wallet.Reset();

    /// <summary>
    /// A cost equal to the balance is paid and leaves 0, while one more is refused with both
    /// balances untouched.
    /// </summary>
    [Theory]
    [InlineData(500, 20, 500, false, true, 0, 20)]
    [InlineData(500, 20, 501, false, false, 500, 20)]
    [InlineData(500, 20, 20, true, true, 500, 0)]
    [InlineData(500, 20, 21, true, false, 500, 20)]
    public void Spends_only_what_the_balance_holds(int coins, int gems, int cost, bool inGems, bool paid, int coinsAfter, int gemsAfter)
    {
        (Wallet.Coins, Wallet.Gems) = (coins, gems);
        Assert.Equal(paid, Wallet.TrySpend(cost, inGems));
        Assert.Equal((coinsAfter, gemsAfter), (Wallet.Coins, Wallet.Gems));
    }

    /// <summary>
    /// The level indexes the price list directly: level 5 costs 50 coins, level 6 costs 60 gems.
    /// </summary>
    [Theory]
    [InlineData(0, true)]   // buying
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]   // past the coin levels
    public void A_step_is_paid_in_coins_only_within_the_coin_levels(int level, bool gems)
    {
        int[] prices = { 90, 10, 20, 30, 40, 50, 60 };
        Assert.Equal((prices[level], gems), Wallet.StepCost(prices, level, firstCoin: 1, lastCoin: 5));
    }
}
