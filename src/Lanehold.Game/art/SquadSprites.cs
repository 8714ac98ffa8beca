/*
 * Adds the squad board's pictures to SpriteCatalog, each as a name, a pixel size and a callback
 * that draws on a Canvas. Unit boxes, enemy cards and boss cards share Card, which takes its
 * measures from the canvas, while the slots use fixed pixels that fit only their 100 by 100 size.
 * Shapes are painted back to front, so the order of the calls decides what stays visible.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>The squad board's art: unit boxes, lock and tick, the highlight, slot frames and enemy cards.</summary>
public sealed class SquadSprites
{
    public void Register()
    {
        SpriteCatalog.Register("squad_box", 145, 180, 100f, c => Card(c, Color.Hex(0x3a5a9a), Color.Hex(0x1a2a52), Color.Hex(0x0a1430)));
        SpriteCatalog.Register("squad_lock", 145, 180, 100f, c =>
        {
            // Only 0.72 opaque and as large as squad_box, so a box underneath still shows through.
            c.FillRoundRect(4, 4, c.Width - 8, c.Height - 8, 16, new Color(0.04f, 0.05f, 0.1f, 0.72f));
            MapArt.Padlock(c, c.Width / 2f, c.Height / 2f - 6, 70, Color.Hex(0xc8ccd4), Color.Hex(0x1a1c22));
        });
        SpriteCatalog.Register("squad_tick", 64, 64, 100f, c =>
        {
            c.FillCircleOutlined(32, 32, 28, Paint.Vertical(4, 60, Color.Hex(0x8af06a), Color.Hex(0x2a9a2a)), Color.Hex(0x0e3a0e), 4);
            c.StrokePolyline(new[] { new Vector2(18, 33), new Vector2(28, 43), new Vector2(46, 22) }, 8, Color.White);
        });
        SpriteCatalog.Register("squad_highlight", 175, 210, 100f, c =>
        {
            // Each pass is inset 3 pixels more (4, 7, 10, 13), so the faint layers pile up inwards
            // and the glow fades towards the rim.
            for (int i = 0; i < 4; i++)
                c.FillRoundRect(4 + i * 3, 4 + i * 3, c.Width - 8 - i * 6, c.Height - 8 - i * 6, 22, new Color(1f, 0.85f, 0.3f, 0.18f));
            // This nearly opaque core is 147 by 182, just larger than the 145 by 180 squad_box:
            // drawn in front it would hide the box, drawn behind it leaves a glowing border.
            c.FillRoundRect(14, 14, c.Width - 28, c.Height - 28, 16, new Color(1f, 0.95f, 0.6f, 0.95f));
        });
        SpriteCatalog.Register("squad_slot", 100, 100, 100f, c =>
        {
            c.FillRoundRectOutlined(4, 4, 92, 92, 16, Paint.Vertical(4, 96, Color.Hex(0x2a2018), Color.Hex(0x4a3a2a)), Color.Hex(0x1a120a), 4);
            c.FillRoundRect(12, 12, 76, 76, 12, new Color(0, 0, 0, 0.25f));
        });
        SpriteCatalog.Register("squad_slot_locked", 100, 100, 100f, c =>
        {
            c.FillRoundRect(4, 4, 92, 92, 16, new Color(0.05f, 0.05f, 0.08f, 0.6f));
            MapArt.Padlock(c, 50, 50, 44, Color.Hex(0xb0b4bc), Color.Hex(0x1a1c22));
        });
        SpriteCatalog.Register("squad_enemy_card", 140, 205, 100f, c => Card(c, Color.Hex(0x6a5a8a), Color.Hex(0x3a2e52), Color.Hex(0x140e22)));
        SpriteCatalog.Register("squad_boss_card", 140, 205, 100f, c =>
        {
            Card(c, Color.Hex(0xb83a2a), Color.Hex(0x5a1414), Color.Hex(0x2a0606));
            c.FillRoundRect(10, c.Height - 44, c.Width - 20, 30, 10, new Color(0.1f, 0.02f, 0.02f, 0.55f));
        });
    }

    /// <summary>A rounded card: dark rim, a lit face fading down, a thin light line along the top.</summary>
    private static void Card(Canvas c, Color top, Color bottom, Color rim)
    {
        float w = c.Width, h = c.Height;
        // The shadow is as large as the face but 5 pixels lower: at height 180 it spans 9 to 179
        // against 4 to 174, leaving a dark lip below.
        c.FillRoundRect(4, 9, w - 8, h - 10, 16, new Color(0, 0, 0, 0.4f));
        c.FillRoundRectOutlined(4, 4, w - 8, h - 10, 16, Paint.Vertical(4, h - 6, top, bottom), rim, 4);
        c.FillRoundRect(12, 12, w - 24, h * 0.42f, 10, new Color(1, 1, 1, 0.08f));
        c.Line(20, 11, w - 20, 11, 2, new Color(1, 1, 1, 0.4f));
    }
}
