/*
 * Drives the tower board directly: picks one of three buildings, buys or upgrades it, and compares
 * texts, wallet and Roster.TowerLevels. Building 0 is the barracks, owned from the start, while 1
 * and 2 are towers bought with gems. Roster levels are set before OpenAt, since the board shows
 * the level it finds there. The wallet may change later, because the price is checked at the
 * click.
 */
using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.Shop.Boards.Towers;
using Lanehold.Game.State;
using Xunit;

namespace Lanehold.Tests.Shop;

public sealed class TowerShopTests : BoardTest
{
    public TowerShopTests() : base(standInHub: true, strictAnimations: true) { }

    /// <summary>
    /// The half second lets the board finish opening before a building is chosen. The hub is handed
    /// over through the callback given to Open.
    /// </summary>
    private TowerShopController OpenAt(int building)
    {
        var shop = Open<TowerShopController>(TowerShopTemplate.Path, b => b.Hub = Hub);
        StepSeconds(0.5f);
        shop.OnBuildingButtonClicked(shop.BuildingButtons[building]);
        return shop;
    }

    /// <summary>
    /// An unowned tower already reads Lv.1 and shows its level-one attack, but with its buying
    /// price in gems and without a gain or a next-level arrow.
    /// </summary>
    [Theory]
    [InlineData(0, "Lv.1", "HP:", "icon_hp", "actor_chengmen", "2200", "Upgrade", "6050", "coin", true)]
    [InlineData(1, "Lv.1", "Attack:", "icon_atk", "actor_jqt", "346", "BUY", "100", "diamon", false)]
    [InlineData(2, "Lv.1", "Attack:", "icon_atk", "actor_pht", "550", "BUY", "400", "diamon", false)]
    public void A_new_game_shows_the_barracks_owned_and_both_towers_for_sale(int building, string lv, string statName, string icon,
        string picture, string stat, string word, string cost, string currency, bool owned)
    {
        var shop = OpenAt(building);
        Assert.Equal((lv, statName, icon, picture), (shop.TextMeshLevel!.Text, shop.StatLabelText!.Text, shop.StatIcon!.Sprite, shop.BuildingPicture!.Sprite));
        Assert.Equal((stat, word, cost, currency), (shop.StatValueText!.Text, shop.TextMeshUpgrade!.Text, shop.TextMeshPrice!.Text, shop.PriceCurrencySprite!.Sprite));
        Assert.Equal(owned, shop.StatGainText!.GameObject.ActiveSelf);
        Assert.Equal(owned, shop.NextLevelArrow!.ActiveSelf);
        Assert.Equal(new[] { false, true, true }, shop.NotOwnedMarks.Select(i => i.ActiveSelf));
        Assert.Equal(TowerShopController.BuildingNames, shop.BuildingButtonNames.Select(t => t.Text));
        // The clip offset is the share of the top value minus one: 2200 of 22000 gives -0.9, and a
        // full bar gives 0.
        Assert.Equal(float.Parse(stat) / TowerShopController.MaxStats[building] - 1f, shop.StatBar!.ClipRect.X, 4);
    }

    [Fact]
    public void Upgrading_the_barracks_from_four_to_five_costs_coins_adds_2200_health_and_shows_one_label()
    {
        Roster.TowerLevels[0] = 4;
        Wallet.Coins = 30000;
        var shop = OpenAt(0);
        // Barracks health is 2200 per level, so level 4 shows 8800 and level 5 shows 11000.
        Assert.Equal(("8800", "+ 2200", "22000"), (shop.StatValueText!.Text, shop.StatGainText!.Text, shop.TextMeshPrice!.Text));
        shop.OnUpgradeClicked();
        Assert.Equal((5, 8000, 5), (Roster.TowerLevels[0], Wallet.Coins, Progress.MissionProgress[18]));
        Assert.Equal("11000", shop.StatValueText.Text);
        // From level 5 on the price is in gems. The click below takes 65 of the 100 gems and
        // leaves 35.
        Assert.Equal(("65", "diamon"), (shop.TextMeshPrice.Text, shop.PriceCurrencySprite!.Sprite));
        // The gain label can be found only after a step. Its stat is 0 for health and 1 for
        // attack.
        Step();
        var label = Assert.Single(Popups());
        Assert.Equal((0, 2200), (label.Stat, label.Amount));
        shop.OnUpgradeClicked();
        Assert.Equal((6, 35), (Roster.TowerLevels[0], Wallet.Gems));
    }

    [Fact]
    public void A_tower_upgrade_shows_its_attack_gain()
    {
        Roster.TowerLevels[1] = 2;
        var shop = OpenAt(1);
        Assert.Equal(("566", "+ 323", "6600"), (shop.StatValueText!.Text, shop.StatGainText!.Text, shop.TextMeshPrice!.Text));
        shop.OnUpgradeClicked();
        Step();
        var label = Assert.Single(Popups());
        Assert.Equal((1, 323), (label.Stat, label.Amount));
    }

    /// <summary>
    /// The refused click leaves tower and gems alone but still copies the barracks level 3 into
    /// mission counter 18. The price is met at exactly 400.
    /// </summary>
    [Fact]
    public void Buying_the_flame_tower_one_gem_short_pays_nothing_but_still_records_the_barracks_level()
    {
        Wallet.Gems = 399;
        Roster.TowerLevels[0] = 3;
        var shop = OpenAt(2);
        shop.OnUpgradeClicked();
        Assert.Equal((0, 399, 3), (Roster.TowerLevels[2], Wallet.Gems, Progress.MissionProgress[18]));
        Wallet.Gems = 400;
        shop.OnUpgradeClicked();
        Assert.Equal((1, 0), (Roster.TowerLevels[2], Wallet.Gems));
        Assert.False(shop.NotOwnedMarks[2].ActiveSelf);
        Assert.Equal("1", shop.LevelBadgeTexts[2].Text);
        Step();
        // Buying shows no gain label; only upgrades do.
        Assert.Empty(Popups());
    }

    [Theory]
    [InlineData(0, "22000")]
    [InlineData(1, "10290")]
    [InlineData(2, "12335")]
    public void At_level_ten_the_button_is_gone_and_the_stat_is_the_top_one(int building, string top)
    {
        Roster.TowerLevels[building] = 10;
        var shop = OpenAt(building);
        Assert.False(shop.UpgradeButton!.ActiveSelf);
        Assert.Equal(top, shop.StatValueText!.Text);
        Assert.Equal(0f, shop.StatBar!.ClipRect.X);
        Assert.False(shop.StatGainText!.GameObject.ActiveSelf);
        int coins = Wallet.Coins;
        // The handler is called directly although its button is hidden: the level limit must hold
        // in the handler too.
        shop.OnUpgradeClicked();
        Assert.Equal((10, coins), (Roster.TowerLevels[building], Wallet.Coins));
    }

    [Fact]
    public void Levelling_every_building_to_ten_pays_exactly_the_price_table()
    {
        Wallet.Coins = 1_000_000;
        Wallet.Gems = 100_000;
        var shop = OpenAt(0);
        for (int b = 0; b < 3; b++)
        {
            shop.OnBuildingButtonClicked(shop.BuildingButtons[b]);
            // Eleven clicks are more than needed: a tower takes ten from nothing, the barracks
            // nine from level 1. The surplus clicks must cost nothing.
            for (int i = 0; i < 11; i++) shop.OnUpgradeClicked();
        }
        Assert.Equal(new[] { 10, 10, 10 }, Roster.TowerLevels);
        // A price is indexed by the current level: entries 1 to 4 are paid in coins, entries from
        // 5 on in gems. The 100 and 400 added below buy the two towers.
        int coins = TowerShopController.LevelPrices.Sum(p => p[1..5].Sum());
        // the Barracks comes owned: its buying price is never paid
        int gems = TowerShopController.LevelPrices.Sum(p => p[5..].Sum()) + 100 + 400;
        Assert.Equal((1_000_000 - coins, 100_000 - gems), (Wallet.Coins, Wallet.Gems));
        Assert.Equal(10, Progress.MissionProgress[18]);
    }

    [Fact]
    public void The_board_answers_the_keys_shown_on_its_buttons()
    {
        var shop = OpenAt(0);
        // Digit keys count from one, so 2 selects building 1. Enter then spends all 100 gems on
        // it.
        Press(Key.Digit2);
        Assert.Equal(("actor_jqt", "Grenade Tower"), (shop.BuildingPicture!.Sprite, shop.TextMeshName!.Text));
        Press(Key.Enter);
        Assert.Equal((1, 0), (Roster.TowerLevels[1], Wallet.Gems));
        World.Input.TapKey(Key.Escape);
        // The board shrinks before it is removed, so it is gone only after this wait.
        StepSeconds(0.3f);
        Assert.False(shop.GameObject.IsAlive());
    }
}
