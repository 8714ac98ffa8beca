/*
 * Fills SpriteCatalog with the map scene's pictures, pairing each name with a pixel size, a
 * pixels-per-unit figure and a delegate that paints it on a Canvas. Register is the one entry
 * point: it adds the table, then a page for each entry of MapThemes.All, then the small pieces.
 * Pages are painted by MapPagePainter, stars and the padlock by MapArt, the rest by the private
 * methods here. The class holds no state, and later shapes cover earlier ones, so drawing order
 * matters. The small pieces use fixed pixel coordinates, so a changed registered size needs its
 * painter changed too.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// The map scene's art: the table the maps lie on, one painted map per page with its trail of stage spots,
/// the stage stones, padlocks, boss and treasure markers, stars, page arrows and key caps.
/// </summary>
public sealed class MapSprites
{
    /// <summary>
    /// Turns MapPageLayout.PageSize into pixels: 11.8 by 6.6 units at 80 give a 944 by 528 page.
    /// Changing it alters sharpness and memory, and the casts in Register drop any fraction of a
    /// pixel.
    /// </summary>
    public const float PagePixelsPerUnit = 80f;
    public const string NodeSprite = "map_node", BossNodeSprite = "map_node_boss", LockSprite = "map_node_locked";
    public const string StarOn = "star", StarOff = "stargray";

    /// <summary>
    /// Pages count from 0, so the first is "map_page0". The index is not checked, and Register adds
    /// only names below MapThemes.All.Length.
    /// </summary>
    public static string PageSprite(int page) => "map_page" + page;

    public void Register()
    {
        SpriteCatalog.Register("map_backdrop", 1280, 720, 72f, PaintTable);
        for (int p = 0; p < MapThemes.All.Length; p++)
        {
            var theme = MapThemes.All[p];
            // A for loop has one p for all its turns, so a painter run after the loop would see
            // its final value; this copy keeps each page's own number.
            int page = p;
            // each page in a group of its own: the map keeps only the pages it has shown
            SpriteCatalog.Grouped(ArtGroup.MapPage(p), () =>
                SpriteCatalog.Register(PageSprite(page), (int)(MapPageLayout.PageSize.X * PagePixelsPerUnit), (int)(MapPageLayout.PageSize.Y * PagePixelsPerUnit),
                    PagePixelsPerUnit, c => MapPagePainter.PaintPage(c, theme, page)));
        }
        SpriteCatalog.Register(NodeSprite, 128, 128, 100f, c => PaintNode(c, Color.Hex(0x6ad0ff), Color.Hex(0x2a7ad0), Color.Hex(0x163e88)));
        SpriteCatalog.Register(BossNodeSprite, 128, 128, 100f, c => PaintNode(c, Color.Hex(0xff8a6a), Color.Hex(0xc82a2a), Color.Hex(0x6a0c12)));
        SpriteCatalog.Register(LockSprite, 128, 128, 100f, PaintLockedNode);
        SpriteCatalog.Register("map_boss_marker", 96, 96, 100f, PaintBoss);
        SpriteCatalog.Register("map_treasure_marker", 100, 86, 100f, PaintChest);
        // Both stars share centre and radius and differ only in colour, so swapping one for the
        // other does not shift it.
        SpriteCatalog.Register(StarOn, 96, 96, 100f, c => MapArt.Star(c, 48, 50, 44, Color.Hex(0xffe14a), Color.Hex(0xff9a00)));
        SpriteCatalog.Register(StarOff, 96, 96, 100f, c => MapArt.Star(c, 48, 50, 44, Color.Hex(0x6a7282), Color.Hex(0x3a4150)));
        SpriteCatalog.Register("map_arrow", 128, 128, 100f, PaintArrow);
        SpriteCatalog.Register("map_current", 160, 160, 100f, PaintCurrent);
        SpriteCatalog.Register("map_keycap", 64, 64, 100f, c =>
        {
            c.FillRoundRect(4, 8, 56, 54, 12, new Color(0, 0, 0, 0.4f));
            c.FillRoundRectOutlined(4, 4, 56, 52, 12, Paint.Vertical(4, 56, Color.Hex(0xfffbe8), Color.Hex(0xe0d2a8)), Color.Hex(0x5a4024), 3);
        });
    }

    private static void PaintTable(Canvas c)
    {
        float w = c.Width, h = c.Height;
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h, Color.Hex(0x6a4326), Color.Hex(0x4a2c17)));
        // Six planks fill the height, 120 pixels each on the 720-pixel canvas. Each is painted 2
        // pixels short at top and bottom, and the dark line drawn afterwards marks the seam.
        float plank = h / 6f;
        for (int i = 0; i < 6; i++)
        {
            float y = i * plank;
            var tone = Color.Hex(0x6e4628).Shade((MapArt.Hash(i, 3) - 0.5f) * 0.25f);
            c.FillRect(0, y + 2, w, plank - 4, Paint.Vertical(y, y + plank, tone.Shade(0.08f), tone.Shade(-0.12f)));
            for (int g = 0; g < 5; g++)
            {
                // For a hash between 0 and 1 the grain starts at least 12 pixels inside the plank
                // and its far end drifts by at most 7, so it stays off the seams.
                float gy = y + 12 + MapArt.Hash(i, g) * (plank - 24);
                c.Line(0, gy, w, gy + (MapArt.Hash(g, i) - 0.5f) * 14, 2, new Color(0.22f, 0.12f, 0.05f, 0.25f));
            }
            c.Line(0, y + 1, w, y + 1, 3, new Color(0.12f, 0.06f, 0.02f, 0.8f));
            for (int n = 0; n < 2; n++)
                c.FillEllipse(MapArt.Hash(i, n + 7) * w, y + plank * (0.3f + 0.4f * MapArt.Hash(n, i + 9)), 16, 7, new Color(0.25f, 0.13f, 0.05f, 0.5f));
        }
        c.Noise(11, 0, 0, w, h, new Color(0, 0, 0, 1), 0.18f, 40f);
        // a vignette pulls the eye to the map in the middle
        c.FillRect(0, 0, w, h, Paint.Radial(new Vector2(w / 2, h / 2), w * 0.62f, new Color(0, 0, 0, 0), new Color(0, 0, 0, 0), new Color(0, 0, 0, 0.55f)));
    }

    private static void PaintNode(Canvas c, Color light, Color mid, Color dark)
    {
        c.FillEllipse(64, 112, 46, 12, new Color(0, 0, 0, 0.35f));
        // The gold disc's radius of 54 against the face's 42 leaves a 12-pixel rim. It also hides
        // most of the shadow, which shows only below the stone.
        c.FillCircleOutlined(64, 62, 54, Paint.Linear(new Vector2(20, 12), new Vector2(108, 116), Color.Hex(0xfff0a0), Color.Hex(0xe0a030), Color.Hex(0x8a5a10)), Color.Hex(0x3a2208), 5);
        c.FillCircle(64, 62, 42, Paint.Radial(new Vector2(54, 46), 52, light, mid, dark));
        c.FillRing(64, 62, 42, 38, new Color(0.05f, 0.12f, 0.3f, 0.6f));
        c.FillEllipse(50, 40, 20, 10, new Color(1, 1, 1, 0.35f), -25);
    }

    private static void PaintLockedNode(Canvas c)
    {
        c.FillEllipse(64, 112, 44, 11, new Color(0, 0, 0, 0.3f));
        // Same centre as the open stone but 4 pixels less in both radii, so a locked stage looks
        // smaller without moving.
        c.FillCircleOutlined(64, 62, 50, Paint.Linear(new Vector2(20, 12), new Vector2(108, 116), Color.Hex(0xa8adb6), Color.Hex(0x6c717c), Color.Hex(0x454952)), Color.Hex(0x24262c), 5);
        c.FillCircle(64, 62, 38, Paint.Radial(new Vector2(56, 50), 44, Color.Hex(0x5c616c), Color.Hex(0x3c4048)));
        MapArt.Padlock(c, 64, 62, 56, Color.Hex(0xc8ccd4), Color.Hex(0x24262c));
    }

    private static void PaintBoss(Canvas c)
    {
        var edge = Color.Hex(0x3a0808);
        // The horns mirror each other about x = 48 and come before the head, whose disc covers
        // their bases.
        c.FillPolygon(new[] { new Vector2(18, 34), new Vector2(8, 6), new Vector2(36, 24) }, Color.Hex(0xf0e0c0));
        c.FillPolygon(new[] { new Vector2(78, 34), new Vector2(88, 6), new Vector2(60, 24) }, Color.Hex(0xf0e0c0));
        c.FillCircleOutlined(48, 52, 38, Paint.Radial(new Vector2(40, 40), 44, Color.Hex(0xff6a4a), Color.Hex(0xc81e1e), Color.Hex(0x7a0c0c)), edge, 4);
        c.FillCircle(48, 48, 20, Color.Hex(0xfff6e8));
        c.FillRoundRect(38, 58, 20, 12, 3, Color.Hex(0xfff6e8));
        c.FillCircle(41, 48, 6, edge);
        c.FillCircle(55, 48, 6, edge);
        c.Line(44, 62, 44, 70, 2, edge);
        c.Line(48, 62, 48, 70, 2, edge);
        c.Line(52, 62, 52, 70, 2, edge);
    }

    private static void PaintChest(Canvas c)
    {
        var edge = Color.Hex(0x2a1406);
        c.FillRoundRectOutlined(8, 34, 84, 44, 6, Paint.Vertical(34, 78, Color.Hex(0xb0702a), Color.Hex(0x6a3a12)), edge, 4);
        // The lid overlaps the box by 6 pixels (34 to 40), so it must follow it; the straps and
        // clasp then cross that seam.
        c.FillRoundRectOutlined(6, 12, 88, 28, 12, Paint.Vertical(12, 40, Color.Hex(0xd08a3a), Color.Hex(0x8a4a18)), edge, 4);
        c.FillRect(22, 12, 10, 66, Color.Hex(0xf0c040));
        c.FillRect(68, 12, 10, 66, Color.Hex(0xf0c040));
        c.FillRoundRectOutlined(40, 32, 20, 22, 4, Color.Hex(0xffe070), edge, 3);
        c.FillCircle(50, 41, 3, edge);
        c.GlowCircle(50, 10, 26, new Color(1f, 0.9f, 0.4f, 0.5f));
    }

    private static void PaintArrow(Canvas c)
    {
        c.FillCircle(64, 70, 54, new Color(0, 0, 0, 0.35f));
        c.FillCircleOutlined(64, 64, 54, Paint.Linear(new Vector2(0, 10), new Vector2(0, 118), Color.Hex(0xffe070), Color.Hex(0xe09a20), Color.Hex(0xa05a08)), Color.Hex(0x4a2606), 5);
        c.FillEllipse(54, 36, 30, 14, new Color(1, 1, 1, 0.35f), -15);
        // Points right; the fourth point, at x = 52, cuts the notch in the tail.
        var arrow = new[] { new Vector2(44, 38), new Vector2(88, 64), new Vector2(44, 90), new Vector2(52, 64) };
        c.FillPolygonOutlined(arrow, Color.White, Color.Hex(0x6a3a08), 4);
    }

    private static void PaintCurrent(Canvas c)
    {
        c.GlowCircle(80, 80, 78, new Color(1f, 0.92f, 0.45f, 0.75f));
        // The inner radius of 62 clears a stage stone's 54 when both are drawn at the same scale.
        c.FillRing(80, 80, 70, 62, new Color(1f, 0.96f, 0.7f, 0.9f));
    }
}
