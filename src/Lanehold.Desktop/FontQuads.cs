using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Lanehold.Desktop;

/// <summary>A line of text as glyph quads of the font's texture, placed exactly as raylib's own text drawing places them.</summary>
public static unsafe class FontQuads
{
    /// <summary>Adds one line (no line breaks) at <paramref name="at"/> as one piece; returns the pixels its quads cover.</summary>
    public static double AddLine(FramePieces pieces, Font font, ReadOnlySpan<char> line, Vector2 at, float size, RColor tint)
    {
        float scale = size / font.BaseSize;
        float tw = font.Texture.Width, th = font.Texture.Height;
        float pad = font.GlyphPadding;
        float x = 0f;
        double filled = 0;
        pieces.Begin(DrawMode.Blend, font.Texture.Id);
        foreach (var rune in line.EnumerateRunes())
        {
            int cp = rune.Value;
            int index = Raylib.GetGlyphIndex(font, cp);
            var glyph = font.Glyphs[index];
            var rec = font.Recs[index];
            if (cp != ' ' && cp != '\t')
            {
                float dx = at.X + x + glyph.OffsetX * scale - pad * scale, dy = at.Y + glyph.OffsetY * scale - pad * scale;
                float dw = (rec.Width + 2.0f * pad) * scale, dh = (rec.Height + 2.0f * pad) * scale;
                float sx = rec.X - pad, sy = rec.Y - pad, sw = rec.Width + 2.0f * pad, sh = rec.Height + 2.0f * pad;
                float u0 = sx / tw, v0 = sy / th, u1 = (sx + sw) / tw, v1 = (sy + sh) / th;
                pieces.Add(new(dx, dy, u0, v0), new(dx, dy + dh, u0, v1), new(dx + dw, dy + dh, u1, v1), new(dx + dw, dy, u1, v0), tint);
                filled += (double)dw * dh;
            }
            x += glyph.AdvanceX == 0 ? rec.Width * scale : glyph.AdvanceX * scale;
        }
        pieces.End();
        return filled;
    }
}
