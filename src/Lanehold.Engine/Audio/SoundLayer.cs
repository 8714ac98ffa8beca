namespace Lanehold.Engine;

/// <summary>
/// One voice of a sound: an oscillator or noise with its envelope, pitch sweep, wobble and filters,
/// placed at a start time with a gain. Build one with <see cref="Tone"/> or <see cref="Hiss"/> and
/// adjust it with a with-expression. Frequencies are in Hz; 0 turns a filter off.
/// </summary>
public sealed record SoundLayer
{
    public Waveform Wave { get; init; } = Waveform.Sine;
    public float Frequency { get; init; } = 440f;
    /// <summary>Pitch reached at the end of the sweep (exponential glide); 0 keeps the pitch.</summary>
    public float FrequencyEnd { get; init; }
    /// <summary>Seconds the sweep takes; 0 sweeps over the whole layer.</summary>
    public float SweepTime { get; init; }
    /// <summary>High part of a pulse cycle, 0..1.</summary>
    public float Duty { get; init; } = 0.5f;
    public float Duration { get; init; } = 0.2f;
    public float Start { get; init; }
    public float Gain { get; init; } = 1f;
    public Envelope Envelope { get; init; } = Envelope.Flat;

    /// <summary>Pitch wobble: rate in Hz, depth in semitones.</summary>
    public float VibratoRate { get; init; }
    public float VibratoDepth { get; init; }
    /// <summary>Loudness wobble: rate in Hz, depth 0..1.</summary>
    public float TremoloRate { get; init; }
    public float TremoloDepth { get; init; }

    /// <summary>Frequency modulation by a sine at frequency × ratio; the index glides from fmDepth to fmDepthEnd.</summary>
    public float FmRatio { get; init; }
    public float FmDepth { get; init; }
    public float FmDepthEnd { get; init; }

    public float LowPass { get; init; }
    /// <summary>Low-pass cutoff at the end of the layer (exponential glide); 0 keeps it.</summary>
    public float LowPassEnd { get; init; }
    public float HighPass { get; init; }
    /// <summary>Resonant band-pass centre, with its glide target and sharpness.</summary>
    public float BandPass { get; init; }
    public float BandPassEnd { get; init; }
    public float Q { get; init; } = 1.5f;
    /// <summary>Soft-clip drive (1 is gentle, 5 is fuzzy); 0 leaves the layer clean.</summary>
    public float Drive { get; init; }
    /// <summary>Noise seed; 0 takes one from the layer's place in its recipe.</summary>
    public int Seed { get; init; }

    public float End => Start + Duration;

    /// <summary>A pitched layer.</summary>
    public static SoundLayer Tone(Waveform wave, float frequency, float duration, Envelope? envelope = null) =>
        new() { Wave = wave, Frequency = frequency, Duration = duration, Envelope = envelope ?? Envelope.Flat };

    /// <summary>A noise layer (white unless told otherwise).</summary>
    public static SoundLayer Hiss(float duration, Envelope? envelope = null, Waveform wave = Waveform.Noise) =>
        new() { Wave = wave, Frequency = 0f, Duration = duration, Envelope = envelope ?? Envelope.Flat };
}
