using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>The motions an attack animation can show.</summary>
public enum AttackMove { Claw, Bayonet, Smash, Thrust, Punch, Cast, Summon, Whirl, Breath, Roar, Stomp, Shoot }
