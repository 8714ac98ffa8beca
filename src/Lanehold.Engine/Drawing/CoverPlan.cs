using System.Numerics;
using System.Runtime.InteropServices;

namespace Lanehold.Engine;

/// <summary>
/// Before a frame is drawn: for each item, the screen rows in which everything beneath it is hidden by the
/// opaque bands of sprites drawn after it (the lower layers of the battlefield hide most of the sky and of
/// each other). Only unrotated sprites shown whole, at full alpha, hide anything; bands of the same rows are
/// joined across tiles, and rows count as hidden only where such bands cover the view's full width.
/// </summary>
public sealed class CoverPlan
{
    private const float Eps = 0.01f;

    private readonly List<(float top, float bottom, float x0, float x1)> _bands = new();
    private readonly List<(float x0, float x1)> _spans = new();
    // the hidden rows so far (sorted, apart), and every state they went through, which items point into
    private readonly List<(float top, float bottom)> _rows = new();
    private readonly List<(float top, float bottom)> _store = new();
    private (int from, int count)[] _itemRows = new (int, int)[256];
    private int _snapshotFrom, _snapshotCount;

    /// <summary>The screen rows (top, bottom) hidden beneath the item by what is drawn after it, top first.</summary>
    public ReadOnlySpan<(float top, float bottom)> Hidden(int item)
    {
        var (from, count) = _itemRows[item];
        return CollectionsMarshal.AsSpan(_store).Slice(from, count);
    }

    /// <summary>True when the opaque bands hide the whole view: the clear beneath them is not needed.</summary>
    public bool ViewCovered { get; private set; }

    public void Plan(DrawList list, Letterbox view, RowCover?[] covers)
    {
        if (_itemRows.Length < list.Count) _itemRows = new (int, int)[Math.Max(list.Count, _itemRows.Length * 2)];
        _bands.Clear();
        _rows.Clear();
        _store.Clear();
        _snapshotFrom = _snapshotCount = 0;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            _itemRows[i] = (_snapshotFrom, _snapshotCount);
            ref var it = ref list[i];
            if (it.Kind != DrawKind.Sprite || (uint)it.SpriteId >= (uint)covers.Length || it.Color.A < 0.999f) continue;
            if (covers[it.SpriteId] is not { HasOpaqueBand: true } c) continue;
            if (!Whole(ref it, view, out var top, out var bottom, out var x0, out var x1)) continue;
            float h = bottom - top;
            _bands.Add((top + h * c.OpaqueFrom, top + h * c.OpaqueTo, x0, x1));
            if (Join(view)) Snapshot();
        }
        ViewCovered = false;
        foreach (var (top, bottom) in _rows)
            if (top <= view.Y + Eps && bottom >= view.Y + view.Height - Eps) ViewCovered = true;
    }

    /// <summary>
    /// The screen box of an unrotated sprite item shown whole (top above bottom; x0 left of x1), or false.
    /// </summary>
    public static bool Whole(ref DrawItem it, Letterbox view, out float top, out float bottom, out float x0, out float x1)
    {
        top = bottom = x0 = x1 = 0f;
        if (it.U0 != 0f || it.V0 != 0f || it.U1 != 1f || it.V1 != 1f) return false;
        Vector2 a = view.WorldToScreen(it.P3), b = view.WorldToScreen(it.P0), c = view.WorldToScreen(it.P1), d = view.WorldToScreen(it.P2);
        if (MathF.Abs(a.X - b.X) > Eps || MathF.Abs(c.X - d.X) > Eps || MathF.Abs(a.Y - d.Y) > Eps || MathF.Abs(b.Y - c.Y) > Eps) return false;
        if (!(a.Y < b.Y)) return false;
        top = a.Y;
        bottom = b.Y;
        x0 = MathF.Min(a.X, d.X);
        x1 = MathF.Max(a.X, d.X);
        return true;
    }

    /// <summary>Whether the rows <paramref name="top"/>..<paramref name="bottom"/> lie inside one hidden stretch.</summary>
    public static bool Inside(ReadOnlySpan<(float top, float bottom)> hidden, float top, float bottom)
    {
        foreach (var (t, b) in hidden)
            if (t <= top + Eps && b >= bottom - Eps) return true;
        return false;
    }

    /// <summary>
    /// Adds the newest band's rows to the hidden rows if the bands of exactly those rows now span the view;
    /// true when the hidden rows grew.
    /// </summary>
    private bool Join(Letterbox view)
    {
        var (top, bottom, _, _) = _bands[^1];
        _spans.Clear();
        foreach (var band in _bands)
            if (MathF.Abs(band.top - top) <= Eps && MathF.Abs(band.bottom - bottom) <= Eps) _spans.Add((band.x0, band.x1));
        if (!Spans(view.X, view.X + view.Width)) return false;
        // merge into the sorted, separate stretches (touching ones become one)
        float t = top, b = bottom;
        for (int k = _rows.Count - 1; k >= 0; k--)
        {
            var (rt, rb) = _rows[k];
            if (rb < t - Eps || rt > b + Eps) continue;
            if (rt <= t && rb >= b) return false; // nothing new
            t = MathF.Min(t, rt);
            b = MathF.Max(b, rb);
            _rows.RemoveAt(k);
        }
        int at = 0;
        while (at < _rows.Count && _rows[at].top < t) at++;
        _rows.Insert(at, (t, b));
        return true;
    }

    private void Snapshot()
    {
        _snapshotFrom = _store.Count;
        _snapshotCount = _rows.Count;
        _store.AddRange(_rows);
    }

    private bool Spans(float left, float right)
    {
        CollectionsMarshal.AsSpan(_spans).Sort(static (p, q) => p.x0.CompareTo(q.x0));
        float reach = left;
        foreach (var (x0, x1) in _spans)
        {
            if (x0 > reach + Eps) return false;
            reach = MathF.Max(reach, x1);
            if (reach >= right) return true;
        }
        return reach >= right;
    }
}
