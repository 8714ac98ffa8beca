/*
 * Pairs what a cast met with its distance and point. Hit, the bool conversion, Transform and
 * GameObject are all derived from Collider alone, so a default value reads as a miss.
 */
using System.Numerics;

namespace Lanehold.Engine;

/// <summary>The answer of a cast: the nearest collider met, if any.</summary>
public readonly struct RaycastHit2D
{
    public readonly BoxCollider2D? Collider;
    public readonly float Distance;
    public readonly Vector2 Point;

    public RaycastHit2D(BoxCollider2D? collider, float distance, Vector2 point)
    {
        this.Collider = collider;
        this.Distance = distance;
        this.Point = point;
    }

    /// <summary>
    /// On a miss Distance and Point still hold whatever the constructor was given, so test this
    /// before reading them.
    /// </summary>
    public bool Hit => Collider != null;
    public Transform? Transform => Collider?.Transform;
    public GameObject? GameObject => Collider?.GameObject;
    public static implicit operator bool(RaycastHit2D h) => h.Collider != null;
}
