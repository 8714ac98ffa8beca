namespace Lanehold.Engine;

/// <summary>A source of sound on an object: one clip, volume, mute and loop; one-shots overlap freely.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public float volume = 1f;
    public bool loop;
    private bool _mute;
    private int _voice;

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_voice != 0) gameObject.world.Audio.SetVolume(_voice, value ? 0f : volume);
        }
    }

    public bool isPlaying => _voice != 0 && gameObject.world.Audio.IsPlaying(_voice);

    public void Play()
    {
        Stop();
        if (clip == null) return;
        _voice = gameObject.world.Audio.Play(clip, _mute ? 0f : volume, loop);
    }

    public void PlayOneShot(AudioClip oneShot)
    {
        if (_mute) return;
        gameObject.world.Audio.Play(oneShot, volume, false);
    }

    public void Stop()
    {
        if (_voice != 0) gameObject.world.Audio.Stop(_voice);
        _voice = 0;
    }

    public override void OnDestroy() => Stop();
}
