using Lanehold.Game.State;
namespace Lanehold.Game.App;

/// <summary>
/// The parsed command line. <see cref="Parse"/> never throws: a bad value leaves a message in
/// <see cref="Error"/> (the host prints it with <see cref="Usage"/> and exits with code 2).
/// </summary>
public sealed class CommandLine
{
    public const int MaxCrowd = 2000;

    public bool Bench;
    public bool Mix;
    /// <summary>lanehold fuzz-save: hostile save files through the game's own loaders.</summary>
    public bool FuzzSave;
    /// <summary>fuzz-save: how many files; 0 for the default.</summary>
    public int Cases;
    /// <summary>mix only: the WAV file to write, and whether to mix as a plain device sum (no levels, limits or limiter).</summary>
    public string? MixOut;
    public bool MixPlain;
    public bool Help;
    public bool Version;
    public bool Headless;
    public bool AutoPlay;
    public string? Scene;
    public int Stage = -1;
    /// <summary>0 runs until the window closes (or, headless, until the battle ends).</summary>
    public int Frames;
    public int Seed = 1;
    public bool SeedGiven;
    public string? SavePath;
    public string? Lang;
    public string? Screenshot;
    /// <summary>--record: the file the run's input goes to; --replay: the recording to play back.</summary>
    public string? RecordPath, ReplayPath;
    public int Crowd;
    /// <summary>bench --window: the benched battle drawn in a window, uncapped unless <see cref="Cap"/> is given.</summary>
    public bool BenchWindow;
    /// <summary>bench --startup: the time from start to the splash and to the first game frame.</summary>
    public bool BenchStartup;
    /// <summary>bench --window --cap N: draw at most N frames a second (to measure frame pacing).</summary>
    public int Cap;
    /// <summary>bench --window --board N: open the hub's board N first (run with --scene Shop).</summary>
    public int Board = -1;
    /// <summary>bench --window --scenes N: change scene N times (menu, map, hub, battle in turn), printing resident memory after each.</summary>
    public int Scenes;
    public string? Error;

    public bool Ok => Error == null;

    /// <summary>The usage forms, then one line per option of <see cref="Options"/>: a new option shows up here by itself.</summary>
    public static string Usage => _usage ??= BuildUsage();
    private static string? _usage;

    private delegate string? Apply(CommandLine c, string value);

    /// <summary>One option: its name (and other spellings), the value it takes (null for none), what it does and its handler.</summary>
    private sealed record Option(string Name, string? Value, string Help, Apply Apply, params string[] Aliases);

    // a handler returns an error message or null
    private static readonly Option[] Options =
    [
        new("--headless", null, "no window, no sound: the simulation runs as fast as it can", (c, _) => { c.Headless = true; return null; }),
        new("--scene", "NAME", "start in that scene (Menu, Shop, SelectMap, GamePlay, Gallery, ...)",
            (c, v) => (c.Scene = v.Trim()).Length == 0 ? "--scene needs a scene name" : null),
        new("--stage", "N", "the stage index (0..89) to fight; starts in GamePlay unless --scene says otherwise",
            (c, v) => Int("--stage", v, 0, Progress.StageCount - 1, out c.Stage)),
        new("--frames", "N", "quit (saving) after N simulation frames", (c, v) => Int("--frames", v, 1, int.MaxValue, out c.Frames)),
        new("--seed", "N", "seed of the random source",
            (c, v) => { c.SeedGiven = true; return Int("--seed", v, int.MinValue, int.MaxValue, out c.Seed); }),
        new("--save", "PATH", "the save file (the settings stay in their own place)", (c, v) => Path("--save", v, out c.SavePath)),
        new("--lang", "en|vi", "the language instead of the device's", (c, v) =>
        {
            c.Lang = v.Trim().ToLowerInvariant();
            return c.Lang is "en" or "vi" ? null : $"--lang must be en or vi, not \"{v}\"";
        }),
        new("--autoplay", null, "a bot plays the battle", (c, _) => { c.AutoPlay = true; return null; }),
        new("--screenshot", "PATH", "with a window (also bench --window): write a PNG of the last frame before quitting",
            (c, v) => Path("--screenshot", v, out c.Screenshot)),
        new("--record", "FILE", "write the run's input (keys, clicks, pad, the bot's moves) to a replay file",
            (c, v) => Path("--record", v, out c.RecordPath)),
        new("--replay", "FILE", "play a replay file back (headless or in a window); stage, seed and settings come from it",
            (c, v) => Path("--replay", v, out c.ReplayPath)),
        new("--crowd", "N", "bench only: keep N enemies on the lane", (c, v) => Int("--crowd", v, 0, MaxCrowd, out c.Crowd)),
        new("--window", null, "bench only: draw the benched battle in a window, with draw figures",
            (c, _) => { c.BenchWindow = true; return null; }),
        new("--startup", null, "bench only: time the splash and the first game frame", (c, _) => { c.BenchStartup = true; return null; }),
        new("--cap", "FPS", "bench --window only: draw at most FPS frames a second", (c, v) => Int("--cap", v, 1, 1000, out c.Cap)),
        new("--board", "N", "bench --window only: open the hub's board N first (with --scene Shop)",
            (c, v) => Int("--board", v, 0, 9, out c.Board)),
        new("--scenes", "N", "bench --window only: change scene N times (menu, map, hub, battle in turn; --frames drawn in each, 30 unless given), printing resident memory after each",
            (c, v) => Int("--scenes", v, 1, 100_000, out c.Scenes)),
        new("--out", "FILE.wav", "mix only: also write the rendered sound", (c, v) => Path("--out", v, out c.MixOut)),
        new("--plain", null, "mix only: a plain sum, without the game's levels, voice limits and limiter",
            (c, _) => { c.MixPlain = true; return null; }),
        new("--cases", "N", "fuzz-save only: how many hostile save files to try", (c, v) => Int("--cases", v, 1, 10_000_000, out c.Cases)),
        new("--version", null, "print the version and exit", (c, _) => { c.Version = true; return null; }),
        new("--help", null, "this text, then the manual (keys, files, environment, exit codes)",
            (c, _) => { c.Help = true; return null; }, "-h"),
    ];

    private static readonly Dictionary<string, Option> ByName = Options
        .SelectMany(o => o.Aliases.Append(o.Name).Select(name => (name, o)))
        .ToDictionary(p => p.name, p => p.o);

    /// <summary>Every spelling the parser accepts.</summary>
    public static IEnumerable<string> OptionNames => ByName.Keys;

    private static string BuildUsage()
    {
        var text = new System.Text.StringBuilder(
            "usage: lanehold [options]\n" +
            "       lanehold bench [--frames N] [--crowd N] [--stage N] [--seed N]\n" +
            "       lanehold bench --window [--frames N] [--cap FPS] [--scene Shop --board N] [--screenshot PATH]\n" +
            "       lanehold bench --window --scenes N [--frames N]\n" +
            "       lanehold bench --startup\n" +
            "       lanehold mix [--stage N] [--seed S] [--frames N] [--save PATH] [--out FILE.wav] [--plain]\n" +
            "       lanehold fuzz-save [--cases N] [--seed S]   (hostile saves through the game's loaders)\n" +
            "       lanehold icon --out DIR   (write the program's icon: PNG sizes, .ico, .icns)\n" +
            "options:");
        var heads = Options.Select(o => string.Join(", ", o.Aliases.Prepend(o.Name)) + (o.Value == null ? "" : " " + o.Value)).ToArray();
        int width = heads.Max(h => h.Length) + 2;
        for (int i = 0; i < Options.Length; i++) text.Append("\n  ").Append(heads[i].PadRight(width)).Append(Options[i].Help);
        return text.ToString();
    }

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var c = new CommandLine();
        c.Error = c.Read(args);
        return c;
    }

    private string? Read(IReadOnlyList<string> args)
    {
        int i = 0;
        if (args.Count > 0 && args[0] == "bench")
        {
            Bench = true;
            i = 1;
        }
        else if (args.Count > 0 && args[0] == "mix")
        {
            Mix = true;
            i = 1;
        }
        else if (args.Count > 0 && args[0] == "fuzz-save")
        {
            FuzzSave = true;
            i = 1;
        }
        bool crowdGiven = false;
        var given = new HashSet<string>(StringComparer.Ordinal);
        for (; i < args.Count; i++)
        {
            var arg = args[i];
            string name = arg, value = "";
            bool inline = false;
            int eq = arg.IndexOf('=');
            if (arg.StartsWith("--") && eq > 2)
            {
                name = arg[..eq];
                value = arg[(eq + 1)..];
                inline = true;
            }
            if (!ByName.TryGetValue(name, out var option))
                return arg.StartsWith('-') ? $"unknown option {name}" : $"unexpected argument \"{arg}\"";
            if (option.Value != null && !inline)
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--")) return $"{name} needs a value";
                value = args[++i];
            }
            else if (option.Value == null && inline)
                return $"{name} takes no value";
            if (name == "--crowd") crowdGiven = true;
            given.Add(option.Name);
            var error = option.Apply(this, value);
            if (error != null) return error;
        }
        if (Help || Version) return null;
        if (crowdGiven && !Bench) return "--crowd is for lanehold bench only";
        if (Cases > 0 && !FuzzSave) return "--cases is for lanehold fuzz-save only";
        if (FuzzSave && given.Any(g => g is not ("--cases" or "--seed"))) return "lanehold fuzz-save takes only --cases and --seed";
        if ((BenchWindow || BenchStartup) && !Bench) return "--window and --startup are for lanehold bench only";
        if ((Cap > 0 || Board >= 0 || Scenes > 0) && !BenchWindow) return "--cap, --board and --scenes are for lanehold bench --window only";
        if (Scenes > 0 && Board >= 0) return "--scenes changes scene itself: drop --board";
        if ((MixOut != null || MixPlain) && !Mix) return "--out and --plain are for lanehold mix only";
        if (Screenshot != null && (Headless || (Bench && !BenchWindow) || Mix)) return "--screenshot needs a window: drop --headless";
        if ((RecordPath != null || ReplayPath != null) && (Bench || Mix)) return "--record and --replay are not for lanehold bench or mix";
        if (ReplayPath != null)
            foreach (var own in ReplayOwns)
                if (given.Contains(own)) return $"--replay plays the recorded stage, seed and settings: drop {own}";
        if (RecordPath != null && ReplayPath != null && SameFile(RecordPath, ReplayPath)) return "--record would overwrite the file --replay reads";
        return null;
    }

    /// <summary>What a replay takes from its file, so the command line may not say it.</summary>
    private static readonly string[] ReplayOwns = ["--scene", "--stage", "--seed", "--lang", "--autoplay", "--frames"];

    private static bool SameFile(string a, string b)
    {
        try { return System.IO.Path.GetFullPath(a) == System.IO.Path.GetFullPath(b); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or System.IO.PathTooLongException) { return false; }
    }

    /// <summary>Takes the stage, seed, first scene, bot and language from a recording, as if they were given here.</summary>
    public void Follow(Recording replay)
    {
        Scene = replay.Scene;
        Stage = replay.Stage;
        Seed = replay.Seed;
        SeedGiven = true;
        AutoPlay = replay.AutoPlay;
        Lang = replay.Lang;
    }

    private static string? Int(string name, string value, int min, int max, out int result)
    {
        if (!int.TryParse(value.Trim(), System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out result))
            return $"{name} needs a whole number, not \"{value}\"";
        if (result < min || result > max)
            return max == int.MaxValue ? $"{name} must be at least {min}, not {result}" : $"{name} must be from {min} to {max}, not {result}";
        return null;
    }

    private static string? Path(string name, string value, out string? result)
    {
        result = value.Trim().Length == 0 ? null : value;
        if (result == null) return $"{name} needs a file path";
        return result.IndexOfAny(System.IO.Path.GetInvalidPathChars()) >= 0 ? $"{name}: \"{value}\" is not a usable path" : null;
    }

    /// <summary>The first scene to build: --scene, else "GamePlay" for --stage, else the start menu or the gallery.</summary>
    public string StartScene(Func<string, bool> registered)
    {
        if (Scene != null) return Scene;
        if (Bench || Mix || Stage >= 0) return "GamePlay";
        return registered("Menu") ? "Menu" : "Gallery";
    }

    /// <summary>Copies what the game's code reads into <see cref="GameOptions"/>.</summary>
    public void ApplyTo(Func<string, bool> registered)
    {
        GameOptions.AutoPlay = AutoPlay || Bench || Mix;
        GameOptions.Stage = Stage;
        GameOptions.Seed = Seed;
        GameOptions.Headless = Headless || Bench || Mix;
        GameOptions.Lang = Lang;
        GameOptions.StartScene = StartScene(registered);
        GameOptions.SavePath = SavePath;
    }
}
