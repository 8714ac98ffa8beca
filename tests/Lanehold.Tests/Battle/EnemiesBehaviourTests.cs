using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

/// <summary>How enemies look ahead, close in, change lane, attack, and what their strikes place.</summary>
public class EnemiesBehaviourTests : BattleTest
{
    private List<string> Starts(Enemy e, int frames)
    {
        var starts = new List<string>();
        TrackEntry? last = null;
        StepWatching(frames, () =>
        {
            var now = e.SkeletonEnemy!.Current;
            if (now != null && now != last) starts.Add(now.Name);
            last = now;
        });
        return starts;
    }

    private bool Placed(string template) => World.Objects.Any(o => o.IsAlive() && o.Name == template);

    [Fact]
    public void A_walker_attacks_at_once_then_waits_after_each_attack()
    {
        BattleState.Stage = 10;
        var front = House(9f);
        var behind = House(11f);
        var e = Spawn(0, 10f);
        var ends = new List<double>();
        var startsAt = new List<double>();
        e.SkeletonEnemy!.Complete += t => { if (t.Name == "attack1") ends.Add(World.Time.Time); };
        TrackEntry? last = null;
        StepWatching(60 * 6, () =>
        {
            var now = e.SkeletonEnemy.Current;
            if (now != null && now != last && now.Name == "attack1") startsAt.Add(World.Time.Time);
            last = now;
        });
        Assert.True(startsAt.Count >= 3);
        Assert.True(startsAt[0] <= 2.0 / 60.0 + 1e-6, $"first attack at {startsAt[0]}");
        for (int i = 1; i < startsAt.Count; i++)
        {
            double wait = startsAt[i] - ends[i - 1];
            Assert.InRange(wait, 1.5, 1.5 + 2.5 / 60.0);
        }
        // every strike hit the base ahead for the enemy's damage, never the one behind
        Assert.Equal(front.MaxHealth - 127 * ends.Count, front.Health);
        Assert.Equal(behind.MaxHealth, behind.Health);
        Assert.Equal(10f, e.Transform.Position.X, 0.0001f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(6, false)]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Strikes_land_ahead_and_only_the_blade_circle_reaches_behind(int kind, bool behindHit)
    {
        BattleState.Stage = 10;
        var ahead = House(9f, width: 0.6f);
        var behind = House(10.4f, width: 0.6f);
        var e = Spawn(kind, 10.2f);
        StepSeconds(1.2f);
        Assert.Equal(ahead.MaxHealth - e.DamageEnemy, ahead.Health);
        Assert.Equal(behindHit ? behind.MaxHealth - e.DamageEnemy : behind.MaxHealth, behind.Health);
    }

    [Fact]
    public void A_target_03_higher_is_not_attacked_until_the_walker_has_climbed_to_it()
    {
        House(8.5f, -1.5f);
        var e = Spawn(0, 9.5f, -1.8f);
        var ys = new List<float>();
        bool attackedTooEarly = false;
        StepWatching(40, () =>
        {
            float gap = -1.5f - e.Transform.Position.Y;
            if (e.SkeletonEnemy!.AnimationName == "attack1" && ys.Count > 0 && -1.5f - ys[^1] > 0.2f + 1e-4f) attackedTooEarly = true;
            ys.Add(e.Transform.Position.Y);
        });
        Assert.False(attackedTooEarly);
        Assert.True(ys[0] > -1.8f && ys[0] < -1.79f, "steps upward at once");
        Assert.True(e.Transform.Position.X < 9.5f, "and leftward");
        Assert.Equal("attack1", e.SkeletonEnemy!.AnimationName);
        Assert.InRange(-1.5f - e.Transform.Position.Y, 0f, 0.2f + 1e-4f);
    }

    [Theory]
    [InlineData(-1.05f, -0.3f)]
    [InlineData(-2.45f, -3.2f)]
    public void Lane_changes_stop_at_the_lane_edges(float startY, float targetY)
    {
        House(6f, targetY);
        var e = Spawn(0, 9f, startY);
        float lo = startY, hi = startY;
        StepWatching(90, () =>
        {
            lo = MathF.Min(lo, e.Transform.Position.Y);
            hi = MathF.Max(hi, e.Transform.Position.Y);
        });
        float oneStep = 0.5f * e.Speed / 60f + 1e-5f;
        Assert.InRange(hi, -100f, -1f + oneStep);
        Assert.InRange(lo, -2.5f - oneStep, 100f);
        Assert.True(e.Transform.Position.X < 9f - 1f);
    }

    [Fact]
    public void A_bomb_jumps_once_onto_its_target()
    {
        var house = House(9f);
        var e = Spawn(8, 10.2f);
        var starts = Starts(e, 60 * 6);
        Assert.True(e.IsJump);
        Assert.Equal(9f, e.Transform.Position.X, 0.001f);
        Assert.Equal(1, starts.Count(s => s == "attack1"));
        // the blast spares the player's base
        Assert.Equal(house.MaxHealth, house.Health);
    }

    [Theory]
    [InlineData(16, 12.2f, false)]
    [InlineData(12, 11.5f, true)]
    [InlineData(13, 11.5f, true)]
    public void Bosses_alternate_moves_except_the_earth_shaker(int kind, float x, bool usesSecond)
    {
        House(9f);
        var e = Spawn(kind, x);
        var starts = Starts(e, 60 * 80);
        Assert.True(starts.Count(s => s == "attack1") >= 8);
        Assert.Equal(usesSecond, starts.Contains("attack2"));
    }

    [Theory]
    [InlineData(7, false, new[] { "Enemy/atkEnemy7", "Enemy/atkEnemy7_2" }, new string[0])]
    [InlineData(7, true, new[] { "Enemy/atkEnemy7" }, new[] { "Enemy/atkEnemy7_2" })]
    [InlineData(2, true, new[] { "Enemy/atkEnemy2", "Enemy/blEnemy2" }, new string[0])]
    [InlineData(5, true, new[] { "Enemy/blEnemy5" }, new string[0])]
    [InlineData(1, false, new[] { "Enemy/atkEnemy1", "Enemy/blEnemy1" }, new string[0])]
    public void A_strike_places_what_it_can_even_when_its_target_is_gone(int kind, bool targetGone, string[] placed, string[] notPlaced)
    {
        BattleState.Stage = 10;
        var house = House(9f);
        House(4.5f); // still ahead, out of reach: the attack under way plays on
        var e = Spawn(kind, 10.2f);
        Step(2);
        Assert.Equal("attack1", e.SkeletonEnemy!.AnimationName);
        if (targetGone) World.DestroyImmediate(house.GameObject);
        bool seen = false;
        var all = new HashSet<string>();
        StepWatching(40, () =>
        {
            foreach (var o in World.Objects) if (o.IsAlive()) all.Add(o.Name);
            seen |= World.FindComponents<Bullet>().Any();
        });
        foreach (var p in placed) Assert.Contains(p, all);
        foreach (var p in notPlaced) Assert.DoesNotContain(p, all);
        foreach (var b in World.FindComponents<Bullet>())
        {
            Assert.Equal(e.DamageEnemy, b.DamageBl);
            if (targetGone) Assert.Null(b.PosP);
            // whatever happened to its target, a shot keeps flying ahead
            var body = b.GetComponent<Rigidbody2D>();
            if (b.TypeOfbullet != 11) Assert.True(body!.Velocity.X < -1f, $"{b.Name} stands still");
        }
    }

    [Fact]
    public void A_pushed_shot_flies_ahead_and_an_effect_follows_its_enemy()
    {
        House(9f);
        var e = Spawn(1, 10.2f);
        GameObject? shot = null, fx = null;
        Vector2 velocity = default;
        bool mirrored = false;
        StepWatching(40, () =>
        {
            if (shot == null)
            {
                shot = World.Objects.FirstOrDefault(o => o.IsAlive() && o.Name == "Enemy/blEnemy1");
                velocity = shot?.GetComponent<Rigidbody2D>()!.Velocity ?? default;
                mirrored = shot?.GetComponent<SkeletonAnimation>()!.FlipX ?? false;
            }
            fx ??= World.Objects.FirstOrDefault(o => o.IsAlive() && o.Name == "Enemy/atkEnemy1");
        });
        Assert.NotNull(shot);
        Assert.Equal(-4f, velocity.X, 0.001f);
        Assert.True(mirrored);
        Assert.NotNull(fx);
        Assert.Same(e.Transform, fx!.Transform.Parent);
        Assert.Equal(-1f, fx.Transform.LocalScale.X);
    }

    [Fact]
    public void A_healer_heals_the_enemy_ahead_of_it()
    {
        BattleState.Stage = 10;
        var hurt = Spawn(4, 10f);
        var healer = Spawn(11, 12.2f);
        Rand.Reseed(5);
        hurt.TakePlayerHit(1000, false, false, false);
        float before = hurt.Health;
        Step(60);
        Assert.Equal(MathF.Min(before + healer.DamageEnemy, hurt.MaxHealth), hurt.Health);
        Assert.Contains(World.Objects, o => o.Name == "Enemy/atkEnemy11");
    }

    [Fact]
    public void A_ghost_stays_veiled_far_out_and_shows_itself_near_the_base_or_a_light()
    {
        var far = Spawn(3, 20f);
        var near = Spawn(3, 3.05f);
        var lit = Spawn(3, 15f);
        var light = new GameObject("light") { Layer = GameLayers.Of("UnitLight") };
        light.Transform.Position = new Vector3(12.5f, -1.8f, 0f);
        light.AddComponent<BoxCollider2D>().Offset = new Vector2(0f, 0.5f);
        Step(10);
        Assert.True(far.IsGhost);
        Assert.False(far.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(near.IsGhost);
        Assert.True(near.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(1f, near.SkeletonEnemy!.Color.A);
        Assert.False(lit.IsGhost);
        far.TakePlayerHit(100, true, false, false);
        Assert.Equal(far.MaxHealth, far.Health);
    }

    [Fact]
    public void At_the_end_of_a_battle_enemies_fall_on_a_win_and_stand_on_a_loss()
    {
        var a = Spawn(0, 10f);
        int killed = 0;
        a.EnemyKilled += (_, _) => killed++;
        BattleState.HasLost = true;
        Step(2);
        Assert.Equal("stand", a.SkeletonEnemy!.AnimationName);
        Assert.Equal(10f, a.Transform.Position.X, 0.0001f);
        BattleState.HasLost = false;
        BattleState.HasWon = true;
        Step(2);
        Assert.Equal("dead1", a.SkeletonEnemy.AnimationName);
        StepSeconds(2f);
        Assert.False(a.GameObject.IsAlive());
        Assert.Equal(0, killed);
        Assert.Equal(0, Progress.EnemiesKilled);
    }
}
