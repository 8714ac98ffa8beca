/*
 * Builds the tower board's object tree and connects it to a TowerShopController on its root.
 * Register hands Build to Resources under Path. Build makes the frame first, then the controller,
 * then the picture, stat row, upgrade button and slots, storing each piece in the controller field
 * that its redraw methods use. Texts and sprites given here are starting values, which the
 * controller replaces from its Start.
 */
using System.Numerics;
using Lanehold.Engine;
using P = Lanehold.Game.UpgradeBoardParts;
using S = Lanehold.Game.UpgradeBoardSprites;

namespace Lanehold.Game;

/// <summary>The tower board "Shop/3": the Barracks and the two towers.</summary>
public sealed class TowerShopTemplate : IRegistrar
{
    public const string Path = "Shop/3";

    public RegistrarStage Stage => RegistrarStage.Templates;

    public void Register() => Resources.Register(Path, Build);

    private static GameObject Build()
    {
        // Declared ahead of the frame because the close handler captures the variable, not its
        // value; the controller is assigned on the next statement, before a click can reach it.
        TowerShopController? shop = null;
        var frame = P.Build("TowerShop", P.T("BUILDINGS", "CÔNG TRÌNH"), () => shop!.OnclickClose());
        shop = frame.root.AddComponent<TowerShopController>();
        var panel = frame.panel;
        // The opening and closing tweens scale the panel, while Delete destroys the root that
        // holds the controller.
        shop.board = panel.transform;

        // the picture stands on the stage floor at its own size
        var picture = BoardKit.Sprite(panel, "spriteTower", TowerShopController.nameSprite[0], new Vector2(P.StageCentre.X, P.StageFloor.Y + 1.5f), Vector2.Zero, P.Order + 5);
        shop.spriteTower = picture.GetComponent<SpriteRenderer>();
        shop.pointInstanceItem = P.Point(panel, "pointInstanceItem", new Vector2(-2.0f, 1.2f));

        shop.textMeshName = BoardKit.Text(panel, "name", "", new Vector2(3.55f, 3.05f), 0.6f, Color.White, P.Order + 6);
        var level = P.Level(panel, new Vector2(3.55f, 2.25f));
        (shop.textMeshLv, shop.textMeshLevel, shop.Arrow, shop.textMeshLevelNext) = (level.textMeshLv, level.textMeshLevel, level.arrow, level.textMeshLevelNext);

        var row = P.Stat(panel, "stat", 1.0f, S.IconHp, S.BarHp, 2.35f, 3.3f);
        shop.spriteHeartAndATK = row.icon;
        shop.clipInfo = row.bar;
        shop.textMeshInfoCurrent = row.current;
        shop.textMeshInfoIncrease = row.increase;
        shop.textMeshHandAtk = BoardKit.Text(panel, "textMeshHandAtk", "Hp :", new Vector2(1.05f, 1.0f), 0.4f, P.Brown, P.Order + 6, TextAnchor.Left);
        shop.textMeshHandAtk.outlineWidth = 0f;

        var up = P.Upgrade(panel, new Vector2(3.3f, -0.9f), () => shop.OnclickUgrade());
        (shop.btnUpgrade, shop.textMeshUpgrade, shop.textMeshPrice, shop.spriteCoin, shop.maxBadge) = (up.button, up.label, up.price, up.currency, up.maxBadge);

        var slots = new P.Slot[TowerShopController.Buildings];
        var size = new Vector2(3.0f, 1.9f);
        // Slot i is centred at (i − 1) × 3.4, giving −3.4, 0 and 3.4; at a width of 3.0 this
        // leaves gaps of 0.4.
        for (int i = 0; i < slots.Length; i++)
            slots[i] = P.Item(panel, i, new Vector2((i - 1) * 3.4f, -3.05f), size, S.WideSlot, TowerShopController.nameSprite[i], new Vector2(0.95f, 1.3f),
                b => shop.OnclickBtnTower(b));
        // The five arrays come from the same slots in the same order, so one index means the same
        // building in each of them.
        shop.allbtn = slots.Select(s => s.button).ToArray();
        shop.allCharacText = slots.Select(s => s.levelGroup).ToArray();
        shop.textMeshallTower = slots.Select(s => s.level).ToArray();
        shop.textMeshnameAllTower = slots.Select(s => s.name).ToArray();
        shop.iconBuy = slots.Select(s => s.padlock).ToArray();
        // Larger than a slot by 0.16, so it shows 0.08 on each side once SetInfoTower has centred
        // it there.
        shop.ImageSelect = P.Highlight(panel, S.WideSlotSelect, size + new Vector2(0.16f, 0.16f));
        shop.itemSuccess = Resources.Load(P.GainLabelPath);
        return frame.root;
    }
}
