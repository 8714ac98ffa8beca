using System.Numerics;
using System.Text;
using Lanehold.Engine;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// One shader and one blending for every blended quad of a frame, so a change of kind is no flush of the batch:
/// each quad says in its vertices' depth (which 2D drawing does not use) whether it is plain, a flash added
/// over what lies beneath, or a text outline read from the glyphs' distance field, and which of the frame's
/// outline widths and softnesses it takes (a table of uniforms, set before the quads go out). Blending takes
/// the source's weight from a second output (0 adds, alpha blends), which gives both with one state.
/// </summary>
public sealed unsafe class QuadShader : IDisposable
{
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrc1Alpha = 0x88FB, GlFuncAdd = 0x8006;

    /// <summary>The kinds of quad; a vertex's depth is its kind plus 4 × its outline's place in the table.</summary>
    public const int Plain = 0, Added = 1, Outline = 2;

    /// <summary>Outline widths and softnesses the shader holds at once.</summary>
    public const int Slots = 128;

    private const string Vertex = @"#version 330
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;
noperspective out vec2 fragTexCoord;
flat out vec4 fragColor;
flat out vec3 fragKind;
uniform mat4 mvp;
uniform vec2 outlines[SLOTS];
void main()
{
    fragTexCoord = vertexTexCoord;
    fragColor = vertexColor;
    float code = floor(vertexPosition.z + 0.5);
    float kind = mod(code, 4.0);
    fragKind = vec3(kind, kind > 1.5 ? outlines[int(code / 4.0)] : vec2(0.0));
    gl_Position = mvp*vec4(vertexPosition.xy, -0.5, 1.0);
}
";

    // what both fragment programs take in and give out (the vertex program's outputs, two colours for blending)
    private const string FragmentHead = @"#version 330
noperspective in vec2 fragTexCoord;
flat in vec4 fragColor;
flat in vec3 fragKind;
uniform sampler2D texture0;
layout(location = 0, index = 0) out vec4 finalColor;
layout(location = 0, index = 1) out vec4 keep;
";

    private const string Fragment = FragmentHead + @"void main()
{
    vec4 texel = texture(texture0, fragTexCoord);
    if (fragKind.x > 1.5)
    {
        float d = texel.r * RANGE;
        float a = clamp((fragKind.y - d) / fragKind.z + 0.5, 0.0, 1.0);
        finalColor = vec4(fragColor.rgb, fragColor.a * a);
    }
    else finalColor = texel*fragColor;
    keep = vec4(fragKind.x > 0.5 && fragKind.x < 1.5 ? 0.0 : finalColor.a);
}
";

    // the same for sprites and flashes only: the outline's sums are not worked out for pixels that need none
    private const string SpriteFragment = FragmentHead + @"void main()
{
    vec4 texel = texture(texture0, fragTexCoord);
    finalColor = texel*fragColor;
    keep = vec4(fragKind.x > 0.5 && fragKind.x < 1.5 ? 0.0 : finalColor.a);
}
";

    private Shader _shader, _sprites;
    private byte[]? _vertexSource;
    private bool _tried;
    private int _outlinesAt, _mvpAt, _spritesMvpAt;

    public bool Ready { get; private set; }

    /// <summary>Makes the shader the first time (on the window's thread); false when it cannot be made.</summary>
    public bool Load()
    {
        if (_tried) return Ready;
        _tried = true;
        string range = GlyphOutlineAtlas.Range.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
        _vertexSource = Encoding.ASCII.GetBytes(Vertex.Replace("SLOTS", Slots.ToString(System.Globalization.CultureInfo.InvariantCulture)) + "\0");
        var fs = Encoding.ASCII.GetBytes(Fragment.Replace("RANGE", range) + "\0");
        fixed (byte* v = _vertexSource)
        fixed (byte* f = fs)
            _shader = Raylib.LoadShaderFromMemory((sbyte*)v, (sbyte*)f);
        Ready = Made(_shader);
        // until the sprites' own program is made the one shader draws them too
        _sprites = _shader;
        if (!Ready) Console.Error.WriteLine("lanehold: the one-pass quad shader cannot be made; drawing changes state for flashes and outlines");
        else
        {
            _outlinesAt = Raylib.GetShaderLocation(_shader, "outlines");
            _mvpAt = _spritesMvpAt = Raylib.GetShaderLocation(_shader, "mvp");
        }
        return Ready;
    }

    /// <summary>
    /// Makes the sprites' own program (on the window's thread), once: called after the first frame is shown,
    /// which start-up is timed to, as compiling it there would hold that frame back.
    /// </summary>
    public void LoadSprites()
    {
        if (!Ready || _vertexSource == null) return;
        var ss = Encoding.ASCII.GetBytes(SpriteFragment + "\0");
        fixed (byte* v = _vertexSource)
        fixed (byte* f = ss)
        {
            var sprites = Raylib.LoadShaderFromMemory((sbyte*)v, (sbyte*)f);
            if (Made(sprites))
            {
                _sprites = sprites;
                _spritesMvpAt = Raylib.GetShaderLocation(sprites, "mvp");
            }
        }
        _vertexSource = null;
    }

    private static bool Made(Shader shader) => shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault() && Raylib.IsShaderValid(shader);

    /// <summary>From here on quads go through this shader and its blending.</summary>
    public void Begin()
    {
        Raylib.BeginShaderMode(_shader);
        Rlgl.SetBlendFactors(GlSrcAlpha, GlOneMinusSrc1Alpha, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.Custom);
    }

    /// <summary>
    /// For quads drawn from a buffer of their own rather than raylib's batch: the program for outlines (which
    /// draws every kind) or the one for sprites and flashes only, in use now, with the projection raylib's
    /// batch would give it.
    /// </summary>
    public void UseNow(bool outlines)
    {
        var shader = outlines ? _shader : _sprites;
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(outlines ? _mvpAt : _spritesMvpAt, RaylibMatrix.Multiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
    }

    /// <summary>Outline widths and softnesses (glyph texels) for the slots; the batch must hold no outline quad yet.</summary>
    public void SetOutlines(ReadOnlySpan<Vector2> slots)
    {
        if (slots.Length == 0 || _outlinesAt < 0) return;
        fixed (Vector2* p = slots) Raylib.SetShaderValueV(_shader, _outlinesAt, p, ShaderUniformDataType.Vec2, Math.Min(slots.Length, Slots));
    }

    /// <summary>Back to raylib's own shader and blending.</summary>
    public void End()
    {
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (_sprites.Id != _shader.Id && Made(_sprites)) Raylib.UnloadShader(_sprites);
        if (Ready) Raylib.UnloadShader(_shader);
        _shader = _sprites = default;
        Ready = false;
    }
}
