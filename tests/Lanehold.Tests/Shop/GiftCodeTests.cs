/*
 * Checks the gift code board: an entry is compared with GameState.GiftCodes, and a match pays
 * coins, gems or a weapon, shows a receipt and marks the code as used. Other entries bring up a
 * notice. Most tests go through Enter and then read Wallet, Roster or LastMessage. In
 * Progress.GiftCodesRedeemed -1 means unused and 0 means redeemed, so 0 is not the untouched
 * state. The remaining tests cover the notice's language and fading, the page links and closing.
 */
using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Gift;
using Lanehold.Game.State;

namespace Lanehold.Tests.Shop;

public class GiftCodeTests : BoardTest
{
    private readonly GiftCodeController _board;

    public GiftCodeTests() => _board = Open<GiftCodeController>("Shop/systemGiftCode");

    /// <summary>
    /// Writes the text straight into CodeText instead of sending keys, after clearing the field so
    /// that nothing of an earlier entry remains.
    /// </summary>
    private void Enter(string text)
    {
        _board.CodeField!.Clear();
        _board.CodeText!.Text = text;
        _board.OnclickAccept();
    }

    /// <summary>
    /// Takes the last notice in the list as the newest and turns its line breaks into blanks, so
    /// the expected sentences do not depend on where the text wraps.
    /// </summary>
    private string LastMessage()
    {
        World.Step(); // the message sets its text at its set-up
        return All<GiftCodeNotice>()[^1].MessageText!.Text.Replace("\n", " ");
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
        int coin0 = Wallet.Coins, gem0 = Wallet.Gems;
        // A copy is needed because the redemption changes the live array; comparing that array
        // with itself would prove nothing.
        var levels = (int[])Roster.WeaponLevels.Clone();
        Enter(GameState.GiftCodes[index]);
        World.Step();
        Assert.Equal(coin0 + coins, Wallet.Coins);
        Assert.Equal(gem0 + gems, Wallet.Gems);
        // Only this slot may differ from the copy. Rows with -1 expect every weapon level to be
        // unchanged.
        if (weapon >= 0) levels[weapon] = 1;
        Assert.Equal(levels, Roster.WeaponLevels);
        Assert.Equal(new[] { (kind, number) }, ReceiptsShown());
        Assert.Equal(0, Progress.GiftCodesRedeemed[index]);
        // Exactly one entry is 0, so no other code was used up along with this one.
        Assert.Equal(1, Progress.GiftCodesRedeemed.Count(v => v == 0));
        Assert.Empty(All<GiftCodeNotice>());
    }

    [Fact]
    public void The_same_code_twice_grants_once_then_says_it_is_used()
    {
        Enter(GameState.GiftCodes[3]);
        // Read after the first entry has paid its 300 gems, so the second entry must add nothing
        // to it.
        int gems = Wallet.Gems;
        Enter(GameState.GiftCodes[3]);
        Assert.Equal(gems, Wallet.Gems);
        Assert.Equal("This code has already been used!", LastMessage());
        Assert.Equal("", _board.CodeText!.Text);
        // A used code is still recognised, which is what separates this message from the one for
        // an invalid code.
        Assert.Equal(3, _board.MatchedCode);
    }

    /// <summary>
    /// The refused rows have text added at either end, a blank inside or the last character
    /// missing. A search for part of the code, or one that strips inner blanks, would let some of
    /// them through.
    /// </summary>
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
        // Fixes the code at index 0, worth 5000 coins, so the rows do not depend on the configured
        // codes.
        GameState.GiftCodes[0] = "yhqmcejia24j";
        int coins = Wallet.Coins;
        Enter(typed);
        Assert.Equal(valid ? coins + 5000 : coins, Wallet.Coins);
        if (!valid) Assert.Equal("This is not a valid code!", LastMessage());
        Assert.Equal("", _board.CodeText!.Text);
    }

    [Fact]
    public void The_codes_come_from_the_settings_not_the_board()
    {
        var custom = Enumerable.Range(0, 12).Select(i => $"zz{i:d2}zzzzzzzz").ToArray();
        // The board is already open here, so it has to look the codes up when an entry is
        // accepted. A list kept from opening would still take the old code entered next.
        GameState.GiftCodes = custom;
        Enter(GameSettings.Current.GiftCodes[1]);
        Assert.All(Progress.GiftCodesRedeemed, v => Assert.Equal(-1, v));
        // Lower-casing turns this into zz01zzzzzzzz, the custom code at index 1.
        Enter("ZZ01ZZZZZZZZ");
        Assert.Equal(0, Progress.GiftCodesRedeemed[1]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void An_empty_entry_says_invalid_and_leaves_the_field_alone(string typed)
    {
        Enter(typed);
        Assert.Equal("This is not a valid code!", LastMessage());
        // Blanks alone count as empty and stay in the field, whereas a wrong code is cleared from
        // it.
        Assert.Equal(typed, _board.CodeText!.Text);
    }

    [Fact]
    public void An_owned_weapon_keeps_its_level_and_the_receipt_still_shows()
    {
        // Redeeming gives an unowned weapon level 1; applied to this one it would throw away six
        // levels.
        Roster.WeaponLevels[9] = 7;
        Enter(GameState.GiftCodes[5]);
        World.Step();
        Assert.Equal(7, Roster.WeaponLevels[9]);
        Assert.Equal(new[] { (5, 1) }, ReceiptsShown());
    }

    /// <summary>
    /// Kind 0 is no connection, 1 a used code and 2 an invalid one. An unknown kind such as 7 gives
    /// an empty text instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, "en", "No internet access!")]
    [InlineData(1, "vi", "Mã code đã được sử dụng. Truy cập Fanpage để nhận mã code khác!")]
    [InlineData(2, "vi", "Mã code sai. Truy cập Fanpage để nhận mã code!")]
    [InlineData(7, "en", "")]
    public void The_message_speaks_the_device_language(int kind, string lang, string text)
    {
        // The language must be set before the notice exists, because the notice picks its text at
        // set-up.
        Platform.Device = new Platform.FixedDevice(lang, DateTime.Now);
        _board.ShowNotice(kind);
        Assert.Equal(text, LastMessage());
    }

    [Fact]
    public void The_message_fades_red_and_leaves_after_its_twentieth_step()
    {
        var note = _board.ShowNotice(2).GetComponent<GiftCodeNotice>()!;
        Assert.Equal(2f, note.Transform.Position.Y);
        Step(2);
        Assert.Equal(new Color(1, 0, 0, 0.95f), note.MessageText!.Color);
        // Opacity falls by 0.05 every six frames: 0.95 after the first fall and 1 - 19 x 0.05 =
        // 0.05 after the nineteenth. The twentieth comes within the next eight frames and removes
        // the notice.
        Step(6 * 18);   // 19 steps: about 1.8 s
        Assert.True(note.IsAlive());
        Assert.InRange(note.Opacity, 0f, 0.06f);
        Step(8);
        Assert.False(note.IsAlive());
    }

    [Fact]
    public void The_fan_page_key_opens_one_page_and_the_web_site_only_when_that_page_cannot_be_opened()
    {
        Press(GiftBoardKeys.Fanpage, 1);
        Assert.Equal(new[] { GameSettings.Current.MakerPageUrl }, Links.Opened);

        var settings = GameSettings.Current;
        var maker = settings.MakerPageUrl;
        try
        {
            settings.MakerPageUrl = "file:///etc/passwd"; // refused by the link rules
            // Drops the page opened above, so the list holds only what this attempt opens.
            Links.Opened.Clear();
            _board.OnMakerPageClicked();
            Assert.Equal(new[] { settings.WebsiteUrl }, Links.Opened);
        }
        finally { settings.MakerPageUrl = maker; }
    }

    [Fact]
    public void Closing_shrinks_the_board_then_removes_it()
    {
        Step(40);
        _board.OnclickClose();
        Step(10);
        Assert.True(_board.IsAlive());
        Assert.InRange(_board.Board!.LocalScale.X, 0.1f, 0.9f);
        Step(10);
        Assert.False(_board.IsAlive());
    }

    [Fact]
    public void A_code_granted_near_the_top_stops_at_the_largest_number()
    {
        (Wallet.Coins, Wallet.Gems) = (int.MaxValue - 1, int.MaxValue - 1);
        // The first code adds 5000 coins and the second 100 gems to balances with room for one, so
        // both must stop at the maximum instead of wrapping.
        Enter(GameState.GiftCodes[0]);
        Enter(GameState.GiftCodes[1]);
        Assert.Equal((int.MaxValue, int.MaxValue), (Wallet.Coins, Wallet.Gems));
    }
}
