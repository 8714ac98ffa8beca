using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Tools;

namespace Lanehold.Game.App;

/// <summary>
/// `lanehold mix`: a battle played headless by the bot, its every sound and the music rendered offline
/// through the game's mixer exactly as the window would play them; prints what was played and the
/// figures, last line "mix: " and one JSON object, and writes the WAV when --out names one. Without a
/// save of its own it fights as the bench's strong player (every level high, a full squad).
/// </summary>
public sealed class MixRunner
{
    public readonly CommandLine Options;

    public MixRunner(CommandLine options) => Options = options;

    public int Run(TextWriter output, TextWriter log)
    {
        var o = Options;
        if (o.Stage < 0) o.Stage = BenchRunner.HeaviestStage;
        string? scratch = null;
        if (o.SavePath == null) o.SavePath = scratch = Path.Combine(Path.GetTempPath(), $"lanehold-mix-{Environment.ProcessId}.json");
        var app = GameApp.Create(o, out var error);
        if (app == null)
        {
            log.WriteLine("lanehold: " + error);
            return 2;
        }
        MixRecorder recorder;
        try
        {
            recorder = new MixRecorder(o.MixPlain ? MixRules.Plain() : MixTable.Rules(), o.MixOut);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.WriteLine($"lanehold: cannot write {o.MixOut}: {e.Message}");
            return 2;
        }
        try
        {
            // a fresh save plays as the bench's strong player, so the mix is of a busy battle; a given save as it is
            bool fresh = !File.Exists(o.SavePath);
            if (fresh) BenchRunner.Veteran();
            app.World.Audio = recorder;
            app.Start();
            if (fresh) BattleBench.Equip();
            while (!app.Done) app.Frame();
            app.Quit();
            output.WriteLine("battle: " + app.Summary().ToJsonString());
            output.WriteLine(recorder.Details());
            if (o.MixOut != null) output.WriteLine($"mix: wrote {o.MixOut}");
            output.WriteLine("mix: " + recorder.Figures().ToJsonString());
            return 0;
        }
        finally
        {
            recorder.Dispose();
            if (scratch != null)
                foreach (var p in new[] { scratch, scratch + ".tmp" })
                    try { if (File.Exists(p)) File.Delete(p); } catch (IOException) { }
        }
    }
}
