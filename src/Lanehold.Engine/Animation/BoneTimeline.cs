namespace Lanehold.Engine;

/// <summary>Keys of one bone: offsets added to the set-up pose (scales multiply).</summary>
public sealed class BoneTimeline
{
    public int bone;
    public readonly List<BoneKey> keys = new();
}
