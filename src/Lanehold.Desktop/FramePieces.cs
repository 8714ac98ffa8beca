using System.Numerics;
using Lanehold.Engine;
using RColor = Raylib_cs.Color;

namespace Lanehold.Desktop;

/// <summary>
/// The frame's quads in screen pixels, gathered into pieces of one draw state each (in the draw list's order),
/// then regrouped by <see cref="BatchOrder"/> so that pieces of one state go out together. Reused from frame
/// to frame: steady frames allocate nothing.
/// </summary>
public sealed class FramePieces
{
    /// <summary>A corner of a quad: where on screen, where in its texture.</summary>
    public record struct Corner(float X, float Y, float U, float V);

    /// <summary>Four corners (upper-left, lower-left, lower-right, upper-right) and one colour.</summary>
    public record struct Quad(Corner A, Corner B, Corner C, Corner D, RColor Color);

    /// <summary>
    /// A run of quads in one state; an outline's width and softness (in glyph texels) go with it, and its place
    /// among the frame's different outlines.
    /// </summary>
    public record struct Piece(DrawMode Mode, uint Texture, float Width, float Soft, int First, int Count, int Outline = -1);

    private Quad[] _quads = new Quad[2048];
    private Piece[] _pieces = new Piece[512];
    private readonly List<Vector2> _outlineKinds = new();
    private readonly BatchOrder _order = new();
    private int _quadCount, _count;
    private float _x0, _y0, _x1, _y1;

    public int Count => _count;

    /// <summary>Runs of one state in the order drawn.</summary>
    public int Runs => _order.Runs;

    public ReadOnlySpan<Quad> Quads => _quads.AsSpan(0, _quadCount);

    public ref Piece this[int i] => ref _pieces[i];

    /// <summary>The frame's different outlines (width, softness), in the order first used.</summary>
    public ReadOnlySpan<Vector2> Outlines => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_outlineKinds);

    /// <summary>The pieces' indices in drawing order (after <see cref="Order"/>).</summary>
    public ReadOnlySpan<int> Ordered => _order.Result;

    /// <summary>
    /// Whether one shader draws plain, added and outline quads alike (<see cref="QuadShader"/>): then only the
    /// texture and whether blending is on part pieces into runs.
    /// </summary>
    public bool OneShader { get; set; }

    public void Clear()
    {
        _quadCount = _count = 0;
        _outlineKinds.Clear();
        _order.Clear();
    }

    /// <summary>Starts a piece; the quads added until <see cref="End"/> belong to it.</summary>
    public void Begin(DrawMode mode, uint texture, float width = 0f, float soft = 0f)
    {
        if (_count == _pieces.Length) Array.Resize(ref _pieces, _count * 2);
        _pieces[_count] = new Piece(mode, texture, width, soft, _quadCount, 0);
        _x0 = _y0 = float.MaxValue;
        _x1 = _y1 = float.MinValue;
    }

    public void Add(Corner a, Corner b, Corner c, Corner d, RColor color)
    {
        if (_quadCount == _quads.Length) Array.Resize(ref _quads, _quadCount * 2);
        _quads[_quadCount++] = new Quad(a, b, c, d, color);
        _x0 = MathF.Min(_x0, MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)));
        _x1 = MathF.Max(_x1, MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)));
        _y0 = MathF.Min(_y0, MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)));
        _y1 = MathF.Max(_y1, MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    /// <summary>Closes the piece begun last (one with no quads is dropped).</summary>
    public void End()
    {
        ref var p = ref _pieces[_count];
        p.Count = _quadCount - p.First;
        if (p.Count == 0) return;
        _order.Add(StateOf(ref p), _x0, _y0, _x1, _y1);
        _count++;
    }

    /// <summary>Regroups the pieces by state (see <see cref="BatchOrder"/>).</summary>
    public void Order() => _order.Order();

    /// <summary>Mode, texture and (for outlines) which width and softness: pieces of equal keys can share a run.</summary>
    private long StateOf(ref Piece p)
    {
        if (p.Mode == DrawMode.Outline)
        {
            var key = new Vector2(p.Width, p.Soft);
            int k = _outlineKinds.IndexOf(key);
            if (k < 0) { k = _outlineKinds.Count; _outlineKinds.Add(key); }
            p.Outline = k;
        }
        // one shader: outlines only part where the shader's table of them is refilled
        if (OneShader)
            return ((p.Mode == DrawMode.Opaque ? 1L : 0L) << 56) | ((long)(p.Outline < 0 ? 0 : 1 + p.Outline / QuadShader.Slots) << 32) | p.Texture;
        return ((long)p.Mode << 56) | ((long)(p.Outline + 1) << 32) | p.Texture;
    }
}
