namespace Lanehold.Game.State;

/// <summary>What wins a stage: the kill target, only the enemy base, or the boss.</summary>
public enum StageKind { Normal, Destroy, Boss }
