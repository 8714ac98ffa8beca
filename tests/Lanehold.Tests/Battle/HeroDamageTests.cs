using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public sealed class HeroDamageTests : BattleTest
{
    private int Numbers => World.FindComponents<TextmeshBlood>().Count();

    [Theory]
    [InlineData(30, 5)]   // below the armour: the least damage
    [InlineData(55, 5)]
    [InlineData(59, 5)]   // 4 through the armour is still raised to the least damage
    [InlineData(100, 45)]
    public void Armour_takes_its_share_and_every_hit_costs_at_least_the_least_damage(int damage, int taken)
    {
        var p = NewHero();
        p.get_hitEnemy(damage, 0, 0);
        Assert.Equal(583 - taken, p.healthMax);
        Assert.Equal(-taken / 583f, p.clipHealth!.clipRect.x, 5);
        var number = Assert.Single(World.FindComponents<TextmeshBlood>());
        Assert.Equal(taken, number.Blood);
    }

    [Fact]
    public void Overkill_moves_the_bar_past_empty_and_the_hero_falls_once()
    {
        var joystick = new GameObject("joy");
        var p = NewHero(beforeStart: h => h._systemJt = joystick);
        p.get_hitEnemy(2000, 0, 0);
        Assert.Equal(-1945f / 583f, p.clipHealth!.clipRect.x, 4);
        Assert.True(p.isDeath);
        Assert.True(GameManager.isLose);
        Assert.False(joystick.activeSelf);
        Assert.False(p.GetComponent<BoxCollider2D>()!.enabled);
        Assert.Equal("dead", p.skeletonPlayer!.AnimationName);
        // A later hit still costs health, but the fallen hero stays down.
        p.get_hitEnemy(100, 0, 0);
        Assert.Equal(583 - 1945 - 45, p.healthMax);
        p.OnclickGun();
        p.OnclickAttack();
        StepSeconds(1.5f);
        Assert.False(p.isGun);
        Assert.Equal("dead", p.skeletonPlayer!.AnimationName);
    }

    [Fact]
    public void Healing_caps_at_full_and_resets_the_bar()
    {
        var p = NewHero();
        p.get_hitEnemy(500, 0, 0); // 445 taken: 138 left, below 30 %
        Assert.True(p.NotiRed!.activeSelf);
        p.Buff(100);
        Assert.Equal(238, p.healthMax);
        Assert.Equal(-345f / 583f, p.clipHealth!.clipRect.x, 5);
        Assert.False(p.NotiRed.activeSelf);
        p.Buff(30000);
        Assert.Equal(583, p.healthMax);
        Assert.Equal(Rect.Unit.x, p.clipHealth.clipRect.x);
        Assert.Equal(1f, p.clipHealth.clipRect.width);
    }

    [Fact]
    public void Poison_ticks_a_quarter_eight_times_and_a_second_poison_does_not_stack()
    {
        var p = NewHero();
        p.get_hitEnemy(200, 0, 1); // 145 taken, ticks of 36
        Assert.True(p.isPoison);
        Assert.True(p.Effpoison!.activeSelf);
        StepSeconds(1.05f);
        Assert.Equal(583 - 145 - 2 * 36, p.healthMax);
        p.get_hitEnemy(200, 0, 1); // plain damage, no new poison
        StepSeconds(3f);           // 4.05 s after the first poison began
        Assert.False(p.isPoison);
        Assert.False(p.Effpoison.activeSelf);
        Assert.Equal(583 - 2 * 145 - 8 * 36, p.healthMax);
        StepSeconds(1f);
        Assert.Equal(583 - 2 * 145 - 8 * 36, p.healthMax);
    }

    [Fact]
    public void Poison_never_kills_by_itself_the_next_hit_does()
    {
        var p = NewHero();
        p.get_hitEnemy(400, 0, 1); // 345 taken, 238 left, ticks of 86
        StepSeconds(4.1f);
        Assert.Equal(238 - 3 * 86, p.healthMax); // the fourth tick finds no health left
        Assert.False(p.isDeath);
        p.get_hitEnemy(0, 0, 0);
        Assert.True(p.isDeath);
    }

    [Fact]
    public void A_cold_hit_slows_for_two_seconds_from_its_own_moment()
    {
        var p = NewHero();
        p.get_hitEnemy(100, 1, 0);
        Assert.Equal(0.9f, p.speed, 5);
        Assert.True(p.EffCold!.activeSelf);
        StepSeconds(1.5f);
        p.get_hitEnemy(100, 1, 0);
        StepSeconds(1.5f); // 3 s after the first cold hit
        Assert.Equal(0.9f, p.speed, 5);
        Assert.True(p.EffCold.activeSelf);
        StepSeconds(0.6f);
        Assert.Equal(3f, p.speed);
        Assert.False(p.EffCold.activeSelf);
    }

    [Fact]
    public void The_shield_blocks_damage_numbers_poison_and_cold_for_eight_seconds()
    {
        var p = NewHero();
        p.get_hitEnemy(100, 1, 0); // slowed before the shield
        p.OnclickSkill2();
        StepUntil(() => p.isShield);
        Assert.Equal(3f, p.speed); // the shield ends the slow
        int numbers = Numbers;
        float health = p.healthMax;
        p.get_hitEnemy(500, 1, 1);
        Assert.Equal(health, p.healthMax);
        Assert.Equal(numbers, Numbers);
        Assert.False(p.isPoison);
        Assert.Equal(3f, p.speed);
        StepSeconds(8.1f);
        Assert.False(p.isShield);
        p.get_hitEnemy(100, 0, 0);
        Assert.Equal(health - 45, p.healthMax);
    }
}
