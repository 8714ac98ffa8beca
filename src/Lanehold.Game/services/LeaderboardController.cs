using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Services;

/// <summary>Signs in to the game service, posts the lifetime kill count and opens the leaderboard screen.</summary>
public sealed class LeaderboardController : Component
{
    public static LeaderboardController? Instance;
    /// <summary>The sign-in client; null when the platform offers none.</summary>
    public static IGameService? Service;
    public static string LeaderboardId => GameSettings.Current.LeaderboardId;

    public override void Awake()
    {
        KeepSingle(ref Instance);
    }

    public const string FailedTitle = "Oops", FailedMessage = "Connection attempt failed. Please try again.";

    /// <summary>
    /// The ranking button: signed out, it signs in, posts the kill total and then opens the board in the same
    /// press; a failed sign-in says so with the dialog, as a missing service does.
    /// </summary>
    public static void ShowLeaderboard()
    {
        var service = Service;
        if (service == null)
        {
            MessageDialog.Show(FailedTitle, FailedMessage);
            return;
        }
        if (service.IsSignedIn)
        {
            service.ShowLeaderboard(LeaderboardId, _ => { });
            return;
        }
        service.SignIn((ok, error) =>
        {
            if (!ok)
            {
                Platform.Log?.Invoke("Sign-in failed: " + error);
                MessageDialog.Show(FailedTitle, FailedMessage);
                return;
            }
            Platform.Log?.Invoke("Player is signed in");
            PostScore(Progress.EnemiesKilled);
            service.ShowLeaderboard(LeaderboardId, _ => { });
        });
    }

    public static void PostScore(long score)
    {
        var service = Service;
        if (service == null || !service.IsSignedIn) return;
        service.SubmitScore(LeaderboardId, score, 0, (ok, error) =>
            Platform.Log?.Invoke(ok ? "Score submitted successfully" : "Failed to submit score: " + error));
    }
}
