using Lanehold.Engine;
using Lanehold.Game.Services;

namespace Lanehold.Game.Shop;

/// <summary>The short red message of the gift-code board: fades out in steps of 0.05 every 0.1 s, then leaves.</summary>
public sealed class Notifice : Component
{
    public const string Path = "Notifice";

    public int type;
    public TextMesh? textmesh;
    /// <summary>A plate behind the text that fades with it.</summary>
    public SpriteRenderer? plate;
    private float a = 1f;

    public float Opacity => a;

    private static readonly (string vi, string en)[] Messages =
    {
        ("Không thể kết nối mạng!", "No internet access!"),
        ("Mã code đã được sử dụng. Truy cập Fanpage để nhận mã code khác!!", "This code is already used!"),
        ("Mã code sai. Truy cập Fanpage để nhận mã code!", "This is not a valid code!"),
    };

    public static string MessageOf(int kind)
    {
        if (kind < 0 || kind >= Messages.Length) return "";
        return Platform.IsVietnamese ? Messages[kind].vi : Messages[kind].en;
    }

    public override void Start()
    {
        if (textmesh != null) textmesh.text = MessageDialog.Wrap(MessageOf(type), 40);
        displaytextMesh();
    }

    public void displaytextMesh()
    {
        a -= 0.05f;
        Invoke(nameof(displaytextMesh), 0.1f);
        if (textmesh != null)
        {
            textmesh.color = new Color(1f, 0f, 0f, a);
            textmesh.outlineColor = textmesh.outlineColor.WithAlpha(Math.Max(0f, a) * 0.9f);
        }
        // the plate stays solid for the first half, so the message reads, then fades out with it
        if (plate != null) plate.color = plate.color.WithAlpha(Math.Clamp(a * 2f, 0f, 1f));
        if (a < 0f) Destroy(gameObject);
    }
}
