/*
 * Steps the listed tweens, sweeps out the stopped ones, then lets in those added meanwhile, which
 * first move on the next Tick.
 */
namespace Lanehold.Engine;

/// <summary>Steps every tween once a frame, scaled or unscaled.</summary>
public sealed class TweenSystem
{
    private readonly List<Tween> _tweens = new();
    private readonly List<Tween> _adding = new();
    private bool _ticking;

    public int Count => _tweens.Count;

    internal bool Ticking => _ticking;

    internal Tween Add(Tween t)
    {
        t.Listed = true;
        t.Holder = this;
        // A setter or completion callback may start a tween mid-step; parking it in _adding keeps
        // _tweens unchanged under the loop.
        if (_ticking) _adding.Add(t); else _tweens.Add(t);
        return t;
    }

    internal void Tick(float dt, float unscaledDt)
    {
        _ticking = true;
        int n = _tweens.Count;
        for (int i = 0; i < n; i++)
        {
            var t = _tweens[i];
            if (t.IsActive) t.Tick(t.Unscaled ? unscaledDt : dt);
        }
        _ticking = false;
        _tweens.RemoveAll(Finished);
        if (_adding.Count > 0) { _tweens.AddRange(_adding); _adding.Clear(); }
    }

    // a stopped tween leaves the lists here; only then may its owner start it over
    private static readonly Predicate<Tween> Finished = t =>
    {
        if (t.IsActive) return false;
        // With Listed cleared, Tweens.Enlist adds a restarted tween again.
        t.Listed = false;
        return true;
    };

    internal void KillTarget(GameObject obj)
    {
        // Kill without completing runs no callback, so nothing can add to either list during these
        // loops.
        foreach (var t in _tweens) if (t.Target == obj) t.Kill();
        foreach (var t in _adding) if (t.Target == obj) t.Kill();
    }

    public void KillAll(GameObject obj) => KillTarget(obj);
}
