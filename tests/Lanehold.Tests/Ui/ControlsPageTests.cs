/*
 * Drives the controls page through the real hub with simulated taps and key presses. Tapping a
 * cell puts the page into a wait for one action; the next suitable key or button is bound, swapped
 * with its present owner or refused, and Escape or a timeout ends the wait. Results are read from
 * Bindings as well as from the cells and the message on the page.
 */
using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.State;
using Lanehold.Game.Ui.Controls;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Tests.Ui;

public class ControlsPageTests : BoardTest
{
    /// <summary>
    /// Counts calls of Bindings.Save, so a test can tell a change that was stored from a refused or
    /// cancelled one.
    /// </summary>
    private int _saves;

    /// <summary>The hub's settings button opens the options board; Tab turns to the controls page.</summary>
    private ControlsPage OpenFromSettings()
    {
        Progress.TutorialStep = 7;
        EnterHub();
        while (Modal.Topmost(World) != null) Press(Key.Escape, 30);
        // Put in place only after the hub is entered, so the count starts with the page's own
        // changes.
        Bindings.Save = () => _saves++;
        Press(ShopKeys.Settings, frames: 2);
        Run(0.6f);
        while (One<OptionsBoard>().PageId != ControlsPage.Id) Press(OptionsBoard.NextPageKey, 1);
        Step();
        return One<ControlsPage>();
    }

    /// <summary>
    /// Single fails when an action has no row or more than one.
    /// </summary>
    private static ControlsPageRow Row(ControlsPage board, GameAction action) => board.Rows.Single(r => r.Action == action);

    [Fact]
    public void A_cell_waits_for_a_key_esc_cancels_and_a_taken_key_swaps_naming_the_other_action()
    {
        var board = OpenFromSettings();
        var sword = Row(board, GameAction.Sword);
        Assert.Equal("J", sword.KeyText.Text);

        Tap(sword.KeyCell.GameObject);
        Step();
        // Waiting holds the action whose cell was tapped; None means that no key is awaited.
        Assert.Equal(GameAction.Sword, board.Waiting);
        Press(Key.Escape, 2);
        Assert.Equal(GameAction.None, board.Waiting);
        Assert.True(board.IsAlive());          // the Esc that cancels does not close the board
        Assert.True(One<OptionsBoard>().IsAlive());
        Assert.Equal(Key.J, Bindings.Key(GameAction.Sword));

        Tap(sword.KeyCell.GameObject);
        Step();
        // K belongs to Gun, so the two actions trade keys: Sword gets K and Gun gets J. Neither is
        // left without a key, and the swap is saved once.
        Press(Key.K, 2);
        Assert.Equal((Key.K, Key.J), (Bindings.Key(GameAction.Sword), Bindings.Key(GameAction.Gun)));
        Assert.Contains("\"Gun\"", board.Message!.Text);
        Assert.Equal("K", sword.KeyText.Text);
        Assert.Equal(1, _saves);

        // a key kept for something fixed is refused with what it is kept for, and nothing moves
        Tap(sword.KeyCell.GameObject);
        Step();
        Press(Key.Left, 2);
        Assert.Contains("\"Move left\"", board.Message.Text);
        Assert.Equal(Key.K, Bindings.Key(GameAction.Sword));
        Assert.Equal(1, _saves);

        // The reset undoes the swap, bringing back J for Sword and K for Gun.
        Tap(board.Transform.Find("btnResetKeys")!.GameObject);
        Step();
        Assert.Equal((Key.J, Key.K), (Bindings.Key(GameAction.Sword), Bindings.Key(GameAction.Gun)));
        Press(Key.Escape, 30);
        Assert.False(board.IsAlive());
    }

    [Fact]
    public void The_pad_cell_takes_only_a_pad_button_and_a_wait_ends_by_itself()
    {
        var board = OpenFromSettings();
        var gun = Row(board, GameAction.Gun);
        Assert.Equal(Lanehold.Game.Art.PadGlyphSprites.Name(Key.PadX), gun.PadGlyph.Sprite);
        Tap(gun.PadCell.GameObject);
        Step();
        // A wait started from the pad cell refuses keyboard keys but goes on, so the player can
        // still press a button.
        Press(Key.J, 2);
        Assert.Equal(GameAction.Gun, board.Waiting);  // a key is not a pad button: still waiting
        Assert.Contains("pad button", board.Message!.Text);
        Press(Key.PadB, 2);   // B would close the board, but now it is the key awaited
        Assert.True(board.IsAlive());
        // B was bound to TrialNo, which takes over Gun's old X. The next swap works the same way:
        // Gun takes Y from Special, and Special gets B.
        Assert.Equal((Key.PadB, Key.PadX), (Bindings.Pad(GameAction.Gun), Bindings.Pad(GameAction.TrialNo)));
        Tap(gun.PadCell.GameObject);
        Step();
        Press(Key.PadY, 2);
        Assert.Equal((Key.PadY, Key.PadB), (Bindings.Pad(GameAction.Gun), Bindings.Pad(GameAction.Special)));
        Assert.Equal(Lanehold.Game.Art.PadGlyphSprites.Name(Key.PadY), gun.PadGlyph.Sprite);

        Tap(gun.PadCell.GameObject);
        Step();
        // Steps just past the limit with no input. The wait must end alone, release the held
        // hotkeys and leave Y bound.
        StepSeconds(ControlsPage.WaitSeconds + 0.2f);
        Assert.Equal(GameAction.None, board.Waiting);
        Assert.False(World.Input.HoldHotkeys);
        Assert.Equal(Key.PadY, Bindings.Pad(GameAction.Gun));
    }
}
