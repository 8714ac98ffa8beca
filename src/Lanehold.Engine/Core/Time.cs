namespace Lanehold.Engine;

/// <summary>Static access to the running world's clock, as game code reads it.</summary>
public static class Time
{
    private static GameTime Clock => World.Current!.Time;
    public static float deltaTime => Clock.deltaTime;
    public static float unscaledDeltaTime => Clock.unscaledDeltaTime;
    public static float timeScale { get => Clock.timeScale; set => Clock.timeScale = value; }
    public static float time => (float)Clock.time;
    public static float unscaledTime => (float)Clock.unscaledTime;
    public static long frameCount => Clock.frameCount;
}
