/*
 * Lists the kinds of scenery a battlefield theme can choose from.
 */
namespace Lanehold.Game.Art.Backgrounds;

public enum Scenery { Trees, Cacti, Pines, DeadTrees, Graves }
