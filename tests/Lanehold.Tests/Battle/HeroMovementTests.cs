using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Hero;

namespace Lanehold.Tests.Battle;

public sealed class HeroMovementTests : BattleTest
{
    private static Vector2 Velocity(Player p) => p.GetComponent<Rigidbody2D>()!.Velocity;

    [Theory]
    [InlineData(-8f, 0f, -5f, -1f)]
    [InlineData(30f, -3f, 26.5f, -2.5f)]
    [InlineData(3f, -1.7f, 3f, -1.7f)]
    public void The_lane_holds_the_hero(float x, float y, float cx, float cy)
    {
        var p = NewHero();
        p.Transform.Position = new Vector3(x, y, 2f);
        Step();
        var at = p.Transform.Position;
        Assert.Equal(new Vector3(cx, cy, 0f), new Vector3(at.X, at.Y, at.Z), new Vec3Near(1e-4f));
    }

    [Theory]
    // direction code, up/down, y → velocity (speed 3)
    [InlineData(0, 1, -1.5f, 3f, 1.2f)]
    [InlineData(0, 1, -1f, 3f, 0f)]
    [InlineData(0, -1, -2f, 3f, -1.2f)]
    [InlineData(0, -1, -2.5f, 3f, 0f)]
    [InlineData(1, 1, -2f, -3f, 1.2f)]
    [InlineData(1, 0, -2f, -3f, 0f)]
    [InlineData(1, -1, -2.5f, -3f, 0f)]
    [InlineData(2, 1, -1.5f, 0f, 2f)]
    [InlineData(2, -1, -2.1f, 0f, -2f)]
    public void Walking_velocity_follows_the_direction_table(int code, int upDown, float y, float vx, float vy)
    {
        var p = NewHero();
        p.Transform.Position = new Vector3(0f, y, 0f);
        p.VerticalDirection = upDown;
        p.WalkInDirection(code);
        Assert.Equal(vx, Velocity(p).X, 4);
        Assert.Equal(vy, Velocity(p).Y, 4);
    }

    [Theory]
    [InlineData(1, -1.3f)]  // past the inner edge going up
    [InlineData(-1, -2.3f)] // past the inner edge going down
    [InlineData(0, -2f)]
    public void A_vertical_move_past_the_band_edge_leaves_the_velocity_alone(int upDown, float y)
    {
        var p = NewHero();
        p.Transform.Position = new Vector3(0f, y, 0f);
        p.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0.5f, 0.25f);
        p.VerticalDirection = upDown;
        p.WalkInDirection(2);
        Assert.Equal(new Vector2(0.5f, 0.25f), Velocity(p));
    }

    [Fact]
    public void Straight_up_faces_right_without_changing_isright_and_a_swing_faces_by_isright_again()
    {
        var p = NewHero();
        p.OnJoystickMove(new Vector2(-1f, 0f));
        Step();
        Assert.False(p.Isright);
        Assert.True(p.SkeletonPlayer!.FlipX);
        p.OnJoystickMove(new Vector2(0f, 1f));
        Step();
        Assert.Equal(2, p.MoveDirection);
        Assert.False(p.Isright);
        Assert.False(p.SkeletonPlayer.FlipX);
        Assert.False(p.ShootsLeft);
        p.OnclickAttack();
        Step();
        Assert.True(p.SkeletonPlayer.FlipX);
    }

    [Fact]
    public void Swinging_the_sword_holds_the_hero_still()
    {
        var p = NewHero();
        p.OnJoystickMove(new Vector2(1f, 0f));
        Step(5);
        Assert.True(Velocity(p).X > 0f);
        p.OnclickAttack();
        float x = p.Transform.Position.X;
        Step(10);
        Assert.Equal(Vector2.Zero, Velocity(p));
        Assert.Equal(x, p.Transform.Position.X);
    }

    [Fact]
    public void Shooting_walks_any_way_but_keeps_the_facing()
    {
        var p = NewHero();
        p.OnclickGun();
        Step();
        p.OnJoystickMove(new Vector2(-1f, 0f));
        Step(3);
        Assert.True(p.Isright);
        Assert.False(p.SkeletonPlayer!.FlipX);
        Assert.True(Velocity(p).X < 0f);
        Assert.Equal("attack_body", p.SkeletonPlayer.AnimationName);
        Assert.True(p.Bodies[2]!.ActiveSelf);
        Assert.Equal("walkattack", p.Bodies[2]!.GetComponent<SkeletonAnimation>()!.AnimationName);
    }

    [Fact]
    public void Releasing_the_joystick_stops_and_hides_the_legs()
    {
        var p = NewHero();
        p.OnJoystickMove(new Vector2(1f, 0.5f));
        Step(3);
        p.OnJoystickRelease();
        Assert.Equal(-1, p.MoveDirection);
        Assert.Equal(0, p.VerticalDirection);
        Assert.False(p.IsMove);
        Assert.Equal(Vector2.Zero, Velocity(p));
        Step();
        Assert.Equal("stand", p.SkeletonPlayer!.AnimationName);
    }

    [Fact]
    public void With_the_gun_shown_each_walk_loop_ends_in_the_reset_and_walking_goes_on()
    {
        var p = NewHero();
        p.OnclickGun();
        StepUntil(() => !p.IsAttack);
        p.OnJoystickMove(new Vector2(1f, 0f));
        Step();
        Assert.Equal("walk", p.SkeletonPlayer!.AnimationName);
        bool sawReset = false;
        StepUntil(() => { sawReset |= p.SkeletonPlayer.AnimationName == "stand"; return sawReset; });
        Step();
        Assert.Equal("walk", p.SkeletonPlayer.AnimationName);
        Assert.True(p.IsMove);
    }

    [Fact]
    public void The_joystick_drives_the_hero()
    {
        var joy = new GameObject("joy").AddComponent<Joystick>();
        var p = NewHero(beforeStart: h => h.JoystickPanel = joy.GameObject);
        joy.VirtualInput = new Vector2(1f, 0f);
        Step(3);
        Assert.Equal(1, p.MoveDirection);
        joy.VirtualInput = null;
        Step(2);
        Assert.Equal(-1, p.MoveDirection);
    }

    private sealed class Vec3Near(float eps) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= eps;
        public int GetHashCode(Vector3 v) => 0;
    }
}
