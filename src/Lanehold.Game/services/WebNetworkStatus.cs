using Lanehold.Engine;

namespace Lanehold.Game.Services;

/// <summary>
/// Whether the network is there, found by a real request to one address with a short timeout. The request
/// runs off the game's thread: <see cref="IsOnline"/> answers at once with what the last request found
/// (offline until one has succeeded) and starts a new request when that answer has grown old.
/// </summary>
public sealed class WebNetworkStatus : INetworkStatus
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan Freshness = TimeSpan.FromSeconds(30);

    private readonly string _address;
    // made with the first request: the HTTP and TLS libraries it loads cost a few MB resident, and most scenes
    // never ask (one request runs at a time, so only that one makes it)
    private HttpClient? _client;
    private readonly Func<DateTime> _now;
    private volatile bool _online;
    private DateTime _checkedAt = DateTime.MinValue;
    private Task? _check;

    public WebNetworkStatus(string address, Func<DateTime>? now = null)
    {
        _address = address;
        _now = now ?? (() => DateTime.UtcNow);
    }

    /// <summary>The request under way or last made, for a caller that must wait for it (tests).</summary>
    public Task? LastCheck => _check;

    public bool IsOnline
    {
        get
        {
            if (!Uri.TryCreate(_address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
                return false;
            if ((_check == null || _check.IsCompleted) && _now() - _checkedAt >= Freshness)
            {
                _checkedAt = _now();
                _check = Task.Run(() => Check(uri));
            }
            return _online;
        }
    }

    private async Task Check(Uri uri)
    {
        try
        {
            _client ??= new HttpClient { Timeout = Timeout };
            using var response = await _client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            // any answer at all means the address was reached; the page's own status does not matter here
            _online = true;
        }
        catch (Exception)
        {
            _online = false;
        }
    }
}
