/*
 * Describes an armoured enemy as data and supplies the painters for its custom parts. Build runs
 * once, when the static Shape is initialised, and fills in the proportions, colours, attack and
 * extra parts. The painters are stored there as delegates and draw nothing until sprite
 * registration hands them a canvas. They place their points through a PartBox as fractions of the
 * part, with y growing downwards, so later strokes cover earlier ones.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 10: a big armoured brute with a cleaver in each hand who whirls into a blade circle.</summary>
public static class BruteArt
{
    /// <summary>
    /// Must stay above Shape: static initialisers run in textual order, and Build reads this
    /// palette while Shape is being set.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Brute;
    /// <summary>
    /// Degrees, shared by the front weapon and the second blade so both cleavers are held at the
    /// same tilt.
    /// </summary>
    private const float BladeAngle = -60f;

    public static readonly HumanoidShape Shape = Build();

    /// <summary>
    /// A method rather than a bare initialiser, because the second blade's position reads HandH
    /// back from the finished shape.
    /// </summary>
    private static HumanoidShape Build()
    {
        var s = new HumanoidShape
        {
            Id = "en10", Palette = Palette,
            Thigh = 0.5f, Shin = 0.46f, Ankle = 0.08f, LegW = 0.28f, HipX = 0.13f, FootLength = 0.42f, FootH = 0.18f,
            Torso = 0.78f, TorsoW = 0.8f, TorsoH = 0.94f, TorsoY = 0.38f, Lean = -6f,
            HeadW = 0.56f, HeadH = 0.56f, HeadX = 0.08f, HeadY = 0.16f, ShoulderX = 0.12f, ShoulderDrop = 0.12f,
            UpperArm = 0.42f, Forearm = 0.4f, ArmW = 0.25f, HandW = 0.27f, HandH = 0.27f,
            FrontArmRest = (14f, 16f), BackArmRest = (-10f, 14f),
            ArmLook = LimbLook.Armor, ArmColor = Palette.Metal, LegLook = LimbLook.Armor, ThighColor = Palette.Cloth, ShinColor = Palette.Metal,
            Head = Head, Body = Body, Hand = HumanoidSprites.Fist(Palette.Cloth.Shade(0.2f)), Foot = HumanoidSprites.Boot(Palette.Metal.Shade(-0.3f)),
            Weapon = new WeaponArt(0.96f, 0.4f, 0.3f, BladeAngle, Cleaver),
            Attack = new AttackPlan(AttackMove.Whirl, 0.8f, 0.45f),
            Stride = 18f, ArmSwing = 14f,
        };
        // The part angle is in degrees but MathF wants radians. At -60 the cosine is 0.5 and the
        // sine about -0.87.
        float rad = BladeAngle * MathF.PI / 180f;
        // The weapon slot holds one cleaver, so the back hand gets its own as an extra part. Its
        // offset runs 0.3 along the blade's direction, the same 0.3 given to WeaponArt, starting a
        // little below the hand's centre: x is 0.15 and y is -0.081 - 0.26, about -0.34. Change
        // the grip in both places or the two hands will hold their blades differently.
        s.Extras.Add(new ExtraPart("blade2", "handB", MathF.Cos(rad) * 0.3f, -s.HandH * 0.3f + MathF.Sin(rad) * 0.3f, BladeAngle,
            0.96f, 0.4f, Cleaver, ExtraLayer.Back));
        s.Extras.Add(new ExtraPart("pauldron", "armF", 0.02f, -0.04f, 0f, 0.42f, 0.36f, Pauldron, ExtraLayer.Front));
        // Attached straight to the torso with no bone of its own, so it follows the body stiffly.
        s.Extras.Add(new ExtraPart("cape", "torso", -0.2f, 0.3f, -4f, 0.5f, 1.0f, Cape, ExtraLayer.Back));
        return s;
    }

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        var bone = Color.Hex(0xe8dcc0);
        // Both horns go down before the helmet, which then hides their roots.
        Ink.Poly(k, bone, f.Points(0.3f, 0.3f, 0.1f, 0.16f, 0f, 0f, 0.2f, 0.06f, 0.4f, 0.22f), 2f);
        Ink.Poly(k, bone, f.Points(0.6f, 0.26f, 0.8f, 0.08f, 0.96f, 0f, 0.9f, 0.18f, 0.7f, 0.36f), 2f);
        Ink.Poly(k, Palette.Metal, f.Points(0.18f, 0.4f, 0.3f, 0.16f, 0.6f, 0.12f, 0.86f, 0.3f, 0.94f, 0.6f, 0.9f, 0.98f, 0.2f, 0.98f, 0.12f, 0.7f));
        // The dark visor slit spans y 0.48 to 0.6. The eyes at 0.54 have to be painted after it or
        // it would cover them.
        Ink.Flat(k, Ink.Outline, f.Points(0.46f, 0.5f, 0.94f, 0.48f, 0.93f, 0.58f, 0.48f, 0.6f));
        Ink.Eye(k, f.X(0.78f), f.Y(0.54f), f.OfShortSide(0.035f), Palette.Eye);
        Ink.Eye(k, f.X(0.62f), f.Y(0.54f), f.OfShortSide(0.03f), Palette.Eye);
        // Breathing slots at x 0.62, 0.72 and 0.82, below the visor.
        for (int i = 0; i < 3; i++) k.FillRect(f.X(0.62f + i * 0.1f), f.Y(0.7f), f.OfWidth(0.03f), f.OfHeight(0.16f), Ink.Outline);
        Ink.Stroke(k, Palette.Trim, 3f, f.Point(0.3f, 0.16f), f.Point(0.34f, 0.96f));
        Ink.Shine(k, f.X(0.6f), f.Y(0.26f), f.OfWidth(0.14f), f.OfHeight(0.06f), 0.45f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        // The gradient runs across the chest and is lightest at 0.8, which puts the highlight
        // towards the front.
        var plate = Paint.Linear(f.Point(0f, 0f), f.Point(1f, 0f), (0f, Palette.MetalDark), (0.6f, Palette.Metal), (0.8f, Palette.MetalLight), (1f, Palette.Metal));
        k.FillPolygonOutlined(f.Points(0.06f, 0.02f, 0.94f, 0.02f, 1f, 0.4f, 0.86f, 0.7f, 0.14f, 0.7f, 0f, 0.4f), plate, Ink.Outline, Ink.OutlineWidth);
        Ink.Crease(k, 2f, f.Point(0.5f, 0.06f), f.Point(0.56f, 0.66f));
        Ink.Crease(k, 2f, f.Point(0.14f, 0.4f), f.Point(0.5f, 0.5f), f.Point(0.9f, 0.4f));
        // Rivets at x 0.2, 0.5 and 0.8. Their radius is a fixed 2 canvas units, so they don't
        // scale with the part.
        for (int i = 0; i < 3; i++) k.FillCircle(f.X(0.2f + i * 0.3f), f.Y(0.1f), 2f, Palette.MetalLight);
        Ink.Poly(k, Palette.Trim, f.Points(0.3f, 0.66f, 0.8f, 0.66f, 0.76f, 1f, 0.56f, 0.92f, 0.34f, 1f));
        // The belt covers y 0.64 to 0.72, hiding both the plate's lower edge at 0.7 and the
        // cloth's top at 0.66. The buckle below is centred on it at 0.68.
        Ink.RoundRect(k, f.X(0.08f), f.Y(0.64f), f.OfWidth(0.84f), f.OfHeight(0.08f), 3f, Color.Hex(0x2a2228), 2f);
        Ink.Circle(k, f.X(0.56f), f.Y(0.68f), f.OfShortSide(0.06f), Color.Hex(0xe0b040), 1.5f);
    }

    /// <summary>
    /// Painted lying flat with the grip on the left; the part's angle tilts it. Both hands use this
    /// painter, so an edit here changes both cleavers.
    /// </summary>
    private static void Cleaver(Canvas k)
    {
        var f = new PartBox(k);
        Ink.RoundRect(k, f.X(0f), f.Y(0.6f), f.OfWidth(0.32f), f.OfHeight(0.16f), 3f, Color.Hex(0x3a2a22), 2f);
        Ink.RoundRect(k, f.X(0.28f), f.Y(0.5f), f.OfWidth(0.05f), f.OfHeight(0.36f), 2f, Color.Hex(0xe0b040), 1.5f);
        var steel = Paint.Linear(f.Point(0f, 0f), f.Point(0f, 1f), (0f, Palette.MetalLight), (0.5f, Palette.Metal), (1f, Palette.MetalDark));
        // The blade starts at x 0.33, exactly where the guard ends (0.28 + 0.05), so moving one
        // means moving the other.
        k.FillPolygonOutlined(f.Points(0.33f, 0.5f, 0.36f, 0.1f, 0.8f, 0f, 1f, 0.2f, 0.9f, 0.6f, 0.6f, 0.76f, 0.33f, 0.78f), steel, Ink.Outline, Ink.OutlineWidth);
        Ink.Stroke(k, Color.White.WithAlpha(0.7f), 2f, f.Point(0.38f, 0.12f), f.Point(0.8f, 0.03f), f.Point(0.98f, 0.22f));
        k.FillCircle(f.X(0.45f), f.Y(0.4f), f.OfShortSide(0.08f), Ink.Outline);
        Ink.Flat(k, Palette.Trim.WithAlpha(0.8f), f.Points(0.55f, 0.6f, 0.86f, 0.52f, 0.84f, 0.58f, 0.58f, 0.68f));
    }

    private static void Pauldron(Canvas k)
    {
        var f = new PartBox(k);
        var plate = Paint.Linear(f.Point(0f, 1f), f.Point(1f, 0f), (0f, Palette.MetalDark), (0.6f, Palette.Metal), (1f, Palette.MetalLight));
        // The plate comes first because the trim, the bone spike and the rivets all sit on top of
        // it.
        k.FillPolygonOutlined(f.Points(0.04f, 0.7f, 0.1f, 0.2f, 0.5f, 0f, 0.9f, 0.2f, 1f, 0.7f, 0.8f, 0.9f, 0.5f, 1f, 0.2f, 0.9f), plate, Ink.Outline, Ink.OutlineWidth);
        Ink.Stroke(k, Palette.Trim, 3f, f.Point(0.1f, 0.72f), f.Point(0.5f, 0.92f), f.Point(0.94f, 0.72f));
        Ink.Poly(k, Color.Hex(0xe8dcc0), f.Points(0.4f, 0.14f, 0.5f, -0f, 0.6f, 0.14f), 1.5f);
        for (int i = 0; i < 3; i++) k.FillCircle(f.X(0.25f + i * 0.25f), f.Y(0.5f), 2f, Palette.MetalLight);
    }

    private static void Cape(Canvas k)
    {
        var f = new PartBox(k);
        // The hem alternates between about 1 and 0.9 to look ragged. The creases end at 0.8 and
        // 0.7, short of its notches.
        Ink.Poly(k, Palette.Trim.Shade(-0.3f), f.Points(0.3f, 0f, 1f, 0.04f, 0.9f, 0.6f, 1f, 1f, 0.7f, 0.9f, 0.4f, 1f, 0.1f, 0.88f, 0f, 0.4f));
        Ink.Crease(k, 1.8f, f.Point(0.5f, 0.1f), f.Point(0.4f, 0.8f));
        Ink.Crease(k, 1.8f, f.Point(0.75f, 0.1f), f.Point(0.72f, 0.7f));
    }
}
