namespace Lanehold.Game.State;

/// <summary>What the player owns and has chosen: heroes, weapons, units and buildings with their levels, and the squad.</summary>
public static class Roster
{
    // Defaults live in Reset alone, so a fresh launch and a reset cannot disagree.
    static Roster() => Reset();

    /// <summary>Puts every field back to its first-launch value.</summary>
    public static void Reset()
    {
        EquippedSwordId = 0;
        EquippedGunId = 0;
        SelectedHeroId = 0;
        OpenSquadSlots = 2;
        SquadUnitKinds = ArrayOf.Filled(4, -1);
        HeroLevels = new[] { 1, 0, 0 };
        WeaponLevels = new[] { 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0 };
        UnitLevels = new[] { 1, 0, 0, 0, 0, 0, 0 };
        TowerLevels = new[] { 1, 0, 0 };
        UnitLimits = new[] { 1, 3, 1, 2, 1, 1, 1 };
    }

    public static int EquippedSwordId;
    public static int EquippedGunId;
    public static int SelectedHeroId;
    public static int OpenSquadSlots;
    public static int[] SquadUnitKinds;
    public static int[] HeroLevels;
    public static int[] WeaponLevels;
    public static int[] UnitLevels;
    public static int[] TowerLevels;
    public static int[] UnitLimits;
    public static readonly string[] HeroNames = { "Duri Rav", "Venus", "Zozo Ded" };
    public static readonly string[] UnitNames =
        { "Guardian", "Soldier", "Sniper", "Flame", "Nurse", "Artillery", "Robot" };
}
