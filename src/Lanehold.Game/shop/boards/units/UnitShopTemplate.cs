using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.State;
using Lanehold.Game.Ui;
using S = Lanehold.Game.Art.UpgradeBoardSprites;
using P = Lanehold.Game.Shop.UpgradeBoardParts;

namespace Lanehold.Game.Shop.Boards.Units;

/// <summary>The unit board "Shop/2" and its attacking preview "Shop/UnitShopAnim".</summary>
public sealed class UnitShopTemplate
{
    public const string Path = "Shop/2", PreviewPath = "Shop/UnitShopAnim";
    public static readonly string[] StatIcons = { S.IconHp, S.IconAtk, S.IconDef };
    public static readonly string[] StatBars = { S.BarHp, S.BarAtk, S.BarDef };

    public void Register()
    {
        Resources.Register(Path, Build);
        Resources.Register(PreviewPath, BuildPreview);
    }

    private static GameObject BuildPreview()
    {
        var go = new GameObject("unit");
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.skeletonData = SkeletonLibrary.Load(UnitShopController.PreviewFolder + 0);
        anim.startAnimation = UnitShopAnimController.Stand;
        anim.startLoop = true;
        anim.sortingLayerName = BoardKit.Layer;
        anim.sortingOrder = P.Order + 6;
        go.AddComponent<UnitShopAnimController>();
        return go;
    }

    private static GameObject Build()
    {
        var (shop, frame) = P.Build<UnitShopController>("UnitShop", Lang.T("UNITS", "QUÂN ĐỘI"), s => s.OnclickClose());
        var panel = frame.panel;
        shop.board = panel.transform;
        shop.btnClose = frame.close.transform;

        var preview = Resources.Load(PreviewPath).Instantiate(Vector3.Zero);
        preview.transform.SetParent(panel.transform, false);
        preview.transform.localPosition = new Vector3(P.StageFloor.X, P.StageFloor.Y, 0f);
        shop.unit = preview;
        shop.pointInstanceItem = P.Point(panel, "pointInstanceItem", new Vector2(-2.3f, 0.9f));

        (shop.textMeshName, var level) = P.Heading(panel);
        (shop.textMeshLv, shop.textMeshLevel, shop.Arrow, shop.textMeshLevelNext) = (level.textMeshLv, level.textMeshLevel, level.arrow, level.textMeshLevelNext);

        var rows = new[] { "health", "damage", "armour" }
            .Select((n, s) => P.Stat(panel, n, 1.35f - s * 0.9f, StatIcons[s], StatBars[s])).ToArray();
        shop.clipInfo = rows.Select(r => r.bar).ToArray();
        shop.textMeshInfoCurrent = rows.Select(r => r.current).ToArray();
        shop.textMeshInfoIncrease = rows.Select(r => r.increase).ToArray();

        var up = P.Upgrade(panel, new Vector2(3.3f, -1.55f), () => shop.OnclickUgrade());
        (shop.btnUpgrade, shop.textMeshUpgrade, shop.textMeshPrice, shop.spriteCoin, shop.maxBadge) = (up.button, up.label, up.price, up.currency, up.maxBadge);

        var slots = P.Items(panel, UnitShopController.Kinds, 2.1f, new Vector2(1.75f, 1.96f), S.Slot, S.SlotSelect, k => UnitCard.nameIcon[k],
            new Vector2(1.25f, 1.25f), shop.OnclickbtnUnit);
        (shop.allbtn, shop.allCharacText, shop.textMeshallUnit, shop.textmeshnameUnit, shop.iconBuy, shop.ImageSelect) =
            (slots.buttons, slots.levelGroups, slots.levels, slots.names, slots.padlocks, slots.highlight);
        shop.btnUnit2 = shop.allbtn[1].transform;
        shop.itemSuccess = Resources.Load(P.GainLabelPath);
        return frame.root;
    }
}
