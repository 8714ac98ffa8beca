using System.Text.Json.Nodes;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Services;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Game.App;

/// <summary>
/// One run of the game, the same for the window and for headless runs: builds the world,
/// installs the platform services, places the persistent controllers (the save game loads
/// here), starts the first scene and steps one fixed frame per <see cref="Frame"/>. Pause and
/// quit notices reach every component, so the save game writes its file as on a phone.
/// </summary>
public sealed class GameApp
{
    /// <summary>A headless run without --frames ends this long after the battle's result…</summary>
    public const int FramesAfterResult = 120;
    /// <summary>…or after an hour of game time, whichever comes first.</summary>
    public const int HeadlessFrameCap = 60 * 60 * 60;

    public readonly World World;
    public readonly CommandLine Options;
    public readonly string StartScene;
    public int FramesRun { get; private set; }
    public bool HasQuit { get; private set; }
    private int _resultFrame = -1;

    private GameApp(CommandLine options, string startScene)
    {
        Options = options;
        StartScene = startScene;
        World = GameSetup.NewWorld(options.Seed);
        Platform.Device = new DesktopDevice(DesktopDevice.ChooseLanguage(
            options.Lang, GameSettings.Current.Language, Environment.GetEnvironmentVariable));
        Platform.Links = new SystemLinkOpener();
        var settings = GameSettings.Current;
        // the options board keeps its choices and switches the language while playing (the board's choice beats --lang)
        OptionsHooks.Save = () => GameSettings.Current.SavePreferences();
        OptionsHooks.ApplyLanguage = setting =>
            Platform.Device = new DesktopDevice(DesktopDevice.ChooseLanguage(null, setting, Environment.GetEnvironmentVariable));
        RewardedVideoController.Kit = new DesktopAdsKit(settings.PrimaryAdsAccount, settings.SecondaryAdsAccount);
        LeaderboardController.Service = new LocalGameService(PlayerName());
        GameState.ResetToDefaults();
        QuitRequest.Clear();
        SaveGameController.Instance = null;
        SaveGameController.Store = new JsonSaveStore(options.SavePath ?? JsonSaveStore.DefaultPath());
        // progress is also kept at every scene change, so a crash loses one scene at most
        World.Scenes.SceneChanging += (from, _) =>
        {
            if (from.Length > 0) SaveGameController.Instance?.Save();
        };
    }

    /// <summary>The app for a parsed command line, or null with the reason (an unknown scene).</summary>
    public static GameApp? Create(CommandLine options, out string? error)
    {
        GameSetup.Init();
        var scene = options.StartScene(SceneCatalog.Has);
        if (!SceneCatalog.Has(scene))
        {
            error = $"unknown scene \"{scene}\"; known scenes: {string.Join(", ", SceneCatalog.Names.OrderBy(n => n, StringComparer.Ordinal))}";
            return null;
        }
        options.ApplyTo(SceneCatalog.Has);
        error = null;
        return new GameApp(options, scene);
    }

    /// <summary>Places the persistent controllers and builds the first scene.</summary>
    public void Start()
    {
        World.MakeCurrent();
        // the controllers that live across scenes; a scene that places them again gets no second copy
        new GameObject("SaveGame").AddComponent<SaveGameController>();
        AudioController.Create();
        new GameObject("AdsVideoController").AddComponent<RewardedVideoController>();
        new GameObject("LeaderboardController").AddComponent<LeaderboardController>();
        if (GameOptions.Stage >= 0) BattleState.SelectedStage = GameOptions.Stage;
        World.Scenes.LoadNow(World, StartScene);
    }

    /// <summary>One fixed frame of 1/60 s.</summary>
    public void Frame()
    {
        World.MakeCurrent();
        World.Step();
        World.Audio.Update();
        FramesRun++;
        if (_resultFrame < 0 && BattleResult() != "none") _resultFrame = FramesRun;
    }

    /// <summary>True once the run has done what the command line asked (--frames, or a finished headless battle).</summary>
    public bool Done
    {
        get
        {
            if (HasQuit) return true;
            // the player quit from a board: once the leaving scene change is done
            if (QuitRequest.IsRequested && !World.Scenes.IsPending) return true;
            if (Options.Frames > 0) return FramesRun >= Options.Frames;
            if (!GameOptions.Headless) return false;
            return FramesRun >= HeadlessFrameCap || _resultFrame >= 0 && FramesRun - _resultFrame >= FramesAfterResult;
        }
    }

    /// <summary>The application went to the background: the save game writes its file.</summary>
    public void Pause()
    {
        World.MakeCurrent();
        World.SendApplicationPause(true);
    }

    public void Resume()
    {
        World.MakeCurrent();
        World.SendApplicationPause(false);
    }

    /// <summary>
    /// The window lost focus or was minimised: the running battle opens its pause board (when the
    /// player wants that), then the application pauses as above.
    /// </summary>
    public void FocusLost()
    {
        World.MakeCurrent();
        if (GameSettings.Current.PauseOnFocusLoss) PauseBattle();
        Pause();
    }

    private void PauseBattle()
    {
        var ui = Battle();
        // a frozen clock means a board is open already (pause, weapon trial); a result board needs no pause
        if (ui == null || ui.HasWon || ui.HasLost || World.Time.TimeScale <= 0f) return;
        foreach (var board in World.FindComponents<Modal>())
            if (board.IsActiveAndEnabled) return;
        ui.OnclickPause();
    }

    /// <summary>Quits once: every component hears it, and the save game writes its file.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        World.MakeCurrent();
        World.SendApplicationQuit();
        HasQuit = true;
    }

    private static string PlayerName()
    {
        var name = Environment.UserName;
        return string.IsNullOrWhiteSpace(name) || name == "root" ? "Player" : name;
    }

    private BattleController? Battle()
    {
        foreach (var ui in World.FindComponents<BattleController>())
            if (ui.IsAlive() && ui.GameObject.ActiveInHierarchy) return ui;
        return null;
    }

    private EnemySpawner? Spawner()
    {
        foreach (var s in World.FindComponents<EnemySpawner>())
            if (s.IsAlive()) return s;
        return null;
    }

    public static string BattleResult() => BattleState.HasWon ? "win" : BattleState.HasLost ? "lose" : "none";

    /// <summary>The run's outcome as one JSON object (the headless run prints it last).</summary>
    public JsonObject Summary()
    {
        var ui = Battle();
        return new JsonObject
        {
            ["scene"] = World.Scenes.ActiveScene,
            ["stage"] = ui != null ? BattleState.Stage : BattleState.SelectedStage,
            ["result"] = BattleResult(),
            ["stars"] = ui?.Stars ?? 0,
            ["kills"] = Spawner()?.KilledCount ?? 0,
            ["frames"] = FramesRun,
            ["totalCoin"] = Wallet.Coins,
            ["totalGem"] = Wallet.Gems,
        };
    }

    public string SummaryLine() => "summary: " + Summary().ToJsonString();

    /// <summary>Runs without a window until <see cref="Done"/>, quits (saving) and prints the summary last.</summary>
    public int RunHeadless(TextWriter output)
    {
        Start();
        while (!Done) Frame();
        Quit();
        output.WriteLine(SummaryLine());
        return 0;
    }
}
