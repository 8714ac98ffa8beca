/*
 * Describes a horned boss as a HumanoidShape with two attacks, and paints its head, armour, sword
 * and cape. Shape is built once by Build, which also adds a swinging cape and a shoulder plate to
 * the standard body. The painters are kept as delegates and run when the sprites are registered.
 * Each one works in fractions of its part's box and relies on paint order: what lies behind is
 * drawn first, and glows are placed before or after a shape depending on whether they should
 * surround it or wash over it.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Boss 14: a horned demon lord in black armour; it calls a meteor down or cuts with a dark flaming blade.</summary>
public static class DemonArt
{
    /// <summary>
    /// Keep this above Shape, whose initialiser calls Build and reads these colours straight away.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Demon;

    public static readonly HumanoidShape Shape = Build();

    private static HumanoidShape Build()
    {
        // Attack and Attack2 give this boss two moves, a summon and a claw. The hands are the
        // ghoul's claw painter in this palette, so changes to that painter show up here too.
        var s = new HumanoidShape
        {
            Id = "en14", Palette = Palette,
            Thigh = 0.72f, Shin = 0.66f, Ankle = 0.1f, LegW = 0.4f, HipX = 0.17f, FootLength = 0.5f, FootH = 0.22f,
            Torso = 1.1f, TorsoW = 1.1f, TorsoH = 1.3f, TorsoY = 0.52f, Lean = -6f,
            HeadW = 0.96f, HeadH = 0.96f, HeadX = 0.1f, HeadY = 0.34f, ShoulderX = 0.2f, ShoulderDrop = 0.2f,
            UpperArm = 0.6f, Forearm = 0.56f, ArmW = 0.34f, HandW = 0.36f, HandH = 0.42f,
            FrontArmRest = (14f, 20f), BackArmRest = (-10f, 16f),
            LegLook = LimbLook.Armor, ThighColor = Palette.Metal, ShinColor = Palette.Metal.Shade(0.1f), ForeLook = LimbLook.Armor, ForearmColor = Palette.Metal,
            Head = Head, Body = Body, Hand = GhoulArt.ClawHand(Palette.Skin, Palette.Trim), Foot = HumanoidSprites.Boot(Palette.Metal.Shade(-0.2f)),
            Weapon = new WeaponArt(2f, 0.56f, 0.62f, -62f, Blade),
            Attack = new AttackPlan(AttackMove.Summon, 1f, 0.55f),
            Attack2 = new AttackPlan(AttackMove.Claw, 0.8f, 0.45f),
            Stride = 18f, ArmSwing = 12f,
        };
        // The cape gets a bone near the top of the torso so that it can swing separately from the
        // body. Bone, part and sway are tied together by the string "cape"; rename them together.
        s.ExtraBones.Add(new ExtraBone("cape", "torso", -0.2f, 1.0f));
        // The sprite is 1.9 high and shifted down by 0.86, so the cloth hangs from its bone and
        // turns about its upper end instead of its middle.
        s.Extras.Add(new ExtraPart("cape", "cape", -0.3f, -0.86f, 0f, 1.0f, 1.9f, Cape, ExtraLayer.Back));
        // Fixed to the front arm rather than the torso, so the shoulder plate turns with the arm
        // during a swing.
        s.Extras.Add(new ExtraPart("pauldron", "armF", 0.04f, -0.06f, 0f, 0.56f, 0.5f, Pauldron, ExtraLayer.Front));
        s.Sways.Add(new Sway("cape", 5f, 0.2f));
        return s;
    }

    private static void Head(Canvas k)
    {
        var f = new PartBox(k);
        var horn = Color.Hex(0x2a2228);
        // Horns first, so the face painted next overlaps their roots.
        Ink.Poly(k, horn, f.Points(0.3f, 0.44f, 0.08f, 0.34f, 0f, 0.1f, 0.12f, 0f, 0.16f, 0.22f, 0.36f, 0.3f));
        Ink.Poly(k, horn, f.Points(0.56f, 0.34f, 0.76f, 0.24f, 0.8f, 0.04f, 0.9f, 0f, 0.94f, 0.22f, 0.8f, 0.42f, 0.62f, 0.46f));
        Ink.Stroke(k, Palette.Trim.WithAlpha(0.6f), 2f, f.Point(0.78f, 0.3f), f.Point(0.86f, 0.08f));
        Ink.Poly(k, Palette.Skin, f.Points(0.26f, 0.5f, 0.4f, 0.3f, 0.66f, 0.32f, 0.82f, 0.5f, 0.86f, 0.7f, 0.74f, 0.96f, 0.5f, 1f, 0.3f, 0.86f));
        Ink.Poly(k, Palette.Skin, f.Points(0.28f, 0.54f, 0.16f, 0.46f, 0.22f, 0.66f), 2f);
        // The dark brow ends at y 0.58, the height of the eye's centre. Painting the eye
        // afterwards keeps it whole beneath the brow.
        Ink.Flat(k, Palette.SkinDark, f.Points(0.5f, 0.5f, 0.86f, 0.5f, 0.84f, 0.58f, 0.52f, 0.58f));
        Ink.Eye(k, f.X(0.7f), f.Y(0.58f), f.OfShortSide(0.04f), Palette.Trim);
        // Laid over the finished eye and slightly up and forward of it, so the light spills onto
        // the brow.
        k.GlowCircle(f.X(0.74f), f.Y(0.54f), f.OfShortSide(0.14f), Palette.Eye.WithAlpha(0.4f));
        // The mouth has to precede the two white fangs, which hang down into it.
        Ink.Flat(k, Ink.Outline, f.Points(0.6f, 0.8f, 0.84f, 0.74f, 0.8f, 0.84f, 0.62f, 0.86f));
        Ink.Flat(k, Color.White, f.Points(0.66f, 0.79f, 0.7f, 0.86f, 0.72f, 0.78f));
        Ink.Flat(k, Color.White, f.Points(0.76f, 0.76f, 0.79f, 0.83f, 0.8f, 0.75f));
        Ink.Poly(k, Color.Hex(0x1c1420), f.Points(0.34f, 0.84f, 0.5f, 0.98f, 0.62f, 1f, 0.56f, 0.9f), 2f);
        Ink.Shine(k, f.X(0.56f), f.Y(0.36f), f.OfWidth(0.1f), f.OfHeight(0.04f), 0.3f);
    }

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        var plate = Paint.Linear(f.Point(0f, 0f), f.Point(1f, 0f), (0f, Palette.MetalDark), (0.6f, Palette.Metal), (0.82f, Palette.MetalLight), (1f, Palette.Metal));
        k.FillPolygonOutlined(f.Points(0.1f, 0.02f, 0.9f, 0.02f, 1f, 0.3f, 0.92f, 0.7f, 0.1f, 0.7f, 0f, 0.3f), plate, Ink.Outline, Ink.OutlineWidth);
        // a glowing rift through the breastplate
        Ink.Stroke(k, Palette.Trim, 5f, f.Point(0.58f, 0.08f), f.Point(0.66f, 0.26f), f.Point(0.56f, 0.42f), f.Point(0.66f, 0.62f));
        // A hot core on the same four points as the wider stroke above. With widths 5 and 2, a 1.5
        // rim of trim colour shows on either side; move the points in both strokes together.
        Ink.Stroke(k, Color.Hex(0xffd08a), 2f, f.Point(0.58f, 0.08f), f.Point(0.66f, 0.26f), f.Point(0.56f, 0.42f), f.Point(0.66f, 0.62f));
        k.GlowCircle(f.X(0.62f), f.Y(0.34f), f.OfWidth(0.2f), Palette.Trim.WithAlpha(0.45f));
        Ink.Crease(k, 2f, f.Point(0.12f, 0.36f), f.Point(0.44f, 0.42f));
        Ink.Poly(k, Palette.Cloth, f.Points(0.14f, 0.66f, 0.88f, 0.66f, 0.82f, 1f, 0.62f, 0.9f, 0.44f, 1f, 0.24f, 0.9f));
        // The belt spans y 0.64 to 0.72 and hides the join between the breastplate, ending at 0.7,
        // and the cloth, starting at 0.66.
        Ink.RoundRect(k, f.X(0.06f), f.Y(0.64f), f.OfWidth(0.88f), f.OfHeight(0.08f), 5f, Palette.MetalDark);
        Ink.Poly(k, Color.Hex(0xe8dcc0), f.Points(0.58f, 0.62f, 0.7f, 0.62f, 0.72f, 0.74f, 0.64f, 0.8f, 0.56f, 0.74f), 2f);
    }

    private static void Blade(Canvas k)
    {
        var f = new PartBox(k);
        // Drawn before the sword so that it shows as a halo around the steel instead of tinting
        // it.
        k.GlowCircle(f.X(0.66f), f.Y(0.5f), f.OfWidth(0.34f), Palette.Glow.WithAlpha(0.35f));
        Ink.RoundRect(k, f.X(0f), f.Y(0.42f), f.OfWidth(0.22f), f.OfHeight(0.16f), 4f, Color.Hex(0x2a1a20));
        Ink.Poly(k, Palette.MetalDark, f.Points(0.2f, 0.16f, 0.26f, 0.16f, 0.28f, 0.84f, 0.2f, 0.84f));
        var steel = Paint.Linear(f.Point(0.5f, 0.2f), f.Point(0.5f, 0.8f), (0f, Color.Hex(0x6a5a7a)), (0.5f, Color.Hex(0x2a2234)), (1f, Color.Hex(0x140e1a)));
        // The steel begins at x 0.27, just inside the guard's edge at 0.28, so no gap opens
        // between them.
        k.FillPolygonOutlined(f.Points(0.27f, 0.3f, 0.7f, 0.24f, 0.9f, 0.1f, 1f, 0.46f, 0.86f, 0.66f, 0.27f, 0.7f), steel, Ink.Outline, Ink.OutlineWidth);
        Ink.Stroke(k, Palette.Glow, 3f, f.Point(0.3f, 0.5f), f.Point(0.86f, 0.44f), f.Point(0.97f, 0.44f));
        // The white core stops at x 0.86 while the glow beneath runs on to 0.97, leaving the tip
        // in pure glow colour.
        Ink.Stroke(k, Color.White.WithAlpha(0.8f), 1.2f, f.Point(0.3f, 0.5f), f.Point(0.86f, 0.44f));
        // Four flames along the upper edge, 0.14 apart. Their tips rise from y 0.1 for the first
        // to 0.1 - 3 * 0.02 = 0.04 for the last, so the fire grows towards the point.
        for (int i = 0; i < 4; i++) Ink.Poly(k, Palette.Trim, f.Points(0.36f + i * 0.14f, 0.28f, 0.42f + i * 0.14f, 0.1f - i * 0.02f, 0.46f + i * 0.14f, 0.27f), 1.5f);
    }

    private static void Cape(Canvas k)
    {
        var f = new PartBox(k);
        var cloth = Paint.Linear(f.Point(0.5f, 0f), f.Point(0.5f, 1f), (0f, Palette.Cloth.Shade(0.1f)), (1f, Color.Hex(0x5a0a1a)));
        // The lower edge zigzags between about 0.88 and 1 for a torn hem. The creases stop at 0.86
        // or higher, so none runs out through a notch.
        k.FillPolygonOutlined(f.Points(0.4f, 0f, 0.9f, 0.02f, 1f, 0.5f, 0.92f, 1f, 0.7f, 0.9f, 0.5f, 1f, 0.28f, 0.88f, 0.06f, 0.98f, 0f, 0.5f, 0.16f, 0.1f), cloth, Ink.Outline, Ink.OutlineWidth);
        Ink.Crease(k, 2f, f.Point(0.5f, 0.08f), f.Point(0.42f, 0.86f));
        Ink.Crease(k, 2f, f.Point(0.76f, 0.1f), f.Point(0.72f, 0.8f));
        Ink.Crease(k, 2f, f.Point(0.26f, 0.2f), f.Point(0.18f, 0.8f));
    }

    private static void Pauldron(Canvas k)
    {
        var f = new PartBox(k);
        var plate = Paint.Linear(f.Point(0f, 1f), f.Point(1f, 0f), (0f, Palette.MetalDark), (0.6f, Palette.Metal), (1f, Palette.MetalLight));
        // The plate peaks at y 0.06 and slopes away to the sides, leaving room for the two horns
        // to reach the top of the box. Their bases lie inside the plate, so they look rooted in
        // it.
        k.FillPolygonOutlined(f.Points(0.04f, 0.7f, 0.1f, 0.26f, 0.5f, 0.06f, 0.9f, 0.26f, 1f, 0.7f, 0.5f, 0.96f), plate, Ink.Outline, Ink.OutlineWidth);
        Ink.Poly(k, Color.Hex(0xe8dcc0), f.Points(0.3f, 0.3f, 0.2f, 0f, 0.44f, 0.22f), 2f);
        Ink.Poly(k, Color.Hex(0xe8dcc0), f.Points(0.6f, 0.22f, 0.76f, 0f, 0.74f, 0.3f), 2f);
        Ink.Stroke(k, Palette.Trim, 3f, f.Point(0.08f, 0.7f), f.Point(0.5f, 0.9f), f.Point(0.96f, 0.7f));
    }
}
