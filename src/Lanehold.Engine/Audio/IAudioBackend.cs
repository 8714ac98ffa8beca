namespace Lanehold.Engine;

/// <summary>What plays sound: the desktop's device, or nothing (headless, tests, no sound card).</summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip; returns a voice handle (0 when nothing plays).</summary>
    int Play(AudioClip clip, float volume, bool loop);
    /// <summary>As above at a pitch (1 = as made; 1.05 a little higher and shorter); backends without pitch ignore it.</summary>
    int Play(AudioClip clip, float volume, bool loop, float pitch) => Play(clip, volume, loop);
    void Stop(int voice);
    void SetVolume(int voice, float volume);
    bool IsPlaying(int voice);
    float MasterVolume { get; set; }
    /// <summary>Called once a frame (streams and finished voices).</summary>
    void Update();
}
