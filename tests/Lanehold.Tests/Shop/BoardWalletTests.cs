using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Towers;
using Lanehold.Game.Shop.Boards.Units;
using Lanehold.Game.State;
using Xunit;

namespace Lanehold.Tests.Shop;

public sealed class BoardWalletTests : BoardTest
{
    public BoardWalletTests() : base(standInHub: true, strictAnimations: true) { }

    [Theory]
    [InlineData(UnitShopTemplate.Path)]
    [InlineData(TowerShopTemplate.Path)]
    public void The_board_shows_the_balances_in_the_colour_the_hub_gives_its_own(string path)
    {
        var hub = Hub.GetComponent<ShopController>()!;
        hub.CoinText = Hub.CreateChild("coin").AddComponent<TextMesh>();
        hub.GemText = Hub.CreateChild("gem").AddComponent<TextMesh>();
        var root = Resources.Load(path).Instantiate(System.Numerics.Vector3.Zero);
        var wallet = root.GetComponent<BoardWallet>()!;
        wallet.Hub = Hub;
        Step();
        Assert.Equal(("10000", "100"), (wallet.TextCoin!.Text, wallet.TextGem!.Text));
        hub.CoinText.Color = Color.Red;
        Wallet.Gems = 7;
        Step();
        Assert.Equal((Color.Red, Color.White, "7"), (wallet.TextCoin.Color, wallet.TextGem.Color, wallet.TextGem.Text));
        hub.CoinText.Color = Color.White;
        Step();
        Assert.Equal(Color.White, wallet.TextCoin.Color);
    }
}
