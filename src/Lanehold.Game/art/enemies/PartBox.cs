using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>
/// Painter coordinates as fractions of a part's box (inside a small margin that leaves room for the
/// outline), so one painter fits any size the body shape asks for.
/// </summary>
public readonly struct PartBox
{
    public const float Pad = 3f;
    public readonly Canvas Canvas;
    public readonly float W, H;

    public PartBox(Canvas k)
    {
        Canvas = k;
        W = k.Width - 2 * Pad;
        H = k.Height - 2 * Pad;
    }

    public float X(float f) => Pad + f * W;
    public float Y(float f) => Pad + f * H;
    public Vector2 Point(float fx, float fy) => new(X(fx), Y(fy));
    /// <summary>A length as a fraction of the box's width.</summary>
    public float OfWidth(float f) => f * W;
    /// <summary>A length as a fraction of the box's height.</summary>
    public float OfHeight(float f) => f * H;
    /// <summary>A length as a fraction of the box's smaller side.</summary>
    public float OfShortSide(float f) => f * MathF.Min(W, H);

    /// <summary>Points from pairs of fractions (x0, y0, x1, y1, …).</summary>
    public Vector2[] Points(params float[] xy)
    {
        var p = new Vector2[xy.Length / 2];
        for (int i = 0; i < p.Length; i++) p[i] = Point(xy[2 * i], xy[2 * i + 1]);
        return p;
    }
}
