namespace Lanehold.Engine;

/// <summary>A rectangle: x, y of its lower-left corner, width and height.</summary>
public readonly struct Rect
{
    public readonly float X, Y, Width, Height;
    public Rect(float x, float y, float width, float height) { this.X = x; this.Y = y; this.Width = width; this.Height = height; }
    public static Rect Unit => new(0, 0, 1, 1);
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public override string ToString() => $"({X:0.###}, {Y:0.###}, {Width:0.###}, {Height:0.###})";
}
