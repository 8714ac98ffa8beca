namespace Lanehold.Engine;

/// <summary>Advances every skeleton once a frame, after the per-frame steps; events and completions fire here.</summary>
public sealed class AnimationSystem
{
    private readonly List<SkeletonAnimation> _skeletons = new();
    private readonly List<SkeletonAnimation> _adding = new();
    private bool _ticking;

    internal void Add(SkeletonAnimation s)
    {
        if (_ticking) _adding.Add(s); else _skeletons.Add(s);
    }

    public int Count => _skeletons.Count;

    /// <summary>Drops destroyed skeletons (before their objects are placed again from a pool).</summary>
    internal void Purge() => _skeletons.RemoveAll(s => s.Destroyed || s.GameObject.Destroyed);

    internal void Tick(float dt)
    {
        _ticking = true;
        int n = _skeletons.Count;
        for (int i = 0; i < n; i++)
        {
            var s = _skeletons[i];
            if (s.Destroyed || s.GameObject.Destroyed || !s.Awoken) continue;
            if (!s.IsActiveAndEnabled) continue;
            s.Advance(dt);
        }
        _ticking = false;
        if (_adding.Count > 0) { _skeletons.AddRange(_adding); _adding.Clear(); }
        // Destroyed entries are swept only at a multiple of 16 or above 256, so Count can include
        // them: 17 keeps them, 32 drops them.
        if ((_skeletons.Count & 15) == 0 || _skeletons.Count > 256)
            _skeletons.RemoveAll(s => s.Destroyed || s.GameObject.Destroyed);
    }
}
