using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Missions;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Shop;

public class MissionListTests : RewardBoardFixture
{
    private ScrollList _list = null!;

    private void OpenList() => _list = Open(Missions.BoardPath).GetComponent<ScrollList>()!;

    private int[] InView() => _list.rows.Select((r, i) => (r, i)).Where(x => x.r.gameObject.activeSelf).Select(x => x.i).ToArray();

    [Fact]
    public void The_wheel_and_the_arrow_keys_scroll_a_row_at_a_time_within_the_list()
    {
        OpenList();
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, InView());
        World.Input.Scroll(-1f);
        Run();
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, InView());
        Tap(Key.Down);
        Tap(Key.Down);
        Assert.Equal(3, _list.first);
        World.Input.Scroll(2f);
        Run();
        Assert.Equal(1, _list.first);
        Tap(Key.End);
        Assert.Equal(new[] { 20, 21, 22, 23, 24 }, InView());
        Tap(Key.Down);
        Assert.Equal(20, _list.first);
        Tap(Key.Home);
        Tap(Key.Up);
        Assert.Equal(0, _list.first);
    }

    [Fact]
    public void A_row_refreshes_when_it_scrolls_into_view()
    {
        OpenList();
        GameManager.progressMision[24] = 300;
        Tap(Key.End);
        var row = _list.rows[24].gameObject.GetComponent<BonusMission>()!;
        Assert.Equal("300", row.texhMeshprogressMission!.text);
        Assert.True(row.buttonReceive!.activeSelf);
    }

    [Fact]
    public void The_number_keys_claim_the_row_in_that_place_of_the_view()
    {
        GameManager.progressMision[1] = 10;
        GameManager.progressMision[5] = 45;
        OpenList();
        Assert.Equal(1, _list.first);
        Tap(Key.Digit2); // row 2 is not ready: nothing happens
        Tap(Key.Digit1);
        Assert.Equal(1, GameManager.receiveMision[1]);
        Tap(Key.Down);
        Tap(Key.Down);
        Assert.Equal("3", _list.rowButtons[5].keyLabel.text);
        Tap(Key.Digit3);
        Assert.Equal(1, GameManager.receiveMision[5]);
        Assert.Equal(new[] { 0, 0 }, new[] { GameManager.receiveMision[2], GameManager.receiveMision[4] });
        Assert.Equal(100 + 50 + Missions.Rewards[5].amount, GameManager.totalGem);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(7, 7)]
    [InlineData(23, 20)]
    public void The_board_opens_on_the_first_mission_ready_to_claim(int ready, int first)
    {
        if (ready >= 0) GameManager.progressMision[ready] = Missions.Goals[ready];
        OpenList();
        Assert.Equal(first, _list.first);
        if (ready >= 0) Assert.True(_list.rows[ready].gameObject.activeSelf);
    }

    [Fact]
    public void Escape_closes_the_board()
    {
        OpenList();
        Tap(Key.Escape);
        Run(20);
        Assert.False(_list.gameObject.IsAlive());
    }
}
