using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Weapons;
using Lanehold.Game.State;
using Lanehold.Game.Tour;

namespace Lanehold.Tests.Shop;

public sealed class WeaponShopTests : BoardTest
{
    public WeaponShopTests() : base(standInHub: true, sounds: true, strictAnimations: true) { }

    [Fact]
    public void A_fresh_game_shows_the_equipped_sword_with_no_pick_and_the_first_upgrade_for_coins()
    {
        var shop = Open<WeaponShopController>(WeaponShopTemplate.Path);
        Assert.Equal(0, shop.ShownWeapon);
        Assert.Equal(("Lv.1", "2", "Upgrade", "3500", "coin", "55", "+ 132"),
            (shop.TextMeshLevel!.Text, shop.TextMeshLevelNext!.Text, shop.TextMeshUpgrade!.Text, shop.TextMeshPrice!.Text,
             shop.PriceCurrencySprite!.Sprite, shop.TextMeshAttack!.Text, shop.AttackGainText!.Text));
        Assert.Equal(55f / 1243f, BarFraction(shop.AttackBar!), 4);
        Assert.False(shop.PickButton!.ActiveSelf);
        Assert.Equal("Peacekeeper", shop.WeaponButtonNames[11].Text);
        Assert.Equal(new[] { true, false, false, false, false, false, true, false, false, false, false, false },
            shop.LevelBadges.Select(b => b.ActiveSelf));
        Assert.Equal(shop.LevelBadges.Select(b => !b.ActiveSelf), shop.NotOwnedMarks.Select(b => b.ActiveSelf));
        Assert.False(shop.HeroPreview!.HoldsGun);
        Assert.Equal("Charac1Sword/0", shop.HeroPreview.Animation!.SkeletonData!.Name);

        shop.OnTabClicked(shop.TabsOff[1]);
        Assert.False(shop.PickButton.ActiveSelf);
    }

    [Theory]
    [InlineData(4, "coin", "14000")]
    [InlineData(5, "diamon", "36")]
    public void The_price_turns_to_gems_from_level_five(int level, string icon, string price)
    {
        Roster.WeaponLevels[0] = level;
        var shop = OpenWeaponOn(0);
        Assert.Equal((icon, price), (shop.PriceCurrencySprite!.Sprite, shop.TextMeshPrice!.Text));
    }

    [Fact]
    public void A_weapon_at_the_top_level_shows_its_bar_maximum_and_no_upgrade()
    {
        Roster.WeaponLevels[1] = 10;
        var shop = OpenWeaponOn(1);
        Assert.Equal("2376", shop.TextMeshAttack!.Text);
        Assert.Equal(1f, BarFraction(shop.AttackBar!), 4);
        Assert.False(shop.UpgradeButton!.ActiveSelf);
        Assert.False(shop.AttackGainText!.GameObject.ActiveSelf);
        Assert.False(shop.NextLevelArrow!.ActiveSelf);
    }

    [Fact]
    public void Buying_a_sword_shows_no_gain_and_picking_it_equips_it()
    {
        Wallet.Gems = 220;
        var shop = OpenWeaponOn(1);
        Assert.Equal(("BUY", "Lv.1", "990", "diamon"), (shop.TextMeshUpgrade!.Text, shop.TextMeshLevel!.Text, shop.TextMeshAttack!.Text, shop.PriceCurrencySprite!.Sprite));
        Assert.False(shop.AttackGainText!.GameObject.ActiveSelf);
        shop.OnUpgradeClicked();
        World.Step();
        Assert.Empty(Popups());
        Assert.True(shop.PickButton!.ActiveSelf);
        shop.OnPickClicked();
        Assert.Equal((1, 0), (Roster.EquippedSwordId, Roster.EquippedGunId));
        Assert.False(shop.PickButton.ActiveSelf);
    }

    [Fact]
    public void An_upgrade_raises_the_attack_gain()
    {
        var shop = OpenWeaponOn(6);
        shop.OnUpgradeClicked();
        World.Step();
        var pop = Assert.Single(Popups());
        Assert.Equal((1, 119, "icon_atk", "+119"), (pop.Stat, pop.Amount, pop.Icon!.Sprite, pop.Label!.Text));
        Assert.Equal(1, Sounds("UpgradeSuccess"));
        Run(0.45f);
        Assert.Empty(Popups());
    }

    [Fact]
    public void The_gun_tab_always_starts_at_the_first_gun_and_picking_a_gun_leaves_the_sword()
    {
        Roster.EquippedGunId = 3;
        Roster.WeaponLevels[9] = 2;
        Roster.SelectedHeroId = 2;
        var shop = Open<WeaponShopController>(WeaponShopTemplate.Path);
        shop.OnTabClicked(shop.TabsOff[1]);
        Assert.Equal(6, shop.ShownWeapon);
        Assert.Equal("Cosmos", shop.TextMeshName!.Text);
        Assert.True(shop.HeroPreview!.HoldsGun);
        Assert.Equal("Charac3Gun/0", shop.HeroPreview.Animation!.SkeletonData!.Name);
        Assert.Equal((false, true), (shop.TabPanels[0].ActiveSelf, shop.TabPanels[1].ActiveSelf));
        Assert.Equal((false, true, true, false), (shop.TabsOn[0].ActiveSelf, shop.TabsOn[1].ActiveSelf, shop.TabsOff[0].ActiveSelf, shop.TabsOff[1].ActiveSelf));
        Assert.True(shop.PickButton!.ActiveSelf);

        shop.OnGunClicked(shop.WeaponButtons[9]);
        Assert.False(shop.PickButton.ActiveSelf);
        shop.OnGunClicked(shop.WeaponButtons[6]);
        shop.OnPickClicked();
        Assert.Equal((0, 0), (Roster.EquippedGunId, Roster.EquippedSwordId));

        shop.OnTabClicked(shop.TabsOff[0]);
        Assert.False(shop.HeroPreview.HoldsGun);
        Assert.Equal("Charac3Sword/0", shop.HeroPreview.Animation.SkeletonData.Name);
    }

    [Fact]
    public void Keys_reach_the_buttons_of_the_open_tab()
    {
        Wallet.Gems = 200;
        var shop = Open<WeaponShopController>(WeaponShopTemplate.Path);
        Run(0.6f);
        Press(ShopKeys.GunTab);
        Press(ShopKeys.Item(1));
        Assert.Equal(7, shop.ShownWeapon);
        Press(ShopKeys.Upgrade);
        Assert.Equal(1, Roster.WeaponLevels[7]);
        Press(ShopKeys.SwordTab);
        Press(ShopKeys.Item(2));
        Assert.Equal(2, shop.ShownWeapon);
    }

    [Fact]
    public void The_tour_points_at_upgrade_then_close_and_leaves_with_the_board()
    {
        Progress.TutorialStep = 2;
        Progress.TutorialSubStep = 1;
        var shop = Open<WeaponShopController>(WeaponShopTemplate.Path);
        Run(0.6f);
        Assert.Same(shop.GameObject, shop.Pointer!.GetComponent<Tutorial>()!.WeaponController);
        AssertHandLeadsToClose(shop, shop.Pointer, shop.UpgradeButton!, shop.CloseButton!, 3, shop.OnUpgradeClicked, shop.OnclickClose);
        Assert.Equal(2, Roster.WeaponLevels[0]);
    }
}
