namespace Lanehold.Engine;

/// <summary>
/// A sound held in memory, made once and played many times: mono, at a sample rate, kept as 16-bit
/// samples (full scale ±<see cref="FullScale"/>). Half the memory of floats; the rounding (-96 dB) is far
/// under anything heard, and the mixer still sums and resamples in floats.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The stored value of a sample at 1.0.</summary>
    public const float FullScale = short.MaxValue;

    public readonly string Name;
    public readonly int SampleRate;
    private readonly short[] _samples;

    /// <summary>Takes samples in -1..1 (anything outside is held to full scale, anything not finite is silence).</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, int sampleRate)
    {
        Name = name;
        SampleRate = sampleRate;
        _samples = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) _samples[i] = ToStored(samples[i]);
    }

    public static short ToStored(float x) =>
        float.IsFinite(x) ? (short)MathF.Round(Math.Clamp(x, -1f, 1f) * FullScale) : (short)0;

    /// <summary>The stored samples, as the mixer reads them.</summary>
    public ReadOnlySpan<short> Stored => _samples;

    public int Frames => _samples.Length;

    /// <summary>One sample in -1..1.</summary>
    public float this[int index] => _samples[index] / FullScale;

    /// <summary>Every sample in -1..1, in a new array (for measuring a clip, not for playing it).</summary>
    public float[] ToFloats()
    {
        var f = new float[_samples.Length];
        for (int i = 0; i < f.Length; i++) f[i] = _samples[i] / FullScale;
        return f;
    }

    /// <summary>Length in seconds.</summary>
    public float Length => _samples.Length / (float)SampleRate;
}
