/*
 * Checks how objects live and die: the order of component callbacks, delayed and cascading
 * destruction, template lookup, and survival across scenes. Creation and destruction take effect
 * at different points of a step, so the tests assert both before and after stepping the world.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Tests.Engine;

public class LifecycleTests : GameTest
{
    [Fact]
    public void Steps_run_in_life_order_and_setup_sees_the_placers_fields()
    {
        // The log is static and may hold entries from an earlier test.
        Probe.Log.Clear();
        if (!Resources.Has("Test/probe"))
            Resources.Register("Test/probe", () => { var g = new GameObject("p"); g.AddComponent<Probe>(); return g; });
        var obj = Resources.Load("Test/probe").Instantiate(Vector3.Zero);
        Assert.Equal(new[] { "awake 0", "enable" }, Probe.Log);
        // Awake has already run inside Instantiate and saw 0; Start waits for the first step, so
        // it sees this 5.
        obj.GetComponent<Probe>()!.Placed = 5;
        Step(2);
        Assert.Equal(new[] { "awake 0", "enable", "start 5", "update", "update" }, Probe.Log);
        // Destruction is deferred: the object stays alive until the next step, which still gives
        // it one last update before disable and destroy.
        Component.Destroy(obj);
        Assert.True(obj.IsAlive());
        Step(1);
        Assert.False(obj.IsAlive());
        Assert.Equal(new[] { "update", "disable", "destroy" }, Probe.Log.Skip(5));
    }

    [Fact]
    public void Destroying_a_parent_takes_children_and_lookups_skip_them()
    {
        var parent = new GameObject("parent") { Tag = "Enemy" };
        var child = parent.CreateChild("child");
        child.Tag = "Unit";
        // The delay ends between the two checks, at 0.4 s and 0.6 s.
        Component.Destroy(parent, 0.5f);
        StepSeconds(0.4f);
        Assert.True(child.IsAlive());
        StepSeconds(0.2f);
        Assert.False(parent.IsAlive());
        Assert.False(child.IsAlive());
        Assert.Null(World.FindWithTag("Enemy"));
        Assert.Null(World.FindWithTag("Unit"));
    }

    [Fact]
    public void Unknown_template_path_names_it()
    {
        var e = Assert.Throws<KeyNotFoundException>(() => Resources.Load("Enemy/nope"));
        Assert.Contains("\"Enemy/nope\"", e.Message);
    }

    [Fact]
    public void Persistent_objects_survive_scene_changes()
    {
        World.Scenes.Register("A", () => new GameObject("scene-a"));
        World.Scenes.Register("B", () => new GameObject("scene-b"));
        World.Scenes.LoadNow(World, "A");
        var keeper = new GameObject("keeper");
        Component.DontDestroyOnLoad(keeper);
        var sceneA = World.FindByName("scene-a")!;
        // Unlike LoadNow above, this switch is checked only after a step.
        World.Scenes.Load("B");
        Step(1);
        Assert.False(sceneA.IsAlive());
        Assert.True(keeper.IsAlive());
        Assert.NotNull(World.FindByName("scene-b"));
    }
}
