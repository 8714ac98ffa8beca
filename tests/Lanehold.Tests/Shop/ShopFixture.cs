using Lanehold.Engine;
using Lanehold.Game;

namespace Lanehold.Tests.Shop;

/// <summary>
/// The "Shop" scene on a fixed date, with stand-ins for the boards this build does not have; everything
/// process-wide the tests change (date, network, rating prompt, log, catalogue) is put back afterwards.
/// </summary>
public abstract class ShopFixture : IDisposable
{
    protected World World = null!;
    protected readonly List<string> Logged = new();
    private readonly IDeviceInfo _device = Platform.Device;
    private readonly INetworkStatus _network = Platform.Network;
    private readonly IRatingPrompt _prompt = RatingPrompt.Current;
    private readonly Action<string>? _log = Platform.Log;
    private bool _addedStandIns;

    public static readonly string[] BoardPaths =
    {
        "Shop/0", "Shop/1", "Shop/2", "Shop/3", "Shop/4", ShopController.SettingPath, ShopController.MissionPath,
        ShopController.GiftPath, ShopController.GiftCodePath, ShopController.DailyRewardPath,
    };

    protected ShopFixture()
    {
        GameManager.ResetToDefaults();
        Platform.Log = Logged.Add;
        SetDay(2026, 100);
        World = GameSetup.NewWorld();
    }

    protected static void SetDay(int year, int dayOfYear) =>
        Platform.Device = new Platform.FixedDevice("en", new DateTime(year, 1, 1, 12, 0, 0).AddDays(dayOfYear - 1));

    /// <summary>Registers a stand-in at every board path this build lacks.</summary>
    protected void StandInBoards(params string[] except)
    {
        foreach (var path in BoardPaths)
        {
            if (Resources.Has(path) || except.Contains(path)) continue;
            string name = path;
            Resources.Register(path, () =>
            {
                var g = new GameObject(name);
                g.AddComponent<StandInBoard>();
                return g;
            });
            _addedStandIns = true;
        }
    }

    /// <summary>Enters the hub (a fresh scene load) and runs its set-up.</summary>
    protected ShopController EnterShop()
    {
        World.Scenes.LoadNow(World, ShopScene.Name);
        World.Step();
        return World.FindComponents<ShopController>().Single(h => h.IsAlive());
    }

    protected void Run(float seconds)
    {
        int frames = (int)MathF.Round(seconds * 60f);
        for (int i = 0; i < frames; i++) World.Step();
    }

    /// <summary>Live objects placed from a board path (a stand-in or the real board).</summary>
    protected List<GameObject> Placed(string path) =>
        World.Objects.Where(o => o.IsAlive() && o.templatePath == path).ToList();

    /// <summary>The hub's object as a placed board holds it (in a field named "shopController", any capitals).</summary>
    protected static object? HandedHub(GameObject board)
    {
        foreach (var c in board.GetComponentsInChildren<Component>())
            foreach (var f in c.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
                if (string.Equals(f.Name, "shopController", StringComparison.OrdinalIgnoreCase))
                    return f.GetValue(c) is ShopController h ? h.gameObject : f.GetValue(c);
        return null;
    }

    protected List<Tutorial> Pointers() => World.FindComponents<Tutorial>().Where(t => t.IsAlive()).ToList();

    public void Dispose()
    {
        Platform.Device = _device;
        Platform.Network = _network;
        RatingPrompt.Current = _prompt;
        Platform.Log = _log;
        AudioListener.volume = 1f;
        // stand-ins must not outlive these tests: the catalogue is registered afresh
        if (_addedStandIns) Lanehold.Tests.Battle.Catalogue.Restore();
        GameManager.ResetToDefaults();
        GC.SuppressFinalize(this);
    }
}
