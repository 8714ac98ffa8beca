/*
 * Defines a small hovering enemy as one HumanoidShape, with painters for its head, body, wings,
 * tail, feet and crossbow. Build runs once, when the static Shape field is initialised, and stores
 * the painters as delegates. They run later, when a sprite is painted, and measure their canvas
 * through PartBox, so their coordinates are fractions of the part's box. Wings and tail go beyond
 * the standard humanoid parts and are added as extra bones, parts and sways.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 2: a flying imp on bat wings who shoots homing darts from a hand crossbow.</summary>
public static class ImpArt
{
    private static readonly EnemyPalette Palette = EnemyPalette.Imp;

    /// <summary>
    /// Must stay below Palette: static fields initialise in textual order, and Build reads Palette.
    /// </summary>
    public static readonly HumanoidShape Shape = Build();

    private static HumanoidShape Build()
    {
        // Ankle has no effect at 0.05, because AnkleH takes the larger 0.11 * 0.45 + 0.02 =
        // 0.0695. That puts HipY at 0.4095 and Height near 1.11, which leaves out the Hover of
        // 1.46. No Hand is given, so the sprite falls back to a fist in the skin colour.
        var s = new HumanoidShape
        {
            Id = "en2", Palette = Palette, Hover = 1.46f,
            Thigh = 0.17f, Shin = 0.17f, Ankle = 0.05f, LegW = 0.11f, HipX = 0.04f, FootLength = 0.16f, FootH = 0.09f,
            Torso = 0.34f, TorsoW = 0.36f, Lean = -8f,
            HeadW = 0.46f, HeadH = 0.44f, HeadX = 0.06f, HeadY = 0.14f,
            UpperArm = 0.2f, Forearm = 0.2f, ArmW = 0.1f, HandW = 0.1f, HandH = 0.1f,
            FrontArmRest = (60f, 30f), BackArmRest = (20f, 40f),
            Head = Head, Body = Body, Foot = Foot,
            Weapon = new WeaponArt(0.46f, 0.26f, 0.02f, -82f, Crossbow),
            Attack = new AttackPlan(AttackMove.Shoot, 0.6f, 0.45f),
        };
        // Strings tie the bones, parts and sways together: a part's second argument names the bone
        // it hangs on, so a renamed bone must be renamed in the entries below too.
        s.ExtraBones.Add(new ExtraBone("wingB", "torso", -0.02f, 0.28f, 8f));
        s.ExtraBones.Add(new ExtraBone("wingF", "torso", -0.08f, 0.26f, -6f));
        s.ExtraBones.Add(new ExtraBone("tail", "hip", -0.1f, 0.02f));
        // The rear wing gets a darker membrane and a smaller box than the front one, which keeps
        // the two apart where they overlap.
        s.Extras.Add(new ExtraPart("wingB", "wingB", -0.3f, 0.2f, 0f, 0.72f, 0.66f, Wing(Palette.Cloth.Shade(-0.25f)), ExtraLayer.Back));
        s.Extras.Add(new ExtraPart("tail", "tail", -0.26f, -0.1f, 0f, 0.5f, 0.3f, Tail, ExtraLayer.Back));
        s.Extras.Add(new ExtraPart("wingF", "wingF", -0.32f, 0.22f, 0f, 0.78f, 0.7f, Wing(Palette.Cloth), ExtraLayer.BehindTorso));
        s.Sways.Add(new Sway("wingB", 28f, 0.05f, 4));
        s.Sways.Add(new Sway("wingF", 32f, 0f, 4));
        s.Sways.Add(new Sway("tail", 12f, 0.3f));
        return s;
    }

    /// <summary>A bat wing spread up and back from its root at the lower right of the box.</summary>
    public static Action<Canvas> Wing(Color membrane) => k =>
    {
        var f = new PartBox(k);
        // Runs from the root, lighter, to the far upper corner, darker. Ink.Poly would impose its
        // own upper-right light, so the polygon is filled on the canvas directly.
        var skin = Paint.Linear(f.Point(1f, 0.8f), f.Point(0f, 0f), (0f, membrane.Shade(0.2f)), (1f, membrane.Shade(-0.2f)));
        k.FillPolygonOutlined(f.Points(0.92f, 0.8f, 0.7f, 0.1f, 0.3f, 0f, 0f, 0.18f, 0.12f, 0.46f, 0.2f, 0.4f, 0.3f, 0.7f,
            0.42f, 0.58f, 0.56f, 0.92f, 0.7f, 0.76f, 0.86f, 1f), skin, Ink.Outline, Ink.OutlineWidth);
        var bone = membrane.Shade(-0.5f);
        // Retraces the first four points of the membrane outline; move them together or the bone
        // leaves the edge.
        Ink.Stroke(k, bone, 3f, f.Point(0.92f, 0.8f), f.Point(0.7f, 0.1f), f.Point(0.3f, 0f), f.Point(0f, 0.18f));
        // This strut and the next two end on the inward notches of the trailing edge, at (0.2,
        // 0.4), (0.42, 0.58) and (0.7, 0.76).
        Ink.Stroke(k, bone, 2f, f.Point(0.7f, 0.1f), f.Point(0.2f, 0.4f));
        Ink.Stroke(k, bone, 2f, f.Point(0.7f, 0.1f), f.Point(0.42f, 0.58f));
        Ink.Stroke(k, bone, 2f, f.Point(0.72f, 0.14f), f.Point(0.7f, 0.76f));
    };

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        // Horns and ear come before the skull ellipse, which then hides their bases.
        Ink.Poly(k, Palette.Trim, f.Points(0.3f, 0.3f, 0.18f, 0f, 0.44f, 0.22f), 2f);
        Ink.Poly(k, Palette.Trim, f.Points(0.56f, 0.22f, 0.72f, 0f, 0.7f, 0.3f), 2f);
        Ink.Poly(k, Palette.Skin, f.Points(0.2f, 0.42f, 0f, 0.3f, 0.06f, 0.56f, 0.2f, 0.6f));
        Ink.Ellipse(k, f.X(0.5f), f.Y(0.56f), f.OfWidth(0.36f), f.OfHeight(0.36f), Palette.Skin);
        Ink.Poly(k, Palette.Skin, f.Points(0.7f, 0.5f, 1f, 0.62f, 0.8f, 0.7f), 2f);
        k.FillEllipse(f.X(0.66f), f.Y(0.5f), f.OfWidth(0.1f), f.OfHeight(0.1f), Color.White);
        // Sized by the short side so that the pupil stays round in a box that is not square, and
        // set 0.03 ahead of the eye's centre to look forward.
        k.FillCircle(f.X(0.69f), f.Y(0.5f), f.OfShortSide(0.045f), Ink.Outline);
        Ink.Stroke(k, Ink.Outline, 2.5f, f.Point(0.54f, 0.38f), f.Point(0.78f, 0.44f));
        Ink.Flat(k, Ink.Outline, f.Points(0.5f, 0.72f, 0.86f, 0.7f, 0.76f, 0.82f, 0.56f, 0.82f));
        Ink.Flat(k, Color.White, f.Points(0.6f, 0.72f, 0.64f, 0.78f, 0.68f, 0.72f));
        Ink.Flat(k, Color.White, f.Points(0.74f, 0.71f, 0.77f, 0.77f, 0.8f, 0.71f));
        Ink.Shine(k, f.X(0.46f), f.Y(0.34f), f.OfWidth(0.12f), f.OfHeight(0.06f));
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Ellipse(k, f.X(0.5f), f.Y(0.5f), f.OfWidth(0.48f), f.OfHeight(0.48f), Palette.Skin);
        // The two zeros are rotation and outline width, so the belly patch blends into the body
        // without a rim.
        Ink.Ellipse(k, f.X(0.62f), f.Y(0.58f), f.OfWidth(0.26f), f.OfHeight(0.3f), Palette.Skin.Shade(0.2f), 0f, 0f);
        Ink.RoundRect(k, f.X(0.02f), f.Y(0.74f), f.OfWidth(0.96f), f.OfHeight(0.12f), 3f, Palette.Cloth, 2f);
        // Centred at 0.8, the middle of the belt, which spans 0.74 to 0.86.
        Ink.Circle(k, f.X(0.66f), f.Y(0.8f), f.OfShortSide(0.07f), Palette.Trim, 1.5f);
    }

    private static void Tail(Canvas k)
    {
        var f = new PartBox(k);
        // The same path is stroked twice, 6 pixels dark and then 3 in skin colour, leaving a 1.5
        // pixel rim on both sides. The tip is painted last to cover the left end.
        Ink.Stroke(k, Ink.Outline, 6f, f.Point(1f, 0.3f), f.Point(0.6f, 0.5f), f.Point(0.2f, 0.5f));
        Ink.Stroke(k, Palette.Skin, 3f, f.Point(1f, 0.3f), f.Point(0.6f, 0.5f), f.Point(0.2f, 0.5f));
        Ink.Poly(k, Palette.Skin.Shade(-0.2f), f.Points(0.24f, 0.5f, 0.1f, 0.1f, 0f, 0.6f, 0.14f, 1f), 2f);
    }

    private static void Foot(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.1f, 0f, 0.5f, 0f, 0.7f, 0.4f, 1f, 0.7f, 0.8f, 1f, 0f, 1f), 2f);
    }

    private static void Crossbow(Canvas k)
    {
        var f = new PartBox(k);
        var wood = Color.Hex(0x5a3a2a);
        Ink.RoundRect(k, f.X(0f), f.Y(0.42f), f.OfWidth(1f), f.OfHeight(0.18f), 2f, wood, 2f);
        // Starting at -70 and sweeping 140 degrees keeps the bow even about the stock's axis.
        // Taking the radius from the height makes the limbs almost fill the box.
        k.StrokeArc(f.X(0.55f), f.Y(0.5f), f.OfHeight(0.48f), -70f, 140f, 4f, Ink.Outline);
        k.StrokeArc(f.X(0.55f), f.Y(0.5f), f.OfHeight(0.48f), -70f, 140f, 2f, Palette.Metal.Shade(0.3f));
        // The string is drawn back to x = 0.4, where the bolt painted next begins, so the two must
        // move together.
        Ink.Stroke(k, Color.Hex(0xe8e0d0), 1.2f, f.Point(0.62f, 0.06f), f.Point(0.4f, 0.5f), f.Point(0.62f, 0.94f));
        Ink.Poly(k, Palette.Glow, f.Points(0.4f, 0.44f, 0.94f, 0.46f, 1f, 0.5f, 0.94f, 0.54f, 0.4f, 0.56f), 1.5f);
        Ink.RoundRect(k, f.X(0.1f), f.Y(0.5f), f.OfWidth(0.12f), f.OfHeight(0.4f), 2f, wood, 2f);
    }
}
