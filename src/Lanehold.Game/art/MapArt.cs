/*
 * Paints a padlock and a star for other painters, smooths point lists into curves and turns
 * integer pairs into repeatable fractions. Everything is static and keeps no state: shapes go
 * straight onto the caller's Canvas, scaled by one size, with later strokes covering earlier ones.
 * Smooth and Hash only return values, so callers can use them for layout as well as for drawing.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>Small painted pieces the map, the squad board and the menu share.</summary>
public static class MapArt
{
    public static void Padlock(Canvas c, float cx, float cy, float s, Color body, Color edge)
    {
        // The wide dark arc under the narrow light one leaves an edge of 0.025 s on both sides;
        // the body comes later and hides the arc's open ends.
        c.StrokeArc(cx, cy - s * 0.12f, s * 0.26f, 180, 180, s * 0.1f, edge);
        c.StrokeArc(cx, cy - s * 0.12f, s * 0.26f, 180, 180, s * 0.05f, body.Shade(0.35f));
        c.FillRoundRectOutlined(cx - s * 0.38f, cy - s * 0.12f, s * 0.76f, s * 0.6f, s * 0.1f,
            Paint.Vertical(cy - s * 0.12f, cy + s * 0.48f, body.Shade(0.3f), body, body.Shade(-0.3f)), edge, s * 0.05f);
        c.FillCircle(cx, cy + s * 0.12f, s * 0.08f, edge);
        c.Line(cx, cy + s * 0.14f, cx, cy + s * 0.3f, s * 0.06f, edge);
    }

    public static void Star(Canvas c, float cx, float cy, float r, Color fill, Color rim)
    {
        c.FillStar(cx, cy + r * 0.06f, r, r * 0.45f, 5, rim.Shade(-0.55f), -90);
        c.FillStar(cx, cy, r * 0.9f, r * 0.4f, 5, Paint.Radial(new Vector2(cx - r * 0.15f, cy - r * 0.3f), r, fill.Shade(0.45f), fill, rim), -90);
        c.FillEllipse(cx - r * 0.22f, cy - r * 0.32f, r * 0.22f, r * 0.12f, new Color(1, 1, 1, 0.45f), -30);
    }

    /// <summary>A gentle curve through the points (each segment split in <paramref name="steps"/>).</summary>
    public static Vector2[] Smooth(IReadOnlyList<Vector2> p, int steps = 10)
    {
        var list = new List<Vector2>();
        for (int i = 0; i < p.Count - 1; i++)
        {
            // Catmull-Rom needs a neighbour on both sides, so the end points stand in for missing
            // ones; the curve still passes through each given point.
            var p0 = p[Math.Max(0, i - 1)];
            var p1 = p[i];
            var p2 = p[i + 1];
            var p3 = p[Math.Min(p.Count - 1, i + 2)];
            for (int k = 0; k < steps; k++)
            {
                float t = k / (float)steps, t2 = t * t, t3 = t2 * t;
                list.Add(0.5f * (2 * p1 + (-p0 + p2) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (-p0 + 3 * p1 - 3 * p2 + p3) * t3));
            }
        }
        // Segments stop short of t = 1, where the next one begins, so the final point is added
        // here: 25 points at 12 steps give 24 * 12 + 1 = 289. An empty list throws.
        list.Add(p[^1]);
        return list.ToArray();
    }

    /// <summary>A seeded number 0..1, so a picture paints the same on every run.</summary>
    public static float Hash(int a, int b)
    {
        uint h = (uint)(a * 73856093) ^ (uint)(b * 19349663) ^ 0x9e3779b9u;
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        // Takes 24 bits over 2^24, so the result can be 0 but stays below 1.
        return (h & 0xffffff) / (float)0x1000000;
    }
}
