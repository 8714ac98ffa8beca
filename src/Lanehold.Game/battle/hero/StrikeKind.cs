namespace Lanehold.Game.Battle.Hero;

/// <summary>What a strike does to one target.</summary>
internal enum StrikeKind { Enemy, Base, Cold, Heal }
