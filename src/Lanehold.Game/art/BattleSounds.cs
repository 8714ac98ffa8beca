using Lanehold.Engine;
using static Lanehold.Engine.Envelope;
using static Lanehold.Engine.SoundLayer;
using static Lanehold.Engine.Waveform;
using static Lanehold.Game.Art.SoundKit;

namespace Lanehold.Game.Art;

/// <summary>Hits, deaths, blasts and status effects of the battle.</summary>
public static class BattleSounds
{
    public static IEnumerable<KeyValuePair<string, SoundRecipe>> All() => new Dictionary<string, SoundRecipe>
    {
        ["explosion"] = new SoundRecipe(
            Hiss(1.0f, Hit(1.0f, 0.002f, 2.2f), PinkNoise) with { lowPass = 3000f, lowPassEnd = 200f, gain = 1.3f },
            Hiss(0.5f, Hit(0.5f, 0.001f, 2f)) with { frequency = 800f, frequencyEnd = 100f, lowPass = 3000f, gain = 0.45f },
            Thump(65f, 25f, 0.6f),
            Hiss(0.03f, Hit(0.03f, 0.0005f)) with { highPass = 1500f, gain = 0.4f })
        { drive = 3f, fadeOut = 0.08f },

        // a meaty thud, short enough for a crowd of hits
        ["enemyHit"] = new SoundRecipe(
            Thump(220f, 90f, 0.08f),
            Blast(0.05f, 2500f, 800f, gain: 0.6f),
            Hiss(0.04f, Hit(0.04f, 0.0005f)) with { frequency = 1500f, frequencyEnd = 500f, lowPass = 3000f, gain = 0.3f })
        { drive = 1.5f, peak = 0.8f },

        // a collapsing squelch and a puff
        ["enemyDie"] = new SoundRecipe(
            Tone(Square, 500f, 0.3f, Hit(0.3f, 0.002f, 1.6f)) with { frequencyEnd = 80f, lowPass = 2000f, lowPassEnd = 300f, duty = 0.4f },
            Blast(0.25f, 2000f, 300f, 0.05f, 0.8f),
            Thump(160f, 50f, 0.15f, gain: 0.5f))
        { drive = 1.3f, fadeOut = 0.03f },

        // a growling roar: detuned low saws, throat formant and a slow wobble
        ["bossRoar"] = new SoundRecipe(
            Tone(Saw, 90f, 1.2f, Swell(0.15f, 0.5f, 0.9f)) with { frequencyEnd = 65f, vibratoRate = 7f, vibratoDepth = 1f, fmRatio = 0.5f, fmDepth = 2f, fmDepthEnd = 1f, lowPass = 2500f },
            Tone(Saw, 93f, 1.2f, Swell(0.15f, 0.5f, 0.9f)) with { frequencyEnd = 67f, vibratoRate = 6.3f, vibratoDepth = 0.8f, lowPass = 2000f, gain = 0.8f },
            Hiss(1.2f, Swell(0.2f, 0.5f, 0.8f), PinkNoise) with { bandPass = 650f, q = 3f, tremoloRate = 11f, tremoloDepth = 0.5f, gain = 2.5f },
            Thump(70f, 40f, 0.5f, gain: 0.5f))
        { drive = 3f, lowPass = 3500f, fadeOut = 0.08f },

        // the hero is hurt: a short grunt-like blip over a knock
        ["heroHurt"] = new SoundRecipe(
            Tone(Square, 300f, 0.16f, Hit(0.16f, 0.003f, 1.5f)) with { frequencyEnd = 170f, bandPass = 900f, q = 2f, gain = 2f },
            Blast(0.08f, 2000f, 600f, gain: 0.6f),
            Thump(140f, 70f, 0.1f, gain: 0.7f))
        { drive = 1.5f, peak = 0.8f, fadeOut = 0.02f },

        // a soft upward shimmer with sparkles
        ["heal"] = new SoundRecipe(Join(
            new[]
            {
                Tone(Sine, 600f, 0.5f, Swell(0.15f, 0.3f)) with { frequencyEnd = 1200f, tremoloRate = 10f, tremoloDepth = 0.4f, gain = 0.5f },
                Tone(Sine, 900f, 0.5f, Swell(0.15f, 0.3f)) with { frequencyEnd = 1800f, tremoloRate = 10f, tremoloDepth = 0.4f, gain = 0.25f },
            },
            Notes((f, t) => new[] { Bell(f, 0.1f + t, 0.35f, 0.35f, 2f, 1f) }, 0.09f, "C6", "E6", "G6", "C7")))
        { echoDelay = 0.08f, echoFeedback = 0.3f, echoMix = 0.3f, peak = 0.75f, fadeOut = 0.05f },

        // frost: a cluster of glassy tings over a cold hiss
        ["freeze"] = new SoundRecipe(
            Bell(2637f, 0f, 0.4f, 0.6f, 3.7f, 2f),
            Bell(3520f, 0.04f, 0.35f, 0.45f, 3.7f, 2f),
            Bell(2960f, 0.09f, 0.35f, 0.4f, 3.7f, 2f),
            Bell(4186f, 0.13f, 0.3f, 0.3f, 3.7f, 2f),
            Hiss(0.55f, Swell(0.1f, 0.4f, 0.7f)) with { highPass = 6000f, gain = 0.25f },
            Tone(Sine, 1400f, 0.4f, Hit(0.4f)) with { frequencyEnd = 700f, gain = 0.15f })
        { echoDelay = 0.05f, echoFeedback = 0.35f, echoMix = 0.3f, peak = 0.75f, fadeOut = 0.05f },

        // poison: sour bubbles popping over a queasy drone
        ["poison"] = new SoundRecipe(
            Tone(Sine, 300f, 0.07f, Hit(0.07f, 0.003f, 1.5f)) with { frequencyEnd = 700f },
            Tone(Sine, 380f, 0.06f, Hit(0.06f, 0.003f, 1.5f)) with { start = 0.09f, frequencyEnd = 850f, gain = 0.8f },
            Tone(Sine, 260f, 0.08f, Hit(0.08f, 0.003f, 1.5f)) with { start = 0.16f, frequencyEnd = 600f, gain = 0.9f },
            Tone(Sine, 420f, 0.05f, Hit(0.05f, 0.003f, 1.5f)) with { start = 0.27f, frequencyEnd = 900f, gain = 0.7f },
            Tone(Sine, 330f, 0.07f, Hit(0.07f, 0.003f, 1.5f)) with { start = 0.35f, frequencyEnd = 760f, gain = 0.6f },
            Tone(Square, 110f, 0.5f, Swell(0.05f, 0.25f, 0.6f)) with { lowPass = 700f, gain = 0.3f },
            Tone(Square, 117f, 0.5f, Swell(0.05f, 0.25f, 0.6f)) with { lowPass = 700f, gain = 0.3f })
        { peak = 0.75f, fadeOut = 0.04f },

        // the special skill: a charging rise, a huge blast and a glittering fallout
        ["special"] = new SoundRecipe(
            Tone(Saw, 200f, 0.42f, Swell(0.38f, 0.04f)) with { frequencyEnd = 1200f, lowPass = 1500f, lowPassEnd = 5000f, tremoloRate = 20f, tremoloDepth = 0.4f, gain = 0.5f },
            Whoosh(0.42f, 300f, 3000f, gain: 1.2f),
            Thump(80f, 25f, 0.9f, 0.4f),
            Hiss(0.9f, Hit(0.9f, 0.002f, 2.2f), PinkNoise) with { start = 0.4f, lowPass = 3500f, lowPassEnd = 250f, gain = 1.3f },
            Hiss(0.5f, Hit(0.5f, 0.001f, 2f)) with { start = 0.4f, frequency = 1000f, frequencyEnd = 120f, lowPass = 3000f, gain = 0.4f },
            Bell(Hz("E6"), 0.45f, 0.85f, 0.2f, 3.5f, 2f),
            Bell(Hz("B6"), 0.52f, 0.75f, 0.15f, 3.5f, 2f))
        { drive = 2.5f, echoDelay = 0.1f, echoFeedback = 0.2f, echoMix = 0.2f, fadeOut = 0.1f },
    };
}
