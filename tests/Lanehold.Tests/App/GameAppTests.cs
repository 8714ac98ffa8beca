/*
 * Drives GameApp through its life from Create and Start over single frames to Quit, and judges it
 * by the JSON in the save file and by the static state it leaves. App builds a game on the test's
 * own save path, and SavedFile reads that path back, so the assertions see what reached the disk
 * and not what is still in memory. Settings that the app reads are set before it is created. The
 * static hooks are captured beforehand and restored in Dispose, as they would otherwise leak into
 * later tests.
 */
using System.Text.Json;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Battle;
using Lanehold.Game.Services;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Lanehold.Tests.State;

namespace Lanehold.Tests.App;

/// <summary>The app loop run in-process, headless, against a scratch save file.</summary>
public class GameAppTests : StateTestBase, IDisposable
{
    /// <summary>
    /// A scene with nothing in it, used as the target of a scene change.
    /// </summary>
    private const string OtherScene = "AppTests/Empty";
    /// <summary>
    /// Field initialisers run before the base constructor and before GameSetup.Init below, so these
    /// hold the values from before any set-up of this test.
    /// </summary>
    private readonly IDeviceInfo _device = Platform.Device;
    private readonly ILinkOpener _links = Platform.Links;
    private readonly IAdsKit _ads = RewardedVideoController.Kit;
    private readonly IGameService? _service = LeaderboardController.Service;
    private readonly Action<string>? _log = Platform.Log;

    public GameAppTests()
    {
        GameSetup.Init();
        // The catalogue is static while xUnit builds a new instance for each test, so the scene
        // may already be registered from an earlier one.
        if (!SceneCatalog.Has(OtherScene)) SceneCatalog.Register(OtherScene, () => { });
    }

    void IDisposable.Dispose()
    {
        // The base class cleans up first; the captured hooks go back after it, so they have the
        // last word.
        Dispose();
        Platform.Device = _device;
        Platform.Links = _links;
        RewardedVideoController.Kit = _ads;
        LeaderboardController.Service = _service;
        Platform.Log = _log;
        GameOptions.Reset();
    }

    /// <summary>
    /// Puts --headless and the scratch save after the caller's arguments. A refused command line or
    /// a null from Create fails the test here with its own error text.
    /// </summary>
    private GameApp App(params string[] args)
    {
        var options = CommandLine.Parse(args.Concat(new[] { "--headless", "--save", SavePath }).ToArray());
        Assert.True(options.Ok, options.Error);
        var app = GameApp.Create(options, out var error);
        Assert.True(app != null, error);
        return app!;
    }

    private JsonElement SavedFile()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(SavePath));
        // The clone outlives the document; an element of the disposed document would throw when
        // read by the caller.
        return doc.RootElement.Clone();
    }

    [Fact]
    public void A_headless_run_of_N_frames_saves_every_key_and_prints_the_summary_last()
    {
        var app = App("--frames", "600");
        var output = new StringWriter();
        Assert.Equal(0, app.RunHeadless(output));
        Assert.Equal(600, app.FramesRun);

        var saved = SavedFile();
        Assert.Equal(JsonValueKind.Object, saved.ValueKind);
        var keys = saved.EnumerateObject().ToList();
        // The count is exact, so adding a key to the save means changing it here.
        Assert.Equal(26, keys.Count);
        Assert.All(keys, p => Assert.True(
            p.Value.ValueKind == JsonValueKind.Number ||
            p.Value.ValueKind == JsonValueKind.Array && p.Value.EnumerateArray().All(v => v.ValueKind == JsonValueKind.Number),
            $"{p.Name} is {p.Value.ValueKind}"));
        // This test writes no save beforehand, so 10000 is what a new game starts with.
        Assert.Equal(10000, saved.GetProperty("totalCoin").GetInt32());

        var last = output.ToString().TrimEnd().Split('\n')[^1];
        Assert.StartsWith("summary: ", last);
        using var summary = JsonDocument.Parse(last["summary: ".Length..]);
        var fields = summary.RootElement.EnumerateObject().ToList();
        // The order counts as well as the names: the checks below pick scene, result and frames by
        // the positions 0, 2 and 5.
        Assert.Equal(new[] { "scene", "stage", "result", "stars", "kills", "frames", "totalCoin", "totalGem" }, fields.Select(f => f.Name));
        Assert.Equal("Menu", fields[0].Value.GetString());
        Assert.Equal("none", fields[2].Value.GetString());
        Assert.Equal(600, fields[5].Value.GetInt32());
        Assert.All(fields.Where(f => f.Name is not ("scene" or "result")), f => Assert.Equal(JsonValueKind.Number, f.Value.ValueKind));
    }

    [Fact]
    public void Progress_is_saved_at_a_scene_change_and_at_a_pause()
    {
        var app = App("--scene", "Gallery");
        app.Start();
        app.Frame();
        Wallet.Coins = 4321;
        app.World.Scenes.Load(OtherScene);
        // The scene change is carried out within this frame, and the save with it.
        app.Frame();
        Assert.Equal(4321, SavedFile().GetProperty("totalCoin").GetInt32());

        Wallet.Gems = 77;
        // Resume does not write: the file still says 100 gems while memory holds 77, and only the
        // pause after it brings 77 to the disk.
        app.Resume();
        Assert.Equal(100, SavedFile().GetProperty("totalGem").GetInt32());
        app.Pause();
        Assert.Equal(77, SavedFile().GetProperty("totalGem").GetInt32());

        Wallet.Gems = 78;
        app.Quit();
        Assert.Equal(78, SavedFile().GetProperty("totalGem").GetInt32());
        Assert.True(app.Done);
    }

    [Fact]
    public void The_saved_game_is_loaded_at_start_and_the_stage_comes_from_the_command_line()
    {
        // A save with only two keys must load. Its key_stage of 12 sets the highest unlocked
        // stage, while --stage 7 sets just the selected one.
        File.WriteAllText(SavePath, "{\"totalCoin\": 555, \"key_stage\": 12}");
        var app = App("--scene", "Gallery", "--stage", "7", "--lang", "vi", "--seed", "9");
        app.Start();
        Assert.Equal(555, Wallet.Coins);
        Assert.Equal(12, Progress.HighestUnlockedStage);
        Assert.Equal(7, BattleState.SelectedStage);
        Assert.True(Platform.IsVietnamese);
        Assert.Equal(9, Rand.Seed);
        Assert.Equal(1, app.World.FindComponents<SaveGameController>().Count(c => c.IsAlive()));
        Assert.Equal("Gallery", app.World.Scenes.ActiveScene);
    }

    /// <summary>
    /// With muting off, the volume stays at 1 while away; coming back must give 1 in both rows.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void Losing_focus_mutes_when_wanted_and_coming_back_plays_again(bool mute, float away)
    {
        GameSettings.Current.MuteOnFocusLoss = mute;
        var app = App("--scene", "Menu");
        app.Start();
        app.Frame();
        app.FocusLost();
        Assert.Equal(away, AudioListener.Volume);
        app.Resume();
        Assert.Equal(1f, AudioListener.Volume);
    }

    [Fact]
    public void Quit_on_the_start_menu_ends_the_run_and_saves()
    {
        var app = App("--scene", "Menu");
        app.Start();
        app.Frame();
        Wallet.Coins = 1357;
        app.World.Input.TapKey(Lanehold.Game.Map.MapKeys.MenuQuit);
        app.Frame();
        Assert.True(app.Done);
        // Done only reports that the run is over; the test then calls Quit itself, before it reads
        // the file.
        app.Quit();
        Assert.Equal(1357, SavedFile().GetProperty("totalCoin").GetInt32());
    }

    /// <summary>
    /// Focus is lost twice with a frame between, so a second loss must not stack another pause
    /// board on the first. The coins must reach the disk whether or not the battle pauses.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_focus_pauses_the_battle_once_when_wanted_and_always_saves(bool pauseOnFocusLoss)
    {
        GameSettings.Current.PauseOnFocusLoss = pauseOnFocusLoss;
        var app = App("--stage", "0");
        app.Start();
        for (int i = 0; i < 30; i++) app.Frame();
        Assert.Equal("GamePlay", app.World.Scenes.ActiveScene);
        Wallet.Coins = 2468;

        app.FocusLost();
        app.Frame();
        app.FocusLost();
        app.Frame();
        int boards = app.World.FindComponents<PauseBoard>().Count(b => b.IsAlive());
        Assert.Equal(pauseOnFocusLoss ? 1 : 0, boards);
        Assert.Equal(pauseOnFocusLoss ? 0f : 1f, app.World.Time.TimeScale);
        Assert.Equal(2468, SavedFile().GetProperty("totalCoin").GetInt32());
    }

    [Fact]
    public void An_unknown_scene_is_an_error_naming_the_known_ones()
    {
        // Parsed directly and not through App, which would fail on the null. The parser lets the
        // unknown name through; Create refuses it, and no save file may be left behind.
        var options = CommandLine.Parse(new[] { "--headless", "--scene", "Nowhere", "--save", SavePath });
        Assert.Null(GameApp.Create(options, out var error));
        Assert.StartsWith("unknown scene \"Nowhere\"; known scenes: ", error);
        Assert.Contains("Gallery", error);
        Assert.False(File.Exists(SavePath));
    }
}
