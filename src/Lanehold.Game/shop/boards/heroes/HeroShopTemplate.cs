using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Shop.Boards.Receipt;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using static Lanehold.Game.Shop.ShopBoardPieces;
using static Lanehold.Game.State.Lang;

namespace Lanehold.Game.Shop.Boards.Heroes;

/// <summary>The hero board "Shop/0".</summary>
public sealed class HeroShopTemplate
{
    public const string Path = "Shop/0";

    private static readonly string[] Portraits = { "icon_superman1", "icon_superman2", "icon_superman3" };
    private static readonly string[] StatIcons = { "icon_hp", "icon_atk", "icon_def" };

    public void Register() => Resources.Register(Path, Build);

    private static GameObject Build()
    {
        var (shop, root, panel, close) = Board<HeroShopController>("CharacterShop", Text("HEROES", "ANH HÙNG"), s => s.OnclickClose());
        shop.Board = panel.Transform;
        shop.CloseButton = close.Transform;

        // the three heroes down the left side
        var buttons = new GameObject[3];
        var badges = new GameObject[3];
        var badgeNumbers = new TextMesh[3];
        shop.NotOwnedMarks = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            var b = Slot(panel, "btnHero" + i, Portraits[i], new Vector2(1.45f, 1.45f), new Vector2(-6.65f, 2.3f - i * 2.35f), 2.05f, i,
                ShopKeys.Item(i), shop.OnHeroButtonClicked);
            buttons[i] = b.GameObject;
            var name = BoardKit.Text(b.GameObject, "name", Roster.HeroNames[i], new Vector2(0, -0.78f), 0.24f, Color.White, Order + 8);
            name.OutlineWidth = 0.06f;
            (badges[i], badgeNumbers[i]) = Badge(b.GameObject, new Vector2(0.68f, 0.78f));
            shop.NotOwnedMarks[i] = BoardKit.Sprite(b.GameObject, "iconBuy", "shop_buy_mark", new Vector2(0.66f, 0.7f), new Vector2(0.6f, 0.6f), Order + 7);
        }
        shop.HeroButtons = buttons;
        shop.LevelBadges = badges;
        shop.LevelBadgeTexts = badgeNumbers;
        shop.SelectionFrame = BoardKit.Sprite(panel, "ImageSelect", "shop_select", Vector2.Zero, new Vector2(2.35f, 2.35f), Order + 6).Transform;

        // the hero under view, posing on its stand
        shop.TextMeshName = BoardKit.Text(panel, "heroName", "", new Vector2(-2.75f, 2.75f), 0.52f, Color.Hex(0xffe14a), Order + 5);
        shop.HeroPreview = Figure(panel, new Vector2(-2.75f, -2.2f), 1.45f);
        shop.GainPopupPoint = panel.CreateChild("pointInstanceItem", new Vector3(-2.75f, 0.45f, 0)).Transform;
        var skills = BoardKit.Text(panel, "skills", Text("Skills", "Kỹ năng"), new Vector2(-4.55f, -3.45f), 0.26f, Brown, Order + 5, TextAnchor.Left);
        skills.OutlineWidth = 0f;
        shop.SpriteSkill1 = BoardKit.Sprite(panel, "skill1", "icon_skill1_p1", new Vector2(-2.6f, -3.45f), new Vector2(0.85f, 0.85f), Order + 5).GetComponent<SpriteRenderer>();
        shop.SpriteSkill2 = BoardKit.Sprite(panel, "skill2", "icon_skill2_p1", new Vector2(-1.6f, -3.45f), new Vector2(0.85f, 0.85f), Order + 5).GetComponent<SpriteRenderer>();

        // stats and prices on the right
        BoardKit.Sprite(panel, "plate", "shop_plate", new Vector2(3.85f, 0.75f), new Vector2(7.3f, 4.9f), Order + 2);
        (shop.LevelLabel, shop.TextMeshLevel, shop.NextLevelArrow, shop.TextMeshLevelNext) = LevelRow(panel, new Vector2(3.55f, 2.55f));
        string[] labels = { Text("Health", "Máu"), Text("Attack", "Tấn công"), Text("Armor", "Giáp") };
        shop.StatBars = new SpriteRenderer[3];
        shop.StatValueTexts = new TextMesh[3];
        shop.StatGainMarks = new GameObject[3];
        shop.StatGainTexts = new TextMesh[3];
        for (int i = 0; i < 3; i++)
        {
            var (fill, value, group, gain) = StatRow(panel, "stat" + i, StatIcons[i], ShopSprites.BarFills[i], labels[i],
                new Vector2(0.75f, 1.55f - i * 1.15f), 4.4f);
            shop.StatBars[i] = fill;
            shop.StatValueTexts[i] = value;
            shop.StatGainMarks[i] = group;
            shop.StatGainTexts[i] = gain;
        }

        var offer = Offer(panel, new Vector2(5.35f, -2.95f), shop.OnUpgradeClicked, Text("Pick", "Chọn"), new Vector2(1.75f, -2.95f), shop.OnPickHeroClicked);
        (shop.UpgradeButton, shop.TextMeshUpgrade, shop.PriceCurrencySprite, shop.TextMeshPrice, shop.PickButton, shop.MarkInUse) =
            (offer.Upgrade.GameObject, offer.Label, offer.Icon, offer.Price, offer.Pick, offer.InUse);

        shop.GainPopupTemplate = Resources.Load(GainPopup.TemplatePath);
        return root;
    }
}
