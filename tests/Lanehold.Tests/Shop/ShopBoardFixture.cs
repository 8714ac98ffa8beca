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
    protected HeroShopController OpenHeroOn(int hero)
    {
        var shop = Open<HeroShopController>(HeroShopTemplate.Path);
        if (hero != shop.ShownHero) shop.OnHeroButtonClicked(shop.HeroButtons[hero]);
        return shop;
    }

    /// <summary>The weapon board, showing that weapon (on the gun tab for a gun).</summary>
    protected WeaponShopController OpenWeaponOn(int weapon)
    {
        var shop = Open<WeaponShopController>(WeaponShopTemplate.Path);
        if (weapon >= WeaponShopController.WeaponsPerKind)
        {
            shop.OnTabClicked(shop.TabsOff[1]);
            shop.OnGunClicked(shop.WeaponButtons[weapon]);
        }
        else shop.OnSwordClicked(shop.WeaponButtons[weapon]);
        return shop;
    }

    protected void Run(float seconds) => Step((int)MathF.Ceiling(seconds * 60f));

    protected int Sounds(string clip) => LiveNamed("Audio: " + clip).Count;

    protected List<GainPopup> Popups() => Live<GainPopup>();

    /// <summary>
    /// The lesson's hand stands on the upgrade button; once the tour moves on to <paramref name="next"/> the
    /// upgrade sends it gliding to the close button, and closing takes it away with the board.
    /// </summary>
    protected void AssertHandLeadsToClose(Component shop, GameObject pointer, GameObject upgradeButton, Transform closeButton,
        int next, Action upgrade, Action close)
    {
        Assert.Equal(upgradeButton.Transform.Position, pointer.Transform.Position);
        Progress.TutorialStep = next;
        upgrade();
        Run(0.3f);
        Assert.Equal(closeButton.Position, pointer.Transform.Position);
        close();
        Run(0.3f);
        Assert.False(pointer.IsAlive());
        Assert.False(shop.IsAlive());
    }

    protected static float BarFraction(SpriteRenderer bar) => bar.ClipRect.XMax;
}
