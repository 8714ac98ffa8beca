using System.Numerics;

namespace Lanehold.Engine;

/// <summary>The answer of a cast: the nearest collider met, if any.</summary>
public readonly struct RaycastHit2D
{
    public readonly BoxCollider2D? collider;
    public readonly float distance;
    public readonly Vector2 point;

    public RaycastHit2D(BoxCollider2D? collider, float distance, Vector2 point)
    {
        this.collider = collider;
        this.distance = distance;
        this.point = point;
    }

    public bool hit => collider != null;
    public Transform? transform => collider?.transform;
    public GameObject? gameObject => collider?.gameObject;
    public static implicit operator bool(RaycastHit2D h) => h.collider != null;
}
