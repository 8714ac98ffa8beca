using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Gift;

/// <summary>
/// The gift-code board: checks a typed code against the game's twelve codes and grants each code's
/// reward once per game; a wrong or used code gets a short fading message. It also opens the maker's page,
/// where codes are published.
/// </summary>
public sealed class GiftCodeController : Component
{
    public const int EmptyOrWrong = 2, AlreadyUsed = 1;

    public Transform? Board;
    public TextMesh? CodeText;
    public GiftCodeField? CodeField;
    private int _matchedCode;

    /// <summary>Index of the code matched last.</summary>
    public int MatchedCode => _matchedCode;

    public override void Start()
    {
        if (Board != null) BoardKit.PopIn(Board);
    }

    public void OnclickAccept()
    {
        _matchedCode = 0;
        // surrounding blanks are the usual slip of a copied code; anything else in the entry makes it wrong
        var typed = (CodeText?.Text ?? "").Trim();
        if (typed.Length == 0)
        {
            ShowNotice(EmptyOrWrong);
            return;
        }
        int match = Match(typed.ToLowerInvariant());
        if (match < 0) ShowNotice(EmptyOrWrong);
        else
        {
            _matchedCode = match;
            if (Progress.GiftCodesRedeemed[match] == -1)
            {
                Progress.GiftCodesRedeemed[match] = 0;
                GrantReward();
            }
            else ShowNotice(AlreadyUsed);
        }
        if (CodeField != null) CodeField.Clear();
        else if (CodeText != null) CodeText.Text = "";
    }

    /// <summary>The first code equal to <paramref name="code"/>, character by character; -1 when none is.</summary>
    private static int Match(string code)
    {
        var codes = GameState.GiftCodes;
        int n = Math.Min(codes.Length, Math.Min(Progress.GiftCodesRedeemed.Length, GiftCodeGrants.ByCode.Length));
        for (int i = 0; i < n; i++)
            if (string.Equals(codes[i], code, StringComparison.Ordinal)) return i;
        return -1;
    }

    public void GrantReward()
    {
        var grant = GiftCodeGrants.ByCode[_matchedCode];
        Wallet.AddCoins(grant.Coins);
        Wallet.AddGems(grant.Gems);
        if (grant.Weapon >= 0 && Roster.WeaponLevels[grant.Weapon] <= 0) Roster.WeaponLevels[grant.Weapon] = 1;
        ShowReceipt(grant.ReceiptKind, grant.ReceiptNumber);
    }

    public GameObject? ShowReceipt(int kind, int amount) => RewardReceipt.Place(kind, amount);

    public GameObject ShowNotice(int kind)
    {
        var note = Instantiate(GiftCodeNotice.Path, new Vector3(0f, 2f, 0f));
        note.GetComponent<GiftCodeNotice>()!.MessageKind = kind;
        return note;
    }

    /// <summary>One press opens one page: the maker's page, or the web site when that link cannot be opened.</summary>
    public void OnMakerPageClicked()
    {
        var settings = GameSettings.Current;
        if (!Platform.Links.Open(settings.MakerPageUrl)) Platform.Links.Open(settings.WebsiteUrl);
    }

    public void OnclickClose()
    {
        if (BoardKit.IsClosing(GameObject)) return;
        AudioController.Instance?.SoundButtonClick();
        BoardKit.CloseOnce(this, Board);
    }
}
