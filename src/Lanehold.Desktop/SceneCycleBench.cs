using System.Diagnostics;
using System.Text.Json.Nodes;
using Lanehold.Game.App;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// `lanehold bench --window --scenes N`: changes scene N times through the scene manager, as the game's
/// buttons do (start menu, map, hub, battle, and round again), drawing each scene for a while. After each
/// change it prints the resident memory, the highest it reached since the change (its first frames, where the
/// new sheets are made, included) and how long the change's frame took (the new scene built and its atlas
/// pages uploaded); the last line is "bench-scenes: " and one JSON object with the first, last, lowest and
/// highest resident memory and the highest peak, so memory that climbs with scene changes shows.
/// </summary>
public sealed class SceneCycleBench
{
    public const int DefaultFramesEach = 30;
    private static readonly string[] Round = { "Menu", "SelectMap", "Shop", "GamePlay" };

    private readonly GameApp _app;
    private readonly BenchRunner _bench;
    private readonly RaylibRenderer _renderer;

    public SceneCycleBench(GameApp app, BenchRunner bench, RaylibRenderer renderer)
    {
        _app = app;
        _bench = bench;
        _renderer = renderer;
    }

    /// <summary>Runs the changes; a screenshot path gets the very last frame.</summary>
    public void Run(int changes, int framesEach, string? screenshot, TextWriter output)
    {
        var rss = new List<double>();
        var peaks = new List<double>();
        var hitches = new List<double>();
        var uploads = new List<double>();
        var compacts = new List<double>();
        var clock = new Stopwatch();
        output.WriteLine($"scenes: {changes} changes through {string.Join(", ", Round)}, {framesEach} frames drawn in each");
        for (int change = 0; change < changes && !Raylib.WindowShouldClose(); change++)
        {
            var next = Round[change % Round.Length];
            // each change's own peak: its first frames (the sheets made) as well as the rest
            bool apart = ResidentPeak.Restart();
            _app.World.Scenes.Load(next);
            clock.Restart();
            Frame(change == changes - 1 && framesEach == 1 ? screenshot : null);
            double hitch = clock.Elapsed.TotalMilliseconds;
            var atlas = _renderer.Atlas;
            for (int i = 1; i < framesEach; i++) Frame(change == changes - 1 && i == framesEach - 1 ? screenshot : null);
            double mb = Environment.WorkingSet / (1024.0 * 1024.0);
            double peak = ResidentPeak.Bytes() / (1024.0 * 1024.0);
            rss.Add(mb);
            peaks.Add(peak);
            hitches.Add(hitch);
            uploads.Add(atlas?.LastChangeMs ?? 0);
            compacts.Add(atlas?.LastCompactMs ?? 0);
            double managed = GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024.0);
            output.WriteLine($"change {change + 1} to {next}: resident {mb:0.0} MB, peak {peak:0.0}{(apart ? "" : " since the start")} (managed {managed:0.0} MB committed); change frame {hitch:0.0} ms " +
                $"(atlas {atlas?.LastChangeUploads ?? 0} pages in {atlas?.LastChangeMs ?? 0:0.0} ms, memory given back in {atlas?.LastCompactMs ?? 0:0.0} ms; {atlas?.Resident ?? 0} uploaded, {(atlas?.ResidentBytes ?? 0) / (1024.0 * 1024.0):0.0} MB)");
        }
        if (rss.Count == 0) return;
        var sorted = hitches.OrderBy(h => h).ToList();
        var result = new JsonObject
        {
            ["changes"] = rss.Count,
            ["frames_each"] = framesEach,
            ["rss_first_mb"] = Math.Round(rss[0], 1),
            ["rss_last_mb"] = Math.Round(rss[^1], 1),
            ["rss_min_mb"] = Math.Round(rss.Min(), 1),
            ["rss_max_mb"] = Math.Round(rss.Max(), 1),
            // the highest at any moment, the changes' own frames included
            ["rss_peak_mb"] = Math.Round(peaks.Max(), 1),
            // the same scene one round apart: what a round of changes leaves behind
            ["rss_last_round_growth_mb"] = rss.Count > Round.Length ? Math.Round(rss[^1] - rss[^(Round.Length + 1)], 1) : 0,
            ["change_ms_median"] = Math.Round(sorted[sorted.Count / 2], 1),
            ["change_ms_max"] = Math.Round(sorted[^1], 1),
            ["atlas_ms_max"] = Math.Round(uploads.Max(), 1),
            ["give_back_ms_max"] = Math.Round(compacts.Max(), 1),
        };
        output.WriteLine($"resident: first {result["rss_first_mb"]} MB, last {result["rss_last_mb"]} MB, lowest {result["rss_min_mb"]} MB, highest {result["rss_max_mb"]} MB, peak {result["rss_peak_mb"]} MB; " +
            $"change frame median {result["change_ms_median"]} ms, longest {result["change_ms_max"]} ms");
        output.WriteLine("bench-scenes: " + result.ToJsonString());
    }

    private void Frame(string? screenshot = null)
    {
        _bench.BeforeEachFrame(_app);
        _app.Frame();
        Raylib.BeginDrawing();
        _renderer.Draw(_app.World);
        if (screenshot != null) ScreenshotFile.Write(screenshot);
        Raylib.EndDrawing();
    }
}
