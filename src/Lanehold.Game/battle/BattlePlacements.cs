using System.Numerics;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle;

/// <summary>Where the bases and towers of a battle stand, and which of them a stage gets.</summary>
public static class BattlePlacements
{
    public const string MyHousePath = "Tower/MyHouse";
    public const string MonsterHousePath = "Tower/MonsterHouse";

    public readonly record struct Placement(string Path, Vector3 Position, Func<int, bool> When);

    /// <summary>In placing order; x grows toward the enemy side.</summary>
    public static readonly Placement[] Table =
    {
        new(MyHousePath, new Vector3(-4.5f, -1.8f, 0f), _ => true),
        new(MonsterHousePath, new Vector3(29f, -1.8f, 0f), _ => true),
        new("Tower/Tower1", new Vector3(-1f, 0.6f, 0f), _ => Roster.TowerLevels[1] > 0),
        new("Tower/Tower2", new Vector3(2f, 0.6f, 0f), _ => Roster.TowerLevels[2] > 0),
        // The enemy tower from the sixth stage on, except where the enemy base is the only goal.
        new("Tower/Tower3", new Vector3(26f, 0.6f, 0f), stage => stage >= 5 && !StageKinds.IsDestroy(stage)),
    };

    public static IEnumerable<Placement> For(int stage)
    {
        foreach (var p in Table)
            if (p.When(stage)) yield return p;
    }
}
