/*
 * Builds the two gift boards and the code notice entirely in code. Register files each builder
 * method under a resource path, and GiftCodeController.ShowNotice later instantiates the notice
 * through one of them. The board builders start from Frame, add the controller to the root, then
 * hang the visuals on the panel and hand the controller the parts it drives. Button callbacks
 * capture that controller, so each click goes straight to it. What changes at run time, such as
 * the drawn offer or the typed text, belongs to the components, not to this class.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using static Lanehold.Game.Shop.BoardTexts;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Shop.Boards.Gift;

/// <summary>The random gift board "Shop/UIGift", the gift-code board "Shop/systemGiftCode" and the fading message "Notifice".</summary>
public sealed class GiftBoardTemplates
{
    /// <summary>
    /// Base of the draw order; parts add 2 to 7 to it. The rays (+2) lie behind the pile (+3),
    /// captions (+4) come next, and button icons (+7) lie over buttons (+5).
    /// </summary>
    private const int Order = 200;
    /// <summary>The fading message sits above the board it answers.</summary>
    private const int NoteOrder = 260;
    private static readonly Color Brown = Color.Hex(0x5a2a14);

    /// <summary>
    /// The paths must be registered before anything instantiates them. Methods are handed over
    /// rather than finished objects, and each one asks for its translated texts in its own body.
    /// </summary>
    public void Register()
    {
        Resources.Register("Shop/UIGift", BuildGift);
        Resources.Register("Shop/systemGiftCode", BuildGiftCode);
        Resources.Register(GiftCodeNotice.Path, BuildNotifice);
    }

    /// <summary>
    /// Returns both objects because they have different jobs: the root carries the controller and
    /// is what gets destroyed, while the panel becomes the controller's Board, which pops in. The
    /// title follows the height: a 6.4 high panel puts the ribbon at 3.1, across the top edge at
    /// 3.2.
    /// </summary>
    private static (GameObject root, GameObject panel) Frame(string name, string title, Vector2 size)
    {
        var root = BoardKit.Root(name, null, Order);
        var panel = BoardKit.Panel(root, size, Order);
        BoardKit.Sprite(panel, "ribbon", "ui_panel_title", new Vector2(0, size.Y / 2f - 0.1f), new Vector2(6f, 1.35f), Order + 3);
        BoardKit.Text(panel, "title", title, new Vector2(0, size.Y / 2f - 0.02f), 0.52f, Color.White, Order + 4);
        return (root, panel);
    }

    private static TextMesh Plain(GameObject parent, string name, string text, Vector2 pos, float size, Color color, int order,
        TextAnchor anchor = TextAnchor.Center)
    {
        var t = BoardKit.Text(parent, name, text, pos, size, color, order, anchor);
        t.OutlineWidth = 0f;
        return t;
    }

    private static GameObject BuildGift()
    {
        var (root, panel) = Frame("UIGift", Text("FREE GIFT", "QUÀ MIỄN PHÍ"), new Vector2(8.4f, 6.4f));
        var gift = root.AddComponent<Gift>();
        gift.Board = panel.Transform;
        var rays = BoardKit.Sprite(panel, "rays", "gift_rays", new Vector2(0, 0.75f), new Vector2(4.2f, 4.2f), Order + 2);
        // One turn in 12 seconds is 30 degrees a second; linear easing keeps the speed even where
        // one loop meets the next.
        Tweens.Rotate(rays.Transform, 360f, 12f).SetEase(Ease.Linear).SetLoops(-1);
        // The captions read the same constants that OnVideoClosed pays, so the announced and paid
        // amounts stay equal.
        gift.CoinOffer = Offer(panel, "Coin", "gift_coins", "ui_coin_icon", Amount(Gift.CoinGift), Color.Hex(0xffe14a));
        gift.GemOffer = Offer(panel, "Gem", "gift_gems", "ui_gem_icon", Amount(Gift.GemGift), Color.Hex(0x8fe8ff));
        // Both offers occupy the same spot. Gift.Start sets the two again after its draw: 0 to 5
        // shows coins, 6 to 9 gems.
        gift.GemOffer.SetActive(false);
        Plain(panel, "line", Text("Watch a short video to take this gift!", "Xem một video ngắn để nhận món quà này!"),
            new Vector2(0, -1.05f), 0.34f, Brown, Order + 4);
        var watch = BoardKit.Button(panel, "btnWatch", Text("Watch", "Xem video"), "ui_btn_green", new Vector2(-1.75f, -2.15f), new Vector2(3.3f, 0.95f),
            () => gift.OnWatchClicked(), GiftBoardKeys.Watch, Order + 5);
        Nudge(watch.GameObject, 0.3f);
        BoardKit.Sprite(watch.GameObject, "play", "gift_play", new Vector2(-1.0f, 0.02f), new Vector2(0.62f, 0.62f), Order + 7);
        BoardKit.Button(panel, "btnNo", Text("No, thanks", "Không, cảm ơn"), "ui_btn_grey", new Vector2(1.75f, -2.15f), new Vector2(3.3f, 0.95f),
            () => gift.OnDeclineClicked(), GiftBoardKeys.Decline, Order + 5);
        return root;
    }

    /// <summary>The announced gift: a pile of coins or gems with its amount.</summary>
    private static GameObject Offer(GameObject panel, string name, string pile, string icon, string amount, Color color)
    {
        var offer = panel.CreateChild(name, new Vector3(0, 0.75f, 0));
        var pic = BoardKit.Sprite(offer, "pile", pile, new Vector2(0, 0.15f), new Vector2(2.6f, 2.08f), Order + 3);
        // Only the pile bobs, between 0.15 and 0.32, taking 0.9 seconds each way; the icon and
        // amount stay still.
        Tweens.LocalMoveY(pic.Transform, 0.32f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        BoardKit.Sprite(offer, "icon", icon, new Vector2(-0.75f, -1.05f), new Vector2(0.6f, 0.6f), Order + 4);
        // Anchored left so a longer amount grows away from the icon, whose right edge is at -0.45.
        BoardKit.Text(offer, "amount", amount, new Vector2(-0.35f, -1.05f), 0.56f, color, Order + 4, TextAnchor.Left);
        return offer;
    }

    /// <summary>Moves a button's label right to make room for an icon on its left.</summary>
    private static void Nudge(GameObject button, float dx)
    {
        // The label is found by its child name; without a match nothing moves. The shift adds to
        // the current position, so a second call would move it again.
        var label = button.Transform.Find("label");
        if (label != null) label.LocalPosition += new Vector3(dx, 0, 0);
    }

    private static GameObject BuildGiftCode()
    {
        var (root, panel) = Frame("systemGiftCode", Text("GIFT CODE", "MÃ QUÀ TẶNG"), new Vector2(9.6f, 6.2f));
        var sys = root.AddComponent<GiftCodeController>();
        sys.Board = panel.Transform;
        Plain(panel, "prompt", Text("Type your gift code and press Accept", "Nhập mã quà tặng rồi bấm Xác nhận"),
            new Vector2(0, 1.55f), 0.36f, Brown, Order + 4);

        var field = BoardKit.Sprite(panel, "textIP", "code_field", new Vector2(0, 0.55f), new Vector2(7.6f, 1.3f), Order + 3);
        var input = field.AddComponent<GiftCodeField>();
        sys.CodeField = input;
        // Caret and code need the same position, anchor and size: GiftCodeField writes "abc|" here
        // for "abc", and the code drawn one order higher covers the letters, leaving the bar at
        // the end.
        var caret = BoardKit.Text(field, "caret", "|", new Vector2(-3.35f, 0.02f), 0.62f, Color.Hex(0xffe14a), Order + 4, TextAnchor.Left);
        caret.OutlineWidth = 0f;
        input.Caret = caret;
        input.Code = BoardKit.Text(field, "code", "", new Vector2(-3.35f, 0.02f), 0.62f, Color.White, Order + 5, TextAnchor.Left);
        // The controller reads this mesh but clears through CodeField, so both must refer to the
        // same text.
        sys.CodeText = input.Code;
        input.Placeholder = Plain(field, "placeholder", Text("gift code", "mã quà tặng"), new Vector2(-3.1f, 0.02f), 0.5f,
            new Color(1, 1, 1, 0.35f), Order + 4, TextAnchor.Left).GameObject;

        Plain(panel, "hint", Text("New codes are posted on our fan page.", "Mã code mới được đăng trên Fanpage."),
            new Vector2(0, -0.45f), 0.3f, Brown.WithAlpha(0.8f), Order + 4);
        var page = BoardKit.Button(panel, "btnFanpage", Text("Fan page", "Fanpage"), "ui_btn_blue", new Vector2(-2.2f, -1.75f), new Vector2(3.2f, 0.95f),
            () => sys.OnMakerPageClicked(), GiftBoardKeys.Fanpage, Order + 5);
        Nudge(page.GameObject, 0.3f);
        BoardKit.Sprite(page.GameObject, "icon", "code_page", new Vector2(-1.1f, 0.02f), new Vector2(0.66f, 0.66f), Order + 7);
        BoardKit.Button(panel, "btnAccept", Text("Accept", "Xác nhận"), "ui_btn_green", new Vector2(2.2f, -1.75f), new Vector2(3.2f, 0.95f),
            () => sys.OnclickAccept(), GiftBoardKeys.Accept, Order + 5);
        // The panel reaches 4.8 by 3.1 from its centre, so this 0.9 wide button overhangs the
        // corner by 0.1 on both sides.
        CloseButton(panel, new Vector2(4.45f, 2.75f), () => sys.OnclickClose(), GiftBoardKeys.CloseCodeBoard);
        return root;
    }

    /// <summary>The round close button in a board's corner, answering its key as well.</summary>
    public static Button CloseButton(GameObject panel, Vector2 pos, Action onClick, BoundKey hotkey, int order = Order + 6)
    {
        var close = BoardKit.Sprite(panel, "btnClose", "ui_close", pos, new Vector2(0.9f, 0.9f), order);
        close.Layer = Layers.UI;
        // The collider matches the sprite's size; change both together or the clickable area no
        // longer fits the picture.
        close.AddComponent<BoxCollider2D>().Size = new Vector2(0.9f, 0.9f);
        var b = close.AddComponent<Button>();
        b.OnClick = onClick;
        b.Hotkey = hotkey;
        var key = BoardKit.Text(close, "key", BoardKit.KeyName(hotkey), new Vector2(0, -0.62f), 0.2f, new Color(1, 0.95f, 0.7f), order + 1);
        key.OutlineWidth = 0.06f;
        BoundButton.Attach(b, hotkey.Action, key, null, new Vector2(0.3f, -0.3f), 0.36f, BoardKit.Layer, order + 1);
        return b;
    }

    private static GameObject BuildNotifice()
    {
        var root = new GameObject("Notifice");
        var note = root.AddComponent<GiftCodeNotice>();
        var plate = root.AddComponent<SpriteRenderer>();
        plate.Sprite = "notice_plate";
        plate.Size = new Vector2(8.6f, 1.25f);
        plate.SortingLayerName = BoardKit.Layer;
        plate.SortingOrder = NoteOrder;
        note.Plate = plate;
        // Left empty because the builder can't know the message: ShowNotice sets MessageKind only
        // after instantiating.
        note.MessageText = BoardKit.Text(root, "text", "", Vector2.Zero, 0.38f, Color.Red, NoteOrder + 1);
        note.MessageText.OutlineColor = new Color(1, 1, 1, 0.9f);
        note.MessageText.OutlineWidth = 0.04f;
        return root;
    }
}
