/*
 * PhysicsWorld.Step moves and lands only Dynamic bodies; contacts ignore the type.
 */
using System.Numerics;

namespace Lanehold.Engine;

public enum BodyType { Dynamic, Kinematic, Static }
