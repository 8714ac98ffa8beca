namespace Lanehold.Engine;

/// <summary>
/// The mixer's table: a rule per clip name (others take <see cref="Default"/>), what happens when a clip
/// already plays as often as it may, how deep and how long the music ducks, and the output limiter.
/// </summary>
public sealed class MixRules
{
    public readonly Dictionary<string, MixRule> Clips = new(StringComparer.Ordinal);
    public MixRule Default = new(null, 8);
    /// <summary>True: a clip over its limit restarts its oldest copy (a device's fixed set of voices). False: the new copy is dropped.</summary>
    public bool StealOldest;
    /// <summary>
    /// A copy started this soon after another of the same clip is dropped: the two would add up in phase
    /// (twice as loud, the same sound) rather than be heard as two.
    /// </summary>
    public float MinSpacing;
    /// <summary>The most a level may raise a clip by (a quiet clip is not pumped up into noise).</summary>
    public float MaxGain = 2f;
    /// <summary>Music gain while ducked, and how long it stays ducked after the clip that ducked it ends.</summary>
    public float DuckLevel = 1f;
    public float DuckHold = 0.25f;
    public float DuckAttack = 0.08f, DuckRelease = 0.6f;
    /// <summary>Peak limiter on the output (off: the sum goes out as it is and clips at full scale).</summary>
    public bool Limit;
    public float LimitCeiling = 0.89f;
    public float LimitRelease = 0.15f;

    public MixRule For(string clip) => Clips.TryGetValue(clip, out var rule) ? rule : Default;

    /// <summary>
    /// The plain sum a device with a few voices per clip makes: clips as made, seven copies of a clip at
    /// most (the oldest restarts), no spacing, no ducking and no limiter.
    /// </summary>
    public static MixRules Plain() => new() { Default = new MixRule(null, 7), StealOldest = true };

    /// <summary>Loudness of a clip as the rules see it: the RMS of its loudest 100 ms, in dBFS (-200 for silence).</summary>
    public static float Loudness(AudioClip clip)
    {
        var s = clip.Stored;
        // whole windows only (a clip shorter than one is one window): a part-window would overstate a peak
        int window = Math.Clamp(clip.SampleRate / 10, 1, Math.Max(1, s.Length));
        double sum = 0, best = 0;
        for (int i = 0; i < s.Length; i++)
        {
            sum += s[i] * (double)s[i];
            if (i >= window) sum -= s[i - window] * (double)s[i - window];
            if (i >= window - 1) best = Math.Max(best, sum / window);
        }
        // back from stored units to full scale
        best /= (double)AudioClip.FullScale * AudioClip.FullScale;
        return best <= 1e-20 ? -200f : (float)(10.0 * Math.Log10(best));
    }

    /// <summary>The gain that brings the clip to its rule's level (1 without a level), held to <see cref="MaxGain"/>.</summary>
    public float GainFor(AudioClip clip)
    {
        var level = For(clip.Name).Level;
        if (level == null) return 1f;
        float loud = Loudness(clip);
        if (loud <= -199f) return 1f;
        return Math.Clamp(MathF.Pow(10f, (level.Value - loud) / 20f), 0f, MaxGain);
    }
}
