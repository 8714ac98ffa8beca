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

    private static string[] Numbers(GameObject page) =>
        page.GetComponent<MapController>()!.stages.Select(s => s.textMeshStage!.text).ToArray();

    [Theory]
    [InlineData(0, 0, 1, "1", false, false)]
    [InlineData(14, 0, 15, "1", false, false)]
    [InlineData(15, 1, 1, "16", true, false)]
    [InlineData(37, 2, 8, "31", true, false)]
    // the last stage won: the map stays on the last page, all of it unlocked, nothing beyond
    [InlineData(90, 5, 15, "76", true, false)]
    public void The_map_opens_on_the_page_of_the_furthest_stage(int keyStage, int page, int buttons, string first, bool back, bool next)
    {
        GameManager.key_stage = keyStage;
        GameManager.Tutorial = 7;
        Load("SelectMap");
        var map = Map();
        Assert.Equal((page, page), (map.idMap, map.crridMap));
        for (int p = 0; p < map.Map.Count; p++)
        {
            Assert.Equal(p <= page, map.Map[p].activeSelf);
            if (p <= page) Assert.Equal(p == page ? Vector3.Zero : new Vector3(15, 0, 0), map.Map[p].transform.position);
        }
        var numbers = Numbers(map.Map[page]);
        Assert.Equal(buttons, numbers.Length);
        Assert.Equal(first, numbers[0]);
        Assert.Equal(15, map.Map[page].GetComponentsInChildren<SpriteRenderer>().Count(r => r.sprite == MapSprites.LockSprite) + buttons);
        Assert.Equal((back, next), (map.BackMap!.activeSelf, map.NextMap!.activeSelf));
        Assert.All(map.Map.Where(m => m.activeSelf).SelectMany(m => m.GetComponent<MapController>()!.stages), s => Assert.InRange(s.idStage, 0, 89));
    }

    [Fact]
    public void Stage_buttons_show_their_marker_and_stars_and_the_total_is_counted()
    {
        GameManager.key_stage = 30;
        GameManager.Tutorial = 7;
        GameManager.star[1] = 2;
        GameManager.star[4] = 3;
        GameManager.star[29] = 1;
        Load("SelectMap");
        Assert.Equal("6", Map().textMeshStars!.text);
        var byIndex = World.FindComponents<StageController>().ToDictionary(s => s.idStage);
        Assert.Equal(31, byIndex.Count);
        string Marker(int s) => (byIndex[s].Boss!.activeSelf, byIndex[s].Khobau!.activeSelf) switch
        {
            (true, false) => "boss", (false, true) => "treasure", (false, false) => "none", _ => "both",
        };
        Assert.Equal(new[] { "treasure", "treasure", "boss", "boss", "none", "none" }, new[] { 4, 9, 14, 29, 0, 13 }.Select(Marker));
        Assert.Equal(new[] { "star", "star", "stargray" }, byIndex[1].stars.Select(r => r.sprite));
        Assert.Equal(new[] { "star", "star", "star" }, byIndex[4].stars.Select(r => r.sprite));
        Assert.Equal(new[] { "stargray", "stargray", "stargray" }, byIndex[0].stars.Select(r => r.sprite));
        Assert.Equal("5", byIndex[4].textMeshStage!.text);
    }

    [Fact]
    public void Arrows_and_their_keys_turn_the_pages_and_only_the_page_in_view_answers_stage_keys()
    {
        GameManager.key_stage = 37;
        GameManager.Tutorial = 7;
        Load("SelectMap");
        var map = Map();
        Press(MapKeys.BackPage);
        Assert.Equal(1, map.idMap);
        Assert.Equal((true, true), (map.BackMap!.activeSelf, map.NextMap!.activeSelf));
        Assert.Equal(new[] { new Vector3(15, 0, 0), Vector3.Zero, new Vector3(15, 0, 0) }, map.Map.Take(3).Select(m => m.transform.position));
        map.OnclickbackMap();
        Assert.Equal(0, map.idMap);
        Assert.Equal((false, true), (map.BackMap.activeSelf, map.NextMap.activeSelf));
        map.OnclickNextMap();
        map.OnclickNextMap();
        map.OnclickNextMap();
        Assert.Equal(2, map.idMap);
        Assert.False(map.NextMap.activeSelf);

        Press(MapKeys.Stage[2]);
        Step(1);
        Assert.Equal(32, GameManager.stage);
        Assert.Single(World.FindComponents<SelectUnitController>(), b => b.IsAlive());
    }

    [Fact]
    public void Enter_opens_the_stage_to_play_next_and_does_not_also_start_it()
    {
        GameManager.key_stage = 37;
        GameManager.Tutorial = 7;
        Load("SelectMap");
        Press(MapKeys.NextStage);
        Step(2);
        Assert.Equal(37, GameManager.stage);
        Assert.NotNull(Board());
        Assert.Equal("SelectMap", World.Scenes.ActiveScene);
    }

    [Fact]
    public void A_tap_on_a_stage_remembers_it_and_opens_the_squad_board()
    {
        GameManager.key_stage = 5;
        GameManager.Tutorial = 7;
        Load("SelectMap");
        var stage = World.FindComponents<StageController>().Single(s => s.idStage == 3);
        Tap(stage.transform.position);
        Assert.Equal(3, GameManager.stage);
        Assert.NotNull(Board());
        // the board covers the map: a second tap on the map reaches nothing under it
        var other = World.FindComponents<StageController>().Single(s => s.idStage == 5);
        Tap(other.transform.position);
        Assert.Equal(3, GameManager.stage);
        Assert.Single(World.FindComponents<SelectUnitController>(), b => b.IsAlive());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_map_music_follows_the_sound_switch_and_time_runs_again(int keySound, bool muted)
    {
        GameManager.key_sound = keySound;
        World.Time.timeScale = 0f;
        Load("SelectMap");
        Assert.Equal(muted, Map().AudioSelectMap!.mute);
        Assert.Equal(1f, World.Time.timeScale);
    }

    [Fact]
    public void The_back_button_leads_to_the_shop()
    {
        GameManager.Tutorial = 7;
        Load("SelectMap");
        Press(MapKeys.BackToShop);
        Step(1);
        Assert.Equal("Shop", World.Scenes.ActiveScene);
    }

    [Fact]
    public void The_tour_hand_leads_from_the_first_stage_through_the_board_into_the_battle()
    {
        Load("SelectMap");
        var map = Map();
        var hand = map.tuto!;
        Assert.Same(map.gameObject, hand.GetComponent<Tutorial>()!.SelectMapController);
        Assert.Same(map.Map[0].transform, hand.transform.parent);
        Assert.Equal(SelectMapController.TutorialSpot, hand.transform.localPosition);
        // the hand leads: the stage keys wait
        Press(MapKeys.Stage[0]);
        Assert.Null(Board());

        GameManager.stage = 9;
        map.OnclickStageTutorial(0);
        Assert.Equal(0, GameManager.stage);
        var board = Board()!;
        Assert.Same(board.boxUnit[0].transform, map.posUnit1);
        Assert.Same(board.btnstart!.transform, map.posStart);
        Step(40);
        Assert.Equal(map.posUnit1!.position, hand.transform.position);
        // the board's own controls wait for the hand too
        Press(MapKeys.Start);
        Assert.Equal("SelectMap", World.Scenes.ActiveScene);

        map.OnclickUnit();
        Assert.Equal(new[] { 0, -1, -1, -1 }, GameManager.unitListBattle);
        Assert.True(board.imageTick[0].activeSelf);
        Step(40);
        Assert.Equal(map.posStart!.position, hand.transform.position);

        map.OnclickStartTutorial();
        Step(1);
        Assert.Equal("GamePlay", World.Scenes.ActiveScene);
    }

    [Fact]
    public void Back_from_the_lent_unit_lesson_the_tour_ends_and_the_fourth_slot_is_emptied()
    {
        GameManager.Tutorial = 6;
        GameManager.totalUnitBattle = 4;
        GameManager.unitListBattle = new[] { 0, 1, -1, 2 };
        Load("SelectMap");
        Assert.Equal(7, GameManager.Tutorial);
        Assert.Equal(new[] { 0, 1, -1, -1 }, GameManager.unitListBattle);
        Assert.Null(Map().tuto);
    }
}
