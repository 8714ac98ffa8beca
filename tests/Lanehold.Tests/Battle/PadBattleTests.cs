using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Battle;

/// <summary>The battle on the pad alone, and on keys the player rebound.</summary>
public class PadBattleTests : BattleTest
{
    private void Pad(Key button, int frames = 2)
    {
        World.Input.TapKey(button);
        Step(frames);
    }

    [Fact]
    public void Items_and_the_pause_board_answer_the_pad()
    {
        StartBattle(3, prepare: () => Wallet.ItemCounts = new[] { 3, 3, 3 });
        Step(2);
        Pad(Key.PadLeftTrigger);
        Pad(Key.PadRightTrigger);
        Pad(Key.PadY);
        Assert.Equal(new[] { 2, 2, 2 }, Wallet.ItemCounts);

        Pad(Key.PadStart);
        var pause = One<PauseBoard>();
        var focus = One<PadFocus>();
        // the d-pad moves over the board's buttons only, and A presses the one it is on
        Pad(Key.PadDown, 1);
        var seen = new HashSet<string>();
        for (int i = 0; i < 4; i++) { seen.Add(focus.Focused!.Name); Pad(Key.PadDown, 1); }
        Assert.Superset(new HashSet<string> { "btnContinue", "btnRestart", "btnBack" }, seen);
        for (int i = 0; i < 4; i++) Pad(Key.PadUp, 1);
        Assert.Equal("btnContinue", focus.Focused!.Name);
        Pad(Key.PadA, 30);
        Assert.False(pause.IsAlive());
        Assert.Equal(1f, World.Time.TimeScale);
        // back on the field the d-pad is the cards again, not a focus
        Pad(Key.PadDown);
        Assert.Null(focus.Focused);
        // Start pauses and resumes
        Pad(Key.PadStart, 2);
        var again = One<PauseBoard>();
        Pad(Key.PadStart, 30);
        Assert.False(again.IsAlive());
        Assert.Equal(1f, World.Time.TimeScale);
    }

    [Fact]
    public void A_rebound_key_presses_its_button_and_shows_on_it()
    {
        StartBattle(3, prepare: () => Wallet.ItemCounts = new[] { 3, 3, 3 });
        Step(2);
        var health = Live("BtnItem1").Single().Transform.Find("KeyLabel")!.GameObject.GetComponent<TextMesh>()!;
        Assert.Equal("H", health.Text);
        Assert.True(Bindings.Bind(GameAction.HealthPotion, false, Key.O).Done);
        Step();
        Assert.Equal("O", health.Text);
        Pad(Key.H);
        Assert.Equal(3, Wallet.ItemCounts[1]);
        Pad(Key.O);
        Assert.Equal(2, Wallet.ItemCounts[1]);
        // after a pad press the label is the pad's glyph
        Pad(Key.PadRightTrigger);
        Assert.Equal("", health.Text);
    }
}
