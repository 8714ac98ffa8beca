using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Tests.State;

public class SaveGameControllerTests : StateTestBase
{
    private readonly MemorySaveStore _store = new();
    private readonly World _world;

    public SaveGameControllerTests()
    {
        _world = new World();
        SaveGameController.instance = null;
        SaveGameController.Store = _store;
    }

    private static SaveGameController Place() => new GameObject("SaveGame").AddComponent<SaveGameController>();

    [Fact]
    public void The_first_controller_loads_and_a_later_copy_removes_itself_without_reloading()
    {
        _store.SetInt("totalCoin", 500);
        var first = Place();
        Assert.Same(first, SaveGameController.instance);
        Assert.Equal(500, GameManager.totalCoin);
        Assert.Equal(26, _store.Keys.Count());

        GameManager.totalCoin = 42;
        var second = Place();
        _world.Step();
        Assert.False(second.gameObject.IsAlive());
        Assert.Same(first, SaveGameController.instance);
        Assert.Equal(42, GameManager.totalCoin);
    }

    [Fact]
    public void It_survives_scene_changes()
    {
        _world.Scenes.Register("Menu", () => Place());
        _world.Scenes.Register("Shop", () => { });
        _world.Scenes.LoadNow(_world, "Menu");
        var c = SaveGameController.instance!;
        _world.Scenes.LoadNow(_world, "Shop");
        _world.Scenes.LoadNow(_world, "Menu");
        _world.Step();
        Assert.True(c.IsAlive());
        Assert.Same(c, SaveGameController.instance);
        Assert.Single(_world.FindComponents<SaveGameController>(), x => x.IsAlive());
    }

    [Fact]
    public void Pause_and_quit_save_and_a_relaunch_shows_the_change()
    {
        Place();
        GameManager.totalCoin = 777;
        _world.SendApplicationPause(false);
        Assert.Equal(0, _store.FlushCount);
        _world.SendApplicationPause(true);
        Assert.Equal(1, _store.FlushCount);
        Assert.Equal(777, _store.GetInt("totalCoin"));

        GameManager.levelUnit[3] = 4;
        _world.SendApplicationQuit();
        Assert.Equal(2, _store.FlushCount);

        // A new launch in this process: fresh state, a new world, the same store.
        GameManager.ResetToDefaults();
        _ = new World();
        Place();
        Assert.Equal(777, GameManager.totalCoin);
        Assert.Equal(4, GameManager.levelUnit[3]);
    }
}
