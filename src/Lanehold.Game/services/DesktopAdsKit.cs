using Lanehold.Engine;

namespace Lanehold.Game.Services;

/// <summary>
/// The desktop stand-in for the two advert networks: a rewarded "video" drawn in the game. Watching it to
/// the end finishes it, "Skip" skips it, the close button fails it; the game waits while it plays.
/// </summary>
public sealed class DesktopAdsKit : IAdsKit
{
    private readonly Dictionary<AdNetwork, IAdsClient> _clients = new();

    public DesktopAdsKit(string primaryAccount, string secondaryAccount)
    {
        _clients[AdNetwork.Primary] = new Client(primaryAccount);
        _clients[AdNetwork.Secondary] = new Client(secondaryAccount);
    }

    public IAdsClient? GetClient(AdNetwork network) => _clients.TryGetValue(network, out var c) ? c : null;

    private sealed class Client : IAdsClient, IRewardedAd
    {
        public readonly string Account;
        public Client(string account) { this.Account = account; }
        public bool IsInitialized { get; private set; }
        public IRewardedAd Rewarded => this;
        public bool IsReady { get; private set; }

        public void Initialize(Action<bool> onDone)
        {
            IsInitialized = true;
            onDone(true);
        }

        public void Load(Action<bool> onLoaded)
        {
            IsReady = IsInitialized;
            onLoaded(IsReady);
        }

        public void Show(Action<RewardResult> onClosed)
        {
            IsReady = false;
            VideoStandIn.Play(onClosed);
        }
    }
}
