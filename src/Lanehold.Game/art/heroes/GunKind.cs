using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>The kinds of gun the painter knows; each gun id picks one.</summary>
public enum GunKind { Pistol, Rifle, Blaster, Plasma, Cannon, Laser }
