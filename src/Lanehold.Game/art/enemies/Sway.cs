using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>An extra bone that waves while walking and standing (degrees, phase as a fraction of the cycle;
/// wings beat several cycles per loop).</summary>
public sealed record Sway(string Bone, float Amp, float Phase, int Cycles = 1);
