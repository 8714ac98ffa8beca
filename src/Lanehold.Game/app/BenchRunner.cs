using System.Diagnostics;
using System.Numerics;
using System.Text.Json.Nodes;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.App;

/// <summary>
/// `lanehold bench`: the heaviest battle, headless, with the bot playing, timed frame by frame.
/// Prints the step times (median, p99, max), frames per second, bytes allocated per frame,
/// collection counts and peak memory; the last line is "bench: " and one JSON object.
/// </summary>
public sealed class BenchRunner
{
    public const int DefaultFrames = 36000; // ten minutes of battle
    public const int HeaviestStage = 89;
    /// <summary>Frames left out of the figures while the code warms up.</summary>
    public const int WarmUpFrames = 120;

    public readonly CommandLine Options;
    /// <summary>Extra progress to fight with, set before the battle is built (a full squad, say).</summary>
    public Action<GameApp>? BeforeStart;
    /// <summary>Extra set-up of the battle once it is built; runs before the first timed frame.</summary>
    public Action<GameApp>? Prepare;
    /// <summary>Work done before every frame, outside the timing (keeping the crowd topped up, say).</summary>
    public Action<GameApp>? BeforeFrame;
    /// <summary>A line saying what the timed run held, printed before the figures.</summary>
    public Func<string>? Describe;

    private readonly List<Template> _crowdKinds = new();

    public BenchRunner(CommandLine options)
    {
        Options = options;
        BattleBench.Install(this);
    }

    public int Run(TextWriter output, TextWriter log)
    {
        var app = Begin(log);
        if (app == null) return 2;
        try
        {
            var result = Measure(app);
            app.Quit();
            output.WriteLine("battle: " + app.Summary().ToJsonString());
            Print(result, output);
            return 0;
        }
        finally
        {
            End();
        }
    }

    private string? _scratch;

    /// <summary>
    /// Builds the benched game and starts it (the heaviest stage, the veteran's progress, the crowd); null
    /// with the reason logged when the command line names nothing to run. <see cref="End"/> cleans up after.
    /// </summary>
    public GameApp? Begin(TextWriter log)
    {
        var o = Options;
        if (o.Stage < 0) o.Stage = HeaviestStage;
        if (o.Frames <= 0) o.Frames = DefaultFrames;
        // the bench never touches the player's own save
        if (o.SavePath == null) o.SavePath = _scratch = Path.Combine(Path.GetTempPath(), $"lanehold-bench-{Environment.ProcessId}.json");
        GameSetup.Init();
        // the window makes every sound at start-up; so does the bench, so a first play is no frame's work
        Art.SoundBank.RenderAll();
        if (o.Scene == null && !SceneCatalog.Has("GamePlay"))
        {
            log.WriteLine("bench: no battle scene yet; timing the gallery instead");
            o.Scene = "Gallery";
        }
        var app = GameApp.Create(o, out var error);
        if (app == null)
        {
            log.WriteLine("lanehold: " + error);
            End();
            return null;
        }
        // the saved game is still unread here, so a fresh save takes these as its values
        Veteran();
        BeforeStart?.Invoke(app);
        app.Start();
        Prepare?.Invoke(app);
        if (o.Crowd > 0) SetUpCrowd(log);
        return app;
    }

    /// <summary>The bench's own work before a frame, outside any timing: the crowd topped up, the fight kept open.</summary>
    public void BeforeEachFrame(GameApp app)
    {
        if (Options.Crowd > 0) TopUpCrowd(app);
        BeforeFrame?.Invoke(app);
        Hold(Options.Crowd > 0 ? Options.Crowd : BattleBench.HeldEnemies);
    }

    private readonly List<GameObject> _onLane = new();

    private static readonly Comparison<GameObject> FarthestBackFirst =
        (a, b) => b.Transform.Position.X.CompareTo(a.Transform.Position.X);

    /// <summary>
    /// Keeps at most <paramref name="most"/> ordinary enemies on the lane: the ones farthest back go (the
    /// stage's own waves keep coming while the bench holds the fight open, and would pile up without end).
    /// </summary>
    private void Hold(int most)
    {
        _onLane.Clear();
        foreach (var e in BattleState.LiveEnemies)
        {
            if (!GameObject.Alive(e)) continue;
            var enemy = e.GetComponent<Enemy>();
            if (enemy != null && enemy.TypeOfEnemy < 12 && !enemy.IsDead) _onLane.Add(e);
        }
        if (_onLane.Count <= most) return;
        // a span sort allocates nothing (the bench's own work must not count against the frames it times)
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_onLane);
        span.Sort(FarthestBackFirst);
        for (int i = 0; i < span.Length - most; i++) Component.Destroy(span[i]);
    }

    public void End()
    {
        if (_scratch != null) TryDelete(_scratch);
        _scratch = null;
    }

    private JsonObject Measure(GameApp app)
    {
        int frames = Options.Frames;
        int warm = Math.Min(WarmUpFrames, frames / 10);
        var ticks = new long[frames - warm];
        int gc0 = 0, gc1 = 0, gc2 = 0;
        long bytes = 0;
        var clock = new Stopwatch();
        var total = Stopwatch.StartNew();
        long timedStart = 0;
        // allocation at each quarter's start, so a creeping run shows against a flat one
        var quarterBytes = new long[Quarters + 1];
        int n = ticks.Length;
        for (int i = 0; i < frames; i++)
        {
            if (i == warm)
            {
                gc0 = GC.CollectionCount(0); gc1 = GC.CollectionCount(1); gc2 = GC.CollectionCount(2);
                bytes = GC.GetAllocatedBytesForCurrentThread();
                timedStart = total.ElapsedTicks;
            }
            if (i >= warm && (i - warm) * (long)Quarters % n == 0 && (i - warm) * Quarters / n < Quarters)
                quarterBytes[(i - warm) * Quarters / n] = GC.GetAllocatedBytesForCurrentThread();
            BeforeEachFrame(app);
            clock.Restart();
            app.Frame();
            clock.Stop();
            if (i >= warm) ticks[i - warm] = clock.ElapsedTicks;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        quarterBytes[Quarters] = bytes + allocated;
        var quarters = QuarterFigures(ticks, quarterBytes);
        double wall = (total.ElapsedTicks - timedStart) / (double)Stopwatch.Frequency;
        // the system's own high-water mark: no sampling inside the timed loop
        long peak;
        using (var self = Process.GetCurrentProcess()) peak = self.PeakWorkingSet64;
        Array.Sort(ticks);
        return new JsonObject
        {
            ["median_ms"] = Math.Round(Ms(ticks[n / 2]), 4),
            ["p99_ms"] = Math.Round(Ms(ticks[Math.Min(n - 1, (int)(n * 0.99))]), 4),
            ["max_ms"] = Math.Round(Ms(ticks[n - 1]), 4),
            ["fps"] = Math.Round(n / Math.Max(wall, 1e-9), 1),
            ["bytes_per_frame"] = Math.Round(allocated / (double)n, 1),
            ["gc0"] = GC.CollectionCount(0) - gc0,
            ["gc1"] = GC.CollectionCount(1) - gc1,
            ["gc2"] = GC.CollectionCount(2) - gc2,
            ["peak_mb"] = Math.Round(peak / (1024.0 * 1024.0), 1),
            ["quarters"] = quarters,
        };
    }

    /// <summary>The timed frames cut in four, in order.</summary>
    public const int Quarters = 4;

    private static double Ms(long t) => t * 1000.0 / Stopwatch.Frequency;

    /// <summary>Each quarter's median step and bytes a frame (the ticks still in frame order).</summary>
    private static JsonArray QuarterFigures(long[] ticks, long[] quarterBytes)
    {
        var list = new JsonArray();
        int n = ticks.Length;
        for (int q = 0; q < Quarters; q++)
        {
            int from = (int)((long)q * n / Quarters), to = (int)((long)(q + 1) * n / Quarters);
            if (to <= from) continue;
            var part = ticks[from..to];
            Array.Sort(part);
            // added as a node, not through the generic Add, which a trimmed build cannot keep
            JsonNode figures = new JsonObject
            {
                ["median_ms"] = Math.Round(Ms(part[part.Length / 2]), 4),
                ["bytes_per_frame"] = Math.Round((quarterBytes[q + 1] - quarterBytes[q]) / (double)(to - from), 1),
            };
            list.Add(figures);
        }
        return list;
    }

    private void Print(JsonObject r, TextWriter output)
    {
        output.WriteLine($"frames: {Options.Frames} (first {Math.Min(WarmUpFrames, Options.Frames / 10)} left out as warm-up), stage index {Options.Stage}, seed {Options.Seed}, crowd {Options.Crowd}");
        output.WriteLine($"step: median {r["median_ms"]} ms, p99 {r["p99_ms"]} ms, max {r["max_ms"]} ms; {r["fps"]} frames/s");
        output.WriteLine($"memory: {r["bytes_per_frame"]} bytes allocated per frame; collections gen0 {r["gc0"]}, gen1 {r["gc1"]}, gen2 {r["gc2"]}; peak working set {r["peak_mb"]} MB");
        if (r["quarters"] is JsonArray quarters)
            output.WriteLine("by quarter: " + string.Join(", ", quarters.Select(q => $"{q!["median_ms"]} ms / {q["bytes_per_frame"]} B")));
        if (Describe != null) output.WriteLine(Describe());
        output.WriteLine("bench: " + r.ToJsonString());
    }

    /// <summary>
    /// A player who has everything at its top level and the tour behind them, so the heaviest stage
    /// is fought for the whole run instead of lost in seconds.
    /// </summary>
    public static void Veteran()
    {
        Array.Fill(Roster.HeroLevels, 20);
        Array.Fill(Roster.WeaponLevels, 10);
        Array.Fill(Roster.UnitLevels, 10);
        Array.Fill(Roster.TowerLevels, 10);
        Progress.HighestUnlockedStage = Progress.StageCount - 1;
        TourProgress.Step = TourStep.HeroLesson;
        Roster.OpenSquadSlots = Roster.SquadUnitKinds.Length;
        for (int i = 0; i < Roster.SquadUnitKinds.Length; i++) Roster.SquadUnitKinds[i] = i;
    }

    // ----- the crowd: enemies of the stage's ordinary kinds, kept at a count on the lane

    private void SetUpCrowd(TextWriter log)
    {
        var kinds = StageTable.EnemyKinds[Math.Clamp(Options.Stage, 0, Progress.StageCount - 1)];
        foreach (var k in kinds)
            if (k < 12 && Resources.Has("Enemy/" + k)) _crowdKinds.Add(Resources.Load("Enemy/" + k));
        if (_crowdKinds.Count == 0) log.WriteLine("bench: no enemy templates yet; --crowd has nothing to place");
    }

    private void TopUpCrowd(GameApp app)
    {
        if (_crowdKinds.Count == 0) return;
        var list = BattleState.LiveEnemies;
        int live = 0;
        foreach (var e in list) if (GameObject.Alive(e)) live++;
        // a few a frame, so a wave of deaths is refilled without one huge frame
        for (int placed = 0; live < Options.Crowd && placed < 8; placed++, live++)
        {
            var t = _crowdKinds[Rand.Range(0, _crowdKinds.Count)];
            var e = t.Instantiate(new Vector3(Rand.Range(4f, 26f), -1.8f, 0f));
            list.Add(e);
        }
        if (list.Count > Options.Crowd * 4) list.RemoveAll(e => !GameObject.Alive(e));
    }

    private static void TryDelete(string path)
    {
        foreach (var p in new[] { path, path + ".tmp" })
            try { if (File.Exists(p)) File.Delete(p); } catch (IOException) { }
    }
}
