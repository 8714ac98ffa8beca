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
    /// <summary>The few sprites of a registrar that other scenes draw too, and the group they go in instead.</summary>
    private static Dictionary<string, string> Elsewhere(string group, params string[] names) =>
        names.ToDictionary(n => n, _ => group, StringComparer.Ordinal);

    private static readonly Dictionary<string, string> None = new(StringComparer.Ordinal);

    /// <summary>
    /// Each registrar with the group its sprites go in, and the sprites that go elsewhere (the order of this
    /// table is the order of the ids).
    /// </summary>
    private static readonly (Action register, string group, Dictionary<string, string> elsewhere)[] Sprites =
    {
        (new AllyBodySprites().Register, ArtGroup.Allies, None),
        (new AllyEffectSprites().Register, ArtGroup.Allies, None),
        (new AllyGearSprites().Register, ArtGroup.Allies, None),
        (new AllyIconSprites().Register, ArtGroup.Ui, None),
        (new TowerSprites().Register, ArtGroup.Allies, None),
        (new BackgroundSprites().Register, "", None), // each battlefield and sky in a group of its own
        (new BaseSprites().Register, ArtGroup.Battle, Elsewhere(ArtGroup.Camp, "battle_myhouse", "battle_myhouse_flag")),
        (new BarShapeSprites().Register, ArtGroup.Battle, None),
        (new DropSprites().Register, ArtGroup.Battle, Elsewhere(ArtGroup.Ui, "battle_hand")),
        (new EnemyArtSprites().Register, ArtGroup.Enemies, None),
        (new GallerySprites().Register, ArtGroup.Gallery, None),
        (new GiftSprites().Register, ArtGroup.HubGift, None),
        (new HeroFxSprites().Register, ArtGroup.HeroEffects, None),
        (new HeroSprites().Register, ArtGroup.Heroes, None),
        (new WeaponSprites().Register, ArtGroup.Heroes, None),
        (new HudIcons().Register, ArtGroup.HeroIcons, None),
        (new HudSprites().Register, ArtGroup.Battle, Elsewhere(ArtGroup.Camp, "hud_btn_special", "hud_btn_health", "hud_btn_power", "hud_key", "hud_plate")),
        (new MapSprites().Register, ArtGroup.Map, None),
        (new MenuSprites().Register, ArtGroup.Menu, None),
        // the video backdrop shows in the hub too (its gift video), not only in the battle's weapon trial
        (new OfferIconSprites().Register, ArtGroup.Battle, Elsewhere(ArtGroup.Ui, "ui_video_bg")),
        (new PieceSprites().Register, ArtGroup.Battle, None),
        (new PoisonArt().Register, ArtGroup.Battle, None),
        (new RewardSprites().Register, ArtGroup.HubDaily, None),
        (new ShopHubSprites().Register, ArtGroup.Hub, None),
        (new ShopSprites().Register, ArtGroup.HubShop, None),
        (new SquadSprites().Register, ArtGroup.Map, None),
        (new UiSprites().Register, ArtGroup.Ui, None),
        (new UpgradeBoardSprites().Register, ArtGroup.HubUpgrade,
            Elsewhere(ArtGroup.HubActors, UpgradeBoardSprites.Barracks, UpgradeBoardSprites.GrenadeTower, UpgradeBoardSprites.FlameTower)),
        (new WeaponBadgeSprites().Register, ArtGroup.HubShop, None),
        (new FeelSprites().Register, ArtGroup.Battle, None),
        (new PadGlyphSprites().Register, ArtGroup.Ui, None),
    };

    public static void RegisterSprites()
    {
        foreach (var (register, group, elsewhere) in Sprites) SpriteCatalog.Grouped(group, register, elsewhere);
    }

    /// <summary>
    /// A rig here may draw on BattleCatalog's sprites too, as they are already registered.
    /// </summary>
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
