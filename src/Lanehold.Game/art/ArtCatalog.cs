using Lanehold.Engine;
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
    /// <summary>Each registrar with the group its sprites go in (the order of this table is the order of the ids).</summary>
    private static readonly (Action register, string group)[] Sprites =
    {
        (new AllyBodySprites().Register, ArtGroup.Allies),
        (new AllyEffectSprites().Register, ArtGroup.Allies),
        (new AllyGearSprites().Register, ArtGroup.Allies),
        (new AllyIconSprites().Register, ArtGroup.Ui),
        (new TowerSprites().Register, ArtGroup.Allies),
        (new BackgroundSprites().Register, ""), // each battlefield and sky in a group of its own
        (new BaseSprites().Register, ArtGroup.Battle),
        (new BarShapeSprites().Register, ArtGroup.Battle),
        (new DropSprites().Register, ArtGroup.Battle),
        (new EnemyArtSprites().Register, ArtGroup.Enemies),
        (new GallerySprites().Register, ArtGroup.Gallery),
        (new GiftSprites().Register, ArtGroup.Hub),
        (new HeroFxSprites().Register, ArtGroup.Heroes),
        (new HeroSprites().Register, ArtGroup.Heroes),
        (new WeaponSprites().Register, ArtGroup.Heroes),
        (new HudIcons().Register, ArtGroup.Heroes),
        (new HudSprites().Register, ArtGroup.Battle),
        (new MapSprites().Register, ArtGroup.Map),
        (new MenuSprites().Register, ArtGroup.Menu),
        (new OfferIconSprites().Register, ArtGroup.Battle),
        (new PieceSprites().Register, ArtGroup.Battle),
        (new PoisonArt().Register, ArtGroup.Battle),
        (new RewardSprites().Register, ArtGroup.Hub),
        (new ShopHubSprites().Register, ArtGroup.Hub),
        (new ShopSprites().Register, ArtGroup.Hub),
        (new SquadSprites().Register, ArtGroup.Map),
        (new UiSprites().Register, ArtGroup.Ui),
        (new UpgradeBoardSprites().Register, ArtGroup.Hub),
        (new WeaponBadgeSprites().Register, ArtGroup.Hub),
        (new FeelSprites().Register, ArtGroup.Battle),
        (new PadGlyphSprites().Register, ArtGroup.Ui),
    };

    public static void RegisterSprites()
    {
        foreach (var (register, group) in Sprites) SpriteCatalog.Grouped(group, register);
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
