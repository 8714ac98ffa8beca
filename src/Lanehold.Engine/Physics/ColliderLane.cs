namespace Lanehold.Engine;

/// <summary>
/// Colliders sorted by the x of their centre when indexed (ties by id), and the widest half-width among them.
/// Each entry keeps the collider's id beside it, so a search can pass over entries that could not win
/// without touching the collider.
/// </summary>
internal sealed class ColliderLane
{
    public struct Entry
    {
        public BoxCollider2D Collider;
        public float X;
        public float HalfWidth;
        public int Id;
    }

    public Entry[] Items = new Entry[8];
    public int Count;
    public float MaxHalf;

    public void Clear()
    {
        Array.Clear(Items, 0, Count);
        Count = 0;
        MaxHalf = 0f;
    }

    public void Append(BoxCollider2D box, float x, float halfWidth)
    {
        if (Count == Items.Length) Array.Resize(ref Items, Items.Length * 2);
        Items[Count++] = new Entry { Collider = box, X = x, HalfWidth = halfWidth, Id = box.Id };
        if (halfWidth > MaxHalf) MaxHalf = halfWidth;
    }

    /// <summary>Puts one collider in its place (one added since the lane was sorted).</summary>
    public void Insert(BoxCollider2D box, float x, float halfWidth)
    {
        var e = new Entry { Collider = box, X = x, HalfWidth = halfWidth, Id = box.Id };
        int at = LowerBound(x);
        while (at < Count && ByX(Items[at], e) < 0) at++;
        if (Count == Items.Length) Array.Resize(ref Items, Items.Length * 2);
        Array.Copy(Items, at, Items, at + 1, Count - at);
        Items[at] = e;
        Count++;
        if (halfWidth > MaxHalf) MaxHalf = halfWidth;
    }

    // a span sort with a cached comparison: Array.Sort with a comparer wraps it in a new delegate each call
    public void Sort() => Items.AsSpan(0, Count).Sort(ByX);

    /// <summary>
    /// Sorts a lane that is nearly in order already (last frame's, moved a little) by moving each entry back to
    /// its place; past a few moves an entry it sorts outright. The order is total, so either way ends the same.
    /// </summary>
    public void SortNearlySorted()
    {
        var items = Items;
        long budget = 8L * Count + 64;
        for (int i = 1; i < Count; i++)
        {
            var e = items[i];
            int j = i - 1;
            if (Compare(items[j], e) <= 0) continue;
            while (j >= 0 && Compare(items[j], e) > 0)
            {
                items[j + 1] = items[j];
                j--;
                budget--;
            }
            items[j + 1] = e;
            if (budget < 0) { Sort(); return; }
        }
    }

    /// <summary>The first entry whose x is not below <paramref name="x"/>.</summary>
    public int LowerBound(float x)
    {
        int lo = 0, hi = Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (Items[mid].X < x) lo = mid + 1; else hi = mid;
        }
        return lo;
    }

    /// <summary>The first entry whose x is above <paramref name="x"/>.</summary>
    public int UpperBound(float x)
    {
        int lo = 0, hi = Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (Items[mid].X <= x) lo = mid + 1; else hi = mid;
        }
        return lo;
    }

    private static int Compare(in Entry a, in Entry b)
    {
        int c = a.X.CompareTo(b.X);
        return c != 0 ? c : a.Id.CompareTo(b.Id);
    }

    private static readonly Comparison<Entry> ByX = (a, b) => Compare(a, b);
}
