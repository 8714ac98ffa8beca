namespace Lanehold.Engine;

/// <summary>
/// The master volume of everything heard, and the two channel levels under it: looping sources count
/// as music, one-shots as effects. A changed level reaches the sources already playing.
/// </summary>
public static class AudioListener
{
    private static float _music = 1f, _effects = 1f;

    public static float Volume
    {
        get => World.Current!.Audio.MasterVolume;
        set => World.Current!.Audio.MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    public static float MusicVolume
    {
        get => _music;
        set { _music = Math.Clamp(value, 0f, 1f); RefreshSources(); }
    }

    public static float EffectsVolume
    {
        get => _effects;
        set { _effects = Math.Clamp(value, 0f, 1f); RefreshSources(); }
    }

    /// <summary>The level of a source's channel.</summary>
    public static float Channel(bool loop) => loop ? _music : _effects;

    private static void RefreshSources()
    {
        var world = World.Current;
        if (world == null) return;
        foreach (var s in world.FindComponents<AudioSource>()) s.RefreshVolume();
    }
}
