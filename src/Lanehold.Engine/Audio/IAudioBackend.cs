namespace Lanehold.Engine;

/// <summary>What plays sound: the desktop's device, or nothing (headless, tests, no sound card).</summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip; returns a voice handle (0 when nothing plays).</summary>
    int Play(AudioClip clip, float volume, bool loop);
    void Stop(int voice);
    void SetVolume(int voice, float volume);
    bool IsPlaying(int voice);
    float MasterVolume { get; set; }
    /// <summary>Called once a frame (streams and finished voices).</summary>
    void Update();
}

/// <summary>Plays nothing, but keeps the master volume and counts what was asked, for tests.</summary>
public sealed class SilentAudio : IAudioBackend
{
    public float MasterVolume { get; set; } = 1f;
    public int PlayCount { get; private set; }
    public readonly List<string> Played = new();
    public int Play(AudioClip clip, float volume, bool loop)
    {
        PlayCount++;
        if (Played.Count < 4096) Played.Add(clip.name);
        return 0;
    }
    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public bool IsPlaying(int voice) => false;
    public void Update() { }
}
