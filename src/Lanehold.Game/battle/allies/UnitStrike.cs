namespace Lanehold.Game.Battle.Allies;

/// <summary>What the strike event of a unit kind spawns.</summary>
public enum UnitStrike
{
    /// <summary>Melee around itself: an effect for the look, the hit dealt directly.</summary>
    Melee,
    /// <summary>A burst of three bullets.</summary>
    Burst,
    /// <summary>One bullet.</summary>
    Shot,
    /// <summary>An effect at a fixed offset from the unit.</summary>
    Effect,
    /// <summary>An effect at the remembered target's x, at the unit's own height.</summary>
    EffectAtTarget,
}
