using Lanehold.Engine;

namespace Lanehold.Game.Battle.Hero;

/// <summary>One planned effect of a strike on one target.</summary>
internal readonly record struct Strike(GameObject target, StrikeKind kind, int damage, bool isBullet = false,
    bool isCold = false, bool lifeSteal = false, float time = 0f);
