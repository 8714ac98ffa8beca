namespace Lanehold.Engine;

/// <summary>
/// The fixed clock: every frame is 1/60 s; scaled frame time is that times the time scale.
/// Time scale 0 freezes everything scaled while per-frame steps still run.
/// </summary>
public sealed class GameTime
{
    public const float FrameSeconds = 1f / 60f;
    private float _timeScale = 1f;
    private int _holds;

    /// <summary>
    /// The scale scaled time runs at: 0 while something holds the clock, whatever the game set meanwhile;
    /// the scale set last applies again once every hold is released.
    /// </summary>
    public float TimeScale
    {
        get => _holds > 0 ? 0f : _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Clamp(value, 0f, 100f) : 1f;
    }

    /// <summary>
    /// Stops scaled time until <see cref="Release"/>, for something that covers the whole game (a video)
    /// while the game's own boards keep setting the scale they want afterwards.
    /// </summary>
    public void Hold() => _holds++;

    public void Release()
    {
        if (_holds > 0) _holds--;
    }

    public bool IsHeld => _holds > 0;

    public float DeltaTime => FrameSeconds * TimeScale;
    public float UnscaledDeltaTime => FrameSeconds;
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    internal void Advance()
    {
        FrameCount++;
        Time += DeltaTime;
        UnscaledTime += FrameSeconds;
    }
}
