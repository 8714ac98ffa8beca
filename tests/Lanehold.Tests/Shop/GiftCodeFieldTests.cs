using Lanehold.Engine;
using Lanehold.Game.Services;
using Lanehold.Game.Shop.Boards.Gift;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public class GiftCodeFieldTests : GiftBoardFixture
{
    private readonly SytemGiftController board;

    public GiftCodeFieldTests() => board = Open<SytemGiftController>("Shop/systemGiftCode");

    private void Type(string s)
    {
        world.Input.Type(s);
        world.Step();
    }

    [Fact]
    public void Typing_fills_the_field_and_enter_redeems_the_code()
    {
        Type(GameManager.codeGame[2].ToUpperInvariant());
        Assert.Equal(GameManager.codeGame[2].ToUpperInvariant(), board.texhMeshCode!.text);
        Assert.False(board.textIP!.placeholder!.activeSelf);
        int coins = GameManager.totalCoin;
        TapKey(GiftBoardKeys.Accept);
        Assert.Equal(coins + 20000, GameManager.totalCoin);
        Assert.Equal("", board.texhMeshCode.text);
        Assert.True(board.textIP.placeholder.activeSelf);
    }

    [Fact]
    public void The_field_takes_printable_ascii_up_to_its_length()
    {
        Type("ab\tcđ😀" + new string('x', 40));
        Assert.Equal("abc" + new string('x', GiftCodeField.MaxLength - 3), board.texhMeshCode!.text);
        TapKey(GiftBoardKeys.Erase);
        Assert.Equal(GiftCodeField.MaxLength - 1, board.texhMeshCode.text.Length);
        TapKey(GiftBoardKeys.ClearField);
        Assert.Equal("", board.texhMeshCode.text);
    }

    [Fact]
    public void A_held_backspace_keeps_erasing()
    {
        Type("abcdefghij");
        world.Input.SetKey(GiftBoardKeys.Erase, true);
        Steps(60);   // one at once, then a run after a short wait
        world.Input.SetKey(GiftBoardKeys.Erase, false);
        world.Step();
        Assert.InRange(board.texhMeshCode!.text.Length, 0, 3);
        Assert.True(board.texhMeshCode.text.Length < 9);
    }

    [Fact]
    public void Typing_goes_nowhere_while_a_board_lies_above()
    {
        var dialog = MessageDialog.Show("t", "m");
        world.Step();
        Type("abc");
        TapKey(GiftBoardKeys.Accept);   // closes the dialog, not a code check
        Assert.Equal("", board.texhMeshCode!.text);
        Assert.False(dialog.IsAlive());
        Assert.Empty(Notes());
        Type("abc");
        Assert.Equal("abc", board.texhMeshCode.text);
    }
}
