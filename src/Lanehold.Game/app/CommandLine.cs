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
    /// <summary>mix only: the WAV file to write, and whether to mix as a plain device sum (no gains, limits or limiter).</summary>
    public string? MixOut;
    public bool MixPlain;
    public bool Help;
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
    public int Crowd;
    public string? Error;

    public bool Ok => Error == null;

    public const string Usage =
        "usage: lanehold [options]\n" +
        "       lanehold bench [--frames N] [--crowd N] [--stage N] [--seed N]\n" +
        "       lanehold mix [--stage N] [--seed S] [--frames N] [--save PATH] [--out FILE.wav] [--plain]\n" +
        "options:\n" +
        "  --headless          no window, no sound: the simulation runs as fast as it can\n" +
        "  --scene NAME        start in that scene (Menu, Shop, SelectMap, GamePlay, Gallery, ...)\n" +
        "  --stage N           the stage index (0..89) to fight; starts in GamePlay unless --scene says otherwise\n" +
        "  --frames N          quit (saving) after N simulation frames\n" +
        "  --seed N            seed of the random source\n" +
        "  --save PATH         the save file\n" +
        "  --lang en|vi        the language instead of the device's\n" +
        "  --autoplay          a bot plays the battle\n" +
        "  --screenshot PATH   with a window: write a PNG of the last frame before quitting\n" +
        "  --crowd N           bench only: keep N enemies on the lane\n" +
        "  --out FILE.wav      mix only: also write the rendered sound\n" +
        "  --plain             mix only: mix as a plain sum, without the game's gains, voice limits and limiter\n" +
        "  --help              this text";

    private delegate string? Apply(CommandLine c, string value);

    // option → (takes a value, what it does); a handler returns an error message or null
    private static readonly Dictionary<string, (bool hasValue, Apply apply)> Options = new()
    {
        ["--headless"] = (false, (c, _) => { c.Headless = true; return null; }),
        ["--autoplay"] = (false, (c, _) => { c.AutoPlay = true; return null; }),
        ["--help"] = (false, (c, _) => { c.Help = true; return null; }),
        ["-h"] = (false, (c, _) => { c.Help = true; return null; }),
        ["--scene"] = (true, (c, v) => (c.Scene = v.Trim()).Length == 0 ? "--scene needs a scene name" : null),
        ["--stage"] = (true, (c, v) => Int("--stage", v, 0, Progress.StageCount - 1, out c.Stage)),
        ["--frames"] = (true, (c, v) => Int("--frames", v, 1, int.MaxValue, out c.Frames)),
        ["--seed"] = (true, (c, v) => { c.SeedGiven = true; return Int("--seed", v, int.MinValue, int.MaxValue, out c.Seed); }),
        ["--save"] = (true, (c, v) => Path("--save", v, out c.SavePath)),
        ["--screenshot"] = (true, (c, v) => Path("--screenshot", v, out c.Screenshot)),
        ["--lang"] = (true, (c, v) =>
        {
            c.Lang = v.Trim().ToLowerInvariant();
            return c.Lang is "en" or "vi" ? null : $"--lang must be en or vi, not \"{v}\"";
        }),
        ["--crowd"] = (true, (c, v) => Int("--crowd", v, 0, MaxCrowd, out c.Crowd)),
        ["--out"] = (true, (c, v) => Path("--out", v, out c.MixOut)),
        ["--plain"] = (false, (c, _) => { c.MixPlain = true; return null; }),
    };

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
        bool crowdGiven = false;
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
            if (!Options.TryGetValue(name, out var option))
                return arg.StartsWith('-') ? $"unknown option {name}" : $"unexpected argument \"{arg}\"";
            if (option.hasValue && !inline)
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--")) return $"{name} needs a value";
                value = args[++i];
            }
            else if (!option.hasValue && inline)
                return $"{name} takes no value";
            if (name == "--crowd") crowdGiven = true;
            var error = option.apply(this, value);
            if (error != null) return error;
        }
        if (Help) return null;
        if (crowdGiven && !Bench) return "--crowd is for lanehold bench only";
        if ((MixOut != null || MixPlain) && !Mix) return "--out and --plain are for lanehold mix only";
        if (Screenshot != null && (Headless || Bench || Mix)) return "--screenshot needs a window: drop --headless";
        return null;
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
