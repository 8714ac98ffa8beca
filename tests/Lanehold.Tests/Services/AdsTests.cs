using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Services;
using Lanehold.Game.State;

namespace Lanehold.Tests.Services;

public class AdsTests
{
    private sealed class FakeClient : IAdsClient, IRewardedAd
    {
        public readonly string name;
        public readonly List<string> log;
        public RewardResult outcome = RewardResult.Finished;
        public FakeClient(string name, List<string> log) { this.name = name; this.log = log; }
        public bool IsInitialized { get; set; }
        public IRewardedAd Rewarded => this;
        public bool IsReady { get; set; }
        public void Initialize(Action<bool> onDone) { IsInitialized = true; log.Add($"init {name}"); onDone(true); }
        public void Load(Action<bool> onLoaded) { log.Add($"load {name}"); onLoaded(true); }
        public void Show(Action<RewardResult> onClosed) { log.Add($"show {name}"); IsReady = false; onClosed(outcome); }
    }

    private sealed class Kit : IAdsKit
    {
        public IAdsClient? primary, secondary;
        public IAdsClient? GetClient(AdNetwork n) => n == AdNetwork.Primary ? primary : secondary;
    }

    private static (FakeClient p, FakeClient s, List<string> log) Setup()
    {
        var log = new List<string>();
        var p = new FakeClient("Primary", log);
        var s = new FakeClient("Secondary", log);
        AdsVideoController.Kit = new Kit { primary = p, secondary = s };
        GameSetup.NewWorld();
        new GameObject("ads").AddComponent<AdsVideoController>().InitRewardedAds();
        log.Clear();
        return (p, s, log);
    }

    [Theory]
    [InlineData(true, true, "show Secondary")]
    [InlineData(false, true, "show Primary")]
    public void The_secondary_network_is_asked_first(bool secondaryReady, bool primaryReady, string expected)
    {
        var (p, s, log) = Setup();
        s.IsReady = secondaryReady;
        p.IsReady = primaryReady;
        AdsVideoController.ShowAds(_ => { });
        Assert.Equal(expected, log[0]);
        Assert.Equal(expected.Replace("show", "load"), log[1]); // the network that showed reloads
    }

    [Fact]
    public void Nothing_ready_calls_nothing_back_and_asks_both_to_load()
    {
        var (_, _, log) = Setup();
        int calls = 0;
        AdsVideoController.ShowAds(_ => calls++);
        Assert.Equal(0, calls);
        Assert.Equal(new[] { "load Primary", "load Secondary" }, log);
    }

    [Theory]
    [InlineData(RewardResult.Finished, new[] { 1 })]
    [InlineData(RewardResult.Failed, new[] { 0 })]
    [InlineData(RewardResult.Skipped, new int[0])]
    public void Results_reach_the_caller_except_a_skip(RewardResult outcome, int[] expected)
    {
        var (_, s, _) = Setup();
        s.IsReady = true;
        s.outcome = outcome;
        var got = new List<int>();
        AdsVideoController.ShowAds(got.Add);
        Assert.Equal(expected, got);
    }

    [Fact]
    public void A_failed_video_shows_the_english_retry_dialog()
    {
        Setup();
        Platform.Device = new Platform.FixedDevice("en", DateTime.Now);
        MessageDialog.Shown.Clear();
        AdsVideoController.ShowResultDialog(0);
        Assert.Equal(("Opps", "Not completed Ads! Please try again!"), MessageDialog.Shown[^1]);
        Platform.Device = new Platform.FixedDevice("vi", DateTime.Now);
        AdsVideoController.ShowResultDialog(1);
        Assert.Equal(("Chúc mừng", "Chúc mừng bạn đã nhận quà thành công!"), MessageDialog.Shown[^1]);
        Platform.Device = new Platform.FixedDevice("en", DateTime.Now);
    }

    [Fact]
    public void The_weapon_offer_draws_each_of_its_eight_weapons()
    {
        var world = GameSetup.NewWorld(3);
        var seen = new int[8];
        var panel = new GameObject("panel");
        var q = panel.AddComponent<QuestionVideoAds>();
        for (int i = 0; i < 800; i++)
        {
            panel.SetActive(false);
            panel.SetActive(true);
            seen[q.Offer]++;
            if (q.Offer < 4) Assert.Equal((2, q.Offer + 2), (GameManager.BonusGift, GameManager.FakeIdSword));
            else Assert.Equal((3, q.Offer - 2), (GameManager.BonusGift, GameManager.FakeIdGun));
        }
        Assert.All(seen, n => Assert.InRange(n, 60, 140));
    }

    [Fact]
    public void The_desktop_video_finishes_skips_or_fails()
    {
        var world = GameSetup.NewWorld();
        AdsVideoController.Kit = new DesktopAdsKit("p", "s");
        new GameObject("ads").AddComponent<AdsVideoController>().InitRewardedAds();
        var got = new List<int>();
        AdsVideoController.ShowAds(got.Add);
        Assert.Equal(0f, world.Time.timeScale);
        for (int i = 0; i < 60 * 6; i++) world.Step();
        Assert.Equal(new[] { 1 }, got);
        Assert.Equal(1f, world.Time.timeScale);
        AdsVideoController.ShowAds(got.Add);
        world.Step();
        world.FindByName("Close")!.GetComponent<Button>()!.Press();
        Assert.Equal(new[] { 1, 0 }, got);
    }
}
