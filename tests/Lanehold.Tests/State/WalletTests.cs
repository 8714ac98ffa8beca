/*
 * Checks the arithmetic of the wallet: spending, step prices and gains that stop at the limits of
 * int. Balances live in static members of Wallet, so tests set them directly, call one operation
 * and compare the balances afterwards.
 */
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Battle;
using Lanehold.Game.Shop.Boards.Gift;
using Lanehold.Game.State;

namespace Lanehold.Tests.State;

public class WalletTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance for each case and disposes it afterwards, so the static
    /// balances do not leak into the next case.
    /// </summary>
    public void Dispose() => GameState.ResetToDefaults();

    [Theory]
    [InlineData(500, 20, 500, false, true, 0, 20)]
    [InlineData(500, 20, 501, false, false, 500, 20)]
    [InlineData(500, 20, 20, true, true, 500, 0)]
    [InlineData(500, 20, 21, true, false, 500, 20)]
    public void Spends_only_what_the_balance_holds(int coins, int gems, int cost, bool inGems, bool paid, int coinsAfter, int gemsAfter)
    {
        (Wallet.Coins, Wallet.Gems) = (coins, gems);
        // A cost equal to the balance is paid and leaves 0; one more, 501 of 500, is refused and
        // both balances stay as they were.
        Assert.Equal(paid, Wallet.TrySpend(cost, inGems));
        Assert.Equal((coinsAfter, gemsAfter), (Wallet.Coins, Wallet.Gems));
    }

    [Theory]
    [InlineData(0, true)]   // buying
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]   // past the coin levels
    public void A_step_is_paid_in_coins_only_within_the_coin_levels(int level, bool gems)
    {
        // Index 0 costs 90 gems, indexes 1 to 5 cost 10 to 50 coins, and index 6 costs 60 gems
        // again. Both ends of the coin range are inclusive.
        int[] prices = { 90, 10, 20, 30, 40, 50, 60 };
        Assert.Equal((prices[level], gems), Wallet.StepCost(prices, level, firstCoin: 1, lastCoin: 5));
    }

    [Theory]
    [InlineData(2_147_483_000, 1340, int.MaxValue)] // the win that used to store -2,147,483,496
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(10, 5, 15)]
    [InlineData(10, -50, 0)]
    public void Gains_stop_at_the_largest_number_and_never_go_below_zero(int balance, int gain, int after)
    {
        (Wallet.Coins, Wallet.Gems, Wallet.ItemCounts[2]) = (balance, balance, balance);
        // 2,147,483,000 + 1340 is 693 above int.MaxValue and would wrap to a negative number in
        // plain int arithmetic. At the other end, 10 - 50 stops at 0.
        Wallet.AddCoins(gain);
        Wallet.AddGems(gain);
        Wallet.AddItem(2, gain);
        Assert.Equal((after, after, after), (Wallet.Coins, Wallet.Gems, Wallet.ItemCounts[2]));
    }

    [Fact]
    public void A_collected_coin_and_a_video_gift_near_the_top_stop_at_the_largest_number()
    {
        GameSetup.NewWorld();
        // Leaves room for only half a coin's value, so the sum goes past the top.
        Wallet.Coins = int.MaxValue - CoinDrop.Value / 2;
        new GameObject("coin").AddComponent<CoinDrop>().DestroyObj();
        Assert.Equal(int.MaxValue, Wallet.Coins);

        Wallet.Gems = int.MaxValue - 3;
        Progress.PendingGiftKind = 1;
        Gift.OnVideoClosed(1);
        Assert.Equal(int.MaxValue, Wallet.Gems);
    }

    [Fact]
    public void Counters_stop_at_the_largest_number()
    {
        // The first count reaches the largest number and the second must stay there instead of
        // wrapping.
        int count = int.MaxValue - 1;
        Progress.CountUp(ref count);
        Progress.CountUp(ref count);
        Assert.Equal(int.MaxValue, count);
    }
}
