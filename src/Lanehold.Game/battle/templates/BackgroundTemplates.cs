using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art.Backgrounds;

namespace Lanehold.Game.Battle.Templates;

/// <summary>"UIGamePlay/Map1".."Map5": the layered battlefields, placed at the battle's background anchor.</summary>
public sealed class BackgroundTemplates
{
    public void Register()
    {
        foreach (var theme in BackgroundTheme.All)
        {
            var t = theme;
            Resources.Register("UIGamePlay/" + t.Name, () => Build(t));
        }
    }

    private static GameObject Build(BackgroundTheme theme)
    {
        var root = new GameObject(theme.Name);
        foreach (var layer in BackgroundLayout.Layers)
        {
            var group = root.CreateChild(layer.Suffix, new Vector3(0, layer.CentreY, 0));
            if (layer.Parallax > 0f) group.AddComponent<ParallaxLayer>().Factor = layer.Parallax;
            foreach (var x in BackgroundLayout.TileCentres)
            {
                var tile = group.CreateChild("tile", new Vector3(x, 0, 0));
                var r = tile.AddComponent<SpriteRenderer>();
                r.Sprite = BackgroundLayout.SpriteName(theme.Name, layer.Suffix);
                // a hair wider than the tile so neighbouring tiles never show a seam
                r.Size = new Vector2(BackgroundLayout.TileWidth + 0.02f, layer.HeightPx / BackgroundLayout.PixelsPerUnit);
                r.SortingLayerName = "Background";
                r.SortingOrder = layer.Order;
            }
        }
        return root;
    }
}
