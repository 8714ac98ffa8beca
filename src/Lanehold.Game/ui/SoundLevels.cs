using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui;

/// <summary>
/// The volumes heard: the save's sound switch (off mutes everything), the master, music and effects
/// levels of the options board, and a mute while the window is away when the player wants that.
/// </summary>
public static class SoundLevels
{
    /// <summary>True while the window has lost focus and the player asked for a mute then.</summary>
    public static bool FocusMuted;

    /// <summary>The master volume the switch and the levels call for now.</summary>
    public static float Master
    {
        get
        {
            if (Preferences.SoundOn != 1 || FocusMuted) return 0f;
            return GameSettings.Current.MasterVolume / 100f;
        }
    }

    /// <summary>Sets the device's master volume and both channels from the switch and the settings.</summary>
    public static void Apply()
    {
        if (World.Current == null) return;
        var s = GameSettings.Current;
        AudioListener.Volume = Master;
        AudioListener.MusicVolume = s.MusicVolume / 100f;
        AudioListener.EffectsVolume = s.EffectsVolume / 100f;
    }
}
