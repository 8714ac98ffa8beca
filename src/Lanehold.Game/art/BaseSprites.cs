/*
 * Registers the battle's base, banner and health bar pictures and holds the code that paints them.
 * Register hands SpriteCatalog a size and a painting callback for each id; the banner and bar-fill
 * painters are shared, with lambdas fixing the colours. Each painter works back to front in
 * pixels, y down, so a later call covers an earlier one and the order of calls is part of the
 * picture. The cloth of each flag is a separate sprite, so the houses carry only bare poles.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.ArtShapes;

namespace Lanehold.Game.Art;

/// <summary>The two bases (the player's fortified barracks, the enemy's spiked fortress), their banners and bars.</summary>
public sealed class BaseSprites
{
    /// <summary>
    /// The painters use literal coordinates laid out for these sizes, with centre lines at x = 160
    /// and x = 170; changing a constant resizes the canvas but does not scale the drawing.
    /// </summary>
    public const int HouseW = 320, HouseH = 440;
    public const int FortW = 340, FortH = 450;

    private static readonly Color Ink = Color.Hex(0x1a1420);

    public void Register()
    {
        SpriteCatalog.Register("battle_myhouse", HouseW, HouseH, 100f, PaintBarracks);
        SpriteCatalog.Register("battle_myhouse_flag", 96, 60, 100f, c => PaintBanner(c, Color.Hex(0x2f78e0), Color.Hex(0xffd24a), false), new Vector2(0f, 0.5f));
        SpriteCatalog.Register("battle_monsterhouse", FortW, FortH, 100f, PaintFortress);
        SpriteCatalog.Register("battle_monsterhouse_flag", 96, 60, 100f, c => PaintBanner(c, Color.Hex(0xa81e22), Color.Hex(0x1a1014), true), new Vector2(0f, 0.5f));
        SpriteCatalog.Register("battle_bar_back", 300, 40, 100f, PaintBarBack);
        // Both fills are 12 pixels smaller each way than the 300 by 40 back, which leaves its
        // frame visible around them.
        SpriteCatalog.Register("battle_bar_green", 288, 28, 100f, c => PaintBarFill(c, Color.Hex(0x8cf05a), Color.Hex(0x2a9a2a)));
        SpriteCatalog.Register("battle_bar_red", 288, 28, 100f, c => PaintBarFill(c, Color.Hex(0xff7a5a), Color.Hex(0xb01e1e)));
    }

    private static void PaintBarracks(Canvas c)
    {
        var stone = Color.Hex(0x9aa0aa);
        var wood = Color.Hex(0x94602e);
        var roof = Color.Hex(0x2f6fd0);
        c.FillEllipse(160, 432, 152, 9, new Color(0, 0, 0, 0.32f));

        // side towers behind the wall
        foreach (float tx in new[] { 14f, 226f })
        {
            // Down takes absolute canvas heights, not offsets: 390 is the top 150 plus the height
            // 240. Move a shape and its gradient numbers must move too.
            c.FillRoundRectOutlined(tx, 150, 80, 240, 6, Down(150, 390, stone.Shade(0.15f), stone.Shade(-0.3f)), Ink, 4);
            for (int row = 0; row < 6; row++)
                c.Line(tx + 4, 180 + row * 34, tx + 76, 180 + row * 34, 2, new Color(0, 0, 0, 0.22f));
            for (int k = 0; k < 4; k++)
                c.FillRoundRectOutlined(tx + 2 + k * 20, 136, 16, 20, 3, stone.Shade(0.05f), Ink, 3);
            // The eaves at y = 140 overlap the battlements, which start at 136, so the roof has to
            // follow them.
            c.FillPolygonOutlined(P(tx - 6, 140, tx + 40, 58, tx + 86, 140), Down(58, 140, roof.Shade(0.3f), roof.Shade(-0.3f)), Ink, 4);
            c.Line(tx + 40, 62, tx + 40, 44, 4, Color.Hex(0xffd24a));
            // lit arrow slit
            c.FillRoundRect(tx + 33, 200, 14, 34, 7, Color.Hex(0x2a1c10));
            c.FillRoundRect(tx + 36, 204, 8, 26, 4, Down(204, 230, Color.Hex(0xffe08a), Color.Hex(0xff9a2a)));
        }

        // timber wall with iron bands
        c.FillRoundRectOutlined(52, 222, 216, 168, 3, Down(222, 390, wood.Shade(0.15f), wood.Shade(-0.35f)), Ink, 4);
        // Plank joints run from x = 64 to 256, 12 pixels in from either end of the wall. The
        // rivets below reuse the same x formula to sit on the joints; change both together.
        for (int k = 0; k < 9; k++) c.Line(64 + k * 24, 226, 64 + k * 24, 388, 2, new Color(0, 0, 0, 0.25f));
        foreach (float by in new[] { 250f, 350f })
        {
            c.FillRect(54, by, 212, 10, Down(by, by + 10, Color.Hex(0x8a929c), Color.Hex(0x4a5058)));
            for (int k = 0; k < 9; k++) c.FillCircle(64 + k * 24, by + 5, 3, Color.Hex(0xd8dde4));
        }

        // gabled roof of the hall
        c.FillPolygonOutlined(P(40, 232, 160, 120, 280, 232), Down(120, 232, roof.Shade(0.35f), roof.Shade(-0.35f)), Ink, 5);
        for (int k = 1; k < 5; k++)
        {
            float y = 120 + k * 22;
            // Half the roof's width at height y, by similar triangles: the gable widens from 0 to
            // 120 over the 112 pixels from y = 120 to 232. For k = 1, y is 142 and half is about
            // 23.6, so each tile line ends on the slope.
            float half = (y - 120) * 120f / 112f;
            c.Line(160 - half, y, 160 + half, y, 2, new Color(0, 0, 0, 0.2f));
        }
        c.FillCircleOutlined(160, 182, 22, Paint.Radial(new Vector2(154, 176), 24, Color.Hex(0xfff2b0), Color.Hex(0xe0a020)), Ink, 3);
        c.FillStar(160, 183, 14, 6, 5, Color.Hex(0x2f6fd0));

        // gate: stone arch, wooden doors, iron studs
        c.FillPolygonOutlined(P(112, 392, 112, 316, 124, 296, 160, 284, 196, 296, 208, 316, 208, 392), Down(284, 392, stone.Shade(0.2f), stone.Shade(-0.25f)), Ink, 4);
        // The doors sit 12 pixels inside the arch at the sides and top, leaving that much stone
        // showing. Both run down to 392, and the footing painted later hides their lower edge from
        // 386.
        c.FillPolygon(P(124, 392, 124, 320, 134, 304, 160, 296, 186, 304, 196, 320, 196, 392), Down(296, 392, Color.Hex(0x6a3e1a), Color.Hex(0x3e220c)));
        c.Line(160, 298, 160, 392, 3, Color.Hex(0x2a1608));
        for (int r = 0; r < 3; r++)
            for (int k = 0; k < 2; k++)
            {
                c.FillCircle(140 + k * 40, 326 + r * 22, 3.5f, Color.Hex(0xc8ccd2));
            }

        // stone footing
        c.FillPolygonOutlined(P(8, 434, 312, 434, 300, 386, 20, 386), Down(386, 434, stone.Shade(0.1f), stone.Shade(-0.4f)), Ink, 4);
        for (int k = 0; k < 7; k++) c.Line(40 + k * 40, 390, 36 + k * 40, 432, 2, new Color(0, 0, 0, 0.25f));
        c.Line(16, 410, 304, 410, 2, new Color(0, 0, 0, 0.25f));
        // Comes before the pole so that the pole covers any specks beneath it.
        c.Speckle(11, 0.004f, new Color(0, 0, 0, 0.25f), 10, 140, 300, 296);

        // flag pole on the ridge
        c.Line(160, 122, 160, 30, 5, Color.Hex(0x5a4030));
        c.FillCircleOutlined(160, 28, 6, Color.Hex(0xffd24a), Ink, 2);
    }

    private static void PaintFortress(Canvas c)
    {
        var rock = Color.Hex(0x3d2f4a);
        var bone = Color.Hex(0xd9cdb4);
        var glow = Color.Hex(0xff3b2f);
        c.FillEllipse(170, 442, 160, 9, new Color(0, 0, 0, 0.35f));

        // spikes behind the walls
        foreach (var (x, top, w) in new[] { (40f, 60f, 34f), (96f, 24f, 38f), (170f, 8f, 44f), (244f, 24f, 38f), (300f, 60f, 34f) })
            c.FillPolygonOutlined(P(x - w / 2, 190, x, top, x + w / 2, 190), Down(top, 190, Color.Hex(0x6a5a72), Color.Hex(0x1e1626)), Ink, 4);

        // the main keep: a leaning trapezoid of dark stone
        c.FillPolygonOutlined(P(20, 440, 320, 440, 296, 150, 44, 150), Down(150, 440, rock.Shade(0.2f), rock.Shade(-0.45f)), Ink, 5);
        // Odd rows shift their upright joints by 24, half the 48-pixel spacing, so the stones
        // interlock: row 0 starts at x = 50, row 1 at 74.
        for (int row = 0; row < 8; row++)
        {
            float y = 180 + row * 34;
            c.Line(30, y, 310, y, 2, new Color(0, 0, 0, 0.3f));
            for (int k = 0; k < 6; k++)
            {
                float x = 50 + k * 48 + (row % 2) * 24;
                c.Line(x, y, x, y + 34, 2, new Color(0, 0, 0, 0.22f));
            }
        }
        c.Speckle(23, 0.005f, new Color(0.7f, 0.3f, 0.9f, 0.18f), 20, 150, 300, 290);

        // battlement teeth along the top
        for (int k = 0; k < 7; k++)
        {
            float x = 48 + k * 40;
            // Each tooth is 28 wide at a pitch of 40, leaving gaps of 12. Its foot at 152 dips
            // below the keep's top edge at 150, so no background shows between them.
            c.FillPolygonOutlined(P(x, 152, x + 14, 118, x + 28, 152), Down(118, 152, bone, bone.Shade(-0.35f)), Ink, 3);
        }

        // side horns
        c.FillPolygonOutlined(P(40, 230, 4, 200, 0, 150, 14, 178, 50, 204), Down(150, 230, bone, bone.Shade(-0.4f)), Ink, 3);
        // Mirror image of the horn above: each x is 340 minus its twin's, so reshape the two
        // together.
        c.FillPolygonOutlined(P(300, 230, 336, 200, 340, 150, 326, 178, 290, 204), Down(150, 230, bone, bone.Shade(-0.4f)), Ink, 3);

        // glowing eyes
        foreach (float ex in new[] { 118f, 222f })
        {
            // The halo goes first and reaches 34 pixels, past the eye's half-width of 24, so it
            // shows around the outline.
            c.GlowCircle(ex, 228, 34, glow.WithAlpha(0.55f));
            c.FillPolygonOutlined(P(ex - 24, 216, ex + 24, 222, ex + 16, 240, ex - 18, 236), Down(216, 240, Color.Hex(0xffd08a), glow), Ink, 3);
        }

        // the gate: a fanged maw with fire inside
        c.FillPolygonOutlined(P(104, 440, 104, 330, 126, 290, 170, 274, 214, 290, 236, 330, 236, 440), Color.Hex(0x140c18), Ink, 5);
        c.GlowCircle(170, 400, 70, Color.Hex(0xff5a1a).WithAlpha(0.75f));
        for (int k = 0; k < 5; k++)
        {
            float x = 116 + k * 27;
            // The two upper corners follow an arched gum line. For k = 1 they lie at 310 and 300,
            // and for k = 2 at 300 and 310, so neighbours meet at equal heights and the arch peaks
            // at x = 170.
            c.FillPolygonOutlined(P(x, 300 + MathF.Abs(k - 2) * 10, x + 13, 338, x + 26, 300 + MathF.Abs(k - 2.0f + 1) * 10), bone, Ink, 2);
        }
        for (int k = 0; k < 4; k++)
        {
            float x = 118 + k * 30;
            c.FillPolygonOutlined(P(x, 440, x + 14, 402, x + 28, 440), bone.Shade(-0.1f), Ink, 2);
        }

        // skull over the gate
        c.FillCircleOutlined(170, 254, 20, Down(234, 274, bone, bone.Shade(-0.3f)), Ink, 3);
        c.FillCircle(162, 252, 5, glow);
        c.FillCircle(178, 252, 5, glow);

        // banner pole
        c.Line(170, 150, 170, 40, 6, Color.Hex(0x2a2230));
        // The spike's base at y = 44 covers the pole's end at 40.
        c.FillPolygonOutlined(P(162, 44, 170, 20, 178, 44), bone, Ink, 2);
    }

    /// <summary>A banner hanging from its pole at the left edge; the enemy's is torn with a skull mark.</summary>
    private static void PaintBanner(Canvas c, Color cloth, Color mark, bool torn)
    {
        var pts = torn
            ? P(2, 6, 94, 10, 84, 22, 92, 34, 78, 42, 88, 54, 2, 54)
            : P(2, 6, 94, 8, 80, 30, 94, 52, 2, 54);
        // Both outlines span y = 6 to 54, so one gradient serves either cloth.
        c.FillPolygonOutlined(pts, Down(6, 54, cloth.Shade(0.25f), cloth.Shade(-0.3f)), Ink, 3);
        c.Line(2, 12, 80, 14, 2, new Color(1, 1, 1, 0.25f));
        if (torn)
        {
            c.FillCircle(38, 26, 11, mark);
            c.FillRect(31, 33, 14, 8, mark);
            // Eye sockets are painted in the cloth's colour, so they read as holes in the skull.
            c.FillCircle(34, 25, 3.5f, cloth);
            c.FillCircle(42, 25, 3.5f, cloth);
        }
        else
        {
            c.FillStar(38, 30, 14, 6, 5, mark);
        }
    }

    private static void PaintBarBack(Canvas c)
    {
        // The shadow reaches y = 40 and the plate only 36, so a dark strip shows beneath it.
        c.FillRoundRect(0, 2, 300, 38, 14, new Color(0, 0, 0, 0.4f));
        c.FillRoundRectOutlined(2, 2, 296, 34, 13, Down(2, 36, Color.Hex(0x2a2a36), Color.Hex(0x12121a)), Color.Hex(0xf0e6d0), 3);
    }

    private static void PaintBarFill(Canvas c, Color light, Color dark)
    {
        c.FillRoundRect(0, 0, 288, 28, 11, Down(0, 28, light, dark));
        // Translucent white gives the same gloss over either colour.
        c.FillRoundRect(6, 3, 276, 9, 5, new Color(1, 1, 1, 0.35f));
    }
}
