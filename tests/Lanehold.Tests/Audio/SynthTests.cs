/*
 * Checks the synthesizer that renders sound layers and whole recipes into samples. Pitch is
 * measured by counting zero crossings over a known time, loudness by peaks, and the filter by how
 * much neighbouring samples differ. RenderLayer takes a rate and a noise seed and returns the raw
 * samples of one layer, while Render yields a finished clip with its echo and its peak set.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Audio;

public class SynthTests
{
    private const int Rate = 44100;

    /// <summary>
    /// A wave goes from below zero to zero or above once a cycle, so the count over one second is
    /// its frequency. The loop starts at 1 or later because it reads the sample before.
    /// </summary>
    private static int RisingCrossings(float[] s, int from, int to)
    {
        int count = 0;
        for (int i = Math.Max(1, from); i < to; i++)
            if (s[i - 1] < 0f && s[i] >= 0f) count++;
        return count;
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void Oscillators_play_at_their_frequency(Waveform wave)
    {
        var s = Synth.RenderLayer(SoundLayer.Tone(wave, 441f, 1f), Rate, 1);
        // The wave starts without a negative sample before it, so its first cycle may go
        // uncounted; the range allows for that and for the cut at the end.
        Assert.InRange(RisingCrossings(s, 0, s.Length), 439, 442);
    }

    [Fact]
    public void Sweep_arrives_at_its_end_pitch_and_stays()
    {
        var layer = SoundLayer.Tone(Waveform.Sine, 200f, 1f) with { FrequencyEnd = 800f, SweepTime = 0.5f };
        var s = Synth.RenderLayer(layer, Rate, 1);
        // From 0.6 s to 0.9 s the sweep is over: 0.3 s at 800 Hz is 240 cycles. The first 0.05 s
        // holds 10 cycles at 200 Hz, or slightly more as the pitch is already rising.
        Assert.InRange(RisingCrossings(s, Rate * 6 / 10, Rate * 9 / 10), 238, 242);
        Assert.InRange(RisingCrossings(s, 0, Rate / 20), 9, 12);
    }

    [Fact]
    public void Envelope_shapes_the_layer_and_ends_silent()
    {
        // The level climbs to 1 in 0.1 s, drops to 0.5 over the next 0.1 s, holds, and fades out
        // in the last 0.2 s, so 0.9 s is halfway down the fade.
        var env = new Envelope(0.1f, 0.1f, 0.5f, 0.2f);
        Assert.Equal(0f, env.Level(0f, 1f));
        Assert.Equal(0.5f, env.Level(0.05f, 1f), 3);
        Assert.Equal(1f, env.Level(0.1f, 1f), 3);
        Assert.Equal(0.5f, env.Level(0.5f, 1f), 3);
        Assert.True(env.Level(0.9f, 1f) < 0.5f);
        Assert.Equal(0f, env.Level(1f, 1f));
    }

    [Fact]
    public void Render_normalises_to_the_peak_and_keeps_room_for_the_echo()
    {
        // A gain of 3 would go far past full scale, so a peak of 0.9 shows that the finished mix
        // is scaled. The dry sound lasts 0.2 s, and a length over 0.45 s leaves room for several
        // echoes.
        var recipe = new SoundRecipe(SoundLayer.Tone(Waveform.Square, 300f, 0.2f, Envelope.Hit(0.2f)) with { Gain = 3f })
        {
            EchoDelay = 0.1f, EchoFeedback = 0.5f, EchoMix = 0.5f,
        };
        var clip = Synth.Render(recipe);
        Assert.Equal(0.9f, AudioEffects.Peak(clip.ToFloats()), 4);
        Assert.True(clip.Length > 0.45f, $"length {clip.Length}");
        // the echo is audible after the dry sound has ended
        Assert.True(AudioEffects.Peak(clip.ToFloats()[(int)(0.25f * Rate)..(int)(0.3f * Rate)]) > 0.1f);
    }

    [Fact]
    public void Noise_follows_its_seed()
    {
        var a = Synth.RenderLayer(SoundLayer.Hiss(0.05f), Rate, 1);
        var b = Synth.RenderLayer(SoundLayer.Hiss(0.05f), Rate, 2);
        Assert.Equal(a, Synth.RenderLayer(SoundLayer.Hiss(0.05f), Rate, 1));
        Assert.NotEqual(a, b);
    }

    [Fact]
    public void Low_pass_takes_the_edge_off_noise()
    {
        // Dividing by the mean level keeps the filtered noise from passing as smoother only
        // because it is quieter. Skip(1) pairs each sample with the one before it, s[i].
        static float Roughness(float[] s) => s.Skip(1).Select((v, i) => Math.Abs(v - s[i])).Average() / s.Select(Math.Abs).Average();
        var raw = Synth.RenderLayer(SoundLayer.Hiss(0.2f), Rate, 3);
        var dull = Synth.RenderLayer(SoundLayer.Hiss(0.2f) with { LowPass = 500f }, Rate, 3);
        Assert.True(Roughness(dull) < Roughness(raw) * 0.4f, $"{Roughness(dull)} vs {Roughness(raw)}");
    }
}
