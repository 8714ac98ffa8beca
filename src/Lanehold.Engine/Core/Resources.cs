using System.Numerics;

namespace Lanehold.Engine;

/// <summary>Templates by resource path, as the game's code names them ("Enemy/7", "Tower/MyHouse").</summary>
public static class Resources
{
    private static readonly Dictionary<string, Template> Templates = new();

    public static void Register(string path, Func<GameObject> build)
    {
        // The indexer below would silently replace an existing template, so a second registration
        // throws first.
        if (Templates.ContainsKey(path)) throw new InvalidOperationException($"template \"{path}\" registered twice");
        Templates[path] = new Template(path, build);
    }

    /// <summary>Registers a template whose destroyed instances are placed again (short-lived objects: shots, effects, numbers).</summary>
    public static void RegisterPooled(string path, Func<GameObject> build)
    {
        if (Templates.ContainsKey(path)) throw new InvalidOperationException($"template \"{path}\" registered twice");
        Templates[path] = new Template(path, build, pooled: true);
    }

    public static bool Has(string path) => Templates.ContainsKey(path);

    public static Template Load(string path) =>
        Templates.TryGetValue(path, out var t) ? t : throw new KeyNotFoundException($"unknown template \"{path}\"");

    public static IEnumerable<string> Paths => Templates.Keys;

    public static void Clear() => Templates.Clear();
}
