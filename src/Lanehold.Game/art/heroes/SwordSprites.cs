/*
 * Draws each sword in pixels, with y growing downwards, from the measures of its SwordLook. Sword
 * turns world lengths into pixels, then calls Blade and after it Hilt, which meet at the guard.
 * Smear and Glow paint separate sprites and take their size from the canvas alone. WeaponSprites
 * supplies canvases sized from the same look at 100 pixels per unit, and the pixel offsets here
 * fit only that scale. Nothing is kept between calls.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.Heroes.PaintKit;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// Paints the six swords pointing +x, the grip where the hand holds it, and the halo of the glowing ones.
/// </summary>
public static class SwordSprites
{
    /// <summary>
    /// Outline colour of hilts and blades, except the Void blade, which is outlined in its own Edge
    /// colour.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x15131c);

    public static void Sword(Canvas c, SwordLook s)
    {
        float cy = c.Height * 0.5f;
        float pad = SwordLook.Pad * 100f;
        // For sword 0 the pad is 3, so the guard lies at 3 + 24 = 27 and the tip at 3 + 122 = 125,
        // on a canvas 128 pixels wide.
        float guard = pad + s.Hilt * 100f, tip = pad + s.Length * 100f;
        // Width times 100, halved: 0.11 gives 5.5 pixels on either side of cy.
        float half = s.Width * 50f;
        // The blade goes first so that the guard covers its blunt base.
        Blade(c, s, guard, tip, cy, half);
        Hilt(c, s, pad, guard, cy);
    }

    /// <summary>
    /// x0 is the guard and x1 the tip. A kind without a case here gets no blade at all, only the
    /// hilt.
    /// </summary>
    private static void Blade(Canvas c, SwordLook s, float x0, float x1, float cy, float half)
    {
        // Lit from above: Edge at the top, Steel down to 45 percent, a quick turn to Core at 55,
        // then darkened steel. The Void case builds its own paint instead.
        var paint = Paint.Linear(Point(0, cy - half), Point(0, cy + half), (0f, s.Edge), (0.45f, s.Steel), (0.55f, s.Core), (1f, s.Steel.Shade(-0.3f)));
        float len = x1 - x0;
        switch (s.Kind)
        {
            case BladeKind.Steel:
                // The edges narrow slightly, then close to a point over the last 14 pixels.
                Poly(c, paint, Ink, Point(x0, cy - half), Point(x1 - 14, cy - half * 0.8f), Point(x1, cy), Point(x1 - 14, cy + half * 0.8f), Point(x0, cy + half));
                c.Line(x0 + 4, cy, x1 - 22, cy, 2f, s.Core.Shade(-0.2f));
                Sheen(c, x0 + 6, cy - half * 0.55f, x1 - 20, cy - half * 0.45f, 1.4f, 0.8f);
                break;
            case BladeKind.Frost:
            {
                // a crystal blade: facets and jags along both edges
                var pts = new List<Vector2> { Point(x0, cy - half * 0.8f) };
                // Upper edge from guard to tip: odd corners stand out to 1.15 of half, even ones
                // dip to 0.75.
                for (int i = 1; i <= 5; i++) pts.Add(Point(x0 + len * (i - 0.5f) / 6f, cy - half * (i % 2 == 0 ? 0.75f : 1.15f)));
                pts.Add(Point(x1, cy));
                // Counts down so that the outline runs back from tip to guard without crossing
                // itself. The shift of 0.2, against 0.5 above, keeps the lower corners from
                // mirroring the upper ones.
                for (int i = 5; i >= 1; i--) pts.Add(Point(x0 + len * (i - 0.2f) / 6f, cy + half * (i % 2 == 0 ? 1.1f : 0.8f)));
                pts.Add(Point(x0, cy + half * 0.8f));
                Poly(c, paint, Ink, pts.ToArray());
                for (int i = 1; i <= 5; i++)
                {
                    float x = x0 + len * i / 6f;
                    c.Line(x - 6, cy - half * 0.6f, x + 2, cy + half * 0.5f, 1.2f, Color.White.WithAlpha(0.75f));
                }
                c.Line(x0 + 3, cy, x1 - 10, cy, 1.6f, s.Core);
                c.FillStar(x0 + len * 0.3f, cy - half * 0.2f, 3.5f, 1.2f, 4, Color.White);
                break;
            }
            case BladeKind.Flame:
            {
                // a wavy flamberge with flame tongues licking off its back edge
                var pts = new List<Vector2>();
                int n = 14;
                // Fifteen points cover 93 percent of the length and leave the rest for the tip.
                // The sine makes two and a half waves, and points 1, 4, 7, 10 and 13 rise 4 pixels
                // more as tongues. For i = 7 on sword 2 (half is 7): 5.8 up, wave 2 down, tongue 4
                // up, so 7.8 above cy.
                for (int i = 0; i <= n; i++)
                {
                    float t = (float)i / n, x = x0 + len * t * 0.93f;
                    float wav = MathF.Sin(t * MathF.PI * 5f) * 2f;
                    pts.Add(Point(x, cy - half * (1f - 0.35f * t) + wav - (i % 3 == 1 ? 4f : 0f)));
                }
                pts.Add(Point(x1, cy + 1));
                for (int i = n; i >= 0; i--)
                {
                    float t = (float)i / n, x = x0 + len * t * 0.93f;
                    // Starting the wave one radian further on keeps this edge from running
                    // parallel to the upper one.
                    pts.Add(Point(x, cy + half * (1f - 0.4f * t) + MathF.Sin(t * MathF.PI * 5f + 1f) * 2f));
                }
                Poly(c, paint, Ink, pts.ToArray());
                c.Line(x0 + 4, cy, x1 - 16, cy + 0.5f, 2.4f, s.Edge.WithAlpha(0.9f));
                for (int i = 0; i < 4; i++) c.FillCircle(x0 + len * (0.2f + 0.2f * i), cy - half * 0.2f, 1.4f, Color.Hex(0xfff6c0));
                break;
            }
            case BladeKind.Storm:
            {
                Poly(c, paint, Ink, Point(x0, cy - half), Point(x1 - 18, cy - half * 0.9f), Point(x1, cy), Point(x1 - 18, cy + half * 0.9f), Point(x0, cy + half));
                var bolt = new List<Vector2>();
                // Ten points swing above and below cy and end 20 pixels short of the tip. The wide
                // coloured stroke goes first, so the thin white one reads as its core.
                for (int i = 0; i <= 9; i++) bolt.Add(Point(x0 + 4 + (len - 24) * i / 9f, cy + (i % 2 == 0 ? -half * 0.35f : half * 0.35f)));
                c.StrokePolyline(bolt.ToArray(), 3.4f, s.Core.Shade(0.2f));
                c.StrokePolyline(bolt.ToArray(), 1.5f, Color.White);
                Sheen(c, x0 + 5, cy - half * 0.7f, x1 - 22, cy - half * 0.6f, 1.2f, 0.9f);
                break;
            }
            case BladeKind.Void:
            {
                // a dark serrated blade with a burning magenta edge and runes
                var pts = new List<Vector2> { Point(x0, cy - half * 0.9f) };
                // Each of the six teeth is a spike 5 pixels before x and a notch at x. Both grow
                // with i, from 1.1 and 0.78 of half to 1.6 and 1.18, so the blade flares towards
                // its tip.
                for (int i = 1; i <= 6; i++)
                {
                    float x = x0 + len * i / 7f;
                    pts.Add(Point(x - 5, cy - half * (1f + 0.1f * i)));
                    pts.Add(Point(x, cy - half * (0.7f + 0.08f * i)));
                }
                // The point lies 1.4 half-widths above the middle and the next corner 10 pixels
                // back, which hooks the tip upwards.
                pts.Add(Point(x1, cy - half * 1.4f));
                pts.Add(Point(x1 - 10, cy + half * 0.2f));
                pts.Add(Point(x0 + len * 0.5f, cy + half * 0.95f));
                pts.Add(Point(x0, cy + half * 0.9f));
                Poly(c, Paint.Linear(Point(0, cy - half), Point(0, cy + half), s.Steel.Shade(0.25f), s.Steel, s.Steel.Shade(-0.4f)), s.Edge, 2.2f, pts.ToArray());
                c.StrokePolyline(pts.ToArray(), 0.9f, Color.White.WithAlpha(0.6f), closed: true);
                for (int i = 0; i < 4; i++)
                {
                    float x = x0 + len * (0.15f + 0.18f * i);
                    c.FillStar(x, cy, 3.2f, 1.2f, 4, s.Core, 45f);
                }
                break;
            }
            case BladeKind.Sun:
            {
                Poly(c, paint, Ink, Point(x0, cy - half * 1.1f), Point(x0 + 10, cy - half), Point(x1 - 24, cy - half * 0.85f), Point(x1, cy), Point(x1 - 24, cy + half * 0.85f), Point(x0 + 10, cy + half), Point(x0, cy + half * 1.1f));
                // Ends at x1 - 30, before the edges close in at x1 - 24.
                c.FillRoundRect(x0 + 10, cy - 2.5f, len - 40, 5, 2.5f, Paint.Linear(Point(x0, 0), Point(x1, 0), Color.White, s.Core.Shade(0.3f)));
                Sheen(c, x0 + 8, cy - half * 0.7f, x1 - 28, cy - half * 0.55f, 1.6f, 0.9f);
                for (int i = 0; i < 3; i++) c.FillStar(x0 + len * (0.2f + 0.22f * i), cy, 4f, 1.5f, 4, Color.White);
                break;
            }
        }
    }

    private static void Hilt(Canvas c, SwordLook s, float x0, float guard, float cy)
    {
        // Guard height in pixels. The Sun guard nearly fills its canvas of 31, so a taller one
        // needs a larger SpriteH as well.
        float gh = s.Kind == BladeKind.Sun ? 30 : s.Kind == BladeKind.Steel ? 22 : 26;
        // grip with wraps, then pommel and guard
        c.FillRoundRectOutlined(x0 + 4, cy - 3.5f, guard - x0 - 5, 7, 3, Down(cy - 3.5f, cy + 3.5f, s.Grip), Ink, 2f);
        // One wrap every 4 pixels: sword 0 gets four, at 11, 15, 19 and 23, and the longer Sun
        // hilt gets five.
        for (float x = x0 + 8; x < guard - 3; x += 4) c.Line(x, cy - 3, x + 2, cy + 3, 1f, s.Grip.Shade(-0.45f));
        // Centred 4 pixels in with a radius of 5, the pommel reaches one pixel into the pad.
        c.FillCircleOutlined(x0 + 4, cy, 5, Ball(x0 + 4, cy, 5, s.Guard), Ink, 2f);
        switch (s.Kind)
        {
            case BladeKind.Frost:
                Poly(c, Down(cy - gh / 2, cy + gh / 2, s.Guard), Ink, 2f, Point(guard - 3, cy - gh / 2), Point(guard + 4, cy - 4), Point(guard + 4, cy + 4), Point(guard - 3, cy + gh / 2), Point(guard - 1, cy));
                break;
            case BladeKind.Flame:
            case BladeKind.Void:
                Poly(c, Down(cy - gh / 2, cy + gh / 2, s.Guard), Ink, 2f, Point(guard - 6, cy - gh / 2), Point(guard + 5, cy - 5), Point(guard + 5, cy + 5), Point(guard - 6, cy + gh / 2), Point(guard - 1, cy));
                c.FillCircle(guard + 1, cy, 3, s.Core);
                break;
            case BladeKind.Storm:
            case BladeKind.Sun:
                Poly(c, Down(cy - gh / 2, cy + gh / 2, s.Guard), Ink, 2f, Point(guard - 2, cy - gh / 2), Point(guard + 7, cy - gh / 2 + 4), Point(guard + 4, cy - 4), Point(guard + 4, cy + 4), Point(guard + 7, cy + gh / 2 - 4), Point(guard - 2, cy + gh / 2));
                c.FillCircleOutlined(guard + 1.5f, cy, 3.5f, s.Kind == BladeKind.Sun ? Color.Hex(0xff4a2a) : Color.Hex(0x4ad8ff), Ink, 1.4f);
                break;
            // The plain crossbar of Steel, and the fallback for a kind without a case.
            default:
                c.FillRoundRectOutlined(guard - 3, cy - gh / 2, 6, gh, 2.5f, Across(guard - 3, guard + 3, s.Guard), Ink, 2f);
                break;
        }
    }

    /// <summary>
    /// The blur a swing leaves behind the blade: a fan from the grip (at the left edge) opening up or
    /// down from the blade, strongest at the tip's path and right behind the blade.
    /// </summary>
    public static void Smear(Canvas c, SwordLook s, bool up)
    {
        // For sword 0 the canvas is 116 wide and r is 114, a little beyond the tip, which is 110
        // from the grip.
        float w = c.Width, h = c.Height, r = w - 2;
        var apex = up ? Point(0, h - 1) : Point(0, 1);
        var col = s.SmearColor;
        // Clear for the first 30 percent, so no blur shows near the hand; strongest at 95 percent,
        // about 108 pixels out for sword 0.
        var radial = Paint.Radial(apex, r, (0f, col.WithAlpha(0f)), (0.3f, col.WithAlpha(0f)), (0.75f, col.WithAlpha(0.55f)), (0.95f, col.Lerp(Color.White, 0.6f).WithAlpha(0.9f)), (1f, Color.White.WithAlpha(0.2f)));
        // nested fans, each a little wider: the blur thickens towards the blade with no seams
        const int Fans = 16;
        // Each fan starts at the blade and opens 34 / 16, about 2.1 degrees, further than the
        // last. The strip beside the blade lies under all 16 and the far one under a single fan,
        // so the low opacity adds up only near the blade.
        for (int i = 1; i <= Fans; i++)
        {
            float a1 = SwordLook.SmearAngle * i / Fans;
            var pts = new List<Vector2> { apex };
            // A negative angle turns upwards here, which is why the upward fan has its apex in the
            // bottom left corner and the downward one at the top.
            pts.AddRange(Arc(apex, r, r, 0f, up ? -a1 : a1, 6));
            c.FillPolygon(pts.ToArray(), radial.WithOpacity(0.09f));
        }
    }

    /// <summary>A soft halo the length of the blade.</summary>
    public static void Glow(Canvas c, SwordLook s)
    {
        float w = c.Width, h = c.Height;
        // The wide halo reaches the canvas edges; the flatter one over it brightens the line of
        // the blade in its Edge colour.
        SoftEllipse(c, w * 0.5f, h * 0.5f, w * 0.5f, h * 0.5f, s.Glow.WithAlpha(0.8f));
        SoftEllipse(c, w * 0.5f, h * 0.5f, w * 0.42f, h * 0.22f, s.Edge.WithAlpha(0.4f));
    }
}
