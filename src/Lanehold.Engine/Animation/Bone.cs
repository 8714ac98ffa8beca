using System.Numerics;

namespace Lanehold.Engine;

/// <summary>A bone of a rig: a name, a parent (-1 for the root) and its set-up pose.</summary>
public sealed class Bone
{
    public string name = "";
    public int parent = -1;
    public float x, y, rotation, scaleX = 1f, scaleY = 1f;
}
