using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// The program's icon: the keep on its hill at dusk with its golden flag, as on the title screen,
/// inside a rounded square. Drawn at any size from the same shapes, so the small sizes stay sharp.
/// </summary>
public static class IconArt
{
    /// <summary>Straight RGBA8 of the icon, <paramref name="size"/> pixels square.</summary>
    public static byte[] Paint(int size)
    {
        var c = new Canvas(size, size);
        float s = size / 512f;
        c.PushTransform(Matrix3x2.CreateScale(s));
        PaintScene(c);
        c.PopTransform();
        var pixels = (byte[])c.Pixels.Clone();
        CutCorners(pixels, size, Margin * s, Radius * s);
        return pixels;
    }

    // macOS and the Linux desktops draw icons edge to edge: a margin keeps this one their size
    private const float Margin = 24, Radius = 96, Side = 512 - 2 * Margin;

    private static void PaintScene(Canvas c)
    {
        float m = Margin, e = 512 - Margin;
        c.FillRect(m, m, Side, Side, Lanehold.Engine.Paint.Vertical(m, e, Color.Hex(0x1a2456), Color.Hex(0x5a3a7a), Color.Hex(0xf08a4a), Color.Hex(0xffd08a)));
        c.GlowCircle(350, 300, 150, new Color(1f, 0.8f, 0.5f, 0.7f));
        c.FillCircle(350, 300, 46, Color.Hex(0xfff0c0));
        c.Speckle(7, 0.0016f, new Color(1, 1, 1, 0.85f), m, m, Side, 140, 4f, onlyOnPainted: false);

        // the hill and the lane
        c.FillEllipse(200, 470, 300, 120, Color.Hex(0x1e2a22));
        c.FillPolygon(new[] { new Vector2(m, e), new Vector2(e, 400), new Vector2(e, 430), new Vector2(300, e) },
            Lanehold.Engine.Paint.Vertical(400, e, Color.Hex(0x8a6a4a), Color.Hex(0x5a4028)));

        // the keep
        var stone = Color.Hex(0x4a4266);
        var dark = Color.Hex(0x141020);
        c.FillRoundRectOutlined(110, 250, 170, 190, 4, stone, dark, 8);
        for (int k = 0; k < 4; k++) c.FillRoundRectOutlined(110 + k * 50, 222, 30, 34, 2, stone, dark, 6);
        c.FillRoundRectOutlined(160, 150, 70, 110, 3, stone.Shade(0.12f), dark, 8);
        c.FillPolygonOutlined(new[] { new Vector2(146, 154), new Vector2(195, 72), new Vector2(244, 154) }, Color.Hex(0xa8303e), dark, 8);
        c.Line(195, 72, 195, 22 + Margin, 7, dark);
        c.FillPolygonOutlined(new[] { new Vector2(198, 22 + Margin), new Vector2(262, 38 + Margin), new Vector2(198, 56 + Margin) }, Color.Hex(0xffc040), dark, 5);
        c.FillRoundRect(176, 186, 38, 48, 16, Color.Hex(0xffd070));
        c.GlowCircle(195, 210, 60, new Color(1f, 0.8f, 0.4f, 0.35f));
        c.FillRoundRect(166, 362, 58, 78, 29, dark);

        // the golden rim
        c.StrokePolyline(RoundedSquare(m + 9, Side - 18, Radius - 9), 18, Color.Hex(0xd9a441), closed: true);
        c.StrokePolyline(RoundedSquare(m + 2, Side - 4, Radius - 2), 4, Color.Hex(0x3a1a06), closed: true);
    }

    private static Vector2[] RoundedSquare(float at, float side, float radius)
    {
        int arc = 12;
        var points = new List<Vector2>();
        var corners = new[]
        {
            (new Vector2(at + side - radius, at + radius), -90f),
            (new Vector2(at + side - radius, at + side - radius), 0f),
            (new Vector2(at + radius, at + side - radius), 90f),
            (new Vector2(at + radius, at + radius), 180f),
        };
        foreach (var (centre, start) in corners)
            for (int i = 0; i <= arc; i++)
            {
                float a = (start + 90f * i / arc) * MathF.PI / 180f;
                points.Add(centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)));
            }
        return points.ToArray();
    }

    /// <summary>Makes everything outside the rounded square transparent, with a soft one-pixel edge.</summary>
    private static void CutCorners(byte[] rgba, int size, float margin, float radius)
    {
        float lo = margin + radius, hi = size - margin - radius;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float dx = MathF.Max(MathF.Max(lo - px, px - hi), 0f), dy = MathF.Max(MathF.Max(lo - py, py - hi), 0f);
                float outside = MathF.Sqrt(dx * dx + dy * dy) - radius;
                float cover = Math.Clamp(0.5f - outside, 0f, 1f);
                int a = (y * size + x) * 4 + 3;
                rgba[a] = (byte)(rgba[a] * cover + 0.5f);
            }
    }
}
