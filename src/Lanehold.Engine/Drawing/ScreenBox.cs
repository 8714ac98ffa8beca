namespace Lanehold.Engine;

/// <summary>An upright rectangle in screen pixels, left, top, right, bottom (y down).</summary>
public readonly record struct ScreenBox(float X0, float Y0, float X1, float Y1)
{
    public bool Empty => X1 <= X0 || Y1 <= Y0;
    public bool Within(ScreenBox o) => X0 >= o.X0 && X1 <= o.X1 && Y0 >= o.Y0 && Y1 <= o.Y1;
    public ScreenBox Meet(ScreenBox o) => new(MathF.Max(X0, o.X0), MathF.Max(Y0, o.Y0), MathF.Min(X1, o.X1), MathF.Min(Y1, o.Y1));
    public double Area => Empty ? 0.0 : (double)(X1 - X0) * (Y1 - Y0);
}
