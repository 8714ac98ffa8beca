namespace Lanehold.Engine;

/// <summary>
/// A whole sound effect: layers mixed at their start times, then the master chain in this order:
/// high-pass, low-pass, drive, bit-crush, echo, fades, normalisation to the peak.
/// </summary>
public sealed record SoundRecipe
{
    public IReadOnlyList<SoundLayer> layers { get; init; }
    public int sampleRate { get; init; } = 44100;
    public int seed { get; init; } = 1;
    /// <summary>Default 20 Hz, so noise holds and clipping never leave a DC offset.</summary>
    public float highPass { get; init; } = 20f;
    public float lowPass { get; init; }
    public float drive { get; init; }
    /// <summary>Bit depth of the crush (0 = off) and how many samples each value is held.</summary>
    public int crushBits { get; init; }
    public int crushHold { get; init; } = 1;
    public float echoDelay { get; init; }
    public float echoFeedback { get; init; } = 0.35f;
    public float echoMix { get; init; } = 0.4f;
    public float fadeIn { get; init; } = 0.001f;
    public float fadeOut { get; init; } = 0.012f;
    /// <summary>Loudest sample after rendering; 0 leaves the level as mixed.</summary>
    public float peak { get; init; } = 0.9f;

    public SoundRecipe(params SoundLayer[] layers) => this.layers = layers;

    /// <summary>Seconds of echo after the last layer ends: until a repeat (mix × feedback^k) falls below 1 %.</summary>
    public float echoTail
    {
        get
        {
            if (echoDelay <= 0f || echoMix <= 0f) return 0f;
            float fb = Math.Clamp(echoFeedback, 0f, 0.95f);
            int repeats = 1;
            for (float level = echoMix; level >= 0.01f && repeats < 12; level *= fb) repeats++;
            return echoDelay * repeats;
        }
    }

    /// <summary>Total length in seconds, echo included.</summary>
    public float duration => (layers.Count == 0 ? 0f : layers.Max(l => l.end)) + echoTail;
}
