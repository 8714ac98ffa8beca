/*
 * Gives each board test a known world, language and date by swapping the static Platform services,
 * which Dispose puts back. Tests open a board from its template, send keys or step frames, then
 * read the live pop-ups. Because the swapped services and game state are static, a test that
 * skipped Dispose would leak them into later ones.
 */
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
    /// <summary>
    /// Field initialisers run before the constructor body, so these two capture the services as
    /// they were before the swap.
    /// </summary>
    private readonly IDeviceInfo _device = Platform.Device;
    private readonly ILinkOpener _links = Platform.Links;

    protected readonly World World;
    protected readonly Platform.NoLinks Links = new();

    protected GiftBoardFixture()
    {
        GameState.ResetToDefaults();
        World = GameSetup.NewWorld();
        Platform.Device = new Platform.FixedDevice("en", new DateTime(2026, 3, 1, 12, 0, 0));
        Platform.Links = Links;
    }

    public void Dispose()
    {
        Platform.Device = _device;
        Platform.Links = _links;
        GameState.ResetToDefaults();
        GC.SuppressFinalize(this);
    }

    protected T Open<T>(string path) where T : Component
    {
        var board = Resources.Load(path).Instantiate(Vector3.Zero).GetComponent<T>()!;
        // One frame runs before the board is handed over, so tests see it after its first update.
        World.Step();
        return board;
    }

    protected void Steps(int n)
    {
        for (int i = 0; i < n; i++) World.Step();
    }

    protected void TapKey(Key key)
    {
        // The key goes in before the step, so that frame handles it.
        World.Input.TapKey(key);
        World.Step();
    }

    /// <summary>Kind and amount of every receipt pop-up now open.</summary>
    protected List<(int kind, int number)> Receipts() =>
        World.Objects.Where(o => o.IsAlive() && o.Transform.Parent == null)
            .Select(RewardReceipt.Read).Where(r => r != (-1, -1)).ToList();

    protected List<GiftCodeNotice> Notes() => World.FindComponents<GiftCodeNotice>().Where(n => n.IsAlive()).ToList();
}
