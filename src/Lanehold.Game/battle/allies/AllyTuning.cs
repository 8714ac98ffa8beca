using System.Numerics;

namespace Lanehold.Game.Battle.Allies;

/// <summary>
/// The feel of each unit kind and tower: reach, body box, where the search starts and the bar floats.
/// Reach is measured feet to feet (the unit's position to the target's), chosen so that what the kind
/// spawns still lands: a bullet lives 0.45 s, a flame reaches 3.5 from its nozzle, a heal 2.2 around.
/// </summary>
public static class AllyTuning
{
    /// <summary>A unit kind: reach, body box (width, height; the box stands on the feet), and whether it
    /// carries light ("UnitLight": it reveals ghosts).</summary>
    public readonly record struct Kind(float DistanceAttack, float Width, float Height, bool Light)
    {
        /// <summary>The search point: just ahead of the body, so a Nurse's search never finds herself.</summary>
        public Vector3 AttackPoint => new(Width * 0.5f + 0.15f, Math.Min(0.9f, Height * 0.5f), 0f);
        public float BarY => Height + 0.22f;
        public string Layer => Light ? "UnitLight" : "Unit";
    }

    public static readonly Kind[] Kinds =
    {
        new(1.6f, 0.8f, 1.75f, false),  // 0 Guardian: stands close, strikes 2.2 around
        new(3.5f, 0.7f, 1.65f, false),  // 1 Soldier: bullets fly 4 in their 0.45 s
        new(4.0f, 0.7f, 1.65f, false),  // 2 Sniper: a slower, longer single shot
        new(2.6f, 0.8f, 1.7f, true),    // 3 Flame: the cone reaches 3.5 from the nozzle; its fire lights ghosts
        new(3.0f, 0.7f, 1.6f, true),    // 4 Nurse: the heal ring is 2.2 wide around the friend; her lamp lights ghosts
        new(6.0f, 1.0f, 1.55f, false),  // 5 Artillery: the shell lands on the target, blasting 3 and then 6.5 beyond
        new(2.0f, 1.3f, 2.4f, true),    // 6 Robot: slams 3 around itself; its lamps light ghosts
    };

    public static Kind Of(int kind) => Kinds[Math.Clamp(kind, 0, Kinds.Length - 1)];

    /// <summary>A tower: reach from its foot, the search origin and the launch point (both relative to its foot).</summary>
    public readonly record struct TowerKind(string Path, int TypeOfTower, float DistanceAttack, Vector3 PointRay, Vector3 PointAttack);

    public static readonly TowerKind[] Towers =
    {
        // The grenade flies straight at its target, so it reaches far.
        new("Tower/Tower1", 0, 9f, new(0.8f, -1.5f, 0f), new(0.45f, 2.35f, 0f)),
        // The flame strikes 3.8 either side of its nozzle: with the tower 2.4 above the lane that is 4.4 away.
        new("Tower/Tower2", 1, 4.4f, new(0.8f, -1.5f, 0f), new(0.3f, 2.3f, 0f)),
        new("Tower/Tower3", 2, 4.4f, new(-0.8f, -1.5f, 0f), new(-0.3f, 2.3f, 0f)),
    };

    /// <summary>Bullets: the unit's round and the grenade (big enough that its fast flight cannot skip a body).</summary>
    public static readonly Vector2 UnitBulletSize = new(0.36f, 0.16f);
    public static readonly Vector2 GrenadeSize = new(1.6f, 1.6f);
}
