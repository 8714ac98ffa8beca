using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>Registers layers and the whole catalogue once per process (the host and the tests call it).</summary>
public static class GameSetup
{
    private static bool _done;
    private static readonly object Gate = new();

    public static void Init()
    {
        lock (Gate)
        {
            if (_done) return;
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
