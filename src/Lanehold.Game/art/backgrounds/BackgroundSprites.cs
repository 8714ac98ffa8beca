/*
 * Registers the battlefield art with SpriteCatalog: a tile per theme and layer, then the skies.
 * Register opens an art group for each theme and sky, and RegisterLayers fills a theme's group
 * from the BackgroundLayout table. Each entry carries a callback that paints onto the canvas it
 * receives.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Backgrounds;

/// <summary>The battlefield tiles of every theme and the four skies "sky1".."sky4".</summary>
public sealed class BackgroundSprites
{
    /// <summary>Skies: top, horizon, sun or moon colour, night.</summary>
    public static readonly (string name, uint top, uint bottom, uint light, bool night)[] Skies =
    {
        ("sky1", 0x3a8ee8, 0xbfe6ff, 0xfff2b0, false),
        ("sky2", 0xe88a3a, 0xffe0a0, 0xfff0c0, false),
        ("sky3", 0x8ab0d8, 0xeef4ff, 0xffffff, false),
        ("sky4", 0x14102a, 0x6a2a4a, 0xffe6b0, true),
    };

    public void Register()
    {
        foreach (var theme in BackgroundTheme.All)
            SpriteCatalog.Grouped(ArtGroup.Background(theme.Name), () => RegisterLayers(theme));
        int seed = 5;
        foreach (var (name, top, bottom, light, night) in Skies)
        {
            // Gives the painter its own seed; capturing the shared counter would yield 9 once the
            // loop ends. Seeds follow row order, 5 for sky1 to 8 for sky4, so reordering Skies
            // changes them.
            int s = seed++;
            SpriteCatalog.Grouped(ArtGroup.Sky(name), () =>
                SpriteCatalog.Register(name, 512, 288, 28.8f, c => BackgroundPainter.Sky(c, top, bottom, light, night, s)));
        }
    }

    private static void RegisterLayers(BackgroundTheme theme)
    {
        foreach (var layer in BackgroundLayout.Layers)
        {
            var t = theme;
            // The front layer uses the default arm, so an unlisted suffix is painted as front
            // without an error.
            Action<Canvas> paint = layer.Suffix switch
            {
                "far" => c => BackgroundPainter.Far(c, t),
                "mid" => c => BackgroundPainter.Mid(c, t),
                "verge" => c => BackgroundPainter.Verge(c, t),
                "road" => c => BackgroundPainter.Road(c, t),
                _ => c => BackgroundPainter.Front(c, t),
            };
            // At 1024 pixels and 50 per unit a tile spans 20.48 units, exactly the spacing of
            // TileCentres.
            SpriteCatalog.Register(BackgroundLayout.SpriteName(theme.Name, layer.Suffix), BackgroundLayout.TileWidthPx, layer.HeightPx,
                BackgroundLayout.PixelsPerUnit, paint);
        }
    }
}
