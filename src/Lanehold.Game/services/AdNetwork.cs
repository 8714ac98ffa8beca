namespace Lanehold.Game;

public enum AdNetwork { Primary, Secondary }
