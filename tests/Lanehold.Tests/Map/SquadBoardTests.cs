/*
 * Exercises the board on which a squad is picked, a slot is bought and a stage is started. The
 * tests set the static roster, wallet and selected stage, open the board, and then act by method
 * call, key or tap. Squad entries are unit kinds counted from 0, with -1 for an empty slot, and
 * the number of open slots limits how many entries take part. Results are checked twice over: in
 * the static state that the battle will use, and in the ticks, counts and locks that the player
 * sees.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Map;
using Lanehold.Game.State;

namespace Lanehold.Tests.Map;

public class SquadBoardTests : MapFixture
{
    /// <summary>
    /// The stage is written before the board exists, because the enemy preview is built from it.
    /// The 39 frames let the opening animation finish, so the tests start from a settled board.
    /// </summary>
    private SquadBoardController Open(int stage = 0)
    {
        BattleState.SelectedStage = stage;
        var board = Open<SquadBoardController>(SelectMapController.BoardTemplate);
        Step(39); // popped open
        return board;
    }

    /// <summary>
    /// The array index is the unit kind, and level 1 is enough to own it. Without this call only
    /// kind 0 is unlocked.
    /// </summary>
    private static void OwnAll() => Roster.UnitLevels = new[] { 1, 1, 1, 1, 1, 1, 1 };

    /// <summary>
    /// The result is indexed by unit kind, not by squad slot.
    /// </summary>
    private static bool[] Ticks(SquadBoardController b) => b.UnitTicks.Select(t => t.ActiveSelf).ToArray();

    /// <summary>
    /// Two slots are open here, so the squad is full after kinds 0 and 1.
    /// </summary>
    [Fact]
    public void Picks_fill_the_first_free_slot_a_second_tap_unpicks_and_a_full_squad_moves_only_the_highlight()
    {
        OwnAll();
        var b = Open();
        b.TogglePick(0);
        b.TogglePick(1);
        Assert.Equal(new[] { 0, 1, -1, -1 }, Roster.SquadUnitKinds);
        // With no free slot the squad must stay unchanged, yet the selection frame still moves to
        // the tapped box.
        b.TogglePick(2);
        Assert.Equal(new[] { 0, 1, -1, -1 }, Roster.SquadUnitKinds);
        Assert.Equal(b.UnitBoxes[2].Transform.LocalPosition, b.SelectionFrame!.LocalPosition);
        Assert.Equal(new[] { true, true, false, false, false, false, false }, Ticks(b));
        Assert.Equal(("2", "/2"), (b.PickedCountText!.Text, b.SlotCountText!.Text));

        // an unpicked slot closes up: what is left moves to the front, a new pick goes behind it
        b.TogglePick(0);
        Assert.Equal(new[] { 1, -1, -1, -1 }, Roster.SquadUnitKinds);
        Assert.Equal("1", b.PickedCountText.Text);
        // Icons follow the slots: after closing up, slot 0 shows kind 1 and the icon of the
        // emptied slot 1 is hidden.
        Assert.Equal(new[] { true, false }, b.SlotIcons.Take(2).Select(i => i.GameObject.ActiveSelf));
        b.TogglePick(5);
        Assert.Equal(new[] { 1, 5, -1, -1 }, Roster.SquadUnitKinds);
        Assert.Equal(new[] { false, true, false, false, false, true, false }, Ticks(b));
    }

    [Fact]
    public void A_kind_held_twice_by_an_old_save_leaves_every_slot_when_unpicked()
    {
        OwnAll();
        Roster.OpenSquadSlots = 3;
        // Kind 2 sits in both of the first two slots. Removing only the first match would leave {
        // 2, -1, -1, -1 } with the tick still on.
        Roster.SquadUnitKinds = new[] { 2, 2, -1, -1 };
        var b = Open();
        b.TogglePick(2);
        Assert.Equal(new[] { -1, -1, -1, -1 }, Roster.SquadUnitKinds);
        Assert.False(b.UnitTicks[2].ActiveSelf);
        Assert.Equal("0", b.PickedCountText!.Text);
    }

    [Fact]
    public void Slots_beyond_the_bought_ones_are_never_filled_nor_counted()
    {
        OwnAll();
        // Kind 4 sits in the third slot while only two are open, so the board treats it as not
        // picked: no tick, and a count of 0.
        Roster.SquadUnitKinds = new[] { -1, -1, 4, -1 };
        var b = Open();
        Assert.Equal("0", b.PickedCountText!.Text);
        Assert.False(b.UnitTicks[4].ActiveSelf);
        b.TogglePick(4);
        // The tap therefore picks kind 4 into the first slot instead of unpicking it, and the
        // entry in the closed slot is left alone.
        Assert.Equal(new[] { 4, -1, 4, -1 }, Roster.SquadUnitKinds);
        Assert.Equal(new[] { false, false, true, true }, b.SlotLocks.Select(l => l.ActiveSelf));
    }

    /// <summary>
    /// The rows cover an exact payment (100 - 100 = 0), a payment with change (250 - 100 = 150),
    /// one gem too few, and a full set of four slots, where even 250 gems buy nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 3, 0)]
    [InlineData(250, 3, 4, 150)]
    [InlineData(99, 2, 2, 99)]
    [InlineData(250, 4, 4, 250)]
    public void Buying_a_slot_costs_100_gems_and_too_few_gems_change_nothing(int gems, int slots, int slotsAfter, int gemsAfter)
    {
        Wallet.Gems = gems;
        Roster.OpenSquadSlots = slots;
        var b = Open();
        b.OnBuySlotClicked();
        Assert.True(b.BuySlotQuestion!.ActiveSelf);
        b.OnBuySlotConfirmed();
        // The question closes whether or not the purchase went through.
        Assert.False(b.BuySlotQuestion.ActiveSelf);
        Assert.Equal((slotsAfter, gemsAfter), (Roster.OpenSquadSlots, Wallet.Gems));
        Assert.Equal("/" + slotsAfter, b.SlotCountText!.Text);
        // With four slots there is nothing left to buy, so the button goes away.
        Assert.Equal(slotsAfter < 4, b.BuySlotButton!.ActiveSelf);
    }

    [Fact]
    public void The_question_takes_the_keys_while_it_is_open()
    {
        Wallet.Gems = 300;
        var b = Open();
        Press(MapKeys.BuySlot);
        Assert.True(b.BuySlotQuestion!.ActiveSelf);
        Press(MapKeys.Yes);
        Step(1);
        // One purchase from the opening state: 300 - 100 = 200 gems and 2 + 1 = 3 slots.
        Assert.Equal((3, 200), (Roster.OpenSquadSlots, Wallet.Gems));
        Assert.Equal("", World.Scenes.ActiveScene);
        Press(MapKeys.BuySlot);
        Press(MapKeys.No);
        Assert.False(b.BuySlotQuestion.ActiveSelf);
        Assert.Equal(3, Roster.OpenSquadSlots);
        // The No key closes the question alone; the board behind it stays.
        Assert.True(b.IsAlive());
    }

    [Fact]
    public void A_kind_not_owned_shows_its_lock_and_cannot_be_touched()
    {
        var b = Open();
        Assert.Equal(new[] { false, true, true, true, true, true, true }, b.UnitLocks.Select(l => l.ActiveSelf));
        // A locked kind is tried by tap and by key, since each is a separate way into the pick.
        // The same two ways are then used on kind 0, where the tap picks and the key unpicks.
        Tap(b.UnitBoxes[3].Transform.Position);
        Press(MapKeys.Unit[3]);
        Assert.Equal(new[] { -1, -1, -1, -1 }, Roster.SquadUnitKinds);
        Tap(b.UnitBoxes[0].Transform.Position);
        Assert.Equal(new[] { 0, -1, -1, -1 }, Roster.SquadUnitKinds);
        Press(MapKeys.Unit[0]);
        Assert.Equal(new[] { -1, -1, -1, -1 }, Roster.SquadUnitKinds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    [InlineData(63)]
    public void The_enemy_preview_shows_each_entry_of_the_stage_list_in_a_row(int stage)
    {
        var b = Open(stage);
        var icons = b.EnemyRow!.Children;
        var kinds = StageTable.EnemyKinds[stage];
        Assert.Equal(kinds.Select(k => "EnemyIcon" + k), icons.Select(t => t.GameObject.Name));
        // Icons stand 1.5 apart starting at x = -3, so the third entry lands on 2 * 1.5 - 3 = 0.
        // The position comes from the place in the list, so a kind listed twice gets two icons.
        Assert.Equal(kinds.Select((_, i) => new Vector3(i * 1.5f - 3f, -0.9f, 0f)), icons.Select(t => t.LocalPosition));
    }

    [Fact]
    public void The_enemy_preview_waits_for_the_board_to_open()
    {
        BattleState.SelectedStage = 4;
        // The board is instantiated directly because the Open helper would run past the half-open
        // state looked at here.
        var b = Resources.Load(SelectMapController.BoardTemplate).Instantiate(Vector3.Zero).GetComponent<SquadBoardController>()!;
        Step(20);
        // After 20 frames the board is still growing and its row is empty; after 40 it has full
        // scale and the stage's four icons.
        Assert.Empty(b.EnemyRow!.Children);
        Assert.InRange(b.Board!.LocalScale.X, 0.1f, 0.99f);
        Step(20);
        Assert.Equal(4, b.EnemyRow.ChildCount);
        Assert.Equal(1f, b.Board.LocalScale.X, 3);
    }

    [Fact]
    public void The_tabs_show_one_panel_at_a_time()
    {
        var b = Open();
        Assert.Equal((true, false), (b.TabPanels[0].ActiveSelf, b.TabPanels[1].ActiveSelf));
        Press(MapKeys.EnemiesTab);
        Assert.Equal((false, true), (b.TabPanels[0].ActiveSelf, b.TabPanels[1].ActiveSelf));
        // Each tab has a lit and an unlit picture, and exactly one of the pair shows. With the
        // enemies tab chosen, the lit one is on for index 1 and the unlit one for index 0.
        Assert.Equal((false, true, true, false), (b.TabsOn[0].ActiveSelf, b.TabsOn[1].ActiveSelf, b.TabsOff[0].ActiveSelf, b.TabsOff[1].ActiveSelf));
        Press(MapKeys.UnitsTab);
        Assert.Equal((true, false), (b.TabPanels[0].ActiveSelf, b.TabPanels[1].ActiveSelf));
    }

    [Fact]
    public void Close_shrinks_the_board_away_and_start_fights_the_stage()
    {
        var b = Open();
        Press(MapKeys.Close);
        // Closing is animated: the board is still alive after 10 frames and destroyed by 20.
        Step(10);
        Assert.True(b.IsAlive());
        Step(10);
        Assert.False(b.IsAlive());

        // The first board is gone, so the start key is tried on a new one, opened for a different
        // stage.
        Open(7);
        Press(MapKeys.Start);
        Step(1);
        Assert.Equal("GamePlay", World.Scenes.ActiveScene);
        Assert.Equal(7, BattleState.SelectedStage);
    }

    [Fact]
    public void The_question_is_asked_in_the_player_language()
    {
        // The device language is set before each Open, and each Open builds a new board, so the
        // question is written in the language of that moment.
        Platform.Device = new Platform.FixedDevice("vi", DateTime.Now);
        Assert.Equal("Bạn muốn dùng 100 ngọc để có thêm một ô quân lính?", Open().QuestionText!.Text);
        Platform.Device = new Platform.FixedDevice("en", DateTime.Now);
        Assert.Equal("Spend 100 gems on one more squad slot?", Open().QuestionText!.Text);
    }
}
