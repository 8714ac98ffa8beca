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
public sealed class SytemGiftController : Component
{
    public const int EmptyOrWrong = 2, AlreadyUsed = 1;

    public Transform? board;
    public TextMesh? texhMeshCode;
    public GiftCodeField? textIP;
    private int id;
    private bool _closing;

    /// <summary>Index of the code matched last.</summary>
    public int MatchedCode => id;

    public override void Start()
    {
        if (board != null) BoardKit.PopIn(board);
    }

    public void OnclickAccept()
    {
        id = 0;
        // surrounding blanks are the usual slip of a copied code; anything else in the entry makes it wrong
        var typed = (texhMeshCode?.text ?? "").Trim();
        if (typed.Length == 0)
        {
            NotificeShow(EmptyOrWrong);
            return;
        }
        int match = Match(typed.ToLowerInvariant());
        if (match < 0) NotificeShow(EmptyOrWrong);
        else
        {
            id = match;
            if (GameManager.BonusGiftcode[match] == -1)
            {
                GameManager.BonusGiftcode[match] = 0;
                ReceiveBonus();
            }
            else NotificeShow(AlreadyUsed);
        }
        if (textIP != null) textIP.Clear();
        else if (texhMeshCode != null) texhMeshCode.text = "";
    }

    /// <summary>The first code equal to <paramref name="code"/>, character by character; -1 when none is.</summary>
    private static int Match(string code)
    {
        var codes = GameManager.codeGame;
        int n = Math.Min(codes.Length, Math.Min(GameManager.BonusGiftcode.Length, GiftCodeGrants.ByCode.Length));
        for (int i = 0; i < n; i++)
            if (string.Equals(codes[i], code, StringComparison.Ordinal)) return i;
        return -1;
    }

    public void ReceiveBonus()
    {
        var grant = GiftCodeGrants.ByCode[id];
        GameManager.totalCoin += grant.coins;
        GameManager.totalGem += grant.gems;
        if (grant.weapon >= 0 && GameManager.levelWeapon[grant.weapon] <= 0) GameManager.levelWeapon[grant.weapon] = 1;
        LoadBoardReceive(grant.receiptKind, grant.receiptNumber);
    }

    public GameObject? LoadBoardReceive(int types, int numbers) => RewardReceipt.Place(types, numbers);

    public GameObject NotificeShow(int typeNoti)
    {
        var note = Instantiate(Notifice.Path, new Vector3(0f, 2f, 0f));
        note.GetComponent<Notifice>()!.type = typeNoti;
        return note;
    }

    public void Onclickfanpage()
    {
        float before = Time.time;
        var settings = GameSettings.Current;
        Platform.Links.Open(settings.MakerPageUrl);
        // where the page's own app is missing the app link goes nowhere, and the game keeps running: open the web page too
        if (Time.time - before <= 1f) Platform.Links.Open(settings.WebsiteUrl);
    }

    public void OnclickClose()
    {
        if (_closing) return;
        _closing = true;
        AudioController.Instance?.SoundbuttonAll();
        if (board == null) Destroy(gameObject);
        else BoardKit.Close(gameObject, board);
    }
}
