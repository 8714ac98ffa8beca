using System.Collections;

namespace Lanehold.Engine;

/// <summary>A running timed routine (an iterator that waits between its steps); a handle to stop it.</summary>
public sealed class Routine
{
    internal readonly Component Owner;
    // the routine's own body, and the routines it waits inside (made only when it nests one: most never do)
    private IEnumerator? _body;
    private Stack<IEnumerator>? _nested;
    internal double ResumeAt;
    internal bool Unscaled;
    internal bool WaitFrame;
    public bool IsRunning { get; internal set; } = true;

    internal Routine(Component owner, IEnumerator body)
    {
        this.Owner = owner;
        _body = body;
    }

    /// <summary>The iterator to step now: the innermost one waited inside, or the body; null when all are done.</summary>
    internal IEnumerator? Top => _nested is { Count: > 0 } ? _nested.Peek() : _body;

    internal void Push(IEnumerator inner) => (_nested ??= new Stack<IEnumerator>()).Push(inner);

    internal void Pop()
    {
        if (_nested is { Count: > 0 }) _nested.Pop();
        else _body = null;
    }
}
