using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.Shop.Boards.Weapons;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Xunit;

namespace Lanehold.Tests.Shop;

/// <summary>A board fixture with the sound controller, counting the sounds and the rising gains a board makes.</summary>
public abstract class ShopBoardFixture : BoardFixture
{
    protected ShopBoardFixture() => AudioController.Create();

    /// <summary>The hero board, showing that hero.</summary>
    protected CharacterShopController OpenHeroOn(int hero)
    {
        var shop = Open<CharacterShopController>(HeroShopTemplate.Path);
        if (hero != shop.IdBtn) shop.OnclickbtnCharac(shop.allbtn[hero]);
        return shop;
    }

    /// <summary>The weapon board, showing that weapon (on the gun tab for a gun).</summary>
    protected WeaponShopController OpenWeaponOn(int weapon)
    {
        var shop = Open<WeaponShopController>(WeaponShopTemplate.Path);
        if (weapon >= WeaponShopController.Guns)
        {
            shop.OnclickBtnOff(shop.btnOFF[1]);
            shop.OnclickWeaponGun(shop.allbtn[weapon]);
        }
        else shop.OnclickWeaponSword(shop.allbtn[weapon]);
        return shop;
    }

    protected void Run(float seconds) => Step((int)MathF.Ceiling(seconds * 60f));

    protected int Sounds(string clip) => LiveNamed("Audio: " + clip).Count;

    protected List<InfoSuccess> Popups() => Live<InfoSuccess>();

    /// <summary>
    /// The lesson's hand stands on the upgrade button; once the tour moves on to <paramref name="next"/> the
    /// upgrade sends it gliding to the close button, and closing takes it away with the board.
    /// </summary>
    protected void AssertHandLeadsToClose(Component shop, GameObject pointer, GameObject upgradeButton, Transform closeButton,
        int next, Action upgrade, Action close)
    {
        Assert.Equal(upgradeButton.transform.position, pointer.transform.position);
        GameManager.Tutorial = next;
        upgrade();
        Run(0.3f);
        Assert.Equal(closeButton.position, pointer.transform.position);
        close();
        Run(0.3f);
        Assert.False(pointer.IsAlive());
        Assert.False(shop.IsAlive());
    }

    protected static float BarFraction(SpriteRenderer bar) => bar.clipRect.xMax;
}
