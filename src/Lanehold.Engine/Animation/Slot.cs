using System.Numerics;

namespace Lanehold.Engine;

/// <summary>A drawn part hung on a bone: a sprite of the art catalogue with its own offset, size and tint.</summary>
public sealed class Slot
{
    public string Name = "";
    public int Bone;
    public string Sprite = "";
    public float X, Y, Rotation;
    /// <summary>World size of the part; 0 takes the sprite's own size.</summary>
    public float Width, Height;
    public Color Color = Color.White;
    public bool Visible = true;
}
