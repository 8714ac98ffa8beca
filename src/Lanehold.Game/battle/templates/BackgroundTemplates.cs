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
                // exactly one tile wide: neighbours share their edge, and no strip is drawn twice (an overlap doubles
                // the half-clear haze of the far hills and shows as a dark line in the sky)
                r.Size = new Vector2(BackgroundLayout.TileWidth, layer.HeightPx / BackgroundLayout.PixelsPerUnit);
                r.SortingLayerName = "Background";
                r.SortingOrder = layer.Order;
            }
        }
        return root;
    }
}
