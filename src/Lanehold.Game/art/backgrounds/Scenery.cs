namespace Lanehold.Game;

public enum Scenery { Trees, Cacti, Pines, DeadTrees, Graves }
