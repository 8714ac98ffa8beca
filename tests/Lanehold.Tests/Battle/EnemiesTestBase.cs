using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Templates;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

/// <summary>
/// A fresh world and game state per test. Art that other branches draw (rigs, floating numbers, coins,
/// puffs) is stood in by tiny templates when the real ones are not registered, so the enemy rules can be
/// exercised on their own.
/// </summary>
public abstract class EnemiesTestBase : LaneFixture
{
    protected EnemiesTestBase(int seed = 7) : base(seed) { }

    /// <summary>Places an enemy of a kind from its template.</summary>
    protected Enemy Spawn(int kind, float x, float y = -1.8f)
    {
        var go = Component.Instantiate(EnemyTemplates.PathOf(kind), new Vector3(x, y, 0f));
        GameManager.Enemy.Add(go);
        return go.GetComponent<Enemy>()!;
    }

    /// <summary>A player's base standing in for a target: tagged, on its layer, with a body box, listed in AllUnit.</summary>
    protected MyHouse House(float x, float y = -1.8f, float width = 1f)
    {
        var go = new GameObject("house") { tag = "MyHouse", layer = GameLayers.Of("MyHouse") };
        go.transform.position = new Vector3(x, y, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(width, 3f);
        box.offset = new Vector2(0f, 1.5f);
        var house = go.AddComponent<MyHouse>();
        house.clipHealthHouse = go.CreateChild("bar").AddComponent<SpriteRenderer>();
        GameManager.AllUnit.Add(go);
        return house;
    }

    protected List<T> All<T>() where T : class => World.FindComponents<T>().ToList();

    /// <summary>Steps frame by frame, reporting each frame.</summary>
    protected void StepWatching(int frames, Action eachFrame)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step();
            eachFrame();
        }
    }
}
