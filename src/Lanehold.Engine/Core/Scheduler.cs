using System.Collections;

namespace Lanehold.Engine;

/// <summary>Delayed calls by name and timed routines; both belong to a component and stop with its object.</summary>
public sealed class Scheduler
{
    private sealed class Call
    {
        public Component owner = null!;
        public string name = "";
        public double at;
        public Action action = null!;
        public bool cancelled;
    }

    private readonly World _world;
    private readonly List<Call> _calls = new();
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _resumeNow = new();

    internal Scheduler(World world) { _world = world; }

    public int PendingCalls => _calls.Count;
    public int RunningRoutines => _routines.Count;

    // Calls that have run or been cancelled are kept for reuse: blinking and spawning reschedule all the time.
    private readonly Stack<Call> _spare = new();

    public void Invoke(Component owner, string name, float delay, Action action)
    {
        var call = _spare.Count > 0 ? _spare.Pop() : new Call();
        call.owner = owner;
        call.name = name;
        call.at = _world.Time.time + Math.Max(0f, delay);
        call.action = action;
        call.cancelled = false;
        _calls.Add(call);
    }

    public void Cancel(Component owner, string name)
    {
        foreach (var c in _calls)
            if (c.owner == owner && c.name == name) c.cancelled = true;
    }

    public void CancelAll(Component owner)
    {
        foreach (var c in _calls)
            if (c.owner == owner) c.cancelled = true;
    }

    public bool IsPending(Component owner, string name)
    {
        foreach (var c in _calls)
            if (!c.cancelled && c.owner == owner && c.name == name) return true;
        return false;
    }

    public Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        _routines.Add(r);
        Advance(r);
        return r;
    }

    public void Stop(Routine r) => r.IsRunning = false;

    public void StopAll(Component owner)
    {
        foreach (var r in _routines)
            if (r.owner == owner) r.IsRunning = false;
    }

    /// <summary>Runs the calls and routine steps that are due this frame.</summary>
    internal void Tick()
    {
        double now = _world.Time.time, real = _world.Time.unscaledTime;
        const double eps = 1e-6;

        // Calls placed while running wait for a later frame, even with delay 0.
        int count = _calls.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _calls[i];
            if (c.cancelled || !c.owner.IsAlive()) { c.cancelled = true; continue; }
            if (c.at <= now + eps)
            {
                c.cancelled = true;
                c.action();
            }
        }
        int kept = 0;
        for (int i = 0; i < _calls.Count; i++)
        {
            var c = _calls[i];
            if (!c.cancelled) { _calls[kept++] = c; continue; }
            c.owner = null!;
            c.action = null!;
            _spare.Push(c);
        }
        _calls.RemoveRange(kept, _calls.Count - kept);

        _resumeNow.Clear();
        count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning) continue;
            if (!r.owner.IsAlive()) { r.IsRunning = false; continue; }
            if (r.waitFrame || r.resumeAt <= (r.unscaled ? real : now) + eps) _resumeNow.Add(r);
        }
        foreach (var r in _resumeNow)
            if (r.IsRunning && r.owner.IsAlive()) Advance(r);
        _routines.RemoveAll(r => !r.IsRunning);
    }

    internal void DropOwnedBy(GameObject obj)
    {
        foreach (var c in _calls)
            if (c.owner.gameObject == obj) c.cancelled = true;
        foreach (var r in _routines)
            if (r.owner.gameObject == obj) r.IsRunning = false;
    }

    private void Advance(Routine r)
    {
        while (r.IsRunning)
        {
            if (r.stack.Count == 0) { r.IsRunning = false; return; }
            var top = r.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch { r.IsRunning = false; throw; }
            if (!more) { r.stack.Pop(); continue; }
            r.waitFrame = false;
            switch (top.Current)
            {
                case null:
                    r.waitFrame = true;
                    return;
                case WaitForSeconds w:
                    r.unscaled = false;
                    r.resumeAt = _world.Time.time + w.seconds;
                    return;
                case WaitForSecondsRealtime w:
                    r.unscaled = true;
                    r.resumeAt = _world.Time.unscaledTime + w.seconds;
                    return;
                case IEnumerator nested:
                    r.stack.Push(nested);
                    continue;
                case Routine other:
                    // wait for another routine: poll each frame
                    r.stack.Push(WaitFor(other));
                    continue;
                default:
                    r.waitFrame = true;
                    return;
            }
        }
    }

    private static IEnumerator WaitFor(Routine other)
    {
        while (other.IsRunning) yield return null;
    }
}
