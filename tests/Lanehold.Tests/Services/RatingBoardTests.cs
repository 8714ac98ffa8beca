/*
 * Tests the rating board and the network check that decides whether the hub may show it. The board
 * tests install their own prompt as the current one, open boards directly, from the hub or after a
 * won battle, and then follow the keys, the opened links and the rated mark. The network tests use
 * a loopback server that answers once, when told to, together with a clock the test moves by hand.
 * That makes the states before, during and after a check observable without relying on timing.
 */
using System.Net;
using System.Net.Sockets;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Services;
using Lanehold.Game.Shop;
using Lanehold.Game.State;

namespace Lanehold.Tests.Services;

/// <summary>The desktop's rating prompt: the game's rating board, opened from the hub and after battles.</summary>
public sealed class RatingBoardTests : BoardTest
{
    /// <summary>
    /// Reports a connection without making a request, so the hub test does not depend on the
    /// machine's network.
    /// </summary>
    private sealed class Online : INetworkStatus
    {
        public bool IsOnline => true;
    }

    private readonly DesktopRatingPrompt _prompt = new();

    /// <summary>
    /// The hub and the battle reach the prompt through this static, so they use the very instance
    /// the test watches.
    /// </summary>
    public RatingBoardTests() => RatingPrompt.Current = _prompt;

    private List<RatingBoard> Boards() => All<RatingBoard>();

    [Fact]
    public void Rate_opens_the_makers_page_once_tells_the_listeners_and_closes_the_board()
    {
        int attempts = 0;
        _prompt.UserAttemptedToRate += () => attempts++;
        _prompt.Prompt();
        _prompt.Prompt(); // one board at a time
        Step();
        Assert.True(_prompt.IsBusy);
        var board = Assert.Single(Boards());
        // The digit sets the rating: 3 lights the first three stars and leaves two dark.
        Press(Key.Digit3, 1);
        Assert.Equal(3, board.Stars);
        Assert.Equal(new[] { "ui_star_on", "ui_star_on", "ui_star_on", "ui_star_off", "ui_star_off" }, board.StarSprites.Select(s => s.Sprite));
        Press(Key.Enter, 1);
        Press(Key.Enter, 1); // a second press within the shrink rates nothing more
        // Half a second covers the shrink, after which the board is gone and the prompt is free to
        // open another.
        Run(0.5f);
        Assert.Equal(new[] { GameSettings.Current.MakerPageUrl }, Links.Opened);
        Assert.Equal(1, attempts);
        Assert.Empty(Boards());
        Assert.False(_prompt.IsBusy);
    }

    [Fact]
    public void Later_closes_the_board_and_opens_nothing()
    {
        int attempts = 0;
        _prompt.UserAttemptedToRate += () => attempts++;
        _prompt.Prompt();
        Step();
        Press(Key.Escape, 1);
        Run(0.5f);
        Assert.Empty(Boards());
        Assert.Empty(Links.Opened);
        Assert.Equal(0, attempts);
    }

    /// <summary>
    /// The rated mark is 1 in both rows: pressing the key counts even when the player is offline
    /// and no board appears.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_hubs_rate_key_shows_the_board_when_online(bool online, int boards)
    {
        Platform.Network = online ? new Online() : new Platform.Offline();
        EnterHub();
        Press(ShopKeys.Rate.Key, 1);
        Assert.Equal(boards, Boards().Count);
        Assert.Equal(1, Progress.HasRated);
    }

    [Fact]
    public void After_a_battle_the_board_shows_over_the_win_board_and_rating_there_counts_as_rated()
    {
        // Static state is reset and filled in before the new world loads the battle, which then
        // starts on stage 1 with the tour done.
        Catalogue.Restore();
        GameState.ResetToDefaults();
        Progress.TutorialStep = 7;
        BattleState.SelectedStage = 1;
        NewWorld(3);
        World.Scenes.LoadNow(World, "GamePlay");
        Step();
        One<BattleController>().WinStage();
        Step();
        Assert.Single(Boards());
        Press(Key.Enter, 1); // the rating board is on top: the win board's own Enter waits
        Assert.Equal(1, Progress.HasRated);
        // A pending scene change would mean that the win board had taken the same Enter press.
        Assert.False(World.Scenes.IsPending);
        Assert.Single(Links.Opened);
    }
}

/// <summary>The network check: a real request off the game's thread, answered from what it last found.</summary>
public sealed class NetworkCheckTests
{
    /// <summary>A loopback server that holds its one answer until <paramref name="release"/> is set.</summary>
    private static (string url, Task served) Server(ManualResetEventSlim release)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var served = Task.Run(() =>
        {
            try
            {
                using var client = listener.AcceptTcpClient();
                using var stream = client.GetStream();
                stream.ReadAtLeast(new byte[4096], 1, throwOnEndOfStream: false);
                // Holding the answer here keeps the check unfinished for as long as the test wants
                // to look at that state; the limit stops the task from waiting forever.
                release.Wait(TimeSpan.FromSeconds(10));
                stream.Write("HTTP/1.1 204 No Content\r\nConnection: close\r\n\r\n"u8);
            }
            finally { listener.Stop(); }
        });
        return ($"http://127.0.0.1:{port}/", served);
    }

    [Fact]
    public async Task The_answer_comes_at_once_and_turns_online_once_the_address_has_answered()
    {
        using var release = new ManualResetEventSlim();
        var (url, served) = Server(release);
        var now = new DateTime(2026, 1, 1);
        // The lambda reads the local variable itself, so moving it later moves the clock that the
        // status object sees.
        var net = new WebNetworkStatus(url, () => now);
        Assert.False(net.IsOnline); // the request is under way; the frame does not wait for it
        Assert.False(net.LastCheck!.IsCompleted);
        release.Set();
        // Waiting for the check makes the result available, and waiting for the server makes sure
        // its listener is closed before the second check.
        await net.LastCheck.WaitAsync(TimeSpan.FromSeconds(10));
        await served.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(net.IsOnline);
        var first = net.LastCheck;
        Assert.True(net.IsOnline);
        Assert.Same(first, net.LastCheck); // a fresh answer is not asked again
        // An answer exactly as old as the freshness span already counts as stale.
        now += WebNetworkStatus.Freshness;
        // The value is discarded; the property is read because reading it is what starts the new
        // check.
        _ = net.IsOnline;
        Assert.NotSame(first, net.LastCheck);
        await net.LastCheck!.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.False(net.IsOnline); // the server is gone now
    }

    /// <summary>
    /// The ftp row is a valid address of the wrong kind, and it is turned down like the unusable
    /// texts. A null LastCheck shows that no request was started.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("ftp://127.0.0.1/")]
    public void Without_an_address_it_is_offline_and_asks_nobody(string address)
    {
        var net = new WebNetworkStatus(address);
        Assert.False(net.IsOnline);
        Assert.Null(net.LastCheck);
    }
}
