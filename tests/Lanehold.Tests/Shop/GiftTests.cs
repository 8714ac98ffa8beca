/*
 * Checks the gift board, which draws coins or gems and pays them only after a rewarded video has
 * finished. OneVideo acts as ad kit, client and video in one and answers its callbacks at once, so
 * no test waits for an ad. The constructor connects it before a board opens, and a test then sets
 * Outcome or IsReady. Progress.PendingGiftKind carries the draw to the payout: 0 for coins, 1 for
 * gems.
 */
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.Shop.Boards.Gift;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public class GiftTests : BoardTest
{
    /// <summary>One network with a video always ready, ending as the test says.</summary>
    private sealed class OneVideo : IAdsKit, IAdsClient, IRewardedAd
    {
        public RewardResult Outcome = RewardResult.Finished;
        /// <summary>
        /// Separates a video that never started from one that ran without paying.
        /// </summary>
        public int Shown;
        /// <summary>
        /// Other networks get null, so the video can only come from the secondary one.
        /// </summary>
        public IAdsClient? GetClient(AdNetwork n) => n == AdNetwork.Secondary ? this : null;
        public bool IsInitialized => true;
        public void Initialize(Action<bool> onDone) => onDone(true);
        public IRewardedAd Rewarded => this;
        public bool IsReady { get; set; } = true;
        public void Load(Action<bool> onLoaded) => onLoaded(true);
        public void Show(Action<RewardResult> onClosed) { Shown++; onClosed(Outcome); }
    }

    private readonly OneVideo _video = new();

    public GiftTests()
    {
        // The kit has to be in place before InitializeClients, so that the controller gets its
        // clients from it.
        RewardedVideoController.Kit = _video;
        new GameObject("ads").AddComponent<RewardedVideoController>().InitializeClients();
        // The list is static, and messages from an earlier test would otherwise be counted here.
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
            Assert.Equal(isGem ? 1 : 0, Progress.PendingGiftKind);
            Assert.Equal((isGem, !isGem), (gift.GemOffer!.ActiveSelf, gift.CoinOffer!.ActiveSelf));
            if (isGem) gems++;
            // Declining removes the board without paying, so the next round starts with its own
            // draw.
            gift.OnDeclineClicked();
        }
        // Four draws in ten should be gems, about 400 of 1000. The margin of 60 is nearly four
        // standard deviations (about 15.5 each), so a fair draw very rarely fails.
        Assert.InRange(gems, 340, 460);
    }

    [Theory]
    [InlineData(0, RewardResult.Finished, 5000, 0, "Your gift has been received!")]
    [InlineData(1, RewardResult.Finished, 0, 15, "Your gift has been received!")]
    [InlineData(1, RewardResult.Failed, 0, 0, "The video was not watched to the end. Please try again!")]
    [InlineData(0, RewardResult.Skipped, 0, 0, null)]
    public void Watching_pays_the_drawn_gift_only_for_a_finished_video(int drawn, RewardResult outcome, int coins, int gems, string? message)
    {
        var gift = Open<Gift>("Shop/UIGift");
        // Replaces the random draw after opening, so the row decides which gift is paid.
        Progress.PendingGiftKind = drawn;
        _video.Outcome = outcome;
        int coin0 = Wallet.Coins, gem0 = Wallet.Gems;
        gift.OnWatchClicked();
        World.Step();
        Assert.False(gift.IsAlive());
        Assert.Equal((coin0 + coins, gem0 + gems), (Wallet.Coins, Wallet.Gems));
        // A skipped video expects null, meaning no message at all; SingleOrDefault throws if there
        // are two.
        Assert.Equal(message, MessageDialog.Shown.Select(d => d.message).SingleOrDefault());
    }

    [Fact]
    public void The_board_leaves_at_once_even_when_no_video_is_ready()
    {
        _video.IsReady = false;
        var gift = Open<Gift>("Shop/UIGift");
        int coins = Wallet.Coins;
        Press(GiftBoardKeys.Watch);
        Assert.False(gift.IsAlive());
        // With no video ready, none starts, nothing is paid and no message appears, yet the board
        // has still closed.
        Assert.Equal(0, _video.Shown);
        Assert.Equal(coins, Wallet.Coins);
        Assert.Empty(MessageDialog.Shown);
    }

    [Fact]
    public void Declining_gives_nothing()
    {
        var gift = Open<Gift>("Shop/UIGift");
        int coins = Wallet.Coins, gems = Wallet.Gems;
        Press(GiftBoardKeys.Decline);
        Assert.False(gift.IsAlive());
        Assert.Equal((coins, gems), (Wallet.Coins, Wallet.Gems));
        Assert.Equal(0, _video.Shown);
    }
}
