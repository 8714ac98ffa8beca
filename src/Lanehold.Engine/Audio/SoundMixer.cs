using System.Runtime.CompilerServices;

namespace Lanehold.Engine;

/// <summary>
/// The game's mixer, the same for the sound device and for offline renders: sums every voice (resampled
/// to the output rate, at its pitch) with the gains of its <see cref="MixRules"/>, holds each clip to its
/// number of copies, ducks looping voices (the music) under the clips that ask for it, applies the master
/// volume and limits the output. Thread-safe: the device's thread renders while the game starts voices.
/// </summary>
public sealed class SoundMixer : IAudioBackend
{
    public const int DefaultRate = 44100;

    public readonly int SampleRate;
    public readonly MixRules Rules;
    private readonly object _gate = new();
    private readonly List<MixVoice> _voices = new();
    private readonly Stack<MixVoice> _spare = new();
    private readonly PeakLimiter? _limiter;
    // per clip, held only as long as the clip itself: a clip the game lets go (a scene's music) is not kept here
    private readonly ConditionalWeakTable<AudioClip, MixClipState> _clips = new();
    private float[] _duck = Array.Empty<float>();
    private int _nextId = 1;
    private float _master = 1f;
    private float _duckGain = 1f;
    private long _duckUntil;
    private long _clock;

    public SoundMixer(MixRules rules, int sampleRate = DefaultRate)
    {
        Rules = rules;
        SampleRate = sampleRate;
        if (rules.Limit) _limiter = new PeakLimiter(rules.LimitCeiling, rules.LimitRelease, sampleRate);
    }

    /// <summary>Copies not started (or cut off) because their clip already played as often as it may.</summary>
    public long VoicesDropped { get; private set; }
    public long VoicesStarted { get; private set; }
    /// <summary>Music gain now (1 unless ducked).</summary>
    public float DuckGain => _duckGain;

    public int VoiceCount
    {
        get { lock (_gate) return _voices.Count; }
    }

    public float MasterVolume
    {
        get => _master;
        set => _master = Math.Clamp(value, 0f, 1f);
    }

    public int Play(AudioClip clip, float volume, bool loop) => Play(clip, volume, loop, 1f);

    public int Play(AudioClip clip, float volume, bool loop, float pitch)
    {
        if (clip.Stored.Length == 0 || clip.SampleRate <= 0) return 0;
        var rule = Rules.For(clip.Name);
        lock (_gate)
        {
            if (!_clips.TryGetValue(clip, out var state))
            {
                state = new MixClipState(Rules.GainFor(clip));
                _clips.Add(clip, state);
            }
            if (!loop && !MakeRoom(clip, rule, state)) return 0;
            float gain = state.Gain;
            if (rule.DucksMusic)
                _duckUntil = Math.Max(_duckUntil, _clock + (long)((clip.Length / Math.Max(pitch, 0.25f) + Rules.DuckHold) * SampleRate));
            var v = _spare.Count > 0 ? _spare.Pop() : new MixVoice();
            v.Id = _nextId++;
            if (_nextId == int.MaxValue) _nextId = 1;
            v.Clip = clip;
            v.Position = 0;
            v.Step = clip.SampleRate / (double)SampleRate * Math.Clamp(pitch, 0.25f, 4f);
            v.Volume = Math.Clamp(volume, 0f, 1f);
            v.RuleGain = gain;
            v.Loop = loop;
            v.Started = _clock;
            _voices.Add(v);
            VoicesStarted++;
            return v.Id;
        }
    }

    /// <summary>False when the clip plays as often as it may and the new copy is dropped.</summary>
    private bool MakeRoom(AudioClip clip, MixRule rule, MixClipState state)
    {
        long spacing = (long)(Rules.MinSpacing * SampleRate);
        if (spacing > 0 && state.LastStart != long.MinValue && _clock - state.LastStart < spacing)
        {
            VoicesDropped++;
            return false;
        }
        int copies = 0;
        MixVoice? oldest = null;
        foreach (var v in _voices)
        {
            if (v.Loop || !ReferenceEquals(v.Clip, clip)) continue;
            copies++;
            if (oldest == null || v.Started < oldest.Started) oldest = v;
        }
        if (copies >= Math.Max(1, rule.MaxVoices))
        {
            VoicesDropped++;
            if (!Rules.StealOldest || oldest == null) return false;
            Release(oldest);
        }
        state.LastStart = _clock;
        return true;
    }

    private void Release(MixVoice v)
    {
        _voices.Remove(v);
        v.Clip = null!;
        _spare.Push(v);
    }

    public void Stop(int voice)
    {
        lock (_gate)
        {
            var v = Find(voice);
            if (v != null) Release(v);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        lock (_gate)
        {
            var v = Find(voice);
            if (v != null) v.Volume = Math.Clamp(volume, 0f, 1f);
        }
    }

    public bool IsPlaying(int voice)
    {
        lock (_gate) return Find(voice) != null;
    }

    private MixVoice? Find(int id)
    {
        if (id == 0) return null;
        foreach (var v in _voices)
            if (v.Id == id) return v;
        return null;
    }

    public void Update() { }

    /// <summary>Writes the next output samples (mono, at <see cref="SampleRate"/>) over the buffer.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            int n = output.Length;
            if (_duck.Length < n) _duck = new float[Math.Max(n, 1024)];
            Duck(n);
            for (int k = _voices.Count - 1; k >= 0; k--)
            {
                var v = _voices[k];
                if (Mix(v, output, _duck)) continue;
                Release(v);
            }
            _clock += n;
            float master = _master;
            if (master != 1f)
                for (int i = 0; i < n; i++) output[i] *= master;
            _limiter?.Process(output);
        }
    }

    /// <summary>The music's gain for each of the next n samples: down while a ducking clip sounds, back up after.</summary>
    private void Duck(int n)
    {
        float g = _duckGain;
        float down = Coefficient(Rules.DuckAttack), up = Coefficient(Rules.DuckRelease);
        for (int i = 0; i < n; i++)
        {
            bool ducked = _clock + i < _duckUntil;
            g += ((ducked ? Rules.DuckLevel : 1f) - g) * (ducked ? down : up);
            _duck[i] = g;
        }
        _duckGain = g;
    }

    private float Coefficient(float seconds) => 1f - MathF.Exp(-1f / (Math.Max(seconds, 0.001f) * SampleRate));

    /// <summary>Adds one voice into the output; false once a one-shot has run out.</summary>
    private static bool Mix(MixVoice v, Span<float> output, float[] duck)
    {
        var s = v.Clip.Stored;
        int length = s.Length;
        // a clip released while it sounded has nothing left to play
        if (length == 0) return false;
        // the stored samples' scale goes into the gain, so a sample costs no more than a float one
        float gain = v.Volume * v.RuleGain / AudioClip.FullScale;
        double pos = v.Position, step = v.Step;
        for (int i = 0; i < output.Length; i++)
        {
            if (pos >= length)
            {
                if (!v.Loop) return false;
                pos -= length * Math.Floor(pos / length);
            }
            int a = (int)pos;
            int b = a + 1;
            if (b >= length) b = v.Loop ? 0 : a;
            float frac = (float)(pos - a);
            float x = s[a] + (s[b] - s[a]) * frac;
            output[i] += x * (v.Loop ? gain * duck[i] : gain);
            pos += step;
        }
        v.Position = pos;
        return v.Loop || pos < length;
    }
}
