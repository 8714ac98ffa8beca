namespace Lanehold.Game.State;

/// <summary>The tour's progress as named questions. <see cref="Step"/> is the only way in to the stored number.</summary>
public static class TourProgress
{
    public static TourStep Step
    {
        get => (TourStep)Progress.TutorialStep;
        set => Progress.TutorialStep = (int)value;
    }

    public static bool Is(TourStep step) => Step == step;

    /// <summary>The tour has not got as far as <paramref name="step"/> yet.</summary>
    public static bool IsBefore(TourStep step) => Step < step;

    /// <summary>
    /// The upgrade a board's lesson asks for has been made and the tour has gone on by one step: the board's
    /// hand now points at its close button, and closing the board starts the next lesson.
    /// </summary>
    public static bool HasJustDone(TourStep lesson) => Step == lesson + 1;

    /// <summary>The hub's lessons are behind the player: from here on the hub is the player's own.</summary>
    public static bool ShopPartOver => !IsBefore(TourStep.SniperLesson);
}
