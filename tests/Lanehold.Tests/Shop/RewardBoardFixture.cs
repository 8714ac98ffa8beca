/*
 * Swaps the process-wide device for a fixed one around each test and drives a fresh world by hand,
 * since frames pass only through Run, which Open and Tap also call.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

/// <summary>A fresh game state and world with a device whose date and language a test sets.</summary>
public abstract class RewardBoardFixture : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the earlier device for
    /// Dispose to put back.
    /// </summary>
    private readonly IDeviceInfo _device = Platform.Device;
    protected readonly Platform.FixedDevice Device = new("en", new DateTime(2026, 3, 10, 9, 0, 0));
    protected readonly World World;

    protected RewardBoardFixture()
    {
        // Reset first, so the world is built on default state and the fixed date.
        GameState.ResetToDefaults();
        Platform.Device = Device;
        World = GameSetup.NewWorld();
    }

    protected void Run(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Step();
    }

    protected GameObject Open(string path, Vector3 position = default)
    {
        // One frame runs before the board is returned.
        var board = Resources.Load(path).Instantiate(position);
        Run();
        return board;
    }

    protected void Tap(Key key)
    {
        World.Input.TapKey(key);
        Run();
    }

    protected List<RewardReceiptBoard> Receipts() =>
        World.FindComponents<RewardReceiptBoard>().Where(r => r.IsAlive()).ToList();

    public void Dispose()
    {
        Platform.Device = _device;
        GameState.ResetToDefaults();
        GC.SuppressFinalize(this);
    }
}
