using Lanehold.Engine;

namespace Lanehold.Game.Battle.Hero;

/// <summary>One planned effect of a strike on one target.</summary>
internal readonly record struct Strike(GameObject Target, StrikeKind Kind, int Damage, bool IsBullet = false,
    bool IsCold = false, bool LifeSteal = false, float Time = 0f);
