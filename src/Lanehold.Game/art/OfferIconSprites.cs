/*
 * Paints eight 160-pixel weapon icons and a 256 by 144 backdrop in code and hands them to
 * SpriteCatalog. Register pairs each colour row with a painter callback. Both weapon painters call
 * Frame first, because it fills the tile that the weapon is then drawn over.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>The weapon-trial offer's icons ("drop_icon_sword3" … "drop_icon_gun6") and the video backdrop.</summary>
public sealed class OfferIconSprites
{
    /// <summary>Blade and glow colours of swords 3..6 and body and glow colours of guns 3..6, in offer order.</summary>
    private static readonly (uint main, uint glow)[] Swords = { (0xff8a2a, 0xffd060), (0x6ad8ff, 0xd0f4ff), (0xb070ff, 0xf0c8ff), (0xffe070, 0xfff6c0) };
    /// <summary>
    /// One loop reads both tables with the same index, so this one needs as many rows as Swords.
    /// </summary>
    private static readonly (uint main, uint glow)[] Guns = { (0x5a8cff, 0x9fd0ff), (0x48d070, 0xb8ffb0), (0xc05030, 0xffb070), (0xe03a8a, 0xffb0e0) };

    public void Register()
    {
        // Names start at 3 while the tables start at 0, so row 0 becomes sword3 and row 3 becomes
        // gun6.
        for (int i = 0; i < 4; i++)
        {
            var (m, g) = Swords[i];
            SpriteCatalog.Register($"drop_icon_sword{i + 3}", 160, 160, 100f, c => PaintSword(c, Color.Hex(m), Color.Hex(g)));
            var (gm, gg) = Guns[i];
            // The callback captures this copy because a for loop shares one i, which would read 4
            // in a callback run after the loop.
            int size = i;
            SpriteCatalog.Register($"drop_icon_gun{i + 3}", 160, 160, 100f, c => PaintGun(c, Color.Hex(gm), Color.Hex(gg), size));
        }
        SpriteCatalog.Register("ui_video_bg", 256, 144, 18f, PaintVideo);
    }

    private static void Frame(Canvas c, Color glow)
    {
        c.FillRoundRectOutlined(6, 6, 148, 148, 26, Paint.Radial(new Vector2(80, 70), 100, Color.Hex(0x3a4a7a), Color.Hex(0x151b33)), Color.Hex(0xe8c060), 5);
        c.GlowCircle(80, 80, 66, glow.WithAlpha(0.55f));
    }

    private static void PaintSword(Canvas c, Color blade, Color glow)
    {
        Frame(c, glow);
        // Turns the upright sword 45 degrees about the icon's centre, so the tip at (80, 14) lands
        // near (33, 33); the frame, already drawn, stays straight.
        c.PushTransform(Matrix3x2.CreateRotation(-MathF.PI / 4f, new Vector2(80, 80)));
        var edge = blade.Shade(-0.6f);
        c.FillPolygonOutlined(new[] { new Vector2(72, 112), new Vector2(72, 34), new Vector2(80, 14), new Vector2(88, 34), new Vector2(88, 112) },
            Paint.Linear(new Vector2(72, 0), new Vector2(88, 0), blade.Shade(0.5f), blade, blade.Shade(-0.25f)), edge, 3);
        c.Line(80, 30, 80, 108, 2, glow.WithAlpha(0.9f));
        c.FillRoundRectOutlined(56, 110, 48, 10, 4, Color.Hex(0xc8a040), Color.Hex(0x4a3010), 3);
        c.FillRoundRectOutlined(75, 120, 10, 22, 3, Color.Hex(0x5a3418), Color.Hex(0x2a1808), 2);
        c.FillCircleOutlined(80, 146, 6, Color.Hex(0xe8c060), Color.Hex(0x4a3010), 2);
        c.PopTransform();
    }

    private static void PaintGun(Canvas c, Color body, Color glow, int size)
    {
        Frame(c, glow);
        var edge = body.Shade(-0.65f);
        // Later guns are longer: size 0 gives 70 and size 3 gives 94, which puts the muzzle glow's
        // edge at 158 of 160.
        float len = 70 + size * 8;
        c.FillRoundRectOutlined(32, 62, len, 24, 8, Paint.Linear(new Vector2(0, 62), new Vector2(0, 86), body.Shade(0.35f), body.Shade(-0.2f)), edge, 3);
        c.FillRoundRectOutlined(32 + len - 6, 66, 22, 14, 4, Color.Hex(0x3a3f4a), edge, 3);
        c.FillPolygonOutlined(new[] { new Vector2(46, 84), new Vector2(66, 84), new Vector2(60, 118), new Vector2(40, 118) }, Color.Hex(0x3a2a22), edge, 3);
        c.FillRoundRect(50, 56, 36, 8, 3, glow);
        c.GlowCircle(32 + len + 18, 73, 14, glow.WithAlpha(0.9f));
    }

    private static void PaintVideo(Canvas c)
    {
        c.FillRect(0, 0, 256, 144, Paint.Linear(new Vector2(0, 0), new Vector2(0, 144), Color.Hex(0x2b5fb8), Color.Hex(0x6a2b8c), Color.Hex(0x15102a)));
        // The remainder scatters the dots identically on each run: i = 3 gives 111 % 100 = 11, so
        // y is 31.
        for (int i = 0; i < 12; i++)
            c.GlowCircle(20 + i * 21, 20 + (i * 37 % 100), 14, new Color(1, 1, 1, 0.12f));
        c.FillRect(0, 120, 256, 24, new Color(0, 0, 0, 0.35f));
    }
}
