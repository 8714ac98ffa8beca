namespace Lanehold.Game.Art.Heroes;

/// <summary>What a painted body part is; each hero's painter draws every kind in its own style.</summary>
public enum PartKind { HairBack, Cape, UpperArm, ForeArm, Hand, Thigh, Shin, Foot, Torso, Tasset, Head, Pauldron }
