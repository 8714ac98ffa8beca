namespace Lanehold.Engine;

/// <summary>
/// Regroups a frame's pieces (each with a draw state: texture, blending, shader) into runs of one state
/// without changing the picture. A piece moves back to join the newest earlier run of its own state only if
/// its screen box overlaps no piece drawn in between: pieces that share no pixel can be drawn in either
/// order. A software renderer pays a fixed price for every change of state, so fewer runs draw faster.
/// </summary>
public sealed class BatchOrder
{
    /// <summary>How many runs back a piece looks for its own state (bounds the work in a crowded frame).</summary>
    public const int Reach = 48;
    // boxes closer than this count as touching: rounding must never let two pieces that share a pixel swap;
    // only an edge the two share exactly (the same number: bands of one sprite) parts them for certain
    private const float Margin = 0.05f;

    private long[] _state = new long[256];
    private Box[] _box = new Box[256];
    private int[] _next = new int[256];
    private int[] _order = new int[256];
    private Run[] _runs = new Run[64];
    private int _runCount;

    public int Count { get; private set; }

    /// <summary>Runs of one state after <see cref="Order"/>.</summary>
    public int Runs => _runCount;

    /// <summary>The pieces' indices in their new drawing order (after <see cref="Order"/>).</summary>
    public ReadOnlySpan<int> Result => _order.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>Adds the next piece in drawing order; its box is in screen pixels (x0 ≤ x1, y0 ≤ y1).</summary>
    public void Add(long state, float x0, float y0, float x1, float y1)
    {
        if (Count == _state.Length)
        {
            int n = Count * 2;
            Array.Resize(ref _state, n);
            Array.Resize(ref _box, n);
            Array.Resize(ref _next, n);
            Array.Resize(ref _order, n);
        }
        _state[Count] = state;
        _box[Count] = new Box(x0, y0, x1, y1);
        Count++;
    }

    public void Order()
    {
        _runCount = 0;
        for (int i = 0; i < Count; i++)
        {
            int into = Find(i);
            if (into < 0)
            {
                if (_runCount == _runs.Length) Array.Resize(ref _runs, _runCount * 2);
                into = _runCount++;
                _runs[into] = new Run(_state[i], _box[i], i, i);
            }
            else
            {
                ref var run = ref _runs[into];
                _next[run.Tail] = i;
                run.Tail = i;
                run.Box = run.Box.Union(_box[i]);
            }
            _next[i] = -1;
        }
        int at = 0;
        for (int r = 0; r < _runCount; r++)
            for (int p = _runs[r].Head; p >= 0; p = _next[p]) _order[at++] = p;
    }

    /// <summary>The run piece <paramref name="i"/> may join, or -1 when it must start a new one.</summary>
    private int Find(int i)
    {
        long state = _state[i];
        var box = _box[i];
        int stop = Math.Max(0, _runCount - Reach);
        for (int r = _runCount - 1; r >= stop; r--)
        {
            ref var run = ref _runs[r];
            if (run.State == state) return r;
            if (!run.Box.Overlaps(box)) continue;
            for (int p = run.Head; p >= 0; p = _next[p])
                if (_box[p].Overlaps(box)) return -1;
        }
        return -1;
    }

    private readonly record struct Box(float X0, float Y0, float X1, float Y1)
    {
        public bool Overlaps(Box o) => !Apart(X0, X1, o.X0, o.X1) && !Apart(Y0, Y1, o.Y0, o.Y1);

        private static bool Apart(float a0, float a1, float b0, float b1) =>
            a1 == b0 || b1 == a0 || a1 + Margin < b0 || b1 + Margin < a0;

        public Box Union(Box o) => new(MathF.Min(X0, o.X0), MathF.Min(Y0, o.Y0), MathF.Max(X1, o.X1), MathF.Max(Y1, o.Y1));
    }

    private record struct Run(long State, Box Box, int Head, int Tail);
}
