using System.Numerics;

namespace Lanehold.Engine;

// placeholder until the canvas branch lands (same public surface)
public sealed class Canvas { public Canvas(int w, int h) { Width = w; Height = h; Pixels = new byte[w * h * 4]; } public int Width, Height; public byte[] Pixels; }

public sealed class SpriteInfo
{
    public string Name = "";
    public int Id;
    public int WidthPx, HeightPx;
    public float PixelsPerUnit;
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Action<Canvas> Paint = _ => { };
    public Vector2 WorldSize => new(WidthPx / PixelsPerUnit, HeightPx / PixelsPerUnit);
    public int Page, AtlasX, AtlasY;
}

public static class SpriteCatalog
{
    private static readonly List<SpriteInfo> List = new();
    private static readonly Dictionary<string, SpriteInfo> ByName = new();
    public static void Register(string name, int widthPx, int heightPx, float pixelsPerUnit, Action<Canvas> paint, Vector2? pivot = null)
    {
        if (ByName.ContainsKey(name)) throw new InvalidOperationException($"sprite \"{name}\" registered twice");
        var s = new SpriteInfo { Name = name, Id = List.Count, WidthPx = widthPx, HeightPx = heightPx, PixelsPerUnit = pixelsPerUnit, Paint = paint, Pivot = pivot ?? new(0.5f, 0.5f) };
        List.Add(s); ByName[name] = s;
    }
    public static bool Has(string name) => ByName.ContainsKey(name);
    public static SpriteInfo Get(string name) => ByName.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException($"unknown sprite \"{name}\"");
    public static int IdOf(string name) => Get(name).Id;
    public static SpriteInfo Get(int id) => List[id];
    public static IReadOnlyList<SpriteInfo> All => List;
    public static void Reset() { List.Clear(); ByName.Clear(); }
}
