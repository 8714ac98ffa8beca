using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.State;
using Lanehold.Game.Tour;

namespace Lanehold.Tests.Shop;

public sealed class HeroShopTests : ShopBoardFixture
{
    [Fact]
    public void The_display_follows_the_level_of_the_hero_shown()
    {
        GameManager.levelCharacter[1] = 5;
        var shop = OpenHeroOn(1);
        Assert.Equal(("Lv.5", "6", "Upgrade", "19000", "coin"),
            (shop.textMeshLevel!.text, shop.textMeshLevelNext!.text, shop.textMeshUpgrade!.text, shop.textMeshPrice!.text, shop.spriteCoin!.sprite));
        Assert.Equal(new[] { "4422", "2293", "360" }, shop.textMeshInfoCurrent.Select(t => t.text));
        Assert.Equal(new[] { "+ 528", "+ 202", "+ 35" }, shop.textMeshInfoIncrease.Select(t => t.text));
        Assert.Equal(4422f / 12342f, BarFraction(shop.clipInfo[0]), 4);
        Assert.True(shop.Arrow!.activeSelf);
        Assert.Equal(new Vector3(-0.55f, 0, 0), shop.textMeshLv!.localPosition);
        Assert.Equal(("icon_skill1_p2", "icon_skill2_p2"), (shop.spriteSkill1!.sprite, shop.spriteSkill2!.sprite));

        GameManager.levelCharacter[1] = 10;
        shop.SetInfoPlayer();
        Assert.Equal(("90", "diamon"), (shop.textMeshPrice.text, shop.spriteCoin.sprite));
    }

    [Fact]
    public void A_hero_at_the_top_level_shows_the_bar_maxima_and_no_upgrade()
    {
        GameManager.levelCharacter[0] = 20;
        var shop = OpenHeroOn(0);
        Assert.Equal(new[] { "6226", "2671", "577" }, shop.textMeshInfoCurrent.Select(t => t.text));
        Assert.All(shop.clipInfo, bar => Assert.Equal(1f, BarFraction(bar), 4));
        Assert.All(shop.InfoIncrease, g => Assert.False(g.activeSelf));
        Assert.False(shop.btnUpgrade!.activeSelf);
        Assert.False(shop.Arrow!.activeSelf);
        Assert.Equal(Vector3.Zero, shop.textMeshLv!.localPosition);
        shop.OnclickUgrade();
        Assert.Equal((20, 10000), (GameManager.levelCharacter[0], GameManager.totalCoin));
        Assert.Equal(20, GameManager.progressMision[0]);
    }

    [Fact]
    public void A_hero_not_owned_is_offered_for_gems_and_its_gains_come_back_when_an_owned_one_is_shown()
    {
        var shop = OpenHeroOn(2);
        Assert.Equal(("Lv.1", "BUY", "1000", "diamon"), (shop.textMeshLevel!.text, shop.textMeshUpgrade!.text, shop.textMeshPrice!.text, shop.spriteCoin!.sprite));
        Assert.Equal(new[] { "3465", "2475", "330" }, shop.textMeshInfoCurrent.Select(t => t.text));
        Assert.All(shop.textMeshInfoIncrease, t => Assert.False(t.gameObject.activeSelf));
        Assert.Equal((false, true), (shop.allCharacText[2].activeSelf, shop.iconBuy[2].activeSelf));
        Assert.False(shop.btnPick!.activeSelf);

        shop.OnclickbtnCharac(shop.allbtn[0]);
        Assert.All(shop.textMeshInfoIncrease, t => Assert.True(t.gameObject.activeInHierarchy));
    }

    [Fact]
    public void Buying_shows_no_gains_and_offers_the_pick_and_picking_makes_the_hero_the_chosen_one()
    {
        GameManager.totalGem = 600;
        var shop = OpenHeroOn(1);
        shop.OnclickUgrade();
        Run(0.5f);
        Assert.Empty(Popups());
        Assert.Equal(0, Sounds("UpgradeSuccess"));
        Assert.True(shop.btnPick!.activeSelf);
        Assert.Equal("1", shop.textMeshallCharac[1].text);
        Assert.Equal(new[] { 1, 1, 0 }, GameManager.progressMision.Take(3));

        shop.OnclickPickHero();
        Assert.Equal(1, GameManager.idPlayer);
        Assert.False(shop.btnPick.activeSelf);
        Assert.True(shop.markInUse!.activeSelf);
    }

    [Fact]
    public void An_upgrade_raises_the_three_gains_one_after_another()
    {
        var shop = OpenHeroOn(0);
        shop.OnclickUgrade();
        Assert.Equal(1, Sounds("UpgradeSuccess"));
        Run(0.12f);
        Assert.Single(Popups());
        Run(0.2f);
        var pops = Popups().OrderBy(p => p.type).ToList();
        Assert.Equal(new[] { (0, 297), (1, 127), (2, 28) }, pops.Select(p => (p.type, p.increase)));
        Assert.Equal(new[] { "icon_hp", "icon_atk", "icon_def" }, pops.Select(p => p.spriteImage!.sprite));
        Assert.Equal("+297", pops[0].textMesh!.text);
        Assert.Equal(2, GameManager.progressMision[0]);
    }

    [Fact]
    public void The_shown_hero_cannot_be_tapped_again_and_carries_the_frame()
    {
        var shop = OpenHeroOn(0);
        shop.OnclickbtnCharac(shop.allbtn[2]);
        Assert.Equal(new[] { true, true, false }, shop.allbtn.Select(b => b.GetComponent<BoxCollider2D>()!.enabled));
        Assert.Same(shop.allbtn[2].transform, shop.ImageSelect!.parent);
        Assert.Equal("Charac3Sword/0", shop.playerchild!.Animation!.skeletonData!.name);
    }

    [Fact]
    public void Keys_and_taps_reach_the_board_buttons()
    {
        GameManager.totalGem = 500;
        var shop = Open<CharacterShopController>(HeroShopTemplate.Path);
        Run(0.6f);
        World.Input.TapKey(ShopKeys.Item(1));
        World.Step();
        Assert.Equal(1, shop.IdBtn);
        World.Input.TapKey(ShopKeys.Upgrade);
        World.Step();
        Assert.Equal(1, GameManager.levelCharacter[1]);
        World.Input.TapKey(ShopKeys.Pick);
        World.Step();
        Assert.Equal(1, GameManager.idPlayer);
        var at = shop.allbtn[2].transform.position;
        World.Input.Tap(new Vector2(at.X, at.Y));
        World.Step();
        Assert.Equal(2, shop.IdBtn);
        World.Input.TapKey(ShopKeys.Close);
        Run(0.3f);
        Assert.False(shop.IsAlive());
    }

    [Fact]
    public void The_tour_points_at_upgrade_once_the_board_is_open_then_at_close()
    {
        GameManager.Tutorial = 1;
        GameManager.TutorialNoSave = 1;
        var shop = Open<CharacterShopController>(HeroShopTemplate.Path);
        Run(0.3f);
        Assert.Null(shop.Pointer);
        Run(0.3f);
        Assert.Same(shop.gameObject, shop.Pointer!.GetComponent<Tutorial>()!.CharacterController);
        // the hand's tap advances the tour before it upgrades
        AssertHandLeadsToClose(shop, shop.Pointer, shop.btnUpgrade!, shop.btnClose!, 2, shop.OnclickUgrade, shop.OnclickClose);
    }
}
