using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Gift;

/// <summary>
/// The random gift board: draws coins (6 in 10) or gems (4 in 10) and pays them for a rewarded video
/// watched to the end. The board goes at once; the video's callback pays and says how it went.
/// </summary>
public sealed class Gift : Component
{
    public const int CoinGift = 5000, GemGift = 15;

    public Transform? Board;
    public GameObject? CoinOffer;
    public GameObject? GemOffer;
    private int _draw;

    public int Draw => _draw;

    public override void Start()
    {
        if (Board != null) BoardKit.PopIn(Board);
        _draw = Rand.Range(0, 10);
        bool gems = _draw >= 6;
        GemOffer?.SetActive(gems);
        CoinOffer?.SetActive(!gems);
        Progress.PendingGiftKind = gems ? 1 : 0;
    }

    public void OnWatchClicked()
    {
        if (!IsAlive()) return;
        RewardedVideoController.ShowRewardedVideo(OnVideoClosed);
        Destroy(GameObject);
    }

    public void OnDeclineClicked()
    {
        if (IsAlive()) Destroy(GameObject);
    }

    /// <summary>The video's outcome: 1 pays the drawn gift, then the result dialog shows.</summary>
    public static void OnVideoClosed(int result)
    {
        if (result == 1)
        {
            if (Progress.PendingGiftKind == 0) Wallet.AddCoins(CoinGift);
            else if (Progress.PendingGiftKind == 1) Wallet.AddGems(GemGift);
        }
        RewardedVideoController.ShowResultDialog(result);
    }
}
