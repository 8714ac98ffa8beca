/*
 * Sets up one network for rewarded videos; passing false to onDone skips the first load.
 */
namespace Lanehold.Game.Services;

/// <summary>One advert network's client.</summary>
public interface IAdsClient
{
    bool IsInitialized { get; }
    void Initialize(Action<bool> onDone);
    IRewardedAd Rewarded { get; }
}
