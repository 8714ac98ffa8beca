/*
 * Maps each path to a builder, runs it on the first Load and caches the rig, so later loads share
 * one instance and a change to it reaches all its users.
 */
namespace Lanehold.Engine;

/// <summary>Rigs by resource path ("Charac2Gun/3"), built on first use and shared.</summary>
public static class SkeletonLibrary
{
    private static readonly Dictionary<string, Func<SkeletonData>> Builders = new();
    private static readonly Dictionary<string, SkeletonData> Built = new();

    public static void Register(string path, Func<SkeletonData> build)
    {
        if (Builders.ContainsKey(path)) throw new InvalidOperationException($"rig \"{path}\" registered twice");
        Builders[path] = build;
    }

    public static bool Has(string path) => Builders.ContainsKey(path);

    public static SkeletonData Load(string path)
    {
        if (Built.TryGetValue(path, out var data)) return data;
        if (!Builders.TryGetValue(path, out var build)) throw new KeyNotFoundException($"unknown rig \"{path}\"");
        data = build();
        // Stored only once the builder returns, so one that throws runs again on the next Load.
        Built[path] = data;
        return data;
    }

    public static IEnumerable<string> Paths => Builders.Keys;

    public static void Clear()
    {
        Builders.Clear();
        // Without this, Load would still return rigs whose paths Has denies.
        Built.Clear();
    }
}
