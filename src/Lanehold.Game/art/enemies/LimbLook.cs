using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>How a kind's limbs are painted.</summary>
public enum LimbLook { Flesh, Bone, Fur, Armor, Scale, Rock, Sleeve, Wrapped }
