/*
 * Creates the win, loss and pause boards from their templates in a world with no battle running,
 * and presses their buttons by calling the click handlers directly. Fields such as the stage and
 * stars are filled in between Instantiate and the first step, because the win board pays out and
 * writes its texts during that step. Wallet, progress, settings and the selected stage are static,
 * so the constructor restores the defaults first.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Battle;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public class ResultBoardTests
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so none sees coins or wins
    /// left by another.
    /// </summary>
    public ResultBoardTests()
    {
        GameState.ResetToDefaults();
        // the sound levels follow the settings, which other test classes change
        GameSettings.Current = new GameSettings();
        GameSetup.NewWorld();
    }

    /// <summary>
    /// With two stars the extra is half the coins, rounded down: 625 gives 312. A repeat win pays a
    /// quarter of the first at stages 0, 14 and 89, but an eighth at stage 4, 250 against 2000.
    /// </summary>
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
        // Zero marks a stage as already won, despite the field's name; the default stands for a
        // first win still to be paid. The board writes the zero itself, as checked below.
        if (!firstWin) Progress.StageWonBefore[stage] = 0;
        int coinBefore = Wallet.Coins, gemBefore = Wallet.Gems;
        var board = Resources.Load("UIGamePlay/systemWin").Instantiate(Vector3.Zero);
        var win = board.GetComponent<WinBoard>()!;
        win.Stage = stage;
        win.Stars = 2;
        World.Current!.Step();
        Assert.Equal(coinBefore + coins + extra, Wallet.Coins);
        Assert.Equal(gemBefore + gems, Wallet.Gems);
        Assert.Equal("+ " + coins, win.BonusCoinText!.Text);
        Assert.Equal("(+ " + extra + " )", win.ExtraCoinText!.Text);
        Assert.Equal("+ " + gems, win.BonusGemText!.Text);
        Assert.Equal(0, Progress.StageWonBefore[stage]);
        Assert.Equal(new[] { true, true, false }, win.StarIcons.Select(s => s.ActiveSelf));
    }

    [Fact]
    public void The_pause_board_switches_the_sound_and_shows_one_state()
    {
        var pause = Resources.Load("UIGamePlay/systemPause").Instantiate(Vector3.Zero).GetComponent<PauseBoard>()!;
        World.Current!.Step();
        Assert.Equal(("sound_on", "Sound: on"), (pause.ButtonSound!.Sprite, pause.SoundLabel!.Text));
        pause.OnSoundClicked();
        Assert.Equal(0, Preferences.SoundOn);
        // No step lies between click and check, so the handler has to change preference, volume,
        // icon and label at once.
        Assert.Equal(0f, AudioListener.Volume);
        Assert.Equal(("sound_off", "Sound: off"), (pause.ButtonSound.Sprite, pause.SoundLabel.Text));
        // one speaker on the board, never a second one showing the other state
        Assert.Single(pause.GameObject.GetComponentsInChildren<SpriteRenderer>(true), r => r.Sprite.StartsWith("sound", StringComparison.Ordinal));
        pause.OnSoundClicked();
        Assert.Equal(1, Preferences.SoundOn);
        Assert.Equal(1f, AudioListener.Volume);
    }

    [Theory]
    [InlineData(LossCause.HeroFell, "Your hero fell")]
    [InlineData(LossCause.BaseFell, "Your base fell")]
    public void The_loss_board_says_what_was_lost(LossCause cause, string says)
    {
        var lose = Resources.Load("UIGamePlay/systemLose").Instantiate(Vector3.Zero).GetComponent<LoseBoard>()!;
        lose.ShowCause(cause);
        // Only the opening is compared, which leaves the rest of the message free to change.
        Assert.StartsWith(says, lose.Message!.Text);
    }

    [Fact]
    public void The_pause_board_pops_up_on_unscaled_time_and_continue_restores_time()
    {
        var world = World.Current!;
        // Time is stopped before the board exists, so a pop-up driven by scaled time would never
        // grow to full size.
        world.Time.TimeScale = 0f;
        var root = Resources.Load("UIGamePlay/systemPause").Instantiate(Vector3.Zero);
        var pause = root.GetComponent<PauseBoard>()!;
        for (int i = 0; i < 40; i++) world.Step();
        Assert.Equal(1f, pause.Board!.LocalScale.X, 3);
        pause.OnclickContinue();
        // The closed board is gone, and time runs again, only after a further step.
        world.Step();
        Assert.Equal(1f, world.Time.TimeScale);
        Assert.False(root.IsAlive());
    }

    [Fact]
    public void Replay_fights_the_lost_stage_again()
    {
        var world = World.Current!;
        // An almost empty scene stands under the real name, so the switch can be observed without
        // building a battle.
        world.Scenes.Register("GamePlay", () => new GameObject("battle"));
        var lose = Resources.Load("UIGamePlay/systemLose").Instantiate(Vector3.Zero).GetComponent<LoseBoard>()!;
        lose.Stage = 7;
        // Deliberately differs from the board's stage: replay must take the 7 from the board and
        // overwrite the 8.
        BattleState.SelectedStage = 8;
        lose.OnclickReplay();
        world.Step();
        Assert.Equal(7, BattleState.SelectedStage);
        Assert.Equal("GamePlay", world.Scenes.ActiveScene);
    }

    [Fact]
    public void The_win_bonus_stops_at_the_largest_number_instead_of_wrapping()
    {
        (Wallet.Coins, Wallet.Gems) = (int.MaxValue - 500, int.MaxValue - 5);
        // A first win at stage 4 pays 3000 coins and 10 gems in all, as the rows above show, while
        // the wallet has room for only 500 and 5. Both sums would wrap to negative without the
        // cap.
        var win = Resources.Load("UIGamePlay/systemWin").Instantiate(Vector3.Zero).GetComponent<WinBoard>()!;
        win.Stage = 4;
        World.Current!.Step();
        Assert.Equal((int.MaxValue, int.MaxValue), (Wallet.Coins, Wallet.Gems));
    }
}
