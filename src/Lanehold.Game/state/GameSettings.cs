using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lanehold.Engine;

namespace Lanehold.Game.State;

/// <summary>
/// Build settings (advert accounts, leaderboard, links, gift codes) with built-in defaults,
/// and the player's own preferences. A settings.json in the user's config folder may
/// override any of them; a bad value keeps its default and says so on the log, never more.
/// </summary>
public sealed partial class GameSettings
{
    /// <summary>
    /// Codes accepts a list of exactly this length. Progress.Reset and GameManager.ResetToDefaults
    /// size their gift-code arrays with a literal 12, so a new count has to be changed there as
    /// well.
    /// </summary>
    public const int GiftCodeCount = 12;
    public const int GiftCodeLength = 12;

    private static readonly string[] DefaultGiftCodes =
    {
        "yhqmcejia24j", "3qqc8vbl6vie", "yq8ysv7374nl", "73xovrwg32wq",
        "b3y8w4vjxg08", "yvuyj1ty8t28", "hg4jv8bfyia7", "0nxqoriaqz20",
        "2b9x06tv4qm7", "9qb4znt5djk6", "47f64kdi1yad", "c6p3ulv71fwu",
    };

    /// <summary>
    /// Matching is exact and case-sensitive, so "EN" is refused; the empty entry lets a file ask
    /// explicitly for the device's language.
    /// </summary>
    private static readonly string[] Languages = { "", "en", "vi" };

    // People edit this file by hand: let them comment and leave a trailing comma.
    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public string PrimaryAdsAccount { get; set; } = "lanehold-rv-primary-4f2a91";
    public string SecondaryAdsAccount { get; set; } = "lanehold-rv-secondary-c7e035";
    public string LeaderboardId { get; set; } = "lanehold.kills.lifetime";
    public string MakerPageUrl { get; set; } = "https://lanehold.example/maker";
    public string WebsiteUrl { get; set; } = "https://lanehold.example/";
    /// <summary>The address the network check asks; "" switches the check off (the game then counts as offline).</summary>
    public string NetworkCheckUrl { get; set; } = "https://lanehold.example/";
    /// <summary>
    /// Each instance gets its own copy, so changing one instance's array cannot alter the shared
    /// defaults.
    /// </summary>
    public IReadOnlyList<string> GiftCodes { get; set; } = (string[])DefaultGiftCodes.Clone();

    /// <summary>"" follows the device; otherwise "en" or "vi".</summary>
    public string Language { get; set; } = "";
    public bool PauseOnFocusLoss { get; set; } = true;
    /// <summary>Action name → key name; an action not listed keeps its default key.</summary>
    public Dictionary<string, string> KeyBindings { get; set; } = new();

    /// <summary>Where problems with the settings file are reported.</summary>
    public static Action<string> Log = message => Console.Error.WriteLine(message);

    /// <summary>
    /// Stays null until Current is first read. GameState and GameManager copy the gift codes out of
    /// Current, so replacing it later reaches those copies only when their reset runs again.
    /// </summary>
    private static GameSettings? _current;

    /// <summary>The settings in force; loaded from the default place on first use.</summary>
    /// <summary>While set (a replay runs), changed preferences stay in memory: the player's file is not written.</summary>
    public static bool KeepInMemory;

    /// <summary>The settings in force; loaded from the default place on first use.</summary>
    public static GameSettings Current
    {
        get => _current ??= Load();
        set => _current = value;
    }

    /// <summary>$XDG_CONFIG_HOME/lanehold/settings.json, else ~/.config/…; on Windows and macOS in the user's application data.</summary>
    public static string DefaultPath() => Path.Combine(UserFolders.Current.Config, "settings.json");

    /// <summary>
    /// Reads the settings file (default place when null). Never throws: a file that is no regular
    /// file, too large, or not JSON leaves the defaults; an entry that cannot be read (a lone
    /// surrogate, text that is not UTF-8) costs only itself.
    /// </summary>
    public static GameSettings Load(string? path = null)
    {
        path ??= DefaultPath();
        var settings = new GameSettings();
        try
        {
            var bytes = SafeFile.Read(FileProbe.FinalTarget(path, out var linkProblem) ?? path, out var problem);
            problem ??= linkProblem;
            if (problem != null)
            {
                Log($"settings: cannot read {path}: {problem}; using defaults");
                return settings;
            }
            if (bytes == null) return settings;
            using var doc = JsonDocument.Parse(WithoutMark(bytes), ReadOptions);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log($"settings: {path} does not hold a JSON object; using defaults");
                return settings;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                try
                {
                    settings.Apply(p, path);
                }
                catch (Exception e) when (e is InvalidOperationException or ArgumentException or FormatException)
                {
                    Log($"settings: {path}: an entry cannot be read ({e.Message}); it keeps its default");
                }
            }
            if (settings._oldFullscreen is { } full && !settings._modeRead) settings.Fullscreen = full;
        }
        catch (Exception e)
        {
            Log($"settings: {path} cannot be read ({e.GetType().Name}: {e.Message}); using defaults");
            return new GameSettings();
        }
        return settings;
    }

    private static readonly UTF8Encoding StrictUtf8 = new(false, true);

    private static ReadOnlyMemory<byte> WithoutMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsMemory(3) : bytes;

    /// <summary>
    /// Writes the player's preferences into the settings file atomically, keeping whatever
    /// else the file holds. Build settings are not written: a later build's defaults must
    /// not be pinned by an old copy. A file that cannot be parsed is kept aside first, a link is
    /// written through, and a path that is no regular file is left alone. Never throws.
    /// </summary>
    public void SavePreferences(string? path = null)
    {
        if (KeepInMemory) return;
        path ??= DefaultPath();
        try
        {
            var target = FileProbe.FinalTarget(Path.GetFullPath(path), out var linkProblem);
            var kind = target == null ? FileKind.Other : FileProbe.KindOf(target);
            if (target == null || kind is not (FileKind.Missing or FileKind.Regular))
            {
                Log($"settings: {path} is {(target == null ? linkProblem : FileProbe.Describe(kind))}, not a file the game may replace; the preferences are not saved");
                return;
            }
            var root = ReadObject(target) ?? new JsonObject();
            foreach (var name in new[] { nameof(Language), nameof(Fullscreen), nameof(PauseOnFocusLoss), nameof(KeyBindings) }.Concat(OptionNames))
                foreach (var old in root.Select(p => p.Key).Where(k => k.Equals(name, StringComparison.OrdinalIgnoreCase)).ToList())
                    root.Remove(old);
            root[nameof(Language)] = Language;
            root[nameof(PauseOnFocusLoss)] = PauseOnFocusLoss;
            var keys = new JsonObject();
            foreach (var (action, key) in KeyBindings) keys[action] = key;
            root[nameof(KeyBindings)] = keys;
            WriteOptions(root);
            SafeFile.WriteAtomically(target, Encoding.UTF8.GetBytes(root.ToJsonString(new JsonSerializerOptions { WriteIndented = true })));
        }
        catch (Exception e)
        {
            Log($"settings: cannot write {path} ({e.GetType().Name}: {e.Message}); the file is left as it was");
        }
    }

    /// <summary>
    /// The file's object, entry by entry (the last of a duplicated key wins; an entry that cannot be
    /// read is left out). Null when there is no file; a file that cannot be parsed is moved aside,
    /// so that writing the preferences never destroys what the player wrote in it.
    /// </summary>
    private static JsonObject? ReadObject(string path)
    {
        var bytes = SafeFile.Read(path, out var problem);
        if (bytes == null && problem == null) return null;
        try
        {
            if (bytes == null) throw new IOException(problem);
            using var doc = JsonDocument.Parse(WithoutMark(bytes), ReadOptions);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("it does not hold a JSON object");
            var root = new JsonObject();
            var dropped = false;
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                try
                {
                    StrictUtf8.GetByteCount(p.Name); // a lone surrogate could not be written back
                    var node = JsonNode.Parse(p.Value.GetRawText());
                    _ = node?.ToJsonString();        // nor could one inside the value
                    dropped |= root.ContainsKey(p.Name); // a duplicated key: the rewrite keeps the last one only
                    root[p.Name] = node;
                }
                catch (Exception e) when (e is InvalidOperationException or ArgumentException or JsonException)
                {
                    dropped = true;
                }
            }
            // what the rewrite leaves out is kept, byte for byte, beside the file
            if (dropped)
            {
                var copy = SafeFile.AsideName(path, "repaired");
                SafeFile.WriteAtomically(copy, bytes);
                Log($"settings: {path} holds entries that cannot be written back; the file as it was is kept as {copy}");
            }
            return root;
        }
        catch (Exception e)
        {
            var aside = SafeFile.AsideName(path, "corrupt");
            File.Move(path, aside);
            Log($"settings: {path} cannot be read ({e.Message}); kept as {aside} before the preferences are written");
            return null;
        }
    }

    private void Apply(JsonProperty p, string path)
    {
        var v = p.Value;
        switch (p.Name.ToLowerInvariant())
        {
            case "primaryadsaccount": PrimaryAdsAccount = Text(v, p.Name, path) ?? PrimaryAdsAccount; break;
            case "secondaryadsaccount": SecondaryAdsAccount = Text(v, p.Name, path) ?? SecondaryAdsAccount; break;
            case "leaderboardid": LeaderboardId = Text(v, p.Name, path) ?? LeaderboardId; break;
            case "makerpageurl": MakerPageUrl = Https(v, p.Name, path) ?? MakerPageUrl; break;
            case "websiteurl": WebsiteUrl = Https(v, p.Name, path) ?? WebsiteUrl; break;
            case "networkcheckurl":
                NetworkCheckUrl = v.ValueKind == JsonValueKind.String && v.GetString() == "" ? "" : Https(v, p.Name, path) ?? NetworkCheckUrl;
                break;
            case "giftcodes": GiftCodes = Codes(v, path) ?? GiftCodes; break;
            case "language": Language = Lang(v, path) ?? Language; break;
            // the older switch, before the display mode: a mode named in the same file wins
            case "fullscreen": _oldFullscreen = Flag(v, p.Name, path) ?? _oldFullscreen; break;
            case "pauseonfocusloss": PauseOnFocusLoss = Flag(v, p.Name, path) ?? PauseOnFocusLoss; break;
            case "keybindings": KeyBindings = Bindings(v, path); break;
            // Keys of other versions are left alone.
            default: ApplyOption(p, path); break;
        }
    }

    private static string? Text(JsonElement v, string name, string path)
    {
        if (v.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(v.GetString()))
            return v.GetString();
        Log($"settings: {path}: \"{name}\" must be a non-empty text; keeping the default");
        return null;
    }

    private static string? Https(JsonElement v, string name, string path)
    {
        // Any non-string becomes null, which TryCreate refuses along with relative addresses and
        // other schemes. The text is returned as written, not in Uri's normalised form.
        var s = v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        if (Uri.TryCreate(s, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps)
            return s;
        Log($"settings: {path}: \"{name}\" must be an https address; keeping the default");
        return null;
    }

    private static bool? Flag(JsonElement v, string name, string path)
    {
        // Nullable, so that a valid false differs from a refused value; the quoted text "true" is
        // refused.
        if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) return v.GetBoolean();
        Log($"settings: {path}: \"{name}\" must be true or false; keeping the default");
        return null;
    }

    private static string? Lang(JsonElement v, string path)
    {
        var s = v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        if (s != null && Languages.Contains(s)) return s;
        Log($"settings: {path}: \"Language\" must be \"\", \"en\" or \"vi\"; following the device");
        return null;
    }

    /// <summary>The list is taken whole or not at all, so indices keep meaning the same rewards.</summary>
    private static string[]? Codes(JsonElement v, string path)
    {
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != GiftCodeCount)
        {
            Log($"settings: {path}: \"GiftCodes\" must be a list of {GiftCodeCount} codes; keeping the built-in codes");
            return null;
        }
        var codes = new string[GiftCodeCount];
        var i = 0;
        foreach (var e in v.EnumerateArray())
        {
            var s = e.ValueKind == JsonValueKind.String ? e.GetString() : null;
            // Unfilled entries of codes are null, and IsGiftCode has already ruled null out, so
            // Contains compares only with the codes accepted so far. The message counts from one:
            // a failure at i = 2 is reported as code 3.
            if (!IsGiftCode(s) || codes.Contains(s))
            {
                Log($"settings: {path}: gift code {i + 1} must be {GiftCodeLength} lower-case letters or digits, "
                    + "different from the others; keeping the built-in codes");
                return null;
            }
            codes[i++] = s!;
        }
        return codes;
    }

    /// <summary>
    /// Accepts ASCII only: capitals, accented letters and spaces fail, as does null.
    /// </summary>
    public static bool IsGiftCode(string? s) =>
        s is { Length: GiftCodeLength } && s.All(c => c is >= 'a' and <= 'z' or >= '0' and <= '9');

    private static Dictionary<string, string> Bindings(JsonElement v, string path)
    {
        var map = new Dictionary<string, string>();
        if (v.ValueKind != JsonValueKind.Object)
        {
            Log($"settings: {path}: \"KeyBindings\" must map actions to key names; using the default keys");
            return map;
        }
        foreach (var b in v.EnumerateObject())
        {
            // Entries are judged singly, unlike gift codes: a bad one is logged and left out while
            // the rest stay. Action names keep their case, and a repeated name takes its last
            // valid key.
            if (b.Value.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(b.Value.GetString()))
                map[b.Name] = b.Value.GetString()!;
            else
                Log($"settings: {path}: key binding \"{b.Name}\" must be a key name; using its default key");
        }
        return map;
    }
}
