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
    /// <summary>Heroes, their weapons and effects, as the battle and the hub's boards show them.</summary>
    public const string Heroes = "heroes";
    /// <summary>Units and towers.</summary>
    public const string Allies = "allies";
    public const string Enemies = "enemies";
    /// <summary>What only a battle shows: bases, HUD, drops, pieces, bars.</summary>
    public const string Battle = "battle";
    /// <summary>What the hub shows of the battle: the player's barracks and the item buttons.</summary>
    public const string Camp = "camp";

    /// <summary>One battlefield's layers: a battle draws one of the five.</summary>
    public static string Background(string theme) => "bg-" + theme;

    /// <summary>One sky: each is drawn behind one or two battlefields.</summary>
    public static string Sky(string sky) => "sky-" + sky;

    /// <summary>One page of the map: the map shows one at a time.</summary>
    public static string MapPage(int page) => MapPagePrefix + page.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public const string MapPagePrefix = "mappage-";
    public const string BackgroundPrefix = "bg-";
    public const string SkyPrefix = "sky-";
}
