/*
 * Builds the unit shop board and the animated figure that stands on it, and registers a factory
 * for each. Build loads the figure through its own resource path, places it on the stage floor and
 * hands it to the controller with the heading, stat rows, upgrade button and unit slots. Clicks go
 * to the controller, which changes the selection and asks the figure to attack.
 */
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
    /// <summary>
    /// Index 0 is health, 1 damage and 2 armour. StatBars, the row names in Build and the
    /// controller's stat tables are read with the same index, so they must be reordered together.
    /// </summary>
    public static readonly string[] StatIcons = { S.IconHp, S.IconAtk, S.IconDef };
    public static readonly string[] StatBars = { S.BarHp, S.BarAtk, S.BarDef };

    /// <summary>
    /// Build loads PreviewPath, so both paths must be registered before the board is first built.
    /// </summary>
    public void Register()
    {
        Resources.Register(Path, Build);
        Resources.Register(PreviewPath, BuildPreview);
    }

    private static GameObject BuildPreview()
    {
        var go = new GameObject("unit");
        var anim = go.AddComponent<SkeletonAnimation>();
        // Kind 0 matches the controller's initial ShownUnit. The controller's Start does not call
        // ShowUnit, so this figure stands in a loop until a kind is selected.
        anim.SkeletonData = SkeletonLibrary.Load(UnitShopController.PreviewFolder + 0);
        anim.StartAnimation = UnitPreviewFigure.Stand;
        anim.StartLoop = true;
        anim.SortingLayerName = BoardKit.Layer;
        anim.SortingOrder = P.Order + 6;
        go.AddComponent<UnitPreviewFigure>();
        return go;
    }

    private static GameObject Build()
    {
        var (shop, frame) = P.Build<UnitShopController>("UnitShop", Lang.Text("UNITS", "QUÂN LÍNH"), s => s.OnclickClose());
        var panel = frame.Panel;
        shop.Board = panel.Transform;
        shop.CloseButton = frame.Close.Transform;

        var preview = Resources.Load(PreviewPath).Instantiate(Vector3.Zero);
        preview.Transform.SetParent(panel.Transform, false);
        preview.Transform.LocalPosition = new Vector3(P.StageFloor.X, P.StageFloor.Y, 0f);
        shop.UnitPreview = preview;
        shop.GainPopupPoint = P.Point(panel, "pointInstanceItem", new Vector2(-2.3f, 0.9f));

        (shop.TextMeshName, var level) = P.Heading(panel);
        (shop.LevelLabel, shop.TextMeshLevel, shop.NextLevelArrow, shop.TextMeshLevelNext) = (level.TextMeshLv, level.TextMeshLevel, level.Arrow, level.TextMeshLevelNext);

        // Rows go down the panel 0.8 apart: s = 0, 1, 2 gives heights 1.65, 0.85 and 0.05.
        var rows = new[] { "health", "damage", "armour" }
            .Select((n, s) => P.Stat(panel, n, 1.65f - s * 0.8f, StatIcons[s], StatBars[s])).ToArray();
        shop.StatBars = rows.Select(r => r.Bar).ToArray();
        shop.StatValueTexts = rows.Select(r => r.Current).ToArray();
        shop.StatGainTexts = rows.Select(r => r.Increase).ToArray();

        var up = P.Upgrade(panel, new Vector2(3.3f, -1.0f), () => shop.OnUpgradeClicked());
        (shop.UpgradeButton, shop.TextMeshUpgrade, shop.TextMeshPrice, shop.PriceCurrencySprite, shop.MaxBadge) = (up.Button, up.Label, up.Price, up.Currency, up.MaxBadge);

        var slots = P.Items(panel, UnitShopController.Kinds, 2.0f, new Vector2(1.5f, 1.68f), S.Slot, S.SlotSelect, k => UnitCard.IconSprites[k],
            new Vector2(1.08f, 1.08f), shop.OnUnitButtonClicked);
        (shop.UnitButtons, shop.LevelBadges, shop.LevelBadgeTexts, shop.UnitButtonNames, shop.NotOwnedMarks, shop.SelectionFrame) =
            (slots.Buttons, slots.LevelGroups, slots.Levels, slots.Names, slots.Padlocks, slots.Highlight);
        // Slot 1 is where the tour's hand first points. This must come after the assignment above,
        // because UnitButtons is an empty array until then.
        shop.SoldierButton = shop.UnitButtons[1].Transform;
        shop.GainPopupTemplate = Resources.Load(P.GainLabelPath);
        return frame.Root;
    }
}
