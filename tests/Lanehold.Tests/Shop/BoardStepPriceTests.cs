using Lanehold.Game.State;
using Xunit;

namespace Lanehold.Tests.Shop;

public sealed class BoardStepPriceTests : BoardTest
{
    public BoardStepPriceTests() : base(standInHub: true, sounds: true, strictAnimations: true) { }

    [Theory]
    // board, thing, level, coins, gems -> level after, coins after, gems after
    [InlineData("hero", 0, 9, 18500, 0, 10, 0, 0)]
    [InlineData("hero", 0, 10, 0, 50, 11, 0, 0)]
    [InlineData("hero", 1, 0, 0, 500, 1, 0, 0)]
    [InlineData("hero", 2, 19, 100, 480, 20, 100, 0)]
    [InlineData("hero", 0, 1, 3699, 999, 1, 3699, 999)]
    [InlineData("hero", 1, 12, 99999, 129, 12, 99999, 129)]
    [InlineData("weapon", 0, 1, 3500, 0, 2, 0, 0)]
    [InlineData("weapon", 0, 4, 14000, 0, 5, 0, 0)]
    [InlineData("weapon", 0, 5, 14000, 36, 6, 14000, 0)]
    [InlineData("weapon", 1, 0, 0, 220, 1, 0, 0)]
    [InlineData("weapon", 11, 9, 0, 640, 10, 0, 0)]
    [InlineData("weapon", 7, 0, 50000, 199, 0, 50000, 199)]
    [InlineData("weapon", 6, 2, 4799, 999, 2, 4799, 999)]
    public void Each_step_costs_its_price_in_its_currency_or_nothing_happens(string board, int i, int level, int coins, int gems,
        int levelAfter, int coinsAfter, int gemsAfter)
    {
        var (levels, upgrade) = board == "hero"
            ? (Roster.HeroLevels, () => OpenHeroOn(i).OnUpgradeClicked())
            : (Roster.WeaponLevels, (Action)(() => OpenWeaponOn(i).OnUpgradeClicked()));
        levels[i] = level;
        (Wallet.Coins, Wallet.Gems) = (coins, gems);
        upgrade();
        Assert.Equal((levelAfter, coinsAfter, gemsAfter), (levels[i], Wallet.Coins, Wallet.Gems));
        Assert.Equal(levelAfter == level ? 1 : 0, Sounds("error"));
    }
}
