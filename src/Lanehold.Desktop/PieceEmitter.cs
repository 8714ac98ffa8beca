using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// Sends the frame's pieces in their regrouped order, changing state only between runs, and counts what that
/// costs: every texture change is a draw call, every change of blending or shader (and a full batch) a flush of
/// the batch; a software renderer pays a fixed price for each. With the one shader the quads go ahead of time
/// into a vertex buffer of their own (<see cref="Prepare"/>) and each run is one draw; otherwise quad by quad
/// through raylib's batch.
/// </summary>
public sealed class PieceEmitter : IDisposable
{
    /// <summary>
    /// Quads of one state in the vertex buffer: blended or not, one texture, outlines among them or not; a table
    /// of outlines set before them, if not -1.
    /// </summary>
    private record struct Run(int First, int Count, bool Opaque, uint Texture, bool Outlines, int Table);

    private const int RlQuads = 0x0007;
    // draw calls raylib's batch holds before it flushes by itself
    private const int BatchDraws = 256;

    private DrawMode _mode;
    private uint _texture;
    private float _width, _soft;
    private int _batchDraws;
    private bool _handedOver;
    private readonly QuadBuffer _buffer = new();
    private readonly List<Run> _runs = new();
    private bool _buffered;

    public int DrawCalls { get; private set; }
    public int Flushes { get; private set; }
    public int TextureSwitches { get; private set; }

    /// <summary>Starts a frame's counts (raylib blends, with its own shader, until told otherwise).</summary>
    public void Begin()
    {
        _mode = DrawMode.Blend;
        _texture = 0;
        _batchDraws = 0;
        _handedOver = false;
        DrawCalls = Flushes = TextureSwitches = 0;
    }

    /// <summary>
    /// With the one shader, writes the frame's quads into the vertex buffer and sends it to the driver, runs
    /// worked out; this may run before the frame before is shown. Without it, or when the quads do not fit,
    /// <see cref="Emit"/> sends them quad by quad.
    /// </summary>
    public void Prepare(FramePieces pieces, QuadShader? shader)
    {
        _buffered = false;
        _runs.Clear();
        _buffer.Clear();
        if (shader == null) return;
        var quads = pieces.Quads;
        int table = pieces.Outlines.Length > 0 ? 0 : -1, setTable = table;
        bool opaque = false, outlines = false;
        uint texture = 0;
        int first = 0;
        foreach (int i in pieces.Ordered)
        {
            ref var p = ref pieces[i];
            bool isOpaque = p.Mode == DrawMode.Opaque, isOutline = p.Mode == DrawMode.Outline;
            int pieceTable = p.Outline >= 0 ? p.Outline / QuadShader.Slots : table;
            if (isOpaque != opaque || p.Texture != texture || isOutline != outlines || pieceTable != table)
            {
                Close(ref first, opaque, texture, outlines, ref setTable);
                if (pieceTable != table) setTable = pieceTable;
                opaque = isOpaque;
                outlines = isOutline;
                texture = p.Texture;
                table = pieceTable;
            }
            float depth = DepthOf(p);
            for (int q = p.First; q < p.First + p.Count; q++)
                if (!_buffer.Add(quads[q], depth)) return;
        }
        Close(ref first, opaque, texture, outlines, ref setTable);
        _buffered = _buffer.Upload();
    }

    private void Close(ref int first, bool opaque, uint texture, bool outlines, ref int setTable)
    {
        int count = _buffer.Count - first;
        if (count == 0) return;
        _runs.Add(new Run(first, count, opaque, texture, outlines, setTable));
        setTable = -1;
        first = _buffer.Count;
    }

    /// <summary>The pieces in their regrouped order; with <paramref name="shader"/> (ready) blended kinds share one state.</summary>
    public void Emit(FramePieces pieces, OutlinedText outlines, QuadShader? shader)
    {
        if (_buffered && shader != null)
        {
            EmitBuffered(pieces, shader);
            return;
        }
        var quads = pieces.Quads;
        int table = -1;
        if (shader != null)
        {
            shader.Begin();
            // the first table of outlines before any quad is queued: no flush for it
            if (pieces.Outlines.Length > 0)
            {
                table = 0;
                shader.SetOutlines(pieces.Outlines);
            }
        }
        foreach (int i in pieces.Ordered)
        {
            ref var p = ref pieces[i];
            // the vertices' depth: raylib's own (unused in 2D), or the kind and outline slot for the one shader
            float depth = -0.5f;
            if (shader != null)
            {
                UseOne(p);
                if (p.Outline >= 0 && p.Outline / QuadShader.Slots != table)
                {
                    // the outline table changes only with nothing of the old one left unflushed
                    Rlgl.DrawRenderBatchActive();
                    Flushed();
                    _texture = 0;
                    Texture(p.Texture);
                    table = p.Outline / QuadShader.Slots;
                    shader.SetOutlines(pieces.Outlines[(table * QuadShader.Slots)..]);
                }
                depth = DepthOf(p);
            }
            else Use(p, outlines);
            for (int q = p.First; q < p.First + p.Count; q++)
            {
                ref readonly var quad = ref quads[q];
                if (Rlgl.CheckRenderBatchLimit(4)) Flushed();
                Rlgl.Begin(RlQuads);
                Rlgl.Color4ub(quad.Color.R, quad.Color.G, quad.Color.B, quad.Color.A);
                Rlgl.TexCoord2f(quad.A.U, quad.A.V); Rlgl.Vertex3f(quad.A.X, quad.A.Y, depth);
                Rlgl.TexCoord2f(quad.B.U, quad.B.V); Rlgl.Vertex3f(quad.B.X, quad.B.Y, depth);
                Rlgl.TexCoord2f(quad.C.U, quad.C.V); Rlgl.Vertex3f(quad.C.X, quad.C.Y, depth);
                Rlgl.TexCoord2f(quad.D.U, quad.D.V); Rlgl.Vertex3f(quad.D.X, quad.D.Y, depth);
                Rlgl.End();
            }
        }
        if (shader != null)
        {
            Blending(true);
            Rlgl.DrawRenderBatchActive();
            shader.End();
        }
    }

    /// <summary>
    /// The runs <see cref="Prepare"/> made, a draw each, in the same states and order (and so the same counts)
    /// as quad by quad through raylib's batch.
    /// </summary>
    private void EmitBuffered(FramePieces pieces, QuadShader shader)
    {
        // what raylib's batch holds (the letterbox's bars) is drawn first
        Rlgl.DrawRenderBatchActive();
        shader.Begin();
        // which program is in use: -1 none yet, 0 sprites', 1 outlines'
        int program = -1;
        _buffer.Bind();
        Rlgl.ActiveTextureSlot(0);
        // a run with no texture of its own draws with raylib's plain white one, as in raylib's batch
        Rlgl.EnableTexture(Rlgl.GetTextureIdDefault());
        bool tableSet = false;
        foreach (var run in _runs)
        {
            if (run.Table >= 0)
            {
                // a refilled table parts the batch, as it does quad by quad (the first one, set before any quad, does not)
                if (tableSet)
                {
                    Flushed();
                    _texture = 0;
                }
                tableSet = true;
                shader.SetOutlines(pieces.Outlines[(run.Table * QuadShader.Slots)..]);
                // setting the table makes the outlines' program the one in use
                program = -1;
            }
            int wanted = run.Outlines ? 1 : 0;
            if (program != wanted)
            {
                shader.UseNow(run.Outlines);
                program = wanted;
            }
            BufferedBlending(!run.Opaque);
            if (run.Texture != _texture)
            {
                TextureSwitches++;
                DrawCalls++;
                _texture = run.Texture;
                Rlgl.EnableTexture(run.Texture != 0 ? run.Texture : Rlgl.GetTextureIdDefault());
            }
            // after a flush the count starts again from no texture, but the last one is still bound
            else if (run.Texture == 0) Rlgl.EnableTexture(Rlgl.GetTextureIdDefault());
            QuadBuffer.Draw(run.First, run.Count);
        }
        BufferedBlending(true);
        QuadBuffer.Unbind();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        shader.End();
    }

    private void BufferedBlending(bool on)
    {
        if ((_mode == DrawMode.Opaque) != on) return;
        if (on)
        {
            HandOver();
            Rlgl.EnableColorBlend();
        }
        else Rlgl.DisableColorBlend();
        Flushed();
        // after a flush, raylib's batch starts its next draw anew: counted alike
        _texture = 0;
        _mode = on ? DrawMode.Blend : DrawMode.Opaque;
    }

    /// <summary>What the one shader reads from a vertex's depth: the quad's kind plus 4 × its outline's slot in the table.</summary>
    private static float DepthOf(in FramePieces.Piece p)
    {
        int kind = p.Mode switch { DrawMode.Additive => QuadShader.Added, DrawMode.Outline => QuadShader.Outline, _ => QuadShader.Plain };
        int slot = p.Outline >= 0 ? p.Outline % QuadShader.Slots : 0;
        return kind + 4 * slot;
    }

    /// <summary>With the one shader: a new draw call for a new texture, a flush only where blending goes off or on.</summary>
    private void UseOne(in FramePieces.Piece p)
    {
        Blending(p.Mode != DrawMode.Opaque);
        Texture(p.Texture);
    }

    private void Blending(bool on)
    {
        bool opaque = _mode == DrawMode.Opaque;
        if (opaque != on) return;
        Rlgl.DrawRenderBatchActive();
        if (on) HandOver();
        Flushed();
        _texture = 0;
        if (on) Rlgl.EnableColorBlend(); else Rlgl.DisableColorBlend();
        _mode = on ? DrawMode.Blend : DrawMode.Opaque;
    }

    /// <summary>Back to raylib's own state (blending, its shader, no texture) at the end of the frame.</summary>
    public void End(OutlinedText outlines)
    {
        SetMode(DrawMode.Blend, 0f, 0f, outlines);
        Rlgl.SetTexture(0);
    }

    private void Use(in FramePieces.Piece p, OutlinedText outlines)
    {
        if (p.Mode != _mode || (p.Mode == DrawMode.Outline && (p.Width != _width || p.Soft != _soft)))
            SetMode(p.Mode, p.Width, p.Soft, outlines);
        Texture(p.Texture);
    }

    private void Texture(uint texture)
    {
        if (texture == _texture) return;
        TextureSwitches++;
        DrawCalls++;
        if (++_batchDraws >= BatchDraws) Flushed();
        _texture = texture;
        Rlgl.SetTexture(texture);
    }

    private void SetMode(DrawMode mode, float width, float soft, OutlinedText outlines)
    {
        if (mode == _mode && (mode != DrawMode.Outline || (width == _width && soft == _soft))) return;
        Rlgl.DrawRenderBatchActive();
        if (_mode == DrawMode.Opaque) HandOver();
        Flushed();
        // the draw after a flush starts with raylib's default texture
        _texture = 0;
        if (_mode == DrawMode.Opaque) Rlgl.EnableColorBlend();
        if (_mode == DrawMode.Additive) Rlgl.SetBlendMode(BlendMode.Alpha);
        if (_mode == DrawMode.Outline && mode != DrawMode.Outline) outlines.EndPass();
        if (mode == DrawMode.Opaque) Rlgl.DisableColorBlend();
        if (mode == DrawMode.Additive) Rlgl.SetBlendMode(BlendMode.Additive);
        if (mode == DrawMode.Outline) outlines.BeginPass(width, soft);
        _mode = mode;
        _width = width;
        _soft = soft;
    }

    /// <summary>
    /// The opaque background, drawn first, goes to the rasteriser at once: it paints it while the blended rest is
    /// queued, instead of waiting for the whole frame. Once a frame only, because each hand-over starts a new scene
    /// in a software renderer, and a scene has a price of its own.
    /// </summary>
    private void HandOver()
    {
        if (_handedOver) return;
        _handedOver = true;
        GlFlush.Now();
    }

    private void Flushed()
    {
        Flushes++;
        _batchDraws = 0;
    }

    public void Dispose() => _buffer.Dispose();
}
