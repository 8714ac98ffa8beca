namespace Lanehold.Game.Art.Backgrounds;

/// <summary>Where the battlefield's layers stand and how far away they seem (0 = with the lane, 1 = with the camera).</summary>
public static class BackgroundLayout
{
    public const float PixelsPerUnit = 50f;
    public const int TileWidthPx = 1024;
    public static float TileWidth => TileWidthPx / PixelsPerUnit;
    /// <summary>Tile x positions (centres) covering the lane from x −20 to 41.</summary>
    public static readonly float[] TileCentres = { -10.24f, 10.24f, 30.72f };

    public readonly record struct Layer(string Suffix, int HeightPx, float CentreY, float Parallax, int Order);

    public static readonly Layer[] Layers =
    {
        new("far", 320, 3.05f, 0.8f, 10),
        new("mid", 256, 2.0f, 0.45f, 20),
        new("verge", 96, 0.3f, 0f, 30),
        new("road", 150, -2.0f, 0f, 40),
        new("front", 100, -4.3f, 0f, 50),
    };

    public static string SpriteName(string map, string suffix) => $"bg_{map}_{suffix}";
}
