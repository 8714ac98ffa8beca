/*
 * Sets up the storm titan's shape and the painters for its head, torso, kilt and hammer. Shape
 * stores those painters as delegates, with the kilt in the robe slot, and takes its boots from a
 * HumanoidSprites factory at initialisation. Painters convert box fractions to canvas positions
 * through PartBox and layer from back to front. Light effects follow one pattern: a soft glow goes
 * down first, then a coloured stroke or fill, then a thin white line on top.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Boss 15: a storm titan of blue stone with a thunder hammer; it calls lightning or stamps a thunder wave.</summary>
public static class TitanArt
{
    /// <summary>
    /// Shape's initialiser derives the shin and boot colours from this field, so it has to come
    /// first in the class.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Titan;

    public static readonly HumanoidShape Shape = new()
    {
        Id = "en15", Palette = Palette,
        Thigh = 0.76f, Shin = 0.7f, Ankle = 0.1f, LegW = 0.42f, HipX = 0.18f, FootLength = 0.52f, FootH = 0.24f,
        Torso = 1.24f, TorsoW = 1.2f, TorsoH = 1.42f, TorsoY = 0.58f, Lean = -4f,
        HeadW = 0.86f, HeadH = 1.04f, HeadX = 0.08f, HeadY = 0.36f, ShoulderX = 0.2f, ShoulderDrop = 0.22f,
        UpperArm = 0.62f, Forearm = 0.58f, ArmW = 0.38f, HandW = 0.4f, HandH = 0.4f,
        FrontArmRest = (25f, 45f), BackArmRest = (-10f, 16f),
        ForeLook = LimbLook.Wrapped, ThighColor = Palette.Skin, ShinLook = LimbLook.Armor, ShinColor = Palette.Trim.Shade(-0.1f),
        RobeW = 1.1f, RobeH = 0.86f, Robe = Kilt,
        Head = Head, Body = Body, Foot = HumanoidSprites.Boot(Palette.Trim.Shade(-0.3f)),
        Weapon = new WeaponArt(2.1f, 0.9f, 0.4f, 20f, Hammer),
        Attack = new AttackPlan(AttackMove.Cast, 1f, 0.5f),
        Attack2 = new AttackPlan(AttackMove.Stomp, 1f, 0.5f),
        Stride = 16f, ArmSwing = 10f,
    };

    /// <summary>
    /// The crown's tips alternate between heights 0.02 and 0.1. They step by 0.17 over bases that
    /// step by 0.16, so the spikes fan out: the first tip is 0.01 left of its base's middle, the
    /// last 0.02 right.
    /// </summary>
    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        // a crown of stone spikes over a stern face with a beard of crackling light
        for (int i = 0; i < 4; i++)
            Ink.Poly(k, Palette.Trim, f.Points(0.22f + i * 0.16f, 0.3f, 0.28f + i * 0.17f, 0.02f + (i % 2) * 0.08f, 0.36f + i * 0.16f, 0.3f), 2f);
        Ink.Poly(k, Palette.Skin, f.Points(0.2f, 0.3f, 0.8f, 0.28f, 0.9f, 0.46f, 0.88f, 0.64f, 0.7f, 0.74f, 0.3f, 0.74f, 0.16f, 0.5f));
        // Covers 0.26 to 0.34, hiding the seam at about 0.3 where the spikes meet the face; it
        // therefore needs both painted before it.
        Ink.RoundRect(k, f.X(0.16f), f.Y(0.26f), f.OfWidth(0.72f), f.OfHeight(0.08f), 4f, Palette.Trim);
        Ink.Flat(k, Palette.SkinDark, f.Points(0.5f, 0.4f, 0.9f, 0.42f, 0.88f, 0.48f, 0.52f, 0.48f));
        // The eye's centre lies inside the dark brow, which ends at 0.48, so the brow has to be
        // painted first.
        Ink.Eye(k, f.X(0.72f), f.Y(0.47f), f.OfShortSide(0.04f), Palette.Eye);
        // Fades downward from the eye colour at 0.6 to a glow colour of alpha 0.3 at the box's
        // bottom, so the halo painted before the beard shows through its tips.
        var beard = Paint.Linear(f.Point(0.5f, 0.6f), f.Point(0.5f, 1f), (0f, Palette.Eye), (1f, Palette.Glow.WithAlpha(0.3f)));
        k.GlowCircle(f.X(0.6f), f.Y(0.8f), f.OfWidth(0.3f), Palette.Glow.WithAlpha(0.4f));
        k.FillPolygon(f.Points(0.3f, 0.62f, 0.9f, 0.6f, 0.86f, 0.8f, 0.74f, 0.78f, 0.7f, 1f, 0.6f, 0.82f, 0.5f, 0.98f, 0.44f, 0.8f, 0.34f, 0.86f), beard);
        Ink.Stroke(k, Color.White, 1.6f, f.Point(0.5f, 0.66f), f.Point(0.56f, 0.78f), f.Point(0.52f, 0.84f), f.Point(0.6f, 0.96f));
        Ink.Stroke(k, Ink.Outline, 2.5f, f.Point(0.62f, 0.64f), f.Point(0.84f, 0.62f));
        Ink.Shine(k, f.X(0.6f), f.Y(0.34f), f.OfWidth(0.12f), f.OfHeight(0.03f), 0.3f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Skin, f.Points(0.1f, 0.04f, 0.9f, 0.04f, 1f, 0.3f, 0.9f, 0.74f, 0.12f, 0.76f, 0f, 0.3f));
        // Textures the whole canvas, margin included, and comes straight after the skin so that
        // the creases, bolt, strap and belt painted later keep their plain colours.
        k.Noise(21, 0, 0, k.Width, k.Height, Palette.SkinDark, 0.3f, 12f);
        Ink.Crease(k, 2.2f, f.Point(0.5f, 0.36f), f.Point(0.66f, 0.42f), f.Point(0.84f, 0.36f));
        k.GlowCircle(f.X(0.64f), f.Y(0.24f), f.OfWidth(0.2f), Palette.Glow.WithAlpha(0.6f));
        Ink.Stroke(k, Palette.Eye, 4f, f.Point(0.6f, 0.12f), f.Point(0.7f, 0.2f), f.Point(0.6f, 0.26f), f.Point(0.7f, 0.34f));
        // Same points as the coloured bolt below it, at 1.5 over 4, leaving 1.25 of colour on
        // either side; edit both paths together.
        Ink.Stroke(k, Color.White, 1.5f, f.Point(0.6f, 0.12f), f.Point(0.7f, 0.2f), f.Point(0.6f, 0.26f), f.Point(0.7f, 0.34f));
        k.Line(f.X(0.14f), f.Y(0.06f), f.X(0.86f), f.Y(0.66f), f.OfWidth(0.1f), Ink.Outline);
        // Narrower than the dark line under it by 0.03 of the width, which leaves a border of
        // 0.015 on either side.
        k.Line(f.X(0.14f), f.Y(0.06f), f.X(0.86f), f.Y(0.66f), f.OfWidth(0.07f), Palette.Trim);
        // Hides the torso's lower edge at 0.74 to 0.76 under a belt from 0.68 to 0.78, with the
        // round clasp at its middle, 0.73.
        Ink.RoundRect(k, f.X(0.04f), f.Y(0.68f), f.OfWidth(0.92f), f.OfHeight(0.1f), 5f, Palette.Trim);
        Ink.Circle(k, f.X(0.62f), f.Y(0.73f), f.OfShortSide(0.06f), Palette.Eye);
    }

    private static void Kilt(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Cloth, f.Points(0.14f, 0f, 0.86f, 0f, 1f, 0.9f, 0.5f, 1f, 0f, 0.9f));
        // Pleats spread towards the hem: the first runs from x = 0.29 to 0.2, the fourth from 0.74
        // to 0.8. Starting at 1 skips the line from 0.14 to 0, which would lie along the cloth's
        // own left side.
        for (int i = 1; i < 5; i++) Ink.Crease(k, 2f, f.Point(0.14f + i * 0.15f, 0.04f), f.Point(i * 0.2f, 0.94f));
        Ink.Stroke(k, Palette.Trim, 5f, f.Point(0.02f, 0.88f), f.Point(0.5f, 0.97f), f.Point(0.98f, 0.88f));
    }

    private static void Hammer(Canvas k)
    {
        var f = new PartBox(k);
        Ink.RoundRect(k, f.X(0f), f.Y(0.44f), f.OfWidth(0.76f), f.OfHeight(0.12f), 6f, Color.Hex(0x4a3a30));
        for (int i = 0; i < 3; i++) k.FillRect(f.X(0.1f + i * 0.24f), f.Y(0.44f), f.OfWidth(0.03f), f.OfHeight(0.12f), Palette.Trim);
        k.GlowCircle(f.X(0.84f), f.Y(0.5f), f.OfHeight(0.7f), Palette.Glow.WithAlpha(0.45f));
        // Painted after the handle and the glow: it covers the handle's end at 0.76, and the halo
        // shows around it instead of over it.
        Ink.RoundRect(k, f.X(0.7f), f.Y(0.04f), f.OfWidth(0.28f), f.OfHeight(0.92f), 10f, Palette.Skin.Shade(0.1f));
        Ink.RoundRect(k, f.X(0.68f), f.Y(0.02f), f.OfWidth(0.32f), f.OfHeight(0.14f), 6f, Palette.Trim);
        // Mirrors the upper cap about y = 0.5 (0.02 to 0.16 becomes 0.84 to 0.98). Both caps stick
        // out 0.02 beyond the hammer's head to the left and right.
        Ink.RoundRect(k, f.X(0.68f), f.Y(0.84f), f.OfWidth(0.32f), f.OfHeight(0.14f), 6f, Palette.Trim);
        Ink.Stroke(k, Palette.Eye, 4f, f.Point(0.8f, 0.24f), f.Point(0.88f, 0.42f), f.Point(0.8f, 0.56f), f.Point(0.88f, 0.76f));
        Ink.Stroke(k, Color.White, 1.6f, f.Point(0.8f, 0.24f), f.Point(0.88f, 0.42f), f.Point(0.8f, 0.56f), f.Point(0.88f, 0.76f));
    }
}
