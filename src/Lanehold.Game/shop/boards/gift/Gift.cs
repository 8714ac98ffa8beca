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

    public Transform? board;
    public GameObject? Coin;
    public GameObject? Gem;
    private int randomGift;

    public int Draw => randomGift;

    public override void Start()
    {
        if (board != null) BoardKit.PopIn(board);
        randomGift = Rand.Range(0, 10);
        bool gems = randomGift >= 6;
        Gem?.SetActive(gems);
        Coin?.SetActive(!gems);
        GameManager.BonusGift = gems ? 1 : 0;
    }

    public void OnclickWatch()
    {
        if (!IsAlive()) return;
        AdsVideoController.ShowAds(OnVideoClosed);
        Destroy(gameObject);
    }

    public void OnclickNO()
    {
        if (IsAlive()) Destroy(gameObject);
    }

    /// <summary>The video's outcome: 1 pays the drawn gift, then the result dialog shows.</summary>
    public static void OnVideoClosed(int result)
    {
        if (result == 1)
        {
            if (GameManager.BonusGift == 0) GameManager.totalCoin += CoinGift;
            else if (GameManager.BonusGift == 1) GameManager.totalGem += GemGift;
        }
        AdsVideoController.ShowResultDialog(result);
    }
}
