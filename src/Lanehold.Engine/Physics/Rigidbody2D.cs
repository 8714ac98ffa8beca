using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// A moving body: velocity, gravity scale (gravity is 9.81 down) and mass. A push of force F changes
/// the velocity once by F × 0.02 ÷ mass, as one 0.02 s physics step would.
/// </summary>
public sealed class Rigidbody2D : Component
{
    public const float Gravity = 9.81f;
    public const float PushStep = 0.02f;

    public Vector2 velocity;
    public float gravityScale = 1f;
    public float mass = 1f;
    public BodyType bodyType = BodyType.Dynamic;
    /// <summary>Set while resting on the ground.</summary>
    public bool grounded { get; internal set; }

    public void AddForce(Vector2 force) => velocity += force * PushStep / (mass > 0 ? mass : 1f);
}
