/*
 * Gives painting code the types and signatures it needs to compile while no drawing takes place.
 * Paint is a working value that can be created and passed around, but it remembers only a single
 * colour. The drawing calls are extension methods on Canvas that throw NotSupportedException, so a
 * painter gets as far as its first canvas call and stops there. Both types sit in Lanehold.Game,
 * so code in Lanehold.Game.Art sees them without a using line.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game;

// TEMPORARY: lets the battle painters build before the drawing canvas is in main. Delete this file when
// the canvas lands; every call here throws so a forgotten shim cannot paint blank sprites quietly.
public readonly struct Paint
{
    /// <summary>
    /// The one colour a paint keeps, whichever way the paint was made.
    /// </summary>
    private readonly Color _c;
    private Paint(Color c) { _c = c; }
    /// <summary>
    /// Lets a painter pass a plain Color wherever a Paint is expected, as in FillCircle(47, 31,
    /// 2.5f, Color.White).
    /// </summary>
    public static implicit operator Paint(Color c) => new(c);
    /// <summary>
    /// Ignores both points and keeps the last colour, so three stops give the third. An empty
    /// colour list fails here with an index error, before any canvas call is reached.
    /// </summary>
    public static Paint Linear(Vector2 from, Vector2 to, params Color[] colors) => new(colors[^1]);
    public static Paint Vertical(float yTop, float yBottom, params Color[] colors) => new(colors[^1]);
    public static Paint Radial(Vector2 centre, float radius, params Color[] colors) => new(colors[^1]);
}

/// <summary>
/// C# prefers an applicable instance method to an extension method, so a method that Canvas itself
/// declares with a fitting signature is called in place of the one here.
/// </summary>
public static class CanvasShim
{
    /// <summary>
    /// Returns the exception instead of throwing it, so the throw happens in the drawing method and
    /// the stack trace starts with the name of the call that was made.
    /// </summary>
    private static Exception No() => new NotSupportedException("the drawing canvas is not in this build yet");
    public static void Clear(this Canvas c, Color color) => throw No();
    public static void FillRect(this Canvas c, float x, float y, float w, float h, Paint p) => throw No();
    public static void FillRoundRect(this Canvas c, float x, float y, float w, float h, float r, Paint p) => throw No();
    public static void FillCircle(this Canvas c, float cx, float cy, float r, Paint p) => throw No();
    public static void FillEllipse(this Canvas c, float cx, float cy, float rx, float ry, Paint p, float rot = 0) => throw No();
    public static void FillRing(this Canvas c, float cx, float cy, float ro, float ri, Paint p) => throw No();
    public static void FillPie(this Canvas c, float cx, float cy, float r, float s, float sw, Paint p) => throw No();
    public static void FillPolygon(this Canvas c, ReadOnlySpan<Vector2> pts, Paint p) => throw No();
    public static void StrokePolyline(this Canvas c, ReadOnlySpan<Vector2> pts, float w, Paint p, bool closed = false) => throw No();
    public static void StrokeArc(this Canvas c, float cx, float cy, float r, float s, float sw, float w, Paint p) => throw No();
    public static void Line(this Canvas c, float x0, float y0, float x1, float y1, float w, Paint p) => throw No();
    public static void FillStar(this Canvas c, float cx, float cy, float ro, float ri, int n, Paint p, float rot = 0) => throw No();
    public static void FillCircleOutlined(this Canvas c, float cx, float cy, float r, Paint f, Color o, float ow) => throw No();
    public static void FillEllipseOutlined(this Canvas c, float cx, float cy, float rx, float ry, Paint f, Color o, float ow, float rot = 0) => throw No();
    public static void FillRoundRectOutlined(this Canvas c, float x, float y, float w, float h, float r, Paint f, Color o, float ow) => throw No();
    public static void FillPolygonOutlined(this Canvas c, ReadOnlySpan<Vector2> pts, Paint f, Color o, float ow) => throw No();
    public static void GlowCircle(this Canvas c, float cx, float cy, float r, Color color) => throw No();
    public static void Speckle(this Canvas c, int seed, float density, Color color, float x, float y, float w, float h) => throw No();
    public static void PushTransform(this Canvas c, Matrix3x2 m) => throw No();
    public static void PopTransform(this Canvas c) => throw No();
}
