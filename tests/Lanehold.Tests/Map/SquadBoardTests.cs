using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Map;
using Lanehold.Game.State;

namespace Lanehold.Tests.Map;

public class SquadBoardTests : MapFixture
{
    private SelectUnitController Open(int stage = 0)
    {
        GameManager.stage = stage;
        var board = Resources.Load(SelectMapController.BoardTemplate).Instantiate(Vector3.Zero).GetComponent<SelectUnitController>()!;
        Step(40);
        return board;
    }

    private static void OwnAll() => GameManager.levelUnit = new[] { 1, 1, 1, 1, 1, 1, 1 };

    private static bool[] Ticks(SelectUnitController b) => b.imageTick.Select(t => t.activeSelf).ToArray();

    [Fact]
    public void Picks_fill_the_first_free_slot_a_second_tap_unpicks_and_a_full_squad_moves_only_the_highlight()
    {
        OwnAll();
        var b = Open();
        b.CheckSelectUnit(0);
        b.CheckSelectUnit(1);
        Assert.Equal(new[] { 0, 1, -1, -1 }, GameManager.unitListBattle);
        b.CheckSelectUnit(2);
        Assert.Equal(new[] { 0, 1, -1, -1 }, GameManager.unitListBattle);
        Assert.Equal(b.boxUnit[2].transform.localPosition, b.imageSelectUnit!.localPosition);
        Assert.Equal(new[] { true, true, false, false, false, false, false }, Ticks(b));
        Assert.Equal(("2", "/2"), (b.textMeshpickUnit!.text, b.textMeshmaxUnit!.text));

        b.CheckSelectUnit(0);
        Assert.Equal(new[] { -1, 1, -1, -1 }, GameManager.unitListBattle);
        Assert.Equal("1", b.textMeshpickUnit.text);
        b.CheckSelectUnit(5);
        Assert.Equal(new[] { 5, 1, -1, -1 }, GameManager.unitListBattle);
        Assert.Equal(new[] { false, true, false, false, false, true, false }, Ticks(b));
    }

    [Fact]
    public void A_kind_held_twice_by_an_old_save_leaves_every_slot_when_unpicked()
    {
        OwnAll();
        GameManager.totalUnitBattle = 3;
        GameManager.unitListBattle = new[] { 2, 2, -1, -1 };
        var b = Open();
        b.CheckSelectUnit(2);
        Assert.Equal(new[] { -1, -1, -1, -1 }, GameManager.unitListBattle);
        Assert.False(b.imageTick[2].activeSelf);
        Assert.Equal("0", b.textMeshpickUnit!.text);
    }

    [Fact]
    public void Slots_beyond_the_bought_ones_are_never_filled_nor_counted()
    {
        OwnAll();
        GameManager.unitListBattle = new[] { -1, -1, 4, -1 };
        var b = Open();
        Assert.Equal("0", b.textMeshpickUnit!.text);
        Assert.False(b.imageTick[4].activeSelf);
        b.CheckSelectUnit(4);
        Assert.Equal(new[] { 4, -1, 4, -1 }, GameManager.unitListBattle);
        Assert.Equal(new[] { false, false, true, true }, b.slotLocks.Select(l => l.activeSelf));
    }

    [Theory]
    [InlineData(100, 2, 3, 0)]
    [InlineData(250, 3, 4, 150)]
    [InlineData(99, 2, 2, 99)]
    public void Buying_a_slot_costs_100_gems_and_too_few_gems_change_nothing(int gems, int slots, int slotsAfter, int gemsAfter)
    {
        GameManager.totalGem = gems;
        GameManager.totalUnitBattle = slots;
        var b = Open();
        b.OnclickAdd();
        Assert.True(b.UIQuestion!.activeSelf);
        b.OnclickOK();
        Assert.False(b.UIQuestion.activeSelf);
        Assert.Equal((slotsAfter, gemsAfter), (GameManager.totalUnitBattle, GameManager.totalGem));
        Assert.Equal("/" + slotsAfter, b.textMeshmaxUnit!.text);
        Assert.Equal(slotsAfter < 4, b.btnAdd!.activeSelf);
    }

    [Fact]
    public void The_question_takes_the_keys_while_it_is_open()
    {
        GameManager.totalGem = 300;
        var b = Open();
        Press(MapKeys.BuySlot);
        Assert.True(b.UIQuestion!.activeSelf);
        Press(MapKeys.Yes);
        Step(1);
        Assert.Equal((3, 200), (GameManager.totalUnitBattle, GameManager.totalGem));
        Assert.Equal("", World.Scenes.ActiveScene);
        Press(MapKeys.BuySlot);
        Press(MapKeys.No);
        Assert.False(b.UIQuestion.activeSelf);
        Assert.Equal(3, GameManager.totalUnitBattle);
        Assert.True(b.IsAlive());
    }

    [Fact]
    public void A_kind_not_owned_shows_its_lock_and_cannot_be_touched()
    {
        var b = Open();
        Assert.Equal(new[] { false, true, true, true, true, true, true }, b.imageLock.Select(l => l.activeSelf));
        Tap(b.boxUnit[3].transform.position);
        Press(MapKeys.Unit[3]);
        Assert.Equal(new[] { -1, -1, -1, -1 }, GameManager.unitListBattle);
        Tap(b.boxUnit[0].transform.position);
        Assert.Equal(new[] { 0, -1, -1, -1 }, GameManager.unitListBattle);
        Press(MapKeys.Unit[0]);
        Assert.Equal(new[] { -1, -1, -1, -1 }, GameManager.unitListBattle);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    [InlineData(63)]
    public void The_enemy_preview_shows_each_entry_of_the_stage_list_in_a_row(int stage)
    {
        var b = Open(stage);
        var icons = b.pointInstanceEnemyStage!.children;
        var kinds = GameManager.DataEnemy[stage];
        Assert.Equal(kinds.Select(k => "EnemyIcon" + k), icons.Select(t => t.gameObject.name));
        Assert.Equal(kinds.Select((_, i) => new Vector3(i * 1.5f - 3f, -0.9f, 0f)), icons.Select(t => t.localPosition));
    }

    [Fact]
    public void The_enemy_preview_waits_for_the_board_to_open()
    {
        GameManager.stage = 4;
        var b = Resources.Load(SelectMapController.BoardTemplate).Instantiate(Vector3.Zero).GetComponent<SelectUnitController>()!;
        Step(20);
        Assert.Empty(b.pointInstanceEnemyStage!.children);
        Assert.InRange(b.board!.localScale.X, 0.1f, 0.99f);
        Step(20);
        Assert.Equal(4, b.pointInstanceEnemyStage.childCount);
        Assert.Equal(1f, b.board.localScale.X, 3);
    }

    [Fact]
    public void The_tabs_show_one_panel_at_a_time()
    {
        var b = Open();
        Assert.Equal((true, false), (b.stEnemyAndUnit[0].activeSelf, b.stEnemyAndUnit[1].activeSelf));
        Press(MapKeys.EnemiesTab);
        Assert.Equal((false, true), (b.stEnemyAndUnit[0].activeSelf, b.stEnemyAndUnit[1].activeSelf));
        Assert.Equal((false, true, true, false), (b.btnON[0].activeSelf, b.btnON[1].activeSelf, b.btnOFF[0].activeSelf, b.btnOFF[1].activeSelf));
        Press(MapKeys.UnitsTab);
        Assert.Equal((true, false), (b.stEnemyAndUnit[0].activeSelf, b.stEnemyAndUnit[1].activeSelf));
    }

    [Fact]
    public void Close_shrinks_the_board_away_and_start_fights_the_stage()
    {
        var b = Open();
        Press(MapKeys.Close);
        Step(10);
        Assert.True(b.IsAlive());
        Step(10);
        Assert.False(b.IsAlive());

        Open(7);
        Press(MapKeys.Start);
        Step(1);
        Assert.Equal("GamePlay", World.Scenes.ActiveScene);
        Assert.Equal(7, GameManager.stage);
    }

    [Fact]
    public void The_question_is_asked_in_the_player_language()
    {
        Platform.Device = new Platform.FixedDevice("vi", DateTime.Now);
        Assert.Equal("Bạn muốn dùng 100 ngọc để có thể gọi thêm một đồng đội ?", Open().textMeshQuestion!.text);
        Platform.Device = new Platform.FixedDevice("en", DateTime.Now);
        Assert.Equal("Do you want use 100 diamons to buy 1 slot unit ?", Open().textMeshQuestion!.text);
    }
}
