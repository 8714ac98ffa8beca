namespace Lanehold.Engine;

/// <summary>The frame's draw items, reused from frame to frame so steady frames allocate nothing.</summary>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[1024];
    private long[] _keys = new long[1024];
    public int Count { get; private set; }
    private int _sequence;
    private int _owner, _part;

    public void Clear() { Count = 0; _sequence = 0; }

    /// <summary>The renderer whose items follow (the collector says so before each one).</summary>
    public void BeginOwner(int owner)
    {
        _owner = owner;
        _part = 0;
    }

    public ref DrawItem this[int i] => ref _items[i];

    /// <summary>Sort key: sorting layer, then order in layer, then z (smaller z in front), then placement order.</summary>
    public static long Key(int layer, int order, float z, int sequence)
    {
        int zq = Math.Clamp((int)MathF.Round(-z * 64f), -32768, 32767) + 32768;
        return ((long)(layer & 0xF) << 56) | ((long)((order + 32768) & 0xFFFF) << 40) | ((long)zq << 24) | (uint)(sequence & 0xFFFFFF);
    }

    public ref DrawItem Add(int layer, int order, float z)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }
        ref var item = ref _items[Count];
        item = default;
        item.SortKey = Key(layer, order, z, _sequence++);
        item.Owner = _owner;
        item.Part = _part++;
        Count++;
        return ref item;
    }

    /// <summary>Makes this list a copy of another (the drawing blends into it without touching either frame).</summary>
    public void CopyFrom(DrawList other)
    {
        if (_items.Length < other.Count)
        {
            _items = new DrawItem[other._items.Length];
            _keys = new long[other._items.Length];
        }
        Array.Copy(other._items, _items, other.Count);
        Count = other.Count;
    }

    public void Sort()
    {
        for (int i = 0; i < Count; i++) _keys[i] = _items[i].SortKey;
        Array.Sort(_keys, _items, 0, Count);
    }
}
