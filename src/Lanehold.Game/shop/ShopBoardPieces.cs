using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.Ui;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Shop;

/// <summary>
/// Pieces the shop's boards share: frame with its title ribbon, the balance strip of the upgrade boards,
/// level row, stat bar, price button, preview figure.
/// </summary>
public static class ShopBoardPieces
{
    /// <summary>Sorting of the boards: under the tour's pointing hand, which is drawn at 98.</summary>
    public const int Order = 60;
    public static readonly Color Brown = Color.Hex(0x5a2a14);
    public static readonly Color Gain = Color.Hex(0x7dff6a);

    public static (GameObject root, GameObject panel) Frame(string name, string title, Vector2 size, int order = Order)
    {
        var root = BoardKit.Root(name, null, order);
        var panel = BoardKit.Panel(root, size, order);
        BoardKit.Sprite(panel, "ribbon", "ui_panel_title", new Vector2(0, size.Y / 2f - 0.05f), new Vector2(6f, 1.35f), order + 3);
        BoardKit.Text(panel, "title", title, new Vector2(0, size.Y / 2f + 0.03f), 0.56f, Color.White, order + 4);
        // small from the start, so the frame before the pop-up begins does not show it whole
        panel.Transform.LocalScale = new Vector3(0.1f, 0.1f, 0.1f);
        return (root, panel);
    }

    /// <summary>The size of the upgrade boards' panel (heroes, weapons, units, towers).</summary>
    public static readonly Vector2 BoardSize = new(16f, 8.9f);
    /// <summary>The cream inside of that panel: what a board shows stays within it, clear of the wooden rim.</summary>
    public static readonly Vector2 BoardInside = new(14.6f, 7.4f);
    /// <summary>The close button's spot in the panel's corner; its key badge stays on the rim, inside the frame.</summary>
    public static readonly Vector2 ClosePlace = new(BoardSize.X / 2f - 0.6f, BoardSize.Y / 2f - 0.5f);

    /// <summary>The frame with the board's controller on its root and the close button in the panel's corner, which calls it.</summary>
    public static (T board, GameObject root, GameObject panel, Button close) Board<T>(string name, string title, Action<T> onClose)
        where T : Component, new()
    {
        var (root, panel) = Frame(name, title, BoardSize);
        var board = root.AddComponent<T>();
        var close = CloseButton(panel, ClosePlace, () => onClose(board));
        Balances(root, panel, Order);
        return (board, root, panel, close);
    }

    public static Button CloseButton(GameObject panel, Vector2 pos, Action onClick, int order = Order)
    {
        var b = BoardKit.Button(panel, "btnClose", "", "ui_close", pos, new Vector2(1.05f, 1.05f), onClick, ShopKeys.Close, order + 6);
        return b;
    }

    /// <summary>
    /// The coin and gem balances on the frame's top rim, left of the title ribbon: the board covers the
    /// hub's own counters, so every upgrade board shows them in the same place.
    /// </summary>
    public static BoardWallet Balances(GameObject root, GameObject panel, int order)
    {
        var wallet = root.AddComponent<BoardWallet>();
        float y = BoardSize.Y / 2f - 0.3f;
        wallet.TextCoin = Balance(panel, "coin", "ui_coin_icon", new Vector2(-6.35f, y), order);
        wallet.TextGem = Balance(panel, "gem", "ui_gem_icon", new Vector2(-4.45f, y), order);
        return wallet;
    }

    private static TextMesh Balance(GameObject panel, string name, string icon, Vector2 at, int order)
    {
        BoardKit.Sprite(panel, name + "Plate", Art.UpgradeBoardSprites.WalletPlate, at + new Vector2(0.55f, 0f), new Vector2(1.75f, 0.5f), order + 3);
        BoardKit.Sprite(panel, name + "Icon", icon, at - new Vector2(0.2f, 0f), new Vector2(0.58f, 0.58f), order + 4);
        return BoardKit.Text(panel, name + "Balance", "0", at + new Vector2(0.2f, 0f), 0.32f, Color.White, order + 5, TextAnchor.Left);
    }

    /// <summary>"Lv.L → L+1": the label object that the arrow pushes aside, the arrow, the next level.</summary>
    public static (Transform lv, TextMesh level, GameObject arrow, TextMesh next) LevelRow(GameObject parent, Vector2 pos)
    {
        var row = parent.CreateChild("levelRow", new Vector3(pos.X, pos.Y, 0));
        var lv = row.CreateChild("textMeshLv");
        var level = BoardKit.Text(lv, "level", ShopTexts.LevelOf(1), Vector2.Zero, 0.46f, Color.Hex(0xffe14a), Order + 5);
        var arrow = BoardKit.Sprite(row, "Arrow", "shop_arrow", new Vector2(0.42f, 0), new Vector2(0.54f, 0.36f), Order + 5);
        var next = BoardKit.Text(row, "next", "2", new Vector2(0.95f, 0), 0.46f, Gain, Order + 5);
        return (lv.Transform, level, arrow, next);
    }

    /// <summary>A stat row: icon, name, bar with its value on it, and the gain of the next level.</summary>
    public static (SpriteRenderer fill, TextMesh value, GameObject gainGroup, TextMesh gain) StatRow(GameObject parent, string name,
        string icon, string fillSprite, string label, Vector2 pos, float barWidth)
    {
        var row = parent.CreateChild(name, new Vector3(pos.X, pos.Y, 0));
        BoardKit.Sprite(row, "icon", icon, new Vector2(0, 0), new Vector2(0.72f, 0.72f), Order + 5);
        var caption = BoardKit.Text(row, "label", label, new Vector2(0.5f, 0.34f), 0.24f, Brown, Order + 5, TextAnchor.Left);
        caption.OutlineWidth = 0f;
        float x0 = 0.5f, cx = x0 + barWidth / 2f;
        BoardKit.Sprite(row, "barBack", "shop_bar_back", new Vector2(cx, -0.08f), new Vector2(barWidth, 0.42f), Order + 4);
        var fill = BoardKit.Sprite(row, "bar", fillSprite, new Vector2(cx, -0.08f), new Vector2(barWidth, 0.42f), Order + 5).GetComponent<SpriteRenderer>()!;
        var value = BoardKit.Text(row, "value", "0", new Vector2(cx, -0.08f), 0.28f, Color.White, Order + 7);
        var group = row.CreateChild("InfoIncrease", new Vector3(x0 + barWidth + 0.15f, -0.08f, 0));
        var gain = BoardKit.Text(group, "increase", "+ 0", Vector2.Zero, 0.3f, Gain, Order + 6, TextAnchor.Left);
        return (fill, value, group, gain);
    }

    /// <summary>The green buy/upgrade button: its label above, the price with its currency icon below.</summary>
    public static (Button button, TextMesh label, SpriteRenderer icon, TextMesh price) PriceButton(GameObject parent, Vector2 pos, Action onClick)
    {
        var size = new Vector2(3.3f, 1.25f);
        var b = BoardKit.Button(parent, "btnUpgrade", "", "ui_btn_green", pos, size, onClick, ShopKeys.Upgrade, Order + 5);
        var label = BoardKit.Text(b.GameObject, "textMeshUpgrade", "Upgrade", new Vector2(0, 0.2f), 0.38f, Color.White, Order + 7);
        var icon = BoardKit.Sprite(b.GameObject, "spriteCoin", "coin", new Vector2(-0.55f, -0.24f), new Vector2(0.38f, 0.38f), Order + 7).GetComponent<SpriteRenderer>()!;
        var price = BoardKit.Text(b.GameObject, "textMeshPrice", "0", new Vector2(-0.3f, -0.24f), 0.32f, Color.Hex(0xfff4c0), Order + 7, TextAnchor.Left);
        return (b, label, icon, price);
    }

    /// <summary>The posing hero on its stand; the figure sorts just above the board.</summary>
    public static HeroPreviewFigure Figure(GameObject parent, Vector2 feet, float scale)
    {
        BoardKit.Sprite(parent, "stand", "shop_stand", feet + new Vector2(0, -0.05f), new Vector2(3.4f, 0.95f), Order + 3);
        var fig = parent.CreateChild("playerchild", new Vector3(feet.X, feet.Y, 0));
        fig.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var anim = fig.AddComponent<SkeletonAnimation>();
        anim.SortingLayerName = BoardKit.Layer;
        anim.SortingOrder = Order + 6;
        var preview = fig.AddComponent<HeroPreviewFigure>();
        preview.SortingOrder = Order + 6;
        return preview;
    }

    public record struct OfferRow(Button Upgrade, TextMesh Label, SpriteRenderer Icon, TextMesh Price, GameObject Pick, GameObject InUse);

    /// <summary>The buy/upgrade button, and the pick button with the "chosen" mark that stands in its place.</summary>
    public static OfferRow Offer(GameObject panel, Vector2 upgradeAt, Action onUpgrade, string pickLabel, Vector2 pickAt, Action onPick)
    {
        var (up, label, icon, price) = PriceButton(panel, upgradeAt, onUpgrade);
        var pick = BoardKit.Button(panel, "btnPick", pickLabel, "ui_btn_blue", pickAt, new Vector2(2.7f, 1.05f), onPick, ShopKeys.Pick, Order + 5);
        return new OfferRow(up, label, icon, price, pick.GameObject, InUse(panel, pickAt));
    }

    /// <summary>A square slot button with a picture in it; its collider makes it touchable.</summary>
    public static Button Slot(GameObject parent, string name, string? picture, Vector2 pictureSize, Vector2 pos, float size,
        int index, Key key, Action<GameObject> onClick)
    {
        GameObject? self = null;
        var b = BoardKit.Button(parent, name, "", "shop_slot", pos, new Vector2(size, size), () => onClick(self!), key, Order + 4);
        self = b.GameObject;
        b.GameObject.AddComponent<ButtonIndex>().Index = index;
        if (picture != null) BoardKit.Sprite(b.GameObject, "picture", picture, new Vector2(0, 0.08f), pictureSize, Order + 5);
        return b;
    }

    /// <summary>A level badge in a slot's corner; returns the badge and its number.</summary>
    public static (GameObject badge, TextMesh number) Badge(GameObject slot, Vector2 pos)
    {
        var badge = BoardKit.Sprite(slot, "levelBadge", "shop_badge", pos, new Vector2(0.62f, 0.4f), Order + 7);
        var number = BoardKit.Text(badge, "number", "1", new Vector2(0, 0.01f), 0.26f, Color.White, Order + 8);
        return (badge, number);
    }

    /// <summary>The "chosen" mark shown in place of the pick button.</summary>
    public static GameObject InUse(GameObject parent, Vector2 pos)
    {
        var mark = BoardKit.Sprite(parent, "inUse", "shop_info_back", pos, new Vector2(2.7f, 0.8f), Order + 4);
        BoardKit.Text(mark, "text", Text("Equipped", "Đang dùng"), Vector2.Zero, 0.32f, Color.Hex(0xffe14a), Order + 5);
        return mark;
    }
}
