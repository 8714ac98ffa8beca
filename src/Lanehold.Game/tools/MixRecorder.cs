using System.Text.Json.Nodes;
using Lanehold.Engine;

namespace Lanehold.Game.Tools;

/// <summary>
/// The sound of a run rendered offline, frame by frame, through the very mixer the window plays through:
/// it stands in for the sound device, renders one frame's samples after every simulation frame and keeps
/// the figures (peak, loudness, samples over full scale, the worst second, copies dropped, plays per clip),
/// writing the samples to a WAV file when asked.
/// </summary>
public sealed class MixRecorder : IAudioBackend, IDisposable
{
    public readonly SoundMixer Mixer;
    private readonly float[] _frame;
    private readonly WavWriter? _wav;
    private readonly Dictionary<string, int> _plays = new(StringComparer.Ordinal);
    private double _sumSquares;
    private long _samples, _clipped, _secondClipped, _worstSecondClipped;
    private int _secondFill;
    private float _peak;

    public MixRecorder(MixRules rules, string? wavPath = null, int framesPerSecond = 60)
    {
        Mixer = new SoundMixer(rules);
        _frame = new float[Mixer.SampleRate / framesPerSecond];
        if (wavPath != null) _wav = new WavWriter(wavPath, Mixer.SampleRate);
    }

    public float MasterVolume
    {
        get => Mixer.MasterVolume;
        set => Mixer.MasterVolume = value;
    }

    public int Play(AudioClip clip, float volume, bool loop) => Play(clip, volume, loop, 1f);

    public int Play(AudioClip clip, float volume, bool loop, float pitch)
    {
        _plays[clip.Name] = _plays.GetValueOrDefault(clip.Name) + 1;
        return Mixer.Play(clip, volume, loop, pitch);
    }

    public void Stop(int voice) => Mixer.Stop(voice);
    public void SetVolume(int voice, float volume) => Mixer.SetVolume(voice, volume);
    public bool IsPlaying(int voice) => Mixer.IsPlaying(voice);

    /// <summary>Once a frame, as the game's loop calls it: the frame's sound is rendered and measured.</summary>
    public void Update()
    {
        Mixer.Render(_frame);
        foreach (float x in _frame)
        {
            float a = MathF.Abs(x);
            if (a > _peak) _peak = a;
            if (a >= 1f) { _clipped++; _secondClipped++; }
            _sumSquares += x * (double)x;
        }
        _samples += _frame.Length;
        _secondFill += _frame.Length;
        if (_secondFill >= Mixer.SampleRate)
        {
            _worstSecondClipped = Math.Max(_worstSecondClipped, _secondClipped);
            _secondClipped = 0;
            _secondFill = 0;
        }
        _wav?.Write(_frame);
    }

    public long Samples => _samples;
    public long ClippedSamples => _clipped;
    public float Peak => _peak;
    public IReadOnlyDictionary<string, int> Plays => _plays;

    public static double Decibels(double amplitude) => amplitude <= 1e-10 ? -200.0 : 20.0 * Math.Log10(amplitude);

    /// <summary>The figures of the "mix:" line.</summary>
    public JsonObject Figures() => new()
    {
        ["peak_dbfs"] = Math.Round(Decibels(_peak), 2),
        ["rms_dbfs"] = Math.Round(Decibels(_samples > 0 ? Math.Sqrt(_sumSquares / _samples) : 0), 2),
        ["clipped_samples"] = _clipped,
        ["voices_dropped"] = Mixer.VoicesDropped,
    };

    /// <summary>A line with what the figures do not show: length, share over full scale, the worst second, plays per clip.</summary>
    public string Details()
    {
        double seconds = _samples / (double)Mixer.SampleRate;
        double share = _samples > 0 ? 100.0 * _clipped / _samples : 0;
        double worst = 100.0 * Math.Max(_worstSecondClipped, _secondClipped) / Mixer.SampleRate;
        var plays = string.Join(", ", _plays.OrderByDescending(p => p.Value).ThenBy(p => p.Key, StringComparer.Ordinal).Select(p => $"{p.Key} {p.Value}"));
        return $"mix: {seconds:0.0} s rendered, {share:0.###} % of samples at or over full scale ({worst:0.##} % in the worst second), " +
               $"{Mixer.VoicesStarted} copies started; plays: {plays}";
    }

    public void Dispose() => _wav?.Dispose();
}
