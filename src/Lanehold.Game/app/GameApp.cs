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
    /// <summary>The save store of this run (the one the save game uses).</summary>
    public ISaveStore Store => SaveGameController.Store!;
    // set from a signal handler's thread: the loop stops at the next frame and quits as usual
    private volatile bool _quitRequested;
    /// <summary>Where the run's own notices go (a replay written, a replay gone another way).</summary>
    public Action<string> Notice = message => Console.Error.WriteLine("lanehold: " + message);
    private int _resultFrame = -1;
    /// <summary>A frame has begun and not finished: an error stopped it.</summary>
    private bool _inFrame;
    private readonly Recorder? _recorder;
    private readonly Replayer? _replayer;

    private GameApp(CommandLine options, string startScene, Recording? replay)
    {
        Options = options;
        StartScene = startScene;
        World = GameSetup.NewWorld(options.Seed);
        Platform.Device = new DesktopDevice(DesktopDevice.ChooseLanguage(
            options.Lang, GameSettings.Current.Language, Environment.GetEnvironmentVariable));
        if (options.RecordPath != null) _recorder = new Recorder(options.RecordPath);
        Platform.Links = new SystemLinkOpener();
        var settings = GameSettings.Current;
        // the options board keeps its choices and switches the language while playing (the board's choice beats --lang)
        OptionsHooks.Save = () => GameSettings.Current.SavePreferences();
        OptionsHooks.CommandLineLanguage = options.Lang;
        OptionsHooks.ApplyLanguage = setting =>
            Platform.Device = new DesktopDevice(DesktopDevice.ChooseLanguage(null, setting, Environment.GetEnvironmentVariable));
        Bindings.Load(settings.KeyBindings, GameSettings.Log);
        RewardedVideoController.Kit = new DesktopAdsKit(settings.PrimaryAdsAccount, settings.SecondaryAdsAccount);
        LeaderboardController.Service = new LocalGameService(PlayerName());
        Platform.Network = new WebNetworkStatus(settings.NetworkCheckUrl);
        RatingPrompt.Current = new DesktopRatingPrompt();
        GameState.ResetToDefaults();
        QuitRequest.Clear();
        SaveGameController.Instance = null;
        // a replay never reads the player's save either: reading may move a damaged one aside
        if (replay == null) SaveGameController.Store = new JsonSaveStore(SavePathFor(options));
        else
        {
            // a replay starts from the recorded state, clock and settings, and never writes the player's save
            _replayer = new Replayer(replay);
            Platform.Device = new Platform.FixedDevice(replay.Lang, replay.Clock);
            SaveGameController.Store = replay.SaveStore();
            // the recorded bindings and focus rule hold for this run only: the settings file keeps the player's own
            Bindings.Load(replay.KeyBindings, GameSettings.Log);
            // a rebinding replayed on the controls board stays in this run
            Bindings.Save = () => { };
            // so do the options: nothing is written, and a language switch keeps the recorded clock
            OptionsHooks.Save = null;
            OptionsHooks.ApplyLanguage = null;
        }
        // progress is also kept at every scene change, so a crash loses one scene at most
        World.Scenes.SceneChanging += (from, _) =>
        {
            if (from.Length > 0) SaveGameController.Instance?.Save();
        };
    }

    /// <summary>The save file a command line runs on.</summary>
    public static string SavePathFor(CommandLine options) => options.SavePath ?? JsonSaveStore.DefaultPath();

    /// <summary>The app for a parsed command line, or null with the reason (an unknown scene, a replay that cannot be read).</summary>
    public static GameApp? Create(CommandLine options, out string? error)
    {
        GameSetup.Init();
        Recording? replay = null;
        if (options.ReplayPath != null)
        {
            replay = Recording.Load(options.ReplayPath, out error);
            if (replay == null) return null;
            options.Follow(replay);
        }
        var scene = options.StartScene(SceneCatalog.Has);
        if (!SceneCatalog.Has(scene))
        {
            error = $"unknown scene \"{scene}\"; known scenes: {string.Join(", ", SceneCatalog.Names.OrderBy(n => n, StringComparer.Ordinal))}";
            return null;
        }
        options.ApplyTo(SceneCatalog.Has);
        error = null;
        return new GameApp(options, scene, replay);
    }

    /// <summary>Places the persistent controllers and builds the first scene.</summary>
    public void Start()
    {
        World.MakeCurrent();
        // the controllers that live across scenes; a scene that places them again gets no second copy
        new GameObject("SaveGame").AddComponent<SaveGameController>();
        _recorder?.Begin(this);
        _replayer?.Begin();
        AudioController.Create();
        new GameObject("AdsVideoController").AddComponent<RewardedVideoController>();
        new GameObject("LeaderboardController").AddComponent<LeaderboardController>();
        if (GameOptions.Stage >= 0) BattleState.SelectedStage = GameOptions.Stage;
        World.Scenes.LoadNow(World, StartScene);
        // a save that had to be recovered or cannot be written: the player is told, not only the log
        // (a replay shows the recorded run's notice: its dialog stood in the way of that run's first clicks)
        var notice = _replayer != null ? _replayer.Recording.SaveNotice : (Store as JsonSaveStore)?.Notice;
        if (_recorder != null) _recorder.Recording.SaveNotice = notice;
        if (notice != null) MessageDialog.Show("Save", notice);
    }

    /// <summary>Asks the run to end at the next frame, saving as a closed window does. Safe from any thread.</summary>
    public void RequestQuit() => _quitRequested = true;

    /// <summary>One fixed frame of 1/60 s.</summary>
    public void Frame()
    {
        World.MakeCurrent();
        _replayer?.BeforeFrame(World.Input, FramesRun, ReplayFocus);
        _recorder?.BeforeFrame(World.Input, FramesRun);
        _inFrame = true;
        World.Step();
        World.Audio.Update();
        _inFrame = false;
        FramesRun++;
        if (_resultFrame < 0 && BattleResult() != "none") _resultFrame = FramesRun;
    }

    /// <summary>True once the run has done what the command line asked (--frames, or a finished headless battle).</summary>
    public bool Done
    {
        get
        {
            if (HasQuit || _quitRequested) return true;
            // the player quit from a board: once the leaving scene change is done
            if (QuitRequest.IsRequested && !World.Scenes.IsPending) return true;
            if (_replayer != null) return FramesRun >= _replayer.Recording.End;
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
        MuteWhileAway(false);
        // in a replay the window's focus is the recording's, not the one it has now
        if (_replayer != null) return;
        _recorder?.Focus(false, FramesRun);
        Regain();
    }

    /// <summary>
    /// The window lost focus or was minimised: the running battle opens its pause board (when the
    /// player wants that), then the application pauses as above.
    /// </summary>
    public void FocusLost()
    {
        MuteWhileAway(GameSettings.Current.MuteOnFocusLoss);
        if (_replayer != null) return;
        _recorder?.Focus(true, FramesRun);
        Lose(GameSettings.Current.PauseOnFocusLoss);
    }

    /// <summary>The sound follows the real window, replay or not: it is not part of play.</summary>
    private void MuteWhileAway(bool muted)
    {
        if (SoundLevels.FocusMuted == muted) return;
        World.MakeCurrent();
        SoundLevels.FocusMuted = muted;
        SoundLevels.Apply();
    }

    private void Lose(bool pauseBattle)
    {
        World.MakeCurrent();
        if (pauseBattle) PauseBattle();
        Pause();
    }

    private void Regain()
    {
        World.MakeCurrent();
        World.SendApplicationPause(false);
    }

    /// <summary>A focus change the replay holds: done as the window did it when recorded.</summary>
    private void ReplayFocus(bool lost)
    {
        if (lost) Lose(_replayer!.Recording.PauseOnFocusLoss);
        else Regain();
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
        try
        {
            World.SendApplicationQuit();
            HasQuit = true;
        }
        finally
        {
            // written even when quitting fails after an error: that run's replay is the bug report
            EndRecordAndReplay();
        }
    }

    private void EndRecordAndReplay()
    {
        // a frame an error stopped is kept in the recording, so its replay runs into the same error
        if (_recorder is { Finished: false }) Notice(_recorder.Finish(FramesRun + (_inFrame ? 1 : 0)) ?? $"replay written to {Options.RecordPath}");
        if (_replayer is { Finished: false })
        {
            _replayer.Finish();
            if (_replayer.StrayFrame >= 0)
                Notice($"the replay went another way than when recorded from frame {_replayer.StrayFrame} (the bot could not press what it pressed then)");
        }
    }

    private static string PlayerName()
    {
        var name = Environment.UserName;
        return string.IsNullOrWhiteSpace(name) || name == "root" ? Lang.Text("Player", "Người chơi") : name;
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
