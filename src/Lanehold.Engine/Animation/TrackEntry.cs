namespace Lanehold.Engine;

/// <summary>
/// What plays on a track: the animation, whether it loops, and how far it has got. A skeleton keeps the
/// entry it played before for a later play, so an entry is good until the second play after its own (one given
/// to an event or completion handler holds until the handler returns, whatever it plays).
/// </summary>
public sealed class TrackEntry
{
    public SkeletonAnimationClip Animation { get; private set; }
    public bool Loop { get; private set; }
    public int TrackIndex { get; private set; }
    /// <summary>Time played in all, over every loop.</summary>
    public float TrackTime;
    /// <summary>Time within the current loop.</summary>
    public float LoopTime;
    internal bool AtLoopStart = true;
    public bool Completed;

    internal TrackEntry(SkeletonAnimationClip animation, bool loop, int trackIndex) => Begin(animation, loop, trackIndex);

    /// <summary>Starts this entry over on a play.</summary>
    internal void Begin(SkeletonAnimationClip animation, bool loop, int trackIndex)
    {
        Animation = animation;
        Loop = loop;
        TrackIndex = trackIndex;
        TrackTime = LoopTime = 0f;
        AtLoopStart = true;
        Completed = false;
    }

    public string Name => Animation.Name;
    public float AnimationTime => LoopTime;
    public override string ToString() => $"TrackEntry({Animation.Name}{(Loop ? ", loop" : "")})";
}
