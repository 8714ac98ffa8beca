using Lanehold.Engine;

namespace Lanehold.Game.Services;

/// <summary>
/// Rewarded videos through two networks: keeps one loaded on each, shows the Secondary one first,
/// reports finished (1) or failed (0) to the caller, stays silent on a skip, and reloads after each show.
/// </summary>
public sealed class AdsVideoController : Component
{
    public static AdsVideoController? instance;
    public static IAdsClient? rewarded_Secondary;
    public static IAdsClient? rewarded_Primary;
    /// <summary>The kit the controller asks for clients; the host sets the desktop stand-in.</summary>
    public static IAdsKit Kit = new NoAdsKit();

    public override void Awake()
    {
        KeepSingle(ref instance);
    }

    public override void Start()
    {
        if (instance == this) InitRewardedAds();
    }

    public void InitRewardedAds()
    {
        rewarded_Secondary = Kit.GetClient(AdNetwork.Secondary);
        Prepare(rewarded_Secondary, RequestSecondaryRewarded);
        rewarded_Primary = Kit.GetClient(AdNetwork.Primary);
        Prepare(rewarded_Primary, RequestPrimaryRewarded);
    }

    private static void Prepare(IAdsClient? client, Action request)
    {
        if (client == null) return;
        if (client.IsInitialized) request();
        else client.Initialize(ok => { if (ok) request(); });
    }

    public static void RequestSecondaryRewarded() => rewarded_Secondary?.Rewarded.Load(_ => { });
    public static void RequestPrimaryRewarded() => rewarded_Primary?.Rewarded.Load(_ => { });

    /// <summary>Shows a rewarded video if one is ready; <paramref name="onFinished"/> gets 1 (watched) or 0 (failed).</summary>
    public static void ShowAds(Action<int>? onFinished)
    {
        if (rewarded_Secondary != null && rewarded_Secondary.Rewarded.IsReady)
        {
            rewarded_Secondary.Rewarded.Show(r => Closed(r, onFinished, RequestSecondaryRewarded));
            return;
        }
        if (rewarded_Primary != null && rewarded_Primary.Rewarded.IsReady)
        {
            rewarded_Primary.Rewarded.Show(r => Closed(r, onFinished, RequestPrimaryRewarded));
            return;
        }
        RequestPrimaryRewarded();
        RequestSecondaryRewarded();
    }

    private static void Closed(RewardResult result, Action<int>? onFinished, Action reload)
    {
        if (result == RewardResult.Finished) onFinished?.Invoke(1);
        else if (result == RewardResult.Failed) onFinished?.Invoke(0);
        reload();
    }

    /// <summary>The dialog both callers show when their video callback runs.</summary>
    public static void ShowResultDialog(int result)
    {
        bool vi = Platform.IsVietnamese;
        var (title, message) = result switch
        {
            1 => vi ? ("Chúc mừng", "Chúc mừng bạn đã nhận quà thành công!") : ("Congratulations", "The Gift has been received successfully!"),
            0 => vi ? ("Lỗi", "Không hoàn thành Video! Xin thử lại") : ("Opps", "Not completed Ads! Please try again!"),
            _ => vi ? ("Lỗi", "Không thể nhận video. Xin quay lại sau!") : ("Opps", "Faild to load ads! Please try again later!"),
        };
        MessageDialog.Show(title, message);
    }

    private sealed class NoAdsKit : IAdsKit
    {
        public IAdsClient? GetClient(AdNetwork network) => null;
    }
}
