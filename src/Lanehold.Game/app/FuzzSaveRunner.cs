using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Tools;

namespace Lanehold.Game.App;

/// <summary>
/// `lanehold fuzz-save --cases N --seed S`: runs hostile save and settings files through the game's
/// own loaders, saves the preferences over the settings as F11 does, then plays a short hub, map and
/// battle on what was loaded (every other case wins the first stage, so its bonus is paid into
/// whatever wallet the file held) and quits, saving. Counts the runs that threw, that hung, that left a
/// negative wallet (in the game or in the file) and the files whose original bytes are nowhere to be
/// found afterwards. Last line: "fuzz: " and one JSON object. Not part of the tests: it is slow.
/// </summary>
public sealed class FuzzSaveRunner
{
    public const int DefaultCases = 1000;
    /// <summary>A case that takes longer than this is a hang (a real case takes a fraction of a second).</summary>
    public static readonly TimeSpan CaseLimit = TimeSpan.FromSeconds(30);
    // the first stage is won within this many frames (its bonus and coin drops are paid); a later
    // stage is fought for long enough to collect some coins
    private const int HubFrames = 20, MapFrames = 20, WinFrames = 2400, BattleFrames = 600;

    public readonly CommandLine Options;

    public FuzzSaveRunner(CommandLine options) => Options = options;

    private int _crashes, _hangs, _negativeWallets, _lostOriginals;

    public int Run(TextWriter output, TextWriter log)
    {
        var cases = Options.Cases > 0 ? Options.Cases : DefaultCases;
        var random = new Random(Options.Seed);
        var root = Path.Combine(Path.GetTempPath(), $"lanehold-fuzz-{Environment.ProcessId}");
        var (storeLog, saveLog, settingsLog, platformLog) = (JsonSaveStore.Log, SaveGame.Log, GameSettings.Log, Platform.Log);
        var settingsBefore = GameSettings.Current;
        JsonSaveStore.Log = SaveGame.Log = GameSettings.Log = _ => { };
        Platform.Log = null;
        var clock = Stopwatch.StartNew();
        try
        {
            var goodSave = GoodSave(root);
            var goodSettings = GoodSettings();
            var preferenceKeys = PreferenceKeys(root);
            for (int i = 0; i < cases; i++)
            {
                var dir = Path.Combine(root, "case");
                if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
                Directory.CreateDirectory(dir);
                var save = Path.Combine(dir, "save.json");
                var settings = Path.Combine(dir, "settings.json");
                var saveBytes = SaveMutations.Bent(random, goodSave);
                var settingsBytes = SaveMutations.Bent(random, goodSettings);
                File.WriteAllBytes(save, saveBytes);
                File.WriteAllBytes(settings, settingsBytes);
                // a third of the players have a backup, not always a good one
                if (random.Next(3) == 0)
                    File.WriteAllBytes(JsonSaveStore.BackupPath(save, 1), random.Next(2) == 0 ? System.Text.Encoding.UTF8.GetBytes(goodSave) : SaveMutations.Bent(random, goodSave));
                var seed = random.Next();

                Exception? error = null;
                var negative = false;
                var worker = new Thread(() =>
                {
                    try { negative = PlayCase(save, settings, seed, firstStage: i % 2 == 0); }
                    catch (Exception e) { error = e; }
                }, 16 * 1024 * 1024) { IsBackground = true };
                worker.Start();
                if (!worker.Join(CaseLimit))
                {
                    _hangs++;
                    log.WriteLine($"fuzz: case {i} hung; its files are in {dir}");
                    break; // the stuck case still holds the game's state: no later case could be trusted
                }
                var lost = Lost(dir, saveBytes, "save.json", _ => false) || Lost(dir, settingsBytes, "settings.json", s => SettingsKept(s, settingsBytes, preferenceKeys));
                if (error != null) _crashes++;
                if (negative) _negativeWallets++;
                if (lost) _lostOriginals++;
                if (error != null || negative || lost)
                {
                    var what = error != null ? $"threw {error.GetType().Name}: {error.Message}" : negative ? "left a negative wallet" : "lost an original";
                    log.WriteLine($"fuzz: case {i} {what}; its files are kept in {Keep(dir, i, saveBytes, settingsBytes)}");
                }
                if ((i + 1) % 1000 == 0) log.WriteLine($"fuzz: {i + 1} cases, {clock.Elapsed.TotalSeconds:0} s");
            }
        }
        finally
        {
            (JsonSaveStore.Log, SaveGame.Log, GameSettings.Log, Platform.Log) = (storeLog, saveLog, settingsLog, platformLog);
            GameSettings.Current = settingsBefore;
            try { Directory.Delete(root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
        output.WriteLine("fuzz: " + new JsonObject
        {
            ["cases"] = cases,
            ["crashes"] = _crashes,
            ["hangs"] = _hangs,
            ["negative_wallets"] = _negativeWallets,
            ["lost_originals"] = _lostOriginals,
        }.ToJsonString());
        return _crashes + _hangs + _negativeWallets + _lostOriginals == 0 ? 0 : 1;
    }

    /// <summary>Copies a failed case (the files as they were, and as the game left them) where it can be looked at.</summary>
    private static string Keep(string dir, int i, byte[] save, byte[] settings)
    {
        var kept = Path.Combine(Path.GetTempPath(), $"lanehold-fuzz-failed-{Environment.ProcessId}", $"case-{i}");
        Directory.CreateDirectory(kept);
        File.WriteAllBytes(Path.Combine(kept, "original-save.json"), save);
        File.WriteAllBytes(Path.Combine(kept, "original-settings.json"), settings);
        foreach (var f in Directory.GetFiles(dir))
            if (FileProbe.KindOf(f) == FileKind.Regular) File.Copy(f, Path.Combine(kept, Path.GetFileName(f)), overwrite: true);
        return kept;
    }

    /// <summary>One case: the loaders, the preferences written, a hub, a map and a battle; true when a wallet went negative.</summary>
    private static bool PlayCase(string save, string settings, int seed, bool firstStage)
    {
        GameSettings.Current = GameSettings.Load(settings);
        GameSettings.Current.SavePreferences(settings);
        var options = CommandLine.Parse(new[] { "--headless", "--autoplay", "--scene", "Shop", "--seed", seed.ToString(), "--save", save });
        var app = GameApp.Create(options, out var error) ?? throw new InvalidOperationException(error);
        app.Start();
        var negative = Negative();
        Play(app, HubFrames);
        app.World.Scenes.Load("SelectMap");
        Play(app, MapFrames);
        BattleState.SelectedStage = firstStage ? 0 : Math.Clamp(Progress.HighestUnlockedStage, 0, Progress.StageCount - 1);
        app.World.Scenes.Load("GamePlay");
        Play(app, firstStage ? WinFrames : BattleFrames);
        negative |= Negative();
        app.Quit();
        using var saved = JsonDocument.Parse(File.ReadAllBytes(save)); // what the game wrote must read strictly
        foreach (var key in new[] { "totalCoin", "totalGem" })
            negative |= saved.RootElement.GetProperty(key).GetInt32() < 0;
        negative |= saved.RootElement.GetProperty("numberItems").EnumerateArray().Any(v => v.GetInt32() < 0);
        return negative;
    }

    private static void Play(GameApp app, int frames)
    {
        for (int f = 0; f < frames; f++) app.Frame();
    }

    private static bool Negative() => Wallet.Coins < 0 || Wallet.Gems < 0 || Wallet.ItemCounts.Any(n => n < 0);

    /// <summary>
    /// True when <paramref name="original"/> is neither the file as it is now nor any file kept beside
    /// it, and <paramref name="keptAnotherWay"/> does not vouch for it either.
    /// </summary>
    private static bool Lost(string dir, byte[] original, string name, Func<string, bool> keptAnotherWay)
    {
        if (original.Length == 0) return false; // nothing to lose
        var path = Path.Combine(dir, name);
        foreach (var file in Directory.GetFiles(dir, name + "*"))
            if (FileProbe.KindOf(file) == FileKind.Regular && File.ReadAllBytes(file).AsSpan().SequenceEqual(original)) return false;
        return !keptAnotherWay(path);
    }

    /// <summary>A rewritten settings file keeps every entry of the original other than the preferences it wrote.</summary>
    private static bool SettingsKept(string path, byte[] original, HashSet<string> preferenceKeys)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        try
        {
            var before = JsonNode.Parse(original.AsSpan().StartsWith("\uFEFF"u8) ? original[3..] : original, null, options) as JsonObject;
            var after = JsonNode.Parse(File.ReadAllBytes(path)) as JsonObject;
            if (before == null || after == null) return false;
            foreach (var (key, value) in before)
                if (!preferenceKeys.Contains(key) && !JsonNode.DeepEquals(value, after[key])) return false;
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The keys the preferences write (any spelling of them is replaced).</summary>
    private static HashSet<string> PreferenceKeys(string root)
    {
        Directory.CreateDirectory(root);
        var path = Path.Combine(root, "preferences.json");
        new GameSettings().SavePreferences(path);
        var keys = (JsonNode.Parse(File.ReadAllBytes(path)) as JsonObject)!.Select(p => p.Key);
        return new HashSet<string>(keys, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>A save as a player well into the game has it: the file the hostile ones are bent from.</summary>
    private static string GoodSave(string root)
    {
        Directory.CreateDirectory(root);
        GameState.ResetToDefaults();
        Wallet.Coins = 123456;
        Wallet.Gems = 789;
        Progress.HighestUnlockedStage = 12;
        for (int s = 0; s < 12; s++) Progress.StageStars[s] = 1 + s % 3;
        Roster.UnitLevels[2] = 4;
        var path = Path.Combine(root, "good.json");
        SaveGame.SaveAllGame(new JsonSaveStore(path));
        GameState.ResetToDefaults();
        return File.ReadAllText(path);
    }

    private static string GoodSettings() => """
        {
          "Language": "en",
          "PauseOnFocusLoss": true,
          "KeyBindings": { "Attack": "J" },
          "LeaderboardId": "lanehold.kills.lifetime",
          "MakerPageUrl": "https://lanehold.example/maker",
          "Mine": [1, 2, 3]
        }
        """;
}
