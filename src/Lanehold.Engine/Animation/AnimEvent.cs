namespace Lanehold.Engine;

/// <summary>A fired animation event, a small typed value the handlers compare by name.</summary>
public readonly struct AnimEvent
{
    public readonly string Name;
    public readonly float Time;
    public AnimEvent(string name, float time) { Name = name; Time = time; }
    public bool Is(string eventName) => Name == eventName;
    public override string ToString() => $"AnimEvent({Name} @ {Time:0.###})";
}
