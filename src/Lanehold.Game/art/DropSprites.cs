/*
 * Paints the battle coin, the pointing hand and the pieces of the courier in code, without image
 * files. Register gives SpriteCatalog a name, a pixel size and a painter for each picture, and the
 * painters draw in those pixel coordinates with y growing downward. Shapes drawn later cover
 * earlier ones, so the order of calls inside a painter is part of the picture. The "baby_" names
 * are the ones CourierRig asks for in its parts, so a rename has to be made in both classes.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.ArtShapes;

namespace Lanehold.Game.Art;

/// <summary>The coin, the tour's pointing hand and the courier's parts.</summary>
public sealed class DropSprites
{
    private static readonly Color Ink = Color.Hex(0x22160c);

    public void Register()
    {
        SpriteCatalog.Register("battle_coin", 40, 40, 100f, PaintCoin);
        SpriteCatalog.Register("battle_hand", 130, 150, 100f, PaintHand);
        SpriteCatalog.Register("baby_body", 80, 80, 100f, PaintCourierBody);
        // One wing picture serves both wings; CourierRig tints the back one to set it apart.
        SpriteCatalog.Register("baby_wing", 70, 44, 100f, PaintWing, new Vector2(0.15f, 0.5f));
        SpriteCatalog.Register("baby_crate", 48, 46, 100f, PaintCrate);
        // The line runs the full height of the sprite, 0 to 30, so the rope has no empty margin at
        // either end.
        SpriteCatalog.Register("baby_rope", 8, 30, 100f, c => c.Line(4, 0, 4, 30, 3, Color.Hex(0x8a6a3a)));
    }

    /// <summary>A shiny gold coin: rim, embossed star, a hard highlight.</summary>
    public static void PaintCoin(Canvas c)
    {
        // Radius 19 under a face of 17.5 leaves a dark rim 1.5 pixels wide.
        c.FillCircle(20, 20, 19, Color.Hex(0x7a4a08));
        c.FillCircle(20, 20, 17.5f, Paint.Radial(new Vector2(14, 12), 24, Color.Hex(0xfff6b0), Color.Hex(0xffd23a), Color.Hex(0xd08a10)));
        c.FillRing(20, 20, 13.5f, 11.5f, Color.Hex(0xb87410).WithAlpha(0.8f));
        // The relief comes from two stars: a darker, larger one slightly low and right, then a
        // lighter one shifted up and left, so a dark edge shows on the lower right.
        c.FillStar(20, 20.5f, 9, 4, 5, Color.Hex(0xc07a10));
        c.FillStar(19.5f, 19.5f, 8, 3.5f, 5, Color.Hex(0xffe98a));
        c.FillEllipse(13, 11, 6, 3.2f, new Color(1, 1, 1, 0.85f), -35);
        c.FillCircle(28, 27, 1.6f, new Color(1, 1, 1, 0.6f));
    }

    /// <summary>A gloved hand pointing up-left with its index finger; the fingertip is near the top-left.</summary>
    private static void PaintHand(Canvas c)
    {
        var glove = Color.Hex(0xfdf6ec);
        var shade = Color.Hex(0xd8cbb8);
        // Turns the upright drawing by -0.45 radians, about 26 degrees to the left, around the
        // sprite's centre. The fingertip drawn near (61, 4) lands near (30, 13).
        c.PushTransform(Matrix3x2.CreateRotation(-0.45f, new Vector2(65, 75)));
        // index finger
        c.FillRoundRectOutlined(48, 4, 26, 70, 13, Down(4, 74, glove, shade), Ink, 4);
        // folded fingers and palm
        c.FillRoundRectOutlined(40, 58, 66, 62, 22, Down(58, 120, glove, shade), Ink, 4);
        // Creases between the folded fingers, at x 74, 84 and 94, drawn after the palm so that
        // they stay visible.
        for (int k = 0; k < 3; k++) c.Line(74 + k * 10, 66, 74 + k * 10, 84, 3, shade.Shade(-0.2f));
        // thumb
        c.FillRoundRectOutlined(26, 70, 28, 40, 14, Down(70, 110, glove, shade), Ink, 4);
        // cuff
        c.FillRoundRectOutlined(44, 114, 60, 26, 8, Down(114, 140, Color.Hex(0x4a90e8), Color.Hex(0x1f4fa8)), Ink, 4);
        c.FillEllipse(58, 18, 6, 9, new Color(1, 1, 1, 0.7f));
        // Undoes the push above; without it the rotation would still apply to whatever is drawn
        // next on this canvas.
        c.PopTransform();
    }

    private static void PaintCourierBody(Canvas c)
    {
        // a round little messenger with an aviator cap, goggles and a satchel strap
        c.FillCircleOutlined(40, 44, 30, Paint.Radial(new Vector2(32, 34), 36, Color.Hex(0xfff0d0), Color.Hex(0xffc07a), Color.Hex(0xe08a4a)), Ink, 4);
        // P takes the numbers as x, y pairs, so these twelve make six points, and a number added
        // alone would break the pairing.
        c.FillPolygonOutlined(P(12, 38, 18, 16, 40, 8, 62, 16, 68, 38, 40, 30), Down(8, 38, Color.Hex(0x8a5a2a), Color.Hex(0x5a3412)), Ink, 3);
        c.FillCircleOutlined(50, 34, 9, Paint.Radial(new Vector2(47, 31), 10, Color.Hex(0xe0f6ff), Color.Hex(0x5ab8f0)), Ink, 3);
        c.FillCircle(47, 31, 2.5f, Color.White);
        c.FillCircle(58, 50, 3, Color.Hex(0xff8a8a));
        c.StrokeArc(52, 54, 6, 20, 110, 2.5f, Ink);
        c.Line(20, 50, 56, 72, 5, Color.Hex(0x6a3a1a));
    }

    private static void PaintWing(Canvas c)
    {
        c.FillPolygonOutlined(P(8, 36, 20, 10, 44, 2, 68, 6, 56, 16, 64, 22, 50, 28, 56, 34, 30, 40), Down(2, 40, Color.White, Color.Hex(0xb8d0ea)), Ink, 3);
        c.Line(16, 32, 52, 12, 2, new Color(0.5f, 0.6f, 0.75f, 0.8f));
    }

    private static void PaintCrate(Canvas c)
    {
        c.FillRoundRectOutlined(3, 6, 42, 37, 5, Down(6, 43, Color.Hex(0xff6a8a), Color.Hex(0xc02a52)), Ink, 3);
        // The two ribbon bands cross on the crate. The upright one spans x 20 to 28, centred on 24
        // like the box, and the bow's loops sit 7 pixels to either side of that line.
        c.FillRect(20, 6, 8, 37, Color.Hex(0xffe06a));
        c.FillRect(3, 20, 42, 7, Color.Hex(0xffe06a));
        c.FillEllipse(17, 6, 8, 5, Color.Hex(0xffd24a));
        c.FillEllipse(31, 6, 8, 5, Color.Hex(0xffd24a));
        c.FillRoundRect(7, 10, 12, 6, 3, new Color(1, 1, 1, 0.45f));
    }
}
