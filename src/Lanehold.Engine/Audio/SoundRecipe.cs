namespace Lanehold.Engine;

/// <summary>
/// A whole sound effect: layers mixed at their start times, then the master chain in this order:
/// high-pass, low-pass, drive, bit-crush, echo, fades, normalisation to the peak.
/// </summary>
public sealed record SoundRecipe
{
    public IReadOnlyList<SoundLayer> Layers { get; init; }
    public int SampleRate { get; init; } = 44100;
    public int Seed { get; init; } = 1;
    /// <summary>Default 20 Hz, so noise holds and clipping never leave a DC offset.</summary>
    public float HighPass { get; init; } = 20f;
    public float LowPass { get; init; }
    public float Drive { get; init; }
    /// <summary>Bit depth of the crush (0 = off) and how many samples each value is held.</summary>
    public int CrushBits { get; init; }
    public int CrushHold { get; init; } = 1;
    public float EchoDelay { get; init; }
    public float EchoFeedback { get; init; } = 0.35f;
    public float EchoMix { get; init; } = 0.4f;
    public float FadeIn { get; init; } = 0.001f;
    public float FadeOut { get; init; } = 0.012f;
    /// <summary>Loudest sample after rendering; 0 leaves the level as mixed.</summary>
    public float Peak { get; init; } = 0.9f;

    public SoundRecipe(params SoundLayer[] layers) => this.Layers = layers;

    /// <summary>Seconds of echo after the last layer ends: until a repeat (mix × feedback^k) falls below 1 %.</summary>
    public float EchoTail
    {
        get
        {
            if (EchoDelay <= 0f || EchoMix <= 0f) return 0f;
            float fb = Math.Clamp(EchoFeedback, 0f, 0.95f);
            int repeats = 1;
            for (float level = EchoMix; level >= 0.01f && repeats < 12; level *= fb) repeats++;
            return EchoDelay * repeats;
        }
    }

    /// <summary>Total length in seconds, echo included.</summary>
    public float Duration => (Layers.Count == 0 ? 0f : Layers.Max(l => l.End)) + EchoTail;
}
