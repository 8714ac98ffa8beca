/*
 * Opens a board over the hub and checks that the hub's labels and key badges stop drawing while
 * the coin and gem balances stay, then that closing the board restores exactly what was drawn
 * before.
 */
using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.State;
using Xunit;

namespace Lanehold.Tests.Shop;

public sealed class HubLabelsTests : BoardTest
{
    /// <summary>
    /// Names are deduplicated and sorted, so two snapshots match whatever order the renderers come
    /// in.
    /// </summary>
    private static string Drawn(IEnumerable<Renderer> rs) =>
        string.Join(",", rs.Where(r => r.IsActiveAndEnabled).Select(r => r is TextMesh t ? t.Text : r.GameObject.Name).Distinct().OrderBy(s => s));

    [Fact]
    public void The_hubs_labels_and_key_badges_hide_while_a_board_is_open_and_its_balances_stay()
    {
        Progress.TutorialStep = 7;
        Progress.DailyRewardChecks = 1; // keep the daily board out of the way
        var hub = EnterHub();
        var labels = World.FindComponents<HubLabels>().Single();
        // Inactive renderers are included, so this one list serves for both snapshots.
        var ui = labels.GameObject.GetComponentsInChildren<Renderer>(true);
        Assert.Contains(labels.Shown, r => r is TextMesh { Text: "Settings" });
        Assert.Contains(labels.Shown, r => r.GameObject.Name == "keyBadge");
        Assert.DoesNotContain(hub.CoinText!, labels.Shown);
        string before = Drawn(ui);

        hub.OpenBoard(2);
        Step(2);
        Assert.All(labels.Shown, r => Assert.False(r.IsActiveAndEnabled, r.GameObject.Name));
        Assert.True(hub.CoinText!.IsActiveAndEnabled && hub.GemText!.IsActiveAndEnabled);

        var board = Assert.Single(Placed("Shop/2"));
        Press(Key.Escape, 1);
        // Escape gets one frame, then a second passes for the board to go.
        StepSeconds(1f);
        Assert.False(board.IsAlive());
        Assert.Equal(before, Drawn(ui));
    }
}
