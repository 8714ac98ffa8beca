namespace Lanehold.Engine;

/// <summary>Drawing layers from back to front: scenery, the battle ("Default"), boards ("Layer1"), then overlays.</summary>
public static class SortingLayers
{
    private static readonly string[] Names = { "Background", "Default", "Layer1", "Overlay" };

    public static int IndexOf(string name)
    {
        int i = Array.IndexOf(Names, name);
        return i >= 0 ? i : throw new KeyNotFoundException($"unknown sorting layer \"{name}\"");
    }

    public static IReadOnlyList<string> All => Names;
}
