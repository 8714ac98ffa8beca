using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>The battle's feedback art: a soft spark for hits and deaths, the edge arrow, and the HUD's health bars.</summary>
public sealed class FeelSprites
{
    public const string Spark = "hit_spark";
    public const string EdgeArrow = "hud_edge_arrow";
    public const string BarBack = "hud_base_bar_back", BarFill = "hud_base_bar_fill";

    public void Register()
    {
        SpriteCatalog.Register(Spark, 24, 24, 100f, c =>
            c.FillCircle(12, 12, 12, Paint.Radial(new Vector2(12, 12), 12, Color.White, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0f))));
        SpriteCatalog.Register(EdgeArrow, 72, 72, 100f, PaintArrow);
        SpriteCatalog.Register(BarBack, 64, 16, 100f, c =>
        {
            c.FillRoundRect(0, 0, 64, 16, 6, Color.Hex(0x14101c));
            c.FillRoundRect(2, 2, 60, 12, 5, Color.Hex(0x3a3046));
        });
        // white, so one sprite fills both bases' bars in their own colours
        SpriteCatalog.Register(BarFill, 60, 12, 100f, c => c.FillRoundRect(0, 0, 60, 12, 5, Color.White));
    }

    /// <summary>A plump arrow pointing right with a dark rim; tinted where it is used.</summary>
    private static void PaintArrow(Canvas c)
    {
        c.FillCircle(36, 36, 34, Color.Hex(0x120c16).WithAlpha(0.75f));
        c.FillCircle(36, 36, 30, Color.White.WithAlpha(0.22f));
        for (int ring = 0; ring < 2; ring++)
        {
            float g = ring == 0 ? 0f : 4f;
            var paint = ring == 0 ? (Paint)Color.Hex(0x120c16) : Color.White;
            for (float y = 16 + g; y <= 56 - g; y += 1f)
            {
                // a triangle from the left edge to the tip, row by row
                float half = 20f - g - MathF.Abs(y - 36f);
                if (half <= 0) continue;
                float left = 20 + g * 0.6f, right = left + (58 - 20 - g * 1.8f) * (half / (20f - g));
                c.FillRect(left, y, right - left, 1f, paint);
            }
        }
    }
}
