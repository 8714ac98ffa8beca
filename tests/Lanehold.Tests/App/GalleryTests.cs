using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.State;
using Lanehold.Game.Tools;
using Lanehold.Tests.State;

namespace Lanehold.Tests.App;

public class GalleryTests : StateTestBase
{
    private readonly GalleryController _gallery;

    public GalleryTests()
    {
        SaveGameController.Store = new MemorySaveStore();
        World.Scenes.LoadNow(World, GalleryScene.Name);
        _gallery = One<GalleryController>();
    }

    [Fact]
    public void Every_page_builds_and_runs_and_the_arrow_keys_turn_them()
    {
        Assert.True(_gallery.PageCount >= 3);
        for (int i = 0; i < _gallery.PageCount; i++)
        {
            _gallery.ShowPage(i);
            Step(3);
            Assert.Equal(i, _gallery.PageIndex);
        }
        Press(Key.Right);
        Assert.Equal(0, _gallery.PageIndex); // wraps round
        Press(Key.Left);
        Assert.Equal(_gallery.PageCount - 1, _gallery.PageIndex);
    }

    [Fact]
    public void The_showcase_button_counts_the_stick_moves_the_marker_and_rig_events_flash()
    {
        var page = One<GalleryShowcase>();
        Press(Key.Space);
        Press(Key.Space);
        Assert.Equal(2, page.Clicks);
        Assert.Equal("clicks: 2", page.ClickLabel.Text);

        float x = page.Marker.Position.X, y = page.Marker.Position.Y;
        World.Input.SetKey(Key.S, true);
        Step(20);
        World.Input.SetKey(Key.S, false);
        Assert.True(page.Marker.Position.Y < y - 0.5f);
        Assert.Equal(x, page.Marker.Position.X, 3);

        Step(60);
        var flash = One<GalleryRigCycler>().EventLabel!;
        Assert.Equal("• step", flash.Text);
        Assert.EndsWith("%", page.BarLabel.Text);
    }
}
