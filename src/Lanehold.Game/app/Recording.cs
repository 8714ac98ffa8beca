/*
 * Holds one run in public fields and turns it into line-based text and back. A recorder fills the
 * fields, appends to Inputs, sets End and calls WriteFile, which sends Write's text through a
 * temporary file. Load checks the file and hands its text to Read, where ReadFrom walks header,
 * input and end, passing lines to ReadHeader and ReadInput. The private parsing helpers that
 * return a string give null for success and otherwise the reason, which ReadFrom prefixes with the
 * line number. Writer and reader must change together: a new input kind needs an entry in Words,
 * and a matching case in Line and ReadInput when it carries a value.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lanehold.Engine;
using Lanehold.Game.Battle;

namespace Lanehold.Game.App;

/// <summary>
/// A recorded run: how it started (seed, stage, scene, the bot, language, clock, the settings that change play
/// and the whole game state it started from) and every change of input with the frame that read it, up to
/// the frame it ended on. Kept as a small line-based text file:
/// <code>
/// lanehold-replay 1
/// seed 1
/// stage 0
/// scene GamePlay
/// autoplay yes
/// lang en
/// clock 2027-01-03T04:52:15
/// pause-on-focus-loss yes
/// bindings {}
/// save {"totalCoin":10000, ...}
/// input
/// 0 bot-stick 1 0
/// 5 bot gun
/// 812 hold Left
/// 812 press Left
/// 901 point 1.25 -0.5
/// end 2950
/// </code>
/// Header lines come first in any order; after <c>input</c> each line is a frame number, a word and its
/// values, frames never going back; <c>end N</c> closes the file. Blank lines and lines starting with # are
/// skipped. <see cref="Read"/> never throws on bad text: it gives the reason instead.
/// </summary>
public sealed class Recording
{
    public const string Magic = "lanehold-replay";
    /// <summary>
    /// ReadFrom refuses a higher number and reads any from 1 up to this one by the same rules, so a
    /// raise that changes the meaning of old lines needs a branch on the version there.
    /// </summary>
    public const int FormatVersion = 1;
    /// <summary>A longer file is no recording this game made (an hour of busy mouse play is a few MiB).</summary>
    public const long MaxBytes = 256L << 20;

    /// <summary>
    /// These initial values also serve as the reader's defaults: ReadFrom insists on seed, scene
    /// and save only, and any other header line left out keeps what is set here.
    /// </summary>
    public int Seed = 1;
    /// <summary>
    /// -1 is the lowest value ReadHeader takes; the highest is one below the game's stage count.
    /// </summary>
    public int Stage = -1;
    /// <summary>
    /// Must be set before writing, to one word without spaces, because ReadHeader refuses an empty
    /// name or one with a space in it.
    /// </summary>
    public string Scene = "";
    public bool AutoPlay;
    public string Lang = "en";
    /// <summary>
    /// Whole seconds only: the text form has no fraction, so a finer time would come back different
    /// from what was held in memory.
    /// </summary>
    public DateTime Clock = new(2026, 1, 1, 12, 0, 0);
    public bool PauseOnFocusLoss = true;
    public Dictionary<string, string> KeyBindings = new();
    /// <summary>The saved fields the run started from, by save key: those that hold a number and those that hold arrays.</summary>
    public readonly SortedDictionary<string, int> SaveNumbers = new(StringComparer.Ordinal);
    /// <summary>
    /// A key belongs in one of the two maps, never both; Write looks in SaveNumbers first and would
    /// drop the array of a key found in each.
    /// </summary>
    public readonly SortedDictionary<string, int[]> SaveArrays = new(StringComparer.Ordinal);
    /// <summary>What the run told the player about its save at the start (a recovered file), if anything.</summary>
    public string? SaveNotice;
    /// <summary>
    /// Must be appended in frame order. Write keeps the list's order without sorting, and ReadInput
    /// refuses a frame lower than the one before it; several inputs may share a frame.
    /// </summary>
    public readonly List<RecordedInput> Inputs = new();
    /// <summary>How many frames the run stepped.</summary>
    public int End;

    // word on the line ↔ kind; the values each takes are read and written by the switch below
    private static readonly (string word, RecordedKind kind)[] Words =
    {
        ("hold", RecordedKind.Hold), ("let", RecordedKind.Let), ("press", RecordedKind.Press), ("release", RecordedKind.Release),
        ("type", RecordedKind.Type), ("point", RecordedKind.Point), ("touch", RecordedKind.Touch), ("untouch", RecordedKind.Untouch),
        ("touch-down", RecordedKind.TouchDown), ("touch-up", RecordedKind.TouchUp), ("stick", RecordedKind.Stick),
        ("wheel", RecordedKind.Wheel), ("device", RecordedKind.Device), ("bot", RecordedKind.Bot), ("bot-stick", RecordedKind.Bot),
        ("online", RecordedKind.Online), ("focus-lost", RecordedKind.FocusLost), ("focus-back", RecordedKind.FocusBack),
    };

    /// <summary>
    /// The reverse of the key's ToString used in Line, case-sensitive. None is left out, so "hold
    /// None" is refused on reading. Two enum names sharing one value would make ToDictionary throw
    /// on the repeated name.
    /// </summary>
    private static readonly Dictionary<string, Key> KeysByName =
        Enum.GetValues<Key>().Where(k => k != Key.None).ToDictionary(k => k.ToString(), k => k, StringComparer.Ordinal);

    // ----- writing

    public void Write(TextWriter w)
    {
        // Line ends are written as "\n" by hand, so the text does not depend on the platform's or
        // the writer's own line end.
        w.Write(Magic + " " + FormatVersion + "\n");
        w.Write("seed " + Num(Seed) + "\n");
        w.Write("stage " + Num(Stage) + "\n");
        w.Write("scene " + Scene + "\n");
        w.Write("autoplay " + YesNo(AutoPlay) + "\n");
        w.Write("lang " + Lang + "\n");
        w.Write("clock " + Clock.ToString("s", CultureInfo.InvariantCulture) + "\n");
        w.Write("pause-on-focus-loss " + YesNo(PauseOnFocusLoss) + "\n");
        var bindings = new JsonObject();
        // Sorted, because a dictionary promises no order; equal bindings thus give equal text.
        foreach (var (action, key) in KeyBindings.OrderBy(p => p.Key, StringComparer.Ordinal)) bindings[action] = key;
        w.Write("bindings " + bindings.ToJsonString() + "\n");
        var save = new JsonObject();
        // Merges both maps into one object in key order: a number 10000 is written as 10000, an
        // array of 1 and 2 as [1,2]. ReadSave tells them apart again by the JSON type.
        foreach (var key in SaveNumbers.Keys.Concat(SaveArrays.Keys).Order(StringComparer.Ordinal))
            save[key] = SaveNumbers.TryGetValue(key, out int n) ? n : new JsonArray(SaveArrays[key].Select(v => (JsonNode)v).ToArray());
        w.Write("save " + save.ToJsonString() + "\n");
        // JSON quoting escapes line breaks, so a notice of several lines still fills just one line
        // of the file.
        if (SaveNotice != null) w.Write("save-notice " + JsonValue.Create(SaveNotice).ToJsonString() + "\n");
        w.Write("input\n");
        foreach (var input in Inputs) w.Write(Line(input) + "\n");
        w.Write("end " + Num(End) + "\n");
    }

    /// <summary>Keeps every field of a save store as the state the run starts from.</summary>
    public void TakeSave(MemorySaveStore store)
    {
        // Emptied first, so that a second call replaces the earlier state instead of mixing with
        // it.
        SaveNumbers.Clear();
        SaveArrays.Clear();
        foreach (var key in store.Keys)
        {
            // A null array is taken to mean that the key holds a single number. The array goes
            // into the map as the store returned it; no copy is made here.
            if (store.GetIntArray(key) is { } array) SaveArrays[key] = array;
            else SaveNumbers[key] = store.GetInt(key);
        }
    }

    /// <summary>The starting game state as a save store the run loads from (and writes to, never a file).</summary>
    public MemorySaveStore SaveStore()
    {
        // Each call builds a new store from the maps, so numbers a run sets in one store do not
        // alter the recording or a later store.
        var store = new MemorySaveStore();
        foreach (var (key, n) in SaveNumbers) store.SetInt(key, n);
        foreach (var (key, a) in SaveArrays) store.SetIntArray(key, a);
        return store;
    }

    /// <summary>
    /// Builds the text ReadInput parses: frame, word, values, as in "812 hold Left". The arm for a
    /// bot's press must stand before the general Bot arm, since the first match wins; a push
    /// without a stick value is written as "none". Kinds that carry nothing fall to the last arm.
    /// </summary>
    private static string Line(RecordedInput i)
    {
        var head = Num(i.Frame) + " ";
        return i.Kind switch
        {
            RecordedKind.Hold or RecordedKind.Let or RecordedKind.Press or RecordedKind.Release => head + WordOf(i.Kind) + " " + i.Key,
            RecordedKind.Type => head + "type " + JsonValue.Create(i.Text ?? "").ToJsonString(),
            RecordedKind.Point or RecordedKind.Stick => head + WordOf(i.Kind) + " " + Num(i.Point.X) + " " + Num(i.Point.Y),
            RecordedKind.Wheel => head + "wheel " + Num(i.Point.X),
            RecordedKind.Device => head + "device " + (i.Device == InputDevice.Pad ? "pad" : "keyboard"),
            RecordedKind.Online => head + "online " + i.Text,
            RecordedKind.Bot when i.Bot.IsPress => head + "bot " + i.Bot.Button,
            RecordedKind.Bot => head + "bot-stick " + (i.Bot.Stick is { } s ? Num(s.X) + " " + Num(s.Y) : "none"),
            _ => head + WordOf(i.Kind),
        };
    }

    /// <summary>
    /// Finds the first entry of that kind. Bot has two entries and would give "bot" here, which is
    /// why Line spells out "bot-stick" itself. A kind absent from Words would give a null word and
    /// so a line without one.
    /// </summary>
    private static string WordOf(RecordedKind kind) => Array.Find(Words, w => w.kind == kind).word;
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
    // the shortest text that reads back as the same float, so a replay feeds exactly what was recorded
    private static string Num(float f) => f.ToString("R", CultureInfo.InvariantCulture);
    private static string YesNo(bool b) => b ? "yes" : "no";

    /// <summary>Writes the file whole or not at all (through a temporary file beside it); the reason when it cannot.</summary>
    public string? WriteFile(string path)
    {
        // Declared outside the try so that the catch can delete the half-written file; it stays
        // null when the path itself was bad.
        string? temp = null;
        try
        {
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // Kept in the target's own directory so that the move is a rename within one volume;
            // the process id keeps two running games from writing to the same temporary file.
            temp = full + "." + Environment.ProcessId + ".tmp";
            // The braceless using ends with this statement, so the text is flushed and the file
            // closed before it is moved. The encoding writes no byte order mark.
            using (var w = new StreamWriter(temp, false, new UTF8Encoding(false))) Write(w);
            File.Move(temp, full, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // A failed clean-up is swallowed so that the caller hears the first failure, the one
            // that stopped the write.
            try { if (temp != null) File.Delete(temp); } catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
            return $"the replay could not be written to {path} ({e.Message})";
        }
    }

    // ----- reading

    /// <summary>Reads a recording from a file; null with the reason when it cannot be read or is not one.</summary>
    public static Recording? Load(string path, out string? error)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) { error = $"{path}: no such file"; return null; }
            // Checked before any text is read, so a huge file is turned down without being loaded
            // line by line.
            if (info.Length > MaxBytes) { error = $"{path}: not a Lanehold replay (far too big: {info.Length} bytes)"; return null; }
            // Strict decoding makes invalid bytes throw instead of turning into replacement
            // characters. The exception is an ArgumentException, not an IOException, so it needs
            // the separate catch below.
            using var reader = new StreamReader(path, new UTF8Encoding(false, throwOnInvalidBytes: true));
            var recording = Read(reader, out error);
            if (error != null) error = path + ": " + error;
            return recording;
        }
        catch (DecoderFallbackException)
        {
            error = $"{path}: not a Lanehold replay (it is not text)";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"{path}: cannot be read ({e.Message})";
            return null;
        }
    }

    /// <summary>Reads a recording; null with the reason (naming the line) when the text is damaged or foreign.</summary>
    public static Recording? Read(TextReader reader, out string? error)
    {
        // ReadFrom stores values as it goes, so after a failure this object is half filled; it is
        // dropped and never handed out.
        var r = new Recording();
        error = r.ReadFrom(reader);
        return error == null ? r : null;
    }

    private string? ReadFrom(TextReader reader)
    {
        var first = reader.ReadLine();
        if (first == null) return "not a Lanehold replay (the file is empty)";
        // TrimStart removes a byte order mark that may still lead the text, which would otherwise
        // make the first word differ from Magic.
        var head = first.TrimStart('\uFEFF').Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (head.Length != 2 || head[0] != Magic) return $"not a Lanehold replay (it should start with \"{Magic} {FormatVersion}\")";
        // NumberStyles.None takes digits only, so "+1" and "-1" are refused as bad numbers, and 0
        // by the range test.
        if (!int.TryParse(head[1], NumberStyles.None, CultureInfo.InvariantCulture, out int version) || version < 1)
            return $"not a Lanehold replay (bad format number \"{head[1]}\")";
        if (version > FormatVersion)
            return $"made by a newer Lanehold (replay format {version}; this one reads format {FormatVersion})";

        // Header names met so far, used both to refuse repeats and to check the required lines.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        bool inInput = false, ended = false;
        // The first line is already read, hence 1. Skipped lines are counted too, so the numbers
        // in messages match a text editor's.
        int lineNo = 1, lastFrame = 0;
        for (var raw = reader.ReadLine(); raw != null; raw = reader.ReadLine())
        {
            lineNo++;
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            // Stands after the skip above, so blank lines and # lines may still follow the end
            // line.
            if (ended) return $"line {lineNo}: nothing may follow the end line";
            // The end line is tested before the phase is considered, so one that turns up in the
            // header gets its own message instead of being taken for an unknown header name.
            string? problem;
            if (line.StartsWith("end ", StringComparison.Ordinal) || line == "end")
            {
                if (!inInput) return $"line {lineNo}: the end line comes before the input line";
                // The slice keeps what follows the word: "end 2950" gives " 2950", which Whole
                // trims, and a bare "end" gives an empty text, which Whole refuses.
                problem = Whole(line[3..], 0, out End);
                // Equality passes: with the last input at frame 901, "end 901" is accepted and
                // "end 900" is not.
                if (problem == null && End < lastFrame) problem = $"the run ends at frame {End}, before its last input (frame {lastFrame})";
                ended = true;
            }
            else if (inInput) problem = ReadInput(line, ref lastFrame);
            else if (line == "input")
            {
                // Can only be decided here, where the header closes, because its lines may come in
                // any order.
                foreach (var needed in new[] { "seed", "scene", "save" })
                    if (!seen.Contains(needed)) return $"line {lineNo}: the header has no {needed} line";
                inInput = true;
                problem = null;
            }
            else
            {
                // Cuts at the first space only, so the JSON in "bindings" and "save" keeps its own
                // spaces. A name without a value gets an empty one, which ReadHeader judges.
                int space = line.IndexOf(' ');
                var name = space < 0 ? line : line[..space];
                var value = space < 0 ? "" : line[(space + 1)..].Trim();
                // The name is recorded before its value is read. Without this test a second "save"
                // line would add its keys to those of the first.
                problem = !seen.Add(name) ? $"{name} is given twice" : ReadHeader(name, value);
            }
            if (problem != null) return $"line {lineNo}: {problem}";
        }
        // A complete file has passed both marks, so a missing one shows that the text stops early,
        // and which one tells where.
        if (!inInput) return "the file stops in its header (no input line): it was cut short";
        if (!ended) return "the file has no end line: it was cut short";
        return null;
    }

    /// <summary>
    /// Parses straight into the fields, so a refused value may already be stored; that is harmless
    /// only because Read drops the object on any reason.
    /// </summary>
    private string? ReadHeader(string name, string value)
    {
        switch (name)
        {
            // The lowest int as minimum means that negative seeds pass.
            case "seed": return Whole(value, int.MinValue, out Seed);
            case "stage":
                var bad = Whole(value, -1, out Stage);
                // The upper bound is looked at only when the number itself was good; otherwise the
                // first reason stands.
                return bad ?? (Stage >= Lanehold.Game.State.Progress.StageCount ? $"there is no stage {Stage}" : null);
            case "scene":
                Scene = value;
                return value.Length == 0 || value.Contains(' ') ? $"\"{value}\" is not a scene name" : null;
            case "autoplay": return YesOrNo(value, out AutoPlay);
            case "pause-on-focus-loss": return YesOrNo(value, out PauseOnFocusLoss);
            case "lang":
                Lang = value;
                return value is "en" or "vi" ? null : $"the language must be en or vi, not \"{value}\"";
            case "clock":
                return DateTime.TryParseExact(value, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out Clock)
                    ? null : $"\"{value}\" is not a clock time like 2027-01-03T04:52:15";
            case "bindings": return ReadBindings(value);
            case "save": return ReadSave(value);
            case "save-notice":
                if (Json(value) is JsonValue v && v.TryGetValue(out string? notice)) SaveNotice = notice;
                // Relies on SaveNotice being null until now, which holds because the object is new
                // and a repeated line is refused earlier.
                return SaveNotice == null ? "save-notice must be a JSON string" : null;
            default: return $"\"{name}\" is no header line of replay format {FormatVersion}";
        }
    }

    private string? ReadBindings(string value)
    {
        if (Json(value) is not JsonObject o) return "bindings must be a JSON object of action to key";
        foreach (var (action, key) in o)
        {
            // Checks only that the value is a string; whether it names a key is not tested here.
            if (key is not JsonValue v || !v.TryGetValue(out string? s)) return $"the binding of {action} is not a key name";
            KeyBindings[action] = s;
        }
        return null;
    }

    private string? ReadSave(string value)
    {
        if (Json(value) is not JsonObject o) return "save must be a JSON object of save key to number or array of numbers";
        foreach (var (key, node) in o)
        {
            // Only whole numbers within int range pass: 1.5 or 3000000000 is refused. An empty
            // array passes, since All is true for no elements, and is kept as an empty array.
            if (node is JsonValue v && v.TryGetValue(out int n)) SaveNumbers[key] = n;
            else if (node is JsonArray a && a.All(e => e is JsonValue ev && ev.TryGetValue(out int _)))
                SaveArrays[key] = a.Select(e => e!.GetValue<int>()).ToArray();
            else return $"the saved {key} is not a whole number or an array of them";
        }
        return null;
    }

    /// <summary>
    /// Gives null for malformed text and for the JSON literal null alike; callers test the node's
    /// type, so both end in their own message.
    /// </summary>
    private static JsonNode? Json(string text)
    {
        try { return JsonNode.Parse(text); }
        catch (JsonException) { return null; }
    }

    private string? ReadInput(string line, ref int lastFrame)
    {
        // At most three parts, so the value keeps its inner spaces: 5 type "a b" splits into 5,
        // type and "a b" with its quotes.
        var parts = line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2) return $"\"{line}\" is not a frame and an input";
        var bad = Whole(parts[0], 0, out int frame);
        if (bad != null) return bad;
        if (frame < lastFrame) return $"frame {frame} comes after frame {lastFrame}: frames never go back";
        lastFrame = frame;
        var word = parts[1];
        var rest = parts.Length > 2 ? parts[2] : "";
        // Searched by word; bot and bot-stick lead to the same kind, so the word is needed again
        // below to tell them apart.
        int found = Array.FindIndex(Words, w => w.word == word);
        if (found < 0) return $"\"{word}\" is no input of replay format {FormatVersion}";
        var kind = Words[found].kind;
        RecordedInput input;
        switch (kind)
        {
            case RecordedKind.Hold or RecordedKind.Let or RecordedKind.Press or RecordedKind.Release:
                if (!KeysByName.TryGetValue(rest, out var key)) return $"\"{rest}\" is not a key";
                input = new(frame, kind, key);
                break;
            case RecordedKind.Type:
                string? text = null;
                // Leaves text null both for a JSON value that is no string and for anything that
                // is no single value, so one test below covers every bad form.
                if (Json(rest) is JsonValue typed && !typed.TryGetValue(out text)) text = null;
                if (text == null) return "typed text must be a JSON string";
                input = new(frame, kind, Text: text);
                break;
            case RecordedKind.Point or RecordedKind.Stick:
                if (!TwoNumbers(rest, out var p)) return $"{word} needs two numbers, not \"{rest}\"";
                input = new(frame, kind, Point: p);
                break;
            case RecordedKind.Wheel:
                if (!Number(rest, out float notches)) return $"wheel needs a number, not \"{rest}\"";
                // The wheel travels in X with Y at 0, the same layout RecordedInput.Diff produces
                // and ApplyTo reads.
                input = new(frame, kind, Point: new Vector2(notches, 0f));
                break;
            case RecordedKind.Device:
                if (rest is not ("pad" or "keyboard")) return $"device must be pad or keyboard, not \"{rest}\"";
                input = new(frame, kind, Device: rest == "pad" ? InputDevice.Pad : InputDevice.Keyboard);
                break;
            case RecordedKind.Online:
                if (rest is not ("yes" or "no")) return $"online must be yes or no, not \"{rest}\"";
                input = new(frame, kind, Text: rest);
                break;
            // Must come before the plain Bot case, which handles what is left: bot-stick.
            case RecordedKind.Bot when word == "bot":
                // An unknown button is refused while loading, before the replay could reach it in
                // mid-run.
                if (!BotControls.IsButton(rest)) return $"\"{rest}\" is no button the bot presses";
                input = new(frame, kind, Bot: BotAction.Press(rest));
                break;
            case RecordedKind.Bot:
                // Push(null) is the counterpart of the "none" that Line writes for a push without
                // a stick value.
                if (rest == "none") input = new(frame, kind, Bot: BotAction.Push(null));
                else if (TwoNumbers(rest, out var push)) input = new(frame, kind, Bot: BotAction.Push(push));
                else return $"bot-stick needs two numbers or none, not \"{rest}\"";
                break;
            default:
                // Reached by the kinds without a value, such as touch or focus-lost; extra text is
                // refused rather than ignored.
                if (rest.Length > 0) return $"{word} takes no value";
                input = new(frame, kind);
                break;
        }
        Inputs.Add(input);
        return null;
    }

    /// <summary>
    /// The finite test is needed because parsing alone accepts "NaN" and turns "1e99" into
    /// infinity.
    /// </summary>
    private static bool Number(string s, out float f) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out f) && float.IsFinite(f);

    /// <summary>
    /// Wants exactly two finite numbers: "1.25 -0.5" gives (1.25, -0.5). On failure v is zero and
    /// must not be used.
    /// </summary>
    private static bool TwoNumbers(string s, out Vector2 v)
    {
        var parts = s.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        v = default;
        if (parts.Length != 2 || !Number(parts[0], out float x) || !Number(parts[1], out float y)) return false;
        v = new Vector2(x, y);
        return true;
    }

    /// <summary>
    /// The minimum itself is allowed: with min -1, "-1" passes and "-2" gives "-2 is below -1". A
    /// number too large for an int is reported as not whole. After a failure n may hold 0 or the
    /// refused number.
    /// </summary>
    private static string? Whole(string s, int min, out int n)
    {
        s = s.Trim();
        if (!int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n)) return $"\"{s}\" is not a whole number";
        return n < min ? $"{n} is below {min}" : null;
    }

    /// <summary>
    /// Case-sensitive; b is false for refused text as well, so the returned reason has to be
    /// checked.
    /// </summary>
    private static string? YesOrNo(string s, out bool b)
    {
        b = s == "yes";
        return s is "yes" or "no" ? null : $"\"{s}\" should be yes or no";
    }
}
