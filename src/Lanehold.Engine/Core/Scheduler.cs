/*
 * Keeps two lists, delayed calls and routines, which Tick works through in that order. Nothing
 * leaves either list outside Tick: cancelling, stopping and dropping an object's work only set
 * flags, and Tick sweeps the flagged entries after running the due ones. Until then, both counts
 * include them. Start steps a routine at once through Advance, which Tick uses again for each
 * later step.
 */
using System.Collections;

namespace Lanehold.Engine;

/// <summary>Delayed calls by name and timed routines; both belong to a component and stop with its object.</summary>
public sealed class Scheduler
{
    private sealed class Call
    {
        public Component Owner = null!;
        public string Name = "";
        public double At;
        public Action Action = null!;
        public bool Cancelled;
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
        call.Owner = owner;
        call.Name = name;
        // A negative delay counts as 0. The due time is on the scaled clock, so it comes no nearer
        // while the time scale is 0.
        call.At = _world.Time.Time + Math.Max(0f, delay);
        call.Action = action;
        call.Cancelled = false;
        _calls.Add(call);
    }

    public void Cancel(Component owner, string name)
    {
        // Only flagged, since an action may cancel calls while Tick is indexing this list;
        // removing entries would shift the ones still to be visited.
        foreach (var c in _calls)
            if (c.Owner == owner && c.Name == name) c.Cancelled = true;
    }

    public void CancelAll(Component owner)
    {
        foreach (var c in _calls)
            if (c.Owner == owner) c.Cancelled = true;
    }

    public bool IsPending(Component owner, string name)
    {
        foreach (var c in _calls)
            if (!c.Cancelled && c.Owner == owner && c.Name == name) return true;
        return false;
    }

    public Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        // Listed before its first step, so a StopAll made from inside that step finds it. The
        // routine returned may already have finished.
        _routines.Add(r);
        Advance(r);
        return r;
    }

    /// <summary>
    /// A routine that stops itself still runs on to its next yield, because the flag is read only
    /// between steps.
    /// </summary>
    public void Stop(Routine r) => r.IsRunning = false;

    public void StopAll(Component owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.IsRunning = false;
    }

    /// <summary>Runs the calls and routine steps that are due this frame.</summary>
    internal void Tick()
    {
        double now = _world.Time.Time, real = _world.Time.UnscaledTime;
        const double Eps = 1e-6;

        // Calls placed while running wait for a later frame, even with delay 0.
        int count = _calls.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _calls[i];
            if (c.Cancelled || !c.Owner.IsAlive()) { c.Cancelled = true; continue; }
            if (c.At <= now + Eps)
            {
                // Flagged before it runs, so the action sees itself as no longer pending, can
                // schedule the same name again, and is not repeated if it throws.
                c.Cancelled = true;
                c.Action();
            }
        }
        int kept = 0;
        for (int i = 0; i < _calls.Count; i++)
        {
            var c = _calls[i];
            if (!c.Cancelled) { _calls[kept++] = c; continue; }
            // A spare call must not keep its old owner or action reachable.
            c.Owner = null!;
            c.Action = null!;
            _spare.Push(c);
        }
        _calls.RemoveRange(kept, _calls.Count - kept);

        _resumeNow.Clear();
        count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning) continue;
            if (!r.Owner.IsAlive()) { r.IsRunning = false; continue; }
            // Frame waits ignore both clocks. At time scale 0.5, a 1-second scaled wait takes 120
            // frames and a real-time one 60.
            if (r.WaitFrame || r.ResumeAt <= (r.Unscaled ? real : now) + Eps) _resumeNow.Add(r);
        }
        // Checked again because an earlier routine's step may have stopped this one or destroyed
        // its owner.
        foreach (var r in _resumeNow)
            if (r.IsRunning && r.Owner.IsAlive()) Advance(r);
        _routines.RemoveAll(r => !r.IsRunning);
    }

    internal void DropOwnedBy(GameObject obj)
    {
        foreach (var c in _calls)
            if (c.Owner.GameObject == obj) c.Cancelled = true;
        foreach (var r in _routines)
            if (r.Owner.GameObject == obj) r.IsRunning = false;
    }

    private void Advance(Routine r)
    {
        while (r.IsRunning)
        {
            var top = r.Top;
            if (top == null) { r.IsRunning = false; return; }
            bool more;
            try { more = top.MoveNext(); }
            catch { r.IsRunning = false; throw; }
            // A finished inner iterator hands back to the outer one within the same step, so
            // nesting adds no frame of delay.
            if (!more) { r.Pop(); continue; }
            r.WaitFrame = false;
            switch (top.Current)
            {
                case null:
                    r.WaitFrame = true;
                    return;
                case WaitForSeconds w:
                    r.Unscaled = false;
                    r.ResumeAt = _world.Time.Time + w.Seconds;
                    return;
                case WaitForSecondsRealtime w:
                    r.Unscaled = true;
                    r.ResumeAt = _world.Time.UnscaledTime + w.Seconds;
                    return;
                case IEnumerator nested:
                    r.Push(nested);
                    continue;
                case Routine other:
                    // wait for another routine: poll each frame
                    r.Push(WaitFor(other));
                    // Stepped immediately, so waiting on a routine that has already ended costs no
                    // frame.
                    continue;
                default:
                    r.WaitFrame = true;
                    return;
            }
        }
    }

    private static IEnumerator WaitFor(Routine other)
    {
        while (other.IsRunning) yield return null;
    }
}
