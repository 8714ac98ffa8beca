using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Hero;

namespace Lanehold.Tests.Battle;

public sealed class HeroMovementTests : BattleTest
{
    private static Vector2 Velocity(Player p) => p.GetComponent<Rigidbody2D>()!.velocity;

    [Theory]
    [InlineData(-8f, 0f, -5f, -1f)]
    [InlineData(30f, -3f, 26.5f, -2.5f)]
    [InlineData(3f, -1.7f, 3f, -1.7f)]
    public void The_lane_holds_the_hero(float x, float y, float cx, float cy)
    {
        var p = NewHero();
        p.transform.position = new Vector3(x, y, 2f);
        Step();
        var at = p.transform.position;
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
        p.transform.position = new Vector3(0f, y, 0f);
        p.UpandDown = upDown;
        p.checkUpdown(code);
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
        p.transform.position = new Vector3(0f, y, 0f);
        p.GetComponent<Rigidbody2D>()!.velocity = new Vector2(0.5f, 0.25f);
        p.UpandDown = upDown;
        p.checkUpdown(2);
        Assert.Equal(new Vector2(0.5f, 0.25f), Velocity(p));
    }

    [Fact]
    public void Straight_up_faces_right_without_changing_isright_and_a_swing_faces_by_isright_again()
    {
        var p = NewHero();
        p.OnMoveJoy(new Vector2(-1f, 0f));
        Step();
        Assert.False(p.isright);
        Assert.True(p.skeletonPlayer!.FlipX);
        p.OnMoveJoy(new Vector2(0f, 1f));
        Step();
        Assert.Equal(2, p.Run);
        Assert.False(p.isright);
        Assert.False(p.skeletonPlayer.FlipX);
        Assert.False(p.isMoveAttack);
        p.OnclickAttack();
        Step();
        Assert.True(p.skeletonPlayer.FlipX);
    }

    [Fact]
    public void Swinging_the_sword_holds_the_hero_still()
    {
        var p = NewHero();
        p.OnMoveJoy(new Vector2(1f, 0f));
        Step(5);
        Assert.True(Velocity(p).X > 0f);
        p.OnclickAttack();
        float x = p.transform.position.X;
        Step(10);
        Assert.Equal(Vector2.Zero, Velocity(p));
        Assert.Equal(x, p.transform.position.X);
    }

    [Fact]
    public void Shooting_walks_any_way_but_keeps_the_facing()
    {
        var p = NewHero();
        p.OnclickGun();
        Step();
        p.OnMoveJoy(new Vector2(-1f, 0f));
        Step(3);
        Assert.True(p.isright);
        Assert.False(p.skeletonPlayer!.FlipX);
        Assert.True(Velocity(p).X < 0f);
        Assert.Equal("attack_body", p.skeletonPlayer.AnimationName);
        Assert.True(p.playerchild[2]!.activeSelf);
        Assert.Equal("walkattack", p.playerchild[2]!.GetComponent<SkeletonAnimation>()!.AnimationName);
    }

    [Fact]
    public void Releasing_the_joystick_stops_and_hides_the_legs()
    {
        var p = NewHero();
        p.OnMoveJoy(new Vector2(1f, 0.5f));
        Step(3);
        p.OnStopPlayer();
        Assert.Equal(-1, p.Run);
        Assert.Equal(0, p.UpandDown);
        Assert.False(p.isMove);
        Assert.Equal(Vector2.Zero, Velocity(p));
        Step();
        Assert.Equal("stand", p.skeletonPlayer!.AnimationName);
    }

    [Fact]
    public void With_the_gun_shown_each_walk_loop_ends_in_the_reset_and_walking_goes_on()
    {
        var p = NewHero();
        p.OnclickGun();
        StepUntil(() => !p.isAttack);
        p.OnMoveJoy(new Vector2(1f, 0f));
        Step();
        Assert.Equal("walk", p.skeletonPlayer!.AnimationName);
        bool sawReset = false;
        StepUntil(() => { sawReset |= p.skeletonPlayer.AnimationName == "stand"; return sawReset; });
        Step();
        Assert.Equal("walk", p.skeletonPlayer.AnimationName);
        Assert.True(p.isMove);
    }

    [Fact]
    public void The_joystick_drives_the_hero()
    {
        var joy = new GameObject("joy").AddComponent<Joystick>();
        var p = NewHero(beforeStart: h => h._systemJt = joy.gameObject);
        joy.virtualInput = new Vector2(1f, 0f);
        Step(3);
        Assert.Equal(1, p.Run);
        joy.virtualInput = null;
        Step(2);
        Assert.Equal(-1, p.Run);
    }

    private sealed class Vec3Near(float eps) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= eps;
        public int GetHashCode(Vector3 v) => 0;
    }
}
