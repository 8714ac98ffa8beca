using System.Numerics;

namespace Lanehold.Engine;

/// <summary>One registered sprite: its size, how it maps to world units, its painter, and where
/// the atlas builder put it.</summary>
public sealed class SpriteInfo
{
    internal SpriteInfo(string name, int id, int widthPx, int heightPx, float pixelsPerUnit, Vector2 pivot,
        Action<Canvas> paint, string group)
    {
        Name = name; Id = id; WidthPx = widthPx; HeightPx = heightPx; PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot; Paint = paint; Group = group;
    }

    public string Name { get; }
    public int Id { get; }
    public int WidthPx { get; }
    public int HeightPx { get; }
    public float PixelsPerUnit { get; }

    /// <summary>The point the sprite is placed by, as a fraction of its size from the top-left.</summary>
    public Vector2 Pivot { get; }

    public Action<Canvas> Paint { get; }

    /// <summary>
    /// The art group it was registered in (the scenes that draw it); the atlas packs each group on pages of
    /// its own, so a scene keeps only its own groups' pages in memory. "" for none.
    /// </summary>
    public string Group { get; }

    public Vector2 WorldSize => new(WidthPx / PixelsPerUnit, HeightPx / PixelsPerUnit);

    /// <summary>Atlas page index, or -1 before the atlas is built.</summary>
    public int Page { get; internal set; } = -1;

    /// <summary>Top-left pixel of the sprite on its page.</summary>
    public int AtlasX { get; internal set; }
    public int AtlasY { get; internal set; }

    public override string ToString() => $"{Name} ({WidthPx}x{HeightPx})";
}
