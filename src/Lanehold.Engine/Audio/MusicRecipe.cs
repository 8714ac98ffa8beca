namespace Lanehold.Engine;

/// <summary>
/// A loopable track in a few lines. Time runs in sixteenth-note steps; every pattern repeats over the
/// track and may contain spaces or '|' for readability.
/// Bass and arpeggio: '1'..'9', 'a'..'f' pick a note counted up the scale from the current chord's root
/// (1 = root, 3 = third, 5 = fifth, 8 = octave, a = the tenth...); '-' holds, '.' rests.
/// Pad: 'x' plays the chord (root, third, fifth), '7' adds the seventh; '-' holds, '.' rests.
/// Lead: like the bass, but counted from the key note and one character per <see cref="LeadStep"/> steps.
/// Drums: 'x' hits, 'o' is a soft hit (an open hat on the hat line), '.' rests.
/// </summary>
public sealed record MusicRecipe
{
    public float Bpm { get; init; } = 120f;
    public int Bars { get; init; } = 8;
    public int SampleRate { get; init; } = 22050;
    public float Peak { get; init; } = 0.6f;
    /// <summary>Key note as a MIDI number (57 = A3) and its scale.</summary>
    public int Key { get; init; } = 57;
    public int[] ScaleSteps { get; init; } = Scale.Minor;
    /// <summary>Chord roots as 1-based scale degrees, one per <see cref="ChordSteps"/>, repeating.</summary>
    public int[] Chords { get; init; } = { 1 };
    public int ChordSteps { get; init; } = 16;
    /// <summary>Delay of every second sixteenth, as a fraction of a step (0.2 is a light shuffle).</summary>
    public float Swing { get; init; }

    public string Bass { get; init; } = "";
    public int BassOctave { get; init; } = -1;
    public Instrument BassSound { get; init; } = new() { Wave = Waveform.Saw, LowPass = 900f, LowPassEnd = 300f, Envelope = new(0.004f, 0.12f, 0.55f, 0.05f) };
    public float BassGain { get; init; } = 0.9f;

    public string Arp { get; init; } = "";
    public int ArpOctave { get; init; } = 1;
    public Instrument ArpSound { get; init; } = new() { Wave = Waveform.Square, Duty = 0.25f, LowPass = 3500f, Envelope = Envelope.Hit(0.16f) };
    public float ArpGain { get; init; } = 0.35f;

    public string Pad { get; init; } = "";
    public int PadOctave { get; init; } = 0;
    public Instrument PadSound { get; init; } = new() { Wave = Waveform.Saw, Detune = 9f, LowPass = 1400f, Envelope = Envelope.Swell(0.25f, 0.4f, 0.9f) };
    public float PadGain { get; init; } = 0.22f;

    public string Lead { get; init; } = "";
    public int LeadStep { get; init; } = 2;
    public int LeadOctave { get; init; } = 1;
    public Instrument LeadSound { get; init; } = new() { Wave = Waveform.Square, Duty = 0.4f, LowPass = 4000f, VibratoRate = 5.5f, VibratoDepth = 0.12f, Envelope = new(0.01f, 0.15f, 0.7f, 0.12f) };
    public float LeadGain { get; init; } = 0.45f;
    /// <summary>Echo of the lead in steps (0 = none), and how much of each repeat comes back.</summary>
    public int LeadEchoSteps { get; init; } = 3;
    public float LeadEchoFeedback { get; init; } = 0.35f;
    public float LeadEchoMix { get; init; } = 0.3f;

    public string Kick { get; init; } = "";
    public string Snare { get; init; } = "";
    public string Hat { get; init; } = "";
    /// <summary>Bars (0-based) that open with a cymbal crash.</summary>
    public int[] CrashBars { get; init; } = Array.Empty<int>();
    public DrumKit Kit { get; init; } = DrumKit.Standard;
    public float DrumGain { get; init; } = 0.8f;

    public int TotalSteps => Bars * 16;
    public float SamplesPerStep => SampleRate * 60f / Bpm / 4f;
    /// <summary>Length of one pass of the loop in samples.</summary>
    public int LoopSamples => (int)MathF.Round(TotalSteps * SamplesPerStep);
    public float Duration => LoopSamples / (float)SampleRate;
}
