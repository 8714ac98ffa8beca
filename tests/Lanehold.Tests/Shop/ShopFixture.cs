using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Services;
using Lanehold.Game.Shop;
using Lanehold.Game.State;
using Lanehold.Game.Tour;

namespace Lanehold.Tests.Shop;

/// <summary>
/// The "Shop" scene on a fixed date with its real boards; everything process-wide the tests change (date,
/// network, rating prompt, log) is put back afterwards.
/// </summary>
public abstract class ShopFixture : IDisposable
{
    protected World World = null!;
    protected readonly List<string> Logged = new();
    private readonly IDeviceInfo _device = Platform.Device;
    private readonly INetworkStatus _network = Platform.Network;
    private readonly IRatingPrompt _prompt = RatingPrompt.Current;
    private readonly Action<string>? _log = Platform.Log;

    protected ShopFixture()
    {
        GameState.ResetToDefaults();
        Platform.Log = Logged.Add;
        SetDay(2026, 100);
        World = GameSetup.NewWorld();
    }

    protected static void SetDay(int year, int dayOfYear) =>
        Platform.Device = new Platform.FixedDevice("en", new DateTime(year, 1, 1, 12, 0, 0).AddDays(dayOfYear - 1));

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

    /// <summary>Live objects placed from a board path.</summary>
    protected List<GameObject> Placed(string path) =>
        World.Objects.Where(o => o.IsAlive() && o.TemplatePath == path).ToList();

    /// <summary>The hub's object as a placed board holds it (in one of the fields the hub fills).</summary>
    protected static object? HandedHub(GameObject board)
    {
        foreach (var c in board.GetComponentsInChildren<Component>())
            foreach (var f in c.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
                if (ShopController.HubFields.Contains(f.Name))
                    return f.GetValue(c) is ShopController h ? h.GameObject : f.GetValue(c);
        return null;
    }

    protected List<Tutorial> Pointers() => World.FindComponents<Tutorial>().Where(t => t.IsAlive()).ToList();

    public void Dispose()
    {
        Platform.Device = _device;
        Platform.Network = _network;
        RatingPrompt.Current = _prompt;
        Platform.Log = _log;
        AudioListener.Volume = 1f;
        GameState.ResetToDefaults();
        GC.SuppressFinalize(this);
    }
}
