using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Weapons;
using Lanehold.Game.State;
using Lanehold.Game.Tour;

namespace Lanehold.Tests.Shop;

public sealed class WeaponShopTests : ShopBoardFixture
{
    [Fact]
    public void A_fresh_game_shows_the_equipped_sword_with_no_pick_and_the_first_upgrade_for_coins()
    {
        var shop = Open<WeaponShopController>(WeaponShopTemplate.Path);
        Assert.Equal(0, shop.IdbtnWeapon);
        Assert.Equal(("Lv.1", "2", "Upgrade", "3500", "coin", "55", "+ 132"),
            (shop.textMeshLevel!.text, shop.textMeshLevelNext!.text, shop.textMeshUpgrade!.text, shop.textMeshPrice!.text,
             shop.spriteCoinAndGem!.sprite, shop.textMeshAttack!.text, shop.textMeshInfoIncrease!.text));
        Assert.Equal(55f / 1243f, BarFraction(shop.clipInfoWeapon!), 4);
        Assert.False(shop.btnPick!.activeSelf);
        Assert.Equal("Peacekeeper", shop.textMeshNameallWeapon[11].text);
        Assert.Equal(new[] { true, false, false, false, false, false, true, false, false, false, false, false },
            shop.allCharacText.Select(b => b.activeSelf));
        Assert.Equal(shop.allCharacText.Select(b => !b.activeSelf), shop.iconBuy.Select(b => b.activeSelf));
        Assert.False(shop.playerchild!.isGun);
        Assert.Equal("Charac1Sword/0", shop.playerchild.Animation!.skeletonData!.name);

        shop.OnclickBtnOff(shop.btnOFF[1]);
        Assert.False(shop.btnPick.activeSelf);
    }

    [Theory]
    [InlineData(4, "coin", "14000")]
    [InlineData(5, "diamon", "36")]
    public void The_price_turns_to_gems_from_level_five(int level, string icon, string price)
    {
        GameManager.levelWeapon[0] = level;
        var shop = OpenWeaponOn(0);
        Assert.Equal((icon, price), (shop.spriteCoinAndGem!.sprite, shop.textMeshPrice!.text));
    }

    [Fact]
    public void A_weapon_at_the_top_level_shows_its_bar_maximum_and_no_upgrade()
    {
        GameManager.levelWeapon[1] = 10;
        var shop = OpenWeaponOn(1);
        Assert.Equal("2376", shop.textMeshAttack!.text);
        Assert.Equal(1f, BarFraction(shop.clipInfoWeapon!), 4);
        Assert.False(shop.btnUpgrade!.activeSelf);
        Assert.False(shop.textMeshInfoIncrease!.gameObject.activeSelf);
        Assert.False(shop.Arrow!.activeSelf);
    }

    [Fact]
    public void Buying_a_sword_shows_no_gain_and_picking_it_equips_it()
    {
        GameManager.totalGem = 220;
        var shop = OpenWeaponOn(1);
        Assert.Equal(("BUY", "Lv.1", "990", "diamon"), (shop.textMeshUpgrade!.text, shop.textMeshLevel!.text, shop.textMeshAttack!.text, shop.spriteCoinAndGem!.sprite));
        Assert.False(shop.textMeshInfoIncrease!.gameObject.activeSelf);
        shop.OnclickUpgradeWeapon();
        World.Step();
        Assert.Empty(Popups());
        Assert.True(shop.btnPick!.activeSelf);
        shop.OnclickPick();
        Assert.Equal((1, 0), (GameManager.idSword, GameManager.idGun));
        Assert.False(shop.btnPick.activeSelf);
    }

    [Fact]
    public void An_upgrade_raises_the_attack_gain()
    {
        var shop = OpenWeaponOn(6);
        shop.OnclickUpgradeWeapon();
        World.Step();
        var pop = Assert.Single(Popups());
        Assert.Equal((1, 119, "icon_atk", "+119"), (pop.type, pop.increase, pop.spriteImage!.sprite, pop.textMesh!.text));
        Assert.Equal(1, Sounds("UpgradeSuccess"));
        Run(0.45f);
        Assert.Empty(Popups());
    }

    [Fact]
    public void The_gun_tab_always_starts_at_the_first_gun_and_picking_a_gun_leaves_the_sword()
    {
        GameManager.idGun = 3;
        GameManager.levelWeapon[9] = 2;
        GameManager.idPlayer = 2;
        var shop = Open<WeaponShopController>(WeaponShopTemplate.Path);
        shop.OnclickBtnOff(shop.btnOFF[1]);
        Assert.Equal(6, shop.IdbtnWeapon);
        Assert.Equal("Cosmos", shop.textMeshName!.text);
        Assert.True(shop.playerchild!.isGun);
        Assert.Equal("Charac3Gun/0", shop.playerchild.Animation!.skeletonData!.name);
        Assert.Equal((false, true), (shop.SwordAndGun[0].activeSelf, shop.SwordAndGun[1].activeSelf));
        Assert.Equal((false, true, true, false), (shop.btnOn[0].activeSelf, shop.btnOn[1].activeSelf, shop.btnOFF[0].activeSelf, shop.btnOFF[1].activeSelf));
        Assert.True(shop.btnPick!.activeSelf);

        shop.OnclickWeaponGun(shop.allbtn[9]);
        Assert.False(shop.btnPick.activeSelf);
        shop.OnclickWeaponGun(shop.allbtn[6]);
        shop.OnclickPick();
        Assert.Equal((0, 0), (GameManager.idGun, GameManager.idSword));

        shop.OnclickBtnOff(shop.btnOFF[0]);
        Assert.False(shop.playerchild.isGun);
        Assert.Equal("Charac3Sword/0", shop.playerchild.Animation.skeletonData.name);
    }

    [Fact]
    public void Keys_reach_the_buttons_of_the_open_tab()
    {
        GameManager.totalGem = 200;
        var shop = Open<WeaponShopController>(WeaponShopTemplate.Path);
        Run(0.6f);
        World.Input.TapKey(ShopKeys.GunTab);
        World.Step();
        World.Input.TapKey(ShopKeys.Item(1));
        World.Step();
        Assert.Equal(7, shop.IdbtnWeapon);
        World.Input.TapKey(ShopKeys.Upgrade);
        World.Step();
        Assert.Equal(1, GameManager.levelWeapon[7]);
        World.Input.TapKey(ShopKeys.SwordTab);
        World.Step();
        World.Input.TapKey(ShopKeys.Item(2));
        World.Step();
        Assert.Equal(2, shop.IdbtnWeapon);
    }

    [Fact]
    public void The_tour_points_at_upgrade_then_close_and_leaves_with_the_board()
    {
        GameManager.Tutorial = 2;
        GameManager.TutorialNoSave = 1;
        var shop = Open<WeaponShopController>(WeaponShopTemplate.Path);
        Run(0.6f);
        Assert.Same(shop.gameObject, shop.Pointer!.GetComponent<Tutorial>()!.WeaponController);
        AssertHandLeadsToClose(shop, shop.Pointer, shop.btnUpgrade!, shop.btnClose!, 3, shop.OnclickUpgradeWeapon, shop.OnclickClose);
        Assert.Equal(2, GameManager.levelWeapon[0]);
    }
}
