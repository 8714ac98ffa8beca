/*
 * Paints one hero as separate body parts, with each override of HeroPainter drawing a single part
 * on the canvas it is handed. Shapes are laid down back to front, so the order of statements is
 * the order of layers, and moving a line can hide a detail or expose an edge. Front is towards +x
 * and y grows downward. Colours come from the HeroLook, apart from the silver armour and a few
 * fixed face tones. Limbs, skirt and cape are sized from w and h, while Torso and Head place most
 * points through a PartFrame. The methods don't call one another and keep no state between calls.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.Heroes.PaintKit;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Hero 1: a sword-mage in a violet coat over light silver armour, long lilac hair and a gold circlet.</summary>
public sealed class MagePainter : HeroPainter
{
    /// <summary>
    /// Shared by the breastplate and the pauldron so the two pieces of armour match; it doesn't
    /// follow the look's palette.
    /// </summary>
    private static readonly Color Silver = Color.Hex(0xd8dcef);

    protected override void UpperArm(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // The limb's end points lie w / 2 inside the canvas, as they do for the forearm, thigh and
        // shin. The sleeve narrows from w - 1.5 to w - 4.5, and the cuff at w - 3.5 is wider than
        // that lower end, so it stands proud of the cloth.
        Limb(c, w / 2, w / 2, h - w / 2, w - 1.5f, w - 4.5f, k.Main, o);
        Band(c, w / 2, h - w / 2 - 2, w - 3.5f, 4.5f, k.Trim, o);
        c.Line(w * 0.62f, w / 2 + 3, w * 0.6f, h - w / 2 - 6, 1.2f, k.MainDark);
    }

    protected override void ForeArm(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // The bare arm is painted full length first. The sleeve then starts at half height and is
        // wider throughout, at least w - 3.5 against at most w - 4.5, so it hides the skin's
        // outline below the elbow band.
        Limb(c, w / 2, w / 2, h - w / 2, w - 4.5f, w - 5f, k.Skin, o);
        Limb(c, w / 2, h * 0.5f, h - w / 2, w - 3.5f, w - 2.5f, k.Main, o);
        Band(c, w / 2, h * 0.5f, w - 2.5f, 4f, k.Trim, o);
    }

    protected override void Hand(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // The radius depends on w alone and h just centres the ball, so h has to be at least w - 5
        // for the hand to fit, and w above 5 for it to exist.
        c.FillCircleOutlined(w / 2, h / 2, w / 2 - 2.5f, Ball(w / 2, h / 2, w / 2 - 2.5f, k.Main.Shade(0.1f)), o, Line);
    }

    protected override void Thigh(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        Limb(c, w / 2, w / 2, h - w / 2, w - 1.5f, w - 4f, k.Cloth, o);
        Sheen(c, w * 0.35f, w / 2 + 3, w * 0.38f, h - w, 1.6f, 0.25f);
    }

    protected override void Shin(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        Limb(c, w / 2, w / 2, h - w / 2, w - 1.5f, w - 5f, k.Main, o);
        // The knee guard is measured in pixels from the top and ends at y = 12, which is why the
        // shin's sheen starts at 14. Changing its depth means moving the sheen as well.
        Poly(c, Down(2, 12, k.Trim), o, 2f, Point(1.5f, 3), Point(w - 1.5f, 1.5f), Point(w - 2.5f, 9), Point(w * 0.5f, 12), Point(2.5f, 9));
        c.FillCircle(w * 0.5f, 7, 1.8f, k.Accent);
        Sheen(c, w * 0.34f, 14, w * 0.38f, h - w / 2 - 6, 1.6f, 0.45f);
    }

    protected override void Foot(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // The ankle and heel use fixed x values and only the toe follows w, so w must be over 16.5
        // for the toe to pass the ankle at 15. The step up to h - 5.5 between x = 4 and x = 8 cuts
        // the arch that leaves a thin heel behind it.
        Poly(c, Across(0, w, k.Main.Shade(-0.05f)), o, Point(5, 1.5f), Point(14, 1.5f), Point(15, 8), Point(w - 1.5f, h - 4.5f), Point(w - 3, h - 2), Point(9, h - 2), Point(8, h - 5.5f), Point(4, h - 5.5f), Point(4, h - 1.5f), Point(2, h - 1.5f), Point(3, 8));
        c.Line(6, h - 5.5f, w - 5, h - 4, 1.4f, k.Trim);
    }

    protected override void Torso(Canvas c, HeroLook k, float w, float h)
    {
        var f = PartFrame.Torso(k, c.Width, c.Height);
        var o = k.Outline;
        // Both heights hang off the frame's landmarks, 9 below the shoulder line and 10 above the
        // waist line, so the coat, plate, corset and gem shift together when the frame changes.
        float chest = f.ShoulderY + 9, waist = f.WaistY - 10;
        // Listed as one loop, down the front edge, along the hem and back up the rear. The waist
        // pair, 0.84 and 0.2, is narrower than the chest pair, 0.95 and 0.1, which gives the coat
        // its nipped shape.
        var coat = new[]
        {
            f.TorsoPoint(0.4f, f.NeckY), f.TorsoPoint(0.62f, f.NeckY), f.TorsoPoint(0.86f, f.ShoulderY - 2), f.TorsoPoint(0.95f, chest), f.TorsoPoint(0.84f, waist),
            f.TorsoPoint(0.88f, h - 2), f.TorsoPoint(0.14f, h - 2), f.TorsoPoint(0.2f, waist), f.TorsoPoint(0.1f, chest), f.TorsoPoint(0.14f, f.ShoulderY - 2),
        };
        c.FillPolygonOutlined(coat, Across(2, w - 2, k.Main), o, Line);
        // silver breastplate
        Poly(c, Across(w * 0.3f, w, Silver), o, 2f, f.TorsoPoint(0.45f, f.ShoulderY), f.TorsoPoint(0.9f, chest - 3), f.TorsoPoint(0.93f, chest + 4), f.TorsoPoint(0.8f, waist - 2), f.TorsoPoint(0.48f, waist - 4), f.TorsoPoint(0.38f, chest));
        Sheen(c, w * 0.55f, chest - 3, w * 0.62f, waist - 6, 2f, 0.6f);
        // corset lacing at the waist
        c.FillRoundRectOutlined(w * 0.22f, waist - 2, w * 0.6f, f.WaistY - waist + 4, 2, Down(waist, f.WaistY, k.Cloth), o, 1.8f);
        // Two crossing strokes make each X. The rows start at waist + 1, + 4 and + 7 and the last
        // ends at + 9.5, inside the corset box; a fourth row would end at + 12.5 and run over its
        // edge at + 12.
        for (int i = 0; i < 3; i++)
        {
            float y = waist + 1 + i * 3;
            c.Line(w * 0.62f, y, w * 0.74f, y + 2.5f, 1f, k.Trim);
            c.Line(w * 0.74f, y, w * 0.62f, y + 2.5f, 1f, k.Trim);
        }
        // high collar and gem
        Poly(c, Down(f.NeckY - 4, f.NeckY + 6, k.MainDark), o, 1.8f, f.TorsoPoint(0.34f, f.NeckY - 3), f.TorsoPoint(0.56f, f.NeckY + 1), f.TorsoPoint(0.7f, f.NeckY - 2), f.TorsoPoint(0.66f, f.NeckY + 6), f.TorsoPoint(0.38f, f.NeckY + 6));
        c.Line(w * 0.36f, f.NeckY + 5, w * 0.66f, f.NeckY + 5, 1.6f, k.Trim);
        c.FillStarOutlined(w * 0.7f, chest + 1, 4.5f, 2.2f, 4, k.Accent, o, 1.2f);
        c.Line(w * 0.2f, f.ShoulderY, w * 0.2f, waist - 2, 1.6f, k.Trim);
    }

    protected override void Tasset(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // Takes x as a fraction of the width but y in pixels, so a relative height has to be
        // multiplied by h by the caller.
        Vector2 P(float fx, float y) => Point(w * fx, y);
        // the coat's long back tail, then a flared skirt with a gold hem and a slit at the front
        Poly(c, Paint.Vertical(2, h, k.Main.Shade(-0.15f), k.MainDark), o, P(0.12f, 2), P(0.45f, 2), P(0.36f, h - 1.5f), P(0.2f, h - 6), P(0.02f, h - 2));
        c.Line(w * 0.05f, h - 3.5f, w * 0.34f, h - 3f, 1.6f, k.Trim);
        // The skirt stops at 0.7 of the height, so the tail painted beneath it shows below. The
        // point at x = 0.62 rises to 0.58 h between two lower ones and forms the slit.
        var skirt = new[] { P(0.2f, 2), P(0.86f, 2), P(0.98f, h * 0.62f), P(0.8f, h * 0.68f), P(0.62f, h * 0.58f), P(0.42f, h * 0.7f), P(0.1f, h * 0.64f) };
        Poly(c, Across(w * 0.1f, w, k.Main), o, skirt);
        // Follows the hem points 0.04 h higher, for example 0.54 against 0.58 at the slit.
        // Reshaping the hem means editing both lists.
        c.StrokePolyline(new[] { P(0.12f, h * 0.6f), P(0.42f, h * 0.66f), P(0.62f, h * 0.54f), P(0.8f, h * 0.64f), P(0.96f, h * 0.58f) }, 1.8f, k.Trim);
        c.Line(w * 0.45f, 6, w * 0.42f, h * 0.62f, 1.2f, k.MainDark);
        c.Line(w * 0.7f, 6, w * 0.76f, h * 0.58f, 1.2f, k.MainDark);
        // Painted last so the belt, from 0.5 to 5.5, covers the top edges of tail and skirt at y =
        // 2.
        c.FillRoundRectOutlined(w * 0.16f, 0.5f, w * 0.74f, 5, 2, Down(0, 5, k.Trim), o, 1.6f);
    }

    protected override void Head(Canvas c, HeroLook k, float w, float h)
    {
        // HeadPoint takes offsets in head units and HeadLength scales a size by the same frame, so
        // a raw pixel number used for a position here would not scale with the head.
        var f = PartFrame.Head(k, c.Width, c.Height);
        var o = k.Outline;
        var hair = Paint.Linear(f.HeadPoint(-10, -22), f.HeadPoint(10, 22), k.Hair.Shade(0.35f), k.Hair, k.Hair.Shade(-0.35f));
        // neck
        c.FillRoundRectOutlined(f.HeadPoint(-6, 10).X, f.HeadPoint(-6, 10).Y, f.HeadLength(12), f.HeadLength(16), 3, Across(f.HeadPoint(-6, 0).X, f.HeadPoint(6, 0).X, k.Skin.Shade(-0.12f)), o, 2f);
        // face and skull
        Poly(c, Paint.Linear(f.HeadPoint(0, -10), f.HeadPoint(20, 20), k.Skin.Shade(0.1f), k.Skin.Shade(-0.15f)), o,
            Arc(f.Skull, f.HeadLength(20), f.HeadLength(20), 200, 340, 10).Concat(new[] { f.HeadPoint(22, -2), f.HeadPoint(24.5f, 5), f.HeadPoint(22.5f, 8), f.HeadPoint(22, 14), f.HeadPoint(17, 20), f.HeadPoint(9, 21), f.HeadPoint(0, 16), f.HeadPoint(-14, 12) }).ToArray());
        // hair cap: back of the head and the crown, bangs over the brow
        Poly(c, hair, o,
            f.HeadPoint(-21, 14), f.HeadPoint(-23, -2), f.HeadPoint(-18, -17), f.HeadPoint(-4, -24), f.HeadPoint(10, -22), f.HeadPoint(21, -13), f.HeadPoint(24, -3), f.HeadPoint(19, -6), f.HeadPoint(17, 1), f.HeadPoint(13, -6), f.HeadPoint(8, 2), f.HeadPoint(3, -8), f.HeadPoint(-4, 4), f.HeadPoint(-8, 14));
        c.Line(f.HeadPoint(-14, -14).X, f.HeadPoint(-14, -14).Y, f.HeadPoint(-17, 8).X, f.HeadPoint(-17, 8).Y, 1.4f, k.Hair.Shade(-0.4f));
        c.Line(f.HeadPoint(2, -19).X, f.HeadPoint(2, -19).Y, f.HeadPoint(-6, 0).X, f.HeadPoint(-6, 0).Y, 1.2f, k.Hair.Shade(-0.4f));
        Sheen(c, f.HeadPoint(-12, -16).X, f.HeadPoint(-12, -16).Y, f.HeadPoint(2, -20).X, f.HeadPoint(2, -20).Y, 2.4f, 0.55f);
        // circlet with a gem
        c.StrokeArc(f.Skull.X, f.Skull.Y, f.HeadLength(21), 250, 62, 2.4f, k.Trim);
        // The gem is about 20.5 units from the skull's centre, close to the circlet's radius of
        // 21, and near the arc's front end: 250 plus a sweep of 62 gives 312 degrees, and the gem
        // lies at about 313.
        c.FillStarOutlined(f.HeadPoint(14, -15).X, f.HeadPoint(14, -15).Y, f.HeadLength(3.8f), f.HeadLength(1.8f), 4, k.Accent, o, 1.2f);
        // a large eye with a pink iris, brow and mouth
        var eye = f.HeadPoint(15, 5);
        // White, iris, pupil and highlight are stacked in this order, each over the last. The iris
        // is shifted 0.8 forward to look ahead and still fits the white, since 0.8 + 2.4 is 3.2
        // against 3.6.
        c.FillEllipseOutlined(eye.X, eye.Y, f.HeadLength(3.6f), f.HeadLength(4.6f), Color.White, o, 1.4f);
        c.FillEllipse(eye.X + f.HeadLength(0.8f), eye.Y + f.HeadLength(0.4f), f.HeadLength(2.4f), f.HeadLength(3.6f), Paint.Vertical(eye.Y - f.HeadLength(3), eye.Y + f.HeadLength(4), k.Accent.Shade(-0.3f), k.Accent.Shade(0.2f)));
        c.FillCircle(eye.X + f.HeadLength(1f), eye.Y + f.HeadLength(0.6f), f.HeadLength(1.2f), Color.Hex(0x2a1030));
        c.FillCircle(eye.X + f.HeadLength(1.6f), eye.Y - f.HeadLength(1f), f.HeadLength(1f), Color.White);
        // Drawn after the hair cap so the brow stays visible over the bangs.
        c.Line(f.HeadPoint(11, -2).X, f.HeadPoint(11, -2).Y, f.HeadPoint(19, -1.5f).X, f.HeadPoint(19, -1.5f).Y, 1.5f, k.Hair.Shade(-0.5f));
        c.Line(f.HeadPoint(18.5f, 15).X, f.HeadPoint(18.5f, 15).Y, f.HeadPoint(21, 14.5f).X, f.HeadPoint(21, 14.5f).Y, 1.3f, Color.Hex(0xc0506a));
        c.FillCircle(f.HeadPoint(11, 11).X, f.HeadPoint(11, 11).Y, f.HeadLength(2.4f), Color.Hex(0xff8aa8, 0.35f));
    }

    protected override void HairBack(Canvas c, HeroLook k, float w, float h)
    {
        var hair = Paint.Linear(Point(w, 0), Point(0, h), k.Hair.Shade(0.1f), k.Hair.Shade(-0.2f), k.Hair.Shade(-0.45f));
        // The outline dips to three lock tips, at h - 2, h - 6 and 0.6 h, each further back and
        // higher than the one before.
        Poly(c, hair, k.Outline,
            Point(w * 0.55f, 2), Point(w - 2, 8), Point(w - 4, h * 0.4f), Point(w * 0.75f, h * 0.7f), Point(w * 0.62f, h - 2), Point(w * 0.45f, h * 0.82f),
            Point(w * 0.22f, h - 6), Point(w * 0.28f, h * 0.7f), Point(3, h * 0.6f), Point(w * 0.15f, h * 0.35f), Point(w * 0.2f, 10));
        c.Line(w * 0.6f, 12, w * 0.5f, h * 0.75f, 1.4f, k.Hair.Shade(-0.5f));
        c.Line(w * 0.4f, 16, w * 0.3f, h * 0.65f, 1.2f, k.Hair.Shade(-0.5f));
        Sheen(c, w * 0.7f, 14, w * 0.7f, h * 0.35f, 2f, 0.4f);
    }

    protected override void Pauldron(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        c.FillEllipseOutlined(w / 2, h * 0.5f, w / 2 - 4, h * 0.36f, Ball(w / 2, h * 0.45f, w / 2 - 4, Silver), o, Line);
        // Sweeps 140 degrees from 20 to 160, centred on 90, so the trim hugs the lower rim.
        c.StrokeArc(w / 2, h * 0.5f, w / 2 - 6, 20, 140, 2.2f, k.Trim);
        c.FillCircle(w / 2, h * 0.42f, 2.2f, k.Accent);
    }

    protected override void Cape(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        Poly(c, Paint.Linear(Point(0, 0), Point(w, h * 0.3f), k.CapeDark, k.Cape, k.Cape.Shade(0.2f)), o,
            Point(w * 0.4f, 2), Point(w - 3, 3), Point(w - 2, h * 0.5f), Point(w * 0.8f, h - 3), Point(w * 0.55f, h * 0.8f), Point(w * 0.3f, h - 8), Point(2, h * 0.62f));
        // Reuses the cape's corner at (0.8 w, h - 3) and nearly its front corner at half height,
        // so the triangle reads as a turned-back edge showing the lining. If the cape's outline
        // moves, these points must follow.
        Poly(c, Paint.Vertical(h * 0.4f, h, k.Accent.Shade(-0.2f), k.Accent.Shade(-0.5f)), o, 1.8f, Point(w - 2.5f, h * 0.5f), Point(w * 0.8f, h - 3), Point(w * 0.7f, h * 0.7f));
        c.Line(w * 0.55f, h * 0.15f, w * 0.5f, h * 0.75f, 1.6f, k.CapeDark);
        c.Line(w * 0.75f, h * 0.15f, w * 0.75f, h * 0.7f, 1.4f, k.CapeDark);
    }

}
