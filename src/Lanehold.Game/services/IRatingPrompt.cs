namespace Lanehold.Game.Services;

/// <summary>The "rate this game" prompt: whether it is showing, showing it, and the player's attempt to rate.</summary>
public interface IRatingPrompt
{
    bool IsBusy { get; }
    void Prompt();
    event Action? UserAttemptedToRate;
}
