/*
 * Runs a 40-frame bench in-process and checks its exit code, its hooks, the JSON on its last
 * output line and the removal of its scratch save. The run works through static state, so the
 * device and link opener are captured when the test is built and put back afterwards, and
 * GameOptions is reset.
 */
using System.Text.Json;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.State;
using Lanehold.Tests.State;

namespace Lanehold.Tests.App;

public class BenchRunnerTests : StateTestBase, IDisposable
{
    private readonly IDeviceInfo _device = Platform.Device;
    private readonly ILinkOpener _links = Platform.Links;

    void IDisposable.Dispose()
    {
        // The bare name reaches the inherited Dispose, since an explicit interface method cannot
        // be called that way; there is no recursion.
        Dispose();
        Platform.Device = _device;
        Platform.Links = _links;
        GameOptions.Reset();
    }

    [Fact]
    public void The_bench_prints_its_figures_last_and_leaves_the_save_alone()
    {
        // No --stage is passed, so the heaviest stage found in this object later was filled in for
        // the bench.
        var options = CommandLine.Parse(new[] { "bench", "--frames", "40" });
        var output = new StringWriter();
        int prepared = 0, frames = 0;
        var bench = new BenchRunner(options) { Prepare = _ => prepared++, BeforeFrame = _ => frames++ };
        Assert.Equal(0, bench.Run(output, new StringWriter()));
        Assert.Equal((1, 40), (prepared, frames));
        Assert.Equal(BenchRunner.HeaviestStage, options.Stage);
        Assert.True(GameOptions.AutoPlay);

        // Without TrimEnd the closing newline would make the last piece of the split empty.
        var last = output.ToString().TrimEnd().Split('\n')[^1];
        Assert.StartsWith("bench: ", last);
        using var doc = JsonDocument.Parse(last["bench: ".Length..]);
        Assert.Equal(new[] { "median_ms", "p99_ms", "max_ms", "fps", "bytes_per_frame", "gc0", "gc1", "gc2", "peak_mb", "quarters" },
            doc.RootElement.EnumerateObject().Select(p => p.Name));
        var r = doc.RootElement;
        // Only the order of the figures is checked, which holds on a machine of any speed.
        Assert.True(r.GetProperty("median_ms").GetDouble() <= r.GetProperty("p99_ms").GetDouble());
        Assert.True(r.GetProperty("p99_ms").GetDouble() <= r.GetProperty("max_ms").GetDouble());
        var quarters = r.GetProperty("quarters").EnumerateArray().ToArray();
        Assert.Equal(BenchRunner.Quarters, quarters.Length);
        foreach (var q in quarters)
        {
            Assert.InRange(q.GetProperty("median_ms").GetDouble(), 0, r.GetProperty("max_ms").GetDouble());
            Assert.True(q.GetProperty("bytes_per_frame").GetDouble() >= 0);
        }
        Assert.False(File.Exists(options.SavePath), "the bench's scratch save is removed");
    }
}
