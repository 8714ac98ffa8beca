/*
 * Paints a whole map page onto a canvas, back to front: frame, ground, scenery, trail, stage
 * discs, compass. PaintPage turns the world points of TrailPoints into pixels and smooths them,
 * then uses that one curve twice, to keep scenery away through Distance and to stroke the road.
 * Spots come from MapPageLayout, so the discs lie where the map puts its stage buttons. Randomness
 * comes from MapArt.Hash and from noise seeds built on the page number, so a page looks the same
 * each time it is painted.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// Paints one map page: a framed land in the map's colours, scenery scattered clear of the trail, and the
/// winding trail that links the fifteen stage spots row by row.
/// </summary>
public static class MapPagePainter
{
    /// <summary>
    /// Has to match the scale MapSprites registers the page with, or the painted spots would drift
    /// away from the world positions in MapPageLayout.
    /// </summary>
    private const float PixelsPerUnit = MapSprites.PagePixelsPerUnit;

    public static void PaintPage(Canvas c, MapTheme t, int page)
    {
        float w = c.Width, h = c.Height;
        // World zero is the middle of the page with y upwards, while canvas y runs down, hence the
        // minus. On a 944 by 528 canvas, spot 0 at (-3.4, 1.85) lands on pixel (200, 116).
        Vector2 Px(Vector2 world) => new(w / 2f + world.X * PixelsPerUnit, h / 2f - world.Y * PixelsPerUnit);

        var frame = Color.Hex(t.Frame);
        // Reaches 6 px below the frame drawn next, which leaves a strip of shadow showing under
        // the page.
        c.FillRoundRect(6, 12, w - 12, h - 14, 34, new Color(0, 0, 0, 0.45f));
        c.FillRoundRectOutlined(4, 4, w - 8, h - 12, 32, Lanehold.Engine.Paint.Vertical(4, h, frame.Shade(0.25f), frame, frame.Shade(-0.3f)), frame.Shade(-0.6f), 5);
        float m = 22;
        c.FillRoundRect(m, m, w - 2 * m, h - 2 * m - 8, 20, Lanehold.Engine.Paint.Vertical(m, h - m, Color.Hex(t.GroundTop), Color.Hex(t.GroundBottom)));
        // Each page owns a block of seven seeds and uses four of them: page 0 takes 1 to 4, page 1
        // takes 8 to 11. A fifth to seventh layer can be added without sharing a seed with another
        // page.
        c.Noise(page * 7 + 1, m, m, w - 2 * m, h - 2 * m - 8, new Color(0, 0, 0, 1), 0.16f, 28f);
        c.Noise(page * 7 + 2, m, m, w - 2 * m, h - 2 * m - 8, new Color(1, 1, 1, 1), 0.1f, 60f);
        c.Speckle(page * 7 + 3, 0.004f, Color.Hex(t.GroundBottom).Shade(-0.25f), m, m, w - 2 * m, h - 2 * m - 8, 3f);

        // Points become pixels before smoothing, so the distances and stroke widths below are all
        // in pixels. The curve runs through each stage spot, which keeps the discs centred on the
        // road.
        var trail = MapArt.Smooth(TrailPoints().Select(Px).ToArray(), 12);

        // scenery on a jittered grid, kept off the trail and the frame; drawn top to bottom so nearer things overlap
        const float Step = 40f;
        // Rows are 32 px apart and jitter moves a piece at most 12 px up or down, so a later row
        // stays lower than the one before and overlaps it correctly. More jitter or tighter rows
        // would break that order.
        for (float y = m + 30; y < h - m - 20; y += Step * 0.8f)
            for (float x = m + 24; x < w - m - 20; x += Step)
            {
                int ix = (int)(x / Step), iy = (int)(y / Step);
                // Centres the 0..1 hash on zero: the shift is up to 18 px sideways here and up to
                // 12 px vertically below. The page number enters the hash so that pages do not
                // share one pattern.
                float jx = (MapArt.Hash(ix + page * 31, iy) - 0.5f) * Step * 0.9f;
                float jy = (MapArt.Hash(iy + page * 17, ix + 5) - 0.5f) * Step * 0.6f;
                var p = new Vector2(x + jx, y + jy);
                // Tested after the jitter, because that can carry a piece towards the frame: the
                // first column, at x = 46, survives only when pushed at least 2 px to the right.
                if (p.X < m + 26 || p.X > w - m - 26 || p.Y < m + 30 || p.Y > h - m - 26) continue;
                float room = Distance(trail, p);
                // The road with its edge reaches 20 px from the curve's middle, so a piece's
                // centre keeps at least 14 px from the verge.
                if (room < 34f) continue;
                // Drops about three cells in ten, so that the grid does not show.
                if (MapArt.Hash(ix * 3 + page, iy * 5) < 0.3f) continue;
                // Room caps the size near the trail: at 36 px the factor is at most 0.9, and from
                // 48 px on the cap no longer matters. Times 26 below, s runs from 18.2 to just
                // under 31.2 px.
                float size = MathF.Min(0.7f + 0.5f * MapArt.Hash(ix, iy + page), room / 40f);
                // About 60% of the pieces are the theme's first kind, the rest its second.
                var deco = MapArt.Hash(iy * 7 + page, ix * 11) < 0.6f ? t.First : t.Second;
                PaintDecoration(c, deco, p, size * 26f, Color.Hex(t.Accent), ix * 97 + iy);
            }

        var edge = Color.Hex(t.RoadEdge);
        var road = Color.Hex(t.Road);
        // Stroked after the scenery, so anything that still reaches over the road, such as the
        // glow of a Lava pool, is covered. The narrower stroke on top leaves a 5 px verge on both
        // sides.
        c.StrokePolyline(trail, 40, edge.WithAlpha(0.85f));
        c.StrokePolyline(trail, 30, Lanehold.Engine.Paint.Solid(road));
        c.Noise(page * 7 + 4, m, m, w - 2 * m, h - 2 * m, edge.WithAlpha(1f), 0.12f, 10f);
        // Smooth gives 12 points per segment, so a step of 3 puts four dots between two
        // neighbouring trail points.
        for (int i = 0; i < trail.Length; i += 3)
            c.FillCircle(trail[i].X, trail[i].Y, 2.6f, edge.WithAlpha(0.55f));
        for (int i = 0; i < MapPageLayout.StagesPerPage; i++)
        {
            var s = Px(new Vector2(MapPageLayout.Spot(i).X, MapPageLayout.Spot(i).Y));
            // The dark ellipse is larger and 4 px lower than the light one, which makes the disc
            // look raised. Spots are 136 px apart in a row, so discs 58 px in radius do not touch.
            c.FillEllipse(s.X, s.Y + 6, 58, 50, edge.WithAlpha(0.45f));
            c.FillEllipse(s.X, s.Y + 2, 52, 44, road.Shade(-0.08f));
        }
        // Comes last because the end of the trail, at about (888, 412) with its 20 px half width,
        // runs slightly under the compass circle, whose top is at 424.
        Compass(c, new Vector2(w - m - 44, h - m - 50), 32, frame);
    }

    /// <summary>The trail's course in world units: along each row, then a bend back to the start of the next.</summary>
    private static List<Vector2> TrailPoints()
    {
        // The trail enters from the left at the height of the first row and leaves on the right at
        // that of the last; both heights are written out and must follow MapPageLayout.RowY.
        var pts = new List<Vector2> { new(-5.2f, 1.85f) };
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 5; i++)
            {
                var s = MapPageLayout.Spot(row * 5 + i);
                pts.Add(new Vector2(s.X, s.Y));
            }
            // The last row has no bend, and reading RowY[row + 1] for it would run past the array.
            if (row == 2) break;
            // Every row runs left to right, so the road has to cross back between them. From row 0
            // at 1.85 to row 1 at 0 the return leg lies at 0.925, clear of both rows of spots.
            float y = MapPageLayout.RowY[row], next = MapPageLayout.RowY[row + 1], mid = (y + next) / 2f;
            pts.Add(new Vector2(4.55f, y - 0.35f));
            pts.Add(new Vector2(3.6f, mid));
            pts.Add(new Vector2(-3.6f, mid));
            pts.Add(new Vector2(-4.55f, next + 0.35f));
        }
        pts.Add(new Vector2(5.2f, -1.85f));
        return pts;
    }

    /// <summary>
    /// Shortest distance from a point to the polyline, taken over its segments. A line of fewer
    /// than two points has no segment and gives float.MaxValue, which reads as unlimited room.
    /// </summary>
    private static float Distance(Vector2[] line, Vector2 p)
    {
        float best = float.MaxValue;
        for (int i = 0; i < line.Length - 1; i++)
        {
            var a = line[i];
            var ab = line[i + 1] - a;
            // The clamp keeps the nearest point on the segment: from (0, 0) to (10, 0) with p at
            // (13, 4), t is 1.3, becomes 1, and the distance is 5. The 1e-4 floor avoids dividing
            // by zero when two points coincide.
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(1e-4f, ab.LengthSquared()), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(p, a + ab * t));
        }
        return best;
    }

    private static void Compass(Canvas c, Vector2 at, float r, Color ink)
    {
        c.FillCircleOutlined(at.X, at.Y, r, new Color(1f, 0.97f, 0.88f, 0.75f), ink, 3);
        // Both needle halves share a base across the centre; the white dot drawn last covers the
        // seam.
        c.FillPolygon(new[] { new Vector2(at.X, at.Y - r * 0.9f), new Vector2(at.X + r * 0.22f, at.Y), new Vector2(at.X - r * 0.22f, at.Y) }, Color.Hex(0xc82a2a));
        c.FillPolygon(new[] { new Vector2(at.X, at.Y + r * 0.9f), new Vector2(at.X + r * 0.22f, at.Y), new Vector2(at.X - r * 0.22f, at.Y) }, ink);
        c.FillCircle(at.X, at.Y, 3, Color.White);
    }

    /// <summary>
    /// Draws one piece around p, with y - s upwards and parts listed from back to front. Shapes
    /// scale with s, but outlines keep their width in pixels. Accent tints only Bush, Rock, Lava
    /// and Crystal, and seed matters only to Reed.
    /// </summary>
    private static void PaintDecoration(Canvas c, MapDecoration kind, Vector2 p, float s, Color accent, int seed)
    {
        var shadow = new Color(0, 0, 0, 0.28f);
        float x = p.X, y = p.Y;
        switch (kind)
        {
            case MapDecoration.Tree:
                c.FillEllipse(x, y + s * 0.55f, s * 0.6f, s * 0.16f, shadow);
                c.FillRect(x - s * 0.1f, y, s * 0.2f, s * 0.55f, Color.Hex(0x6a4420));
                c.FillCircleOutlined(x - s * 0.25f, y - s * 0.1f, s * 0.38f, Color.Hex(0x3a8a2a), Color.Hex(0x1a4a14), 2);
                c.FillCircleOutlined(x + s * 0.25f, y - s * 0.1f, s * 0.38f, Color.Hex(0x3a8a2a), Color.Hex(0x1a4a14), 2);
                c.FillCircleOutlined(x, y - s * 0.42f, s * 0.42f, Lanehold.Engine.Paint.Radial(new Vector2(x - s * 0.15f, y - s * 0.6f), s * 0.5f, Color.Hex(0x8ada5a), Color.Hex(0x3a9a30)), Color.Hex(0x1a4a14), 2);
                break;
            case MapDecoration.Bush:
                c.FillEllipse(x, y + s * 0.2f, s * 0.5f, s * 0.12f, shadow);
                c.FillCircleOutlined(x - s * 0.2f, y, s * 0.26f, Color.Hex(0x4aa03a), Color.Hex(0x1a4a14), 2);
                c.FillCircleOutlined(x + s * 0.2f, y, s * 0.24f, Color.Hex(0x56b040), Color.Hex(0x1a4a14), 2);
                c.FillCircle(x + s * 0.05f, y - s * 0.1f, s * 0.07f, accent);
                c.FillCircle(x - s * 0.22f, y - s * 0.05f, s * 0.06f, Color.Hex(0xff7aa0));
                break;
            case MapDecoration.Cactus:
                c.FillEllipse(x, y + s * 0.55f, s * 0.4f, s * 0.12f, shadow);
                c.CapsuleOutlined(new Vector2(x, y + s * 0.5f), new Vector2(x, y - s * 0.45f), s * 0.26f, Color.Hex(0x4a9a4a), Color.Hex(0x1a4a22), 2);
                c.CapsuleOutlined(new Vector2(x - s * 0.3f, y + s * 0.05f), new Vector2(x - s * 0.3f, y - s * 0.25f), s * 0.16f, Color.Hex(0x4a9a4a), Color.Hex(0x1a4a22), 2);
                c.CapsuleOutlined(new Vector2(x + s * 0.3f, y - s * 0.05f), new Vector2(x + s * 0.3f, y - s * 0.35f), s * 0.16f, Color.Hex(0x4a9a4a), Color.Hex(0x1a4a22), 2);
                break;
            case MapDecoration.Dune:
                c.FillEllipse(x, y + s * 0.1f, s * 0.75f, s * 0.28f, Color.Hex(0xe0b060));
                c.FillEllipse(x - s * 0.12f, y, s * 0.55f, s * 0.18f, Color.Hex(0xf6d890));
                break;
            case MapDecoration.Pine:
            {
                c.FillEllipse(x, y + s * 0.6f, s * 0.45f, s * 0.12f, shadow);
                c.FillRect(x - s * 0.07f, y + s * 0.3f, s * 0.14f, s * 0.3f, Color.Hex(0x5a3a1a));
                for (int k = 0; k < 3; k++)
                {
                    // Tiers go from top to bottom, each wider and drawn over the last. A tier
                    // spans ty - 0.2 s to ty + 0.25 s and the next begins at ty + 0.1 s, so they
                    // overlap by 0.15 s and leave no gap.
                    float ty = y - s * 0.55f + k * s * 0.3f, half = s * (0.25f + k * 0.1f);
                    c.FillPolygonOutlined(new[] { new Vector2(x, ty - s * 0.2f), new Vector2(x + half, ty + s * 0.25f), new Vector2(x - half, ty + s * 0.25f) },
                        Color.Hex(0x2a6a4a), Color.Hex(0x123a28), 2);
                    // The snow ends at ty + 0.02 s, above the tip of the next tier, so that tier
                    // does not cover it.
                    c.FillPolygon(new[] { new Vector2(x, ty - s * 0.2f), new Vector2(x + half * 0.5f, ty + s * 0.02f), new Vector2(x - half * 0.5f, ty + s * 0.02f) }, Color.White);
                }
                break;
            }
            case MapDecoration.SnowRock:
                c.FillEllipseOutlined(x, y, s * 0.45f, s * 0.3f, Color.Hex(0x8a9ab0), Color.Hex(0x3a4a60), 2);
                c.FillEllipse(x - s * 0.05f, y - s * 0.14f, s * 0.36f, s * 0.14f, Color.White);
                break;
            case MapDecoration.Pool:
                c.FillEllipseOutlined(x, y, s * 0.7f, s * 0.32f, Lanehold.Engine.Paint.Radial(new Vector2(x, y), s * 0.7f, Color.Hex(0x4a7a6a), Color.Hex(0x1e3a34)), Color.Hex(0x22301e), 2);
                c.FillCircle(x - s * 0.25f, y - s * 0.05f, s * 0.1f, Color.Hex(0x6ab04a));
                c.FillCircle(x + s * 0.2f, y + s * 0.08f, s * 0.08f, Color.Hex(0x6ab04a));
                break;
            case MapDecoration.Reed:
                for (int k = -2; k <= 2; k++)
                {
                    // Stalks rise 0.4 s to 0.65 s above y. Adding 3 gives the five stalks hash
                    // inputs 1 to 5, and seed makes clumps differ.
                    float tx = x + k * s * 0.12f, top = y - s * (0.4f + 0.25f * MapArt.Hash(seed, k + 3));
                    c.Line(tx, y + s * 0.3f, tx + k * 2, top, 2.5f, Color.Hex(0x4a6a2a));
                    // In C# -2 % 2 is 0, so the stalks at -2, 0 and 2 carry heads; the head starts
                    // at the leaning tip, hence the same k * 2 shift.
                    if (k % 2 == 0) c.CapsuleOutlined(new Vector2(tx + k * 2, top), new Vector2(tx + k * 2, top + s * 0.18f), s * 0.1f, Color.Hex(0x7a4a22), Color.Hex(0x3a200a), 1);
                }
                break;
            case MapDecoration.Rock:
                c.FillEllipse(x, y + s * 0.3f, s * 0.55f, s * 0.14f, shadow);
                c.FillPolygonOutlined(new[] { new Vector2(x - s * 0.5f, y + s * 0.3f), new Vector2(x - s * 0.3f, y - s * 0.3f), new Vector2(x + s * 0.1f, y - s * 0.45f),
                    new Vector2(x + s * 0.5f, y - s * 0.1f), new Vector2(x + s * 0.45f, y + s * 0.3f) }, Color.Hex(0x3a2a28), Color.Hex(0x140a08), 2);
                c.Line(x - s * 0.2f, y - s * 0.2f, x + s * 0.05f, y + s * 0.15f, 2.5f, accent);
                break;
            case MapDecoration.Lava:
                c.GlowCircle(x, y, s * 0.9f, accent.WithAlpha(0.45f));
                c.FillEllipseOutlined(x, y, s * 0.5f, s * 0.24f, Lanehold.Engine.Paint.Radial(new Vector2(x, y), s * 0.5f, Color.Hex(0xfff080), accent, Color.Hex(0xa02a08)), Color.Hex(0x2a0a04), 2);
                break;
            case MapDecoration.DeadTree:
                c.FillEllipse(x, y + s * 0.55f, s * 0.4f, s * 0.1f, shadow);
                c.Line(x, y + s * 0.55f, x, y - s * 0.35f, s * 0.14f, Color.Hex(0x2a2434));
                c.Line(x, y - s * 0.05f, x - s * 0.35f, y - s * 0.4f, s * 0.08f, Color.Hex(0x2a2434));
                c.Line(x, y - s * 0.2f, x + s * 0.32f, y - s * 0.55f, s * 0.08f, Color.Hex(0x2a2434));
                break;
            case MapDecoration.Crystal:
                c.GlowCircle(x, y, s * 0.7f, accent.WithAlpha(0.35f));
                c.FillPolygonOutlined(new[] { new Vector2(x, y - s * 0.6f), new Vector2(x + s * 0.18f, y), new Vector2(x, y + s * 0.25f), new Vector2(x - s * 0.18f, y) },
                    Lanehold.Engine.Paint.Vertical(y - s * 0.6f, y + s * 0.25f, accent.Shade(0.5f), accent, accent.Shade(-0.4f)), Color.Hex(0x1a0a2a), 2);
                c.FillPolygonOutlined(new[] { new Vector2(x + s * 0.28f, y - s * 0.3f), new Vector2(x + s * 0.4f, y + s * 0.05f), new Vector2(x + s * 0.28f, y + s * 0.22f), new Vector2(x + s * 0.16f, y + s * 0.05f) },
                    accent, Color.Hex(0x1a0a2a), 2);
                break;
        }
    }
}
