namespace Lanehold.Engine;

/// <summary>One clip sounding in the mixer: where it has got to, how fast it moves through the clip, and its gain.</summary>
public sealed class MixVoice
{
    public int Id;
    public AudioClip Clip = null!;
    public double Position;
    /// <summary>Clip samples per output sample: the rate ratio times the pitch.</summary>
    public double Step;
    public float Volume;
    public float RuleGain;
    public bool Loop;
    public long Started;
}
