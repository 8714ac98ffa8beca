using System.Numerics;

namespace Lanehold.Engine;

/// <summary>Common ground of colliders; the lane needs only boxes.</summary>
public abstract class Collider2DBase : Component
{
    internal int Id;
    private static int _nextId;

    protected Collider2DBase() { Id = Interlocked.Increment(ref _nextId); }

    public bool IsTrigger;

    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component built)
    {
        // numbered as a new collider would be, so contacts and ties go as they would for a fresh one
        Id = Interlocked.Increment(ref _nextId);
        IsTrigger = ((Collider2DBase)built).IsTrigger;
    }

    /// <summary>World-space box: centre and half size.</summary>
    public abstract void GetBounds(out Vector2 center, out Vector2 half);

    public bool IsUsable => Enabled && !Destroyed && !GameObject.Destroyed && GameObject.ActiveInHierarchy;
}
