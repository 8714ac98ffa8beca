/*
 * Checks when a clip store keeps, releases and remakes the samples of its clips, with a small
 * counting factory in place of the real recipes. Each test asks a store for clips, then turns it
 * silent or moves it to a new scene, and reads back sample counts, frame counts and object
 * identity. A clip object outlives its samples: Stored becomes empty while Frames and Length keep
 * their values. The last test leaves the fake aside and compares computed lengths with clips from
 * the real sound bank.
 */
using Lanehold.Engine;
using Lanehold.Game.Art;

namespace Lanehold.Tests.Audio;

public class ClipStoreTests
{
    /// <summary>
    /// Tone makes Rate / 2 = 4000 frames, so its clips last 4000 / 8000 = 0.5 s, the length
    /// expected below.
    /// </summary>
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
        // "a" was made once before the switch and then reused; "b" came after it and went only
        // through the length maker.
        Assert.Equal((1, 1), (c.Made, c.Lengths));
        Assert.Equal((0, 0, 0.5f, 0.5f), (a.Stored.Length, b.Stored.Length, a.Length, b.Length));
        // the voice that played it ends, and a released clip does not start
        mixer.Render(new float[64]);
        Assert.False(mixer.IsPlaying(voice));
        Assert.Equal(0, mixer.Play(b, 1f, false));
        Assert.Throws<KeyNotFoundException>(() => store.Get("c"));
    }

    [Fact]
    public void A_scene_change_lets_go_of_what_the_last_scene_did_not_ask_for_and_a_later_ask_makes_it_anew()
    {
        var c = new Counting();
        var store = c.Store();
        var a = store.Get("a");
        // Warm makes the clip without counting as an ask, which is the only difference between a
        // and b in the sweep below.
        var b = store.Warm("b");
        // made ahead but not asked for: it goes; what the scene asked for stays while the scene lasts
        store.ForgetUnasked(_ => true);
        Assert.Equal((true, false), (store.Holds("a"), store.Holds("b")));
        Assert.Equal((Rate / 2, 0, Rate / 2), (a.Stored.Length, b.Stored.Length, b.Frames));

        store.NewScene();
        // The filter spares "a" although this scene has not asked for it yet. The Get after it
        // then counts as an ask, so another NewScene is needed before it can go.
        store.ForgetUnasked(n => n != "a");
        Assert.Same(a, store.Get("a"));
        store.NewScene();
        store.ForgetUnasked(_ => true);
        // whatever still holds the old clip (a scene left behind) holds no samples; asking again makes it anew
        Assert.Equal(0, a.Stored.Length);
        var again = store.Get("a");
        Assert.NotSame(a, again);
        // Three renders: a, b, and a once more.
        Assert.Equal((Rate / 2, 3), (again.Stored.Length, c.Made));
    }

    [Fact]
    public async Task A_clip_still_being_made_when_the_game_turns_silent_lets_its_samples_go_when_done()
    {
        // The two events fix the order: entered proves the maker is running before PlaySilently is
        // called, and go holds it there until afterwards.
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
