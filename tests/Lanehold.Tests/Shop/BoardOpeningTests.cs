using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.Shop.Boards.Weapons;

namespace Lanehold.Tests.Shop;

public sealed class BoardOpeningTests : BoardTest
{
    public BoardOpeningTests() : base(standInHub: true, sounds: true, strictAnimations: true) { }

    [Theory]
    [InlineData(HeroShopTemplate.Path)]
    [InlineData(WeaponShopTemplate.Path)]
    public void A_board_grows_from_small_over_half_a_second_and_shrinks_away_when_closed(string path)
    {
        var root = Resources.Load(path).Instantiate(Vector3.Zero);
        var panel = root.Transform.Find("board")!;
        Assert.Equal(0.1f, panel.LocalScale.X, 3);
        Run(0.25f);
        Assert.InRange(panel.LocalScale.X, 0.4f, 0.7f);
        Run(0.3f);
        Assert.Equal(1f, panel.LocalScale.X, 3);

        Press(ShopKeys.Close);
        Assert.Equal(1, Sounds("buttonAll"));
        Run(0.2f);
        Assert.True(root.IsAlive());
        Run(0.1f);
        Assert.False(root.IsAlive());
    }
}
