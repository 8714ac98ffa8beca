using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.State;
using Lanehold.Game.Tour;

namespace Lanehold.Tests.Battle;

public sealed class TutorialTests : BattleTest
{
    private void FirstBattle() =>
        StartBattle(0, tutorialDone: false, prepare: () => { GameManager.Tutorial = 0; GameManager.TutorialNoSave = 4; });

    private GameObject Hand() => Ui.tuto!.transform.Find("Hand")!.gameObject;

    [Fact]
    public void The_first_battle_hides_pause_and_puts_the_hand_on_the_sword()
    {
        FirstBattle();
        Step();
        Assert.False(Ui.Pause!.activeSelf);
        Assert.Same(Ui.btnAtk, Ui.tuto!.transform.parent);
        Assert.Same(Ui.gameObject, Ui.tuto.GetComponent<Tutorial>()!.UIGamePlayController);
        Press(Key.Escape);
        Assert.Empty(World.FindComponents<SystemPause>());
    }

    [Fact]
    public void Each_tap_on_the_hand_does_the_control_and_moves_the_hand_on()
    {
        FirstBattle();
        Step();
        World.Input.Press(Hand());
        Assert.Equal(5, GameManager.TutorialNoSave);
        Assert.True(Hero.isAttack);
        Assert.Same(Ui.btnGun, Ui.tuto!.transform.parent);
        // the hand does not take a second tap while the first one's action plays
        Assert.False(Hand().GetComponent<BoxCollider2D>()!.enabled);
        StepSeconds(0.8f);
        Assert.True(Hand().GetComponent<BoxCollider2D>()!.enabled);

        StepSeconds(1.5f);
        World.Input.Press(Hand());
        Assert.True(Hero.isGun);
        Assert.Same(Ui.btnSkill1, Ui.tuto!.transform.parent);

        StepSeconds(2f);
        World.Input.Press(Hand());
        Assert.True(Hero.isSkill1);
        Assert.Same(Ui.btnUnit1, Ui.tuto!.transform.parent);

        StepSeconds(2f);
        var hand = Ui.tuto!;
        Press(Key.Enter);
        Assert.Equal((1, 10), (GameManager.Tutorial, GameManager.TutorialNoSave));
        Assert.False(hand.IsAlive());
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, 9)]
    [InlineData(2, 2)]
    public void A_tap_with_no_matching_step_does_nothing(int t, int n)
    {
        FirstBattle();
        Step();
        GameManager.Tutorial = t;
        GameManager.TutorialNoSave = n;
        World.Input.Press(Hand());
        Assert.Equal((t, n), (GameManager.Tutorial, GameManager.TutorialNoSave));
        Assert.False(Hero.isAttack);
        Assert.Same(Ui.btnAtk, Ui.tuto!.transform.parent);
    }

    [Fact]
    public void After_the_first_battle_the_hand_points_at_the_win_board_s_way_back()
    {
        FirstBattle();
        Step();
        GameManager.Tutorial = 1;
        GameManager.TutorialNoSave = 10;
        Ui.WinStage();
        Step();
        var win = World.FindComponents<SystemWin>().Single();
        var hand = World.FindComponents<Tutorial>().Single(t => t.SystemWin != null);
        Assert.Same(win.btnBack, hand.transform.parent);
        World.Input.Press(hand.Hand!.gameObject);
        Assert.Equal(0, GameManager.TutorialNoSave);
        Assert.True(World.Scenes.IsPending);
    }
}
