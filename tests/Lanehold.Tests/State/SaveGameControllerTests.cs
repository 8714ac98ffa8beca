/*
 * Drives SaveGameController through placement, scene changes, pause and quit, with a
 * MemorySaveStore instead of a file. The first controller placed becomes Instance and loads the
 * store into static state such as Wallet and Roster; later copies remove themselves. Pause and
 * quit write that state back and flush.
 */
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
        // Instance is static, so one left by an earlier test could make the next controller act as
        // a later copy and skip its load.
        SaveGameController.Instance = null;
        SaveGameController.Store = _store;
    }

    /// <summary>
    /// Loading happens during AddComponent: tests read Wallet straight after this call, without a
    /// step.
    /// </summary>
    private static SaveGameController Place() => new GameObject("SaveGame").AddComponent<SaveGameController>();

    [Fact]
    public void The_first_controller_loads_and_a_later_copy_removes_itself_without_reloading()
    {
        _store.SetInt("totalCoin", 500);
        var first = Place();
        Assert.Same(first, SaveGameController.Instance);
        Assert.Equal(500, Wallet.Coins);
        // Only totalCoin was set, so the other 25 keys were written during placement.
        Assert.Equal(26, _store.Keys.Count());

        // Differs from the stored 500, so a reload by the second copy would show.
        Wallet.Coins = 42;
        var second = Place();
        _world.Step();
        Assert.False(second.GameObject.IsAlive());
        Assert.Same(first, SaveGameController.Instance);
        Assert.Equal(42, Wallet.Coins);
    }

    [Fact]
    public void It_survives_scene_changes()
    {
        // Each Menu load places another controller, so the second visit produces a duplicate.
        _world.Scenes.Register("Menu", () => Place());
        _world.Scenes.Register("Shop", () => { });
        _world.Scenes.LoadNow(_world, "Menu");
        var c = SaveGameController.Instance!;
        _world.Scenes.LoadNow(_world, "Shop");
        _world.Scenes.LoadNow(_world, "Menu");
        _world.Step();
        Assert.True(c.IsAlive());
        Assert.Same(c, SaveGameController.Instance);
        Assert.Single(_world.FindComponents<SaveGameController>(), x => x.IsAlive());
    }

    [Fact]
    public void Pause_and_quit_save_and_a_relaunch_shows_the_change()
    {
        Place();
        Wallet.Coins = 777;
        // False means resuming, which must not flush.
        _world.SendApplicationPause(false);
        Assert.Equal(0, _store.FlushCount);
        _world.SendApplicationPause(true);
        Assert.Equal(1, _store.FlushCount);
        Assert.Equal(777, _store.GetInt("totalCoin"));

        Roster.UnitLevels[3] = 4;
        _world.SendApplicationQuit();
        Assert.Equal(2, _store.FlushCount);

        // A new launch in this process: fresh state, a new world, the same store.
        GameState.ResetToDefaults();
        // With the statics just reset, 777 and 4 have to come back through the load in Place().
        _ = new World();
        Place();
        Assert.Equal(777, Wallet.Coins);
        Assert.Equal(4, Roster.UnitLevels[3]);
    }
}
