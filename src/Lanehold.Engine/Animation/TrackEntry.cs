namespace Lanehold.Engine;

/// <summary>What plays on a track: the animation, whether it loops, and how far it has got.</summary>
public sealed class TrackEntry
{
    public readonly SkeletonAnimationClip animation;
    public readonly bool loop;
    public readonly int trackIndex;
    /// <summary>Time played in all, over every loop.</summary>
    public float trackTime;
    /// <summary>Time within the current loop.</summary>
    public float loopTime;
    internal bool atLoopStart = true;
    public bool completed;

    internal TrackEntry(SkeletonAnimationClip animation, bool loop, int trackIndex)
    {
        this.animation = animation;
        this.loop = loop;
        this.trackIndex = trackIndex;
    }

    public string Name => animation.name;
    public float AnimationTime => loopTime;
    public override string ToString() => $"TrackEntry({animation.name}{(loop ? ", loop" : "")})";
}
