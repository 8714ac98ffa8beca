/*
 * Registers the card portraits, the card panel and its shade, the health bar pieces and the poison
 * bubbles directly with SpriteCatalog, giving sizes in pixels and a pixels-per-unit scale. A
 * portrait is not drawn from scratch: PaintIcon calls the torso and head painters of
 * AllyBodySprites, then Weapon calls those of AllyGearSprites, each under a transform that fits
 * the part to the portrait. Each PushTransform is matched by a PopTransform before the next part,
 * or the transforms would pile up.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Allies;

/// <summary>
/// The card portraits "icon0" … "icon6" (each kind's bust in a round frame, its weapon beside it), and
/// the small parts every unit wears: the health bar and the poison bubbles.
/// </summary>
public sealed class AllyIconSprites
{
    public const int IconPx = 128;
    public const float IconSize = 1.1f;
    public const string BarBack = "ally_bar_back", BarFill = "ally_bar_fill", Poison = "ally_poison";
    /// <summary>
    /// Equals the fill sprite's 90 by 12 pixels at 100 pixels per unit. The back is 96 by 18, which
    /// leaves a border of 3 pixels on each side, so the three sizes have to change together.
    /// </summary>
    public static readonly Vector2 BarSize = new(0.9f, 0.12f);
    /// <summary>Each kind's card portrait, by kind.</summary>
    public static readonly string[] Icons = { "icon0", "icon1", "icon2", "icon3", "icon4", "icon5", "icon6" };
    public const string CardBack = "ally_card", CardShade = "ally_card_shade";

    private static Color O => AllyLook.Outline;

    public void Register()
    {
        foreach (var k in AllyLook.Kinds)
        {
            var look = k;
            // Kind picks the name, so it has to lie within Icons, 0 to 6, and be different for
            // each look. At 128 pixels for 1.1 units the scale is about 116 pixels per unit.
            SpriteCatalog.Register(Icons[k.Kind], IconPx, IconPx, IconPx / IconSize, c => PaintIcon(c, look));
        }
        SpriteCatalog.Register(BarBack, 96, 18, 100f, c =>
            c.FillRoundRectOutlined(2, 2, c.Width - 4, c.Height - 4, 6, Color.Hex(0x1c1a24).WithAlpha(0.85f), Color.Hex(0x0a0a10), 2f));
        SpriteCatalog.Register(BarFill, 90, 12, 100f, c =>
            c.FillRoundRect(0, 0, c.Width, c.Height, 4, Paint.Vertical(0, c.Height, Color.Hex(0x9af0ff), Color.Hex(0x3ac0e0), Color.Hex(0x1a7ab0))));
        SpriteCatalog.Register(Poison, 60, 60, 100f, PaintPoison);
        SpriteCatalog.Register(CardBack, 130, 150, 100f, PaintCard);
        SpriteCatalog.Register(CardShade, 130, 150, 100f, c =>
            c.FillRoundRect(3, 3, c.Width - 6, c.Height - 6, 12, Color.Hex(0x05060c).WithAlpha(0.72f)));
    }

    private static void PaintIcon(Canvas c, AllyLook k)
    {
        float s = c.Width, cx = s / 2, r = s * 0.46f;
        // The mech test comes first, so a mech gets the yellow frame whatever its kind number.
        var frame = Color.Hex(k.IsMech ? 0xf2c230u : k.Kind == 5 ? 0xc89a3au : 0xd8dce6u);
        c.FillCircle(cx, cx, r, Paint.Radial(new Vector2(cx, cx * 0.7f), r * 1.2f, k.Main.Shade(0.55f), k.Main.Shade(-0.1f), k.Main.Shade(-0.5f)));
        // the bust: shoulders, then the head large, then the weapon across the corner
        float headPx = k.Head * AllyBodySprites.Ppu;
        // Scales by the bare head size, without margin, so a head is 0.44 of the portrait wide,
        // about 56 of 128 pixels, for small and large kinds alike.
        float scale = s * 0.44f / headPx;
        float torsoW = (k.TorsoW + 0.08f) * AllyBodySprites.Ppu + AllyBodySprites.Pad * 2, torsoH = (k.TorsoH + 0.12f) * AllyBodySprites.Ppu + AllyBodySprites.Pad * 2;
        float tScale = s * 0.5f / torsoW;
        // Scaling comes first, so the offsets are in portrait pixels: the torso is centred across
        // and its canvas ends at 0.92 of the height. It is always 0.5 of the portrait wide, margin
        // included.
        c.PushTransform(Matrix3x2.CreateScale(tScale) * Matrix3x2.CreateTranslation(cx - torsoW * tScale / 2, s * 0.92f - torsoH * tScale));
        AllyBodySprites.Torso(c, k, torsoW, torsoH);
        c.PopTransform();
        float hw = (k.Head + 0.16f) * AllyBodySprites.Ppu + AllyBodySprites.Pad * 2, hh = (k.Head + 0.2f) * AllyBodySprites.Ppu + AllyBodySprites.Pad * 2;
        c.PushTransform(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(cx - hw * scale * 0.5f, s * 0.2f - hh * scale * 0.1f));
        AllyBodySprites.Head(c, k, hw, hh);
        c.PopTransform();
        Weapon(c, k, s);
        // The frame goes on after the figure and weapon to cover whatever reaches under the rim.
        // At 128 pixels r is about 58.9, so the ring spans 53.9 to 61.9 and stays inside the half
        // width of 64.
        c.FillRing(cx, cx, r + 3, r - 5, Paint.Linear(new Vector2(0, 0), new Vector2(s, s), frame.Shade(0.4f), frame, frame.Shade(-0.35f)));
        c.StrokeArc(cx, cx, r + 3, 0, 360, 2.5f, O);
        c.StrokeArc(cx, cx, r - 5, 0, 360, 2f, O);
    }

    /// <summary>The kind's weapon laid across the lower right of the portrait.</summary>
    private static void Weapon(Canvas c, AllyLook k, float s)
    {
        // Gear without a case here, such as the mech's, gives null and the portrait shows no
        // weapon.
        string? name = k.Gear switch
        {
            AllyGear.MaceShield => AllyGearSprites.Mace, AllyGear.Rifle => AllyGearSprites.Rifle, AllyGear.LongRifle => AllyGearSprites.LongRifle,
            AllyGear.Flamer => AllyGearSprites.Flamer, AllyGear.Staff => AllyGearSprites.Staff, AllyGear.Mortar => AllyGearSprites.Mortar, _ => null,
        };
        if (name == null) return;
        var size = AllyGearSprites.Sizes[name];
        float w = size.X * AllyBodySprites.Ppu + AllyBodySprites.Pad * 2, h = size.Y * AllyBodySprites.Ppu + AllyBodySprites.Pad * 2;
        // The longer side, margin included, becomes half the portrait, so a long rifle and a short
        // mace take up similar room.
        float fit = s * 0.5f / Math.Max(w, h);
        // Mace and staff are painted upright and lean to the right; the others are painted
        // pointing right and tip their muzzles up.
        float angle = name is AllyGearSprites.Mace or AllyGearSprites.Staff ? 35f : -30f;
        // The order matters: the weapon's centre moves to the origin, then it is scaled and turned
        // about that centre, then placed at the lower right. Turning after the last move would
        // swing it around the portrait's corner.
        var m = Matrix3x2.CreateTranslation(-w / 2, -h / 2) * Matrix3x2.CreateScale(fit)
            * Matrix3x2.CreateRotation(angle * MathF.PI / 180f) * Matrix3x2.CreateTranslation(s * 0.66f, s * 0.7f);
        c.PushTransform(m);
        var k0 = AllyLook.Kinds[k.Kind];
        // There is no default, so a weapon added to the mapping above also needs a case here, or
        // nothing is drawn for it.
        switch (name)
        {
            case AllyGearSprites.Mace: AllyGearSprites.PaintMace(c, k0, w, h); break;
            case AllyGearSprites.Rifle: AllyGearSprites.PaintRifle(c, k0, false, w, h); break;
            case AllyGearSprites.LongRifle: AllyGearSprites.PaintRifle(c, k0, true, w, h); break;
            case AllyGearSprites.Flamer: AllyGearSprites.PaintFlamer(c, k0, w, h); break;
            case AllyGearSprites.Staff: AllyGearSprites.PaintStaff(c, k0, w, h); break;
            case AllyGearSprites.Mortar: AllyGearSprites.PaintMortar(c, k0, w, h); break;
        }
        c.PopTransform();
    }

    /// <summary>A card: a steel-blue panel with a gold rim and a dark strip for the count.</summary>
    private static void PaintCard(Canvas c)
    {
        // CardShade has the same canvas, inset of 3 and corner radius of 12, so it covers this
        // panel exactly. Keep them equal.
        float w = c.Width, h = c.Height;
        c.FillRoundRectOutlined(3, 3, w - 6, h - 6, 12, Paint.Vertical(3, h, Color.Hex(0x3a5a8a), Color.Hex(0x22344f), Color.Hex(0x141e30)), Color.Hex(0xe2b43c), 4f);
        c.FillRoundRect(10, h - 34, w - 20, 24, 8, Color.Hex(0x0a0e18).WithAlpha(0.75f));
        c.StrokePolyline(new Vector2[] { new(12, 12), new(w - 12, 12) }, 2f, Color.White.WithAlpha(0.25f));
    }

    private static void PaintPoison(Canvas c)
    {
        float w = c.Width;
        c.GlowCircle(w / 2, w / 2, w * 0.48f, Color.Hex(0x6aff40).WithAlpha(0.45f));
        foreach (var (x, y, r) in new[] { (0.35f, 0.6f, 0.16f), (0.62f, 0.42f, 0.12f), (0.5f, 0.22f, 0.08f), (0.7f, 0.7f, 0.09f) })
        {
            c.FillCircleOutlined(w * x, w * y, w * r, Paint.Radial(new Vector2(w * x - 2, w * y - 2), w * r, Color.Hex(0xd8ff9a), Color.Hex(0x4ac02a)), Color.Hex(0x1a4a10), 1.5f);
            // The highlight moves up and left by 0.35 of the bubble's radius and is 0.25 of it in
            // size, so it stays inside bubbles of any size.
            c.FillCircle(w * x - w * r * 0.35f, w * y - w * r * 0.35f, w * r * 0.25f, Color.White.WithAlpha(0.8f));
        }
    }
}
