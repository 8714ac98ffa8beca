/*
 * Checks tweens by stepping the world and sampling the transform part-way and after the end.
 * Covered are completion callbacks, the death of a target, easing end points, yoyo loops, jumps
 * and shakes. Part-way samples use ranges or loose checks because frames need not land on an exact
 * time, while end values are compared closely.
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
        // After 0.5 of 0.75 s a linear tween is two thirds done: 1 + 0.5 × 2/3 ≈ 1.333.
        Assert.InRange(g.Transform.LocalScale.X, 1.3f, 1.36f);
        StepSeconds(0.5f);
        Assert.Equal(1.5f, g.Transform.LocalScale.X, 4);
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
        // Runs well past the 1 s duration, so a tween that outlived its target would have called
        // OnComplete by now.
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
        Assert.True(Easing.Apply(Ease.OutBack, 0.6f) > 1f);
        var g = new GameObject("g");
        // Each loop takes 0.5 s: the first goes from 0 to 2, the second back to 0.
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
        // Half of the 0.4 s jump, where the arc is near its peak of 3.
        StepSeconds(0.2f);
        Assert.InRange(g.Transform.Position.Y, 2.5f, 3.01f);
        StepSeconds(0.3f);
        Assert.Equal(new Vector3(4, 0, 0), g.Transform.Position);
        var cam = new GameObject("cam");
        cam.Transform.Position = new Vector3(3, 0, -10);
        Tweens.ShakePosition(cam.Transform, 0.4f, 0.25f, 20, 40, false, false).SetEase(Ease.Linear);
        // Samples the shake half-way, while the camera is displaced; the next 0.3 s runs past its
        // end at 0.4 s.
        StepSeconds(0.2f);
        Assert.NotEqual(new Vector3(3, 0, -10), cam.Transform.Position);
        StepSeconds(0.3f);
        Assert.Equal(new Vector3(3, 0, -10), cam.Transform.Position);
    }
}
