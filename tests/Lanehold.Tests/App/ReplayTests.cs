/*
 * Checks that a recorded run plays back to the same end and that a bad file is refused with its
 * reason. App builds a GameApp from command-line arguments; Headless runs one to its end for the
 * summary line, while other tests call Start, Frame and Quit themselves so they can feed input
 * between frames. Recordings go to RecordPath and replays are given OtherSave, so a start taken
 * from the wrong save, or a stray write, shows up. The app works through static services and
 * settings, which are noted when the test instance is built and restored in Dispose.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.Services;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Lanehold.Tests.State;

namespace Lanehold.Tests.App;

/// <summary>Runs recorded with --record and played back with --replay, in-process, against scratch files.</summary>
public sealed class ReplayTests : StateTestBase
{
    private readonly IDeviceInfo _device = Platform.Device;
    private readonly ILinkOpener _links = Platform.Links;
    private readonly IAdsKit _ads = RewardedVideoController.Kit;
    private readonly IGameService? _service = LeaderboardController.Service;
    private readonly INetworkStatus _network = Platform.Network;
    /// <summary>
    /// Filled by the Notice callback that App attaches once Create has returned, so a message
    /// raised inside Create would not be in here.
    /// </summary>
    private readonly List<string> _notices = new();

    private string RecordPath => Path.Combine(Dir, "run.replay");
    /// <summary>
    /// Its folder is not made by the tests unless one needs a file there, so the path can prove
    /// that a replay wrote nothing.
    /// </summary>
    private string OtherSave => Path.Combine(Dir, "other", "save.json");

    /// <summary>
    /// These statics outlive the test: a bot script, key bindings or in-memory settings left by a
    /// run would otherwise steer the next test in the process.
    /// </summary>
    public override void Dispose()
    {
        Platform.Device = _device;
        Platform.Links = _links;
        RewardedVideoController.Kit = _ads;
        LeaderboardController.Service = _service;
        Platform.Network = _network;
        BotControls.Heard = null;
        BotControls.Script = null;
        Bindings.UseDefaults();
        GameSettings.KeepInMemory = false;
        GameOptions.Reset();
        base.Dispose();
    }

    /// <summary>
    /// Create reports a refusal by returning null with an error, so the error becomes the
    /// assertion's message. The app is built but not started, which leaves a caller room to swap
    /// services before the first frame.
    /// </summary>
    private GameApp App(params string[] args)
    {
        var options = CommandLine.Parse(args);
        Assert.True(options.Ok, options.Error);
        var app = GameApp.Create(options, out var error);
        Assert.True(app != null, error);
        app!.Notice = _notices.Add;
        return app;
    }

    /// <summary>
    /// Runs to the end, requires exit code 0 and returns the last output line, the one that starts
    /// with "summary: ". Comparing two of these strings compares the whole outcome of two runs.
    /// </summary>
    private string Headless(params string[] args)
    {
        var output = new StringWriter();
        Assert.Equal(0, App(args.Append("--headless").ToArray()).RunHeadless(output));
        return output.ToString().TrimEnd().Split('\n')[^1];
    }

    /// <summary>
    /// Cuts the "summary: " prefix, as the rest of the line is a JSON object.
    /// </summary>
    private static int Coins(string summary) =>
        System.Text.Json.JsonDocument.Parse(summary["summary: ".Length..]).RootElement.GetProperty("totalCoin").GetInt32();

    private string Replay(string path, string save) => Headless("--replay", path, "--save", save);

    [Fact]
    public void A_won_bot_battle_replays_to_the_same_summary_from_its_own_start_without_the_bot_deciding()
    {
        // the run starts from a save unlike the defaults: the replay must take its start from the file, not from its own save
        GameState.ResetToDefaults();
        Wallet.Coins = 4321;
        Wallet.ItemCounts = new[] { 0, 2, 0 };
        var store = new JsonSaveStore(SavePath);
        SaveGame.SaveAllGame(store);
        store.Flush();

        var recorded = Headless("--stage", "0", "--seed", "1", "--autoplay", "--save", SavePath, "--record", RecordPath);
        Assert.Contains("\"result\":\"win\"", recorded);
        // At least the 4321 coins of the prepared save must remain, which shows that the recorded
        // run did start from it.
        Assert.InRange(Coins(recorded), 4321, 9999);
        Assert.Contains($"replay written to {RecordPath}", _notices);
        var savedAfterRecording = File.ReadAllText(SavePath);

        // OtherSave does not exist here, so the 4321 coins can reach the replay only through the
        // recording.
        Assert.Equal(recorded, Replay(RecordPath, OtherSave));
        Assert.False(File.Exists(OtherSave), "a replay wrote the player's save");
        Assert.Equal(savedAfterRecording, File.ReadAllText(SavePath));
        Assert.DoesNotContain(_notices, n => n.Contains("another way"));

        // without the bot's recorded moves nothing fights: the replay played the file, not the bot
        var stripped = Path.Combine(Dir, "stripped.replay");
        // Bot moves are input lines such as "3 bot sword". Dropping them leaves a readable
        // recording in which nobody presses the buttons.
        File.WriteAllLines(stripped, File.ReadAllLines(RecordPath).Where(l => !l.Contains(" bot")));
        var idle = Replay(stripped, OtherSave);
        Assert.Contains("\"result\":\"none\"", idle);
        Assert.Contains("\"kills\":0", idle);
    }

    [Fact]
    public void A_replay_leaves_a_damaged_save_where_it_is()
    {
        Headless("--scene", "Shop", "--frames", "30", "--save", SavePath, "--record", RecordPath);
        Directory.CreateDirectory(Path.GetDirectoryName(OtherSave)!);
        // Cut off before its closing brace, so it cannot be parsed as JSON.
        File.WriteAllText(OtherSave, "{\"totalCoin\": 5");
        Replay(RecordPath, OtherSave);
        // Exactly one file in the folder: the damaged save was neither renamed nor joined by a
        // backup.
        Assert.Equal(new[] { "save.json" }, Directory.GetFiles(Path.GetDirectoryName(OtherSave)!).Select(Path.GetFileName));
        Assert.Equal("{\"totalCoin\": 5", File.ReadAllText(OtherSave));
    }

    /// <summary>A player pressing keys, clicking, pushing the pad's stick, turning the wheel and typing, as the window feeds them.</summary>
    private static void Feed(InputState input, Random rng, int frame)
    {
        // Each key flips between held and released with a 4% chance a frame, so a state lasts
        // about 25 frames. L is left out because it is tapped below, which is recorded as another
        // kind of input.
        Key[] keys = { Key.Left, Key.Right, Key.Up, Key.Down, Key.J, Key.Q, Key.K, Key.Digit1, Key.Digit2, Key.Space, Key.PadA };
        foreach (var k in keys)
            if (rng.NextDouble() < 0.04) input.SetKey(k, !input.GetKey(k));
        if (rng.NextDouble() < 0.02) input.TapKey(Key.L);
        // The range fits a view 10 units high and 16:9 wide, whose half width is about 8.89. The
        // button is down in about 30% of the moves.
        if (rng.NextDouble() < 0.1)
            input.SetPointer(new Vector2((float)(rng.NextDouble() * 17.6 - 8.8), (float)(rng.NextDouble() * 10 - 5)), rng.NextDouble() < 0.3);
        if (rng.NextDouble() < 0.03) input.SetStick(rng.NextDouble() < 0.3 ? Vector2.Zero : new Vector2((float)rng.NextDouble() * 2 - 1, (float)rng.NextDouble() * 2 - 1));
        // The upper bound is exclusive, so this gives -2 to 2, zero included.
        if (rng.NextDouble() < 0.01) input.Scroll(rng.Next(-2, 3));
        // Frames 7, 507 and 1007 of a 1500-frame run. The text holds a space, a quote, a backslash
        // and a non-ASCII letter, which a line-based file must carry unharmed.
        if (frame % 500 == 7) input.Type("a b\"\\é");
    }

    /// <summary>The summary, the whole game state as saved, the scene and the hero where there is one.</summary>
    private static string Fingerprint(GameApp app)
    {
        // Saving to memory gathers the state without touching a file.
        var store = new MemorySaveStore();
        SaveGame.SaveAllGame(store);
        // Keys are sorted so that the order of saving cannot make equal states differ. A key with
        // no array is read as a number.
        var state = string.Join(";", store.Keys.Order(StringComparer.Ordinal)
            .Select(k => k + "=" + (store.GetIntArray(k) is { } a ? string.Join(",", a) : store.GetInt(k).ToString())));
        // A scene without a hero gives null, then a zero position and an empty health; two heroes
        // would throw.
        var hero = app.World.FindComponents<Player>().SingleOrDefault();
        var p = hero?.Transform.Position ?? Vector3.Zero;
        // "R" writes floats so that they read back exactly, so even a drift in the last bit makes
        // the fingerprints differ.
        return $"{app.SummaryLine()} in {app.World.Scenes.ActiveScene} hero {p.X:R},{p.Y:R} health {hero?.Health:R} time {app.World.Time.TimeScale} {state}";
    }

    [Theory]
    [InlineData("--stage", "0", 4)]
    [InlineData("--scene", "Shop", 5)]
    public void Keys_clicks_stick_wheel_typing_and_focus_replay_exactly_whatever_is_pressed_meanwhile(string where, string what, int seed)
    {
        // the recording player swings the sword on Q (the replaying one has the default keys), and starts from a
        // damaged save, so the run opens on a dialog about it that stands in the way of the first clicks
        GameSettings.Current.KeyBindings = new() { ["Sword"] = "Q" };
        File.WriteAllText(SavePath, "{\"totalCoin\": 5");
        var app = App(where, what, "--seed", seed.ToString(), "--save", SavePath, "--record", RecordPath);
        app.Start();
        // Kept to compare with the replay's dialog: the replay has no damaged save of its own, so
        // the message must come from the recording.
        var notice = app.World.FindComponents<MessageDialog>().Single().Message;
        var rng = new Random(11);
        for (int f = 0; f < 1500; f++)
        {
            Feed(app.World.Input, rng, f);
            // the window loses focus once (the battle pauses) and gets it back; a key brings the game back from pause
            if (f == 600) app.FocusLost();
            if (f == 660) app.Resume();
            app.Frame();
        }
        // Taken before Quit, as for the replay below, so both sides describe the state after the
        // last frame.
        var recorded = Fingerprint(app);
        app.Quit();
        // Guards against an empty success: a hero still at the start would mean that the input had
        // moved nothing.
        if (where == "--stage") Assert.DoesNotContain($"hero {GamePlayScene.HeroStart.X:R},", recorded);
        else Assert.DoesNotContain("in Shop ", recorded); // the clicks took the player somewhere

        // Drops the Q binding from the process, so the replay can learn of it only from the file.
        GameSettings.Current = new GameSettings();
        var replay = App("--replay", RecordPath, "--save", OtherSave);
        replay.Start();
        Assert.Equal(notice, replay.World.FindComponents<MessageDialog>().Single().Message);
        var settingsFile = Path.Combine(Dir, "settings.json");
        // Asked for while the replay is running, when saving preferences must leave no file.
        GameSettings.Current.SavePreferences(settingsFile);
        Assert.False(File.Exists(settingsFile), "a replay wrote the player's settings");
        // A seed other than the recording's 11, so the live input disagrees with the recorded one.
        var noise = new Random(99);
        while (!replay.Done)
        {
            // the live keyboard and focus of the replaying window count for nothing
            Feed(replay.World.Input, noise, replay.FramesRun);
            if (replay.FramesRun == 100) replay.FocusLost();
            replay.Frame();
        }
        Assert.Equal(recorded, Fingerprint(replay));
        replay.Quit();
        // The recorded binding served the replay alone and must not stay in the player's settings
        // after Quit.
        Assert.Empty(GameSettings.Current.KeyBindings);

        var text = File.ReadAllText(RecordPath);
        // Each kind of input must occur in the file, or the equality above would prove nothing
        // about it. The line ends matter: without one, " touch" would also be found in "
        // touch-down".
        foreach (var word in new[] { " hold ", " let ", " press L", " point ", " touch\n", " untouch\n", " touch-down\n", " stick ", " wheel ", " type ", " device pad\n", " device keyboard\n", " focus-lost\n", " focus-back\n" })
            Assert.Contains(word, text);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_replay_reaches_the_same_end_however_often_the_window_draws(int drawsPerSecond)
    {
        var recorded = Headless("--stage", "0", "--seed", "2", "--autoplay", "--save", SavePath, "--record", RecordPath);
        var app = App("--replay", RecordPath, "--save", OtherSave);
        app.Start();
        // the window's loop: time passes one display frame per drawing, the simulation steps whole 1/60 s frames,
        // what is drawn is gathered after each batch of steps and each drawing is placed between the last two
        const double Step = 1.0 / 60;
        // Two lists trade places at each step, so the older one is refilled instead of a new one
        // being made.
        DrawList before = new(), now = new(), shown = new();
        var blend = new DrawBlend();
        double acc = 0;
        int draws = 0, between = 0;
        while (!app.Done)
        {
            acc += 1.0 / drawsPerSecond;
            int steps = 0;
            // Repeated adding of 1/60 can end a hair below a whole step; the tolerance keeps such
            // a step from slipping to the next drawing. At 60 and 144 drawings a second at most
            // one step runs per drawing, so before and now hold neighbouring frames.
            while (acc >= Step - 1e-9 && !app.Done)
            {
                (before, now) = (now, before);
                app.Frame();
                acc -= Step;
                steps++;
            }
            if (steps > 0) RenderCollector.Collect(app.World, now);
            // The share of a step left over. At 144 drawings a second the first ones give 0.42 and
            // 0.83; the third reaches 1.25, runs a step and leaves 0.25. The clamp covers the
            // slightly negative rest that the tolerance allows.
            float t = (float)Math.Clamp(acc / Step, 0, 1);
            blend.Blend(before, now, t, shown);
            draws++;
            // The margins keep rounding noise near 0 and 1 from counting as a drawing between
            // frames.
            if (t > 0.01f && t < 0.99f) between++;
        }
        app.Quit();
        Assert.Equal(recorded, app.SummaryLine());
        // 600 simulated frames should take about 1440 drawings at 144 a second and 600 at 60; two
        // either way allow for the start, the end and whole-number division.
        Assert.InRange(draws, app.FramesRun * drawsPerSecond / 60 - 2, app.FramesRun * drawsPerSecond / 60 + 2);
        // at 144 most drawings fall between two simulation frames; at 60 none does
        if (drawsPerSecond == 144) Assert.True(between > draws / 2, $"{between} of {draws} between frames");
        else Assert.Equal(0, between);
    }

    /// <summary>
    /// Some cases would pass a plain .NET parse: Enum.TryParse takes numbers and comma lists such
    /// as "3" or "A, B", and float parsing takes "NaN". The reader has to refuse these itself.
    /// </summary>
    [Theory]
    [InlineData("", "not a Lanehold replay (the file is empty)")]
    [InlineData("{\"summary\": 1}\n", "not a Lanehold replay (it should start with \"lanehold-replay 1\")")]
    [InlineData("lanehold-replay 2\nseed 1\n", "made by a newer Lanehold (replay format 2; this one reads format 1)")]
    [InlineData("lanehold-replay x\n", "not a Lanehold replay (bad format number \"x\")")]
    [InlineData("lanehold-replay 1\nseed 1\nscene GamePlay\nsave {}\n", "the file stops in its header (no input line): it was cut short")]
    [InlineData("lanehold-replay 1\nseed 1\nscene GamePlay\nsave {}\ninput\n3 bot sword\n", "the file has no end line: it was cut short")]
    [InlineData("lanehold-replay 1\nseed 1\nscene GamePlay\ninput\nend 1\n", "line 4: the header has no save line")]
    [InlineData("lanehold-replay 1\nseed one\n", "line 2: \"one\" is not a whole number")]
    [InlineData("lanehold-replay 1\nseed 1\nseed 2\n", "line 3: seed is given twice")]
    [InlineData("lanehold-replay 1\nstage 90\n", "line 2: there is no stage 90")]
    [InlineData("lanehold-replay 1\nlives 3\n", "line 2: \"lives\" is no header line of replay format 1")]
    [InlineData("lanehold-replay 1\nsave [1]\n", "line 2: save must be a JSON object of save key to number or array of numbers")]
    [InlineData("lanehold-replay 1\nsave {\"totalCoin\":\"lots\"}\n", "line 2: the saved totalCoin is not a whole number or an array of them")]
    [InlineData("lanehold-replay 1\nclock yesterday\n", "line 2: \"yesterday\" is not a clock time like 2027-01-03T04:52:15")]
    [InlineData(Head + "5 hold Q\n4 let Q\n", "line 7: frame 4 comes after frame 5: frames never go back")]
    [InlineData(Head + "5 hold Meta\n", "line 6: \"Meta\" is not a key")]
    [InlineData(Head + "5 hold 3\n", "line 6: \"3\" is not a key")]
    [InlineData(Head + "5 hold A, B\n", "line 6: \"A, B\" is not a key")]
    [InlineData(Head + "5 point 1\n", "line 6: point needs two numbers, not \"1\"")]
    [InlineData(Head + "5 stick NaN 0\n", "line 6: stick needs two numbers, not \"NaN 0\"")]
    [InlineData(Head + "5 bot fly\n", "line 6: \"fly\" is no button the bot presses")]
    [InlineData(Head + "5 type hello\n", "line 6: typed text must be a JSON string")]
    [InlineData(Head + "5 device mouse\n", "line 6: device must be pad or keyboard, not \"mouse\"")]
    [InlineData(Head + "5 online maybe\n", "line 6: online must be yes or no, not \"maybe\"")]
    [InlineData(Head + "5 jump\n", "line 6: \"jump\" is no input of replay format 1")]
    [InlineData(Head + "5 touch 1\n", "line 6: touch takes no value")]
    [InlineData(Head + "-1 touch\n", "line 6: -1 is below 0")]
    [InlineData(Head + "9 touch\nend 3\n", "line 7: the run ends at frame 3, before its last input (frame 9)")]
    [InlineData(Head + "end 3\n9 touch\n", "line 7: nothing may follow the end line")]
    public void A_damaged_or_foreign_file_is_refused_with_the_reason(string text, string reason)
    {
        // A refusal is a null result with a reason, not an exception. The reason is compared in
        // full, line number included, so rewording a message means changing its case here.
        Assert.Null(Recording.Read(new StringReader(text), out var error));
        Assert.Equal(reason, error);
    }

    private const string Head = "lanehold-replay 1\nseed 1\nscene GamePlay\nsave {}\ninput\n";

    [Fact]
    public void A_bad_replay_file_stops_the_run_before_it_starts_naming_the_file()
    {
        var binary = Path.Combine(Dir, "binary.replay");
        // These bytes are not valid UTF-8, so reading them as text has to fail.
        File.WriteAllBytes(binary, new byte[] { 0x4c, 0xff, 0xfe, 0x00, 0x81, 0x0a });
        var cases = new[]
        {
            (binary, $"{binary}: not a Lanehold replay (it is not text)"),
            (Path.Combine(Dir, "none.replay"), $"{Path.Combine(Dir, "none.replay")}: no such file"),
            (Dir, $"{Dir}: no such file"),
        };
        // The bad path passes parsing and is refused by Create, before anything starts. A folder
        // given as the file counts as missing too.
        foreach (var (path, reason) in cases)
        {
            var options = CommandLine.Parse(new[] { "--headless", "--replay", path, "--save", OtherSave });
            Assert.True(options.Ok, options.Error);
            Assert.Null(GameApp.Create(options, out var error));
            Assert.Equal(reason, error);
        }
        Assert.False(File.Exists(OtherSave));
    }

    [Fact]
    public void A_recording_reads_back_as_it_was_written()
    {
        // The values try the format where it could lose something: a negative seed, odd seconds,
        // an action name with a space and a notice with quotes.
        var r = new Recording
        {
            Seed = -7, Stage = 14, Scene = "Shop", AutoPlay = true, Lang = "vi", Clock = new DateTime(2027, 2, 28, 23, 59, 1),
            PauseOnFocusLoss = false, End = 40, SaveNotice = "the save was \"mended\"",
            KeyBindings = new() { ["sword"] = "U", ["move left"] = "PadLeftBumper" },
        };
        r.SaveNumbers["totalCoin"] = 12;
        r.SaveArrays["numberItems"] = new[] { 3 };
        // An empty array and an array of one must come back as arrays, not vanish or turn into a
        // number.
        r.SaveArrays["unitListBattle"] = Array.Empty<int>();
        // Frames do not go back, since the reader refuses that, and an input on the end frame
        // itself (40) is allowed. 0.1, -1e-7 and 1/3 show whether floats survive as text, and
        // Push(null) has to stay distinct from a push with a direction.
        r.Inputs.AddRange(new RecordedInput[]
        {
            new(0, RecordedKind.Hold, Key.PadStart), new(0, RecordedKind.Point, Point: new Vector2(0.1f, -1e-7f)),
            new(3, RecordedKind.Type, Text: "say \"hi\"\n"), new(3, RecordedKind.Wheel, Point: new Vector2(-1.5f, 0f)),
            new(4, RecordedKind.Bot, Bot: BotAction.Push(new Vector2(1f / 3f, -1f))), new(4, RecordedKind.Bot, Bot: BotAction.Push(null)),
            new(9, RecordedKind.Bot, Bot: BotAction.Press("card4")), new(9, RecordedKind.Device, Device: InputDevice.Pad),
            new(12, RecordedKind.Online, Text: "yes"), new(40, RecordedKind.FocusBack),
        });
        var text = new StringWriter();
        r.Write(text);

        var back = Recording.Read(new StringReader(text.ToString()), out var error);
        Assert.True(back != null, error);
        Assert.Equal((r.Seed, r.Stage, r.Scene, r.AutoPlay, r.Lang, r.Clock, r.PauseOnFocusLoss, r.End, r.SaveNotice),
            (back!.Seed, back.Stage, back.Scene, back.AutoPlay, back.Lang, back.Clock, back.PauseOnFocusLoss, back.End, back.SaveNotice));
        Assert.Equal(r.KeyBindings, back.KeyBindings);
        Assert.Equal(r.SaveNumbers, back.SaveNumbers);
        Assert.Equal(r.SaveArrays, back.SaveArrays);
        // Compared element by element, which relies on RecordedInput being equal by value.
        Assert.Equal(r.Inputs, back.Inputs);
        var store = back.SaveStore();
        Assert.Equal(12, store.GetInt("totalCoin"));
        Assert.Equal(new[] { 3 }, store.GetIntArray("numberItems"));
    }

    /// <summary>A fault that shows on the third press of Q: only the same input at the same frames brings it back.</summary>
    private sealed class FaultOnThirdQ : Component
    {
        /// <summary>
        /// Kept per component, so the replay's own scene counts from zero again.
        /// </summary>
        private int _presses;

        public override void Update()
        {
            // The count rises only in a frame where Q goes down, as && skips the increment
            // otherwise; holding the key adds nothing.
            if (Input.GetKeyDown(Key.Q) && ++_presses == 3) throw new InvalidOperationException("third Q");
        }
    }

    [Fact]
    public void A_run_stopped_by_an_error_leaves_a_replay_that_stops_at_the_same_frame()
    {
        const string Faulty = "ReplayTests/Faulty";
        // The catalogue is static and keeps the scene after the test, hence the check before
        // registering.
        if (!SceneCatalog.Has(Faulty)) SceneCatalog.Register(Faulty, () => new GameObject("fault").AddComponent<FaultOnThirdQ>());
        var app = App("--scene", Faulty, "--headless", "--save", SavePath, "--record", RecordPath);
        app.Start();
        var rng = new Random(3);
        // With an even chance each frame, Q goes down about every fourth frame, so the third press
        // comes early. The 10000 frames are a ceiling: reaching it without the error fails the
        // test.
        var error = Assert.Throws<InvalidOperationException>(() =>
        {
            for (int f = 0; f < 10000; f++)
            {
                app.World.Input.SetKey(Key.Q, rng.NextDouble() < 0.5);
                app.Frame();
            }
        });
        int failedAt = app.FramesRun;
        // The run ended in an exception and Quit is not called here, so this call has to get the
        // recording onto disk.
        Launch.SaveAfterError(app);
        Assert.True(File.Exists(RecordPath));

        var replay = App("--replay", RecordPath, "--headless", "--save", OtherSave);
        replay.Start();
        // Should the replay reach Done without throwing, Assert.Throws fails.
        Assert.Equal(error.Message, Assert.Throws<InvalidOperationException>(() => { while (!replay.Done) replay.Frame(); }).Message);
        Assert.Equal(failedAt, replay.FramesRun);
    }

    /// <summary>Asks the network every frame, as the hub's rating button does when pressed.</summary>
    private sealed class CountOnline : Component
    {
        /// <summary>
        /// Static so that the test can read it without finding the component, and therefore set to
        /// zero before each run.
        /// </summary>
        public static int Frames;

        public override void Update()
        {
            if (Platform.Network.IsOnline) Frames++;
        }
    }

    private sealed class FlakyNetwork(GameApp app) : INetworkStatus
    {
        /// <summary>
        /// Offline for the first 40 of every 100 frames, then online for 60, so the answer changes
        /// several times within a run.
        /// </summary>
        public bool IsOnline => app.FramesRun % 100 >= 40;
    }

    [Fact]
    public void The_network_answers_a_replay_as_it_answered_the_recorded_run()
    {
        const string Asking = "ReplayTests/AsksTheNetwork";
        if (!SceneCatalog.Has(Asking)) SceneCatalog.Register(Asking, () => new GameObject("asks").AddComponent<CountOnline>());
        var app = App("--scene", Asking, "--frames", "300", "--headless", "--save", SavePath, "--record", RecordPath);
        // Set after App, because the network reads the app's frame count, and before the run, so
        // that its answers are recorded.
        Platform.Network = new FlakyNetwork(app);
        CountOnline.Frames = 0;
        app.RunHeadless(TextWriter.Null);
        int online = CountOnline.Frames;
        // 300 frames with 60 of each 100 online make 180; the margin allows for frames shifted at
        // the edges.
        Assert.InRange(online, 170, 190);

        var replay = App("--replay", RecordPath, "--headless", "--save", OtherSave);
        // Set after the replay is created, so the recorded answers have to take over during the
        // run itself.
        Platform.Network = new Platform.Offline(); // the machine that replays is offline
        CountOnline.Frames = 0;
        replay.RunHeadless(TextWriter.Null);
        Assert.Equal(online, CountOnline.Frames);
        // The replay must also hand the machine's own network back when it ends.
        Assert.IsType<Platform.Offline>(Platform.Network);
    }
}
