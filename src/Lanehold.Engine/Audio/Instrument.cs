namespace Lanehold.Engine;

/// <summary>
/// How one part of a music track sounds: a layer shape that each note fills in with its pitch and length,
/// plus an optional detuned twin for width. The envelope's release rings on after the note's length.
/// </summary>
public sealed record Instrument
{
    public Waveform Wave { get; init; } = Waveform.Square;
    public float Duty { get; init; } = 0.5f;
    public Envelope Envelope { get; init; } = new(0.005f, 0.1f, 0.6f, 0.08f);
    public float LowPass { get; init; }
    /// <summary>Cutoff the note's low-pass glides to over its length (a pluck that darkens); 0 keeps it.</summary>
    public float LowPassEnd { get; init; }
    public float HighPass { get; init; }
    /// <summary>Cents of the detuned twin voice; 0 plays one voice.</summary>
    public float Detune { get; init; }
    public float VibratoRate { get; init; }
    public float VibratoDepth { get; init; }
    public float FmRatio { get; init; }
    public float FmDepth { get; init; }
    public float FmDepthEnd { get; init; }
    public float Drive { get; init; }
    public float Gain { get; init; } = 1f;

    /// <summary>The layer that plays a note of this pitch, held for the given seconds.</summary>
    public SoundLayer Note(float frequency, float held)
    {
        // a struck sound shorter than its decay still needs a moment to let go, or it ends on a click
        var env = Envelope.Release < 0.015f ? Envelope with { Release = 0.015f } : Envelope;
        return new SoundLayer
        {
            Wave = Wave,
            Duty = Duty,
            Frequency = frequency,
            Duration = held + env.Release,
            Envelope = env,
            LowPass = LowPass,
            LowPassEnd = LowPassEnd,
            HighPass = HighPass,
            VibratoRate = VibratoRate,
            VibratoDepth = VibratoDepth,
            FmRatio = FmRatio,
            FmDepth = FmDepth,
            FmDepthEnd = FmDepthEnd,
            Drive = Drive,
        };
    }
}
