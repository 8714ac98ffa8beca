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

    /// <summary><see cref="Attach"/> for a hand that may not have been placed.</summary>
    public static void Bind(GameObject? hand, TourBoard board, GameObject? controller)
    {
        if (hand != null) Attach?.Invoke(hand, board, controller);
    }
}
