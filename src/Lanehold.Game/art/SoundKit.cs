using Lanehold.Engine;
using static Lanehold.Engine.Envelope;
using static Lanehold.Engine.SoundLayer;
using static Lanehold.Engine.Waveform;

namespace Lanehold.Game.Art;

/// <summary>The building blocks the sound recipes share: note names, bells, brass, thumps and repeats.</summary>
public static class SoundKit
{
    private static readonly Dictionary<char, int> Letters = new()
    {
        ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11,
    };

    /// <summary>Frequency of a note name such as "C5", "F#4" or "Bb3" (A4 = 440 Hz).</summary>
    public static float Hz(string note)
    {
        int semis = Letters[note[0]];
        int i = 1;
        if (note[i] == '#') { semis++; i++; }
        else if (note[i] == 'b') { semis--; i++; }
        int octave = int.Parse(note.AsSpan(i), System.Globalization.CultureInfo.InvariantCulture);
        return Scale.Frequency(12 * (octave + 1) + semis);
    }

    /// <summary>A struck bell: a sine whose brightness (FM index) dies away faster than its ring.</summary>
    public static SoundLayer Bell(float freq, float start, float decay, float gain = 1f, float ratio = 3.5f, float depth = 1.8f) =>
        Tone(Sine, freq, decay, Hit(decay, 0.001f, 3f)) with { Start = start, Gain = gain, FmRatio = ratio, FmDepth = depth, FmDepthEnd = 0f };

    /// <summary>A sweet chime: a bell on a harmonic ratio with its octave ringing quietly above.</summary>
    public static SoundLayer[] Chime(float freq, float start, float decay, float gain = 1f) => new[]
    {
        Bell(freq, start, decay, gain, ratio: 2f, depth: 1.1f),
        Tone(Sine, freq * 2f, decay * 0.6f, Hit(decay * 0.6f, 0.001f, 3f)) with { Start = start, Gain = gain * 0.25f },
    };

    /// <summary>A brass-like note: a bright saw and a hollow pulse, slightly swelled, with a touch of vibrato.</summary>
    public static SoundLayer[] Brass(float freq, float start, float duration, float gain = 1f)
    {
        var env = new Envelope(0.025f, 0.12f, 0.75f, Math.Min(0.15f, duration * 0.4f));
        return new[]
        {
            Tone(Saw, freq, duration, env) with { Start = start, Gain = gain * 0.7f, LowPass = 3200f, LowPassEnd = 1600f, VibratoRate = 5.5f, VibratoDepth = 0.1f },
            Tone(Square, freq, duration, env) with { Start = start, Gain = gain * 0.35f, Duty = 0.3f, LowPass = 2200f, VibratoRate = 5.5f, VibratoDepth = 0.1f },
        };
    }

    /// <summary>The low body of a hit: a sine falling fast in pitch.</summary>
    public static SoundLayer Thump(float from, float to, float decay, float start = 0f, float gain = 1f) =>
        Tone(Sine, from, decay, Hit(decay, 0.001f, 2.5f)) with { FrequencyEnd = to, SweepTime = decay * 0.5f, Start = start, Gain = gain };

    /// <summary>A burst of noise shaped by a falling low-pass: the bang of a shot or the puff of a blow.</summary>
    public static SoundLayer Blast(float decay, float bright, float dark, float start = 0f, float gain = 1f, float highPass = 0f) =>
        Hiss(decay, Hit(decay, 0.001f, 3f)) with { LowPass = bright, LowPassEnd = dark, HighPass = highPass, Start = start, Gain = gain };

    /// <summary>Air moving past: noise through a swept band, swelling in and out.</summary>
    public static SoundLayer Whoosh(float duration, float fromHz, float toHz, float start = 0f, float gain = 1f, float q = 3.5f) =>
        Hiss(duration, new Envelope(duration * 0.55f, duration * 0.45f, 0f, 0f, 1.5f)) with
        {
            BandPass = fromHz, BandPassEnd = toHz, Q = q, LowPass = fromHz * 2.5f, LowPassEnd = toHz * 2.5f, Start = start, Gain = gain * 1.6f,
        };

    /// <summary>The same layers again at each gap, each repeat quieter by the given factor.</summary>
    public static SoundLayer[] Repeat(SoundLayer[] layers, int count, float gap, float fade = 1f)
    {
        var all = new List<SoundLayer>();
        float g = 1f;
        for (int k = 0; k < count; k++, g *= fade)
            foreach (var l in layers)
                all.Add(l with { Start = l.Start + k * gap, Gain = l.Gain * g, Seed = l.Seed == 0 ? 0 : l.Seed + k });
        return all.ToArray();
    }

    /// <summary>A sequence of notes, each made by the given voice at its start time.</summary>
    public static SoundLayer[] Notes(Func<float, float, SoundLayer[]> voice, float gap, params string[] notes) =>
        notes.SelectMany((n, k) => voice(Hz(n), k * gap)).ToArray();

    /// <summary>Joins groups of layers into one list.</summary>
    public static SoundLayer[] Join(params IEnumerable<SoundLayer>[] parts) => parts.SelectMany(p => p).ToArray();
}
