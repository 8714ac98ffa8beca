using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public sealed class CameraAndControlsTests : BattleTest
{
    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(-2f, 0f)]
    [InlineData(10f, 12f)]
    [InlineData(22f, 24f)]
    [InlineData(26.5f, 25f)]
    public void The_camera_keeps_the_hero_in_view_within_the_lane(float heroX, float cameraX)
    {
        StartBattle(0);
        Step();
        Hero.Transform.Position = new Vector3(heroX, -1.8f, 0f);
        Step();
        Assert.Equal(new Vector3(cameraX, 0f, -10f), Camera.Transform.Position);
    }

    [Fact]
    public void A_shake_holds_the_camera_and_it_catches_up_the_frame_after()
    {
        StartBattle(0);
        Step();
        Camera.ShakeCamera();
        Hero.Transform.Position = new Vector3(12f, -1.8f, 0f);
        StepSeconds(0.3f);
        Assert.True(Camera.IsShake);
        Assert.InRange(Camera.Transform.Position.X, -0.3f, 0.3f);
        StepSeconds(0.1f);
        Step();
        Assert.False(Camera.IsShake);
        Assert.Equal(14f, Camera.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void After_a_loss_the_camera_stays_where_it_was()
    {
        StartBattle(0);
        Step();
        BattleState.HasLost = true;
        Hero.Transform.Position = new Vector3(15f, -1.8f, 0f);
        Step();
        Assert.Equal(0f, Camera.Transform.Position.X);
    }

    private (GameObject overlay, SpriteRenderer dark) Overlay() =>
        (Hero.Skill1CooldownOverlay!, Hero.Skill1CooldownOverlay!.GetComponent<SpriteRenderer>()!);

    [Fact]
    public void A_cooldown_overlay_loses_a_thirtieth_a_second_and_hides_after_29_seconds()
    {
        StartBattle(0);
        Step();
        var (overlay, dark) = Overlay();
        overlay.SetActive(true);
        Assert.Equal(-1f / 30f, dark.ClipRect.Y, 0.0001f);
        StepSeconds(10f);
        Assert.Equal(-11f / 30f, dark.ClipRect.Y, 0.0001f);
        StepSeconds(18.9f);
        Assert.True(overlay.ActiveSelf);
        StepSeconds(0.2f);
        Assert.False(overlay.ActiveSelf);
    }

    [Fact]
    public void Showing_an_overlay_again_starts_from_dark_and_showing_a_shown_one_changes_nothing()
    {
        StartBattle(0);
        Step();
        var (overlay, dark) = Overlay();
        overlay.SetActive(true);
        StepSeconds(5f);
        overlay.SetActive(true);
        Assert.Equal(-6f / 30f, dark.ClipRect.Y, 0.0001f);
        overlay.SetActive(false);
        overlay.SetActive(true);
        Assert.Equal(-1f / 30f, dark.ClipRect.Y, 0.0001f);
        Assert.Equal(1, overlay.GetComponent<ClipSkill>()!.CountTime);
        // the old count must not run on beside the new one
        StepSeconds(1.5f);
        Assert.Equal(2, overlay.GetComponent<ClipSkill>()!.CountTime);
    }

    [Fact]
    public void A_touch_on_an_attack_button_is_one_swing_and_a_touch_elsewhere_is_none()
    {
        StartBattle(0);
        Step();
        World.Input.Press(Ui.GunButton!.GameObject);
        Assert.True(Hero.IsGun);
        StepSeconds(2f);
        Assert.False(Hero.IsAttack);
        World.Input.Press(Ui.Joystick);
        World.Input.Press(null);
        Assert.False(Hero.IsAttack);
        Press(Key.J);
        Assert.True(Hero.IsAttack);
        Assert.False(Hero.IsGun);
    }

    [Fact]
    public void Effects_remove_themselves_on_their_timers()
    {
        StartBattle(0);
        var quick = new GameObject("quick");
        quick.AddComponent<DestroyAnimation>();
        var slow = new GameObject("slow");
        slow.AddComponent<DeleteSomething>();
        Step();
        StepSeconds(0.3f);
        Assert.True(quick.IsAlive());
        StepSeconds(0.05f);
        Assert.False(quick.IsAlive());
        StepSeconds(1.1f);
        Assert.True(slow.IsAlive());
        StepSeconds(0.1f);
        Assert.False(slow.IsAlive());
    }
}
