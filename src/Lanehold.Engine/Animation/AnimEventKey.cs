namespace Lanehold.Engine;

/// <summary>A named moment of an animation ("attack1_1": the hit).</summary>
public readonly struct AnimEventKey
{
    public readonly string Name;
    public readonly float Time;
    public AnimEventKey(string name, float time) { this.Name = name; this.Time = time; }
}
