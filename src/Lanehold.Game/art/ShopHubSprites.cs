/*
 * Registers the hub's pictures in SpriteCatalog through Register, which pairs each name with a
 * canvas size and a painter. The painters are static, share the Ink and Gold colours, and layer
 * shapes from back to front in fixed pixel coordinates. Portrait is the one that depends on
 * another sprite: while painting, it looks up the hero's battle portrait in the catalog and draws
 * it inside its own frame. Painters that rotate or shift the canvas have to undo it with
 * PopTransform before drawing anything that should stay upright.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.ArtShapes;

namespace Lanehold.Game.Art;

/// <summary>The hub's art: hero portraits, button tiles and their icons, the currency pills, the battle button, the red dot.</summary>
public sealed class ShopHubSprites
{
    private static readonly Color Ink = Color.Hex(0x1a1420);
    /// <summary>
    /// Rim colour of the plates, the round button and the pill, and the fill of smaller parts such
    /// as sword guards and ribbons, so a change here reaches far beyond the frames.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xffd24a);
    /// <summary>
    /// Sets the canvas size alone. The icon painters use literal coordinates laid out for 128 by
    /// 128, with 64, 64 as the centre, so another value would not scale the drawings.
    /// </summary>
    private const int IconSize = 128;

    /// <summary>Portrait backdrops per hero, matching the battle portraits they frame.</summary>
    private static readonly (uint top, uint bottom)[] PortraitColours = { (0x3f74c9, 0x12244a), (0x8a4fd0, 0x2a1050), (0xc0502a, 0x2e0b0b) };

    public void Register()
    {
        // The bound has to match the three entries of PortraitColours. The names run from
        // icon_hero1 to icon_hero3, one above the index; SharedRewardSprites adds its own
        // icon_hero3 where the name is still missing, so the one registered here stays.
        for (int h = 0; h < 3; h++)
        {
            // Each painter needs its own copy: a for loop has a single h, and a painter that ran
            // after the loop would find it at 3, past the end of PortraitColours.
            int hero = h;
            SpriteCatalog.Register($"icon_hero{hero + 1}", 160, 160, 100f, c => Portrait(c, hero));
        }
        SpriteCatalog.Register("shop_tile", 180, 180, 100f, c => GlossyPlate(c, 6, 6, 168, 164, 30, Color.Hex(0x4f7fc8), Color.Hex(0x1c3470), Gold));
        SpriteCatalog.Register("shop_round", 120, 120, 100f, c => GlossyDisc(c, 60, 58, 54, Color.Hex(0x5a9ae0), Color.Hex(0x1c3a80), Gold));
        // The corner radius of 32 is half the height of 64, which makes the ends full half
        // circles.
        SpriteCatalog.Register("shop_pill", 320, 76, 100f, c => c.FillRoundRectOutlined(4, 6, 312, 64, 32,
            Down(6, 70, Color.Hex(0x2a2438, 0.92f), Color.Hex(0x0e0c16, 0.92f)), Gold, 4));
        SpriteCatalog.Register("shop_btn_battle", 380, 150, 100f, PaintBattleButton);
        SpriteCatalog.Register("shop_point_red", 48, 48, 100f, PaintRedDot);
        // The gradient's radius equals the ellipse's half width of 96, so the shadow reaches zero
        // alpha just at its left and right tips.
        SpriteCatalog.Register("shop_shadow", 200, 60, 100f, c => c.FillEllipse(100, 30, 96, 26,
            Paint.Radial(new Vector2(100, 30), 96, new Color(0, 0, 0, 0.5f), new Color(0, 0, 0, 0f))));
        SpriteCatalog.Register("shop_nameplate", 360, 70, 100f, c => GlossyPlate(c, 4, 4, 352, 60, 28, Color.Hex(0x8a2a2a), Color.Hex(0x4a0e0e), Gold));

        SpriteCatalog.Register("shop_icon_hero", IconSize, IconSize, 100f, Helmet);
        SpriteCatalog.Register("shop_icon_weapon", IconSize, IconSize, 100f, Weapons);
        SpriteCatalog.Register("shop_icon_unit", IconSize, IconSize, 100f, Banner);
        SpriteCatalog.Register("shop_icon_tower", IconSize, IconSize, 100f, TowerIcon);
        SpriteCatalog.Register("shop_icon_exchange", IconSize, IconSize, 100f, Exchange);
        SpriteCatalog.Register("shop_icon_setting", IconSize, IconSize, 100f, Gear);
        SpriteCatalog.Register("shop_icon_mission", IconSize, IconSize, 100f, Scroll);
        SpriteCatalog.Register("shop_icon_gift", IconSize, IconSize, 100f, GiftBox);
        SpriteCatalog.Register("shop_icon_giftcode", IconSize, IconSize, 100f, Ticket);
        SpriteCatalog.Register("shop_icon_rank", IconSize, IconSize, 100f, Trophy);
        SpriteCatalog.Register("shop_icon_rate", IconSize, IconSize, 100f, RateStar);
        SpriteCatalog.Register("shop_icon_daily", IconSize, IconSize, 100f, Calendar);
        SpriteCatalog.Register("shop_icon_battle", IconSize, IconSize, 100f, CrossedSwords);
    }

    /// <summary>The battle portrait of the hero, framed as a card.</summary>
    private static void Portrait(Canvas c, int hero)
    {
        var (top, bottom) = PortraitColours[hero];
        GlossyPlate(c, 4, 4, 152, 150, 26, Color.Hex(top), Color.Hex(bottom), Gold);
        string face = $"icon_superman{hero + 1}";
        // Asked when the portrait is painted, not when it is registered, so the face may be
        // registered later than this sprite. Without one the card still gets its plate and gloss.
        if (SpriteCatalog.Has(face))
        {
            // Moves the face's origin to 15, 13 inside the frame; a picture 130 wide would be
            // centred on the 160 canvas. The matching pop must come before the gloss, which is
            // placed in the card's own coordinates and lies over the face.
            c.PushTransform(Matrix3x2.CreateTranslation(15, 13));
            SpriteCatalog.Get(face).Paint(c);
            c.PopTransform();
        }
        c.FillRoundRect(14, 12, 132, 22, 11, new Color(1, 1, 1, 0.18f));
    }

    private static void PaintBattleButton(Canvas c)
    {
        GlossyPlate(c, 6, 6, 368, 136, 44, Color.Hex(0xff8a3a), Color.Hex(0xb0200e), Gold);
        c.FillRoundRect(22, 96, 336, 30, 15, new Color(0.4f, 0, 0, 0.25f));
    }

    private static void PaintRedDot(Canvas c)
    {
        c.FillCircleOutlined(24, 24, 19, Paint.Radial(new Vector2(19, 18), 22, Color.Hex(0xff8a7a), Color.Hex(0xe8201a), Color.Hex(0xa00a0a)), Color.White, 3);
        // Bar and dot form an exclamation mark centred on x 24: the bar ends at y 27 and the dot
        // starts at 29.5.
        c.FillRoundRect(21, 11, 6, 16, 3, Color.White);
        c.FillCircle(24, 33, 3.5f, Color.White);
    }

    private static void Helmet(Canvas c)
    {
        var steel = Down(20, 110, Color.Hex(0xe8f0ff), Color.Hex(0x5a6a8a));
        c.FillPolygonOutlined(P(64, 10, 76, 2, 98, 8, 80, 24), Down(2, 24, Color.Hex(0xff6a6a), Color.Hex(0xa81e1e)), Ink, 4);
        c.FillPolygonOutlined(P(24, 100, 22, 58, 36, 30, 64, 20, 92, 30, 106, 58, 104, 100, 84, 112, 76, 80, 52, 80, 44, 112), steel, Ink, 5);
        c.FillRect(30, 60, 68, 12, Color.Hex(0x141822));
        // The nose guard starts where the eye slit ends, at y 72, and hangs to 102 in the opening
        // that the helmet's outline leaves between x 52 and 76 below y 80.
        c.FillRect(60, 72, 8, 30, Ink);
        c.FillRoundRect(30, 44, 68, 7, 3, Gold);
        c.FillEllipse(46, 38, 10, 6, new Color(1, 1, 1, 0.6f), -30);
    }

    private static void Weapons(Canvas c)
    {
        // a sword leaning right and a pistol across it
        c.PushRotation(35, 64, 64);
        // The sword is drawn upright and tilted by the rotation of 35 degrees about the icon's
        // centre. The pop after the grip keeps the pistol level, and the pistol comes second so
        // that it lies across the blade.
        c.FillPolygonOutlined(P(58, 92, 58, 18, 64, 6, 70, 18, 70, 92), Down(6, 92, Color.White, Color.Hex(0x9ab0cc)), Ink, 4);
        c.FillRoundRectOutlined(42, 90, 44, 10, 4, Down(90, 100, Gold, Color.Hex(0xb07a10)), Ink, 3);
        c.FillRoundRectOutlined(59, 100, 10, 20, 4, Color.Hex(0x6a3a1a), Ink, 3);
        c.PopTransform();
        c.FillPolygonOutlined(P(14, 62, 78, 62, 82, 58, 90, 58, 90, 78, 46, 78, 38, 104, 20, 104, 26, 78, 14, 78),
            Down(58, 104, Color.Hex(0x6a7080), Color.Hex(0x2a2e3a)), Ink, 4);
        c.FillRect(18, 64, 56, 4, new Color(1, 1, 1, 0.4f));
        c.FillPolygon(P(26, 80, 40, 80, 34, 100, 24, 100), Color.Hex(0x7a4a22));
    }

    private static void Banner(Canvas c)
    {
        c.FillRoundRectOutlined(22, 8, 8, 112, 4, Down(8, 120, Color.Hex(0xc08a4a), Color.Hex(0x6a3a1a)), Ink, 3);
        c.FillCircleOutlined(26, 10, 7, Gold, Ink, 3);
        c.FillPolygonOutlined(P(30, 18, 108, 18, 96, 44, 108, 70, 30, 70), Down(18, 70, Color.Hex(0x6aa8ff), Color.Hex(0x1f4fa8)), Ink, 4);
        // a shield badge on the banner and one at its foot
        c.FillPolygonOutlined(P(56, 28, 76, 28, 76, 46, 66, 58, 56, 46), Down(28, 58, Gold, Color.Hex(0xc07a10)), Ink, 3);
        c.FillPolygonOutlined(P(52, 78, 104, 78, 102, 102, 78, 122, 54, 102), Down(78, 122, Color.Hex(0xe0e8f4), Color.Hex(0x7a8aa8)), Ink, 4);
        c.FillStar(78, 96, 12, 5, 5, Color.Hex(0xe0463a), -90);
    }

    private static void TowerIcon(Canvas c)
    {
        var stone = Down(20, 120, Color.Hex(0xd8ccb4), Color.Hex(0x7a6a54));
        c.FillPolygonOutlined(P(34, 120, 40, 46, 88, 46, 94, 120), stone, Ink, 4);
        // The battlements overlap the body by 2 pixels (48 against 46) and cover its top edge.
        // Both use the same gradient over y 20 to 120, so the shading runs on from one to the
        // other.
        c.FillPolygonOutlined(P(30, 48, 30, 28, 42, 28, 42, 36, 52, 36, 52, 28, 76, 28, 76, 36, 86, 36, 86, 28, 98, 28, 98, 48), stone, Ink, 4);
        c.FillRoundRectOutlined(56, 62, 16, 24, 8, Color.Hex(0x1a1420), Ink, 2);
        c.FillRoundRectOutlined(54, 96, 20, 24, 9, Color.Hex(0x6a3a1a), Ink, 3);
        c.Line(64, 28, 64, 6, 3, Ink);
        c.FillPolygonOutlined(P(64, 6, 88, 12, 64, 18), Color.Hex(0xe0463a), Ink, 2);
        c.Line(40, 70, 50, 70, 2, new Color(0, 0, 0, 0.25f));
        c.Line(80, 84, 88, 84, 2, new Color(0, 0, 0, 0.25f));
    }

    private static void Exchange(Canvas c)
    {
        // a gem turns into coins: a gem top left, a coin bottom right, arrows between
        c.FillPolygonOutlined(P(16, 32, 28, 16, 52, 16, 64, 32, 40, 62), Down(16, 62, Color.Hex(0xb8f6ff), Color.Hex(0x1a6ab8)), Color.Hex(0x0a3a5a), 4);
        c.FillPolygon(P(28, 16, 40, 32, 52, 16), new Color(1, 1, 1, 0.5f));
        c.FillCircleOutlined(88, 90, 28, Paint.Radial(new Vector2(80, 82), 34, Color.Hex(0xfff3a0), Color.Hex(0xf5c020), Color.Hex(0xc07a00)), Color.Hex(0x6a3c00), 4);
        c.FillStar(88, 90, 12, 5, 5, Color.Hex(0xfff8d0), -90);
        var arrow = Color.Hex(0x7fe05a);
        // The two arrows are half a turn apart: the second arc starts at -80 + 180 = 100, and each
        // point of its head is 128 minus the first head's, such as 112, 50 and 16, 78. Change one
        // and the other has to follow.
        c.StrokeArc(64, 64, 40, -80, 70, 8, arrow);
        c.FillPolygonOutlined(P(98, 40, 112, 50, 96, 60), arrow, Ink, 2);
        c.StrokeArc(64, 64, 40, 100, 70, 8, arrow);
        c.FillPolygonOutlined(P(30, 88, 16, 78, 32, 68), arrow, Ink, 2);
    }

    private static void Gear(Canvas c)
    {
        var metal = Down(10, 118, Color.Hex(0xf0f4fa), Color.Hex(0x7a8aa0));
        var teeth = new List<Vector2>();
        // Sixteen steps of a sixteenth turn alternate between radius 56 and 44, giving eight teeth
        // and eight gaps. Each step adds two points, 0.2 radians either side of its angle; as a
        // step is about 0.393, neighbouring pairs nearly meet and the flanks come out steep. Step
        // 0 gives a tooth end at x 118.9, from y 52.9 to 75.1.
        for (int k = 0; k < 16; k++)
        {
            float a = k * MathF.PI / 8f;
            float r = k % 2 == 0 ? 56f : 44f;
            float half = 0.2f;
            teeth.Add(new Vector2(64 + MathF.Cos(a - half) * r, 64 + MathF.Sin(a - half) * r));
            teeth.Add(new Vector2(64 + MathF.Cos(a + half) * r, 64 + MathF.Sin(a + half) * r));
        }
        c.FillPolygonOutlined(teeth.ToArray(), metal, Ink, 4);
        c.FillCircleOutlined(64, 64, 20, Color.Hex(0x2a3a5a), Ink, 4);
        c.FillEllipse(48, 40, 12, 7, new Color(1, 1, 1, 0.5f), -35);
    }

    private static void Scroll(Canvas c)
    {
        var paper = Down(14, 114, Color.Hex(0xfff4d8), Color.Hex(0xe0c48a));
        c.FillRoundRectOutlined(26, 18, 76, 92, 8, paper, Ink, 4);
        c.FillRoundRectOutlined(18, 10, 92, 16, 8, Down(10, 26, Color.Hex(0xc08a4a), Color.Hex(0x7a4a1a)), Ink, 3);
        c.FillRoundRectOutlined(18, 104, 92, 16, 8, Down(104, 120, Color.Hex(0xc08a4a), Color.Hex(0x7a4a1a)), Ink, 3);
        for (int row = 0; row < 3; row++)
        {
            float y = 44 + row * 22;
            c.FillRoundRectOutlined(36, y - 8, 16, 16, 4, Color.White, Ink, 2);
            c.Line(60, y, 92, y, 4, Color.Hex(0xa08a6a));
        }
        var tick = Color.Hex(0x2f9a2a);
        // The ticks are placed by hand for the rows at y 44 and 66, so they don't follow the loop
        // if its start or spacing changes. The third box, at y 88, stays empty.
        c.StrokePolyline(P(38, 44, 44, 50, 54, 36), 5, tick);
        c.StrokePolyline(P(38, 66, 44, 72, 54, 58), 5, tick);
    }

    private static void GiftBox(Canvas c)
    {
        var box = Down(50, 120, Color.Hex(0xff6a8a), Color.Hex(0xb01a3a));
        c.FillRoundRectOutlined(18, 56, 92, 62, 6, box, Ink, 4);
        c.FillRoundRectOutlined(12, 40, 104, 22, 6, Down(40, 62, Color.Hex(0xff8aa4), Color.Hex(0xd02a4a)), Ink, 4);
        c.FillRect(56, 42, 16, 74, Gold);
        c.FillEllipseOutlined(46, 30, 18, 12, Gold, Ink, 3, -25);
        c.FillEllipseOutlined(82, 30, 18, 12, Gold, Ink, 3, 25);
        // The knot follows the two loops, centred 18 pixels either side of x 64, to cover their
        // inner ends.
        c.FillCircleOutlined(64, 38, 9, Gold, Ink, 3);
        // Lies just under the lid, whose lower edge is at y 62, and comes last so that it darkens
        // box and ribbon alike.
        c.FillRect(22, 62, 84, 5, new Color(0, 0, 0, 0.2f));
    }

    private static void Ticket(Canvas c)
    {
        var body = Down(34, 96, Color.Hex(0xffe07a), Color.Hex(0xe0a020));
        c.FillPolygonOutlined(P(10, 36, 118, 36, 118, 56, 110, 66, 118, 76, 118, 96, 10, 96, 10, 76, 18, 66, 10, 56), body, Ink, 4);
        // Six dashes 9 apart run from y 40 to 85 + 5 = 90, inside the ticket's 36 to 96.
        for (int k = 0; k < 6; k++) c.FillRect(84, 40 + k * 9, 3, 5, new Color(0.4f, 0.25f, 0, 0.6f));
        // a hash sign: the code
        var ink = Color.Hex(0x7a3a0a);
        c.Line(36, 52, 32, 82, 5, ink);
        c.Line(54, 52, 50, 82, 5, ink);
        c.Line(26, 60, 62, 60, 5, ink);
        c.Line(24, 74, 60, 74, 5, ink);
    }

    /// <summary>A page of a wall calendar with its rings and a ticked day.</summary>
    private static void Calendar(Canvas c)
    {
        c.FillRoundRectOutlined(18, 24, 92, 88, 10, Down(24, 112, Color.White, Color.Hex(0xe8dcc0)), Ink, 4);
        c.FillRoundRectOutlined(18, 24, 92, 26, 8, Down(24, 50, Color.Hex(0xe04a3a), Color.Hex(0x9a1e14)), Ink, 4);
        for (int k = 0; k < 3; k++) c.FillRoundRectOutlined(34 + k * 26, 14, 8, 20, 4, Color.Hex(0xc0c4d0), Ink, 2);
        // Columns start at x 28, 48, 68 and 88 and rows at y 58, 74 and 90, so the last day ends
        // at 100, 99, inside the page. The tick is drawn afterwards, over the days.
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 4; col++)
                c.FillRect(28 + col * 20, 58 + row * 16, 12, 9, Color.Hex(0x8a7a60, 0.7f));
        c.Line(52, 78, 62, 92, 7, Color.Hex(0x2a9a3a));
        c.Line(62, 92, 86, 62, 7, Color.Hex(0x2a9a3a));
    }

    private static void Trophy(Canvas c)
    {
        var gold = Down(14, 100, Color.Hex(0xfff3a0), Color.Hex(0xd08a10));
        // The left handle sweeps 180 degrees from 90 and the right one from -90, so they bulge
        // outwards. They precede the cup so that its outline runs over them.
        c.StrokeArc(30, 44, 16, 90, 180, 7, Color.Hex(0xd08a10));
        c.StrokeArc(98, 44, 16, -90, 180, 7, Color.Hex(0xd08a10));
        c.FillPolygonOutlined(P(28, 16, 100, 16, 96, 52, 82, 76, 46, 76, 32, 52), gold, Ink, 4);
        c.FillRoundRectOutlined(56, 74, 16, 22, 4, gold, Ink, 3);
        c.FillRoundRectOutlined(34, 96, 60, 18, 5, Down(96, 114, Color.Hex(0x8a5a2a), Color.Hex(0x4a2a10)), Ink, 3);
        c.FillStar(64, 42, 14, 6, 5, Color.White, -90);
        c.FillEllipse(44, 28, 8, 5, new Color(1, 1, 1, 0.6f), -30);
    }

    private static void RateStar(Canvas c)
    {
        Star(c, 64, 62, 56, Color.Hex(0xffd24a), Color.Hex(0x8a4a00));
        c.FillCircle(50, 58, 5, Ink);
        c.FillCircle(78, 58, 5, Ink);
        // From 20 degrees over 140 to 160, the arc is centred on 90, straight down, which makes it
        // a smile.
        c.StrokeArc(64, 68, 12, 20, 140, 4, Ink);
    }

    private static void CrossedSwords(Canvas c)
    {
        foreach (var angle in new[] { 40f, -40f })
        {
            // Both swords share one upright drawing, turned 40 degrees to either side. Without the
            // pop at the end of each pass the second turn would add to the first, 40 - 40 = 0, and
            // that sword would stand upright.
            c.PushRotation(angle, 64, 64);
            c.FillPolygonOutlined(P(58, 92, 58, 14, 64, 2, 70, 14, 70, 92), Down(2, 92, Color.White, Color.Hex(0xa8b8cc)), Ink, 4);
            c.FillRoundRectOutlined(42, 90, 44, 10, 4, Down(90, 100, Gold, Color.Hex(0xb07a10)), Ink, 3);
            c.FillRoundRectOutlined(59, 100, 10, 22, 4, Color.Hex(0x6a3a1a), Ink, 3);
            c.PopTransform();
        }
    }
}
