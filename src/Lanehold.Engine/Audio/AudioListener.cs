namespace Lanehold.Engine;

/// <summary>The master volume of everything heard.</summary>
public static class AudioListener
{
    public static float Volume
    {
        get => World.Current!.Audio.MasterVolume;
        set => World.Current!.Audio.MasterVolume = Math.Clamp(value, 0f, 1f);
    }
}
