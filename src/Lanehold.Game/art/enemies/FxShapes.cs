/*
 * Paints the effect sprites procedurally and files them in SpriteCatalog under the names declared
 * at the top. Register ties a name to a pixel size and a painter, and the catalogue gets the
 * painter as a delegate. Apart from Crescent, which measures its canvas, the painters work in
 * fixed pixel coordinates, so a size in Register and the numbers in its painter have to change
 * together. Crescent is the common base of the slash, the claw marks and the arc. The painters
 * share no state, and the bolts take their randomness from a fixed seed.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>
/// Effect pieces of light: glows, rings, slashes, sparks, streaks, bolts. Most are painted white so a part's
/// tint gives them the colour of what they do; a white copy drawn smaller on top gives a hot core.
/// </summary>
public static class FxShapes
{
    public const string Glow = "fx_glow", Ring = "fx_ring", Slash = "fx_slash", Claw = "fx_claw", Spark = "fx_spark",
        Streak = "fx_streak", Bolt = "fx_bolt", Bolt2 = "fx_bolt2", Arc = "fx_arc", Rune = "fx_rune", Cross = "fx_cross",
        Vortex = "fx_vortex", BladeRing = "fx_bladering";

    private static readonly Color White = Color.White;

    /// <summary>
    /// The sizes here are the coordinate spaces the painters assume: PaintRing centres on 128 of
    /// 256 and PaintBolt runs down to y = 400, so a different size shifts or cuts the picture.
    /// </summary>
    public static void Register()
    {
        // Radius 63 in a half-width of 64, with alpha 0 at the rim, keeps the glow from ending in
        // a hard edge.
        RegisterShape(Glow, 128, 128, k => k.FillCircle(64, 64, 63, Paint.Radial(new Vector2(64, 64), 63, (0f, White), (0.35f, White.WithAlpha(0.55f)), (1f, White.WithAlpha(0f)))));
        RegisterShape(Ring, 256, 256, PaintRing);
        RegisterShape(Slash, 256, 160, k => Crescent(k, 0.22f));
        RegisterShape(Claw, 220, 140, PaintClaw);
        RegisterShape(Spark, 96, 96, PaintSpark);
        RegisterShape(Streak, 256, 48, PaintStreak);
        // The two bolts differ only in their seed, which gives each its own zigzag.
        RegisterShape(Bolt, 96, 400, k => PaintBolt(k, 3));
        RegisterShape(Bolt2, 96, 400, k => PaintBolt(k, 8));
        RegisterShape(Arc, 180, 256, PaintArc);
        RegisterShape(Rune, 256, 128, PaintRune);
        RegisterShape(Cross, 64, 64, PaintCross);
        RegisterShape(Vortex, 256, 256, PaintVortex);
        RegisterShape(BladeRing, 256, 256, PaintBladeRing);
    }

    /// <summary>
    /// Uses the pixel scale of the humanoid sprites, so an effect and a body painted with the same
    /// pixel size match in the world.
    /// </summary>
    public static void RegisterShape(string name, int w, int h, Action<Canvas> paint) => SpriteCatalog.Register(name, w, h, HumanoidSprites.PixelsPerUnit, paint);

    private static void PaintRing(Canvas k)
    {
        var c = new Vector2(128, 128);
        // Gradient stops are fractions of the outer radius: 0.76 * 126 is about 96, the inner
        // radius, so the band starts transparent, peaks at 0.9 and fades again at the rim. Move
        // the first stop if the inner radius changes.
        k.FillRing(128, 128, 126, 96, Paint.Radial(c, 126, (0.76f, White.WithAlpha(0f)), (0.9f, White), (0.95f, White.WithAlpha(0.8f)), (1f, White.WithAlpha(0f))));
    }

    /// <summary>A crescent bulging forward (to the right), thick in the middle and fading at both tips.</summary>
    private static void Crescent(Canvas k, float thickness)
    {
        int n = 24;
        float w = k.Width, h = k.Height;
        // The outer edge fills the array from the front and the inner edge from the back (i = 0
        // writes slots 0 and 47, i = 23 writes 23 and 24), so the outline runs round once without
        // crossing itself.
        var pts = new Vector2[2 * n];
        for (int i = 0; i < n; i++)
        {
            float t = i / (n - 1f), a = (-62f + 124f * t) * MathF.PI / 180f;
            // The sine is 0 at both tips and 1 in the middle. With thickness 0.22 the middle spans
            // 0.74 to 0.96 of the width, about 56 of the slash's 256 pixels.
            float thick = thickness * MathF.Sin(MathF.PI * t);
            pts[i] = new Vector2(w * 0.1f + MathF.Cos(a) * w * 0.86f, h * 0.5f + MathF.Sin(a) * h * 0.48f);
            pts[2 * n - 1 - i] = new Vector2(w * 0.1f + MathF.Cos(a) * w * (0.86f - thick), h * 0.5f + MathF.Sin(a) * h * (0.48f - thick * 0.4f));
        }
        // The fade covers the full height, while the tips lie at about 0.08 and 0.92 of it, so
        // they are faint but not fully transparent.
        k.FillPolygon(pts, Paint.Linear(new Vector2(0, 0), new Vector2(0, h), (0f, White.WithAlpha(0f)), (0.3f, White.WithAlpha(0.9f)), (0.5f, White), (0.7f, White.WithAlpha(0.9f)), (1f, White.WithAlpha(0f))));
    }

    private static void PaintClaw(Canvas k)
    {
        for (int i = 0; i < 3; i++)
        {
            // Crescent measures the whole 220 by 140 canvas, and the scale shrinks that to 176 by
            // about 59. Scale comes before translation in the product, so the steps of 14 and 40
            // stay in canvas pixels.
            k.PushTransform(Matrix3x2.CreateScale(0.8f, 0.42f) * Matrix3x2.CreateTranslation(10 + i * 14, 6 + i * 40));
            Crescent(k, 0.12f);
            k.PopTransform();
        }
    }

    private static void PaintSpark(Canvas k)
    {
        k.GlowCircle(48, 48, 46, White.WithAlpha(0.7f));
        k.FillStar(48, 48, 46, 7, 8, White, 0f);
        k.FillStar(48, 48, 30, 6, 4, White, 22f);
        k.FillCircle(48, 48, 8, White);
    }

    private static void PaintStreak(Canvas k)
    {
        // Mirrored about the middle row y = 24, with the tail at the left edge and the nose at x =
        // 255, so the unrotated streak points right.
        var pts = new[] { new Vector2(0, 24), new Vector2(150, 6), new Vector2(226, 14), new Vector2(255, 24), new Vector2(226, 34), new Vector2(150, 42) };
        k.FillPolygon(pts, Paint.Linear(new Vector2(0, 0), new Vector2(256, 0), (0f, White.WithAlpha(0f)), (0.6f, White.WithAlpha(0.85f)), (1f, White)));
    }

    /// <summary>A jagged bolt from top to bottom with a soft halo; the seed picks the zigzag.</summary>
    private static void PaintBolt(Canvas k, int seed)
    {
        var pts = new List<Vector2> { new(48, 0) };
        uint s = (uint)seed * 2654435761u;
        for (int i = 1; i < 10; i++)
        {
            // Relies on uint overflow wrapping round, so it must stay in an unchecked context. The
            // same seed gives the same bolt each time.
            s = s * 1664525u + 1013904223u;
            // The sum is unsigned: adding 48 before taking off 28 keeps the smallest result at 20,
            // so it can't wrap below zero. The x values run from 20 to 75.
            pts.Add(new Vector2(48 + ((s >> 8) % 56) - 28, i * 40));
        }
        pts.Add(new Vector2(48, 400));
        var line = pts.ToArray();
        k.StrokePolyline(line, 26, White.WithAlpha(0.25f));
        k.StrokePolyline(line, 12, White.WithAlpha(0.6f));
        k.StrokePolyline(line, 5, White);
        // Side branches fork from the corners at y = 120 and y = 240 and both run downwards, since
        // subtracting a negative y adds to it. The indices need at least seven points in the line.
        k.StrokePolyline(new[] { line[3], line[3] + new Vector2(30, 30), line[3] + new Vector2(26, 64) }, 4, White.WithAlpha(0.8f));
        k.StrokePolyline(new[] { line[6], line[6] - new Vector2(28, -26), line[6] - new Vector2(20, -60) }, 3, White.WithAlpha(0.7f));
    }

    /// <summary>A crescent of crackling light bulging forward (a thunder wave front).</summary>
    private static void PaintArc(Canvas k)
    {
        Crescent(k, 0.1f);
        var pts = new Vector2[13];
        for (int i = 0; i < pts.Length; i++)
        {
            float t = i / 12f, a = (-60f + 120f * t) * MathF.PI / 180f;
            // Even points sit at 0.86 and odd ones at 0.76 of the radii, which makes the zigzag.
            // The centre (18, 128) repeats Crescent's own for a 180 by 256 canvas, so the crackle
            // follows just behind its inner edge.
            float r = 0.8f + ((i & 1) == 0 ? 0.06f : -0.04f);
            pts[i] = new Vector2(18 + MathF.Cos(a) * 154 * r, 128 + MathF.Sin(a) * 124 * r);
        }
        k.StrokePolyline(pts, 8, White.WithAlpha(0.5f));
        k.StrokePolyline(pts, 3, White);
    }

    /// <summary>A magic circle seen lying on the ground: rings, a star and rune ticks.</summary>
    private static void PaintRune(Canvas k)
    {
        // Everything below is drawn as a true circle in a 256 by 256 space and squashed to the
        // 128-pixel height, hence the centre y of 128 on a canvas only that tall.
        k.PushTransform(Matrix3x2.CreateScale(1f, 0.5f));
        k.GlowCircle(128, 128, 126, White.WithAlpha(0.35f));
        k.FillRing(128, 128, 120, 112, White);
        k.FillRing(128, 128, 92, 87, White.WithAlpha(0.9f));
        var star = new Vector2[6];
        for (int i = 0; i < 5; i++)
        {
            // A step of 144 degrees is two fifths of a turn, so the line skips a corner each time
            // and draws a five-pointed star instead of a pentagon. The sixth point repeats the
            // first to close it.
            float a = (-90f + i * 144f) * MathF.PI / 180f;
            star[i] = new Vector2(128 + MathF.Cos(a) * 88, 128 + MathF.Sin(a) * 88);
        }
        star[5] = star[0];
        k.StrokePolyline(star, 4, White.WithAlpha(0.9f));
        for (int i = 0; i < 16; i++)
        {
            float a = i * 22.5f * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            k.Line(128 + d.X * 96, 128 + d.Y * 96, 128 + d.X * 108, 128 + d.Y * 108, i % 2 == 0 ? 5 : 3, White);
        }
        k.PopTransform();
    }

    /// <summary>
    /// Carries its own green instead of white, so it needs no tint to get its colour.
    /// </summary>
    private static void PaintCross(Canvas k)
    {
        var green = Color.Hex(0x5aff7a);
        k.GlowCircle(32, 32, 31, green.WithAlpha(0.5f));
        k.FillRoundRectOutlined(24, 8, 16, 48, 4, Paint.Vertical(8, 56, Color.Hex(0xc8ffd0), green), Color.Hex(0x1a6a2a), 2.5f);
        // Painted second so that its fill covers the upright bar's side outlines where the two
        // cross.
        k.FillRoundRectOutlined(8, 24, 48, 16, 4, Paint.Vertical(24, 40, Color.Hex(0xc8ffd0), green), Color.Hex(0x1a6a2a), 2.5f);
        k.FillRoundRect(26, 26, 12, 12, 2, Paint.Vertical(24, 40, Color.Hex(0xe8ffe8), green));
        k.FillRect(27, 11, 4, 14, Color.White.WithAlpha(0.7f));
    }

    private static void PaintVortex(Canvas k)
    {
        k.GlowCircle(128, 128, 120, White.WithAlpha(0.4f));
        for (int arm = 0; arm < 4; arm++)
        {
            var pts = new Vector2[28];
            for (int i = 0; i < pts.Length; i++)
            {
                float t = i / (pts.Length - 1f);
                // The arms start a quarter turn apart, and each winds 3.6 radians, about 206
                // degrees, while its radius grows from 10 to 122.
                float a = arm * MathF.PI / 2 + t * 3.6f;
                float r = 10 + t * 112;
                pts[i] = new Vector2(128 + MathF.Cos(a) * r, 128 + MathF.Sin(a) * r);
            }
            k.StrokePolyline(pts, 14, White.WithAlpha(0.35f));
            k.StrokePolyline(pts, 5, White.WithAlpha(0.95f));
        }
        // Goes on last to darken the inner ends of the arms, which start at radius 10, inside this
        // disc.
        k.FillCircle(128, 128, 20, Color.Black.WithAlpha(0.6f));
    }

    private static void PaintBladeRing(Canvas k)
    {
        k.FillRing(128, 128, 122, 86, Paint.Radial(new Vector2(128, 128), 122, (0.7f, White.WithAlpha(0f)), (0.88f, White.WithAlpha(0.35f)), (1f, White.WithAlpha(0f))));
        // six curved blades chasing each other round the ring, each a sickle with a bright edge
        const int N = 10;
        // One blade is computed at the top of the ring and reused; the rotation in the loop below
        // places the six copies.
        var blade = new Vector2[2 * N];
        var edge = new Vector2[N];
        for (int j = 0; j < N; j++)
        {
            float t = j / (N - 1f), a = (-90f + 44f * t) * MathF.PI / 180f;
            // The blade is thickest, 26 pixels, near t = 0.38 and closes to nothing at t = 0.77.
            // Min holds the sine at its zero there; without it the sine would turn negative and
            // push the inner edge outside the outer one.
            float outer = 120f, inner = 120f - 26f * MathF.Sin(MathF.PI * MathF.Min(1f, t * 1.3f));
            blade[j] = new Vector2(128 + MathF.Cos(a) * outer, 128 + MathF.Sin(a) * outer);
            blade[2 * N - 1 - j] = new Vector2(128 + MathF.Cos(a) * inner, 128 + MathF.Sin(a) * inner);
            edge[j] = new Vector2(128 + MathF.Cos(a) * (outer - 3), 128 + MathF.Sin(a) * (outer - 3));
        }
        var steel = Paint.Radial(new Vector2(128, 128), 122, (0.75f, Color.Hex(0x6a7484)), (0.9f, Color.Hex(0xc8d0dc)), (1f, Color.White));
        for (int i = 0; i < 6; i++)
        {
            // Blades span 44 degrees at steps of 60, which leaves gaps of 16 degrees.
            k.PushRotation(i * 60f, 128, 128);
            k.FillPolygonOutlined(blade, steel, EnemyPalette.Outline, 2.5f);
            k.StrokePolyline(edge, 2f, Color.White);
            k.PopTransform();
        }
        k.FillCircle(128, 128, 10, White.WithAlpha(0.6f));
    }
}
