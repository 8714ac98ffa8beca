using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.State;
using Lanehold.Game.Tools;
using Lanehold.Tests.State;

namespace Lanehold.Tests.App;

public class GalleryTests : StateTestBase
{
    private readonly World _world;
    private readonly GalleryController _gallery;

    public GalleryTests()
    {
        _world = GameSetup.NewWorld(1);
        SaveGameController.Store = new MemorySaveStore();
        _world.Scenes.LoadNow(_world, GalleryScene.Name);
        _gallery = _world.FindComponents<GalleryController>().Single();
    }

    private void Run(int frames) { for (int i = 0; i < frames; i++) _world.Step(); }

    [Fact]
    public void Every_page_builds_and_runs_and_the_arrow_keys_turn_them()
    {
        Assert.True(_gallery.PageCount >= 3);
        for (int i = 0; i < _gallery.PageCount; i++)
        {
            _gallery.ShowPage(i);
            Run(3);
            Assert.Equal(i, _gallery.PageIndex);
        }
        _world.Input.TapKey(Key.Right);
        Run(1);
        Assert.Equal(0, _gallery.PageIndex); // wraps round
        _world.Input.TapKey(Key.Left);
        Run(1);
        Assert.Equal(_gallery.PageCount - 1, _gallery.PageIndex);
    }

    [Fact]
    public void The_showcase_button_counts_the_stick_moves_the_marker_and_rig_events_flash()
    {
        var page = _world.FindComponents<GalleryShowcase>().Single();
        _world.Input.TapKey(Key.Space);
        Run(1);
        _world.Input.TapKey(Key.Space);
        Run(1);
        Assert.Equal(2, page.Clicks);
        Assert.Equal("clicks: 2", page.ClickLabel.Text);

        float x = page.Marker.Position.X, y = page.Marker.Position.Y;
        _world.Input.SetKey(Key.S, true);
        Run(20);
        _world.Input.SetKey(Key.S, false);
        Assert.True(page.Marker.Position.Y < y - 0.5f);
        Assert.Equal(x, page.Marker.Position.X, 3);

        Run(60);
        var flash = _world.FindComponents<GalleryRigCycler>().Single().EventLabel!;
        Assert.Equal("• step", flash.Text);
        Assert.EndsWith("%", page.BarLabel.Text);
    }
}
