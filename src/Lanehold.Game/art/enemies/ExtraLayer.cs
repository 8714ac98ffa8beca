using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Where an extra part sits in the drawing order of a humanoid.</summary>
public enum ExtraLayer { Back, BehindTorso, OverTorso, OverHead, Front }
