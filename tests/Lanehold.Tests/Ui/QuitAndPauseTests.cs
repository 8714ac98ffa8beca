/*
 * Checks the ways out of a battle and of the start menu, using the pause board, the options board
 * over it and the quit keys. OpenPause stops time and opens the pause board directly, without a
 * battle scene being loaded here. Quitting is observed through QuitRequest, which only records the
 * wish.
 */
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Map;
using Lanehold.Game.Ui;
using Lanehold.Game.Ui.Options;

namespace Lanehold.Tests.Ui;

public class QuitAndPauseTests : BoardTest
{
    private PauseBoard OpenPause()
    {
        Time.TimeScale = 0f;
        var pause = Open<PauseBoard>("UIGamePlay/systemPause");
        Step();
        return pause;
    }

    [Fact]
    public void Options_open_over_the_pause_board_and_escape_closes_only_them()
    {
        var pause = OpenPause();
        Press(PauseBoard.OptionsKey, frames: 2);
        var options = One<OptionsBoard>();
        Press(OptionsBoard.CloseKey);
        Run(0.4f);
        Assert.False(options.IsAlive());
        Assert.True(pause.IsAlive());
        // Still 0: closing the options must not set the game running under the pause board.
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void Quit_to_desktop_asks_then_leaves_the_battle_and_asks_the_app_to_quit()
    {
        OpenPause();
        Press(PauseBoard.QuitKey, frames: 2);
        Press(ConfirmBoard.NoKey, frames: 2);
        Assert.False(QuitRequest.IsRequested);

        Press(PauseBoard.QuitKey, frames: 2);
        Press(ConfirmBoard.YesKey);
        Assert.True(QuitRequest.IsRequested);
        // Leaving the battle shows up as a scene load that is still waiting.
        Assert.True(World.Scenes.IsPending);
    }

    [Fact]
    public void The_start_menu_has_options_and_quit()
    {
        World.Scenes.LoadNow(World, MenuScene.Name);
        Step();
        Press(MapKeys.MenuOptions, frames: 2);
        Assert.Single(All<OptionsBoard>());
        Press(OptionsBoard.CloseKey);
        Run(0.4f);
        // Unlike on the pause board, no confirm key is pressed here: the request follows the key
        // directly.
        Press(MapKeys.MenuQuit);
        Assert.True(QuitRequest.IsRequested);
    }
}
