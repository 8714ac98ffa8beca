/*
 * Paints the enemy side's four sprites in code and files them in SpriteCatalog under the constant
 * names. Register hands over each name with a canvas size and a painter: inline for the two bar
 * parts, a private method for puff and frost. Painters use fixed coordinates fitted to that size,
 * so the two must change together.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle.Enemies;

/// <summary>Sprites the enemy side draws itself: the health bar, the appearance puff and the frost of a chill.</summary>
public sealed class EnemyHudSprites
{
    public const string BarBack = "enemy_bar_back", BarFront = "enemy_bar_front", Puff = "enemy_puff", Frost = "enemy_frost";

    public void Register()
    {
        // The back is 4 wider and 6 taller than the front, so a centred front leaves a rim of 2 at
        // each end and 3 above and below.
        SpriteCatalog.Register(BarBack, 100, 18, 100f, c =>
            c.FillRoundRectOutlined(1, 1, 98, 16, 4, Color.Hex(0x1B1B24, 0.9f), Color.Hex(0x000000), 2f));
        // square ends: the bar is clipped from one side as health goes
        SpriteCatalog.Register(BarFront, 96, 12, 100f, c =>
        {
            c.FillRect(0, 0, 96, 12, Paint.Linear(new Vector2(0, 0), new Vector2(0, 12),
                Color.Hex(0xFF8A78), Color.Hex(0xE0302A), Color.Hex(0x8E1512)));
            c.FillRect(0, 2, 96, 2, Color.Hex(0xFFFFFF, 0.35f));
        });
        SpriteCatalog.Register(Puff, 160, 160, 100f, PaintPuff);
        SpriteCatalog.Register(Frost, 140, 120, 100f, PaintFrost, new Vector2(0.5f, 0.3f));
    }

    private static void PaintPuff(Canvas c)
    {
        c.GlowCircle(80, 80, 78, Color.Hex(0xFFFFFF, 0.55f));
        var smoke = Color.Hex(0xD9D2E6, 0.9f);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            // Radii alternate 22 and 28, so the outermost edge lies 44 + 28 = 72 from the centre,
            // plus outline, within the 80 available.
            c.FillCircleOutlined(80 + MathF.Cos(a) * 44, 80 + MathF.Sin(a) * 44, 22 + (i % 2) * 6,
                Paint.Radial(new Vector2(80 + MathF.Cos(a) * 40, 80 + MathF.Sin(a) * 40), 30, Color.Hex(0xFFFFFF), smoke),
                Color.Hex(0x6B5E85, 0.8f), 2.5f);
        }
        c.FillStar(80, 80, 26, 10, 4, Color.Hex(0xFFF6C8), 45f);
    }

    private static void PaintFrost(Canvas c)
    {
        var ice = Paint.Linear(new Vector2(0, 0), new Vector2(0, 120), Color.Hex(0xF2FCFF), Color.Hex(0x8FD8FF), Color.Hex(0x3A8FD6));
        var edge = Color.Hex(0x1D4F85);
        // a ring of crystal shards around the legs, tallest at the back
        (float x, float h, float w)[] shards = { (18, 50, 14), (40, 78, 18), (62, 96, 20), (84, 84, 18), (106, 60, 16), (126, 40, 12) };
        var pts = new Vector2[5];
        foreach (var (x, h, w) in shards)
        {
            // Y grows downward: shard (62, 96, 20) has feet at x 52 and 72 on y 112 and its tip at
            // (62, 16).
            pts[0] = new(x - w / 2, 112); pts[1] = new(x - w / 4, 112 - h * 0.7f); pts[2] = new(x, 112 - h);
            pts[3] = new(x + w / 4, 112 - h * 0.6f); pts[4] = new(x + w / 2, 112);
            c.FillPolygonOutlined(pts, ice, edge, 2f);
            c.Line(x, 110, x, 114 - h, 2f, Color.Hex(0xFFFFFF, 0.7f));
        }
        // Drawn after the shards to cover their feet, which span x 11 to 132 against its own 4 to
        // 136.
        c.FillEllipse(70, 112, 66, 7, Color.Hex(0xBEEBFF, 0.7f));
        c.Speckle(7, 0.01f, Color.Hex(0xFFFFFF), 0, 0, 140, 110);
    }
}
