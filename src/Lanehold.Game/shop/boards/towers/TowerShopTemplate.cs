/*
 * Builds the tower shop board in code and registers it under its resource path. Register hands
 * over Build as the factory for that path. Build makes the frame together with its controller,
 * then adds the picture, heading, stat row, upgrade button and building slots to the panel,
 * storing the parts the controller needs in its fields. Clicks on close, upgrade and the slots
 * lead back to the controller.
 */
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
        var (shop, frame) = P.Build<TowerShopController>("TowerShop", Lang.Text("TOWERS", "THÁP"), s => s.OnclickClose());
        var panel = frame.Panel;
        shop.Board = panel.Transform;

        // the picture stands on the stage floor at its own size
        var picture = BoardKit.Sprite(panel, "spriteTower", TowerShopController.BuildingSprites[0], new Vector2(P.StageCentre.X, P.StageFloor.Y + 1.5f), Vector2.Zero, P.Order + 5);
        // The picture starts on sprite 0, matching the stat label below, which also starts as
        // building 0's.
        shop.BuildingPicture = picture.GetComponent<SpriteRenderer>();
        shop.GainPopupPoint = P.Point(panel, "pointInstanceItem", new Vector2(-2.0f, 1.2f));

        (shop.TextMeshName, var level) = P.Heading(panel);
        (shop.LevelLabel, shop.TextMeshLevel, shop.NextLevelArrow, shop.TextMeshLevelNext) = (level.TextMeshLv, level.TextMeshLevel, level.Arrow, level.TextMeshLevelNext);

        // The board has a single stat row, so the controller receives its icon and label as well
        // as its bar and texts; the unit board has three fixed rows and passes on no icons.
        var row = P.Stat(panel, "stat", 1.0f, S.IconHp, S.BarHp, 2.1f, 3.0f);
        shop.StatIcon = row.Icon;
        shop.StatBar = row.Bar;
        shop.StatValueText = row.Current;
        shop.StatGainText = row.Increase;
        shop.StatLabelText = BoardKit.Text(panel, "textMeshHandAtk", TowerShopController.StatLabel(0), new Vector2(1.05f, 1.0f), 0.4f, P.Brown, P.Order + 6, TextAnchor.Left);
        shop.StatLabelText.OutlineWidth = 0f;

        var up = P.Upgrade(panel, new Vector2(3.3f, -0.9f), () => shop.OnUpgradeClicked());
        (shop.UpgradeButton, shop.TextMeshUpgrade, shop.TextMeshPrice, shop.PriceCurrencySprite, shop.MaxBadge) = (up.Button, up.Label, up.Price, up.Currency, up.MaxBadge);

        // The slot number indexes BuildingSprites, so that array needs an entry for each slot, in
        // slot order.
        var slots = P.Items(panel, TowerShopController.Buildings, 3.1f, new Vector2(2.6f, 1.66f), S.WideSlot, S.WideSlotSelect,
            i => TowerShopController.BuildingSprites[i], new Vector2(0.82f, 1.12f), shop.OnBuildingButtonClicked);
        (shop.BuildingButtons, shop.LevelBadges, shop.LevelBadgeTexts, shop.BuildingButtonNames, shop.NotOwnedMarks, shop.SelectionFrame) =
            (slots.Buttons, slots.LevelGroups, slots.Levels, slots.Names, slots.Padlocks, slots.Highlight);
        // Loaded but not instantiated, so the board opens with no gain label on it.
        shop.GainPopupTemplate = Resources.Load(P.GainLabelPath);
        return frame.Root;
    }
}
