using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Templates;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

/// <summary>
/// A fresh world and game state for the allied units, cards and towers, with the enemy side's stand-ins
/// where its art is missing. Targets are plain boxes on a tag and layer, so a test controls where they are.
/// </summary>
public abstract class UnitFixture : LaneFixture
{
    protected UnitFixture(int seed = 3) : base(seed) { }

    protected Unit PlaceUnit(int kind, float x, float y = -1.8f, int level = 1)
    {
        GameManager.levelUnit[kind] = level;
        var go = Component.Instantiate(AllyTemplates.PathOf(kind), new Vector3(x, y, 0f));
        return go.GetComponent<Unit>()!;
    }

    /// <summary>A still box on a tag and layer, standing on its feet at (x, y).</summary>
    protected static GameObject Target(string tag, float x, float y = -1.8f, string? layer = null, float width = 0.8f, float height = 1.8f, float lift = 0f)
    {
        var go = new GameObject(tag) { tag = tag, layer = GameLayers.Of(layer ?? tag) };
        go.transform.position = new Vector3(x, y, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(width, height);
        box.offset = new Vector2(0f, lift + height * 0.5f);
        return go;
    }

    protected List<T> All<T>() where T : class => World.FindComponents<T>().Where(c => c is not Component k || k.IsAlive()).ToList();

    protected int Count(string objectName) => World.Objects.Count(o => o.IsAlive() && o.name == objectName);

    /// <summary>The animations a unit plays, frame by frame, while stepping.</summary>
    protected List<string?> Watch(Unit unit, int frames)
    {
        var seen = new List<string?>();
        for (int i = 0; i < frames; i++)
        {
            World.Step();
            seen.Add(unit.IsAlive() ? unit.Playing : null);
        }
        return seen;
    }
}
