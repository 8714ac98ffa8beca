/*
 * Drives the gift code board's text field through simulated typing and key presses, so the field's
 * filtering, erasing and focus are exercised along with redemption. Each test starts on a freshly
 * opened board. Type queues characters and then steps the world, because the field takes in input
 * only as the world runs.
 */
using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Gift;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public class GiftCodeFieldTests : BoardTest
{
    private readonly GiftCodeController _board;

    public GiftCodeFieldTests() => _board = Open<GiftCodeController>("Shop/systemGiftCode");

    private void Type(string s)
    {
        World.Input.Type(s);
        Step();
    }

    [Fact]
    public void Typing_fills_the_field_and_enter_redeems_the_code()
    {
        // The field shows capitals as typed, yet the code still matches; entry 2 pays 20000 coins.
        Type(GameState.GiftCodes[2].ToUpperInvariant());
        Assert.Equal(GameState.GiftCodes[2].ToUpperInvariant(), _board.CodeText!.Text);
        Assert.False(_board.CodeField!.Placeholder!.ActiveSelf);
        int coins = Wallet.Coins;
        Press(GiftBoardKeys.Accept);
        Assert.Equal(coins + 20000, Wallet.Coins);
        Assert.Equal("", _board.CodeText.Text);
        Assert.True(_board.CodeField.Placeholder.ActiveSelf);
    }

    [Fact]
    public void The_field_takes_printable_ascii_up_to_its_length()
    {
        // The tab, đ and emoji are dropped, leaving "abc" plus 40 x's; these 43 characters are
        // then cut to MaxLength.
        Type("ab\tcđ😀" + new string('x', 40));
        Assert.Equal("abc" + new string('x', GiftCodeField.MaxLength - 3), _board.CodeText!.Text);
        Press(GiftBoardKeys.Erase);
        Assert.Equal(GiftCodeField.MaxLength - 1, _board.CodeText.Text.Length);
        Press(GiftBoardKeys.ClearField);
        Assert.Equal("", _board.CodeText.Text);
    }

    [Fact]
    public void A_held_backspace_keeps_erasing()
    {
        Type("abcdefghij");
        World.Input.SetKey(GiftBoardKeys.Erase, true);
        Step(60);   // one at once, then a run after a short wait
        World.Input.SetKey(GiftBoardKeys.Erase, false);
        World.Step();
        Assert.InRange(_board.CodeText!.Text.Length, 0, 3);
        Assert.True(_board.CodeText.Text.Length < 9);
    }

    [Fact]
    public void Typing_goes_nowhere_while_a_board_lies_above()
    {
        var dialog = MessageDialog.Show("t", "m");
        World.Step();
        Type("abc");
        Press(GiftBoardKeys.Accept);   // closes the dialog, not a code check
        // Text typed under the dialog is discarded, not queued: the later "abc" arrives alone.
        Assert.Equal("", _board.CodeText!.Text);
        Assert.False(dialog.IsAlive());
        Assert.Empty(All<GiftCodeNotice>());
        Type("abc");
        Assert.Equal("abc", _board.CodeText.Text);
    }
}
