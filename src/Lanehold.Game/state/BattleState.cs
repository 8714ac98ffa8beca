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
    ////// <summary>Live enemies of the running battle; entries may be destroyed objects, which readers skip.</summary>
    public static List<GameObject> LiveEnemies;
    ////// <summary>The hero, the player's base and the allied units; entries may be destroyed objects.</summary>
    public static List<GameObject> AlliedUnits;
}
