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

    // pieces that hide what lies beneath them and are kept in mind at once (the largest)
    private const int MaxHiders = 24;

    private Quad[] _quads = new Quad[2048];
    private Piece[] _pieces = new Piece[512];
    private ScreenBox[] _boxes = new ScreenBox[512];
    // each piece's opaque middle: a rectangle across it and one down it (either may be empty)
    private ScreenBox[] _hides = new ScreenBox[512], _hidesDown = new ScreenBox[512];
    private bool[] _dropped = new bool[512];
    private int[] _keptAt = new int[512], _ordered = new int[512];
    private int _kept;
    private readonly List<ScreenBox> _hiders = new();
    private readonly List<ScreenBox> _parts = new();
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

    /// <summary>The indices of the pieces drawn, in drawing order (after <see cref="Order"/>).</summary>
    public ReadOnlySpan<int> Ordered => _ordered.AsSpan(0, _kept);

    /// <summary>
    /// Whether one shader draws plain, added and outline quads alike (<see cref="QuadShader"/>): then only the
    /// texture and whether blending is on part pieces into runs.
    /// </summary>
    public bool OneShader { get; set; }

    /// <summary>Pixels of the view no longer drawn because a later piece hides them (found by <see cref="Order"/>).</summary>
    public double FillSaved { get; private set; }

    public void Clear()
    {
        _quadCount = _count = _kept = 0;
        _outlineKinds.Clear();
        _order.Clear();
    }

    /// <summary>Starts a piece; the quads added until <see cref="End"/> belong to it.</summary>
    public void Begin(DrawMode mode, uint texture, float width = 0f, float soft = 0f)
    {
        if (_count == _pieces.Length)
        {
            int n = _count * 2;
            Array.Resize(ref _pieces, n);
            Array.Resize(ref _boxes, n);
            Array.Resize(ref _hides, n);
            Array.Resize(ref _hidesDown, n);
            Array.Resize(ref _dropped, n);
            Array.Resize(ref _keptAt, n);
            Array.Resize(ref _ordered, n);
        }
        _pieces[_count] = new Piece(mode, texture, width, soft, _quadCount, 0);
        _hides[_count] = _hidesDown[_count] = default;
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

    /// <summary>
    /// Says that the piece being made paints this screen rectangle opaque whatever lies beneath: pieces before it
    /// that lie wholly inside are not drawn, and a plain quad partly inside is cut to what shows.
    /// </summary>
    public void Hiding(float x0, float y0, float x1, float y1)
    {
        var box = new ScreenBox(x0, y0, x1, y1);
        if (box.Empty) return;
        if (_hides[_count].Empty) _hides[_count] = box;
        else _hidesDown[_count] = box;
    }

    /// <summary>Closes the piece begun last (one with no quads is dropped).</summary>
    public void End()
    {
        ref var p = ref _pieces[_count];
        p.Count = _quadCount - p.First;
        if (p.Count == 0) return;
        _boxes[_count] = new ScreenBox(_x0, _y0, _x1, _y1);
        _count++;
    }

    /// <summary>
    /// Leaves out what later pieces hide (the view's rectangle bounds the pixels counted as saved), then
    /// regroups the rest by state (see <see cref="BatchOrder"/>).
    /// </summary>
    public void Order(float viewX0, float viewY0, float viewX1, float viewY1)
    {
        var view = new ScreenBox(viewX0, viewY0, viewX1, viewY1);
        FillSaved = 0;
        _hiders.Clear();
        for (int i = _count - 1; i >= 0; i--)
        {
            _dropped[i] = false;
            var box = _boxes[i];
            foreach (var h in _hiders)
                if (box.Within(h)) { _dropped[i] = true; break; }
            if (_dropped[i]) FillSaved += box.Meet(view).Area;
            else if (_hiders.Count > 0) Cut(i, view);
            if (_dropped[i]) continue;
            if (!_hides[i].Empty) Remember(_hides[i]);
            if (!_hidesDown[i].Empty) Remember(_hidesDown[i]);
        }
        _kept = 0;
        for (int i = 0; i < _count; i++)
        {
            if (_dropped[i]) continue;
            var b = _boxes[i];
            _order.Add(StateOf(ref _pieces[i]), b.X0, b.Y0, b.X1, b.Y1);
            _keptAt[_kept++] = i;
        }
        _order.Order();
        // the order's own numbers are of the pieces kept; back to this list's numbers
        var order = _order.Result;
        for (int k = 0; k < order.Length; k++) _ordered[k] = _keptAt[order[k]];
    }

    /// <summary>Keeps the largest hiding rectangles.</summary>
    private void Remember(ScreenBox hide)
    {
        if (_hiders.Count < MaxHiders) { _hiders.Add(hide); return; }
        int least = 0;
        for (int k = 1; k < _hiders.Count; k++) if (_hiders[k].Area < _hiders[least].Area) least = k;
        if (_hiders[least].Area < hide.Area) _hiders[least] = hide;
    }

    /// <summary>
    /// The piece's upright quads partly under hiding rectangles become the parts of them that still show
    /// (<see cref="HiddenCut"/>), and those wholly under one are left out (a piece drawn strip by strip has many
    /// small ones); other quads stay as they are.
    /// </summary>
    private void Cut(int i, ScreenBox view)
    {
        ref var p = ref _pieces[i];
        int first = _quadCount, end = p.First + p.Count;
        double saved = 0;
        bool changed = false;
        for (int k = p.First; k < end; k++)
        {
            var q = _quads[k];
            // corners: upper-left, lower-left, lower-right, upper-right, sides upright
            bool upright = q.A.X == q.B.X && q.C.X == q.D.X && q.A.Y == q.D.Y && q.B.Y == q.C.Y && q.A.X != q.D.X && q.A.Y != q.B.Y;
            var box = new ScreenBox(MathF.Min(q.A.X, q.D.X), MathF.Min(q.A.Y, q.B.Y), MathF.Max(q.A.X, q.D.X), MathF.Max(q.A.Y, q.B.Y));
            double cut = 0;
            if (upright)
            {
                foreach (var h in _hiders)
                    if (box.Within(h)) { cut = box.Meet(view).Area; _parts.Clear(); break; }
                if (cut == 0) cut = HiddenCut.Cut(box, _hiders, view, _parts);
            }
            if (cut <= 0)
            {
                Keep(q);
                continue;
            }
            saved += cut;
            changed = true;
            foreach (var r in _parts) Strip(q, r.X0, r.Y0, r.X1, r.Y1);
        }
        if (!changed)
        {
            _quadCount = first;
            return;
        }
        FillSaved += saved;
        p.First = first;
        p.Count = _quadCount - first;
        if (p.Count == 0) _dropped[i] = true;
    }

    private void Keep(Quad q)
    {
        if (_quadCount == _quads.Length) Array.Resize(ref _quads, _quadCount * 2);
        _quads[_quadCount++] = q;
    }

    /// <summary>The part x0..x1, y0..y1 of an upright quad, its texture coordinates in proportion.</summary>
    private void Strip(Quad q, float x0, float y0, float x1, float y1)
    {
        if (x1 <= x0 || y1 <= y0) return;
        float U(float x) => q.A.U + (q.D.U - q.A.U) * ((x - q.A.X) / (q.D.X - q.A.X));
        float V(float y) => q.A.V + (q.B.V - q.A.V) * ((y - q.A.Y) / (q.B.Y - q.A.Y));
        if (_quadCount == _quads.Length) Array.Resize(ref _quads, _quadCount * 2);
        _quads[_quadCount++] = new Quad(new(x0, y0, U(x0), V(y0)), new(x0, y1, U(x0), V(y1)), new(x1, y1, U(x1), V(y1)), new(x1, y0, U(x1), V(y0)), q.Color);
    }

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
