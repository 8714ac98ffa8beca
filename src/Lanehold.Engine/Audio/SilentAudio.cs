namespace Lanehold.Engine;

/// <summary>Plays nothing, but keeps the master volume and counts what was asked, for tests.</summary>
public sealed class SilentAudio : IAudioBackend
{
    public float MasterVolume { get; set; } = 1f;
    public int PlayCount { get; private set; }
    public readonly List<string> Played = new();
    public int Play(AudioClip clip, float volume, bool loop)
    {
        PlayCount++;
        if (Played.Count < 4096) Played.Add(clip.Name);
        return 0;
    }
    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public bool IsPlaying(int voice) => false;
    public void Update() { }
}
