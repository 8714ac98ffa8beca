using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// An object template: a resource path and the code that builds the object. A pooled template's destroyed
/// instances are put back as built and placed again instead of being built anew: the life steps run again
/// as for a fresh object (creation, enable, set-up), with handlers, delayed calls, routines and tweens of the
/// earlier life gone. Only short-lived objects that nothing keeps a hold of after their end are pooled; one
/// hung under another object comes back unhung (whoever gathers a figure's parts leaves placed objects out).
/// </summary>
public sealed class Template
{
    public readonly string Path;
    public readonly bool Pooled;
    private readonly Func<GameObject> _build;
    // set when a build showed a part that cannot be put back: then every instance is built anew
    private bool _unpoolable;

    public Template(string path, Func<GameObject> build, bool pooled = false)
    {
        this.Path = path;
        _build = build;
        Pooled = pooled;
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
            root = Pooled && !_unpoolable ? world.Reuse(this) ?? BuildRecorded(world) : _build();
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

    private GameObject BuildRecorded(World world)
    {
        world.RecordBuild();
        GameObject root;
        try { root = _build(); }
        catch { world.FinishRecording(this, null!); throw; }
        if (world.FinishRecording(this, root) == null) _unpoolable = true;
        return root;
    }
}
