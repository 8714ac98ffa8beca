/*
 * Draws the gallery's pictures in code and registers them by name with SpriteCatalog. Register
 * handles the scene and control pieces with inline painters, then calls RegisterFigure for the
 * body parts that GalleryRig assembles. Painters work in the pixel size given beside the name, and
 * later shapes cover earlier ones. Translucent whites laid on last serve as the shine on the dot,
 * the bar and the button.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>The gallery's own pieces: panels, the demo figure, the bar, the button, the stick.</summary>
public sealed class GallerySprites
{
    private static readonly Color Ink = Color.Hex(0x141821);

    public void Register()
    {
        // The gradient covers the full 512 by 288 first, since the glows and speckles are
        // translucent and need a base beneath them. The speckles take a fixed seed, 7.
        SpriteCatalog.Register("Gallery/backdrop", 512, 288, 28.8f, c =>
        {
            c.FillRect(0, 0, 512, 288, Paint.Vertical(0, 288, Color.Hex(0x1d2a4a), Color.Hex(0x2b2148), Color.Hex(0x141a2c)));
            c.GlowCircle(120, 60, 180, Color.Hex(0x3b5bab, 0.25f));
            c.GlowCircle(420, 230, 160, Color.Hex(0x7a3b8f, 0.2f));
            c.Speckle(7, 0.004f, Color.Hex(0xffffff, 0.5f), 0, 0, 512, 288);
        });
        // Fill and border are both translucent, so whatever lies behind the panel shows through.
        SpriteCatalog.Register("Gallery/panel", 128, 128, 100f, c =>
        {
            c.FillRoundRectOutlined(3, 3, 122, 122, 14, Paint.Vertical(3, 125, Color.Hex(0x2c3652, 0.88f), Color.Hex(0x1d2438, 0.88f)),
                Color.Hex(0x8fa3d6, 0.55f), 3);
        });
        SpriteCatalog.Register("Gallery/white", 8, 8, 8f, c => c.FillRect(0, 0, 8, 8, Color.White));
        SpriteCatalog.Register("Gallery/dot", 64, 64, 100f, c =>
        {
            c.FillCircleOutlined(32, 32, 26, Paint.Radial(new Vector2(24, 22), 30, Color.Hex(0xfff3a8), Color.Hex(0xf2a93b), Color.Hex(0xc4661f)), Ink, 4);
            c.FillEllipse(24, 21, 8, 5, Color.Hex(0xffffff, 0.7f), -30);
        });
        // Has the same 400 by 44 size as the fill, so the two line up when placed at one spot. The
        // fill starts at x 6 against 2 here, which leaves a 4 pixel frame.
        SpriteCatalog.Register("Gallery/barBack", 400, 44, 100f, c =>
            c.FillRoundRectOutlined(2, 2, 396, 40, 18, Color.Hex(0x222833), Ink, 3));
        SpriteCatalog.Register("Gallery/barFill", 400, 44, 100f, c =>
        {
            // The gradient spans the sprite's whole width, from red through yellow to green, so a
            // colour belongs to a place along the bar.
            c.FillRoundRect(6, 6, 388, 32, 14, Paint.Linear(new Vector2(0, 0), new Vector2(400, 0), Color.Hex(0xd83a3a), Color.Hex(0xf2c53b), Color.Hex(0x5fd35a)));
            c.FillRoundRect(14, 9, 372, 9, 5, Color.Hex(0xffffff, 0.35f));
        });
        SpriteCatalog.Register("Gallery/button", 300, 100, 100f, c =>
        {
            // This darker slab reaches down to y 96 while the face drawn over it ends at 86. The
            // 10 pixels left showing make the button look raised.
            c.FillRoundRectOutlined(4, 8, 292, 88, 26, Color.Hex(0x8a4a12), Ink, 4);
            c.FillRoundRectOutlined(4, 4, 292, 82, 26, Paint.Vertical(4, 86, Color.Hex(0xffc55a), Color.Hex(0xf08a24)), Ink, 4);
            c.FillRoundRect(18, 12, 264, 22, 11, Color.Hex(0xffffff, 0.35f));
        });
        SpriteCatalog.Register("Gallery/arrow", 96, 96, 100f, c =>
        {
            c.FillCircleOutlined(48, 48, 42, Paint.Vertical(6, 90, Color.Hex(0x5a8cff), Color.Hex(0x2c4fb8)), Ink, 4);
            // The points live on the stack and are gone when the painter returns, so they may be
            // used only during the drawing call. The tip at (70, 48) makes the arrow point right.
            Span<Vector2> tri = stackalloc Vector2[] { new(38, 26), new(70, 48), new(38, 70) };
            c.FillPolygon(tri, Color.White);
        });
        SpriteCatalog.Register("Gallery/stickBase", 200, 200, 100f, c =>
        {
            c.FillCircle(100, 100, 94, Color.Hex(0x0c1020, 0.45f));
            // The ring covers radii 86 to 96 and so overlaps the edge of the disc of radius 94,
            // leaving no gap between them.
            c.FillRing(100, 100, 96, 86, Color.Hex(0xdfe8ff, 0.55f));
        });
        SpriteCatalog.Register("Gallery/stickKnob", 100, 100, 100f, c =>
            c.FillCircleOutlined(50, 50, 44, Paint.Radial(new Vector2(40, 38), 50, Color.Hex(0xf4f7ff), Color.Hex(0x9fb2de)), Ink, 4));
        SpriteCatalog.Register("Gallery/marker", 96, 96, 100f, c =>
        {
            c.GlowCircle(48, 48, 46, Color.Hex(0xffe680, 0.6f));
            c.FillStarOutlined(48, 48, 38, 17, 5, Paint.Radial(new Vector2(48, 44), 38, Color.Hex(0xfffbe0), Color.Hex(0xffc21f)), Ink, 3);
        });
        // Kept last only for grouping; the figure's sprites do not depend on those above.
        RegisterFigure();
    }

    // the demo figure's parts, drawn facing right; the rig places them by their centres
    private static void RegisterFigure()
    {
        // These two colours are captured by the painters below, so one edit recolours the head, or
        // the body and limbs together.
        var skin = Color.Hex(0xf2c79b);
        var cloth = Color.Hex(0x3a7bd5);
        SpriteCatalog.Register("Gallery/figBody", 70, 90, 100f, c =>
            c.FillRoundRectOutlined(4, 4, 62, 82, 22, Paint.Vertical(4, 86, cloth.Shade(0.25f), cloth.Shade(-0.25f)), Ink, 4));
        SpriteCatalog.Register("Gallery/figHead", 72, 72, 100f, c =>
        {
            c.FillCircleOutlined(36, 38, 30, Paint.Radial(new Vector2(30, 30), 34, skin.Shade(0.2f), skin.Shade(-0.15f)), Ink, 4);
            // A half disc of hair with radius 31, one more than the head, so that it covers the
            // skin up to its edge.
            c.FillPie(36, 34, 31, 180, 180, Color.Hex(0x4a2c1a));
            // The single eye sits at x 47, right of the head's centre at 36, which is what makes
            // the figure face right.
            c.FillCircle(47, 40, 4.5f, Ink);
        });
        // GalleryRig uses this one picture for both arms and both legs, so a change here shows on
        // four parts.
        SpriteCatalog.Register("Gallery/figLimb", 26, 64, 100f, c =>
            c.FillRoundRectOutlined(3, 3, 20, 58, 10, Paint.Vertical(3, 61, cloth.Shade(-0.1f), cloth.Shade(-0.4f)), Ink, 3));
        SpriteCatalog.Register("Gallery/figSword", 30, 130, 100f, c =>
        {
            // The blade runs from its tip at y 2 to y 96. The guard starts at 94 and the grip at
            // 101, each overlapping the piece before it, so this drawing order hides the joints.
            Span<Vector2> blade = stackalloc Vector2[] { new(15, 2), new(24, 22), new(22, 96), new(8, 96), new(6, 22) };
            c.FillPolygonOutlined(blade, Paint.Linear(new Vector2(6, 0), new Vector2(24, 0), Color.Hex(0xe9f3ff), Color.Hex(0x9fb7d9)), Ink, 3);
            c.FillRoundRectOutlined(1, 94, 28, 9, 4, Color.Hex(0xd9a531), Ink, 3);
            c.FillRoundRectOutlined(10, 101, 10, 26, 4, Color.Hex(0x6b3b1f), Ink, 3);
        });
        SpriteCatalog.Register("Gallery/spark", 120, 120, 100f, c =>
        {
            c.GlowCircle(60, 60, 58, Color.Hex(0xbfe3ff, 0.8f));
            // Two four-pointed stars, the smaller one turned by 45, give eight rays that alternate
            // long and short.
            c.FillStar(60, 60, 56, 12, 4, Color.Hex(0xffffff));
            c.FillStar(60, 60, 36, 8, 4, Color.Hex(0xffffff), 45);
        });
    }
}
