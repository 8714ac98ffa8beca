/*
 * Checks the mission rules and the rows that show them: how counters are filled from the saved
 * state, when a mission is ready, what a row draws and what a claim pays. Tests write progress
 * straight into the shared Progress state, then ask Missions directly or open the board and work
 * on one row. Progress is set before the board opens, because the board reads it then.
 */
using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Missions;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public class MissionTests : BoardTest
{
    [Fact]
    public void The_derived_counters_copy_hero_levels_stage_barracks_and_stars()
    {
        Missions.RefreshDerivedCounters();
        Assert.Equal(new[] { 1, 0, 0 }, Progress.MissionProgress.Take(3));

        Roster.HeroLevels = new[] { 4, 10, 2 };
        Progress.HighestUnlockedStage = 31;
        Roster.TowerLevels[0] = 5;
        // Stars add up over the stages: 3 on the first and 2 on the last give 5, which all five
        // star missions from 20 on receive.
        Progress.StageStars[0] = 3;
        Progress.StageStars[89] = 2;
        Progress.MissionProgress[11] = 77; // counted in battle, left alone
        Missions.RefreshDerivedCounters();
        var p = Progress.MissionProgress;
        Assert.Equal(new[] { 4, 10, 2, 31, 31, 31, 31, 31 }, p.Take(8));
        Assert.Equal(5, p[18]);
        Assert.Equal(new[] { 5, 5, 5, 5, 5 }, p.Skip(20));
        Assert.Equal(77, p[11]);
        // Ready means the counter has reached its goal: 10 of 10, 31 of 15, 31 of 30 and 5 of 5.
        // Mission 5 stays out with 31 of 45, and mission 11 with 77 of 500.
        Assert.Equal(new[] { 1, 3, 4, 18 }, Enumerable.Range(0, 25).Where(Missions.IsReady));
    }

    /// <summary>
    /// The kill missions 11 to 15 share the count of 600, which passes the first goal of 500 but
    /// not the next of 1000. Once the first is claimed it no longer counts as ready, so none is
    /// left.
    /// </summary>
    [Fact]
    public void Six_hundred_kills_make_only_the_first_kill_mission_ready_until_it_is_claimed()
    {
        for (int m = 11; m <= 15; m++) Progress.MissionProgress[m] = 600;
        Assert.Equal(11, Missions.FirstReady());
        Assert.Equal(new[] { true, false, false, false, false }, Enumerable.Range(11, 5).Select(Missions.IsReady));
        Progress.MissionRewardsTaken[11] = 1;
        Assert.False(Missions.AnyReady());
    }

    [Fact]
    public void Every_row_of_the_board_carries_its_mission_goal_and_a_reward()
    {
        // Rows scrolled out of view are inactive, so they must be asked for explicitly to get all
        // 25.
        var rows = Open(Missions.BoardPath).GetComponentsInChildren<MissionRow>(includeInactive: true);
        Assert.Equal(Enumerable.Range(0, 25), rows.Select(r => r.Mission));
        Assert.Equal(Missions.Goals, rows.Select(r => r.Goal));
        Assert.All(rows, r => Assert.True(r.Reward > 0));
        Assert.Equal(new[] { 10, 10, 10, 15, 30, 45, 60, 75, 100, 500, 1000, 500, 1000, 5000, 10000, 40000, 8, 10, 5, 12, 15, 45, 100, 180, 270 }, Missions.Goals);
    }

    /// <summary>
    /// Opens a new board on each call and picks the row by its mission number, even when it is out
    /// of view.
    /// </summary>
    private MissionRow Row(int m) =>
        Open(Missions.BoardPath).GetComponentsInChildren<MissionRow>(includeInactive: true).Single(r => r.Mission == m);

    /// <summary>
    /// The bar fills to counter over goal, capped at 1: 250 of 500 gives 0.5, and 520 still gives 1
    /// while the text keeps the raw 520. A claimed row shows a full bar and its mark whatever the
    /// counter says, even at 100 of 500.
    /// </summary>
    [Theory]
    [InlineData(11, 250, 0, 0.5f, false, false, "250", "/500")]
    [InlineData(11, 520, 0, 1f, true, false, "520", "/500")]
    [InlineData(16, 8, 0, 1f, true, false, "8", "/8")]
    [InlineData(16, 0, 0, 0f, false, false, "0", "/8")]
    [InlineData(11, 700, 1, 1f, false, true, "700", "/500")]
    [InlineData(11, 100, 1, 1f, false, true, "100", "/500")]
    public void A_row_shows_its_raw_counter_its_bar_and_claim_or_mark(int m, int counter, int claimed, float bar, bool button, bool mark, string count, string max)
    {
        Progress.MissionProgress[m] = counter;
        Progress.MissionRewardsTaken[m] = claimed;
        var row = Row(m);
        row.Refresh();
        // The bar is drawn by sliding its clip rectangle left by the missing share, so half full
        // puts X at -0.5 and full at 0.
        Assert.Equal(bar - 1f, row.ProgressBar!.ClipRect.X, 3);
        Assert.Equal((button, mark), (row.ClaimButton!.ActiveSelf, row.ClaimedMark!.ActiveSelf));
        Assert.Equal((count, max), (row.ProgressText!.Text, row.GoalText!.Text));
        Assert.Equal("+" + row.Reward, row.RewardText!.Text);
        Assert.Equal(Missions.NamesEnglish[m], row.NameText!.Text);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(11, false)]
    [InlineData(15, true)]
    [InlineData(0, true)]
    public void Claiming_pays_the_row_reward_once_in_its_currency(int m, bool gems)
    {
        Progress.MissionProgress[m] = Missions.Goals[m];
        var row = Row(m);
        // Currency 0 is coins; the other value is gems.
        Assert.Equal(gems ? 1 : 0, row.RewardCurrency == 0 ? 0 : 1);
        Assert.Equal(gems ? "diamon" : "coin", row.RewardCurrencySprite!.Sprite);
        row.OnClaimClicked();
        // The second tap must change nothing: the taken count stays at 1 and the reward is added
        // once to the starting 10000 coins or 100 gems.
        row.OnClaimClicked();
        Assert.Equal(1, Progress.MissionRewardsTaken[m]);
        Assert.Equal(10000 + (gems ? 0 : row.Reward), Wallet.Coins);
        Assert.Equal(100 + (gems ? row.Reward : 0), Wallet.Gems);
        Assert.True(row.ClaimedMark!.ActiveSelf);
        Assert.False(row.ClaimButton!.ActiveSelf);
        Assert.False(Missions.AnyReady());
    }

    [Fact]
    public void Rows_show_names_in_Vietnamese_on_a_Vietnamese_device()
    {
        // The language is set before the row is opened and refreshed, since the name is chosen
        // from it.
        Device.Language = "vi";
        var row = Row(16);
        row.Refresh();
        Assert.Equal("Sử dụng 8 bình máu", row.NameText!.Text);
        Assert.Equal("/8", row.GoalText!.Text);
    }

    [Theory]
    [InlineData(0, int.MaxValue - 1, int.MaxValue)]  // paid in gems
    [InlineData(3, int.MaxValue, int.MaxValue - 1)]  // paid in coins
    public void A_reward_claimed_near_the_top_stops_at_the_largest_number(int m, int coins, int gems)
    {
        // Both balances start one below the largest int, so a reward above 1 would wrap to a
        // negative number if added plainly. The paid balance must stop at the maximum and the
        // other keep its value.
        Progress.MissionProgress[m] = Missions.Goals[m];
        (Wallet.Coins, Wallet.Gems) = (int.MaxValue - 1, int.MaxValue - 1);
        Row(m).OnClaimClicked();
        Assert.Equal((coins, gems), (Wallet.Coins, Wallet.Gems));
    }
}
