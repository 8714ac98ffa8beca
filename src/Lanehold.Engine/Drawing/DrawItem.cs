using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// One thing to draw this frame, in world units. A sprite is a textured quad with four world corners
/// (lower-left, lower-right, upper-right, upper-left) and the part of the sprite it shows (u0..u1, v0..v1 in
/// the sprite's unit space, v up). Text is anchored at a point.
/// </summary>
public struct DrawItem
{
    public DrawKind kind;
    public int spriteId;
    public Vector2 p0, p1, p2, p3;
    public float u0, v0, u1, v1;
    public Color color;
    public string? text;
    public float fontSize;
    public TextAnchor anchor;
    public Color outline;
    public float outlineWidth;
    public long sortKey;
}
