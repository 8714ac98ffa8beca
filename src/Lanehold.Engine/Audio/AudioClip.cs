namespace Lanehold.Engine;

// placeholder until the synth branch lands (same public surface)
public sealed class AudioClip
{
    public string name;
    public float[] samples;
    public int sampleRate;
    public AudioClip(string name, float[] samples, int sampleRate) { this.name = name; this.samples = samples; this.sampleRate = sampleRate; }
    public float length => samples.Length / (float)sampleRate;
}
