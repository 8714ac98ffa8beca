using System.Numerics;

namespace Lanehold.Engine;

/// <summary>A drawn part hung on a bone: a sprite of the art catalogue with its own offset, size and tint.</summary>
public sealed class Slot
{
    public string name = "";
    public int bone;
    public string sprite = "";
    public float x, y, rotation;
    /// <summary>World size of the part; 0 takes the sprite's own size.</summary>
    public float width, height;
    public Color color = Color.White;
    public bool visible = true;
}
