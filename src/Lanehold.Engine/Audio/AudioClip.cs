namespace Lanehold.Engine;

/// <summary>A sound held in memory: mono samples in -1..1 at a sample rate, made once and played many times.</summary>
public sealed class AudioClip
{
    public string name;
    public float[] samples;
    public int sampleRate;

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        this.name = name;
        this.samples = samples;
        this.sampleRate = sampleRate;
    }

    /// <summary>Length in seconds.</summary>
    public float length => samples.Length / (float)sampleRate;
}
