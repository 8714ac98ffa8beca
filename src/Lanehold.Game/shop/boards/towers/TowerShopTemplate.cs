using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using S = Lanehold.Game.Art.UpgradeBoardSprites;
using P = Lanehold.Game.Shop.UpgradeBoardParts;

namespace Lanehold.Game.Shop.Boards.Towers;

/// <summary>The tower board "Shop/3": the Barracks and the two towers.</summary>
public sealed class TowerShopTemplate
{
    public const string Path = "Shop/3";

    public void Register() => Resources.Register(Path, Build);

    private static GameObject Build()
    {
        var (shop, frame) = P.Build<TowerShopController>("TowerShop", Lang.T("BUILDINGS", "CÔNG TRÌNH"), s => s.OnclickClose());
        var panel = frame.panel;
        shop.board = panel.transform;

        // the picture stands on the stage floor at its own size
        var picture = BoardKit.Sprite(panel, "spriteTower", TowerShopController.nameSprite[0], new Vector2(P.StageCentre.X, P.StageFloor.Y + 1.5f), Vector2.Zero, P.Order + 5);
        shop.spriteTower = picture.GetComponent<SpriteRenderer>();
        shop.pointInstanceItem = P.Point(panel, "pointInstanceItem", new Vector2(-2.0f, 1.2f));

        (shop.textMeshName, var level) = P.Heading(panel);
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

        var slots = P.Items(panel, TowerShopController.Buildings, 3.4f, new Vector2(3.0f, 1.9f), S.WideSlot, S.WideSlotSelect,
            i => TowerShopController.nameSprite[i], new Vector2(0.95f, 1.3f), shop.OnclickBtnTower);
        (shop.allbtn, shop.allCharacText, shop.textMeshallTower, shop.textMeshnameAllTower, shop.iconBuy, shop.ImageSelect) =
            (slots.buttons, slots.levelGroups, slots.levels, slots.names, slots.padlocks, slots.highlight);
        shop.itemSuccess = Resources.Load(P.GainLabelPath);
        return frame.root;
    }
}
