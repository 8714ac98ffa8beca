using System.Numerics;

namespace Lanehold.Engine;

/// <summary>The view: 16:9, ten world units tall (half-height 5), looking at its object's x and y.</summary>
public sealed class Camera : Component
{
    public const float Aspect = 16f / 9f;
    public float OrthographicSize = 5f;
    public Color BackgroundColor = Color.Hex(0x1b2233);

    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>The camera of the object tagged "MainCamera", or null.</summary>
    public static Camera? Main => GameObject.FindWithTag("MainCamera")?.GetComponent<Camera>();

    /// <summary>Screen point in 0..1 of the view (y down) to a world point.</summary>
    public Vector2 ViewToWorld(Vector2 view)
    {
        var p = Transform.Position;
        return new Vector2(p.X + (view.X - 0.5f) * 2f * HalfWidth, p.Y - (view.Y - 0.5f) * 2f * OrthographicSize);
    }
}
