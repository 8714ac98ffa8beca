namespace Lanehold.Game.Art;

/// <summary>What a mission counts, for the icon of its row (each has its own badge).</summary>
public enum MissionTheme { Hero, Stages, Wins, Kills, Healing, Power, Barracks, Skill, Stars }
