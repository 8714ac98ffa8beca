using System.Collections;
using Lanehold.Engine;

namespace Lanehold.Tests.Engine;

/// <summary>Writes every step it sees into a shared log, with the value of a field the placer sets.</summary>
public sealed class Probe : Component
{
    public static readonly List<string> Log = new();
    public int Placed;
    public override void Awake() => Log.Add($"awake {Placed}");
    public override void OnEnable() => Log.Add("enable");
    public override void Start() => Log.Add($"start {Placed}");
    public override void Update() => Log.Add("update");
    public override void OnDisable() => Log.Add("disable");
    public override void OnDestroy() => Log.Add("destroy");
}
