using System.Numerics;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// The frame shown while the game starts: the backdrop and a shield drawn with plain shapes, so it can
/// show the moment the window opens, before the font is ready; the game's name below it once it is.
/// </summary>
public static class SplashScreen
{
    private static readonly Color Backdrop = new(20, 26, 44, 255);
    private static readonly Color Gold = new(255, 233, 168, 255);
    private static readonly Color Deep = new(44, 58, 96, 255);

    /// <summary>One frame; the name is left out while there is no font.</summary>
    public static void Draw(Font? font, string? text)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Backdrop);
        float h = Raylib.GetScreenHeight(), w = Raylib.GetScreenWidth();
        float size = h / 18f;
        Shield(new Vector2(w / 2f, h / 2f - size * 1.9f), size);
        if (font is { } f && !string.IsNullOrEmpty(text))
        {
            var m = Raylib.MeasureTextEx(f, text, size, 0f);
            Raylib.DrawTextEx(f, text, new Vector2((w - m.X) / 2f, (h - m.Y) / 2f), size, 0f, Gold);
        }
        Raylib.EndDrawing();
    }

    /// <summary>A gold-rimmed shield with a sword up its middle, centred on <paramref name="at"/>; <paramref name="unit"/> sets its size.</summary>
    private static void Shield(Vector2 at, float unit)
    {
        Body(at, unit * 0.9f, unit * 0.75f, Gold);
        Body(at + new Vector2(0f, unit * 0.04f), unit * 0.76f, unit * 0.64f, Deep);
        float blade = unit * 0.09f, tip = at.Y - unit * 0.62f, guard = at.Y + unit * 0.3f;
        Raylib.DrawTriangle(new Vector2(at.X - blade, tip + blade * 2f), new Vector2(at.X + blade, tip + blade * 2f), new Vector2(at.X, tip), Gold);
        Raylib.DrawRectangleV(new Vector2(at.X - blade, tip + blade * 2f), new Vector2(blade * 2f, guard - tip - blade * 2f), Gold);
        Raylib.DrawRectangleV(new Vector2(at.X - unit * 0.3f, guard), new Vector2(unit * 0.6f, blade * 1.4f), Gold);
        Raylib.DrawRectangleV(new Vector2(at.X - blade * 0.7f, guard), new Vector2(blade * 1.4f, unit * 0.32f), Gold);
    }

    /// <summary>A shield's outline filled: a top with rounded corners and a point below.</summary>
    private static void Body(Vector2 at, float halfWidth, float halfHeight, Color colour)
    {
        Raylib.DrawRectangleRounded(new Rectangle(at.X - halfWidth, at.Y - halfHeight, halfWidth * 2f, halfHeight), 0.4f, 8, colour);
        // the lower corners square, where the point joins
        Raylib.DrawRectangleV(new Vector2(at.X - halfWidth, at.Y - halfHeight * 0.5f), new Vector2(halfWidth * 2f, halfHeight * 0.5f + 1f), colour);
        // counter-clockwise, as raylib fills triangles
        Raylib.DrawTriangle(new Vector2(at.X - halfWidth, at.Y), new Vector2(at.X, at.Y + halfHeight * 1.3f), new Vector2(at.X + halfWidth, at.Y), colour);
    }
}
