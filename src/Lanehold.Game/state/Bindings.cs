using Lanehold.Engine;

namespace Lanehold.Game.State;

/// <summary>
/// The keys and pad buttons in force for every action: the defaults of <see cref="ControlTable"/>, with the
/// player's own choices from settings.json on top. Every key table of the game reads its keys here, and
/// <see cref="Version"/> moves on each change so labels and buttons already on screen follow at once.
/// </summary>
public static class Bindings
{
    public const string PadSuffix = ".Pad";
    /// <summary>Switches full screen in every screen, so it can never be bound.</summary>
    public const Engine.Key FullScreenKey = Engine.Key.F11;

    private static readonly Dictionary<GameAction, Engine.Key> KeyOf = new();
    private static readonly Dictionary<GameAction, Engine.Key> PadOf = new();

    /// <summary>Moves on with every change of a binding.</summary>
    public static int Version { get; private set; }

    static Bindings() => UseDefaults();

    public static Key Key(GameAction action) => KeyOf.TryGetValue(action, out var k) ? k : Engine.Key.None;
    public static Key Pad(GameAction action) => PadOf.TryGetValue(action, out var k) ? k : Engine.Key.None;
    public static Key Of(GameAction action, bool pad) => pad ? Pad(action) : Key(action);
    public static Key Fixed(GameAction action) => action == GameAction.None ? Engine.Key.None : ControlTable.Row(action).FixedKey;

    public static bool IsDefault(GameAction action, bool pad)
    {
        var row = ControlTable.Row(action);
        return Of(action, pad) == (pad ? row.Pad : row.Key);
    }

    public static void UseDefaults()
    {
        foreach (var row in ControlTable.Rows)
        {
            KeyOf[row.Action] = row.Key;
            PadOf[row.Action] = row.Pad;
        }
        Version++;
    }

    /// <summary>Puts one device's bindings back to the defaults; the other device keeps its own.</summary>
    public static void Reset(bool pad)
    {
        foreach (var row in ControlTable.Rows) (pad ? PadOf : KeyOf)[row.Action] = pad ? row.Pad : row.Key;
        Version++;
    }

    /// <summary>
    /// Binds the key (or pad button) to the action. When one other action of a screen that meets this one
    /// has the key, the two swap (that action takes this one's old key), and the message says so; when the
    /// key is kept for something fixed, or the swap would clash in turn, it is refused with a message naming
    /// what has the key.
    /// </summary>
    public static BindResult Bind(GameAction action, bool pad, Key key)
    {
        var row = ControlTable.Row(action);
        var refused = Unfit(row, pad, key);
        if (refused != null) return BindResult.Refused(refused);
        var old = Of(action, pad);
        if (old == key) return BindResult.Bound;
        var holders = Holders(action, row.Screen, pad, key, out var fixedUse);
        if (fixedUse != null) return BindResult.Refused(Taken(key, fixedUse));
        string message = "";
        if (holders.Count > 0)
        {
            var other = holders[0];
            // the one holder takes the old key, if nothing of its own screens clashes with it there
            if (holders.Count > 1 || Unfit(other, pad, old) != null || Holders(other.Action, other.Screen, pad, old, out var otherFixed, action).Count > 0 || otherFixed != null)
                return BindResult.Refused(Taken(key, "\"" + other.Label + "\""));
            (pad ? PadOf : KeyOf)[other.Action] = old;
            message = Lang.Text($"\"{other.Label}\" moved to {KeyNames.Short(old)}.", $"\"{other.Label}\" chuyển sang {KeyNames.Short(old)}.");
        }
        (pad ? PadOf : KeyOf)[action] = key;
        Version++;
        return new BindResult(true, message);
    }

    private static string Taken(Key key, string user) =>
        Lang.Text($"{KeyNames.Short(key)} is already used by {user}.", $"{KeyNames.Short(key)} đã dùng cho {user}.");

    /// <summary>Why the key can never be the action's, whoever holds it; null when it can.</summary>
    private static string? Unfit(ControlRow row, bool pad, Key key)
    {
        if (key == Engine.Key.None) return Lang.Text("Every action keeps a key.", "Mỗi thao tác đều cần một phím.");
        if (pad && row.PadIsStick) return Lang.Text("Moving is the pad's left stick.", "Di chuyển bằng cần trái của tay cầm.");
        if (key.IsPad() != pad) return pad ? Lang.Text("Press a pad button.", "Hãy bấm một nút tay cầm.") : Lang.Text("Press a key.", "Hãy bấm một phím.");
        if (key == FullScreenKey) return Lang.Text("F11 switches full screen; it cannot be bound.", "F11 dùng để bật toàn màn hình.");
        // a pad button no action has by default (none yet) would still be free; a row without one stays so
        if (pad && row.Pad == Engine.Key.None) return Lang.Text("This action has no pad button; the focus reaches it.", "Thao tác này không có nút tay cầm.");
        return null;
    }

    /// <summary>
    /// The actions of screens meeting <paramref name="screen"/> bound to the key (leaving out <paramref name="except"/>),
    /// and the fixed use of the key there, if any (a fixed second key of an action, or a screen's own keys).
    /// </summary>
    private static List<ControlRow> Holders(GameAction action, ControlScreen screen, bool pad, Key key, out string? fixedUse,
        GameAction except = GameAction.None)
    {
        var list = new List<ControlRow>();
        fixedUse = null;
        foreach (var other in ControlTable.Rows)
        {
            if (other.Action == action || other.Action == except || !ControlTable.Meet(screen, other.Screen)) continue;
            if (!pad && other.FixedKey == key) fixedUse ??= "\"" + other.Label + "\"";
            else if (Of(other.Action, pad) == key) list.Add(other);
        }
        foreach (var (s, keys, en, vi) in ControlTable.Reserved)
            if (s == screen && Array.IndexOf(keys, key) >= 0) fixedUse ??= Lang.Text(en, vi);
        return list;
    }

    /// <summary>
    /// Takes the player's bindings as settings.json stores them: action name → key name, and "name.Pad" → pad
    /// button. An entry that names no key, does not fit its action, or leaves two actions on one key is dropped
    /// with a log line, and that action keeps its default. Names of actions this version does not know are
    /// left alone (a later version may know them).
    /// </summary>
    public static void Load(IReadOnlyDictionary<string, string> stored, Action<string> log)
    {
        UseDefaults();
        var taken = new List<(GameAction action, bool pad, string name)>();
        foreach (var (name, value) in stored)
        {
            bool pad = name.EndsWith(PadSuffix, StringComparison.OrdinalIgnoreCase);
            var actionName = pad ? name[..^PadSuffix.Length] : name;
            if (!IsActionName(actionName, out var action))
            {
                log($"settings: key binding \"{name}\" names no action of this version; left as it is");
                continue;
            }
            var key = KeyNames.Parse(value);
            if (key == null)
            {
                log($"settings: key binding \"{name}\": \"{value}\" names no key; keeping the default {KeyNames.Short(Of(action, pad))}");
                continue;
            }
            var row = ControlTable.Row(action);
            string? unfit = key.Value.IsPad() != pad ? (pad ? "is not a pad button" : "is a pad button")
                : pad && row.PadIsStick ? "cannot move (the left stick does)"
                : key.Value == FullScreenKey ? "switches full screen"
                : ReservedUse(row.Screen, key.Value);
            if (unfit != null)
            {
                log($"settings: key binding \"{name}\": {value} {unfit}; keeping the default {KeyNames.Short(Of(action, pad))}");
                continue;
            }
            (pad ? PadOf : KeyOf)[action] = key.Value;
            taken.Add((action, pad, name));
        }
        DropDuplicates(taken, log);
        Version++;
    }

    private static bool IsActionName(string name, out GameAction action) =>
        Enum.TryParse(name, true, out action) && action != GameAction.None && Enum.IsDefined(action) && name.Length > 0 && !char.IsDigit(name[0]);

    /// <summary>Writes the bindings into settings.json (tests point it elsewhere).</summary>
    public static Action Save = () =>
    {
        var settings = GameSettings.Current;
        settings.KeyBindings = ToStored(settings.KeyBindings);
        settings.SavePreferences();
    };

    private static string? ReservedUse(ControlScreen screen, Key key)
    {
        foreach (var (s, keys, en, _) in ControlTable.Reserved)
            if (s == screen && Array.IndexOf(keys, key) >= 0) return "is kept for " + en;
        return null;
    }

    /// <summary>
    /// Two actions of screens that meet on one key: the later stored one goes back to its default,
    /// until no pair is left (the defaults never clash, so this ends).
    /// </summary>
    private static void DropDuplicates(List<(GameAction action, bool pad, string name)> taken, Action<string> log)
    {
        bool changed = true;
        while (changed)
        {
            changed = false;
            foreach (var (action, pad, name) in Enumerable.Reverse(taken).ToArray())
            {
                var row = ControlTable.Row(action);
                var key = Of(action, pad);
                var other = ControlTable.Rows.FirstOrDefault(o => o.Action != action && ControlTable.Meet(row.Screen, o.Screen)
                    && (Of(o.Action, pad) == key || !pad && o.FixedKey == key));
                if (other == null) continue;
                var fallback = pad ? row.Pad : row.Key;
                log($"settings: key binding \"{name}\": {KeyNames.Short(key)} is also {other.English}'s; keeping the default {KeyNames.Short(fallback)}");
                (pad ? PadOf : KeyOf)[action] = fallback;
                taken.Remove((action, pad, name));
                changed = true;
            }
        }
    }

    /// <summary>
    /// The bindings to store: every action bound away from its default, and the entries of actions this
    /// version does not know, as they were.
    /// </summary>
    public static Dictionary<string, string> ToStored(IReadOnlyDictionary<string, string>? previous = null)
    {
        var map = new Dictionary<string, string>();
        if (previous != null)
            foreach (var (name, value) in previous)
            {
                var actionName = name.EndsWith(PadSuffix, StringComparison.OrdinalIgnoreCase) ? name[..^PadSuffix.Length] : name;
                if (!IsActionName(actionName, out _)) map[name] = value;
            }
        foreach (var row in ControlTable.Rows)
        {
            if (!IsDefault(row.Action, false)) map[row.Action.ToString()] = Key(row.Action).ToString();
            if (!IsDefault(row.Action, true)) map[row.Action + PadSuffix] = Pad(row.Action).ToString();
        }
        return map;
    }
}
