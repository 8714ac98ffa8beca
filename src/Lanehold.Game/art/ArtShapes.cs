using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>Small drawing helpers shared by the battle's painters (pixel space, y down).</summary>
public static class ArtShapes
{
    /// <summary>Points from x, y pairs.</summary>
    public static Vector2[] P(params float[] xy)
    {
        var pts = new Vector2[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++) pts[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return pts;
    }

    public static Paint Down(float top, float bottom, Color a, Color b) =>
        Paint.Linear(new Vector2(0, top), new Vector2(0, bottom), a, b);

    /// <summary>A glossy round button face: rim, body gradient, inner shadow and a top highlight.</summary>
    public static void GlossyDisc(Canvas c, float cx, float cy, float r, Color top, Color bottom, Color rim)
    {
        c.FillCircle(cx, cy + r * 0.06f, r, new Color(0, 0, 0, 0.35f));
        c.FillCircle(cx, cy, r, Down(cy - r, cy + r, rim.Shade(0.35f), rim.Shade(-0.45f)));
        float ri = r * 0.86f;
        c.FillCircle(cx, cy, ri, Down(cy - ri, cy + ri, top, bottom));
        c.FillRing(cx, cy, ri, ri * 0.9f, new Color(0, 0, 0, 0.18f));
        c.FillEllipse(cx, cy - ri * 0.45f, ri * 0.72f, ri * 0.4f,
            Down(cy - ri * 0.85f, cy - ri * 0.05f, new Color(1, 1, 1, 0.55f), new Color(1, 1, 1, 0.02f)));
    }

    /// <summary>A glossy rounded rectangle (plates, cards, panels).</summary>
    public static void GlossyPlate(Canvas c, float x, float y, float w, float h, float r, Color top, Color bottom, Color rim)
    {
        c.FillRoundRect(x, y + 3, w, h, r, new Color(0, 0, 0, 0.35f));
        c.FillRoundRectOutlined(x, y, w, h, r, Down(y, y + h, top, bottom), rim, Math.Max(2f, h * 0.06f));
        c.FillRoundRect(x + w * 0.06f, y + h * 0.08f, w * 0.88f, h * 0.32f, r * 0.7f,
            Down(y + h * 0.08f, y + h * 0.4f, new Color(1, 1, 1, 0.35f), new Color(1, 1, 1, 0.02f)));
    }

    /// <summary>A five-point star with a darker rim and a light centre.</summary>
    public static void Star(Canvas c, float cx, float cy, float r, Color fill, Color rim)
    {
        c.FillStar(cx, cy + r * 0.06f, r, r * 0.48f, 5, new Color(0, 0, 0, 0.3f));
        c.FillStar(cx, cy, r, r * 0.48f, 5, rim);
        c.FillStar(cx, cy, r * 0.8f, r * 0.39f, 5, Paint.Radial(new Vector2(cx, cy - r * 0.2f), r, fill.Shade(0.55f), fill, fill.Shade(-0.2f)));
    }
}
