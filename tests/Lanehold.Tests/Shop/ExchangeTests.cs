using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Exchange;
using Lanehold.Game.Shop.Boards.Gift;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public class ExchangeTests : GiftBoardFixture
{
    private readonly DiamonAndGoldShopController board;

    public ExchangeTests() => board = Open<DiamonAndGoldShopController>("Shop/4");

    [Theory]
    [InlineData(0, 50, 10000)]
    [InlineData(1, 100, 22000)]
    [InlineData(2, 200, 50000)]
    [InlineData(3, 300, 80000)]
    public void An_offer_turns_exactly_its_price_in_gems_into_its_coins(int offer, int price, int coins)
    {
        GameManager.totalGem = price;
        GameManager.totalCoin = 7;
        TapKey(GiftBoardKeys.Offers[offer]);
        Assert.Equal((0, 7 + coins), (GameManager.totalGem, GameManager.totalCoin));
        TapKey(GiftBoardKeys.Offers[offer]);   // now short of gems: nothing changes
        Assert.Equal((0, 7 + coins), (GameManager.totalGem, GameManager.totalCoin));
    }

    [Fact]
    public void Item_keys_reach_only_the_open_tab()
    {
        GameManager.totalGem = 150;
        TapKey(GiftBoardKeys.Tabs[1]);
        Assert.Equal(1, board.OpenTab);
        Assert.Equal((false, true), (board.System[0].activeSelf, board.System[1].activeSelf));
        Assert.Equal((false, true), (board.btnOn[0].activeSelf, board.btnOFF[0].activeSelf));
        Assert.Equal((true, false), (board.btnOn[1].activeSelf, board.btnOFF[1].activeSelf));
        for (int i = 0; i < 3; i++) TapKey(GiftBoardKeys.Items[0]);
        Assert.Equal(new[] { 4, 1, 1 }, GameManager.numberItems);
        Assert.Equal((0, 10000), (GameManager.totalGem, GameManager.totalCoin));
    }

    [Fact]
    public void Taps_reach_the_tabs_and_the_buy_buttons_above_the_backdrop()
    {
        Steps(40);   // popped open
        void Tap(GameObject target)
        {
            world.Input.Tap(target.transform.position2);
            world.Step();
        }
        Tap(board.btnOFF[1].transform.parent!.gameObject);
        Assert.Equal(1, board.OpenTab);
        Tap(board.System[1].GetComponentsInChildren<IndexController>()[2].gameObject);
        Assert.Equal(new[] { 1, 1, 2 }, GameManager.numberItems);
    }

    [Theory]
    [InlineData(1, 19, new[] { 1, 1, 1 }, 19)]
    [InlineData(1, 20, new[] { 1, 2, 1 }, 0)]
    [InlineData(2, 45, new[] { 1, 1, 2 }, 25)]
    [InlineData(0, 49, new[] { 1, 1, 1 }, 49)]
    public void An_item_is_bought_only_with_enough_gems(int item, int gems, int[] items, int gemsLeft)
    {
        GameManager.totalGem = gems;
        board.ShowTab(1);
        TapKey(GiftBoardKeys.Items[item]);
        Assert.Equal(items, GameManager.numberItems);
        Assert.Equal(gemsLeft, GameManager.totalGem);
    }

    [Fact]
    public void Price_buttons_go_grey_while_the_gems_fall_short()
    {
        GameManager.totalGem = 100;
        world.Step();
        var faces = board.System[0].GetComponentsInChildren<GemPriceTag>(true).Select(t => t.face!.sprite).ToArray();
        Assert.Equal(new[] { "ui_btn_green", "ui_btn_green", "ui_btn_grey", "ui_btn_grey" }, faces);
    }

    [Fact]
    public void The_item_cards_show_what_the_player_holds()
    {
        board.ShowTab(1);
        GameManager.numberItems[2] = 9;
        world.Step();
        var counts = board.System[1].GetComponentsInChildren<ItemCountLabel>().Select(l => l.text!.text).ToArray();
        Assert.Equal(new[] { "Owned: 1", "Owned: 1", "Owned: 9" }, counts);
    }

    [Fact]
    public void Closing_shrinks_the_board_then_removes_it()
    {
        Steps(40);
        TapKey(GiftBoardKeys.CloseExchange);
        Steps(10);
        Assert.InRange(board.board!.localScale.X, 0.1f, 0.9f);
        Steps(10);
        Assert.False(board.IsAlive());
    }
}
