using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>What crowns a caster's staff.</summary>
public enum StaffHead { Crystal, Leaf, Skull }
