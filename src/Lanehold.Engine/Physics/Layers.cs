/*
 * Maps layer indices to names in one static table shared by all worlds. Names must be defined
 * before LayerMask.GetMask looks them up, since an unknown name throws.
 */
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
        // Repeating a name at its own index is harmless, but a second index for it throws; a new
        // name at a taken index replaces the old one.
        var existing = Array.IndexOf(Names, name);
        if (existing >= 0 && existing != index) throw new InvalidOperationException($"layer \"{name}\" already defined as {existing}");
        Names[index] = name;
    }

    public static int NameToLayer(string name)
    {
        int i = Array.IndexOf(Names, name);
        return i >= 0 ? i : throw new KeyNotFoundException($"unknown layer \"{name}\"");
    }

    /// <summary>
    /// Null means either an index out of range or a layer without a name.
    /// </summary>
    public static string? LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : null;
}
