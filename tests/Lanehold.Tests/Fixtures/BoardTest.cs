using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.Shop.Boards.Weapons;
using Lanehold.Game.State;
using Lanehold.Game.Tour;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Fixtures;

/// <summary>
/// The boards between battles as a test sees them: one placed from its template path, or the real hub
/// entered as a scene, on a fixed English device whose date a test sets, with links and log lines recorded.
/// Everything process-wide a board test changes (device, links, network, rating prompt, log, volume) is put
/// back afterwards.
/// </summary>
public abstract class BoardTest : GameTest
{
    private readonly IDeviceInfo _device = Platform.Device;
    private readonly ILinkOpener _links = Platform.Links;
    private readonly INetworkStatus _network = Platform.Network;
    private readonly IRatingPrompt _prompt = RatingPrompt.Current;
    private readonly Action<string>? _log = Platform.Log;
    private readonly GameObject? _hub;

    /// <summary>Noon of day 100 of 2026 unless a test sets another date.</summary>
    protected readonly Platform.FixedDevice Device = new("en", new DateTime(2026, 4, 10, 12, 0, 0));
    protected readonly Platform.NoLinks Links = new();
    protected readonly List<string> Logged = new();

    /// <param name="standInHub">
    /// A bare hub object (no scene) that records the shortage flashes and the tour's calls, for boards a test
    /// hands it to; a test that needs the real hub enters it with <see cref="EnterHub"/> instead.
    /// </param>
    /// <param name="sounds">The sound controller, so a test can count the sounds a board makes.</param>
    protected BoardTest(bool standInHub = false, bool sounds = false, bool strictAnimations = false) : base(strictAnimations: strictAnimations)
    {
        Platform.Device = Device;
        Platform.Links = Links;
        Platform.Log = Logged.Add;
        if (standInHub)
        {
            _hub = new GameObject("Shop");
            _hub.AddComponent<ShopController>();
        }
        if (sounds) AudioController.Create();
    }

    public override void Dispose()
    {
        Platform.Device = _device;
        Platform.Links = _links;
        Platform.Network = _network;
        RatingPrompt.Current = _prompt;
        Platform.Log = _log;
        AudioListener.Volume = 1f;
        base.Dispose();
    }

    /// <summary>The stand-in hub; only there when the test asked for it.</summary>
    protected GameObject Hub => _hub ?? throw new InvalidOperationException("this test has no stand-in hub: pass standInHub: true");

    protected void SetDate(DateTime now) => Device.LocalNow = now;

    /// <summary>Noon on that day of that year.</summary>
    protected void SetDate(int year, int dayOfYear) => SetDate(new DateTime(year, 1, 1, 12, 0, 0).AddDays(dayOfYear - 1));

    // --- the hub and its boards ---

    /// <summary>Enters the real hub (a fresh scene load) and runs its set-up.</summary>
    protected ShopController EnterHub()
    {
        World.Scenes.LoadNow(World, ShopScene.Name);
        Step();
        return World.FindComponents<ShopController>().Single(h => h.IsAlive());
    }

    /// <summary>Places a board from its template path at the centre, hands it what it needs, and runs its set-up.</summary>
    protected T Open<T>(string path, Action<T>? handOver = null) where T : Component
    {
        var board = Resources.Load(path).Instantiate(Vector3.Zero).GetComponent<T>()!;
        handOver?.Invoke(board);
        Step();
        return board;
    }

    protected GameObject Open(string path)
    {
        var board = Resources.Load(path).Instantiate(Vector3.Zero);
        Step();
        return board;
    }

    /// <summary>Taps a key and steps as many frames as the board needs to act on it (a board opened by a key sets up on the next).</summary>
    protected void Press(Key key, int frames)
    {
        World.Input.TapKey(key);
        Step(frames);
    }

    /// <summary>Taps an object where it stands and steps the frame that reads it.</summary>
    protected void Tap(GameObject target) => Tap(target.Transform.Position);

    /// <summary>Taps the button of that name (the first object so named still in the world).</summary>
    protected void Tap(string button) =>
        Tap(World.FindByName(button) ?? throw new InvalidOperationException($"no button named {button}"));

    /// <summary>Steps at least that much game time, in whole frames.</summary>
    protected void Run(float seconds) => StepSeconds(seconds);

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

    protected List<Tutorial> Pointers() => All<Tutorial>();

    // --- what the boards leave behind ---

    protected int Sounds(string clip) => Count("Audio: " + clip);

    protected List<GainPopup> Popups() => All<GainPopup>();

    protected List<RewardReceiptBoard> Receipts() => All<RewardReceiptBoard>();

    /// <summary>Kind and amount of every receipt pop-up now open on its own (not under another object).</summary>
    protected List<(int kind, int number)> ReceiptsShown() =>
        World.Objects.Where(o => o.IsAlive() && o.Transform.Parent == null)
            .Select(RewardReceipt.Read).Where(r => r != (-1, -1)).ToList();

    protected static float BarFraction(SpriteRenderer bar) => bar.ClipRect.XMax;

    // --- the hero and weapon boards ---

    /// <summary>The hero board, showing that hero.</summary>
    protected HeroShopController OpenHeroOn(int hero)
    {
        var shop = Open<HeroShopController>(HeroShopTemplate.Path);
        if (hero != shop.ShownHero) shop.OnHeroButtonClicked(shop.HeroButtons[hero]);
        return shop;
    }

    /// <summary>The weapon board, showing that weapon (on the gun tab for a gun).</summary>
    protected WeaponShopController OpenWeaponOn(int weapon)
    {
        var shop = Open<WeaponShopController>(WeaponShopTemplate.Path);
        if (weapon >= WeaponShopController.WeaponsPerKind)
        {
            shop.OnTabClicked(shop.TabsOff[1]);
            shop.OnGunClicked(shop.WeaponButtons[weapon]);
        }
        else shop.OnSwordClicked(shop.WeaponButtons[weapon]);
        return shop;
    }

    /// <summary>
    /// The lesson's hand stands on the upgrade button; once the tour moves on to <paramref name="next"/> the
    /// upgrade sends it gliding to the close button, and closing takes it away with the board.
    /// </summary>
    protected void AssertHandLeadsToClose(Component shop, GameObject pointer, GameObject upgradeButton, Transform closeButton,
        int next, Action upgrade, Action close)
    {
        Assert.Equal(UpgradeBoardKit.HandSpotOnUpgrade(upgradeButton), pointer.Transform.Position);
        Progress.TutorialStep = next;
        upgrade();
        Run(0.3f);
        Assert.Equal(closeButton.Position, pointer.Transform.Position);
        close();
        Run(0.3f);
        Assert.False(pointer.IsAlive());
        Assert.False(shop.IsAlive());
    }
}
