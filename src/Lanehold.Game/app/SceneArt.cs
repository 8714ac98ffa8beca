using Lanehold.Engine;
using Lanehold.Game.Art;

namespace Lanehold.Game.App;

/// <summary>
/// Which art groups each scene draws, so the window keeps only their atlas pages in memory. A scene's own
/// groups are made ready when it is entered, and so are the groups it says it uses as it is set up (a
/// battle: its stage's enemy kinds, its field and sky). The groups it only sometimes shows (a hub board's
/// pieces, the map's pages) are fetched when first drawn and let go again a moment after they stop
/// showing. A scene not in the table keeps every page.
/// </summary>
public static class SceneArt
{
    private static readonly Dictionary<string, (string[] groups, string[] shown)> Table = new(StringComparer.Ordinal)
    {
        ["Menu"] = (new[] { ArtGroup.Menu, ArtGroup.Ui }, Array.Empty<string>()),
        ["LoadingShop"] = (new[] { ArtGroup.Menu, ArtGroup.Ui }, Array.Empty<string>()),
        // the squad board shows the chosen stage's enemies
        ["SelectMap"] = (new[] { ArtGroup.Map, ArtGroup.Ui },
            new[] { ArtGroup.MapPagePrefix, ArtGroup.Enemies, ArtGroup.EnemyPrefix }),
        // the hub stands on the first battlefield under its first sky; its figure attacks when told to
        ["Shop"] = (new[] { ArtGroup.Hub, ArtGroup.Ui, ArtGroup.Heroes, ArtGroup.Camp, ArtGroup.Background("Map1"), ArtGroup.Sky("sky1") },
            new[] { ArtGroup.HubPrefix, ArtGroup.HeroSwings, ArtGroup.HeroEffects, ArtGroup.HeroIcons, ArtGroup.Allies }),
        ["GamePlay"] = (new[] { ArtGroup.Battle, ArtGroup.Camp, ArtGroup.Ui, ArtGroup.Heroes, ArtGroup.HeroSwings, ArtGroup.HeroEffects,
            ArtGroup.HeroIcons, ArtGroup.Allies, ArtGroup.Enemies }, Array.Empty<string>()),
        // the gallery leafs through every sprite there is: each page of it fetches what it shows, and what it
        // no longer shows is let go, so it never holds the whole atlas
        ["Gallery"] = (new[] { ArtGroup.Ui }, new[] { "" }),
    };

    /// <summary>True when the scene keeps the group's pages from the moment it is entered.</summary>
    public static bool Keeps(string scene, string group) =>
        group.Length == 0 || !Table.TryGetValue(scene, out var art) || art.groups.Contains(group);

    /// <summary>True when the scene keeps the group or has said it uses it (so its pages are made ready ahead).</summary>
    public static bool Keeps(string scene, string group, ArtInUse inUse) => Keeps(scene, group) || inUse.Contains(group);

    /// <summary>True when the scene may draw the group: its own, one it uses, or one it fetches when first drawn.</summary>
    public static bool Draws(string scene, string group, ArtInUse inUse) =>
        Keeps(scene, group, inUse) || Table[scene].shown.Any(group.StartsWith);

    /// <summary>The sprites' groups a scene keeps (for the atlas pages to make ready before it shows).</summary>
    public static IEnumerable<string> GroupsOf(string scene) =>
        SpriteCatalog.All.Select(s => s.Group).Distinct().Where(g => Keeps(scene, g));
}
