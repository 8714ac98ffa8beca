namespace Lanehold.Engine;

public struct SlotKey
{
    public float time;
    public Color color;
    /// <summary>Sprite shown from this key on (a frame swap), or null to keep the part's own.</summary>
    public string? sprite;
    public KeyCurve curve;
}
