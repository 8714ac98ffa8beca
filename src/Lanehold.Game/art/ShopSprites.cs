/*
 * Registers the pieces from which the hero and weapon boards are put together, each as a name, a
 * size and a painter. Register sends them all through Add. Variants of a piece, such as the open
 * and locked slot or the two tabs, share one painter and differ in the colours handed in, so their
 * shapes stay alike. Painters draw back to front with fixed coordinates and keep no state between
 * calls.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.ArtShapes;

namespace Lanehold.Game.Art;

/// <summary>
/// The pieces of the hero and weapon boards: stat icons, price icons, stat bars, slots, tabs, the level
/// arrow and the stand the preview figure poses on.
/// </summary>
public sealed class ShopSprites
{
    private static readonly Color Ink = Color.Hex(0x1a1420);
    private static readonly Color Gold = Color.Hex(0xffd24a);

    /// <summary>Stat bar fills by stat: health, attack, armour.</summary>
    public static readonly string[] BarFills = { "shop_bar_hp", "shop_bar_atk", "shop_bar_def" };
    /// <summary>
    /// Top and bottom colour for the name at the same index in BarFills, so index 1 colours
    /// shop_bar_atk. A name added there without a pair here would stop Register with an index
    /// error.
    /// </summary>
    private static readonly (uint top, uint bottom)[] BarColours = { (0x7ff06a, 0x2a9a2a), (0xff8a5a, 0xc02a1a), (0x7ac8ff, 0x2a60c0) };

    public void Register()
    {
        Add("icon_hp", 96, 96, Heart);
        Add("icon_atk", 96, 96, Swords);
        Add("icon_def", 96, 96, ShieldIcon);
        // the price icons of every board that sells something
        Add("coin", 96, 96, UiSprites.PaintCoin);
        Add("diamon", 96, 96, Diamond);
        Add("shop_bar_back", 300, 40, c => c.FillRoundRectOutlined(3, 3, 294, 34, 16, Color.Hex(0x2a2030), Ink, 3));
        for (int i = 0; i < BarFills.Length; i++)
        {
            // These two are new variables in each pass, so each painter keeps its own colours. The
            // lambda does not use i, which has moved on by the time a later paint happens.
            var (top, bottom) = BarColours[i];
            Add(BarFills[i], 300, 40, c => BarFill(c, Color.Hex(top), Color.Hex(bottom)));
        }
        Add("shop_slot", 160, 160, c => Slot(c, 0x6a5440, 0x3e2e20));
        Add("shop_slot_locked", 160, 160, c => Slot(c, 0x4a4a56, 0x2a2a34));
        Add("shop_select", 180, 180, Select);
        Add("shop_badge", 96, 60, c => GlossyPlate(c, 4, 4, 88, 52, 24, Color.Hex(0x5ab8f0), Color.Hex(0x1e4a9a), Gold));
        Add("shop_buy_mark", 90, 90, BuyMark);
        Add("shop_arrow", 90, 60, Arrow);
        Add("shop_tab_on", 240, 80, c => Tab(c, Color.Hex(0xffd85a), Color.Hex(0xc88a10)));
        Add("shop_tab_off", 240, 80, c => Tab(c, Color.Hex(0x8a7a68), Color.Hex(0x4e4036)));
        Add("shop_stand", 320, 90, Stand);
        Add("shop_plate", 300, 200, Plate);
        Add("shop_info_back", 200, 64, c => c.FillRoundRect(2, 2, 196, 60, 28, new Color(0.1f, 0.06f, 0.02f, 0.55f)));
    }

    /// <summary>
    /// Registers without asking SpriteCatalog.Has first, unlike the Add of SharedRewardSprites,
    /// which also offers coin and diamon.
    /// </summary>
    private static void Add(string name, int w, int h, Action<Canvas> paint) => SpriteCatalog.Register(name, w, h, 100f, paint);

    private static void Heart(Canvas c)
    {
        c.GlowCircle(48, 50, 44, Color.Hex(0xff6a6a).WithAlpha(0.35f));
        var pts = P(48, 84, 14, 50, 10, 30, 20, 16, 36, 14, 48, 26, 60, 14, 76, 16, 86, 30, 82, 50);
        c.FillPolygonOutlined(pts, Down(14, 84, Color.Hex(0xff8a8a), Color.Hex(0xc01a2a)), Ink, 4);
        c.FillEllipse(30, 30, 9, 6, new Color(1, 1, 1, 0.55f), -35);
        // a small plus: this icon is the health gained
        c.FillRect(44, 38, 8, 26, new Color(1, 1, 1, 0.85f));
        // Crosses the upright bar at x 44 to 52, y 47 to 55. That square is painted twice at 0.85,
        // so it comes out slightly whiter than the arms.
        c.FillRect(35, 47, 26, 8, new Color(1, 1, 1, 0.85f));
    }

    private static void Swords(Canvas c)
    {
        c.GlowCircle(48, 48, 44, Color.Hex(0xffb04a).WithAlpha(0.3f));
        foreach (var flip in new[] { false, true })
        {
            float s = flip ? -1 : 1;
            // Mirrors a point about x 48 when s is -1: x becomes 96 minus x, so 18 turns into 78.
            // Both swords thus come from one set of points, and the vertical gradient needs no
            // change.
            Vector2 Q(float x, float y) => new(48 + s * (x - 48), y);
            var blade = new[] { Q(18, 14), Q(26, 12), Q(70, 58), Q(62, 66) };
            c.FillPolygonOutlined(blade, Down(12, 66, Color.Hex(0xf4f8ff), Color.Hex(0x9aa8c0)), Ink, 3);
            // The guard lies over the blade's lower end and the grip over the guard, so this order
            // hides the joints.
            c.CapsuleOutlined(Q(58, 74), Q(78, 54), 9, Color.Hex(0xd9a441), Ink, 3);
            c.CapsuleOutlined(Q(70, 66), Q(84, 80), 8, Color.Hex(0x7a3a1a), Ink, 3);
        }
    }

    private static void ShieldIcon(Canvas c)
    {
        c.GlowCircle(48, 50, 44, Color.Hex(0x7ac8ff).WithAlpha(0.3f));
        var pts = P(48, 8, 82, 20, 80, 48, 68, 72, 48, 88, 28, 72, 16, 48, 14, 20);
        c.FillPolygonOutlined(pts, Down(8, 88, Color.Hex(0x9ad8ff), Color.Hex(0x2a5ab8)), Ink, 4);
        // A smaller shield inside the first, with its own lighter gradient; the outer one stays
        // visible around it as a rim.
        var inner = P(48, 20, 70, 28, 68, 48, 60, 64, 48, 74, 36, 64, 28, 48, 26, 28);
        c.FillPolygon(inner, Down(20, 74, Color.Hex(0xe8f4ff), Color.Hex(0x7aa8e0)));
        c.FillStar(48, 46, 15, 7, 5, Gold, -90);
    }

    private static void Diamond(Canvas c)
    {
        var edge = Color.Hex(0x0a3a5a);
        var outer = P(16, 36, 32, 14, 64, 14, 80, 36, 48, 86);
        // The gradient runs between opposite corners of the gem's bounding box, 16, 14 and 80, 86,
        // so the light falls from the upper left.
        c.FillPolygonOutlined(outer, Paint.Linear(new Vector2(16, 14), new Vector2(80, 86), Color.Hex(0xb8f6ff), Color.Hex(0x3ab8f0), Color.Hex(0x1a6ab8)), edge, 4);
        c.FillPolygon(P(32, 14, 48, 36, 64, 14), new Color(1, 1, 1, 0.5f));
        c.Line(16, 36, 80, 36, 2, new Color(1, 1, 1, 0.55f));
        // The three facet lines meet at 48, 84, two above the gem's tip, after starting from the
        // crosswise line at y 36.
        c.Line(48, 36, 48, 84, 2, new Color(1, 1, 1, 0.3f));
        c.Line(32, 36, 48, 84, 2, new Color(1, 1, 1, 0.2f));
        c.Line(64, 36, 48, 84, 2, new Color(1, 1, 1, 0.2f));
    }

    private static void BarFill(Canvas c, Color top, Color bottom)
    {
        // Inset by 3 on each side from the shape of shop_bar_back, which has the same canvas size.
        // Laid over it at the same place, the fill leaves the frame visible.
        c.FillRoundRect(6, 6, 288, 28, 13, Down(6, 34, top, bottom));
        c.FillRoundRect(14, 9, 272, 8, 4, new Color(1, 1, 1, 0.35f));
    }

    private static void Slot(Canvas c, uint top, uint bottom)
    {
        // The shadow ends at y 156 and the plate at 150, so a strip of 6 shows below.
        c.FillRoundRect(6, 10, 148, 146, 24, new Color(0, 0, 0, 0.35f));
        c.FillRoundRectOutlined(4, 4, 150, 146, 24, Down(4, 150, Color.Hex(top), Color.Hex(bottom)), Color.Hex(0x22160c), 5);
        c.FillRoundRect(14, 12, 130, 40, 16, new Color(1, 1, 1, 0.14f));
    }

    private static void Select(Canvas c)
    {
        c.GlowCircle(90, 90, 88, Gold.WithAlpha(0.25f));
        // Both frames have a fully transparent fill, so only their outlines are drawn and the slot
        // beneath stays visible.
        c.FillRoundRectOutlined(8, 8, 164, 164, 28, new Color(0, 0, 0, 0), Gold, 8);
        c.FillRoundRectOutlined(14, 14, 152, 152, 24, new Color(0, 0, 0, 0), Color.Hex(0xfff4c0), 3);
    }

    private static void BuyMark(Canvas c)
    {
        // a cart on a red disc: not owned yet, can be bought
        GlossyDisc(c, 45, 45, 40, Color.Hex(0xf07a5a), Color.Hex(0xa82020), Gold);
        c.FillPolygonOutlined(P(22, 32, 70, 32, 64, 54, 30, 54), Color.White, Ink, 3);
        c.Line(14, 24, 24, 26, 5, Color.White);
        c.FillCircle(34, 64, 6, Color.White);
        c.FillCircle(60, 64, 6, Color.White);
    }

    private static void Arrow(Canvas c)
    {
        // Shaft and head are one outline, mirrored about y 30, with the tip at 84, 30; a single
        // polygon leaves no line where they meet.
        var pts = P(6, 20, 50, 20, 50, 6, 84, 30, 50, 54, 50, 40, 6, 40);
        c.FillPolygonOutlined(pts, Down(6, 54, Color.Hex(0x9af07a), Color.Hex(0x2a9a2a)), Ink, 4);
    }

    private static void Tab(Canvas c, Color top, Color bottom)
    {
        // The rim is a darker shade of the bottom colour, so a new tab colour brings its own
        // matching edge.
        c.FillRoundRectOutlined(4, 4, 232, 72, 22, Down(4, 76, top, bottom), bottom.Shade(-0.55f), 4);
        c.FillRoundRect(16, 10, 208, 20, 10, new Color(1, 1, 1, 0.28f));
    }

    private static void Stand(Canvas c)
    {
        // Shadow, side and top of the stand, each ellipse smaller and higher than the one before.
        // Painted in another order, the larger ones would cover the top.
        c.FillEllipse(160, 52, 156, 34, new Color(0, 0, 0, 0.3f));
        c.FillEllipse(160, 44, 150, 30, Down(14, 74, Color.Hex(0xb89a70), Color.Hex(0x6a5236)));
        c.FillEllipse(160, 40, 128, 20, Down(20, 60, Color.Hex(0xe8d4a8), Color.Hex(0xb89a70)));
        c.GlowCircle(160, 40, 70, Color.Hex(0xfff4c0).WithAlpha(0.35f));
    }

    private static void Plate(Canvas c)
    {
        // The gradient ends, 4 and 196, are the plate's top and its top plus height; resize them
        // together.
        c.FillRoundRectOutlined(4, 4, 292, 192, 22, Down(4, 196, Color.Hex(0xfff6e0), Color.Hex(0xead4a8)), Color.Hex(0x8a6a40), 4);
    }
}
