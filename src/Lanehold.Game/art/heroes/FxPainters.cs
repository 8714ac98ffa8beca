/*
 * Paints one effect sprite per public method onto the canvas it is given, keeping no state. Sizes
 * come from the canvas, with some fixed pixel margins and line widths, and later calls paint over
 * earlier ones. The long shapes point right, with their tail or muzzle on the left. The round ones
 * take their radius from the width alone and mostly use it as the centre for both axes, so they
 * need a square canvas. Small helpers such as Point and Taper come in through the static import.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.Heroes.PaintKit;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// Painters of the light shapes the hero effects are built from: crescents, streaks, glows, rings,
/// flashes, beams, bullets and the fireball. White ones are tinted by their layer.
/// </summary>
public static class FxPainters
{
    /// <summary>
    /// A crescent with its chord on the left edge and its outer edge bulging right; <paramref name="thickness"/>
    /// is the fraction of the bulge it fills. Bright at the outer edge, fading inwards.
    /// </summary>
    public static void Crescent(Canvas c, Color core, Color main, Color deep, float thickness)
    {
        // Worked example on a 110 by 110 canvas: half is 50, chord 5 and bulge 100. The outer
        // circle passes through x = 105, which gives centre 42.5 and radius 62.5. With thickness
        // 0.5 the inner one passes through x = 55, giving centre 5 and radius 50.
        float w = c.Width, h = c.Height, pad = 5f;
        float half = h * 0.5f - pad, chord = pad, bulge = w - 2 * pad;
        var outer = CircleThrough(chord, half, chord + bulge, h * 0.5f);
        // Both circles share the two chord ends, so the crescent closes to a point at the top and
        // bottom. Thickness must stay below 1: at 1 the inner circle would have no bulge left and
        // CircleThrough would divide by zero.
        var inner = CircleThrough(chord, half, chord + bulge * (1f - thickness), h * 0.5f);
        var pts = new List<Vector2>();
        // In these pairs X is the centre and Y the radius. The angles run from the top end of the
        // chord to the bottom one through 0, which is the rightmost point, so the arc takes the
        // bulging side.
        float a0 = MathF.Atan2(-half, chord - outer.X), a1 = MathF.Atan2(half, chord - outer.X);
        for (int i = 0; i <= 40; i++)
        {
            float t = a0 + (a1 - a0) * i / 40f;
            pts.Add(new Vector2(outer.X + MathF.Cos(t) * outer.Y, h * 0.5f + MathF.Sin(t) * outer.Y));
        }
        // The inner arc runs back from bottom to top, so the two arcs join into one outline that
        // does not cross itself.
        float b0 = MathF.Atan2(half, chord - inner.X), b1 = MathF.Atan2(-half, chord - inner.X);
        for (int i = 0; i <= 40; i++)
        {
            float t = b0 + (b1 - b0) * i / 40f;
            pts.Add(new Vector2(inner.X + MathF.Cos(t) * inner.Y, h * 0.5f + MathF.Sin(t) * inner.Y));
        }
        // The inner edge at mid height, as a fraction of the outer radius. In the example it is
        // (55 - 42.5) / 62.5 = 0.2, which puts the later colour stops at 0.48 and 0.776.
        float rIn = (chord + bulge * (1f - thickness) - outer.X) / outer.Y;
        // The gradient shares the outer circle's centre, so its bands follow the outer edge. The
        // lower limit of 0.01 keeps the second stop above the first when the inner edge lies near
        // or left of that centre.
        var paint = Paint.Radial(new Vector2(outer.X, h * 0.5f), outer.Y,
            (0f, deep.WithAlpha(0f)), (Math.Max(0.01f, rIn - 0.05f), deep.WithAlpha(0f)), (rIn + (1f - rIn) * 0.35f, deep.WithAlpha(0.75f)),
            (rIn + (1f - rIn) * 0.72f, main), (0.97f, core), (1f, core));
        c.FillPolygon(pts.ToArray(), paint);
    }

    /// <summary>Centre x and radius of the circle through (x0, cy ± half) and (x1, cy).</summary>
    private static Vector2 CircleThrough(float x0, float half, float x1, float cy)
    {
        // Follows from setting the distances to (x1, cy) and (x0, cy + half) equal and solving for
        // the centre. x0 and x1 must differ. The radius is then x1 - cx, as the second point lies
        // level with the centre.
        float cx = (x1 * x1 - x0 * x0 - half * half) / (2f * (x1 - x0));
        return new Vector2(cx, x1 - cx);
    }

    /// <summary>A spindle of light along x: faint tail on the left, bright head on the right.</summary>
    public static void Streak(Canvas c, Color core, Color main, Color deep)
    {
        float w = c.Width, h = c.Height, cy = h * 0.5f;
        // The spindle is widest at 0.82 of the length, close to the head, and mirrors about the
        // middle line. The narrower polygon after it adds the hot core, starting at 0.2 so the
        // tail stays faint.
        var body = new[] { Point(2, cy), Point(w * 0.3f, cy - h * 0.22f), Point(w * 0.82f, cy - h * 0.42f), Point(w - 2, cy), Point(w * 0.82f, cy + h * 0.42f), Point(w * 0.3f, cy + h * 0.22f) };
        c.FillPolygon(body, Paint.Linear(Point(0, 0), Point(w, 0), (0f, deep.WithAlpha(0f)), (0.35f, deep.WithAlpha(0.7f)), (0.75f, main), (1f, core)));
        c.FillPolygon(new[] { Point(w * 0.2f, cy), Point(w * 0.85f, cy - h * 0.13f), Point(w - 3, cy), Point(w * 0.85f, cy + h * 0.13f) },
            Paint.Linear(Point(w * 0.2f, 0), Point(w, 0), core.WithAlpha(0f), core));
    }

    public static void Glow(Canvas c) => c.GlowCircle(c.Width * 0.5f, c.Height * 0.5f, c.Width * 0.5f - 1, Color.White);

    public static void Ring(Canvas c)
    {
        float r = c.Width * 0.5f;
        // The stops turn pixel radii into fractions of the gradient's radius r - 2. On a 128 wide
        // canvas the band fades in from 42 / 62 = 0.68, peaks at 55 / 62 = 0.89 and is clear again
        // at the rim. The width must be over 44, or the inner radius drops to zero.
        c.FillRing(r, r, r - 2, r - 22, Paint.Radial(Point(r, r), r - 2, (0f, Color.White.WithAlpha(0f)), ((r - 22) / (r - 2), Color.White.WithAlpha(0f)), ((r - 9) / (r - 2), Color.White), (1f, Color.White.WithAlpha(0f))));
        // A crisp 3 pixel line laid over the brightest part of the soft band.
        c.FillRing(r, r, r - 8, r - 11, Color.White);
    }

    /// <summary>A four-pointed twinkle with a soft halo.</summary>
    public static void Spark(Canvas c)
    {
        float r = c.Width * 0.5f;
        c.GlowCircle(r, r, r * 0.7f, Color.White.WithAlpha(0.7f));
        c.FillStar(r, r, r - 1, r * 0.16f, 4, Color.White);
        // A star half the size, turned 45 degrees, fills the gaps between the four long points.
        c.FillStar(r, r, r * 0.5f, r * 0.12f, 4, Color.White, 45f);
        c.FillCircle(r, r, r * 0.14f, Color.White);
    }

    public static void Snowflake(Canvas c)
    {
        float r = c.Width * 0.5f;
        for (int i = 0; i < 3; i++)
        {
            // Lines through the centre, 60 degrees apart, so three of them give six arms.
            float a = i * MathF.PI / 3f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (r - 2);
            c.Line(r - d.X, r - d.Y, r + d.X, r + d.Y, 2f, Color.White);
        }
        c.FillCircle(r, r, 2.5f, Color.Hex(0xd8f6ff));
    }

    /// <summary>A muzzle flash: an eight-pointed burst, white, for tinting.</summary>
    public static void FlashStar(Canvas c)
    {
        float r = c.Width * 0.5f;
        c.GlowCircle(r, r, r - 1, Color.White.WithAlpha(0.8f));
        // Eight points are 45 degrees apart, so a turn of 22.5 puts them midway between the usual
        // directions, where the smaller star after it has its four points.
        c.FillStar(r, r, r - 3, r * 0.3f, 8, Color.White.WithAlpha(0.9f), 22.5f);
        c.FillStar(r, r, r * 0.6f, r * 0.22f, 4, Color.White);
        c.FillCircle(r, r, r * 0.2f, Color.White);
    }

    /// <summary>A flame cone thrown forward from a muzzle on the left edge.</summary>
    public static void FlashCone(Canvas c)
    {
        float w = c.Width, h = c.Height, cy = h * 0.5f;
        var pts = new[] { Point(2, cy - h * 0.12f), Point(w * 0.45f, cy - h * 0.46f), Point(w * 0.62f, cy - h * 0.2f), Point(w - 2, cy), Point(w * 0.62f, cy + h * 0.2f), Point(w * 0.45f, cy + h * 0.46f), Point(2, cy + h * 0.12f) };
        c.FillPolygon(pts, Paint.Linear(Point(0, 0), Point(w, 0), (0f, Color.White), (0.55f, Color.White.WithAlpha(0.85f)), (1f, Color.White.WithAlpha(0.1f))));
        c.FillEllipse(w * 0.3f, cy, w * 0.26f, h * 0.18f, Color.White);
    }

    public static void Smoke(Canvas c)
    {
        float r = c.Width * 0.5f;
        var grey = Color.Hex(0xb8b4b0);
        foreach (var (dx, dy, rr) in new[] { (-0.3f, 0.15f, 0.42f), (0.28f, 0.12f, 0.45f), (0f, -0.2f, 0.5f), (0f, 0.25f, 0.4f) })
            c.FillCircle(r + dx * r, r + dy * r, rr * r, Paint.Radial(Point(r + dx * r - rr * r * 0.3f, r + dy * r - rr * r * 0.3f), rr * r * 1.3f, grey.Shade(0.4f).WithAlpha(0.85f), grey.WithAlpha(0.5f), grey.Shade(-0.2f).WithAlpha(0f)));
    }

    /// <summary>A horizontal beam: hot core band, coloured glow either side.</summary>
    public static void Beam(Canvas c, Color core, Color main, Color deep)
    {
        float w = c.Width, h = c.Height;
        // The stops mirror about 0.5 and the colour changes only from top to bottom, so the beam
        // looks the same at any point along its length.
        c.FillRect(0, 0, w, h, Paint.Linear(Point(0, 0), Point(0, h), (0f, deep.WithAlpha(0f)), (0.25f, deep.WithAlpha(0.6f)), (0.42f, main), (0.5f, core), (0.58f, main), (0.75f, deep.WithAlpha(0.6f)), (1f, deep.WithAlpha(0f))));
    }

    public static void BeamCore(Canvas c)
    {
        float w = c.Width, h = c.Height;
        c.FillRect(0, 0, w, h, Paint.Linear(Point(0, 0), Point(0, h), (0f, Color.White.WithAlpha(0f)), (0.35f, Color.White), (0.65f, Color.White), (1f, Color.White.WithAlpha(0f))));
    }

    /// <summary>A tracer round: a tapering streak, white-hot at its head on the right.</summary>
    public static void Tracer(Canvas c, Color hot, Color main)
    {
        float w = c.Width, h = c.Height, cy = h * 0.5f;
        // Widths and the gap at the head are set by the height, so a longer canvas stretches the
        // tail and leaves the head's shape alone.
        c.FillPolygon(Taper(Point(2 + h * 0.1f, cy), h * 0.1f, Point(w - h * 0.5f, cy), h * 0.42f), Paint.Linear(Point(0, 0), Point(w, 0), (0f, main.WithAlpha(0f)), (0.6f, main), (0.9f, hot), (1f, Color.White)));
        c.FillCircle(w - h * 0.5f, cy, h * 0.26f, Color.White);
    }

    /// <summary>An energy bolt: a glowing capsule with a white core.</summary>
    public static void Bolt(Canvas c, Color hot, Color main)
    {
        float w = c.Width, h = c.Height, cy = h * 0.5f;
        c.FillPolygon(Taper(Point(h * 0.3f, cy), h * 0.18f, Point(w - h * 0.5f, cy), h * 0.46f), Paint.Linear(Point(0, 0), Point(w, 0), (0f, main.WithAlpha(0.1f)), (0.5f, main), (1f, hot)));
        // The white core starts at 0.3 of the length and ends at the same point as the coloured
        // body, so the colour shows behind it as a tail.
        c.FillPolygon(Taper(Point(w * 0.3f, cy), h * 0.08f, Point(w - h * 0.5f, cy), h * 0.24f), Color.White);
    }

    public static void Orb(Canvas c, Color hot, Color main)
    {
        float r = c.Width * 0.5f;
        c.GlowCircle(r, r, r - 1, main.WithAlpha(0.9f));
        c.FillCircle(r, r, r * 0.55f, Paint.Radial(Point(r - r * 0.12f, r - r * 0.12f), r * 0.6f, Color.White, hot, main));
        // Two arcs of 120 degrees start 180 apart, so they face each other across the core with
        // gaps of 60 between them; the second is dimmer.
        c.StrokeArc(r, r, r * 0.72f, 200, 120, 2.2f, hot);
        c.StrokeArc(r, r, r * 0.72f, 20, 120, 2.2f, hot.WithAlpha(0.7f));
    }

    /// <summary>A cannon shell, nose to the right, with a fiery tail on the left.</summary>
    public static void Shell(Canvas c)
    {
        float w = c.Width, h = c.Height, cy = h * 0.5f;
        var fire = Color.Hex(0xff8a1f);
        // The flames go first and reach to half the width, while the shell starts at 0.4, so its
        // back end covers their blunt end.
        c.FillPolygon(new[] { Point(1, cy), Point(w * 0.45f, cy - h * 0.42f), Point(w * 0.5f, cy + h * 0.42f) }, Paint.Linear(Point(0, 0), Point(w * 0.5f, 0), fire.WithAlpha(0f), fire, Color.Hex(0xffe27a)));
        var shell = new[] { Point(w * 0.4f, cy - h * 0.3f), Point(w * 0.75f, cy - h * 0.3f), Point(w - 2, cy), Point(w * 0.75f, cy + h * 0.3f), Point(w * 0.4f, cy + h * 0.3f) };
        Poly(c, Down(cy - h * 0.3f, cy + h * 0.3f, Color.Hex(0x4a4e58)), Color.Hex(0x15131c), 2f, shell);
        c.Line(w * 0.55f, cy - h * 0.28f, w * 0.55f, cy + h * 0.28f, 2.4f, Color.Hex(0xc08a3a));
        Sheen(c, w * 0.45f, cy - h * 0.15f, w * 0.8f, cy - h * 0.1f, 1.4f, 0.6f);
    }

    /// <summary>A billowing fireball: deep red edge, orange body, yellow and white heart, wisps of smoke.</summary>
    public static void Fireball(Canvas c)
    {
        float r = c.Width * 0.5f;
        var blobs = new[] { (0f, 0f, 0.62f), (-0.35f, 0.15f, 0.42f), (0.35f, 0.12f, 0.44f), (0.05f, -0.35f, 0.42f), (-0.25f, -0.25f, 0.36f), (0.3f, -0.25f, 0.34f), (0f, 0.35f, 0.38f) };
        // Each colour is painted for all the blobs before the next begins, so they merge into one
        // mass with a shared dark edge instead of showing as separate balls. With r = 64 a blob of
        // 0.42 has radii of about 26.9, 23.1 and 17.7.
        foreach (var (dx, dy, rr) in blobs) c.FillCircle(r + dx * r, r + dy * r, rr * r, Color.Hex(0x6a1a0c, 0.9f));
        foreach (var (dx, dy, rr) in blobs) c.FillCircle(r + dx * r, r + dy * r, rr * r * 0.86f, Color.Hex(0xd8360e));
        // This layer is also drawn in towards the centre by a fifth and raised 2 pixels, which
        // leaves more red showing below and at the sides.
        foreach (var (dx, dy, rr) in blobs) c.FillCircle(r + dx * r * 0.8f, r + dy * r * 0.8f - 2, rr * r * 0.66f, Color.Hex(0xff8a1f));
        c.FillCircle(r, r - 2, r * 0.42f, Paint.Radial(Point(r, r - 4), r * 0.45f, Color.White, Color.Hex(0xffe27a), Color.Hex(0xffb02a)));
        c.Speckle(11, 0.004f, Color.Hex(0xfff2b0), 0, 0, c.Width, c.Height, 3f);
    }

    /// <summary>Rays from the centre, white, for tinting.</summary>
    public static void Rays(Canvas c)
    {
        float r = c.Width * 0.5f;
        for (int i = 0; i < 18; i++)
        {
            // Rays stand 20 degrees apart, and odd ones reach 0.7 of the length. The count is
            // even, so long and short still alternate where the circle closes.
            float a = i * MathF.PI * 2f / 18f, s = i % 2 == 0 ? 1f : 0.7f;
            var tip = Point(r + MathF.Cos(a) * (r - 2) * s, r + MathF.Sin(a) * (r - 2) * s);
            // The base corners lie 0.07 radians either side of the ray, at 0.15 of the radius, so
            // a ray starts as a thin sliver just off the centre.
            var l = Point(r + MathF.Cos(a - 0.07f) * r * 0.15f, r + MathF.Sin(a - 0.07f) * r * 0.15f);
            var rr = Point(r + MathF.Cos(a + 0.07f) * r * 0.15f, r + MathF.Sin(a + 0.07f) * r * 0.15f);
            c.FillPolygon(new[] { l, tip, rr }, Paint.Radial(Point(r, r), r, Color.White, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0f)));
        }
    }
}
