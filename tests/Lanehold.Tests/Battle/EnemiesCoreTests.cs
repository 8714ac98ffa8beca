/*
 * Checks how a single enemy reacts to hits, chills and healing by spawning it, calling
 * TakePlayerHit, Cold or Buff on it directly, and reading its health, speed, bar and the objects
 * left in the world. Hits draw from the shared Rand, so a test that must predict a roll reseeds it
 * after Spawn and runs a Random with the same seed beside it. That mirror holds only while a hit
 * draws its critical roll first and a death draws its drop roll next. Damage applies within the
 * call, while the end of a chill and the removal of a dead enemy need stepped time.
 */
using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

/// <summary>Hits, criticals, flyers, the ghost, death, chill and healing of a single enemy.</summary>
public class EnemiesCoreTests : BattleTest
{
    [Fact]
    public void A_placed_enemy_takes_its_stage_statistics()
    {
        // The stage is set before Spawn because the enemy takes its statistics from it when
        // placed.
        BattleState.Stage = 10;
        var e = Spawn(0, 10f);
        Assert.Equal(1500f, e.MaxHealth);
        Assert.Equal(1500f, e.Health);
        Assert.Equal(127, e.DamageEnemy);
        Assert.Equal(e.Speed, e.BaseSpeed);
        Assert.Equal(3f, e.TimeSinceAttack);
        Assert.True(e.SkeletonEnemy!.FlipX);
    }

    [Theory]
    [InlineData(100, 11)]
    [InlineData(1, 12)]
    [InlineData(7, 13)]
    public void A_hit_is_critical_above_80_of_100_and_shows_its_number(int damage, int seed)
    {
        BattleState.Stage = 60; // 1500 × 100 health: every hit survives
        var e = Spawn(4, 10f);
        // Reseeding comes after Spawn, so nothing drawn while placing the enemy can shift the two
        // sequences apart.
        Rand.Reseed(seed);
        var rolls = new Random(seed);
        float expectedHealth = e.Health;
        var expected = new List<(int blood, bool crit)>();
        var drawn = new List<int>();
        for (int i = 0; i < 300; i++)
        {
            int r = rolls.Next(0, 100);
            drawn.Add(r);
            // Integer division decides what counts as critical: 100 becomes 150 and 7 becomes 10,
            // but 1 stays 1, so a roll above 80 on damage 1 is expected to look like a plain hit.
            int d = r > 80 ? damage * 3 / 2 : damage;
            expected.Add((d, d > damage));
            expectedHealth -= d;
            e.TakePlayerHit(damage, false, false, false);
        }
        Assert.Contains(80, drawn); // the edge itself is exercised
        Assert.Equal(expectedHealth, e.Health, 0.01f);
        // hits of one moment share their numbers: every point dealt shows once, and only a critical hit
        // after a plain one starts a number of its own (in the larger critical style)
        var shown = All<DamageNumber>().Select(b => (b.Value, b.IsCrit)).ToList();
        Assert.Equal(expected.Sum(h => h.blood), shown.Sum(n => n.Value));
        Assert.InRange(shown.Count, 1, expected.Count(h => h.crit) + 1);
        if (damage == 1) Assert.All(shown, s => Assert.False(s.IsCrit));
        else Assert.Contains(shown, s => s.IsCrit);
        // the bar lost the same fraction as the health
        Assert.Equal(1f - expectedHealth / e.MaxHealth, e.HealthBar!.ClipRect.X, 0.001f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_flyer_is_hurt_only_by_shots_and_keeps_nothing_else_of_other_hits(int kind)
    {
        var e = Spawn(kind, 10f);
        float full = e.Health;
        // The second argument marks a shot and the third a chill; without the shot flag a flyer
        // must ignore the chill along with the damage.
        e.TakePlayerHit(100, false, true, true);
        Step();
        Assert.Equal(full, e.Health);
        Assert.Equal(e.BaseSpeed, e.Speed);
        Assert.Empty(All<DamageNumber>());

        e.TakePlayerHit(100, true, false, false);
        // The roll is not seeded here, so the loss may be 100 or a critical 150.
        Assert.True(e.Health <= full - 100);
        var number = Assert.Single(All<DamageNumber>());
        Assert.Equal(e.Transform.Position.Y + 2.5f, number.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void A_veiled_ghost_takes_no_damage_but_is_chilled()
    {
        var e = Spawn(3, 20f);
        Assert.True(e.IsGhost);
        Assert.Equal(0.7f, e.SkeletonEnemy!.Color.A, 0.001f);
        // Unlike the flyer, the veiled ghost refuses the damage yet still takes the chill, which
        // cuts both walking and animation speed to a tenth.
        e.TakePlayerHit(300, false, true, false);
        Assert.Equal(e.MaxHealth, e.Health);
        Assert.Equal(e.BaseSpeed * 0.1f, e.Speed, 0.0001f);
        Assert.Equal(0.1f, e.SkeletonEnemy.TimeScale, 0.0001f);
        Assert.Empty(All<DamageNumber>());
    }

    [Fact]
    public void Two_killing_hits_in_one_frame_kill_once()
    {
        var e = Spawn(0, 10f);
        int killed = 0;
        e.EnemyKilled += (sender, _) => { Assert.Same(e, sender); killed++; };
        // No step runs between the two hits, so the second reaches an enemy that is already dead
        // but still in the world.
        e.TakePlayerHit(1000, false, false, false);
        e.TakePlayerHit(1000, false, false, false);
        Assert.Equal(1, killed);
        Assert.Equal(1, Progress.EnemiesKilled);
        Assert.True(e.IsDead);
        Assert.False(e.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal("dead1", e.SkeletonEnemy!.AnimationName);
        // only the first hit shows a number; one drop roll at most
        Assert.Single(All<DamageNumber>());
        Step(3);
        int pieces = All<ItemDrop>().Count, coins = World.Objects.Count(o => o.IsAlive() && o.Name == "Coin");
        Assert.True(pieces is 0 or 3, $"pieces {pieces}");
        Assert.True(coins is 0 or 4, $"coins {coins}");
        // Pieces and coins are alternative outcomes of a single drop roll, so both together would
        // mean the death was handled twice.
        Assert.False(pieces > 0 && coins > 0);
    }

    [Fact]
    public void A_dead_enemy_leaves_when_its_fall_ends()
    {
        var e = Spawn(0, 10f);
        e.TakePlayerHit(1000, false, false, false);
        // At 60 frames a second this is about 0.67 s, still within the fall; the next half second
        // passes its end.
        Step(40);
        Assert.True(e.GameObject.IsAlive());
        StepSeconds(0.5f);
        Assert.False(e.GameObject.IsAlive());
        Assert.DoesNotContain(e.GameObject, BattleState.LiveEnemies);
    }

    [Theory]
    [InlineData(0, 1, 0.4f)]
    [InlineData(2, 1, 2f)]
    public void Pieces_of_a_broken_enemy(int kind, int seed, float height)
    {
        // find a seed whose death roll breaks the enemy into pieces
        for (int s = seed; s < seed + 200; s++)
        {
            var e = Spawn(kind, 10f);
            Rand.Reseed(s);
            var probe = new Random(s);
            probe.Next(0, 100); // the hit's own roll
            // A drop roll below 46 breaks the enemy; on any other seed it is removed unhurt and
            // the next seed is tried.
            if (probe.Next(0, 100) >= 46) { World.DestroyImmediate(e.GameObject); continue; }
            // The hit is flagged as a shot because kind 2 is a flyer and would ignore it
            // otherwise.
            e.TakePlayerHit(100000, true, false, false);
            var pieces = All<ItemDrop>();
            Assert.Equal(new[] { 0, 1, 2 }, pieces.Select(p => p.PieceIndex));
            Assert.All(pieces, p => Assert.Equal(kind, p.EnemyKind));
            Assert.All(pieces, p => Assert.Equal(e.Transform.Position.Y + height, p.Transform.Position.Y, 0.001f));
            return;
        }
        Assert.Fail("no seed broke the enemy");
    }

    [Fact]
    public void Two_chills_08_s_apart_keep_the_enemy_slow_until_18_s()
    {
        var e = Spawn(0, 10f);
        float normal = e.BaseSpeed;
        e.Cold(1f);
        StepSeconds(0.8f);
        // A second chill restarts the one-second timer, giving 0.8 + 1 = 1.8 s, and neither adds
        // another effect object nor slows the enemy further.
        e.Cold(1f);
        StepSeconds(0.4f); // 1.2 s: the first chill would have ended
        Assert.Single(World.Objects.Where(o => o.IsAlive() && o.Name == "EffCold").ToList());
        Assert.Equal(normal * 0.1f, e.Speed, 0.0001f);
        StepSeconds(0.55f); // 1.75 s
        Assert.Equal(normal * 0.1f, e.Speed, 0.0001f);
        StepSeconds(0.1f); // 1.85 s
        Assert.Equal(normal, e.Speed, 0.0001f);
        Assert.Equal(1f, e.SkeletonEnemy!.TimeScale);
        Assert.DoesNotContain(World.Objects, o => o.IsAlive() && o.Name == "EffCold");
    }

    [Fact]
    public void Healing_never_passes_full_health()
    {
        BattleState.Stage = 10;
        var e = Spawn(0, 10f);
        Rand.Reseed(3);
        // Either roll costs 10 or 15 health, more than the 2 healed next, so the first Buff is not
        // capped.
        e.TakePlayerHit(10, false, false, false);
        float hurt = e.Health;
        float barX = e.HealthBar!.ClipRect.X;
        e.Buff(2);
        Assert.Equal(hurt + 2, e.Health);
        // The clip offset is the missing share of health, so healing 2 of 1500 moves it back by
        // about 0.0013.
        Assert.Equal(barX - 2f / 1500f, e.HealthBar.ClipRect.X, 0.0001f);
        e.Buff(500);
        Assert.Equal(1500f, e.Health);
        Assert.Equal(0f, e.HealthBar.ClipRect.X);
    }
}
