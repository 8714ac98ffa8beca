using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.Shop.Boards.Units;
using Lanehold.Game.State;
using Lanehold.Game.Tour;
using Xunit;

namespace Lanehold.Tests.Shop;

public sealed class UnitShopTests : BoardFixture
{
    private UnitShopController OpenAt(int kind, int level)
    {
        GameManager.levelUnit[kind] = level;
        var shop = Open<UnitShopController>(UnitShopTemplate.Path, b => b.shopController = Hub);
        StepSeconds(0.5f);
        shop.OnclickbtnUnit(shop.allbtn[kind]);
        return shop;
    }

    private static string[] Values(TextMesh[] texts) => texts.Select(t => t.text).ToArray();
    private static bool[] Shown(TextMesh[] texts) => texts.Select(t => t.gameObject.activeInHierarchy).ToArray();

    [Theory]
    // kind, level: level text, button text, price, currency, current values, gains (null: hidden)
    [InlineData(1, 0, "Lv.1", "BUY", "20", "diamon", "473,207,51", null)]
    [InlineData(6, 0, "Lv.1", "BUY", "2500", "diamon", "15345,19305,880", null)]
    [InlineData(0, 2, "Lv.2", "Upgrade", "6800", "coin", "1089,150,141", "+ 198,+ 93,+ 24")]
    [InlineData(0, 4, "Lv.4", "Upgrade", "17000", "coin", "1584,378,199", "+ 396,+ 194,+ 45")]
    [InlineData(0, 5, "Lv.5", "Upgrade", "45", "diamon", "1980,572,244", "+ 495,+ 267,+ 55")]
    [InlineData(5, 9, "Lv.9", "Upgrade", "400", "diamon", "3586,25025,103", "+ 242,+ 1705,+ 7")]
    public void The_board_shows_the_selected_kind_by_its_level(int kind, int level, string lv, string word, string cost,
        string currency, string values, string? gains)
    {
        var shop = OpenAt(kind, level);
        Assert.Equal(lv, shop.textMeshLevel!.text);
        Assert.True(shop.btnUpgrade!.activeSelf);
        Assert.Equal((word, cost, currency), (shop.textMeshUpgrade!.text, shop.textMeshPrice!.text, shop.spriteCoin!.sprite));
        Assert.Equal(values.Split(','), Values(shop.textMeshInfoCurrent));
        if (gains == null) Assert.Equal(new[] { false, false, false }, Shown(shop.textMeshInfoIncrease));
        else Assert.Equal(gains.Split(','), Values(shop.textMeshInfoIncrease));
        for (int s = 0; s < 3; s++)
        {
            float fraction = int.Parse(values.Split(',')[s]) / (float)UnitShopController.maxinfoUnit[kind][s];
            Assert.Equal(fraction - 1f, shop.clipInfo[s].clipRect.x, 4);
        }
        // the arrow shows the next level only for an owned kind
        Assert.Equal(level >= 1, shop.Arrow!.activeSelf);
        if (level >= 1) Assert.Equal((level + 1).ToString(), shop.textMeshLevelNext!.text);
        Assert.Equal(level >= 1 ? -0.55f : 0f, shop.textMeshLv!.localPosition.X);
    }

    [Fact]
    public void At_level_ten_the_button_is_gone_the_bars_are_full_and_the_values_are_the_top_ones()
    {
        var shop = OpenAt(4, 10);
        Assert.False(shop.btnUpgrade!.activeSelf);
        Assert.True(shop.maxBadge!.activeSelf);
        Assert.False(shop.Arrow!.activeSelf);
        Assert.Equal(new[] { "3630", "6050", "423" }, Values(shop.textMeshInfoCurrent));
        Assert.All(shop.clipInfo, c => Assert.Equal(0f, c.clipRect.x));
        Assert.Equal(new[] { false, false, false }, Shown(shop.textMeshInfoIncrease));
        int coins = GameManager.totalCoin, gems = GameManager.totalGem;
        shop.OnclickUgrade();
        Assert.Equal((10, coins, gems), (GameManager.levelUnit[4], GameManager.totalCoin, GameManager.totalGem));
    }

    [Fact]
    public void Upgrading_the_guardian_to_three_costs_coins_raises_its_limit_and_shows_the_gains()
    {
        GameManager.totalCoin = 10000;
        var shop = OpenAt(0, 2);
        shop.OnclickUgrade();
        Assert.Equal((3, 3200, 2), (GameManager.levelUnit[0], GameManager.totalCoin, GameManager.numberMaxUnit[0]));
        Assert.Equal("Lv.3", shop.textMeshLevel!.text);
        Assert.Equal("3", shop.textMeshallUnit[0].text);
        StepSeconds(0.35f);
        var labels = Live<InfoSuccess>().OrderBy(l => l.type).Select(l => (l.type, l.increase)).ToArray();
        Assert.Equal(new[] { (0, 198), (1, 93), (2, 24) }, labels);
    }

    [Fact]
    public void Buying_a_kind_takes_gems_and_makes_it_level_one_without_labels_or_a_limit_rise()
    {
        var shop = OpenAt(1, 0);
        Assert.True(shop.iconBuy[1].activeSelf);
        Assert.False(shop.allCharacText[1].activeSelf);
        shop.OnclickUgrade();
        Assert.Equal((1, 80, 10000, 3), (GameManager.levelUnit[1], GameManager.totalGem, GameManager.totalCoin, GameManager.numberMaxUnit[1]));
        Assert.False(shop.iconBuy[1].activeSelf);
        Assert.Equal("1", shop.textMeshallUnit[1].text);
        Assert.Equal(("Upgrade", "4400", "coin"), (shop.textMeshUpgrade!.text, shop.textMeshPrice!.text, shop.spriteCoin!.sprite));
        StepSeconds(0.5f);
        Assert.Empty(Live<InfoSuccess>());
    }

    [Theory]
    [InlineData(0, 1, 3849, 100)]   // coin upgrade one coin short
    [InlineData(0, 5, 999999, 44)]  // gem upgrade one gem short
    [InlineData(6, 0, 999999, 2499)] // the Robot costs 2500 gems to buy
    public void A_short_balance_pays_nothing_and_changes_nothing(int kind, int level, int coins, int gems)
    {
        GameManager.totalCoin = coins;
        GameManager.totalGem = gems;
        var shop = OpenAt(kind, level);
        int limit = GameManager.numberMaxUnit[kind];
        shop.OnclickUgrade();
        Assert.Equal((level, coins, gems, limit), (GameManager.levelUnit[kind], GameManager.totalCoin, GameManager.totalGem, GameManager.numberMaxUnit[kind]));
        StepSeconds(0.5f);
        Assert.Empty(Live<InfoSuccess>());
    }

    [Theory]
    [InlineData(0, new[] { 3, 6, 10 })]
    [InlineData(3, new[] { 3, 6, 10 })]
    [InlineData(4, new[] { 6 })]
    [InlineData(5, new[] { 6, 10 })]
    [InlineData(6, new[] { 6, 10 })]
    public void Levelling_a_kind_from_nothing_to_ten_raises_its_limit_at_its_own_levels(int kind, int[] rises)
    {
        GameManager.totalCoin = int.MaxValue / 2;
        GameManager.totalGem = int.MaxValue / 2;
        var shop = OpenAt(kind, 0);
        int start = GameManager.numberMaxUnit[kind];
        var rose = new List<int>();
        for (int i = 0; i < 12; i++)
        {
            int before = GameManager.numberMaxUnit[kind];
            shop.OnclickUgrade();
            if (GameManager.numberMaxUnit[kind] > before) rose.Add(GameManager.levelUnit[kind]);
        }
        Assert.Equal(10, GameManager.levelUnit[kind]);
        Assert.Equal(rises, rose);
        Assert.Equal(start + rises.Length, GameManager.numberMaxUnit[kind]);
        long paidCoins = UnitShopController.price[kind][1..5].Sum(), paidGems = UnitShopController.price[kind][0] + UnitShopController.price[kind][5..].Sum();
        Assert.Equal(int.MaxValue / 2 - paidCoins, GameManager.totalCoin);
        Assert.Equal(int.MaxValue / 2 - paidGems, GameManager.totalGem);
    }

    [Fact]
    public void Selecting_a_kind_moves_the_highlight_and_only_the_others_take_touches()
    {
        var shop = OpenAt(3, 2);
        Assert.Same(shop.allbtn[3].transform, shop.ImageSelect!.parent);
        Assert.Equal(Vector3.Zero, shop.ImageSelect.localPosition);
        Assert.Equal(Enumerable.Range(0, 7).Select(k => k != 3), shop.allbtn.Select(b => b.GetComponent<BoxCollider2D>()!.enabled));
        Assert.Equal(GameManager.nameUnit, shop.textmeshnameUnit.Select(t => t.text));
        // a control without an index selects nothing
        shop.OnclickbtnUnit(Hub);
        Assert.Equal(3, shop.idBtn);
    }

    [Fact]
    public void The_tour_points_at_the_soldier_then_the_button_then_the_close_and_ends_with_the_board()
    {
        GameManager.Tutorial = 3;
        GameManager.TutorialNoSave = 1;
        var shop = Open<UnitShopController>(UnitShopTemplate.Path, b => b.shopController = Hub);
        Assert.Null(shop.tuto);
        StepSeconds(0.55f);
        var hand = shop.tuto!;
        Assert.Same(shop.gameObject, hand.GetComponent<Tutorial>()!.UnitController);
        Assert.Equal(shop.btnUnit2!.position, hand.transform.position);
        // Enter is the hand's while it is there: the board's button does not buy with it as well
        World.Input.TapKey(Key.Enter);
        Step();
        Assert.Equal((2, 1, 100), (GameManager.TutorialNoSave, GameManager.levelUnit[0], GameManager.totalGem));

        shop.ShowInfoUnitTutorial(1);
        StepSeconds(0.3f);
        Assert.Equal(1, shop.idBtn);
        Assert.Equal("BUY", shop.textMeshUpgrade!.text);
        Assert.Equal(shop.btnUpgrade!.transform.position, hand.transform.position);

        GameManager.Tutorial = 4;
        shop.OnclickUgrade();
        StepSeconds(0.3f);
        Assert.Equal(1, GameManager.levelUnit[1]);
        Assert.Equal(shop.btnClose!.position, hand.transform.position);

        shop.OnclickClose();
        shop.OnclickClose();
        Step();
        Assert.False(hand.IsAlive());
        StepSeconds(0.3f);
        Assert.False(shop.gameObject.IsAlive());
    }

    [Fact]
    public void The_board_answers_the_keys_shown_on_its_buttons()
    {
        var shop = Open<UnitShopController>(UnitShopTemplate.Path, b => b.shopController = Hub);
        StepSeconds(0.5f);
        World.Input.TapKey(Key.Digit2);
        Step();
        Assert.Equal(1, shop.idBtn);
        World.Input.TapKey(Key.Enter);
        Step();
        Assert.Equal((1, 80), (GameManager.levelUnit[1], GameManager.totalGem));
        World.Input.TapKey(Key.Space);
        Step();
        Assert.Equal((2, 5600), (GameManager.levelUnit[1], GameManager.totalCoin));
        World.Input.TapKey(Key.Escape);
        StepSeconds(0.3f);
        Assert.False(shop.gameObject.IsAlive());
    }

    [Fact]
    public void Outside_the_tour_no_hand_is_placed_and_closing_shrinks_then_removes_the_board()
    {
        var shop = Open<UnitShopController>(UnitShopTemplate.Path, b => b.shopController = Hub);
        Assert.True(shop.board!.localScale.X < 0.2f);
        StepSeconds(0.55f);
        Assert.Equal(1f, shop.board.localScale.X, 3);
        Assert.Null(shop.tuto);
        shop.OnclickClose();
        StepSeconds(0.2f);
        Assert.True(shop.gameObject.IsAlive());
        StepSeconds(0.1f);
        Assert.False(shop.gameObject.IsAlive());
    }
}
