/*
 * Registers the shared interface pictures with SpriteCatalog and holds the painters that draw
 * them. Each registration ties a name and pixel size to a callback, and variants such as lit and
 * unlit stars or the five button colours reuse one painter with other arguments. Apart from
 * PaintSpeaker, which scales with its canvas, the painters use absolute pixels, so a size changed
 * in Register needs the matching coordinates changed too. Y grows downwards, and later shapes
 * cover earlier ones.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>Panels, buttons, stars and frames shared by the boards and dialogs.</summary>
public sealed class UiSprites
{
    /// <summary>Button faces by colour name.</summary>
    public static readonly (string name, uint top, uint bottom)[] ButtonFaces =
    {
        ("ui_btn_green", 0x7fe05a, 0x2f9a2a), ("ui_btn_blue", 0x5ab8f0, 0x2460b8),
        ("ui_btn_red", 0xf07a5a, 0xb02a2a), ("ui_btn_gold", 0xffd85a, 0xc88a10),
        ("ui_btn_grey", 0xb8c0cc, 0x687080),
    };

    public void Register()
    {
        SpriteCatalog.Register("ui_dim", 16, 16, 16f, c => c.FillRect(0, 0, 16, 16, new Color(0.02f, 0.03f, 0.08f, 0.62f)));
        SpriteCatalog.Register("ui_panel", 420, 300, 100f, PaintPanel);
        SpriteCatalog.Register("ui_panel_title", 300, 70, 100f, PaintRibbon);
        // The loop variables are new on each pass, so every callback keeps its own pair of colours
        // even if it runs after the loop has ended.
        foreach (var (name, top, bottom) in ButtonFaces)
            SpriteCatalog.Register(name, 220, 80, 100f, c => PaintButton(c, Color.Hex(top), Color.Hex(bottom)));
        SpriteCatalog.Register("ui_star_on", 128, 128, 100f, c => PaintStar(c, Color.Hex(0xffe14a), Color.Hex(0xff9a00)));
        SpriteCatalog.Register("ui_star_off", 128, 128, 100f, c => PaintStar(c, Color.Hex(0x4a5466), Color.Hex(0x2c3342)));
        SpriteCatalog.Register("ui_white", 8, 8, 8f, c => c.FillRect(0, 0, 8, 8, Color.White));
        SpriteCatalog.Register("ui_close", 96, 96, 100f, PaintClose);
        SpriteCatalog.Register("ui_coin_icon", 96, 96, 100f, PaintCoin);
        SpriteCatalog.Register("ui_gem_icon", 96, 96, 100f, PaintGem);
        // the sound button shows the action it will perform, the icon the current state
        SpriteCatalog.Register("sound_on", 120, 120, 100f, c => PaintSpeaker(c, true, true));
        SpriteCatalog.Register("sound_off", 120, 120, 100f, c => PaintSpeaker(c, false, true));
        SpriteCatalog.Register("soundOn", 100, 100, 100f, c => PaintSpeaker(c, true, false));
        SpriteCatalog.Register("soundOff", 100, 100, 100f, c => PaintSpeaker(c, false, false));
    }

    internal static void PaintCoin(Canvas c)
    {
        // The gradient's centre sits up and left of the disc's centre (38, 38 against 48, 50),
        // which puts the light on that side.
        c.FillCircleOutlined(48, 50, 40, Paint.Radial(new Vector2(38, 38), 50, Color.Hex(0xfff3a0), Color.Hex(0xf5c020), Color.Hex(0xc07a00)), Color.Hex(0x6a3c00), 4);
        c.FillRing(48, 50, 30, 25, Color.Hex(0xd89a10));
        c.FillStar(48, 50, 16, 7, 5, Color.Hex(0xfff8d0), -90);
    }

    private static void PaintGem(Canvas c)
    {
        var edge = Color.Hex(0x0a3a5a);
        // The widest corners lie at y 34 and the tip at (48, 86); the facet and lines below reuse
        // these points, so move them together.
        var outer = new[] { new Vector2(20, 34), new Vector2(34, 14), new Vector2(62, 14), new Vector2(76, 34), new Vector2(48, 86) };
        c.FillPolygonOutlined(outer, Paint.Linear(new Vector2(20, 14), new Vector2(76, 86), Color.Hex(0xb8f6ff), Color.Hex(0x3ab8f0), Color.Hex(0x1a6ab8)), edge, 4);
        c.FillPolygon(new[] { new Vector2(34, 14), new Vector2(48, 34), new Vector2(62, 14) }, new Color(1, 1, 1, 0.5f));
        c.Line(20, 34, 76, 34, 2, new Color(1, 1, 1, 0.55f));
        c.Line(48, 34, 48, 84, 2, new Color(1, 1, 1, 0.3f));
    }

    private static void PaintSpeaker(Canvas c, bool on, bool button)
    {
        // The canvas is taken to be square, as only its width is read.
        float s = c.Width;
        if (button)
            c.FillCircleOutlined(s / 2, s / 2, s / 2 - 6, Paint.Linear(new Vector2(0, 6), new Vector2(0, s - 6), Color.Hex(0x5ab8f0), Color.Hex(0x2460b8)), Color.Hex(0x0e2a5a), 4);
        // On the blue disc the ink is white in both states, so only the waves or the cross tell
        // them apart; the bare icon also turns green or red.
        var ink = button ? Color.White : Color.Hex(on ? 0x3a9a2au : 0xb03a2au);
        // Coordinates are written for a 100 pixel picture: k is 1 for the icons and 1.2 for the
        // 120 pixel buttons, where x 24 becomes 28.8.
        float k = s / 100f;
        c.FillPolygon(new[] { new Vector2(24 * k, 40 * k), new Vector2(38 * k, 40 * k), new Vector2(54 * k, 26 * k), new Vector2(54 * k, 74 * k), new Vector2(38 * k, 60 * k), new Vector2(24 * k, 60 * k) }, ink);
        if (on)
        {
            // Starting at -50 degrees and sweeping 100 centres both waves on the speaker's
            // right-hand side.
            c.StrokeArc(56 * k, 50 * k, 12 * k, -50, 100, 5 * k, ink);
            c.StrokeArc(56 * k, 50 * k, 22 * k, -50, 100, 5 * k, ink);
        }
        else
        {
            c.Line(62 * k, 38 * k, 80 * k, 62 * k, 6 * k, ink);
            c.Line(80 * k, 38 * k, 62 * k, 62 * k, 6 * k, ink);
        }
    }

    private static void PaintPanel(Canvas c)
    {
        var edge = Color.Hex(0x2a1a0e);
        c.FillRoundRect(6, 10, 408, 284, 34, new Color(0, 0, 0, 0.35f));
        c.FillRoundRectOutlined(4, 4, 408, 284, 32,
            Paint.Linear(new Vector2(0, 4), new Vector2(0, 288), Color.Hex(0x5a4330), Color.Hex(0x3b2a1c)), edge, 6);
        // The light sheet lies 18 pixels inside the dark face on all four sides, and that strip is
        // what reads as the frame.
        c.FillRoundRect(22, 22, 372, 248, 22, Paint.Linear(new Vector2(0, 22), new Vector2(0, 270), Color.Hex(0xf6e7c8), Color.Hex(0xe2c99a)));
        c.Line(40, 30, 376, 30, 3, new Color(1, 1, 1, 0.6f));
        // The studs sit 16 pixels in from the face's edges and come last, because they overlap the
        // corners of the light sheet.
        foreach (var (x, y) in new[] { (20f, 20f), (396f, 20f), (20f, 272f), (396f, 272f) })
            c.FillCircleOutlined(x, y, 10, Color.Hex(0xd9a441), edge, 3);
    }

    private static void PaintRibbon(Canvas c)
    {
        var edge = Color.Hex(0x4a0d0d);
        // The points at x 20 and x 280 cut 16 pixels into the ends, giving the ribbon its notched
        // tails.
        var pts = new[] { new Vector2(4, 14), new Vector2(296, 14), new Vector2(280, 36), new Vector2(296, 60), new Vector2(4, 60), new Vector2(20, 36) };
        c.FillPolygonOutlined(pts, Paint.Linear(new Vector2(0, 14), new Vector2(0, 60), Color.Hex(0xe0463a), Color.Hex(0x9c1f1f)), edge, 4);
        c.Line(28, 22, 272, 22, 3, new Color(1, 1, 1, 0.35f));
    }

    private static void PaintButton(Canvas c, Color top, Color bottom)
    {
        // The rim is derived from the lower face colour, so a new entry in ButtonFaces needs no
        // edge colour of its own.
        var edge = bottom.Shade(-0.55f);
        c.FillRoundRect(4, 10, 212, 66, 24, new Color(0, 0, 0, 0.35f));
        c.FillRoundRectOutlined(4, 4, 212, 64, 24, Paint.Linear(new Vector2(0, 4), new Vector2(0, 68), top, bottom), edge, 4);
        // A radius of 11 is half the strip's height of 22, so the gloss has fully round ends.
        c.FillRoundRect(16, 10, 188, 22, 11, new Color(1, 1, 1, 0.28f));
    }

    private static void PaintStar(Canvas c, Color fill, Color rim)
    {
        // There is no outline call here: this larger, darker star goes down first, and what the
        // smaller one leaves uncovered forms the border. Its top tip is at y 8, the face's at y
        // 12.
        c.FillStar(64, 68, 60, 26, 5, rim.Shade(-0.5f), -90);
        c.FillStar(64, 66, 54, 23, 5, Paint.Radial(new Vector2(56, 50), 60, fill.Shade(0.4f), fill, rim), -90);
        c.FillEllipse(50, 44, 14, 8, new Color(1, 1, 1, 0.45f), -30);
    }

    private static void PaintClose(Canvas c)
    {
        // The gradient runs from 6 to 90, the disc's exact top and bottom (48 minus and plus 42).
        c.FillCircleOutlined(48, 48, 42, Paint.Linear(new Vector2(0, 6), new Vector2(0, 90), Color.Hex(0xf0705a), Color.Hex(0xa82020)), Color.Hex(0x4a0d0d), 4);
        c.Line(32, 32, 64, 64, 9, Color.White);
        c.Line(64, 32, 32, 64, 9, Color.White);
    }
}
