/*
 * Describes the ogre as one static shape record and supplies the painters for its head, body, foot
 * and club. The record keeps these as delegates, and its holder decides when to run them and on
 * what canvas. A painter lays its part out in PartBox fractions, so proportions hold when the
 * canvas size changes. Later calls cover earlier ones, and several details count on that to hide
 * their joins.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 4: a big-bellied ogre that brings a spiked club down on the ground.</summary>
public static class OgreArt
{
    /// <summary>
    /// Must be initialised before Shape, whose initialiser reads the skin colour from it for the
    /// thighs and shins.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Ogre;

    public static readonly HumanoidShape Shape = new()
    {
        Id = "en4", Palette = Palette,
        Thigh = 0.5f, Shin = 0.46f, Ankle = 0.08f, LegW = 0.3f, HipX = 0.14f, FootLength = 0.42f, FootH = 0.18f,
        Torso = 0.8f, TorsoW = 0.9f, TorsoH = 1.02f, TorsoY = 0.36f, Lean = -8f,
        HeadW = 0.5f, HeadH = 0.5f, HeadX = 0.16f, HeadY = 0.12f, ShoulderX = 0.12f, ShoulderDrop = 0.14f,
        UpperArm = 0.44f, Forearm = 0.42f, ArmW = 0.26f, HandW = 0.3f, HandH = 0.3f,
        FrontArmRest = (12f, 14f), BackArmRest = (-8f, 12f),
        ThighColor = Palette.Skin, ShinColor = Palette.Skin, ForeLook = LimbLook.Wrapped, ShinLook = LimbLook.Wrapped,
        Head = Head, Body = Body, Foot = Foot,
        Weapon = new WeaponArt(1.3f, 0.42f, 0.42f, -40f, Club),
        Attack = new AttackPlan(AttackMove.Smash, 0.9f, 0.5f),
        Stride = 18f, ArmSwing = 14f,
    };

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        // Drawn before the head so the skin covers its inner half: the ear is centred at x = 0.1,
        // about where the head's left edge runs.
        Ink.Ellipse(k, f.X(0.1f), f.Y(0.48f), f.OfWidth(0.1f), f.OfHeight(0.14f), Palette.Skin);
        Ink.Poly(k, Palette.Skin, f.Points(0.12f, 0.3f, 0.4f, 0.08f, 0.78f, 0.12f, 0.96f, 0.42f, 1f, 0.72f, 0.8f, 0.98f, 0.3f, 0.98f, 0.1f, 0.7f));
        Ink.Flat(k, Palette.SkinDark, f.Points(0.5f, 0.3f, 0.98f, 0.34f, 0.96f, 0.42f, 0.52f, 0.4f));
        Ink.Eye(k, f.X(0.78f), f.Y(0.44f), f.OfShortSide(0.045f), Palette.Eye);
        Ink.Ellipse(k, f.X(0.92f), f.Y(0.56f), f.OfWidth(0.08f), f.OfHeight(0.1f), Palette.Skin, 0f, 2f);
        Ink.Flat(k, Ink.Outline, f.Points(0.6f, 0.78f, 0.98f, 0.72f, 0.96f, 0.8f, 0.64f, 0.84f));
        // The tusks follow the mouth because they rise out of it, from about 0.8 up to tips at
        // 0.6; painted earlier, their roots would be lost under the dark shape.
        Ink.Poly(k, Color.Hex(0xf4ecd0), f.Points(0.68f, 0.82f, 0.74f, 0.6f, 0.78f, 0.8f), 2f);
        Ink.Poly(k, Color.Hex(0xf4ecd0), f.Points(0.88f, 0.78f, 0.93f, 0.6f, 0.96f, 0.76f), 2f);
        Ink.Poly(k, Palette.Trim, f.Points(0.3f, 0.1f, 0.42f, 0f, 0.56f, 0.1f, 0.46f, 0.14f), 2f);
        Ink.Crease(k, 1.6f, f.Point(0.3f, 0.6f), f.Point(0.42f, 0.7f));
        // Takes the canvas's own size instead of box fractions, so the speckled area includes the
        // margin. The highlight comes after it and stays on top.
        k.Speckle(4, 0.003f, Palette.SkinDark, 0, 0, k.Width, k.Height, 2.5f);
        Ink.Shine(k, f.X(0.6f), f.Y(0.2f), f.OfWidth(0.14f), f.OfHeight(0.06f));
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.16f, 0.02f, 0.8f, 0f, 0.96f, 0.2f, 1f, 0.55f, 0.9f, 0.8f, 0.5f, 0.86f, 0.1f, 0.8f, 0f, 0.4f));
        Ink.Ellipse(k, f.X(0.66f), f.Y(0.52f), f.OfWidth(0.32f), f.OfHeight(0.26f), Palette.Skin.Shade(0.08f));
        Ink.Crease(k, 1.8f, f.Point(0.72f, 0.54f), f.Point(0.74f, 0.58f));
        Ink.Crease(k, 1.6f, f.Point(0.5f, 0.24f), f.Point(0.62f, 0.3f), f.Point(0.78f, 0.26f));
        // loincloth on a thick belt
        Ink.Poly(k, Palette.Cloth, f.Points(0.12f, 0.78f, 0.94f, 0.76f, 0.86f, 1f, 0.6f, 0.92f, 0.4f, 1f, 0.16f, 0.94f));
        // Covers 0.72 to 0.81 and so hides the loincloth's top edge at 0.76 to 0.78. The buckle at
        // 0.765 sits halfway down the belt.
        Ink.RoundRect(k, f.X(0.06f), f.Y(0.72f), f.OfWidth(0.9f), f.OfHeight(0.09f), 4f, Palette.Trim);
        Ink.Circle(k, f.X(0.7f), f.Y(0.765f), f.OfShortSide(0.07f), Palette.Metal, 2f);
        Ink.Shine(k, f.X(0.74f), f.Y(0.42f), f.OfWidth(0.12f), f.OfHeight(0.07f));
    }

    private static void Foot(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.1f, 0.05f, 0.5f, 0.05f, 0.62f, 0.36f, 0.96f, 0.5f, 1f, 1f, 0.02f, 1f, 0f, 0.5f));
        for (int i = 0; i < 3; i++) Ink.Crease(k, 1.4f, f.Point(0.66f + i * 0.1f, 0.7f), f.Point(0.66f + i * 0.1f, 0.98f));
        // Goes on last, as a band across the ankle above the toes; the skin would hide it if
        // painted afterwards.
        k.FillRect(f.X(0.04f), f.Y(0.1f), f.OfWidth(0.44f), f.OfHeight(0.2f), Palette.Cloth);
    }

    private static void Club(Canvas k)
    {
        var f = new PartBox(k);
        var wood = Color.Hex(0x8a5a30);
        // Spikes come before the wood because their bases lie on the centre line, y = 0.5; the
        // club's fill then hides the bases and leaves the tips outside.
        for (int i = 0; i < 4; i++)
        {
            // Even spikes point up and odd ones down: i = 1 gives x = 0.63 and a tip at (0.68, 1).
            // The last base ends at 0.98, still within the club's length.
            float x = 0.5f + i * 0.13f, top = i % 2 == 0 ? 0f : 1f;
            Ink.Poly(k, Palette.MetalLight, f.Points(x, 0.5f, x + 0.05f, top, x + 0.09f, 0.5f), 2f);
        }
        Ink.Poly(k, wood, f.Points(0f, 0.4f, 0.3f, 0.36f, 0.7f, 0.12f, 0.96f, 0.16f, 1f, 0.5f, 0.95f, 0.84f, 0.7f, 0.88f, 0.3f, 0.64f, 0f, 0.6f));
        Ink.Crease(k, 1.6f, f.Point(0.45f, 0.42f), f.Point(0.62f, 0.36f), f.Point(0.8f, 0.4f));
        k.FillRect(f.X(0.08f), f.Y(0.36f), f.OfWidth(0.16f), f.OfHeight(0.28f), Palette.Cloth);
        // This crease and the next span exactly the wrap's height, 0.36 to 0.64, so they must
        // change with it.
        Ink.Crease(k, 1.4f, f.Point(0.12f, 0.36f), f.Point(0.12f, 0.64f));
        Ink.Crease(k, 1.4f, f.Point(0.18f, 0.36f), f.Point(0.18f, 0.64f));
        Ink.Shine(k, f.X(0.78f), f.Y(0.28f), f.OfWidth(0.1f), f.OfHeight(0.06f));
    }
}
