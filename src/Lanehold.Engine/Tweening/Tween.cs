using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// A running tween: eases a value from its start to its end over a duration and writes it each frame.
/// Settings chain: SetEase, SetLoops, SetSpeedBased, SetUpdate (unscaled time), SetDelay, OnComplete.
/// A tween dies with its target object.
/// </summary>
public sealed class Tween
{
    internal GameObject? Target { get; private set; }
    internal TweenKind Kind { get; private set; }
    /// <summary>Held by the tween system (still in its lists, even once it has stopped).</summary>
    internal bool Listed;
    /// <summary>The system that holds (or last held) it.</summary>
    internal TweenSystem? Holder;
    // the kind's data: what they change, from where (read at the start) and to what
    internal Transform? Subject;
    internal SpriteRenderer? Sprite;
    internal Action<float>? Setter;
    internal Vector3 From, To;
    internal float Power;
    internal int Jumps;
    // a shake's turns, drawn when it starts
    internal Vector2[]? Offsets;
    internal float Strength, Randomness;
    internal bool FadeOut, Snapping;
    public float Duration { get; private set; }
    public Ease Ease { get; private set; }
    public int Loops { get; private set; }
    public LoopType LoopType { get; private set; }
    public bool Unscaled { get; private set; }
    public bool SpeedBased { get; private set; }
    private float _delay;
    private float _elapsed;
    private int _loopsDone;
    private bool _started;
    private Action? _onComplete;
    public bool IsActive { get; private set; }
    public bool IsComplete { get; private set; }

    internal Tween(GameObject? target, float duration, TweenKind kind) => Begin(target, duration, kind);

    /// <summary>Makes this a new tween with every setting at its default (a finished one started over by its owner).</summary>
    internal Tween Begin(GameObject? target, float duration, TweenKind kind)
    {
        Target = target;
        Duration = Math.Max(0f, duration);
        Kind = kind;
        Subject = null;
        Sprite = null;
        Setter = null;
        From = To = default;
        Power = Strength = Randomness = 0f;
        Jumps = 0;
        FadeOut = Snapping = false;
        // a shake's buffer of turns is kept: the next shake of the same size fills it again
        Ease = Ease.OutQuad;
        Loops = 1;
        LoopType = LoopType.Restart;
        Unscaled = SpeedBased = false;
        _delay = _elapsed = 0f;
        _loopsDone = 0;
        _started = false;
        _onComplete = null;
        IsActive = true;
        IsComplete = false;
        return this;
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
        if (complete) Write(Easing.Apply(Ease, 1f), 1f);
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
            Begin();
            if (SpeedBased && Measurable)
            {
                float speed = Duration;
                Duration = speed > 0f ? Size() / speed : 0f;
            }
        }
        _elapsed += dt;
        while (true)
        {
            float raw = Duration <= 0f ? 1f : Math.Min(1f, _elapsed / Duration);
            float shaped = raw;
            if (LoopType == LoopType.Yoyo && (_loopsDone & 1) == 1) shaped = 1f - raw;
            Write(Easing.Apply(Ease, shaped), shaped);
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
            if (LoopType == LoopType.Incremental) Begin();
            if (Duration <= 0f) return; // an endless zero-length tween must not spin
        }
    }

    /// <summary>Reads the start value.</summary>
    private void Begin()
    {
        var t = Subject;
        switch (Kind)
        {
            case TweenKind.Move: case TweenKind.Jump: From = t!.Position; break;
            case TweenKind.LocalMove: From = t!.LocalPosition; break;
            case TweenKind.Scale: From = t!.LocalScale; break;
            case TweenKind.MoveX: From.X = t!.Position.X; break;
            case TweenKind.MoveY: From.X = t!.Position.Y; break;
            case TweenKind.LocalMoveY: From.X = t!.LocalPosition.Y; break;
            case TweenKind.Rotate: From.X = t!.LocalRotation; break;
            case TweenKind.SpinY: From.X = t!.LocalSpinY; break;
            case TweenKind.Fade: From.X = Sprite!.Color.A; break;
            case TweenKind.Shake: StartShake(); break;
        }
    }

    private void StartShake()
    {
        From = Subject!.Position;
        int steps = Jumps;
        var offsets = Offsets!;
        float angle = Rand.Range(0f, 360f);
        for (int i = 0; i < steps; i++)
        {
            float s = FadeOut ? Strength * (1f - (float)i / steps) : Strength;
            angle += 180f + Rand.Range(-Randomness, Randomness);
            float rad = angle * MathF.PI / 180f;
            offsets[i] = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * s;
        }
        offsets[steps] = Vector2.Zero;
    }

    private void Shake(float e, float raw)
    {
        var t = Subject!;
        if (raw >= 1f) { t.Position = From; return; }
        int steps = Jumps;
        float f = e * steps;
        int i = Math.Min(steps - 1, (int)f);
        var o = Vector2.Lerp(Offsets![i], Offsets[i + 1], f - i);
        if (Snapping) o = new Vector2(MathF.Round(o.X), MathF.Round(o.Y));
        t.Position = new Vector3(From.X + o.X, From.Y + o.Y, From.Z);
    }

    /// <summary>Whether the change has a size, so a speed-based tween can turn its speed into a duration.</summary>
    private bool Measurable => Kind switch
    {
        TweenKind.Jump or TweenKind.Fade or TweenKind.Shake => false,
        _ => true,
    };

    /// <summary>The size of the change from where the subject is now.</summary>
    private float Size()
    {
        var t = Subject;
        return Kind switch
        {
            TweenKind.Move => Vector3.Distance(t!.Position, To),
            TweenKind.LocalMove => Vector3.Distance(t!.LocalPosition, To),
            TweenKind.Scale => Vector3.Distance(t!.LocalScale, To),
            TweenKind.MoveX => MathF.Abs(t!.Position.X - To.X),
            TweenKind.MoveY => MathF.Abs(t!.Position.Y - To.X),
            TweenKind.LocalMoveY => MathF.Abs(t!.LocalPosition.Y - To.X),
            TweenKind.Rotate => MathF.Abs(To.X - t!.LocalRotation),
            TweenKind.SpinY => MathF.Abs(To.X - t!.LocalSpinY),
            TweenKind.Value => MathF.Abs(To.X - From.X),
            _ => 0f,
        };
    }

    /// <summary>Writes the value at eased fraction <paramref name="e"/> (raw fraction <paramref name="raw"/>).</summary>
    private void Write(float e, float raw)
    {
        var t = Subject;
        switch (Kind)
        {
            case TweenKind.Move: t!.Position = Vector3.Lerp(From, To, e); break;
            case TweenKind.LocalMove: t!.LocalPosition = Vector3.Lerp(From, To, e); break;
            case TweenKind.Scale: t!.LocalScale = Vector3.Lerp(From, To, e); break;
            case TweenKind.MoveX:
            {
                var p = t!.Position;
                t.Position = new Vector3(From.X + (To.X - From.X) * e, p.Y, p.Z);
                break;
            }
            case TweenKind.MoveY:
            {
                var p = t!.Position;
                t.Position = new Vector3(p.X, From.X + (To.X - From.X) * e, p.Z);
                break;
            }
            case TweenKind.LocalMoveY:
            {
                var p = t!.LocalPosition;
                t.LocalPosition = new Vector3(p.X, From.X + (To.X - From.X) * e, p.Z);
                break;
            }
            case TweenKind.Rotate: t!.LocalRotation = From.X + (To.X - From.X) * e; break;
            case TweenKind.SpinY: t!.LocalSpinY = From.X + (To.X - From.X) * e; break;
            case TweenKind.Jump:
            {
                var p = Vector3.Lerp(From, To, e);
                float u = raw * Jumps % 1f;
                if (raw >= 1f) u = 0f;
                t!.Position = new Vector3(p.X, p.Y + Power * 4f * u * (1f - u), p.Z);
                break;
            }
            case TweenKind.Fade: Sprite!.Color = Sprite.Color.WithAlpha(From.X + (To.X - From.X) * e); break;
            case TweenKind.Value: Setter!(From.X + (To.X - From.X) * e); break;
            case TweenKind.Shake: Shake(e, raw); break;
        }
    }
}
