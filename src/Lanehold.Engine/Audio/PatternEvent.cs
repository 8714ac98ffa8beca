namespace Lanehold.Engine;

/// <summary>One note or hit read from a pattern: where it starts and how long it is held, in steps.</summary>
public readonly record struct PatternEvent(int Step, int Length, char Symbol);
