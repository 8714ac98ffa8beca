using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Missions;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Shop;

public class MissionListTests : BoardTest
{
    private ScrollList _list = null!;

    private void OpenList() => _list = Open(Missions.BoardPath).GetComponent<ScrollList>()!;

    private int[] InView() => _list.Rows.Select((r, i) => (r, i)).Where(x => x.r.GameObject.ActiveSelf).Select(x => x.i).ToArray();

    [Fact]
    public void The_wheel_and_the_arrow_keys_scroll_a_row_at_a_time_within_the_list()
    {
        OpenList();
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, InView());
        World.Input.Scroll(-1f);
        Step();
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, InView());
        Press(Key.Down);
        Press(Key.Down);
        Assert.Equal(3, _list.First);
        World.Input.Scroll(2f);
        Step();
        Assert.Equal(1, _list.First);
        Press(Key.End);
        Assert.Equal(new[] { 20, 21, 22, 23, 24 }, InView());
        Press(Key.Down);
        Assert.Equal(20, _list.First);
        Press(Key.Home);
        Press(Key.Up);
        Assert.Equal(0, _list.First);
    }

    [Fact]
    public void A_row_refreshes_when_it_scrolls_into_view()
    {
        OpenList();
        Progress.MissionProgress[24] = 300;
        Press(Key.End);
        var row = _list.Rows[24].GameObject.GetComponent<MissionRow>()!;
        Assert.Equal("300", row.ProgressText!.Text);
        Assert.True(row.ClaimButton!.ActiveSelf);
    }

    [Fact]
    public void The_number_keys_claim_the_row_in_that_place_of_the_view()
    {
        Progress.MissionProgress[1] = 10;
        Progress.MissionProgress[5] = 45;
        OpenList();
        Assert.Equal(1, _list.First);
        Press(Key.Digit2); // row 2 is not ready: nothing happens
        Press(Key.Digit1);
        Assert.Equal(1, Progress.MissionRewardsTaken[1]);
        Press(Key.Down);
        Press(Key.Down);
        Assert.Equal("3", _list.RowButtons[5].keyLabel.Text);
        Press(Key.Digit3);
        Assert.Equal(1, Progress.MissionRewardsTaken[5]);
        Assert.Equal(new[] { 0, 0 }, new[] { Progress.MissionRewardsTaken[2], Progress.MissionRewardsTaken[4] });
        Assert.Equal(100 + 50 + Missions.Rewards[5].amount, Wallet.Gems);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(7, 7)]
    [InlineData(23, 20)]
    public void The_board_opens_on_the_first_mission_ready_to_claim(int ready, int first)
    {
        if (ready >= 0) Progress.MissionProgress[ready] = Missions.Goals[ready];
        OpenList();
        Assert.Equal(first, _list.First);
        if (ready >= 0) Assert.True(_list.Rows[ready].GameObject.ActiveSelf);
    }

    [Fact]
    public void Escape_closes_the_board()
    {
        OpenList();
        Press(Key.Escape);
        Step(20);
        Assert.False(_list.GameObject.IsAlive());
    }
}
