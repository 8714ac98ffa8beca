namespace Lanehold.Game.Services;

/// <summary>The game service behind the leaderboard: sign-in and the leaderboards client.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }
    void SignIn(Action<bool, string> onDone);
    void ShowLeaderboard(string leaderboardId, Action<int> onClosed);
    void SubmitScore(string leaderboardId, long score, int context, Action<bool, string> onDone);
}
