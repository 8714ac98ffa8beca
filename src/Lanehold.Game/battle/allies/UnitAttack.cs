using System.Numerics;

namespace Lanehold.Game.Battle.Allies;

/// <summary>
/// One kind's attack: which mask it searches with, whether it runs in, the sound, what the strike spawns
/// (effect or muzzle name) and where, relative to the unit's feet. For shots, <c>muzzleUp</c> and
/// <c>shotUp</c> are the offsets of the upward shot at a flying target.
/// </summary>
public readonly record struct UnitAttack(int mask, bool runIn, int sound, UnitStrike strike, string spawn,
    Vector3 at, Vector3 shotAt = default, Vector3 muzzleUp = default, Vector3 shotUp = default, float force = 0f);
