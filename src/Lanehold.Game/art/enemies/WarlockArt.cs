/*
 * Defines the warlock's shape and offers two painter factories, Hood and RobeShape, that other
 * casters can call with their own colours. The factories run during static initialisation here and
 * return delegates that have captured those colours; drawing waits until a delegate is given a
 * canvas. Body is a plain painter tied to this class's palette. The staff comes from Staffs.Paint
 * and the fists and boots from HumanoidSprites.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Kind 7: a hooded warlock in a crimson robe who calls a fire bolt down on his target.</summary>
public static class WarlockArt
{
    /// <summary>
    /// First in the class because Head and Shape both read it in their initialisers.
    /// </summary>
    private static readonly EnemyPalette Palette = EnemyPalette.Warlock;
    // fields before the shape: static initialisers run in order
    private static readonly Action<Canvas> Head = Hood(Palette.Cloth, Palette.Trim, Palette.Eye, Color.Hex(0x1a0e14));

    /// <summary>
    /// Copies the delegate held in Head, so placed above that field it would store null; Body is a
    /// method and has no such order. The staff's gem takes the palette's glow colour, and its halo
    /// takes the eye colour.
    /// </summary>
    public static readonly HumanoidShape Shape = new()
    {
        Id = "en7", Palette = Palette,
        Thigh = 0.36f, Shin = 0.34f, LegW = 0.15f, Torso = 0.5f, TorsoW = 0.46f,
        HeadW = 0.48f, HeadH = 0.6f, HeadX = 0.02f, HeadY = 0.22f,
        UpperArm = 0.28f, Forearm = 0.28f, ArmW = 0.15f, HandW = 0.12f, HandH = 0.12f,
        FrontArmRest = (25f, 45f), BackArmRest = (-8f, 20f),
        ArmLook = LimbLook.Sleeve, ArmColor = Palette.Cloth, LegLook = LimbLook.Sleeve, ThighColor = Color.Hex(0x2e2430),
        RobeW = 0.62f, RobeH = 0.64f, Robe = RobeShape(Palette),
        Head = Head, Body = Body, Hand = HumanoidSprites.Fist(Palette.Skin), Foot = HumanoidSprites.Boot(Color.Hex(0x3a2430)),
        Weapon = new WeaponArt(1.5f, 0.36f, 0.3f, 20f, Staffs.Paint(Color.Hex(0x4a2e22), Palette.Glow, Palette.Eye, StaffHead.Crystal)),
        Attack = new AttackPlan(AttackMove.Cast, 0.8f, 0.5f),
        Stride = 18f, ArmSwing = 8f,
    };

    /// <summary>A hood with a shadowed face and two glowing eyes (casters share it with their own colours).</summary>
    public static Action<Canvas> Hood(Color cloth, Color trim, Color eye, Color shadow) => k =>
    {
        // Built inside the lambda from the canvas of the current call, so one returned painter can
        // serve canvases of different sizes.
        var f = new PartBox(k);
        Ink.Poly(k, cloth, f.Points(0.05f, 0.96f, 0.08f, 0.5f, 0.2f, 0.22f, 0.02f, 0f, 0.5f, 0.1f, 0.8f, 0.24f, 0.98f, 0.6f, 0.92f, 0.98f));
        // The dark opening goes over the cloth and under the eyes and trim, which would vanish if
        // it came later.
        Ink.Poly(k, shadow, f.Points(0.5f, 0.46f, 0.82f, 0.38f, 0.95f, 0.62f, 0.9f, 0.94f, 0.56f, 0.92f), 2f);
        Ink.Eye(k, f.X(0.72f), f.Y(0.6f), f.OfShortSide(0.04f), eye);
        Ink.Eye(k, f.X(0.86f), f.Y(0.6f), f.OfShortSide(0.035f), eye);
        // Follows the opening's upper edge about 0.02 outside it, for example (0.8, 0.36) against
        // (0.82, 0.38), so reshaping the opening means moving this line.
        Ink.Stroke(k, trim, 2.5f, f.Point(0.48f, 0.44f), f.Point(0.8f, 0.36f), f.Point(0.96f, 0.6f));
        Ink.Crease(k, 1.6f, f.Point(0.26f, 0.3f), f.Point(0.34f, 0.7f));
        Ink.Shine(k, f.X(0.5f), f.Y(0.2f), f.OfWidth(0.12f), f.OfHeight(0.06f), 0.25f, -20f);
    };

    private static void Body(Canvas k)
    {
        var f = new PartBox(k);
        Ink.Poly(k, Palette.Cloth, f.Points(0.12f, 0.02f, 0.88f, 0.02f, 1f, 0.5f, 0.94f, 1f, 0.06f, 1f, 0f, 0.5f));
        Ink.Flat(k, Palette.Trim, f.Points(0.6f, 0.02f, 0.7f, 0.02f, 0.64f, 0.66f, 0.56f, 0.66f));
        // The belt from 0.64 to 0.74 covers the lower end of the trim strip at 0.66; the clasp at
        // 0.69 is centred on it.
        Ink.RoundRect(k, f.X(0.02f), f.Y(0.64f), f.OfWidth(0.96f), f.OfHeight(0.1f), 3f, Color.Hex(0x2e1a20), 2f);
        k.FillCircle(f.X(0.62f), f.Y(0.69f), f.OfShortSide(0.06f), Palette.Trim);
        // Shares its centre with the star and is wider, 0.14 against 0.08, so painting it first
        // leaves a halo around the star.
        k.GlowCircle(f.X(0.62f), f.Y(0.3f), f.OfShortSide(0.14f), Palette.Glow.WithAlpha(0.6f));
        Ink.Star(k, f.X(0.62f), f.Y(0.3f), f.OfShortSide(0.08f), Palette.Eye);
        Ink.Crease(k, 1.6f, f.Point(0.3f, 0.1f), f.Point(0.24f, 0.6f));
    }

    /// <summary>A long robe skirt with a trimmed hem, hung from the hip (shared by robed casters).</summary>
    public static Action<Canvas> RobeShape(EnemyPalette pal) => k =>
    {
        var f = new PartBox(k);
        Ink.Poly(k, pal.Cloth, f.Points(0.2f, 0f, 0.8f, 0f, 0.96f, 0.7f, 1f, 0.96f, 0.72f, 0.9f, 0.5f, 1f, 0.28f, 0.9f, 0f, 0.98f, 0.04f, 0.7f));
        // Tracks the jagged hem 0.04 to 0.05 above its points, as with 0.95 over the middle point
        // at 1; a new hem outline needs matching heights here.
        Ink.Stroke(k, pal.Trim, 3f, f.Point(0.03f, 0.93f), f.Point(0.28f, 0.86f), f.Point(0.5f, 0.95f), f.Point(0.72f, 0.86f), f.Point(0.97f, 0.92f));
        Ink.Crease(k, 1.8f, f.Point(0.4f, 0.1f), f.Point(0.32f, 0.8f));
        Ink.Crease(k, 1.8f, f.Point(0.64f, 0.1f), f.Point(0.72f, 0.78f));
        Ink.Shine(k, f.X(0.78f), f.Y(0.4f), f.OfWidth(0.06f), f.OfHeight(0.25f), 0.18f);
    };
}
