/*
 * Draws the knight's body parts from outlined shapes, trim bands and highlights, with colours from
 * the HeroLook. HeroPainter.PaintPart picks the override for a part and passes the canvas size as
 * w and h; y grows downwards and the front of the body is to the right. Within a method later
 * calls cover earlier ones, so the order of calls is the layering. The static Boot, Pauldron and
 * Cape take plain colours instead of a look, and the overrides call them with the knight's own.
 * The class holds no state, so a part depends on its arguments alone.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.Heroes.PaintKit;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Hero 0: a knight in steel-blue plate with gold trim, a plumed open helm and a blue cape.</summary>
public sealed class KnightPainter : HeroPainter
{
    /// <summary>
    /// At hero 0's 16 by 44 pixels the joints lie at y 8 and 36. The trim band goes at y 34, just
    /// above the elbow, and the highlight stops at y 29 so it does not run into the band.
    /// </summary>
    protected override void UpperArm(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        Limb(c, w / 2, w / 2, h - w / 2, w - 3, w - 4.5f, k.Main, o);
        Band(c, w / 2, h - w / 2 - 2, w - 3, 5, k.Trim, o);
        Sheen(c, w * 0.35f, w / 2 + 2, w * 0.35f, h - w / 2 - 7, 1.6f);
    }

    /// <summary>
    /// The band sits 4 pixels above the wrist joint: on the 14 by 41 pixel sprite the wrist is at y
    /// 34 and the band at y 30, with the highlight ending at y 25.
    /// </summary>
    protected override void ForeArm(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        Limb(c, w / 2, w / 2, h - w / 2, w - 4.5f, w - 2.5f, k.Main, o);
        Band(c, w / 2, h - w / 2 - 4, w - 1.5f, 6, k.Trim, o);
        Sheen(c, w * 0.35f, w / 2 + 2, w * 0.35f, h - w / 2 - 9, 1.5f);
    }

    protected override void Hand(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // The radius stops 2 pixels short of the canvas edge to leave room for the outline: a 14
        // pixel hand gets a radius of 5.
        c.FillCircleOutlined(w / 2, h / 2, w / 2 - 2, Ball(w / 2, h / 2, w / 2 - 2, k.Main.Shade(0.15f)), o, Line);
        c.Line(w / 2 - 1, h / 2 - 2.5f, w / 2 + 3, h / 2 + 1.5f, 1.2f, k.MainDark);
    }

    protected override void Thigh(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        Limb(c, w / 2, w / 2, h - w / 2, w - 2, w - 5, k.Main, o);
        // The highlight ends above the knee cop painted next. On the 21 by 62 pixel thigh it stops
        // at y 39, while the cop, centred on the knee at y 51.5 with a radius of about 7.6, begins
        // near y 44.
        Sheen(c, w * 0.33f, w / 2 + 2, w * 0.36f, h - w - 2, 2f);
        // knee cop
        c.FillCircleOutlined(w / 2, h - w / 2, w * 0.36f, Ball(w / 2, h - w / 2, w * 0.36f, k.Trim), o, Line * 0.8f);
        c.FillCircle(w / 2, h - w / 2, w * 0.18f, k.Main.Shade(0.2f));
    }

    protected override void Shin(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        Limb(c, w / 2, w / 2, h - w / 2, w - 3, w - 6, k.Main, o);
        c.Line(w * 0.62f, w / 2 + 3, w * 0.58f, h - w / 2 - 4, 1.6f, k.MainDark);
        Sheen(c, w * 0.34f, w / 2 + 3, w * 0.38f, h - w / 2 - 6, 1.8f);
        // Painted last because the seam and the highlight both start at this same height, 3 pixels
        // below the knee joint, and the band covers their upper ends.
        Band(c, w / 2, w / 2 + 3, w - 3, 4.5f, k.Trim, o);
    }

    protected override void Foot(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // Boot reads its size from the canvas, so w and h are not passed on.
        Boot(c, k.MainDark.Shade(0.2f), k.Trim, o);
    }

    protected override void Torso(Canvas c, HeroLook k, float w, float h)
    {
        var f = PartFrame.Torso(k, c.Width, c.Height);
        var o = k.Outline;
        // Both heights hang off the frame's landmarks, so the breastplate, crest and belt move
        // with the shoulder and waist lines rather than staying at fixed pixels.
        float chest = f.ShoulderY + 10, belt = f.WaistY - 6;
        // The outline starts at the neck, runs down the front, crosses the bottom edge and climbs
        // the back. The bottom is left plain because the tasset is drawn after the torso and
        // overlaps it.
        var body = new[]
        {
            f.TorsoPoint(0.42f, f.NeckY - 2), f.TorsoPoint(0.62f, f.NeckY - 2), f.TorsoPoint(0.9f, f.ShoulderY - 3), f.TorsoPoint(0.97f, chest), f.TorsoPoint(0.92f, belt - 8),
            f.TorsoPoint(0.84f, belt), f.TorsoPoint(0.85f, h - 2), f.TorsoPoint(0.16f, h - 2), f.TorsoPoint(0.17f, belt), f.TorsoPoint(0.08f, chest), f.TorsoPoint(0.1f, f.ShoulderY - 3),
        };
        c.FillPolygonOutlined(body, Across(2, w - 2, k.Main), o, Line);
        // breastplate with a centre ridge and a crest
        Poly(c, Across(w * 0.2f, w, k.Main.Shade(0.1f)), o, 1.8f,
            f.TorsoPoint(0.5f, f.ShoulderY + 1), f.TorsoPoint(0.93f, chest - 2), f.TorsoPoint(0.9f, belt - 10), f.TorsoPoint(0.74f, belt - 3), f.TorsoPoint(0.26f, belt - 3), f.TorsoPoint(0.22f, chest));
        Sheen(c, w * 0.32f, chest - 2, w * 0.3f, belt - 8, 2.6f, 0.45f);
        c.Line(w * 0.64f, f.ShoulderY + 4, w * 0.68f, belt - 5, 1.6f, k.MainDark);
        c.FillStarOutlined(w * 0.72f, chest + 2, 6f, 2.6f, 4, k.Trim, o, 1.4f);
        // gorget, then the belt with its buckle
        c.FillRoundRectOutlined(w * 0.36f, f.NeckY - 4, w * 0.32f, 9, 3, Down(f.NeckY - 4, f.NeckY + 5, k.Trim), o, 1.8f);
        c.FillRoundRectOutlined(w * 0.15f, belt, w * 0.7f, 8, 2, Down(belt, belt + 8, Color.Hex(0x6b4426)), o, 1.8f);
        // The buckle is 10 pixels high against the belt's 8 and starts 1 pixel higher, so it
        // stands out by 1 pixel above and below. It sits right of centre because the body faces
        // right.
        c.FillRoundRectOutlined(w * 0.68f, belt - 1, 9, 10, 2, Down(belt - 1, belt + 9, k.Trim), o, 1.6f);
    }

    protected override void Tasset(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // Only x is a fraction of the width; y is in pixels. On hero 0's 60 pixel wide tasset,
        // P(0.1f, 3) is the point (6, 3).
        Vector2 P(float fx, float y) => Point(w * fx, y);
        // back, middle and front plates, with the red tabard between them
        Poly(c, Across(0, w * 0.45f, k.Main.Shade(-0.15f)), o, P(0.1f, 3), P(0.44f, 3), P(0.43f, h - 9), P(0.08f, h - 7));
        Poly(c, Across(w * 0.27f, w * 0.7f, k.Main), o, P(0.29f, 3), P(0.68f, 3), P(0.7f, h - 6), P(0.27f, h - 5));
        c.Line(w * 0.3f, h - 7.5f, w * 0.68f, h - 8.5f, 2f, k.Trim);
        // The middle hem point, at h - 7, lies above its neighbours at h - 2 and h - 1, which cuts
        // a notch into the tabard. It covers the middle plate's front edge, and the front plate
        // painted afterwards covers the tabard's own.
        Poly(c, Paint.Vertical(2, h, k.Accent.Shade(0.15f), k.Accent.Shade(-0.35f)), o, P(0.54f, 2), P(0.8f, 2), P(0.82f, h - 2), P(0.67f, h - 7), P(0.52f, h - 1));
        c.Line(w * 0.57f, 6, w * 0.58f, h - 6, 1.5f, k.Accent.Shade(-0.45f));
        Poly(c, Across(w * 0.7f, w, k.Main), o, P(0.73f, 3), P(0.95f, 4), P(0.93f, h - 10), P(0.75f, h - 9));
        c.Line(w * 0.76f, h - 11f, w * 0.92f, h - 12f, 2f, k.Trim);
    }

    protected override void Head(Canvas c, HeroLook k, float w, float h)
    {
        // Positions go through HeadPoint and radii through HeadLength, with positive x towards the
        // face and negative y towards the crown. Stroke widths are given directly and do not pass
        // through the frame.
        var f = PartFrame.Head(k, c.Width, c.Height);
        var o = k.Outline;
        // plume sweeping back from the crown
        Poly(c, Paint.Linear(f.HeadPoint(6, -22), f.HeadPoint(-26, 2), k.Accent.Shade(0.3f), k.Accent, k.Accent.Shade(-0.4f)), o,
            f.HeadPoint(6, -17), f.HeadPoint(2, -27), f.HeadPoint(-10, -30), f.HeadPoint(-22, -25), f.HeadPoint(-28, -12), f.HeadPoint(-26, 2), f.HeadPoint(-21, -6), f.HeadPoint(-14, -12), f.HeadPoint(-4, -15));
        // The plume and the neck guard come before the helmet dome so that the dome hides where
        // they join it. Moving them later would lay their inner edges over the helmet.
        c.Line(f.HeadPoint(0, -25).X, f.HeadPoint(0, -25).Y, f.HeadPoint(-20, -16).X, f.HeadPoint(-20, -16).Y, 1.4f, k.Accent.Shade(-0.45f));
        // neck guard flaring at the back
        Poly(c, Across(f.HeadPoint(-22, 0).X, f.HeadPoint(4, 0).X, k.MainDark), o, f.HeadPoint(-20, 4), f.HeadPoint(2, 8), f.HeadPoint(2, 26), f.HeadPoint(-10, 27), f.HeadPoint(-23, 18));
        // helmet dome
        c.FillEllipseOutlined(f.Skull.X, f.Skull.Y, f.HeadLength(21), f.HeadLength(21), Ball(f.Skull.X, f.Skull.Y, f.HeadLength(21), k.Main), o, Line);
        // the face in the open front
        Poly(c, Paint.Linear(f.HeadPoint(6, -4), f.HeadPoint(24, 20), k.Skin.Shade(0.12f), k.Skin.Shade(-0.22f)), o, 2f,
            f.HeadPoint(5, -5), f.HeadPoint(21, -5), f.HeadPoint(24, 3), f.HeadPoint(25.5f, 7), f.HeadPoint(23, 9), f.HeadPoint(22, 15), f.HeadPoint(16, 22), f.HeadPoint(6, 22));
        // cheek guard over the side of the face
        Poly(c, Across(f.HeadPoint(-2, 0).X, f.HeadPoint(14, 0).X, k.Main.Shade(0.1f)), o, 2f,
            f.HeadPoint(0, -6), f.HeadPoint(9, -3), f.HeadPoint(12, 8), f.HeadPoint(8, 23), f.HeadPoint(-2, 23), f.HeadPoint(-4, 2));
        c.FillCircle(f.HeadPoint(4, 6).X, f.HeadPoint(4, 6).Y, f.HeadLength(1.6f), k.Trim);
        // eye, brow, mouth
        var eye = f.HeadPoint(17, 3);
        c.FillEllipse(eye.X, eye.Y, f.HeadLength(2.2f), f.HeadLength(3.3f), Color.Hex(0x1b2a48));
        // The glint is offset from the eye's centre, 0.7 forward and 1.2 up in head units, so it
        // moves with the eye if that point is changed.
        c.FillCircle(eye.X + f.HeadLength(0.7f), eye.Y - f.HeadLength(1.2f), f.HeadLength(0.9f), Color.White);
        c.Line(f.HeadPoint(13, -1.5f).X, f.HeadPoint(13, -1.5f).Y, f.HeadPoint(21, -2.2f).X, f.HeadPoint(21, -2.2f).Y, 1.8f, k.Hair.Shade(-0.2f));
        c.Line(f.HeadPoint(17, 15).X, f.HeadPoint(17, 15).Y, f.HeadPoint(21, 14.5f).X, f.HeadPoint(21, 14.5f).Y, 1.2f, k.Skin.Shade(-0.5f));
        // gold brow band and crest ridge
        c.Line(f.HeadPoint(-19, -2).X, f.HeadPoint(-19, -2).Y, f.HeadPoint(23, -6.5f).X, f.HeadPoint(23, -6.5f).Y, 3.4f, k.Trim);
        // A thin lighter line runs 0.8 head units above the middle of the brow band, reading as
        // light on its upper side. Both follow the top edge of the face and cheek guard and must
        // come after them.
        c.Line(f.HeadPoint(-19, -2).X, f.HeadPoint(-19, -2.8f).Y, f.HeadPoint(23, -7.3f).X, f.HeadPoint(23, -7.3f).Y, 1f, k.Trim.Shade(0.45f));
        // The radius is 0.5 head units more than the dome's 21, so the ridge rides on the helmet's
        // rim.
        c.StrokeArc(f.Skull.X, f.Skull.Y, f.HeadLength(21.5f), 235, 85, 2.6f, k.Trim.Shade(0.1f));
        Sheen(c, f.HeadPoint(-12, -11).X, f.HeadPoint(-12, -11).Y, f.HeadPoint(-4, -16).X, f.HeadPoint(-4, -16).Y, 2.6f, 0.5f);
    }

    protected override void Pauldron(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // The argument types select the static overload that takes colours, so this is not a
        // recursive call.
        Pauldron(c, k.Main, k.Trim, o, w, h);
    }

    protected override void Cape(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        Cape(c, k.Cape, k.CapeDark, k.Trim, o, w, h, ragged: false);
    }

    /// <summary>An armoured boot: ankle shaft on the left, toe to the right, sole on the bottom edge.</summary>
    public static void Boot(Canvas c, Color fill, Color cap, Color o)
    {
        float w = c.Width, h = c.Height;
        // The ankle shaft is in fixed pixels while the toe and sole follow w and h. On the 30 by
        // 18 pixel foot the toe is at x 28; w - 2 must stay right of 22 and h - 2 below 12, or the
        // outline folds over itself.
        Poly(c, Across(0, w, fill), o,
            Point(4, 1.5f), Point(14, 1.5f), Point(15, 7), Point(22, 9.5f), Point(w - 2, 12), Point(w - 1.5f, h - 2), Point(2, h - 2), Point(2.5f, 8));
        Poly(c, Down(9, h, cap), o, 2f, Point(20, 9), Point(w - 2, 12), Point(w - 1.5f, h - 2), Point(20, h - 2));
        c.Line(3, h - 3.5f, w - 3, h - 3.5f, 2f, fill.Shade(-0.5f));
    }

    public static void Pauldron(Canvas c, Color main, Color trim, Color o, float w, float h)
    {
        // The lower plate goes first and the dome hides its upper part. At 24 pixels high the
        // plate spans about y 11.5 to 23 and the dome ends near y 14.9, so the rest shows as a
        // second layer.
        c.FillEllipseOutlined(w / 2, h * 0.72f, w / 2 - 3, h * 0.24f, Across(2, w - 2, main.Shade(-0.1f)), o, Line);
        var top = Arc(Point(w / 2, h * 0.55f), w / 2 - 1.5f, h * 0.5f, 180, 360, 14).ToList();
        // The arc runs from left to right over the top, so the two lower corners are added right
        // first, then left. Swapping them would make the outline cross itself.
        top.Add(Point(w - 2, h * 0.62f));
        top.Add(Point(2, h * 0.62f));
        c.FillPolygonOutlined(top.ToArray(), Ball(w * 0.45f, h * 0.35f, w * 0.5f, main), o, Line);
        c.Line(3.5f, h * 0.6f, w - 3.5f, h * 0.6f, 2.4f, trim);
        Sheen(c, w * 0.3f, h * 0.22f, w * 0.55f, h * 0.14f, 2f, 0.6f);
    }

    /// <summary>A cape hanging from its top right corner, flaring back, with folds and a hem.</summary>
    public static void Cape(Canvas c, Color main, Color dark, Color trim, Color o, float w, float h, bool ragged)
    {
        var pts = new List<Vector2> { Point(w * 0.45f, 2), Point(w - 3, 3) , Point(w - 1.5f, h - 6) };
        int teeth = ragged ? 5 : 4;
        for (int i = 0; i <= teeth; i++)
        {
            // Walks the hem from the front edge at w - 1.5 back to x = 2. The product is a float
            // before the division, so i / teeth is not cut to a whole number.
            float x = w - 1.5f - (w - 3.5f) * i / teeth;
            // A whole hem alternates between h - 6 and h - 2, a gentle wave; a ragged one between
            // h - 3 and h - 15, deep notches. On a 94 pixel high whole cape that gives y 88, 92,
            // 88, 92, 88.
            float y = h - 6 + (i % 2 == 0 ? 0 : (ragged ? -9 : 4)) + (ragged && i % 2 == 0 ? 3 : 0);
            pts.Add(Point(x, Math.Min(h - 1.5f, y)));
        }
        pts.Add(Point(2, h * 0.55f));
        c.FillPolygonOutlined(pts.ToArray(), Paint.Linear(Point(0, 0), Point(w, h * 0.3f), (0f, dark), (0.55f, main), (1f, main.Shade(0.2f))), o, Line);
        for (int i = 1; i <= 3; i++)
        {
            float x = w * (0.25f + 0.2f * i);
            // Folds start at 0.45, 0.65 and 0.85 of the width and drift back by 4, 3 and 2 pixels,
            // so those nearer the back flare more.
            c.Line(x, h * 0.18f, x - 5f + i, h - 10, 2f, dark.WithAlpha(0.8f));
        }
        // The trim is a straight line near h - 7, which suits the whole hem; on a ragged one it
        // would cross the open notches that rise to h - 15.
        if (!ragged) c.Line(4, h - 8, w - 3, h - 6, 2f, trim.WithAlpha(0.9f));
    }

}
