namespace Lanehold.Engine;

/// <summary>
/// How one part of a music track sounds: a layer shape that each note fills in with its pitch and length,
/// plus an optional detuned twin for width. The envelope's release rings on after the note's length.
/// </summary>
public sealed record Instrument
{
    public Waveform wave { get; init; } = Waveform.Square;
    public float duty { get; init; } = 0.5f;
    public Envelope envelope { get; init; } = new(0.005f, 0.1f, 0.6f, 0.08f);
    public float lowPass { get; init; }
    /// <summary>Cutoff the note's low-pass glides to over its length (a pluck that darkens); 0 keeps it.</summary>
    public float lowPassEnd { get; init; }
    public float highPass { get; init; }
    /// <summary>Cents of the detuned twin voice; 0 plays one voice.</summary>
    public float detune { get; init; }
    public float vibratoRate { get; init; }
    public float vibratoDepth { get; init; }
    public float fmRatio { get; init; }
    public float fmDepth { get; init; }
    public float fmDepthEnd { get; init; }
    public float drive { get; init; }
    public float gain { get; init; } = 1f;

    /// <summary>The layer that plays a note of this pitch, held for the given seconds.</summary>
    public SoundLayer Note(float frequency, float held)
    {
        // a struck sound shorter than its decay still needs a moment to let go, or it ends on a click
        var env = envelope.release < 0.015f ? envelope with { release = 0.015f } : envelope;
        return new SoundLayer
        {
            wave = wave,
            duty = duty,
            frequency = frequency,
            duration = held + env.release,
            envelope = env,
            lowPass = lowPass,
            lowPassEnd = lowPassEnd,
            highPass = highPass,
            vibratoRate = vibratoRate,
            vibratoDepth = vibratoDepth,
            fmRatio = fmRatio,
            fmDepth = fmDepth,
            fmDepthEnd = fmDepthEnd,
            drive = drive,
        };
    }
}
