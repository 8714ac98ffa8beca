namespace Lanehold.Engine;

/// <summary>Static access to the running world's clock, as game code reads it.</summary>
public static class Time
{
    private static GameTime Clock => World.Current!.Time;
    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float TimeScale { get => Clock.TimeScale; set => Clock.TimeScale = value; }
    /// <summary>Stops scaled time until released; see <see cref="GameTime.Hold"/>.</summary>
    public static void Hold() => Clock.Hold();
    public static void Release() => Clock.Release();
    public static float Now => (float)Clock.Time;
    public static float UnscaledTime => (float)Clock.UnscaledTime;
    public static long FrameCount => Clock.FrameCount;
}
