/*
 * Builds the currency board as a tree of objects and registers the builder under its resource
 * path. Build makes the root and panel, puts the controller on the root, then creates two tabs and
 * a content panel for each. The first panel is filled with coin offers and the second with battle
 * items. Tabs and buy buttons carry their index in a ButtonIndex and pass their own object to the
 * controller, so the order of tabs, cards, prices and keys has to agree.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop.Boards.Gift;
using Lanehold.Game.Ui;
using static Lanehold.Game.Shop.BoardTexts;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Shop.Boards.Exchange;

/// <summary>The currency board "Shop/4": a tab turning gems into coins and a tab of battle items sold for gems.</summary>
public sealed class ExchangeBoardTemplates
{
    /// <summary>
    /// Base of the drawing order, to which pieces add an offset: 3 for cards and tab faces, 4 for
    /// pictures, 5 for most card text and the buy buttons, 7 for the gem on a button, 8 for the
    /// close button.
    /// </summary>
    private const int Order = 200;
    private static readonly Vector2 PanelSize = new(13f, 7.4f);
    private static readonly Color Brown = Color.Hex(0x5a2a14);

    /// <summary>Picture and name of each battle item, in <c>numberItems</c> order.</summary>
    private static readonly (string sprite, string en, string vi)[] Items =
    {
        ("hud_btn_special", "Special skill", "Kỹ năng đặc biệt"),
        ("hud_btn_health", "Healing potion", "Bình hồi máu"),
        ("hud_btn_power", "Attack potion", "Bình sức mạnh"),
    };

    public void Register() => Resources.Register("Shop/4", Build);

    private static GameObject Build()
    {
        var root = BoardKit.Root("DiamonAndGoldShop", null, Order);
        var panel = BoardKit.Panel(root, PanelSize, Order);
        // Added before the tabs and cards because their click handlers capture it.
        var shop = root.AddComponent<ExchangeShopController>();
        shop.Board = panel.Transform;
        BoardKit.Sprite(panel, "ribbon", "ui_panel_title", new Vector2(0, PanelSize.Y / 2f - 0.1f), new Vector2(6f, 1.35f), Order + 3);
        BoardKit.Text(panel, "title", Text("EXCHANGE", "ĐỔI TIỀN"), new Vector2(0, PanelSize.Y / 2f - 0.02f), 0.52f, Color.White, Order + 4);

        var tabs = new[] { (Text("Coins", "Vàng"), "ui_coin_icon"), (Text("Items", "Vật phẩm"), "hud_btn_health") };
        // The three arrays share the tab index: slot i holds the lit face, the dark face and the
        // content panel of tab i. The loop below fills them before a tab is shown.
        shop.TabsOn = new GameObject[tabs.Length];
        shop.TabsOff = new GameObject[tabs.Length];
        shop.TabPanels = new GameObject[tabs.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            var tab = Tab(panel, i, tabs[i].Item1, tabs[i].Item2, shop);
            shop.TabsOn[i] = tab.on;
            shop.TabsOff[i] = tab.off;
            // Both content panels sit at the same spot, so their cards would overlap if both were
            // active.
            shop.TabPanels[i] = panel.CreateChild("System" + i, new Vector3(0, -0.75f, 0));
        }
        BuildExchange(shop.TabPanels[0], shop);
        BuildItems(shop.TabPanels[1], shop);
        // the coin exchange is what the board is opened for most
        shop.ShowTab(0);
        GiftBoardTemplates.CloseButton(panel, new Vector2(PanelSize.X / 2f - 0.35f, PanelSize.Y / 2f - 0.35f), () => shop.OnclickClose(),
            GiftBoardKeys.CloseExchange, Order + 8);
        return root;
    }

    private static (GameObject on, GameObject off) Tab(GameObject panel, int i, string label, string icon, ExchangeShopController shop)
    {
        var size = new Vector2(3.3f, 1.0f);
        // Centres exactly two tabs: x is -1.8 and 1.8, leaving a gap of 0.3 between faces 3.3
        // wide. A third tab would land at 5.4 and stick out past the panel's edge at 6.5.
        var tab = panel.CreateChild("tab" + i, new Vector3((i - 0.5f) * 3.6f, PanelSize.Y / 2f - 1.3f, 0));
        tab.Layer = Layers.UI;
        tab.AddComponent<BoxCollider2D>().Size = size;
        // touches go to the topmost drawn object: the tab needs a place in the drawing order above the backdrop
        var hit = tab.AddComponent<SpriteRenderer>();
        hit.Sprite = "ui_white";
        hit.Color = Color.Clear;
        hit.Size = size;
        hit.SortingLayerName = BoardKit.Layer;
        hit.SortingOrder = Order + 3;
        tab.AddComponent<ButtonIndex>().Index = i;
        var b = tab.AddComponent<Button>();
        b.OnClick = () => shop.OnTabClicked(tab);
        b.Hotkey = GiftBoardKeys.Tabs[i];
        // The two faces have the same place, size and order, so only their active state decides
        // which is seen.
        var on = BoardKit.Sprite(tab, "on", "exchange_tab_on", Vector2.Zero, size, Order + 3);
        var off = BoardKit.Sprite(tab, "off", "exchange_tab_off", Vector2.Zero, size, Order + 3);
        BoardKit.Sprite(tab, "icon", icon, new Vector2(-1.05f, 0.02f), new Vector2(0.55f, 0.55f), Order + 4);
        BoardKit.Text(tab, "label", label, new Vector2(0.2f, 0.02f), 0.4f, Color.White, Order + 4);
        var digit = BoardKit.Text(tab, "key", BoardKit.KeyName(b.Hotkey), new Vector2(size.X / 2f - 0.2f, -size.Y / 2f + 0.17f), 0.2f,
            new Color(1, 0.95f, 0.7f), Order + 5, TextAnchor.Right);
        KeyboardLabel.On(digit.GameObject, digit);
        return (on, off);
    }

    /// <summary>
    /// Centres a row of cards on the panel: 3 cards stand at -2.85, 0 and 2.85, and 4 at -4.275,
    /// -1.425, 1.425 and 4.275. With cards 2.6 wide, a row of 5 would reach 7.0, beyond the panel's
    /// half width of 6.5.
    /// </summary>
    private static Vector2 CardAt(int i, int count) => new((i - (count - 1) / 2f) * 2.85f, 0);

    private static GameObject Card(GameObject system, int i, int count)
    {
        var at = CardAt(i, count);
        return BoardKit.Sprite(system, "card" + i, "exchange_card", at, new Vector2(2.6f, 3.7f), Order + 3);
    }

    /// <summary>A buy button showing its gem price with the gem icon, green while the player can pay.</summary>
    private static void PriceButton(GameObject card, string name, int index, int price, Key key, Action<GameObject> onClick)
    {
        // Created with an empty action because the real handler needs the button's own object,
        // which exists only once this call returns.
        var b = BoardKit.Button(card, name, price.ToString(), GemPriceTag.Affordable, new Vector2(0, -1.28f), new Vector2(2.2f, 0.8f),
            () => { }, key, Order + 5);
        b.OnClick = () => onClick(b.GameObject);
        b.GameObject.AddComponent<ButtonIndex>().Index = index;
        var tag = b.GameObject.AddComponent<GemPriceTag>();
        tag.Price = price;
        tag.Face = b.GetComponent<SpriteRenderer>();
        // Shifts the price right to make room for the gem icon; without a child named "label" the
        // shift is skipped.
        var label = b.Transform.Find("label");
        if (label != null) label.LocalPosition += new Vector3(0.25f, 0, 0);
        BoardKit.Sprite(b.GameObject, "gem", "ui_gem_icon", new Vector2(-0.45f, 0.02f), new Vector2(0.5f, 0.5f), Order + 7);
    }

    /// <summary>
    /// The gem prices set the number of cards, so the coin amounts and offer keys need an entry for
    /// each price.
    /// </summary>
    private static void BuildExchange(GameObject system, ExchangeShopController shop)
    {
        int n = ExchangeShopController.ExchangeGemPrices.Length;
        for (int k = 0; k < n; k++)
        {
            var card = Card(system, k, n);
            // Picture names count from one while buttons count from zero: offer 0 shows
            // exchange_coins1 on btnBuyCoin0.
            BoardKit.Sprite(card, "coins", $"exchange_coins{k + 1}", new Vector2(0, 0.85f), new Vector2(2f, 1.6f), Order + 4);
            BoardKit.Sprite(card, "coinIcon", "ui_coin_icon", new Vector2(-0.9f, -0.45f), new Vector2(0.42f, 0.42f), Order + 4);
            BoardKit.Text(card, "amount", Amount(ExchangeShopController.ExchangeCoinAmounts[k]), new Vector2(0.15f, -0.45f), 0.4f,
                Color.Hex(0xffe14a), Order + 5);
            PriceButton(card, "btnBuyCoin" + k, k, ExchangeShopController.ExchangeGemPrices[k], GiftBoardKeys.Offers[k], shop.OnBuyCoinsClicked);
        }
    }

    /// <summary>
    /// Here k picks the name and picture, the price, the key and the item counted, so reordering
    /// Items alone would put a card beside another item's price and count.
    /// </summary>
    private static void BuildItems(GameObject system, ExchangeShopController shop)
    {
        int n = Items.Length;
        for (int k = 0; k < n; k++)
        {
            var (sprite, en, vi) = Items[k];
            var card = Card(system, k, n);
            BoardKit.Sprite(card, "icon", sprite, new Vector2(0, 0.9f), new Vector2(1.3f, 1.3f), Order + 4);
            var name = BoardKit.Text(card, "name", Text(en, vi), new Vector2(0, -0.3f), 0.3f, Brown, Order + 5);
            name.OutlineWidth = 0f;
            var count = BoardKit.Text(card, "count", "", new Vector2(0, -0.68f), 0.26f, Brown.WithAlpha(0.8f), Order + 5);
            count.OutlineWidth = 0f;
            var label = card.AddComponent<ItemCountLabel>();
            label.Item = k;
            label.Text = count;
            PriceButton(card, "btnBuyItem" + k, k, ExchangeShopController.ItemGemPrices[k], GiftBoardKeys.Items[k], shop.OnBuyItemClicked);
        }
    }
}
