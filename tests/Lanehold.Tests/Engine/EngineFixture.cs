using System.Collections;
using Lanehold.Engine;

namespace Lanehold.Tests.Engine;

/// <summary>A bare world with the game's layers, for runtime tests.</summary>
public abstract class EngineFixture
{
    protected readonly World world;

    protected EngineFixture()
    {
        world = Lanehold.Game.GameSetup.NewWorld(7);
    }

    protected void Run(int frames)
    {
        for (int i = 0; i < frames; i++) world.Step();
    }

    protected void RunSeconds(float seconds) => Run((int)MathF.Round(seconds * 60f));
}

/// <summary>Writes every step it sees into a shared log, with the value of a field the placer sets.</summary>
public sealed class Probe : Component
{
    public static readonly List<string> Log = new();
    public int placed;
    public override void Awake() => Log.Add($"awake {placed}");
    public override void OnEnable() => Log.Add("enable");
    public override void Start() => Log.Add($"start {placed}");
    public override void Update() => Log.Add("update");
    public override void OnDisable() => Log.Add("disable");
    public override void OnDestroy() => Log.Add("destroy");
}

public sealed class Ticker : Component
{
    public int calls;
    public int steps;
    public void Tick() => calls++;

    public IEnumerator Steps(float wait)
    {
        while (true)
        {
            steps++;
            yield return new WaitForSeconds(wait);
        }
    }

    public IEnumerator RealSteps(float wait)
    {
        while (true)
        {
            steps++;
            yield return new WaitForSecondsRealtime(wait);
        }
    }
}
