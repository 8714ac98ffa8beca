/*
 * Builds the hub's buttons, counters and captions under one "UI" child and stores in
 * ShopController the pieces it drives later, such as the balances, the red dot and the buttons the
 * tour points at. Build goes through the top bar, the tiles, the round buttons and the battle
 * button, which all share MakeButton, KeyBadge and the Sprite and Text helpers. The label pass has
 * to come last: it collects the renderers that exist by then and tells the balances apart by the
 * hub fields TopBar filled. A second Build would add another "UI" child and point the hub's fields
 * at the new pieces.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop;

/// <summary>Builds the hub's screen pieces and wires them to the hub: every button answers a click and the key shown on it.</summary>
public static class ShopHubBuilder
{
    private const string Layer = "Default";
    /// <summary>
    /// Base of the drawing orders: backings use +1, icons +2, captions +3, key badges +4, key text
    /// +5 and the red dot +6. With a base of 100 that is 101 to 106, above the hero figure's 40.
    /// </summary>
    private const int O = ShopHubLayout.OrderUi;
    private static readonly Color Cream = Color.Hex(0xfff4d8);
    private static readonly Color KeyInk = new(1f, 0.95f, 0.7f);

    public static void Build(GameObject hubObject, ShopController hub)
    {
        var ui = hubObject.CreateChild("UI");
        TopBar(ui, hub);
        BoardTiles(ui, hub);

        var mission = Round(ui, "btnMission", "shop_icon_mission", ShopTexts.Missions, ShopHubLayout.Missions, ShopKeys.Missions, hub.OnMissionsClicked);
        // A child of the mission button, so the offset counts from its middle. The hub's Update
        // shows or hides it, depending on whether a mission is ready to claim.
        var dot = Sprite(mission, "pointRed", "shop_point_red", ShopHubLayout.RedDotOffset, new Vector2(0.42f, 0.42f), O + 6);
        dot.AddComponent<RedDot>().Style = 0;
        hub.MissionRedDot = dot;
        Round(ui, "btnGiftCode", "shop_icon_giftcode", ShopTexts.GiftCode, ShopHubLayout.GiftCode, ShopKeys.GiftCode, hub.OnGiftCodeClicked);
        // Kept because OnGiftClicked switches this button off once it is pressed.
        hub.GiftButton = Round(ui, "btnGift", "shop_icon_gift", ShopTexts.Gift, ShopHubLayout.Gift, ShopKeys.Gift, hub.OnGiftClicked);
        Round(ui, "btnSetting", "shop_icon_setting", ShopTexts.Settings, ShopHubLayout.Settings, ShopKeys.Settings, hub.OnSettingsClicked);
        Round(ui, "btnRank", "shop_icon_rank", ShopTexts.Leaderboard, ShopHubLayout.Leaderboard, ShopKeys.Leaderboard, hub.OnLeaderboardClicked);
        Round(ui, "btnRate", "shop_icon_rate", ShopTexts.Rate, ShopHubLayout.Rate, ShopKeys.Rate, hub.OnRateClicked);
        Round(ui, "btnDaily", "shop_icon_daily", ShopTexts.Daily, ShopHubLayout.Daily, ShopKeys.Daily, hub.OnDailyClicked);

        // HandSpot compares against this very transform to choose the battle button's own hand
        // offset.
        hub.BattleButton = BattleButton(ui, hub).Transform;
        HideLabelsUnderBoards(ui, hub);
    }

    /// <summary>Every text of the hub but its balances, and every key badge and pad glyph, go while a board is open.</summary>
    private static void HideLabelsUnderBoards(GameObject ui, ShopController hub)
    {
        var labels = ui.AddComponent<HubLabels>();
        foreach (var r in ui.GetComponentsInChildren<Renderer>(true))
        {
            // Compared by reference, so with CoinText and GemText still unset the balances would
            // be taken for labels and hidden too.
            bool label = r is TextMesh t && t != hub.CoinText && t != hub.GemText;
            // Badges and glyphs are picked by object name, since a badge's backing is a sprite and
            // fails the text test; renaming "keyBadge" in KeyBadge would leave empty badges
            // showing.
            if (label || r.GameObject.Name is "keyBadge" or "padGlyph") labels.Add(r);
        }
    }

    /// <summary>The hero's portrait, name and level; the coin and gem counters.</summary>
    private static void TopBar(GameObject ui, ShopController hub)
    {
        // The sprite is only a start value; ShowChosenHero replaces it when the chosen hero has a
        // portrait in the catalog.
        var portrait = Sprite(ui, "spriteIcon", "icon_hero1", ShopHubLayout.Portrait, ShopHubLayout.PortraitSize, O + 2);
        hub.HeroPortrait = portrait.GetComponent<SpriteRenderer>();
        var name = Text(ui, "heroName", "", ShopHubLayout.HeroName, 0.46f, Cream, O + 3, TextAnchor.Left);
        var level = Text(ui, "heroLevel", "", ShopHubLayout.HeroLevel, 0.34f, Color.Hex(0xffe14a), O + 3, TextAnchor.Left);
        // Both texts start empty and are filled by the caption's first Update with a valid hero,
        // as its remembered values start at -1.
        ui.AddComponent<ShopHeroCaption>().Bind(name, level);

        hub.CoinText = Counter(ui, "coin", "ui_coin_icon", ShopHubLayout.Coins);
        hub.GemText = Counter(ui, "gem", "ui_gem_icon", ShopHubLayout.Gems);
    }

    private static TextMesh Counter(GameObject ui, string name, string icon, Vector2 at)
    {
        var pill = Sprite(ui, name + "Pill", "shop_pill", at, ShopHubLayout.PillSize, O + 1);
        // Pieces are placed from the pill's left end: a width of 3.1 gives half 1.55, so the icon
        // sits at -1.35 and the number starts at -0.75 and grows to the right.
        float half = ShopHubLayout.PillSize.X / 2f;
        Sprite(pill, name + "Icon", icon, new Vector2(-half + 0.2f, 0f), new Vector2(0.86f, 0.86f), O + 3);
        return Text(pill, name + "Text", "0", new Vector2(-half + 0.8f, 0.01f), 0.42f, Color.White, O + 3, TextAnchor.Left);
    }

    /// <summary>The five board tiles; each carries its board's number and shares the one handler.</summary>
    private static void BoardTiles(GameObject ui, ShopController hub)
    {
        // These arrays run parallel to BoardTiles, BoardIcons and ShopKeys.Boards, and the
        // position is also the board's id: tile 2 opens "Shop/2". Reordering one means reordering
        // all, and a shorter one throws inside the loop.
        string[] labels = { ShopTexts.Heroes, ShopTexts.Weapons, ShopTexts.Units, ShopTexts.Towers, ShopTexts.Exchange };
        string[] names = { "btnChar", "btnWeapon", "btnUnit", "btnTower", "btnExchange" };
        var size = ShopHubLayout.TileSize;
        for (int i = 0; i < names.Length; i++)
        {
            var tile = Sprite(ui, names[i], "shop_tile", ShopHubLayout.BoardTiles[i], size, O + 1);
            tile.AddComponent<ButtonIndex>().Index = i;
            // The lambda captures the tile, which is new in each pass; capturing i instead would
            // hand every handler the final value, 5.
            var button = MakeButton(tile, size, () => hub.OnBoardButtonClicked(tile), ShopKeys.Boards[i]);
            Sprite(tile, "icon", ShopHubLayout.BoardIcons[i], new Vector2(0f, 0.17f), new Vector2(1.05f, 1.05f), O + 2);
            Text(tile, "label", labels[i], new Vector2(0f, -0.58f), 0.3f, Cream, O + 3);
            KeyBadge(button, ShopKeys.Boards[i], new Vector2(size.X / 2f - 0.24f, size.Y / 2f - 0.22f));
            // Only these three tiles have a lesson in the tour, so only their transforms are kept
            // for its pointer.
            switch (i)
            {
                case 0: hub.HeroButton = tile.Transform; break;
                case 1: hub.WeaponButton = tile.Transform; break;
                case 2: hub.UnitButton = tile.Transform; break;
            }
        }
    }

    private static GameObject BattleButton(GameObject ui, ShopController hub)
    {
        var size = ShopHubLayout.BattleSize;
        var b = Sprite(ui, "btnAttack", "shop_btn_battle", ShopHubLayout.Battle, size, O + 1);
        var button = MakeButton(b, size, hub.OnBattleClicked, ShopKeys.Battle);
        button.AltHotkey = ShopKeys.BattleAlt;
        // Lands at x -1.35 from the middle (-2.2 + 0.85), near the -1.1 that HandSpot uses; move
        // both together.
        Sprite(b, "icon", "shop_icon_battle", new Vector2(-size.X / 2f + 0.85f, 0.05f), new Vector2(1.25f, 1.25f), O + 2);
        Text(b, "label", ShopTexts.Battle, new Vector2(0.55f, 0.08f), 0.52f, Color.White, O + 3);
        KeyBadge(button, ShopKeys.Battle, new Vector2(size.X / 2f - 0.35f, -size.Y / 2f + 0.3f), ShopKeys.BattleAlt);
        // the big button breathes so the way to battle is never missed
        Tweens.Scale(b.Transform, new Vector3(1.04f, 1.04f, 1f), 0.8f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        return b;
    }

    /// <summary>A round side button with its label under it and its key in a corner.</summary>
    private static GameObject Round(GameObject ui, string name, string icon, string label, Vector2 at, BoundKey key, Action onClick)
    {
        var size = ShopHubLayout.RoundSize;
        var g = Sprite(ui, name, "shop_round", at, size, O + 1);
        var button = MakeButton(g, size, onClick, key);
        Sprite(g, "icon", icon, new Vector2(0f, 0.02f), size * 0.66f, O + 2);
        // The label's centre is 0.755 below the middle (0.575 + 0.18). With buttons 1.6 apart the
        // next one's top edge is 1.025 below, so the label fits between them.
        Text(g, "label", label, new Vector2(0f, -size.Y / 2f - 0.18f), 0.26f, Cream, O + 3);
        // The lower right corner keeps the badge clear of the mission button's red dot in the
        // upper right.
        KeyBadge(button, key, new Vector2(size.X / 2f - 0.12f, -size.Y / 2f + 0.14f));
        return g;
    }

    private static Button MakeButton(GameObject g, Vector2 size, Action onClick, BoundKey key)
    {
        // This is the object's layer, separate from the sorting layer named by the Layer constant.
        // The collider takes the sprite's size, so the clickable area matches the picture.
        g.Layer = Layers.UI;
        g.AddComponent<BoxCollider2D>().Size = size;
        var b = g.AddComponent<Button>();
        b.OnClick = onClick;
        b.Hotkey = key;
        return b;
    }

    /// <summary>The key in a small dark badge; on the pad the button's glyph instead (or nothing: the focus reaches it).</summary>
    private static void KeyBadge(Button button, BoundKey key, Vector2 at, Key alt = Key.None)
    {
        var badge = Sprite(button.GameObject, "keyBadge", "hud_key", at, new Vector2(0.34f, 0.32f), O + 4);
        var text = Text(badge, "key", "", Vector2.Zero, 0.22f, KeyInk, O + 5);
        var back = badge.GetComponent<SpriteRenderer>()!;
        var bound = BoundButton.Attach(button, key.Action, text, badge, at, 0.42f, Layer, O + 5);
        bound.AltKey = alt;
        // The backing widens with the key's name: one character gives 0.34, the width it starts
        // with, and five give 0.9.
        bound.LabelChanged = s => back.Size = new Vector2(0.2f + 0.14f * s.Length, 0.32f);
    }

    /// <summary>
    /// Both helpers fix the sorting layer, so callers choose only an order within it.
    /// </summary>
    private static GameObject Sprite(GameObject parent, string name, string sprite, Vector2 at, Vector2 size, int order) =>
        BoardKit.Sprite(parent, name, sprite, at, size, order, Layer);

    private static TextMesh Text(GameObject parent, string name, string text, Vector2 at, float size, Color color, int order,
        TextAnchor anchor = TextAnchor.Center) =>
        BoardKit.Text(parent, name, text, at, size, color, order, anchor, Layer);
}
