using System.Numerics;

namespace Lanehold.Engine;

/// <summary>An object template: a resource path and the code that builds the object.</summary>
public sealed class Template
{
    public readonly string Path;
    private readonly Func<GameObject> _build;

    public Template(string path, Func<GameObject> build)
    {
        this.Path = path;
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
            root.TemplatePath = Path;
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
            if (parent != null) root.Transform.SetParent(parent, true);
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
