/*
 * Paints the body parts of one hero, each override filling the canvas of a single part. Later
 * calls cover earlier ones, so the order of calls within a method decides what lies in front.
 * Colours come from the HeroLook, apart from the fixed Bone, so a different look recolours the
 * armour but not the horns and spikes. Torso and Head place their points through a PartFrame,
 * while the other parts work from w and h. Boot, shoulder plate and cape are drawn by
 * KnightPainter, and this class adds spikes, rivets or a ragged hem.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.Heroes.PaintKit;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Hero 2: a heavy warrior in black plate with bronze rivets, ember-lit seams, a horned helm and a ragged cape.</summary>
public sealed class WarlordPainter : HeroPainter
{
    /// <summary>
    /// Colour of every horn and spike, the one colour here that does not follow the look.
    /// </summary>
    private static readonly Color Bone = Color.Hex(0xe6dcc4);

    protected override void UpperArm(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // The limb runs from w / 2 to h - w / 2, half a width inside each end, and narrows by 2
        // pixels on the way down.
        Limb(c, w / 2, w / 2, h - w / 2, w - 2, w - 4, k.Main, o);
        Ember(c, k, w * 0.6f, w / 2 + 4, w * 0.58f, h - w / 2 - 6);
        Rivets(c, k, w / 2, w / 2 + 4, 2);
    }

    protected override void ForeArm(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // heavy gauntlet flaring at the wrist, spikes along its back
        for (int i = 0; i < 2; i++)
        {
            // Spikes at 45 and 65 percent of the height. They are painted before the limb, which
            // then hides their roots and leaves the tips showing at the left edge.
            float y = h * (0.45f + 0.2f * i);
            Poly(c, Bone, o, 1.6f, Point(3, y), Point(-2 + 2, y + 3), Point(3.5f, y + 6));
        }
        // Widens downwards from w - 4 to w - 1.5, the reverse of the upper arm, for the flare of
        // the gauntlet.
        Limb(c, w / 2, w / 2, h - w / 2, w - 4, w - 1.5f, k.Main, o);
        Band(c, w / 2, h - w / 2 - 5, w - 1, 6, k.Trim, o);
        // Stops 12 pixels above the lower joint so that the seam ends clear of the trim band.
        Ember(c, k, w * 0.58f, w / 2 + 3, w * 0.58f, h - w / 2 - 12);
    }

    protected override void Hand(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        c.FillCircleOutlined(w / 2, h / 2, w / 2 - 1.5f, Ball(w / 2, h / 2, w / 2 - 1.5f, k.Main.Shade(0.1f)), o, Line);
        c.Line(w / 2, h / 2 - 3, w / 2 + 3.5f, h / 2 + 1, 1.3f, k.MainDark);
    }

    protected override void Thigh(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        Limb(c, w / 2, w / 2, h - w / 2, w - 1.5f, w - 4, k.Main, o);
        Rivets(c, k, w / 2, w / 2 + 5, 2);
        // The knee cap is centred on the lower joint and covers the end of the limb; the spike
        // after it starts on the cap and points forward to the right edge.
        c.FillCircleOutlined(w / 2, h - w / 2, w * 0.36f, Ball(w / 2, h - w / 2, w * 0.36f, k.Trim), o, Line * 0.8f);
        Poly(c, Bone, o, 1.4f, Point(w * 0.62f, h - w / 2 - 3), Point(w - 0.5f, h - w / 2), Point(w * 0.62f, h - w / 2 + 3));
    }

    protected override void Shin(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        Limb(c, w / 2, w / 2, h - w / 2, w - 2.5f, w - 5, k.Main, o);
        Ember(c, k, w * 0.55f, w / 2 + 6, w * 0.55f, h - w / 2 - 8);
        // Sits on the ember seam at the same x, so the two must be moved together.
        c.FillStar(w * 0.55f, h * 0.45f, 3.6f, 1.5f, 4, k.Accent.Shade(0.3f));
        Sheen(c, w * 0.3f, w / 2 + 4, w * 0.33f, h - w / 2 - 6, 1.8f, 0.3f);
    }

    protected override void Foot(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // Boot receives only the canvas and colours; w and h place just the toe spike below.
        KnightPainter.Boot(c, k.Main, k.Trim, o);
        Poly(c, Bone, o, 1.2f, Point(w - 3, h - 7), Point(w - 0.5f, h - 5), Point(w - 3, h - 3.5f));
    }

    protected override void Torso(Canvas c, HeroLook k, float w, float h)
    {
        // The frame supplies the neck, shoulder and waist heights. TorsoPoint takes a fraction
        // across and a height in pixels, so changes to the look's proportions carry the plates
        // along.
        var f = PartFrame.Torso(k, c.Width, c.Height);
        var o = k.Outline;
        // Everything below hangs on these two heights: the chest plate ends 2 pixels above the
        // belt, and its rivets sit 6 above.
        float chest = f.ShoulderY + 12, belt = f.WaistY - 7;
        var body = new[]
        {
            f.TorsoPoint(0.38f, f.NeckY - 1), f.TorsoPoint(0.64f, f.NeckY - 1), f.TorsoPoint(0.94f, f.ShoulderY - 4), f.TorsoPoint(0.98f, chest), f.TorsoPoint(0.9f, belt),
            f.TorsoPoint(0.88f, h - 2), f.TorsoPoint(0.12f, h - 2), f.TorsoPoint(0.1f, belt), f.TorsoPoint(0.03f, chest), f.TorsoPoint(0.06f, f.ShoulderY - 4),
        };
        // The first six points go down the front, on the right, and the last four climb the back.
        c.FillPolygonOutlined(body, Across(1, w - 1, k.Main), o, Line);
        // the heavy chest plate, its bronze rim and the ember heart burning through a crack
        Poly(c, Across(w * 0.15f, w, k.Main.Shade(0.08f)), o, 2f,
            f.TorsoPoint(0.2f, f.ShoulderY), f.TorsoPoint(0.92f, f.ShoulderY + 2), f.TorsoPoint(0.95f, chest + 6), f.TorsoPoint(0.78f, belt - 2), f.TorsoPoint(0.3f, belt - 2), f.TorsoPoint(0.16f, chest));
        c.Line(w * 0.22f, f.ShoulderY + 1, w * 0.9f, f.ShoulderY + 3, 2.2f, k.Trim);
        var heart = f.TorsoPoint(0.66f, chest + 2);
        // Glow, crack, then ball: the glow must lie under the crack so as not to wash it out, and
        // the ball hides the middle of the crack, leaving its ends to stick out.
        c.GlowCircle(heart.X, heart.Y, 11, k.Accent.WithAlpha(0.8f));
        c.StrokePolyline(new[] { Point(heart.X - 8, heart.Y - 6), Point(heart.X - 2, heart.Y - 1), Point(heart.X - 4, heart.Y + 4), Point(heart.X + 3, heart.Y + 9) }, 2.2f, k.Accent.Shade(0.4f));
        c.FillCircleOutlined(heart.X, heart.Y, 4, Ball(heart.X, heart.Y, 4, k.Accent.Shade(0.3f)), o, 1.4f);
        Sheen(c, w * 0.3f, chest - 4, w * 0.28f, belt - 6, 2.4f, 0.3f);
        // Four rivets 5 apart, at 7.5 and 2.5 pixels on either side of the centre.
        Rivets(c, k, w * 0.55f, belt - 6, 4, 5);
        // belt with a bronze skull-plate buckle
        c.FillRoundRectOutlined(w * 0.1f, belt, w * 0.8f, 8, 2, Down(belt, belt + 8, k.ClothDark.Shade(0.2f)), o, 1.8f);
        // 12 high against the belt's 8, so the buckle stands out 2 pixels above and below. The two
        // dark dots that follow are its eyes.
        c.FillRoundRectOutlined(w * 0.64f, belt - 2, 11, 12, 3, Ball(w * 0.64f + 5, belt + 4, 6, k.Trim), o, 1.6f);
        c.FillCircle(w * 0.64f + 4, belt + 3, 1.3f, k.ClothDark);
        c.FillCircle(w * 0.64f + 7.5f, belt + 3, 1.3f, k.ClothDark);
    }

    protected override void Tasset(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // Takes x as a share of the width but y in pixels.
        Vector2 P(float fx, float y) => Point(w * fx, y);
        // The cloth reaches almost to h while the plates end 8 or 9 pixels higher, so a strip of
        // it shows beneath them.
        Poly(c, Paint.Vertical(2, h, k.Cloth, k.ClothDark), o, P(0.2f, 2), P(0.8f, 2), P(0.76f, h - 2), P(0.5f, h - 6), P(0.24f, h - 1));
        // Neighbours overlap, at 0.32 to 0.42 and 0.62 to 0.7 of the width, and each plate covers
        // the edge of the one before. Reordering the entries changes which lies on top.
        foreach (var (x0, x1, dark) in new[] { (0.04f, 0.42f, -0.15f), (0.32f, 0.7f, 0f), (0.62f, 0.98f, 0.05f) })
        {
            Poly(c, Across(w * x0, w * x1, k.Main.Shade(dark)), o, P(x0 + 0.02f, 3), P(x1 - 0.02f, 3), P(x1, h - 9), P(x0, h - 8));
            c.Line(w * (x0 + 0.03f), h - 10.5f, w * (x1 - 0.03f), h - 11f, 2f, k.Trim);
            Rivets(c, k, w * (x0 + x1) * 0.5f, 7, 2, 5);
        }
    }

    protected override void Head(Canvas c, HeroLook k, float w, float h)
    {
        // HeadPoint takes head coordinates: x grows towards the face and negative y is up.
        // HeadLength scales a stroke with the head; widths given as bare numbers stay in pixels.
        var f = PartFrame.Head(k, c.Width, c.Height);
        var o = k.Outline;
        // One gradient serves both horns, dark at the root and light towards the tip, set in head
        // coordinates so that it moves with them.
        var horn = Paint.Linear(f.HeadPoint(0, -10), f.HeadPoint(10, -40), Bone.Shade(-0.35f), Bone, Bone.Shade(0.3f));
        // the far horn behind the helm
        Poly(c, horn, o, 2f, f.HeadPoint(-12, -14), f.HeadPoint(-22, -24), f.HeadPoint(-24, -36), f.HeadPoint(-17, -44), f.HeadPoint(-16, -34), f.HeadPoint(-10, -25), f.HeadPoint(-4, -20));
        // a closed great helm, squared at the jaw
        Poly(c, Across(f.HeadPoint(-22, 0).X, f.HeadPoint(24, 0).X, k.Main), o,
            f.HeadPoint(-20, -12), f.HeadPoint(-12, -21), f.HeadPoint(4, -23), f.HeadPoint(18, -16), f.HeadPoint(24, -4), f.HeadPoint(25, 10), f.HeadPoint(20, 22), f.HeadPoint(2, 25), f.HeadPoint(-14, 22), f.HeadPoint(-22, 8));
        // The lighter face plate covers the front of the helm and must come before the eye slit
        // and breathing holes cut into it.
        Poly(c, Across(f.HeadPoint(4, 0).X, f.HeadPoint(25, 0).X, k.Main.Shade(0.15f)), o, 2f, f.HeadPoint(6, -18), f.HeadPoint(18, -14), f.HeadPoint(24.5f, -3), f.HeadPoint(25, 10), f.HeadPoint(20, 21), f.HeadPoint(8, 22), f.HeadPoint(6, 4));
        // bronze crest and the glowing eye slit
        c.Line(f.HeadPoint(-14, -19).X, f.HeadPoint(-14, -19).Y, f.HeadPoint(16, -16).X, f.HeadPoint(16, -16).Y, 3f, k.Trim);
        var a = f.HeadPoint(9, 1);
        var b = f.HeadPoint(25, 0);
        // The wide faint stroke lies under the narrow bright one, which makes the slit glow. Both
        // end at x = 25, the front rim of the face plate.
        c.Line(a.X, a.Y, b.X, b.Y, f.HeadLength(6f), k.Accent.WithAlpha(0.35f));
        c.Line(a.X, a.Y, b.X, b.Y, f.HeadLength(3f), k.Accent.Shade(0.35f));
        c.Line(f.HeadPoint(18, 1).X, f.HeadPoint(18, 1).Y, f.HeadPoint(18, 14).X, f.HeadPoint(18, 14).Y, f.HeadLength(2.2f), k.MainDark);
        for (int i = 0; i < 3; i++) c.FillCircle(f.HeadPoint(20, 8 + 4 * i).X, f.HeadPoint(20, 8 + 4 * i).Y, 1.1f, k.MainDark);
        Sheen(c, f.HeadPoint(-12, -14).X, f.HeadPoint(-12, -14).Y, f.HeadPoint(0, -19).X, f.HeadPoint(0, -19).Y, 2.4f, 0.35f);
        // the near horn sweeping out, up and forward
        Poly(c, horn, o, 2f, f.HeadPoint(-2, -16), f.HeadPoint(-10, -27), f.HeadPoint(-6, -39), f.HeadPoint(5, -46), f.HeadPoint(17, -47), f.HeadPoint(8, -41), f.HeadPoint(2, -33), f.HeadPoint(4, -27), f.HeadPoint(10, -20));
        // A crease on the near horn, so it has to follow that horn's polygon.
        c.Line(f.HeadPoint(-4, -29).X, f.HeadPoint(-4, -29).Y, f.HeadPoint(2, -37).X, f.HeadPoint(2, -37).Y, 1.2f, Bone.Shade(-0.4f));
    }

    protected override void Pauldron(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        // a massive layered pauldron with two spikes
        Poly(c, Bone, o, 1.6f, Point(w * 0.3f, h * 0.3f), Point(w * 0.22f, 0.5f), Point(w * 0.42f, h * 0.25f));
        // Both spikes come before the shoulder plate so that it is painted over their roots.
        Poly(c, Bone, o, 1.6f, Point(w * 0.55f, h * 0.25f), Point(w * 0.62f, 0.5f), Point(w * 0.7f, h * 0.3f));
        KnightPainter.Pauldron(c, k.Main, k.Trim, o, w, h);
        // A count of 1 puts the single rivet exactly at the centre, whatever the gap.
        Rivets(c, k, w / 2, h * 0.42f, 1, 5);
    }

    protected override void Cape(Canvas c, HeroLook k, float w, float h)
    {
        var o = k.Outline;
        KnightPainter.Cape(c, k.Cape, k.CapeDark, k.Trim, o, w, h, ragged: true);
    }

    /// <summary>A glowing seam of ember light between plates.</summary>
    private static void Ember(Canvas c, HeroLook k, float x0, float y0, float x1, float y1)
    {
        // The faint wide stroke must come first; drawn second, it would veil the bright core.
        c.Line(x0, y0, x1, y1, 3f, k.Accent.WithAlpha(0.35f));
        c.Line(x0, y0, x1, y1, 1.3f, k.Accent.Shade(0.35f));
    }

    private static void Rivets(Canvas c, HeroLook k, float cx, float y, int count, float gap = 4f)
    {
        // Centres the row on cx by starting half its length to the left: count 2 with gap 4 gives
        // cx - 2 and cx + 2. A count of 0 draws nothing.
        for (int i = 0; i < count; i++) c.FillCircle(cx - gap * (count - 1) * 0.5f + gap * i, y, 1.3f, k.Trim.Shade(0.2f));
    }

}
