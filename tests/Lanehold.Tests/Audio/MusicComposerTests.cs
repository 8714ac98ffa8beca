/*
 * Checks how note patterns turn into timed events and how a music recipe turns into a looping
 * clip. The pattern tests compare whole event lists, while the render tests look at the finished
 * track's length, peak and loop seam.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Audio;

public class MusicComposerTests
{
    [Fact]
    public void Pattern_holds_extend_notes_and_repeat_over_the_track()
    {
        // The space and the bar line take no slot, so the pattern is 7 steps long. Over 10 steps
        // it starts again at 7, where "1-" fits and the rest falls on step 9.
        var events = NotePattern.Read("1-.5-- |8", 1, 10);
        Assert.Equal(new[]
        {
            new PatternEvent(0, 2, '1'), new PatternEvent(3, 3, '5'), new PatternEvent(6, 1, '8'),
            new PatternEvent(7, 2, '1'),
        }, events);
    }

    [Fact]
    public void Pattern_with_wider_slots_counts_in_steps()
    {
        var events = NotePattern.Read("3-.", 2, 12);
        Assert.Equal(new[] { new PatternEvent(0, 4, '3'), new PatternEvent(6, 4, '3') }, events);
    }

    [Fact]
    public void A_chord_held_across_the_loop_point_wraps_instead_of_clicking()
    {
        // a sustained sine chord ringing over the end: without wrapping, the first sample would be silence
        var recipe = new MusicRecipe
        {
            Bpm = 120f, Bars = 1, Pad = "x---------------",
            PadSound = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Swell(0.05f, 0.5f) },
        };
        var s = MusicComposer.Render(recipe).ToFloats();
        Assert.Equal(recipe.LoopSamples, s.Length);
        // Two samples are checked because a sine may be crossing zero at one of them.
        Assert.True(Math.Abs(s[^1]) > 0.01f || Math.Abs(s[^2]) > 0.01f, "the chord should still sound at the end");
        Assert.True(Math.Abs(s[0] - s[^1]) < 0.02f, $"seam {Math.Abs(s[0] - s[^1])}");
    }

    [Fact]
    public void Track_length_is_whole_bars_at_the_tempo()
    {
        // 16 bars of 4 beats at 60 / 150 = 0.4 s a beat make 25.6 s.
        var recipe = new MusicRecipe { Bpm = 150f, Bars = 16, SampleRate = 22050, Kick = "x...", Bass = "1-1-" };
        var clip = MusicComposer.Render(recipe);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(25.6f, clip.Length, 3);
        Assert.Equal(0.6f, AudioEffects.Peak(clip.ToFloats()), 3);
    }
}
