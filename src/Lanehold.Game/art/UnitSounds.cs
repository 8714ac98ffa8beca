using Lanehold.Engine;
using static Lanehold.Engine.Envelope;
using static Lanehold.Engine.SoundLayer;
using static Lanehold.Engine.Waveform;
using static Lanehold.Game.Art.SoundKit;

namespace Lanehold.Game.Art;

/// <summary>The attacks of the hero's units, one character each.</summary>
public static class UnitSounds
{
    public static IEnumerable<KeyValuePair<string, SoundRecipe>> All() => new Dictionary<string, SoundRecipe>
    {
        // guardian: a shield slammed forward, a dull clang over a thud
        ["atkUnit1"] = new SoundRecipe(
            Bell(320f, 0f, 0.35f, 0.6f, 2.76f, 4f),
            Bell(523f, 0f, 0.25f, 0.25f, 1.41f, 3f),
            Thump(150f, 60f, 0.12f, gain: 0.9f),
            Blast(0.06f, 2500f, 800f, gain: 0.6f))
        { Drive = 1.4f, FadeOut = 0.03f },

        // soldier: a three-round burst
        ["atkUnit2"] = new SoundRecipe(Repeat(new[]
            {
                Blast(0.06f, 6000f, 1500f, highPass: 900f),
                Tone(Sine, 700f, 0.04f, Hit(0.04f, 0.0005f)) with { FrequencyEnd = 120f, Gain = 0.5f },
                Thump(150f, 60f, 0.05f, gain: 0.5f),
            }, 3, 0.075f, 0.85f))
        { Drive = 1.6f },

        // sniper: one very sharp crack rolling away across the field
        ["atkUnit3"] = new SoundRecipe(
            Hiss(0.012f, Hit(0.012f, 0.0002f, 1.5f)) with { HighPass = 3000f, Gain = 1.2f },
            Tone(Square, 1800f, 0.02f, Hit(0.02f, 0.0003f)) with { FrequencyEnd = 400f, Gain = 0.3f },
            Blast(0.4f, 2500f, 300f, 0.005f, 0.35f),
            Thump(110f, 45f, 0.15f, gain: 0.6f))
        { Drive = 2f, EchoDelay = 0.11f, EchoFeedback = 0.3f, EchoMix = 0.3f, FadeOut = 0.05f },

        // flamethrower: a fluttering roar of dark noise with crackles inside
        ["atkUnit4"] = new SoundRecipe(
            Hiss(0.8f, Swell(0.06f, 0.25f, 0.9f), PinkNoise) with { LowPass = 1800f, TremoloRate = 14f, TremoloDepth = 0.4f, Gain = 1.5f },
            Hiss(0.8f, Swell(0.05f, 0.25f, 0.8f)) with { BandPass = 900f, BandPassEnd = 600f, Q = 1.2f, Gain = 1.2f },
            Hiss(0.75f, Swell(0.05f, 0.2f, 0.7f)) with { Frequency = 300f, LowPass = 2500f, TremoloRate = 9f, TremoloDepth = 0.8f, Gain = 0.25f },
            Tone(Sine, 70f, 0.8f, Swell(0.08f, 0.25f)) with { TremoloRate = 14f, TremoloDepth = 0.5f, Gain = 0.35f })
        { Drive = 1.5f, Peak = 0.8f, FadeOut = 0.03f },

        // nurse: a warm rising chime that lingers
        ["atkUnit5"] = new SoundRecipe(Join(
            Notes((f, t) => Chime(f, t, 0.55f, 0.8f), 0.07f, "E5", "G#5", "B5", "E6"),
            new[] { Tone(Sine, Hz("B4"), 0.6f, Swell(0.15f, 0.4f, 0.7f)) with { Gain = 0.2f, TremoloRate = 6f, TremoloDepth = 0.3f } }))
        { EchoDelay = 0.1f, EchoFeedback = 0.3f, EchoMix = 0.3f, Peak = 0.75f, FadeOut = 0.05f },

        // artillery: a deep boom that shakes, a crack on top and a rumble that drifts off
        ["atkUnit6"] = new SoundRecipe(
            Thump(75f, 28f, 0.8f),
            Hiss(0.9f, Hit(0.9f, 0.002f, 2.5f), PinkNoise) with { LowPass = 900f, LowPassEnd = 150f, Gain = 1.4f },
            Hiss(0.04f, Hit(0.04f, 0.0005f)) with { HighPass = 1500f, Gain = 0.5f },
            Hiss(0.4f, Hit(0.4f, 0.001f, 2f)) with { Frequency = 600f, FrequencyEnd = 80f, LowPass = 2000f, Gain = 0.35f })
        { Drive = 3f, EchoDelay = 0.12f, EchoFeedback = 0.25f, EchoMix = 0.2f, FadeOut = 0.06f },

        // robot: a servo winding up, then a heavy metal punch with a laser spit
        ["atkUnit7"] = new SoundRecipe(
            Tone(Square, 300f, 0.12f, Swell(0.04f, 0.03f, 0.8f)) with { FrequencyEnd = 650f, LowPass = 1800f, Gain = 0.35f },
            Bell(180f, 0.11f, 0.35f, 0.6f, 1.73f, 5f),
            Thump(130f, 45f, 0.2f, 0.11f),
            Tone(Saw, 1600f, 0.12f, Hit(0.12f, 0.001f, 2f)) with { Start = 0.11f, FrequencyEnd = 400f, LowPass = 5000f, Gain = 0.3f },
            Blast(0.08f, 4000f, 800f, 0.11f, 0.5f))
        { CrushBits = 7, CrushHold = 2, Drive = 1.6f, LowPass = 9000f, FadeOut = 0.03f },
    };
}
