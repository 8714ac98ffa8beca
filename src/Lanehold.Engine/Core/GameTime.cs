namespace Lanehold.Engine;

/// <summary>
/// The fixed clock: every frame is 1/60 s; scaled frame time is that times the time scale.
/// Time scale 0 freezes everything scaled while per-frame steps still run.
/// </summary>
public sealed class GameTime
{
    public const float FrameSeconds = 1f / 60f;
    private float _timeScale = 1f;

    public float timeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Clamp(value, 0f, 100f) : 1f;
    }

    public float deltaTime => FrameSeconds * _timeScale;
    public float unscaledDeltaTime => FrameSeconds;
    public double time { get; private set; }
    public double unscaledTime { get; private set; }
    public long frameCount { get; private set; }

    internal void Advance()
    {
        frameCount++;
        time += deltaTime;
        unscaledTime += FrameSeconds;
    }
}
