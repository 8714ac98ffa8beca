using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

/// <summary>
/// A fresh world and game state for one gift or exchange board: English texts, links recorded instead of opened.
/// </summary>
public abstract class GiftBoardFixture : IDisposable
{
    private readonly IDeviceInfo _device = Platform.Device;
    private readonly ILinkOpener _links = Platform.Links;

    protected readonly World world;
    protected readonly Platform.NoLinks links = new();

    protected GiftBoardFixture()
    {
        GameManager.ResetToDefaults();
        world = GameSetup.NewWorld();
        Platform.Device = new Platform.FixedDevice("en", new DateTime(2026, 3, 1, 12, 0, 0));
        Platform.Links = links;
    }

    public void Dispose()
    {
        Platform.Device = _device;
        Platform.Links = _links;
        GameManager.ResetToDefaults();
        GC.SuppressFinalize(this);
    }

    protected T Open<T>(string path) where T : Component
    {
        var board = Resources.Load(path).Instantiate(Vector3.Zero).GetComponent<T>()!;
        world.Step();
        return board;
    }

    protected void Steps(int n)
    {
        for (int i = 0; i < n; i++) world.Step();
    }

    protected void TapKey(Key key)
    {
        world.Input.TapKey(key);
        world.Step();
    }

    /// <summary>Kind and amount of every receipt pop-up now open.</summary>
    protected List<(int kind, int number)> Receipts() =>
        world.Objects.Where(o => o.IsAlive() && o.transform.parent == null)
            .Select(RewardReceipt.Read).Where(r => r != (-1, -1)).ToList();

    protected List<Notifice> Notes() => world.FindComponents<Notifice>().Where(n => n.IsAlive()).ToList();
}
