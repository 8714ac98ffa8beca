/*
 * Paints the weapons and packs the units carry and registers them as sprites. Register pairs a
 * name with a painter and an entry of AllyLook.Kinds for the colours, and Gear looks up the world
 * size in Sizes before calling Add. The painters take width and height as arguments and do not
 * read them from the canvas, because AllyIconSprites calls the weapon painters again to draw them
 * scaled and turned on a much larger portrait. A painter that used c.Width would come out wrong
 * there. Both measures include the Pad margin.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.Allies.AllyBodySprites;

namespace Lanehold.Game.Art.Allies;

/// <summary>
/// What the units carry: the Guardian's mace and kite shield, the rifles, the flame tank and nozzle, the
/// healing staff and kit, the shoulder mortar with its shell pack. Weapons point right (the way the unit
/// faces); hand-held poles point up.
/// </summary>
public sealed class AllyGearSprites
{
    /// <summary>
    /// These have to stay constants: AllyIconSprites uses several of them as case labels and in
    /// patterns, which the language allows only for constant values. They are also the keys of
    /// Sizes.
    /// </summary>
    public const string Mace = "ally_mace", Shield = "ally_shield", Rifle = "ally_rifle", LongRifle = "ally_longrifle";
    public const string Tank = "ally_tank", Flamer = "ally_flamer", Staff = "ally_staff", Kit = "ally_kit";
    public const string Mortar = "ally_mortar", Pack = "ally_pack";

    /// <summary>World sizes of the gear (without the margin).</summary>
    public static readonly Dictionary<string, Vector2> Sizes = new()
    {
        [Mace] = new(0.3f, 0.72f), [Shield] = new(0.5f, 0.8f), [Rifle] = new(0.82f, 0.28f), [LongRifle] = new(1.12f, 0.3f),
        [Tank] = new(0.32f, 0.58f), [Flamer] = new(0.74f, 0.26f), [Staff] = new(0.26f, 1.3f), [Kit] = new(0.3f, 0.24f),
        [Mortar] = new(0.86f, 0.3f), [Pack] = new(0.28f, 0.42f),
    };

    private static Color O => AllyLook.Outline;
    /// <summary>
    /// Lighter and darker parts are derived from these with Shade, so changing Gun moves the body,
    /// barrel and grip of the rifles together, along with the mortar's foot.
    /// </summary>
    private static readonly Color Gun = Color.Hex(0x3c4048), Wood = Color.Hex(0x8a5a30), Steel = Color.Hex(0xb8c2cc);

    public void Register()
    {
        // The index ties each piece to its unit kind: 0 mace and shield, 1 rifle, 2 long rifle, 3
        // tank and flamer, 4 staff and kit, 5 mortar and pack. The entry is read when the painter
        // runs, not here, so reordering Kinds recolours the gear without an error.
        var k = AllyLook.Kinds;
        Gear(Mace, c => PaintMace(c, k[0], c.Width, c.Height));
        Gear(Shield, c => PaintShield(c, k[0], c.Width, c.Height));
        Gear(Rifle, c => PaintRifle(c, k[1], false, c.Width, c.Height));
        Gear(LongRifle, c => PaintRifle(c, k[2], true, c.Width, c.Height));
        Gear(Tank, c => PaintTank(c, k[3], c.Width, c.Height));
        Gear(Flamer, c => PaintFlamer(c, k[3], c.Width, c.Height));
        Gear(Staff, c => PaintStaff(c, k[4], c.Width, c.Height));
        Gear(Kit, c => PaintKit(c, k[4], c.Width, c.Height));
        Gear(Mortar, c => PaintMortar(c, k[5], c.Width, c.Height));
        Gear(Pack, c => PaintPack(c, k[5], c.Width, c.Height));
    }

    /// <summary>
    /// A name without an entry in Sizes throws here, so new gear needs its size added before it is
    /// registered.
    /// </summary>
    private static void Gear(string name, Action<Canvas> paint) => Add(name, Sizes[name].X, Sizes[name].Y, paint);

    internal static void PaintMace(Canvas c, AllyLook k, float w, float h)
    {
        // The shaft goes on first so that the head covers its top end. The disc has the same
        // radius as the star's notches, 0.3 of the width, which leaves only the eight tips showing
        // as flanges.
        float cx = w / 2;
        c.CapsuleOutlined(new Vector2(cx, h * 0.3f), new Vector2(cx, h - Pad - 4), 8, SideLit(cx - 4, cx + 4, Wood), O, 2f);
        c.FillRoundRectOutlined(cx - 6, h - Pad - 16, 12, 8, 2, k.Trim, O, 1.5f);
        float hy = Pad + w * 0.42f;
        c.FillStarOutlined(cx, hy, w * 0.44f, w * 0.3f, 8, Steel.Shade(-0.1f), O, 2f);
        c.FillCircleOutlined(cx, hy, w * 0.3f, Paint.Radial(new Vector2(cx - 4, hy - 4), w * 0.3f, Color.White, Steel, Steel.Shade(-0.4f)), O, 2f);
    }

    internal static void PaintShield(Canvas c, AllyLook k, float w, float h)
    {
        float l = Pad, r = w - Pad, t = Pad, b = h - Pad;
        var kite = new Vector2[] { new(l, t + 8), new(w / 2, t), new(r, t + 8), new(r - 2, h * 0.55f), new(w / 2, b), new(l + 2, h * 0.55f) };
        c.FillPolygonOutlined(kite, SideLit(l, r, k.Main), O, Ow);
        // The cloth panel repeats the six corners of the kite moved inwards, by 7 or 8 pixels at
        // the sides and 10 at the lower tip, leaving a rim in the main colour. Change both
        // outlines together.
        var inner = new Vector2[] { new(l + 7, t + 12), new(w / 2, t + 6), new(r - 7, t + 12), new(r - 8, h * 0.54f), new(w / 2, b - 10), new(l + 8, h * 0.54f) };
        c.FillPolygon(inner, TopLit(t, b, k.Cloth));
        // This bar runs from t + 8 to b - 12, so it stops two pixels above the tip of the cloth
        // panel at b - 10.
        c.FillRect(w / 2 - 3, t + 8, 6, b - t - 20, k.Trim);
        c.FillRect(l + 10, h * 0.33f, r - l - 20, 6, k.Trim);
        c.FillStarOutlined(w / 2, h * 0.36f, 11, 5, 5, k.Trim.Shade(0.3f), O, 1.5f);
        c.FillEllipse(w * 0.35f, h * 0.22f, 5, 12, Color.White.WithAlpha(0.35f), -20);
    }

    internal static void PaintRifle(Canvas c, AllyLook k, bool sniper, float w, float h)
    {
        float l = Pad, r = w - Pad, mid = h * 0.5f;
        // stock, body, barrel, grip and magazine
        c.FillPolygonOutlined(new Vector2[] { new(l, mid - 8), new(l + w * 0.2f, mid - 5), new(l + w * 0.2f, mid + 6), new(l, mid + 11) },
            SideLit(l, l + w * 0.2f, sniper ? k.Main : Wood), O, 2f);
        // Neighbouring parts overlap by 0.02 of the width to leave no gap: the stock ends at 0.2
        // and the body starts at 0.18, the body ends at 0.54 and the barrel starts at 0.52.
        c.FillRoundRectOutlined(l + w * 0.18f, mid - 7, w * 0.36f, 14, 3, TopLit(mid - 7, mid + 7, Gun), O, 2f);
        c.FillRect(l + w * 0.52f, mid - 3.5f, r - l - w * 0.52f - 2, 7, Gun.Shade(-0.2f));
        // FillRect draws no outline, so this closed line retraces the barrel's rectangle. Its
        // corners have to match the fill above: 0.52 of the width to r - 2, and 3.5 pixels either
        // side of the middle.
        c.StrokePolyline(new Vector2[] { new(l + w * 0.52f, mid - 3.5f), new(r - 2, mid - 3.5f), new(r - 2, mid + 3.5f), new(l + w * 0.52f, mid + 3.5f) }, 1.6f, O, true);
        c.FillRoundRectOutlined(l + w * 0.25f, mid + 5, 8, 12, 2, Gun.Shade(-0.1f), O, 1.5f);
        if (!sniper)
        {
            c.FillPolygonOutlined(new Vector2[] { new(l + w * 0.36f, mid + 6), new(l + w * 0.44f, mid + 6), new(l + w * 0.47f, h - Pad), new(l + w * 0.39f, h - Pad) }, Gun.Shade(0.1f), O, 1.5f);
            c.FillRoundRectOutlined(l + w * 0.56f, mid - 6, w * 0.16f, 12, 3, k.Main, O, 1.6f);
            c.FillRect(r - 8, mid - 9, 3, 6, O);
        }
        else
        {
            // scope with a blue lens glint, and a folded bipod
            c.FillRoundRectOutlined(l + w * 0.24f, Pad, w * 0.26f, 9, 4, TopLit(Pad, Pad + 9, Gun.Shade(0.2f)), O, 1.6f);
            // The scope ends at 0.24 + 0.26 = 0.5 of the width, so the lens sits two pixels inside
            // its front end, at half of its 9 pixel height.
            c.FillCircle(l + w * 0.5f - 2, Pad + 4.5f, 3, k.Accent);
            c.Line(l + w * 0.6f, mid + 3, l + w * 0.78f, mid + 9, 2.5f, Gun.Shade(0.15f));
            c.FillRoundRect(r - 10, mid - 5, 8, 10, 2, Gun.Shade(-0.3f));
        }
    }

    internal static void PaintTank(Canvas c, AllyLook k, float w, float h)
    {
        // The space between the margins is split evenly into two cylinders that touch. They start
        // 8 pixels down to leave room for the valve, which is painted last, 10 pixels tall, and so
        // covers the top of the seam.
        float l = Pad, t = Pad, b = h - Pad, cw = (w - Pad * 2) / 2f;
        for (int i = 0; i < 2; i++)
        {
            float x = l + i * cw;
            c.FillRoundRectOutlined(x, t + 8, cw, b - t - 8, cw * 0.5f, SideLit(x, x + cw, k.Accent), O, 2f);
            c.FillRect(x + 2, h * 0.35f, cw - 4, 4, k.Trim);
            c.FillRect(x + 2, h * 0.7f, cw - 4, 4, k.Trim);
            c.FillEllipse(x + cw * 0.35f, h * 0.25f, 2.5f, 8, Color.White.WithAlpha(0.5f));
        }
        c.FillRoundRectOutlined(w / 2 - 5, t, 10, 10, 2, Steel, O, 1.5f);
    }

    internal static void PaintFlamer(Canvas c, AllyLook k, float w, float h)
    {
        float l = Pad, r = w - Pad, mid = h * 0.5f;
        c.FillRoundRectOutlined(l, mid - 8, w * 0.5f, 16, 5, TopLit(mid - 8, mid + 8, k.Trim), O, 2f);
        c.FillRoundRectOutlined(l + w * 0.12f, mid + 6, 9, 12, 2, k.Trim.Shade(-0.2f), O, 1.5f);
        c.FillRect(l + w * 0.48f, mid - 4, w * 0.38f, 8, Steel.Shade(-0.2f));
        // The pipe's outline is drawn by hand over its plain fill and spans the same 0.48 to 0.86.
        // The nozzle starts at 0.84 and is painted afterwards, hiding the pipe's end.
        c.StrokePolyline(new Vector2[] { new(l + w * 0.48f, mid - 4), new(l + w * 0.86f, mid - 4), new(l + w * 0.86f, mid + 4), new(l + w * 0.48f, mid + 4) }, 1.6f, O, true);
        c.FillPolygonOutlined(new Vector2[] { new(l + w * 0.84f, mid - 6), new(r - 4, mid - 9), new(r - 4, mid + 9), new(l + w * 0.84f, mid + 6) }, Steel, O, 2f);
        // the pilot flame
        c.GlowCircle(r - 3, mid + 5, 9, Color.Hex(0xffa030).WithAlpha(0.9f));
        c.FillEllipse(r - 3, mid + 5, 3, 4.5f, Color.Hex(0xfff0a0));
        c.FillRect(l + 6, mid - 3, w * 0.3f, 2.5f, k.Main);
    }

    internal static void PaintStaff(Canvas c, AllyLook k, float w, float h)
    {
        float cx = w / 2;
        c.CapsuleOutlined(new Vector2(cx, w * 0.7f), new Vector2(cx, h - Pad - 3), 8, SideLit(cx - 4, cx + 4, Color.Hex(0xf4efe0)), O, 2f);
        // The bands fall at 0.35, 0.55 and 0.75 of the height, below the head.
        for (int i = 0; i < 3; i++) c.FillRect(cx - 4, h * (0.35f + i * 0.2f), 8, 3, k.Trim);
        // a winged head holding a glowing healing orb with a cross
        float oy = Pad + w * 0.42f;
        c.FillPolygonOutlined(new Vector2[] { new(cx - 3, oy + 10), new(Pad, oy - 6), new(cx - 6, oy + 2) }, Color.Hex(0xe8d27a), O, 1.5f);
        c.FillPolygonOutlined(new Vector2[] { new(cx + 3, oy + 10), new(w - Pad, oy - 6), new(cx + 6, oy + 2) }, Color.Hex(0xe8d27a), O, 1.5f);
        // The glow follows the wings so that it tints them, and comes before the orb so that the
        // orb's outline stays crisp.
        c.GlowCircle(cx, oy, w * 0.48f, Color.Hex(0x7dffb0).WithAlpha(0.8f));
        c.FillCircleOutlined(cx, oy, w * 0.22f, Paint.Radial(new Vector2(cx - 2, oy - 2), w * 0.22f, Color.White, Color.Hex(0x5fe39a)), O, 2f);
        c.FillRect(cx - 1.5f, oy - 5, 3, 10, Color.White);
        c.FillRect(cx - 5, oy - 1.5f, 10, 3, Color.White);
    }

    internal static void PaintKit(Canvas c, AllyLook k, float w, float h)
    {

        c.FillRoundRectOutlined(Pad, Pad + 5, w - Pad * 2, h - Pad * 2 - 5, 5, TopLit(Pad, h, Color.White), O, 2f);
        // A half circle from 180 degrees through the top, with radius 7 around Pad + 7, so the
        // handle just reaches the margin. Its feet end two pixels below the lid, which starts at
        // Pad + 5.
        c.StrokeArc(w / 2, Pad + 7, 7, 180, 180, 3, O);
        c.FillRect(w / 2 - 2.5f, h * 0.38f, 5, 12, k.Accent);
        // The offset of 3.5 is (12 - 5) / 2, which centres this bar on the upright one.
        c.FillRect(w / 2 - 6, h * 0.38f + 3.5f, 12, 5, k.Accent);
    }

    internal static void PaintMortar(Canvas c, AllyLook k, float w, float h)
    {
        float l = Pad, r = w - Pad, mid = h * 0.5f;
        c.FillRoundRectOutlined(l, mid - 10, w * 0.86f, 20, 8, TopLit(mid - 10, mid + 10, k.Accent), O, 2f);
        for (int i = 0; i < 3; i++) c.FillRoundRectOutlined(l + w * (0.15f + i * 0.22f), mid - 12, 7, 24, 2, k.Trim, O, 1.4f);
        c.FillRoundRectOutlined(r - w * 0.16f, mid - 13, w * 0.16f, 26, 4, TopLit(mid - 13, mid + 13, k.Accent.Shade(0.2f)), O, 2f);
        c.FillEllipse(r - 4, mid, 3, 8, O);
        // The foot reaches from mid + 8 down to the margin, overlapping the tube by two pixels.
        // Its height is what remains below, so it needs half the height to exceed Pad + 8.
        c.FillRoundRectOutlined(l + w * 0.3f, mid + 8, 10, h - Pad - mid - 8, 2, Gun, O, 1.5f);
    }

    internal static void PaintPack(Canvas c, AllyLook k, float w, float h)
    {

        c.FillRoundRectOutlined(Pad, Pad + 8, w - Pad * 2, h - Pad * 2 - 8, 6, SideLit(Pad, w - Pad, k.Main.Shade(-0.2f)), O, 2f);
        for (int i = 0; i < 3; i++)
        {
            // Three equal slots between 4 pixel borders, each shell one pixel narrower than its
            // slot. With 28 pixels between the margins a slot is 20 / 3, about 6.7, and the shells
            // start 4, 10.7 and 17.3 pixels in. They are painted over the pack, whose top edge
            // lies halfway down them.
            float x = Pad + 4 + i * (w - Pad * 2 - 8) / 3f;
            c.FillRoundRectOutlined(x, Pad, (w - Pad * 2 - 8) / 3f - 1, 16, 5, TopLit(Pad, Pad + 16, k.Trim), O, 1.4f);
        }
        c.FillRect(Pad + 3, h * 0.6f, w - Pad * 2 - 6, 4, Color.Hex(0x3a2b20));
    }
}
