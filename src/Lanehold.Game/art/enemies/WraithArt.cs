/*
 * Describes the wraith as a HumanoidShape: a set of measurements plus painters for its parts.
 * Build fills the shape once, when the class is initialised, and adds the lantern as an extra
 * part. The hood and claw painters come from WarlockArt and GhoulArt, coloured with this palette,
 * while the body, robe and lantern are painted here. The painters keep no state and place
 * everything by fractions of the canvas they are given.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 3: a floating wraith of violet mist carrying a soul lantern; its claws leave a ghostly swipe.</summary>
public static class WraithArt
{
    /// <summary>
    /// Must stay above Hood and Shape. Static fields are initialised in the order they are written,
    /// and both of those read the palette while being set up.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Wraith;
    private static readonly Action<Canvas> Hood = WarlockArt.Hood(Palette.Cloth, Palette.Trim, Palette.Eye, Color.Hex(0x120a24));

    public static readonly HumanoidShape Shape = Build();

    private static HumanoidShape Build()
    {
        // Legless goes with the Robe painter and a small Hover: the torn robe fills the space
        // below the torso. Thigh and Shin are still given lengths.
        var s = new HumanoidShape
        {
            Id = "en3", Palette = Palette, Legless = true, Hover = 0.16f,
            Thigh = 0.32f, Shin = 0.3f, Torso = 0.52f, TorsoW = 0.5f, Lean = -12f,
            HeadW = 0.5f, HeadH = 0.58f, HeadX = 0.04f, HeadY = 0.2f,
            UpperArm = 0.32f, Forearm = 0.34f, ArmW = 0.15f, HandW = 0.22f, HandH = 0.28f,
            FrontArmRest = (30f, 30f), BackArmRest = (12f, 26f),
            ArmLook = LimbLook.Sleeve, ArmColor = Palette.Cloth, ForearmColor = Palette.Cloth.Shade(0.1f),
            RobeW = 0.72f, RobeH = 0.9f, Robe = Tatters,
            Head = Hood, Body = Body, Hand = GhoulArt.ClawHand(Palette.Skin, Palette.Trim),
            Attack = new AttackPlan(AttackMove.Claw, 0.7f, 0.45f),
            ArmSwing = 10f,
        };
        // Tied to the back hand's bone, so the lantern follows that arm through its poses and
        // needs no keys of its own here.
        s.Extras.Add(new ExtraPart("lantern", "handB", 0.02f, -0.26f, 0f, 0.26f, 0.42f, Lantern, ExtraLayer.OverTorso));
        return s;
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Cloth, f.Points(0.1f, 0.04f, 0.9f, 0.04f, 1f, 0.5f, 0.9f, 1f, 0.1f, 1f, 0f, 0.5f));
        Ink.Stroke(k, Palette.Trim.WithAlpha(0.7f), 2.5f, f.Point(0.62f, 0.06f), f.Point(0.58f, 0.96f));
        k.FillCircle(f.X(0.6f), f.Y(0.4f), f.OfShortSide(0.1f), Ink.Outline.WithAlpha(0.6f));
        // The glow is over twice as wide as the dark spot under it, 0.22 against 0.1, so its light
        // spills onto the cloth around.
        k.GlowCircle(f.X(0.6f), f.Y(0.4f), f.OfShortSide(0.22f), Palette.Eye.WithAlpha(0.5f));
        Ink.Crease(k, 1.6f, f.Point(0.3f, 0.1f), f.Point(0.22f, 0.9f));
        Ink.Shine(k, f.X(0.8f), f.Y(0.4f), f.OfWidth(0.06f), f.OfHeight(0.2f), 0.22f);
    }

    /// <summary>A robe that frays into wisps of mist near the ground.</summary>
    private static void Tatters(Canvas k)
    {
        var f = new PartBox(k);
        // The cloth stays solid down to 0.55 of the height, then fades to nothing at the hem. A
        // notch at 0.7 is a third of the way through that fade, so the tips below it are fainter
        // still.
        var mist = Paint.Linear(f.Point(0f, 0f), f.Point(0f, 1f), (0f, Palette.Cloth), (0.55f, Palette.Cloth.Shade(0.1f)), (1f, Palette.Skin.WithAlpha(0f)));
        var pts = f.Points(0.22f, 0f, 0.78f, 0f, 0.92f, 0.4f, 1f, 0.72f, 0.86f, 0.64f, 0.82f, 0.96f, 0.66f, 0.7f, 0.52f, 1f,
            0.4f, 0.7f, 0.24f, 0.94f, 0.2f, 0.64f, 0f, 0.8f, 0.08f, 0.4f);
        k.FillPolygon(pts, mist);
        // The outline is drawn in separate strokes, strong at the top and faint at the sides, and
        // leaves out the hem; a closed outline would draw a hard edge round the mist. These points
        // repeat corners of the polygon above, so change them together.
        k.StrokePolyline(f.Points(0.08f, 0.4f, 0.22f, 0f, 0.78f, 0f, 0.92f, 0.4f), Ink.OutlineWidth, Ink.Outline);
        k.StrokePolyline(f.Points(0.92f, 0.4f, 1f, 0.72f), 2f, Ink.Outline.WithAlpha(0.5f));
        k.StrokePolyline(f.Points(0.08f, 0.4f, 0f, 0.8f), 2f, Ink.Outline.WithAlpha(0.5f));
        Ink.Stroke(k, Palette.Trim.WithAlpha(0.5f), 2f, f.Point(0.6f, 0.05f), f.Point(0.66f, 0.6f));
        Ink.Stroke(k, Palette.ClothDark.WithAlpha(0.6f), 2f, f.Point(0.36f, 0.05f), f.Point(0.32f, 0.6f));
    }

    private static void Lantern(Canvas k)
    {
        var f = new PartBox(k);
        // a ring and chain from the claw, a capped cage, a soul flame inside
        k.StrokeArc(f.X(0.5f), f.Y(0.06f), f.OfWidth(0.14f), 180f, 360f, 2.5f, Ink.Outline);
        Ink.Stroke(k, Ink.Outline, 2.5f, f.Point(0.5f, 0.1f), f.Point(0.5f, 0.24f));
        k.GlowCircle(f.X(0.5f), f.Y(0.6f), f.OfWidth(0.6f), Palette.Eye.WithAlpha(0.55f));
        Ink.Poly(k, Palette.Metal, f.Points(0.22f, 0.36f, 0.5f, 0.22f, 0.78f, 0.36f), 2f);
        k.FillEllipse(f.X(0.5f), f.Y(0.6f), f.OfWidth(0.3f), f.OfHeight(0.22f), Palette.Eye.WithAlpha(0.7f));
        k.FillPolygon(f.Points(0.5f, 0.44f, 0.62f, 0.66f, 0.5f, 0.76f, 0.38f, 0.66f), Color.White);
        // The cage bars go over the glow and flame. The outer two bow outwards at mid height, from
        // 0.22 to 0.192 and from 0.78 to 0.808, while the middle one stays straight. The base
        // plate comes last and covers their lower ends.
        foreach (var x in new[] { 0.22f, 0.5f, 0.78f }) Ink.Stroke(k, Ink.Outline, 2f, f.Point(x, 0.36f), f.Point(0.5f + (x - 0.5f) * 1.1f, 0.6f), f.Point(x, 0.84f));
        Ink.Poly(k, Palette.Metal, f.Points(0.26f, 0.82f, 0.74f, 0.82f, 0.64f, 0.94f, 0.36f, 0.94f), 2f);
    }
}
