/*
 * Checks the mixer that turns playing clips into output samples: voice limits, spacing, loudness
 * levels, music ducking, peak limiting, and the 16-bit storage and resampling of clips. Tests
 * start voices with Play and then call Render, which both fills a buffer and moves the mixer's
 * time on, so the order and size of the renders matter. Play returns 0 when no voice was started.
 * Clips are synthetic tones at a low rate, which keeps the expected numbers easy to work out.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Audio;

public class SoundMixerTests
{
    private const int Rate = 8000;

    /// <summary>A clip of a steady sine at the given amplitude.</summary>
    private static AudioClip Tone(string name, float amplitude, float seconds, float hz = 200f)
    {
        var s = new float[(int)(seconds * Rate)];
        for (int i = 0; i < s.Length; i++) s[i] = amplitude * MathF.Sin(2 * MathF.PI * hz * i / Rate);
        return new AudioClip(name, s, Rate);
    }

    /// <summary>
    /// Rendering moves the mixer on by this many samples, so tests also call this just to let time
    /// pass: 2 * Rate is two seconds.
    /// </summary>
    private static float Peak(SoundMixer mixer, int samples)
    {
        var buffer = new float[samples];
        mixer.Render(buffer);
        return buffer.Max(MathF.Abs);
    }

    [Fact]
    public void A_clip_over_its_limit_is_dropped_or_steals_the_oldest_copy()
    {
        var shot = Tone("shot", 0.1f, 1f);
        var rules = new MixRules { Default = new MixRule(null, 2) };
        var mixer = new SoundMixer(rules, Rate);
        int a = mixer.Play(shot, 1f, false), b = mixer.Play(shot, 1f, false), c = mixer.Play(shot, 1f, false);
        // The third copy exceeds the limit of 2, so it gets 0 and is counted as dropped while the
        // first two play on.
        Assert.Equal((true, true, 0), (a != 0, b != 0, c));
        Assert.Equal((2, 1L), (mixer.VoiceCount, mixer.VoicesDropped));
        // another clip is not held back by this one's limit
        Assert.NotEqual(0, mixer.Play(Tone("other", 0.1f, 1f), 1f, false));

        var plain = new SoundMixer(MixRules.Plain(), Rate);
        var first = plain.Play(shot, 1f, false);
        // With the first one this makes eight plays for seven places, so the last takes the place
        // of the first.
        for (int i = 0; i < 7; i++) plain.Play(shot, 1f, false);
        Assert.Equal(7, plain.VoiceCount);
        Assert.False(plain.IsPlaying(first), "the plain device restarts its oldest copy");
    }

    [Fact]
    public void Copies_started_together_are_spaced_and_finished_voices_free_their_place()
    {
        var shot = Tone("shot", 0.1f, 0.05f);
        var mixer = new SoundMixer(new MixRules { MinSpacing = 0.03f, Default = new MixRule(null, 8) }, Rate);
        Assert.NotEqual(0, mixer.Play(shot, 1f, false));
        // The limit of 8 leaves room, but no time has been rendered since the first copy, so the
        // 0.03 s spacing refuses this one.
        Assert.Equal(0, mixer.Play(shot, 1f, false));
        // The clip is 0.05 * 8000 = 400 frames long; 401 samples pass both its end and the
        // 240-sample spacing.
        Peak(mixer, Rate / 20 + 1);
        Assert.Equal(0, mixer.VoiceCount);
        Assert.NotEqual(0, mixer.Play(shot, 1f, false));
    }

    [Theory]
    [InlineData(0.5f, -20f)]
    [InlineData(0.02f, -20f)]
    [InlineData(0.9f, -6f)]
    public void A_level_brings_the_clip_to_that_loudness(float amplitude, float level)
    {
        var clip = Tone("c", amplitude, 0.5f);
        // The cap on gain is set high so that it does not hold back the quiet case: amplitude 0.02
        // is about -37 dB RMS and needs a gain of about 7 to reach -20 dB.
        var rules = new MixRules { Default = new MixRule(level, 4), MaxGain = 100f };
        var mixer = new SoundMixer(rules, Rate);
        mixer.Play(clip, 1f, false);
        // 2000 samples hold 50 whole cycles of the 200 Hz tone, so a cut cycle does not skew the
        // RMS.
        var buffer = new float[Rate / 4];
        mixer.Render(buffer);
        double rms = Math.Sqrt(buffer.Average(x => x * (double)x));
        Assert.InRange(20 * Math.Log10(rms), level - 0.3, level + 0.3);
    }

    [Fact]
    public void The_music_ducks_under_a_ducking_clip_and_comes_back_after()
    {
        var music = Tone("music", 0.5f, 1f);
        // The roar is silent, so the peaks measured below come from the music alone.
        var roar = new AudioClip("roar", new float[Rate / 4], Rate);
        var rules = new MixRules { DuckLevel = 0.3f, DuckHold = 0.1f };
        rules.Clips["roar"] = new MixRule(null, 1, DucksMusic: true);
        var mixer = new SoundMixer(rules, Rate);
        mixer.Play(music, 1f, true);
        float before = Peak(mixer, Rate / 4);
        mixer.Play(roar, 1f, false);
        // This quarter second is thrown away to let the music's level come down before it is
        // measured.
        Peak(mixer, Rate / 4);
        // 666 samples last about 83 ms, less than the 0.1 s hold, so the music is read before it
        // comes back up.
        float ducked = Peak(mixer, Rate / 12);
        Assert.InRange(ducked / before, 0.25f, 0.4f);
        Peak(mixer, 2 * Rate);
        Assert.InRange(Peak(mixer, Rate / 4) / before, 0.97f, 1.01f);
    }

    [Fact]
    public void The_limited_output_never_reaches_full_scale_and_leaves_quiet_sound_alone()
    {
        var rules = new MixRules { Limit = true, Default = new MixRule(null, 16) };
        var mixer = new SoundMixer(rules, Rate);
        // sixteen loud copies a little apart: a sum of up to 14 in a plain mix
        for (int i = 0; i < 16; i++)
        {
            // Each copy has its own name and pitch, so the limit and spacing for copies of one
            // clip do not thin out the sum.
            mixer.Play(Tone("t" + i, 0.9f, 0.5f, 200f + i), 1f, false);
            Assert.True(Peak(mixer, 10) < 1f);
        }
        Assert.True(Peak(mixer, Rate / 2) < 1f);

        var quiet = Tone("q", 0.3f, 0.5f);
        var limited = new SoundMixer(rules, Rate);
        var plain = new SoundMixer(new MixRules(), Rate);
        limited.Play(quiet, 1f, false);
        plain.Play(quiet, 1f, false);
        var a = new float[Rate / 4];
        var b = new float[Rate / 4];
        limited.Render(a);
        plain.Render(b);
        // Exact equality means that for quiet sound the limiter may add neither delay nor any
        // change of gain.
        Assert.Equal(b, a);
    }

    [Fact]
    public void The_knee_is_monotonic_and_stays_under_full_scale()
    {
        float last = 0f;
        for (float x = 0f; x < 50f; x += 0.01f)
        {
            float y = PeakLimiter.Knee(x, 0.89f);
            // Equal neighbours are allowed because the curve gets so flat near the top that two
            // inputs can give the same float.
            Assert.True(y >= last && y < 1f, $"knee({x}) = {y}");
            last = y;
        }
        Assert.Equal(-PeakLimiter.Knee(3f, 0.89f), PeakLimiter.Knee(-3f, 0.89f));
    }

    [Theory]
    [InlineData(0.5f, 16384)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(1e-5f, 0)]
    [InlineData(2.5f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    public void A_clip_stores_each_sample_rounded_to_16_bits_and_held_to_full_scale(float sample, short stored)
    {
        var clip = new AudioClip("x", new[] { 0f, sample }, Rate);
        // 0.5 * 32767 = 16383.5 is stored as 16384, and 1e-5 * 32767 = 0.33 as 0. Too loud a
        // sample is held at 32767 on either side, so -32768 does not occur here, while NaN and
        // infinity become 0 rather than full scale.
        Assert.Equal(stored, clip.Stored[1]);
        Assert.Equal(stored / AudioClip.FullScale, clip[1]);
    }

    [Fact]
    public void A_clip_plays_back_as_made_within_half_a_stored_step_and_halfway_between_samples_when_slowed()
    {
        var source = new float[Rate / 2];
        for (int i = 0; i < source.Length; i++) source[i] = 0.8f * MathF.Sin(i * 0.05f) * MathF.Cos(i * 0.0031f);
        var mixer = new SoundMixer(new MixRules(), Rate);
        mixer.Play(new AudioClip("a", source, Rate), 1f, false);
        var heard = new float[source.Length];
        mixer.Render(heard);
        // Rounding can be off by half a step, 0.5 / 32767 or about 0.000015; the extra 1e-6 allows
        // for float arithmetic.
        for (int i = 0; i < source.Length; i++)
            Assert.True(MathF.Abs(heard[i] - source[i]) <= 0.5f / AudioClip.FullScale + 1e-6f, $"sample {i}: {heard[i]} for {source[i]}");

        // a clip made at half the rate: every second output sample lies halfway between two of the clip's
        var half = new AudioClip("h", source, Rate / 2);
        var slow = new SoundMixer(new MixRules(), Rate);
        slow.Play(half, 1f, false);
        var out2 = new float[200];
        slow.Render(out2);
        // The last round reads out2[197] and half[99], inside the 200 samples rendered.
        for (int i = 0; i < 99; i++)
        {
            Assert.Equal(half[i], out2[2 * i], 5);
            Assert.Equal((half[i] + half[i + 1]) / 2f, out2[2 * i + 1], 5);
        }
    }
}
