/*
 * Describes the ghoul as data: Shape holds its proportions, resting pose, attack and the painters
 * of its parts, and HumanoidRig can turn such a shape into bones, parts and animations. The
 * painters place their drawing through PartBox in fractions of the canvas, so a part can be
 * resized without new coordinates. Within a painter, later calls cover earlier ones, and several
 * joints depend on that order. Palette and Shape are static and set once, while ClawHand makes a
 * painter for any two colours.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 0: a hunched, rag-clad ghoul that rakes with long claws.</summary>
public static class GhoulArt
{
    /// <summary>
    /// Must stay above Shape: static fields are initialised in textual order, and Shape's
    /// initialiser reads this one.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Ghoul;

    /// <summary>
    /// Arm angles add to the lean, because the arm bones hang from the torso bone: the front upper
    /// arm rests at 28 - 20 = 8 degrees and its forearm at 8 + 22 = 30.
    /// </summary>
    public static readonly HumanoidShape Shape = new()
    {
        Id = "en0", Palette = Palette,
        Thigh = 0.38f, Shin = 0.36f, LegW = 0.17f, Torso = 0.5f, TorsoW = 0.5f, Lean = -20f,
        HeadW = 0.44f, HeadH = 0.42f, HeadX = 0.1f, HeadY = 0.14f,
        UpperArm = 0.34f, Forearm = 0.34f, ArmW = 0.14f, HandW = 0.22f, HandH = 0.26f,
        FrontArmRest = (28f, 22f), BackArmRest = (12f, 28f), FootLength = 0.3f, FootH = 0.13f,
        ThighColor = Palette.Cloth, ShinColor = Palette.Skin,
        Head = Head, Body = Body, Hand = ClawHand(Palette.Skin, Palette.Trim.Shade(0.4f)), Foot = Foot,
        Attack = new AttackPlan(AttackMove.Claw, 0.7f, 0.45f),
        Stride = 22f, ArmSwing = 14f,
    };

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.16f, 0.3f, 0f, 0.2f, 0.1f, 0.52f, 0.24f, 0.5f));
        Ink.Ellipse(k, f.X(0.46f), f.Y(0.42f), f.OfWidth(0.4f), f.OfHeight(0.36f), Palette.Skin);
        Ink.Poly(k, Palette.Skin, f.Points(0.42f, 0.56f, 0.97f, 0.54f, 0.95f, 0.8f, 0.62f, 0.97f, 0.34f, 0.8f));
        Ink.Flat(k, Palette.SkinDark, f.Points(0.56f, 0.3f, 0.94f, 0.3f, 0.9f, 0.38f, 0.6f, 0.38f));
        k.FillEllipse(f.X(0.74f), f.Y(0.44f), f.OfWidth(0.11f), f.OfHeight(0.08f), Ink.Outline);
        Ink.Eye(k, f.X(0.75f), f.Y(0.44f), f.OfShortSide(0.05f), Palette.Eye);
        Ink.Flat(k, Ink.Outline, f.Points(0.56f, 0.68f, 0.97f, 0.63f, 0.92f, 0.77f, 0.6f, 0.8f));
        for (int i = 0; i < 4; i++)
        {
            // Teeth are 0.05 wide at steps of 0.08, leaving gaps of 0.03. Their roots rise by 0.01
            // each to follow the sloping upper edge of the mouth, so the mouth has to be painted
            // first.
            float x = 0.64f + i * 0.08f;
            Ink.Flat(k, Color.Hex(0xf0ecd0), f.Points(x, 0.67f - i * 0.01f, x + 0.05f, 0.66f - i * 0.01f, x + 0.025f, 0.73f));
        }
        Ink.Crease(k, 1.6f, f.Point(0.28f, 0.14f), f.Point(0.46f, 0.2f), f.Point(0.5f, 0.36f));
        for (int i = 0; i < 3; i++) Ink.Crease(k, 1.4f, f.Point(0.33f + i * 0.07f, 0.12f + i * 0.04f), f.Point(0.38f + i * 0.07f, 0.24f + i * 0.03f));
        k.Speckle(7, 0.004f, Palette.SkinDark, 0, 0, k.Width, k.Height, 2.5f);
        Ink.Shine(k, f.X(0.52f), f.Y(0.14f), f.OfWidth(0.14f), f.OfHeight(0.06f));
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        // The neck goes down before the rag, whose top edge then covers its lower part.
        Ink.Ellipse(k, f.X(0.55f), f.Y(0.1f), f.OfWidth(0.32f), f.OfHeight(0.12f), Palette.Skin);
        // Along the bottom the points alternate between about 0.9 and 1, which gives the torn hem.
        var rag = f.Points(0.12f, 0.08f, 0.86f, 0.06f, 1f, 0.35f, 0.94f, 0.7f, 1f, 0.98f, 0.85f, 0.9f, 0.72f, 1f,
            0.58f, 0.9f, 0.42f, 1f, 0.28f, 0.9f, 0.12f, 0.99f, 0.04f, 0.7f, 0f, 0.35f);
        Ink.Poly(k, Palette.Cloth, rag);
        Ink.Flat(k, Palette.Skin, f.Points(0.6f, 0.3f, 0.72f, 0.36f, 0.66f, 0.52f, 0.56f, 0.46f));
        // Traces the same four corners as the skin patch above and repeats the first to close the
        // line; move both together or the tear loses its edge.
        Ink.Crease(k, 1.8f, f.Point(0.6f, 0.3f), f.Point(0.72f, 0.36f), f.Point(0.66f, 0.52f), f.Point(0.56f, 0.46f), f.Point(0.6f, 0.3f));
        Ink.RoundRect(k, f.X(0.18f), f.Y(0.38f), f.OfWidth(0.26f), f.OfHeight(0.2f), 3f, Palette.Trim, 2f);
        for (int i = 0; i < 3; i++) Ink.Crease(k, 1.2f, f.Point(0.2f + i * 0.1f, 0.36f), f.Point(0.22f + i * 0.1f, 0.42f));
        Ink.RoundRect(k, f.X(0.02f), f.Y(0.7f), f.OfWidth(0.96f), f.OfHeight(0.09f), 4f, Palette.Trim.Shade(-0.2f), 2f);
        Ink.Crease(k, 1.6f, f.Point(0.3f, 0.12f), f.Point(0.24f, 0.6f));
        Ink.Shine(k, f.X(0.78f), f.Y(0.3f), f.OfWidth(0.08f), f.OfHeight(0.16f), 0.2f);
    }

    /// <summary>A bony hand with three long claws curling forward (shared by clawed kinds).</summary>
    public static Action<Canvas> ClawHand(Color skin, Color claw) => k =>
    {
        var f = new PartBox(k);
        // Claws come before the palm, which hides their roots: they start at y = 0.45, and the
        // palm reaches down to about 0.58. The tips end at 1, 0.96 and 0.92, so the foremost claw
        // is the shortest.
        for (int i = 0; i < 3; i++)
        {
            float x = 0.22f + i * 0.24f;
            Ink.Poly(k, claw, f.Points(x, 0.45f, x + 0.16f, 0.45f, x + 0.22f, 1f - i * 0.04f, x + 0.06f, 0.7f), 2f);
        }
        Ink.Ellipse(k, f.X(0.45f), f.Y(0.3f), f.OfWidth(0.42f), f.OfHeight(0.28f), skin);
        Ink.Shine(k, f.X(0.55f), f.Y(0.2f), f.OfWidth(0.14f), f.OfHeight(0.07f));
    };

    private static void Foot(Canvas k)
    {
        var f = new PartBox(k);
        // The toe claw is painted first so that the foot covers its base.
        Ink.Poly(k, Palette.Trim.Shade(0.4f), f.Points(0.82f, 0.55f, 1f, 0.8f, 0.84f, 0.9f), 2f);
        // The sole is flat on the bottom edge of the canvas, which the rig lines up with the ankle
        // height below the foot bone; a gap here would make the ghoul float.
        Ink.Poly(k, Palette.Skin, f.Points(0.1f, 0.05f, 0.42f, 0.05f, 0.55f, 0.4f, 0.9f, 0.6f, 0.92f, 1f, 0.04f, 1f, 0f, 0.5f));
        Ink.Crease(k, 1.4f, f.Point(0.6f, 0.7f), f.Point(0.66f, 0.98f));
        Ink.Shine(k, f.X(0.7f), f.Y(0.6f), f.OfWidth(0.1f), f.OfHeight(0.08f));
    }
}
