namespace Lanehold.Engine;

/// <summary>What the mixer remembers of one clip: the gain its rule gives it (measured once) and when its latest copy started.</summary>
public sealed class MixClipState
{
    public readonly float Gain;
    public long LastStart = long.MinValue;

    public MixClipState(float gain) => Gain = gain;
}
