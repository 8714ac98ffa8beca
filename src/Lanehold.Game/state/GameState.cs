namespace Lanehold.Game.State;

/// <summary>
/// Resets the whole game state, which each owner keeps: <see cref="Progress"/>, <see cref="Wallet"/>,
/// <see cref="Roster"/>, <see cref="Preferences"/> and the running battle's <see cref="BattleState"/>; and the gift
/// codes this build accepts. The save game copies the saved fields to and from the store.
/// </summary>
public static class GameState
{
    /// <summary>Gift codes, taken from the build settings at start.</summary>
    public static string[] GiftCodes = GameSettings.Current.GiftCodes.ToArray();

    /// <summary>Puts every field back to its first-launch value.</summary>
    public static void ResetToDefaults()
    {
        Progress.Reset();
        Preferences.Reset();
        Roster.Reset();
        Wallet.Reset();
        BattleState.Reset();
        GiftCodes = GameSettings.Current.GiftCodes.ToArray();
    }

}
