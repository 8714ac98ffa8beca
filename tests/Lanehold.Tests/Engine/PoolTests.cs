/*
 * Follows one pooled template through instantiate, destroy, wait until freed and instantiate
 * again, and checks that the same object comes back looking and behaving like a new one. Lively
 * stands in for a game component: it can be reset, logs its life steps and can leave delayed work
 * behind. Retire brings an instance back to the free state between two lives. The last tests cover
 * what is not reused: instances whose parts changed and templates holding a part that cannot be
 * reset. Lively's log and hit count are static, so a test clears them before relying on them.
 */
using System.Collections;
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Tests.Engine;

/// <summary>A pooled template's objects: put back as built, placed again, and nothing of an earlier life left.</summary>
public class PoolTests : GameTest
{
    /// <summary>A part that logs its steps and, in a life, starts a routine, a delayed call and a tween.</summary>
    private sealed class Lively : Component
    {
        public static readonly List<string> Log = new();
        public int Placed;
        public int Ticks;

        /// <summary>
        /// Allows instances holding this component to be reused. Plain does not override it, and a
        /// template with a Plain is built anew even when marked as pooled.
        /// </summary>
        protected override bool Reusable => true;

        /// <summary>
        /// Copies the mutable fields back from the template's built component. This has happened by
        /// the time Awake runs again: a first life that set Placed to 1 is followed by "awake 0". A
        /// new instance field here needs a line too, or its value leaks into the next life.
        /// </summary>
        protected override void ResetFrom(Component built)
        {
            var b = (Lively)built;
            Placed = b.Placed;
            Ticks = b.Ticks;
        }

        public override void Awake() => Log.Add("awake " + Placed);
        public override void OnEnable() => Log.Add("enable");
        public override void Start() => Log.Add("start " + Placed);
        public override void OnDisable() => Log.Add("disable");
        public override void OnDestroy() => Log.Add("destroy");
        public override void Update() => Ticks++;
        /// <summary>
        /// Static and left out of ResetFrom, so it adds up over the lives of a reused shot: 1 after
        /// the first contact, 2 after the second.
        /// </summary>
        public static int Hits;
        public override void OnTriggerEnter2D(BoxCollider2D other) => Hits++;

        /// <summary>
        /// Leaves three kinds of work pending, a routine and a call due at 0.5 s and a tween ending
        /// at 1 s. Each logs when it comes due, so any that outlives the object shows up in Log.
        /// </summary>
        public void Busy()
        {
            StartCoroutine(Later());
            Invoke("called", 0.5f, () => Log.Add("call " + Placed));
            Tweens.MoveX(Transform, 50f, 1f).OnComplete(() => Log.Add("tween " + Placed));
        }

        private IEnumerator Later()
        {
            yield return new WaitForSeconds(0.5f);
            Log.Add("routine " + Placed);
        }
    }

    /// <summary>A part that cannot be put back: a template holding one is built anew each time.</summary>
    private sealed class Plain : Component { }

    /// <summary>
    /// The tag, trigger flag, sorting order and child position set here are the values a reused
    /// instance must show again; the tests spell them out, so change both together.
    /// </summary>
    private static GameObject Build()
    {
        var go = new GameObject("shot") { Tag = "Bullet" };
        go.AddComponent<BoxCollider2D>().IsTrigger = true;
        go.AddComponent<Rigidbody2D>().GravityScale = 0f;
        go.AddComponent<SpriteRenderer>().SortingOrder = 3;
        go.CreateChild("glow", new Vector3(0f, 1f, 0f)).AddComponent<SpriteRenderer>();
        go.AddComponent<Lively>();
        return go;
    }

    /// <summary>
    /// xUnit makes a new test object for each test, so tests do not share this template.
    /// </summary>
    private readonly Template _shot = new("Test/shot", Build, pooled: true);

    /// <summary>Destroys the object and steps until its instance is free again.</summary>
    private void Retire(GameObject obj)
    {
        Component.Destroy(obj);
        // An instance is not taken to be free straight after Destroy. Instantiating before this
        // wait ends could give a different object and break the Assert.Same checks that follow.
        StepUntil(() => World.FreeInstances(_shot) > 0, 40, "the instance freed");
    }

    [Fact]
    public void A_reused_object_runs_its_life_again_as_a_fresh_one_with_the_templates_fields()
    {
        Lively.Log.Clear();
        var first = _shot.Instantiate(new Vector3(1, 0, 0));
        first.GetComponent<Lively>()!.Placed = 1;
        // Lets Start and several updates run, so Ticks is above zero when the life ends; the later
        // check for exactly 1 then proves it was reset.
        Step(3);
        // the life changes what the template set
        first.Tag = "Spent";
        first.GetComponent<SpriteRenderer>()!.SortingOrder = 40;
        first.GetComponent<BoxCollider2D>()!.Enabled = false;
        first.Transform.GetChild(0).LocalPosition = new Vector3(5, 5, 0);
        first.Transform.LocalScale = new Vector3(-1, 1, 1);
        Retire(first);

        Lively.Log.Clear();
        var again = _shot.Instantiate(new Vector3(2, 0, 0));
        Assert.Same(first, again);
        Assert.True(again.IsAlive());
        // Instantiate runs Awake and OnEnable before it returns, while Start waits for the next
        // step. That gap lets a placer set fields: Placed is 0 in Awake, is set to 2 below, and
        // Start logs "start 2".
        Assert.Equal(new[] { "awake 0", "enable" }, Lively.Log);
        var lively = again.GetComponent<Lively>()!;
        lively.Placed = 2;
        Step();
        Assert.Equal(new[] { "awake 0", "enable", "start 2" }, Lively.Log);
        Assert.Equal(1, lively.Ticks);
        Assert.Equal("Bullet", again.Tag);
        Assert.Equal(3, again.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.True(again.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(new Vector3(0, 1, 0), again.Transform.GetChild(0).LocalPosition);
        Assert.Equal(Vector3.One, again.Transform.LocalScale);
        Assert.Equal(new Vector3(2, 0, 0), again.Transform.Position);
        // listed once, at the end, as a newly built object would be
        Assert.Same(again, World.Objects.Last(o => !o.Transform.Parent?.GameObject.Equals(again) ?? true));
        Assert.Equal(1, World.Objects.Count(o => o == again));
    }

    [Fact]
    public void Routines_calls_tweens_and_late_destroys_of_an_earlier_life_never_reach_the_next()
    {
        Lively.Log.Clear();
        var first = _shot.Instantiate(Vector3.Zero);
        Step();
        first.GetComponent<Lively>()!.Placed = 1;
        first.GetComponent<Lively>()!.Busy();
        // a placer's timed removal that the object outlives no more: it was destroyed sooner
        Component.Destroy(first, 0.6f);
        // Two steps are far short of 0.5 s, so the routine, the call, the tween and the timed
        // removal are still pending when the object is destroyed.
        Step(2);
        Retire(first);
        var again = _shot.Instantiate(Vector3.Zero);
        Assert.Same(first, again);
        Step();
        // Drops the new life's own awake, enable and start lines, so whatever is logged from here
        // on must come from the earlier life.
        Lively.Log.Clear();
        // Outlasts the latest leftover, the tween's 1 s, as well as the removal at 0.6 s. A
        // surviving tween would also have pulled X from 0 towards 50.
        StepSeconds(2f);
        Assert.Empty(Lively.Log);
        Assert.True(again.IsAlive());
        Assert.Equal(0f, again.Transform.Position.X);
        Assert.Equal(0, World.Scheduler.PendingCalls);
        Assert.Equal(0, World.Scheduler.RunningRoutines);
        Assert.Equal(0, World.Tweens.Count);
    }

    [Fact]
    public void A_reused_shot_meets_what_it_touched_in_its_earlier_life_as_a_new_one_would()
    {
        var target = new GameObject("target");
        target.AddComponent<BoxCollider2D>();
        Lively.Hits = 0;
        var shot = _shot.Instantiate(Vector3.Zero);
        Step(2);
        Assert.Equal(1, Lively.Hits);
        Retire(shot);
        // Same object, same target, same place: if the world still remembered the old pair, it
        // would count as a contact already reported and Hits would stay at 1.
        Assert.Same(shot, _shot.Instantiate(Vector3.Zero));
        Step(2);
        Assert.Equal(2, Lively.Hits);
    }

    [Theory]
    [InlineData("lost a child")]
    [InlineData("got a part")]
    public void An_instance_that_lost_or_got_a_part_is_not_reused(string how)
    {
        var shot = _shot.Instantiate(Vector3.Zero);
        if (how == "lost a child") Component.Destroy(shot.Transform.GetChild(0).GameObject);
        if (how == "got a part") shot.AddComponent<Plain>();
        // Lets the change to the parts settle in a frame of its own before the shot itself is
        // destroyed.
        Step();
        Component.Destroy(shot);
        StepSeconds(0.5f);
        Assert.Equal(0, World.FreeInstances(_shot));
        Assert.NotSame(shot, _shot.Instantiate(Vector3.Zero));
    }

    [Fact]
    public void An_instance_hung_on_another_object_comes_back_unhung_and_goes_when_its_holder_goes()
    {
        var holder = new GameObject("holder");
        holder.Transform.Position = new Vector3(3, 0, 0);
        var shot = _shot.Instantiate(new Vector3(4, 0, 0), 0f, holder.Transform);
        Step();
        Assert.Same(holder.Transform, shot.Transform.Parent);
        // Destroying the holder also ends the shot hung on it, yet the shot's instance still
        // becomes free, and it must come back without the dead parent.
        Component.Destroy(holder);
        Step();
        Assert.False(shot.IsAlive());
        StepUntil(() => World.FreeInstances(_shot) > 0, 40, "the instance freed");
        var again = _shot.Instantiate(new Vector3(1, 0, 0));
        Assert.Same(shot, again);
        Assert.Null(again.Transform.Parent);
        Assert.Equal(new Vector3(1, 0, 0), again.Transform.Position);
        // Counts the whole tree: one child, no grandchildren and the object itself make 2, so
        // nothing was lost or gained while it hung on the holder.
        Assert.Equal(2, again.Transform.ChildCount + again.Transform.GetChild(0).ChildCount + 1);
    }

    [Fact]
    public void A_template_with_a_part_that_cannot_be_put_back_builds_anew()
    {
        // Asks for pooling, but the Plain component rules it out, so the destroyed object never
        // shows up as a free instance.
        var mixed = new Template("Test/mixed", () => { var g = new GameObject("m"); g.AddComponent<Plain>(); return g; }, pooled: true);
        var a = mixed.Instantiate(Vector3.Zero);
        Component.Destroy(a);
        StepSeconds(0.5f);
        Assert.Equal(0, World.FreeInstances(mixed));
        Assert.NotSame(a, mixed.Instantiate(Vector3.Zero));
    }
}
