/*
 * Paints three 48-pixel debris pictures for each row of Kinds and registers them in SpriteCatalog.
 * A row's index becomes the first half of the sprite name, its enum values select a case in
 * PaintHead, PaintWeapon or PaintChunk, and its colours tint the result. Inside a case the draw
 * calls run from back to front, so their order is part of the picture. A new shape takes an enum
 * member, a case in the matching painter and a row that uses it.
 */
using System.Numerics;
using Lanehold.Engine;
using static Lanehold.Game.Art.ArtShapes;

namespace Lanehold.Game.Art;

/// <summary>
/// What a killed enemy breaks into: for each ordinary kind its headgear ("_1"), a weapon fragment ("_2")
/// and a chunk of its body ("_3"), in that kind's colours.
/// </summary>
public sealed class PieceSprites
{
    /// <summary>
    /// The value only selects a case in PaintHead; the sprite name comes from the row's index, not
    /// from this number.
    /// </summary>
    public enum Head { Cap, Helmet, Horn, Hood, SpikedHelm, Wing, IceHorn, PointedHat, Fuse, Crest, Visor, LeafCrown }
    public enum Weapon { Claw, Rifle, Trident, Scythe, Club, Stinger, IceShard, Wand, Shrapnel, Spear, Blade, Staff }
    /// <summary>
    /// The order here differs from the rows of Kinds: Plate has the value 10 but belongs to row 1.
    /// Take a kind's chunk from its row, not by casting the kind's index.
    /// </summary>
    public enum Chunk { Bone, Scale, Ember, Wisp, Rock, Carapace, Crystal, Rune, Gear, Scale2, Plate, Seed }

    /// <summary>By enemy kind: body, cloth, metal and glow colours (matching the kinds' own looks) and the three shapes.</summary>
    public static readonly (uint body, uint cloth, uint metal, uint glow, Head head, Weapon weapon, Chunk chunk)[] Kinds =
    {
        (0x8fb05a, 0x6b4a35, 0x7a7f86, 0xd6f06a, Head.Cap, Weapon.Claw, Chunk.Bone),
        (0xe8dfc6, 0x8a2f2a, 0x6f7780, 0xffc46a, Head.Helmet, Weapon.Rifle, Chunk.Plate),
        (0xd8463a, 0x4a2a5e, 0x8b8f99, 0xffb04a, Head.Horn, Weapon.Trident, Chunk.Ember),
        (0xb9a6f0, 0x5b3f9e, 0x8f86b0, 0xc07bff, Head.Hood, Weapon.Scythe, Chunk.Wisp),
        (0xb89466, 0x6e4b2c, 0x8a8d92, 0xffa040, Head.SpikedHelm, Weapon.Club, Chunk.Rock),
        (0xf2c230, 0x2a2424, 0x5a5a60, 0x8dff4a, Head.Wing, Weapon.Stinger, Chunk.Carapace),
        (0xeef4fb, 0x9fc4e8, 0xaee8ff, 0x9ff4ff, Head.IceHorn, Weapon.IceShard, Chunk.Crystal),
        (0xc9a98a, 0x7a1c2e, 0x4a3a44, 0xff7a1a, Head.PointedHat, Weapon.Wand, Chunk.Rune),
        (0x4a4f5e, 0x2b2e38, 0x8d95a6, 0xffd24a, Head.Fuse, Weapon.Shrapnel, Chunk.Gear),
        (0x3fa58f, 0x7a5a2e, 0xa9b2bd, 0xfff0a0, Head.Crest, Weapon.Spear, Chunk.Scale),
        (0x7d8fa0, 0x3a3f4e, 0x9aa5b5, 0xffb0a0, Head.Visor, Weapon.Blade, Chunk.Scale2),
        (0xd2b48c, 0x4f7a3a, 0x8a5a32, 0x7aff9a, Head.LeafCrown, Weapon.Staff, Chunk.Seed),
    };

    /// <summary>
    /// Outline colour shared by the three painters, which also fill solid dark details with it,
    /// such as the visor slot and the gear's hub.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x1c1224);
    /// <summary>
    /// The painters use literal coordinates laid out for 48 pixels, so changing this resizes the
    /// canvas without scaling the drawings.
    /// </summary>
    private const int PieceSize = 48;

    public void Register()
    {
        // Twelve rows give 36 sprites, "0_1" to "11_3". The name follows the row's position, so
        // inserting or reordering rows gives existing names to other kinds' pieces; a row added at
        // the end leaves them alone.
        for (int t = 0; t < Kinds.Length; t++)
        {
            // Declared inside the loop, so each callback keeps its own row. It is also a copy of
            // the tuple, so a later write to Kinds does not reach a painter already registered.
            var k = Kinds[t];
            SpriteCatalog.Register($"{t}_1", PieceSize, PieceSize, 100f, c => PaintHead(c, k.head, Color.Hex(k.cloth), Color.Hex(k.metal), Color.Hex(k.glow)));
            // Metal goes before cloth here, the reverse of the head call above. Both are plain
            // Color values, so a swap would compile and show up only as wrong colours.
            SpriteCatalog.Register($"{t}_2", PieceSize, PieceSize, 100f, c => PaintWeapon(c, k.weapon, Color.Hex(k.metal), Color.Hex(k.cloth), Color.Hex(k.glow)));
            SpriteCatalog.Register($"{t}_3", PieceSize, PieceSize, 100f, c => PaintChunk(c, k.chunk, Color.Hex(k.body), Color.Hex(k.glow)));
        }
    }

    /// <summary>
    /// The gradient is fixed to 4..44, almost the full height, rather than fitted to the shape. A
    /// small part therefore shows only its slice of the range: the helmet's brim, at y 30 to 38,
    /// falls in the darker half.
    /// </summary>
    private static Paint Shaded(Color c) => Down(4, 44, c.Shade(0.3f), c.Shade(-0.35f));

    /// <summary>
    /// P reads its numbers as x, y pairs, so add or remove them two at a time. A Head value without
    /// a case would leave the picture blank and raise no error.
    /// </summary>
    private static void PaintHead(Canvas c, Head head, Color cloth, Color metal, Color glow)
    {
        switch (head)
        {
            case Head.Cap:
                c.FillPolygonOutlined(P(6, 34, 10, 16, 24, 8, 38, 14, 42, 34, 30, 30, 22, 38, 14, 30), Shaded(cloth), Ink, 3);
                break;
            case Head.Helmet:
                c.FillPolygonOutlined(P(6, 32, 8, 18, 24, 8, 40, 18, 42, 32), Shaded(cloth), Ink, 3);
                c.FillRoundRectOutlined(2, 30, 44, 8, 3, Shaded(metal), Ink, 2);
                c.FillCircle(24, 20, 4, glow);
                break;
            case Head.Horn:
                c.FillPolygonOutlined(P(10, 42, 16, 26, 26, 14, 40, 4, 34, 18, 30, 32, 26, 42), Down(4, 42, Color.Hex(0xfff0d8), Color.Hex(0x9a7a5a)), Ink, 3);
                c.Line(17, 36, 28, 34, 2, new Color(0, 0, 0, 0.3f));
                c.Line(20, 28, 30, 26, 2, new Color(0, 0, 0, 0.3f));
                break;
            case Head.Hood:
                // The glow goes down before the hood, so the hood covers its middle and leaves a
                // halo around the edge.
                c.GlowCircle(24, 26, 22, glow.WithAlpha(0.45f));
                c.FillPolygonOutlined(P(8, 42, 12, 20, 30, 4, 36, 22, 42, 42, 24, 36), Shaded(cloth), Ink, 3);
                break;
            case Head.SpikedHelm:
                c.FillCircleOutlined(24, 28, 16, Shaded(metal), Ink, 3);
                // Each tuple places one spike: (24, 10) becomes a triangle with its base at y 16
                // and its tip at y 2. The spikes follow the dome so that their bases cover its
                // outline.
                foreach (var (x, y) in new[] { (12f, 16f), (24f, 10f), (36f, 16f) })
                    c.FillPolygonOutlined(P(x - 5, y + 6, x, y - 8, x + 5, y + 6), Color.Hex(0xe8e0d0), Ink, 2);
                c.FillRect(10, 30, 28, 4, Ink);
                break;
            case Head.Wing:
                c.FillEllipseOutlined(24, 24, 20, 10, new Color(0.85f, 0.95f, 1f, 0.75f), Ink, 2);
                c.Line(8, 24, 40, 22, 2, new Color(0.2f, 0.2f, 0.3f, 0.6f));
                c.Line(16, 18, 30, 30, 1.5f, new Color(0.2f, 0.2f, 0.3f, 0.4f));
                break;
            case Head.IceHorn:
                c.FillPolygonOutlined(P(14, 44, 20, 22, 32, 4, 30, 24, 34, 44), Down(4, 44, Color.White, metal), Ink, 3);
                c.FillRoundRectOutlined(8, 36, 32, 10, 5, Shaded(cloth), Ink, 2);
                break;
            case Head.PointedHat:
                c.FillPolygonOutlined(P(4, 40, 18, 30, 30, 4, 34, 28, 44, 40), Shaded(cloth), Ink, 3);
                c.FillRect(14, 30, 22, 5, glow);
                break;
            case Head.Fuse:
                c.FillRoundRectOutlined(12, 24, 24, 18, 4, Shaded(metal), Ink, 3);
                c.Line(24, 24, 30, 10, 3, Color.Hex(0x8a6a3a));
                c.GlowCircle(31, 8, 9, glow.WithAlpha(0.9f));
                c.FillCircle(31, 8, 3, Color.White);
                break;
            case Head.Crest:
                c.FillPolygonOutlined(P(4, 40, 10, 20, 18, 30, 22, 8, 28, 28, 36, 14, 38, 34, 44, 40), Down(8, 40, glow, cloth), Ink, 3);
                break;
            case Head.Visor:
                c.FillRoundRectOutlined(6, 10, 36, 30, 10, Shaded(metal), Ink, 3);
                c.FillRect(10, 22, 28, 5, Ink);
                // The lit slit is inset in the dark slot drawn just before it, leaving 4 pixels of
                // ink at each end, 1 above and 2 below.
                c.FillRect(14, 23, 20, 2, glow);
                c.FillPolygon(P(22, 10, 26, 2, 30, 10), Color.Hex(0xc23a2a));
                break;
            case Head.LeafCrown:
                // Five leaves step 8 pixels to the right, with the odd ones 6 pixels higher and
                // the tilt fanning from -36 to 36. For k = 1 the centre is (16, 20) and the tilt
                // -18.
                for (int k = 0; k < 5; k++)
                    c.FillEllipseOutlined(8 + k * 8, 26 - (k % 2) * 6, 5, 11, Down(10, 38, glow, cloth), Ink, 2, (k - 2) * 18);
                // Drawn last so that the band hides the lower ends of the leaves.
                c.FillRoundRect(6, 32, 36, 6, 3, Color.Hex(0x8a5a32));
                break;
        }
    }

    /// <summary>
    /// Only Rifle and Staff use the grip colour. Claw and Club are painted wholly in fixed colours,
    /// so changing their row's metal, cloth or glow does not alter them.
    /// </summary>
    private static void PaintWeapon(Canvas c, Weapon weapon, Color metal, Color grip, Color glow)
    {
        var steel = Down(4, 44, metal.Shade(0.5f), metal.Shade(-0.3f));
        switch (weapon)
        {
            case Weapon.Claw:
                // One claw outline is repeated 11 pixels further right each time; the last tip
                // lands at x 20 + 22 = 42, still inside the picture.
                for (int k = 0; k < 3; k++)
                    c.FillPolygonOutlined(P(8 + k * 11, 42, 12 + k * 11, 18, 20 + k * 11, 6, 18 + k * 11, 24, 16 + k * 11, 42), Color.Hex(0xf0e8d0), Ink, 2);
                break;
            case Weapon.Rifle:
                c.FillRoundRectOutlined(2, 20, 40, 7, 2, steel, Ink, 2);
                c.FillPolygonOutlined(P(24, 26, 36, 26, 40, 40, 30, 40), Down(26, 40, grip.Shade(0.2f), grip.Shade(-0.3f)), Ink, 2);
                c.FillRect(4, 18, 4, 3, Ink);
                break;
            case Weapon.Trident:
                // The shaft comes first so that the head covers its upper end; the other shafted
                // weapons keep the same order.
                c.Line(10, 42, 30, 14, 4, Color.Hex(0x6a4a2a));
                c.FillPolygonOutlined(P(24, 18, 30, 4, 34, 12, 38, 6, 40, 20, 34, 24), steel, Ink, 2);
                break;
            case Weapon.Scythe:
                c.Line(12, 44, 26, 8, 4, Color.Hex(0x3a2a4a));
                c.FillPolygonOutlined(P(24, 10, 44, 12, 40, 22, 30, 16), Down(8, 22, Color.White, metal), Ink, 2);
                c.GlowCircle(36, 15, 10, glow.WithAlpha(0.5f));
                break;
            case Weapon.Club:
                c.FillPolygonOutlined(P(8, 40, 14, 44, 40, 14, 36, 4, 26, 8), Down(4, 44, Color.Hex(0xa07a4a), Color.Hex(0x5a3a1a)), Ink, 3);
                c.FillCircle(32, 12, 2.5f, Color.Hex(0xd8dde4));
                c.FillCircle(24, 20, 2.5f, Color.Hex(0xd8dde4));
                break;
            case Weapon.Stinger:
                c.FillPolygonOutlined(P(6, 40, 16, 22, 40, 6, 28, 28), Down(6, 40, Color.Hex(0xffe070), Color.Hex(0x2a2424)), Ink, 2);
                c.GlowCircle(38, 8, 7, glow.WithAlpha(0.8f));
                break;
            case Weapon.IceShard:
                c.FillPolygonOutlined(P(12, 42, 8, 22, 22, 4, 36, 18, 32, 40), Down(4, 42, Color.White, metal), Ink, 2);
                c.Line(22, 8, 20, 38, 2, new Color(1, 1, 1, 0.7f));
                break;
            case Weapon.Wand:
                c.Line(8, 42, 34, 14, 4, Color.Hex(0x3a2a24));
                c.GlowCircle(36, 12, 12, glow.WithAlpha(0.75f));
                c.FillCircleOutlined(36, 12, 5, Color.Hex(0xffe0a0), Ink, 2);
                break;
            case Weapon.Shrapnel:
                c.FillPolygonOutlined(P(6, 30, 16, 10, 30, 14, 26, 26, 40, 34, 22, 42), steel, Ink, 2);
                c.FillCircle(18, 22, 3, glow);
                break;
            case Weapon.Spear:
                c.Line(6, 44, 30, 16, 4, Color.Hex(0x7a5a2e));
                c.FillPolygonOutlined(P(26, 20, 42, 4, 36, 24), steel, Ink, 2);
                break;
            case Weapon.Blade:
                c.FillPolygonOutlined(P(8, 38, 32, 6, 42, 8, 40, 16, 16, 42), steel, Ink, 2);
                c.Line(14, 36, 36, 10, 2, new Color(1, 1, 1, 0.6f));
                break;
            case Weapon.Staff:
                c.Line(10, 44, 30, 10, 5, Color.Hex(0x8a5a32));
                c.FillEllipseOutlined(32, 9, 7, 5, Down(4, 14, glow, grip), Ink, 2, -30);
                break;
        }
    }

    /// <summary>
    /// Bone and Crystal ignore the body colour: Bone is a fixed ivory, and Crystal fades from white
    /// to the glow colour.
    /// </summary>
    private static void PaintChunk(Canvas c, Chunk chunk, Color body, Color glow)
    {
        var flesh = Down(6, 42, body.Shade(0.3f), body.Shade(-0.35f));
        switch (chunk)
        {
            case Chunk.Bone:
                c.FillRoundRectOutlined(12, 20, 24, 8, 4, Color.Hex(0xf0e8d0), Ink, 2);
                // The knobs are centred 2 pixels beyond the ends of the shaft, at x 10 and 38, and
                // are drawn over it so that they hide its corners.
                foreach (var (x, y) in new[] { (10f, 18f), (10f, 30f), (38f, 18f), (38f, 30f) })
                    c.FillCircleOutlined(x, y, 5, Color.Hex(0xf0e8d0), Ink, 2);
                break;
            case Chunk.Plate:
                c.FillPolygonOutlined(P(8, 12, 40, 10, 36, 38, 12, 40), flesh, Ink, 3);
                c.FillCircle(24, 24, 4, glow);
                break;
            case Chunk.Ember:
                c.GlowCircle(24, 26, 20, glow.WithAlpha(0.7f));
                c.FillPolygonOutlined(P(14, 40, 10, 26, 20, 10, 24, 22, 32, 12, 38, 30, 30, 40), flesh, Ink, 2);
                break;
            case Chunk.Wisp:
                c.GlowCircle(24, 24, 22, glow.WithAlpha(0.6f));
                c.FillEllipse(24, 26, 12, 9, body.WithAlpha(0.8f));
                c.FillCircle(20, 24, 2.5f, Color.White);
                c.FillCircle(28, 24, 2.5f, Color.White);
                break;
            case Chunk.Rock:
                c.FillPolygonOutlined(P(6, 34, 12, 14, 28, 8, 42, 20, 38, 40, 18, 42), flesh, Ink, 3);
                c.Line(16, 20, 26, 30, 2, new Color(0, 0, 0, 0.3f));
                break;
            case Chunk.Carapace:
                c.FillEllipseOutlined(24, 24, 16, 12, flesh, Ink, 3);
                c.FillRect(10, 20, 28, 4, Color.Hex(0x2a2424));
                c.FillRect(12, 28, 24, 4, Color.Hex(0x2a2424));
                break;
            case Chunk.Crystal:
                c.FillPolygonOutlined(P(24, 4, 38, 20, 30, 44, 16, 44, 10, 20), Down(4, 44, Color.White, glow), Ink, 2);
                c.Line(24, 6, 24, 42, 2, new Color(1, 1, 1, 0.6f));
                break;
            case Chunk.Rune:
                c.FillCircleOutlined(24, 24, 16, flesh, Ink, 3);
                // Four points joined in one stroke form a Z-shaped sign.
                c.StrokePolyline(P(16, 16, 30, 16, 18, 32, 32, 32), 3, glow);
                break;
            case Chunk.Gear:
                // The rim is made from two stars: the slightly smaller coloured one covers the ink
                // one and leaves a dark border of up to 2 pixels.
                c.FillStar(24, 24, 18, 13, 8, Ink);
                c.FillStar(24, 24, 16, 11.5f, 8, flesh);
                c.FillCircle(24, 24, 5, Ink);
                break;
            case Chunk.Scale:
            // Both values share this shape, so the chunks of rows 9 and 10 differ only in their
            // body colour.
            case Chunk.Scale2:
                c.FillPolygonOutlined(P(24, 6, 40, 18, 36, 38, 24, 44, 12, 38, 8, 18), flesh, Ink, 3);
                c.Line(24, 10, 24, 40, 2, new Color(1, 1, 1, 0.3f));
                break;
            case Chunk.Seed:
                c.FillEllipseOutlined(24, 26, 12, 16, flesh, Ink, 3, 20);
                c.FillEllipse(30, 12, 6, 10, glow, 40);
                break;
        }
        // Sits after the switch so that the highlight lands on top of whichever chunk was painted.
        // Its position is fixed and does not follow the shape.
        c.FillEllipse(18, 14, 5, 3, new Color(1, 1, 1, 0.35f));
    }
}
