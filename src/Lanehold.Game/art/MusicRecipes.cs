/*
 * Defines the game's tunes as data: named instruments first, then a dictionary of recipes that
 * combine them with chords, note patterns and drum patterns. No sound is made here; a caller picks
 * a MusicRecipe by its key from All. Several tunes share an instrument, so changing one of those
 * fields changes each tune that uses it, while a with expression inside a recipe alters only that
 * recipe's copy.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// The game's music: two battle loops, the menu theme, the shop tune and the map theme.
/// Chords are scale degrees; melodies count up the scale from the key note (see the music recipe's notes).
/// </summary>
public static class MusicRecipes
{
    /// <summary>
    /// The low-pass falls from 1100 to 250, so a note starts bright and dulls as it sounds, which
    /// keeps fast bass lines distinct. Both battle tunes and the map theme use it.
    /// </summary>
    private static readonly Instrument PluckBass = new()
    {
        Wave = Waveform.Saw, LowPass = 1100f, LowPassEnd = 250f, Drive = 1.2f, Envelope = new(0.003f, 0.15f, 0.5f, 0.04f),
    };

    /// <summary>
    /// A triangle has few overtones and sounds softer than a saw at the same level; the gain above
    /// 1 makes up for that.
    /// </summary>
    private static readonly Instrument RoundBass = new()
    {
        Wave = Waveform.Triangle, Envelope = new(0.01f, 0.3f, 0.7f, 0.12f), Gain = 1.3f,
    };

    /// <summary>
    /// The menu plays it as it stands; musicBattle2 takes a copy with a square wave and a higher
    /// low-pass, and keeps the vibrato, detune and envelope.
    /// </summary>
    private static readonly Instrument BrassLead = new()
    {
        Wave = Waveform.Saw, LowPass = 2600f, Detune = 6f, VibratoRate = 5f, VibratoDepth = 0.12f,
        Envelope = new(0.04f, 0.2f, 0.75f, 0.25f),
    };

    private static readonly Instrument Flute = new()
    {
        Wave = Waveform.Triangle, VibratoRate = 5.2f, VibratoDepth = 0.15f, Envelope = new(0.03f, 0.1f, 0.8f, 0.15f), Gain = 1.4f,
    };

    /// <summary>
    /// The FM depth falls from 2 to 0, so the strike is bright and rings out as a plain sine, much
    /// like a struck bar.
    /// </summary>
    private static readonly Instrument Marimba = new()
    {
        Wave = Waveform.Sine, FmRatio = 4f, FmDepth = 2f, FmDepthEnd = 0f, Envelope = Envelope.Hit(0.35f, 0.002f, 3f),
    };

    /// <summary>
    /// Swells in slowly, which suits one long chord per bar; the off-beat chords of musicBattle2
    /// would blur with it and use StabPad.
    /// </summary>
    private static readonly Instrument SoftPad = new()
    {
        Wave = Waveform.Saw, Detune = 10f, LowPass = 900f, Envelope = Envelope.Swell(0.6f, 0.8f, 0.9f),
    };

    /// <summary>
    /// Starts almost at once and its low-pass closes from 2200 to 700, so each chord is a short,
    /// bright hit.
    /// </summary>
    private static readonly Instrument StabPad = new()
    {
        Wave = Waveform.Saw, Detune = 12f, LowPass = 2200f, LowPassEnd = 700f, Envelope = new(0.005f, 0.2f, 0.3f, 0.1f),
    };

    /// <summary>
    /// Must stay below the instruments: static fields are set in the order they are written, so a
    /// recipe built earlier would pick up unset ones. Keys are case-sensitive, and writing the same
    /// key twice would silently keep the later recipe. Each lead has one space-separated group per
    /// bar: eight characters, or four in musicMenu, where LeadStep is 4. Chord lists divide evenly
    /// into Bars, so they end with the loop. With sixteen steps as four beats, musicBattle1 lasts
    /// 16 * 4 * 60 / 150 = 25.6 seconds, and its fourth drum group is a fill.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, MusicRecipe> All = new Dictionary<string, MusicRecipe>(StringComparer.Ordinal)
    {
        // driving minor-key loop: eighth-note bass, running arpeggio, four on the floor
        ["musicBattle1"] = new MusicRecipe
        {
            Bpm = 150f, Bars = 16, Key = 57, ScaleSteps = Scale.Minor, Chords = new[] { 1, 6, 3, 7 },
            Bass = "1-1-8-1-1-5-8-5-", BassSound = PluckBass, BassGain = 0.55f,
            Arp = "1358135813581358", ArpGain = 0.28f,
            Pad = "x---------------", PadSound = SoftPad, PadGain = 0.16f,
            Lead = "8-75-.56 6-53-.34 5-35-.89 7---9-7- 8-a-c-b- a-8-6-8- c-b-a-9- 7-9-b--- " +
                   "c---b-a- a---8-6- 5-8-a-8- 9---b--- c-c-b-c- d-c-a-8- a-c-a-5- 7-9-b-9-",
            Kick = "x...x...x...x... x...x...x...x... x...x...x...x... x...x...x...x.x.", LeadOctave = 0, LeadGain = 0.38f,
            Snare = "....x.......x... ....x.......x... ....x.......x... ....x.......xoxx",
            Hat = "x.x.x.x.x.x.x.x. x.x.x.x.x.x.x.x. x.x.x.x.x.x.x.x. xxxxxxxxxxxxx.o.",
            CrashBars = new[] { 0, 8 },
        },

        // darker and syncopated: harmonic minor, chord stabs on the off-beats, open hats
        ["musicBattle2"] = new MusicRecipe
        {
            Bpm = 132f, Bars = 16, Key = 50, ScaleSteps = Scale.HarmonicMinor, Chords = new[] { 1, 6, 4, 5 },
            Bass = "1..1..1.5..5.8..", BassSound = PluckBass, BassGain = 0.7f,
            Pad = "x..x..x...x..x..", PadSound = StabPad, PadGain = 0.2f,
            Arp = "8.5.8.5.8.5.a.8.", ArpOctave = 1, ArpGain = 0.18f,
            Lead = "5---8--- 6---4-3- 4---6-8- 7---5--- a-9-8-5- 6-8-a-d- b-a-8-6- 7-9-7-5- " +
                   "c---a-8- d---a-8- b---d-b- 9---7--- 8-a-c-a- 6-8-a-8- 4-6-8-b- 7-9-c-9-",
            LeadSound = BrassLead with { Wave = Waveform.Square, Duty = 0.3f, LowPass = 3000f }, LeadGain = 0.4f,
            Kick = "x..x..x...x..x.. x..x..x...x..x.. x..x..x...x..x.. x..x..x...x.xx.x",
            Snare = "....x.......x... ....x.......x..x ....x.......x... ....x...x.x.xxxx",
            Hat = "x.x.x.xox.x.x.xo",
            CrashBars = new[] { 0, 4, 8, 12 },
        },

        // calm and noble: slow major chords, a brass melody in long notes, a soft heartbeat of a drum
        ["musicMenu"] = new MusicRecipe
        {
            Bpm = 92f, Bars = 8, Key = 48, ScaleSteps = Scale.Major, Chords = new[] { 1, 5, 6, 4, 1, 4, 5, 5 },
            Bass = "1-------5-------", BassSound = RoundBass, BassGain = 0.4f,
            Pad = "x---------------", PadSound = SoftPad, PadGain = 0.26f, PadOctave = 1,
            Arp = "1.5.8.5.3.5.8.5.", ArpSound = Marimba, ArpOctave = 1, ArpGain = 0.2f,
            Lead = "5-8- 9-7- 8-a- 8-6- 5-8- b-a- 9--- 9-7-", LeadStep = 4, LeadOctave = 1,
            LeadSound = BrassLead, LeadGain = 0.5f, LeadEchoSteps = 6, LeadEchoMix = 0.25f,
            Kick = "x.......o.......", DrumGain = 0.5f,
            Hat = "........o.......",
        },

        // light and bouncy: a swung pluck tune over a walking bass
        ["musicShop"] = new MusicRecipe
        {
            Bpm = 112f, Bars = 8, Key = 53, ScaleSteps = Scale.Major, Chords = new[] { 1, 6, 2, 5 }, Swing = 0.22f,
            Bass = "1...5...8...5...", BassSound = RoundBass with { Envelope = new(0.005f, 0.15f, 0.4f, 0.06f) }, BassGain = 0.7f,
            Arp = "1.3.5.8.5.3.1.3.", ArpSound = Marimba, ArpGain = 0.25f,
            Lead = "3-5-8-5- 6-5-3-1- 2-4-6-9- 7-5-9-7- 8-a-c-a- b-a-8-6- 4-6-9-b- a-9-7-5-",
            LeadSound = new Instrument { Wave = Waveform.Square, Duty = 0.25f, LowPass = 3500f, Envelope = new(0.005f, 0.12f, 0.45f, 0.08f) },
            LeadGain = 0.45f, LeadEchoSteps = 3, LeadEchoMix = 0.25f,
            Kick = "x.......x.......", Snare = "....o.......o...", Hat = "..x...x...x...x.", DrumGain = 0.6f,
        },

        // adventurous: a flute over a galloping beat, travelling through bright major-ish chords
        ["musicMap"] = new MusicRecipe
        {
            Bpm = 120f, Bars = 12, Key = 50, ScaleSteps = Scale.Mixolydian, Chords = new[] { 1, 7, 4, 1, 1, 7, 4, 5, 6, 4, 7, 1 },
            Bass = "1--1-.5-1--1-.8-", BassSound = PluckBass, BassGain = 0.55f,
            Pad = "x---------------", PadSound = SoftPad, PadGain = 0.2f, PadOctave = 1,
            Arp = "1.3.5.3.8.5.3.5.", ArpSound = Marimba, ArpGain = 0.16f, ArpOctave = 1,
            Lead = "1-3-5-8- 7-9-b-9- 8---b--- a-8-5--- 5-8-a-c- b-a-9--- 8-6-4--- 5-7-9--- " +
                   "6-8-a--- b-a-8-6- 7-9-b--- 8---5-3-",
            LeadSound = Flute, LeadOctave = 1, LeadGain = 0.35f, LeadEchoSteps = 3,
            Kick = "x.......x.......", Snare = "....x.......x...", Hat = "x.xxx.xxx.xxx.xx", DrumGain = 0.6f,
            CrashBars = new[] { 0 },
        },
    };
}
