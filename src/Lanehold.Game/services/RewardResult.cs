namespace Lanehold.Game.Services;

/// <summary>How a rewarded video ended, as the ads kit reports it.</summary>
public enum RewardResult { Failed = 0, Skipped = 1, Finished = 2 }
