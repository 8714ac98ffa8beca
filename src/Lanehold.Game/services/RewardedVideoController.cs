using Lanehold.Engine;

namespace Lanehold.Game.Services;

/// <summary>
/// Rewarded videos through two networks: keeps one loaded on each, shows the Secondary one first,
/// reports finished (1) or failed (0) to the caller, stays silent on a skip, and reloads after each show.
/// </summary>
public sealed class RewardedVideoController : Component
{
    public static RewardedVideoController? Instance;
    public static IAdsClient? SecondaryClient;
    public static IAdsClient? PrimaryClient;
    /// <summary>The kit the controller asks for clients; the host sets the desktop stand-in.</summary>
    public static IAdsKit Kit = new NoAdsKit();

    public override void Awake()
    {
        KeepSingle(ref Instance);
    }

    public override void Start()
    {
        if (Instance == this) InitializeClients();
    }

    public void InitializeClients()
    {
        SecondaryClient = Kit.GetClient(AdNetwork.Secondary);
        Prepare(SecondaryClient, LoadSecondaryVideo);
        PrimaryClient = Kit.GetClient(AdNetwork.Primary);
        Prepare(PrimaryClient, LoadPrimaryVideo);
    }

    private static void Prepare(IAdsClient? client, Action request)
    {
        if (client == null) return;
        if (client.IsInitialized) request();
        else client.Initialize(ok => { if (ok) request(); });
    }

    public static void LoadSecondaryVideo() => SecondaryClient?.Rewarded.Load(_ => { });
    public static void LoadPrimaryVideo() => PrimaryClient?.Rewarded.Load(_ => { });

    /// <summary>Shows a rewarded video if one is ready; <paramref name="onFinished"/> gets 1 (watched) or 0 (failed).</summary>
    public static void ShowRewardedVideo(Action<int>? onFinished)
    {
        if (SecondaryClient != null && SecondaryClient.Rewarded.IsReady)
        {
            SecondaryClient.Rewarded.Show(r => OnVideoClosed(r, onFinished, LoadSecondaryVideo));
            return;
        }
        if (PrimaryClient != null && PrimaryClient.Rewarded.IsReady)
        {
            PrimaryClient.Rewarded.Show(r => OnVideoClosed(r, onFinished, LoadPrimaryVideo));
            return;
        }
        LoadPrimaryVideo();
        LoadSecondaryVideo();
    }

    private static void OnVideoClosed(RewardResult result, Action<int>? onFinished, Action reload)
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
            1 => vi ? ("Chúc mừng", "Chúc mừng bạn đã nhận quà thành công!") : ("Congratulations", "Your gift has been received!"),
            0 => vi ? ("Lỗi", "Không hoàn thành Video! Xin thử lại") : ("Oops", "The video was not watched to the end. Please try again!"),
            _ => vi ? ("Lỗi", "Không thể nhận video. Xin quay lại sau!") : ("Oops", "The video failed to load. Please try again later!"),
        };
        MessageDialog.Show(title, message);
    }

    private sealed class NoAdsKit : IAdsKit
    {
        public IAdsClient? GetClient(AdNetwork network) => null;
    }
}
