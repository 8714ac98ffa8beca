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

    public static void ShowLeaderboard()
    {
        var service = Service;
        if (service == null)
        {
            MessageDialog.Show("Opps", "Connection attempt failed. Please try again.");
            return;
        }
        if (!service.IsSignedIn)
        {
            service.SignIn((ok, error) =>
            {
                if (ok)
                {
                    Platform.Log?.Invoke("Player is signed");
                    PostScore(Progress.EnemiesKilled);
                }
                else Platform.Log?.Invoke("Sing in failed: " + error);
            });
            return;
        }
        service.ShowLeaderboard(LeaderboardId, _ => { });
    }

    public static void PostScore(long score)
    {
        var service = Service;
        if (service == null || !service.IsSignedIn) return;
        service.SubmitScore(LeaderboardId, score, 0, (ok, error) =>
            Platform.Log?.Invoke(ok ? "Score submitted successfully" : "Failed to submit score: " + error));
    }
}
