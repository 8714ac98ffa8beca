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
    /// <summary>
    /// Ordinary enemies the bench lets stand on the lane at once (the stage's waves reach about 84 in ten
    /// minutes; held open for longer, they would only pile up).
    /// </summary>
    public const int HeldEnemies = 100;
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
        $"field: result {GameApp.BattleResult()}, kills {Progress.EnemiesKilled}, summons {_summons}, most units at once {_mostUnits}, most enemies at once {_mostEnemies}";

    /// <summary>The player's progress for the bench battle; set before the battle's own set-up runs.</summary>
    public static void Equip()
    {
        TourProgress.Step = TourStep.SniperLesson;
        Progress.HighestUnlockedStage = Progress.StageCount - 1;
        Roster.UnitLevels = Enumerable.Repeat(Level, Unit.KindCount).ToArray();
        Roster.UnitLimits = (int[])LimitsAtTen.Clone();
        Roster.SquadUnitKinds = (int[])Squad.Clone();
        Roster.TowerLevels = new[] { Level, Level, Level };
        Roster.HeroLevels[Roster.SelectedHeroId] = 20;
        for (int i = 0; i < Roster.WeaponLevels.Length; i++) Roster.WeaponLevels[i] = Math.Max(1, Roster.WeaponLevels[i]);
    }

    private static readonly List<UnitCard> Cards = new();
    private static readonly List<Enemy> Bosses = new();
    private static World? _world;
    private static Player? _hero;
    private static PlayerBase? _home;
    private static EnemyBase? _enemyBase;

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
        foreach (var u in BattleState.AlliedUnits) if (GameObject.Alive(u) && u.Tag == "Unit") units++;
        foreach (var e in BattleState.LiveEnemies) if (GameObject.Alive(e)) enemies++;
        // the card's own list entry doubles each summon (it appends, and so does the unit itself)
        _mostUnits = Math.Max(_mostUnits, units / 2);
        _mostEnemies = Math.Max(_mostEnemies, enemies);
    }

    /// <summary>Far more health than the stage's crowds can take in a frame: the hero, both bases and the boss.</summary>
    public const float Unbreakable = 1e12f;

    /// <summary>Tops up whatever could end the battle (the stage's enemies fell an ordinary base in a few frames).</summary>
    private static void Refill()
    {
        if (_hero != null && _hero.IsAlive() && _hero.Health < _hero.MaxHealth * 0.8f) _hero.Health = _hero.MaxHealth = Unbreakable;
        if (_home != null && _home.IsAlive() && _home.Health < _home.MaxHealth * 0.8f) _home.Health = _home.MaxHealth = Unbreakable;
        if (_enemyBase != null && _enemyBase.IsAlive() && _enemyBase.Health < _enemyBase.MaxHealth * 0.8f)
            _enemyBase.Health = _enemyBase.MaxHealth = Unbreakable;
        foreach (var boss in Bosses)
            if (boss.IsAlive() && boss.Health < boss.MaxHealth * 0.8f) boss.Health = boss.MaxHealth = Unbreakable;
    }

    private static void Find(World world)
    {
        _world = world;
        Cards.Clear();
        Cards.AddRange(world.FindComponents<UnitCard>());
        _hero = world.FindComponents<Player>().FirstOrDefault();
        _home = world.FindComponents<PlayerBase>().FirstOrDefault();
        _enemyBase = world.FindComponents<EnemyBase>().FirstOrDefault();
    }

    private static bool Missing() =>
        Cards.Count == 0 || _hero == null || !_hero.IsAlive() || _home == null || !_home.IsAlive() || _enemyBase == null;

    private static void FindBosses()
    {
        Bosses.Clear();
        foreach (var e in BattleState.LiveEnemies)
        {
            var enemy = GameObject.Alive(e) ? e.GetComponent<Enemy>() : null;
            if (enemy != null && enemy.TypeOfEnemy >= 12) Bosses.Add(enemy);
        }
    }
}
