using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Map;
using Lanehold.Game.State;

namespace Lanehold.Tests.Map;

/// <summary>
/// A fresh state and world for the scenes between battles; the shop and the battle are stand-ins, so a test
/// sees which scene a control asked for without building it.
/// </summary>
public abstract class MapFixture : IDisposable
{
    protected readonly World World;
    private readonly Action<string>? _log = Platform.Log;
    private readonly IDeviceInfo _device = Platform.Device;

    protected MapFixture()
    {
        GameManager.ResetToDefaults();
        World = GameSetup.NewWorld();
        World.Scenes.Register("Shop", () => new GameObject("shop stand-in"));
        World.Scenes.Register("GamePlay", () => new GameObject("battle stand-in"));
    }

    protected void Load(string scene, int frames = 4)
    {
        World.Scenes.LoadNow(World, scene);
        Steps(frames);
    }

    protected void Steps(int n)
    {
        for (int i = 0; i < n; i++) World.Step();
    }

    protected void Tap(Vector3 at)
    {
        World.Input.Tap(new Vector2(at.X, at.Y));
        World.Step();
    }

    protected void Key(Key k)
    {
        World.Input.TapKey(k);
        World.Step();
    }

    protected T One<T>() where T : Component => World.FindComponents<T>().Single(c => c.IsAlive());

    protected SelectUnitController? Board() => World.FindComponents<SelectUnitController>().SingleOrDefault(c => c.IsAlive());

    public void Dispose()
    {
        Platform.Log = _log;
        Platform.Device = _device;
        GameManager.ResetToDefaults();
        GC.SuppressFinalize(this);
    }
}
