/*
 * Checks the two RedDot styles over simulated time: style 1 blinks by changing the sprite's alpha,
 * and style 0 bounces by moving the object. Dot builds each one at height 2, the rest level the
 * bounce is measured from.
 */
using Lanehold.Engine;
using Lanehold.Game.Shop;

namespace Lanehold.Tests.Shop;

public class PointRedTests : BoardTest
{
    private (GameObject dot, SpriteRenderer sprite) Dot(int type)
    {
        // built like a template, so the type is set before the dot wakes
        World.BeginBuild();
        var g = new GameObject("dot");
        g.Transform.Position = new System.Numerics.Vector3(1f, 2f, 0f);
        var r = g.AddComponent<SpriteRenderer>();
        g.AddComponent<RedDot>().Style = type;
        World.EndBuild(g);
        return (g, r);
    }

    [Fact]
    public void A_blinking_dot_is_bright_a_second_then_dim_and_stops_while_hidden()
    {
        var (dot, sprite) = Dot(1);
        // The checks fall at 0.5, 1.1, 1.55 and 2.65 seconds, giving bright, dim, bright, dim; the
        // dim phase is therefore shorter than the bright one.
        Run(0.5f);
        Assert.Equal(1f, sprite.Color.A);
        Run(0.6f);
        Assert.Equal(0.4f, sprite.Color.A);
        Run(0.45f);
        Assert.Equal(1f, sprite.Color.A);
        Run(1.1f);
        Assert.Equal(0.4f, sprite.Color.A);

        dot.SetActive(false);
        var c = dot.GetComponent<RedDot>()!;
        // Hiding must cancel the pending blink call; showing the dot again restarts it bright.
        Assert.False(c.IsInvoking(nameof(RedDot.BlinkAgain)));
        Run(2f);
        Assert.Equal(0.4f, sprite.Color.A); // nothing ran while hidden
        dot.SetActive(true);
        Run(0.1f);
        Assert.Equal(1f, sprite.Color.A);
    }

    [Fact]
    public void A_bouncing_dot_rises_by_a_fifth_and_comes_back()
    {
        var (dot, _) = Dot(0);
        Step();
        // Each rise or fall takes 0.75 seconds, so a full bounce lasts 1.5.
        Run(0.75f);
        Assert.Equal(2.2f, dot.Transform.Position.Y, 2);
        Run(0.75f);
        Assert.Equal(2f, dot.Transform.Position.Y, 2);
        dot.SetActive(false);
        dot.SetActive(true); // showing it again starts nothing new
        Run(0.75f);
        Assert.Equal(2.2f, dot.Transform.Position.Y, 2);
    }
}
