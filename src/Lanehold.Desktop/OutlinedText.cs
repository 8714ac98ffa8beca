using System.Numerics;
using System.Text;
using Lanehold.Engine;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Lanehold.Desktop;

/// <summary>
/// A text's outline in one pass: each glyph's quad, grown by the widest outline, samples the glyphs' distance
/// field and a small shader keeps what lies within the outline's width. Made ready on a worker after the
/// font; until it is uploaded (and wherever the shader cannot be made) the caller draws outlines the old way.
/// </summary>
public sealed unsafe class OutlinedText : IDisposable
{
    private const string Fragment = @"#version 330
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform float width;
uniform float soft;
out vec4 finalColor;
void main()
{
    float d = texture(texture0, fragTexCoord).r * " + "RANGE" + @";
    float a = clamp((width - d) / soft + 0.5, 0.0, 1.0);
    finalColor = vec4(fragColor.rgb, fragColor.a * a);
}
";

    private Task<GlyphOutlineAtlas?>? _pending;
    // where each glyph's field lies in the texture (the pixels themselves go once uploaded)
    private (int X, int Y, int W, int H)[] _boxes = Array.Empty<(int, int, int, int)>();
    private float _tw, _th;
    private Texture2D _texture;
    private Shader _shader;
    private int _widthAt, _softAt;

    public bool Ready { get; private set; }

    public uint TextureId => _texture.Id;

    /// <summary>The distance field a worker is making (null: no outlines of this kind).</summary>
    public void Expect(Task<GlyphOutlineAtlas?>? pending) => _pending = pending;

    /// <summary>Waits for the worker and uploads (used where drawing is timed).</summary>
    public void Wait()
    {
        try { _pending?.Wait(); } catch (AggregateException) { }
        Poll();
    }

    /// <summary>Uploads the field and makes the shader once the worker is done (on the window's thread); cheap otherwise.</summary>
    public void Poll()
    {
        if (Ready || _pending == null || !_pending.IsCompleted) return;
        var pending = _pending;
        _pending = null;
        if (pending.IsFaulted || pending.Result == null) return;
        var atlas = pending.Result;
        fixed (byte* data = atlas.Pixels)
        {
            var image = new Image { Data = data, Width = atlas.Width, Height = atlas.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            _texture = Raylib.LoadTextureFromImage(image);
        }
        _boxes = atlas.Boxes;
        _tw = atlas.Width;
        _th = atlas.Height;
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
        var code = Encoding.ASCII.GetBytes(Fragment.Replace("RANGE", GlyphOutlineAtlas.Range.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)) + "\0");
        fixed (byte* fs = code) _shader = Raylib.LoadShaderFromMemory(null, (sbyte*)fs);
        if (_texture.Id == 0 || !Raylib.IsShaderValid(_shader))
        {
            Console.Error.WriteLine("lanehold: text outlines fall back to drawing each text nine times (no outline shader)");
            Dispose();
            return;
        }
        _widthAt = Raylib.GetShaderLocation(_shader, "width");
        _softAt = Raylib.GetShaderLocation(_shader, "soft");
        Ready = true;
    }

    /// <summary>
    /// The outline of one line (no line breaks) placed as raylib places its text at <paramref name="at"/>, as
    /// one piece; <paramref name="width"/> in screen pixels. Returns the pixels its quads cover.
    /// </summary>
    public double AddLine(FramePieces pieces, Font font, ReadOnlySpan<char> line, Vector2 at, float size, RColor colour, float width)
    {
        float sf = size / font.BaseSize;
        const float Range = GlyphOutlineAtlas.Range;
        float widthTexels = MathF.Min(width / sf, Range - 1f), soft = MathF.Max(1f / sf, 0.05f);
        pieces.Begin(DrawMode.Outline, _texture.Id, widthTexels, soft);
        float tw = _tw, th = _th;
        float x = 0f;
        double filled = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            int cp = rune.Value;
            int index = Raylib.GetGlyphIndex(font, cp);
            var glyph = font.Glyphs[index];
            var rec = font.Recs[index];
            if (cp != ' ' && cp != '\t' && (uint)index < (uint)_boxes.Length)
            {
                var box = _boxes[index];
                float gx = at.X + x + (glyph.OffsetX - Range) * sf, gy = at.Y + (glyph.OffsetY - Range) * sf;
                float gw = box.W * GlyphOutlineAtlas.Scale * sf, gh = box.H * GlyphOutlineAtlas.Scale * sf;
                float u0 = box.X / tw, v0 = box.Y / th, u1 = (box.X + box.W) / tw, v1 = (box.Y + box.H) / th;
                pieces.Add(new(gx, gy, u0, v0), new(gx, gy + gh, u0, v1), new(gx + gw, gy + gh, u1, v1), new(gx + gw, gy, u1, v0), colour);
                filled += (double)gw * gh;
            }
            x += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * sf;
        }
        pieces.End();
        return filled;
    }

    /// <summary>Outline pieces follow (with the batch flushed before): the shader, with this width and softness in glyph texels.</summary>
    public void BeginPass(float widthTexels, float soft)
    {
        Raylib.BeginShaderMode(_shader);
        Raylib.SetShaderValue(_shader, _widthAt, &widthTexels, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _softAt, &soft, ShaderUniformDataType.Float);
    }

    /// <summary>Back to raylib's own shader (the batch flushed before).</summary>
    public void EndPass() => Raylib.EndShaderMode();

    public void Dispose()
    {
        if (_texture.Id != 0) Raylib.UnloadTexture(_texture);
        if (_shader.Id != 0 && Raylib.IsShaderValid(_shader)) Raylib.UnloadShader(_shader);
        _texture = default;
        _shader = default;
        Ready = false;
    }
}
