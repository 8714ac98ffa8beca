using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Receipt;

/// <summary>
/// The rising gain labels: a stat icon and "+" with the amount, in the hero and weapon boards' size and
/// sorting, and in the unit and tower boards'.
/// </summary>
public sealed class GainPopupTemplate
{
    public void Register()
    {
        Resources.Register(GainPopup.TemplatePath, BuildPopup);
        Resources.Register(UpgradeBoardParts.GainLabelPath, Build);
    }

    private static GameObject Build()
    {
        var go = new GameObject("itemSuccess");
        var info = go.AddComponent<GainPopup>();
        // blank until its set-up: the placer sets the stat and amount after placing it
        var icon = BoardKit.Sprite(go, "icon", "", new Vector2(-0.42f, 0f), new Vector2(0.55f, 0.55f), UpgradeBoardParts.LabelOrder);
        info.Icon = icon.GetComponent<SpriteRenderer>();
        info.Label = BoardKit.Text(go, "text", "", new Vector2(-0.08f, 0f), 0.46f, UpgradeBoardParts.Gain, UpgradeBoardParts.LabelOrder + 1, TextAnchor.Left);
        info.Label.OutlineColor = new Color(0.05f, 0.2f, 0.02f, 0.95f);
        return go;
    }

    private static GameObject BuildPopup()
    {
        var go = new GameObject("InfoSuccess");
        var pop = go.AddComponent<GainPopup>();
        pop.Icon = BoardKit.Sprite(go, "icon", "icon_hp", new Vector2(-0.45f, 0), new Vector2(0.6f, 0.6f), ShopBoardPieces.Order + 20).GetComponent<SpriteRenderer>();
        pop.Label = BoardKit.Text(go, "text", "+0", new Vector2(-0.1f, 0), 0.4f, ShopBoardPieces.Gain, ShopBoardPieces.Order + 21, TextAnchor.Left);
        pop.Label.OutlineWidth = 0.1f;
        return go;
    }
}
