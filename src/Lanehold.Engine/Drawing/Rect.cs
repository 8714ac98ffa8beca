namespace Lanehold.Engine;

/// <summary>A rectangle: x, y of its lower-left corner, width and height.</summary>
public readonly struct Rect
{
    public readonly float x, y, width, height;
    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }
    public static Rect Unit => new(0, 0, 1, 1);
    public float xMax => x + width;
    public float yMax => y + height;
    public override string ToString() => $"({x:0.###}, {y:0.###}, {width:0.###}, {height:0.###})";
}
