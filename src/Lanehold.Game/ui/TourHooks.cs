using Lanehold.Engine;

namespace Lanehold.Game.Ui;

/// <summary>
/// The tour's hand as the screens below the tour see it. The screens place the hand from its template and
/// tell it whose controls it works; the tour fills <see cref="Attach"/> in at set-up.
/// </summary>
public static class TourHooks
{
    /// <summary>The hand's template.</summary>
    public const string HandPath = "Tutorial";

    /// <summary>Tells a placed hand which object works the controls of a board.</summary>
    public static Action<GameObject, TourBoard, GameObject?>? Attach;

    /// <summary>
    /// One key label where the hand points: when the target button shows the same key as the hand (Enter),
    /// the hand's own label goes.
    /// </summary>
    public static void ShareKeyLabel(GameObject? hand, Transform? target)
    {
        var label = hand?.Transform.Find("Hand")?.Find("Key")?.GameObject.GetComponent<TextMesh>();
        var shown = target?.Find("key")?.GameObject.GetComponent<TextMesh>();
        if (label != null && shown != null && shown.GameObject.ActiveSelf && shown.Text == label.Text) label.GameObject.SetActive(false);
    }

    /// <summary><see cref="Attach"/> for a hand that may not have been placed.</summary>
    public static void Bind(GameObject? hand, TourBoard board, GameObject? controller)
    {
        if (hand != null) Attach?.Invoke(hand, board, controller);
    }
}
