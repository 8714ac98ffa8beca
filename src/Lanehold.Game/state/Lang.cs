using Lanehold.Engine;

namespace Lanehold.Game.State;

/// <summary>The game's two languages: a text in the one the player reads.</summary>
public static class Lang
{
    public static string Text(string en, string vi) => Platform.IsVietnamese ? vi : en;
}
