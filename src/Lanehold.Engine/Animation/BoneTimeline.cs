namespace Lanehold.Engine;

/// <summary>Keys of one bone: offsets added to the set-up pose (scales multiply).</summary>
public sealed class BoneTimeline
{
    public int Bone;
    public readonly List<BoneKey> Keys = new();
}
