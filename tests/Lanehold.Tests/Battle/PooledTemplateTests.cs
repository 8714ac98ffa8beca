/*
 * Gives one object of each pooled template two lives and compares text dumps of them. The first
 * life is dumped at placement and after one step, then tampered with and destroyed; the second
 * must be the same object and produce the same two dumps. Faults are collected in a list, so one
 * run reports on all the templates instead of stopping at the first.
 */
using System.Numerics;
using System.Reflection;
using Lanehold.Engine;

namespace Lanehold.Tests.Battle;

/// <summary>Every pooled template of the game: an object placed again is the object a fresh build would be.</summary>
public class PooledTemplateTests : BattleTest
{
    private static readonly Vector3 Spot = new(2f, -1.8f, 0f);

    private GameObject Place(Template template)
    {
        // the same draws in both lives: set-ups that roll (a piece's spin) roll the same
        Rand.Reseed(11);
        VisualRand.Reseed(11);
        return template.Instantiate(Spot);
    }

    /// <summary>Changes every plain field a life could change, adds a tween and a handler of its own.</summary>
    private static void Tamper(GameObject obj, Action heard)
    {
        foreach (var c in obj.GetComponentsInChildren<Component>(true))
        {
            foreach (var f in c.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                if (f.IsInitOnly) continue;
                // Values are shifted from what they hold, not set to a constant, so a field cannot
                // happen to hold the tampered value already. Enums, strings and references are
                // left alone.
                if (f.FieldType == typeof(int)) f.SetValue(c, (int)f.GetValue(c)! + 7);
                else if (f.FieldType == typeof(float)) f.SetValue(c, (float)f.GetValue(c)! + 0.5f);
                else if (f.FieldType == typeof(bool)) f.SetValue(c, !(bool)f.GetValue(c)!);
            }
            if (c is SkeletonAnimation s)
            {
                s.Complete += _ => heard();
                s.Event += (_, _) => heard();
            }
        }
        obj.Tag = "Tampered";
        obj.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        // The tween lasts five seconds but the object is destroyed after ten frames, so it is
        // still running when the first life ends.
        Tweens.MoveX(obj.Transform, 40f, 5f);
    }

    [Fact]
    public void Each_pooled_kind_placed_again_equals_a_fresh_build_and_keeps_nothing_of_its_last_life()
    {
        var pooled = Resources.Paths.Select(Resources.Load).Where(t => t.Pooled).ToList();
        Assert.NotEmpty(pooled);
        var faults = new List<string>();
        foreach (var template in pooled)
        {
            NewWorld(3);
            var first = Place(template);
            string placed = ObjectDump.Of(first);
            Step();
            string started = ObjectDump.Of(first);
            Step(10);
            int stale = 0;
            // The lambda captures the local counter itself, so setting it to zero after reuse
            // leaves only calls made during the second life.
            Tamper(first, () => stale++);
            Step(10);
            Component.Destroy(first);
            // Destroyed objects may take some frames to return to the pool. A template that has
            // not freed its object within the limit is reported and skipped, as there is nothing
            // to place again.
            if (!TryStepUntil(() => World.FreeInstances(template) > 0, 40)) { faults.Add(template.Path + ": never freed"); continue; }

            var again = Place(template);
            // Without this check the dumps could come from two fresh builds and agree while
            // proving nothing about reuse.
            if (!ReferenceEquals(first, again)) { faults.Add(template.Path + ": not reused"); continue; }
            stale = 0;
            if (ObjectDump.Of(again) != placed) faults.Add(template.Path + " when placed:\n" + Diff(placed, ObjectDump.Of(again)));
            Step();
            if (ObjectDump.Of(again) != started) faults.Add(template.Path + " after its set-up:\n" + Diff(started, ObjectDump.Of(again)));
            Step(60);
            if (stale > 0) faults.Add(template.Path + ": a handler of the last life was called");
            // Templates may move by themselves, so only a drift of more than 20 from the spot
            // counts; the old tween was heading for x 40. Short-lived objects may be gone by now.
            if (again.IsAlive() && MathF.Abs(again.Transform.Position.X - Spot.X) > 20f) faults.Add(template.Path + ": moved by a tween of the last life");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Compares line by line by position, treating the shorter dump as padded with empty lines. One
    /// inserted line therefore makes the lines after it differ too, and only the first eight pairs
    /// are reported.
    /// </summary>
    private static string Diff(string fresh, string reused)
    {
        var a = fresh.Split('\n');
        var b = reused.Split('\n');
        var lines = new List<string>();
        for (int i = 0; i < Math.Max(a.Length, b.Length); i++)
        {
            string x = i < a.Length ? a[i] : "", y = i < b.Length ? b[i] : "";
            if (x != y) lines.Add($"  fresh:  {x}\n  reused: {y}");
        }
        return string.Join("\n", lines.Take(8));
    }
}
