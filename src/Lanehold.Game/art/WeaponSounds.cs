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
            Tone(Sine, 900f, 0.05f, Hit(0.05f, 0.0005f)) with { frequencyEnd = 150f, gain = 0.5f },
            Thump(170f, 60f, 0.08f, gain: 0.7f))
        { drive = 1.5f },

        // rifle: a bright crack, a body, and a short slap back from the surroundings
        ["gun2"] = new SoundRecipe(
            Hiss(0.02f, Hit(0.02f, 0.0003f, 2f)) with { highPass = 2500f, gain = 0.9f },
            Blast(0.25f, 3500f, 500f, gain: 0.8f),
            Thump(130f, 50f, 0.12f, gain: 0.8f))
        { drive = 2f, echoDelay = 0.06f, echoFeedback = 0.25f, echoMix = 0.25f },

        // blaster: a fat falling pew with grit
        ["gun3"] = new SoundRecipe(
            Tone(Square, 1400f, 0.2f, Hit(0.2f, 0.001f, 1.6f)) with { frequencyEnd = 180f, sweepTime = 0.18f, duty = 0.35f, lowPass = 5000f, gain = 0.6f },
            Tone(Saw, 700f, 0.22f, Hit(0.22f, 0.001f, 1.8f)) with { frequencyEnd = 90f, sweepTime = 0.2f, lowPass = 3000f, gain = 0.5f },
            Blast(0.06f, 6000f, 1500f, gain: 0.5f),
            Thump(140f, 55f, 0.12f, gain: 0.6f))
        { drive = 1.8f },

        // plasma: a bending electric zap with a crackle of sizzle
        ["gun4"] = new SoundRecipe(
            Tone(Sine, 1200f, 0.28f, Hit(0.28f, 0.002f, 1.8f)) with { frequencyEnd = 300f, fmRatio = 1.5f, fmDepth = 6f, fmDepthEnd = 0.5f, vibratoRate = 32f, vibratoDepth = 1f },
            Hiss(0.22f, Hit(0.22f, 0.001f, 2f)) with { bandPass = 4000f, bandPassEnd = 800f, q = 3f, gain = 1.5f },
            Tone(Square, 2400f, 0.05f, Hit(0.05f)) with { frequencyEnd = 600f, gain = 0.25f, lowPass = 6000f })
        { crushBits = 8, crushHold = 2, lowPass = 9000f },

        // heavy cannon: a deep boom, a roll of debris and the crack of the muzzle
        ["gun5"] = new SoundRecipe(
            Thump(95f, 35f, 0.5f),
            Hiss(0.6f, Hit(0.6f, 0.002f, 2.5f), PinkNoise) with { lowPass = 1200f, lowPassEnd = 200f, gain = 1.2f },
            Hiss(0.03f, Hit(0.03f, 0.0005f)) with { highPass = 1800f, gain = 0.6f },
            Hiss(0.25f, Hit(0.25f, 0.001f, 2f)) with { frequency = 900f, frequencyEnd = 150f, lowPass = 2500f, gain = 0.4f })
        { drive = 2.5f, fadeOut = 0.04f },

        // laser beam: two beating saws through a resonant band, humming and shimmering
        ["gun6"] = new SoundRecipe(
            Tone(Sine, 600f, 0.09f, Hit(0.09f, 0.002f, 1.5f)) with { frequencyEnd = 1800f, gain = 0.4f },
            Tone(Saw, 220f, 0.62f, Swell(0.03f, 0.12f)) with { bandPass = 1800f, q = 3f, vibratoRate = 12f, vibratoDepth = 0.2f, tremoloRate = 25f, tremoloDepth = 0.3f, gain = 2f },
            Tone(Saw, 223f, 0.62f, Swell(0.03f, 0.12f)) with { bandPass = 1500f, q = 2f, gain = 1.4f },
            Tone(Square, 440f, 0.62f, Swell(0.03f, 0.12f)) with { lowPass = 2500f, vibratoRate = 12f, vibratoDepth = 0.2f, gain = 0.25f })
        { lowPass = 5000f, peak = 0.75f },

        // empty magazine: the hammer's dry tick and the trigger's softer return
        ["endBullet"] = new SoundRecipe(
            Hiss(0.006f, Hit(0.006f, 0.0002f)) with { highPass = 3000f },
            Tone(Square, 2500f, 0.004f, Hit(0.004f, 0.0002f)) with { gain = 0.4f, lowPass = 8000f },
            Tone(Triangle, 900f, 0.02f, Hit(0.02f, 0.0005f)) with { gain = 0.4f },
            Hiss(0.005f, Hit(0.005f, 0.0002f)) with { start = 0.045f, highPass = 2500f, gain = 0.55f },
            Tone(Triangle, 700f, 0.018f, Hit(0.018f, 0.0005f)) with { start = 0.045f, gain = 0.3f })
        { peak = 0.7f, fadeOut = 0.005f },

        // sword: air cut by the blade, then the ring of steel
        ["atkPlayer1"] = new SoundRecipe(
            Whoosh(0.2f, 900f, 5000f, gain: 2f),
            Bell(2200f, 0.1f, 0.28f, 0.35f, 1.414f, 3f),
            Tone(Sine, 3310f, 0.2f, Hit(0.2f, 0.001f, 3f)) with { start = 0.1f, gain = 0.15f },
            Hiss(0.04f, Hit(0.04f, 0.0005f)) with { start = 0.1f, highPass = 5000f, gain = 0.3f })
        { fadeOut = 0.02f },

        // heavy slash: a lower, longer cut that lands with weight
        ["atkPlayer1_1"] = new SoundRecipe(
            Whoosh(0.26f, 300f, 1800f, gain: 2.2f),
            Bell(1600f, 0.14f, 0.32f, 0.3f, 1.414f, 3.5f),
            Thump(120f, 50f, 0.16f, 0.14f, 0.9f),
            Blast(0.12f, 1500f, 400f, 0.14f, 0.7f))
        { drive = 1.5f, fadeOut = 0.03f },

        // magic slash: the cut glitters, a rising tone sings through it and echoes away
        ["atkPlayer2"] = new SoundRecipe(
            Whoosh(0.24f, 500f, 3500f, gain: 1.6f),
            Tone(Saw, 400f, 0.3f, new(0.05f, 0.15f, 0.4f, 0.1f)) with { frequencyEnd = 1600f, sweepTime = 0.2f, bandPass = 1200f, bandPassEnd = 3000f, q = 2.5f, gain = 1.2f },
            Bell(Hz("A6"), 0.12f, 0.35f, 0.3f, 2f, 1.5f) with { vibratoRate = 9f, vibratoDepth = 0.3f },
            Bell(Hz("E7"), 0.16f, 0.3f, 0.2f, 2f, 1.2f))
        { echoDelay = 0.07f, echoFeedback = 0.3f, echoMix = 0.3f },

        // heavy strike: a slow low swing and a crunching blow
        ["atkPlayer3"] = new SoundRecipe(
            Whoosh(0.2f, 200f, 900f, gain: 2.2f),
            Thump(85f, 30f, 0.4f, 0.15f),
            Hiss(0.2f, Hit(0.2f, 0.001f, 2.5f)) with { start = 0.15f, frequency = 2000f, frequencyEnd = 300f, lowPass = 3000f, gain = 0.5f },
            Blast(0.3f, 1200f, 200f, 0.15f, 0.7f))
        { drive = 2.5f, fadeOut = 0.04f },
    };
}
