using System.Numerics;

namespace Lanehold.Engine;

/// <summary>An object template: a resource path and the code that builds the object.</summary>
public sealed class Template
{
    public readonly string path;
    private readonly Func<GameObject> _build;

    public Template(string path, Func<GameObject> build)
    {
        this.path = path;
        _build = build;
    }

    /// <summary>
    /// Builds the object at a world position and rotation, optionally under a parent (keeping the world
    /// position). Creation steps run before this returns; set-up steps run at the start of the next frame.
    /// </summary>
    public GameObject Instantiate(Vector3 position, float rotation = 0f, Transform? parent = null)
    {
        var world = World.Current ?? throw new InvalidOperationException("no world is running");
        world.BeginBuild();
        GameObject root;
        try
        {
            root = _build();
            root.templatePath = path;
            root.transform.position = position;
            root.transform.rotation = rotation;
            if (parent != null) root.transform.SetParent(parent, true);
        }
        catch
        {
            world.EndBuild(null!);
            throw;
        }
        world.EndBuild(root);
        return root;
    }

    public GameObject Instantiate() => Instantiate(Vector3.Zero);
}

/// <summary>Templates by resource path, as the game's code names them ("Enemy/7", "Tower/MyHouse").</summary>
public static class Resources
{
    private static readonly Dictionary<string, Template> Templates = new();

    public static void Register(string path, Func<GameObject> build)
    {
        if (Templates.ContainsKey(path)) throw new InvalidOperationException($"template \"{path}\" registered twice");
        Templates[path] = new Template(path, build);
    }

    public static bool Has(string path) => Templates.ContainsKey(path);

    public static Template Load(string path) =>
        Templates.TryGetValue(path, out var t) ? t : throw new KeyNotFoundException($"unknown template \"{path}\"");

    public static IEnumerable<string> Paths => Templates.Keys;

    public static void Clear() => Templates.Clear();
}
