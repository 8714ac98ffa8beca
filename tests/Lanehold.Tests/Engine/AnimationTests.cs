/*
 * Plays short clips on a SkeletonAnimation and checks which events and completions are raised, in
 * what order, as game time is stepped. Make builds the rig and returns it with a log that its
 * handlers fill; a test then sets an animation, steps time and compares the log. Handlers that
 * switch animation in the middle of an update, Initialize, strict mode and the time scale are
 * covered as well.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Tests.Engine;

public class AnimationTests : GameTest
{
    private static SkeletonData Rig()
    {
        var d = new SkeletonData("test").Bone("arm", "root", 0, 1);
        d.Animation("swing", 0.5f).Rotate("arm", (0f, 0f), (0.5f, 90f)).Event("hit", 0.25f);
        d.Animation("stand", 1f).Event("start", 0f);
        return d;
    }

    private (SkeletonAnimation anim, List<string> log) Make()
    {
        var g = new GameObject("rig");
        var a = g.AddComponent<SkeletonAnimation>();
        a.SkeletonData = Rig();
        var log = new List<string>();
        // Subscribed before any animation is set, so an event at time zero reaches the log too.
        a.Event += (e, ev) => log.Add($"{ev.Name}@{e.Name}");
        a.Complete += e => log.Add($"complete {e.Name}");
        return (a, log);
    }

    [Fact]
    public void Events_fire_on_every_loop_and_completion_at_each_loop_end()
    {
        var (a, log) = Make();
        a.SetAnimation("swing", true);
        StepSeconds(1.3f);
        // Hits fall at 0.25, 0.75 and 1.25 s and loop ends at 0.5 and 1 s, all within the 1.3 s
        // stepped.
        Assert.Equal(new[] { "hit@swing", "complete swing", "hit@swing", "complete swing", "hit@swing" }, log);
    }

    [Fact]
    public void A_one_shot_completes_once_and_holds_its_last_pose()
    {
        var (a, log) = Make();
        a.SetAnimation("swing", false);
        StepSeconds(2f);
        Assert.Equal(new[] { "hit@swing", "complete swing" }, log);
        Assert.Equal("swing", a.AnimationName);
        var m = a.BoneWorldMatrix("arm");
        // The arm's x axis is (M11, M12), so this is its angle: still the 90° of the last key, 1.5
        // s after the clip ended.
        Assert.Equal(MathF.PI / 2f, MathF.Atan2(m.M12, m.M11), 3);
    }

    [Fact]
    public void Events_at_time_zero_fire_and_a_handler_may_switch_animation()
    {
        var (a, log) = Make();
        a.Complete += e => { if (e.Name == "swing") a.SetAnimation("stand", true); };
        a.SetAnimation("swing", false);
        StepSeconds(0.6f);
        // The switch happens at 0.5 s, and the new clip's event at 0 has fired by 0.6 s.
        Assert.Equal(new[] { "hit@swing", "complete swing", "start@stand" }, log);
    }

    [Fact]
    public void A_handler_that_plays_the_same_clip_again_or_twice_ends_the_old_play_and_the_entry_it_was_given_holds()
    {
        var d = new SkeletonData("two").Bone("arm", "root", 0, 1);
        d.Animation("swing", 0.5f).Event("a", 0.1f).Event("b", 0.2f);
        d.Animation("stand", 1f);
        var a = new GameObject("rig").AddComponent<SkeletonAnimation>();
        a.SkeletonData = d;
        var log = new List<string>();
        int restarts = 0;
        a.Event += (e, ev) =>
        {
            log.Add(ev.Name);
            // The counter goes up just for "a" events and lets the first one through; without it,
            // a replay reaching "a" would switch again.
            if (ev.Name != "a" || restarts++ > 0) return;
            // the same clip again (the same entry would have been taken for a new one), then played twice over
            a.SetAnimation("swing", false);
            a.SetAnimation("stand", true);
            a.SetAnimation("swing", false);
            log.Add($"given {e.Name} {e.LoopTime > 0f}");
        };
        a.SetAnimation("swing", false);
        // all events of one frame: the old play stops at the first switch, the new play starts from its own start
        a.TimeScale = 15f;
        Step();
        // No "b" appears, though the first play had it ahead in the same frame. The entry handed
        // to the handler still has its name and time after three switches.
        Assert.Equal(new[] { "a", "given swing True" }, log);
        Assert.Equal("swing", a.AnimationName);
        Assert.Equal(0f, a.Current!.LoopTime);
        var first = a.Current;
        a.SetAnimation("stand", true);
        Assert.NotSame(first, a.Current);
        Assert.Equal("swing", first.Name);
    }

    [Fact]
    public void Initialize_drops_callbacks_and_strict_mode_names_a_missing_animation()
    {
        var (a, log) = Make();
        a.Initialize();
        a.SetAnimation("swing", false);
        StepSeconds(1f);
        Assert.Empty(log);
        // Strict is static, so the finally block must reset it or later tests would inherit it.
        SkeletonAnimation.Strict = true;
        try
        {
            var e = Assert.Throws<KeyNotFoundException>(() => a.SetAnimation("fly", true));
            Assert.Contains("\"fly\"", e.Message);
        }
        finally { SkeletonAnimation.Strict = false; }
    }

    [Fact]
    public void Skeleton_time_scale_slows_playback()
    {
        var (a, log) = Make();
        a.TimeScale = 0.1f;
        a.SetAnimation("swing", false);
        StepSeconds(2f);
        // 2 s at a tenth of the speed is 0.2 s of the clip, short of the hit at 0.25; the third
        // second reaches 0.3, past the hit but before the end at 0.5.
        Assert.Empty(log);
        StepSeconds(1f);
        Assert.Single(log);
    }
}
