/*
 * Registers the ally effect sprites by name and paints them from plain shapes. Register hands Add,
 * imported from AllyBodySprites, a name, a width, a height and a painter that draws on the canvas
 * it is given. The painters are static and keep no state between calls; they measure mostly from
 * the canvas size, with Pad as the inset where one is needed. Shapes go on back to front, so the
 * order of calls inside a painter decides what stays visible.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.Allies.AllyBodySprites;

namespace Lanehold.Game.Art.Allies;

/// <summary>
/// The pieces the ally effects are animated from: a golden mace arc and sparks, muzzle flashes, tracer
/// and grenade, flame puffs (orange, and the enemy tower's violet), the green heal ring and crosses, the
/// falling shell, blast and smoke, and the mech's ground shockwave.
/// </summary>
public sealed class AllyEffectSprites
{
    public const string Arc = "fx_ally_arc", Spark = "fx_ally_spark", Muzzle = "fx_ally_muzzle", MuzzleLong = "fx_ally_muzzle_long";
    public const string Tracer = "fx_ally_tracer", Grenade = "fx_ally_grenade", Flame = "fx_ally_flame", DarkFlame = "fx_ally_flame_dark";
    public const string HealRing = "fx_ally_heal_ring", HealCross = "fx_ally_heal_cross", HealGlow = "fx_ally_heal_glow";
    public const string Shell = "fx_ally_shell", Blast = "fx_ally_blast", Smoke = "fx_ally_smoke", Shock = "fx_ally_shock";

    public void Register()
    {
        Add(Arc, 1.3f, 1.3f, PaintArc);
        Add(Spark, 0.5f, 0.5f, c => Star(c, Color.Hex(0xfff3b0), Color.Hex(0xffb830)));
        // Both flashes share one painter. The wider canvas does most of the lengthening, and the
        // stretch argument only moves the tip of the pale inner tongue: 0.55 + 0.1 * 1 puts it at
        // 0.65 of the width, 1.6 puts it at 0.71.
        Add(Muzzle, 0.5f, 0.34f, c => Flash(c, 1f));
        Add(MuzzleLong, 0.9f, 0.4f, c => Flash(c, 1.6f));
        Add(Tracer, 0.4f, 0.12f, PaintTracer);
        Add(Grenade, 0.3f, 0.3f, PaintGrenade);
        Add(Flame, 0.9f, 0.9f, c => Puff(c, Color.Hex(0xfff6b0), Color.Hex(0xffb02a), Color.Hex(0xe0401a)));
        Add(DarkFlame, 0.9f, 0.9f, c => Puff(c, Color.Hex(0xf2d0ff), Color.Hex(0xa040e0), Color.Hex(0x3a0f6a)));
        Add(HealRing, 2.4f, 0.8f, PaintHealRing);
        Add(HealCross, 0.32f, 0.32f, PaintHealCross);
        Add(HealGlow, 1.2f, 2.2f, PaintHealGlow);
        Add(Shell, 0.26f, 0.46f, PaintShell);
        Add(Blast, 1.6f, 1.6f, PaintBlast);
        Add(Smoke, 1f, 0.8f, PaintSmoke);
        Add(Shock, 1.6f, 0.9f, PaintShock);
    }

    private static void PaintArc(Canvas c)
    {
        // The centre sits left of the middle so that the swing bulges to the right. The three
        // strokes narrow from 26 to 14 to 5, and their angles nest: -80 to 60, -75 to 55, -70 to
        // 50 degrees. The soft outer colour therefore shows past both ends of the white edge.
        float w = c.Width, h = c.Height, cx = w * 0.35f, cy = h * 0.55f, r = w * 0.5f;
        c.StrokeArc(cx, cy, r, -80, 140, 26, Color.Hex(0xffc840).WithAlpha(0.35f));
        c.StrokeArc(cx, cy, r, -75, 130, 14, Color.Hex(0xffe070).WithAlpha(0.85f));
        c.StrokeArc(cx, cy, r + 2, -70, 120, 5, Color.White);
    }

    private static void Star(Canvas c, Color inner, Color outer)
    {
        // The width serves for both axes, so the canvas has to be square. The second star is
        // turned 45 degrees, half the 90 degrees between four points, which puts its short points
        // in the gaps of the long ones.
        float w = c.Width, cx = w / 2;
        c.GlowCircle(cx, cx, w * 0.48f, outer.WithAlpha(0.7f));
        c.FillStar(cx, cx, w * 0.42f, w * 0.1f, 4, inner);
        c.FillStar(cx, cx, w * 0.25f, w * 0.07f, 4, Color.White, 45);
    }

    /// <summary>A muzzle flash pointing right, from its left edge.</summary>
    private static void Flash(Canvas c, float stretch)
    {
        float w = c.Width, h = c.Height, mid = h / 2;
        c.GlowCircle(w * 0.3f, mid, h * 0.5f, Color.Hex(0xffc040).WithAlpha(0.8f));
        c.FillPolygon(new Vector2[] { new(Pad, mid), new(w * 0.3f, mid - h * 0.38f), new(w - Pad, mid), new(w * 0.3f, mid + h * 0.38f) }, Color.Hex(0xffd060));
        c.FillPolygon(new Vector2[] { new(Pad + 4, mid), new(w * 0.28f, mid - h * 0.2f), new(w * (0.55f + 0.1f * stretch), mid), new(w * 0.28f, mid + h * 0.2f) }, Color.Hex(0xfffbe0));
        c.FillStar(w * 0.25f, mid, h * 0.42f, h * 0.12f, 6, Color.Hex(0xffe890).WithAlpha(0.8f));
    }

    private static void PaintTracer(Canvas c)
    {
        // The right ends of the three ellipses lie close together, at 0.97, 0.94 and 0.91 of the
        // width, while the left ends fall at 0.13, 0.30 and 0.59. That gives a white head on the
        // right and a tail that fades to the left.
        float w = c.Width, h = c.Height, mid = h / 2;
        c.FillEllipse(w * 0.55f, mid, w * 0.42f, h * 0.3f, Color.Hex(0xffb030).WithAlpha(0.45f));
        c.FillEllipse(w * 0.62f, mid, w * 0.32f, h * 0.17f, Color.Hex(0xffd860));
        c.FillEllipse(w * 0.75f, mid, w * 0.16f, h * 0.12f, Color.White);
    }

    private static void PaintGrenade(Canvas c)
    {
        // Only the round body scales with the canvas. The band, the cap and the glow have fixed
        // pixel sizes, so a new size in Register changes their proportion to the body.
        float w = c.Width, cx = w / 2;
        c.FillCircleOutlined(cx, cx + 2, w * 0.36f, Paint.Radial(new Vector2(cx - 4, cx - 3), w * 0.4f, Color.Hex(0x9aa86a), Color.Hex(0x4f5a30)), AllyLook.Outline, 2f);
        c.FillRect(cx - 9, cx - 1, 18, 3, Color.Hex(0x2f3420));
        c.FillRoundRectOutlined(cx - 4, Pad, 8, 7, 2, Color.Hex(0xb0b4bc), AllyLook.Outline, 1.4f);
        c.GlowCircle(cx + 3, Pad + 1, 6, Color.Hex(0xffd040).WithAlpha(0.9f));
    }

    /// <summary>A round, flickering puff of fire: bright core, coloured body, smoky rim.</summary>
    private static void Puff(Canvas c, Color core, Color body, Color rim)
    {
        // The disc radius of 0.3 equals the inner radius of the star, so just the nine tips stick
        // out around it. Its gradient runs on to 0.32, which stops the edge of the disc just short
        // of the full body colour. Square canvases only, as the width is used for both axes.
        float w = c.Width, cx = w / 2;
        c.GlowCircle(cx, cx, w * 0.5f, rim.WithAlpha(0.75f));
        c.FillStar(cx, cx, w * 0.42f, w * 0.3f, 9, body.WithAlpha(0.9f), 10);
        c.FillCircle(cx, cx, w * 0.3f, Paint.Radial(new Vector2(cx, cx), w * 0.32f, core, body));
        c.FillCircle(cx - w * 0.05f, cx - w * 0.05f, w * 0.13f, Color.White.WithAlpha(0.8f));
    }

    private static void PaintHealRing(Canvas c)
    {
        float w = c.Width, h = c.Height;
        c.FillEllipse(w / 2, h / 2, w * 0.48f, h * 0.44f, Color.Hex(0x6dffa0).WithAlpha(0.22f));
        for (int i = 0; i < 3; i++)
        {
            // The rings shrink to 1, 0.88 and 0.76 of the full size. The outermost is drawn
            // thicker and paler than the two inside it.
            float s = 1f - i * 0.12f;
            var pts = new Vector2[48];
            for (int j = 0; j < pts.Length; j++)
            {
                // Dividing by the point count leaves out the full turn, which would repeat point
                // 0; the closing flag of StrokePolyline draws that last segment. Separate radii
                // from width and height flatten the ring into an ellipse.
                float a = j * MathF.PI * 2 / pts.Length;
                pts[j] = new Vector2(w / 2 + MathF.Cos(a) * w * 0.46f * s, h / 2 + MathF.Sin(a) * h * 0.4f * s);
            }
            c.StrokePolyline(pts, i == 0 ? 6f : 3f, Color.Hex(i == 0 ? 0x9affc0u : 0x40e890u).WithAlpha(i == 0 ? 0.95f : 0.6f), true);
        }
    }

    private static void PaintHealCross(Canvas c)
    {
        // Here a is half the thickness of a bar and b half its length, so both bars measure 0.28
        // by 0.72 of the width and cross at the centre.
        float w = c.Width, cx = w / 2, a = w * 0.14f, b = w * 0.36f;
        c.GlowCircle(cx, cx, w * 0.5f, Color.Hex(0x7dffb0).WithAlpha(0.8f));
        c.FillRoundRectOutlined(cx - a, cx - b, a * 2, b * 2, 2, Color.White, Color.Hex(0x1f9a5a), 2f);
        c.FillRoundRectOutlined(cx - b, cx - a, b * 2, a * 2, 2, Color.White, Color.Hex(0x1f9a5a), 2f);
        c.FillRect(cx - a + 1, cx - a + 1, a * 2 - 2, a * 2 - 2, Color.White);
    }

    private static void PaintHealGlow(Canvas c)
    {
        // The gradient starts fully transparent at the top and is strongest at the bottom, so the
        // column rises from the ground without a hard upper edge. The speckles keep to 0.2 to 0.8
        // of the width, inside the column's 0.15 to 0.85.
        float w = c.Width, h = c.Height;
        c.FillRoundRect(w * 0.15f, Pad, w * 0.7f, h - Pad * 2, w * 0.3f,
            Paint.Vertical(Pad, h - Pad, Color.Hex(0x9affc0).WithAlpha(0f), Color.Hex(0x6dffa0).WithAlpha(0.45f), Color.Hex(0xd0ffe0).WithAlpha(0.7f)));
        c.Speckle(3, 0.004f, Color.White, w * 0.2f, Pad, w * 0.6f, h - Pad * 2, 3f, false);
    }

    private static void PaintShell(Canvas c)
    {
        // The shell hangs nose down. The tail fins are painted first because the body starts at
        // Pad + 8 and has to cover their last two pixels, which end at Pad + 10.
        float w = c.Width, h = c.Height, cx = w / 2;
        c.FillPolygonOutlined(new Vector2[] { new(cx - 8, Pad + 10), new(cx + 8, Pad + 10), new(cx + 11, Pad + 2), new(cx - 11, Pad + 2) }, Color.Hex(0x4f5a30), AllyLook.Outline, 1.6f);
        c.FillRoundRectOutlined(cx - 9, Pad + 8, 18, h * 0.55f, 5, SideLit(cx - 9, cx + 9, Color.Hex(0x6f7a52)), AllyLook.Outline, 2f);
        c.FillEllipse(cx, h - Pad - 10, 9, 11, Color.Hex(0xc89a3a));
        c.StrokePolyline(new Vector2[] { new(cx - 9, h * 0.55f), new(cx + 9, h * 0.55f) }, 3, Color.Hex(0xc89a3a));
    }

    private static void PaintBlast(Canvas c)
    {
        // Twelve points stand 30 degrees apart and ten stand 36 apart, so the two stars do not
        // line up and the edge looks ragged. The tips of the inner star, at 0.34, reach past the
        // outer star's notches at 0.3, while the white disc at 0.2 stays inside the inner star's
        // notches at 0.22.
        float w = c.Width, cx = w / 2;
        c.GlowCircle(cx, cx, w * 0.5f, Color.Hex(0xff6a1a).WithAlpha(0.8f));
        c.FillStar(cx, cx, w * 0.44f, w * 0.3f, 12, Color.Hex(0xff8a2a), 7);
        c.FillStar(cx, cx, w * 0.34f, w * 0.22f, 10, Color.Hex(0xffc040), 20);
        c.FillCircle(cx, cx, w * 0.2f, Paint.Radial(new Vector2(cx, cx), w * 0.2f, Color.White, Color.Hex(0xfff0a0)));
    }

    private static void PaintSmoke(Canvas c)
    {
        float w = c.Width, h = c.Height;
        var col = Color.Hex(0x6a6470).WithAlpha(0.75f);
        // Positions scale with width and height, but the radius scales with the width alone, which
        // keeps the puffs round. The colour is partly transparent, so the cloud grows denser where
        // puffs overlap.
        foreach (var (x, y, r) in new[] { (0.3f, 0.6f, 0.24f), (0.55f, 0.45f, 0.3f), (0.75f, 0.62f, 0.2f), (0.45f, 0.7f, 0.22f) })
            c.FillCircle(w * x, h * y, w * r, Paint.Radial(new Vector2(w * x, h * y - 4), w * r, col.Shade(0.2f), col));
    }

    /// <summary>A ground shockwave running right: a dusty crescent with flying chips.</summary>
    private static void PaintShock(Canvas c)
    {
        // Both arcs share a centre low on the left and a radius of 0.6 of the width, so the crest
        // faces right and ends near 0.8 of the width. The white stroke, from -55 to -7 degrees,
        // lies within the wide one, from -60 to -5. The chips are scattered over the right half,
        // around and ahead of the crest.
        float w = c.Width, h = c.Height;
        c.FillEllipse(w * 0.4f, h * 0.78f, w * 0.42f, h * 0.16f, Color.Hex(0x8a7a60).WithAlpha(0.55f));
        c.StrokeArc(w * 0.2f, h * 0.9f, w * 0.6f, -60, 55, 14, Color.Hex(0xd8e8ff).WithAlpha(0.55f));
        c.StrokeArc(w * 0.2f, h * 0.9f, w * 0.6f, -55, 48, 5, Color.White.WithAlpha(0.9f));
        c.Speckle(9, 0.01f, Color.Hex(0x5a4a3a), w * 0.5f, h * 0.3f, w * 0.45f, h * 0.5f, 4f, false);
    }
}
