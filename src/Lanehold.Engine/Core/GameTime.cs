namespace Lanehold.Engine;

/// <summary>
/// The fixed clock: every frame is 1/60 s; scaled frame time is that times the time scale.
/// Time scale 0 freezes everything scaled while per-frame steps still run.
/// </summary>
public sealed class GameTime
{
    public const float FrameSeconds = 1f / 60f;
    private float _timeScale = 1f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Clamp(value, 0f, 100f) : 1f;
    }

    public float DeltaTime => FrameSeconds * _timeScale;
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
