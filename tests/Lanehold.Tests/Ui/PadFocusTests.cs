using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Map;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using Lanehold.Game.Ui.Controls;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Tests.Ui;

/// <summary>Each family of screens played with the pad alone: the d-pad moves a focus, A presses it, B goes back, lists scroll.</summary>
public class PadFocusTests : BoardTest
{
    private PadFocus Focus => One<PadFocus>();

    private void Pad(Key button, int frames = 2)
    {
        World.Input.TapKey(button);
        Step(frames);
    }

    private static Modal? Front(World world) => Modal.Topmost(world);

    private static bool Under(Component c, Component root)
    {
        for (var t = c.Transform; t != null; t = t.Parent) if (t == root.Transform) return true;
        return false;
    }

    /// <summary>Moves the focus with the d-pad until the named button has it (at most a screenful of steps each way).</summary>
    private void FocusOn(string name)
    {
        foreach (var dir in new[] { Key.PadRight, Key.PadDown, Key.PadLeft, Key.PadUp, Key.PadRight, Key.PadDown })
            for (int i = 0; i < 8 && Focus.Focused?.Name != name; i++)
            {
                var before = Focus.Focused;
                Pad(dir, 1);
                if (Focus.Focused == before) break;
            }
        Assert.Equal(name, Focus.Focused?.Name);
    }

    [Fact]
    public void The_hub_and_a_hub_board_are_played_with_the_pad_alone()
    {
        Progress.TutorialStep = 7;
        EnterHub();
        while (Front(World) != null) { Pad(Key.PadB, 30); }   // a board the hub opened by itself goes back with B
        Assert.Null(Focus.Focused);
        Pad(Key.PadRight);
        var seen = new HashSet<Button> { Focus.Focused! };
        for (int i = 0; i < 6; i++) { Pad(Key.PadDown, 1); seen.Add(Focus.Focused!); Pad(Key.PadRight, 1); seen.Add(Focus.Focused!); }
        Assert.True(seen.Count >= 4, $"the focus visited {string.Join(", ", seen.Select(b => b.Name))} only");
        Assert.Equal(InputDevice.Pad, World.Input.LastDevice);

        FocusOn("btnChar");
        Pad(Key.PadA, 3);
        var board = One<HeroShopController>();
        // on the board the focus stays inside it
        for (int i = 0; i < 5; i++)
        {
            Pad(i % 2 == 0 ? Key.PadRight : Key.PadDown, 1);
            Assert.True(Focus.Focused == null || Under(Focus.Focused, board), $"{Focus.Focused?.Name} is outside the board");
        }
        Pad(Key.PadB, 40);
        Assert.False(board.IsAlive());
    }

    [Fact]
    public void A_list_scrolls_when_the_focus_goes_past_its_last_row_in_view()
    {
        Progress.TutorialStep = 7;
        EnterHub();
        while (Front(World) != null) { Pad(Key.PadB, 30); }
        Open(ShopController.MissionPath);
        Run(0.6f);
        var list = One<ScrollList>();
        Assert.True(list.MaxFirst > 0);
        Pad(Key.PadDown, 1);
        for (int i = 0; i < list.Rows.Count + 2; i++) Pad(Key.PadDown, 1);
        Assert.Equal(list.MaxFirst, list.First);
        for (int i = 0; i < list.Rows.Count + 2; i++) Pad(Key.PadUp, 1);
        Assert.Equal(0, list.First);
    }

    [Fact]
    public void The_map_and_the_squad_board_are_played_with_the_pad_alone()
    {
        Progress.HighestUnlockedStage = 3;
        Progress.TutorialStep = 7;
        World.Scenes.LoadNow(World, "SelectMap");
        Step(4);
        // the first press puts the focus on the stage to play next; the one before it is to its left
        Pad(Key.PadRight);
        var next = Focus.Focused;
        Assert.Equal(3, next?.GetComponent<StageButton>()?.Stage);
        Pad(Key.PadLeft, 1);
        Assert.Equal(2, Focus.Focused?.GetComponent<StageButton>()?.Stage);
        Pad(Key.PadA, 4);
        var squad = World.FindComponents<SquadBoardController>().SingleOrDefault(c => c.IsAlive());
        Assert.NotNull(squad);
        Pad(Key.PadDown, 1);
        Assert.True(Under(Focus.Focused!, squad!), $"{Focus.Focused?.Name} is outside the squad board");
        Pad(Key.PadB, 40);
        Assert.False(squad!.IsAlive());
    }

    [Fact]
    public void The_options_board_and_its_controls_page_are_played_with_the_pad_alone()
    {
        Progress.TutorialStep = 7;
        EnterHub();
        while (Front(World) != null) { Pad(Key.PadB, 30); }
        Pad(Key.PadStart, 40);   // the camp's settings button
        var options = One<OptionsBoard>();
        // the first page moves its own focus: the d-pad steps its rows, the pad focus stands aside
        Pad(Key.PadDown, 1);
        Pad(Key.PadDown, 1);
        Assert.Equal(2, options.Focus);
        Assert.Null(Focus.Focused);
        Pad(Key.PadRightBumper, 2);
        Assert.Equal(ControlsPage.Id, options.PageId);
        var page = One<ControlsPage>();
        // on the controls page the focus starts on the first key cell and walks down the list
        Pad(Key.PadDown, 1);
        Assert.Same(page.Rows[0].KeyCell, Focus.Focused);
        for (int i = 0; i < 4; i++) Pad(Key.PadDown, 1);
        Assert.Same(page.Rows[4].KeyCell, Focus.Focused);
        Pad(Key.PadRight, 1);
        Assert.Same(page.Rows[4].PadCell, Focus.Focused);
        Pad(Key.PadA, 2);
        Assert.Equal((GameAction.Sword, true), (page.Waiting, page.WaitingForPad));
        Pad(Key.PadX, 2);
        Assert.Equal((Key.PadX, Key.PadA), (Bindings.Pad(GameAction.Sword), Bindings.Pad(GameAction.Gun)));
        Pad(Key.PadB, 40);
        Assert.False(options.IsAlive());
    }
}
