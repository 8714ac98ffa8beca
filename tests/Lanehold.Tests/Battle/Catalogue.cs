using Lanehold.Engine;
using Lanehold.Game;

namespace Lanehold.Tests.Battle;

/// <summary>
/// Puts the game's sprites, rigs and templates back: some engine tests empty the process-wide catalogues,
/// and a whole battle needs every entry.
/// </summary>
public static class Catalogue
{
    private static readonly IRegistrar[] Art = typeof(GameSetup).Assembly.GetTypes()
        .Where(t => typeof(IRegistrar).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
        .Select(t => (IRegistrar)Activator.CreateInstance(t)!)
        .Where(r => r.Stage != RegistrarStage.Scenes)
        .OrderBy(r => r.Stage).ThenBy(r => r.GetType().FullName, StringComparer.Ordinal)
        .ToArray();

    public static void Restore()
    {
        GameSetup.Init();
        SpriteCatalog.Reset();
        SkeletonLibrary.Clear();
        Resources.Clear();
        foreach (var r in Art) r.Register();
        // what the art branches have not drawn yet is stood in by the battle tests' own minimal rigs
        HeroFixture.EnsureArt();
        EnemyStandIns.Ensure();
        BattleStandIns.Ensure();
    }
}
