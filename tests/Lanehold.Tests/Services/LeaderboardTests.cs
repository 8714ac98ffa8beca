/*
 * Covers two network-facing helpers: the leaderboard controller and the small web fetch. The
 * leaderboard tests swap the controller's static service for a local, a refusing or a missing one,
 * then look at the submitted scores, the dialogs shown and the objects in the world. The fetch
 * tests go through Serve, which answers one real request on the loopback, so the status and length
 * rules are checked over an actual connection.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Services;
using Lanehold.Game.State;

namespace Lanehold.Tests.Services;

public class LeaderboardTests
{
    /// <summary>
    /// Refuses sign-in at once, and throws if the leaderboard is opened, so a controller that
    /// ignores the refusal fails the test loudly.
    /// </summary>
    private sealed class RefusingService : IGameService
    {
        public bool IsSignedIn => false;
        public void SignIn(Action<bool, string> onDone) => onDone(false, "no account");
        public void SubmitScore(string leaderboardId, long score, int context, Action<bool, string> onDone) => onDone(false, "signed out");
        public void ShowLeaderboard(string leaderboardId, Action<int> onClosed) => throw new InvalidOperationException("shown while signed out");
    }

    [Fact]
    public void Ranking_while_signed_out_signs_in_posts_and_opens_the_board_in_one_press()
    {
        GameSetup.NewWorld();
        var service = new LocalGameService("me");
        LeaderboardController.Service = service;
        Progress.EnemiesKilled = 321;
        // A single call runs the whole chain: sign in, submit the kill count of 321, then open the
        // board.
        LeaderboardController.ShowLeaderboard();
        Assert.True(service.IsSignedIn);
        Assert.Equal(new long[] { 321 }, service.Submitted);
        Assert.Single(World.Current!.Objects, o => o.IsAlive() && o.Name == "Leaderboard");
    }

    [Fact]
    public void A_refused_sign_in_says_so_and_opens_nothing()
    {
        GameSetup.NewWorld();
        LeaderboardController.Service = new RefusingService();
        // The list of shown dialogs is static, and Single below needs it to hold this test's
        // dialog alone.
        MessageDialog.Shown.Clear();
        LeaderboardController.ShowLeaderboard();
        Assert.Equal((LeaderboardController.FailedTitle, LeaderboardController.FailedMessage), MessageDialog.Shown.Single());
        Assert.Null(World.Current!.FindByName("Leaderboard"));
    }

    [Fact]
    public void Posting_while_signed_out_sends_nothing_and_no_service_shows_a_dialog()
    {
        GameSetup.NewWorld();
        var service = new LocalGameService("me");
        LeaderboardController.Service = service;
        // Posting does not sign the player in by itself; the score is dropped.
        LeaderboardController.PostScore(10);
        Assert.Empty(service.Submitted);
        LeaderboardController.Service = null;
        MessageDialog.Shown.Clear();
        LeaderboardController.ShowLeaderboard();
        Assert.Equal(("Oops", "Connection attempt failed. Please try again."), MessageDialog.Shown.Single());
    }

    /// <summary>A one-request web server on the loopback, answering with a status and a body.</summary>
    private static string Serve(int status, string body)
    {
        // Port 0 lets the system choose a free port, which can be read only after Start.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // The fetch below blocks this thread, so the answer has to come from another one.
        var server = Task.Run(() =>
        {
            using var client = listener.AcceptTcpClient();
            using var stream = client.GetStream();
            var buf = new byte[4096];
            // Waits for some of the request before answering. A client that closes early ends the
            // read without an exception.
            stream.ReadAtLeast(buf, 1, throwOnEndOfStream: false);
            var bytes = Encoding.UTF8.GetBytes(body);
            // The length is counted in encoded bytes, not characters, since that is what
            // Content-Length means.
            var head = $"HTTP/1.1 {status} X\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
            stream.Write(Encoding.ASCII.GetBytes(head));
            stream.Write(bytes);
        });
        try { return WebProbe.FetchFirstBlock($"http://127.0.0.1:{port}/"); }
        finally
        {
            // The server gets time to finish before the listener is stopped under it. The limit
            // keeps the test from hanging if no client ever connected.
            server.Wait(TimeSpan.FromSeconds(5));
            listener.Stop();
        }
    }

    [Fact]
    public void A_short_answer_comes_back_padded_with_nul_to_80_characters()
    {
        var got = Serve(200, "hello");
        Assert.Equal(80, got.Length);
        // Five characters of text and 75 of padding make 80; a caller has to expect the trailing
        // NULs.
        Assert.Equal("hello" + new string('\0', 75), got);
    }

    /// <summary>
    /// 299 marks the edge: HTTP counts it as a success, but here it is refused like 404, and the
    /// body is discarded.
    /// </summary>
    [Theory]
    [InlineData(299)]
    [InlineData(404)]
    public void A_status_outside_200_to_298_gives_the_empty_string(int status) => Assert.Equal("", Serve(status, "nope"));

    [Fact]
    public void A_failed_fetch_gives_the_empty_string()
    {
        // One address is well formed but refuses the connection, the other cannot be parsed. Both
        // end in the same result instead of an exception.
        Assert.Equal("", WebProbe.FetchFirstBlock("http://127.0.0.1:1/"));
        Assert.Equal("", WebProbe.FetchFirstBlock("not a url"));
    }
}
