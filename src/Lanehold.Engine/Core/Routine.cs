using System.Collections;

namespace Lanehold.Engine;

/// <summary>A running timed routine (an iterator that waits between its steps); a handle to stop it.</summary>
public sealed class Routine
{
    internal readonly Component owner;
    internal readonly Stack<IEnumerator> stack = new();
    internal double resumeAt;
    internal bool unscaled;
    internal bool waitFrame;
    public bool IsRunning { get; internal set; } = true;

    internal Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        stack.Push(body);
    }
}
