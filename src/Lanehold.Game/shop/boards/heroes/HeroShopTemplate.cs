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
        var (shop, root, panel, close) = Board<CharacterShopController>("CharacterShop", T("HEROES", "ANH HÙNG"), s => s.OnclickClose());
        shop.board = panel.transform;
        shop.btnClose = close.transform;

        // the three heroes down the left side
        var buttons = new GameObject[3];
        var badges = new GameObject[3];
        var badgeNumbers = new TextMesh[3];
        shop.iconBuy = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            var b = Slot(panel, "btnHero" + i, Portraits[i], new Vector2(1.45f, 1.45f), new Vector2(-6.65f, 2.3f - i * 2.35f), 2.05f, i,
                ShopKeys.Item(i), shop.OnclickbtnCharac);
            buttons[i] = b.gameObject;
            var name = BoardKit.Text(b.gameObject, "name", GameManager.nameHero[i], new Vector2(0, -0.78f), 0.24f, Color.White, Order + 8);
            name.outlineWidth = 0.06f;
            (badges[i], badgeNumbers[i]) = Badge(b.gameObject, new Vector2(0.68f, 0.78f));
            shop.iconBuy[i] = BoardKit.Sprite(b.gameObject, "iconBuy", "shop_buy_mark", new Vector2(0.66f, 0.7f), new Vector2(0.6f, 0.6f), Order + 7);
        }
        shop.allbtn = buttons;
        shop.allCharacText = badges;
        shop.textMeshallCharac = badgeNumbers;
        shop.ImageSelect = BoardKit.Sprite(panel, "ImageSelect", "shop_select", Vector2.Zero, new Vector2(2.35f, 2.35f), Order + 6).transform;

        // the hero under view, posing on its stand
        shop.textMeshName = BoardKit.Text(panel, "heroName", "", new Vector2(-2.75f, 2.75f), 0.52f, Color.Hex(0xffe14a), Order + 5);
        shop.playerchild = Figure(panel, new Vector2(-2.75f, -2.2f), 1.45f);
        shop.pointInstanceItem = panel.CreateChild("pointInstanceItem", new Vector3(-2.75f, 0.45f, 0)).transform;
        var skills = BoardKit.Text(panel, "skills", T("Skills", "Kỹ năng"), new Vector2(-4.55f, -3.45f), 0.26f, Brown, Order + 5, TextAnchor.Left);
        skills.outlineWidth = 0f;
        shop.spriteSkill1 = BoardKit.Sprite(panel, "skill1", "icon_skill1_p1", new Vector2(-2.6f, -3.45f), new Vector2(0.85f, 0.85f), Order + 5).GetComponent<SpriteRenderer>();
        shop.spriteSkill2 = BoardKit.Sprite(panel, "skill2", "icon_skill2_p1", new Vector2(-1.6f, -3.45f), new Vector2(0.85f, 0.85f), Order + 5).GetComponent<SpriteRenderer>();

        // stats and prices on the right
        BoardKit.Sprite(panel, "plate", "shop_plate", new Vector2(3.85f, 0.75f), new Vector2(7.3f, 4.9f), Order + 2);
        (shop.textMeshLv, shop.textMeshLevel, shop.Arrow, shop.textMeshLevelNext) = LevelRow(panel, new Vector2(3.55f, 2.55f));
        string[] labels = { T("Health", "Máu"), T("Attack", "Tấn công"), T("Armor", "Giáp") };
        shop.clipInfo = new SpriteRenderer[3];
        shop.textMeshInfoCurrent = new TextMesh[3];
        shop.InfoIncrease = new GameObject[3];
        shop.textMeshInfoIncrease = new TextMesh[3];
        for (int i = 0; i < 3; i++)
        {
            var (fill, value, group, gain) = StatRow(panel, "stat" + i, StatIcons[i], ShopSprites.BarFills[i], labels[i],
                new Vector2(0.75f, 1.55f - i * 1.15f), 4.4f);
            shop.clipInfo[i] = fill;
            shop.textMeshInfoCurrent[i] = value;
            shop.InfoIncrease[i] = group;
            shop.textMeshInfoIncrease[i] = gain;
        }

        var offer = Offer(panel, new Vector2(5.35f, -2.95f), shop.OnclickUgrade, T("Pick", "Chọn"), new Vector2(1.75f, -2.95f), shop.OnclickPickHero);
        (shop.btnUpgrade, shop.textMeshUpgrade, shop.spriteCoin, shop.textMeshPrice, shop.btnPick, shop.markInUse) =
            (offer.upgrade.gameObject, offer.label, offer.icon, offer.price, offer.pick, offer.inUse);

        shop.itemSuccess = Resources.Load(InfoSuccess.TemplatePath);
        return root;
    }
}
