using System.Runtime.InteropServices;
using Lanehold.Engine;
using Raylib_cs;

namespace Lanehold.Desktop;

/// <summary>
/// Sound through raylib. Without a usable device everything stays silent and nothing fails. Each
/// clip becomes a 16-bit WAV in memory once, then a sound; overlapping one-shots play on aliases of
/// it (a few per clip); loops play as music streams, which wrap without a gap.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    private const int AliasesPerClip = 6;

    private sealed class ClipSounds
    {
        public Sound Sound;
        public readonly List<Sound> Aliases = new();
        public int Next;
        public bool Valid;
    }

    private sealed class Voice
    {
        public Sound Sound;
        public bool IsMusic;
        public Music Music;
        public IntPtr MusicData;
        public AudioClip Clip = null!;
    }

    private bool _ready;
    private readonly AudioThreadWatch? _watch;
    private readonly Dictionary<AudioClip, ClipSounds> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _finished = new();
    // which voice a sound (by its audio buffer) plays for now, so a reused alias drops the old handle
    private readonly Dictionary<IntPtr, int> _owner = new();
    private int _nextVoice = 1;
    private float _master = 1f;

    public RaylibAudio()
    {
        _watch = AudioThreadWatch.BeforeOpening();
        Raylib.InitAudioDevice();
        _ready = Raylib.IsAudioDeviceReady();
        if (!_ready) Console.Error.WriteLine("lanehold: no sound device; playing silently");
        else _watch?.Opened();
    }

    /// <summary>A device that plays into nothing makes raylib spin a core: close it and play silently.</summary>
    private void WatchDevice()
    {
        if (_watch == null || !_watch.Spinning()) return;
        Console.Error.WriteLine("lanehold: the sound device plays into nothing (a null device?) and keeps a core busy; playing silently");
        Close();
    }

    public bool Ready => _ready;

    public float MasterVolume
    {
        get => _master;
        set
        {
            _master = Math.Clamp(value, 0f, 1f);
            if (_ready) Raylib.SetMasterVolume(_master);
        }
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (!_ready || clip.Samples.Length == 0 || clip.SampleRate <= 0) return 0;
        var voice = loop ? StartMusic(clip, volume) : StartSound(clip, volume);
        if (voice == null) return 0;
        int id = _nextVoice++;
        if (_nextVoice == int.MaxValue) _nextVoice = 1;
        _voices[id] = voice;
        if (!voice.IsMusic)
        {
            var buffer = (IntPtr)voice.Sound.Stream.Buffer;
            if (_owner.TryGetValue(buffer, out var old)) _voices.Remove(old);
            _owner[buffer] = id;
        }
        return id;
    }

    private Voice? StartSound(AudioClip clip, float volume)
    {
        var cs = Sounds(clip);
        if (!cs.Valid) return null;
        // the base sound first, then aliases; when all are busy the oldest starts over
        Sound s;
        if (!Raylib.IsSoundPlaying(cs.Sound)) s = cs.Sound;
        else
        {
            int free = cs.Aliases.FindIndex(a => !Raylib.IsSoundPlaying(a));
            if (free >= 0) s = cs.Aliases[free];
            else if (cs.Aliases.Count < AliasesPerClip) { s = Raylib.LoadSoundAlias(cs.Sound); cs.Aliases.Add(s); }
            else { s = cs.Aliases[cs.Next]; cs.Next = (cs.Next + 1) % cs.Aliases.Count; }
        }
        Raylib.SetSoundVolume(s, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(s);
        return new Voice { Sound = s, Clip = clip };
    }

    private Voice? StartMusic(AudioClip clip, float volume)
    {
        var wav = Wav.Encode(clip.Samples, clip.SampleRate);
        // the stream reads from this memory while it plays, so it lives as long as the voice
        var data = (IntPtr)NativeMemory.Alloc((nuint)wav.Length);
        Marshal.Copy(wav, 0, data, wav.Length);
        Music music;
        fixed (byte* ext = ".wav\0"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)ext, (byte*)data, wav.Length);
        if (!Raylib.IsMusicValid(music))
        {
            NativeMemory.Free((void*)data);
            return null;
        }
        music.Looping = true;
        Raylib.SetMusicVolume(music, Math.Clamp(volume, 0f, 1f));
        Raylib.PlayMusicStream(music);
        return new Voice { IsMusic = true, Music = music, MusicData = data, Clip = clip };
    }

    private ClipSounds Sounds(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var cs)) return cs;
        cs = new ClipSounds();
        var bytes = Wav.Encode(clip.Samples, clip.SampleRate);
        var wave = Raylib.LoadWaveFromMemory(".wav", bytes);
        if (Raylib.IsWaveValid(wave))
        {
            cs.Sound = Raylib.LoadSoundFromWave(wave);
            cs.Valid = Raylib.IsSoundValid(cs.Sound);
            Raylib.UnloadWave(wave);
        }
        if (!cs.Valid) Console.Error.WriteLine($"lanehold: sound \"{clip.Name}\" could not be made");
        _clips[clip] = cs;
        return cs;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Forget(voice, v);
        Release(v);
    }

    private void Forget(int id, Voice v)
    {
        if (!v.IsMusic && _owner.TryGetValue((IntPtr)v.Sound.Stream.Buffer, out var owner) && owner == id)
            _owner.Remove((IntPtr)v.Sound.Stream.Buffer);
    }

    private static void Release(Voice v)
    {
        if (v.IsMusic)
        {
            Raylib.StopMusicStream(v.Music);
            Raylib.UnloadMusicStream(v.Music);
            NativeMemory.Free((void*)v.MusicData);
        }
        else Raylib.StopSound(v.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        volume = Math.Clamp(volume, 0f, 1f);
        if (v.IsMusic) Raylib.SetMusicVolume(v.Music, volume);
        else Raylib.SetSoundVolume(v.Sound, volume);
    }

    public bool IsPlaying(int voice) =>
        _voices.TryGetValue(voice, out var v) && (v.IsMusic ? Raylib.IsMusicStreamPlaying(v.Music) : Raylib.IsSoundPlaying(v.Sound));

    public void Update()
    {
        if (_ready) WatchDevice();
        if (!_ready || _voices.Count == 0) return;
        _finished.Clear();
        foreach (var (id, v) in _voices)
        {
            if (v.IsMusic) Raylib.UpdateMusicStream(v.Music);
            else if (!Raylib.IsSoundPlaying(v.Sound)) _finished.Add(id);
        }
        // a finished one-shot only forgets its handle; the sound itself is reused
        foreach (var id in _finished)
            if (_voices.Remove(id, out var v)) Forget(id, v);
    }

    public void Dispose() => Close();

    private void Close()
    {
        if (!_ready) return;
        _ready = false;
        foreach (var v in _voices.Values) Release(v);
        _voices.Clear();
        foreach (var cs in _clips.Values)
        {
            if (!cs.Valid) continue;
            foreach (var a in cs.Aliases) Raylib.UnloadSoundAlias(a);
            Raylib.UnloadSound(cs.Sound);
        }
        _clips.Clear();
        _owner.Clear();
        Raylib.CloseAudioDevice();
    }
}
