using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// The game's music: two battle loops, the menu theme, the shop tune and the map theme.
/// Chords are scale degrees; melodies count up the scale from the key note (see the music recipe's notes).
/// </summary>
public static class MusicRecipes
{
    private static readonly Instrument PluckBass = new()
    {
        wave = Waveform.Saw, lowPass = 1100f, lowPassEnd = 250f, drive = 1.2f, envelope = new(0.003f, 0.15f, 0.5f, 0.04f),
    };

    private static readonly Instrument RoundBass = new()
    {
        wave = Waveform.Triangle, envelope = new(0.01f, 0.3f, 0.7f, 0.12f), gain = 1.3f,
    };

    private static readonly Instrument BrassLead = new()
    {
        wave = Waveform.Saw, lowPass = 2600f, detune = 6f, vibratoRate = 5f, vibratoDepth = 0.12f,
        envelope = new(0.04f, 0.2f, 0.75f, 0.25f),
    };

    private static readonly Instrument Flute = new()
    {
        wave = Waveform.Triangle, vibratoRate = 5.2f, vibratoDepth = 0.15f, envelope = new(0.03f, 0.1f, 0.8f, 0.15f), gain = 1.4f,
    };

    private static readonly Instrument Marimba = new()
    {
        wave = Waveform.Sine, fmRatio = 4f, fmDepth = 2f, fmDepthEnd = 0f, envelope = Envelope.Hit(0.35f, 0.002f, 3f),
    };

    private static readonly Instrument SoftPad = new()
    {
        wave = Waveform.Saw, detune = 10f, lowPass = 900f, envelope = Envelope.Swell(0.6f, 0.8f, 0.9f),
    };

    private static readonly Instrument StabPad = new()
    {
        wave = Waveform.Saw, detune = 12f, lowPass = 2200f, lowPassEnd = 700f, envelope = new(0.005f, 0.2f, 0.3f, 0.1f),
    };

    public static readonly IReadOnlyDictionary<string, MusicRecipe> All = new Dictionary<string, MusicRecipe>(StringComparer.Ordinal)
    {
        // driving minor-key loop: eighth-note bass, running arpeggio, four on the floor
        ["musicBattle1"] = new MusicRecipe
        {
            bpm = 150f, bars = 16, key = 57, scale = Scale.Minor, chords = new[] { 1, 6, 3, 7 },
            bass = "1-1-8-1-1-5-8-5-", bassSound = PluckBass, bassGain = 0.55f,
            arp = "1358135813581358", arpGain = 0.28f,
            pad = "x---------------", padSound = SoftPad, padGain = 0.16f,
            lead = "8-75-.56 6-53-.34 5-35-.89 7---9-7- 8-a-c-b- a-8-6-8- c-b-a-9- 7-9-b--- " +
                   "c---b-a- a---8-6- 5-8-a-8- 9---b--- c-c-b-c- d-c-a-8- a-c-a-5- 7-9-b-9-",
            kick = "x...x...x...x... x...x...x...x... x...x...x...x... x...x...x...x.x.", leadOctave = 0, leadGain = 0.38f,
            snare = "....x.......x... ....x.......x... ....x.......x... ....x.......xoxx",
            hat = "x.x.x.x.x.x.x.x. x.x.x.x.x.x.x.x. x.x.x.x.x.x.x.x. xxxxxxxxxxxxx.o.",
            crashBars = new[] { 0, 8 },
        },

        // darker and syncopated: harmonic minor, chord stabs on the off-beats, open hats
        ["musicBattle2"] = new MusicRecipe
        {
            bpm = 132f, bars = 16, key = 50, scale = Scale.HarmonicMinor, chords = new[] { 1, 6, 4, 5 },
            bass = "1..1..1.5..5.8..", bassSound = PluckBass, bassGain = 0.7f,
            pad = "x..x..x...x..x..", padSound = StabPad, padGain = 0.2f,
            arp = "8.5.8.5.8.5.a.8.", arpOctave = 1, arpGain = 0.18f,
            lead = "5---8--- 6---4-3- 4---6-8- 7---5--- a-9-8-5- 6-8-a-d- b-a-8-6- 7-9-7-5- " +
                   "c---a-8- d---a-8- b---d-b- 9---7--- 8-a-c-a- 6-8-a-8- 4-6-8-b- 7-9-c-9-",
            leadSound = BrassLead with { wave = Waveform.Square, duty = 0.3f, lowPass = 3000f }, leadGain = 0.4f,
            kick = "x..x..x...x..x.. x..x..x...x..x.. x..x..x...x..x.. x..x..x...x.xx.x",
            snare = "....x.......x... ....x.......x..x ....x.......x... ....x...x.x.xxxx",
            hat = "x.x.x.xox.x.x.xo",
            crashBars = new[] { 0, 4, 8, 12 },
        },

        // calm and noble: slow major chords, a brass melody in long notes, a soft heartbeat of a drum
        ["musicMenu"] = new MusicRecipe
        {
            bpm = 92f, bars = 8, key = 48, scale = Scale.Major, chords = new[] { 1, 5, 6, 4, 1, 4, 5, 5 },
            bass = "1-------5-------", bassSound = RoundBass, bassGain = 0.4f,
            pad = "x---------------", padSound = SoftPad, padGain = 0.26f, padOctave = 1,
            arp = "1.5.8.5.3.5.8.5.", arpSound = Marimba, arpOctave = 1, arpGain = 0.2f,
            lead = "5-8- 9-7- 8-a- 8-6- 5-8- b-a- 9--- 9-7-", leadStep = 4, leadOctave = 1,
            leadSound = BrassLead, leadGain = 0.5f, leadEchoSteps = 6, leadEchoMix = 0.25f,
            kick = "x.......o.......", drumGain = 0.5f,
            hat = "........o.......",
        },

        // light and bouncy: a swung pluck tune over a walking bass
        ["musicShop"] = new MusicRecipe
        {
            bpm = 112f, bars = 8, key = 53, scale = Scale.Major, chords = new[] { 1, 6, 2, 5 }, swing = 0.22f,
            bass = "1...5...8...5...", bassSound = RoundBass with { envelope = new(0.005f, 0.15f, 0.4f, 0.06f) }, bassGain = 0.7f,
            arp = "1.3.5.8.5.3.1.3.", arpSound = Marimba, arpGain = 0.25f,
            lead = "3-5-8-5- 6-5-3-1- 2-4-6-9- 7-5-9-7- 8-a-c-a- b-a-8-6- 4-6-9-b- a-9-7-5-",
            leadSound = new Instrument { wave = Waveform.Square, duty = 0.25f, lowPass = 3500f, envelope = new(0.005f, 0.12f, 0.45f, 0.08f) },
            leadGain = 0.45f, leadEchoSteps = 3, leadEchoMix = 0.25f,
            kick = "x.......x.......", snare = "....o.......o...", hat = "..x...x...x...x.", drumGain = 0.6f,
        },

        // adventurous: a flute over a galloping beat, travelling through bright major-ish chords
        ["musicMap"] = new MusicRecipe
        {
            bpm = 120f, bars = 12, key = 50, scale = Scale.Mixolydian, chords = new[] { 1, 7, 4, 1, 1, 7, 4, 5, 6, 4, 7, 1 },
            bass = "1--1-.5-1--1-.8-", bassSound = PluckBass, bassGain = 0.55f,
            pad = "x---------------", padSound = SoftPad, padGain = 0.2f, padOctave = 1,
            arp = "1.3.5.3.8.5.3.5.", arpSound = Marimba, arpGain = 0.16f, arpOctave = 1,
            lead = "1-3-5-8- 7-9-b-9- 8---b--- a-8-5--- 5-8-a-c- b-a-9--- 8-6-4--- 5-7-9--- " +
                   "6-8-a--- b-a-8-6- 7-9-b--- 8---5-3-",
            leadSound = Flute, leadOctave = 1, leadGain = 0.35f, leadEchoSteps = 3,
            kick = "x.......x.......", snare = "....x.......x...", hat = "x.xxx.xxx.xxx.xx", drumGain = 0.6f,
            crashBars = new[] { 0 },
        },
    };
}
