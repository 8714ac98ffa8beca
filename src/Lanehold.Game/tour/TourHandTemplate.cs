using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Tour;

/// <summary>The tour's pointing hand, and the hook through which the screens below the tour tell it whose controls it works.</summary>
public sealed class TourHandTemplate
{
    public const string HandLayer = "Overlay";
    public const int HandOrder = 300;
    private const float HandX = 0.55f, HandY = -0.95f;

    public void Register()
    {
        Resources.Register(Tutorial.TemplatePath, Hand);
        TourHooks.Attach = AttachHand;
    }

    private static void AttachHand(GameObject hand, TourBoard board, GameObject? controller)
    {
        var tutorial = hand.GetComponent<Tutorial>();
        if (tutorial != null) tutorial.Attach(board, controller);
    }

    /// <summary>The tour's pointing hand: tapping it (or Enter) performs the step it points at.</summary>
    private static GameObject Hand()
    {
        var go = new GameObject("Tutorial");
        var tutorial = go.AddComponent<Tutorial>();
        // the finger's tip rests on the lower right of the target, so the hand leaves its label, number or
        // price in view
        var hand = go.CreateChild("Hand", new Vector3(HandX, HandY, 0f));
        hand.Layer = Layers.UI;
        var sr = hand.AddComponent<SpriteRenderer>();
        sr.Sprite = "battle_hand";
        // above every board it may lead through (the boards sit on the layer below), under the dialogs
        sr.SortingLayerName = HandLayer;
        sr.SortingOrder = HandOrder;
        var box = hand.AddComponent<BoxCollider2D>();
        // the tap area is the hand itself, from the finger's tip to the cuff, clear of the target it points at
        box.Size = new Vector2(1.1f, 1.3f);
        box.Offset = new Vector2(0.05f, 0.15f);
        var button = hand.AddComponent<Button>();
        button.Punch = false;
        button.Hotkey = Bindings.Key(GameAction.Confirm);
        button.PadHotkey = Bindings.Pad(GameAction.Confirm);
        button.OnClick = tutorial.OnclickHandtutorial;
        tutorial.Hand = box;
        Tweens.LocalMoveY(hand.Transform, HandY + 0.25f, 0.45f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetUpdate(true);

        // on the hand rather than under it: hands on the bottom row of buttons would push it off the view
        var hint = hand.CreateChild("Key", new Vector3(0.12f, -0.12f, 0f));
        var tm = hint.AddComponent<TextMesh>();
        tm.Text = "Enter";
        tm.FontSize = 0.22f;
        tm.OutlineColor = Color.Hex(0x1a1008);
        tm.OutlineWidth = 0.08f;
        tm.SortingLayerName = HandLayer;
        tm.SortingOrder = HandOrder + 1;
        return go;
    }
}
