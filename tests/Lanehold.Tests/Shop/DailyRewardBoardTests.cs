/*
 * Opens the daily reward board, claims days on it and checks what it shows, pays and records. Most
 * tests write ten day states into Progress first (-1 locked, 0 claimable, 1 claimed), then claim
 * through OnClaimClicked or a number key and read Wallet, Roster and the receipts. Days are
 * counted from 0 in the code and from 1 in the test names. The expected sums start from a wallet
 * of 10000 coins and 100 gems.
 */
using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Daily;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public class DailyRewardBoardTests : BoardTest
{
    /// <summary>
    /// Without arguments the array is empty and the states already in Progress stay. Otherwise they
    /// are replaced before the board is created, so that its set-up reads them.
    /// </summary>
    private DailyRewardController OpenBoard(params int[] days)
    {
        if (days.Length > 0) Progress.DailyRewardStates = days;
        return Open(DailyCalendar.BoardPath).GetComponent<DailyRewardController>()!;
    }

    [Fact]
    public void Three_unclaimed_days_show_three_claim_buttons_and_claimed_days_their_mark()
    {
        var board = OpenBoard(1, 0, 0, 0, -1, -1, -1, -1, -1, -1);
        // Index 0 is claimed, 1 to 3 are claimable and 4 to 9 are locked, so each index is true in
        // exactly one of the three lists.
        Assert.Equal(new[] { false, true, true, true, false, false, false, false, false, false }, board.ClaimButtons.Select(b => b.ActiveSelf));
        Assert.Equal(new[] { true, false, false, false, false, false, false, false, false, false }, board.ClaimedMarks.Select(b => b.ActiveSelf));
        Assert.Equal(new[] { false, false, false, false, true, true, true, true, true, true }, board.LockedMarks.Select(b => b.ActiveSelf));
        // The claim handler receives only a button, so the index a button carries has to equal its
        // place in the list.
        Assert.Equal(Enumerable.Range(0, 10), board.ClaimButtons.Select(ButtonIndex.Of));
    }

    /// <summary>
    /// Kind 0 is a coin receipt and kind 1 a gem receipt. Indexes 4 and 9 are left out because they
    /// give a weapon and a hero, which the next tests cover.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 0, 0, 1000)]
    [InlineData(1, 0, 50, 1, 50)]
    [InlineData(2, 4000, 0, 0, 4000)]
    [InlineData(3, 8000, 0, 0, 8000)]
    [InlineData(5, 0, 100, 1, 100)]
    [InlineData(6, 15000, 0, 0, 15000)]
    [InlineData(7, 0, 200, 1, 200)]
    [InlineData(8, 25000, 0, 0, 25000)]
    public void Claiming_a_day_pays_it_marks_it_and_shows_the_receipt(int day, int coins, int gems, int kind, int number)
    {
        var days = Enumerable.Repeat(-1, 10).ToArray();
        days[day] = 0;
        var board = OpenBoard(days);
        board.OnClaimClicked(board.ClaimButtons[day]);
        Step();
        Assert.Equal(10000 + coins, Wallet.Coins);
        Assert.Equal(100 + gems, Wallet.Gems);
        Assert.Equal(1, Progress.DailyRewardStates[day]);
        Assert.False(board.ClaimButtons[day].ActiveSelf);
        Assert.True(board.ClaimedMarks[day].ActiveSelf);
        var receipt = Assert.Single(Receipts());
        Assert.Equal((kind, number), (receipt.Kind, receipt.Amount));
        Assert.Equal(number.ToString(), receipt.AmountText!.Text);
        Assert.True(board.GameObject.IsAlive()); // the board stays open after a claim
    }

    [Fact]
    public void Day_five_makes_Tremor_owned_and_day_ten_gives_the_third_hero()
    {
        // With the other eight days already claimed, taking indexes 4 and 9 leaves nothing, which
        // the last assertion relies on.
        var board = OpenBoard(1, 1, 1, 1, 0, 1, 1, 1, 1, 0);
        board.OnClaimClicked(board.ClaimButtons[4]);
        Step();
        Assert.Equal(1, Roster.WeaponLevels[8]);
        var receipt = Assert.Single(Receipts());
        Assert.Equal(("lprize_icon_gun2", "1"), (receipt.Picture!.Sprite, receipt.AmountText!.Text));
        // The weapon's receipt must be gone first, or the hero's would not be the single one found
        // below.
        receipt.OnclickOK();
        Step();
        Assert.Empty(Receipts());

        board.OnClaimClicked(board.ClaimButtons[9]);
        Step();
        Assert.Equal(1, Roster.HeroLevels[2]);
        Assert.Equal("icon_hero3", Assert.Single(Receipts()).Picture!.Sprite);
        // the back key closes a receipt, and only the receipt
        Press(Key.Escape);
        Step();
        Assert.Empty(Receipts());
        // Escape also closes the board when no receipt is up, so this shows that one press did not
        // reach both.
        Assert.True(board.GameObject.IsAlive());
        Assert.False(DailyCalendar.AnyLeft());
    }

    /// <summary>
    /// Level 10 is the weapon's top: from 10 nothing changes and no receipt appears, while from 9
    /// it rises to 10 with one receipt. A hero at level 3 keeps it instead of dropping to 1.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 0, 10, 0, 0)]
    [InlineData(4, 9, 0, 10, 0, 1)]
    [InlineData(9, 0, 3, 0, 3, 0)]
    public void A_weapon_at_its_top_or_an_owned_hero_pays_nothing_but_the_day_is_still_claimed(int day, int tremor, int hero, int tremorAfter, int heroAfter, int receipts)
    {
        Roster.WeaponLevels[8] = tremor;
        Roster.HeroLevels[2] = hero;
        var days = Enumerable.Repeat(1, 10).ToArray();
        days[day] = 0;
        var board = OpenBoard(days);
        board.OnClaimClicked(board.ClaimButtons[day]);
        Step();
        Assert.Equal((tremorAfter, heroAfter), (Roster.WeaponLevels[8], Roster.HeroLevels[2]));
        Assert.Equal(receipts, Receipts().Count);
        Assert.Equal(1, Progress.DailyRewardStates[day]);
        Assert.True(board.ClaimedMarks[day].ActiveSelf);
    }

    [Fact]
    public void The_number_keys_claim_the_days_they_show_and_only_claimable_ones()
    {
        // Digit N stands for index N - 1. Digit3 therefore pays the 4000 of index 2 (10000 to
        // 14000), and Digit1 later adds the 1000 of index 0.
        var board = OpenBoard(0, -1, 0, -1, -1, -1, -1, -1, -1, -1);
        Press(Key.Digit2); // day 2 is locked
        Assert.Equal(10000, Wallet.Coins);
        Assert.Empty(Receipts());
        Press(Key.Digit3);
        Assert.Equal(14000, Wallet.Coins);
        Assert.Single(Receipts());
        // the receipt is on top: the board's keys wait until it is gone
        Press(Key.Digit1);
        // Index 0 is claimable, so only the open receipt can have held this press back. The same
        // key pays once Enter has closed it.
        Assert.Equal(14000, Wallet.Coins);
        Press(Key.Enter);
        Assert.Empty(Receipts());
        Press(Key.Digit1);
        Assert.Equal(15000, Wallet.Coins);
        Assert.Equal(new[] { 1, -1, 1 }, Progress.DailyRewardStates.Take(3));
    }

    [Fact]
    public void A_second_press_on_a_claimed_day_pays_nothing()
    {
        var board = OpenBoard(0, -1, -1, -1, -1, -1, -1, -1, -1, -1);
        board.OnClaimClicked(board.ClaimButtons[0]);
        // This calls the handler directly, so a hidden button cannot stop it. The handler itself
        // has to refuse a day whose state is already 1.
        board.OnClaimClicked(board.ClaimButtons[0]);
        Step();
        Assert.Equal(11000, Wallet.Coins);
        Assert.Equal(1, Progress.DailyRewardStates[0]);
        Assert.Single(Receipts());
    }

    [Fact]
    public void The_board_pops_open_and_closes_by_its_close_button_or_Escape()
    {
        var board = OpenBoard();
        Assert.True(board.Board!.LocalScale.X < 0.2f);
        // At 60 steps a second this is just over the half second the board takes to grow.
        Step(31);
        Assert.Equal(1f, board.Board.LocalScale.X, 3);
        Press(Key.Escape);
        Step(10);
        // About a sixth of a second into closing, the board is visibly smaller but still exists.
        // Eight more steps bring it to about 0.3 seconds, when it is gone.
        Assert.True(board.GameObject.IsAlive());
        Assert.True(board.Board.LocalScale.X < 0.8f);
        Step(8);
        Assert.False(board.GameObject.IsAlive());
    }

    [Fact]
    public void A_day_claimed_near_the_top_stops_at_the_largest_number()
    {
        var board = OpenBoard(0, 0, -1, -1, -1, -1, -1, -1, -1, -1);
        (Wallet.Coins, Wallet.Gems) = (int.MaxValue - 1, int.MaxValue - 1);
        // Index 0 adds 1000 coins and index 1 adds 50 gems to balances one below the maximum.
        // Plain int addition would wrap to a negative number, so both must stop at int.MaxValue.
        board.OnClaimClicked(board.ClaimButtons[0]);
        board.OnClaimClicked(board.ClaimButtons[1]);
        Assert.Equal((int.MaxValue, int.MaxValue), (Wallet.Coins, Wallet.Gems));
    }
}
