/*
 * Puts named painters into SpriteCatalog, each with the size of its canvas, so that a board can
 * ask for a picture by name. Register is the entry point: it adds the heaps, the prize gun and the
 * calendar pieces itself and hands RegisterMissions to SpriteCatalog.Grouped for the mission
 * pieces. The painters are static and draw in the pixel coordinates of that canvas from back to
 * front, so the order of calls inside a painter decides what covers what. ThemeIcon builds the
 * names the theme badges are registered under, so a lookup has to spell them the same way.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art.Heroes;
using static Lanehold.Game.Art.ArtShapes;

namespace Lanehold.Game.Art;

/// <summary>
/// The pictures of rewards (currency icons, heaps, weapon badges, the prize gun) and the pieces of the
/// daily reward and mission boards: day cards, the claimed stamp, the padlock, mission rows and bars,
/// the scroll bar and the icons of the mission themes.
/// </summary>
public sealed class RewardSprites
{
    /// <summary>
    /// Same value as the private Ink in ShopHubSprites. The two fields are separate, so a new
    /// outline colour has to be set in both to keep the pictures alike.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x1a1420);

    /// <summary>The daily calendar's prize gun, Tremor: the third gun (its entry 8 of the weapon levels comes after the six swords).</summary>
    public const int PrizeGunLook = 2;

    /// <summary>Mission theme icons by theme, as the mission rows name them.</summary>
    public static string ThemeIcon(MissionTheme t) => "mission_" + t.ToString().ToLowerInvariant();

    public void Register()
    {
        SpriteCatalog.Register("icon_item_gold10", 200, 200, 100f, RewardPainters.CoinHeap);
        SpriteCatalog.Register("icon_item_diamond20", 200, 200, 100f, RewardPainters.GemHeap);
        // Look index 2 is also what SharedRewardSprites paints as icon_gun3, since it calls
        // GunLooks.Of(n - 1) with n = 3.
        SpriteCatalog.Register("lprize_icon_gun2", 160, 160, 100f, c => RewardPainters.PrizeGun(c, GunLooks.Of(PrizeGunLook)));

        // The three day cards share one canvas size, 240 by 300, so one can replace or cover
        // another without being moved.
        SpriteCatalog.Register("daily_card", 240, 300, 100f, c => Card(c, Color.Hex(0x4a7ac8), Color.Hex(0x1e3a78), Color.Hex(0x0e1a3a)));
        SpriteCatalog.Register("daily_card_gold", 240, 300, 100f, c => Card(c, Color.Hex(0xe0a030), Color.Hex(0x8a4a10), Color.Hex(0x3a1a04)));
        SpriteCatalog.Register("daily_card_dim", 240, 300, 100f, c => c.FillRoundRect(8, 8, 224, 284, 24, new Color(0.05f, 0.06f, 0.12f, 0.55f)));
        SpriteCatalog.Register("daily_stamp", 140, 140, 100f, Stamp);
        SpriteCatalog.Register("daily_lock", 100, 110, 100f, Padlock);
        SpriteCatalog.Register("ui_rays", 256, 256, 100f, Rays);

        // the missions board's own pieces, apart from the calendar's: the hub shows one board at a time
        SpriteCatalog.Grouped(ArtGroup.HubMissions, RegisterMissions);
    }

    private static void RegisterMissions()
    {
        SpriteCatalog.Register("mission_row", 1240, 120, 100f, c => Row(c, Color.Hex(0xfff6e0), Color.Hex(0xf0dcb4)));
        SpriteCatalog.Register("mission_row_ready", 1240, 120, 100f, c => Row(c, Color.Hex(0xf4ffd8), Color.Hex(0xd4f0a0)));
        SpriteCatalog.Register("mission_bar_bg", 420, 40, 100f, c => c.FillRoundRectOutlined(3, 3, 414, 34, 15, Down(3, 37, Color.Hex(0x3a2a1c), Color.Hex(0x5a4634)), Color.Hex(0x2a1a0e), 3));
        // Trough and fill have equal canvases: the fill spans x 5 to 415 inside the trough's 3 to
        // 417, so drawn at the same place it leaves a rim of 2 pixels.
        SpriteCatalog.Register("mission_bar_fill", 420, 40, 100f, BarFill);
        SpriteCatalog.Register("scroll_track", 24, 200, 100f, c => c.FillRoundRect(2, 2, 20, 196, 10, new Color(0.23f, 0.16f, 0.1f, 0.45f)));
        SpriteCatalog.Register("scroll_thumb", 24, 100, 100f, c => c.FillRoundRectOutlined(2, 2, 20, 96, 10, Down(2, 98, Color.Hex(0xf0c060), Color.Hex(0xb07818)), Color.Hex(0x5a3a0a), 2));
        // Walks the enum itself, so a new theme gets a sprite without a change here; until
        // ThemeBadge has cases for it, it shows that method's default colours and star.
        foreach (var t in Enum.GetValues<MissionTheme>())
        {
            var theme = t;
            SpriteCatalog.Register(ThemeIcon(theme), 110, 110, 100f, c => ThemeBadge(c, theme));
        }
    }

    private static void Card(Canvas c, Color top, Color bottom, Color rim)
    {
        c.FillRoundRect(8, 14, 224, 282, 24, new Color(0, 0, 0, 0.35f));
        // The y range given to Down follows the plate, 6 to 6 + 284 = 290; move or resize the
        // plate and the range has to move with it. The shadow before it ends at 296, so 6 pixels
        // show below the plate.
        c.FillRoundRectOutlined(6, 6, 228, 284, 24, Down(6, 290, top, bottom), rim, 5);
        c.FillRoundRect(18, 18, 204, 50, 14, new Color(0, 0, 0, 0.22f));
        // The glow fades to the same colour at zero alpha. Its radius is 110 and the left and
        // right edges lie 102 from its centre, so it is nearly gone there.
        c.FillRoundRect(18, 80, 204, 124, 16, Paint.Radial(new Vector2(120, 140), 110, top.Shade(0.35f).WithAlpha(0.55f), top.WithAlpha(0.0f)));
        c.FillRoundRect(16, 12, 208, 36, 14, Down(12, 48, new Color(1, 1, 1, 0.28f), new Color(1, 1, 1, 0.02f)));
    }

    private static void Stamp(Canvas c)
    {
        var green = Color.Hex(0x3fbf3a);
        c.FillCircle(70, 74, 60, new Color(0, 0, 0, 0.3f));
        c.FillCircleOutlined(70, 70, 60, Paint.Radial(new Vector2(56, 52), 76, Color.Hex(0x9af07a), green, Color.Hex(0x1f7a1a)), Color.Hex(0x0e3a0a), 5);
        c.FillRing(70, 70, 50, 46, new Color(1, 1, 1, 0.55f));
        // The tick is stroked twice along the same points, 14 wide and then 8 wide, which leaves
        // an outline of (14 - 8) / 2 = 3 pixels. Both point lists have to stay equal.
        c.StrokePolyline(P(40, 72, 62, 94, 102, 48), 14, Ink);
        c.StrokePolyline(P(40, 72, 62, 94, 102, 48), 8, Color.White);
    }

    private static void Padlock(Canvas c)
    {
        var steel = Color.Hex(0xb8c0cc);
        // The arc runs from 180 degrees through the top and ends at x 24 and x 76, where the two
        // legs take over at y 46. The body comes later because it starts at y 52 and hides the
        // legs' ends at y 56.
        c.StrokeArc(50, 46, 26, 180, 180, 11, Ink);
        c.StrokeArc(50, 46, 26, 180, 180, 6, steel);
        c.Line(24, 46, 24, 56, 11, Ink);
        c.Line(76, 46, 76, 56, 11, Ink);
        c.Line(24, 46, 24, 56, 6, steel);
        c.Line(76, 46, 76, 56, 6, steel);
        c.FillRoundRectOutlined(12, 52, 76, 54, 10, Down(52, 106, Color.Hex(0xffd85a), Color.Hex(0xb07810)), Ink, 4);
        c.FillCircle(50, 74, 7, Ink);
        c.FillRect(47, 76, 6, 16, Ink);
        c.FillRoundRect(18, 56, 64, 10, 5, new Color(1, 1, 1, 0.3f));
    }

    private static void Rays(Canvas c)
    {
        // Sixteen wedges at steps of 22.5 degrees make the full 360. Each is 11 degrees wide, so
        // the gaps are 11.5; the last wedge runs from 337.5 to 348.5. A different count needs a
        // different step.
        for (int i = 0; i < 16; i++)
            c.FillPie(128, 128, 126, i * 22.5f, 11f, Paint.Radial(new Vector2(128, 128), 126, new Color(1f, 0.95f, 0.6f, 0.7f), new Color(1f, 0.85f, 0.3f, 0f)));
        c.GlowCircle(128, 128, 70, new Color(1f, 0.95f, 0.7f, 0.8f));
    }

    private static void Row(Canvas c, Color top, Color bottom)
    {
        c.FillRoundRect(4, 8, 1232, 110, 22, new Color(0, 0, 0, 0.25f));
        c.FillRoundRectOutlined(4, 4, 1232, 108, 22, Down(4, 112, top, bottom), Color.Hex(0x8a6a44), 4);
        c.Line(28, 14, 1212, 14, 3, new Color(1, 1, 1, 0.7f));
    }

    private static void BarFill(Canvas c)
    {
        c.FillRoundRect(5, 5, 410, 30, 13, Down(5, 35, Color.Hex(0x9af07a), Color.Hex(0x2f9a2a)));
        c.FillRoundRect(12, 8, 396, 9, 5, new Color(1, 1, 1, 0.4f));
    }

    private static void ThemeBadge(Canvas c, MissionTheme t)
    {
        // Gives the disc's upper and lower colour. This switch and the one below are separate, so
        // a new theme needs a case in both, or it keeps the yellow disc or the star of the
        // defaults.
        var (top, bottom) = t switch
        {
            MissionTheme.Hero => (0x7ac0ffu, 0x1f3f7eu),
            MissionTheme.Stages => (0x8ae07au, 0x2a6a1eu),
            MissionTheme.Wins => (0xffd85au, 0x9a5a10u),
            MissionTheme.Kills => (0xf07a5au, 0x7a1a1au),
            MissionTheme.Healing => (0xff9ab0u, 0x9a2a4au),
            MissionTheme.Power => (0xffa85au, 0x9a3a0au),
            MissionTheme.Barracks => (0xc8b08au, 0x5a4428u),
            MissionTheme.Skill => (0xc08affu, 0x3a1a7au),
            _ => (0xfff08au, 0xb08a10u),
        };
        GlossyDisc(c, 55, 55, 51, Color.Hex(top), Color.Hex(bottom), Color.Hex(0xffd24a));
        switch (t)
        {
            case MissionTheme.Hero:
                c.FillCircleOutlined(55, 44, 16, Color.Hex(0xf0c29c), Ink, 3);
                c.FillRoundRectOutlined(33, 60, 44, 26, 12, Color.Hex(0x3f74c9), Ink, 3);
                // Drawn after the head so that it covers the top of it; the lower edge rises from
                // y 40 at the sides to y 32 in the middle and leaves the face free.
                c.FillPolygonOutlined(P(37, 40, 40, 26, 55, 20, 70, 26, 73, 40, 62, 32, 48, 32), Color.Hex(0x8ab4f0), Ink, 3);
                break;
            case MissionTheme.Stages:
                c.Line(38, 22, 38, 88, 5, Ink);
                c.FillPolygonOutlined(P(40, 24, 80, 34, 40, 48), Down(24, 48, Color.Hex(0xff6a5a), Color.Hex(0xb02020)), Ink, 3);
                c.FillEllipse(42, 88, 18, 5, Ink.WithAlpha(0.5f));
                break;
            case MissionTheme.Wins:
                c.FillPolygonOutlined(P(34, 26, 76, 26, 72, 52, 55, 62, 38, 52), Down(26, 62, Color.Hex(0xfff2a0), Color.Hex(0xe0a020)), Ink, 3);
                c.FillRect(51, 60, 8, 14, Ink);
                c.FillRoundRectOutlined(38, 72, 34, 12, 4, Color.Hex(0xb07818), Ink, 3);
                c.StrokeArc(34, 38, 10, 90, 180, 4, Ink);
                c.StrokeArc(76, 38, 10, -90, 180, 4, Ink);
                break;
            case MissionTheme.Kills:
                c.FillCircleOutlined(55, 48, 24, Color.Hex(0xf4efe6), Ink, 3);
                c.FillRoundRectOutlined(44, 64, 22, 16, 4, Color.Hex(0xf4efe6), Ink, 3);
                c.FillCircle(46, 48, 7, Ink);
                c.FillCircle(64, 48, 7, Ink);
                c.FillPolygon(P(55, 56, 51, 63, 59, 63), Ink);
                break;
            case MissionTheme.Healing:
            case MissionTheme.Power:
                // Both potions share one drawing and differ in this colour alone; the highlight
                // and the dark edge are shaded from it. A variable declared here is in scope for
                // the whole switch, so another case can't reuse its name.
                var liquid = t == MissionTheme.Healing ? Color.Hex(0xff3a5a) : Color.Hex(0xff9a1a);
                c.FillRoundRectOutlined(48, 20, 14, 16, 3, Color.Hex(0xc08a5a), Ink, 3);
                c.FillCircleOutlined(55, 62, 24, Paint.Radial(new Vector2(48, 54), 30, liquid.Shade(0.5f), liquid, liquid.Shade(-0.4f)), Ink, 3);
                c.FillEllipse(47, 54, 6, 4, new Color(1, 1, 1, 0.6f), -30);
                break;
            case MissionTheme.Barracks:
                c.FillRoundRectOutlined(30, 46, 50, 38, 3, Down(46, 84, Color.Hex(0xe8d8b0), Color.Hex(0xa08a5a)), Ink, 3);
                // The roof overlaps the walls by 2 pixels (base at y 48, wall top at 46) and has
                // to follow them to hide their upper edge.
                c.FillPolygonOutlined(P(26, 48, 55, 22, 84, 48), Down(22, 48, Color.Hex(0xd05a3a), Color.Hex(0x8a2a1a)), Ink, 3);
                c.FillRoundRectOutlined(47, 60, 16, 24, 6, Color.Hex(0x4a2a14), Ink, 2.5f);
                break;
            case MissionTheme.Skill:
                c.FillPolygonOutlined(P(60, 18, 36, 60, 54, 60, 46, 92, 76, 46, 58, 46, 68, 18), Down(18, 92, Color.Hex(0xfff6a0), Color.Hex(0xffb820)), Ink, 3);
                break;
            default:
                Star(c, 55, 57, 34, Color.Hex(0xffe14a), Color.Hex(0xb07810));
                break;
        }
    }
}
