using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Services;

/// <summary>
/// The rating prompt on the desktop: the game's own rating board. Rating opens the maker's page (from the
/// settings) through the link opener and tells whoever listens that the player went to rate.
/// </summary>
public sealed class DesktopRatingPrompt : IRatingPrompt
{
    private RatingBoard? _board;

    public bool IsBusy => _board != null && _board.IsAlive();

    public event Action? UserAttemptedToRate;

    public void Prompt()
    {
        if (IsBusy) return;
        _board = RatingBoard.Show(_ =>
        {
            Platform.Links.Open(GameSettings.Current.MakerPageUrl);
            UserAttemptedToRate?.Invoke();
        });
    }
}
