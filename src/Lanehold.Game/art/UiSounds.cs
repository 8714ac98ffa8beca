using Lanehold.Engine;
using static Lanehold.Engine.Envelope;
using static Lanehold.Engine.SoundLayer;
using static Lanehold.Engine.Waveform;
using static Lanehold.Game.Art.SoundKit;

namespace Lanehold.Game.Art;

/// <summary>Sounds of menus, boards and rewards.</summary>
public static class UiSounds
{
    public static IEnumerable<KeyValuePair<string, SoundRecipe>> All() => new Dictionary<string, SoundRecipe>
    {
        // a short woody tick with a bright edge: heard on nearly every button, so it must never tire the ear
        ["buttonAll"] = new SoundRecipe(
            Tone(Sine, 1900f, 0.035f, Hit(0.035f, 0.0005f, 3f)) with { FrequencyEnd = 1100f },
            Tone(Triangle, 620f, 0.045f, Hit(0.045f, 0.0005f, 2.5f)) with { Gain = 0.6f },
            Hiss(0.008f, Hit(0.008f, 0.0003f)) with { HighPass = 4000f, Gain = 0.35f })
        { Peak = 0.75f, FadeOut = 0.004f },

        // two quick pickups, a rising run and a held major chord over timpani
        ["win"] = new SoundRecipe(Join(
            Notes((f, t) => Brass(f, t, 0.13f, 0.8f), 0.13f, "G4", "C5", "E5"),
            Brass(Hz("G5"), 0.39f, 0.42f),
            Brass(Hz("E5"), 0.84f, 0.14f, 0.85f),
            Brass(Hz("G5"), 0.99f, 1.3f),
            Brass(Hz("E5"), 0.99f, 1.3f, 0.45f),
            Brass(Hz("C5"), 0.99f, 1.3f, 0.45f),
            Brass(Hz("C4"), 0.99f, 1.3f, 0.4f),
            new[]
            {
                Thump(110f, 80f, 0.35f, 0.39f, 0.7f),
                Thump(110f, 80f, 0.3f, 0.84f, 0.5f),
                Thump(98f, 60f, 0.9f, 0.99f, 0.9f),
                Hiss(1.3f, Hit(1.3f, 0.002f, 3f)) with { Start = 0.99f, HighPass = 5000f, Gain = 0.12f },
            },
            Notes((f, t) => new[] { Bell(f, 1.25f + t, 0.9f, 0.22f, 2f, 1f) }, 0.08f, "C6", "E6", "G6", "C7")))
        { EchoDelay = 0.11f, EchoFeedback = 0.25f, EchoMix = 0.2f, FadeOut = 0.1f },

        // the falling half-step phrase of a lost battle, the last note sagging
        ["lose"] = new SoundRecipe(Join(
            Notes((f, t) => Brass(f, t, 0.34f, 0.8f), 0.4f, "G4", "F#4", "F4"),
            new[]
            {
                Tone(Saw, Hz("E4"), 1.1f, new(0.03f, 0.2f, 0.7f, 0.5f)) with { Start = 1.2f, FrequencyEnd = Hz("D4"), LowPass = 2200f, LowPassEnd = 600f, VibratoRate = 4.5f, VibratoDepth = 0.3f, Gain = 0.7f },
                Tone(Square, Hz("E4"), 1.1f, new(0.03f, 0.2f, 0.7f, 0.5f)) with { Start = 1.2f, FrequencyEnd = Hz("D4"), Duty = 0.3f, LowPass = 1600f, VibratoRate = 4.5f, VibratoDepth = 0.3f, Gain = 0.3f },
                Tone(Triangle, Hz("E2"), 2.0f, Swell(0.3f, 0.8f, 0.8f)) with { Start = 0.3f, Gain = 0.45f },
                Tone(Triangle, Hz("B2"), 2.0f, Swell(0.3f, 0.8f, 0.8f)) with { Start = 0.3f, Gain = 0.25f },
            }))
        { LowPass = 5000f, EchoDelay = 0.14f, EchoFeedback = 0.2f, EchoMix = 0.2f, FadeOut = 0.1f },

        // the classic two-step ting: a short low note flipping up a fourth into a ringing one
        ["Coin"] = new SoundRecipe(
            Tone(Square, Hz("B5"), 0.07f, new(0.001f, 0.02f, 0.7f, 0.01f)) with { Duty = 0.5f, LowPass = 6000f, Gain = 0.5f },
            Tone(Square, Hz("E6"), 0.38f, Hit(0.38f, 0.001f, 2.2f)) with { Start = 0.065f, Duty = 0.5f, LowPass = 7000f, Gain = 0.5f },
            Bell(Hz("E7"), 0.065f, 0.3f, 0.25f, 2f, 0.8f))
        { Peak = 0.8f },

        // a flat double buzz: clearly "no", but short and not harsh
        ["error"] = new SoundRecipe(Repeat(new[]
            {
                Tone(Square, 110f, 0.11f, new(0.004f, 0.02f, 0.8f, 0.02f)) with { LowPass = 1600f },
                Tone(Square, 116.5f, 0.11f, new(0.004f, 0.02f, 0.8f, 0.02f)) with { LowPass = 1600f, Duty = 0.35f },
                Tone(Saw, 55f, 0.11f, new(0.004f, 0.02f, 0.8f, 0.02f)) with { LowPass = 900f, Gain = 0.6f },
            }, 2, 0.14f, 0.85f))
        { Peak = 0.75f, Drive = 1.5f },

        // a bright run up two octaves of a major chord, bells over a rising shimmer, landing on a chord
        ["UpgradeSuccess"] = new SoundRecipe(Join(
            Notes((f, t) => new[] { Bell(f, t, 0.45f, 0.8f, 2f, 1.4f), Tone(Square, f, 0.08f, Hit(0.08f)) with { Start = t, Duty = 0.25f, LowPass = 5000f, Gain = 0.2f } },
                0.065f, "C5", "E5", "G5", "C6", "E6", "G6"),
            Chime(Hz("C7"), 0.39f, 0.9f, 0.6f),
            Chime(Hz("G6"), 0.39f, 0.9f, 0.4f),
            Chime(Hz("E6"), 0.39f, 0.9f, 0.4f),
            new[]
            {
                Tone(Sine, 500f, 0.5f, Swell(0.3f, 0.2f)) with { FrequencyEnd = 2000f, Gain = 0.15f, TremoloRate = 18f, TremoloDepth = 0.6f },
                Hiss(0.9f, Swell(0.2f, 0.6f, 0.6f)) with { HighPass = 8000f, Gain = 0.08f, Start = 0.2f },
            }))
        { EchoDelay = 0.09f, EchoFeedback = 0.3f, EchoMix = 0.3f, FadeOut = 0.06f },

        // coins pouring into the purse: a run of tings and the chink of the pile
        ["coinCredit"] = new SoundRecipe(Join(
            Repeat(new[]
            {
                Tone(Square, Hz("B5"), 0.05f, new(0.001f, 0.02f, 0.6f, 0.01f)) with { LowPass = 6000f, Gain = 0.35f },
                Tone(Square, Hz("E6"), 0.16f, Hit(0.16f)) with { Start = 0.045f, LowPass = 7000f, Gain = 0.35f },
            }, 3, 0.085f, 0.85f),
            new[]
            {
                Bell(Hz("E7"), 0.3f, 0.4f, 0.35f, 1.41f, 2f),
                Bell(Hz("B6"), 0.33f, 0.35f, 0.25f, 1.41f, 2f),
                Hiss(0.08f, Hit(0.08f)) with { Start = 0.28f, HighPass = 6000f, Gain = 0.2f },
            }))
        { Peak = 0.8f },

        // a card being played: a rising magic whoosh that lands on a bell
        ["cardSummon"] = new SoundRecipe(
            Whoosh(0.35f, 400f, 4000f, gain: 1.8f),
            Tone(Sine, 300f, 0.32f, Swell(0.25f, 0.07f)) with { FrequencyEnd = 1200f, Gain = 0.3f, VibratoRate = 14f, VibratoDepth = 0.3f },
            Bell(Hz("G6"), 0.3f, 0.5f, 0.6f, 2f, 1.2f),
            Bell(Hz("D7"), 0.33f, 0.4f, 0.3f, 2f, 1f),
            Thump(180f, 90f, 0.12f, 0.3f, 0.4f))
        { EchoDelay = 0.08f, EchoFeedback = 0.2f, EchoMix = 0.2f },

        // a soft falling pair of blips when the game stops
        ["pause"] = new SoundRecipe(
            Tone(Triangle, Hz("A5"), 0.08f, Hit(0.08f, 0.002f)) with { Gain = 0.9f },
            Tone(Triangle, Hz("E5"), 0.14f, Hit(0.14f, 0.002f)) with { Start = 0.075f },
            Tone(Sine, Hz("E6"), 0.1f, Hit(0.1f)) with { Start = 0.075f, Gain = 0.2f })
        { Peak = 0.7f },
    };
}
