/*
 * Builds the weapon board as a tree of game objects and hands its parts to the
 * WeaponShopController on it. Register gives Resources the Build method under Path; Build lays out
 * tabs, weapon slots, hero figure, details and offer buttons, then returns the root. Clicks go to
 * the controller's handlers, which find what they need through the fields filled here. The
 * per-weapon arrays share one index: swords first, then guns from WeaponsPerKind on.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art.Heroes;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using static Lanehold.Game.Shop.ShopBoardPieces;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Shop.Boards.Weapons;

/// <summary>The weapon board "Shop/1": a tab of swords and a tab of guns, the hero holding the one under view.</summary>
public sealed class WeaponShopTemplate
{
    public const string Path = "Shop/1";

    /// <summary>
    /// Slots stand 2.05 apart, so this width leaves a gap of 0.5 between neighbours; the selection
    /// frame and the weapon pictures scale with it.
    /// </summary>
    private const float SlotSize = 1.55f;

    public void Register() => Resources.Register(Path, Build);

    private static GameObject Build()
    {
        var (shop, root, panel, close) = Board<WeaponShopController>("WeaponShop", Text("WEAPONS", "VŨ KHÍ"), s => s.OnclickClose());
        shop.Board = panel.Transform;
        shop.CloseButton = close.Transform;

        // the two tabs, each in its "on" and "off" look; the list under them
        string[] tabNames = { Text("Swords", "Kiếm"), Text("Guns", "Súng") };
        // Kept as BoundKey, not as a plain Key, so that the tab buttons follow a later change of
        // the binding.
        BoundKey[] tabKeys = { ShopKeys.SwordTab, ShopKeys.GunTab };
        shop.TabsOn = new GameObject[2];
        shop.TabsOff = new GameObject[2];
        shop.TabPanels = new GameObject[2];
        for (int t = 0; t < 2; t++)
        {
            // Both looks of a tab share this spot (x is -6.55, then -4.5), so only one of the pair
            // should be active at a time.
            var at = new Vector2(-6.55f + t * 2.05f, 3.2f);
            shop.TabsOn[t] = Tab(panel, "btnOn" + t, tabNames[t], "shop_tab_on", at, t, tabKeys[t], shop.OnTabClicked);
            shop.TabsOff[t] = Tab(panel, "btnOFF" + t, tabNames[t], "shop_tab_off", at, t, tabKeys[t], shop.OnTabClicked);
            // Parent of that kind's slots, so switching this one object shows or hides the whole
            // list.
            shop.TabPanels[t] = panel.CreateChild(t == 0 ? "Swords" : "Guns");
            shop.TabsOn[t].SetActive(t == 0);
            shop.TabsOff[t].SetActive(t != 0);
            shop.TabPanels[t].SetActive(t == 0);
        }

        int n = 2 * WeaponShopController.WeaponsPerKind;
        shop.WeaponButtons = new GameObject[n];
        shop.NotOwnedMarks = new GameObject[n];
        shop.LevelBadges = new GameObject[n];
        shop.LevelBadgeTexts = new TextMesh[n];
        shop.WeaponButtonNames = new TextMesh[n];
        for (int w = 0; w < n; w++)
        {
            bool gun = w >= WeaponShopController.WeaponsPerKind;
            int k = gun ? w - WeaponShopController.WeaponsPerKind : w;
            // Two columns, filled row by row: k = 3 gives column 1, row 1, so x = -4.5 and y =
            // -0.3.
            var pos = new Vector2(-6.55f + (k % 2) * 2.05f, 1.75f - (k / 2) * 2.05f);
            Action<GameObject> pick = gun ? shop.OnGunClicked : shop.OnSwordClicked;
            // The slot carries w, the index into the shared arrays, while its name and key use k,
            // so the sword and the gun at the same place in their lists share a key.
            var slot = Slot(shop.TabPanels[gun ? 1 : 0], (gun ? "btnGun" : "btnSword") + k, null, Vector2.Zero, pos, SlotSize, w,
                ShopKeys.Item(k), pick);
            WeaponPicture(slot.GameObject, gun, k);
            shop.WeaponButtons[w] = slot.GameObject;
            shop.WeaponButtonNames[w] = BoardKit.Text(slot.GameObject, "name", "", new Vector2(-0.08f, -0.6f), 0.18f, Color.White, Order + 8);
            (shop.LevelBadges[w], shop.LevelBadgeTexts[w]) = Badge(slot.GameObject, new Vector2(0.5f, 0.56f));
            // Lies almost on the level badge's spot, so the two overlap if both are shown.
            shop.NotOwnedMarks[w] = BoardKit.Sprite(slot.GameObject, "iconBuy", "shop_buy_mark", new Vector2(0.5f, 0.52f), new Vector2(0.52f, 0.52f), Order + 7);
        }
        // A child of the panel rather than of a slot, so one frame serves both tabs; it starts at
        // the panel's centre until it is moved.
        shop.SelectionFrame = BoardKit.Sprite(panel, "ImageSelect", "shop_select", Vector2.Zero, new Vector2(SlotSize * 1.15f, SlotSize * 1.15f), Order + 6).Transform;

        // the hero holding the weapon under view
        shop.HeroPreview = Figure(panel, new Vector2(-1.35f, -2.2f), 1.45f);
        // Same x as the hero figure and 2.9 above its position.
        shop.GainPopupPoint = panel.CreateChild("pointInstance", new Vector3(-1.35f, 0.7f, 0)).Transform;

        // the weapon's name, level, attack and price on the right
        BoardKit.Sprite(panel, "plate", "shop_plate", new Vector2(4.5f, 0.95f), new Vector2(5.4f, 4.1f), Order + 2);
        shop.TextMeshName = BoardKit.Text(panel, "weaponName", "", new Vector2(4.5f, 2.4f), 0.5f, Color.Hex(0xffe14a), Order + 5);
        (shop.LevelLabel, shop.TextMeshLevel, shop.NextLevelArrow, shop.TextMeshLevelNext) = LevelRow(panel, new Vector2(4.25f, 1.45f));
        var (fill, value, _, gain) = StatRow(panel, "attack", "icon_atk", "shop_bar_atk", Text("Attack", "Tấn công"), new Vector2(2.2f, 0.2f), 3.2f);
        shop.AttackBar = fill;
        shop.TextMeshAttack = value;
        shop.AttackGainText = gain;
        var cap = BoardKit.Text(panel, "maxLevel", Text("Top level: ", "Cấp tối đa: ") + WeaponShopController.MaxLevel, new Vector2(4.5f, -0.6f), 0.26f, Brown, Order + 5);
        cap.OutlineWidth = 0f;

        var offer = Offer(panel, new Vector2(5.4f, -2.95f), shop.OnUpgradeClicked, Text("Equip", "Trang bị"), new Vector2(2.15f, -2.95f), shop.OnPickClicked);
        (shop.UpgradeButton, shop.TextMeshUpgrade, shop.PriceCurrencySprite, shop.TextMeshPrice, shop.PickButton, shop.MarkInUse) =
            (offer.Upgrade.GameObject, offer.Label, offer.Icon, offer.Price, offer.Pick, offer.InUse);

        shop.GainPopupTemplate = Resources.Load(GainPopup.TemplatePath);
        return root;
    }

    private static GameObject Tab(GameObject panel, string name, string label, string face, Vector2 pos, int index, BoundKey key, Action<GameObject> onClick)
    {
        // The click lambda captures this variable, not its value, so it can be written before the
        // button exists; the assignment below must stay, or onClick would receive null.
        GameObject? self = null;
        var b = BoardKit.Button(panel, name, label, face, pos, new Vector2(1.95f, 0.7f), () => onClick(self!), key, Order + 4);
        self = b.GameObject;
        b.GameObject.AddComponent<ButtonIndex>().Index = index;
        return b.GameObject;
    }

    /// <summary>The painted weapon, fitted into its slot: swords across the diagonal, guns level.</summary>
    private static void WeaponPicture(GameObject slot, bool gun, int id)
    {
        string sprite = gun ? GunLooks.Of(id).Sprite : SwordLooks.Of(id).Sprite;
        // Without a painted sprite the slot simply stays without a picture; its name, badge and
        // mark are still added.
        if (!SpriteCatalog.Has(sprite)) return;
        var world = SpriteCatalog.Get(sprite).WorldSize;
        float room = gun ? SlotSize * 0.78f : SlotSize * 1.0f;
        // The smaller ratio keeps the proportions within both limits: a gun sprite of 2 by 1 gets
        // min(1.209 / 2, 0.8 / 1) = 0.6045 and is drawn about 1.21 by 0.60.
        float s = MathF.Min(room / world.X, (gun ? 0.8f : 0.5f) / world.Y);
        var pic = BoardKit.Sprite(slot, "weapon", sprite, new Vector2(0, 0.1f), world * s, Order + 5);
        // The fit above is measured before this turn. A sword at its limits, 1.55 by 0.5, spans
        // about 1.45 each way once turned, still inside the slot.
        if (!gun) pic.Transform.LocalRotation = 45f;
    }
}
