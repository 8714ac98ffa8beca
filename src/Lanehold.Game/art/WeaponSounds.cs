using Lanehold.Engine;
using static Lanehold.Engine.Envelope;
using static Lanehold.Engine.SoundLayer;
using static Lanehold.Engine.Waveform;
using static Lanehold.Game.Art.SoundKit;

namespace Lanehold.Game.Art;

/// <summary>The hero's guns and sword. Shots stay short so rapid fire does not smear into a roar.</summary>
public static class WeaponSounds
{
    public static IEnumerable<KeyValuePair<string, SoundRecipe>> All() => new Dictionary<string, SoundRecipe>
    {
        // light pistol: a tight pop with a little snap on top
        ["gun1"] = new SoundRecipe(
            Blast(0.12f, 8000f, 1500f, highPass: 600f),
            Tone(Sine, 900f, 0.05f, Hit(0.05f, 0.0005f)) with { FrequencyEnd = 150f, Gain = 0.5f },
            Thump(170f, 60f, 0.08f, gain: 0.7f))
        { Drive = 1.5f },

        // rifle: a bright crack, a body, and a short slap back from the surroundings
        ["gun2"] = new SoundRecipe(
            Hiss(0.02f, Hit(0.02f, 0.0003f, 2f)) with { HighPass = 2500f, Gain = 0.9f },
            Blast(0.25f, 3500f, 500f, gain: 0.8f),
            Thump(130f, 50f, 0.12f, gain: 0.8f))
        { Drive = 2f, EchoDelay = 0.06f, EchoFeedback = 0.25f, EchoMix = 0.25f },

        // blaster: a fat falling pew with grit
        ["gun3"] = new SoundRecipe(
            Tone(Square, 1400f, 0.2f, Hit(0.2f, 0.001f, 1.6f)) with { FrequencyEnd = 180f, SweepTime = 0.18f, Duty = 0.35f, LowPass = 5000f, Gain = 0.6f },
            Tone(Saw, 700f, 0.22f, Hit(0.22f, 0.001f, 1.8f)) with { FrequencyEnd = 90f, SweepTime = 0.2f, LowPass = 3000f, Gain = 0.5f },
            Blast(0.06f, 6000f, 1500f, gain: 0.5f),
            Thump(140f, 55f, 0.12f, gain: 0.6f))
        { Drive = 1.8f },

        // plasma: a bending electric zap with a crackle of sizzle
        ["gun4"] = new SoundRecipe(
            Tone(Sine, 1200f, 0.28f, Hit(0.28f, 0.002f, 1.8f)) with { FrequencyEnd = 300f, FmRatio = 1.5f, FmDepth = 6f, FmDepthEnd = 0.5f, VibratoRate = 32f, VibratoDepth = 1f },
            Hiss(0.22f, Hit(0.22f, 0.001f, 2f)) with { BandPass = 4000f, BandPassEnd = 800f, Q = 3f, Gain = 1.5f },
            Tone(Square, 2400f, 0.05f, Hit(0.05f)) with { FrequencyEnd = 600f, Gain = 0.25f, LowPass = 6000f })
        { CrushBits = 8, CrushHold = 2, LowPass = 9000f },

        // heavy cannon: a deep boom, a roll of debris and the crack of the muzzle
        ["gun5"] = new SoundRecipe(
            Thump(95f, 35f, 0.5f),
            Hiss(0.6f, Hit(0.6f, 0.002f, 2.5f), PinkNoise) with { LowPass = 1200f, LowPassEnd = 200f, Gain = 1.2f },
            Hiss(0.03f, Hit(0.03f, 0.0005f)) with { HighPass = 1800f, Gain = 0.6f },
            Hiss(0.25f, Hit(0.25f, 0.001f, 2f)) with { Frequency = 900f, FrequencyEnd = 150f, LowPass = 2500f, Gain = 0.4f })
        { Drive = 2.5f, FadeOut = 0.04f },

        // laser beam: two beating saws through a resonant band, humming and shimmering
        ["gun6"] = new SoundRecipe(
            Tone(Sine, 600f, 0.09f, Hit(0.09f, 0.002f, 1.5f)) with { FrequencyEnd = 1800f, Gain = 0.4f },
            Tone(Saw, 220f, 0.62f, Swell(0.03f, 0.12f)) with { BandPass = 1800f, Q = 3f, VibratoRate = 12f, VibratoDepth = 0.2f, TremoloRate = 25f, TremoloDepth = 0.3f, Gain = 2f },
            Tone(Saw, 223f, 0.62f, Swell(0.03f, 0.12f)) with { BandPass = 1500f, Q = 2f, Gain = 1.4f },
            Tone(Square, 440f, 0.62f, Swell(0.03f, 0.12f)) with { LowPass = 2500f, VibratoRate = 12f, VibratoDepth = 0.2f, Gain = 0.25f })
        { LowPass = 5000f, Peak = 0.75f },

        // empty magazine: the hammer's dry tick and the trigger's softer return
        ["endBullet"] = new SoundRecipe(
            Hiss(0.006f, Hit(0.006f, 0.0002f)) with { HighPass = 3000f },
            Tone(Square, 2500f, 0.004f, Hit(0.004f, 0.0002f)) with { Gain = 0.4f, LowPass = 8000f },
            Tone(Triangle, 900f, 0.02f, Hit(0.02f, 0.0005f)) with { Gain = 0.4f },
            Hiss(0.005f, Hit(0.005f, 0.0002f)) with { Start = 0.045f, HighPass = 2500f, Gain = 0.55f },
            Tone(Triangle, 700f, 0.018f, Hit(0.018f, 0.0005f)) with { Start = 0.045f, Gain = 0.3f })
        { Peak = 0.7f, FadeOut = 0.005f },

        // sword: air cut by the blade, then the ring of steel
        ["atkPlayer1"] = new SoundRecipe(
            Whoosh(0.2f, 900f, 5000f, gain: 2f),
            Bell(2200f, 0.1f, 0.28f, 0.35f, 1.414f, 3f),
            Tone(Sine, 3310f, 0.2f, Hit(0.2f, 0.001f, 3f)) with { Start = 0.1f, Gain = 0.15f },
            Hiss(0.04f, Hit(0.04f, 0.0005f)) with { Start = 0.1f, HighPass = 5000f, Gain = 0.3f })
        { FadeOut = 0.02f },

        // heavy slash: a lower, longer cut that lands with weight
        ["atkPlayer1_1"] = new SoundRecipe(
            Whoosh(0.26f, 300f, 1800f, gain: 2.2f),
            Bell(1600f, 0.14f, 0.32f, 0.3f, 1.414f, 3.5f),
            Thump(120f, 50f, 0.16f, 0.14f, 0.9f),
            Blast(0.12f, 1500f, 400f, 0.14f, 0.7f))
        { Drive = 1.5f, FadeOut = 0.03f },

        // magic slash: the cut glitters, a rising tone sings through it and echoes away
        ["atkPlayer2"] = new SoundRecipe(
            Whoosh(0.24f, 500f, 3500f, gain: 1.6f),
            Tone(Saw, 400f, 0.3f, new(0.05f, 0.15f, 0.4f, 0.1f)) with { FrequencyEnd = 1600f, SweepTime = 0.2f, BandPass = 1200f, BandPassEnd = 3000f, Q = 2.5f, Gain = 1.2f },
            Bell(Hz("A6"), 0.12f, 0.35f, 0.3f, 2f, 1.5f) with { VibratoRate = 9f, VibratoDepth = 0.3f },
            Bell(Hz("E7"), 0.16f, 0.3f, 0.2f, 2f, 1.2f))
        { EchoDelay = 0.07f, EchoFeedback = 0.3f, EchoMix = 0.3f },

        // heavy strike: a slow low swing and a crunching blow
        ["atkPlayer3"] = new SoundRecipe(
            Whoosh(0.2f, 200f, 900f, gain: 2.2f),
            Thump(85f, 30f, 0.4f, 0.15f),
            Hiss(0.2f, Hit(0.2f, 0.001f, 2.5f)) with { Start = 0.15f, Frequency = 2000f, FrequencyEnd = 300f, LowPass = 3000f, Gain = 0.5f },
            Blast(0.3f, 1200f, 200f, 0.15f, 0.7f))
        { Drive = 2.5f, FadeOut = 0.04f },
    };
}
