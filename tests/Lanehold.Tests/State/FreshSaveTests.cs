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
        Assert.Equal((0, 0, 0, 0, 0), (GameManager.TutorialNoSave, GameManager.stage, GameManager.countDailyReward, GameManager.BonusGift, GameManager.FakeIdSword));
        Assert.Equal(0, GameManager.FakeIdGun);
        Assert.False(GameManager.isWin);
        Assert.False(GameManager.isLose);
        Assert.Equal(new int[7], GameManager.numberUnitBattle);
    }
}
