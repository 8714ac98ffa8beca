using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Tests.State;

/// <summary>
/// What a fresh install stores, byte for byte: key names, their order, array lengths and values. The golden
/// file pins the stored layout, so a renamed field that still saves under its old key passes, and a moved,
/// renamed or resized key fails.
/// </summary>
public class FreshSaveTests : StateTestBase
{
    private static readonly string Golden = Path.Combine(AppContext.BaseDirectory, "Golden", "fresh-save.json");

    [Fact]
    public void A_fresh_game_saves_the_golden_file()
    {
        SaveGame.SaveAllGame(new JsonSaveStore(SavePath));
        string saved = File.ReadAllText(SavePath).ReplaceLineEndings("\n");
        Assert.Equal(File.ReadAllText(Golden).ReplaceLineEndings("\n"), saved);
        Assert.Empty(Logged);
    }

    [Fact]
    public void The_fields_a_save_leaves_out_start_at_rest()
    {
        Assert.Equal((0, 0, 0, 0, 0), (Progress.TutorialSubStep, BattleState.SelectedStage, Progress.DailyRewardChecks, Progress.PendingGiftKind, BattleState.TrialSwordId));
        Assert.Equal(0, BattleState.TrialGunId);
        Assert.False(BattleState.HasWon);
        Assert.False(BattleState.HasLost);
        Assert.Equal(new int[7], BattleState.UnitsAliveByKind);
    }
}
