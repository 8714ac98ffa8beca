/*
 * Describes the yeti as a HumanoidShape made once at class initialisation: body measurements,
 * resting arm angles, an attack plan and four painters of its own. The limbs have no painter here
 * and ask for the fur look instead. The painters place everything by fractions of the canvas, y
 * downwards, and layer from back to front, so the order of their calls decides what covers what.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 6: a shaggy frost yeti with fists of ice; its punch bursts into frost.</summary>
public static class YetiArt
{
    /// <summary>
    /// Has to come before Shape, whose initialiser reads it; static fields are set in written
    /// order.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Yeti;

    public static readonly HumanoidShape Shape = new()
    {
        Id = "en6", Palette = Palette,
        Thigh = 0.36f, Shin = 0.34f, LegW = 0.24f, HipX = 0.09f, FootLength = 0.34f, FootH = 0.15f,
        Torso = 0.6f, TorsoW = 0.66f, TorsoH = 0.76f, TorsoY = 0.3f, Lean = -18f,
        HeadW = 0.46f, HeadH = 0.46f, HeadX = 0.14f, HeadY = 0.08f, ShoulderX = 0.1f, ShoulderDrop = 0.1f,
        UpperArm = 0.38f, Forearm = 0.36f, ArmW = 0.22f, HandW = 0.3f, HandH = 0.32f,
        FrontArmRest = (22f, 18f), BackArmRest = (8f, 20f),
        ArmLook = LimbLook.Fur, LegLook = LimbLook.Fur,
        Head = Head, Body = Body, Hand = IceFist, Foot = Foot,
        Attack = new AttackPlan(AttackMove.Punch, 0.7f, 0.45f),
        Stride = 20f, ArmSwing = 16f,
    };

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        // The horn is painted before the head so that the fur hides its base.
        Ink.Poly(k, Palette.Metal, f.Points(0.2f, 0.3f, 0.02f, 0.04f, 0.32f, 0.2f), 2f);
        Ink.Poly(k, Palette.Skin, f.Points(0.1f, 0.5f, 0.16f, 0.16f, 0.36f, 0.04f, 0.62f, 0.02f, 0.82f, 0.16f, 0.9f, 0.4f,
            0.98f, 0.6f, 0.9f, 0.92f, 0.6f, 1f, 0.3f, 0.94f, 0.06f, 0.8f, 0f, 0.62f));
        Ink.Ellipse(k, f.X(0.7f), f.Y(0.58f), f.OfWidth(0.26f), f.OfHeight(0.3f), Palette.Cloth);
        Ink.Flat(k, Palette.Trim, f.Points(0.5f, 0.4f, 0.94f, 0.4f, 0.92f, 0.47f, 0.54f, 0.5f));
        Ink.Eye(k, f.X(0.76f), f.Y(0.48f), f.OfShortSide(0.05f), Palette.Eye);
        Ink.Flat(k, Ink.Outline, f.Points(0.62f, 0.72f, 0.95f, 0.68f, 0.9f, 0.8f, 0.66f, 0.82f));
        // The two fangs come after the dark mouth and rise above its upper edge, so they show
        // against the face as well.
        Ink.Flat(k, Color.White, f.Points(0.66f, 0.72f, 0.7f, 0.64f, 0.74f, 0.72f));
        Ink.Flat(k, Color.White, f.Points(0.84f, 0.7f, 0.88f, 0.62f, 0.9f, 0.7f));
        // Five short hairs start 0.08 apart, from 0.2 to 0.52 of the width, and each one leans
        // back by 0.04.
        for (int i = 0; i < 5; i++) Ink.Stroke(k, Palette.Cloth.Shade(-0.1f), 1.5f, f.Point(0.2f + i * 0.08f, 0.2f), f.Point(0.16f + i * 0.08f, 0.34f));
        Ink.Shine(k, f.X(0.5f), f.Y(0.14f), f.OfWidth(0.16f), f.OfHeight(0.06f), 0.5f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        // The points step in and out by turns down both sides and along the bottom, which gives
        // the shaggy edge. They form one closed loop, so a new tuft must go in between its
        // neighbours in order.
        var fur = f.Points(0.2f, 0.02f, 0.5f, 0f, 0.82f, 0.06f, 0.96f, 0.22f, 0.92f, 0.34f, 1f, 0.48f, 0.92f, 0.62f, 0.98f, 0.78f,
            0.86f, 0.86f, 0.88f, 1f, 0.7f, 0.92f, 0.56f, 1f, 0.4f, 0.9f, 0.24f, 1f, 0.16f, 0.86f, 0.02f, 0.8f, 0.08f, 0.62f,
            0f, 0.46f, 0.08f, 0.32f, 0.04f, 0.16f);
        Ink.Poly(k, Palette.Skin, fur);
        Ink.Ellipse(k, f.X(0.64f), f.Y(0.46f), f.OfWidth(0.24f), f.OfHeight(0.28f), Palette.Cloth);
        Ink.Crease(k, 1.6f, f.Point(0.56f, 0.34f), f.Point(0.7f, 0.38f));
        Ink.Crease(k, 1.6f, f.Point(0.54f, 0.5f), f.Point(0.7f, 0.54f));
        for (int i = 0; i < 6; i++)
            Ink.Stroke(k, Palette.Cloth.Shade(-0.05f), 1.6f, f.Point(0.14f + i * 0.06f, 0.2f + (i % 3) * 0.22f), f.Point(0.1f + i * 0.06f, 0.34f + (i % 3) * 0.22f));
        Ink.Shine(k, f.X(0.56f), f.Y(0.12f), f.OfWidth(0.2f), f.OfHeight(0.05f), 0.5f);
    }

    private static void IceFist(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Ellipse(k, f.X(0.45f), f.Y(0.35f), f.OfWidth(0.4f), f.OfHeight(0.3f), Palette.Skin);
        var ice = Color.Hex(0xbff0ff);
        // The ice lies over the furry hand and hides its lower part. Its colour is fixed here, so
        // a palette change leaves it as it is.
        Ink.Poly(k, ice, f.Points(0.1f, 0.5f, 0.3f, 0.3f, 0.56f, 0.38f, 0.8f, 0.24f, 1f, 0.56f, 0.82f, 0.98f, 0.5f, 0.84f, 0.24f, 1f));
        Ink.Flat(k, Color.White.WithAlpha(0.6f), f.Points(0.56f, 0.42f, 0.8f, 0.3f, 0.9f, 0.52f, 0.66f, 0.62f));
        Ink.Stroke(k, Palette.Trim.WithAlpha(0.6f), 1.4f, f.Point(0.3f, 0.6f), f.Point(0.5f, 0.84f));
        // Painted last, so the glow tints the ice and the fur instead of being hidden behind them.
        k.GlowCircle(f.X(0.6f), f.Y(0.6f), f.OfShortSide(0.5f), Palette.Glow.WithAlpha(0.35f));
    }

    private static void Foot(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.06f, 0.02f, 0.5f, 0f, 0.62f, 0.36f, 0.94f, 0.5f, 1f, 1f, 0f, 1f));
        Ink.Flat(k, Palette.Cloth, f.Points(0.1f, 0.82f, 0.98f, 0.82f, 1f, 1f, 0.06f, 1f));
        // Three claws 0.1 apart over the sole. The last one ends at 0.8 + 0.2 = 1, right on the
        // canvas edge, so wider spacing or a fourth claw would be cut off.
        for (int i = 0; i < 3; i++) Ink.Poly(k, Palette.Trim, f.Points(0.7f + i * 0.1f, 0.84f, 0.76f + i * 0.1f, 0.84f, 0.8f + i * 0.1f, 1f), 1.5f);
    }
}
