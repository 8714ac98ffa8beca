using Lanehold.Engine;

namespace Lanehold.Game.State;

/// <summary>The running battle's shared lists and outcome, and the stage the next battle plays; reset by the battle's set-up.</summary>
public static class BattleState
{
    // Defaults live in Reset alone, so a fresh launch and a reset cannot disagree.
    static BattleState() => Reset();

    /// <summary>Puts every field back to its first-launch value.</summary>
    public static void Reset()
    {
        SelectedStage = 0;
        Stage = 0;
        TrialSwordId = 0;
        TrialGunId = 0;
        HasWon = false;
        HasLost = false;
        UnitsAliveByKind = new int[7];
        LiveEnemies = new List<GameObject>();
        AlliedUnits = new List<GameObject>();
    }

    public static int SelectedStage;

    /// <summary>The stage the running battle plays: handed over once by the battle scene's set-up, always 0..89.</summary>
    public static int Stage;
    public static int TrialSwordId;
    public static int TrialGunId;
    public static bool HasWon;
    public static bool HasLost;
    public static int[] UnitsAliveByKind;
    /// <summary>Live enemies of the running battle; an enemy leaves it when destroyed (readers still skip dead entries).</summary>
    public static List<GameObject> LiveEnemies;
    /// <summary>The hero, the player's base and the allied units; a unit leaves it when destroyed.</summary>
    public static List<GameObject> AlliedUnits;

    /// <summary>
    /// Takes every entry of <paramref name="obj"/> out of <paramref name="list"/>, keeping the others in order, so
    /// long battles do not drag dead entries through every walk; a unit may sit in the list more than once.
    /// </summary>
    public static void Forget(List<GameObject>? list, GameObject obj)
    {
        if (list == null) return;
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (ReferenceEquals(entry, obj)) continue;
            list[kept++] = entry;
        }
        if (kept < list.Count) list.RemoveRange(kept, list.Count - kept);
    }
}
