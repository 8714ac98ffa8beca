namespace Lanehold.Engine;

/// <summary>A source of sound on an object: one clip, volume, mute and loop; one-shots overlap freely.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public float Volume = 1f;
    public bool Loop;
    private bool _mute;
    private int _voice;

    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component built)
    {
        var b = (AudioSource)built;
        Clip = b.Clip;
        Volume = b.Volume;
        Loop = b.Loop;
        _mute = b._mute;
        _voice = b._voice;
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            RefreshVolume();
        }
    }

    /// <summary>What the device is told: the source's own volume under its channel's level.</summary>
    private float Heard => _mute ? 0f : Volume * AudioListener.Channel(Loop);

    /// <summary>Tells a playing voice its volume again (the source's or the channel's level changed).</summary>
    public void RefreshVolume()
    {
        if (_voice != 0) GameObject.World.Audio.SetVolume(_voice, Heard);
    }

    public bool IsPlaying => _voice != 0 && GameObject.World.Audio.IsPlaying(_voice);

    public void Play()
    {
        Stop();
        if (Clip == null) return;
        _voice = GameObject.World.Audio.Play(Clip, Heard, Loop);
    }

    public void PlayOneShot(AudioClip oneShot) => PlayOneShot(oneShot, 1f);

    /// <summary>As above at a pitch (1 = as made).</summary>
    public void PlayOneShot(AudioClip oneShot, float pitch)
    {
        if (_mute) return;
        float volume = Volume * AudioListener.Channel(false);
        if (pitch == 1f) GameObject.World.Audio.Play(oneShot, volume, false);
        else GameObject.World.Audio.Play(oneShot, volume, false, pitch);
    }

    public void Stop()
    {
        if (_voice != 0) GameObject.World.Audio.Stop(_voice);
        _voice = 0;
    }

    public override void OnDestroy() => Stop();
}
