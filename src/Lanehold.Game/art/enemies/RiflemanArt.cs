/*
 * Defines the skeleton soldier's shape and paints its head, coat and musket. Hands and boots come
 * from HumanoidSprites factories, called while Shape is initialised, whereas the local painters
 * are stored as delegates for the shape's holder to call. Head hands the bare skull to
 * SkullPainter and then dresses it, so the hat depends on the position passed there. Sizes inside
 * a part are box fractions, and later paint covers earlier paint.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 1: a skeleton soldier in a red coat who lunges with a bayonet and fires his musket.</summary>
public static class RiflemanArt
{
    /// <summary>
    /// Kept ahead of Shape because that initialiser reads cloth and skin colours from it, also as
    /// an argument to the fist factory.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Rifleman;

    public static readonly HumanoidShape Shape = new()
    {
        Id = "en1", Palette = Palette,
        Thigh = 0.4f, Shin = 0.38f, LegW = 0.15f, Torso = 0.5f, TorsoW = 0.42f, Lean = -4f,
        HeadW = 0.4f, HeadH = 0.56f, HeadX = 0.03f, HeadY = 0.26f,
        UpperArm = 0.3f, Forearm = 0.28f, ArmW = 0.13f, HandW = 0.13f, HandH = 0.13f,
        FrontArmRest = (24f, 62f), BackArmRest = (12f, 70f),
        ArmLook = LimbLook.Sleeve, ArmColor = Palette.Cloth, ForeLook = LimbLook.Bone, ForearmColor = Palette.Skin,
        LegLook = LimbLook.Sleeve, ThighColor = Color.Hex(0x3a3440), ShinLook = LimbLook.Bone, ShinColor = Palette.Skin,
        Head = Head, Body = Body, Hand = HumanoidSprites.Fist(Palette.Skin), Foot = HumanoidSprites.Boot(Color.Hex(0x2a2228)),
        Weapon = new WeaponArt(1.36f, 0.2f, 0.28f, -78f, Musket),
        Attack = new AttackPlan(AttackMove.Bayonet, 0.65f, 0.4f),
        Stride = 26f, ArmSwing = 6f,
    };

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        // skull under a tall shako
        SkullPainter.Paint(k, f, 0.48f, 0.62f, 0.4f, 0.25f, Palette.Skin, Palette.Eye);
        // The hat must follow the skull, whose cranium rises to 0.62 - 0.25 = 0.37; the hat
        // reaches down to 0.5 and hides that crown.
        Ink.Poly(k, Palette.Cloth.Shade(-0.45f), f.Points(0.12f, 0.12f, 0.82f, 0.16f, 0.86f, 0.5f, 0.1f, 0.5f));
        // The peak's lower edge is near 0.557 above the eye socket, which starts at 0.54, so the
        // peak slightly overlaps it. Moving the skull or the peak changes how much of the eye
        // shows.
        Ink.Poly(k, Color.Hex(0x1e1a22), f.Points(0.06f, 0.46f, 1f, 0.48f, 0.98f, 0.56f, 0.1f, 0.55f));
        k.FillRect(f.X(0.13f), f.Y(0.4f), f.OfWidth(0.72f), f.OfHeight(0.04f), Palette.Trim);
        Ink.Star(k, f.X(0.58f), f.Y(0.3f), f.OfShortSide(0.12f), Palette.Trim);
        Ink.Ellipse(k, f.X(0.48f), f.Y(0.07f), f.OfWidth(0.1f), f.OfHeight(0.06f), Palette.Cloth.Shade(0.2f), 0f, 2f);
        Ink.Shine(k, f.X(0.66f), f.Y(0.22f), f.OfWidth(0.06f), f.OfHeight(0.08f), 0.2f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Cloth, f.Points(0.08f, 0.04f, 0.92f, 0.04f, 1f, 0.7f, 0.9f, 1f, 0.1f, 1f, 0f, 0.7f));
        Ink.Flat(k, Palette.ClothDark, f.Points(0.08f, 0.72f, 0.9f, 0.72f, 0.92f, 1f, 0.08f, 1f));
        k.Line(f.X(0.12f), f.Y(0.08f), f.X(0.86f), f.Y(0.7f), f.OfWidth(0.14f), Color.Hex(0xeae4d2));
        k.Line(f.X(0.86f), f.Y(0.08f), f.X(0.14f), f.Y(0.7f), f.OfWidth(0.14f), Color.Hex(0xd8d0bc));
        // Buttons fall at y = 0.2, 0.35, 0.5 and 0.65; the belt and its plate, painted next, cover
        // the lower part of the fourth.
        for (int i = 0; i < 4; i++) Ink.Circle(k, f.X(0.66f), f.Y(0.2f + i * 0.15f), f.OfShortSide(0.05f), Palette.Trim, 1.5f);
        k.FillRect(f.X(0.04f), f.Y(0.66f), f.OfWidth(0.92f), f.OfHeight(0.08f), Color.Hex(0x2a2228));
        Ink.RoundRect(k, f.X(0.54f), f.Y(0.64f), f.OfWidth(0.16f), f.OfHeight(0.12f), 2f, Palette.Trim, 1.5f);
        Ink.Poly(k, Palette.Trim, f.Points(0.62f, 0f, 1f, 0.02f, 1f, 0.14f, 0.66f, 0.14f), 2f);
        Ink.Shine(k, f.X(0.82f), f.Y(0.38f), f.OfWidth(0.06f), f.OfHeight(0.2f), 0.2f);
    }

    private static void Musket(Canvas k)
    {
        var f = new PartBox(k);
        var wood = Color.Hex(0x7a4a26);
        Ink.Poly(k, wood, f.Points(0f, 0.35f, 0.12f, 0.3f, 0.58f, 0.38f, 0.6f, 0.62f, 0.2f, 0.66f, 0.04f, 1f, 0f, 0.9f));
        Ink.RoundRect(k, f.X(0.2f), f.Y(0.2f), f.OfWidth(0.58f), f.OfHeight(0.22f), 2f, Palette.Metal, 2f);
        // Begins at 0.76, just short of the barrel's end at 0.78, so blade and barrel overlap
        // without a gap; its point reaches the box's right edge.
        Ink.Poly(k, Palette.MetalLight, f.Points(0.76f, 0.24f, 1f, 0.3f, 0.76f, 0.38f), 2f);
        k.FillRect(f.X(0.3f), f.Y(0.36f), f.OfWidth(0.05f), f.OfHeight(0.3f), Palette.MetalDark);
        k.FillRect(f.X(0.5f), f.Y(0.34f), f.OfWidth(0.03f), f.OfHeight(0.16f), Palette.Trim);
        Ink.Shine(k, f.X(0.5f), f.Y(0.25f), f.OfWidth(0.2f), f.OfHeight(0.04f), 0.4f);
    }
}
