using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public sealed class FinishAnimTests : BattleTest
{
    /// <summary>A bare hit resolver at a point (no animation: its strikes are planned, not played).</summary>
    private AllyAttackEffect Effect(float x, bool right, int damage = 100, int typeOfFinish = 0)
    {
        var go = new GameObject("effect");
        go.Transform.Position = new Vector3(x, -1.8f, 0f);
        var f = go.AddComponent<AllyAttackEffect>();
        f.Isright = right;
        f.Damage = damage;
        f.TypeOfFinish = typeOfFinish;
        Step(); // set-up finds the bases
        return f;
    }

    private static GameObject Enemy(float x, float y = -1.8f)
    {
        var e = Plain("Enemy", new Vector3(x, y, 0f));
        BattleState.LiveEnemies.Add(e);
        return e;
    }

    private static GameObject Base(float x) => Plain("MonsterHouse", new Vector3(x, -1.8f, 0f));

    private static GameObject[] Struck(IEnumerable<Strike> plan, StrikeKind kind = StrikeKind.Enemy) =>
        plan.Where(s => s.Kind == kind).Select(s => s.Target).ToArray();

    [Theory]
    [InlineData(true, 0f, true)]    // level with a right-facing effect: in front
    [InlineData(false, 0f, false)]  // level with a left-facing one: behind
    [InlineData(true, -0.5f, false)]
    [InlineData(false, -0.5f, true)]
    [InlineData(true, 2.9f, true)]
    [InlineData(true, 3f, false)]   // not closer than 3
    public void Player_strikes_hit_enemies_in_front_and_in_reach(bool right, float dx, bool struck)
    {
        var enemy = Enemy(5f + dx);
        var f = Effect(5f, right);
        Assert.Equal(struck, Struck(f.PlanEvent("kxcr_tx_attack2")).Contains(enemy));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Player_strikes_hit_the_base_only_facing_right(bool right, bool struck)
    {
        var house = Base(6f);
        var f = Effect(5f, right, damage: 40);
        var plan = f.PlanEvent("jllcr_tx_attack3");
        Assert.Equal(struck, plan.Any(s => s.Kind == StrikeKind.Base && s.Target == house && s.Damage == 40));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unit_strikes_ignore_the_facing_and_hit_only_to_the_right(bool right)
    {
        var ahead = Enemy(6f);
        var behind = Enemy(4f);
        var house = Base(7f);
        var f = Effect(5f, right);
        var plan = f.PlanEvent("effectes_penghuota");
        Assert.Equal(new[] { ahead }, Struck(plan));
        Assert.Equal(new[] { house }, Struck(plan, StrikeKind.Base));
    }

    [Fact]
    public void Strike_values_carry_the_table_multipliers_and_flags()
    {
        var enemy = Enemy(6f);
        var f = Effect(5f, true, damage: 5);
        f.IsCold = true;
        f.IsLifeSteal = true;
        Assert.Equal(new Strike(enemy, StrikeKind.Enemy, 5, false, true, true), f.PlanEvent("kxcr_tx_attack1").Single());
        Assert.Equal(new Strike(enemy, StrikeKind.Enemy, 5, false, true, false), f.PlanEvent("kxcr_tx_attack2").Single());
        Assert.Equal(new Strike(enemy, StrikeKind.Enemy, 7, false, true, false), f.PlanEvent("jllcr_tx_attack3").Single());
        Assert.Equal(new Strike(enemy, StrikeKind.Enemy, 5, false, false, false), f.PlanEvent("kxcr_tx_skill1").Single());
        Assert.Equal(new Strike(enemy, StrikeKind.Enemy, 5, true, false, false), f.PlanEvent("effects_jiguangqian_qiangkou").Single());
        Assert.Equal(new Strike(enemy, StrikeKind.Enemy, 15, true, false, false), f.PlanEvent("attack").Single());
        Assert.Empty(f.PlanEvent("no_such_event"));
    }

    [Fact]
    public void The_magic_rings_strike_near_then_from_3_to_55_then_from_55_to_75_twice()
    {
        var near = Enemy(6f);     // 1 away
        var ring1 = Enemy(9f);    // 4 away
        var ring2 = Enemy(11.5f); // 6.5 away
        Enemy(13f);               // 8 away: never
        var f = Effect(5f, true, damage: 10);
        var first = f.PlanEvent("effects_txcr_attack3");
        Assert.Equal(new[] { near }, Struck(first));
        Assert.Equal(15, first.Single().Damage);
        Assert.Equal(new[] { ring1 }, Struck(f.PlanEvent("effects_txcr_attack3")));
        Assert.Equal(new[] { ring2 }, Struck(f.PlanEvent("effects_txcr_attack3")));
        Assert.Equal(new[] { ring2 }, Struck(f.PlanEvent("effects_txcr_attack3")));
        Assert.Equal(2, f.StrikeCount);
    }

    [Fact]
    public void The_ice_storm_chills_only_at_its_first_event()
    {
        var enemy = Enemy(8f);
        var f = Effect(5f, true, damage: 9);
        var first = f.PlanEvent("effects_txcr_skill2");
        Assert.Equal(new Strike(enemy, StrikeKind.Enemy, 4, true), first[0]);
        Assert.Equal(new Strike(enemy, StrikeKind.Cold, 0, Time: 4f), first[1]);
        for (int i = 0; i < 3; i++)
            Assert.Empty(Struck(f.PlanEvent("effects_txcr_skill2"), StrikeKind.Cold));
        Assert.Equal(4, f.StrikeCount);
    }

    [Fact]
    public void A_heal_reaches_allies_and_the_hero_within_22()
    {
        var hero = Plain("Player", new Vector3(7.1f, -1.8f, 0f));
        var unit = Plain("Unit", new Vector3(3f, -1.8f, 0f));
        var far = Plain("Unit", new Vector3(7.3f, -1.8f, 0f));
        var house = Plain("MyHouse", new Vector3(5f, -1.8f, 0f));
        BattleState.AlliedUnits.AddRange(new[] { hero, unit, far, house });
        var f = Effect(5f, true, damage: 300);
        var plan = f.PlanEvent("effects_zhiliao");
        Assert.Equal(new[] { hero, unit }, Struck(plan, StrikeKind.Heal));
        Assert.All(plan, s => Assert.Equal(300, s.Damage));
    }

    [Fact]
    public void A_healing_effect_heals_a_hero_standing_close()
    {
        var p = NewHero();
        BattleState.AlliedUnits.Add(p.GameObject);
        p.TakeEnemyHit(300, 0, 0);
        var f = Effect(1.5f, false, damage: 100);
        f.HealAllies();
        Assert.Equal(583 - 245 + 100, p.Health);
    }

    [Fact]
    public void The_tower_flame_strikes_both_sides_within_38_and_never_the_base()
    {
        var left = Enemy(1.5f);
        var right = Enemy(8.7f, 3f);
        Enemy(8.9f);
        Base(6f);
        var f = Effect(5f, true, typeOfFinish: 2);
        var plan = f.PlanEvent("effectes_penghuota");
        Assert.Equal(new[] { left, right }, Struck(plan));
        Assert.Empty(Struck(plan, StrikeKind.Base));
        Assert.All(plan, s => Assert.True(s.IsBullet));
    }

    [Fact]
    public void The_artillery_shell_strikes_near_first_then_a_ring()
    {
        var near = Enemy(6f);
        var ring = Enemy(10f);
        var f = Effect(5f, false);
        Assert.Equal(new[] { near }, Struck(f.PlanEvent("effects_hxcr_attack1")));
        var second = f.PlanEvent("effects_hxcr_attack1");
        Assert.Equal(new[] { ring }, Struck(second));
        Assert.Equal(150, second.Single().Damage);
    }

    [Fact]
    public void The_robot_slam_hits_both_sides_and_the_base_in_reach()
    {
        var left = Enemy(3f);
        var right = Enemy(7f);
        var house = Base(7.5f);
        var f = Effect(5f, false, damage: 20);
        var plan = f.PlanEvent("attack");
        Assert.Equal(new[] { left, right }, Struck(plan));
        Assert.Equal(60, plan[0].Damage);
        Assert.Equal(new[] { house }, Struck(plan, StrikeKind.Base));
        Assert.Equal(20, plan.Single(s => s.Kind == StrikeKind.Base).Damage);
    }

    [Fact]
    public void An_explosion_strikes_by_x_alone_and_the_base_only_to_the_right()
    {
        var above = Enemy(5.5f, 4f);
        var behind = Enemy(3.6f);
        Enemy(3.4f);
        var house = Base(4f);
        var f = Effect(5f, true);
        var plan = f.PlanOf(e => e.ExplodeBomb(1.5f));
        Assert.Equal(new[] { above, behind }, Struck(plan));
        Assert.Empty(Struck(plan, StrikeKind.Base));
    }

    [Fact]
    public void Destroyed_enemies_are_skipped_and_an_empty_field_still_ends_the_effect()
    {
        var gone = Enemy(6f);
        World.DestroyImmediate(gone);
        var f = Effect(5f, true);
        Assert.Empty(f.PlanEvent("kxcr_tx_attack2"));
        f.StrikeInFront(3f, 10, false, false, false);
        var effect = Instantiate("Charac1Atk/attack2_p1");
        StepSeconds(1f);
        Assert.False(effect.IsAlive());
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(3, false, true)]
    public void The_equipped_sword_gives_every_effect_its_gift(int sword, bool cold, bool lifeSteal)
    {
        Roster.EquippedSwordId = sword;
        var f = Effect(0f, true);
        Assert.Equal(cold, f.IsCold);
        Assert.Equal(lifeSteal, f.IsLifeSteal);
    }

    [Fact]
    public void The_shield_burst_leaves_a_bubble_on_the_hero_for_8_s()
    {
        var p = NewHero();
        p.Transform.Position = new Vector3(3f, -1.8f, 0f);
        var burst = Instantiate("Charac1Atk/skill2_p1");
        StepUntil(() => !burst.IsAlive());
        var bubble = Live("effskill2_p1").Single();
        Assert.Same(p.Transform, bubble.Transform.Parent);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), bubble.Transform.LocalPosition);
        StepSeconds(7.8f);
        Assert.True(bubble.IsAlive());
        StepSeconds(0.3f);
        Assert.False(bubble.IsAlive());
    }

    private GameObject Instantiate(string path) => Resources.Load(path).Instantiate(new Vector3(3f, -1.8f, 0f));
}
