using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

/// <summary>The wave spawner's stages, the kill counter, the boss, and both bases falling.</summary>
public class EnemiesWaveTests : BattleTest
{
    private (EnemySpawner spawner, TextMesh counter) SpawnerFor(int stage)
    {
        BattleState.Stage = stage;
        var hero = new GameObject("hero");
        var go = new GameObject("InstanceEnemy");
        var counter = go.CreateChild("count").AddComponent<TextMesh>();
        var spawner = go.AddComponent<EnemySpawner>();
        spawner.Player = hero;
        spawner.CounterText = counter;
        return (spawner, counter);
    }

    private static List<Enemy> Living() =>
        BattleState.LiveEnemies.Where(GameObject.Alive).Select(o => o.GetComponent<Enemy>()!).Where(e => !e.IsDead).ToList();

    [Fact]
    public void Stage_0_sends_twenty_of_kinds_0_and_2_and_is_won_at_twenty_deaths()
    {
        BattleState.HasWon = true; // left over from a past battle: the set-up clears it
        var (spawner, counter) = SpawnerFor(0);
        var spawnTimes = new List<double>();
        var kinds = new HashSet<int>();
        int seen = 0;
        for (int frame = 0; frame < 60 * 60 && !spawner.HasWon; frame++)
        {
            Step();
            if (spawner.SpawnedCount > seen)
            {
                seen = spawner.SpawnedCount;
                spawnTimes.Add(World.Time.Time);
                var e = spawner.LastSpawned!.GetComponent<Enemy>()!;
                kinds.Add(e.TypeOfEnemy);
                Assert.Equal(-1.8f, e.Transform.Position.Y);
                Assert.InRange(e.Transform.Position.X, 3f, 30f);
            }
            Assert.Equal(spawner.KilledCount + "/20", counter.Text);
            // kill every enemy a moment after it arrives, by a direct hit
            foreach (var e in Living()) e.TakePlayerHit(100000, true, false, false);
        }
        Assert.True(spawner.HasWon);
        Assert.True(BattleState.HasWon);
        Assert.Equal(20, spawner.KilledCount);
        Assert.Equal(20, Progress.EnemiesKilled);
        Assert.Equal("20/20", counter.Text);
        Assert.Equal(new HashSet<int> { 0, 2 }, kinds);
        for (int i = 11; i <= 15; i++) Assert.Equal(20, Progress.MissionProgress[i]);
        Assert.Equal(0, Progress.MissionProgress[10]);
        Assert.Equal(0, Progress.MissionProgress[16]);
        for (int i = 1; i < spawnTimes.Count; i++) Assert.InRange(spawnTimes[i] - spawnTimes[i - 1], 1.0 - 1e-6, 1.6 + 1.0 / 60);

        StepSeconds(10f);
        Assert.Equal(20, spawner.SpawnedCount);
        Assert.False(spawner.IsInvoking(nameof(EnemySpawner.SpawnNormalWave)));
    }

    [Fact]
    public void Stage_0_stops_sending_at_the_target_even_when_nobody_dies()
    {
        var (spawner, _) = SpawnerFor(0);
        StepSeconds(40f);
        Assert.Equal(20, spawner.SpawnedCount);
        Assert.False(spawner.HasWon);
        Assert.False(BattleState.HasWon);
    }

    [Fact]
    public void Boss_stage_14_brings_kind_12_at_60_s_then_companions_every_2_to_3_s()
    {
        var (spawner, counter) = SpawnerFor(14);
        Assert.Equal(0, spawner.SpawnedCount);
        Step();
        Assert.Equal("BOSS", counter.Text);
        Assert.Equal(12, spawner.BossKind);
        var spawnTimes = new List<double>();
        GameObject? boss = null;
        double bossAt = 0;
        int seen = 0;
        for (int frame = 0; frame < 60 * 75; frame++)
        {
            Step();
            if (spawner.SpawnedCount > seen) { seen = spawner.SpawnedCount; spawnTimes.Add(World.Time.Time); }
            var b = BattleState.LiveEnemies.FirstOrDefault(o => o.GetComponent<Enemy>()?.TypeOfEnemy == 12);
            if (b != null && boss == null) { boss = b; bossAt = World.Time.Time; }
            // keep the lane clear so nothing piles up
            foreach (var e in Living()) if (e.TypeOfEnemy < 12) World.DestroyImmediate(e.GameObject);
        }
        Assert.NotNull(boss);
        Assert.InRange(bossAt, 60.0 - 1e-6, 60.0 + 2.0 / 60);
        var before = spawnTimes.Where(t => t < bossAt - 1e-6).ToList();
        var after = spawnTimes.Where(t => t >= bossAt - 1e-6).ToList();
        for (int i = 1; i < before.Count; i++) Assert.InRange(before[i] - before[i - 1], 1.5 - 1e-6, 3.0 + 1.0 / 60);
        Assert.Equal(bossAt, after[0], 1e-6); // one companion comes with the boss
        for (int i = 1; i < after.Count; i++) Assert.InRange(after[i] - after[i - 1], 2.0 - 1e-6, 3.0 + 1.0 / 60);
        Assert.True(after.Count >= 5);
        Assert.Equal(before.Count + after.Count, spawner.SpawnedCount); // the boss is not counted
    }

    [Fact]
    public void The_boss_enters_at_its_gate_and_its_death_wins_and_counts()
    {
        var (spawner, _) = SpawnerFor(14);
        StepSeconds(60.1f);
        var boss = BattleState.LiveEnemies.Select(o => o.GetComponent<Enemy>()!).Single(e => e.TypeOfEnemy == 12);
        Assert.Equal(-1.8f, boss.Transform.Position.Y);
        Assert.InRange(boss.Transform.Position.X, 27.9f, 28f);
        int diedBefore = spawner.KilledCount;
        boss.TakePlayerHit(10000000, false, false, false);
        Assert.True(BattleState.HasWon);
        Assert.Equal(diedBefore + 1, spawner.KilledCount);
        Assert.Equal(diedBefore + 1, Progress.MissionProgress[13]);
        StepSeconds(5f);
        Assert.False(spawner.IsInvoking(nameof(EnemySpawner.SpawnBossCompanions)));
    }

    [Fact]
    public void The_fall_of_the_enemy_base_can_bring_the_boss_early_and_only_once()
    {
        var (spawner, _) = SpawnerFor(14);
        StepSeconds(5f);
        spawner.OnEnemyBaseDestroyed();
        StepSeconds(70f);
        Assert.Single(BattleState.LiveEnemies, o => o.GetComponent<Enemy>()?.TypeOfEnemy == 12);
        Assert.False(spawner.IsInvoking(nameof(EnemySpawner.SpawnBoss)));
        Assert.False(spawner.IsInvoking(nameof(EnemySpawner.SpawnBeforeBoss)));
        Assert.True(spawner.IsInvoking(nameof(EnemySpawner.SpawnBossCompanions)));
    }

    [Theory]
    [InlineData(4, "DESTROY")]
    [InlineData(9, "DESTROY")]
    [InlineData(29, "BOSS")]
    [InlineData(3, "0/36")]
    public void The_counter_shows_the_stage_kind(int stage, string text)
    {
        var (_, counter) = SpawnerFor(stage);
        Step();
        Assert.Equal(text, counter.Text);
    }

    [Fact]
    public void A_destroy_stage_keeps_sending_until_the_enemy_base_falls()
    {
        var (spawner, _) = SpawnerFor(4);
        var baseGo = new GameObject("MonsterHouse") { Tag = "MonsterHouse", Layer = GameLayers.Of("MonsterHouse") };
        baseGo.AddComponent<BoxCollider2D>();
        var enemyBase = baseGo.AddComponent<EnemyBase>();
        Assert.Equal(45000f, enemyBase.MaxHealth);
        StepSeconds(30f);
        int sent = spawner.SpawnedCount;
        Assert.InRange(sent, 10, 21);
        enemyBase.TakeHit(44999);
        Assert.False(enemyBase.HasFallen);
        enemyBase.TakeHit(1);
        enemyBase.TakeHit(50);
        Assert.True(enemyBase.HasFallen);
        Assert.True(BattleState.HasWon);
        Assert.False(baseGo.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(-50f, enemyBase.Health);
        StepSeconds(0.9f);
        Assert.True(baseGo.IsAlive());
        StepSeconds(0.2f);
        Assert.False(baseGo.IsAlive());
        StepSeconds(10f);
        Assert.InRange(spawner.SpawnedCount, sent, sent + 1);
    }

    [Fact]
    public void The_players_base_loses_once_and_rates_the_win_by_its_health()
    {
        Roster.TowerLevels[0] = 3;
        var house = House(-4.5f);
        Assert.Equal(6600f, house.MaxHealth);
        house.TakeEnemyHit(3300);
        house.ComputeStars();
        Assert.Equal(2, house.Stars);
        Assert.Equal(-0.5f, house.HealthBar!.ClipRect.X, 0.0001f);
        house.TakeEnemyHit(1);
        house.ComputeStars();
        Assert.Equal(1, house.Stars);
        Assert.False(BattleState.HasLost);
        house.TakeEnemyHit(3299);
        Assert.True(house.HasFallen);
        Assert.True(BattleState.HasLost);
        Assert.False(house.GetComponent<BoxCollider2D>()!.Enabled);
    }
}
