/*
 * Keeps a sign-in flag, a best score and a list of scores in memory, and draws them as a ranking
 * among fixed rivals. Callbacks for sign-in and submission run before the call returns.
 * LeaderboardController relies on the order sign in, post, show, so a kill count posted after
 * sign-in is already in Best when the board is built. The leaderboard id and context are ignored,
 * as there is a single board.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Services;

/// <summary>
/// The desktop stand-in for the game service: a local profile that signs in at once, and a leaderboard
/// of the player's best kill count among a few rivals, shown in the game.
/// </summary>
public sealed class LocalGameService : IGameService
{
    public static readonly (string name, long score)[] Rivals =
    {
        ("Kaito", 52000), ("Linh", 31500), ("Marek", 18250), ("Aiyana", 9400), ("Tomás", 4200), ("Quân", 1800), ("Rue", 650),
    };

    public string PlayerName { get; }
    public bool IsSignedIn { get; private set; }
    public long Best { get; private set; }
    /// <summary>
    /// Holds each accepted score in order of arrival, including those that do not beat Best.
    /// </summary>
    public readonly List<long> Submitted = new();

    public LocalGameService(string playerName) { PlayerName = playerName; }

    public void SignIn(Action<bool, string> onDone)
    {
        // Set before the callback, because the caller posts a score from inside it and SubmitScore
        // refuses while this is false.
        IsSignedIn = true;
        onDone(true, "");
    }

    public void SubmitScore(string leaderboardId, long score, int context, Action<bool, string> onDone)
    {
        if (!IsSignedIn) { onDone(false, "not signed in"); return; }
        Submitted.Add(score);
        // Best starts at 0 and only rises: 5000 followed by 3000 leaves 5000.
        if (score > Best) Best = score;
        onDone(true, "");
    }

    public void ShowLeaderboard(string leaderboardId, Action<int> onClosed)
    {
        // The sort is stable and the player is appended last, so a tie ranks below the rival: a
        // Best of 9400 comes fifth, after Aiyana.
        var rows = Rivals.Select(r => (r.name, r.score)).Append((PlayerName, Best)).OrderByDescending(r => r.Item2).ToList();
        var root = BoardKit.Root("Leaderboard", BoardKit.Anchor(), 400, "Overlay");
        var panel = BoardKit.Panel(root, new Vector2(8.4f, 7.2f), 400, "Overlay");
        BoardKit.Sprite(panel, "ribbon", "ui_panel_title", new Vector2(0, 3.35f), new Vector2(5.6f, 1.2f), 403, "Overlay");
        BoardKit.Text(panel, "title", Platform.IsVietnamese ? "Bảng xếp hạng" : "Leaderboard", new Vector2(0, 3.42f), 0.5f, Color.White, 404, TextAnchor.Center, "Overlay");
        for (int i = 0; i < rows.Count; i++)
        {
            // Eight rows run from 2.3 down to -2.04. A ninth would land at -2.66, against the OK
            // button centred at -3.1, so adding rivals means changing the spacing or the panel.
            float y = 2.3f - i * 0.62f;
            bool me = rows[i].Item1 == PlayerName;
            var ink = me ? Color.Hex(0xb0300a) : Color.Hex(0x3b2414);
            var rank = BoardKit.Text(panel, $"rank{i}", $"{i + 1}.", new Vector2(-3.2f, y), 0.36f, ink, 404, TextAnchor.Left, "Overlay");
            var name = BoardKit.Text(panel, $"name{i}", rows[i].Item1, new Vector2(-2.5f, y), 0.36f, ink, 404, TextAnchor.Left, "Overlay");
            var score = BoardKit.Text(panel, $"score{i}", rows[i].Item2.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(3.3f, y), 0.36f, ink, 404, TextAnchor.Right, "Overlay");
            rank.OutlineWidth = name.OutlineWidth = score.OutlineWidth = 0f;
        }
        // The board is destroyed before the caller is told, and the code passed is always 0.
        BoardKit.Button(panel, "Close", "OK", "ui_btn_green", new Vector2(0, -3.1f), new Vector2(2.4f, 0.85f),
            () => { Component.Destroy(root); onClosed(0); }, new BoundKey(GameAction.Back), 405, "Overlay");
        BoardKit.PopIn(panel.Transform, unscaled: true);
    }
}
