namespace Lanehold.Engine;

/// <summary>Named physics layers (up to 32). "Default" is 0 and "UI" is 5; the game names the rest.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    private static readonly string?[] Names = new string?[32];

    static Layers()
    {
        Names[Default] = "Default";
        Names[UI] = "UI";
    }

    public static void Define(int index, string name)
    {
        if (index < 0 || index > 31) throw new ArgumentOutOfRangeException(nameof(index), $"layer index {index} for \"{name}\"");
        var existing = Array.IndexOf(Names, name);
        if (existing >= 0 && existing != index) throw new InvalidOperationException($"layer \"{name}\" already defined as {existing}");
        Names[index] = name;
    }

    public static int NameToLayer(string name)
    {
        int i = Array.IndexOf(Names, name);
        return i >= 0 ? i : throw new KeyNotFoundException($"unknown layer \"{name}\"");
    }

    public static string? LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : null;
}

/// <summary>A set of layers.</summary>
public readonly struct LayerMask
{
    public readonly int value;
    public LayerMask(int value) { this.value = value; }

    public bool Contains(int layer) => (value & (1 << layer)) != 0;

    public static LayerMask GetMask(params string[] names)
    {
        int v = 0;
        foreach (var n in names) v |= 1 << Layers.NameToLayer(n);
        return new LayerMask(v);
    }

    /// <summary>Every layer except the named ones.</summary>
    public static LayerMask AllExcept(params string[] names) => new(~GetMask(names).value);

    public static implicit operator int(LayerMask m) => m.value;
    public override string ToString() => $"LayerMask(0x{value:X8})";
}
