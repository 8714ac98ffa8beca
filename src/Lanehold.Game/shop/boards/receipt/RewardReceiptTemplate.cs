/*
 * Registers a builder for the receipt pop-up and assembles it in code. Build leaves the picture
 * and number blank: RewardReceipt.Place sets the kind and amount on the new instance, and
 * RewardReceiptBoard.Start turns them into a sprite and text. OK and the back key both end in
 * OnclickOK, which destroys the whole pop-up.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Receipt;

/// <summary>The receipt pop-up "Shop/BG_Receive": a turning burst behind the picture, the number, OK.</summary>
public sealed class RewardReceiptTemplate
{
    // above every board that hands out rewards
    private const int Order = 300;
    private static readonly Vector2 PanelSize = new(7.2f, 6f);

    public void Register() => Resources.Register(RewardReceiptBoard.Path, Build);

    private static GameObject Build()
    {
        var (root, panel) = RewardBoardFrame.Build("BG_Receive", RewardTexts.ReceiptTitle, PanelSize, Order);
        var receipt = root.AddComponent<RewardReceiptBoard>();
        receipt.Board = panel.Transform;
        // Rays and picture share the centre (0, 0.72), so only the sorting order, 303 against 304,
        // keeps the burst behind.
        var rays = BoardKit.Sprite(panel, "rays", "ui_rays", new Vector2(0, 0.72f), new Vector2(3.6f, 3.6f), Order + 3);
        // Linear easing keeps the turn at an even 40 degrees a second (360 over 9), without a
        // slowdown where one loop meets the next.
        Tweens.Rotate(rays.Transform, 360f, 9f).SetEase(Ease.Linear).SetLoops(-1);
        receipt.Picture = BoardKit.Sprite(panel, "picture", "", new Vector2(0, 0.72f), new Vector2(2.4f, 2.4f), Order + 4)
            .GetComponent<SpriteRenderer>();
        receipt.AmountText = BoardKit.Text(panel, "number", "", new Vector2(0, -0.88f), 0.7f, Color.Hex(0xffe14a), Order + 5);
        receipt.AmountText.OutlineWidth = 0.12f;
        var ok = BoardKit.Button(panel, "btnOK", RewardTexts.Ok, "ui_btn_green", new Vector2(0, -1.92f), new Vector2(2.6f, 0.9f),
            receipt.OnclickOK, RewardKeys.ReceiptOk, Order + 6);
        ok.AltHotkey = RewardKeys.ReceiptOkAlt;
        // Esc (the back key) closes the receipt as OK does: there is nothing to decline
        var back = root.CreateChild("back").AddComponent<Button>();
        back.Hotkey = Bindings.Key(GameAction.Back);
        back.PadHotkey = Bindings.Pad(GameAction.Back);
        back.Punch = false;
        back.OnClick = receipt.OnclickOK;
        return root;
    }
}
