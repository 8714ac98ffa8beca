namespace Lanehold.Game.Ui;

/// <summary>
/// The game's scenes by name, registered once per process by the scene registrars; every new
/// world gets them all.
/// </summary>
public static class SceneCatalog
{
    private static readonly Dictionary<string, Action> Builders = new();

    public static void Register(string name, Action build)
    {
        if (Builders.ContainsKey(name)) throw new InvalidOperationException($"scene \"{name}\" registered twice");
        Builders[name] = build;
    }

    public static bool Has(string name) => Builders.ContainsKey(name);

    public static IEnumerable<string> Names => Builders.Keys;

    internal static void Clear() => Builders.Clear();

    internal static void AddTo(Lanehold.Engine.SceneManagerState scenes)
    {
        foreach (var (name, build) in Builders) scenes.Register(name, build);
    }
}
