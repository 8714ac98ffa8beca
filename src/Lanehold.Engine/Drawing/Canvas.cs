using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// A software painting surface for the art made at start-up. Pixel space has its origin at the
/// top-left with y pointing down; pixel (x, y) covers [x, x+1) x [y, y+1). Every shape is
/// anti-aliased and blended source-over. Colours are kept premultiplied in floats while painting,
/// so many soft layers stay smooth; <see cref="Pixels"/> gives straight RGBA8 for upload.
/// Angles are in degrees, 0 pointing right and growing clockwise on screen.
/// Bad input (NaN, zero sizes, shapes off the canvas) draws nothing and never throws.
/// </summary>
public sealed partial class Canvas
{
    private const float MinCoverage = 1f / 1024;

    // pooled buffers may be longer than Width * Height; only that much is used
    private Vector4[] _pixels;
    private float[] _mask;
    private PolygonRasterizer _raster;
    private readonly Stack<Matrix3x2> _transformStack = new();
    private Matrix3x2 _matrix = Matrix3x2.Identity;
    private byte[]? _bytes;

    // the box of the mask that may hold coverage; the composite step zeroes it again
    private int _maskMinX, _maskMinY, _maskMaxX, _maskMaxY;

    public Canvas(int width, int height)
    {
        if (width <= 0 || height <= 0 || (long)width * height > 64L * 1024 * 1024)
            throw new ArgumentOutOfRangeException(nameof(width), $"canvas size {width}x{height} is not usable");
        Width = width;
        Height = height;
        _pixels = CanvasPool.RentPixels(width * height);
        _mask = CanvasPool.RentMask(width * height);
        _raster = CanvasPool.RentRaster();
        ResetMaskBox();
    }

    /// <summary>Gives the buffers to the next canvas; this one must not be used afterwards.</summary>
    internal void Recycle()
    {
        if (_pixels.Length == 0) return;
        CanvasPool.Return(_pixels, _mask, _raster);
        _pixels = [];
        _mask = [];
        _raster = new PolygonRasterizer();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Straight RGBA8, row-major, top row first. Built from the painting on first read after a
    /// change; writing into the array does not paint. Fully transparent pixels next to painted
    /// ones take their neighbours' colour (alpha stays 0), so filtered sampling shows no dark fringe.
    /// </summary>
    public byte[] Pixels => _bytes ??= ToBytes();

    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return Color.Clear;
        var p = _pixels[y * Width + x];
        if (p.W <= 0) return Color.Clear;
        return new Color(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W);
    }

    /// <summary>Replaces every pixel with the colour (no blending).</summary>
    public void Clear(Color color)
    {
        _pixels.AsSpan(0, Width * Height).Fill(Paint.Premultiply(color));
        _bytes = null;
    }

    // ---- transform ----

    /// <summary>Points drawn from now on pass through <paramref name="m"/> first, then through
    /// whatever transform was already in place.</summary>
    public void PushTransform(Matrix3x2 m)
    {
        _transformStack.Push(_matrix);
        _matrix = m * _matrix;
    }

    /// <summary>Rotates what follows by the angle about a point (in current coordinates).</summary>
    public void PushRotation(float degrees, float cx, float cy) =>
        PushTransform(Matrix3x2.CreateRotation(degrees * (MathF.PI / 180f), new Vector2(cx, cy)));

    public void PopTransform()
    {
        if (_transformStack.Count == 0) throw new InvalidOperationException("PopTransform without a matching PushTransform");
        _matrix = _transformStack.Pop();
    }

    public Matrix3x2 Transform => _matrix;

    private Vector2 Map(float x, float y) => Vector2.Transform(new Vector2(x, y), _matrix);

    private Vector2 Map(Vector2 p) => Vector2.Transform(p, _matrix);

    private float AverageScale =>
        0.5f * (MathF.Sqrt(_matrix.M11 * _matrix.M11 + _matrix.M12 * _matrix.M12) + MathF.Sqrt(_matrix.M21 * _matrix.M21 + _matrix.M22 * _matrix.M22));

    /// <summary>True when the transform keeps circles round (rotation, uniform scale, mirror).</summary>
    private bool IsSimilarity
    {
        get
        {
            float a = _matrix.M11, b = _matrix.M12, c = _matrix.M21, d = _matrix.M22;
            float tol = 1e-4f * (MathF.Abs(a) + MathF.Abs(b) + MathF.Abs(c) + MathF.Abs(d));
            return (MathF.Abs(a - d) <= tol && MathF.Abs(b + c) <= tol)
                || (MathF.Abs(a + d) <= tol && MathF.Abs(b - c) <= tol);
        }
    }

    private bool IsAxisAligned => _matrix.M12 == 0 && _matrix.M21 == 0;

    // ---- coverage mask and compositing ----

    private void ResetMaskBox()
    {
        _maskMinX = Width; _maskMinY = Height; _maskMaxX = 0; _maskMaxY = 0;
    }

    private void GrowMaskBox(int x0, int y0, int x1, int y1)
    {
        if (x0 < _maskMinX) _maskMinX = x0;
        if (y0 < _maskMinY) _maskMinY = y0;
        if (x1 > _maskMaxX) _maskMaxX = x1;
        if (y1 > _maskMaxY) _maskMaxY = y1;
    }

    /// <summary>Clips a float box to the canvas as whole pixels; false when nothing is left.</summary>
    private bool PixelBox(float x0, float y0, float x1, float y1, out int ix0, out int iy0, out int ix1, out int iy1)
    {
        ix0 = iy0 = ix1 = iy1 = 0;
        if (!(x1 > 0 && y1 > 0 && x0 < Width && y0 < Height)) return false; // NaN fails too
        ix0 = x0 <= 0 ? 0 : (int)x0;
        iy0 = y0 <= 0 ? 0 : (int)y0;
        ix1 = x1 >= Width ? Width : (int)MathF.Ceiling(x1);
        iy1 = y1 >= Height ? Height : (int)MathF.Ceiling(y1);
        return ix0 < ix1 && iy0 < iy1;
    }

    // ---- polygons: every flattened shape ends here ----

    private Vector2[] _mapped = new Vector2[64];
    private Vector2[] _local = new Vector2[64];

    private static Vector2[] Room(ref Vector2[] buf, int n)
    {
        if (buf.Length < n) Array.Resize(ref buf, Math.Max(n, buf.Length * 2));
        return buf;
    }

    /// <summary>Rasterises closed contours (already in pixels) into the mask. Contours are given
    /// as consecutive runs of <paramref name="pts"/> with lengths in <paramref name="counts"/>.</summary>
    private void MaskPolygons(ReadOnlySpan<Vector2> pts, ReadOnlySpan<int> counts, FillRule rule)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in pts)
        {
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) return;
            if (p.X < minX) minX = p.X;
            if (p.X > maxX) maxX = p.X;
            if (p.Y < minY) minY = p.Y;
            if (p.Y > maxY) maxY = p.Y;
        }
        if (!PixelBox(minX, minY, maxX, maxY, out int x0, out int y0, out int x1, out int y1)) return;
        _raster.Begin(x0, y0, x1, y1);
        int start = 0;
        foreach (int n in counts)
        {
            for (int i = 0; i < n; i++)
            {
                var a = pts[start + i];
                var b = pts[start + (i + 1) % n];
                _raster.AddEdge(a.X, a.Y, b.X, b.Y);
            }
            start += n;
        }
        _raster.Resolve(_mask, Width, rule);
        GrowMaskBox(x0, y0, x1, y1);
    }

    /// <summary>Maps local points through the transform and masks them as one contour.</summary>
    private void MaskLocalPolygon(ReadOnlySpan<Vector2> local, FillRule rule = FillRule.NonZero)
    {
        if (local.Length < 3) return;
        var mapped = Room(ref _mapped, local.Length);
        for (int i = 0; i < local.Length; i++) mapped[i] = Map(local[i]);
        Span<int> count = stackalloc int[1];
        count[0] = local.Length;
        MaskPolygons(mapped.AsSpan(0, local.Length), count, rule);
    }

    // ---- flattening ----

    /// <summary>Segments needed so an arc of this radius (in pixels) strays under a tenth of a pixel.</summary>
    private static int ArcSegments(float radiusPx, float sweepRad)
    {
        if (!(radiusPx > 0.1f)) return Math.Max(3, (int)MathF.Ceiling(MathF.Abs(sweepRad) / 1.5f));
        float step = 2f * MathF.Acos(Math.Max(0f, 1f - 0.1f / radiusPx));
        int n = (int)MathF.Ceiling(MathF.Abs(sweepRad) / Math.Max(step, 1e-3f));
        return Math.Clamp(n, 3, 2048);
    }

    /// <summary>Appends points of an elliptical arc (local units) to <see cref="_local"/> from index at.</summary>
    private int AppendArc(int at, Vector2 c, float rx, float ry, float rotRad, float startRad, float sweepRad, bool includeEnd)
    {
        int n = ArcSegments(Math.Max(rx, ry) * AverageScale, sweepRad);
        int count = includeEnd ? n + 1 : n;
        var buf = Room(ref _local, at + count);
        float cr = MathF.Cos(rotRad), sr = MathF.Sin(rotRad);
        for (int i = 0; i < count; i++)
        {
            float t = startRad + sweepRad * i / n;
            float ex = MathF.Cos(t) * rx, ey = MathF.Sin(t) * ry;
            buf[at + i] = new Vector2(c.X + ex * cr - ey * sr, c.Y + ex * sr + ey * cr);
        }
        return at + count;
    }

    private static bool Finite(float a, float b) => float.IsFinite(a) && float.IsFinite(b);

    private static bool Finite(float a, float b, float c, float d) => Finite(a, b) && Finite(c, d);

    private const float DegToRad = MathF.PI / 180f;
}
