using System.Globalization;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Receipt;

/// <summary>The receipt pop-up ("Shop/BG_Receive"): the picture of what was received and how many, until OK.</summary>
public sealed class RewardReceiptBoard : Component
{
    public const string Path = "Shop/BG_Receive";

    public int Kind;
    public int Amount;
    public SpriteRenderer? Picture;
    public TextMesh? AmountText;
    /// <summary>The part that pops open.</summary>
    public Transform? Board;

    private static readonly string[] Pictures =
    {
        "icon_item_gold10", "icon_item_diamond20", "lprize_icon_gun2", "icon_hero3",
        "icon_gun3", "icon_gun4", "icon_gun5", "icon_gun6",
        "icon_sword3", "icon_sword4", "icon_sword5", "icon_sword6",
    };

    /// <summary>Coins and gems are drawn smaller than the other pictures.</summary>
    public const float CurrencyScale = 0.7f;

    /// <summary>The picture of a receipt kind, or null for a kind the pop-up does not know.</summary>
    public static string? PictureOf(int kind) => kind >= 0 && kind < Pictures.Length ? Pictures[kind] : null;

    public override void Start()
    {
        if (Board != null) BoardKit.PopIn(Board);
        if (Picture != null)
        {
            // an unknown kind shows no picture rather than failing the pop-up
            Picture.Sprite = PictureOf(Kind) ?? "";
            float s = Kind == 0 || Kind == 1 ? CurrencyScale : 1f;
            Picture.Transform.LocalScale = new Vector3(s, s, 1f);
        }
        if (AmountText != null) AmountText.Text = Amount.ToString(CultureInfo.InvariantCulture);
        // the jingle of a reward landing
        AudioController.Instance?.SoundCoinDrop();
    }

    public void OnclickOK() => Destroy(GameObject);
}
