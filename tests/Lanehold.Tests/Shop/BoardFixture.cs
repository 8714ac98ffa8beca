using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Shop;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

/// <summary>
/// A fresh world and game state with a stand-in hub that records the shortage flashes and the tour's
/// calls, and a board placed from its template as the hub places it.
/// </summary>
public abstract class BoardFixture : IDisposable
{
    protected readonly World World;
    protected readonly GameObject Hub;

    protected BoardFixture()
    {
        GameState.ResetToDefaults();
        World = GameSetup.NewWorld();
        SkeletonAnimation.Strict = true;
        Hub = new GameObject("Shop");
        Hub.AddComponent<ShopController>();
    }

    public void Dispose()
    {
        SkeletonAnimation.Strict = false;
        GameState.ResetToDefaults();
        GC.SuppressFinalize(this);
    }

    protected T Open<T>(string path, Action<T>? handOver = null) where T : Component
    {
        var board = Resources.Load(path).Instantiate(Vector3.Zero).GetComponent<T>()!;
        handOver?.Invoke(board);
        Step();
        return board;
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Step();
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * 60f));

    protected List<T> Live<T>() where T : Component => World.FindComponents<T>().Where(c => c.IsAlive()).ToList();

    protected List<GameObject> LiveNamed(string name) => World.Objects.Where(o => o.IsAlive() && o.Name == name).ToList();
}
