namespace Lanehold.Engine;

/// <summary>
/// A running tween: eases a value from its start to its end over a duration and writes it each frame.
/// Settings chain: SetEase, SetLoops, SetSpeedBased, SetUpdate (unscaled time), SetDelay, OnComplete.
/// A tween dies with its target object.
/// </summary>
public sealed class Tween
{
    internal readonly GameObject? Target;
    internal Action<float, float>? Apply; // (eased fraction, raw fraction)
    internal Func<float>? Measure;        // for speed-based: the size of the change
    internal Action? OnStart;
    public float Duration { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public bool Unscaled { get; private set; }
    public bool SpeedBased { get; private set; }
    private float _delay;
    private float _elapsed;
    private int _loopsDone;
    private bool _started;
    private Action? _onComplete;
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }

    internal Tween(GameObject? target, float duration)
    {
        this.Target = target;
        this.Duration = Math.Max(0f, duration);
    }

    public Tween SetEase(Ease e) { Ease = e; return this; }
    /// <summary>Number of loops; -1 loops for ever.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart) { Loops = count; LoopType = type; return this; }
    /// <summary>Reads the duration as a speed: units (or degrees) per second.</summary>
    public Tween SetSpeedBased(bool on = true) { SpeedBased = on; return this; }
    /// <summary>True: the tween runs on unscaled time (it keeps going while the game is paused).</summary>
    public Tween SetUpdate(bool unscaledTime) { Unscaled = unscaledTime; return this; }
    public Tween SetDelay(float seconds) { _delay = seconds; return this; }
    public Tween OnComplete(Action action) { _onComplete += action; return this; }

    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) { Apply?.Invoke(Easing.Apply(Ease, 1f), 1f); }
        IsActive = false;
        if (complete) _onComplete?.Invoke();
    }

    internal void Tick(float dt)
    {
        if (!IsActive) return;
        if (Target != null && Target.Destroyed) { IsActive = false; return; }
        if (_delay > 0f) { _delay -= dt; if (_delay > 0f) return; dt = -_delay; _delay = 0f; }
        if (!_started)
        {
            _started = true;
            OnStart?.Invoke();
            if (SpeedBased && Measure != null)
            {
                float speed = Duration;
                Duration = speed > 0f ? Measure() / speed : 0f;
            }
        }
        _elapsed += dt;
        while (true)
        {
            float raw = Duration <= 0f ? 1f : Math.Min(1f, _elapsed / Duration);
            float shaped = raw;
            if (LoopType == LoopType.Yoyo && (_loopsDone & 1) == 1) shaped = 1f - raw;
            Apply?.Invoke(Easing.Apply(Ease, shaped), shaped);
            if (Target != null && Target.Destroyed) { IsActive = false; return; }
            if (raw < 1f) return;
            _loopsDone++;
            if (Loops >= 0 && _loopsDone >= Math.Max(1, Loops))
            {
                IsActive = false;
                IsComplete = true;
                _onComplete?.Invoke();
                return;
            }
            _elapsed -= Duration;
            if (LoopType == LoopType.Incremental) OnStart?.Invoke();
            if (Duration <= 0f) return; // an endless zero-length tween must not spin
        }
    }
}
