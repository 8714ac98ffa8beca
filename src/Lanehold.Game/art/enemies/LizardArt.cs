/*
 * Defines a spear-carrying enemy as one HumanoidShape, with painters for its crested head,
 * armoured body, tail, clawed feet and spear. Build fills the shape once for the static Shape
 * field, then adds the tail as an extra bone, part and sway. The stored painters run later on
 * their own canvases, using fractions of the part's box with the front of the figure at the right.
 * Limbs have no painter here, since LimbPainter draws them from the chosen look.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 9: a crested lizardman in leather who thrusts a long tasselled spear.</summary>
public static class LizardArt
{
    private static readonly EnemyPalette Palette = EnemyPalette.Lizard;

    /// <summary>
    /// Static fields initialise from top to bottom, so Palette has to come first for Build to read
    /// it.
    /// </summary>
    public static readonly HumanoidShape Shape = Build();

    private static HumanoidShape Build()
    {
        // Limb colours are left unset, so arms and legs take the palette's skin. Ankle keeps its
        // default 0.07, but AnkleH takes the larger 0.17 * 0.45 + 0.02 = 0.0965, giving a HipY of
        // 0.8565 and a Height near 1.67.
        var s = new HumanoidShape
        {
            Id = "en9", Palette = Palette,
            Thigh = 0.38f, Shin = 0.38f, LegW = 0.17f, Torso = 0.5f, TorsoW = 0.44f, Lean = -6f,
            HeadW = 0.56f, HeadH = 0.4f, HeadX = 0.16f, HeadY = 0.12f,
            UpperArm = 0.3f, Forearm = 0.28f, ArmW = 0.13f, HandW = 0.14f, HandH = 0.14f,
            FrontArmRest = (40f, 52f), BackArmRest = (30f, 62f),
            ArmLook = LimbLook.Scale, LegLook = LimbLook.Scale, FootLength = 0.32f,
            Head = Head, Body = Body, Hand = HumanoidSprites.Fist(Palette.Skin), Foot = Foot,
            Weapon = new WeaponArt(1.9f, 0.26f, 0.3f, -86f, Spear),
            Attack = new AttackPlan(AttackMove.Thrust, 0.65f, 0.45f),
            Stride = 26f, ArmSwing = 6f,
        };
        // The name "tail" links this bone with the part and the sway below; change it in all of
        // them or none.
        s.ExtraBones.Add(new ExtraBone("tail", "hip", -0.12f, -0.02f));
        s.Extras.Add(new ExtraPart("tail", "tail", -0.44f, -0.12f, 12f, 0.96f, 0.3f, Tail, ExtraLayer.Back));
        s.Sways.Add(new Sway("tail", 9f, 0.1f));
        return s;
    }

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        // The dark rear crest goes first, the orange one over it, and the skull last, so that the
        // skull hides their lower edges.
        Ink.Poly(k, Palette.Glow.Shade(-0.5f), f.Points(0.04f, 0.3f, 0.1f, 0f, 0.22f, 0.14f, 0.3f, 0f, 0.4f, 0.16f, 0.46f, 0.04f, 0.5f, 0.3f), 2f);
        Ink.Poly(k, Color.Hex(0xe0703a), f.Points(0f, 0.5f, 0.06f, 0.2f, 0.16f, 0.36f, 0.2f, 0.12f, 0.3f, 0.32f, 0.36f, 0.1f, 0.44f, 0.34f), 2f);
        // The outline steps back from x = 1 to 0.7 and out again to 0.96, cutting the gap between
        // the jaws that the dark mouth shape then fills.
        Ink.Poly(k, Palette.Skin, f.Points(0.1f, 0.5f, 0.3f, 0.24f, 0.56f, 0.22f, 0.98f, 0.44f, 1f, 0.62f, 0.7f, 0.74f, 0.96f, 0.78f, 0.9f, 0.92f, 0.5f, 1f, 0.16f, 0.86f));
        Ink.Flat(k, Palette.Trim, f.Points(0.3f, 0.8f, 0.9f, 0.82f, 0.86f, 0.92f, 0.46f, 0.96f));
        Ink.Flat(k, Ink.Outline, f.Points(0.56f, 0.7f, 0.98f, 0.68f, 0.96f, 0.74f, 0.58f, 0.76f));
        // Teeth step 0.08 along the upper jaw from x = 0.66; the fourth ends at 0.94, still within
        // the mouth, which reaches 0.98.
        for (int i = 0; i < 4; i++) Ink.Flat(k, Color.White, f.Points(0.66f + i * 0.08f, 0.7f, 0.7f + i * 0.08f, 0.7f, 0.68f + i * 0.08f, 0.8f));
        k.FillEllipse(f.X(0.56f), f.Y(0.44f), f.OfWidth(0.07f), f.OfHeight(0.1f), Palette.Eye);
        // Much narrower than tall, 0.015 against 0.08, which makes a slit pupil.
        k.FillEllipse(f.X(0.57f), f.Y(0.44f), f.OfWidth(0.015f), f.OfHeight(0.08f), Ink.Outline);
        Ink.Stroke(k, Ink.Outline, 2f, f.Point(0.47f, 0.34f), f.Point(0.64f, 0.36f));
        k.FillCircle(f.X(0.93f), f.Y(0.5f), 1.8f, Ink.Outline);
        k.Speckle(9, 0.004f, Palette.SkinDark, 0, 0, k.Width, k.Height, 2.2f);
        Ink.Shine(k, f.X(0.7f), f.Y(0.36f), f.OfWidth(0.12f), f.OfHeight(0.05f));
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.14f, 0f, 0.84f, 0f, 1f, 0.5f, 0.9f, 1f, 0.1f, 1f, 0f, 0.5f));
        // Lies over the skin but starts lower, so the shoulders stay bare.
        Ink.Poly(k, Palette.Cloth, f.Points(0.08f, 0.16f, 0.94f, 0.12f, 0.98f, 0.62f, 0.86f, 0.82f, 0.12f, 0.82f, 0.02f, 0.6f));
        Ink.Flat(k, Palette.Trim.WithAlpha(0.8f), f.Points(0.58f, 0.2f, 0.86f, 0.18f, 0.88f, 0.74f, 0.6f, 0.78f));
        // Four creases 0.12 apart, from about y = 0.3 to 0.66, divide the belly panel into plates
        // and stay within its edges.
        for (int i = 0; i < 4; i++) Ink.Crease(k, 1.3f, f.Point(0.6f, 0.3f + i * 0.12f), f.Point(0.87f, 0.28f + i * 0.12f));
        k.Line(f.X(0.1f), f.Y(0.1f), f.X(0.9f), f.Y(0.7f), f.OfWidth(0.08f), Palette.Cloth.Shade(-0.4f));
        Ink.RoundRect(k, f.X(0.04f), f.Y(0.78f), f.OfWidth(0.92f), f.OfHeight(0.1f), 3f, Palette.Cloth.Shade(-0.3f), 2f);
        // Sits at y = 0.83, halfway down the belt that runs from 0.78 to 0.88.
        Ink.Circle(k, f.X(0.7f), f.Y(0.83f), f.OfShortSide(0.06f), Palette.Metal, 1.5f);
        Ink.Shine(k, f.X(0.8f), f.Y(0.3f), f.OfWidth(0.06f), f.OfHeight(0.16f), 0.2f);
    }

    private static void Tail(Canvas k)
    {
        var f = new PartBox(k);
        // The broad root lies along the right edge and the tip at the lower left, trailing behind
        // the figure.
        Ink.Poly(k, Palette.Skin, f.Points(1f, 0.05f, 0.6f, 0.2f, 0.25f, 0.5f, 0f, 0.86f, 0.35f, 0.72f, 0.7f, 0.68f, 1f, 0.82f));
        Ink.Stroke(k, Palette.Trim.WithAlpha(0.6f), 2f, f.Point(0.95f, 0.78f), f.Point(0.6f, 0.66f), f.Point(0.3f, 0.7f));
        // Each spike moves 0.16 left; its base drops 0.1 but its tip 0.12, so spikes shrink
        // towards the tail's end, from 0.16 high for the first to 0.1 for the fourth.
        for (int i = 0; i < 4; i++) Ink.Poly(k, Palette.Glow.Shade(-0.5f), f.Points(0.8f - i * 0.16f, 0.16f + i * 0.1f, 0.76f - i * 0.16f, 0f + i * 0.12f, 0.7f - i * 0.16f, 0.24f + i * 0.1f), 1.5f);
    }

    private static void Foot(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.08f, 0.04f, 0.46f, 0.04f, 0.6f, 0.5f, 0.98f, 0.72f, 0.96f, 1f, 0.02f, 1f, 0f, 0.5f));
        // Comes after the foot so that the claw overlaps the toe.
        Ink.Poly(k, Color.Hex(0xf0ecd0), f.Points(0.86f, 0.72f, 1f, 0.86f, 0.88f, 0.96f), 1.5f);
    }

    private static void Spear(Canvas k)
    {
        var f = new PartBox(k);
        var wood = Color.Hex(0x8a6a3a);
        // The shaft ends at 0.84 while the blade starts at 0.8, and this overlap leaves no gap at
        // the joint.
        Ink.RoundRect(k, f.X(0f), f.Y(0.4f), f.OfWidth(0.84f), f.OfHeight(0.2f), 2f, wood, 2f);
        for (int i = 0; i < 3; i++) k.FillRect(f.X(0.2f + i * 0.22f), f.Y(0.4f), f.OfWidth(0.02f), f.OfHeight(0.2f), wood.Shade(-0.35f));
        // The tassel precedes the blade and the collar, which cover its tied end.
        Ink.Poly(k, Color.Hex(0xc8302a), f.Points(0.78f, 0.5f, 0.82f, 0.5f, 0.8f, 1f, 0.74f, 0.96f), 1.5f);
        Ink.Poly(k, Palette.Metal, f.Points(0.8f, 0.5f, 0.86f, 0.18f, 1f, 0.5f, 0.86f, 0.82f), 2f);
        Ink.Flat(k, Palette.MetalLight, f.Points(0.84f, 0.5f, 0.87f, 0.26f, 0.97f, 0.5f));
        // Goes on last to bind shaft, tassel and blade with one band across x = 0.78 to 0.805.
        k.FillRect(f.X(0.78f), f.Y(0.3f), f.OfWidth(0.025f), f.OfHeight(0.4f), Palette.Trim);
    }
}
