namespace Lanehold.Engine;

/// <summary>
/// A loopable track in a few lines. Time runs in sixteenth-note steps; every pattern repeats over the
/// track and may contain spaces or '|' for readability.
/// Bass and arpeggio: '1'..'9', 'a'..'f' pick a note counted up the scale from the current chord's root
/// (1 = root, 3 = third, 5 = fifth, 8 = octave, a = the tenth...); '-' holds, '.' rests.
/// Pad: 'x' plays the chord (root, third, fifth), '7' adds the seventh; '-' holds, '.' rests.
/// Lead: like the bass, but counted from the key note and one character per <see cref="leadStep"/> steps.
/// Drums: 'x' hits, 'o' is a soft hit (an open hat on the hat line), '.' rests.
/// </summary>
public sealed record MusicRecipe
{
    public float bpm { get; init; } = 120f;
    public int bars { get; init; } = 8;
    public int sampleRate { get; init; } = 22050;
    public float peak { get; init; } = 0.6f;
    /// <summary>Key note as a MIDI number (57 = A3) and its scale.</summary>
    public int key { get; init; } = 57;
    public int[] scale { get; init; } = Scale.Minor;
    /// <summary>Chord roots as 1-based scale degrees, one per <see cref="chordSteps"/>, repeating.</summary>
    public int[] chords { get; init; } = { 1 };
    public int chordSteps { get; init; } = 16;
    /// <summary>Delay of every second sixteenth, as a fraction of a step (0.2 is a light shuffle).</summary>
    public float swing { get; init; }

    public string bass { get; init; } = "";
    public int bassOctave { get; init; } = -1;
    public Instrument bassSound { get; init; } = new() { wave = Waveform.Saw, lowPass = 900f, lowPassEnd = 300f, envelope = new(0.004f, 0.12f, 0.55f, 0.05f) };
    public float bassGain { get; init; } = 0.9f;

    public string arp { get; init; } = "";
    public int arpOctave { get; init; } = 1;
    public Instrument arpSound { get; init; } = new() { wave = Waveform.Square, duty = 0.25f, lowPass = 3500f, envelope = Envelope.Hit(0.16f) };
    public float arpGain { get; init; } = 0.35f;

    public string pad { get; init; } = "";
    public int padOctave { get; init; } = 0;
    public Instrument padSound { get; init; } = new() { wave = Waveform.Saw, detune = 9f, lowPass = 1400f, envelope = Envelope.Swell(0.25f, 0.4f, 0.9f) };
    public float padGain { get; init; } = 0.22f;

    public string lead { get; init; } = "";
    public int leadStep { get; init; } = 2;
    public int leadOctave { get; init; } = 1;
    public Instrument leadSound { get; init; } = new() { wave = Waveform.Square, duty = 0.4f, lowPass = 4000f, vibratoRate = 5.5f, vibratoDepth = 0.12f, envelope = new(0.01f, 0.15f, 0.7f, 0.12f) };
    public float leadGain { get; init; } = 0.45f;
    /// <summary>Echo of the lead in steps (0 = none), and how much of each repeat comes back.</summary>
    public int leadEchoSteps { get; init; } = 3;
    public float leadEchoFeedback { get; init; } = 0.35f;
    public float leadEchoMix { get; init; } = 0.3f;

    public string kick { get; init; } = "";
    public string snare { get; init; } = "";
    public string hat { get; init; } = "";
    /// <summary>Bars (0-based) that open with a cymbal crash.</summary>
    public int[] crashBars { get; init; } = Array.Empty<int>();
    public DrumKit kit { get; init; } = DrumKit.Standard;
    public float drumGain { get; init; } = 0.8f;

    public int totalSteps => bars * 16;
    public float samplesPerStep => sampleRate * 60f / bpm / 4f;
    /// <summary>Length of one pass of the loop in samples.</summary>
    public int loopSamples => (int)MathF.Round(totalSteps * samplesPerStep);
    public float duration => loopSamples / (float)sampleRate;
}
