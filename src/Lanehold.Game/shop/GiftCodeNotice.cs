using Lanehold.Engine;
using Lanehold.Game.Services;

namespace Lanehold.Game.Shop;

/// <summary>The short red message of the gift-code board: fades out in steps of 0.05 every 0.1 s, then leaves.</summary>
public sealed class GiftCodeNotice : Component
{
    public const string Path = "Notifice";

    public int MessageKind;
    public TextMesh? MessageText;
    /// <summary>A plate behind the text that fades with it.</summary>
    public SpriteRenderer? Plate;
    private float _opacity = 1f;

    public float Opacity => _opacity;

    private static readonly (string vi, string en)[] Messages =
    {
        ("Không thể kết nối mạng!", "No internet access!"),
        ("Mã code đã được sử dụng. Truy cập Fanpage để nhận mã code khác!", "This code has already been used!"),
        ("Mã code sai. Truy cập Fanpage để nhận mã code!", "This is not a valid code!"),
    };

    public static string MessageOf(int kind)
    {
        if (kind < 0 || kind >= Messages.Length) return "";
        return Platform.IsVietnamese ? Messages[kind].vi : Messages[kind].en;
    }

    public override void Start()
    {
        if (MessageText != null) MessageText.Text = MessageDialog.Wrap(MessageOf(MessageKind), 40);
        FadeStep();
    }

    public void FadeStep()
    {
        _opacity -= 0.05f;
        Invoke(nameof(FadeStep), 0.1f);
        if (MessageText != null)
        {
            MessageText.Color = new Color(1f, 0f, 0f, _opacity);
            MessageText.OutlineColor = MessageText.OutlineColor.WithAlpha(Math.Max(0f, _opacity) * 0.9f);
        }
        // the plate stays solid for the first half, so the message reads, then fades out with it
        if (Plate != null) Plate.Color = Plate.Color.WithAlpha(Math.Clamp(_opacity * 2f, 0f, 1f));
        if (_opacity < 0f) Destroy(GameObject);
    }
}
