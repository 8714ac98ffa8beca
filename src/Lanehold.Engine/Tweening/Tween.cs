namespace Lanehold.Engine;

/// <summary>
/// A running tween: eases a value from its start to its end over a duration and writes it each frame.
/// Settings chain: SetEase, SetLoops, SetSpeedBased, SetUpdate (unscaled time), SetDelay, OnComplete.
/// A tween dies with its target object.
/// </summary>
public sealed class Tween
{
    internal readonly GameObject? target;
    internal Action<float, float>? apply; // (eased fraction, raw fraction)
    internal Func<float>? measure;        // for speed-based: the size of the change
    internal Action? onStart;
    public float duration { get; private set; }
    public Ease ease { get; private set; } = Ease.OutQuad;
    public int loops { get; private set; } = 1;
    public LoopType loopType { get; private set; }
    public bool unscaled { get; private set; }
    public bool speedBased { get; private set; }
    private float _delay;
    private float _elapsed;
    private int _loopsDone;
    private bool _started;
    private Action? _onComplete;
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }

    internal Tween(GameObject? target, float duration)
    {
        this.target = target;
        this.duration = Math.Max(0f, duration);
    }

    public Tween SetEase(Ease e) { ease = e; return this; }
    /// <summary>Number of loops; -1 loops for ever.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart) { loops = count; loopType = type; return this; }
    /// <summary>Reads the duration as a speed: units (or degrees) per second.</summary>
    public Tween SetSpeedBased(bool on = true) { speedBased = on; return this; }
    /// <summary>True: the tween runs on unscaled time (it keeps going while the game is paused).</summary>
    public Tween SetUpdate(bool unscaledTime) { unscaled = unscaledTime; return this; }
    public Tween SetDelay(float seconds) { _delay = seconds; return this; }
    public Tween OnComplete(Action action) { _onComplete += action; return this; }

    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) { apply?.Invoke(Easing.Apply(ease, 1f), 1f); }
        IsActive = false;
        if (complete) _onComplete?.Invoke();
    }

    internal void Tick(float dt)
    {
        if (!IsActive) return;
        if (target != null && target._destroyed) { IsActive = false; return; }
        if (_delay > 0f) { _delay -= dt; if (_delay > 0f) return; dt = -_delay; _delay = 0f; }
        if (!_started)
        {
            _started = true;
            onStart?.Invoke();
            if (speedBased && measure != null)
            {
                float speed = duration;
                duration = speed > 0f ? measure() / speed : 0f;
            }
        }
        _elapsed += dt;
        while (true)
        {
            float raw = duration <= 0f ? 1f : Math.Min(1f, _elapsed / duration);
            float shaped = raw;
            if (loopType == LoopType.Yoyo && (_loopsDone & 1) == 1) shaped = 1f - raw;
            apply?.Invoke(Easing.Apply(ease, shaped), shaped);
            if (target != null && target._destroyed) { IsActive = false; return; }
            if (raw < 1f) return;
            _loopsDone++;
            if (loops >= 0 && _loopsDone >= Math.Max(1, loops))
            {
                IsActive = false;
                IsComplete = true;
                _onComplete?.Invoke();
                return;
            }
            _elapsed -= duration;
            if (loopType == LoopType.Incremental) onStart?.Invoke();
            if (duration <= 0f) return; // an endless zero-length tween must not spin
        }
    }
}
