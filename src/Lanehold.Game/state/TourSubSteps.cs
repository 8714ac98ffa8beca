namespace Lanehold.Game.State;

/// <summary>
/// Where the tour stands within a step (the unsaved sub-step): the values the tour's step table keys on.
/// </summary>
public static class TourSubSteps
{
    /// <summary>The hand points at a button of the hub (every step starts here).</summary>
    public const int OnHub = 0;
    /// <summary>The first battle's tour has reached the map (its stage, then the squad board).</summary>
    public const int OnMap = 1;
    /// <summary>The first battle's tour has reached the battle (its four buttons).</summary>
    public const int InBattle = 4;
    /// <summary>A lesson's board is open and its hand points at the board.</summary>
    public const int OnBoard = 1;
    /// <summary>A lesson's upgrade is made; the hand points at the board's close button.</summary>
    public const int LessonDone = 10;
}
