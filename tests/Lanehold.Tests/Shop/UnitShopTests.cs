/*
 * Drives the unit board: choosing a kind, buying it, upgrading it to level ten, following the tour
 * and closing. OpenAt writes the level into Roster before the board opens and then selects the
 * kind, so the board shows that level from the start. Clicks go straight to the handlers or
 * through keys, and their effects are read from the texts, Roster and Wallet. A kind's current
 * level decides its next price: gems to buy, coins from levels 1 to 4, gems again from 5 on.
 * Opening, closing and gain labels take time, so the tests step the world before checking them.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.Shop.Boards.Units;
using Lanehold.Game.State;
using Lanehold.Game.Tour;
using Xunit;

namespace Lanehold.Tests.Shop;

public sealed class UnitShopTests : BoardTest
{
    public UnitShopTests() : base(standInHub: true, strictAnimations: true) { }

    /// <summary>
    /// The level must be set first, because selecting the kind fills the board from Roster.
    /// </summary>
    private UnitShopController OpenAt(int kind, int level)
    {
        Roster.UnitLevels[kind] = level;
        var shop = Open<UnitShopController>(UnitShopTemplate.Path, b => b.Hub = Hub);
        StepSeconds(0.5f);
        shop.OnUnitButtonClicked(shop.UnitButtons[kind]);
        return shop;
    }

    private static string[] Values(TextMesh[] texts) => texts.Select(t => t.Text).ToArray();
    /// <summary>
    /// Asks for activity in the whole hierarchy, so a text under a hidden parent counts as hidden
    /// too.
    /// </summary>
    private static bool[] Shown(TextMesh[] texts) => texts.Select(t => t.GameObject.ActiveInHierarchy).ToArray();

    /// <summary>
    /// The rows agree with one another: at level 4 kind 0 shows 1584 with a gain of 396, and at
    /// level 5 it shows 1980. The currency also changes between these two rows. Level 0 shows the
    /// values of level 1 and no gains.
    /// </summary>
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
        Assert.Equal(lv, shop.TextMeshLevel!.Text);
        Assert.True(shop.UpgradeButton!.ActiveSelf);
        Assert.Equal((word, cost, currency), (shop.TextMeshUpgrade!.Text, shop.TextMeshPrice!.Text, shop.PriceCurrencySprite!.Sprite));
        Assert.Equal(values.Split(','), Values(shop.StatValueTexts));
        // For an unowned kind only the hiding of the gains is checked, not the text they still
        // hold.
        if (gains == null) Assert.Equal(new[] { false, false, false }, Shown(shop.StatGainTexts));
        else Assert.Equal(gains.Split(','), Values(shop.StatGainTexts));
        for (int s = 0; s < 3; s++)
        {
            // The cast to float matters: whole-number division would give 0 for any value below
            // the maximum.
            float fraction = int.Parse(values.Split(',')[s]) / (float)UnitShopController.MaxStats[kind][s];
            Assert.Equal(fraction - 1f, shop.StatBars[s].ClipRect.X, 4);
        }
        // the arrow shows the next level only for an owned kind
        Assert.Equal(level >= 1, shop.NextLevelArrow!.ActiveSelf);
        if (level >= 1) Assert.Equal((level + 1).ToString(), shop.TextMeshLevelNext!.Text);
        // The level label moves left when the arrow and the next level stand beside it, and sits
        // at the centre otherwise.
        Assert.Equal(level >= 1 ? -0.55f : 0f, shop.LevelLabel!.LocalPosition.X);
    }

    [Fact]
    public void At_level_ten_the_button_is_gone_the_bars_are_full_and_the_values_are_the_top_ones()
    {
        var shop = OpenAt(4, 10);
        Assert.False(shop.UpgradeButton!.ActiveSelf);
        Assert.True(shop.MaxBadge!.ActiveSelf);
        Assert.False(shop.NextLevelArrow!.ActiveSelf);
        Assert.Equal(new[] { "3630", "6050", "423" }, Values(shop.StatValueTexts));
        // An offset of 0 means a full bar, as the value equals the maximum.
        Assert.All(shop.StatBars, c => Assert.Equal(0f, c.ClipRect.X));
        Assert.Equal(new[] { false, false, false }, Shown(shop.StatGainTexts));
        int coins = Wallet.Coins, gems = Wallet.Gems;
        // The handler is called although the button is hidden, to show that level ten holds and
        // neither purse is charged.
        shop.OnUpgradeClicked();
        Assert.Equal((10, coins, gems), (Roster.UnitLevels[4], Wallet.Coins, Wallet.Gems));
    }

    [Fact]
    public void Upgrading_the_guardian_to_three_costs_coins_raises_its_limit_and_shows_the_gains()
    {
        Wallet.Coins = 10000;
        var shop = OpenAt(0, 2);
        shop.OnUpgradeClicked();
        // 10000 coins less the price of 6800 leave 3200. Reaching level 3 also lifts the
        // guardian's limit by one, to 2.
        Assert.Equal((3, 3200, 2), (Roster.UnitLevels[0], Wallet.Coins, Roster.UnitLimits[0]));
        Assert.Equal("Lv.3", shop.TextMeshLevel!.Text);
        Assert.Equal("3", shop.LevelBadgeTexts[0].Text);
        // By 0.35 seconds the labels of all three stats are up and none has been removed yet, so
        // one look catches them together.
        StepSeconds(0.35f);
        var labels = Popups().OrderBy(l => l.Stat).Select(l => (l.Stat, l.Amount)).ToArray();
        Assert.Equal(new[] { (0, 198), (1, 93), (2, 24) }, labels);
        // each gain rises in a row of its own: no two labels ever sit on one another
        var heights = Popups().OrderBy(l => l.Stat).Select(l => l.Transform.Position.Y).ToArray();
        // The labels are sorted by stat, so the first stat must be the highest, with at least half
        // a unit between neighbours.
        for (int i = 1; i < heights.Length; i++) Assert.True(heights[i - 1] - heights[i] >= 0.5f, $"rows {heights[i - 1]} and {heights[i]}");
    }

    [Fact]
    public void Buying_a_kind_takes_gems_and_makes_it_level_one_without_labels_or_a_limit_rise()
    {
        var shop = OpenAt(1, 0);
        Assert.True(shop.NotOwnedMarks[1].ActiveSelf);
        Assert.False(shop.LevelBadges[1].ActiveSelf);
        shop.OnUpgradeClicked();
        // The purchase takes 20 of 100 gems and leaves the coins alone. The next price, 4400, is
        // in coins.
        Assert.Equal((1, 80, 10000, 3), (Roster.UnitLevels[1], Wallet.Gems, Wallet.Coins, Roster.UnitLimits[1]));
        Assert.False(shop.NotOwnedMarks[1].ActiveSelf);
        Assert.Equal("1", shop.LevelBadgeTexts[1].Text);
        Assert.Equal(("Upgrade", "4400", "coin"), (shop.TextMeshUpgrade!.Text, shop.TextMeshPrice!.Text, shop.PriceCurrencySprite!.Sprite));
        StepSeconds(0.5f);
        Assert.Empty(Popups());
    }

    /// <summary>
    /// The currency that is not asked for is no help: 999999 coins do not make up for one missing
    /// gem. The limit is compared as well, since an upgrade could raise it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3849, 100)]   // coin upgrade one coin short
    [InlineData(0, 5, 999999, 44)]  // gem upgrade one gem short
    [InlineData(6, 0, 999999, 2499)] // the Robot costs 2500 gems to buy
    public void A_short_balance_pays_nothing_and_changes_nothing(int kind, int level, int coins, int gems)
    {
        Wallet.Coins = coins;
        Wallet.Gems = gems;
        var shop = OpenAt(kind, level);
        int limit = Roster.UnitLimits[kind];
        shop.OnUpgradeClicked();
        Assert.Equal((level, coins, gems, limit), (Roster.UnitLevels[kind], Wallet.Coins, Wallet.Gems, Roster.UnitLimits[kind]));
        StepSeconds(0.5f);
        Assert.Empty(Popups());
    }

    [Theory]
    [InlineData(0, new[] { 3, 6, 10 })]
    [InlineData(3, new[] { 3, 6, 10 })]
    [InlineData(4, new[] { 6 })]
    [InlineData(5, new[] { 6, 10 })]
    [InlineData(6, new[] { 6, 10 })]
    public void Levelling_a_kind_from_nothing_to_ten_raises_its_limit_at_its_own_levels(int kind, int[] rises)
    {
        // Half of the largest int covers all prices and leaves room below overflow.
        Wallet.Coins = int.MaxValue / 2;
        Wallet.Gems = int.MaxValue / 2;
        var shop = OpenAt(kind, 0);
        int start = Roster.UnitLimits[kind];
        var rose = new List<int>();
        // Ten clicks take the kind from nothing to level ten. The two extra ones must change
        // neither limit nor wallet, which the totals below would reveal.
        for (int i = 0; i < 12; i++)
        {
            int before = Roster.UnitLimits[kind];
            shop.OnUpgradeClicked();
            // The level is read after the click, so the list holds the level whose arrival raised
            // the limit.
            if (Roster.UnitLimits[kind] > before) rose.Add(Roster.UnitLevels[kind]);
        }
        Assert.Equal(10, Roster.UnitLevels[kind]);
        Assert.Equal(rises, rose);
        Assert.Equal(start + rises.Length, Roster.UnitLimits[kind]);
        // Entry 0 is the buying price in gems, entries 1 to 4 are coins, and the rest are gems.
        long paidCoins = UnitShopController.LevelPrices[kind][1..5].Sum(), paidGems = UnitShopController.LevelPrices[kind][0] + UnitShopController.LevelPrices[kind][5..].Sum();
        Assert.Equal(int.MaxValue / 2 - paidCoins, Wallet.Coins);
        Assert.Equal(int.MaxValue / 2 - paidGems, Wallet.Gems);
    }

    [Fact]
    public void Selecting_a_kind_moves_the_highlight_and_only_the_others_take_touches()
    {
        var shop = OpenAt(3, 2);
        // The frame is moved under the chosen button and sits at its origin, so it follows that
        // button without a position of its own.
        Assert.Same(shop.UnitButtons[3].Transform, shop.SelectionFrame!.Parent);
        Assert.Equal(Vector3.Zero, shop.SelectionFrame.LocalPosition);
        // The selected button's collider is off, so touching it again does nothing.
        Assert.Equal(Enumerable.Range(0, 7).Select(k => k != 3), shop.UnitButtons.Select(b => b.GetComponent<BoxCollider2D>()!.Enabled));
        Assert.Equal(Roster.UnitNames, shop.UnitButtonNames.Select(t => t.Text));
        // a control without an index selects nothing
        shop.OnUnitButtonClicked(Hub);
        Assert.Equal(3, shop.ShownUnit);
    }

    [Fact]
    public void The_tour_points_at_the_soldier_then_the_button_then_the_close_and_ends_with_the_board()
    {
        Progress.TutorialStep = 3;
        Progress.TutorialSubStep = 1;
        var shop = Open<UnitShopController>(UnitShopTemplate.Path, b => b.Hub = Hub);
        // The hand is not there while the board is still opening; it appears once the opening has
        // ended.
        Assert.Null(shop.TutorialHand);
        StepSeconds(0.55f);
        var hand = shop.TutorialHand!;
        Assert.Same(shop.GameObject, hand.GetComponent<Tutorial>()!.UnitController);
        Assert.Equal(shop.SoldierButton!.Position, hand.Transform.Position);
        // Enter is the hand's while it is there: the board's button does not buy with it as well
        Press(Key.Enter);
        // Enter moves the lesson from sub-step 1 to 2. Level and gems stay as they were, which
        // proves that the key did not reach the upgrade button.
        Assert.Equal((2, 1, 100), (Progress.TutorialSubStep, Roster.UnitLevels[0], Wallet.Gems));

        // Selecting the soldier moves the hand on to the upgrade button, which now offers to buy
        // the kind.
        shop.ShowUnitForTutorial(1);
        StepSeconds(0.3f);
        Assert.Equal(1, shop.ShownUnit);
        Assert.Equal("BUY", shop.TextMeshUpgrade!.Text);
        Assert.Equal(Lanehold.Game.Shop.UpgradeBoardKit.HandSpotOnUpgrade(shop.UpgradeButton), hand.Transform.Position);

        // The test sets the next step itself, then buys. The hand must go on to the close button.
        Progress.TutorialStep = 4;
        shop.OnUpgradeClicked();
        StepSeconds(0.3f);
        Assert.Equal(1, Roster.UnitLevels[1]);
        Assert.Equal(shop.CloseButton!.Position, hand.Transform.Position);

        shop.OnclickClose();
        // A second close during the shrink must do no harm. The hand goes after one step, while
        // the board remains until it has shrunk.
        shop.OnclickClose();
        Step();
        Assert.False(hand.IsAlive());
        StepSeconds(0.3f);
        Assert.False(shop.GameObject.IsAlive());
    }

    [Fact]
    public void The_board_answers_the_keys_shown_on_its_buttons()
    {
        var shop = Open<UnitShopController>(UnitShopTemplate.Path, b => b.Hub = Hub);
        StepSeconds(0.5f);
        Press(Key.Digit2);
        Assert.Equal(1, shop.ShownUnit);
        Press(Key.Enter);
        Assert.Equal((1, 80), (Roster.UnitLevels[1], Wallet.Gems));
        // Space works the same button as Enter. The first press bought the kind for 20 gems; this
        // one upgrades it for 4400 coins, leaving 5600.
        Press(Key.Space);
        Assert.Equal((2, 5600), (Roster.UnitLevels[1], Wallet.Coins));
        World.Input.TapKey(Key.Escape);
        StepSeconds(0.3f);
        Assert.False(shop.GameObject.IsAlive());
    }

    [Fact]
    public void Outside_the_tour_no_hand_is_placed_and_closing_shrinks_then_removes_the_board()
    {
        var shop = Open<UnitShopController>(UnitShopTemplate.Path, b => b.Hub = Hub);
        // The board starts small and grows, so its scale is read before any time has passed.
        Assert.True(shop.Board!.LocalScale.X < 0.2f);
        StepSeconds(0.55f);
        Assert.Equal(1f, shop.Board.LocalScale.X, 3);
        Assert.Null(shop.TutorialHand);
        shop.OnclickClose();
        // At 0.2 seconds the board still exists because it is shrinking; by 0.3 it is gone. A
        // change to the closing time has to keep between these two.
        StepSeconds(0.2f);
        Assert.True(shop.GameObject.IsAlive());
        StepSeconds(0.1f);
        Assert.False(shop.GameObject.IsAlive());
    }
}
