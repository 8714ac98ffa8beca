using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Art;
using Lanehold.Game.State;

namespace Lanehold.Tests.App;

/// <summary>
/// The window keeps only the music a scene can play: every track any scene starts must be one its table
/// entry keeps, whatever the player does there (a miss would be read back from disk in the middle of play).
/// </summary>
public sealed class SceneSoundsTests : GameTest
{
    private readonly Action<string>? _log = Platform.Log;

    public override void Dispose()
    {
        Platform.Log = _log;
        GameOptions.Reset();
        base.Dispose();
    }

    /// <summary>Notes each music track started, and those the scene it started in does not keep.</summary>
    private sealed class Ears : IAudioBackend
    {
        public readonly SortedSet<string> Heard = new(StringComparer.Ordinal), Strays = new(StringComparer.Ordinal);
        public Func<string> Scene = () => "";
        public float MasterVolume { get; set; } = 1f;

        public int Play(AudioClip clip, float volume, bool loop)
        {
            if (!MusicRecipes.All.ContainsKey(clip.Name)) return 0;
            Heard.Add(clip.Name);
            if (!SceneSounds.Keeps(Scene(), clip.Name)) Strays.Add($"{Scene()} plays {clip.Name}");
            return 0;
        }

        public void Stop(int voice) { }
        public void SetVolume(int voice, float volume) { }
        public bool IsPlaying(int voice) => false;
        public void Update() { }
    }

    [Fact]
    public void Every_track_a_scene_plays_is_one_it_keeps_whatever_the_player_does()
    {
        Platform.Log = _ => { };
        var ears = new Ears();
        var scenes = new[] { "Menu", "LoadingShop", "SelectMap", "Shop", "Shop", "Shop", "GamePlay", "GamePlay", "GamePlay", "Gallery" };
        for (int run = 0; run < scenes.Length; run++)
        {
            Catalogue.Restore();
            GameState.ResetToDefaults();
            Progress.TutorialStep = run % 2 == 0 ? 7 : 0;
            Progress.HighestUnlockedStage = 20;
            NewWorld(run + 1);
            var world = World;
            world.Audio = ears;
            ears.Scene = () => world.Scenes.ActiveScene;
            world.Scenes.LoadNow(world, scenes[run]);
            var rng = new Random(run);
            for (int frame = 0; frame < 1500; frame++)
            {
                Mash(rng, 0.2);
                Step();
            }
        }
        Assert.Empty(ears.Strays);
        // the runs reach every track, so a table that leaves one out would be caught
        Assert.Equal(MusicRecipes.All.Keys.Order(StringComparer.Ordinal), ears.Heard);
    }
}
