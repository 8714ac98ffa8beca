using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>One attack animation: its motion, length and the moment of the hit (fraction of the length).</summary>
public sealed record AttackPlan(AttackMove Move, float Length, float HitAt);
