using Lanehold.Game.Art.Allies;
using Lanehold.Game.Art.Backgrounds;
using Lanehold.Game.Art.Enemies;
using Lanehold.Game.Art.Heroes;

namespace Lanehold.Game.Art;

/// <summary>
/// The art's registrars, each list in the order it runs: the painted sprites first, then the rigs made of them.
/// Sprite ids follow the order of registration.
/// </summary>
public static class ArtCatalog
{
    public static void RegisterSprites()
    {
        new AllyBodySprites().Register();
        new AllyEffectSprites().Register();
        new AllyGearSprites().Register();
        new AllyIconSprites().Register();
        new TowerSprites().Register();
        new BackgroundSprites().Register();
        new BaseSprites().Register();
        new BarShapeSprites().Register();
        new DropSprites().Register();
        new EnemyArtSprites().Register();
        new GallerySprites().Register();
        new GiftSprites().Register();
        new HeroFxSprites().Register();
        new HeroSprites().Register();
        new WeaponSprites().Register();
        new HudIcons().Register();
        new HudSprites().Register();
        new MapSprites().Register();
        new MenuSprites().Register();
        new OfferIconSprites().Register();
        new PieceSprites().Register();
        new PoisonArt().Register();
        new RewardSprites().Register();
        new ShopHubSprites().Register();
        new ShopSprites().Register();
        new SquadSprites().Register();
        new UiSprites().Register();
        new UpgradeBoardSprites().Register();
        new WeaponBadgeSprites().Register();
        new FeelSprites().Register();
        new PadGlyphSprites().Register();
    }

    public static void RegisterRigs()
    {
        new AllyEffectRigs().Register();
        new AllyRigs().Register();
        new TowerRigs().Register();
        new CourierRig().Register();
        new EnemyRigs().Register();
        new GalleryRig().Register();
        new HeroEffectRigs().Register();
        new HeroRigs().Register();
    }
}
