using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanehold.Game.State;

/// <summary>The options board's choices: sound levels, display, focus, comfort. Each one is a row of a table.</summary>
public sealed partial class GameSettings
{
    public const int VolumeStep = 5;
    public const int MinWindowWidth = 320, MinWindowHeight = 180, MaxWindowSide = 16384;
    /// <summary>Frame cap: draw at the display's refresh rate.</summary>
    public const int CapDisplayRate = 0;
    /// <summary>Frame cap: draw as often as the machine can.</summary>
    public const int CapNone = -1;
    public static readonly int[] FrameCaps = { CapDisplayRate, 60, 120, 144, CapNone };

    /// <summary>0..100 in steps of 5; the save's sound switch still mutes everything when off.</summary>
    public int MasterVolume { get; set; } = 100;
    public int MusicVolume { get; set; } = 100;
    public int EffectsVolume { get; set; } = 100;

    public DisplayMode DisplayMode { get; set; } = DisplayMode.Windowed;

    /// <summary>True in either full-screen mode; setting it picks borderless (what F11 does).</summary>
    public bool Fullscreen
    {
        get => DisplayMode != DisplayMode.Windowed;
        set => DisplayMode = !value ? DisplayMode.Windowed : DisplayMode == DisplayMode.Windowed ? DisplayMode.Borderless : DisplayMode;
    }

    /// <summary>The window's inner size in windowed mode.</summary>
    public int WindowWidth { get; set; } = 1280;
    public int WindowHeight { get; set; } = 720;
    /// <summary>Where the window was last; null lets the system place it.</summary>
    public int? WindowX { get; set; }
    public int? WindowY { get; set; }

    public bool VSync { get; set; } = true;
    /// <summary>One of <see cref="FrameCaps"/>: a rate, the display's rate (0) or none (-1).</summary>
    public int FrameCap { get; set; } = CapDisplayRate;

    public bool MuteOnFocusLoss { get; set; }
    /// <summary>0..100 % of the camera shake, in steps of 5.</summary>
    public int ScreenShake { get; set; } = 100;
    /// <summary>White hit flashes and full-screen flashes at half strength at most.</summary>
    public bool ReduceFlashes { get; set; }
    /// <summary>Friends' and foes' health bars also differ in shape, not only in colour.</summary>
    public bool ShapedHealthBars { get; set; }

    private bool? _oldFullscreen;
    private bool _modeRead;

    private sealed record Option(string Name, Func<GameSettings, JsonNode?> Write, Func<GameSettings, JsonElement, bool> Read, string Rule);

    private static readonly Option[] Options =
    {
        Percent(nameof(MasterVolume), s => s.MasterVolume, (s, v) => s.MasterVolume = v),
        Percent(nameof(MusicVolume), s => s.MusicVolume, (s, v) => s.MusicVolume = v),
        Percent(nameof(EffectsVolume), s => s.EffectsVolume, (s, v) => s.EffectsVolume = v),
        new(nameof(DisplayMode), s => JsonValue.Create(ModeName(s.DisplayMode)), ReadMode, "\"windowed\", \"borderless\" or \"exclusive\""),
        Whole(nameof(WindowWidth), s => s.WindowWidth, (s, v) => s.WindowWidth = v, MinWindowWidth, MaxWindowSide),
        Whole(nameof(WindowHeight), s => s.WindowHeight, (s, v) => s.WindowHeight = v, MinWindowHeight, MaxWindowSide),
        Place(nameof(WindowX), s => s.WindowX, (s, v) => s.WindowX = v),
        Place(nameof(WindowY), s => s.WindowY, (s, v) => s.WindowY = v),
        Switch(nameof(VSync), s => s.VSync, (s, v) => s.VSync = v),
        new(nameof(FrameCap), s => FrameCapNode(s.FrameCap), ReadFrameCap, "\"display\", 60, 120, 144 or \"none\""),
        Switch(nameof(MuteOnFocusLoss), s => s.MuteOnFocusLoss, (s, v) => s.MuteOnFocusLoss = v),
        Percent(nameof(ScreenShake), s => s.ScreenShake, (s, v) => s.ScreenShake = v),
        Switch(nameof(ReduceFlashes), s => s.ReduceFlashes, (s, v) => s.ReduceFlashes = v),
        Switch(nameof(ShapedHealthBars), s => s.ShapedHealthBars, (s, v) => s.ShapedHealthBars = v),
    };

    /// <summary>The names this part writes, so an old spelling of them is replaced rather than kept beside.</summary>
    private static IEnumerable<string> OptionNames => Options.Select(o => o.Name);

    private void ApplyOption(JsonProperty p, string path)
    {
        var option = Options.FirstOrDefault(o => o.Name.Equals(p.Name, StringComparison.OrdinalIgnoreCase));
        if (option != null && !option.Read(this, p.Value))
            Log($"settings: {path}: \"{option.Name}\" must be {option.Rule}; keeping the default");
    }

    private void WriteOptions(JsonObject root)
    {
        foreach (var o in Options) root[o.Name] = o.Write(this);
    }

    /// <summary>Every choice of the options board back to its first-run value; build settings and key bindings stay.</summary>
    public void ResetOptions()
    {
        var fresh = new GameSettings();
        Language = fresh.Language;
        PauseOnFocusLoss = fresh.PauseOnFocusLoss;
        foreach (var o in Options)
        {
            using var doc = JsonDocument.Parse(o.Write(fresh)?.ToJsonString() ?? "null");
            o.Read(this, doc.RootElement);
        }
    }

    public static string ModeName(DisplayMode m) => m switch
    {
        DisplayMode.Borderless => "borderless",
        DisplayMode.Exclusive => "exclusive",
        _ => "windowed",
    };

    private static bool ReadMode(GameSettings s, JsonElement v)
    {
        var text = v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        foreach (var m in Enum.GetValues<DisplayMode>())
            if (ModeName(m) == text)
            {
                s.DisplayMode = m;
                s._modeRead = true;
                return true;
            }
        return false;
    }

    private static JsonNode FrameCapNode(int cap) => cap switch
    {
        CapDisplayRate => JsonValue.Create("display"),
        CapNone => JsonValue.Create("none"),
        _ => JsonValue.Create(cap),
    };

    private static bool ReadFrameCap(GameSettings s, JsonElement v)
    {
        int? cap = v.ValueKind switch
        {
            JsonValueKind.String => v.GetString() switch { "display" => CapDisplayRate, "none" => CapNone, _ => null },
            JsonValueKind.Number when v.TryGetInt32(out var n) && n > 0 && FrameCaps.Contains(n) => n,
            _ => null,
        };
        if (cap == null) return false;
        s.FrameCap = cap.Value;
        return true;
    }

    private static Option Percent(string name, Func<GameSettings, int> get, Action<GameSettings, int> set) =>
        new(name, s => JsonValue.Create(get(s)), (s, v) =>
        {
            if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var n) || n is < 0 or > 100 || n % VolumeStep != 0) return false;
            set(s, n);
            return true;
        }, $"a whole number from 0 to 100 in steps of {VolumeStep}");

    private static Option Whole(string name, Func<GameSettings, int> get, Action<GameSettings, int> set, int min, int max) =>
        new(name, s => JsonValue.Create(get(s)), (s, v) =>
        {
            if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var n) || n < min || n > max) return false;
            set(s, n);
            return true;
        }, $"a whole number from {min} to {max}");

    private static Option Place(string name, Func<GameSettings, int?> get, Action<GameSettings, int?> set) =>
        new(name, s => get(s) is { } n ? JsonValue.Create(n) : null, (s, v) =>
        {
            if (v.ValueKind == JsonValueKind.Null) { set(s, null); return true; }
            if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var n) || Math.Abs(n) > MaxWindowSide * 4) return false;
            set(s, n);
            return true;
        }, "a whole number of pixels or null");

    private static Option Switch(string name, Func<GameSettings, bool> get, Action<GameSettings, bool> set) =>
        new(name, s => JsonValue.Create(get(s)), (s, v) =>
        {
            if (v.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
            set(s, v.GetBoolean());
            return true;
        }, "true or false");
}
