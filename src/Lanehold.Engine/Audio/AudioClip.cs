namespace Lanehold.Engine;

/// <summary>A sound held in memory: mono samples in -1..1 at a sample rate, made once and played many times.</summary>
public sealed class AudioClip
{
    public string Name;
    public float[] Samples;
    public int SampleRate;

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        this.Name = name;
        this.Samples = samples;
        this.SampleRate = sampleRate;
    }

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;
}
