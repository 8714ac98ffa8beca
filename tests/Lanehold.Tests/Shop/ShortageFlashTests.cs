using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.Shop.Boards.Towers;
using Lanehold.Game.Shop.Boards.Units;
using Lanehold.Game.Shop.Boards.Weapons;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Shop;

/// <summary>Every board opened from the hub, asked to sell a coin level with no coins, flashes the hub's coin counter and takes nothing.</summary>
public sealed class ShortageFlashTests : BoardTest
{
    public static TheoryData<int> Boards => new() { 0, 1, 2, 3 };

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_board_short_of_coins_flashes_the_hubs_counter(int board)
    {
        AudioController.Create();
        Progress.TutorialStep = 7;
        Progress.DailyRewardChecks = 1; // keep the calendar from opening over the hub
        Wallet.Coins = 0;
        var hub = EnterHub();
        hub.OpenBoard(board);
        Run(1f);
        var placed = Assert.Single(Placed("Shop/" + board));
        switch (board)
        {
            case 0: placed.GetComponentInChildren<HeroShopController>()!.OnUpgradeClicked(); break;
            case 1: placed.GetComponentInChildren<WeaponShopController>()!.OnUpgradeClicked(); break;
            case 2: placed.GetComponentInChildren<UnitShopController>()!.OnUpgradeClicked(); break;
            case 3: placed.GetComponentInChildren<TowerShopController>()!.OnUpgradeClicked(); break;
        }
        World.Step();

        Assert.Equal(new Color(1f, 0f, 0f, 1f), hub.CoinText!.Color);
        Assert.Equal(0, Wallet.Coins);
        Assert.Equal(1, board switch { 0 => Roster.HeroLevels[0], 1 => Roster.WeaponLevels[0], 2 => Roster.UnitLevels[0], _ => Roster.TowerLevels[0] });
        Run(0.5f);
        Assert.Equal(new Color(1f, 1f, 1f, 1f), hub.CoinText.Color);
    }
}
