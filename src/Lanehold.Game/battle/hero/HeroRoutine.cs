namespace Lanehold.Game.Battle.Hero;

/// <summary>What a sword or skill event starts besides its effects.</summary>
internal enum HeroRoutine { None, Chain, Shield, FiveStrikes, FifteenStrikes }
