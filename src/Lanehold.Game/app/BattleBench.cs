using Lanehold.Engine;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;

namespace Lanehold.Game.App;

/// <summary>
/// The battle `lanehold bench` times: the last stage with a player who has everything — every unit kind at
/// level 10 with the limits the unit shop gives at level 10, a full squad, both towers and the base at
/// level 10 — the bot summoning whenever a card is ready, and the fight held open for the whole run (the
/// hero and both bases are kept standing, the boss is not let fall), so every frame is a frame of battle.
/// </summary>
public static class BattleBench
{
    public const int Level = 10;
    /// <summary>The squad: the kinds that put the most on the field (bullet bursts, flame cones, shells, the mech's slam).</summary>
    public static readonly int[] Squad = { 1, 3, 5, 6 };
    private static readonly int[] StartLimits = { 1, 3, 1, 2, 1, 1, 1 };
    private static readonly int[][] LimitLevels =
    {
        new[] { 3, 6, 10 }, new[] { 3, 6, 10 }, new[] { 3, 6, 10 }, new[] { 3, 6, 10 }, new[] { 6 }, new[] { 6, 10 }, new[] { 6, 10 },
    };

    // (declared after the tables it reads: static fields start in order)
    /// <summary>Limits at level 10: the starting limits plus one at each unit-shop level that raises it.</summary>
    public static readonly int[] LimitsAtTen = LimitsAt(Level);

    public static int[] LimitsAt(int level)
    {
        var limits = (int[])StartLimits.Clone();
        for (int k = 0; k < limits.Length; k++)
            foreach (int l in LimitLevels[k])
                if (level >= l) limits[k]++;
        return limits;
    }

    public static void Install(BenchRunner bench)
    {
        bench.Prepare ??= _ => Equip();
        bench.BeforeFrame ??= KeepFighting;
        bench.Describe ??= Describe;
    }

    private static int _mostUnits, _mostEnemies, _summons;

    /// <summary>What the timed battle held: the most units and enemies on the field at once, and the summons.</summary>
    public static string Describe() =>
        $"field: result {GameApp.BattleResult()}, kills {GameManager.countEnemy}, summons {_summons}, most units at once {_mostUnits}, most enemies at once {_mostEnemies}";

    /// <summary>The player's progress for the bench battle; set before the battle's own set-up runs.</summary>
    public static void Equip()
    {
        TourProgress.Step = TourStep.SniperLesson;
        GameManager.key_stage = GameManager.StageCount - 1;
        GameManager.levelUnit = Enumerable.Repeat(Level, Unit.KindCount).ToArray();
        GameManager.numberMaxUnit = (int[])LimitsAtTen.Clone();
        GameManager.unitListBattle = (int[])Squad.Clone();
        GameManager.levelTower = new[] { Level, Level, Level };
        GameManager.levelCharacter[GameManager.idPlayer] = 20;
        for (int i = 0; i < GameManager.levelWeapon.Length; i++) GameManager.levelWeapon[i] = Math.Max(1, GameManager.levelWeapon[i]);
    }

    private static readonly List<UnitCard> Cards = new();
    private static readonly List<Enemy> Bosses = new();
    private static World? _world;
    private static Player? _hero;
    private static MyHouse? _home;
    private static MonsterHouse? _enemyBase;

    /// <summary>Outside the timed frame: summon from every ready card, and keep the battle from ending.</summary>
    public static void KeepFighting(GameApp app)
    {
        var world = app.World;
        // the scene's objects are looked up once (and again only if one is missing); the bench's own work
        // should not allocate, or it would count against the frames it times
        if (_world != world || (app.FramesRun % 60 == 0 && Missing())) Find(world);
        if (app.FramesRun % 30 == 0) FindBosses();
        foreach (var c in Cards)
            if (c.IsAlive() && c.IsReady)
            {
                c.OnclickCard();
                _summons++;
            }
        Refill();
        if ((app.FramesRun & 15) != 0) return;
        int units = 0, enemies = 0;
        foreach (var u in GameManager.AllUnit) if (GameObject.Alive(u) && u.tag == "Unit") units++;
        foreach (var e in GameManager.Enemy) if (GameObject.Alive(e)) enemies++;
        // the card's own list entry doubles each summon (it appends, and so does the unit itself)
        _mostUnits = Math.Max(_mostUnits, units / 2);
        _mostEnemies = Math.Max(_mostEnemies, enemies);
    }

    /// <summary>Far more health than the stage's crowds can take in a frame: the hero, both bases and the boss.</summary>
    public const float Unbreakable = 1e12f;

    /// <summary>Tops up whatever could end the battle (the stage's enemies fell an ordinary base in a few frames).</summary>
    private static void Refill()
    {
        if (_hero != null && _hero.IsAlive() && _hero.healthMax < _hero.currentHealth * 0.8f) _hero.healthMax = _hero.currentHealth = Unbreakable;
        if (_home != null && _home.IsAlive() && _home.healthMaxHouse < _home.currentHealthHouse * 0.8f) _home.healthMaxHouse = _home.currentHealthHouse = Unbreakable;
        if (_enemyBase != null && _enemyBase.IsAlive() && _enemyBase.healthMaxHouse < _enemyBase.currentHealthHouse * 0.8f)
            _enemyBase.healthMaxHouse = _enemyBase.currentHealthHouse = Unbreakable;
        foreach (var boss in Bosses)
            if (boss.IsAlive() && boss.HealthMaxEnemy < boss.currentHealthEnemy * 0.8f) boss.HealthMaxEnemy = boss.currentHealthEnemy = Unbreakable;
    }

    private static void Find(World world)
    {
        _world = world;
        Cards.Clear();
        Cards.AddRange(world.FindComponents<UnitCard>());
        _hero = world.FindComponents<Player>().FirstOrDefault();
        _home = world.FindComponents<MyHouse>().FirstOrDefault();
        _enemyBase = world.FindComponents<MonsterHouse>().FirstOrDefault();
    }

    private static bool Missing() =>
        Cards.Count == 0 || _hero == null || !_hero.IsAlive() || _home == null || !_home.IsAlive() || _enemyBase == null;

    private static void FindBosses()
    {
        Bosses.Clear();
        foreach (var e in GameManager.Enemy)
        {
            var enemy = GameObject.Alive(e) ? e.GetComponent<Enemy>() : null;
            if (enemy != null && enemy.typeOfEnemy >= 12) Bosses.Add(enemy);
        }
    }
}
