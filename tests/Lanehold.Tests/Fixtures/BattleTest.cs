using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.Battle.Templates;
using Lanehold.Game.State;

namespace Lanehold.Tests.Fixtures;

/// <summary>
/// The battle as a test sees it. Either a bare lane, strict about animation names, where a test places the
/// hero, enemies, units and plain targets itself; or a whole battle built by <see cref="StartBattle"/> from
/// a game state and a stage (optionally with the bot playing), stepped to its outcome.
/// </summary>
public abstract class BattleTest : GameTest
{
    protected BattleTest(int seed = 7, bool strictAnimations = true) : base(seed, strictAnimations) { }

    public override void Dispose()
    {
        GameOptions.AutoPlay = false;
        base.Dispose();
    }

    // --- a whole battle ---

    protected BattleController Ui { get; private set; } = null!;
    protected Player Hero { get; private set; } = null!;
    protected EnemySpawner Spawner { get; private set; } = null!;
    protected FollowPlayer Camera { get; private set; } = null!;

    /// <summary>
    /// A fresh catalogue, game state and world with the "GamePlay" scene loaded for the stage.
    /// </summary>
    /// <param name="prepare">Changes to the game state before the scene is built (levels, items, tutorial…).</param>
    /// <param name="tutorialDone">A battle test means the battle itself, not the first-run tour, unless asked.</param>
    protected void StartBattle(int stage, bool autoplay = false, int seed = 1, Action? prepare = null, bool tutorialDone = true)
    {
        Catalogue.Restore();
        GameState.ResetToDefaults();
        if (tutorialDone) Progress.TutorialStep = 5;
        BattleState.SelectedStage = stage;
        prepare?.Invoke();
        GameOptions.AutoPlay = autoplay;
        SkeletonAnimation.Strict = false;
        NewWorld(seed);
        World.Scenes.LoadNow(World, GamePlayScene.Name);
        Ui = World.FindComponents<BattleController>().Single();
        Hero = World.FindComponents<Player>().Single();
        Spawner = World.FindComponents<EnemySpawner>().Single();
        Camera = World.FindComponents<FollowPlayer>().Single();
    }

    protected bool Over => Ui.HasWon || Ui.HasLost;

    // --- a bare lane ---

    /// <summary>A hero of the given kind and weapons (all owned at level 1 unless set before), started.</summary>
    protected Player NewHero(int hero = 0, int sword = 0, int gun = 0, Action<Player>? beforeStart = null)
    {
        Roster.SelectedHeroId = hero;
        Roster.EquippedSwordId = sword;
        Roster.EquippedGunId = gun;
        if (Roster.HeroLevels[hero] == 0) Roster.HeroLevels[hero] = 1;
        if (Roster.WeaponLevels[sword] == 0) Roster.WeaponLevels[sword] = 1;
        if (Roster.WeaponLevels[gun + 6] == 0) Roster.WeaponLevels[gun + 6] = 1;
        var p = HeroFactory.Create(null);
        p.Transform.Position = new Vector3(0f, -1.8f, 0f);
        beforeStart?.Invoke(p);
        World.Step();
        return p;
    }

    /// <summary>Places an enemy of a kind from its template.</summary>
    protected Enemy Spawn(int kind, float x, float y = -1.8f)
    {
        var go = Component.Instantiate(EnemyTemplates.PathOf(kind), new Vector3(x, y, 0f));
        BattleState.LiveEnemies.Add(go);
        return go.GetComponent<Enemy>()!;
    }

    protected Unit PlaceUnit(int kind, float x, float y = -1.8f, int level = 1)
    {
        Roster.UnitLevels[kind] = level;
        var go = Component.Instantiate(AllyTemplates.PathOf(kind), new Vector3(x, y, 0f));
        return go.GetComponent<Unit>()!;
    }

    /// <summary>A player's base standing in for a target: tagged, on its layer, with a body box, listed in AllUnit.</summary>
    protected PlayerBase House(float x, float y = -1.8f, float width = 1f)
    {
        var go = new GameObject("house") { Tag = "MyHouse", Layer = GameLayers.Of("MyHouse") };
        go.Transform.Position = new Vector3(x, y, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(width, 3f);
        box.Offset = new Vector2(0f, 1.5f);
        var house = go.AddComponent<PlayerBase>();
        house.HealthBar = go.CreateChild("bar").AddComponent<SpriteRenderer>();
        BattleState.AlliedUnits.Add(go);
        return house;
    }

    /// <summary>A still box on a tag and layer, standing on its feet at (x, y).</summary>
    protected static GameObject Target(string tag, float x, float y = -1.8f, string? layer = null, float width = 0.8f, float height = 1.8f, float lift = 0f)
    {
        var go = new GameObject(tag) { Tag = tag, Layer = GameLayers.Of(layer ?? tag) };
        go.Transform.Position = new Vector3(x, y, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(width, height);
        box.Offset = new Vector2(0f, lift + height * 0.5f);
        return go;
    }

    /// <summary>A plain object on a tag (and a layer, and a body box, when given).</summary>
    protected static GameObject Plain(string tag, Vector3 at, string? layer = null, Vector2? box = null)
    {
        var go = new GameObject(tag) { Tag = tag };
        if (layer != null) go.Layer = GameLayers.Of(layer);
        go.Transform.Position = at;
        if (box != null)
        {
            var c = go.AddComponent<BoxCollider2D>();
            c.Size = box.Value;
            c.Offset = new Vector2(0f, box.Value.Y / 2f);
        }
        return go;
    }

    /// <summary>The animations a unit plays, frame by frame, while stepping.</summary>
    protected List<string?> Watch(Unit unit, int frames)
    {
        var seen = new List<string?>();
        StepWatching(frames, () => seen.Add(unit.IsAlive() ? unit.Playing : null));
        return seen;
    }
}
