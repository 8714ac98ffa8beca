using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Daily;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public class DailyCalendarTests : BoardTest
{
    [Fact]
    public void Each_new_day_unlocks_the_next_reward_and_the_same_day_unlocks_nothing()
    {
        Assert.Equal(0, DailyCalendar.UnlockOn(40));
        Assert.Equal(-1, DailyCalendar.UnlockOn(40));
        Assert.Equal(1, DailyCalendar.UnlockOn(41));
        Assert.Equal(2, DailyCalendar.UnlockOn(300));
        Assert.Equal(new[] { 0, 0, 0, -1, -1, -1, -1, -1, -1, -1 }, Progress.DailyRewardStates);
        Assert.Equal(300, Progress.LastDailyRewardDay);
    }

    [Fact]
    public void The_same_day_of_the_year_a_year_later_unlocks_nothing()
    {
        SetDate(new DateTime(2026, 5, 1));
        DailyCalendar.UnlockToday();
        SetDate(new DateTime(2027, 5, 1));
        Assert.Equal(-1, DailyCalendar.UnlockToday());
        Assert.Equal(new DateTime(2026, 5, 1).DayOfYear, Progress.LastDailyRewardDay);
        Assert.Equal(1, Progress.DailyRewardStates.Count(v => v == DailyCalendar.Claimable));
    }

    [Fact]
    public void A_claimed_day_stays_claimed_and_the_calendar_never_starts_over()
    {
        Progress.DailyRewardStates[0] = DailyCalendar.Claimed;
        Assert.Equal(1, DailyCalendar.UnlockOn(2));
        Array.Fill(Progress.DailyRewardStates, DailyCalendar.Claimed);
        Assert.False(DailyCalendar.AnyLeft());
        Assert.Equal(-1, DailyCalendar.UnlockOn(3));
        Assert.All(Progress.DailyRewardStates, v => Assert.Equal(DailyCalendar.Claimed, v));
        Assert.Equal(3, Progress.LastDailyRewardDay);
    }

    [Theory]
    [InlineData(new[] { -1, -1, -1, -1, -1, -1, -1, -1, -1, -1 }, true)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 0 }, true)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, -1 }, true)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, false)]
    public void Something_is_left_while_a_day_is_locked_or_unclaimed(int[] days, bool left)
    {
        Progress.DailyRewardStates = days;
        Assert.Equal(left, DailyCalendar.AnyLeft());
    }

    [Fact]
    public void The_board_opened_by_the_hub_shows_a_day_unlocked_just_before_its_set_up()
    {
        var board = DailyCalendar.OpenBoard().GetComponent<DailyRewardController>()!;
        Assert.Equal(-2f, board.Transform.Position.Z);
        DailyCalendar.UnlockToday();
        Step();
        Assert.True(board.ClaimButtons[0].ActiveSelf);
        Assert.False(board.ClaimButtons[1].ActiveSelf);
    }

    [Fact]
    public void Before_the_tour_reaches_the_calendar_the_hub_neither_opens_nor_unlocks_it()
    {
        Progress.TutorialStep = 4;
        Assert.Null(DailyCalendar.RunAtHubSetUp());
        Assert.Equal((0, 0), (Progress.LastDailyRewardDay, Progress.DailyRewardChecks));
        Assert.All(Progress.DailyRewardStates, v => Assert.Equal(DailyCalendar.Locked, v));
    }

    [Fact]
    public void The_hub_opens_the_board_once_a_run_and_unlocks_one_day_per_day()
    {
        Progress.TutorialStep = 7;
        var first = DailyCalendar.RunAtHubSetUp();
        Assert.NotNull(first);
        Assert.Null(DailyCalendar.RunAtHubSetUp()); // same day, same run
        SetDate(Device.LocalNow.AddDays(1));
        Assert.Null(DailyCalendar.RunAtHubSetUp());
        Assert.Equal(new[] { 0, 0, -1 }, Progress.DailyRewardStates.Take(3));

        Progress.DailyRewardChecks = 0; // the application starts again
        Assert.NotNull(DailyCalendar.RunAtHubSetUp());
        Array.Fill(Progress.DailyRewardStates, DailyCalendar.Claimed);
        Progress.DailyRewardChecks = 0;
        Assert.Null(DailyCalendar.RunAtHubSetUp());
    }
}
