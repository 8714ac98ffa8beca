/*
 * Drives the stage-select scene as a player would and checks what it shows and where it leads.
 * Each test first writes the static game state (progress, squad, preferences), then calls Load,
 * which swaps the scene in and runs four frames, and only then reads the controller. That order
 * matters, because the map takes its opening page, stars, music and tour from the state it finds.
 * Presses, taps and direct controller calls follow, with results read back from the controller,
 * the selected stage, the squad board or the active scene's name. A tutorial step of 7 gives a map
 * without the tour hand, whose presence would hold back the stage keys.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Map;
using Lanehold.Game.State;
using Lanehold.Game.Tour;

namespace Lanehold.Tests.Map;

public class MapSceneTests : MapFixture
{
    private SelectMapController Map() => One<SelectMapController>();

    /// <summary>
    /// Label texts in the order of the page's own button list, so the first entry is the lowest
    /// stage number on that page.
    /// </summary>
    private static string[] Numbers(GameObject page) =>
        page.GetComponent<MapPage>()!.StageButtons.Select(s => s.StageNumberText!.Text).ToArray();

    /// <summary>
    /// A page holds 15 stages and stages count from 0, so the page is stage / 15 and its unlocked
    /// buttons are stage % 15 + 1. For 37 that is page 2 with 8 buttons, the first labelled 2 * 15
    /// + 1 = 31. The value 90 lies one past the last stage and is treated like 89: page 5, 15
    /// buttons, first label 76.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "1", false, false)]
    [InlineData(14, 0, 15, "1", false, false)]
    [InlineData(15, 1, 1, "16", true, false)]
    [InlineData(37, 2, 8, "31", true, false)]
    // the last stage won: the map stays on the last page, all of it unlocked, nothing beyond
    [InlineData(90, 5, 15, "76", true, false)]
    public void The_map_opens_on_the_page_of_the_furthest_stage(int keyStage, int page, int buttons, string first, bool back, bool next)
    {
        Progress.HighestUnlockedStage = keyStage;
        Progress.TutorialStep = 7;
        Load("SelectMap");
        var map = Map();
        Assert.Equal((page, page), (map.ShownPage, map.LastUnlockedPage));
        for (int p = 0; p < map.Pages.Count; p++)
        {
            // Pages up to the furthest one are active together; those not in view are parked at x
            // = 15 rather than switched off. Pages beyond it are inactive.
            Assert.Equal(p <= page, map.Pages[p].ActiveSelf);
            if (p <= page) Assert.Equal(p == page ? Vector3.Zero : new Vector3(15, 0, 0), map.Pages[p].Transform.Position);
        }
        var numbers = Numbers(map.Pages[page]);
        Assert.Equal(buttons, numbers.Length);
        Assert.Equal(first, numbers[0]);
        // Each of the 15 places on a page holds either a lock or a button, so the two counts must
        // add up to 15: at stage 37, 7 locks and 8 buttons.
        Assert.Equal(15, map.Pages[page].GetComponentsInChildren<SpriteRenderer>().Count(r => r.Sprite == MapSprites.LockSprite) + buttons);
        Assert.Equal((back, next), (map.BackPageArrow!.ActiveSelf, map.NextPageArrow!.ActiveSelf));
        // A furthest stage of 90 must not produce a button for stage 90, since the stages end at
        // 89.
        Assert.All(map.Pages.Where(m => m.ActiveSelf).SelectMany(m => m.GetComponent<MapPage>()!.StageButtons), s => Assert.InRange(s.Stage, 0, 89));
    }

    [Fact]
    public void Stage_buttons_show_their_marker_and_stars_and_the_total_is_counted()
    {
        // Unlocking stage 30 gives 31 buttons, stages 0 to 30, spread over three pages. The star
        // total is 2 + 3 + 1 = 6.
        Progress.HighestUnlockedStage = 30;
        Progress.TutorialStep = 7;
        Progress.StageStars[1] = 2;
        Progress.StageStars[4] = 3;
        Progress.StageStars[29] = 1;
        Load("SelectMap");
        Assert.Equal("6", Map().StarTotalText!.Text);
        // ToDictionary throws on a repeated key, so this line also fails the test if two buttons
        // carry the same stage.
        var byIndex = World.FindComponents<StageButton>().ToDictionary(s => s.Stage);
        Assert.Equal(31, byIndex.Count);
        // A button showing both marks falls to "both", which no expected value matches.
        string Marker(int s) => (byIndex[s].BossMark!.ActiveSelf, byIndex[s].TreasureMark!.ActiveSelf) switch
        {
            (true, false) => "boss", (false, true) => "treasure", (false, false) => "none", _ => "both",
        };
        // Counted from 1, stages 5 and 10 carry treasure while 15 and 30 carry a boss. The latter
        // are multiples of five too, so the boss mark takes the place of the treasure there.
        Assert.Equal(new[] { "treasure", "treasure", "boss", "boss", "none", "none" }, new[] { 4, 9, 14, 29, 0, 13 }.Select(Marker));
        Assert.Equal(new[] { "star", "star", "stargray" }, byIndex[1].Stars.Select(r => r.Sprite));
        Assert.Equal(new[] { "star", "star", "star" }, byIndex[4].Stars.Select(r => r.Sprite));
        Assert.Equal(new[] { "stargray", "stargray", "stargray" }, byIndex[0].Stars.Select(r => r.Sprite));
        Assert.Equal("5", byIndex[4].StageNumberText!.Text);
    }

    /// <summary>
    /// Stage 37 opens the map on page 2, the last unlocked one, so the test walks back to page 0
    /// and then forward again.
    /// </summary>
    [Fact]
    public void Arrows_and_their_keys_turn_the_pages_and_only_the_page_in_view_answers_stage_keys()
    {
        Progress.HighestUnlockedStage = 37;
        Progress.TutorialStep = 7;
        Load("SelectMap");
        var map = Map();
        Press(MapKeys.BackPage);
        Assert.Equal(1, map.ShownPage);
        Assert.Equal((true, true), (map.BackPageArrow!.ActiveSelf, map.NextPageArrow!.ActiveSelf));
        // The page that was left goes back to its parking place at x = 15, and the one turned to
        // sits at the origin.
        Assert.Equal(new[] { new Vector3(15, 0, 0), Vector3.Zero, new Vector3(15, 0, 0) }, map.Pages.Take(3).Select(m => m.Transform.Position));
        map.OnBackPageClicked();
        Assert.Equal(0, map.ShownPage);
        Assert.Equal((false, true), (map.BackPageArrow.ActiveSelf, map.NextPageArrow.ActiveSelf));
        // Two turns reach page 2 from page 0; the third must change nothing, because page 3 is not
        // unlocked.
        map.OnNextPageClicked();
        map.OnNextPageClicked();
        map.OnNextPageClicked();
        Assert.Equal(2, map.ShownPage);
        Assert.False(map.NextPageArrow.ActiveSelf);

        // The third key on page 2 means stage 2 * 15 + 2 = 32. Pages 0 and 1 are still active and
        // have a third button too (stages 2 and 17), so the selected stage and the single board
        // show that they stayed silent.
        Press(MapKeys.Stage[2]);
        Step(1);
        Assert.Equal(32, BattleState.SelectedStage);
        Assert.Single(World.FindComponents<SquadBoardController>(), b => b.IsAlive());
    }

    [Fact]
    public void Enter_opens_the_stage_to_play_next_and_does_not_also_start_it()
    {
        Progress.HighestUnlockedStage = 37;
        Progress.TutorialStep = 7;
        Load("SelectMap");
        Press(MapKeys.NextStage);
        // These extra frames give a press that leaked into the newly opened board time to start
        // the battle, which would change the active scene.
        Step(2);
        Assert.Equal(37, BattleState.SelectedStage);
        Assert.NotNull(Board());
        Assert.Equal("SelectMap", World.Scenes.ActiveScene);
    }

    [Fact]
    public void A_tap_on_a_stage_remembers_it_and_opens_the_squad_board()
    {
        Progress.HighestUnlockedStage = 5;
        Progress.TutorialStep = 7;
        Load("SelectMap");
        var stage = World.FindComponents<StageButton>().Single(s => s.Stage == 3);
        Tap(stage.Transform.Position);
        Assert.Equal(3, BattleState.SelectedStage);
        Assert.NotNull(Board());
        // the board covers the map: a second tap on the map reaches nothing under it
        var other = World.FindComponents<StageButton>().Single(s => s.Stage == 5);
        Tap(other.Transform.Position);
        Assert.Equal(3, BattleState.SelectedStage);
        Assert.Single(World.FindComponents<SquadBoardController>(), b => b.IsAlive());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_map_music_follows_the_sound_switch_and_time_runs_again(int keySound, bool muted)
    {
        Preferences.SoundOn = keySound;
        // A time scale of 0 is what a paused game leaves behind; loading the map has to set it
        // back to 1, or nothing timed would move.
        World.Time.TimeScale = 0f;
        Load("SelectMap");
        Assert.Equal(muted, Map().MusicSource!.Mute);
        Assert.Equal(1f, World.Time.TimeScale);
    }

    [Fact]
    public void The_back_button_leads_to_the_shop()
    {
        Progress.TutorialStep = 7;
        Load("SelectMap");
        Press(MapKeys.BackToShop);
        Step(1);
        Assert.Equal("Shop", World.Scenes.ActiveScene);
    }

    /// <summary>
    /// Walks the tour in its fixed order: open the stage, pick the unit, start the battle. The
    /// tutorial step is left as the fixture gives it, and the map then creates the hand.
    /// </summary>
    [Fact]
    public void The_tour_hand_leads_from_the_first_stage_through_the_board_into_the_battle()
    {
        Load("SelectMap");
        var map = Map();
        var hand = map.TutorialHand!;
        Assert.Same(map.GameObject, hand.GetComponent<Tutorial>()!.SelectMapController);
        Assert.Same(map.Pages[0].Transform, hand.Transform.Parent);
        Assert.Equal(SelectMapController.TutorialSpot, hand.Transform.LocalPosition);
        // the hand leads: the stage keys wait
        Press(MapKeys.Stage[0]);
        Assert.Null(Board());

        // Nine is a marker value: reading 0 afterwards proves that the tour call wrote the stage.
        BattleState.SelectedStage = 9;
        map.OpenStageForTutorial(0);
        Assert.Equal(0, BattleState.SelectedStage);
        var board = Board()!;
        // Opening the board hands its first unit box and start button to the map, which gives the
        // hand its next two targets.
        Assert.Same(board.UnitBoxes[0].Transform, map.FirstUnitBox);
        Assert.Same(board.StartButton!.Transform, map.StartButton);
        // The hand travels over several frames, so its position is compared only after 40 of them.
        Step(40);
        Assert.Equal(map.FirstUnitBox!.Position, hand.Transform.Position);
        // the board's own controls wait for the hand too (Enter is the hand's own key)
        Press(MapKeys.StartAlt);
        Assert.Equal("SelectMap", World.Scenes.ActiveScene);

        map.PickUnitForTutorial();
        Assert.Equal(new[] { 0, -1, -1, -1 }, Roster.SquadUnitKinds);
        Assert.True(board.UnitTicks[0].ActiveSelf);
        Step(40);
        Assert.Equal(map.StartButton!.Position, hand.Transform.Position);

        map.StartBattleForTutorial();
        Step(1);
        Assert.Equal("GamePlay", World.Scenes.ActiveScene);
    }

    /// <summary>
    /// Loading the map at step 6 ends the tour by itself. Only the fourth slot is cleared, and the
    /// gap in the third stays as it was: { 0, 1, -1, 2 } becomes { 0, 1, -1, -1 }.
    /// </summary>
    [Fact]
    public void Back_from_the_lent_unit_lesson_the_tour_ends_and_the_fourth_slot_is_emptied()
    {
        Progress.TutorialStep = 6;
        Roster.OpenSquadSlots = 4;
        Roster.SquadUnitKinds = new[] { 0, 1, -1, 2 };
        Load("SelectMap");
        Assert.Equal(7, Progress.TutorialStep);
        Assert.Equal(new[] { 0, 1, -1, -1 }, Roster.SquadUnitKinds);
        Assert.Null(Map().TutorialHand);
    }
}
