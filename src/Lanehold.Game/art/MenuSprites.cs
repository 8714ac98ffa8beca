/*
 * Registers the title screen's backdrop and emblem and the two parts of the loading bar with
 * SpriteCatalog. PaintBackdrop works from far to near, each layer covering the last: sky, ridges,
 * keep, lane, grass, enemy banners and a closing vignette. Ridge builds a skyline from MapArt.Hash
 * and MapArt.Smooth, and the seeds are fixed, so the scene is the same on each run. PaintEmblem
 * draws the empty banner without any words on it.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>The title screen: a keep on its hill at dusk, the lane running off to the enemy, and the title banner; the loading bar.</summary>
public sealed class MenuSprites
{
    public void Register()
    {
        SpriteCatalog.Register("menu_backdrop", 1280, 720, 72f, PaintBackdrop);
        SpriteCatalog.Register("menu_emblem", 960, 360, 100f, PaintEmblem);
        SpriteCatalog.Register("load_frame", 910, 92, 100f, c =>
            c.FillRoundRectOutlined(4, 4, c.Width - 8, c.Height - 8, 40, Paint.Vertical(4, c.Height, Color.Hex(0x2a1c12), Color.Hex(0x140c06)), Color.Hex(0xd9a441), 5));
        // Fits inside load_frame at the same scale: when both are centred, the frame shows 25 px
        // at each end and 21 px above and below.
        SpriteCatalog.Register("load_fill", 860, 50, 100f, c =>
        {
            c.FillRoundRect(0, 0, c.Width, c.Height, 24, Paint.Vertical(0, c.Height, Color.Hex(0xfff0a0), Color.Hex(0xf0b030), Color.Hex(0xb06a10)));
            c.FillRoundRect(12, 6, c.Width - 24, 12, 6, new Color(1, 1, 1, 0.4f));
        });
    }

    /// <summary>
    /// Many positions are fractions of the canvas while most sizes are plain pixels, so the parts
    /// only line up at 1280 by 720. A new size moves the keep and its windows without scaling them.
    /// </summary>
    private static void PaintBackdrop(Canvas c)
    {
        float w = c.Width, h = c.Height;
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h * 0.72f, Color.Hex(0x1a2456), Color.Hex(0x5a3a7a), Color.Hex(0xf08a4a), Color.Hex(0xffd08a)));
        c.GlowCircle(w * 0.7f, h * 0.6f, 260, new Color(1f, 0.8f, 0.5f, 0.6f));
        c.FillCircle(w * 0.7f, h * 0.6f, 70, Color.Hex(0xfff0c0));
        c.Speckle(5, 0.0009f, new Color(1, 1, 1, 0.8f), 0, 0, w, h * 0.35f, 2.5f, onlyOnPainted: false);
        for (int i = 0; i < 5; i++)
        {
            // Clouds stay between 60 and 240 px from the top. The two ellipses are translucent, so
            // the place where they overlap looks denser.
            float cx = MapArt.Hash(i, 1) * w, cy = 60 + MapArt.Hash(i, 2) * 180;
            var cloud = new Color(1f, 0.85f, 0.8f, 0.22f);
            c.FillEllipse(cx, cy, 120, 22, cloud);
            c.FillEllipse(cx + 50, cy - 14, 70, 20, cloud);
        }
        // Three ridges, each lower, flatter and darker than the one behind it, give the depth;
        // drawn in another order, the far one would hide the near ones.
        Ridge(c, h * 0.58f, 90, 1, Color.Hex(0x6a4a7a));
        Ridge(c, h * 0.66f, 60, 2, Color.Hex(0x4a3462));
        Ridge(c, h * 0.74f, 40, 3, Color.Hex(0x2e2444));

        // the keep on its hill, left
        c.FillEllipse(w * 0.16f, h * 0.86f, 340, 140, Color.Hex(0x1e2a22));
        var stone = Color.Hex(0x3a3350);
        var dark = Color.Hex(0x141020);
        c.FillRoundRectOutlined(w * 0.09f, h * 0.5f, 170, 170, 2, stone, dark, 4);
        // Five battlements 24 px wide at steps of 36 span 168 of the wall's 170 px. They start 22
        // px above the wall but are 24 tall, so they cover its top outline and look joined to it.
        for (int k = 0; k < 5; k++) c.FillRect(w * 0.09f + k * 36, h * 0.5f - 22, 24, 24, stone);
        // The tower's foot reaches about 22 px below the wall's top edge, so it has to follow the
        // wall and battlements to stand in front of them.
        c.FillRoundRectOutlined(w * 0.13f, h * 0.35f, 70, 130, 2, stone.Shade(0.1f), dark, 4);
        c.FillPolygon(new[] { new Vector2(w * 0.13f - 10, h * 0.35f), new Vector2(w * 0.13f + 35, h * 0.35f - 80), new Vector2(w * 0.13f + 80, h * 0.35f) }, Color.Hex(0x8a2a3a));
        c.Line(w * 0.13f + 35, h * 0.35f - 80, w * 0.13f + 35, h * 0.35f - 130, 4, dark);
        c.FillPolygon(new[] { new Vector2(w * 0.13f + 37, h * 0.35f - 130), new Vector2(w * 0.13f + 90, h * 0.35f - 116), new Vector2(w * 0.13f + 37, h * 0.35f - 102) }, Color.Hex(0xffc040));
        foreach (var (x, y) in new[] { (0.155f, 0.42f), (0.115f, 0.6f), (0.175f, 0.6f) })
        {
            c.FillRoundRect(w * x, h * y, 18, 28, 8, Color.Hex(0xffd070));
            c.GlowCircle(w * x + 9, h * y + 14, 34, new Color(1f, 0.8f, 0.4f, 0.35f));
        }
        // The gate is centred, 62 + 46 / 2 = 85 of 170, and its foot ends level with the wall's,
        // 110 + 60 = 170.
        c.FillRoundRect(w * 0.09f + 62, h * 0.5f + 110, 46, 60, 22, dark);

        // the lane, running from the keep to the horizon on the right
        c.FillPolygon(new[] { new Vector2(0, h), new Vector2(w, h * 0.8f), new Vector2(w, h * 0.86f), new Vector2(w * 0.55f, h) },
            Paint.Vertical(h * 0.8f, h, Color.Hex(0x8a6a4a), Color.Hex(0x5a4028)));
        // Covers the near end of the lane, so it must come after it.
        c.FillRect(0, h * 0.92f, w, h * 0.08f, Paint.Vertical(h * 0.92f, h, Color.Hex(0x2a3a22), Color.Hex(0x121a10)));
        for (int i = 0; i < 60; i++)
        {
            // Blades are rooted 14 px below gy and their tips rise 8 px above it, so some break
            // the strip's straight upper edge.
            float gx = MapArt.Hash(i, 31) * w, gy = h * 0.92f + MapArt.Hash(i, 32) * 20;
            c.Line(gx, gy + 14, gx + 4, gy - 8, 3, Color.Hex(0x3a5a2a));
        }
        // far banners of the enemy camp
        for (int i = 0; i < 3; i++)
        {
            // Each banner stands about 58 px further right and 4 px higher than the last.
            float x = w * (0.86f + i * 0.045f), y = h * 0.79f - i * 4;
            c.Line(x, y, x, y - 44, 3, dark);
            c.FillPolygon(new[] { new Vector2(x, y - 44), new Vector2(x + 26, y - 36), new Vector2(x, y - 28) }, Color.Hex(0xc02a2a));
        }
        c.FillRect(0, 0, w, h, Paint.Radial(new Vector2(w / 2, h / 2), w * 0.65f, new Color(0, 0, 0, 0), new Color(0, 0, 0, 0), new Color(0, 0, 0, 0.45f)));
    }

    /// <summary>
    /// Fills a skyline from the crest down to the canvas bottom. The 17 crest points lie 0.3 to 1
    /// times amp above baseY; at baseY 400 and amp 90 that is y 310 to 373. The seed is spread by
    /// 13 so the ridges take different heights.
    /// </summary>
    private static void Ridge(Canvas c, float baseY, float amp, int seed, Color color)
    {
        float w = c.Width, h = c.Height;
        var pts = new List<Vector2> { new(0, h) };
        for (int i = 0; i <= 16; i++)
        {
            float x = i * w / 16f;
            pts.Add(new Vector2(x, baseY - amp * (0.3f + 0.7f * MapArt.Hash(i, seed * 13))));
        }
        pts.Add(new Vector2(w, h));
        // The bottom corners are smoothed along with the crest, which makes the sides bulge a few
        // pixels outside the canvas, where it does not show.
        c.FillPolygon(MapArt.Smooth(pts, 6), color);
    }

    private static void PaintEmblem(Canvas c)
    {
        float w = c.Width, h = c.Height;
        var edge = Color.Hex(0x2a0a06);
        // crossed swords behind the banner
        foreach (var (a, b) in new[] { (new Vector2(150, 330), new Vector2(420, 20)), (new Vector2(810, 330), new Vector2(540, 20)) })
        {
            // The gradient runs from a to b, along the blade, so both swords brighten towards the
            // tip although they lean opposite ways.
            c.CapsuleOutlined(a, b, 26, Paint.Linear(a, b, Color.Hex(0x9aa4b4), Color.Hex(0xf0f4fa)), Color.Hex(0x202630), 4);
        }
        var banner = new[]
        {
            new Vector2(30, 120), new Vector2(930, 120), new Vector2(880, 190), new Vector2(930, 262), new Vector2(30, 262), new Vector2(80, 190),
        };
        // Same outline moved 10 px down, so a change to the banner's shape carries over to its
        // shadow.
        c.FillPolygon(banner.Select(p => p + new Vector2(0, 10)).ToArray(), new Color(0, 0, 0, 0.4f));
        c.FillPolygonOutlined(banner, Paint.Vertical(120, 262, Color.Hex(0xc83a2a), Color.Hex(0x7a1414)), edge, 6);
        // The trim runs from 110 to 850, between the notches at 80 and 880 in the banner's ends.
        c.Line(110, 136, 850, 136, 4, new Color(1f, 0.85f, 0.4f, 0.8f));
        c.Line(110, 246, 850, 246, 4, new Color(1f, 0.85f, 0.4f, 0.8f));
        // a shield at the centre top, over the banner
        var shield = new[] { new Vector2(410, 10), new Vector2(550, 10), new Vector2(550, 70), new Vector2(480, 118), new Vector2(410, 70) };
        // The shield's tip ends at 118, just above the banner's top edge at 120, so the banner's
        // face stays free.
        c.FillPolygonOutlined(shield, Paint.Vertical(10, 118, Color.Hex(0x4a7ad0), Color.Hex(0x1a3a88)), Color.Hex(0xe0b040), 6);
        c.FillStar(480, 56, 30, 13, 5, Color.Hex(0xffe070), -90);
    }
}
