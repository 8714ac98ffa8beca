/*
 * Names four stages, with explicit values that fix their numeric order.
 */
namespace Lanehold.Game.Art;

public enum RegistrarStage { Sprites = 0, Rigs = 1, Templates = 2, Scenes = 3 }
