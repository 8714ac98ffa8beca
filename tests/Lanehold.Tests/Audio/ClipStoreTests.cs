using Lanehold.Engine;
using Lanehold.Game.Art;

namespace Lanehold.Tests.Audio;

public class ClipStoreTests
{
    private const int Rate = 8000;

    private static AudioClip Tone(string name) => new(name, Enumerable.Range(0, Rate / 2).Select(i => 0.5f * MathF.Sin(i * 0.1f)).ToArray(), Rate);

    private sealed class Counting
    {
        public int Made, Lengths;
        public ClipStore Store() => new(n => n is "a" or "b", n => { Interlocked.Increment(ref Made); return Tone(n); },
            n => { Interlocked.Increment(ref Lengths); return AudioClip.Silent(n, Rate / 2, Rate); });
    }

    [Fact]
    public void Playing_silently_lets_made_samples_go_and_makes_later_clips_without_any_but_with_their_lengths()
    {
        var c = new Counting();
        var store = c.Store();
        var a = store.Get("a");
        Assert.Same(a, store.Get("a"));
        var mixer = new SoundMixer(new MixRules(), Rate);
        int voice = mixer.Play(a, 1f, true);
        Assert.NotEqual(0, voice);

        store.PlaySilently();
        var b = store.Get("b");
        Assert.Equal((1, 1), (c.Made, c.Lengths));
        Assert.Equal((0, 0, 0.5f, 0.5f), (a.Stored.Length, b.Stored.Length, a.Length, b.Length));
        // the voice that played it ends, and a released clip does not start
        mixer.Render(new float[64]);
        Assert.False(mixer.IsPlaying(voice));
        Assert.Equal(0, mixer.Play(b, 1f, false));
        Assert.Throws<KeyNotFoundException>(() => store.Get("c"));
    }

    [Fact]
    public void Forgotten_clips_are_made_anew_when_asked_for_again_and_the_others_stay()
    {
        var c = new Counting();
        var store = c.Store();
        var a = store.Get("a");
        var b = store.Get("b");
        store.Forget(n => n == "a");
        Assert.Equal((false, true), (store.Holds("a"), store.Holds("b")));
        // whatever still holds the old clip (a scene left behind) holds no samples
        Assert.Equal((0, Rate / 2, Rate / 2), (a.Stored.Length, a.Frames, b.Stored.Length));
        Assert.NotSame(a, store.Get("a"));
        Assert.Same(b, store.Get("b"));
        Assert.Equal(3, c.Made);
    }

    [Fact]
    public async Task A_clip_still_being_made_when_the_game_turns_silent_lets_its_samples_go_when_done()
    {
        using var entered = new ManualResetEventSlim();
        using var go = new ManualResetEventSlim();
        var store = new ClipStore(_ => true, n => { entered.Set(); go.Wait(); return Tone(n); }, n => AudioClip.Silent(n, 1, Rate));
        var making = Task.Run(() => store.Get("slow"));
        Assert.True(entered.Wait(TimeSpan.FromSeconds(10)));
        store.PlaySilently();
        go.Set();
        var clip = await making;
        Assert.Equal((0, Rate / 2), (clip.Stored.Length, clip.Frames));
    }

    [Fact]
    public void Every_clip_is_as_long_without_its_samples_as_rendered()
    {
        foreach (var (name, recipe) in SoundRecipes.All)
            Assert.True(Synth.Frames(recipe) == SoundBank.Get(name).Frames, name);
        foreach (var (name, music) in MusicRecipes.All)
            Assert.True(MusicComposer.Frames(music) == SoundBank.Get(name).Frames, name);
    }
}
