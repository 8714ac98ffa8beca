/*
 * Checks how rewarded videos are chosen, shown and reported, along with the result dialog and the
 * weapon trial offer. The controller keeps its kit and both clients in static members, so every
 * test instance remembers them on creation and puts them back in Dispose. Setup installs two fake
 * networks that write to one shared log, which makes the order of calls across both visible. The
 * fakes answer inside the call, so results can be asserted straight away; the desktop kit is timed
 * and needs the world to be stepped.
 */
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Services;
using Lanehold.Game.State;

namespace Lanehold.Tests.Services;

public sealed class AdsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so these initialisers run before the test body
    /// replaces the statics.
    /// </summary>
    private readonly IAdsKit _kit = RewardedVideoController.Kit;
    private readonly IAdsClient? _primary = RewardedVideoController.PrimaryClient, _secondary = RewardedVideoController.SecondaryClient;

    public void Dispose()
    {
        RewardedVideoController.Kit = _kit;
        RewardedVideoController.PrimaryClient = _primary;
        RewardedVideoController.SecondaryClient = _secondary;
    }

    /// <summary>
    /// Plays both the client and its rewarded ad, so initialising, loading and showing land in the
    /// same log under one name.
    /// </summary>
    private sealed class FakeClient : IAdsClient, IRewardedAd
    {
        public readonly string Name;
        public readonly List<string> Log;
        public RewardResult Outcome = RewardResult.Finished;
        public FakeClient(string name, List<string> log) { this.Name = name; this.Log = log; }
        public bool IsInitialized { get; set; }
        public IRewardedAd Rewarded => this;
        public bool IsReady { get; set; }
        public void Initialize(Action<bool> onDone) { IsInitialized = true; Log.Add($"init {Name}"); onDone(true); }
        /// <summary>
        /// Reports success but leaves IsReady alone; a network counts as ready only when the test
        /// says so.
        /// </summary>
        public void Load(Action<bool> onLoaded) { Log.Add($"load {Name}"); onLoaded(true); }
        /// <summary>
        /// The ad is marked used before the callback runs, so code reacting to the result already
        /// sees it as not ready.
        /// </summary>
        public void Show(Action<RewardResult> onClosed) { Log.Add($"show {Name}"); IsReady = false; onClosed(Outcome); }
    }

    private sealed class Kit : IAdsKit
    {
        public IAdsClient? Primary, Secondary;
        public IAdsClient? GetClient(AdNetwork n) => n == AdNetwork.Primary ? Primary : Secondary;
    }

    /// <summary>
    /// The kit has to be in place before InitializeClients, which fetches the clients from it.
    /// Clearing the log afterwards drops the start-up calls, so log[0] is the first call the test
    /// itself caused.
    /// </summary>
    private static (FakeClient p, FakeClient s, List<string> log) Setup()
    {
        var log = new List<string>();
        var p = new FakeClient("Primary", log);
        var s = new FakeClient("Secondary", log);
        RewardedVideoController.Kit = new Kit { Primary = p, Secondary = s };
        GameSetup.NewWorld();
        new GameObject("ads").AddComponent<RewardedVideoController>().InitializeClients();
        log.Clear();
        return (p, s, log);
    }

    /// <summary>
    /// With both networks ready the secondary one wins; the primary is shown only when the
    /// secondary has nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, "show Secondary")]
    [InlineData(false, true, "show Primary")]
    public void The_secondary_network_is_asked_first(bool secondaryReady, bool primaryReady, string expected)
    {
        var (p, s, log) = Setup();
        s.IsReady = secondaryReady;
        p.IsReady = primaryReady;
        RewardedVideoController.ShowRewardedVideo(_ => { });
        Assert.Equal(expected, log[0]);
        Assert.Equal(expected.Replace("show", "load"), log[1]); // the network that showed reloads
    }

    [Fact]
    public void Nothing_ready_calls_nothing_back_and_asks_both_to_load()
    {
        var (_, _, log) = Setup();
        int calls = 0;
        // When nothing is ready the callback is not run at all, not even with the failure value 0,
        // so a caller must not wait for it.
        RewardedVideoController.ShowRewardedVideo(_ => calls++);
        Assert.Equal(0, calls);
        Assert.Equal(new[] { "load Primary", "load Secondary" }, log);
    }

    /// <summary>
    /// The caller receives 1 for a finished video and 0 for a failed one. A skip produces no call,
    /// hence the empty list.
    /// </summary>
    [Theory]
    [InlineData(RewardResult.Finished, new[] { 1 })]
    [InlineData(RewardResult.Failed, new[] { 0 })]
    [InlineData(RewardResult.Skipped, new int[0])]
    public void Results_reach_the_caller_except_a_skip(RewardResult outcome, int[] expected)
    {
        var (_, s, _) = Setup();
        s.IsReady = true;
        s.Outcome = outcome;
        var got = new List<int>();
        RewardedVideoController.ShowRewardedVideo(got.Add);
        Assert.Equal(expected, got);
    }

    [Fact]
    public void A_failed_video_shows_the_english_retry_dialog()
    {
        Setup();
        Platform.Device = new Platform.FixedDevice("en", DateTime.Now);
        MessageDialog.Shown.Clear();
        RewardedVideoController.ShowResultDialog(0);
        Assert.Equal(("Oops", "The video was not watched to the end. Please try again!"), MessageDialog.Shown[^1]);
        Platform.Device = new Platform.FixedDevice("vi", DateTime.Now);
        RewardedVideoController.ShowResultDialog(1);
        Assert.Equal(("Chúc mừng", "Chúc mừng bạn đã nhận quà thành công!"), MessageDialog.Shown[^1]);
        // Dispose restores only the ad statics, so the device is set back to English by hand.
        Platform.Device = new Platform.FixedDevice("en", DateTime.Now);
    }

    [Fact]
    public void The_weapon_offer_draws_each_of_its_eight_weapons()
    {
        var world = GameSetup.NewWorld(3);
        var seen = new int[8];
        var panel = new GameObject("panel");
        var q = panel.AddComponent<WeaponTrialOffer>();
        for (int i = 0; i < 800; i++)
        {
            // Switching the panel off and on again is what triggers a new draw.
            panel.SetActive(false);
            panel.SetActive(true);
            seen[q.Offer]++;
            // Offers 0 to 3 are swords (gift kind 2) and 4 to 7 are guns (gift kind 3), both with
            // ids 2 to 5. Offer 1 is sword 3, and offer 5 is gun 5 - 2 = 3.
            if (q.Offer < 4) Assert.Equal((2, q.Offer + 2), (Progress.PendingGiftKind, BattleState.TrialSwordId));
            else Assert.Equal((3, q.Offer - 2), (Progress.PendingGiftKind, BattleState.TrialGunId));
        }
        // An even draw gives 800 / 8 = 100 for each weapon; the wide band leaves room for chance
        // but catches a weapon that is missing or strongly favoured.
        Assert.All(seen, n => Assert.InRange(n, 60, 140));
    }

    [Fact]
    public void The_desktop_video_finishes_skips_or_fails()
    {
        var world = GameSetup.NewWorld();
        RewardedVideoController.Kit = new DesktopAdsKit("p", "s");
        new GameObject("ads").AddComponent<RewardedVideoController>().InitializeClients();
        var got = new List<int>();
        RewardedVideoController.ShowRewardedVideo(got.Add);
        // The game's clock stands still while the video is up and runs again once it ends.
        Assert.Equal(0f, world.Time.TimeScale);
        // Six seconds at 60 steps a second, enough for the video to play to its end and report 1.
        for (int i = 0; i < 60 * 6; i++) world.Step();
        Assert.Equal(new[] { 1 }, got);
        Assert.Equal(1f, world.Time.TimeScale);
        RewardedVideoController.ShowRewardedVideo(got.Add);
        world.Step();
        // The second video is closed early, which reports 0, so the list grows to { 1, 0 }.
        world.FindByName("Close")!.GetComponent<Button>()!.Press();
        Assert.Equal(new[] { 1, 0 }, got);
    }
}
