namespace Lanehold.Game.State;

/// <summary>The player's progress through the campaign: stages, stars, first-win bonuses, the tour, the daily calendar, missions, gift codes and lifetime counters.</summary>
public static class Progress
{
    // Defaults live in Reset alone, so a fresh launch and a reset cannot disagree.
    static Progress() => Reset();

    /// <summary>Puts every field back to its first-launch value.</summary>
    public static void Reset()
    {
        HasRated = 0;
        HighestUnlockedStage = 0;
        TutorialStep = 0;
        LastDailyRewardDay = 0;
        BattlesFinished = 0;
        EnemiesKilled = 0;
        TutorialSubStep = 0;
        DailyRewardChecks = 0;
        PendingGiftKind = 0;
        DailyRewardStates = ArrayOf.Filled(10, -1);
        MissionRewardsTaken = new int[25];
        MissionProgress = new int[25];
        StageStars = new int[StageCount];
        StageWonBefore = ArrayOf.Filled(StageCount, -1);
        GiftCodesRedeemed = ArrayOf.Filled(12, -1);
    }

    public static int HasRated;
    public static int HighestUnlockedStage;
    public static int TutorialStep;
    public static int LastDailyRewardDay;
    /// <summary>Counts one more; a count at the largest whole number stays there rather than wrapping negative.</summary>
    public static void CountUp(ref int counter)
    {
        if (counter < int.MaxValue) counter++;
    }

    public static int BattlesFinished;
    public static int EnemiesKilled;
    public static int TutorialSubStep;
    public static int DailyRewardChecks;
    public static int PendingGiftKind;
    public static int[] DailyRewardStates;
    public static int[] MissionRewardsTaken;
    public static int[] MissionProgress;
    public static int[] StageStars;
    public static int[] StageWonBefore;
    public static int[] GiftCodesRedeemed;
    public const int StageCount = 90;
}
