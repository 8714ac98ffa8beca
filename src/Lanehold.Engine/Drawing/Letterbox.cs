using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// The 16:9 view fitted into a window of any size (bars above and below, or at the sides), and
/// the mapping between world units seen by a camera and window pixels (y down).
/// </summary>
public readonly struct Letterbox
{
    public readonly float X, Y, Width, Height;
    public readonly Vector2 CameraPos;
    public readonly float HalfHeight;

    public Letterbox(int windowWidth, int windowHeight, Vector2 cameraPos, float halfHeight = 5f)
    {
        float w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        Width = MathF.Min(w, h * Camera.Aspect);
        Height = Width / Camera.Aspect;
        X = MathF.Floor((w - Width) / 2f);
        Y = MathF.Floor((h - Height) / 2f);
        CameraPos = cameraPos;
        HalfHeight = halfHeight > 0 ? halfHeight : 5f;
    }

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit => Height / (2f * HalfHeight);

    public Vector2 WorldToScreen(Vector2 world)
    {
        float ppu = PixelsPerUnit;
        return new Vector2(X + Width / 2f + (world.X - CameraPos.X) * ppu, Y + Height / 2f - (world.Y - CameraPos.Y) * ppu);
    }

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        float ppu = PixelsPerUnit;
        return new Vector2(CameraPos.X + (screen.X - X - Width / 2f) / ppu, CameraPos.Y - (screen.Y - Y - Height / 2f) / ppu);
    }

    /// <summary>The view of the scene's main camera (or one at the origin when the scene has none).</summary>
    public static Letterbox For(World world, int windowWidth, int windowHeight)
    {
        Camera? cam = null;
        var go = world.FindWithTag("MainCamera");
        if (go != null) cam = go.GetComponent<Camera>();
        var p = cam != null ? cam.Transform.Position : Vector3.Zero;
        return new Letterbox(windowWidth, windowHeight, new Vector2(p.X, p.Y), cam?.OrthographicSize ?? 5f);
    }
}
