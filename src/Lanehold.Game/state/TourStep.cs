namespace Lanehold.Game.State;

/// <summary>
/// Where the guided tour stands, by lesson. The values are the ones the save game stores under "Tutorial",
/// so they must not change.
/// </summary>
public enum TourStep
{
    /// <summary>The first run: from the hub's Attack button over the map and the squad board into the first battle.</summary>
    FirstBattle = 0,
    /// <summary>The first battle is won: the win board leads back to the hub, where a hero is upgraded.</summary>
    HeroLesson = 1,
    /// <summary>The hub points at the weapon board, where a weapon is upgraded.</summary>
    WeaponLesson = 2,
    /// <summary>The hub points at the unit board, where a Soldier is bought.</summary>
    UnitLesson = 3,
    /// <summary>The hub points at Attack again, and the shop's lessons end there.</summary>
    ToBattle = 4,
    /// <summary>Waiting for the stage numbered 3, which lends a Sniper to the squad.</summary>
    SniperLesson = 5,
    /// <summary>The Sniper is lent; the next visit to the hub or the map takes it back and ends the tour.</summary>
    SniperLent = 6,
    /// <summary>The tour is over.</summary>
    Done = 7,
}
