using System.Numerics;

namespace Lanehold.Engine;

/// <summary>Every sprite the game can draw, by name, each with the code that paints it.</summary>
public static class SpriteCatalog
{
    private static readonly List<SpriteInfo> Sprites = new();
    private static readonly Dictionary<string, SpriteInfo> ByName = new(StringComparer.Ordinal);

    public static IReadOnlyList<SpriteInfo> All => Sprites;

    [ThreadStatic] private static string? _group;
    [ThreadStatic] private static IReadOnlyDictionary<string, string>? _elsewhere;

    /// <summary>
    /// Runs a registrar with every sprite it registers put in <paramref name="group"/>, but those that
    /// <paramref name="elsewhere"/> names, which go in the group it gives them.
    /// </summary>
    public static void Grouped(string group, Action register, IReadOnlyDictionary<string, string>? elsewhere = null)
    {
        ArgumentNullException.ThrowIfNull(group);
        var (outer, outerElsewhere) = (_group, _elsewhere);
        (_group, _elsewhere) = (group, elsewhere);
        try { register(); }
        finally { (_group, _elsewhere) = (outer, outerElsewhere); }
    }

    private static string GroupOf(string name) =>
        _elsewhere != null && _elsewhere.TryGetValue(name, out var g) ? g : _group ?? "";

    /// <summary>Adds a sprite; ids follow registration order. The pivot is a fraction of the
    /// sprite from its top-left, the centre when not given.</summary>
    public static void Register(string name, int widthPx, int heightPx, float pixelsPerUnit, Action<Canvas> paint,
        Vector2? pivot = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(paint);
        if (ByName.ContainsKey(name)) throw new InvalidOperationException($"sprite \"{name}\" is registered twice");
        if (widthPx <= 0 || heightPx <= 0)
            throw new ArgumentOutOfRangeException(nameof(widthPx), $"sprite \"{name}\" has size {widthPx}x{heightPx}");
        if (!(pixelsPerUnit > 0) || !float.IsFinite(pixelsPerUnit))
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), $"sprite \"{name}\" has {pixelsPerUnit} pixels per unit");
        var p = pivot ?? new Vector2(0.5f, 0.5f);
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y))
            throw new ArgumentOutOfRangeException(nameof(pivot), $"sprite \"{name}\" has pivot {p}");
        var info = new SpriteInfo(name, Sprites.Count, widthPx, heightPx, pixelsPerUnit, p, paint, GroupOf(name));
        Sprites.Add(info);
        ByName.Add(name, info);
    }

    public static bool Has(string name) => name != null && ByName.ContainsKey(name);

    public static SpriteInfo Get(string name) =>
        name != null && ByName.TryGetValue(name, out var s) ? s : throw Unknown(name);

    public static int IdOf(string name) => Get(name).Id;

    public static SpriteInfo Get(int id) =>
        (uint)id < (uint)Sprites.Count ? Sprites[id] : throw new KeyNotFoundException($"unknown sprite id {id}");

    /// <summary>Everything registered so far, to put back with <see cref="Restore"/> (tests that need an empty catalogue).</summary>
    public static IReadOnlyList<SpriteInfo> Snapshot() => Sprites.ToArray();

    /// <summary>Puts back a snapshot taken earlier, ids and all.</summary>
    public static void Restore(IReadOnlyList<SpriteInfo> snapshot)
    {
        Sprites.Clear();
        ByName.Clear();
        foreach (var s in snapshot)
        {
            Sprites.Add(s);
            ByName[s.Name] = s;
        }
    }

    /// <summary>Forgets every sprite (tests start from an empty catalogue).</summary>
    public static void Reset()
    {
        Sprites.Clear();
        ByName.Clear();
    }

    private static KeyNotFoundException Unknown(string? name) => new($"unknown sprite \"{name}\"");
}
