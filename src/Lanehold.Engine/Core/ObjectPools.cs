namespace Lanehold.Engine;

/// <summary>
/// A world's destroyed instances of pooled templates. A destroyed instance rests until the world's lists
/// no longer hold it (its dead entries are swept), and is then free to be placed again.
/// </summary>
internal sealed class ObjectPools
{
    private readonly List<PooledInstance> _resting = new();
    private readonly Dictionary<Template, Stack<PooledInstance>> _free = new();

    public int Resting => _resting.Count;

    public void Rest(PooledInstance instance, long frame)
    {
        instance.DestroyedAt = frame;
        _resting.Add(instance);
    }

    /// <summary>Frees the instances destroyed before <paramref name="frame"/>; call once the world has swept its lists.</summary>
    public void Release(long frame)
    {
        int kept = 0;
        for (int i = 0; i < _resting.Count; i++)
        {
            var p = _resting[i];
            if (p.DestroyedAt >= frame) { _resting[kept++] = p; continue; }
            if (!_free.TryGetValue(p.Template, out var stack)) _free[p.Template] = stack = new Stack<PooledInstance>();
            stack.Push(p);
        }
        _resting.RemoveRange(kept, _resting.Count - kept);
    }

    public bool TryTake(Template template, out PooledInstance instance)
    {
        if (_free.TryGetValue(template, out var stack) && stack.Count > 0)
        {
            instance = stack.Pop();
            return true;
        }
        instance = null!;
        return false;
    }

    /// <summary>Lets go of every instance: a resting one still points at the objects of the scene it lived in.</summary>
    public void Clear()
    {
        _resting.Clear();
        _free.Clear();
    }

    public int FreeCount(Template template) => _free.TryGetValue(template, out var stack) ? stack.Count : 0;
}
