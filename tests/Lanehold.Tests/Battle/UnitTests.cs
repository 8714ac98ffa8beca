using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Templates;
using Lanehold.Game.State;
using Xunit;

namespace Lanehold.Tests.Battle;

public sealed class UnitTests : BattleTest
{
    public UnitTests() : base(seed: 3) { }

    [Theory]
    [InlineData(0, 1, 990, 88, 132)]
    [InlineData(3, 5, 1026, 2162, 118)]
    [InlineData(5, 7, 3102, 21615, 90)]
    [InlineData(6, 10, 31185, 40095, 1652)]
    [InlineData(4, 2, 618, 753, 73)]
    public void Stats_follow_the_tables_at_the_owned_level(int kind, int level, int health, int damage, int armour)
    {
        var u = PlaceUnit(kind, 0f, level: level);
        Assert.Equal(health, u.MaxHealth);
        Assert.Equal(health, u.Health);
        Assert.Equal(damage, u.DamageUnit);
        Assert.Equal(armour, u.ArmorUnit);
        Assert.Equal(health / 100, u.MinDamage);
    }

    [Theory]
    [InlineData(50, 9)]    // below the armour: the least damage, full health ÷ 100
    [InlineData(132, 9)]
    [InlineData(200, 68)]
    public void Armour_takes_its_share_but_never_below_the_damage_rate(int hit, int lost)
    {
        var guardian = PlaceUnit(0, 0f);
        guardian.TakeHit(hit, false);
        Assert.Equal(990 - lost, guardian.Health);
        Step();
        Assert.Contains(All<DamageNumber>(), b => b.Value == lost);
        Assert.Equal((990f - lost) / 990f - 1f, guardian.HealthBar!.ClipRect.X, 4);
    }

    [Fact]
    public void Poison_ticks_a_quarter_eight_times_and_a_second_poisonous_hit_neither_restarts_nor_stacks_it()
    {
        var soldier = PlaceUnit(1, 0f);               // 473 health, 51 armour
        soldier.TakeHit(61, true);                    // 10 dealt
        Assert.Equal(463, soldier.Health);
        Assert.True(soldier.PoisonEffect!.ActiveSelf);
        StepSeconds(1.25f);                           // two ticks of 2
        Assert.Equal(459, soldier.Health);
        soldier.TakeHit(61, true);
        Assert.Equal(449, soldier.Health);
        StepSeconds(2.9f);                            // the last of the first poison's ticks at 4 s
        Assert.Equal(437, soldier.Health);
        Assert.False(soldier.IsPoison);
        Assert.False(soldier.PoisonEffect.ActiveSelf);
        StepSeconds(2f);
        Assert.Equal(437, soldier.Health);
    }

    [Fact]
    public void Poison_never_starts_the_death_the_next_hit_does()
    {
        var sniper = PlaceUnit(2, 0f);                // 387 health, 41 armour, rate 3
        sniper.TakeHit(41 + 380, true);               // 380 dealt: 7 left, ticks of 95
        StepSeconds(1.1f);
        Assert.True(sniper.Health <= 0f);
        Assert.False(sniper.IsDead);
        Assert.Equal(0, BattleState.UnitsAliveByKind[2]);
        sniper.TakeHit(1, false);
        Assert.True(sniper.IsDead);
    }

    [Theory]
    [InlineData(30, 952)]
    [InlineData(1000, 990)]
    public void Healing_rises_to_full_health_and_no_further(int heal, int expected)
    {
        var guardian = PlaceUnit(0, 0f);
        guardian.TakeHit(200, false);
        guardian.Buff(heal);
        Assert.Equal(expected, guardian.Health);
        Assert.Equal(expected / 990f - 1f, guardian.HealthBar!.ClipRect.X, 4);
        guardian.Buff(heal);
        Assert.True(guardian.Health <= 990f);
    }

    [Theory]
    [InlineData(2, "EnemyFly", "attack_45")]
    [InlineData(2, "Enemy", "attack1")]
    [InlineData(1, "EnemyFly", "attack_45")]
    [InlineData(1, "Enemy", "attack1")]
    public void Rifles_shoot_up_at_flying_targets_and_straight_at_the_rest(int kind, string tag, string expected)
    {
        var unit = PlaceUnit(kind, 0f);
        Target(tag, 3f, lift: tag == "EnemyFly" ? 1.7f : 0f, height: tag == "EnemyFly" ? 1f : 1.8f);
        var seen = new List<string?>();
        StepUntil(() => { seen.Add(unit.Playing); return All<Bullet>().Count > 0; }, 180);
        Assert.Contains(expected, seen);
        Assert.DoesNotContain(expected == "attack1" ? "attack_45" : "attack1", seen);

        var bullet = All<Bullet>()[0];
        var v = bullet.GetComponent<Rigidbody2D>()!.Velocity;
        float force = kind == 1 ? 450f : 400f;
        if (expected == "attack1")
        {
            Assert.Equal(force * 0.02f, v.X, 3);
            Assert.Equal(0f, v.Y, 3);
        }
        else
        {
            // aimed at the target's feet raised by 1.8, from the unit's feet; the push is not normalised
            var aim = new Vector2(3f, 1.8f);
            Assert.Equal(aim.X * force * 0.02f, v.X, 2);
            Assert.Equal(aim.Y * force * 0.02f, v.Y, 2);
            Assert.Equal(MathF.Atan2(1.8f, 3f) * 57.29578f, bullet.Transform.Rotation, 2);
        }
    }

    [Fact]
    public void A_nurse_with_no_friend_ahead_walks_on_and_never_heals()
    {
        var nurse = PlaceUnit(4, -5f);
        Target("Enemy", -3f);                        // ground enemies are not on her search layers
        var seen = Watch(nurse, 180);
        Assert.DoesNotContain("attack1", seen);
        Assert.All(seen, a => Assert.Equal("walk", a));
        Assert.Equal(-2f, nurse.Transform.Position.X, 1);
        Assert.Equal(0, Count("atkUnit4"));
    }

    [Fact]
    public void A_nurse_heals_the_friend_ahead_of_her_when_level_and_in_reach()
    {
        var nurse = PlaceUnit(4, 0f);
        var guardian = PlaceUnit(0, 2f);
        guardian.Speed = 0f;
        Step();
        guardian.TakeHit(500, false);
        guardian.IsRunningIn = false;
        float before = guardian.Health;
        StepUntil(() => guardian.Health > before, 240);
        Assert.Equal(Math.Min(990f, before + nurse.DamageUnit), guardian.Health);
    }

    [Fact]
    public void After_the_battle_a_dying_unit_stands_and_stays()
    {
        BattleState.UnitsAliveByKind[0] = 1;
        var guardian = PlaceUnit(0, 0f);
        Step();
        guardian.TakeHit(5000, false);
        guardian.TakeHit(5000, false);                // counted down once
        Assert.Equal(0, BattleState.UnitsAliveByKind[0]);
        Assert.False(guardian.GetComponent<BoxCollider2D>()!.Enabled);
        Step(10);
        Assert.Equal("dead1", guardian.Playing);
        BattleState.HasWon = true;
        Step();
        Assert.Equal("stand", guardian.Playing);
        StepSeconds(2f);
        Assert.True(guardian.IsAlive());
    }

    [Fact]
    public void A_dead_unit_goes_when_its_fall_ends()
    {
        var soldier = PlaceUnit(1, 0f);
        Step();
        soldier.TakeHit(5000, false);
        StepUntil(() => !soldier.IsAlive(), 120);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_artillery_shell_needs_its_remembered_target_at_the_strike(bool targetGone, int shells)
    {
        var gunner = PlaceUnit(5, 0f);
        var target = Target("Enemy", 5f);
        Target("Enemy", 5.5f);                       // found next, so the attack plays on
        StepUntil(() => gunner.Playing == "attack1", 240);
        if (targetGone) Component.Destroy(target);
        StepSeconds(0.6f);
        Assert.Equal(shells, Count("atkUnit5"));
        StepSeconds(1f);
        Assert.True(gunner.IsAlive());
    }

    [Theory]
    [InlineData(3, "UnitLight", true)]
    [InlineData(4, "UnitLight", true)]
    [InlineData(6, "UnitLight", true)]
    [InlineData(0, "Unit", false)]
    [InlineData(1, "Unit", false)]
    public void Units_carrying_light_reveal_a_ghost(int kind, string layer, bool reveals)
    {
        var unit = PlaceUnit(kind, 7.5f);
        Assert.Equal("Unit", unit.GameObject.Tag);
        Assert.Equal(GameLayers.Of(layer), unit.GameObject.Layer);
        unit.Speed = 0f;
        var ghost = Component.Instantiate(EnemyTemplates.PathOf(3), new Vector3(10f, -1.8f, 0f));
        BattleState.LiveEnemies.Add(ghost);
        var enemy = ghost.GetComponent<Enemy>()!;
        Assert.True(enemy.IsGhost);
        bool seen = TryStepUntil(() => !enemy.IsGhost, 45);
        Assert.Equal(reveals, seen);
    }
}
