using Lanehold.Engine;
using Lanehold.Game.Art;

namespace Lanehold.Game.App;

/// <summary>
/// Which art groups each scene draws, so the window keeps only their atlas pages in memory. A scene's
/// own groups are made ready when it is entered; a battle's field and sky (one of each, picked as it
/// starts) and the map's pages (one shown at a time) are fetched when first drawn. A scene not in the table keeps every page.
/// </summary>
public static class SceneArt
{
    private static readonly string[] Fields = { ArtGroup.BackgroundPrefix, ArtGroup.SkyPrefix };

    private static readonly Dictionary<string, (string[] groups, string[] onDemand)> Table = new(StringComparer.Ordinal)
    {
        ["Menu"] = (new[] { ArtGroup.Menu, ArtGroup.Ui }, Array.Empty<string>()),
        ["LoadingShop"] = (new[] { ArtGroup.Menu, ArtGroup.Ui }, Array.Empty<string>()),
        ["SelectMap"] = (new[] { ArtGroup.Map, ArtGroup.Ui, ArtGroup.Enemies }, new[] { ArtGroup.MapPagePrefix }),
        // the hub stands on the first battlefield under its first sky
        ["Shop"] = (new[] { ArtGroup.Hub, ArtGroup.Ui, ArtGroup.Heroes, ArtGroup.Allies, ArtGroup.Camp,
            ArtGroup.Background("Map1"), ArtGroup.Sky("sky1") }, Array.Empty<string>()),
        ["GamePlay"] = (new[] { ArtGroup.Battle, ArtGroup.Camp, ArtGroup.Ui, ArtGroup.Heroes, ArtGroup.Allies, ArtGroup.Enemies }, Fields),
    };

    /// <summary>True when the scene keeps the group's pages from the moment it is entered.</summary>
    public static bool Keeps(string scene, string group) =>
        group.Length == 0 || !Table.TryGetValue(scene, out var art) || art.groups.Contains(group);

    /// <summary>True when the scene may draw the group: its own, or one it fetches when first drawn.</summary>
    public static bool Draws(string scene, string group) =>
        Keeps(scene, group) || Table[scene].onDemand.Any(group.StartsWith);

    /// <summary>The sprites' groups a scene keeps (for the atlas pages to make ready before it shows).</summary>
    public static IEnumerable<string> GroupsOf(string scene) =>
        SpriteCatalog.All.Select(s => s.Group).Distinct().Where(g => Keeps(scene, g));
}
