/*
 * Instantiates the field of each background theme and checks, layer by layer, that its tiles,
 * sorted from left to right, share their edges exactly.
 */
using Lanehold.Engine;
using Lanehold.Game.Art.Backgrounds;
using Xunit;

namespace Lanehold.Tests.Art;

public sealed class BackgroundTileTests : GameTest
{
    [Fact]
    public void Neighbouring_tiles_of_every_layer_meet_edge_to_edge_so_no_strip_is_drawn_twice_or_left_open()
    {
        foreach (var theme in BackgroundTheme.All)
        {
            var field = Resources.Load("UIGamePlay/" + theme.Name).Instantiate(System.Numerics.Vector3.Zero);
            foreach (var layer in BackgroundLayout.Layers)
            {
                // A tile's edges are its centre X minus and plus half its width; sorting by left
                // edge puts tiles that touch on screen next to each other in the list.
                var tiles = field.Transform.Find(layer.Suffix)!.GameObject.GetComponentsInChildren<SpriteRenderer>()
                    .Select(r => (left: r.Transform.Position.X - r.Size.X / 2f, right: r.Transform.Position.X + r.Size.X / 2f))
                    .OrderBy(t => t.left).ToList();
                Assert.Equal(BackgroundLayout.TileCentres.Length, tiles.Count);
                // The match is exact, with no tolerance: a greater right edge is an overlap, a
                // smaller one a gap.
                for (int i = 1; i < tiles.Count; i++)
                    Assert.True(tiles[i - 1].right == tiles[i].left, $"{theme.Name} {layer.Suffix}: {tiles[i - 1].right} then {tiles[i].left}");
            }
        }
    }
}
