/*
 * Defines a large robed boss as one HumanoidShape, with its own painters for head, torso, robe and
 * shoulder mantle. Hands, boots, staff and skull come from painters shared with other art classes.
 * Build runs once for the static Shape field, and the stored delegates paint later, each on its
 * own canvas. Within a painter, later calls cover earlier ones, so the order of the calls is part
 * of the picture.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Boss 17: a crowned lich in a tattered robe with a skull staff; it opens a soul vortex or slams the staff down.</summary>
public static class LichArt
{
    private static readonly EnemyPalette Palette = EnemyPalette.Lich;

    /// <summary>
    /// Build reads Palette, so this field has to follow it in the text.
    /// </summary>
    public static readonly HumanoidShape Shape = Build();

    private static HumanoidShape Build()
    {
        // A TorsoH above zero makes the shape use TorsoH and TorsoY instead of sizes derived from
        // Torso, so both must be set together. RobeH equals Thigh + Shin, 0.7 + 0.66 = 1.36, and
        // should follow them if the legs change. ShinLook and ShinColor are unset, so the shins
        // copy the thighs' sleeve and darker cloth.
        var s = new HumanoidShape
        {
            Id = "en17", Palette = Palette,
            Thigh = 0.7f, Shin = 0.66f, Ankle = 0.1f, LegW = 0.3f, HipX = 0.14f, FootLength = 0.4f, FootH = 0.2f,
            Torso = 1.06f, TorsoW = 1.0f, TorsoH = 1.24f, TorsoY = 0.5f, Lean = -6f,
            HeadW = 0.8f, HeadH = 0.98f, HeadX = 0.06f, HeadY = 0.36f, ShoulderX = 0.16f, ShoulderDrop = 0.18f,
            UpperArm = 0.56f, Forearm = 0.54f, ArmW = 0.3f, HandW = 0.3f, HandH = 0.36f,
            FrontArmRest = (25f, 45f), BackArmRest = (-10f, 20f),
            ArmLook = LimbLook.Sleeve, ArmColor = Palette.Cloth, ForeLook = LimbLook.Bone, ForearmColor = Palette.Skin,
            LegLook = LimbLook.Sleeve, ThighColor = Palette.Cloth.Shade(-0.2f),
            RobeW = 1.3f, RobeH = 1.36f, Robe = Robe,
            Head = Head, Body = Body, Hand = GhoulArt.ClawHand(Palette.Skin, Palette.Skin.Shade(-0.15f)), Foot = HumanoidSprites.Boot(Palette.Cloth.Shade(-0.3f)),
            Weapon = new WeaponArt(2.6f, 0.7f, 0.5f, 20f, Staffs.Paint(Color.Hex(0x3a3040), Palette.Eye, Palette.Glow, StaffHead.Skull)),
            Attack = new AttackPlan(AttackMove.Summon, 1f, 0.5f),
            Attack2 = new AttackPlan(AttackMove.Smash, 0.9f, 0.5f),
            Stride = 16f, ArmSwing = 8f,
        };
        // Hangs on the standard torso bone, so it needs no extra bone of its own.
        s.Extras.Add(new ExtraPart("mantle", "torso", 0.02f, 0.98f, 0f, 1.16f, 0.5f, Mantle, ExtraLayer.OverTorso));
        return s;
    }

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        var gold = Palette.Metal;
        // crown of tall points with green gems
        Ink.Poly(k, gold, f.Points(0.18f, 0.36f, 0.16f, 0.1f, 0.3f, 0.24f, 0.4f, 0f, 0.52f, 0.22f, 0.66f, 0.02f, 0.74f, 0.24f, 0.88f, 0.1f, 0.86f, 0.36f));
        // Puts gems at x = 0.3, 0.52 and 0.74, just above the band that is painted further down.
        for (int i = 0; i < 3; i++) k.FillCircle(f.X(0.3f + i * 0.22f), f.Y(0.3f), f.OfShortSide(0.035f), Palette.Eye);
        SkullPainter.Paint(k, f, 0.52f, 0.54f, 0.36f, 0.22f, Palette.Skin, Palette.Eye);
        // Painted after the skull so that the band covers the seam between the crown's points,
        // which end at 0.36, and the forehead.
        Ink.RoundRect(k, f.X(0.14f), f.Y(0.34f), f.OfWidth(0.74f), f.OfHeight(0.07f), 4f, gold, 2f);
        Ink.Shine(k, f.X(0.6f), f.Y(0.44f), f.OfWidth(0.12f), f.OfHeight(0.04f), 0.4f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Cloth, f.Points(0.12f, 0.02f, 0.88f, 0.02f, 1f, 0.5f, 0.94f, 1f, 0.06f, 1f, 0f, 0.5f));
        // ribs show through a torn front
        Ink.Flat(k, Ink.Outline, f.Points(0.5f, 0.2f, 0.8f, 0.18f, 0.76f, 0.62f, 0.54f, 0.66f));
        // Four ribs 0.1 apart, starting at y = 0.26 and 0.56 for the first and last, each sagging
        // 0.04 in the middle. They have to stay inside the dark opening above.
        for (int i = 0; i < 4; i++)
            Ink.Stroke(k, Palette.Skin, 4f, f.Point(0.54f, 0.26f + i * 0.1f), f.Point(0.66f, 0.3f + i * 0.1f), f.Point(0.76f, 0.26f + i * 0.1f));
        // Drawn over the ribs, so the glow tints them as well as the opening.
        k.GlowCircle(f.X(0.64f), f.Y(0.42f), f.OfWidth(0.14f), Palette.Glow.WithAlpha(0.6f));
        Ink.Stroke(k, Palette.Trim, 3f, f.Point(0.48f, 0.1f), f.Point(0.48f, 0.96f));
        Ink.RoundRect(k, f.X(0.02f), f.Y(0.7f), f.OfWidth(0.96f), f.OfHeight(0.08f), 4f, Palette.Metal, 2f);
    }

    private static void Robe(Canvas k)
    {
        var f = new PartBox(k);
        // A top-to-bottom gradient darkens the cloth towards the hem, in place of the corner light
        // that Ink.Poly would apply.
        var cloth = Paint.Linear(f.Point(0.5f, 0f), f.Point(0.5f, 1f), (0f, Palette.Cloth), (1f, Palette.Cloth.Shade(-0.4f)));
        k.FillPolygonOutlined(f.Points(0.2f, 0f, 0.8f, 0f, 0.94f, 0.6f, 1f, 0.96f, 0.82f, 0.86f, 0.7f, 1f, 0.56f, 0.88f, 0.42f, 1f,
            0.28f, 0.88f, 0.14f, 0.98f, 0f, 0.9f, 0.06f, 0.6f), cloth, Ink.Outline, Ink.OutlineWidth);
        // Follows the ragged hem 0.04 higher, for instance (0.42, 0.96) above the hem point (0.42,
        // 1), so a changed hem needs the same change here.
        Ink.Stroke(k, Palette.Trim, 3f, f.Point(0.02f, 0.86f), f.Point(0.14f, 0.94f), f.Point(0.28f, 0.84f), f.Point(0.42f, 0.96f), f.Point(0.56f, 0.84f),
            f.Point(0.7f, 0.96f), f.Point(0.82f, 0.82f), f.Point(0.98f, 0.92f));
        Ink.Crease(k, 2f, f.Point(0.4f, 0.06f), f.Point(0.32f, 0.8f));
        Ink.Crease(k, 2f, f.Point(0.64f, 0.06f), f.Point(0.72f, 0.76f));
        Ink.Stroke(k, Palette.Metal, 4f, f.Point(0.52f, 0f), f.Point(0.54f, 0.84f));
    }

    private static void Mantle(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Cloth.Shade(0.15f), f.Points(0f, 0.5f, 0.1f, 0.04f, 0.9f, 0.04f, 1f, 0.5f, 0.8f, 0.96f, 0.6f, 0.7f, 0.4f, 0.96f, 0.2f, 0.7f));
        // Traces the scalloped lower edge slightly inside it; the x positions 0.2, 0.4, 0.6 and
        // 0.8 match the outline's.
        Ink.Stroke(k, Palette.Metal, 3f, f.Point(0.04f, 0.5f), f.Point(0.2f, 0.66f), f.Point(0.4f, 0.9f), f.Point(0.6f, 0.66f), f.Point(0.8f, 0.9f), f.Point(0.96f, 0.5f));
        Ink.Circle(k, f.X(0.62f), f.Y(0.3f), f.OfShortSide(0.12f), Palette.Metal);
        // Shares the clasp's centre at half its radius, leaving a metal ring around the gem.
        k.FillCircle(f.X(0.62f), f.Y(0.3f), f.OfShortSide(0.06f), Palette.Eye);
    }
}
