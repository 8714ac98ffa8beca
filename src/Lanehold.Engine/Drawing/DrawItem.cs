using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// One thing to draw this frame, in world units. A sprite is a textured quad with four world corners
/// (lower-left, lower-right, upper-right, upper-left) and the part of the sprite it shows (u0..u1, v0..v1 in
/// the sprite's unit space, v up). Text is anchored at a point.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public int SpriteId;
    public Vector2 P0, P1, P2, P3;
    public float U0, V0, U1, V1;
    public Color Color;
    /// <summary>A sprite's added light (alpha = strength): drawn again over itself, additively.</summary>
    public Color Glow;
    public string? Text;
    public float FontSize;
    public TextAnchor Anchor;
    public Color Outline;
    public float OutlineWidth;
    public long SortKey;
    /// <summary>Which renderer placed it, and its place among that renderer's items: the same thing one frame later has the same pair.</summary>
    public int Owner, Part;
}
