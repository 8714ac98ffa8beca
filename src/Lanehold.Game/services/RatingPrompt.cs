namespace Lanehold.Game.Services;

/// <summary>The rating prompt the game talks to; by default one that never shows anything.</summary>
public static class RatingPrompt
{
    public static IRatingPrompt Current = new Silent();

    /// <summary>Never busy, never prompts, never reports a rating.</summary>
    public sealed class Silent : IRatingPrompt
    {
        public bool IsBusy => false;
        public void Prompt() { }
        public event Action? UserAttemptedToRate { add { } remove { } }
    }
}
