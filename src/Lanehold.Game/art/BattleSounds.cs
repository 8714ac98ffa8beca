/*
 * Describes battle sounds as data: a map from sound name to a SoundRecipe, which is a list of
 * layers plus settings for the whole mix. The layers come from statically imported helpers such as
 * Tone, Hiss, Thump, Blast and Bell, and nothing in this class renders audio. Braces after "with"
 * change one layer, working on a copy of what the helper returned, while braces after the recipe's
 * closing parenthesis set Drive, Peak, FadeOut, echo or LowPass for all layers together. A setting
 * left out keeps the default of its type, so many recipes name only a few.
 */
using Lanehold.Engine;
using static Lanehold.Engine.Envelope;
using static Lanehold.Engine.SoundLayer;
using static Lanehold.Engine.Waveform;
using static Lanehold.Game.Art.SoundKit;

namespace Lanehold.Game.Art;

/// <summary>Hits, deaths, blasts and status effects of the battle.</summary>
public static class BattleSounds
{
    /// <summary>
    /// Builds a new dictionary on every call, so a caller that needs the recipes often should keep
    /// the result. The index initializer lets a repeated name silently replace the earlier recipe
    /// instead of throwing. Hiss and Tone repeat their length inside Hit, as in Hiss(0.5f,
    /// Hit(0.5f, ...)), so change both numbers together. Near-equal pitches beat against each
    /// other: 110 and 117 in "poison" drift 7 times a second. In "special" the noise layers start
    /// at 0.4, just before the 0.42 rise ends, which leaves no gap. "heal" needs Join because its
    /// sines and its notes are two separate sequences.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, SoundRecipe>> All() => new Dictionary<string, SoundRecipe>
    {
        ["explosion"] = new SoundRecipe(
            Hiss(1.0f, Hit(1.0f, 0.002f, 2.2f), PinkNoise) with { LowPass = 3000f, LowPassEnd = 200f, Gain = 1.3f },
            Hiss(0.5f, Hit(0.5f, 0.001f, 2f)) with { Frequency = 800f, FrequencyEnd = 100f, LowPass = 3000f, Gain = 0.45f },
            Thump(65f, 25f, 0.6f),
            Hiss(0.03f, Hit(0.03f, 0.0005f)) with { HighPass = 1500f, Gain = 0.4f })
        { Drive = 3f, FadeOut = 0.08f },

        // a meaty thud, short enough for a crowd of hits
        ["enemyHit"] = new SoundRecipe(
            Thump(220f, 90f, 0.08f),
            Blast(0.05f, 2500f, 800f, gain: 0.6f),
            Hiss(0.04f, Hit(0.04f, 0.0005f)) with { Frequency = 1500f, FrequencyEnd = 500f, LowPass = 3000f, Gain = 0.3f })
        { Drive = 1.5f, Peak = 0.8f },

        // a collapsing squelch and a puff
        ["enemyDie"] = new SoundRecipe(
            Tone(Square, 500f, 0.3f, Hit(0.3f, 0.002f, 1.6f)) with { FrequencyEnd = 80f, LowPass = 2000f, LowPassEnd = 300f, Duty = 0.4f },
            Blast(0.25f, 2000f, 300f, 0.05f, 0.8f),
            Thump(160f, 50f, 0.15f, gain: 0.5f))
        { Drive = 1.3f, FadeOut = 0.03f },

        // a growling roar: detuned low saws, throat formant and a slow wobble
        ["bossRoar"] = new SoundRecipe(
            Tone(Saw, 90f, 1.2f, Swell(0.15f, 0.5f, 0.9f)) with { FrequencyEnd = 65f, VibratoRate = 7f, VibratoDepth = 1f, FmRatio = 0.5f, FmDepth = 2f, FmDepthEnd = 1f, LowPass = 2500f },
            Tone(Saw, 93f, 1.2f, Swell(0.15f, 0.5f, 0.9f)) with { FrequencyEnd = 67f, VibratoRate = 6.3f, VibratoDepth = 0.8f, LowPass = 2000f, Gain = 0.8f },
            Hiss(1.2f, Swell(0.2f, 0.5f, 0.8f), PinkNoise) with { BandPass = 650f, Q = 3f, TremoloRate = 11f, TremoloDepth = 0.5f, Gain = 2.5f },
            Thump(70f, 40f, 0.5f, gain: 0.5f))
        { Drive = 3f, LowPass = 3500f, FadeOut = 0.08f },

        // the hero is hurt: a short grunt-like blip over a knock
        ["heroHurt"] = new SoundRecipe(
            Tone(Square, 300f, 0.16f, Hit(0.16f, 0.003f, 1.5f)) with { FrequencyEnd = 170f, BandPass = 900f, Q = 2f, Gain = 2f },
            Blast(0.08f, 2000f, 600f, gain: 0.6f),
            Thump(140f, 70f, 0.1f, gain: 0.7f))
        { Drive = 1.5f, Peak = 0.8f, FadeOut = 0.02f },

        // a soft upward shimmer with sparkles
        ["heal"] = new SoundRecipe(Join(
            new[]
            {
                Tone(Sine, 600f, 0.5f, Swell(0.15f, 0.3f)) with { FrequencyEnd = 1200f, TremoloRate = 10f, TremoloDepth = 0.4f, Gain = 0.5f },
                Tone(Sine, 900f, 0.5f, Swell(0.15f, 0.3f)) with { FrequencyEnd = 1800f, TremoloRate = 10f, TremoloDepth = 0.4f, Gain = 0.25f },
            },
            Notes((f, t) => new[] { Bell(f, 0.1f + t, 0.35f, 0.35f, 2f, 1f) }, 0.09f, "C6", "E6", "G6", "C7")))
        { EchoDelay = 0.08f, EchoFeedback = 0.3f, EchoMix = 0.3f, Peak = 0.75f, FadeOut = 0.05f },

        // frost: a cluster of glassy tings over a cold hiss
        ["freeze"] = new SoundRecipe(
            Bell(2637f, 0f, 0.4f, 0.6f, 3.7f, 2f),
            Bell(3520f, 0.04f, 0.35f, 0.45f, 3.7f, 2f),
            Bell(2960f, 0.09f, 0.35f, 0.4f, 3.7f, 2f),
            Bell(4186f, 0.13f, 0.3f, 0.3f, 3.7f, 2f),
            Hiss(0.55f, Swell(0.1f, 0.4f, 0.7f)) with { HighPass = 6000f, Gain = 0.25f },
            Tone(Sine, 1400f, 0.4f, Hit(0.4f)) with { FrequencyEnd = 700f, Gain = 0.15f })
        { EchoDelay = 0.05f, EchoFeedback = 0.35f, EchoMix = 0.3f, Peak = 0.75f, FadeOut = 0.05f },

        // poison: sour bubbles popping over a queasy drone
        ["poison"] = new SoundRecipe(
            Tone(Sine, 300f, 0.07f, Hit(0.07f, 0.003f, 1.5f)) with { FrequencyEnd = 700f },
            Tone(Sine, 380f, 0.06f, Hit(0.06f, 0.003f, 1.5f)) with { Start = 0.09f, FrequencyEnd = 850f, Gain = 0.8f },
            Tone(Sine, 260f, 0.08f, Hit(0.08f, 0.003f, 1.5f)) with { Start = 0.16f, FrequencyEnd = 600f, Gain = 0.9f },
            Tone(Sine, 420f, 0.05f, Hit(0.05f, 0.003f, 1.5f)) with { Start = 0.27f, FrequencyEnd = 900f, Gain = 0.7f },
            Tone(Sine, 330f, 0.07f, Hit(0.07f, 0.003f, 1.5f)) with { Start = 0.35f, FrequencyEnd = 760f, Gain = 0.6f },
            Tone(Square, 110f, 0.5f, Swell(0.05f, 0.25f, 0.6f)) with { LowPass = 700f, Gain = 0.3f },
            Tone(Square, 117f, 0.5f, Swell(0.05f, 0.25f, 0.6f)) with { LowPass = 700f, Gain = 0.3f })
        { Peak = 0.75f, FadeOut = 0.04f },

        // the special skill: a charging rise, a huge blast and a glittering fallout
        ["special"] = new SoundRecipe(
            Tone(Saw, 200f, 0.42f, Swell(0.38f, 0.04f)) with { FrequencyEnd = 1200f, LowPass = 1500f, LowPassEnd = 5000f, TremoloRate = 20f, TremoloDepth = 0.4f, Gain = 0.5f },
            Whoosh(0.42f, 300f, 3000f, gain: 1.2f),
            Thump(80f, 25f, 0.9f, 0.4f),
            Hiss(0.9f, Hit(0.9f, 0.002f, 2.2f), PinkNoise) with { Start = 0.4f, LowPass = 3500f, LowPassEnd = 250f, Gain = 1.3f },
            Hiss(0.5f, Hit(0.5f, 0.001f, 2f)) with { Start = 0.4f, Frequency = 1000f, FrequencyEnd = 120f, LowPass = 3000f, Gain = 0.4f },
            Bell(Hz("E6"), 0.45f, 0.85f, 0.2f, 3.5f, 2f),
            Bell(Hz("B6"), 0.52f, 0.75f, 0.15f, 3.5f, 2f))
        { Drive = 2.5f, EchoDelay = 0.1f, EchoFeedback = 0.2f, EchoMix = 0.2f, FadeOut = 0.1f },
    };
}
