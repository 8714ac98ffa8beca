namespace Lanehold.Engine;

/// <summary>Scenes are built in code: a name and a function that places the scene's objects.</summary>
public sealed class SceneManagerState
{
    private readonly Dictionary<string, Action> _builders = new();
    private string? _pending;

    public string ActiveScene { get; private set; } = "";
    public int LoadCount { get; private set; }

    /// <summary>The art groups the running scene draws besides its own (emptied as each scene is built).</summary>
    public readonly ArtInUse Art = new();

    /// <summary>Raised before a scene is left (from, to): the moment to save.</summary>
    public event Action<string, string>? SceneChanging;
    /// <summary>Raised after a scene was built.</summary>
    public event Action<string>? SceneLoaded;

    public void Register(string name, Action build) => _builders[name] = build;
    public bool Has(string name) => _builders.ContainsKey(name);
    public IEnumerable<string> Names => _builders.Keys;

    /// <summary>Changes scene at the start of the next frame.</summary>
    public void Load(string name)
    {
        if (!_builders.ContainsKey(name)) throw new KeyNotFoundException($"unknown scene \"{name}\"");
        _pending = name;
    }

    public bool IsPending => _pending != null;

    internal void ApplyPending(World world)
    {
        if (_pending == null) return;
        var next = _pending;
        _pending = null;
        SceneChanging?.Invoke(ActiveScene, next);
        world.ClearScene();
        Art.Clear();
        ActiveScene = next;
        LoadCount++;
        _builders[next]();
        SceneLoaded?.Invoke(next);
    }

    /// <summary>Builds a scene now (start-up and tests).</summary>
    public void LoadNow(World world, string name)
    {
        Load(name);
        ApplyPending(world);
    }
}
