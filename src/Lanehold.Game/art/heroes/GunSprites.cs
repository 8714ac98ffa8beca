/*
 * Draws a gun's body and its glow onto canvases supplied by the caller, at 100 pixels per world
 * unit with y growing downwards. Gun derives a few anchors from the look (grip, barrel axis, top,
 * bottom, muzzle) and then paints the shape chosen by Kind, with later calls covering earlier
 * ones. Many offsets are fixed pixels from those anchors, so changing a gun's proportions
 * stretches some parts and leaves others as they are; check the picture after such a change.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.Heroes.PaintKit;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Paints the six guns pointing +x, the grip where the near hand holds it, and the glow of the energy guns.</summary>
public static class GunSprites
{
    private static readonly Color Ink = Color.Hex(0x15131c);

    /// <summary>
    /// Expects a canvas of SpriteW by SpriteH times 100, because the grip comes from the look but
    /// the muzzle from the canvas width; another size would separate them. A kind without a case
    /// paints nothing.
    /// </summary>
    public static void Gun(Canvas c, GunLook g)
    {
        float w = c.Width, h = c.Height, p = GunLook.Pad * 100f;
        // The 0.64 here must match GunLook.CenterY, and the 0.3 used for the axis must stay 0.34
        // less, as in BarrelY, or the painted gun drifts from the hand and the muzzle point. For
        // the pistol, the grip is at (9, 14.52) and the axis at 8.4, a gap of 6.12 pixels, or 0.34
        // of its height of 18.
        var grip = Point(p + g.Back * 100f, p + 0.64f * g.Height * 100f);
        float axis = p + 0.3f * g.Height * 100f, top = p, bottom = h - p, muzzle = w - p;
        switch (g.Kind)
        {
            case GunKind.Pistol:
                // The grip goes down first so that the slide, painted next, hides its upper end
                // and the two read as one piece.
                Grip(c, g.BodyDark.Shade(0.1f), grip, 5.5f, 10, -3f);
                c.StrokeArc(grip.X + 7, axis + 6, 4.5f, 0, 180, 1.6f, Ink);
                Poly(c, Down(top, axis + 5, g.Body), Ink, Point(p, top + 1), Point(muzzle - 1, top + 1), Point(muzzle, axis + 4.5f), Point(p + 1, axis + 4.5f));
                c.FillRect(muzzle - 4, axis - 1.5f, 3.5f, 3, Ink);
                // With p at 3 the grooves fall at x = 6, 8.5, 11 and 13.5.
                for (float x = p + 3; x < p + 11; x += 2.5f) c.Line(x, top + 3, x, axis + 2, 1f, g.BodyDark);
                Sheen(c, p + 4, top + 2.6f, muzzle - 5, top + 2.6f, 1.2f, 0.6f);
                c.FillRoundRect(muzzle - 8, top - 0.5f, 3, 3, 1, g.Metal);
                break;
            case GunKind.Rifle:
                Poly(c, Across(p, grip.X, g.Body), Ink, Point(p, axis - 1), Point(grip.X - 6, axis - 3), Point(grip.X - 2, axis + 4), Point(p + 1, bottom - 2));
                Grip(c, g.Body.Shade(-0.1f), grip, 5, 8, -2.5f);
                c.FillRoundRectOutlined(grip.X + 14, axis + 2, 6, bottom - axis - 3, 1.5f, Across(grip.X + 14, grip.X + 20, g.Metal), Ink, 1.8f);
                c.FillRoundRectOutlined(grip.X - 9, top + 2, 28, axis - top + 4, 2, Down(top + 2, axis + 6, g.Metal), Ink, Line);
                // The width is measured back from the muzzle, so a longer Front lengthens the bare
                // barrel, while the receiver and the wooden fore-end keep their size. At Front
                // 0.66 it runs from 51 to 99, and the fore-end painted next covers it up to 82.
                c.FillRoundRectOutlined(grip.X + 18, axis - 1.8f, muzzle - grip.X - 18, 3.6f, 1.5f, Down(axis - 2, axis + 2, g.Metal.Shade(-0.2f)), Ink, 1.8f);
                c.FillRoundRectOutlined(grip.X + 19, axis + 1, 30, 5, 2, Down(axis, axis + 6, g.Body), Ink, 1.8f);
                c.FillRoundRectOutlined(grip.X - 5, top - 1.5f, 20, 4.5f, 2, Down(top - 2, top + 3, g.BodyDark), Ink, 1.6f);
                c.FillCircle(grip.X + 15, top + 0.7f, 1.4f, Color.Hex(0x9fe3ff));
                c.FillRect(muzzle - 3, axis - 3, 3, 6, Ink);
                break;
            case GunKind.Blaster:
                Grip(c, g.BodyDark, grip, 6, 9, -2f);
                Poly(c, Down(top, bottom - 6, g.Body), Ink, Point(p, top + 3), Point(grip.X + 30, top), Point(grip.X + 36, top + 5), Point(grip.X + 37, axis + 7), Point(grip.X + 4, axis + 8), Point(p + 3, axis + 7));
                // Starts 2 pixels inside the body's front edge and ends 1 pixel inside the collar,
                // leaving no gaps. The width is Front * 100 - 40, 14 pixels here, so Front must
                // stay above 0.4.
                c.FillRoundRectOutlined(grip.X + 35, axis - 3.5f, muzzle - grip.X - 40, 7, 2, Down(axis - 3.5f, axis + 3.5f, g.Metal), Ink, 1.8f);
                c.FillRoundRectOutlined(muzzle - 6, axis - 6.5f, 6, 13, 2.5f, Across(muzzle - 6, muzzle, g.Body.Shade(-0.2f)), Ink, 1.8f);
                c.FillRoundRect(p + 10, axis - 2, grip.X + 22 - p, 3.5f, 1.5f, g.Accent);
                c.FillRoundRect(p + 11, axis - 1.5f, grip.X + 20 - p, 1.3f, 0.6f, Color.White.WithAlpha(0.8f));
                c.FillCircle(muzzle - 3, axis, 2.2f, g.Accent.Shade(0.4f));
                Sheen(c, p + 6, top + 3.5f, grip.X + 28, top + 2f, 1.4f, 0.7f);
                break;
            case GunKind.Plasma:
                Grip(c, g.BodyDark.Shade(0.15f), grip, 6, 9, -2f);
                c.FillRoundRectOutlined(grip.X + 4, axis + 3, 30, bottom - axis - 6, 4, Across(grip.X + 4, grip.X + 34, g.Accent.Shade(-0.3f)), Ink, 1.8f);
                c.FillRoundRect(grip.X + 8, axis + 5, 22, 3, 1.5f, g.Accent.Shade(0.45f));
                Poly(c, Down(top, axis + 6, g.Body.Shade(0.15f)), Ink, Point(p, top + 4), Point(grip.X + 8, top), Point(grip.X + 40, top + 2), Point(grip.X + 42, axis + 4), Point(p + 2, axis + 5));
                c.FillRoundRectOutlined(grip.X + 40, axis - 3, muzzle - grip.X - 44, 6, 2.5f, Down(axis - 3, axis + 3, g.Metal), Ink, 1.8f);
                // Spreads four coils over the barrel by dividing the space that is left, so they
                // follow Front. At Front 0.62 the step is 7 pixels and the coils start at x = 53,
                // 60, 67 and 74.
                for (int i = 0; i < 4; i++)
                {
                    float x = grip.X + 30 + i * (muzzle - grip.X - 34) / 4f;
                    c.FillRoundRectOutlined(x, axis - 6.5f, 4, 13, 2, Down(axis - 6, axis + 6, g.Accent), Ink, 1.4f);
                }
                // The ball reaches 2.5 pixels past the muzzle, into the 3 pixels of padding; a
                // bigger radius would soon be cut off by the canvas edge.
                c.FillCircleOutlined(muzzle - 2, axis, 4.5f, Ball(muzzle - 2, axis, 4.5f, g.Accent.Shade(0.3f)), Ink, 1.6f);
                Sheen(c, p + 5, top + 4, grip.X + 36, top + 3, 1.3f, 0.45f);
                break;
            case GunKind.Cannon:
            {
                // The same 0.3 of the height sets the axis below the top, so the tube's upper edge
                // lands exactly on top whatever the height. For this cannon, r is 9.6 and the axis
                // 12.6, giving an edge at 3.
                float r = (bottom - top) * 0.3f;
                Grip(c, g.BodyDark, grip, 7, 9, -1f);
                c.FillCircleOutlined(p + r + 1, axis + 1, r + 2, Ball(p + r, axis, r + 2, g.Metal), Ink, Line);
                Poly(c, Paint.Linear(Point(0, axis - r), Point(0, axis + r), (0f, g.Body.Shade(0.45f)), (0.35f, g.Body), (1f, g.BodyDark)), Ink,
                    Point(p + r, axis - r), Point(muzzle - 9, axis - r * 0.85f), Point(muzzle - 9, axis + r * 0.85f), Point(p + r, axis + r));
                // Painted after the tube and starting 2 pixels behind its end, which hides the
                // seam.
                c.FillRoundRectOutlined(muzzle - 11, axis - r * 1.25f, 11, r * 2.5f, 3, Down(axis - r * 1.25f, axis + r * 1.25f, g.Body), Ink, Line);
                c.FillEllipse(muzzle - 2.5f, axis, 2.2f, r * 0.85f, Ink);
                // The bands sit at 30% and 55% of the tube, at about x = 36.7 and 56.8, and stick
                // out 1.5 pixels above and below it.
                foreach (float fx in new[] { 0.3f, 0.55f })
                {
                    float x = p + r + (muzzle - p - r - 10) * fx;
                    c.FillRoundRectOutlined(x - 2.5f, axis - r - 1.5f, 5, 2 * r + 3, 1.5f, Across(x - 2.5f, x + 2.5f, g.Metal), Ink, 1.6f);
                }
                Sheen(c, p + r + 4, axis - r * 0.55f, muzzle - 14, axis - r * 0.5f, 2.2f, 0.55f);
                c.FillCircle(p + r + 1, axis + 1, 2.5f, g.Accent);
                break;
            }
            case GunKind.Laser:
                Grip(c, g.BodyDark, grip, 6, 9, -2.5f);
                Poly(c, Down(top, bottom - 5, g.Body), Ink, Point(p, axis - 3), Point(p + 8, top + 1), Point(grip.X + 44, top + 1), Point(muzzle - 6, axis - 2.5f), Point(muzzle, axis), Point(muzzle - 6, axis + 3), Point(grip.X + 30, axis + 8), Point(grip.X + 2, axis + 8), Point(p + 2, axis + 6));
                // Begins 2 pixels above the hull's lower edge so the front handle looks attached,
                // and must follow the hull to stay visible there.
                Poly(c, Down(axis, axis + 8, g.Metal), Ink, 1.8f, Point(grip.X + 8, axis + 6), Point(grip.X + 24, axis + 6), Point(grip.X + 18, bottom - 1), Point(grip.X + 10, bottom - 1));
                c.Line(p + 8, axis + 1, muzzle - 10, axis + 0.5f, 2.6f, g.Accent);
                c.Line(p + 9, axis + 0.6f, muzzle - 12, axis + 0.3f, 0.9f, Color.White.WithAlpha(0.8f));
                Poly(c, Paint.Linear(Point(grip.X + 10, top), Point(grip.X + 26, axis), g.Accent.Shade(0.5f), g.Accent, g.Accent.Shade(-0.4f)), Ink, 1.6f,
                    Point(grip.X + 12, top + 3), Point(grip.X + 22, top + 1.5f), Point(grip.X + 26, axis - 2), Point(grip.X + 16, axis - 1));
                c.FillCircleOutlined(muzzle - 3, axis, 2.8f, Color.Hex(0xffd0d8), Ink, 1.2f);
                Sheen(c, p + 9, top + 3, grip.X + 40, top + 2.8f, 1.4f, 0.8f);
                break;
        }
    }

    /// <summary>A pistol grip under the gun at the hand's point, raked back.</summary>
    private static void Grip(Canvas c, Color fill, Vector2 at, float width, float length, float rake)
    {
        // The hand's point lies 45% down the grip, not at its top, so the fist closes around the
        // middle. Rake moves just the two lower corners, and a negative value sends them towards
        // the butt: the pistol's -3 puts its lower left corner at about x = 2.4.
        Poly(c, Across(at.X - width, at.X + width, fill), Ink,
            Point(at.X - width * 0.5f, at.Y - length * 0.45f), Point(at.X + width * 0.6f, at.Y - length * 0.45f),
            Point(at.X + width * 0.45f + rake, at.Y + length * 0.55f), Point(at.X - width * 0.65f + rake, at.Y + length * 0.55f));
    }

    /// <summary>
    /// The ellipse's radii are half the canvas, so the canvas size alone sets how far the glow
    /// spreads.
    /// </summary>
    public static void Glow(Canvas c, GunLook g)
    {
        float w = c.Width, h = c.Height;
        SoftEllipse(c, w * 0.5f, h * 0.5f, w * 0.5f, h * 0.5f, g.Glow.WithAlpha(0.7f));
    }
}
