using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Ui;
using S = Lanehold.Game.Art.UpgradeBoardSprites;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Shop;

/// <summary>
/// What the unit and tower boards are built from: the frame with its title and close button, the preview
/// stage, the level row with its arrow, stat rows with bars, the buy/upgrade button with its price, and
/// the slots of the things on sale.
/// </summary>
public static class UpgradeBoardParts
{
    /// <summary>Above the hub's own pieces; the preview's effects, the gain labels and the tour's hand above the board.</summary>
    public const int Order = 400;
    public const int EffectOrder = Order + 50, LabelOrder = Order + 60, HandOrder = Order + 70;
    public const string GainLabelPath = "Shop/UpgradeGain";

    public static readonly Vector2 StageCentre = new(-3.85f, 1.0f), StageSize = new(6.7f, 4.9f);
    /// <summary>Where the preview stands on the stage floor.</summary>
    public static readonly Vector2 StageFloor = new(-4.3f, -0.4f);
    /// <summary>The row of things on sale, along the foot of the board's inside.</summary>
    public const float ItemsY = -2.65f;
    public static readonly Color Brown = Color.Hex(0x4a2a12), Gold = Color.Hex(0xffe14a), Gain = Color.Hex(0x7dff5a);

    public record struct Frame(GameObject Root, GameObject Panel, Button Close);

    /// <summary>The hero and weapon boards' frame, ribbon, close button and balance strip, with the preview stage.</summary>
    public static Frame Build(string name, string title, Action onClose)
    {
        var (root, panel) = ShopBoardPieces.Frame(name, title, ShopBoardPieces.BoardSize, Order);
        var close = ShopBoardPieces.CloseButton(panel, ShopBoardPieces.ClosePlace, onClose, Order);
        BoardKit.Sprite(panel, "stage", S.Stage, StageCentre, StageSize, Order + 2);
        ShopBoardPieces.Balances(root, panel, Order);
        return new Frame(root, panel, close);
    }

    /// <summary>The frame with the board's controller on its root; the close button calls the controller.</summary>
    public static (T board, Frame frame) Build<T>(string name, string title, Action<T> onClose) where T : Component, new()
    {
        T? board = null;
        var frame = Build(name, title, () => onClose(board!));
        board = frame.Root.AddComponent<T>();
        return (board, frame);
    }

    public record struct LevelRow(Transform TextMeshLv, TextMesh TextMeshLevel, GameObject Arrow, TextMesh TextMeshLevelNext);

    /// <summary>"Lv.3 ▶ 4": the current level moves aside when the arrow shows.</summary>
    public static LevelRow Level(GameObject panel, Vector2 at)
    {
        var row = panel.CreateChild("level", new Vector3(at.X, at.Y, 0f));
        row.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        var lv = row.CreateChild("textMeshLv");
        var level = BoardKit.Text(lv, "text", ShopTexts.LevelOf(1), Vector2.Zero, 0.42f, Gold, Order + 6);
        var arrow = BoardKit.Sprite(row, "Arrow", S.Arrow, new Vector2(0.02f, 0f), new Vector2(0.36f, 0.32f), Order + 6);
        var next = BoardKit.Text(row, "next", "2", new Vector2(0.5f, 0f), 0.42f, Gain, Order + 6);
        return new LevelRow(lv.Transform, level, arrow, next);
    }

    /// <summary>The selected thing's name over the level row, right of the stage.</summary>
    public static (TextMesh name, LevelRow level) Heading(GameObject panel) =>
        (BoardKit.Text(panel, "name", "", new Vector2(3.55f, 3.2f), 0.6f, Color.White, Order + 6), Level(panel, new Vector2(3.55f, 2.45f)));

    public record struct StatRow(SpriteRenderer Icon, SpriteRenderer Bar, TextMesh Current, TextMesh Increase);

    /// <summary>An icon, a bar the stat fills, the value on the bar and the next level's gain beside it.</summary>
    public static StatRow Stat(GameObject panel, string name, float y, string icon, string fill, float barLeft = 1.15f, float barWidth = 4.3f)
    {
        var ic = BoardKit.Sprite(panel, name + "Icon", icon, new Vector2(0.6f, y), new Vector2(0.72f, 0.72f), Order + 5);
        float cx = barLeft + barWidth / 2f;
        BoardKit.Sprite(panel, name + "Back", S.BarBack, new Vector2(cx, y), new Vector2(barWidth, 0.56f), Order + 4);
        var bar = BoardKit.Sprite(panel, name + "Bar", fill, new Vector2(cx, y), new Vector2(barWidth - 0.16f, 0.4f), Order + 5).GetComponent<SpriteRenderer>()!;
        var current = BoardKit.Text(panel, name + "Value", "0", new Vector2(cx, y), 0.34f, Color.White, Order + 6);
        var increase = BoardKit.Text(panel, name + "Gain", "+ 0", new Vector2(barLeft + barWidth + 0.2f, y), 0.38f, Gain, Order + 6, TextAnchor.Left);
        increase.OutlineColor = new Color(0.05f, 0.2f, 0.02f, 0.95f);
        return new StatRow(ic.GetComponent<SpriteRenderer>()!, bar, current, increase);
    }

    public record struct UpgradeButton(GameObject Button, TextMesh Label, TextMesh Price, SpriteRenderer Currency, GameObject MaxBadge);

    /// <summary>The buy/upgrade button: its word above the price and the currency paid; "MAX" stands in its place at the top level.</summary>
    public static UpgradeButton Upgrade(GameObject panel, Vector2 at, Action onClick)
    {
        var b = BoardKit.Button(panel, "btnUpgrade", "", "ui_btn_green", at, new Vector2(3.8f, 1.3f), onClick, UpgradeBoardKeys.Upgrade, Order + 5);
        b.AltHotkey = UpgradeBoardKeys.UpgradeAlt;
        var go = b.GameObject;
        var label = BoardKit.Text(go, "textMeshUpgrade", "Upgrade", new Vector2(0f, 0.2f), 0.44f, Color.White, Order + 7);
        var coin = BoardKit.Sprite(go, "spriteCoin", S.Coin, new Vector2(-0.5f, -0.3f), new Vector2(0.42f, 0.42f), Order + 7).GetComponent<SpriteRenderer>()!;
        var price = BoardKit.Text(go, "textMeshPrice", "0", new Vector2(-0.22f, -0.3f), 0.36f, Color.Hex(0xfff3a0), Order + 7, TextAnchor.Left);
        var max = panel.CreateChild("max", new Vector3(at.X, at.Y, 0f));
        BoardKit.Sprite(max, "badge", S.LevelBadge, Vector2.Zero, new Vector2(2.6f, 1.1f), Order + 5);
        BoardKit.Text(max, "text", ShopTexts.Max, new Vector2(0f, 0.02f), 0.56f, Color.White, Order + 6).OutlineColor = Color.Hex(0x5a3000);
        max.SetActive(false);
        return new UpgradeButton(go, label, price, coin, max);
    }

    /// <summary>Takes a button's keys away, and the key shown on it.</summary>
    public static void ReleaseKeys(GameObject? button)
    {
        var b = button?.GetComponent<Button>();
        if (b == null) return;
        b.Hotkey = Key.None;
        b.AltHotkey = Key.None;
        b.Transform.Find("key")?.GameObject.SetActive(false);
    }

    public record struct Slot(GameObject Button, GameObject LevelGroup, TextMesh Level, TextMesh Name, GameObject Padlock);

    /// <summary>One thing on sale: its picture, its name, its level badge or the padlock, and its number key.</summary>
    public static Slot Item(GameObject panel, int index, Vector2 at, Vector2 size, string face, string picture, Vector2 pictureSize,
        Action<GameObject> onClick)
    {
        GameObject? self = null;
        var key = index < UpgradeBoardKeys.Items.Length ? UpgradeBoardKeys.Items[index] : Key.None;
        var b = BoardKit.Button(panel, "btn" + index, "", face, at, size, () => onClick(self!), key, Order + 3);
        self = b.GameObject;
        self.AddComponent<ButtonIndex>().Index = index;
        BoardKit.Sprite(self, "picture", picture, new Vector2(0f, 0.18f), pictureSize, Order + 5);
        var name = BoardKit.Text(self, "name", "", new Vector2(0f, -size.Y / 2f + 0.3f), 0.25f, Color.White, Order + 7);
        var group = self.CreateChild("level", new Vector3(size.X / 2f - 0.42f, size.Y / 2f - 0.3f, 0f));
        BoardKit.Sprite(group, "badge", S.LevelBadge, Vector2.Zero, new Vector2(0.72f, 0.37f), Order + 7);
        BoardKit.Text(group, "lv", ShopTexts.Level, new Vector2(-0.14f, -0.01f), 0.17f, Brown, Order + 8).OutlineWidth = 0f;
        var level = BoardKit.Text(group, "number", "1", new Vector2(0.13f, 0f), 0.26f, Color.White, Order + 8);
        var padlock = BoardKit.Sprite(self, "iconBuy", S.Padlock, new Vector2(size.X / 2f - 0.32f, size.Y / 2f - 0.32f), new Vector2(0.4f, 0.45f), Order + 8);
        return new Slot(self, group, level, name, padlock);
    }

    public record struct SlotRow(GameObject[] Buttons, GameObject[] LevelGroups, TextMesh[] Levels, TextMesh[] Names, GameObject[] Padlocks,
        Transform Highlight);

    /// <summary>The things on sale in a row along the board's foot, centred, and the frame that marks the selected one.</summary>
    public static SlotRow Items(GameObject panel, int count, float pitch, Vector2 size, string face, string selectFace,
        Func<int, string> picture, Vector2 pictureSize, Action<GameObject> onClick)
    {
        var slots = new Slot[count];
        for (int i = 0; i < count; i++)
            slots[i] = Item(panel, i, new Vector2((i - (count - 1) / 2f) * pitch, ItemsY), size, face, picture(i), pictureSize, onClick);
        return new SlotRow(slots.Select(s => s.Button).ToArray(), slots.Select(s => s.LevelGroup).ToArray(), slots.Select(s => s.Level).ToArray(),
            slots.Select(s => s.Name).ToArray(), slots.Select(s => s.Padlock).ToArray(), Highlight(panel, selectFace, size + new Vector2(0.16f, 0.16f)));
    }

    /// <summary>The frame that marks the selected slot; the board moves it from slot to slot.</summary>
    public static Transform Highlight(GameObject panel, string sprite, Vector2 size) =>
        BoardKit.Sprite(panel, "ImageSelect", sprite, Vector2.Zero, size, Order + 4).Transform;

    public static Transform Point(GameObject panel, string name, Vector2 at) => panel.CreateChild(name, new Vector3(at.X, at.Y, 0f)).Transform;
}
