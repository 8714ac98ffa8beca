/*
 * Registers builders for two templates: the unit board, and the animated preview that stands on
 * its stage. The board builder lays out the frame, preview, level row, stat rows, upgrade button
 * and seven slots with the shared board parts, then hands their references to a UnitShopController
 * on the root. From then on the controller does the work: clicks go to its handlers, and it fills
 * in the names, levels, stats and prices. Building the board loads the preview by its path, so
 * that path must be registered by then.
 */
using System.Numerics;
using Lanehold.Engine;
using P = Lanehold.Game.UpgradeBoardParts;
using S = Lanehold.Game.UpgradeBoardSprites;

namespace Lanehold.Game;

/// <summary>The unit board "Shop/2" and its attacking preview "Shop/UnitShopAnim".</summary>
public sealed class UnitShopTemplate : IRegistrar
{
    public const string Path = "Shop/2", PreviewPath = "Shop/UnitShopAnim";
    public static readonly string[] StatIcons = { S.IconHp, S.IconAtk, S.IconDef };
    public static readonly string[] StatBars = { S.BarHp, S.BarAtk, S.BarDef };

    public RegistrarStage Stage => RegistrarStage.Templates;

    public void Register()
    {
        Resources.Register(Path, Build);
        Resources.Register(PreviewPath, BuildPreview);
    }

    private static GameObject BuildPreview()
    {
        var go = new GameObject("unit");
        var anim = go.AddComponent<SkeletonAnimation>();
        // Starts on kind 0, matching the controller's default idBtn; selecting a slot later passes
        // the same folder with the new index.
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
        // The close callback must be passed before the controller exists, so the lambda captures
        // the variable and reads it only when pressed.
        UnitShopController? shop = null;
        var frame = P.Build("UnitShop", P.T("UNITS", "QUÂN ĐỘI"), () => shop!.OnclickClose());
        shop = frame.root.AddComponent<UnitShopController>();
        var panel = frame.panel;
        shop.board = panel.transform;
        shop.btnClose = frame.close.transform;

        var preview = Resources.Load(PreviewPath).Instantiate(Vector3.Zero);
        preview.transform.SetParent(panel.transform, false);
        preview.transform.localPosition = new Vector3(P.StageFloor.X, P.StageFloor.Y, 0f);
        shop.unit = preview;
        shop.pointInstanceItem = P.Point(panel, "pointInstanceItem", new Vector2(-2.3f, 0.9f));

        shop.textMeshName = BoardKit.Text(panel, "name", "", new Vector2(3.55f, 3.05f), 0.6f, Color.White, P.Order + 6);
        var level = P.Level(panel, new Vector2(3.55f, 2.25f));
        (shop.textMeshLv, shop.textMeshLevel, shop.Arrow, shop.textMeshLevelNext) = (level.textMeshLv, level.textMeshLevel, level.arrow, level.textMeshLevelNext);

        // Row order is the stat index the controller uses for its tables, so names, icons and bars
        // must stay aligned; the rows sit at y 1.35, 0.45 and -0.45.
        var rows = new[] { "health", "damage", "armour" }
            .Select((n, s) => P.Stat(panel, n, 1.35f - s * 0.9f, StatIcons[s], StatBars[s])).ToArray();
        shop.clipInfo = rows.Select(r => r.bar).ToArray();
        shop.textMeshInfoCurrent = rows.Select(r => r.current).ToArray();
        shop.textMeshInfoIncrease = rows.Select(r => r.increase).ToArray();

        var up = P.Upgrade(panel, new Vector2(3.3f, -1.55f), () => shop.OnclickUgrade());
        (shop.btnUpgrade, shop.textMeshUpgrade, shop.textMeshPrice, shop.spriteCoin, shop.maxBadge) = (up.button, up.label, up.price, up.currency, up.maxBadge);

        var slots = new P.Slot[UnitShopController.Kinds];
        var size = new Vector2(1.75f, 1.96f);
        // Index 3 is the middle of seven slots, so x runs from -6.3 to 6.3; another count would
        // need a new centre.
        for (int k = 0; k < slots.Length; k++)
            slots[k] = P.Item(panel, k, new Vector2((k - 3) * 2.1f, -3.05f), size, S.Slot, UnitCard.nameIcon[k], new Vector2(1.25f, 1.25f),
                b => shop.OnclickbtnUnit(b));
        // These arrays share the kind as their index, as do GameManager.levelUnit and the price
        // table.
        shop.allbtn = slots.Select(s => s.button).ToArray();
        shop.allCharacText = slots.Select(s => s.levelGroup).ToArray();
        shop.textMeshallUnit = slots.Select(s => s.level).ToArray();
        shop.textmeshnameUnit = slots.Select(s => s.name).ToArray();
        shop.iconBuy = slots.Select(s => s.padlock).ToArray();
        // The tour's hand first appears over this slot, the second kind.
        shop.btnUnit2 = shop.allbtn[1].transform;
        shop.ImageSelect = P.Highlight(panel, S.SlotSelect, size + new Vector2(0.16f, 0.16f));
        shop.itemSuccess = Resources.Load(P.GainLabelPath);
        return frame.root;
    }
}
