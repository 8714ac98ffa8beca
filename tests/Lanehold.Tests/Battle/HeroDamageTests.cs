using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public sealed class HeroDamageTests : BattleTest
{
    private int Numbers => World.FindComponents<DamageNumber>().Count();

    [Theory]
    [InlineData(30, 5)]   // below the armour: the least damage
    [InlineData(55, 5)]
    [InlineData(59, 5)]   // 4 through the armour is still raised to the least damage
    [InlineData(100, 45)]
    public void Armour_takes_its_share_and_every_hit_costs_at_least_the_least_damage(int damage, int taken)
    {
        var p = NewHero();
        p.TakeEnemyHit(damage, 0, 0);
        Assert.Equal(583 - taken, p.Health);
        Assert.Equal(-taken / 583f, p.HealthBar!.ClipRect.X, 5);
        var number = Assert.Single(World.FindComponents<DamageNumber>());
        Assert.Equal(taken, number.Value);
    }

    [Fact]
    public void Overkill_moves_the_bar_past_empty_and_the_hero_falls_once()
    {
        var joystick = new GameObject("joy");
        var p = NewHero(beforeStart: h => h.JoystickPanel = joystick);
        p.TakeEnemyHit(2000, 0, 0);
        Assert.Equal(-1945f / 583f, p.HealthBar!.ClipRect.X, 4);
        Assert.True(p.IsDead);
        Assert.True(BattleState.HasLost);
        Assert.False(joystick.ActiveSelf);
        Assert.False(p.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal("dead", p.SkeletonPlayer!.AnimationName);
        // A later hit still costs health, but the fallen hero stays down.
        p.TakeEnemyHit(100, 0, 0);
        Assert.Equal(583 - 1945 - 45, p.Health);
        p.OnclickGun();
        p.OnclickAttack();
        StepSeconds(1.5f);
        Assert.False(p.IsGun);
        Assert.Equal("dead", p.SkeletonPlayer!.AnimationName);
    }

    [Fact]
    public void Healing_caps_at_full_and_resets_the_bar()
    {
        var p = NewHero();
        p.TakeEnemyHit(500, 0, 0); // 445 taken: 138 left, below 30 %
        Assert.True(p.LowHealthMark!.ActiveSelf);
        p.Buff(100);
        Assert.Equal(238, p.Health);
        Assert.Equal(-345f / 583f, p.HealthBar!.ClipRect.X, 5);
        Assert.False(p.LowHealthMark.ActiveSelf);
        p.Buff(30000);
        Assert.Equal(583, p.Health);
        Assert.Equal(Rect.Unit.X, p.HealthBar.ClipRect.X);
        Assert.Equal(1f, p.HealthBar.ClipRect.Width);
    }

    [Fact]
    public void Poison_ticks_a_quarter_eight_times_and_a_second_poison_does_not_stack()
    {
        var p = NewHero();
        p.TakeEnemyHit(200, 0, 1); // 145 taken, ticks of 36
        Assert.True(p.IsPoison);
        Assert.True(p.PoisonEffect!.ActiveSelf);
        StepSeconds(1.05f);
        Assert.Equal(583 - 145 - 2 * 36, p.Health);
        p.TakeEnemyHit(200, 0, 1); // plain damage, no new poison
        StepSeconds(3f);           // 4.05 s after the first poison began
        Assert.False(p.IsPoison);
        Assert.False(p.PoisonEffect.ActiveSelf);
        Assert.Equal(583 - 2 * 145 - 8 * 36, p.Health);
        StepSeconds(1f);
        Assert.Equal(583 - 2 * 145 - 8 * 36, p.Health);
    }

    [Fact]
    public void Poison_never_kills_by_itself_the_next_hit_does()
    {
        var p = NewHero();
        p.TakeEnemyHit(400, 0, 1); // 345 taken, 238 left, ticks of 86
        StepSeconds(4.1f);
        Assert.Equal(238 - 3 * 86, p.Health); // the fourth tick finds no health left
        Assert.False(p.IsDead);
        p.TakeEnemyHit(0, 0, 0);
        Assert.True(p.IsDead);
    }

    [Fact]
    public void A_cold_hit_slows_for_two_seconds_from_its_own_moment()
    {
        var p = NewHero();
        p.TakeEnemyHit(100, 1, 0);
        Assert.Equal(0.9f, p.Speed, 5);
        Assert.True(p.ColdEffect!.ActiveSelf);
        StepSeconds(1.5f);
        p.TakeEnemyHit(100, 1, 0);
        StepSeconds(1.5f); // 3 s after the first cold hit
        Assert.Equal(0.9f, p.Speed, 5);
        Assert.True(p.ColdEffect.ActiveSelf);
        StepSeconds(0.6f);
        Assert.Equal(3f, p.Speed);
        Assert.False(p.ColdEffect.ActiveSelf);
    }

    [Fact]
    public void The_shield_blocks_damage_numbers_poison_and_cold_for_eight_seconds()
    {
        var p = NewHero();
        p.TakeEnemyHit(100, 1, 0); // slowed before the shield
        p.OnclickSkill2();
        StepUntil(() => p.IsShield);
        Assert.Equal(3f, p.Speed); // the shield ends the slow
        int numbers = Numbers;
        float health = p.Health;
        p.TakeEnemyHit(500, 1, 1);
        Assert.Equal(health, p.Health);
        Assert.Equal(numbers, Numbers);
        Assert.False(p.IsPoison);
        Assert.Equal(3f, p.Speed);
        StepSeconds(8.1f);
        Assert.False(p.IsShield);
        p.TakeEnemyHit(100, 0, 0);
        Assert.Equal(health - 45, p.Health);
    }
}
