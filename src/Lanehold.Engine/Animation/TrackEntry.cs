namespace Lanehold.Engine;

/// <summary>What plays on a track: the animation, whether it loops, and how far it has got.</summary>
public sealed class TrackEntry
{
    public readonly SkeletonAnimationClip Animation;
    public readonly bool Loop;
    public readonly int TrackIndex;
    /// <summary>Time played in all, over every loop.</summary>
    public float TrackTime;
    /// <summary>Time within the current loop.</summary>
    public float LoopTime;
    internal bool AtLoopStart = true;
    public bool Completed;

    internal TrackEntry(SkeletonAnimationClip animation, bool loop, int trackIndex)
    {
        this.Animation = animation;
        this.Loop = loop;
        this.TrackIndex = trackIndex;
    }

    public string Name => Animation.Name;
    public float AnimationTime => LoopTime;
    public override string ToString() => $"TrackEntry({Animation.Name}{(Loop ? ", loop" : "")})";
}
