using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.Shop.Boards.Towers;
using Lanehold.Game.State;
using Xunit;

namespace Lanehold.Tests.Shop;

public sealed class TowerShopTests : BoardFixture
{
    private TowerShopController OpenAt(int building)
    {
        var shop = Open<TowerShopController>(TowerShopTemplate.Path, b => b.shopController = Hub);
        StepSeconds(0.5f);
        shop.OnclickBtnTower(shop.allbtn[building]);
        return shop;
    }

    [Theory]
    [InlineData(0, "Lv.1", "Hp :", "icon_hp", "actor_chengmen", "2200", "Upgrade", "6050", "coin", true)]
    [InlineData(1, "Lv.1", "Atk :", "icon_atk", "actor_jqt", "346", "BUY", "100", "diamon", false)]
    [InlineData(2, "Lv.1", "Atk :", "icon_atk", "actor_pht", "550", "BUY", "400", "diamon", false)]
    public void A_new_game_shows_the_barracks_owned_and_both_towers_for_sale(int building, string lv, string statName, string icon,
        string picture, string stat, string word, string cost, string currency, bool owned)
    {
        var shop = OpenAt(building);
        Assert.Equal((lv, statName, icon, picture), (shop.textMeshLevel!.text, shop.textMeshHandAtk!.text, shop.spriteHeartAndATK!.sprite, shop.spriteTower!.sprite));
        Assert.Equal((stat, word, cost, currency), (shop.textMeshInfoCurrent!.text, shop.textMeshUpgrade!.text, shop.textMeshPrice!.text, shop.spriteCoin!.sprite));
        Assert.Equal(owned, shop.textMeshInfoIncrease!.gameObject.activeSelf);
        Assert.Equal(owned, shop.Arrow!.activeSelf);
        Assert.Equal(new[] { false, true, true }, shop.iconBuy.Select(i => i.activeSelf));
        Assert.Equal(TowerShopController.nameTower, shop.textMeshnameAllTower.Select(t => t.text));
        Assert.Equal(float.Parse(stat) / TowerShopController.maxInfoTower[building] - 1f, shop.clipInfo!.clipRect.x, 4);
    }

    [Fact]
    public void Upgrading_the_barracks_from_four_to_five_costs_coins_adds_2200_health_and_shows_one_label()
    {
        GameManager.levelTower[0] = 4;
        GameManager.totalCoin = 30000;
        var shop = OpenAt(0);
        Assert.Equal(("8800", "+ 2200", "22000"), (shop.textMeshInfoCurrent!.text, shop.textMeshInfoIncrease!.text, shop.textMeshPrice!.text));
        shop.OnclickUgrade();
        Assert.Equal((5, 8000, 5), (GameManager.levelTower[0], GameManager.totalCoin, GameManager.progressMision[18]));
        Assert.Equal("11000", shop.textMeshInfoCurrent.text);
        Assert.Equal(("65", "diamon"), (shop.textMeshPrice.text, shop.spriteCoin!.sprite));
        Step();
        var label = Assert.Single(Live<InfoSuccess>());
        Assert.Equal((0, 2200), (label.type, label.increase));
        shop.OnclickUgrade();
        Assert.Equal((6, 35), (GameManager.levelTower[0], GameManager.totalGem));
    }

    [Fact]
    public void A_tower_upgrade_shows_its_attack_gain()
    {
        GameManager.levelTower[1] = 2;
        var shop = OpenAt(1);
        Assert.Equal(("566", "+ 323", "6600"), (shop.textMeshInfoCurrent!.text, shop.textMeshInfoIncrease!.text, shop.textMeshPrice!.text));
        shop.OnclickUgrade();
        Step();
        var label = Assert.Single(Live<InfoSuccess>());
        Assert.Equal((1, 323), (label.type, label.increase));
    }

    [Fact]
    public void Buying_the_flame_tower_one_gem_short_pays_nothing_but_still_records_the_barracks_level()
    {
        GameManager.totalGem = 399;
        GameManager.levelTower[0] = 3;
        var shop = OpenAt(2);
        shop.OnclickUgrade();
        Assert.Equal((0, 399, 3), (GameManager.levelTower[2], GameManager.totalGem, GameManager.progressMision[18]));
        GameManager.totalGem = 400;
        shop.OnclickUgrade();
        Assert.Equal((1, 0), (GameManager.levelTower[2], GameManager.totalGem));
        Assert.False(shop.iconBuy[2].activeSelf);
        Assert.Equal("1", shop.textMeshallTower[2].text);
        Step();
        Assert.Empty(Live<InfoSuccess>());
    }

    [Theory]
    [InlineData(0, "22000")]
    [InlineData(1, "10290")]
    [InlineData(2, "12335")]
    public void At_level_ten_the_button_is_gone_and_the_stat_is_the_top_one(int building, string top)
    {
        GameManager.levelTower[building] = 10;
        var shop = OpenAt(building);
        Assert.False(shop.btnUpgrade!.activeSelf);
        Assert.Equal(top, shop.textMeshInfoCurrent!.text);
        Assert.Equal(0f, shop.clipInfo!.clipRect.x);
        Assert.False(shop.textMeshInfoIncrease!.gameObject.activeSelf);
        int coins = GameManager.totalCoin;
        shop.OnclickUgrade();
        Assert.Equal((10, coins), (GameManager.levelTower[building], GameManager.totalCoin));
    }

    [Fact]
    public void Levelling_every_building_to_ten_pays_exactly_the_price_table()
    {
        GameManager.totalCoin = 1_000_000;
        GameManager.totalGem = 100_000;
        var shop = OpenAt(0);
        for (int b = 0; b < 3; b++)
        {
            shop.OnclickBtnTower(shop.allbtn[b]);
            for (int i = 0; i < 11; i++) shop.OnclickUgrade();
        }
        Assert.Equal(new[] { 10, 10, 10 }, GameManager.levelTower);
        int coins = TowerShopController.price.Sum(p => p[1..5].Sum());
        // the Barracks comes owned: its buying price is never paid
        int gems = TowerShopController.price.Sum(p => p[5..].Sum()) + 100 + 400;
        Assert.Equal((1_000_000 - coins, 100_000 - gems), (GameManager.totalCoin, GameManager.totalGem));
        Assert.Equal(10, GameManager.progressMision[18]);
    }

    [Fact]
    public void The_board_answers_the_keys_shown_on_its_buttons()
    {
        var shop = OpenAt(0);
        World.Input.TapKey(Key.Digit2);
        Step();
        Assert.Equal(("actor_jqt", "Grenade Tower"), (shop.spriteTower!.sprite, shop.textMeshName!.text));
        World.Input.TapKey(Key.Enter);
        Step();
        Assert.Equal((1, 0), (GameManager.levelTower[1], GameManager.totalGem));
        World.Input.TapKey(Key.Escape);
        StepSeconds(0.3f);
        Assert.False(shop.gameObject.IsAlive());
    }
}
