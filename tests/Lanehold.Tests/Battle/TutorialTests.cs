using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.State;
using Lanehold.Game.Tour;

namespace Lanehold.Tests.Battle;

public sealed class TutorialTests
{
    private static BattleScenario FirstBattle() =>
        new(0, tutorialDone: false, prepare: () => { GameManager.Tutorial = 0; GameManager.TutorialNoSave = 4; });

    private static GameObject Hand(BattleScenario b) => b.Ui.tuto!.transform.Find("Hand")!.gameObject;

    [Fact]
    public void The_first_battle_hides_pause_and_puts_the_hand_on_the_sword()
    {
        using var b = FirstBattle();
        b.Step();
        Assert.False(b.Ui.Pause!.activeSelf);
        Assert.Same(b.Ui.btnAtk, b.Ui.tuto!.transform.parent);
        Assert.Same(b.Ui.gameObject, b.Ui.tuto.GetComponent<Tutorial>()!.UIGamePlayController);
        b.World.Input.TapKey(Key.Escape);
        b.Step();
        Assert.Empty(b.World.FindComponents<SystemPause>());
    }

    [Fact]
    public void Each_tap_on_the_hand_does_the_control_and_moves_the_hand_on()
    {
        using var b = FirstBattle();
        b.Step();
        b.World.Input.Press(Hand(b));
        Assert.Equal(5, GameManager.TutorialNoSave);
        Assert.True(b.Hero.isAttack);
        Assert.Same(b.Ui.btnGun, b.Ui.tuto!.transform.parent);
        // the hand does not take a second tap while the first one's action plays
        Assert.False(Hand(b).GetComponent<BoxCollider2D>()!.enabled);
        b.StepSeconds(0.8f);
        Assert.True(Hand(b).GetComponent<BoxCollider2D>()!.enabled);

        b.StepSeconds(1.5f);
        b.World.Input.Press(Hand(b));
        Assert.True(b.Hero.isGun);
        Assert.Same(b.Ui.btnSkill1, b.Ui.tuto!.transform.parent);

        b.StepSeconds(2f);
        b.World.Input.Press(Hand(b));
        Assert.True(b.Hero.isSkill1);
        Assert.Same(b.Ui.btnUnit1, b.Ui.tuto!.transform.parent);

        b.StepSeconds(2f);
        var hand = b.Ui.tuto!;
        b.World.Input.TapKey(Key.Enter);
        b.Step();
        Assert.Equal((1, 10), (GameManager.Tutorial, GameManager.TutorialNoSave));
        Assert.False(hand.IsAlive());
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, 9)]
    [InlineData(2, 2)]
    public void A_tap_with_no_matching_step_does_nothing(int t, int n)
    {
        using var b = FirstBattle();
        b.Step();
        GameManager.Tutorial = t;
        GameManager.TutorialNoSave = n;
        b.World.Input.Press(Hand(b));
        Assert.Equal((t, n), (GameManager.Tutorial, GameManager.TutorialNoSave));
        Assert.False(b.Hero.isAttack);
        Assert.Same(b.Ui.btnAtk, b.Ui.tuto!.transform.parent);
    }

    [Fact]
    public void After_the_first_battle_the_hand_points_at_the_win_board_s_way_back()
    {
        using var b = FirstBattle();
        b.Step();
        GameManager.Tutorial = 1;
        GameManager.TutorialNoSave = 10;
        b.Ui.WinStage();
        b.Step();
        var win = b.World.FindComponents<SystemWin>().Single();
        var hand = b.World.FindComponents<Tutorial>().Single(t => t.SystemWin != null);
        Assert.Same(win.btnBack, hand.transform.parent);
        b.World.Input.Press(hand.Hand!.gameObject);
        Assert.Equal(0, GameManager.TutorialNoSave);
        Assert.True(b.World.Scenes.IsPending);
    }
}
