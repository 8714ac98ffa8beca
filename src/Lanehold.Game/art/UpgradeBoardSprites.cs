using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art.Allies;

namespace Lanehold.Game.Art;

/// <summary>
/// The pieces of the unit and tower boards: currency and stat icons, the building pictures, the kind
/// slots with their highlight, the stat bars, the level arrow, the not-owned padlock and the preview stage.
/// </summary>
public sealed class UpgradeBoardSprites
{
    public const string Coin = "coin", Gem = "diamon";
    public const string IconHp = "icon_hp", IconAtk = "icon_atk", IconDef = "icon_def";
    public const string Barracks = "actor_chengmen", GrenadeTower = "actor_jqt", FlameTower = "actor_pht";
    public const string Slot = "upgrade_slot", SlotSelect = "upgrade_slot_select", Stage = "upgrade_stage";
    public const string WideSlot = "upgrade_slot_wide", WideSlotSelect = "upgrade_slot_wide_select";
    public const string BarBack = "upgrade_bar_back", BarHp = "upgrade_bar_hp", BarAtk = "upgrade_bar_atk", BarDef = "upgrade_bar_def";
    public const string Arrow = "upgrade_arrow", Padlock = "upgrade_padlock", LevelBadge = "upgrade_level_badge";
    public const string WalletPlate = "upgrade_wallet_plate";

    private static readonly Color Ink = Color.Hex(0x1a1420);

    public void Register()
    {
        // Every board that sells something shows these; whichever board registers them first paints them.

        SpriteCatalog.Register(Barracks, BaseSprites.HouseW, BaseSprites.HouseH, 150f, c => SpriteCatalog.Get("battle_myhouse").Paint(c));
        SpriteCatalog.Register(GrenadeTower, 220, 340, 115f, c => PaintTower(c, (TowerSprites.Flag, -23, 265, 1f), (TowerSprites.Base1, 0, 115, 1f), (TowerSprites.Top1, 5, 240, 1f)));
        SpriteCatalog.Register(FlameTower, 220, 340, 115f, c => PaintTower(c, (TowerSprites.Base2, 0, 110, 1f), (TowerSprites.Top2, 0, 225, 1f), (AllyEffectSprites.Flame, 0, 275, 0.7f)));

        SpriteCatalog.Register(Slot, 170, 190, 100f, c => PaintSlot(c, false));
        SpriteCatalog.Register(SlotSelect, 170, 190, 100f, c => PaintSlot(c, true));
        SpriteCatalog.Register(WideSlot, 300, 190, 100f, c => PaintSlot(c, false));
        SpriteCatalog.Register(WideSlotSelect, 300, 190, 100f, c => PaintSlot(c, true));
        SpriteCatalog.Register(Stage, 400, 300, 100f, PaintStage);
        SpriteCatalog.Register(BarBack, 300, 44, 100f, c =>
            c.FillRoundRectOutlined(3, 3, 294, 38, 17, Paint.Vertical(3, 41, Color.Hex(0x2a2230), Color.Hex(0x4a3e52)), Ink, 3));
        SpriteCatalog.Register(BarHp, 288, 32, 100f, c => PaintBarFill(c, Color.Hex(0x8cf05a), Color.Hex(0x2a9a2a)));
        SpriteCatalog.Register(BarAtk, 288, 32, 100f, c => PaintBarFill(c, Color.Hex(0xffb85a), Color.Hex(0xc0501a)));
        SpriteCatalog.Register(BarDef, 288, 32, 100f, c => PaintBarFill(c, Color.Hex(0x8adcff), Color.Hex(0x2a70c0)));
        SpriteCatalog.Register(WalletPlate, 190, 56, 100f, c =>
            c.FillRoundRectOutlined(3, 3, 184, 50, 24, Paint.Vertical(3, 53, Color.Hex(0x2a1c12).WithAlpha(0.85f), Color.Hex(0x140c08).WithAlpha(0.9f)), Color.Hex(0xd9a441), 2.5f));
        SpriteCatalog.Register(Arrow, 64, 56, 100f, PaintArrow);
        SpriteCatalog.Register(Padlock, 80, 90, 100f, PaintPadlock);
        SpriteCatalog.Register(LevelBadge, 110, 56, 100f, c =>
            c.FillRoundRectOutlined(3, 3, 104, 50, 22, Paint.Vertical(3, 53, Color.Hex(0xffe27a), Color.Hex(0xd08a10)), Color.Hex(0x5a3000), 3));
    }

    /// <summary>A tower as it stands on the lane, put together from the lane rig's parts: each part's centre is
    /// given in pixels from the foot (x right, height up), as its bone holds it.</summary>
    private static void PaintTower(Canvas c, params (string sprite, float x, float up, float scale)[] parts)
    {
        float cx = c.Width / 2f, foot = c.Height - 8;
        c.FillEllipse(cx, foot - 2, 80, 8, new Color(0, 0, 0, 0.3f));
        foreach (var (sprite, x, up, scale) in parts) Stamp(c, sprite, cx + x, foot - up, scale);
    }

    /// <summary>Paints a sprite of the catalogue centred at (cx, cy), scaled, over what is already there.</summary>
    private static void Stamp(Canvas c, string sprite, float cx, float cy, float scale)
    {
        var info = SpriteCatalog.Get(sprite);
        var part = new Canvas(info.WidthPx, info.HeightPx);
        info.Paint(part);
        float x0 = cx - info.WidthPx * scale / 2f, y0 = cy - info.HeightPx * scale / 2f;
        for (int y = 0; y < part.Height; y++)
            for (int x = 0; x < part.Width; x++)
            {
                var p = part.GetPixel(x, y);
                if (p.A > 0.004f) c.FillRect(x0 + x * scale, y0 + y * scale, scale, scale, p);
            }
    }

    private static void PaintSlot(Canvas c, bool selected)
    {
        float w = c.Width, h = c.Height;
        if (selected)
        {
            c.FillRoundRect(2, 2, w - 4, h - 4, 24, new Color(1f, 0.85f, 0.3f, 0.3f));
            c.FillRoundRectOutlined(8, 8, w - 16, h - 16, 20, new Color(0, 0, 0, 0), Color.Hex(0xffe14a), 7);
            c.FillRoundRectOutlined(8, 8, w - 16, h - 16, 20, new Color(0, 0, 0, 0), Color.Hex(0xfff6c0), 2.5f);
            return;
        }
        c.FillRoundRect(10, 16, w - 18, h - 20, 20, new Color(0, 0, 0, 0.35f));
        c.FillRoundRectOutlined(10, 10, w - 20, h - 20, 20, Paint.Vertical(10, h - 10, Color.Hex(0x6a86b8), Color.Hex(0x2c3a6a)), Color.Hex(0x141a30), 4);
        c.FillRoundRect(18, 18, w - 36, 40, 14, new Color(1, 1, 1, 0.16f));
    }

    private static void PaintStage(Canvas c)
    {
        c.FillRoundRectOutlined(4, 4, 392, 292, 26, Paint.Vertical(4, 296, Color.Hex(0x23305a), Color.Hex(0x3c5a8a), Color.Hex(0x1a2240)), Color.Hex(0x2a1a0e), 5);
        c.GlowCircle(200, 140, 150, Color.Hex(0x9ad0ff).WithAlpha(0.35f));
        for (int i = 0; i < 7; i++) c.Line(40 + i * 55, 14, 20 + i * 60, 230, 1.5f, new Color(1, 1, 1, 0.05f));
        c.FillEllipse(200, 232, 150, 26, Paint.Radial(new Vector2(200, 226), 150, Color.Hex(0x7a8aa8), Color.Hex(0x3a4460)));
        c.FillEllipse(200, 228, 120, 18, new Color(1, 1, 1, 0.12f));
    }

    private static void PaintBarFill(Canvas c, Color top, Color bottom) =>
        c.FillRoundRect(0, 0, c.Width, c.Height, 14, Paint.Vertical(0, c.Height, top.Shade(0.35f), top, bottom));

    private static void PaintArrow(Canvas c)
    {
        var pts = new[] { new Vector2(6, 18), new Vector2(32, 18), new Vector2(32, 6), new Vector2(58, 28), new Vector2(32, 50), new Vector2(32, 38), new Vector2(6, 38) };
        c.FillPolygonOutlined(pts, Paint.Vertical(6, 50, Color.Hex(0xa8ff7a), Color.Hex(0x2a9a2a)), Color.Hex(0x0e3a0e), 3.5f);
    }

    private static void PaintPadlock(Canvas c)
    {
        c.StrokeArc(40, 36, 20, 180, 180, 9, Color.Hex(0x1a1420));
        c.StrokeArc(40, 36, 20, 180, 180, 5, Color.Hex(0xc8d0dc));
        c.FillRoundRectOutlined(12, 38, 56, 46, 10, Paint.Vertical(38, 84, Color.Hex(0xffd86a), Color.Hex(0xb07010)), Ink, 4);
        c.FillCircle(40, 56, 7, Ink);
        c.FillRect(37, 58, 6, 14, Ink);
    }
}
