namespace Lanehold.Engine;

/// <summary>
/// A sound held in memory, made once and played many times: mono, at a sample rate, kept as 16-bit
/// samples (full scale ±<see cref="FullScale"/>). Half the memory of floats; the rounding (-96 dB) is far
/// under anything heard, and the mixer still sums and resamples in floats. A game that plays silently for
/// good lets the samples go (<see cref="Release"/>); the clip keeps its length.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The stored value of a sample at 1.0.</summary>
    public const float FullScale = short.MaxValue;

    public readonly string Name;
    public readonly int SampleRate;
    private short[] _samples;
    private readonly int _frames;

    /// <summary>Takes samples in -1..1 (anything outside is held to full scale, anything not finite is silence).</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, int sampleRate)
    {
        Name = name;
        SampleRate = sampleRate;
        _samples = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) _samples[i] = ToStored(samples[i]);
        _frames = samples.Length;
    }

    private AudioClip(string name, int frames, int sampleRate)
    {
        Name = name;
        SampleRate = sampleRate;
        _samples = Array.Empty<short>();
        _frames = Math.Max(0, frames);
    }

    private AudioClip(string name, short[] stored, int sampleRate)
    {
        Name = name;
        SampleRate = sampleRate;
        _samples = stored;
        _frames = stored.Length;
    }

    /// <summary>A clip over samples already stored (read back from disk); the array becomes the clip's.</summary>
    public static AudioClip FromStored(string name, short[] stored, int sampleRate) => new(name, stored, sampleRate);

    /// <summary>A clip of that length with no samples: what a game with no sound device hands out instead of making one.</summary>
    public static AudioClip Silent(string name, int frames, int sampleRate) => new(name, frames, sampleRate);

    public static short ToStored(float x) =>
        float.IsFinite(x) ? (short)MathF.Round(Math.Clamp(x, -1f, 1f) * FullScale) : (short)0;

    /// <summary>The stored samples, as the mixer reads them (none once released).</summary>
    public ReadOnlySpan<short> Stored => _samples;

    /// <summary>Samples as made, released or not.</summary>
    public int Frames => _frames;

    /// <summary>Lets the samples go for good: nothing will play them again (the sound device is gone).</summary>
    public void Release() => _samples = Array.Empty<short>();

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
    public float Length => _frames / (float)SampleRate;
}
