namespace Lanehold.Game;

/// <summary>What the command line asked for; the host fills it before the first scene.</summary>
public static class GameOptions
{
    /// <summary>A bot plays the battle (also the attract mode).</summary>
    public static bool AutoPlay;
    /// <summary>Stage index to fight when starting straight in the battle; -1 keeps the game state's.</summary>
    public static int Stage = -1;
    public static int Seed = 1;
    public static bool Headless;
}
