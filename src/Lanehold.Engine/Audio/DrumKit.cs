/*
 * Groups five recipes that MusicComposer renders at the track's sample rate, caches by recipe and
 * rate, and mixes into the loop at the steps its patterns name. Standard is the kit a MusicRecipe
 * uses unless given another. A with-expression can swap one drum and keep the rest.
 */
namespace Lanehold.Engine;

/// <summary>The drum hits of a music track, each one sound recipe (rendered once, then copied at every hit).</summary>
public sealed record DrumKit
{
    public SoundRecipe Kick { get; init; }
    /// <summary>
    /// An 'x' plays at 1.6 times DrumGain and an 'o' at 0.7, so the default 0.8 gives 1.28 and 0.56
    /// before the soft clip.
    /// </summary>
    public SoundRecipe Snare { get; init; }
    public SoundRecipe Hat { get; init; }
    /// <summary>
    /// Picked by 'o' on the hat line; a following closed hat mixes over its tail without cutting
    /// it.
    /// </summary>
    public SoundRecipe OpenHat { get; init; }
    /// <summary>
    /// Rendered only when the track lists crash bars.
    /// </summary>
    public SoundRecipe Crash { get; init; }

    public DrumKit(SoundRecipe kick, SoundRecipe snare, SoundRecipe hat, SoundRecipe openHat, SoundRecipe crash)
    {
        this.Kick = kick;
        this.Snare = snare;
        this.Hat = hat;
        this.OpenHat = openHat;
        this.Crash = crash;
    }

    /// <summary>A punchy electronic kit: a swept sine kick, a tone-and-noise snare, bright short hats.</summary>
    public static readonly DrumKit Standard = new(
        kick: new SoundRecipe(
            SoundLayer.Tone(Waveform.Sine, 150f, 0.32f, Envelope.Hit(0.32f, 0.001f, 2.5f)) with { FrequencyEnd = 44f, SweepTime = 0.09f },
            SoundLayer.Hiss(0.012f, Envelope.Hit(0.012f, 0.0005f)) with { LowPass = 3000f, Gain = 0.35f }) { Drive = 1.6f, Peak = 1f },
        snare: new SoundRecipe(
            SoundLayer.Tone(Waveform.Triangle, 210f, 0.09f, Envelope.Hit(0.09f, 0.001f)) with { FrequencyEnd = 160f, Gain = 0.6f },
            SoundLayer.Hiss(0.2f, Envelope.Hit(0.2f, 0.001f, 3f)) with { HighPass = 900f, LowPass = 9000f, Gain = 0.9f }) { Peak = 0.85f },
        hat: new SoundRecipe(
            SoundLayer.Hiss(0.045f, Envelope.Hit(0.045f, 0.0005f, 3f)) with { HighPass = 7000f }) { Peak = 0.5f },
        openHat: new SoundRecipe(
            SoundLayer.Hiss(0.22f, Envelope.Hit(0.22f, 0.001f, 2f)) with { HighPass = 6000f }) { Peak = 0.45f },
        crash: new SoundRecipe(
            SoundLayer.Hiss(1.6f, Envelope.Hit(1.6f, 0.002f, 3f)) with { HighPass = 4000f },
            SoundLayer.Tone(Waveform.Square, 523f, 1.2f, Envelope.Hit(1.2f, 0.002f, 4f)) with { FmRatio = 1.41f, FmDepth = 6f, HighPass = 3000f, Gain = 0.25f }) { Peak = 0.55f });
}
