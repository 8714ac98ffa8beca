/*
 * Checks the exchange board, which sells coins for gems on its first tab and items for gems on its
 * second. Each test gets a newly opened board, sets the Wallet it needs and then buys through
 * keys, taps or ShowTab. A purchase is complete when Press returns, while price faces and item
 * counts are read after a further step.
 */
using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Exchange;
using Lanehold.Game.Shop.Boards.Gift;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public class ExchangeTests : BoardTest
{
    private readonly ExchangeShopController _board;

    /// <summary>
    /// xUnit builds a new instance for each case, and the base constructor runs first, so the board
    /// opens into a prepared world.
    /// </summary>
    public ExchangeTests() => _board = Open<ExchangeShopController>("Shop/4");

    [Theory]
    [InlineData(0, 50, 10000)]
    [InlineData(1, 100, 22000)]
    [InlineData(2, 200, 50000)]
    [InlineData(3, 300, 80000)]
    public void An_offer_turns_exactly_its_price_in_gems_into_its_coins(int offer, int price, int coins)
    {
        // The gems match the price exactly, so one purchase must leave 0. The 7 coins show that
        // the offer adds to the balance rather than replacing it: 50 gems give 10007.
        Wallet.Gems = price;
        Wallet.Coins = 7;
        Press(GiftBoardKeys.Offers[offer]);
        Assert.Equal((0, 7 + coins), (Wallet.Gems, Wallet.Coins));
        Press(GiftBoardKeys.Offers[offer]);   // now short of gems: nothing changes
        Assert.Equal((0, 7 + coins), (Wallet.Gems, Wallet.Coins));
    }

    [Fact]
    public void Item_keys_reach_only_the_open_tab()
    {
        Wallet.Gems = 150;
        Press(GiftBoardKeys.Tabs[1]);
        Assert.Equal(1, _board.OpenTab);
        Assert.Equal((false, true), (_board.TabPanels[0].ActiveSelf, _board.TabPanels[1].ActiveSelf));
        // A tab has an on face and an off face, and exactly one of the two is active.
        Assert.Equal((false, true), (_board.TabsOn[0].ActiveSelf, _board.TabsOff[0].ActiveSelf));
        Assert.Equal((true, false), (_board.TabsOn[1].ActiveSelf, _board.TabsOff[1].ActiveSelf));
        for (int i = 0; i < 3; i++) Press(GiftBoardKeys.Items[0]);
        // Three presses at 50 gems use up the 150 and raise the first count from 1 to 4. Coins
        // staying at 10000 shows that no coin offer was taken as well.
        Assert.Equal(new[] { 4, 1, 1 }, Wallet.ItemCounts);
        Assert.Equal((0, 10000), (Wallet.Gems, Wallet.Coins));
    }

    [Fact]
    public void Taps_reach_the_tabs_and_the_buy_buttons_above_the_backdrop()
    {
        Step(40);   // popped open
        Tap(_board.TabsOff[1].Transform.Parent!.GameObject);
        Assert.Equal(1, _board.OpenTab);
        // The starting 100 gems cover this item's price of 20.
        Tap(_board.TabPanels[1].GetComponentsInChildren<ButtonIndex>()[2].GameObject);
        Assert.Equal(new[] { 1, 1, 2 }, Wallet.ItemCounts);
    }

    /// <summary>
    /// The items cost 50, 20 and 20 gems. The rows try one gem too few, the exact price and a
    /// surplus: 45 - 20 leaves 25.
    /// </summary>
    [Theory]
    [InlineData(1, 19, new[] { 1, 1, 1 }, 19)]
    [InlineData(1, 20, new[] { 1, 2, 1 }, 0)]
    [InlineData(2, 45, new[] { 1, 1, 2 }, 25)]
    [InlineData(0, 49, new[] { 1, 1, 1 }, 49)]
    public void An_item_is_bought_only_with_enough_gems(int item, int gems, int[] items, int gemsLeft)
    {
        Wallet.Gems = gems;
        _board.ShowTab(1);
        Press(GiftBoardKeys.Items[item]);
        Assert.Equal(items, Wallet.ItemCounts);
        Assert.Equal(gemsLeft, Wallet.Gems);
    }

    [Fact]
    public void Price_buttons_go_grey_while_the_gems_fall_short()
    {
        Wallet.Gems = 100;
        World.Step();
        var faces = _board.TabPanels[0].GetComponentsInChildren<GemPriceTag>(true).Select(t => t.Face!.Sprite).ToArray();
        // The offers cost 50, 100, 200 and 300. With 100 gems the second is still green, because a
        // balance equal to the price is enough.
        Assert.Equal(new[] { "ui_btn_green", "ui_btn_green", "ui_btn_grey", "ui_btn_grey" }, faces);
    }

    [Fact]
    public void The_item_cards_show_what_the_player_holds()
    {
        _board.ShowTab(1);
        // The count changes after the tab is shown, so the label has to follow the wallet and not
        // keep its first value.
        Wallet.ItemCounts[2] = 9;
        World.Step();
        var counts = _board.TabPanels[1].GetComponentsInChildren<ItemCountLabel>().Select(l => l.Text!.Text).ToArray();
        Assert.Equal(new[] { "Owned: 1", "Owned: 1", "Owned: 9" }, counts);
    }

    [Fact]
    public void Closing_shrinks_the_board_then_removes_it()
    {
        // Opening has to be finished first, or the size measured below could belong to the growing
        // board.
        Step(40);
        Press(GiftBoardKeys.CloseExchange);
        Step(10);
        Assert.InRange(_board.Board!.LocalScale.X, 0.1f, 0.9f);
        Step(10);
        Assert.False(_board.IsAlive());
    }

    [Fact]
    public void Nothing_is_paid_for_coins_or_items_the_wallet_cannot_hold()
    {
        (Wallet.Gems, Wallet.Coins) = (1000, int.MaxValue - 10);
        Wallet.ItemCounts[0] = int.MaxValue;
        // This offer adds 80000 coins where only 10 more fit. The whole purchase is refused and
        // the gems stay, unlike a daily reward, which is cut off at the maximum.
        Press(GiftBoardKeys.Offers[3]);
        Press(GiftBoardKeys.Tabs[1]);
        Press(GiftBoardKeys.Items[0]);
        Assert.Equal((1000, int.MaxValue - 10, int.MaxValue), (Wallet.Gems, Wallet.Coins, Wallet.ItemCounts[0]));
        Wallet.ItemCounts[0] = int.MaxValue - 1;   // one more still fits and is paid for
        Press(GiftBoardKeys.Items[0]);
        Assert.Equal((950, int.MaxValue), (Wallet.Gems, Wallet.ItemCounts[0]));
    }
}
