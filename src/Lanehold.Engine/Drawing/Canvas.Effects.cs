using System.Numerics;

namespace Lanehold.Engine;

// Soft light and surface texture. Both textures are seeded, so a sprite paints the same way
// on every run, and by default they only land on pixels already painted, keeping the
// silhouette they texture.
public sealed partial class Canvas
{
    /// <summary>A soft disc of light: the colour's alpha at the centre, fading to nothing at r.</summary>
    public void GlowCircle(float cx, float cy, float r, Color color)
    {
        if (!Finite(cx, cy) || !float.IsFinite(r) || !(r > 0)) return;
        var c = Map(cx, cy);
        float rp = r * AverageScale;
        if (!(rp > 0)) return;
        MaskSdf(new GlowSdf(c.X, c.Y, rp), c.X - rp - 1, c.Y - rp - 1, c.X + rp + 1, c.Y + rp + 1);
        Composite(color);
    }

    /// <summary>
    /// Scatters small dots over a box: <paramref name="density"/> dots per square unit, each
    /// about <paramref name="size"/> across with a little variation in size and strength.
    /// </summary>
    public void Speckle(int seed, float density, Color color, float x, float y, float w, float h,
        float size = 1.5f, bool onlyOnPainted = true)
    {
        if (!Finite(x, y, w, h) || !Finite(density, size) || !(w > 0) || !(h > 0) || !(density > 0) || !(size > 0)) return;
        long want = (long)Math.Min(1 << 20, (double)density * w * h);
        float scale = AverageScale;
        uint s = (uint)seed;
        for (uint i = 0; i < want; i++)
        {
            float u = Hash01(s, i, 0), v = Hash01(s, i, 1);
            float sz = Hash01(s, i, 2), k = 0.55f + 0.45f * Hash01(s, i, 3);
            var c = Map(x + u * w, y + v * h);
            float r = 0.5f * size * (0.6f + 0.8f * sz) * scale;
            float re = Math.Max(r, 0.5f);
            float kk = k * (r >= 0.5f ? 1f : r * r / 0.25f);
            MaskSdf(new DiscSdf(c.X, c.Y, re, kk), c.X - re - 1, c.Y - re - 1, c.X + re + 1, c.Y + re + 1);
        }
        Composite(color, onlyOnPainted ? Blend.Atop : Blend.Over);
    }

    /// <summary>
    /// Mottles a box with smooth value noise: the colour is laid on with alpha up to
    /// <paramref name="amount"/> (times the colour's own), in blotches about
    /// <paramref name="scale"/> units wide.
    /// </summary>
    public void Noise(int seed, float x, float y, float w, float h, Color color, float amount, float scale = 6f,
        bool onlyOnPainted = true)
    {
        if (!Finite(x, y, w, h) || !Finite(amount, scale) || !(w > 0) || !(h > 0) || !(amount > 0) || !(scale > 0)) return;
        if (!Matrix3x2.Invert(_matrix, out var inv)) return;
        if (IsAxisAligned)
        {
            var a = Map(x, y);
            var b = Map(x + w, y + h);
            MaskAlignedRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        }
        else
        {
            var pts = Room(ref _local, 4);
            pts[0] = new(x, y); pts[1] = new(x + w, y); pts[2] = new(x + w, y + h); pts[3] = new(x, y + h);
            MaskLocalPolygon(pts.AsSpan(0, 4));
        }
        float amt = Math.Min(amount, 1f), f = 1f / scale;
        var coarse = new NoiseRow((uint)seed, f);
        var fine = new NoiseRow((uint)seed + 7919u, f * 2.1f);
        var step = new Vector2(inv.M11, inv.M12);
        for (int py = _maskMinY; py < _maskMaxY; py++)
        {
            var mask = _mask.AsSpan(py * Width + _maskMinX, _maskMaxX - _maskMinX);
            var l = Vector2.Transform(new Vector2(_maskMinX + 0.5f, py + 0.5f), inv);
            for (int i = 0; i < mask.Length; i++, l += step)
            {
                if (mask[i] <= 0) continue;
                mask[i] *= amt * (0.65f * coarse.At(l) + 0.35f * fine.At(l));
            }
        }
        Composite(color, onlyOnPainted ? Blend.Atop : Blend.Over);
    }

    /// <summary>Smooth value noise that keeps the corner values of the last lattice cell, since
    /// neighbouring pixels nearly always fall in the same one.</summary>
    private struct NoiseRow(uint seed, float frequency)
    {
        private int _cx = int.MinValue, _cy = int.MinValue;
        private float _a, _b, _c, _d;

        public float At(Vector2 p)
        {
            float x = p.X * frequency, y = p.Y * frequency;
            float fx = MathF.Floor(x), fy = MathF.Floor(y);
            int ix = (int)fx, iy = (int)fy;
            if (ix != _cx || iy != _cy)
            {
                _cx = ix; _cy = iy;
                _a = Lattice(seed, ix, iy); _b = Lattice(seed, ix + 1, iy);
                _c = Lattice(seed, ix, iy + 1); _d = Lattice(seed, ix + 1, iy + 1);
            }
            float tx = x - fx, ty = y - fy;
            tx = tx * tx * (3 - 2 * tx);
            ty = ty * ty * (3 - 2 * ty);
            float top = _a + (_b - _a) * tx, bottom = _c + (_d - _c) * tx;
            return top + (bottom - top) * ty;
        }
    }

    private static float Lattice(uint seed, int x, int y) => Hash01(seed + (uint)y * 0x632BE5ABu, (uint)x, 0x5bd1u);

    /// <summary>A well-mixed value in [0, 1) from three integers.</summary>
    private static float Hash01(uint a, uint b, uint c)
    {
        uint h = a * 0x85EBCA6Bu ^ b * 0xC2B2AE35u ^ c * 0x27D4EB2Fu;
        h ^= h >> 16; h *= 0x7FEB352Du;
        h ^= h >> 15; h *= 0x846CA68Bu;
        h ^= h >> 16;
        return (h >> 8) * (1f / 16777216f);
    }
}
