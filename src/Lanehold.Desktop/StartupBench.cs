using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lanehold.Desktop;

/// <summary>
/// `lanehold bench --startup`: starts the game afresh a few times (the start menu, one frame, a scratch
/// save) and reads from each run how long after its process started the splash and the first game frame
/// were on screen. The first run starts without the painted-art cache, the others with it. Prints each run
/// and the medians; the last line is "bench-startup: " and one JSON object.
/// </summary>
public static class StartupBench
{
    public const string ProbeVariable = "LANEHOLD_STARTUP_PROBE";
    private const int WarmRuns = 3;

    private static readonly List<(string name, double seconds)> Marks = new();

    public static bool Probing => Environment.GetEnvironmentVariable(ProbeVariable) == "1";

    /// <summary>Seconds since this process started (the system's own start time, so the runtime's start counts too).</summary>
    private static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }

    /// <summary>A probed run notes a moment of its start-up; any other run does nothing.</summary>
    public static void Mark(string name)
    {
        if (!Probing) return;
        Marks.Add((name, SinceProcessStart()));
    }

    /// <summary>A probed run prints its marks for the bench that started it.</summary>
    public static void Report()
    {
        if (!Probing) return;
        var parts = Marks.Select(m => $"{m.name}={m.seconds.ToString("0.000", CultureInfo.InvariantCulture)}");
        Console.Error.WriteLine("startup-marks: " + string.Join(' ', parts));
    }

    public static int Run(TextWriter output, TextWriter log)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            log.WriteLine("lanehold: bench --startup needs a display (DISPLAY is not set); run it under xvfb-run");
            return 1;
        }
        var runs = new List<Dictionary<string, double>>();
        var dir = Path.Combine(Path.GetTempPath(), $"lanehold-startup-{Environment.ProcessId}");
        Directory.CreateDirectory(dir);
        try
        {
            for (int i = 0; i <= WarmRuns; i++)
            {
                var marks = Probe(dir, fresh: i == 0, log);
                if (marks == null) return 1;
                runs.Add(marks);
                output.WriteLine($"run {i + 1} ({(i == 0 ? "no art cache" : "art cached")}): " +
                    string.Join(", ", marks.Select(m => $"{m.Key} {m.Value:0.000} s")));
            }
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
        var result = new JsonObject { ["runs"] = WarmRuns };
        foreach (var name in runs[0].Keys)
        {
            var warm = runs.Skip(1).Where(r => r.ContainsKey(name)).Select(r => r[name]).OrderBy(x => x).ToList();
            if (warm.Count > 0) result[name + "_s"] = Math.Round(warm[warm.Count / 2], 3);
            result[name + "_uncached_s"] = Math.Round(runs[0][name], 3);
        }
        output.WriteLine($"start-up (median of {WarmRuns} cached runs): " +
            string.Join(", ", result.Where(p => p.Key.EndsWith("_s") && !p.Key.Contains("uncached")).Select(p => $"{p.Key[..^2]} {p.Value} s")));
        output.WriteLine("bench-startup: " + result.ToJsonString());
        return 0;
    }

    private static Dictionary<string, double>? Probe(string dir, bool fresh, TextWriter log)
    {
        var info = new ProcessStartInfo { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        var self = Environment.ProcessPath ?? "dotnet";
        info.FileName = self;
        // started as "dotnet lanehold.dll": start the same way
        if (Path.GetFileNameWithoutExtension(self).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            // (the program's folder, not Assembly.Location: a single-file build has no assembly files)
            info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(StartupBench).Assembly.GetName().Name + ".dll"));
        foreach (var a in new[] { "--scene", "Menu", "--frames", "1", "--save", Path.Combine(dir, "save.json") }) info.ArgumentList.Add(a);
        info.Environment[ProbeVariable] = "1";
        info.Environment[ArtCacheVariable] = Path.Combine(dir, "art");
        if (fresh && Directory.Exists(Path.Combine(dir, "art"))) Directory.Delete(Path.Combine(dir, "art"), true);
        using var p = Process.Start(info);
        if (p == null)
        {
            log.WriteLine("bench: could not start the game");
            return null;
        }
        var stdout = p.StandardOutput.ReadToEndAsync();
        var err = p.StandardError.ReadToEnd();
        p.WaitForExit();
        _ = stdout.Result;
        var line = err.Split('\n').FirstOrDefault(l => l.StartsWith("startup-marks: "));
        if (line == null)
        {
            log.WriteLine("bench: the game printed no start-up marks (exit code " + p.ExitCode + "):\n" + err);
            return null;
        }
        var marks = new Dictionary<string, double>();
        foreach (var part in line["startup-marks: ".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var kv = part.Split('=');
            if (kv.Length == 2 && double.TryParse(kv[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) marks[kv[0]] = v;
        }
        return marks;
    }

    /// <summary>Where a probed run keeps its painted art, so the bench's runs never touch the player's own cache.</summary>
    public const string ArtCacheVariable = "LANEHOLD_ART_CACHE";
}
