using System.Numerics;

namespace Lanehold.Game.Battle;

/// <summary>An effect of "Charac1Atk/" placed at an offset from the hero; no offset means the sword offset.</summary>
internal readonly record struct EffectPlacement(string Effect, Vector3? At = null);
