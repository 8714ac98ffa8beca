using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Lanehold.Engine;

// Blending the paint through the coverage mask, and turning the float painting into bytes.
// These loops run for every pixel of every sprite at start-up, so they are kept tight and
// compiled fully optimised from the first call.
public sealed partial class Canvas
{
    private enum Blend { Over, Atop }

    /// <summary>Blends the paint through the mask and leaves the mask empty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Composite(in Paint paint, Blend blend = Blend.Over)
    {
        int x0 = _maskMinX, x1 = _maskMaxX, y0 = _maskMinY, y1 = _maskMaxY;
        ResetMaskBox();
        if (x0 >= x1 || y0 >= y1) return;
        _bytes = null;
        int w = Width, n = x1 - x0;
        bool inverted = Matrix3x2.Invert(_matrix, out var inv);
        bool solid = paint.IsSolid || !inverted;  // a collapsed transform has nothing to sample
        var src = paint.PremulSolid;
        if (solid && src.W <= 0)
        {
            for (int y = y0; y < y1; y++) _mask.AsSpan(y * w + x0, n).Clear();
            return;
        }
        if (!solid)
        {
            CompositeGradient(paint, blend, inv, x0, y0, x1, y1);
            return;
        }
        for (int y = y0; y < y1; y++)
        {
            var mask = _mask.AsSpan(y * w + x0, n);
            var px = _pixels.AsSpan(y * w + x0, n);
            if (blend == Blend.Atop)
            {
                for (int i = 0; i < mask.Length; i++)
                {
                    float m = mask[i];
                    if (m <= 0) continue;
                    mask[i] = 0;
                    px[i] = Atop(src * m, px[i]);
                }
            }
            else
            {
                float keep = 1 - src.W;
                for (int i = 0; i < mask.Length; i++)
                {
                    float m = mask[i];
                    if (m <= 0) continue;
                    mask[i] = 0;
                    if (m >= 1) px[i] = src + px[i] * keep;
                    else
                    {
                        var s = src * m;
                        px[i] = s + px[i] * (1 - s.W);
                    }
                }
            }
        }
    }

    private const int TableSize = 1024;
    private Vector4[]? _table;

    /// <summary>Gradient compositing. Big areas read the colour from a table of the gradient
    /// (1024 steps, far below one 8-bit level apart) and step t along the row for linear ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CompositeGradient(in Paint paint, Blend blend, Matrix3x2 inv, int x0, int y0, int x1, int y1)
    {
        int w = Width, n = x1 - x0;
        var step = new Vector2(inv.M11, inv.M12);
        bool useTable = (long)n * (y1 - y0) > 4 * TableSize;
        var table = _table ??= new Vector4[TableSize];
        if (useTable) paint.FillTable(table);
        bool linear = paint.IsLinear;
        float dt = linear ? paint.LinearStep(step) : 0;
        for (int y = y0; y < y1; y++)
        {
            var mask = _mask.AsSpan(y * w + x0, n);
            var px = _pixels.AsSpan(y * w + x0, n);
            var local = Vector2.Transform(new Vector2(x0 + 0.5f, y + 0.5f), inv);
            float t = paint.GradientT(local.X, local.Y);
            for (int i = 0; i < mask.Length; i++, local += step, t += dt)
            {
                float m = mask[i];
                if (m <= 0) continue;
                mask[i] = 0;
                float tt = linear ? t : paint.GradientT(local.X, local.Y);
                var s = useTable ? table[(int)(Clamp01(tt) * (TableSize - 1) + 0.5f)] : paint.Sample(tt);
                s *= m;
                px[i] = blend == Blend.Over ? s + px[i] * (1 - s.W) : Atop(s, px[i]);
            }
        }
    }

    // colour lands only as far as the pixel is painted; its alpha stays as it was
    private static Vector4 Atop(Vector4 s, Vector4 d)
    {
        var r = new Vector4(s.X, s.Y, s.Z, 0) * d.W + d * (1 - s.W);
        return new Vector4(r.X, r.Y, r.Z, d.W);
    }

    private byte[] ToBytes()
    {
        var bytes = new byte[Width * Height * 4];
        CopyStraightTo(bytes, Width, 0, 0);
        return bytes;
    }

    /// <summary>Writes the painting as straight RGBA8 into a wider image at (x, y), which must fit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void CopyStraightTo(byte[] image, int imageWidth, int x, int y)
    {
        int w = Width, h = Height;
        Span<bool> rowPainted = h <= 4096 ? stackalloc bool[h] : new bool[h];
        var half = new Vector4(0.5f);
        var max = Vector128.Create(255f);
        for (int r = 0; r < h; r++)
        {
            var px = _pixels.AsSpan(r * w, w);
            var dst = MemoryMarshal.Cast<byte, uint>(image.AsSpan(((y + r) * imageWidth + x) * 4, w * 4));
            bool any = false;
            for (int i = 0; i < px.Length; i++)
            {
                var p = px[i];
                if (p.W <= 0) { dst[i] = 0; continue; }
                any = true;
                float a = p.W >= 1 ? 1f : p.W;
                var v = (new Vector4(p.X, p.Y, p.Z, a * a) * (255f / a) + half).AsVector128();
                var n = Vector128.ConvertToInt32(Vector128.Min(Vector128.Max(v, Vector128<float>.Zero), max));
                var b = Vector128.Narrow(Vector128.Narrow(n, n), Vector128.Narrow(n, n));
                dst[i] = b.AsUInt32().ToScalar();  // r, g, b, a in memory order
            }
            rowPainted[r] = any;
        }
        BleedIntoTransparent(image.AsSpan((y * imageWidth + x) * 4), imageWidth * 4, w, h, rowPainted);
    }

    /// <summary>Gives fully transparent pixels the mean colour of their painted neighbours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BleedIntoTransparent(Span<byte> bytes, int stride, int w, int h, ReadOnlySpan<bool> rowPainted)
    {
        for (int y = 0; y < h; y++)
        {
            int ya = Math.Max(0, y - 1), yb = Math.Min(h - 1, y + 1);
            if (!rowPainted[ya] && !rowPainted[y] && !rowPainted[yb]) continue;
            for (int x = 0; x < w; x++)
            {
                int o = y * stride + x * 4;
                if (bytes[o + 3] != 0) continue;
                int r = 0, g = 0, b = 0, n = 0;
                int xa = Math.Max(0, x - 1), xb = Math.Min(w - 1, x + 1);
                for (int yy = ya; yy <= yb; yy++)
                for (int xx = xa; xx <= xb; xx++)
                {
                    int q = yy * stride + xx * 4;
                    if (bytes[q + 3] == 0) continue;
                    r += bytes[q]; g += bytes[q + 1]; b += bytes[q + 2]; n++;
                }
                if (n == 0) continue;
                bytes[o] = (byte)(r / n); bytes[o + 1] = (byte)(g / n); bytes[o + 2] = (byte)(b / n);
            }
        }
    }
}
