using System.Numerics;

namespace Lanehold.Engine;

/// <summary>A bone of a rig: a name, a parent (-1 for the root) and its set-up pose.</summary>
public sealed class Bone
{
    public string Name = "";
    public int Parent = -1;
    public float X, Y, Rotation, ScaleX = 1f, ScaleY = 1f;
}
