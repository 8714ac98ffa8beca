using System.Numerics;

namespace Lanehold.Game.Battle.Allies;

/// <summary>
/// One kind's attack: which mask it searches with, whether it runs in, the sound, what the strike spawns
/// (effect or muzzle name) and where, relative to the unit's feet. For shots, <c>muzzleUp</c> and
/// <c>shotUp</c> are the offsets of the upward shot at a flying target.
/// </summary>
public readonly record struct UnitAttack(int Mask, bool RunIn, int Sound, UnitStrike Strike, string Spawn,
    Vector3 At, Vector3 ShotAt = default, Vector3 MuzzleUp = default, Vector3 ShotUp = default, float Force = 0f);
