namespace Lanehold.Game;

/// <summary>How a rewarded video ended, as the ads kit reports it.</summary>
public enum RewardResult { Failed = 0, Skipped = 1, Finished = 2 }

/// <summary>The rewarded-video part of one network's client.</summary>
public interface IRewardedAd
{
    void Load(Action<bool> onLoaded);
    bool IsReady { get; }
    void Show(Action<RewardResult> onClosed);
}

/// <summary>One advert network's client.</summary>
public interface IAdsClient
{
    bool IsInitialized { get; }
    void Initialize(Action<bool> onDone);
    IRewardedAd Rewarded { get; }
}

/// <summary>The services kit: a client per network, or none where the kit offers none.</summary>
public interface IAdsKit
{
    IAdsClient? GetClient(AdNetwork network);
}

public enum AdNetwork { Primary, Secondary }
