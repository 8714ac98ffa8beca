using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Ui;

namespace Lanehold.Game.App;

/// <summary>Registers layers and the whole catalogue once per process (the host and the tests call it).</summary>
public static class GameSetup
{
    private static bool _done;
    private const string Sentinel = "__catalogue";
    private static readonly object Gate = new();

    public static void Init()
    {
        lock (Gate)
        {
            // tests may wipe the shared registries; then everything is registered again
            if (_done && SpriteCatalog.Has(Sentinel) && Resources.Has(Sentinel)) return;
            SpriteCatalog.Reset();
            Resources.Clear();
            SkeletonLibrary.Clear();
            SceneCatalog.Clear();
            SpriteCatalog.Register(Sentinel, 1, 1, 1f, _ => { });
            Resources.Register(Sentinel, () => new GameObject(Sentinel));
            GameLayers.Define();
            var registrars = typeof(GameSetup).Assembly.GetTypes()
                .Where(t => typeof(IRegistrar).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
                .Select(t => (IRegistrar)Activator.CreateInstance(t)!)
                .OrderBy(r => r.Stage).ThenBy(r => r.GetType().FullName, StringComparer.Ordinal)
                .ToList();
            foreach (var r in registrars) r.Register();
            _done = true;
        }
    }

    /// <summary>A fresh world for one run (or one test), with the catalogue in place.</summary>
    public static World NewWorld(int seed = 1)
    {
        Init();
        Rand.Reseed(seed);
        var world = new World();
        world.Physics.GroundMask = LayerMask.GetMask("Platform");
        SceneCatalog.AddTo(world.Scenes);
        return world;
    }
}
