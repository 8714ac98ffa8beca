using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lanehold.Engine;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// Sound through raylib: one mono stream that the game's own <see cref="SoundMixer"/> fills from the device's
/// thread, so the window hears exactly what `lanehold mix` renders (the same gains, voice limits, ducking
/// and limiter). Without a usable device everything stays silent and nothing fails; the game is told, so it
/// can let its samples go.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>Frames per device buffer: about 23 ms, short enough that a hit is heard with its flash.</summary>
    private const int BufferFrames = 1024;

    // the device's callback is a plain function: it finds the mixer here (one device, one mixer)
    private static SoundMixer? _live;

    private readonly SoundMixer _mixer;
    private bool _ready;
    private AudioStream _stream;
    private readonly AudioThreadWatch? _watch;
    private readonly Action? _silenced;

    /// <param name="silenced">Called once nothing can be heard for the rest of the run (no device, or a device closed).</param>
    public RaylibAudio(MixRules rules, Action? silenced = null)
    {
        _silenced = silenced;
        _mixer = new SoundMixer(rules);
        _watch = AudioThreadWatch.BeforeOpening();
        Raylib.InitAudioDevice();
        _ready = Raylib.IsAudioDeviceReady();
        if (_ready)
        {
            Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
            _stream = Raylib.LoadAudioStream((uint)_mixer.SampleRate, 32, 1);
            _ready = Raylib.IsAudioStreamValid(_stream);
        }
        if (!_ready)
        {
            Console.Error.WriteLine("lanehold: no sound device; playing silently");
            _silenced?.Invoke();
            return;
        }
        _live = _mixer;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
        _watch?.Opened();
    }

    /// <summary>
    /// A device that plays into nothing asks for sound as fast as it can be mixed and keeps a core busy:
    /// close it and play silently.
    /// </summary>
    private void WatchDevice()
    {
        if (_watch == null || !_watch.Spinning()) return;
        Console.Error.WriteLine("lanehold: the sound device plays into nothing (a null device?) and keeps a core busy; playing silently");
        Dispose();
        _silenced?.Invoke();
        // the start-up's compaction is over by now: give the samples' memory back on a worker
        Task.Run(MemoryCompaction.Now);
    }

    public bool Ready => _ready;

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        try
        {
            if (_live != null) _live.Render(output);
            else output.Clear();
        }
        catch (Exception)
        {
            // nothing may escape into the device's thread: a bad moment is heard as silence
            output.Clear();
        }
    }

    public float MasterVolume
    {
        get => _mixer.MasterVolume;
        set => _mixer.MasterVolume = value;
    }

    public int Play(AudioClip clip, float volume, bool loop) => Play(clip, volume, loop, 1f);

    public int Play(AudioClip clip, float volume, bool loop, float pitch) => _ready ? _mixer.Play(clip, volume, loop, pitch) : 0;

    public void Stop(int voice) => _mixer.Stop(voice);

    public void SetVolume(int voice, float volume) => _mixer.SetVolume(voice, volume);

    // a closed device plays nothing, whatever the mixer still holds
    public bool IsPlaying(int voice) => _ready && _mixer.IsPlaying(voice);

    public void Update()
    {
        if (_ready) WatchDevice();
    }

    public void Dispose()
    {
        if (!_ready) return;
        _ready = false;
        Raylib.StopAudioStream(_stream);
        _live = null;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
