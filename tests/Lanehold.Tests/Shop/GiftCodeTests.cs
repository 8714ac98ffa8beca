using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Gift;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public class GiftCodeTests : GiftBoardFixture
{
    private readonly SytemGiftController board;

    public GiftCodeTests() => board = Open<SytemGiftController>("Shop/systemGiftCode");

    private void Enter(string text)
    {
        board.textIP!.Clear();
        board.texhMeshCode!.text = text;
        board.OnclickAccept();
    }

    private string LastMessage()
    {
        world.Step(); // the message sets its text at its set-up
        return Notes()[^1].textmesh!.text.Replace("\n", " ");
    }

    // index, coins, gems, weapon slot, receipt kind, receipt number
    [Theory]
    [InlineData(0, 5000, 0, -1, 0, 5000)]
    [InlineData(1, 0, 100, -1, 1, 100)]
    [InlineData(2, 20000, 0, -1, 0, 20000)]
    [InlineData(3, 0, 300, -1, 1, 300)]
    [InlineData(4, 0, 0, 8, 4, 1)]
    [InlineData(7, 0, 0, 11, 7, 1)]
    [InlineData(8, 0, 0, 2, 8, 1)]
    [InlineData(11, 0, 0, 5, 11, 1)]
    public void Each_code_grants_its_reward_once_and_shows_its_receipt(int index, int coins, int gems, int weapon, int kind, int number)
    {
        int coin0 = GameManager.totalCoin, gem0 = GameManager.totalGem;
        var levels = (int[])GameManager.levelWeapon.Clone();
        Enter(GameManager.codeGame[index]);
        world.Step();
        Assert.Equal(coin0 + coins, GameManager.totalCoin);
        Assert.Equal(gem0 + gems, GameManager.totalGem);
        if (weapon >= 0) levels[weapon] = 1;
        Assert.Equal(levels, GameManager.levelWeapon);
        Assert.Equal(new[] { (kind, number) }, Receipts());
        Assert.Equal(0, GameManager.BonusGiftcode[index]);
        Assert.Equal(1, GameManager.BonusGiftcode.Count(v => v == 0));
        Assert.Empty(Notes());
    }

    [Fact]
    public void The_same_code_twice_grants_once_then_says_it_is_used()
    {
        Enter(GameManager.codeGame[3]);
        int gems = GameManager.totalGem;
        Enter(GameManager.codeGame[3]);
        Assert.Equal(gems, GameManager.totalGem);
        Assert.Equal("This code is already used!", LastMessage());
        Assert.Equal("", board.texhMeshCode!.text);
        Assert.Equal(3, board.MatchedCode);
    }

    [Theory]
    [InlineData("YHQMCEJIA24J", true)]
    [InlineData("  yhqmcejia24j ", true)]  // blanks of a copied code are forgiven
    [InlineData("yhqmcejia24jx", false)]
    [InlineData("xyhqmcejia24j", false)]
    [InlineData("yhqm cejia24j", false)]
    [InlineData("yhqmcejia24", false)]
    [InlineData("yhqmcejia24j; rm -rf /", false)]
    public void A_code_matches_only_exactly_after_lower_casing(string typed, bool valid)
    {
        GameManager.codeGame[0] = "yhqmcejia24j";
        int coins = GameManager.totalCoin;
        Enter(typed);
        Assert.Equal(valid ? coins + 5000 : coins, GameManager.totalCoin);
        if (!valid) Assert.Equal("This is not a valid code!", LastMessage());
        Assert.Equal("", board.texhMeshCode!.text);
    }

    [Fact]
    public void The_codes_come_from_the_settings_not_the_board()
    {
        var custom = Enumerable.Range(0, 12).Select(i => $"zz{i:d2}zzzzzzzz").ToArray();
        GameManager.codeGame = custom;
        Enter(GameSettings.Current.GiftCodes[1]);
        Assert.All(GameManager.BonusGiftcode, v => Assert.Equal(-1, v));
        Enter("ZZ01ZZZZZZZZ");
        Assert.Equal(0, GameManager.BonusGiftcode[1]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void An_empty_entry_says_invalid_and_leaves_the_field_alone(string typed)
    {
        Enter(typed);
        Assert.Equal("This is not a valid code!", LastMessage());
        Assert.Equal(typed, board.texhMeshCode!.text);
    }

    [Fact]
    public void An_owned_weapon_keeps_its_level_and_the_receipt_still_shows()
    {
        GameManager.levelWeapon[9] = 7;
        Enter(GameManager.codeGame[5]);
        world.Step();
        Assert.Equal(7, GameManager.levelWeapon[9]);
        Assert.Equal(new[] { (5, 1) }, Receipts());
    }

    [Theory]
    [InlineData(0, "en", "No internet access!")]
    [InlineData(1, "vi", "Mã code đã được sử dụng. Truy cập Fanpage để nhận mã code khác!!")]
    [InlineData(2, "vi", "Mã code sai. Truy cập Fanpage để nhận mã code!")]
    [InlineData(7, "en", "")]
    public void The_message_speaks_the_device_language(int kind, string lang, string text)
    {
        Platform.Device = new Platform.FixedDevice(lang, DateTime.Now);
        board.NotificeShow(kind);
        Assert.Equal(text, LastMessage());
    }

    [Fact]
    public void The_message_fades_red_and_leaves_after_its_twentieth_step()
    {
        var note = board.NotificeShow(2).GetComponent<Notifice>()!;
        Assert.Equal(2f, note.transform.position.Y);
        Steps(2);
        Assert.Equal(new Color(1, 0, 0, 0.95f), note.textmesh!.color);
        Steps(6 * 18);   // 19 steps: about 1.8 s
        Assert.True(note.IsAlive());
        Assert.InRange(note.Opacity, 0f, 0.06f);
        Steps(8);
        Assert.False(note.IsAlive());
    }

    [Fact]
    public void The_fan_page_button_opens_the_app_link_and_the_web_page()
    {
        board.Onclickfanpage();
        Assert.Equal(new[] { GameSettings.Current.MakerPageUrl, GameSettings.Current.WebsiteUrl }, links.Opened);
    }

    [Fact]
    public void Closing_shrinks_the_board_then_removes_it()
    {
        Steps(40);
        board.OnclickClose();
        Steps(10);
        Assert.True(board.IsAlive());
        Assert.InRange(board.board!.localScale.X, 0.1f, 0.9f);
        Steps(10);
        Assert.False(board.IsAlive());
    }
}
