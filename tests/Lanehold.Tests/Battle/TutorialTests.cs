/*
 * Plays the first battle's tutorial through simulated taps and key presses and checks the pointing
 * hand after each one. FirstBattle puts the saved progress at step 0, sub-step 4, where the hand
 * sits on the sword. From there an accepted tap works the control under the hand and moves the
 * hand to the next control. WinFirstBattle skips the lessons by writing the progress directly, so
 * the win-board tests depend on its order: start, set progress, win, then step once more.
 */
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.State;
using Lanehold.Game.Tour;

namespace Lanehold.Tests.Battle;

public sealed class TutorialTests : BattleTest
{
    private void FirstBattle() =>
        StartBattle(0, tutorialDone: false, prepare: () => { Progress.TutorialStep = 0; Progress.TutorialSubStep = 4; });

    private GameObject Hand() => Ui.TutorialHand!.Transform.Find("Hand")!.GameObject;

    [Fact]
    public void The_first_battle_hides_pause_and_puts_the_hand_on_the_sword()
    {
        FirstBattle();
        Step();
        Assert.False(Ui.Pause!.ActiveSelf);
        Assert.Same(Ui.AttackButton, Ui.TutorialHand!.Transform.Parent);
        Assert.Same(Ui.GameObject, Ui.TutorialHand.GetComponent<Tutorial>()!.BattleController);
        // With the pause button hidden, its key must be dead too, or Escape would still open the
        // board.
        Press(Key.Escape);
        Assert.Empty(World.FindComponents<PauseBoard>());
    }

    [Fact]
    public void Each_tap_on_the_hand_does_the_control_and_moves_the_hand_on()
    {
        FirstBattle();
        Step();
        World.Input.Press(Hand());
        Assert.Equal(5, Progress.TutorialSubStep);
        Assert.True(Hero.IsAttack);
        Assert.Same(Ui.GunButton, Ui.TutorialHand!.Transform.Parent);
        // the hand does not take a second tap while the first one's action plays
        Assert.False(Hand().GetComponent<BoxCollider2D>()!.Enabled);
        StepSeconds(0.8f);
        Assert.True(Hand().GetComponent<BoxCollider2D>()!.Enabled);

        // Further time passes before the next tap, because a tap made while the hand's collider is
        // off would not count.
        StepSeconds(1.5f);
        World.Input.Press(Hand());
        Assert.True(Hero.IsGun);
        Assert.Same(Ui.Skill1Button, Ui.TutorialHand!.Transform.Parent);

        StepSeconds(2f);
        World.Input.Press(Hand());
        Assert.True(Hero.IsSkill1);
        Assert.Same(Ui.Unit1Button, Ui.TutorialHand!.Transform.Parent);

        StepSeconds(2f);
        // The hand is kept in a local so that its end can still be checked after the last lesson.
        // Enter stands in for the tap here.
        var hand = Ui.TutorialHand!;
        Press(Key.Enter);
        Assert.Equal((1, 10), (Progress.TutorialStep, Progress.TutorialSubStep));
        Assert.False(hand.IsAlive());
    }

    /// <summary>
    /// Step and sub-step must match together: (0, 9) has the first battle's step but no lesson at
    /// that sub-step.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, 9)]
    [InlineData(2, 2)]
    public void A_tap_with_no_matching_step_does_nothing(int t, int n)
    {
        FirstBattle();
        Step();
        // The progress is changed only after the hand has appeared, so the hand is still on the
        // sword when the tap comes.
        Progress.TutorialStep = t;
        Progress.TutorialSubStep = n;
        World.Input.Press(Hand());
        Assert.Equal((t, n), (Progress.TutorialStep, Progress.TutorialSubStep));
        Assert.False(Hero.IsAttack);
        Assert.Same(Ui.AttackButton, Ui.TutorialHand!.Transform.Parent);
    }

    [Fact]
    public void After_the_first_battle_the_hand_points_at_the_win_board_s_way_back()
    {
        var win = WinFirstBattle();
        var hand = World.FindComponents<Tutorial>().Single(t => t.WinBoard != null);
        Assert.Same(win.BackButton, hand.Transform.Parent);
        World.Input.Press(hand.Hand!.GameObject);
        Assert.Equal(0, Progress.TutorialSubStep);
        Assert.True(World.Scenes.IsPending);
    }

    /// <summary>The first battle won with its lessons done: the win board the tour's hand moves to.</summary>
    private WinBoard WinFirstBattle()
    {
        FirstBattle();
        Step();
        Progress.TutorialStep = 1;
        Progress.TutorialSubStep = 10;
        Ui.WinStage();
        Step();
        return World.FindComponents<WinBoard>().Single();
    }

    private int ShownKeyLabels(string key) =>
        All<TextMesh>().Count(t => t.GameObject.ActiveInHierarchy && t.Text == key);

    /// <summary>
    /// The walk starts at t itself, so the root counts as being under itself.
    /// </summary>
    private static bool Under(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.Parent) if (p == root) return true;
        return false;
    }

    /// <summary>
    /// Tuples compare the layer first and the order second, so (2, 0) lies above (1, 500).
    /// </summary>
    private static (int layer, int order) Depth(Renderer r) => (SortingLayers.IndexOf(r.SortingLayerName), r.SortingOrder);

    [Fact]
    public void On_the_win_board_the_hand_is_drawn_above_the_board_and_one_Enter_shows()
    {
        var win = WinFirstBattle();
        var hand = Assert.Single(All<Tutorial>());
        // The hand hangs under the board's back button, so its own renderers are left out.
        // Otherwise they could set the maximum, and nothing can be strictly above itself.
        var top = win.GameObject.GetComponentsInChildren<Renderer>().Where(r => !Under(r.Transform, hand.Transform)).Max(Depth);
        Assert.All(hand.GameObject.GetComponentsInChildren<Renderer>(), r => Assert.True(Depth(r).CompareTo(top) > 0, $"{r.GameObject.Name} is under the board"));
        Assert.Equal(1, ShownKeyLabels("Enter"));
    }

    [Fact]
    public void A_lost_first_battle_takes_the_hand_away_so_only_the_replay_button_shows_Enter()
    {
        FirstBattle();
        Step();
        Ui.LoseStage();
        Step();
        // The hand must be gone, not just moved, since its own Enter label would make the count
        // below two.
        Assert.Empty(All<Tutorial>());
        Assert.Equal(1, ShownKeyLabels("Enter"));
    }
}
