/*
 * Builds the boss's shape record once, when the class is initialised, and holds the painters that
 * record refers to. Build stores Head, Body, Hoof, Axe and Pauldron as delegates and calls none of
 * them itself; drawing happens when a holder of Shape invokes one with a canvas. A painter wraps
 * that canvas in a PartBox and places its figures by fractions, 0 being the left or top edge and 1
 * the right or bottom. Paint goes on back to front, so the order of the calls decides what hides
 * what.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Boss 12: a towering minotaur with a double axe; it cleaves, or stamps out a shockwave.</summary>
public static class MinotaurArt
{
    /// <summary>
    /// Has to stay above Shape: static fields initialise in textual order, and Build reads this one
    /// for the leg colours, so below Shape it would still be unset when Build runs.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Minotaur;

    public static readonly HumanoidShape Shape = Build();

    private static HumanoidShape Build()
    {
        var s = new HumanoidShape
        {
            Id = "en12", Palette = Palette,
            Thigh = 0.78f, Shin = 0.72f, Ankle = 0.12f, LegW = 0.46f, HipX = 0.2f, FootLength = 0.5f, FootH = 0.26f,
            Torso = 1.2f, TorsoW = 1.34f, TorsoH = 1.46f, TorsoY = 0.56f, Lean = -10f,
            HeadW = 1.3f, HeadH = 1.1f, HeadX = 0.3f, HeadY = 0.32f, ShoulderX = 0.2f, ShoulderDrop = 0.22f,
            UpperArm = 0.68f, Forearm = 0.62f, ArmW = 0.42f, HandW = 0.44f, HandH = 0.44f,
            FrontArmRest = (12f, 16f), BackArmRest = (-10f, 14f),
            LegLook = LimbLook.Fur, ThighColor = Palette.Skin.Shade(-0.15f), ShinColor = Palette.Skin.Shade(-0.25f), ForeLook = LimbLook.Wrapped,
            Head = Head, Body = Body, Foot = Hoof,
            Weapon = new WeaponArt(2.3f, 1.1f, 0.5f, 40f, Axe),
            Attack = new AttackPlan(AttackMove.Smash, 1f, 0.5f),
            Attack2 = new AttackPlan(AttackMove.Stomp, 1f, 0.5f),
            Stride = 16f, ArmSwing = 12f,
        };
        // Extras gets its entry once the initialiser has finished, and before Shape receives the
        // result, so readers of Shape find the pauldron there from the start.
        s.Extras.Add(new ExtraPart("pauldron", "armF", 0.04f, -0.06f, 0f, 0.6f, 0.5f, Pauldron, ExtraLayer.Front));
        return s;
    }

    private static void Head(Canvas k)
    {
        // On a canvas 106 wide the box is 100 wide: X(0.3) gives 3 + 30 = 33, while OfWidth(0.08)
        // gives 8, since lengths leave the margin out.
        var f = new PartBox(k);
        var horn = Color.Hex(0xf0e2c0);
        // horns sweep out and up from the brow
        Ink.Poly(k, horn.Shade(-0.2f), f.Points(0.34f, 0.4f, 0.14f, 0.32f, 0.02f, 0.14f, 0.06f, 0f, 0.18f, 0.2f, 0.38f, 0.28f));
        // Both horns go on before the skin, whose fill then covers their roots; the root corner at
        // (0.56, 0.3) lies just inside the brow.
        Ink.Poly(k, horn, f.Points(0.56f, 0.3f, 0.76f, 0.22f, 0.9f, 0.06f, 0.96f, 0f, 0.94f, 0.2f, 0.8f, 0.38f, 0.6f, 0.44f));
        // Ridges climb the horn by 0.06 right and 0.06 up per step, starting at (0.7, 0.3), (0.76,
        // 0.24) and (0.82, 0.18).
        for (int i = 0; i < 3; i++) Ink.Crease(k, 1.6f, f.Point(0.7f + i * 0.06f, 0.3f - i * 0.06f), f.Point(0.74f + i * 0.06f, 0.36f - i * 0.06f));
        Ink.Ellipse(k, f.X(0.3f), f.Y(0.46f), f.OfWidth(0.08f), f.OfHeight(0.06f), Palette.Skin, -30f);
        // The left edge of this outline runs down x = 0.3, through the ear's centre, so the ear's
        // inner half disappears and the outer half sticks out behind the head.
        Ink.Poly(k, Palette.Skin, f.Points(0.3f, 0.4f, 0.46f, 0.26f, 0.64f, 0.28f, 0.78f, 0.44f, 0.98f, 0.62f, 1f, 0.82f, 0.88f, 0.96f,
            0.62f, 0.98f, 0.42f, 0.9f, 0.3f, 0.7f));
        Ink.Poly(k, Palette.Skin.Shade(0.2f), f.Points(0.76f, 0.6f, 0.98f, 0.64f, 1f, 0.82f, 0.88f, 0.94f, 0.72f, 0.88f), 2f);
        k.FillEllipse(f.X(0.92f), f.Y(0.72f), f.OfWidth(0.02f), f.OfHeight(0.035f), Ink.Outline);
        k.StrokeArc(f.X(0.9f), f.Y(0.86f), f.OfHeight(0.07f), -40f, 250f, 5f, Ink.Outline);
        // Retraces the same arc at width 3 over width 5, which leaves a dark rim 1 wide on either
        // side of the nose ring.
        k.StrokeArc(f.X(0.9f), f.Y(0.86f), f.OfHeight(0.07f), -40f, 250f, 3f, Palette.Trim);
        Ink.Flat(k, Palette.SkinDark, f.Points(0.54f, 0.44f, 0.8f, 0.46f, 0.78f, 0.52f, 0.56f, 0.52f));
        // The eye's centre is level with the brow's lower edge at 0.52, so it must follow the brow
        // or its upper half would be painted over.
        Ink.Eye(k, f.X(0.7f), f.Y(0.52f), f.OfShortSide(0.035f), Palette.Eye);
        for (int i = 0; i < 5; i++) Ink.Stroke(k, Palette.SkinDark, 2.5f, f.Point(0.34f + i * 0.05f, 0.56f), f.Point(0.32f + i * 0.05f, 0.8f));
        Ink.Shine(k, f.X(0.62f), f.Y(0.34f), f.OfWidth(0.08f), f.OfHeight(0.04f), 0.35f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.12f, 0.04f, 0.5f, 0f, 0.9f, 0.06f, 1f, 0.3f, 0.92f, 0.6f, 0.84f, 0.8f, 0.16f, 0.8f, 0f, 0.4f));
        Ink.Ellipse(k, f.X(0.66f), f.Y(0.24f), f.OfWidth(0.22f), f.OfHeight(0.12f), Palette.Skin.Shade(0.12f), 0f, 2f);
        Ink.Crease(k, 2.2f, f.Point(0.52f, 0.36f), f.Point(0.7f, 0.4f), f.Point(0.84f, 0.36f));
        // Two rows of two muscle plates: a column step of 0.14 against a width of 0.12, and a row
        // step of 0.1 against a height of 0.08, leave gaps of 0.02 both ways.
        for (int r = 0; r < 2; r++)
            for (int c = 0; c < 2; c++)
                Ink.RoundRect(k, f.X(0.56f + c * 0.14f), f.Y(0.44f + r * 0.1f), f.OfWidth(0.12f), f.OfHeight(0.08f), 6f, Palette.Skin.Shade(0.06f), 2f);
        // leather harness with gold studs
        k.Line(f.X(0.14f), f.Y(0.06f), f.X(0.86f), f.Y(0.62f), f.OfWidth(0.08f), Ink.Outline);
        // Repeats the outline's end points at 0.06 instead of 0.08, so 0.01 of the width shows as
        // a border along either side; move both lines together.
        k.Line(f.X(0.14f), f.Y(0.06f), f.X(0.86f), f.Y(0.62f), f.OfWidth(0.06f), Palette.Cloth);
        // The stud step of 0.18 across and 0.14 down has the strap's own slope (0.72 across, 0.56
        // down), which keeps the four on it, from (0.25, 0.15) to (0.79, 0.57).
        for (int i = 0; i < 4; i++) Ink.Circle(k, f.X(0.25f + i * 0.18f), f.Y(0.15f + i * 0.14f), f.OfShortSide(0.02f), Palette.Trim, 1.5f);
        Ink.Poly(k, Palette.Cloth, f.Points(0.1f, 0.76f, 0.9f, 0.74f, 0.86f, 1f, 0.66f, 0.92f, 0.5f, 1f, 0.34f, 0.92f, 0.14f, 0.98f));
        // The belt spans 0.72 to 0.79 and hides the top edge of the cloth at 0.74 to 0.76, so it
        // has to come after it. The buckle's 0.755 is the middle of that span.
        Ink.RoundRect(k, f.X(0.06f), f.Y(0.72f), f.OfWidth(0.88f), f.OfHeight(0.07f), 5f, Palette.Cloth.Shade(-0.3f));
        Ink.Circle(k, f.X(0.64f), f.Y(0.755f), f.OfShortSide(0.05f), Palette.Trim);
        Ink.Shine(k, f.X(0.78f), f.Y(0.16f), f.OfWidth(0.1f), f.OfHeight(0.04f));
    }

    private static void Hoof(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin.Shade(-0.3f), f.Points(0.1f, 0f, 0.7f, 0f, 0.76f, 0.4f, 0.16f, 0.44f), 2f);
        // Starts at 0.32 to 0.36, above the end of the fur stub at 0.4 to 0.44, so the hoof
        // overlaps the stub and no gap opens between them.
        Ink.Poly(k, Color.Hex(0x2e2426), f.Points(0.08f, 0.36f, 0.8f, 0.32f, 1f, 0.7f, 0.96f, 1f, 0.04f, 1f));
        Ink.Crease(k, 2f, f.Point(0.66f, 0.5f), f.Point(0.7f, 0.98f));
        Ink.Shine(k, f.X(0.7f), f.Y(0.5f), f.OfWidth(0.12f), f.OfHeight(0.08f), 0.3f);
    }

    private static void Axe(Canvas k)
    {
        var f = new PartBox(k);
        var wood = Color.Hex(0x5a3a26);
        Ink.RoundRect(k, f.X(0f), f.Y(0.44f), f.OfWidth(0.86f), f.OfHeight(0.12f), 6f, wood);
        // Grip bands at 0.04, 0.09, 0.14 and 0.19 reuse the shaft's top and height, so a change to
        // the shaft's thickness must be made here too.
        for (int i = 0; i < 4; i++) k.FillRect(f.X(0.04f + i * 0.05f), f.Y(0.44f), f.OfWidth(0.02f), f.OfHeight(0.12f), Palette.Cloth.Shade(0.2f));
        // One gradient down the full height serves both blades: the upper one, ending at 0.42,
        // runs from light to plain metal, and the lower one, starting at 0.58, runs from near the
        // dark stop back to plain.
        var steel = Paint.Linear(f.Point(0.7f, 0f), f.Point(0.7f, 1f), (0f, Palette.MetalLight), (0.45f, Palette.Metal), (0.55f, Palette.MetalDark), (1f, Palette.Metal));
        // two crescent bits above and below the shaft
        k.FillPolygonOutlined(f.Points(0.66f, 0.42f, 0.6f, 0.2f, 0.54f, 0.02f, 0.72f, 0.06f, 0.86f, 0.16f, 0.92f, 0.3f, 0.82f, 0.42f), steel, Ink.Outline, Ink.OutlineWidth);
        // Mirrors the upper blade about the shaft's centre line by turning y into 1 - y, as in 0.2
        // to 0.8; a change to one outline needs the same change in the other.
        k.FillPolygonOutlined(f.Points(0.66f, 0.58f, 0.6f, 0.8f, 0.54f, 0.98f, 0.72f, 0.94f, 0.86f, 0.84f, 0.92f, 0.7f, 0.82f, 0.58f), steel, Ink.Outline, Ink.OutlineWidth);
        Ink.Stroke(k, Color.White.WithAlpha(0.7f), 3f, f.Point(0.56f, 0.05f), f.Point(0.6f, 0.22f), f.Point(0.65f, 0.38f));
        Ink.Stroke(k, Color.White.WithAlpha(0.5f), 3f, f.Point(0.56f, 0.95f), f.Point(0.6f, 0.78f), f.Point(0.65f, 0.62f));
        // Painted over the blades so that it hides their inner edges at 0.42 and 0.58 and appears
        // to clamp them to the shaft.
        Ink.RoundRect(k, f.X(0.64f), f.Y(0.38f), f.OfWidth(0.2f), f.OfHeight(0.24f), 6f, Palette.Metal.Shade(-0.2f));
        Ink.Circle(k, f.X(0.74f), f.Y(0.5f), f.OfShortSide(0.07f), Palette.Trim);
        Ink.Poly(k, Palette.MetalLight, f.Points(0.84f, 0.44f, 1f, 0.5f, 0.84f, 0.56f), 2f);
    }

    private static void Pauldron(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Cloth, f.Points(0.04f, 0.7f, 0.12f, 0.2f, 0.5f, 0.02f, 0.88f, 0.2f, 0.98f, 0.7f, 0.5f, 0.96f));
        // Spikes stand on bases 0.16 wide at x = 0.26, 0.48 and 0.7, with tips at the box's top.
        // Their bases at 0.3 lie inside the pad, so they follow it to stay visible down to the
        // foot.
        for (int i = 0; i < 3; i++) Ink.Poly(k, Palette.MetalLight, f.Points(0.26f + i * 0.22f, 0.3f, 0.34f + i * 0.22f, 0f, 0.42f + i * 0.22f, 0.3f), 2f);
        Ink.Stroke(k, Palette.Trim, 4f, f.Point(0.08f, 0.7f), f.Point(0.5f, 0.92f), f.Point(0.94f, 0.7f));
    }
}
