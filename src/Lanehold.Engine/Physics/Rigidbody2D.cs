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

    public Vector2 Velocity;
    public float GravityScale = 1f;
    public float Mass = 1f;
    public BodyType BodyType = BodyType.Dynamic;
    /// <summary>Set while resting on the ground.</summary>
    public bool Grounded { get; internal set; }

    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component built)
    {
        var b = (Rigidbody2D)built;
        Velocity = b.Velocity;
        GravityScale = b.GravityScale;
        Mass = b.Mass;
        BodyType = b.BodyType;
        Grounded = b.Grounded;
    }

    public void AddForce(Vector2 force) => Velocity += force * PushStep / (Mass > 0 ? Mass : 1f);
}
