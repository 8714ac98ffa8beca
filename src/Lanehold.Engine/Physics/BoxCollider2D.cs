using System.Numerics;

namespace Lanehold.Engine;

/// <summary>An axis-aligned box collider: size and offset in the object's local units.</summary>
public sealed class BoxCollider2D : Collider2DBase
{
    public Vector2 Size = Vector2.One;
    public Vector2 Offset = Vector2.Zero;
    // the index build that last took this collider (so one met twice counts once)
    internal int IndexStamp;

    protected internal override void ResetFrom(Component built)
    {
        base.ResetFrom(built);
        var b = (BoxCollider2D)built;
        Size = b.Size;
        Offset = b.Offset;
        IndexStamp = b.IndexStamp;
    }

    public override void GetBounds(out Vector2 center, out Vector2 half)
    {
        var s = Transform.LossyScale;
        var p = Transform.Position;
        center = new Vector2(p.X + Offset.X * s.X, p.Y + Offset.Y * s.Y);
        half = new Vector2(MathF.Abs(Size.X * s.X) * 0.5f, MathF.Abs(Size.Y * s.Y) * 0.5f);
    }

    /// <summary>Whether a world point lies inside the box.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        GetBounds(out var c, out var h);
        return MathF.Abs(point.X - c.X) <= h.X && MathF.Abs(point.Y - c.Y) <= h.Y;
    }
}
