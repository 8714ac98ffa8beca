namespace Lanehold.Engine;

/// <summary>A source of sound on an object: one clip, volume, mute and loop; one-shots overlap freely.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public float Volume = 1f;
    public bool Loop;
    private bool _mute;
    private int _voice;

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_voice != 0) GameObject.World.Audio.SetVolume(_voice, value ? 0f : Volume);
        }
    }

    public bool IsPlaying => _voice != 0 && GameObject.World.Audio.IsPlaying(_voice);

    public void Play()
    {
        Stop();
        if (Clip == null) return;
        _voice = GameObject.World.Audio.Play(Clip, _mute ? 0f : Volume, Loop);
    }

    public void PlayOneShot(AudioClip oneShot) => PlayOneShot(oneShot, 1f);

    /// <summary>As above at a pitch (1 = as made).</summary>
    public void PlayOneShot(AudioClip oneShot, float pitch)
    {
        if (_mute) return;
        if (pitch == 1f) GameObject.World.Audio.Play(oneShot, Volume, false);
        else GameObject.World.Audio.Play(oneShot, Volume, false, pitch);
    }

    public void Stop()
    {
        if (_voice != 0) GameObject.World.Audio.Stop(_voice);
        _voice = 0;
    }

    public override void OnDestroy() => Stop();
}
