/*
 * Starts tweens on fresh objects, steps the world for part of their duration and then past it, and
 * compares the written values with ones worked out by hand. Linear easing is set where a midway
 * value is checked closely, since it makes that value a plain fraction of the way. The later tests
 * cover when a tween reads its start value, and how a finished tween handed back to a factory
 * method is used again.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Tests.Engine;

public class TweenTests : GameTest
{
    [Fact]
    public void A_tween_completes_once_at_its_end_value()
    {
        var g = new GameObject("g");
        int done = 0;
        Tweens.Scale(g.Transform, 1.5f, 0.75f).SetEase(Ease.Linear).OnComplete(() => done++);
        StepSeconds(0.5f);
        // Linear from 1 to 1.5 over 0.75 s: after 0.5 s two thirds are done, 1 + 0.5 × 2/3 =
        // 1.333. The range leaves room for a frame either way.
        Assert.InRange(g.Transform.LocalScale.X, 1.3f, 1.36f);
        StepSeconds(0.5f);
        Assert.Equal(1.5f, g.Transform.LocalScale.X, 4);
        // A full second has passed, 0.25 s beyond the end, so a callback repeated on later frames
        // would have raised this above 1.
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_tween_dies_with_its_target()
    {
        var g = new GameObject("g");
        int done = 0;
        var t = Tweens.MoveY(g.Transform, 5f, 1f).OnComplete(() => done++);
        StepSeconds(0.2f);
        Component.Destroy(g);
        // Runs well past the tween's 1 s, so a completion that ignored the destroyed target would
        // have fired by now.
        StepSeconds(2f);
        Assert.False(t.IsActive);
        Assert.Equal(0, done);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutBack, 1f, 1f)]
    [InlineData(Ease.InBounce, 0f, 0f)]
    [InlineData(Ease.InBounce, 1f, 1f)]
    public void Easings_meet_their_ends(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Apply(ease, t), 4);

    [Fact]
    public void OutBack_overshoots_and_yoyo_loops_return()
    {
        // OutBack passes its end value on the way and comes back to it, so code fed by it must
        // accept fractions above 1.
        Assert.True(Easing.Apply(Ease.OutBack, 0.6f) > 1f);
        var g = new GameObject("g");
        // The 0.5 s is the length of one loop, not of the whole: the first carries X to 2, the
        // second brings it back to 0 at 1 s.
        Tweens.MoveX(g.Transform, 2f, 0.5f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        StepSeconds(0.5f);
        Assert.Equal(2f, g.Transform.Position.X, 2);
        StepSeconds(0.5f);
        Assert.Equal(0f, g.Transform.Position.X, 2);
    }

    [Fact]
    public void Jump_arrives_and_shake_returns_to_where_it_started()
    {
        var g = new GameObject("g");
        Tweens.Jump(g.Transform, new Vector3(4, 0, 0), 3f, 1, 0.4f);
        StepSeconds(0.2f);
        // Halfway through the 0.4 s the single jump is near its peak of 3; the range allows for
        // the frame not falling exactly on it.
        Assert.InRange(g.Transform.Position.Y, 2.5f, 3.01f);
        StepSeconds(0.3f);
        Assert.Equal(new Vector3(4, 0, 0), g.Transform.Position);
        var cam = new GameObject("cam");
        cam.Transform.Position = new Vector3(3, 0, -10);
        Tweens.ShakePosition(cam.Transform, 0.4f, 0.25f, 20, 40, false, false).SetEase(Ease.Linear);
        StepSeconds(0.2f);
        Assert.NotEqual(new Vector3(3, 0, -10), cam.Transform.Position);
        StepSeconds(0.3f);
        // Compared exactly, without a tolerance: once over, the shake must put the start position
        // back, or a camera would drift a little with every shake.
        Assert.Equal(new Vector3(3, 0, -10), cam.Transform.Position);
    }

    /// <summary>Each kind: what it writes, read back from the transform (or sprite).</summary>
    private static readonly (string kind, Func<Transform, SpriteRenderer, Tween> start, Func<Transform, SpriteRenderer, float> read)[] Kinds =
    {
        ("move", (t, _) => Tweens.Move(t, new Vector3(4, 4, 0), 1f), (t, _) => t.Position.Y),
        ("local move", (t, _) => Tweens.LocalMove(t, new Vector3(4, 4, 0), 1f), (t, _) => t.LocalPosition.X),
        ("move x", (t, _) => Tweens.MoveX(t, 4f, 1f), (t, _) => t.Position.X),
        ("move y", (t, _) => Tweens.MoveY(t, 4f, 1f), (t, _) => t.Position.Y),
        ("local move y", (t, _) => Tweens.LocalMoveY(t, 4f, 1f), (t, _) => t.LocalPosition.Y),
        ("scale", (t, _) => Tweens.Scale(t, 4f, 1f), (t, _) => t.LocalScale.Y),
        ("rotate", (t, _) => Tweens.Rotate(t, 4f, 1f), (t, _) => t.LocalRotation),
        ("spin", (t, _) => Tweens.SpinY(t, 4f, 1f), (t, _) => t.LocalSpinY),
    };

    [Fact]
    public void Each_kind_reads_its_start_when_it_starts_and_moves_only_what_it_names()
    {
        foreach (var (kind, start, read) in Kinds)
        {
            var g = new GameObject(kind);
            var sr = g.AddComponent<SpriteRenderer>();
            start(g.Transform, sr).SetEase(Ease.Linear);
            // moved after the tween was made: the tween starts from here, not from where it was made
            g.Transform.LocalPosition = new Vector3(2, 2, 0);
            g.Transform.LocalScale = new Vector3(2, 2, 2);
            g.Transform.LocalRotation = 2f;
            g.Transform.LocalSpinY = 2f;
            StepSeconds(0.5f);
            // The start must be the 2 set after the tween was made: halfway to 4 is then 3. A
            // start read at creation would give 2 for the moves, which began at 0, and 2.5 for the
            // scale, which began at 1.
            Assert.True(MathF.Abs(read(g.Transform, sr) - 3f) < 0.05f, $"{kind}: {read(g.Transform, sr)} halfway from 2 to 4");
            StepSeconds(0.6f);
            Assert.True(MathF.Abs(read(g.Transform, sr) - 4f) < 1e-4f, $"{kind}: ends at {read(g.Transform, sr)}");
        }
        var other = new GameObject("other");
        Tweens.MoveY(other.Transform, 4f, 0.5f);
        StepSeconds(0.6f);
        // MoveY must leave X alone, so tweens on different axes of one object can run side by
        // side.
        Assert.Equal(0f, other.Transform.Position.X);
    }

    [Fact]
    public void Speed_based_tweens_take_their_distance_over_the_speed_and_fades_and_values_reach_their_end()
    {
        var g = new GameObject("g");
        g.Transform.Position = new Vector3(1, 0, 0);
        // With SetSpeedBased the 2 is units a second, not seconds: from 1 to 5 is 4 units, so the
        // move takes 2 s and stands at 1 + 1.5 × 2 = 4 after 1.5 s.
        var move = Tweens.MoveX(g.Transform, 5f, 2f).SetSpeedBased().SetEase(Ease.Linear);
        var sr = new GameObject("s").AddComponent<SpriteRenderer>();
        Tweens.Fade(sr, 0.25f, 0.5f);
        float value = 0f;
        // Has no target object; the callback receives the values.
        Tweens.Value(null, 10f, 20f, 0.5f, v => value = v);
        StepSeconds(1.5f);
        Assert.InRange(g.Transform.Position.X, 3.9f, 4.1f);
        Assert.True(move.IsActive);
        StepSeconds(0.6f);
        Assert.Equal(5f, g.Transform.Position.X, 4);
        Assert.Equal(0.25f, sr.Color.A, 4);
        Assert.Equal(20f, value, 4);
    }

    [Fact]
    public void A_finished_tween_given_back_starts_over_with_fresh_settings_and_a_running_one_is_left_alone()
    {
        var g = new GameObject("g");
        int done = 0;
        var first = Tweens.Scale(g.Transform, new Vector3(2, 2, 2), 0.2f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).OnComplete(() => done++);
        // still running: the caller gets a new tween and the first goes on
        var second = Tweens.Scale(g.Transform, new Vector3(3, 3, 3), 0.1f, first);
        Assert.NotSame(first, second);
        // Long enough for both loops of the first tween, 2 × 0.2 s, so it completes once and may
        // be given back.
        StepSeconds(0.5f);
        Assert.Equal(1, done);
        Assert.False(first.IsActive);
        var again = Tweens.Scale(g.Transform, new Vector3(4, 4, 4), 0.2f, first);
        Assert.Same(first, again);
        Assert.True(again.IsActive);
        // Ease and loop count are back at their defaults, not the Linear and 2 of the earlier run.
        // Callers that reuse a tween must set their options again each time.
        Assert.Equal(Ease.OutQuad, again.Ease);
        Assert.Equal(1, again.Loops);
        // Ends between one and two lengths of 0.2 s: a leftover yoyo loop would be on its way back
        // here, and the scale would not be 4.
        StepSeconds(0.3f);
        // no completion carried over, no second loop back
        Assert.Equal(1, done);
        Assert.Equal(4f, g.Transform.LocalScale.X, 4);
        // stopped this frame and given back at once: started over where it is listed, stepped once a frame
        var h = new GameObject("h");
        var press = Tweens.MoveX(h.Transform, 5f, 1f).SetEase(Ease.Linear);
        Step();
        press.Kill();
        // Taken after Kill and compared after the reuse: an equal count means the tween was not
        // listed a second time.
        int listed = World.Tweens.Count;
        h.Transform.LocalScale = new Vector3(2, 2, 2);
        Assert.Same(press, Tweens.Scale(h.Transform, Vector3.One, 0.5f, press).SetEase(Ease.Linear));
        Assert.Equal(listed, World.Tweens.Count);
        StepSeconds(0.25f);
        // Scale runs from 2 to 1 over 0.5 s, so 0.25 s gives 1.5. Stepped twice a frame, it would
        // already have reached 1.
        Assert.Equal(1.5f, h.Transform.LocalScale.X, 2);
        var cam = new GameObject("cam");
        var shake = Tweens.ShakePosition(cam.Transform, 0.2f, 0.5f, 10, 40f, false, false);
        StepSeconds(0.3f);
        // Outlasted by the 0.3 s step above, the first shake is finished, so it is the one handed
        // out again; the checks below see it off its place midway and back at zero after the end.
        Assert.Same(shake, Tweens.ShakePosition(cam.Transform, 0.2f, 0.5f, 10, 40f, false, false, shake));
        StepSeconds(0.1f);
        Assert.NotEqual(Vector3.Zero, cam.Transform.Position);
        StepSeconds(0.2f);
        Assert.Equal(Vector3.Zero, cam.Transform.Position);
    }
}
