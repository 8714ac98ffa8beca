/*
 * Drives the hero's gun in a stepped test world and checks ammunition, magazine pips, muzzle
 * flash, bullet flight, the power item and aimed shots at flyers. Tests that need a hero get one
 * from Gunner, which wires up ten pips and a sound log and steps past the first refill tick. A
 * press of OnclickGun plays out over several frames, so the tests wait for a sound, a bullet or
 * the end of IsAttack before asserting. Exact bullet counts depend on how many 1.5 s refill ticks
 * a test crosses.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

public sealed class HeroGunTests : BattleTest
{
    private readonly List<string> _sounds = new();
    private GameObject[] _pips = Array.Empty<GameObject>();

    /// <summary>
    /// The pips go in through beforeStart so that the hero already has them when it starts. Each
    /// call replaces _pips, so PipsShown counts those of the newest hero.
    /// </summary>
    private Player Gunner(int gun = 0, int hero = 0)
    {
        var p = NewHero(hero: hero, gun: gun, beforeStart: h =>
        {
            _pips = Enumerable.Range(0, 10).Select(i => new GameObject("pip" + i)).ToArray();
            h.MagazinePips = _pips;
        });
        p.SoundPlayed = _sounds.Add;
        // Just after the first refill tick, so the next one is 1.5 s away.
        StepSeconds(1.05f);
        return p;
    }

    private int PipsShown => _pips.Count(p => p.ActiveSelf);

    /// <summary>One press of the gun button, up to its shot.</summary>
    private void Shoot(Player p, int shotsBefore)
    {
        p.OnclickGun();
        StepUntil(() => _sounds.Count > shotsBefore);
        StepUntil(() => !p.IsAttack);
    }

    /// <summary>
    /// The comparison is strict: 0.95 exceeds the steps 0.1 to 0.9 and gives 9 pips, while 0.9 does
    /// not exceed its own step and gives 8. The tenth pip needs a share above 0.95.
    /// </summary>
    [Theory]
    [InlineData(1f, 10)]
    [InlineData(0.95f, 9)]
    [InlineData(0.9f, 8)]
    [InlineData(0.55f, 5)]
    [InlineData(0.11f, 1)]
    [InlineData(0.1f, 0)]
    [InlineData(0f, 0)]
    public void Pips_count_the_thresholds_the_magazine_exceeds(float share, int pips) =>
        Assert.Equal(pips, HeroGun.PipsFor(share));

    /// <summary>
    /// The counts sit just above a pip threshold so that one shot crosses it: 55 of 60 is 0.917 and
    /// shows 9 pips, 54 is exactly 0.9 and shows 8. Gun 5 holds 150, so 136 is 0.907 and 135 is
    /// 0.9.
    /// </summary>
    [Fact]
    public void Guns_0_to_4_update_the_pips_at_once_gun_5_at_the_next_refill_tick()
    {
        var p = Gunner(gun: 0);
        p.CountBullet = 55;
        p.ShowMagazinePips();
        Assert.Equal(9, PipsShown);
        Shoot(p, 0);
        Assert.Equal(54, p.CountBullet);
        Assert.Equal(8, PipsShown);

        var beam = Gunner(gun: 5);
        beam.CountBullet = 136;
        beam.ShowMagazinePips();
        Shoot(beam, _sounds.Count);
        Assert.Contains("SoundGun6", _sounds);
        Assert.Equal(135, beam.CountBullet);
        Assert.Equal(9, PipsShown); // 0.9 of the magazine is 8 pips, not yet shown
        // Set one lower so that the bullet added by the tick brings the count back to 135, again
        // 0.9 of 150.
        beam.CountBullet = 134;
        StepSeconds(1.5f);          // the refill tick: 135 left, refreshed
        Assert.Equal(135, beam.CountBullet);
        Assert.Equal(8, PipsShown);
    }

    [Fact]
    public void A_straight_shot_places_muzzle_and_bullet_and_uses_a_bullet()
    {
        var p = Gunner(gun: 0);
        p.Transform.Position = new Vector3(2f, -1.8f, 0f);
        p.OnclickGun();
        StepUntil(() => _sounds.Count > 0);
        // looked at while they are out: the muzzle flash is over before the swing is
        var bullet = World.Objects.Last(o => o.IsAlive() && o.Name == "bullet1");
        Assert.Equal(p.DamagePlayerGun, bullet.GetComponent<Bullet>()!.DamageBl);
        var muzzle = World.Objects.Last(o => o.IsAlive() && o.Name == "atkGun1");
        Assert.Same(p.Transform, muzzle.Transform.Parent);
        StepUntil(() => !p.IsAttack);
        Assert.Equal(new[] { "SoundGun1" }, _sounds);
        Assert.Equal(59, p.CountBullet);

    }

    /// <summary>
    /// Isright and the firing side are separate: the left walk clears Isright, and the later upward
    /// move leaves it false yet turns the shots right. The bullet therefore starts 0.8 to the right
    /// of the hero and flies at +20.
    /// </summary>
    [Fact]
    public void Straight_shots_take_their_side_from_the_walk_after_an_up_move_they_go_right()
    {
        var p = Gunner(gun: 1);
        p.Transform.Position = new Vector3(5f, -1.8f, 0f);
        p.OnJoystickMove(new Vector2(-1f, 0f));
        Step(2);
        p.OnJoystickMove(new Vector2(0f, 1f));
        Step(2);
        p.OnJoystickRelease();
        Assert.False(p.Isright);
        p.OnclickGun();
        GameObject? bullet = null;
        StepUntil(() => (bullet = Live("bullet2").FirstOrDefault()) != null);
        Assert.Equal(p.Transform.Position.X + 0.8f, bullet!.Transform.Position.X, 3);
        Assert.Equal(20f, bullet.GetComponent<Rigidbody2D>()!.Velocity.X, 3);
        Assert.Equal(1f, bullet.Transform.LocalScale.X);
        // It leaves from above the feet yet is drawn in front of the hero.
        Step();
        Assert.True(bullet.GetComponent<SkeletonAnimation>()!.SortingOrder > p.SkeletonPlayer!.SortingOrder);
    }

    /// <summary>
    /// The left side survives the joystick's release. The bullet is mirrored by a negative X scale
    /// but the flash by FlipX, so a change to mirroring has to cover both.
    /// </summary>
    [Fact]
    public void Walking_left_fires_left_mirrored()
    {
        var p = Gunner(gun: 2);
        p.Transform.Position = new Vector3(5f, -1.8f, 0f);
        p.OnJoystickMove(new Vector2(-1f, 0f));
        Step(2);
        p.OnJoystickRelease();
        p.OnclickGun();
        GameObject? bullet = null;
        StepUntil(() => (bullet = Live("bullet3").FirstOrDefault()) != null);
        Assert.Equal(-20f, bullet!.GetComponent<Rigidbody2D>()!.Velocity.X, 3);
        Assert.Equal(-1f, bullet.Transform.LocalScale.X);
        Assert.True(Live("atkGun3").Single().GetComponent<SkeletonAnimation>()!.FlipX);
    }

    [Fact]
    public void Hero_bullets_are_gone_035_s_after_firing()
    {
        var p = Gunner(gun: 0);
        p.OnclickGun();
        StepUntil(() => Live("bullet1").Any());
        StepSeconds(0.3f);
        Assert.Single(Live("bullet1"));
        StepSeconds(0.1f);
        Assert.Empty(Live("bullet1"));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 1)]
    public void An_empty_magazine_only_clicks(int gun, int clicks)
    {
        var p = Gunner(gun: gun);
        p.CountBullet = 0;
        p.OnclickGun();
        StepUntil(() => !p.IsAttack);
        Assert.Equal(Enumerable.Repeat("SoundEndBullet", clicks), _sounds);
        Assert.Empty(Live("bullet1"));
        Assert.Empty(Live(gun == 0 ? "atkGun1" : "atkGun6"));
        Assert.Equal(0, p.CountBullet);
    }

    /// <summary>
    /// Shots under power still create bullets but leave the count at 60. The 10 s wait starts after
    /// the shot, so more than 10 s have passed since the item was used, and colour and speed must
    /// both be back to normal.
    /// </summary>
    [Fact]
    public void With_the_power_item_shots_cost_nothing_and_the_bodies_glow_faster_for_10_s()
    {
        var p = Gunner(gun: 0);
        p.OnclickPower();
        Assert.True(p.IsPower);
        Assert.Equal(0, Wallet.ItemCounts[2]);
        Assert.Equal(1, Progress.MissionProgress[17]);
        var gunBody = p.Bodies[1]!.GetComponent<SkeletonAnimation>()!;
        Assert.Equal(new Color(0.7f, 0f, 0f), gunBody.Color);
        Assert.Equal(1.5f, gunBody.TimeScale);
        Shoot(p, 0);
        Assert.Equal(60, p.CountBullet);
        Assert.Single(Live("bullet1"));
        StepSeconds(10f);
        Assert.False(p.IsPower);
        Assert.Equal(Color.White, gunBody.Color);
        Assert.Equal(1f, gunBody.TimeScale);
    }

    /// <summary>
    /// Of two items the first press spends one and the second is refused while power is active,
    /// leaving 1. The third is accepted, the last finds no stock, and the mission counts the two
    /// accepted uses.
    /// </summary>
    [Fact]
    public void The_power_item_is_refused_while_active_or_out_of_stock()
    {
        Wallet.ItemCounts[2] = 2;
        var p = Gunner();
        p.OnclickPower();
        p.OnclickPower();
        Assert.Equal(1, Wallet.ItemCounts[2]);
        StepSeconds(10.1f);
        p.OnclickPower();
        Wallet.ItemCounts[2] = 0;
        StepSeconds(10.1f);
        p.OnclickPower();
        Assert.False(p.IsPower);
        Assert.Equal(2, Progress.MissionProgress[17]);
    }

    [Fact]
    public void A_flying_enemy_ahead_is_shot_at_from_below()
    {
        var p = Gunner(gun: 0);
        p.Transform.Position = new Vector3(0f, -1.8f, 0f);
        var flyer = Plain("EnemyFly", new Vector3(3f, -1.8f, 0f), "EnemyFly", new Vector2(1f, 4.4f));
        p.OnclickGun();
        Step();
        Assert.Equal("attack145", p.SkeletonPlayer!.AnimationName);
        GameObject? bullet = null;
        StepUntil(() => (bullet = Live("bullet1").FirstOrDefault()) != null);
        // Aimed from the barrel at the flyer's body, 1.8 above its feet; the push is the offset times the force, unscaled.
        var start = bullet!.Transform.Position;
        var d = new Vector2(3f - start.X, -1.8f + 1.8f - start.Y);
        Assert.Equal(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI, bullet!.Transform.Rotation, 3);
        Assert.Equal(d * 800f * 0.02f, bullet.GetComponent<Rigidbody2D>()!.Velocity);
        Assert.Equal(30f, Live("atkGun1").Single().Transform.Rotation, 3);
        Assert.Equal(59, p.CountBullet);
        Assert.True(flyer.IsAlive());
    }

    [Fact]
    public void An_aimed_shot_whose_target_is_gone_fires_nothing()
    {
        var p = Gunner(gun: 0);
        var flyer = Plain("EnemyFly", new Vector3(3f, -1.8f, 0f), "EnemyFly", new Vector2(1f, 4.4f));
        // The flyer goes in the very frame of the shot, after the hero has aimed at it.
        var killer = new GameObject("killer").AddComponent<Killer>();
        killer.Target = flyer;
        // The flyer must vanish after the aiming but before the shot event, so the condition holds
        // once the animation is within a sixtieth of a second of attack1_1: for an event at 0.5 s,
        // from about 0.483 s. The shot is then dropped whole, with no ammunition spent.
        killer.When = () => p.SkeletonPlayer!.Current is { } c && c.Name == "attack145"
            && c.LoopTime + 1f / 60f >= c.Animation.Events.First(e => e.Name == "attack1_1").Time;
        p.OnclickGun();
        StepUntil(() => !flyer.IsAlive());
        Step();
        Assert.Empty(_sounds);
        Assert.Empty(Live("bullet1"));
        Assert.Empty(Live("atkGun1"));
        Assert.Equal(60, p.CountBullet);
    }

    private sealed class Killer : Component
    {
        public GameObject? Target;
        public Func<bool> When = () => false;

        public override void Update()
        {
            if (Target != null && Target.IsAlive() && When()) GameObject.World.DestroyImmediate(Target);
        }
    }

    /// <summary>
    /// Gunner has stepped just past a tick, so 1.5 s crosses one tick and 3 s crosses two: 10, 11,
    /// 13.
    /// </summary>
    [Fact]
    public void The_magazine_refills_one_bullet_every_one_and_a_half_seconds_up_to_its_size()
    {
        var p = Gunner(gun: 0);
        p.CountBullet = 10;
        StepSeconds(1.5f);
        Assert.Equal(11, p.CountBullet);
        StepSeconds(3f);
        Assert.Equal(13, p.CountBullet);
        p.CountBullet = 60;
        // At full size the tick adds nothing but still redraws: 13 bullets showed 2 pips, and all
        // ten must show now although the count was set directly.
        StepSeconds(1.5f);
        Assert.Equal(60, p.CountBullet);
        Assert.Equal(10, PipsShown);
    }
}
