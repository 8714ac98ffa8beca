using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// Keeps the buffers of finished canvases for the next ones. The atlas paints hundreds of canvases
/// in a row, and fresh megabyte arrays cost more in first-touch page faults than the painting itself.
/// One pool for every painting thread, so that <see cref="Drain"/> can let all of it go once the
/// atlas is made (a pool per thread would hold a large canvas for each worker for the whole run).
/// </summary>
internal static class CanvasPool
{
    private static readonly object Gate = new();
    private static readonly List<Vector4[]> SparePixels = new();
    private static readonly List<float[]> SpareMasks = new();
    private static readonly List<PolygonRasterizer> SpareRasters = new();

    /// <summary>More spare sets than painters at once would never be used.</summary>
    private static int _limit = Environment.ProcessorCount + 1;

    /// <summary>
    /// Keeps at most one spare set more than <paramref name="painters"/> (-1: as many as there are cores),
    /// letting the rest go: the pool keeps the largest buffers it has seen, which a few painters never need.
    /// </summary>
    public static void KeepFor(int painters)
    {
        lock (Gate)
        {
            _limit = (painters > 0 ? painters : Environment.ProcessorCount) + 1;
            Trim(SparePixels);
            Trim(SpareMasks);
            if (SpareRasters.Count > _limit) SpareRasters.RemoveRange(_limit, SpareRasters.Count - _limit);
        }
    }

    private static void Trim<T>(List<T[]> spares)
    {
        // the smallest go first
        while (spares.Count > _limit)
        {
            int smallest = 0;
            for (int i = 1; i < spares.Count; i++)
                if (spares[i].Length < spares[smallest].Length) smallest = i;
            spares.RemoveAt(smallest);
        }
    }

    public static Vector4[] RentPixels(int length) => Take(SparePixels, length);

    public static float[] RentMask(int length) => Take(SpareMasks, length);

    public static PolygonRasterizer RentRaster()
    {
        lock (Gate)
        {
            if (SpareRasters.Count == 0) return new PolygonRasterizer();
            var r = SpareRasters[^1];
            SpareRasters.RemoveAt(SpareRasters.Count - 1);
            return r;
        }
    }

    /// <summary>Hands buffers back for the next canvas.</summary>
    public static void Return(Vector4[] pixels, float[] mask, PolygonRasterizer raster)
    {
        lock (Gate)
        {
            Keep(SparePixels, pixels);
            Keep(SpareMasks, mask);
            if (SpareRasters.Count < _limit) SpareRasters.Add(raster);
        }
    }

    /// <summary>Lets every spare buffer go (the painting is over; the collector may have the memory back).</summary>
    public static void Drain()
    {
        lock (Gate)
        {
            SparePixels.Clear();
            SpareMasks.Clear();
            SpareRasters.Clear();
        }
    }

    private static void Keep<T>(List<T[]> spares, T[] buffer)
    {
        if (spares.Count < _limit)
        {
            spares.Add(buffer);
            return;
        }
        // full: the smallest spare makes way for a larger one
        int smallest = 0;
        for (int i = 1; i < spares.Count; i++)
            if (spares[i].Length < spares[smallest].Length) smallest = i;
        if (buffer.Length > spares[smallest].Length) spares[smallest] = buffer;
    }

    /// <summary>The smallest spare that is long enough, cleared; a new array when none is.</summary>
    private static T[] Take<T>(List<T[]> spares, int length)
    {
        T[]? found = null;
        lock (Gate)
        {
            int best = -1;
            for (int i = 0; i < spares.Count; i++)
                if (spares[i].Length >= length && (best < 0 || spares[i].Length < spares[best].Length)) best = i;
            if (best >= 0)
            {
                found = spares[best];
                spares[best] = spares[^1];
                spares.RemoveAt(spares.Count - 1);
            }
        }
        if (found == null) return new T[length];
        Array.Clear(found, 0, length);
        return found;
    }
}
