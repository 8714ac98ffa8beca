using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Battle;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public class ResultBoardTests
{
    public ResultBoardTests()
    {
        GameManager.ResetToDefaults();
        GameSetup.NewWorld();
    }

    [Theory]
    [InlineData(4, true, 2000, 1000, 10)]
    [InlineData(4, false, 250, 125, 0)]
    [InlineData(14, true, 2500, 1250, 20)]
    [InlineData(14, false, 625, 312, 3)]
    [InlineData(0, true, 400, 200, 10)]
    [InlineData(0, false, 100, 50, 0)]
    [InlineData(89, true, 30000, 15000, 70)]
    [InlineData(89, false, 7500, 3750, 11)]
    public void The_win_board_pays_the_stage_bonus(int stage, bool firstWin, int coins, int extra, int gems)
    {
        if (!firstWin) GameManager.BonusStage[stage] = 0;
        int coinBefore = GameManager.totalCoin, gemBefore = GameManager.totalGem;
        var board = Resources.Load("UIGamePlay/systemWin").Instantiate(Vector3.Zero);
        var win = board.GetComponent<SystemWin>()!;
        win.crrStage = stage;
        win.sts = 2;
        World.Current!.Step();
        Assert.Equal(coinBefore + coins + extra, GameManager.totalCoin);
        Assert.Equal(gemBefore + gems, GameManager.totalGem);
        Assert.Equal("+ " + coins, win.textMeshBonusCoin!.text);
        Assert.Equal("(+ " + extra + " )", win.textMeshBonusCoinExtra!.text);
        Assert.Equal("+ " + gems, win.textMeshBonusGem!.text);
        Assert.Equal(0, GameManager.BonusStage[stage]);
        Assert.Equal(new[] { true, true, false }, win.StarsAll.Select(s => s.activeSelf));
    }

    [Fact]
    public void The_pause_board_switches_the_sound_and_shows_the_action_it_will_perform()
    {
        var pause = Resources.Load("UIGamePlay/systemPause").Instantiate(Vector3.Zero).GetComponent<SystemPause>()!;
        World.Current!.Step();
        Assert.Equal(("sound_off", "soundOn"), (pause.buttonSound!.sprite, pause.soundIcon!.sprite));
        pause.SoundChange();
        Assert.Equal(0, GameManager.key_sound);
        Assert.Equal(0f, AudioListener.volume);
        Assert.Equal(("sound_on", "soundOff"), (pause.buttonSound.sprite, pause.soundIcon.sprite));
        pause.SoundChange();
        Assert.Equal(1, GameManager.key_sound);
        Assert.Equal(1f, AudioListener.volume);
    }

    [Fact]
    public void The_pause_board_pops_up_on_unscaled_time_and_continue_restores_time()
    {
        var world = World.Current!;
        world.Time.timeScale = 0f;
        var root = Resources.Load("UIGamePlay/systemPause").Instantiate(Vector3.Zero);
        var pause = root.GetComponent<SystemPause>()!;
        for (int i = 0; i < 40; i++) world.Step();
        Assert.Equal(1f, pause.board!.localScale.X, 3);
        pause.OnclickContinue();
        world.Step();
        Assert.Equal(1f, world.Time.timeScale);
        Assert.False(root.IsAlive());
    }

    [Fact]
    public void Replay_fights_the_lost_stage_again()
    {
        var world = World.Current!;
        world.Scenes.Register("GamePlay", () => new GameObject("battle"));
        var lose = Resources.Load("UIGamePlay/systemLose").Instantiate(Vector3.Zero).GetComponent<SystemLose>()!;
        lose.CrrStage = 7;
        GameManager.stage = 8;
        lose.OnclickReplay();
        world.Step();
        Assert.Equal(7, GameManager.stage);
        Assert.Equal("GamePlay", world.Scenes.ActiveScene);
    }
}
