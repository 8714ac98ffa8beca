namespace Lanehold.Game.Battle.Hero;

/// <summary>What a bullet does after striking: it is used up, flies on, or explodes.</summary>
internal enum AfterHit { Destroyed, FliesOn, Explodes }
