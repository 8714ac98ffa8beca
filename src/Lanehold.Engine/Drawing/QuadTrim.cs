using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// Cuts a textured quad (corners upper-left, lower-left, lower-right, upper-right, each a screen position and
/// its texture coordinates as x, y, u, v) to a part of it given as fractions along its top and left edges. The
/// quad is a parallelogram, so position and texture coordinates are one linear map over it: the part's corners
/// lie on that map, and every pixel it keeps samples the texture exactly where it did before the cut.
/// </summary>
public static class QuadTrim
{
    /// <summary>How far, in pixels, the corners may be from a parallelogram and still be cut.</summary>
    private const float Slack = 0.01f;

    /// <summary>Whether the quad is a parallelogram (a rotated, mirrored or scaled rectangle is).</summary>
    public static bool Parallel(Vector4 a, Vector4 b, Vector4 c, Vector4 d)
        => MathF.Abs(a.X + c.X - b.X - d.X) <= Slack && MathF.Abs(a.Y + c.Y - b.Y - d.Y) <= Slack;

    /// <summary>The part s0..s1 along the top edge and t0..t1 down the left edge; corners that are no parallelogram are left as they are.</summary>
    public static void Cut(ref Vector4 a, ref Vector4 b, ref Vector4 c, ref Vector4 d, float s0, float t0, float s1, float t1)
    {
        if (s0 <= 0f && t0 <= 0f && s1 >= 1f && t1 >= 1f) return;
        if (!Parallel(a, b, c, d)) return;
        Vector4 ul = a, ll = b, lr = c, ur = d;
        // a point on an edge the cut keeps is taken along that edge, so the edge stays the very same line
        Vector4 At(float s, float t)
        {
            if (s == 0f) return t == 0f ? ul : t == 1f ? ll : ul + (ll - ul) * t;
            if (s == 1f) return t == 0f ? ur : t == 1f ? lr : ur + (lr - ur) * t;
            if (t == 0f) return ul + (ur - ul) * s;
            if (t == 1f) return ll + (lr - ll) * s;
            return ul + (ur - ul) * s + (ll - ul) * t;
        }
        a = At(s0, t0);
        b = At(s0, t1);
        c = At(s1, t1);
        d = At(s1, t0);
    }
}
