using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

/// <summary>The wave spawner's stages, the kill counter, the boss, and both bases falling.</summary>
public class EnemiesWaveTests : BattleTest
{
    private (InstanceEnemy spawner, TextMesh counter) SpawnerFor(int stage)
    {
        GameManager.stage = stage;
        var hero = new GameObject("hero");
        var go = new GameObject("InstanceEnemy");
        var counter = go.CreateChild("count").AddComponent<TextMesh>();
        var spawner = go.AddComponent<InstanceEnemy>();
        spawner.Player = hero;
        spawner.textMeshCount = counter;
        return (spawner, counter);
    }

    private static List<Enemy> Living() =>
        GameManager.Enemy.Where(GameObject.Alive).Select(o => o.GetComponent<Enemy>()!).Where(e => !e.isDeath).ToList();

    [Fact]
    public void Stage_0_sends_twenty_of_kinds_0_and_2_and_is_won_at_twenty_deaths()
    {
        GameManager.isWin = true; // left over from a past battle: the set-up clears it
        var (spawner, counter) = SpawnerFor(0);
        var spawnTimes = new List<double>();
        var kinds = new HashSet<int>();
        int seen = 0;
        for (int frame = 0; frame < 60 * 60 && !spawner.win; frame++)
        {
            Step();
            if (spawner.countEnemyInstance > seen)
            {
                seen = spawner.countEnemyInstance;
                spawnTimes.Add(World.Time.time);
                var e = spawner.enemy!.GetComponent<Enemy>()!;
                kinds.Add(e.typeOfEnemy);
                Assert.Equal(-1.8f, e.transform.position.Y);
                Assert.InRange(e.transform.position.X, 3f, 30f);
            }
            Assert.Equal(spawner.countEnemyDie + "/20", counter.text);
            // kill every enemy a moment after it arrives, by a direct hit
            foreach (var e in Living()) e.get_hitPlayer(100000, true, false, false);
        }
        Assert.True(spawner.win);
        Assert.True(GameManager.isWin);
        Assert.Equal(20, spawner.countEnemyDie);
        Assert.Equal(20, GameManager.countEnemy);
        Assert.Equal("20/20", counter.text);
        Assert.Equal(new HashSet<int> { 0, 2 }, kinds);
        for (int i = 11; i <= 15; i++) Assert.Equal(20, GameManager.progressMision[i]);
        Assert.Equal(0, GameManager.progressMision[10]);
        Assert.Equal(0, GameManager.progressMision[16]);
        for (int i = 1; i < spawnTimes.Count; i++) Assert.InRange(spawnTimes[i] - spawnTimes[i - 1], 1.0 - 1e-6, 1.6 + 1.0 / 60);

        StepSeconds(10f);
        Assert.Equal(20, spawner.countEnemyInstance);
        Assert.False(spawner.IsInvoking(nameof(InstanceEnemy.S)));
    }

    [Fact]
    public void Stage_0_stops_sending_at_the_target_even_when_nobody_dies()
    {
        var (spawner, _) = SpawnerFor(0);
        StepSeconds(40f);
        Assert.Equal(20, spawner.countEnemyInstance);
        Assert.False(spawner.win);
        Assert.False(GameManager.isWin);
    }

    [Fact]
    public void Boss_stage_14_brings_kind_12_at_60_s_then_companions_every_2_to_3_s()
    {
        var (spawner, counter) = SpawnerFor(14);
        Assert.Equal(0, spawner.countEnemyInstance);
        Step();
        Assert.Equal("BOSS", counter.text);
        Assert.Equal(12, spawner.IDBoss);
        var spawnTimes = new List<double>();
        GameObject? boss = null;
        double bossAt = 0;
        int seen = 0;
        for (int frame = 0; frame < 60 * 75; frame++)
        {
            Step();
            if (spawner.countEnemyInstance > seen) { seen = spawner.countEnemyInstance; spawnTimes.Add(World.Time.time); }
            var b = GameManager.Enemy.FirstOrDefault(o => o.GetComponent<Enemy>()?.typeOfEnemy == 12);
            if (b != null && boss == null) { boss = b; bossAt = World.Time.time; }
            // keep the lane clear so nothing piles up
            foreach (var e in Living()) if (e.typeOfEnemy < 12) World.DestroyImmediate(e.gameObject);
        }
        Assert.NotNull(boss);
        Assert.InRange(bossAt, 60.0 - 1e-6, 60.0 + 2.0 / 60);
        var before = spawnTimes.Where(t => t < bossAt - 1e-6).ToList();
        var after = spawnTimes.Where(t => t >= bossAt - 1e-6).ToList();
        for (int i = 1; i < before.Count; i++) Assert.InRange(before[i] - before[i - 1], 1.5 - 1e-6, 3.0 + 1.0 / 60);
        Assert.Equal(bossAt, after[0], 1e-6); // one companion comes with the boss
        for (int i = 1; i < after.Count; i++) Assert.InRange(after[i] - after[i - 1], 2.0 - 1e-6, 3.0 + 1.0 / 60);
        Assert.True(after.Count >= 5);
        Assert.Equal(before.Count + after.Count, spawner.countEnemyInstance); // the boss is not counted
    }

    [Fact]
    public void The_boss_enters_at_its_gate_and_its_death_wins_and_counts()
    {
        var (spawner, _) = SpawnerFor(14);
        StepSeconds(60.1f);
        var boss = GameManager.Enemy.Select(o => o.GetComponent<Enemy>()!).Single(e => e.typeOfEnemy == 12);
        Assert.Equal(-1.8f, boss.transform.position.Y);
        Assert.InRange(boss.transform.position.X, 27.9f, 28f);
        int diedBefore = spawner.countEnemyDie;
        boss.get_hitPlayer(10000000, false, false, false);
        Assert.True(GameManager.isWin);
        Assert.Equal(diedBefore + 1, spawner.countEnemyDie);
        Assert.Equal(diedBefore + 1, GameManager.progressMision[13]);
        StepSeconds(5f);
        Assert.False(spawner.IsInvoking(nameof(InstanceEnemy.STogetherBoss)));
    }

    [Fact]
    public void The_fall_of_the_enemy_base_can_bring_the_boss_early_and_only_once()
    {
        var (spawner, _) = SpawnerFor(14);
        StepSeconds(5f);
        spawner.AfterMonterHouseExplode();
        StepSeconds(70f);
        Assert.Single(GameManager.Enemy, o => o.GetComponent<Enemy>()?.typeOfEnemy == 12);
        Assert.False(spawner.IsInvoking(nameof(InstanceEnemy.SinhBoss)));
        Assert.False(spawner.IsInvoking(nameof(InstanceEnemy.S1)));
        Assert.True(spawner.IsInvoking(nameof(InstanceEnemy.STogetherBoss)));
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
        Assert.Equal(text, counter.text);
    }

    [Fact]
    public void A_destroy_stage_keeps_sending_until_the_enemy_base_falls()
    {
        var (spawner, _) = SpawnerFor(4);
        var baseGo = new GameObject("MonsterHouse") { tag = "MonsterHouse", layer = GameLayers.Of("MonsterHouse") };
        baseGo.AddComponent<BoxCollider2D>();
        var enemyBase = baseGo.AddComponent<MonsterHouse>();
        Assert.Equal(45000f, enemyBase.currentHealthHouse);
        StepSeconds(30f);
        int sent = spawner.countEnemyInstance;
        Assert.InRange(sent, 10, 21);
        enemyBase.get_hit(44999);
        Assert.False(enemyBase.isExplode);
        enemyBase.get_hit(1);
        enemyBase.get_hit(50);
        Assert.True(enemyBase.isExplode);
        Assert.True(GameManager.isWin);
        Assert.False(baseGo.GetComponent<BoxCollider2D>()!.enabled);
        Assert.Equal(-50f, enemyBase.healthMaxHouse);
        StepSeconds(0.9f);
        Assert.True(baseGo.IsAlive());
        StepSeconds(0.2f);
        Assert.False(baseGo.IsAlive());
        StepSeconds(10f);
        Assert.InRange(spawner.countEnemyInstance, sent, sent + 1);
    }

    [Fact]
    public void The_players_base_loses_once_and_rates_the_win_by_its_health()
    {
        GameManager.levelTower[0] = 3;
        var house = House(-4.5f);
        Assert.Equal(6600f, house.currentHealthHouse);
        house.get_hitEnemy(3300);
        house.check();
        Assert.Equal(2, house.star);
        Assert.Equal(-0.5f, house.clipHealthHouse!.clipRect.x, 0.0001f);
        house.get_hitEnemy(1);
        house.check();
        Assert.Equal(1, house.star);
        Assert.False(GameManager.isLose);
        house.get_hitEnemy(3299);
        Assert.True(house.isExplode);
        Assert.True(GameManager.isLose);
        Assert.False(house.GetComponent<BoxCollider2D>()!.enabled);
    }
}
