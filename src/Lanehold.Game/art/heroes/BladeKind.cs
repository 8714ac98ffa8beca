using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>The kinds of blade the painter knows; each sword id picks one.</summary>
public enum BladeKind { Steel, Frost, Flame, Storm, Void, Sun }
