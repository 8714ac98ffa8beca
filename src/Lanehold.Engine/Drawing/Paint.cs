using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// How a shape is filled: one colour, or a linear or radial gradient through colour stops.
/// Gradient points are in the same coordinates as the shapes they fill, so they follow the
/// canvas transform along with the geometry.
/// </summary>
public readonly struct Paint
{
    private enum Kind : byte { Solid, Linear, Radial }

    private readonly Kind _kind;
    private readonly Vector4 _solid;          // premultiplied
    private readonly Vector2 _p0;             // linear start, radial centre
    private readonly Vector2 _axis;           // linear: (to - from) / |to - from|^2
    private readonly float _radius;
    private readonly float[]? _offsets;       // ascending, 0..1
    private readonly Vector4[]? _stops;       // premultiplied, so fades to transparent stay clean

    private Paint(Vector4 solid)
    {
        _kind = Kind.Solid; _solid = solid; _p0 = default; _axis = default; _radius = 0;
        _offsets = null; _stops = null;
    }

    private Paint(Kind kind, Vector2 p0, Vector2 axis, float radius, float[] offsets, Vector4[] stops)
    {
        _kind = kind; _solid = stops[^1]; _p0 = p0; _axis = axis; _radius = radius;
        _offsets = offsets; _stops = stops;
    }

    public static implicit operator Paint(Color c) => Solid(c);

    public static Paint Solid(Color c) => new(Premultiply(c));

    /// <summary>A linear gradient from <paramref name="from"/> to <paramref name="to"/>,
    /// colours spaced evenly.</summary>
    public static Paint Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        Linear(from, to, Even(colors));

    public static Paint Linear(Vector2 from, Vector2 to, params (float at, Color color)[] stops)
    {
        if (!TryStops(stops, out var offsets, out var colors, out var only)) return only;
        var d = to - from;
        float len2 = d.LengthSquared();
        // a zero-length axis shows the last stop everywhere, as if every point were past the end
        var axis = len2 > 1e-12f && float.IsFinite(len2) ? d / len2 : Vector2.Zero;
        return new Paint(Kind.Linear, from, axis, axis == Vector2.Zero ? 0 : 1, offsets, colors);
    }

    /// <summary>Top-to-bottom gradient between two heights, the usual shading of a body part.</summary>
    public static Paint Vertical(float yTop, float yBottom, params Color[] colors) =>
        Linear(new Vector2(0, yTop), new Vector2(0, yBottom), colors);

    /// <summary>A radial gradient: the first colour at the centre, the last at the radius and beyond.</summary>
    public static Paint Radial(Vector2 centre, float radius, params Color[] colors) =>
        Radial(centre, radius, Even(colors));

    public static Paint Radial(Vector2 centre, float radius, params (float at, Color color)[] stops)
    {
        if (!TryStops(stops, out var offsets, out var colors, out var only)) return only;
        float r = radius > 1e-6f && float.IsFinite(radius) ? radius : 0;
        return new Paint(Kind.Radial, centre, Vector2.Zero, r, offsets, colors);
    }

    public bool IsSolid => _kind == Kind.Solid;

    /// <summary>The same paint with every alpha multiplied by <paramref name="opacity"/>.</summary>
    public Paint WithOpacity(float opacity)
    {
        float o = float.IsFinite(opacity) ? Math.Clamp(opacity, 0f, 1f) : 0f;
        if (_kind == Kind.Solid) return new Paint(_solid * o);
        var stops = new Vector4[_stops!.Length];
        for (int i = 0; i < stops.Length; i++) stops[i] = _stops[i] * o;
        return new Paint(_kind, _p0, _axis, _radius, _offsets!, stops);
    }

    /// <summary>The straight (not premultiplied) colour at a point.</summary>
    public Color At(float x, float y)
    {
        var p = PremulAt(x, y);
        if (p.W <= 0) return Color.Clear;
        return new Color(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W);
    }

    internal Vector4 PremulSolid => _solid;

    internal Vector4 PremulAt(float x, float y) => _kind == Kind.Solid ? _solid : Sample(GradientT(x, y));

    internal bool IsLinear => _kind == Kind.Linear;

    /// <summary>Where a point falls along the gradient: 0 at the start or centre, 1 at the end or rim.</summary>
    internal float GradientT(float x, float y)
    {
        if (_radius == 0) return 1f;   // solid, or a gradient with no length: the last stop
        if (_kind == Kind.Linear) return (x - _p0.X) * _axis.X + (y - _p0.Y) * _axis.Y;
        float dx = x - _p0.X, dy = y - _p0.Y;
        return MathF.Sqrt(dx * dx + dy * dy) / _radius;
    }

    /// <summary>How much a linear gradient's t changes over one step in local space.</summary>
    internal float LinearStep(Vector2 step) => _radius == 0 ? 0 : step.X * _axis.X + step.Y * _axis.Y;

    /// <summary>Samples the gradient evenly over t in 0..1, for painting large areas quickly.</summary>
    internal void FillTable(Span<Vector4> table)
    {
        for (int i = 0; i < table.Length; i++) table[i] = _kind == Kind.Solid ? _solid : Sample(i / (float)(table.Length - 1));
    }

    internal Vector4 Sample(float t)
    {
        var offs = _offsets!;
        var cols = _stops!;
        if (!(t > offs[0])) return cols[0];        // NaN lands here too
        int last = offs.Length - 1;
        if (t >= offs[last]) return cols[last];
        int i = 1;
        while (offs[i] < t) i++;
        float span = offs[i] - offs[i - 1];
        float f = span > 0 ? (t - offs[i - 1]) / span : 1f;
        return Vector4.Lerp(cols[i - 1], cols[i], f);
    }

    private static (float, Color)[] Even(Color[] colors)
    {
        var stops = new (float, Color)[colors.Length];
        for (int i = 0; i < colors.Length; i++)
            stops[i] = (colors.Length == 1 ? 0f : i / (float)(colors.Length - 1), colors[i]);
        return stops;
    }

    /// <summary>Sorts and cleans the stops; with fewer than two usable ones the paint is solid.</summary>
    private static bool TryStops((float at, Color color)[] stops, out float[] offsets, out Vector4[] colors, out Paint only)
    {
        var clean = new List<(float at, Color color)>(stops.Length);
        foreach (var s in stops)
            if (float.IsFinite(s.at)) clean.Add((Math.Clamp(s.at, 0f, 1f), s.color));
        // stable, so equal offsets keep their order and make a hard step
        var sorted = clean.Select((s, i) => (s, i)).OrderBy(p => p.s.at).ThenBy(p => p.i).Select(p => p.s).ToArray();
        offsets = new float[sorted.Length];
        colors = new Vector4[sorted.Length];
        for (int i = 0; i < sorted.Length; i++) { offsets[i] = sorted[i].at; colors[i] = Premultiply(sorted[i].color); }
        only = sorted.Length == 0 ? Solid(Color.Clear) : new Paint(colors[^1]);
        if (sorted.Length == 1) only = new Paint(colors[0]);
        return sorted.Length >= 2;
    }

    internal static Vector4 Premultiply(Color c)
    {
        float a = Clamp01(c.A);
        return new Vector4(Clamp01(c.R) * a, Clamp01(c.G) * a, Clamp01(c.B) * a, a);
    }

    private static float Clamp01(float v) => v > 0 ? (v < 1 ? v : 1) : 0; // NaN -> 0
}
