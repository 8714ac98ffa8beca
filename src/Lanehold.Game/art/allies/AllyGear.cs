namespace Lanehold.Game.Art.Allies;

/// <summary>What a unit kind carries: the gear decides its parts and how it attacks.</summary>
public enum AllyGear { MaceShield, Rifle, LongRifle, Flamer, Staff, Mortar, Mech }
