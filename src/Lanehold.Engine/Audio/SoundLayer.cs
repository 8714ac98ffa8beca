namespace Lanehold.Engine;

/// <summary>
/// One voice of a sound: an oscillator or noise with its envelope, pitch sweep, wobble and filters,
/// placed at a start time with a gain. Build one with <see cref="Tone"/> or <see cref="Hiss"/> and
/// adjust it with a with-expression. Frequencies are in Hz; 0 turns a filter off.
/// </summary>
public sealed record SoundLayer
{
    public Waveform wave { get; init; } = Waveform.Sine;
    public float frequency { get; init; } = 440f;
    /// <summary>Pitch reached at the end of the sweep (exponential glide); 0 keeps the pitch.</summary>
    public float frequencyEnd { get; init; }
    /// <summary>Seconds the sweep takes; 0 sweeps over the whole layer.</summary>
    public float sweepTime { get; init; }
    /// <summary>High part of a pulse cycle, 0..1.</summary>
    public float duty { get; init; } = 0.5f;
    public float duration { get; init; } = 0.2f;
    public float start { get; init; }
    public float gain { get; init; } = 1f;
    public Envelope envelope { get; init; } = Envelope.Flat;

    /// <summary>Pitch wobble: rate in Hz, depth in semitones.</summary>
    public float vibratoRate { get; init; }
    public float vibratoDepth { get; init; }
    /// <summary>Loudness wobble: rate in Hz, depth 0..1.</summary>
    public float tremoloRate { get; init; }
    public float tremoloDepth { get; init; }

    /// <summary>Frequency modulation by a sine at frequency × ratio; the index glides from fmDepth to fmDepthEnd.</summary>
    public float fmRatio { get; init; }
    public float fmDepth { get; init; }
    public float fmDepthEnd { get; init; }

    public float lowPass { get; init; }
    /// <summary>Low-pass cutoff at the end of the layer (exponential glide); 0 keeps it.</summary>
    public float lowPassEnd { get; init; }
    public float highPass { get; init; }
    /// <summary>Resonant band-pass centre, with its glide target and sharpness.</summary>
    public float bandPass { get; init; }
    public float bandPassEnd { get; init; }
    public float q { get; init; } = 1.5f;
    /// <summary>Soft-clip drive (1 is gentle, 5 is fuzzy); 0 leaves the layer clean.</summary>
    public float drive { get; init; }
    /// <summary>Noise seed; 0 takes one from the layer's place in its recipe.</summary>
    public int seed { get; init; }

    public float end => start + duration;

    /// <summary>A pitched layer.</summary>
    public static SoundLayer Tone(Waveform wave, float frequency, float duration, Envelope? envelope = null) =>
        new() { wave = wave, frequency = frequency, duration = duration, envelope = envelope ?? Envelope.Flat };

    /// <summary>A noise layer (white unless told otherwise).</summary>
    public static SoundLayer Hiss(float duration, Envelope? envelope = null, Waveform wave = Waveform.Noise) =>
        new() { wave = wave, frequency = 0f, duration = duration, envelope = envelope ?? Envelope.Flat };
}
