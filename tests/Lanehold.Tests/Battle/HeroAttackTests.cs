/*
 * Drives the hero's sword attacks and skills through the same Onclick calls a button press would
 * make, then steps the simulated world and checks the hero's state and the effect objects left in
 * it. A press only starts an animation; effects appear when that animation reaches its events, so
 * most tests wait with StepUntil before they look effects up by name with Live. The event timings
 * come from the sword rigs in HeroFixture. The event table test needs no world, as it asks
 * HeroSword.SwordMoveFor directly which sound and effects belong to an event.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Hero;

namespace Lanehold.Tests.Battle;

public sealed class HeroAttackTests : BattleTest
{
    [Fact]
    public void The_sword_combo_chains_one_step_per_press_after_each_chaining_point()
    {
        var p = NewHero();
        p.OnclickAttack();
        Step();
        Assert.Equal("attack1", p.SkeletonPlayer!.AnimationName);
        // A press before the chaining point is absorbed by the running swing.
        var first = p.SkeletonPlayer.Current;
        p.OnclickAttack();
        Step();
        // Compares by reference, because the animation name alone could not tell a restarted
        // attack1 from the one already running.
        Assert.Same(first, p.SkeletonPlayer.Current);

        // Each pair is the ComboIndex to wait for and the animation the next press must start: a
        // press at index 1 past its chaining point gives attack2, and so on up to attack4.
        foreach (var (step, next) in new[] { (1, "attack2"), (2, "attack3"), (3, "attack4") })
        {
            StepUntil(() => p.ComboIndex == step && p.PastChainPoint);
            p.OnclickAttack();
            Step();
            Assert.Equal(next, p.SkeletonPlayer.AnimationName);
        }
        // The rig's attack4 has no change event, so the chain ends here and the swing runs out to
        // rest.
        StepUntil(() => !p.IsAttack);
        Assert.Equal(0, p.ComboIndex);
        Assert.False(p.PastChainPoint);
        Assert.True(p.SwingChosen);
        Assert.Equal("stand", p.SkeletonPlayer.AnimationName);
    }

    [Fact]
    public void Without_a_further_press_the_swing_ends_back_at_rest()
    {
        var p = NewHero();
        p.OnclickAttack();
        StepUntil(() => p.PastChainPoint);
        StepUntil(() => !p.IsAttack);
        // The extra steps show that the rest state holds, not just that it was reached when
        // IsAttack dropped.
        Step(5);
        Assert.Equal(0, p.ComboIndex);
        Assert.Equal("stand", p.SkeletonPlayer!.AnimationName);
    }

    /// <summary>
    /// The offset follows the facing: from x = 3, sword 2 places its effect at 3.6 facing right and
    /// 2.4 facing left, while sword 0 stays at 3 either way.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0f)]
    [InlineData(2, true, 0.6f)]
    [InlineData(2, false, -0.6f)]
    [InlineData(0, false, 0f)]
    public void Sword_effects_stand_at_the_hero_with_sword_0_and_ahead_with_any_other(int sword, bool right, float dx)
    {
        var p = NewHero(sword: sword);
        p.Isright = right;
        p.Transform.Position = new Vector3(3f, -1.8f, 0f);
        p.OnclickAttack();
        StepUntil(() => Live("attack1_p1").Any());
        var effect = Live("attack1_p1").Single();
        Assert.Equal(3f + dx, effect.Transform.Position.X, 4);
        Assert.Equal(-1.8f, effect.Transform.Position.Y, 4);
        // Without a parent the effect stays where it was placed instead of moving along with the
        // hero.
        Assert.Null(effect.Transform.Parent);
        Assert.Equal(!right, effect.GetComponent<SkeletonAnimation>()!.FlipX);
        var hitter = effect.GetComponent<AllyAttackEffect>()!;
        Assert.Equal(right, hitter.Isright);
        Assert.Equal(p.DamagePlayerSword, hitter.Damage);
    }

    /// <summary>
    /// In the last column null demands that no move exists, while an empty string accepts either no
    /// move or a move without effects.
    /// </summary>
    [Theory]
    // event, animation, hero → sound, effects placed (in order)
    [InlineData("attack1_1", "attack1", 0, "SoundPlayer1", "attack1_p1")]
    [InlineData("attack1_1", "attack1", 1, "SoundPlayer2", "attack1_p2")]
    [InlineData("attack1_1", "attack1", 2, "SoundPlayer3", "attack1_p3")]
    [InlineData("attack1_1", "walk", 0, null, "")]
    [InlineData("attack1_1", "skill1", 0, null, "skill1_p1")]
    [InlineData("attack1_1", "skill1", 1, null, "skill1_p2")]
    [InlineData("attack1_1", "skill2", 1, null, "skill2_p2,skill2_p2")]
    [InlineData("attack1_2", "attack2", 2, "SoundPlayer3", "attack2_p3")]
    [InlineData("attack1_3", "attack3", 0, "SoundPlayer1_1", "attack3_p1")]
    [InlineData("attack1_3", "attack3", 1, null, null)]
    [InlineData("attack1_3", "attack3", 2, "SoundPlayer3", "attack3_p3")]
    [InlineData("attack1_4", "attack4", 0, "SoundPlayer2", "attack3_p2")]
    [InlineData("attack1_4", "attack3", 1, "SoundPlayer2", "attack3_p2")]
    [InlineData("attack1_4", "attack4", 2, "SoundPlayer2", "attack3_p2")]
    [InlineData("attack2_change", "attack2", 2, null, "")]
    [InlineData("other", "attack1", 0, null, null)]
    public void The_sword_event_table(string evt, string anim, int hero, string? sound, string? effects)
    {
        var move = HeroSword.SwordMoveFor(evt, anim, hero);
        if (effects == null)
        {
            Assert.Null(move);
            return;
        }
        // The expected sound is not compared on this path.
        if (move == null)
        {
            Assert.Equal("", effects);
            return;
        }
        Assert.Equal(sound, move.Sound);
        Assert.Equal(effects, string.Join(",", move.Effects.Select(e => e.Effect)));
    }

    [Fact]
    public void Skill_effects_use_their_fixed_offsets_and_hero_0s_second_skill_raises_the_shield()
    {
        var p = NewHero();
        p.Transform.Position = new Vector3(2f, -1.8f, 0f);
        p.OnclickSkill1();
        StepUntil(() => Live("skill1_p1").Any());
        Assert.Equal(2.6f, Live("skill1_p1").Single().Transform.Position.X, 4);
        // The second skill would be refused while the first is still running.
        StepUntil(() => !p.IsSkill1);
        p.OnclickSkill2();
        StepUntil(() => Live("skill2_p1").Any());
        Assert.Equal(2f, Live("skill2_p1").Single().Transform.Position.X, 4);
        Assert.True(p.IsShield);
    }

    [Fact]
    public void Hero_1s_second_skill_places_the_storm_on_both_sides()
    {
        var p = NewHero(hero: 1);
        p.Transform.Position = new Vector3(5f, -1.8f, 0f);
        p.OnclickSkill2();
        StepUntil(() => Live("skill2_p2").Any());
        // Sorted so that the order in which the two storms were placed does not matter; they stand
        // at the hero's x of 5 and 2 to its left.
        var xs = Live("skill2_p2").Select(o => o.Transform.Position.X).OrderBy(x => x).ToArray();
        Assert.Equal(new[] { 3f, 5f }, xs);
    }

    [Fact]
    public void Hero_2s_skills_strike_five_and_fifteen_times_a_tenth_of_a_second_apart()
    {
        var p = NewHero(hero: 2);
        p.Transform.Position = new Vector3(4f, -1.8f, 0f);
        p.OnclickSkill1();
        StepUntil(() => Live("skill1_p3_0").Any());
        Assert.False(Live("skill1_p3_1").Any());
        // Five pillars 0.1 s apart span 0.4 s from first to last, so 0.45 s is enough for all of
        // them.
        StepSeconds(0.45f);
        for (int k = 0; k < 5; k++) Assert.True(World.Objects.Any(o => o.Name == "skill1_p3_" + k), "pillar " + k);

        StepUntil(() => !p.IsSkill1);
        // a sword is counted when it comes into the air (its object may be one an earlier sword left)
        int placed = 0;
        var airborne = new HashSet<GameObject>();
        // Counts swords that are live now but were not at the previous call, so it must run after
        // every step. Replacing the whole set lets an object that left and came back count again.
        void Count()
        {
            var now = Live("skill2_p3").ToHashSet();
            foreach (var s in now.Where(s => !airborne.Contains(s)))
            {
                placed++;
                Assert.InRange(s.Transform.Position.X, 4f - 5.5f, 4f + 5.5f);
                Assert.InRange(s.Transform.Position.Y, -2.5f - 0.05f, -1.2f);
                Assert.Equal(p.DamagePlayerSword, s.GetComponent<Bullet>()!.DamageBl);
            }
            airborne = now;
        }
        p.OnclickSkill2();
        // The frame limit ends the loop if fewer than 15 swords appear, and the count below then
        // fails instead of the test hanging.
        for (int frame = 0; frame < 200 && placed < 15; frame++)
        {
            Step();
            Count();
        }
        Assert.Equal(15, placed);
        // Further frames would reveal a sixteenth sword.
        for (int frame = 0; frame < 30; frame++)
        {
            Step();
            Count();
        }
        Assert.Equal(15, placed);
    }

    [Fact]
    public void A_skill_switches_to_the_sword_body_keeps_the_magazine_panel_and_cools_down_for_30_s()
    {
        var panel = new GameObject("panel");
        var overlay = new GameObject("overlay");
        var button = new GameObject("skill1") { Layer = Layers.UI };
        var touch = button.AddComponent<BoxCollider2D>();
        var p = NewHero(beforeStart: h => { h.MagazinePanel = panel; h.Skill1CooldownOverlay = overlay; h.Skill1 = button; });
        // Switched off first, so that finding it active later proves the skill turned it on.
        overlay.SetActive(false);
        p.OnclickGun();
        StepUntil(() => !p.IsAttack);
        Assert.True(panel.ActiveSelf);
        p.OnclickSkill1();
        Assert.False(p.IsGun);
        Assert.True(p.Bodies[0]!.ActiveSelf);
        Assert.False(p.Bodies[1]!.ActiveSelf);
        Assert.True(panel.ActiveSelf);
        Assert.True(overlay.ActiveSelf);
        Assert.False(touch.Enabled);
        // The two waits bracket the cooldown: still locked at 29.5 s, open again by 30.1 s.
        StepSeconds(29.5f);
        Assert.False(touch.Enabled);
        StepSeconds(0.6f);
        Assert.True(touch.Enabled);
    }

    /// <summary>
    /// No step separates the presses from the checks in either half, so a refusal must take effect
    /// within the call itself, not on a later frame.
    /// </summary>
    [Fact]
    public void Skills_wait_for_a_running_attack_and_for_each_other()
    {
        var p = NewHero();
        p.OnclickAttack();
        p.OnclickSkill1();
        Assert.False(p.IsSkill1);
        StepUntil(() => !p.IsAttack);
        p.OnclickSkill1();
        p.OnclickSkill2();
        p.OnclickAttack();
        Assert.True(p.IsSkill1);
        Assert.False(p.IsSkill2);
        Assert.False(p.IsAttack);
    }
}
