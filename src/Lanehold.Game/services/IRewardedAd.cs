namespace Lanehold.Game.Services;

/// <summary>The rewarded-video part of one network's client.</summary>
public interface IRewardedAd
{
    void Load(Action<bool> onLoaded);
    bool IsReady { get; }
    void Show(Action<RewardResult> onClosed);
}
