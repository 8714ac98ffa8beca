namespace Lanehold.Engine;

/// <summary>The drum hits of a music track, each one sound recipe (rendered once, then copied at every hit).</summary>
public sealed record DrumKit
{
    public SoundRecipe kick { get; init; }
    public SoundRecipe snare { get; init; }
    public SoundRecipe hat { get; init; }
    public SoundRecipe openHat { get; init; }
    public SoundRecipe crash { get; init; }

    public DrumKit(SoundRecipe kick, SoundRecipe snare, SoundRecipe hat, SoundRecipe openHat, SoundRecipe crash)
    {
        this.kick = kick;
        this.snare = snare;
        this.hat = hat;
        this.openHat = openHat;
        this.crash = crash;
    }

    /// <summary>A punchy electronic kit: a swept sine kick, a tone-and-noise snare, bright short hats.</summary>
    public static readonly DrumKit Standard = new(
        kick: new SoundRecipe(
            SoundLayer.Tone(Waveform.Sine, 150f, 0.32f, Envelope.Hit(0.32f, 0.001f, 2.5f)) with { frequencyEnd = 44f, sweepTime = 0.09f },
            SoundLayer.Hiss(0.012f, Envelope.Hit(0.012f, 0.0005f)) with { lowPass = 3000f, gain = 0.35f }) { drive = 1.6f, peak = 1f },
        snare: new SoundRecipe(
            SoundLayer.Tone(Waveform.Triangle, 210f, 0.09f, Envelope.Hit(0.09f, 0.001f)) with { frequencyEnd = 160f, gain = 0.6f },
            SoundLayer.Hiss(0.2f, Envelope.Hit(0.2f, 0.001f, 3f)) with { highPass = 900f, lowPass = 9000f, gain = 0.9f }) { peak = 0.85f },
        hat: new SoundRecipe(
            SoundLayer.Hiss(0.045f, Envelope.Hit(0.045f, 0.0005f, 3f)) with { highPass = 7000f }) { peak = 0.5f },
        openHat: new SoundRecipe(
            SoundLayer.Hiss(0.22f, Envelope.Hit(0.22f, 0.001f, 2f)) with { highPass = 6000f }) { peak = 0.45f },
        crash: new SoundRecipe(
            SoundLayer.Hiss(1.6f, Envelope.Hit(1.6f, 0.002f, 3f)) with { highPass = 4000f },
            SoundLayer.Tone(Waveform.Square, 523f, 1.2f, Envelope.Hit(1.2f, 0.002f, 4f)) with { fmRatio = 1.41f, fmDepth = 6f, highPass = 3000f, gain = 0.25f }) { peak = 0.55f });
}
