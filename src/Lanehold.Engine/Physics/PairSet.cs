namespace Lanehold.Engine;

/// <summary>
/// The set of touching pairs (two collider ids in one number) for a frame. Open addressing with a mark per
/// slot: clearing is one increment, so a crowd's hundreds of pairs cost no sweep and no allocation a frame.
/// </summary>
internal sealed class PairSet
{
    private long[] _keys = new long[64];
    private int[] _marks = new int[64];
    private int _mark = 1;
    private int _shift = 64 - 6;

    public int Count { get; private set; }

    public void Clear()
    {
        Count = 0;
        if (++_mark != int.MaxValue) return;
        Array.Clear(_marks);
        _mark = 1;
    }

    /// <summary>Adds the pair; false when it is already in.</summary>
    public bool Add(long key)
    {
        if ((Count + 1) * 2 > _keys.Length) Grow();
        int i = Find(key);
        if (_marks[i] == _mark) return false;
        _marks[i] = _mark;
        _keys[i] = key;
        Count++;
        return true;
    }

    public bool Contains(long key) => _marks[Find(key)] == _mark;

    // the key's slot, or the empty slot where it would go
    private int Find(long key)
    {
        int mask = _keys.Length - 1;
        int i = (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> _shift);
        while (_marks[i] == _mark && _keys[i] != key) i = (i + 1) & mask;
        return i;
    }

    private void Grow()
    {
        var keys = _keys;
        var marks = _marks;
        int live = _mark;
        _keys = new long[keys.Length * 2];
        _marks = new int[keys.Length * 2];
        _shift--;
        _mark = 1;
        Count = 0;
        for (int i = 0; i < keys.Length; i++)
            if (marks[i] == live) Add(keys[i]);
    }
}
