using System.Collections;

namespace Lanehold.Engine;

/// <summary>A running timed routine (an iterator that waits between its steps); a handle to stop it.</summary>
public sealed class Routine
{
    internal readonly Component Owner;
    internal readonly Stack<IEnumerator> Stack = new();
    internal double ResumeAt;
    internal bool Unscaled;
    internal bool WaitFrame;
    public bool IsRunning { get; internal set; } = true;

    internal Routine(Component owner, IEnumerator body)
    {
        this.Owner = owner;
        Stack.Push(body);
    }
}
