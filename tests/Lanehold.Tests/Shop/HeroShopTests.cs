using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.State;
using Lanehold.Game.Tour;

namespace Lanehold.Tests.Shop;

public sealed class HeroShopTests : BoardTest
{
    public HeroShopTests() : base(standInHub: true, sounds: true, strictAnimations: true) { }

    [Fact]
    public void The_display_follows_the_level_of_the_hero_shown()
    {
        Roster.HeroLevels[1] = 5;
        var shop = OpenHeroOn(1);
        Assert.Equal(("Lv.5", "6", "Upgrade", "19000", "coin"),
            (shop.TextMeshLevel!.Text, shop.TextMeshLevelNext!.Text, shop.TextMeshUpgrade!.Text, shop.TextMeshPrice!.Text, shop.PriceCurrencySprite!.Sprite));
        Assert.Equal(new[] { "4422", "2293", "360" }, shop.StatValueTexts.Select(t => t.Text));
        Assert.Equal(new[] { "+ 528", "+ 202", "+ 35" }, shop.StatGainTexts.Select(t => t.Text));
        Assert.Equal(4422f / 12342f, BarFraction(shop.StatBars[0]), 4);
        Assert.True(shop.NextLevelArrow!.ActiveSelf);
        Assert.Equal(new Vector3(-0.55f, 0, 0), shop.LevelLabel!.LocalPosition);
        Assert.Equal(("icon_skill1_p2", "icon_skill2_p2"), (shop.SpriteSkill1!.Sprite, shop.SpriteSkill2!.Sprite));

        Roster.HeroLevels[1] = 10;
        shop.ShowHeroInfo();
        Assert.Equal(("90", "diamon"), (shop.TextMeshPrice.Text, shop.PriceCurrencySprite.Sprite));
    }

    [Fact]
    public void A_hero_at_the_top_level_shows_the_bar_maxima_and_no_upgrade()
    {
        Roster.HeroLevels[0] = 20;
        var shop = OpenHeroOn(0);
        Assert.Equal(new[] { "6226", "2671", "577" }, shop.StatValueTexts.Select(t => t.Text));
        Assert.All(shop.StatBars, bar => Assert.Equal(1f, BarFraction(bar), 4));
        Assert.All(shop.StatGainMarks, g => Assert.False(g.ActiveSelf));
        Assert.False(shop.UpgradeButton!.ActiveSelf);
        Assert.False(shop.NextLevelArrow!.ActiveSelf);
        Assert.Equal(Vector3.Zero, shop.LevelLabel!.LocalPosition);
        shop.OnUpgradeClicked();
        Assert.Equal((20, 10000), (Roster.HeroLevels[0], Wallet.Coins));
        Assert.Equal(20, Progress.MissionProgress[0]);
    }

    [Fact]
    public void A_hero_not_owned_is_offered_for_gems_and_its_gains_come_back_when_an_owned_one_is_shown()
    {
        var shop = OpenHeroOn(2);
        Assert.Equal(("Lv.1", "BUY", "1000", "diamon"), (shop.TextMeshLevel!.Text, shop.TextMeshUpgrade!.Text, shop.TextMeshPrice!.Text, shop.PriceCurrencySprite!.Sprite));
        Assert.Equal(new[] { "3465", "2475", "330" }, shop.StatValueTexts.Select(t => t.Text));
        Assert.All(shop.StatGainTexts, t => Assert.False(t.GameObject.ActiveSelf));
        Assert.Equal((false, true), (shop.LevelBadges[2].ActiveSelf, shop.NotOwnedMarks[2].ActiveSelf));
        Assert.False(shop.PickButton!.ActiveSelf);

        shop.OnHeroButtonClicked(shop.HeroButtons[0]);
        Assert.All(shop.StatGainTexts, t => Assert.True(t.GameObject.ActiveInHierarchy));
    }

    [Fact]
    public void Buying_shows_no_gains_and_offers_the_pick_and_picking_makes_the_hero_the_chosen_one()
    {
        Wallet.Gems = 600;
        var shop = OpenHeroOn(1);
        shop.OnUpgradeClicked();
        Run(0.5f);
        Assert.Empty(Popups());
        Assert.Equal(0, Sounds("UpgradeSuccess"));
        Assert.True(shop.PickButton!.ActiveSelf);
        Assert.Equal("1", shop.LevelBadgeTexts[1].Text);
        Assert.Equal(new[] { 1, 1, 0 }, Progress.MissionProgress.Take(3));

        shop.OnPickHeroClicked();
        Assert.Equal(1, Roster.SelectedHeroId);
        Assert.False(shop.PickButton.ActiveSelf);
        Assert.True(shop.MarkInUse!.ActiveSelf);
    }

    [Fact]
    public void An_upgrade_raises_the_three_gains_one_after_another()
    {
        var shop = OpenHeroOn(0);
        shop.OnUpgradeClicked();
        Assert.Equal(1, Sounds("UpgradeSuccess"));
        Run(0.12f);
        Assert.Single(Popups());
        Run(0.2f);
        var pops = Popups().OrderBy(p => p.Stat).ToList();
        Assert.Equal(new[] { (0, 297), (1, 127), (2, 28) }, pops.Select(p => (p.Stat, p.Amount)));
        Assert.Equal(new[] { "icon_hp", "icon_atk", "icon_def" }, pops.Select(p => p.Icon!.Sprite));
        Assert.Equal("+297", pops[0].Label!.Text);
        Assert.Equal(2, Progress.MissionProgress[0]);
    }

    [Fact]
    public void The_shown_hero_cannot_be_tapped_again_and_carries_the_frame()
    {
        var shop = OpenHeroOn(0);
        shop.OnHeroButtonClicked(shop.HeroButtons[2]);
        Assert.Equal(new[] { true, true, false }, shop.HeroButtons.Select(b => b.GetComponent<BoxCollider2D>()!.Enabled));
        Assert.Same(shop.HeroButtons[2].Transform, shop.SelectionFrame!.Parent);
        Assert.Equal("Charac3Sword/0", shop.HeroPreview!.Animation!.SkeletonData!.Name);
    }

    [Fact]
    public void Keys_and_taps_reach_the_board_buttons()
    {
        Wallet.Gems = 500;
        var shop = Open<HeroShopController>(HeroShopTemplate.Path);
        Run(0.6f);
        Press(ShopKeys.Item(1));
        Assert.Equal(1, shop.ShownHero);
        Press(ShopKeys.Upgrade);
        Assert.Equal(1, Roster.HeroLevels[1]);
        Press(ShopKeys.Pick);
        Assert.Equal(1, Roster.SelectedHeroId);
        Tap("btnHero2");
        Assert.Equal(2, shop.ShownHero);
        World.Input.TapKey(ShopKeys.Close);
        Run(0.3f);
        Assert.False(shop.IsAlive());
    }

    [Fact]
    public void The_tour_points_at_upgrade_once_the_board_is_open_then_at_close()
    {
        Progress.TutorialStep = 1;
        Progress.TutorialSubStep = 1;
        var shop = Open<HeroShopController>(HeroShopTemplate.Path);
        Run(0.3f);
        Assert.Null(shop.Pointer);
        Run(0.3f);
        Assert.Same(shop.GameObject, shop.Pointer!.GetComponent<Tutorial>()!.CharacterController);
        // the hand's tap advances the tour before it upgrades
        AssertHandLeadsToClose(shop, shop.Pointer, shop.UpgradeButton!, shop.CloseButton!, 2, shop.OnUpgradeClicked, shop.OnclickClose);
    }
}
