/*
 * Describes a robed, antlered staff bearer and paints its head and chest. The hood and robe
 * painters are borrowed from WarlockArt and recoloured, so changes there alter this figure too.
 * The static fields depend on each other in order: the palette feeds the hood and the shape. Head
 * and Body are stored in Shape and run later, at sprite registration, when Head calls the stored
 * Hood painter between its antlers and its leaves.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 11: an antlered forest druid whose staff heals the enemies around its target.</summary>
public static class DruidArt
{
    /// <summary>
    /// Comes first because the initialisers of both Hood and Shape read it.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Druid;
    // fields before the shape: static initialisers run in order
    private static readonly Action<Canvas> Hood = WarlockArt.Hood(Palette.Cloth, Palette.Trim, Palette.Eye, Color.Hex(0x10200c));

    /// <summary>
    /// Needs no build method, since there are no extra parts to add after construction. The robe
    /// falls over sleeve-style legs, and the staff's green crystal colour is repeated in the belt
    /// gem painted by Body.
    /// </summary>
    public static readonly HumanoidShape Shape = new()
    {
        Id = "en11", Palette = Palette,
        Thigh = 0.35f, Shin = 0.33f, LegW = 0.15f, Torso = 0.48f, TorsoW = 0.46f, Lean = -4f,
        HeadW = 0.64f, HeadH = 0.72f, HeadX = 0f, HeadY = 0.26f,
        UpperArm = 0.28f, Forearm = 0.27f, ArmW = 0.15f, HandW = 0.12f, HandH = 0.12f,
        FrontArmRest = (25f, 45f), BackArmRest = (-8f, 20f),
        ArmLook = LimbLook.Sleeve, ArmColor = Palette.Cloth, LegLook = LimbLook.Sleeve, ThighColor = Color.Hex(0x4a3a28),
        RobeW = 0.6f, RobeH = 0.6f, Robe = WarlockArt.RobeShape(Palette),
        Head = Head, Body = Body, Hand = HumanoidSprites.Fist(Palette.Skin), Foot = HumanoidSprites.Boot(Color.Hex(0x4a3422)),
        Weapon = new WeaponArt(1.5f, 0.4f, 0.32f, 16f, Staffs.Paint(Palette.Metal, Color.Hex(0x7aff8a), Palette.Glow, StaffHead.Leaf)),
        Attack = new AttackPlan(AttackMove.Cast, 0.8f, 0.5f),
        Stride = 18f, ArmSwing = 8f,
    };

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        var antler = Color.Hex(0xd8c8a0);
        // Antler outlines are strokes too: wide dark lines first, then narrower bone ones on the
        // same points. Widths 7 and 3.5 leave a rim of 1.75 per side. The three dark strokes
        // precede the three light ones so that no outline cuts across a fork. Move both sets
        // together.
        Ink.Stroke(k, Ink.Outline, 7f, f.Point(0.4f, 0.3f), f.Point(0.3f, 0.12f), f.Point(0.12f, 0.02f));
        Ink.Stroke(k, Ink.Outline, 6f, f.Point(0.31f, 0.14f), f.Point(0.36f, 0f));
        Ink.Stroke(k, Ink.Outline, 6f, f.Point(0.22f, 0.07f), f.Point(0.1f, 0.16f));
        Ink.Stroke(k, antler, 3.5f, f.Point(0.4f, 0.3f), f.Point(0.3f, 0.12f), f.Point(0.12f, 0.02f));
        Ink.Stroke(k, antler, 3f, f.Point(0.31f, 0.14f), f.Point(0.36f, 0f));
        Ink.Stroke(k, antler, 3f, f.Point(0.22f, 0.07f), f.Point(0.1f, 0.16f));
        Ink.Stroke(k, Ink.Outline, 7f, f.Point(0.62f, 0.3f), f.Point(0.72f, 0.1f), f.Point(0.9f, 0.02f));
        Ink.Stroke(k, Ink.Outline, 6f, f.Point(0.72f, 0.12f), f.Point(0.66f, 0f));
        Ink.Stroke(k, antler, 3.5f, f.Point(0.62f, 0.3f), f.Point(0.72f, 0.1f), f.Point(0.9f, 0.02f));
        Ink.Stroke(k, antler, 3f, f.Point(0.72f, 0.12f), f.Point(0.66f, 0f));
        // the hood fills the lower part of the box
        float s = 0.8f;
        // Scales first, then shifts; the other order would shrink the shift as well. On a 100 by
        // 100 canvas the hood fills x 10 to 90 and y 20 to 100, leaving the top for the antlers
        // and covering their roots at y 0.3.
        k.PushTransform(Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(k.Width * (1 - s) * 0.5f, k.Height * (1 - s)));
        Hood(k);
        // Restores full scale before the leaves, whose points are fractions of the whole box and
        // not of the shrunken hood.
        k.PopTransform();
        Ink.Poly(k, Color.Hex(0x6ab83a), f.Points(0.26f, 0.36f, 0.36f, 0.26f, 0.4f, 0.38f), 1.5f);
        Ink.Poly(k, Color.Hex(0x8ad04a), f.Points(0.36f, 0.34f, 0.46f, 0.28f, 0.44f, 0.4f), 1.5f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Cloth, f.Points(0.12f, 0.02f, 0.88f, 0.02f, 1f, 0.5f, 0.94f, 1f, 0.06f, 1f, 0f, 0.5f));
        Ink.Poly(k, Palette.Trim, f.Points(0.1f, 0f, 0.9f, 0f, 0.7f, 0.3f, 0.3f, 0.3f), 2f);
        // Four leaves 0.18 apart along the collar's lower edge, with the shade stepping from 0 to
        // 0.18 so neighbours stand apart.
        for (int i = 0; i < 4; i++)
            Ink.Poly(k, Color.Hex(0x6ab83a).Shade(i * 0.06f), f.Points(0.2f + i * 0.18f, 0.28f, 0.28f + i * 0.18f, 0.18f, 0.34f + i * 0.18f, 0.3f), 1.5f);
        Ink.RoundRect(k, f.X(0.02f), f.Y(0.64f), f.OfWidth(0.96f), f.OfHeight(0.1f), 3f, Palette.Metal, 2f);
        // Glow before gem, so the stone keeps a crisp edge. Both sit at y 0.69, the middle of a
        // belt running from 0.64 to 0.74.
        k.GlowCircle(f.X(0.6f), f.Y(0.69f), f.OfShortSide(0.14f), Palette.Glow.WithAlpha(0.6f));
        Ink.Circle(k, f.X(0.6f), f.Y(0.69f), f.OfShortSide(0.06f), Color.Hex(0x7aff8a), 1.5f);
        Ink.Crease(k, 1.6f, f.Point(0.3f, 0.34f), f.Point(0.24f, 0.62f));
    }
}
