namespace Lanehold.Game.State;

/// <summary>The one preference kept in the save file rather than in settings.json: the sound switch.</summary>
public static class Preferences
{
    // Defaults live in Reset alone, so a fresh launch and a reset cannot disagree.
    static Preferences() => Reset();

    /// <summary>Puts every field back to its first-launch value.</summary>
    public static void Reset()
    {
        SoundOn = 1;
    }

    public static int SoundOn;
}
