/*
 * Registers each picture under a fixed sprite name with a canvas size and a painter. The painters
 * work in absolute pixels of that canvas with y pointing down, so a size and its painter have to
 * change together. The art catalog runs Register within the gift group, and Register opens a
 * second group for the exchange pieces. Both groups share PaintCoinPile, which builds its piles
 * from Coin as PaintGemPile does from Gem. The painters keep no state; shapes are laid back to
 * front, so the order of calls decides what covers what.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>Pictures of the gift, gift-code and currency boards: the gift box, coin and gem piles, the code field, tabs and cards.</summary>
public sealed class GiftSprites
{
    private static readonly Color Ink = Color.Hex(0x2a1a0e);

    /// <summary>
    /// Sprite ids follow the order of registration, so moving or inserting a call here shifts the
    /// ids of the sprites after it.
    /// </summary>
    public void Register()
    {
        SpriteCatalog.Register("gift_rays", 256, 256, 100f, PaintRays);
        SpriteCatalog.Register("gift_box", 200, 200, 100f, PaintGiftBox);
        SpriteCatalog.Register("gift_coins", 200, 160, 100f, c => PaintCoinPile(c, 6));
        SpriteCatalog.Register("gift_gems", 200, 160, 100f, PaintGemPile);
        SpriteCatalog.Register("gift_play", 96, 96, 100f, PaintPlay);
        SpriteCatalog.Register("code_field", 480, 90, 100f, PaintField);
        SpriteCatalog.Register("notice_plate", 400, 80, 100f, c =>
            c.FillRoundRectOutlined(3, 3, 394, 74, 30, Paint.Linear(new Vector2(0, 3), new Vector2(0, 77), Color.Hex(0xffffff), Color.Hex(0xffe8e0)), Color.Hex(0xc02020), 4));
        SpriteCatalog.Register("code_page", 96, 96, 100f, PaintPageIcon);
        // Grouped is called again inside the group the catalog already opened, so these sprites
        // get the exchange group's own atlas pages. Both group names start with "hub-", the prefix
        // by which the hub scene fetches pages when first drawn.
        SpriteCatalog.Grouped(ArtGroup.HubExchange, RegisterExchange);
    }

    /// <summary>The exchange board's own pieces (it shows apart from the gifts).</summary>
    private static void RegisterExchange()
    {
        SpriteCatalog.Register("exchange_tab_on", 240, 84, 100f, c => PaintTab(c, Color.Hex(0xffd85a), Color.Hex(0xd88a10)));
        SpriteCatalog.Register("exchange_tab_off", 240, 84, 100f, c => PaintTab(c, Color.Hex(0x8a7a66), Color.Hex(0x5a4a3a)));
        SpriteCatalog.Register("exchange_card", 220, 280, 100f, PaintCard);
        for (int n = 1; n <= 4; n++)
        {
            // A for loop shares one n between its passes, so a painter that captured n and ran
            // after the loop would see 5. This local is new on each pass and keeps 3, 4, 5 or 6
            // for its own sprite.
            int coins = n + 2;
            SpriteCatalog.Register($"exchange_coins{n}", 200, 160, 100f, c => PaintCoinPile(c, coins));
        }
    }

    private static void PaintRays(Canvas c)
    {
        c.FillCircle(128, 128, 120, Paint.Radial(new Vector2(128, 128), 120, Color.Hex(0xfff6c0, 0.85f), Color.Hex(0xffd24a, 0.35f), Color.Hex(0xffd24a, 0f)));
        // Wedges start every 30 degrees, so 12 close the circle; each is 13 wide and leaves a gap
        // of 17.
        for (int i = 0; i < 12; i++)
            c.FillPie(128, 128, 124, i * 30f, 13f, new Color(1f, 0.95f, 0.7f, 0.35f));
    }

    private static void PaintGiftBox(Canvas c)
    {
        var edge = Color.Hex(0x4a0d2a);
        // The gradient runs across x 88 to 112, exactly the width of the vertical strip; the bow's
        // loops reuse the same paint.
        var ribbon = Paint.Linear(new Vector2(88, 0), new Vector2(112, 0), Color.Hex(0xfff0a0), Color.Hex(0xf0b020), Color.Hex(0xc08010));
        // shadow, box body, lid
        c.FillEllipse(100, 184, 78, 12, new Color(0, 0, 0, 0.3f));
        c.FillRoundRectOutlined(30, 92, 140, 88, 10, Paint.Linear(new Vector2(0, 92), new Vector2(0, 180), Color.Hex(0xff5a8a), Color.Hex(0xc0205a)), edge, 5);
        // The lid, drawn next, reaches down to y 100 and hides the top of this band, so only y 100
        // to 110 shows as the lid's shadow on the box.
        c.FillRect(34, 96, 132, 14, new Color(0, 0, 0, 0.18f));
        c.FillRoundRectOutlined(20, 66, 160, 34, 10, Paint.Linear(new Vector2(0, 66), new Vector2(0, 100), Color.Hex(0xff7aa6), Color.Hex(0xd8306a)), edge, 5);
        c.FillRoundRect(30, 70, 140, 9, 4, new Color(1, 1, 1, 0.35f));
        // the ribbon and its bow
        c.FillRect(88, 68, 24, 110, ribbon);
        c.FillPolygonOutlined(new[] { new Vector2(100, 64), new Vector2(52, 30), new Vector2(46, 62), new Vector2(70, 72) }, ribbon, edge, 4);
        // Mirrors the left loop about x 100 (52 becomes 148, 46 becomes 154). The knot comes after
        // both to cover the point where they meet.
        c.FillPolygonOutlined(new[] { new Vector2(100, 64), new Vector2(148, 30), new Vector2(154, 62), new Vector2(130, 72) }, ribbon, edge, 4);
        c.FillCircleOutlined(100, 64, 13, Color.Hex(0xffe070), edge, 4);
        foreach (var (x, y, r) in new[] { (24f, 30f, 7f), (176f, 40f, 5f), (160f, 12f, 4f) })
            c.FillStar(x, y, r * 2, r * 0.7f, 4, Color.Hex(0xfff8d0));
    }

    /// <summary>
    /// A coin seen at a slant, half as tall as it is wide. The darker ellipse 0.18 r lower shows
    /// beneath the face as the coin's thickness: 5.4 pixels for r 30.
    /// </summary>
    private static void Coin(Canvas c, float x, float y, float r)
    {
        c.FillEllipseOutlined(x, y + r * 0.18f, r, r * 0.5f, Color.Hex(0xb07000), Color.Hex(0x5a3400), 3);
        c.FillEllipseOutlined(x, y, r, r * 0.5f, Paint.Radial(new Vector2(x - r * 0.3f, y - r * 0.2f), r * 1.3f, Color.Hex(0xfff3a0), Color.Hex(0xf5c020), Color.Hex(0xc88a00)), Color.Hex(0x5a3400), 3);
        c.FillEllipse(x, y, r * 0.62f, r * 0.28f, Color.Hex(0xe0a010));
        c.FillEllipse(x - r * 0.3f, y - r * 0.15f, r * 0.25f, r * 0.1f, new Color(1, 1, 1, 0.6f));
    }

    /// <summary>
    /// For a count of 2 or more the pile has count coins on the left, count - 2 on the right and
    /// one in front: 3 gives 5 coins, 6 gives 11.
    /// </summary>
    private static void PaintCoinPile(Canvas c, int count)
    {
        c.FillEllipse(100, 140, 84, 14, new Color(0, 0, 0, 0.25f));
        // a stack on the left, a loose heap in front; more coins, higher stacks
        int stack = Math.Max(2, count);
        // Built from the bottom up so each coin covers the one below, 12 pixels apart. Six coins
        // put the top one at y 68; an eleventh would sit at y 8 and be cut by the canvas edge.
        for (int i = 0; i < stack; i++) Coin(c, 66, 128 - i * 12, 30);
        for (int i = 0; i < stack - 2; i++) Coin(c, 134, 128 - i * 12, 30);
        // Drawn last, as it spans x 70 to 130 and overlaps the inner sides of both stacks.
        Coin(c, 100, 134, 30);
        c.FillStar(150, 40, 14, 4, 4, Color.Hex(0xfffbe0));
    }

    /// <summary>
    /// s is half the gem's width and height. The widest points lie 0.35 s above the centre, and the
    /// line across them marks the edge between crown and point.
    /// </summary>
    private static void Gem(Canvas c, float x, float y, float s, uint light, uint mid, uint dark)
    {
        var pts = new[] { new Vector2(x - s, y - s * 0.35f), new Vector2(x - s * 0.5f, y - s), new Vector2(x + s * 0.5f, y - s), new Vector2(x + s, y - s * 0.35f), new Vector2(x, y + s) };
        c.FillPolygonOutlined(pts, Paint.Linear(new Vector2(x - s, y - s), new Vector2(x + s, y + s), Color.Hex(light), Color.Hex(mid), Color.Hex(dark)), Color.Hex(0x0a2a4a), 3);
        c.FillPolygon(new[] { new Vector2(x - s * 0.5f, y - s), new Vector2(x, y - s * 0.35f), new Vector2(x + s * 0.5f, y - s) }, new Color(1, 1, 1, 0.5f));
        c.Line(x - s, y - s * 0.35f, x + s, y - s * 0.35f, 2, new Color(1, 1, 1, 0.5f));
    }

    private static void PaintGemPile(Canvas c)
    {
        c.FillEllipse(100, 140, 80, 14, new Color(0, 0, 0, 0.25f));
        Gem(c, 58, 104, 34, 0xb8f6ff, 0x3ab8f0, 0x1a6ab8);
        Gem(c, 142, 104, 34, 0xd0c0ff, 0x8a6af0, 0x4a2ab8);
        // The larger middle gem comes after the side ones, so it overlaps both and stands in
        // front.
        Gem(c, 100, 86, 46, 0xc8fbff, 0x4ac8f8, 0x1a5ab0);
        c.FillStar(150, 34, 16, 4, 4, Color.Hex(0xffffff));
        c.FillStar(40, 52, 10, 3, 4, Color.Hex(0xe8fbff));
    }

    private static void PaintPlay(Canvas c)
    {
        c.FillCircleOutlined(48, 48, 40, Paint.Linear(new Vector2(0, 8), new Vector2(0, 88), Color.Hex(0xffffff), Color.Hex(0xd8e8f0)), Color.Hex(0x1a3a1a), 4);
        // The corners average to about x 48.7, so the triangle looks centred on the disc although
        // its box, x 38 to 70, sits to the right.
        c.FillPolygon(new[] { new Vector2(38, 28), new Vector2(70, 48), new Vector2(38, 68) }, Color.Hex(0x2f9a2a));
    }

    private static void PaintField(Canvas c)
    {
        // The dark face drawn over this ends at y 82, leaving a pale lip down to y 88 that makes
        // the field look sunk in.
        c.FillRoundRect(4, 8, 472, 80, 22, new Color(1, 1, 1, 0.5f));
        c.FillRoundRectOutlined(4, 4, 472, 78, 22, Paint.Linear(new Vector2(0, 4), new Vector2(0, 82), Color.Hex(0x1e1610), Color.Hex(0x3a2c20)), Ink, 5);
        c.FillRoundRect(14, 12, 452, 10, 5, new Color(0, 0, 0, 0.35f));
    }

    private static void PaintPageIcon(Canvas c)
    {
        c.FillCircleOutlined(48, 48, 42, Paint.Linear(new Vector2(0, 6), new Vector2(0, 90), Color.Hex(0x6ac0ff), Color.Hex(0x2456b8)), Color.Hex(0x0e2a5a), 4);
        // a loudspeaker: the page where codes are announced
        var white = Color.White;
        c.FillPolygon(new[] { new Vector2(26, 40), new Vector2(40, 40), new Vector2(62, 26), new Vector2(62, 70), new Vector2(40, 56), new Vector2(26, 56) }, white);
        c.FillRoundRect(36, 56, 10, 16, 3, white);
        c.StrokeArc(64, 48, 12, -45, 90, 4, white);
        c.StrokeArc(64, 48, 20, -45, 90, 4, white);
    }

    private static void PaintTab(Canvas c, Color top, Color bottom)
    {
        // The rim is derived from the bottom colour, so a new tab state needs only its two
        // colours.
        var edge = bottom.Shade(-0.6f);
        c.FillRoundRectOutlined(4, 4, 232, 76, 26, Paint.Linear(new Vector2(0, 4), new Vector2(0, 84), top, bottom), edge, 5);
        c.FillRoundRect(18, 10, 204, 18, 9, new Color(1, 1, 1, 0.3f));
    }

    private static void PaintCard(Canvas c)
    {
        // The shadow lies 2 pixels right of the card and 6 below it, ending at 216 by 276, just
        // inside the 220 by 280 canvas.
        c.FillRoundRect(6, 10, 210, 266, 22, new Color(0, 0, 0, 0.25f));
        c.FillRoundRectOutlined(4, 4, 210, 266, 22, Paint.Linear(new Vector2(0, 4), new Vector2(0, 270), Color.Hex(0xfff8e8), Color.Hex(0xf0d8a8)), Color.Hex(0x8a5a2a), 5);
        c.FillRoundRect(16, 16, 186, 140, 16, Paint.Radial(new Vector2(110, 90), 110, Color.Hex(0xfffbe8), Color.Hex(0xe8c890)));
    }
}
