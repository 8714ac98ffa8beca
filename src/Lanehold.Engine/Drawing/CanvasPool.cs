using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// Keeps the buffers of the last finished canvas for the next one. The atlas paints hundreds of
/// canvases in a row, and fresh megabyte arrays cost more in first-touch page faults than the
/// painting itself.
/// </summary>
internal static class CanvasPool
{
    [ThreadStatic] private static Vector4[]? _pixels;
    [ThreadStatic] private static float[]? _mask;
    [ThreadStatic] private static PolygonRasterizer? _raster;

    public static Vector4[] RentPixels(int length) => Take(ref _pixels, length);

    public static float[] RentMask(int length) => Take(ref _mask, length);

    public static PolygonRasterizer RentRaster()
    {
        var r = _raster ?? new PolygonRasterizer();
        _raster = null;
        return r;
    }

    /// <summary>Hands buffers back; the larger of the kept and the returned one stays.</summary>
    public static void Return(Vector4[] pixels, float[] mask, PolygonRasterizer raster)
    {
        if (_pixels == null || pixels.Length > _pixels.Length) _pixels = pixels;
        if (_mask == null || mask.Length > _mask.Length) _mask = mask;
        _raster = raster;
    }

    private static T[] Take<T>(ref T[]? spare, int length)
    {
        var s = spare;
        if (s == null || s.Length < length) return new T[length];
        spare = null;
        Array.Clear(s, 0, length);
        return s;
    }
}
