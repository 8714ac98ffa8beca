namespace Lanehold.Engine;

public struct SlotKey
{
    public float Time;
    public Color Color;
    /// <summary>Sprite shown from this key on (a frame swap), or null to keep the part's own.</summary>
    public string? Sprite;
    public KeyCurve Curve;
}
