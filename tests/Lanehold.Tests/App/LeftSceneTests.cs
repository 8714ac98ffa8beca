using System.Runtime.CompilerServices;
using Lanehold.Engine;

namespace Lanehold.Tests.App;

/// <summary>A scene left behind is let go whole: nothing the game keeps between scenes still reaches its objects.</summary>
public class LeftSceneTests : GameTest
{
    [Theory]
    [InlineData("GamePlay", "Shop")]
    [InlineData("Shop", "GamePlay")]
    [InlineData("SelectMap", "Shop")]
    [InlineData("Menu", "SelectMap")]
    [InlineData("Gallery", "Menu")]
    public void Nothing_reaches_the_objects_of_a_scene_once_another_is_shown(string left, string next)
    {
        StartScene(left, seed: 5, tutorialStep: 7);
        var rng = new Random(5);
        for (int i = 0; i < 600; i++) { Mash(rng, 0.05); Step(); }
        var watched = Watch();
        World.Scenes.LoadNow(World, next);
        Step(30);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // objects kept across scenes are still alive; a destroyed one that can still be reached is held by mistake
        var held = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var w in watched) if (w.TryGetTarget(out var o) && !o.IsAlive()) held.Add(o);
        Assert.True(held.Count == 0, $"{held.Count} objects of {left} are still reached:\n{ReachPath.To(World, held)}");
    }

    // in a method of its own, so that no local of the test keeps an object alive
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference<GameObject>> Watch() =>
        World.Objects.Where(o => o.IsAlive() && o.Transform.Parent == null).Select(o => new WeakReference<GameObject>(o)).ToList();
}
