/*
 * Plays short stretches of battle and checks that the HUD, the bars over the figures and the
 * camera follow what happens to the bases and the boss. The usual path is to start a battle or
 * spawn enemies, change one of them, step so the displays update, then read the displays. Waits
 * are built from the displays' own duration constants plus a margin, so retuning a duration does
 * not break the tests. The last test needs no world and only measures the layout.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Battle;

/// <summary>What keeps a crowded lane readable: the bases' bars on the HUD, edge arrows, the boss banner, fading bars, a clear right end.</summary>
public class LaneReadingTests : BattleTest
{
    /// <summary>
    /// Single throws on none or several, so each lookup also proves there is exactly one such
    /// component.
    /// </summary>
    private T Hud<T>() where T : Component => World.FindComponents<T>().Single();

    [Fact]
    public void The_hud_bars_follow_both_bases_health()
    {
        StartBattle(stage: 3);
        Step();
        var bars = Hud<BaseHealthBars>();
        var home = World.FindComponents<PlayerBase>().Single();
        var fort = World.FindComponents<EnemyBase>().Single();
        home.TakeEnemyHit((int)(home.MaxHealth / 4));
        fort.TakeHit((int)(fort.MaxHealth * 0.6f));
        Step();
        // The fill's clip moves left by the share of health lost: a quarter lost gives -0.25, six
        // tenths gives -0.6, empty gives -1. Two decimals leave room for the damage having been
        // cut to a whole number.
        Assert.Equal(-0.25f, bars.HomeFill!.ClipRect.X, 2);
        Assert.Equal(-0.6f, bars.FortFill!.ClipRect.X, 2);
        // an overkill empties the bar and no further
        home.TakeEnemyHit((int)home.MaxHealth * 3);
        Step();
        Assert.Equal(-1f, bars.HomeFill.ClipRect.X, 3);
    }

    [Fact]
    public void A_boss_off_screen_gets_an_arrow_on_its_side_a_banner_and_one_roar()
    {
        StartBattle(stage: 3);
        var audio = new SilentAudio();
        World.Audio = audio;
        Preferences.SoundOn = 1;
        AudioController.Create();
        Step();
        var cam = Camera.Transform.Position.X;
        var boss = Spawn(12, cam + 20f);
        Step(20);
        var arrows = Hud<EdgeArrows>();
        Assert.True(arrows.BossArrow!.ActiveSelf);
        Assert.True(arrows.BossArrow.Transform.LocalPosition.X > 0f, "the boss is to the right");
        Assert.True(Hud<BossBanner>().Showing);
        Assert.Single(audio.Played, "bossRoar");

        // in view: no arrow; announced once only
        boss.Transform.Position = new Vector3(Camera.Transform.Position.X + 3f, boss.Transform.Position.Y, 0f);
        // The boss was placed relative to the camera's present position, as the camera may have
        // moved since the battle began.
        Step(20);
        Assert.False(arrows.BossArrow.ActiveSelf);
        StepSeconds(BossBanner.Seconds + 0.2f);
        Assert.False(Hud<BossBanner>().Showing);
        Assert.Single(audio.Played, "bossRoar");
    }

    [Fact]
    public void The_enemy_base_arrow_shows_only_while_it_is_being_broken_off_screen()
    {
        StartBattle(stage: 3);
        Step(20);
        var arrows = Hud<EdgeArrows>();
        var fort = World.FindComponents<EnemyBase>().Single();
        // Guards the premise: the fort must start outside the view, or the arrow would have no
        // reason to appear.
        Assert.True(MathF.Abs(fort.Transform.Position.X - Camera.Transform.Position.X) > EdgeArrows.HalfWidth);
        // Being off screen is not enough; the arrow waits for a blow, and goes out again once no
        // further blow follows.
        Assert.False(arrows.FortArrow!.ActiveSelf);
        fort.TakeHit(10);
        Step(2);
        Assert.True(arrows.FortArrow.ActiveSelf);
        StepSeconds(EdgeArrows.BreakingSeconds + 0.2f);
        Assert.False(arrows.FortArrow.ActiveSelf);
    }

    [Fact]
    public void The_winning_blow_on_the_enemy_base_draws_the_camera_there()
    {
        StartBattle(stage: 3);
        Step(5);
        float before = Camera.Transform.Position.X;
        var fort = World.FindComponents<EnemyBase>().Single();
        fort.TakeHit((int)fort.MaxHealth * 2);
        Step(60);
        Assert.True(Ui.HasWon);
        // Shows the camera began well short of the fort, so its final place is the result of a
        // move.
        Assert.True(before < 10f);
        // The camera stops at MaxX when the fort stands beyond it. One decimal allows for the last
        // of the easing.
        Assert.Equal(Math.Min(fort.Transform.Position.X, FollowPlayer.MaxX), Camera.Transform.Position.X, 1);
    }

    [Fact]
    public void Bars_show_only_on_what_was_hit_lately_but_a_boss_always_shows_its_bar()
    {
        BattleState.Stage = 60;
        var grunt = Spawn(0, 4f);
        var boss = Spawn(12, 8f);
        Step();
        Assert.Equal(0f, grunt.HealthBar!.Color.A);
        Assert.Equal(1f, boss.HealthBar!.Color.A);
        grunt.TakePlayerHit(10, false, false, false);
        Step();
        Assert.Equal(1f, grunt.HealthBar.Color.A);
        // The boss is never struck in this test, so its bar staying at full alpha cannot come from
        // a recent hit.
        StepSeconds(HealthBarFade.ShownSeconds + HealthBarFade.FadeSeconds + 0.1f);
        Assert.Equal(0f, grunt.HealthBar.Color.A);
        Assert.Equal(1f, boss.HealthBar.Color.A);
    }

    [Fact]
    public void Nothing_on_the_right_of_the_hud_stands_over_the_lane()
    {
        // enemies come in at the right on the ground line; the controls there must sit below it
        var right = new[] { HudLayout.Sword, HudLayout.Gun, HudLayout.Skill1, HudLayout.Skill2, HudLayout.Magazine };
        // The spot is a centre, so half the height is added to get the top edge. A control 1 high
        // centred at -2.5 reaches -2.0 and passes; centred at -2.4 it reaches -1.9 and fails.
        foreach (var spot in right)
            Assert.True(spot.At.Y + spot.Size.Y / 2f <= -1.95f, $"a control at {spot.At} reaches {spot.At.Y + spot.Size.Y / 2f}");
    }
}
