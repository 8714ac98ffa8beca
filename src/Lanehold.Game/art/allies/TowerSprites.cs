/*
 * Paints seven tower images and hands them to the sprite registration taken from AllyBodySprites.
 * Register pairs each name with a painter, and T adds the size from Sizes before calling Add. The
 * painters work in pixels from the canvas's own width and height, with y growing downward. Later
 * calls cover earlier ones, so the order inside a painter is part of the picture. TowerRigs hangs
 * these sprites on its bones by name.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.Allies.AllyBodySprites;

namespace Lanehold.Game.Art.Allies;

/// <summary>
/// The three towers: the Grenade Tower (blue-roofed stone with a launcher), the Flame Tower (brick with a
/// burning brazier and nozzle) and the enemy's dark spire with its violet crystal.
/// </summary>
public sealed class TowerSprites
{
    public const string Base1 = "tower1_base", Top1 = "tower1_top", Flag = "tower_flag";
    public const string Base2 = "tower2_base", Top2 = "tower2_top";
    public const string Base3 = "tower3_base", Crystal = "tower3_crystal";

    /// <summary>
    /// World units, width then height. TowerRigs sets its body bones at half the base heights, so a
    /// changed height here needs the matching bone moved too, or the tower sinks or floats.
    /// </summary>
    public static readonly Dictionary<string, Vector2> Sizes = new()
    {
        [Base1] = new(1.4f, 2.3f), [Top1] = new(1.3f, 0.75f), [Flag] = new(0.6f, 0.9f),
        [Base2] = new(1.4f, 2.2f), [Top2] = new(1.2f, 0.8f),
        [Base3] = new(1.6f, 2.6f), [Crystal] = new(0.7f, 1f),
    };

    private static Color O => AllyLook.Outline;
    private static readonly Color Stone = Color.Hex(0x9a9488), Brick = Color.Hex(0xa4563a), Dark = Color.Hex(0x3a3046);

    public void Register()
    {
        // Both built towers share StoneBody. The lambda binds the colours and the block style,
        // since Add takes a painter with only a canvas.
        T(Base1, c => StoneBody(c, Stone, Color.Hex(0x3a6fc8), false));
        T(Top1, PaintLauncher);
        T(Flag, PaintFlag);
        T(Base2, c => StoneBody(c, Brick, Color.Hex(0x8a2a1a), true));
        T(Top2, PaintBrazier);
        T(Base3, PaintSpire);
        T(Crystal, PaintCrystal);
    }

    /// <summary>
    /// The indexer throws KeyNotFoundException for a name without an entry, so a new sprite needs
    /// its size in Sizes before it is registered here.
    /// </summary>
    private static void T(string name, Action<Canvas> paint) => Add(name, Sizes[name].X, Sizes[name].Y, paint);

    /// <summary>A tapering tower of blocks with a door, a window and a stone rim.</summary>
    private static void StoneBody(Canvas c, Color stone, Color trim, bool bricks)
    {
        // The wall starts at Pad + 14, lower than the rim, which starts at Pad and is 22 high. The
        // 8 pixels of overlap hide the wall's top edge.
        float w = c.Width, h = c.Height, l = Pad, r = w - Pad, t = Pad + 14, b = h - Pad;
        var body = new Vector2[] { new(l + 16, t), new(r - 16, t), new(r - 4, b), new(l + 4, b) };
        c.FillPolygonOutlined(body, SideLit(l, r, stone), O, 3f);
        float rowH = bricks ? 14f : 22f;
        for (float y = t + rowH; y < b - 2; y += rowH)
        {
            // f runs from 0 at the top of the wall to 1 at its foot, so inset goes from 16 to 4,
            // the same as the polygon's corners. Halfway down it is 10, and the joints follow the
            // slanted sides.
            float f = (y - t) / (b - t), inset = 16 - 12 * f;
            c.Line(l + inset + 2, y, r - inset - 2, y, 1.6f, stone.Shade(-0.35f));
            // Odd rows shift their upright joints by half a step, so joints don't line up from one
            // course to the next. With bricks the first joint is 33 pixels from the wall's edge in
            // row 1 and 22 in row 2.
            int row = (int)((y - t) / rowH);
            float step = bricks ? 22f : 34f;
            for (float x = l + inset + (row % 2) * step * 0.5f + step; x < r - inset - 4; x += step)
                c.Line(x, y, x, y - rowH, 1.4f, stone.Shade(-0.35f));
        }
        // The grain goes on before the rim, window and door, which therefore stay free of it.
        c.Noise(bricks ? 21 : 17, l, t, r - l, b - t, stone.Shade(-0.2f), 0.25f, 5f);
        // rim, arrow-slit window and a studded door
        c.FillRoundRectOutlined(l, Pad, r - l, 22, 4, TopLit(Pad, Pad + 22, stone.Shade(0.15f)), O, 3f);
        // The notches are 12 wide and 24 apart. The last one starts before r - 14, so it ends
        // inside the rim.
        for (float x = l + 6; x < r - 14; x += 24) c.FillRect(x, Pad + 4, 12, 5, stone.Shade(-0.3f));
        c.FillRoundRectOutlined(w / 2 - 7, h * 0.34f, 14, 34, 6, Color.Hex(0x1c1820), O, 2f);
        c.FillRoundRectOutlined(w / 2 - 24, b - 64, 48, 64, 22, TopLit(b - 64, b, Color.Hex(0x6a4428)), O, 3f);
        c.Line(w / 2, b - 60, w / 2, b, 2f, O);
        c.FillRect(l + 24, h * 0.56f, r - l - 48, 10, trim);
        // Traces the band's four corners, because the plain FillRect above draws no outline.
        c.StrokePolyline(new Vector2[] { new(l + 24, h * 0.56f), new(r - 24, h * 0.56f), new(r - 24, h * 0.56f + 10), new(l + 24, h * 0.56f + 10) }, 1.6f, O, true);
    }

    private static void PaintLauncher(Canvas c)
    {
        float w = c.Width, h = c.Height;
        var steel = Color.Hex(0x5a6a7a);
        c.FillRoundRectOutlined(w * 0.12f, h * 0.35f, w * 0.5f, h * 0.55f, 10, TopLit(h * 0.35f, h, steel), O, 3f);
        c.FillRoundRectOutlined(w * 0.42f, h * 0.28f, w * 0.52f, 24, 8, TopLit(h * 0.28f, h * 0.28f + 24, steel.Shade(-0.15f)), O, 3f);
        // The dark mouth is centred 12 below the barrel's top, half of its 24 height. A change to
        // the barrel's height has to move it as well.
        c.FillEllipse(w * 0.94f - 4, h * 0.28f + 12, 5, 10, O);
        c.FillRect(w * 0.55f, h * 0.28f - 2, 8, 28, Color.Hex(0xe2b43c));
        c.FillCircleOutlined(w * 0.3f, h * 0.58f, 12, Color.Hex(0x3a6fc8), O, 2f);
        c.FillStar(w * 0.3f, h * 0.58f, 8, 3.5f, 5, Color.Hex(0xe2b43c));
        // Three shells, centred at 0.18, 0.30 and 0.42 of the width, painted over the lower part
        // of the housing.
        for (int i = 0; i < 3; i++) c.FillCircleOutlined(w * (0.18f + i * 0.12f), h * 0.88f, 8, Color.Hex(0x6f7a52), O, 1.5f);
    }

    private static void PaintFlag(Canvas c)
    {
        float w = c.Width, h = c.Height;
        c.Line(Pad + 3, Pad, Pad + 3, h - Pad, 4, Color.Hex(0x4a3a2a));
        // The third point lies 10 pixels in from the right edge, between two points on that edge,
        // which cuts the forked tail. The cloth starts at Pad + 5, the right side of the 4-pixel
        // pole.
        c.FillPolygonOutlined(new Vector2[] { new(Pad + 5, Pad + 4), new(w - Pad, Pad + 16), new(w - Pad - 10, Pad + 28), new(w - Pad, Pad + 40), new(Pad + 5, Pad + 44) },
            Paint.Linear(new Vector2(Pad, 0), new Vector2(w, 0), Color.Hex(0x2f5fc0), Color.Hex(0x5a8af0)), O, 2f);
        c.FillStar(w * 0.4f, Pad + 24, 8, 3.5f, 5, Color.Hex(0xffd24a));
    }

    private static void PaintBrazier(Canvas c)
    {
        float w = c.Width, h = c.Height;
        var iron = Color.Hex(0x4a4a52);
        c.FillPolygonOutlined(new Vector2[] { new(w * 0.1f, h * 0.42f), new(w * 0.9f, h * 0.42f), new(w * 0.72f, h - Pad), new(w * 0.28f, h - Pad) },
            TopLit(h * 0.42f, h, iron), O, 3f);
        c.FillRect(w * 0.15f, h * 0.5f, w * 0.7f, 6, Color.Hex(0xd8a03a));
        // the nozzle points right, a pilot glow at its mouth
        c.FillRoundRectOutlined(w * 0.6f, h * 0.6f, w * 0.34f, 18, 6, TopLit(h * 0.6f, h * 0.6f + 18, iron.Shade(0.2f)), O, 2.5f);
        // The glow is centred 9 below the nozzle's top, half of its 18 height.
        c.GlowCircle(w * 0.93f, h * 0.6f + 9, 14, Color.Hex(0xffa030).WithAlpha(0.8f));
        c.GlowCircle(w / 2, h * 0.4f, w * 0.4f, Color.Hex(0xff7a20).WithAlpha(0.8f));
        // The pale star is smaller and painted second, so it reads as the hot core of the orange
        // one. Both are fixed in the image; the flickering flame is a separate part in TowerRigs.
        c.FillStar(w / 2, h * 0.32f, w * 0.3f, w * 0.16f, 7, Color.Hex(0xffa030), -90);
        c.FillStar(w / 2, h * 0.34f, w * 0.18f, w * 0.09f, 6, Color.Hex(0xfff0a0), -90);
    }

    private static void PaintSpire(Canvas c)
    {
        float w = c.Width, h = c.Height, l = Pad, r = w - Pad, b = h - Pad;
        // Points run from the left shoulder over a flat tip 12 wide to the right shoulder, then
        // down to the wide foot.
        var spire = new Vector2[] { new(w / 2 - 20, Pad + 30), new(w / 2 - 6, Pad + 4), new(w / 2 + 6, Pad + 4), new(w / 2 + 20, Pad + 30), new(r - 8, b), new(l + 8, b) };
        c.FillPolygonOutlined(spire, SideLit(l, r, Dark), O, 3f);
        c.Noise(31, l, Pad, r - l, b - Pad, Color.Hex(0x6a4a8a), 0.35f, 6f);
        // spikes, glowing runes and a violet gate
        foreach (var (y, s) in new[] { (0.35f, 1f), (0.6f, 1.2f), (0.82f, 1.4f) })
        {
            float yy = h * y, half = (w / 2 - 20) + (r - 8 - (w / 2 + 20)) * (yy - Pad - 30) / (b - Pad - 30);
            // This spike and the next mirror each other about the middle. The factor s grows
            // downward: the tip reaches 18 out and 10 up at 0.35 of the height, but 25.2 out and
            // 14 up at 0.82.
            c.FillPolygonOutlined(new Vector2[] { new(w / 2 - half * 0.7f, yy), new(w / 2 - half * 0.7f - 18 * s, yy - 10 * s), new(w / 2 - half * 0.7f, yy - 14) }, Dark.Shade(0.2f), O, 2f);
            c.FillPolygonOutlined(new Vector2[] { new(w / 2 + half * 0.7f, yy), new(w / 2 + half * 0.7f + 18 * s, yy - 10 * s), new(w / 2 + half * 0.7f, yy - 14) }, Dark.Shade(0.2f), O, 2f);
        }
        foreach (var y in new[] { 0.3f, 0.48f, 0.66f })
        {
            c.GlowCircle(w / 2, h * y, 10, Color.Hex(0xc060ff).WithAlpha(0.8f));
            c.FillStar(w / 2, h * y, 6, 2, 4, Color.Hex(0xf0c8ff));
        }
        // The gate is painted last, so it covers whatever spikes or runes reach into it.
        c.FillRoundRectOutlined(w / 2 - 22, b - 56, 44, 56, 20, Paint.Vertical(b - 56, b, Color.Hex(0x9a40e0), Color.Hex(0x2a0a4a)), O, 3f);
    }

    private static void PaintCrystal(Canvas c)
    {
        float w = c.Width, h = c.Height, cx = w / 2;
        // The glow comes first, so the gem covers its middle and only a halo shows around it.
        c.GlowCircle(cx, h / 2, w * 0.5f, Color.Hex(0xb050ff).WithAlpha(0.7f));
        var gem = new Vector2[] { new(cx, Pad + 2), new(w - Pad - 8, h * 0.4f), new(cx, h - Pad - 2), new(Pad + 8, h * 0.4f) };
        c.FillPolygonOutlined(gem, Paint.Linear(new Vector2(Pad, Pad), new Vector2(w, h), Color.Hex(0xf0d0ff), Color.Hex(0xa040e0), Color.Hex(0x4a107a)), O, 2.5f);
        // A half-clear facet from near the tip to 0.6 of the height, wider on the right (8) than
        // on the left (4), gives the gem its shine.
        c.FillPolygon(new Vector2[] { new(cx, Pad + 8), new(cx + 8, h * 0.4f), new(cx, h * 0.6f), new(cx - 4, h * 0.4f) }, Color.White.WithAlpha(0.45f));
    }
}
