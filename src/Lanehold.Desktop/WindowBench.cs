using System.Diagnostics;
using System.Text.Json.Nodes;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Art;
using Lanehold.Game.Shop;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// `lanehold bench --window`: the bench's battle (or, with --scene Shop --board N, the hub with a board
/// open) drawn in a 1280×720 window, one simulation frame per drawn frame, uncapped unless --cap says.
/// Prints frames a second (median and the slowest 1 %), the 99th percentile of frame intervals, the share
/// of intervals over 20 ms, the draw figures of a frame (items, texture switches, draw calls, flushes of the batch, runs of
/// one state, fill) and resident memory; the last line is
/// "bench-window: " and one JSON object. Sound stays off, so only drawing and simulation are timed.
/// </summary>
public sealed class WindowBench
{
    public const int DefaultFrames = 3600;
    private const int WarmUp = 120;

    private readonly CommandLine _options;

    public WindowBench(CommandLine options) => _options = options;

    public int Run(TextWriter output, TextWriter log)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            log.WriteLine("lanehold: bench --window needs a display (DISPLAY is not set); run it under xvfb-run");
            return 1;
        }
        int framesEach = _options.Frames > 0 ? _options.Frames : SceneCycleBench.DefaultFramesEach;
        if (_options.Frames <= 0) _options.Frames = DefaultFrames;
        var bench = new BenchRunner(_options);
        // the sounds as the window keeps them: read from their cache, only the scene's music in memory
        SoundBank.UseDiskCache(ArtCacheFolder.Path());
        var app = bench.Begin(log);
        if (app == null) return 2;
        SoundBank.Follow(app.World.Scenes);
        var renderer = new RaylibRenderer();
        try
        {
            RaylibLog.Install(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow);
            Raylib.InitWindow(1280, 720, "Lanehold bench");
            if (!Raylib.IsWindowReady())
            {
                log.WriteLine("lanehold: no window could be opened");
                return 1;
            }
            Rlgl.DisableBackfaceCulling();
            if (_options.Cap > 0) Raylib.SetTargetFPS(_options.Cap);
            renderer.LoadFont();
            renderer.AwaitOutlines();
            renderer.LoadAtlas(ArtCacheFolder.Path(), () => app.World.Scenes.ActiveScene).Wait();
            MemoryCompaction.Now();
            if (_options.Scenes > 0)
            {
                new SceneCycleBench(app, bench, renderer).Run(_options.Scenes, framesEach, _options.Screenshot, output);
                return 0;
            }
            if (_options.Board >= 0) OpenBoard(app, _options.Board, log);
            var result = Measure(app, bench, renderer);
            app.Quit();
            Print(result, output);
            return 0;
        }
        finally
        {
            app.Quit();
            renderer.Dispose();
            if (Raylib.IsWindowReady()) Raylib.CloseWindow();
            bench.End();
        }
    }

    private static void OpenBoard(GameApp app, int board, TextWriter log)
    {
        // a few frames first, so the hub is built and its opening settles
        for (int i = 0; i < 30; i++) app.Frame();
        var hub = app.World.FindComponents<ShopController>().FirstOrDefault();
        if (hub == null) log.WriteLine("bench: --board needs the hub (--scene Shop); timing the scene as it is");
        else hub.OpenBoard(board);
    }

    private JsonObject Measure(GameApp app, BenchRunner bench, RaylibRenderer renderer)
    {
        int frames = _options.Frames, warm = Math.Min(WarmUp, frames / 10);
        var intervals = new double[frames - warm];
        double items = 0, switches = 0, calls = 0, flushes = 0, runs = 0, fill = 0;
        var clock = Stopwatch.StartNew();
        long last = 0;
        bool pending = false;
        // as the window's own loop does: each frame is worked out while the one before is still painted, and
        // the next simulation frame runs while this one is
        bench.BeforeEachFrame(app);
        app.Frame();
        for (int i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
        {
            renderer.Prepare(app.World);
            if (i > 0) Swap(i - 1);
            Raylib.BeginDrawing();
            renderer.Submit();
            pending = true;
            if (i >= warm)
            {
                items += renderer.ItemsDrawn;
                switches += renderer.TextureSwitches;
                calls += renderer.DrawCalls;
                flushes += renderer.Flushes;
                runs += renderer.Runs;
                fill += renderer.PixelsFilled;
            }
            if (i == frames - 1)
            {
                if (_options.Screenshot != null) ScreenshotFile.Write(_options.Screenshot);
                Swap(i);
            }
            else
            {
                bench.BeforeEachFrame(app);
                app.Frame();
            }
        }
        // closed early: the frame drawn last is still to be shown
        if (pending) Raylib.EndDrawing();

        void Swap(int i)
        {
            Raylib.EndDrawing();
            pending = false;
            long now = clock.ElapsedTicks;
            if (i >= warm) intervals[i - warm] = (now - last) * 1000.0 / Stopwatch.Frequency;
            last = now;
        }
        // the whole run's highest, window and atlas loading included (a first start also paints the atlas)
        long rssPeak = ResidentPeak.Bytes();
        int n = intervals.Length;
        double over20 = intervals.Count(t => t > 20.0) * 100.0 / Math.Max(1, n);
        Array.Sort(intervals);
        double median = intervals[n / 2], p99 = intervals[Math.Min(n - 1, (int)(n * 0.99))];
        double screen = (double)Raylib.GetScreenWidth() * Raylib.GetScreenHeight();
        return new JsonObject
        {
            ["scene"] = app.World.Scenes.ActiveScene,
            ["stage"] = _options.Stage,
            ["board"] = _options.Board,
            ["cap"] = _options.Cap,
            ["frames"] = n,
            ["fps_median"] = Math.Round(1000.0 / median, 1),
            ["fps_p1"] = Math.Round(1000.0 / p99, 1),
            ["interval_p99_ms"] = Math.Round(p99, 2),
            ["over_20ms_pct"] = Math.Round(over20, 2),
            ["draw_items"] = Math.Round(items / n, 1),
            ["texture_switches"] = Math.Round(switches / n, 1),
            ["draw_calls"] = Math.Round(calls / n, 1),
            ["flushes"] = Math.Round(flushes / n, 1),
            ["state_runs"] = Math.Round(runs / n, 1),
            ["fill_screens"] = Math.Round(fill / n / screen, 2),
            ["rss_mb"] = Math.Round(Environment.WorkingSet / (1024.0 * 1024.0), 1),
            ["rss_peak_mb"] = Math.Round(rssPeak / (1024.0 * 1024.0), 1),
            // how much of the resident memory the collector holds (the rest: runtime, window, GL and textures)
            ["managed_mb"] = Math.Round(GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024.0), 1),
            ["managed_committed_mb"] = Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024.0), 1),
            // the atlas pages uploaded for the scene, of all there are
            ["atlas_pages"] = renderer.Atlas?.Resident ?? 0,
            ["atlas_pages_all"] = renderer.Atlas?.PageCount ?? 0,
            ["atlas_mb"] = Math.Round((renderer.Atlas?.ResidentBytes ?? 0) / (1024.0 * 1024.0), 1),
            // pages painted by this run because the art cache did not hold them: such a start peaks higher
            ["atlas_pages_painted"] = renderer.PagesPainted,
        };
    }

    private static void Print(JsonObject r, TextWriter output)
    {
        output.WriteLine($"window: scene {r["scene"]}, stage index {r["stage"]}, board {r["board"]}, cap {r["cap"]}, {r["frames"]} frames timed");
        output.WriteLine($"frames/s: median {r["fps_median"]}, slowest 1 % {r["fps_p1"]}; interval p99 {r["interval_p99_ms"]} ms, {r["over_20ms_pct"]} % over 20 ms");
        output.WriteLine($"draw: {r["draw_items"]} items, {r["texture_switches"]} texture switches, {r["draw_calls"]} draw calls, {r["flushes"]} flushes, {r["state_runs"]} runs of one state, {r["fill_screens"]} screens of fill a frame");
        output.WriteLine($"memory: resident {r["rss_mb"]} MB (peak {r["rss_peak_mb"]} MB); managed heap {r["managed_mb"]} MB, committed {r["managed_committed_mb"]} MB; " +
            $"atlas {r["atlas_pages"]} of {r["atlas_pages_all"]} pages uploaded, {r["atlas_mb"]} MB, {r["atlas_pages_painted"]} painted by this run");
        output.WriteLine("bench-window: " + r.ToJsonString());
    }
}
