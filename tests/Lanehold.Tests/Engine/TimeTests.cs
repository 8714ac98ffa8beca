/*
 * Steps the world by frames or seconds and checks how the clock, delayed calls and routines follow
 * it. The clock's holds and its time scale are separate: a hold stops time whatever scale is set.
 * Ticker components count their calls and routine steps, and waits are overshot slightly, such as
 * 0.55 s for a 0.5 s wait, so frame rounding cannot decide a result.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Engine;

public class TimeTests : GameTest
{
    [Fact]
    public void A_held_clock_stands_still_and_then_runs_at_the_scale_set_last()
    {
        var clock = World.Time;
        clock.TimeScale = 0f;
        clock.Hold();
        clock.Hold();
        clock.TimeScale = 1f; // a board let the game go while the hold is on
        double before = clock.Time;
        Step(10);
        // The scale was set to 1 during the hold but reads 0 until the hold ends; the set value is
        // kept and comes back after the last release.
        Assert.Equal((0f, before), (clock.TimeScale, clock.Time));
        clock.Release();
        // Two holds need two releases, so after the first one the clock still stands.
        Assert.Equal(0f, clock.DeltaTime);
        clock.Release();
        clock.Release(); // one too many is harmless
        Assert.Equal(1f, clock.TimeScale);
        Step();
        Assert.True(clock.Time > before);
    }

    [Fact]
    public void Delayed_calls_fire_once_and_cancel_by_name()
    {
        var t = new GameObject("t").AddComponent<Ticker>();
        t.Invoke(nameof(Ticker.Tick), 1f);
        Assert.True(t.IsInvoking(nameof(Ticker.Tick)));
        StepSeconds(0.9f);
        Assert.Equal(0, t.Calls);
        StepSeconds(0.2f);
        Assert.Equal(1, t.Calls);
        t.Invoke(nameof(Ticker.Tick), 1f);
        t.CancelInvoke(nameof(Ticker.Tick));
        Assert.False(t.IsInvoking(nameof(Ticker.Tick)));
        StepSeconds(2f);
        Assert.Equal(1, t.Calls);
    }

    [Fact]
    public void Calls_and_routines_stop_with_their_object()
    {
        var t = new GameObject("t").AddComponent<Ticker>();
        t.Invoke(nameof(Ticker.Tick), 1f);
        t.StartCoroutine(t.Steps(0.5f));
        Assert.Equal(1, t.StepCount); // runs at once up to its first wait
        StepSeconds(0.55f);
        Assert.Equal(2, t.StepCount);
        Component.Destroy(t.GameObject);
        StepSeconds(3f);
        Assert.Equal(2, t.StepCount);
        Assert.Equal(0, t.Calls);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_but_not_unscaled_ones()
    {
        var t = new GameObject("t").AddComponent<Ticker>();
        var r = new GameObject("r").AddComponent<Ticker>();
        t.StartCoroutine(t.Steps(0.5f));
        r.StartCoroutine(r.RealSteps(0.5f));
        var box = new GameObject("box");
        // SetUpdate(true) puts the tween on unscaled time, so it finishes its 1 s while the scale
        // is 0.
        var tween = Tweens.MoveX(box.Transform, 10f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        World.Time.TimeScale = 0f;
        StepSeconds(2f);
        Assert.Equal(1, t.StepCount);
        // One step at the start, then one after each 0.5 s wait within 2 s: 1 + 4 = 5. The scaled
        // routine stays at its first step.
        Assert.Equal(5, r.StepCount);
        Assert.Equal(10f, box.Transform.Position.X, 3);
        Assert.True(tween.IsComplete);
        World.Time.TimeScale = 1f;
        // The frozen wait used up none of its 0.5 s, so it needs that time in full once the clock
        // runs.
        StepSeconds(0.55f);
        Assert.Equal(2, t.StepCount);
    }

    [Fact]
    public void Stopping_a_routine_by_handle_ends_it()
    {
        var t = new GameObject("t").AddComponent<Ticker>();
        var handle = t.StartCoroutine(t.Steps(0.1f));
        StepSeconds(0.25f);
        t.StopCoroutine(handle);
        int seen = t.StepCount;
        StepSeconds(1f);
        Assert.Equal(seen, t.StepCount);
        Assert.False(handle.IsRunning);
    }
}
