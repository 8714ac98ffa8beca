using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.Shop.Boards.Gift;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public class GiftTests : GiftBoardFixture
{
    /// <summary>One network with a video always ready, ending as the test says.</summary>
    private sealed class OneVideo : IAdsKit, IAdsClient, IRewardedAd
    {
        public RewardResult outcome = RewardResult.Finished;
        public int shown;
        public IAdsClient? GetClient(AdNetwork n) => n == AdNetwork.Secondary ? this : null;
        public bool IsInitialized => true;
        public void Initialize(Action<bool> onDone) => onDone(true);
        public IRewardedAd Rewarded => this;
        public bool IsReady { get; set; } = true;
        public void Load(Action<bool> onLoaded) => onLoaded(true);
        public void Show(Action<RewardResult> onClosed) { shown++; onClosed(outcome); }
    }

    private readonly OneVideo video = new();

    public GiftTests()
    {
        AdsVideoController.Kit = video;
        new GameObject("ads").AddComponent<AdsVideoController>().InitRewardedAds();
        MessageDialog.Shown.Clear();
    }

    [Fact]
    public void The_draw_shows_coins_six_times_in_ten_and_gems_otherwise()
    {
        int gems = 0;
        for (int i = 0; i < 1000; i++)
        {
            var gift = Open<Gift>("Shop/UIGift");
            bool isGem = gift.Draw >= 6;
            Assert.Equal(isGem ? 1 : 0, GameManager.BonusGift);
            Assert.Equal((isGem, !isGem), (gift.Gem!.activeSelf, gift.Coin!.activeSelf));
            if (isGem) gems++;
            gift.OnclickNO();
        }
        Assert.InRange(gems, 340, 460);
    }

    [Theory]
    [InlineData(0, RewardResult.Finished, 5000, 0, "The Gift has been received successfully!")]
    [InlineData(1, RewardResult.Finished, 0, 15, "The Gift has been received successfully!")]
    [InlineData(1, RewardResult.Failed, 0, 0, "Not completed Ads! Please try again!")]
    [InlineData(0, RewardResult.Skipped, 0, 0, null)]
    public void Watching_pays_the_drawn_gift_only_for_a_finished_video(int drawn, RewardResult outcome, int coins, int gems, string? message)
    {
        var gift = Open<Gift>("Shop/UIGift");
        GameManager.BonusGift = drawn;
        video.outcome = outcome;
        int coin0 = GameManager.totalCoin, gem0 = GameManager.totalGem;
        gift.OnclickWatch();
        world.Step();
        Assert.False(gift.IsAlive());
        Assert.Equal((coin0 + coins, gem0 + gems), (GameManager.totalCoin, GameManager.totalGem));
        Assert.Equal(message, MessageDialog.Shown.Select(d => d.message).SingleOrDefault());
    }

    [Fact]
    public void The_board_leaves_at_once_even_when_no_video_is_ready()
    {
        video.IsReady = false;
        var gift = Open<Gift>("Shop/UIGift");
        int coins = GameManager.totalCoin;
        TapKey(GiftBoardKeys.Watch);
        Assert.False(gift.IsAlive());
        Assert.Equal(0, video.shown);
        Assert.Equal(coins, GameManager.totalCoin);
        Assert.Empty(MessageDialog.Shown);
    }

    [Fact]
    public void Declining_gives_nothing()
    {
        var gift = Open<Gift>("Shop/UIGift");
        int coins = GameManager.totalCoin, gems = GameManager.totalGem;
        TapKey(GiftBoardKeys.Decline);
        Assert.False(gift.IsAlive());
        Assert.Equal((coins, gems), (GameManager.totalCoin, GameManager.totalGem));
        Assert.Equal(0, video.shown);
    }
}
