/*
 * Passes box casts to the current world's physics, so a world must be current when called.
 */
using System.Numerics;

namespace Lanehold.Engine;

/// <summary>Static access for game code.</summary>
public static class Physics2D
{
    public static RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, LayerMask mask) =>
        World.Current!.Physics.BoxCast(origin, size, angle, direction, distance, mask);
}
