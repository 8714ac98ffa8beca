namespace Lanehold.Game.Art;

/// <summary>
/// The groups the sprites are registered in, named after what draws them. The atlas packs each group on
/// pages of its own, and a scene keeps only the pages of the groups it draws (see the scene table).
/// </summary>
public static class ArtGroup
{
    public const string Menu = "menu";
    public const string Map = "map";
    public const string Hub = "hub";
    public const string Gallery = "gallery";
    /// <summary>Buttons, panels, pad glyphs and icons every screen uses.</summary>
    public const string Ui = "ui";
    /// <summary>Heroes and their weapons, as the battle and the hub show them.</summary>
    public const string Heroes = "heroes";
    /// <summary>The heroes' slashes, shots and skills: the battle's, and the hub's figure when it attacks.</summary>
    public const string HeroEffects = "herofx";
    /// <summary>The sword's swing (slashes, thrusts, glow, spark), which the hub shows without the other effects.</summary>
    public const string HeroSwings = "heroswings";
    /// <summary>The heroes' skill buttons: the battle's HUD and the hero board.</summary>
    public const string HeroIcons = "heroicons";
    /// <summary>Units and towers.</summary>
    public const string Allies = "allies";
    /// <summary>What every enemy kind shares: shadows, effect pieces, bars. Each kind's own figure is a group of its own.</summary>
    public const string Enemies = "enemies";
    /// <summary>What only a battle shows: bases, HUD, drops, pieces, bars.</summary>
    public const string Battle = "battle";
    /// <summary>The hub's boards, each drawn only while open: the hero and weapon boards' pieces (price icons, bars, slots).</summary>
    public const string HubShop = "hub-shop";
    /// <summary>The unit and tower boards' slots, bars and stage.</summary>
    public const string HubUpgrade = "hub-upgrade";
    /// <summary>The tower board's big figures.</summary>
    public const string HubActors = "hub-actors";
    /// <summary>The daily calendar and the rewards it and the receipts show.</summary>
    public const string HubDaily = "hub-daily";
    public const string HubMissions = "hub-missions";
    public const string HubGift = "hub-gift";
    public const string HubExchange = "hub-exchange";

    /// <summary>What the hub shows of the battle: the player's barracks and the item buttons.</summary>
    public const string Camp = "camp";

    /// <summary>One battlefield's layers: a battle draws one of the five.</summary>
    public static string Background(string theme) => "bg-" + theme;

    /// <summary>One enemy kind's figure: a battle draws the kinds its stage sends.</summary>
    public static string Enemy(int kind) => EnemyPrefix + kind.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>One sky: each is drawn behind one or two battlefields.</summary>
    public static string Sky(string sky) => "sky-" + sky;

    /// <summary>One page of the map: the map shows one at a time.</summary>
    public static string MapPage(int page) => MapPagePrefix + page.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public const string MapPagePrefix = "mappage-";
    public const string EnemyPrefix = "enemy-";
    public const string HubPrefix = "hub-";
    public const string BackgroundPrefix = "bg-";
    public const string SkyPrefix = "sky-";
}
