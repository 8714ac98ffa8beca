using System.Numerics;

namespace Lanehold.Desktop;

/// <summary>
/// Matrix products as raylib's batch works them out (its element order, its order of sums), so that a
/// projection set by the game is the same to the bit as the one raylib sets for its own drawing.
/// </summary>
public static class RaylibMatrix
{
    /// <summary>raylib's left × right, on matrices as raylib hands them over.</summary>
    public static Matrix4x4 Multiply(Matrix4x4 left, Matrix4x4 right)
    {
        Span<float> l = stackalloc float[16], r = stackalloc float[16], m = stackalloc float[16];
        ToRaylib(left, l);
        ToRaylib(right, r);
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 4; col++)
                m[row * 4 + col] = l[row * 4] * r[col] + l[row * 4 + 1] * r[4 + col] + l[row * 4 + 2] * r[8 + col] + l[row * 4 + 3] * r[12 + col];
        return FromRaylib(m);
    }

    // raylib's m0..m15 (m0, m1, m2, m3 down its first column) from the fields in memory order
    private static void ToRaylib(Matrix4x4 a, Span<float> m)
    {
        m[0] = a.M11; m[4] = a.M12; m[8] = a.M13; m[12] = a.M14;
        m[1] = a.M21; m[5] = a.M22; m[9] = a.M23; m[13] = a.M24;
        m[2] = a.M31; m[6] = a.M32; m[10] = a.M33; m[14] = a.M34;
        m[3] = a.M41; m[7] = a.M42; m[11] = a.M43; m[15] = a.M44;
    }

    private static Matrix4x4 FromRaylib(ReadOnlySpan<float> m) => new(
        m[0], m[4], m[8], m[12],
        m[1], m[5], m[9], m[13],
        m[2], m[6], m[10], m[14],
        m[3], m[7], m[11], m[15]);
}
