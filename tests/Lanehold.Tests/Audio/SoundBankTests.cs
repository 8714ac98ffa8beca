using Lanehold.Engine;
using Lanehold.Game.Art;

namespace Lanehold.Tests.Audio;

public class SoundBankTests
{
    // the clip names the game's code plays; a typo here or in the catalogue is a silent game
    private static readonly string[] Required =
    {
        "buttonAll", "win", "lose", "Coin", "error", "gun1", "gun2", "gun3", "gun4", "gun5", "gun6", "endBullet",
        "atkPlayer1", "atkPlayer1_1", "atkPlayer2", "atkPlayer3", "UpgradeSuccess",
        "atkUnit1", "atkUnit2", "atkUnit3", "atkUnit4", "atkUnit5", "atkUnit6", "atkUnit7",
        "explosion", "enemyHit", "enemyDie", "bossRoar", "heroHurt", "heal", "freeze", "poison", "special",
        "coinCredit", "cardSummon", "pause",
        "musicBattle1", "musicBattle2", "musicMenu", "musicShop", "musicMap",
    };

    public static TheoryData<string> AllNames()
    {
        var data = new TheoryData<string>();
        foreach (string name in Required.Union(SoundBank.Names)) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_clip_renders_audible_finite_samples_within_full_scale(string name)
    {
        Assert.Contains(name, SoundBank.Names);
        var clip = SoundBank.Get(name);

        Assert.Equal(name, clip.Name);
        Assert.True(clip.Frames > 0);
        Assert.All(clip.ToFloats(), s => Assert.True(float.IsFinite(s) && s >= -1f && s <= 1f, $"sample {s}"));
        float peak = AudioEffects.Peak(clip.ToFloats());
        Assert.InRange(peak, 0.3f, 0.95f);
        Assert.Same(clip, SoundBank.Get(name));
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Effects_start_and_end_at_silence(string name)
    {
        if (MusicRecipes.All.ContainsKey(name)) return;
        var s = SoundBank.Get(name).ToFloats();
        Assert.Equal(0f, s[0], 3);
        Assert.Equal(0f, s[^1], 3);
    }

    [Fact]
    public void Unknown_name_says_which()
    {
        var e = Assert.Throws<KeyNotFoundException>(() => SoundBank.Get("kazoo"));
        Assert.Equal("unknown sound \"kazoo\"", e.Message);
    }

    [Theory]
    [InlineData("explosion")]
    [InlineData("atkUnit4")]
    [InlineData("gun4")]
    public void Same_recipe_renders_the_same_samples(string name)
    {
        var recipe = SoundRecipes.All[name];
        Assert.Equal(Synth.Render(recipe).ToFloats(), Synth.Render(recipe).ToFloats());
    }

    [Fact]
    public void Same_music_recipe_renders_the_same_samples()
    {
        var recipe = MusicRecipes.All["musicShop"];
        Assert.Equal(MusicComposer.Render(recipe).ToFloats(), MusicComposer.Render(recipe).ToFloats());
    }

    public static TheoryData<string> MusicNames() => new(MusicRecipes.All.Keys);

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void Music_tracks_loop_without_a_jump(string name)
    {
        var clip = SoundBank.Get(name);
        var s = clip.ToFloats();
        Assert.InRange(clip.Length, 16f, 32f);

        // the step from the last sample back to the first is no bigger than the steps around it
        int window = clip.SampleRate / 50;
        float local = 0f;
        for (int i = 1; i < window; i++)
            local = Math.Max(local, Math.Max(Math.Abs(s[i] - s[i - 1]), Math.Abs(s[^i] - s[^(i + 1)])));
        Assert.True(Math.Abs(s[0] - s[^1]) <= Math.Max(local, 0.01f), $"seam {Math.Abs(s[0] - s[^1])}, around it {local}");
    }
}
