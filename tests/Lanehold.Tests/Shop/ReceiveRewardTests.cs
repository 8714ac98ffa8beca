using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Receipt;

namespace Lanehold.Tests.Shop;

public class ReceiveRewardTests : BoardTest
{
    [Theory]
    [InlineData(0, "icon_item_gold10", 0.7f)]
    [InlineData(1, "icon_item_diamond20", 0.7f)]
    [InlineData(2, "lprize_icon_gun2", 1f)]
    [InlineData(3, "icon_hero3", 1f)]
    [InlineData(4, "icon_gun3", 1f)]
    [InlineData(7, "icon_gun6", 1f)]
    [InlineData(8, "icon_sword3", 1f)]
    [InlineData(11, "icon_sword6", 1f)]
    public void The_receipt_shows_the_picture_of_its_kind_coins_and_gems_smaller(int kind, string picture, float scale)
    {
        var r = Resources.Load(RewardReceiptBoard.Path).Instantiate(System.Numerics.Vector3.Zero).GetComponent<RewardReceiptBoard>()!;
        r.Kind = kind;
        r.Amount = 250;
        Step();
        Assert.Equal(picture, r.Picture!.Sprite);
        Assert.Equal(scale, r.Picture.Transform.LocalScale.X, 3);
        Assert.Equal("250", r.AmountText!.Text);
    }

    [Fact]
    public void An_unknown_kind_shows_no_picture_and_OK_closes_the_receipt()
    {
        var r = Resources.Load(RewardReceiptBoard.Path).Instantiate(System.Numerics.Vector3.Zero).GetComponent<RewardReceiptBoard>()!;
        r.Kind = 12;
        Step();
        Assert.Equal("", r.Picture!.Sprite);
        Press(Key.Space);
        Assert.False(r.GameObject.IsAlive());
    }
}
