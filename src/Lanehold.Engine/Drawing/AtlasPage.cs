namespace Lanehold.Engine;

/// <summary>One texture's worth of packed sprites: straight RGBA8, row-major, top row first.</summary>
public sealed class AtlasPage
{
    internal AtlasPage(int index, int width, int height, byte[] pixels)
    {
        Index = index; Width = width; Height = height; Pixels = pixels;
    }

    public int Index { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
}
