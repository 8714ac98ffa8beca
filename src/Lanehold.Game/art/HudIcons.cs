/*
 * Paints nine 130 by 130 images and enters them in SpriteCatalog by name. Register passes a
 * painter with each name: the six skill icons go through Icon, which lays down a glossy disc and
 * then calls the emblem method it was given, while the three portraits start with Backdrop and
 * paint their own bust. The painters share only fixed colours and sizes, so they don't depend on
 * each other. Later shapes cover earlier ones, which makes the order of steps inside a painter
 * part of the picture.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.ArtShapes;

namespace Lanehold.Game.Art;

/// <summary>The heroes' skill icons and portraits, by the names the battle controller shows.</summary>
public sealed class HudIcons
{
    private static readonly Color Ink = Color.Hex(0x1a1420);
    private static readonly Color Gold = Color.Hex(0xffd24a);
    /// <summary>
    /// IconCentre must stay half of IconSize. Most coordinates below are plain pixel numbers for a
    /// 130-pixel canvas, so changing the size alone would not rescale the art.
    /// </summary>
    private const int IconSize = 130;
    private const float IconCentre = 65;

    public void Register()
    {
        SpriteCatalog.Register("icon_skill1_p1", IconSize, IconSize, 100f, c => Icon(c, 0x2a5ab8, 0x0e1e4a, Crescent));
        SpriteCatalog.Register("icon_skill2_p1", IconSize, IconSize, 100f, c => Icon(c, 0x2a8ab8, 0x0e2a4a, Shield));
        SpriteCatalog.Register("icon_skill1_p2", IconSize, IconSize, 100f, c => Icon(c, 0x6a2ab0, 0x24104a, Bats));
        SpriteCatalog.Register("icon_skill2_p2", IconSize, IconSize, 100f, c => Icon(c, 0x2a9ad0, 0x0e2e52, IceStorm));
        SpriteCatalog.Register("icon_skill1_p3", IconSize, IconSize, 100f, c => Icon(c, 0xb0701a, 0x3a1e08, Pillars));
        SpriteCatalog.Register("icon_skill2_p3", IconSize, IconSize, 100f, c => Icon(c, 0x9a4a1a, 0x2a0e08, FallingSwords));
        // These names count from 1 while the summaries below count heroes from 0, so
        // icon_superman3 is the picture described as hero 2.
        SpriteCatalog.Register("icon_superman1", IconSize, IconSize, 100f, Knight);
        SpriteCatalog.Register("icon_superman2", IconSize, IconSize, 100f, Mage);
        SpriteCatalog.Register("icon_superman3", IconSize, IconSize, 100f, Warlord);
    }

    /// <summary>
    /// The disc has to come first, since art paints straight onto it. Its radius of 62 around 65
    /// covers 3 to 127, and emblems are drawn to fit inside that.
    /// </summary>
    private static void Icon(Canvas c, uint top, uint bottom, Action<Canvas> art)
    {
        GlossyDisc(c, IconCentre, IconCentre, 62, Color.Hex(top), Color.Hex(bottom), Gold);
        art(c);
    }

    private static void Crescent(Canvas c)
    {
        c.GlowCircle(IconCentre, IconCentre, 44, Color.Hex(0xbfe8ff).WithAlpha(0.6f));
        // The gradient runs from 22 to 100, the polygon's own lowest and highest y, so the blade
        // shows the full range from white to blue. Moving the points means moving these two
        // numbers as well.
        c.FillPolygonOutlined(P(30, 96, 44, 56, 70, 30, 102, 22, 78, 40, 62, 66, 54, 100), Down(22, 100, Color.White, Color.Hex(0x7ac8ff)), Ink, 3);
        c.Line(40, 88, 88, 30, 2, new Color(1, 1, 1, 0.7f));
    }

    private static void Shield(Canvas c)
    {
        c.GlowCircle(IconCentre, IconCentre, 46, Color.Hex(0x9ff4ff).WithAlpha(0.5f));
        var outline = P(65, 24, 98, 36, 94, 72, 65, 104, 36, 72, 32, 36);
        c.FillPolygonOutlined(outline, Down(24, 104, Color.Hex(0xe0f4ff), Color.Hex(0x3a8ad8)), Ink, 4);
        // Only the right half gets this pale pane, from the middle line x = 65 outwards, which
        // makes the shield look ridged. The star follows it so that the pane doesn't tint the
        // gold.
        c.FillPolygon(P(65, 34, 88, 42, 85, 70, 65, 92), new Color(1, 1, 1, 0.3f));
        c.FillStar(65, 62, 14, 6, 5, Gold);
    }

    private static void Bats(Canvas c)
    {
        c.GlowCircle(IconCentre, IconCentre, 44, Color.Hex(0xff5fb4).WithAlpha(0.45f));
        foreach (var (x, y, s) in new[] { (46f, 50f, 1f), (84f, 44f, 0.8f), (70f, 84f, 1.1f) })
        {
            // Each bat is drawn at full size around its own (x, y) and scaled about that same
            // point, so s changes the size but not the place. The second bat's half-span of 24
            // becomes 19.2 at 0.8. The transform is popped at the end of each turn so that scales
            // don't carry over to the next bat.
            c.PushTransform(Matrix3x2.CreateScale(s, new Vector2(x, y)));
            c.FillPolygonOutlined(P(x - 24, y - 6, x - 14, y - 2, x - 8, y - 10, x - 4, y - 2, x, y - 8, x + 4, y - 2, x + 8, y - 10, x + 14, y - 2, x + 24, y - 6, x + 16, y + 8, x + 6, y + 4, x, y + 10, x - 6, y + 4, x - 16, y + 8),
                Down(y - 10, y + 10, Color.Hex(0x4a2a6e), Color.Hex(0x1a0a2e)), Color.Hex(0xffb0e0), 2);
            c.FillCircle(x - 2, y - 2, 1.5f, Color.Hex(0xff3a8a));
            c.FillCircle(x + 2, y - 2, 1.5f, Color.Hex(0xff3a8a));
            c.PopTransform();
        }
    }

    private static void IceStorm(Canvas c)
    {
        c.StrokeArc(IconCentre, IconCentre, 40, 200, 230, 5, new Color(0.85f, 0.97f, 1f, 0.7f));
        c.StrokeArc(IconCentre, IconCentre, 28, 20, 230, 4, new Color(0.85f, 0.97f, 1f, 0.55f));
        for (int k = 0; k < 6; k++)
        {
            // Six arms stand 60 degrees apart, with d the arm's direction and side at right angles
            // to it. For k = 0 the arm ends at (91, 65), the fork starts at (81, 65) and its twigs
            // end at (88, 72) and (88, 58).
            float a = k * MathF.PI / 3;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            c.Line(IconCentre, IconCentre, IconCentre + d.X * 26, IconCentre + d.Y * 26, 5, Color.White);
            var side = new Vector2(-d.Y, d.X);
            var m = new Vector2(IconCentre, IconCentre) + d * 16;
            c.Line(m.X, m.Y, m.X + (d.X + side.X) * 7, m.Y + (d.Y + side.Y) * 7, 3, Color.White);
            c.Line(m.X, m.Y, m.X + (d.X - side.X) * 7, m.Y + (d.Y - side.Y) * 7, 3, Color.White);
        }
        // The hub is painted after the arms to cover the point where all six lines meet.
        c.FillCircle(IconCentre, IconCentre, 6, Color.Hex(0x9ff4ff));
    }

    private static void Pillars(Canvas c)
    {
        for (int k = 0; k < 3; k++)
        {
            // The left edges fall at 38, 65 and 92. Each pillar is placed by its foot at y = 102,
            // so the height only moves the top: 24 for the middle one, 40 for its neighbours.
            float x = 38 + k * 27, h = k == 1 ? 78 : 62;
            c.GlowCircle(x + 6, 100 - h / 2, 20, Color.Hex(0xfff2a0).WithAlpha(0.45f));
            c.FillRoundRect(x, 102 - h, 12, h, 6, Down(102 - h, 102, Color.White, Color.Hex(0xffc83a)));
        }
        c.FillEllipse(IconCentre, 102, 40, 8, Color.Hex(0xffe08a).WithAlpha(0.7f));
    }

    private static void FallingSwords(Canvas c)
    {
        // Here y is the top of the blade and the tip is 46 below it. The grip reaches 12 above, so
        // the three swords together span y = 14 to y = 92.
        foreach (var (x, y) in new[] { (44f, 30f), (66f, 46f), (88f, 26f) })
        {
            c.GlowCircle(x, y + 22, 14, Color.Hex(0xfff2a0).WithAlpha(0.5f));
            c.FillPolygonOutlined(P(x - 5, y, x + 5, y, x + 5, y + 36, x, y + 46, x - 5, y + 36), Down(y, y + 46, Color.White, Color.Hex(0xffd86a)), Ink, 2);
            c.FillRect(x - 11, y - 2, 22, 5, Gold);
            c.FillRect(x - 2, y - 12, 4, 10, Color.Hex(0x6a3a1a));
        }
    }

    /// <summary>
    /// Radius 64 equals the inner radius of the gold ring in hud_portrait_frame, so a portrait
    /// centred under it at the same scale meets the ring without a gap. Change the two together.
    /// </summary>
    private static void Backdrop(Canvas c, uint top, uint bottom)
    {
        c.FillCircle(IconCentre, IconCentre, 64, Down(1, 129, Color.Hex(top), Color.Hex(bottom)));
    }

    /// <summary>Hero 0: steel-blue plumed helm over a determined face.</summary>
    private static void Knight(Canvas c)
    {
        Backdrop(c, 0x7ac0ff, 0x1f3f7e);
        var skin = Color.Hex(0xf0c29c);
        // The chest runs to y = 136, past the 130-pixel canvas, so its lower outline falls outside
        // the image and the bust looks cropped. The other two portraits do the same.
        c.FillRoundRectOutlined(36, 96, 58, 40, 16, Down(96, 136, Color.Hex(0x3f74c9), Color.Hex(0x23407e)), Ink, 4);
        c.FillCircleOutlined(65, 70, 28, Down(42, 98, skin, skin.Shade(-0.2f)), Ink, 4);
        // helm with cheek guards and a red plume
        c.FillPolygonOutlined(P(34, 70, 36, 44, 65, 28, 94, 44, 96, 70, 86, 58, 44, 58), Down(28, 70, Color.Hex(0x8ab4f0), Color.Hex(0x23407e)), Ink, 4);
        c.FillRect(40, 54, 50, 6, Color.Hex(0xe8b94a));
        c.FillPolygonOutlined(P(62, 30, 70, 6, 92, 12, 76, 32), Down(6, 32, Color.Hex(0xff6a6a), Color.Hex(0xa81e1e)), Ink, 3);
        Face(c, 65, 74, Color.Hex(0x2a4a8a));
    }

    /// <summary>Hero 1: silver-lilac hair, violet collar, a pink gem at the brow.</summary>
    private static void Mage(Canvas c)
    {
        Backdrop(c, 0xd08aff, 0x3b1a6b);
        var skin = Color.Hex(0xf6d2bd);
        var hair = Color.Hex(0xd9c8f5);
        // The hair is painted in two parts: this mass goes behind the collar and face, and the
        // fringe further down goes over the forehead. The gem must follow the fringe or it would
        // be hidden.
        c.FillPolygonOutlined(P(28, 120, 30, 60, 65, 30, 100, 60, 102, 120, 86, 100, 44, 100), Down(30, 120, hair, hair.Shade(-0.3f)), Ink, 4);
        c.FillRoundRectOutlined(40, 100, 50, 36, 14, Down(100, 136, Color.Hex(0x8a4fd0), Color.Hex(0x4f2685)), Ink, 4);
        c.FillCircleOutlined(65, 72, 26, Down(46, 98, skin, skin.Shade(-0.15f)), Ink, 4);
        c.FillPolygon(P(38, 66, 48, 44, 65, 38, 84, 44, 92, 66, 78, 52, 60, 56, 46, 54), hair);
        c.FillStar(65, 48, 7, 3, 4, Color.Hex(0xff5fb4));
        Face(c, 65, 76, Color.Hex(0x8a3ad0));
        c.FillCircle(54, 84, 3, Color.Hex(0xff9ac8).WithAlpha(0.7f));
        c.FillCircle(76, 84, 3, Color.Hex(0xff9ac8).WithAlpha(0.7f));
    }

    /// <summary>Hero 2: a black horned helm with ember eyes.</summary>
    internal static void Warlord(Canvas c)
    {
        Backdrop(c, 0xff8a4a, 0x2e0b0b);
        // One gradient serves both shoulders and helm. It is fixed to canvas heights 30 to 110,
        // not to each shape, so the shoulders, starting at 98, take only its dark end.
        var plate = Down(30, 110, Color.Hex(0x6a6e7c), Color.Hex(0x1d1e26));
        c.FillRoundRectOutlined(30, 98, 70, 40, 14, plate, Ink, 4);
        // The horns come before the helm, which then covers their roots.
        c.FillPolygonOutlined(P(40, 50, 20, 36, 14, 10, 30, 28, 48, 40), Down(10, 50, Color.Hex(0xe8dcc0), Color.Hex(0x8a7a5a)), Ink, 3);
        c.FillPolygonOutlined(P(90, 50, 110, 36, 116, 10, 100, 28, 82, 40), Down(10, 50, Color.Hex(0xe8dcc0), Color.Hex(0x8a7a5a)), Ink, 3);
        c.FillPolygonOutlined(P(36, 96, 34, 54, 65, 34, 96, 54, 94, 96, 65, 108), plate, Ink, 4);
        c.FillPolygon(P(44, 68, 86, 68, 80, 78, 50, 78), Color.Hex(0x0c0c10));
        c.GlowCircle(54, 72, 9, Color.Hex(0xff5a1f).WithAlpha(0.9f));
        c.GlowCircle(76, 72, 9, Color.Hex(0xff5a1f).WithAlpha(0.9f));
        c.FillCircle(54, 72, 3, Color.Hex(0xffe0a0));
        c.FillCircle(76, 72, 3, Color.Hex(0xffe0a0));
        c.Line(65, 80, 65, 104, 3, Color.Hex(0xff5a1f));
    }

    /// <summary>
    /// Both eyes get the same shift of iris and highlight, not a mirrored one, so they look the
    /// same way. With x = 65 the eyes sit at 55 and 75 and the irises at 56 and 76. The mouth
    /// reaches down to y + 17, which the caller's face circle has to contain.
    /// </summary>
    private static void Face(Canvas c, float x, float y, Color iris)
    {
        foreach (float dx in new[] { -10f, 10f })
        {
            c.FillEllipse(x + dx, y, 5, 6, Color.White);
            c.FillCircle(x + dx + 1, y + 1, 3.2f, iris);
            c.FillCircle(x + dx + 2, y - 1, 1.2f, Color.White);
        }
        c.StrokeArc(x, y + 10, 7, 30, 120, 2.5f, Ink);
    }
}
