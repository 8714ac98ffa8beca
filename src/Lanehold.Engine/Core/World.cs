namespace Lanehold.Engine;

/// <summary>
/// Everything that runs: objects, their components and the systems that step them.
/// One frame (<see cref="Step"/>), in order: clock, scene change, set-ups, input, per-frame steps,
/// delayed calls and routines, physics, animation (events and completions), tweens, destruction.
/// </summary>
public sealed class World
{
    /// <summary>
    /// Each thread has its own slot: on a thread that neither constructed a world nor called
    /// MakeCurrent this is null, and Template.Instantiate throws there.
    /// </summary>
    [ThreadStatic] private static World? _current;
    public static World? Current => _current;

    public readonly GameTime Time = new();
    public readonly Scheduler Scheduler;
    public readonly PhysicsWorld Physics;
    public readonly AnimationSystem Animation = new();
    public readonly TweenSystem Tweens = new();
    public readonly InputState Input = new();
    public readonly SceneManagerState Scenes = new();
    public IAudioBackend Audio = new SilentAudio();

    private readonly List<GameObject> _objects = new();
    /// <summary>The boards of this world that take the input when open (see <see cref="Modal.Topmost"/>).</summary>
    internal readonly List<Modal> Modals = new();
    private readonly List<Component> _updatables = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<(GameObject obj, double at)> _delayedDestroy = new();
    private readonly List<GameObject> _destroyNow = new();
    private readonly List<Component> _destroyComponents = new();
    private int _buildDepth;
    private readonly List<GameObject> _built = new();
    internal readonly ObjectPools Pools = new();
    // what building a pooled template registers, in order (null when no such build runs)
    private List<object>? _recording;
    private bool _recordingSpoilt;

    public World()
    {
        Scheduler = new Scheduler(this);
        Physics = new PhysicsWorld(this);
        _current = this;
    }

    /// <summary>Makes this world the one game code talks to.</summary>
    public void MakeCurrent() => _current = this;

    public IReadOnlyList<GameObject> Objects => _objects;
    public int LiveObjectCount { get { int n = 0; foreach (var o in _objects) if (!o.Destroyed) n++; return n; } }

    // ----- building templates: awake runs once the whole object is put together
    internal bool IsBuilding => _buildDepth > 0;

    public void BeginBuild()
    {
        // a template placing another while it builds is not pooled: its log would hold both
        if (_recording != null) _recordingSpoilt = true;
        _buildDepth++;
    }

    /// <summary>Starts noting what a pooled template's build registers (call right after <see cref="BeginBuild"/>).</summary>
    internal void RecordBuild()
    {
        _recording = new List<object>();
        _recordingSpoilt = false;
    }

    /// <summary>The instance just built, when every part of it can be reused; null otherwise.</summary>
    internal PooledInstance? FinishRecording(Template template, GameObject root)
    {
        var log = _recording;
        _recording = null;
        if (log == null || _recordingSpoilt || log.Count == 0 || log[0] != root || !PooledInstance.CanReuse(log)) return null;
        return new PooledInstance(template, root, log);
    }

    /// <summary>A free instance of the template, put back as built and registered again; null when none is free.</summary>
    internal GameObject? Reuse(Template template)
    {
        if (!Pools.TryTake(template, out var instance)) return null;
        instance.Revive(this);
        return instance.Root;
    }

    /// <summary>Destroyed instances of pooled templates waiting to be placed again (for tests and the bench).</summary>
    public int FreeInstances(Template template) => Pools.FreeCount(template);

    /// <summary>
    /// Must be called once for each BeginBuild, even when building throws. The argument is not
    /// read, which lets Template pass null after a failure.
    /// </summary>
    public void EndBuild(GameObject root)
    {
        if (--_buildDepth > 0) return;
        // The list is copied and emptied before waking because an Awake may instantiate another
        // template, whose own outermost EndBuild uses _built again.
        var built = Rent(_objectLists);
        built.AddRange(_built);
        _built.Clear();
        // The flag drops on the whole batch before the first Awake; OnComponentEnabledChanged
        // ignores objects still marked as building, so an Awake that enables a component on a
        // sibling would otherwise have no effect.
        foreach (var o in built) o.Building = false;
        foreach (var o in built)
            if (!o.Destroyed && o.ActiveInHierarchy)
            {
                var comps = Rent(_componentLists);
                comps.AddRange(o.ComponentList);
                foreach (var c in comps) Wake(c);
                Return(_componentLists, comps);
            }
        Return(_objectLists, built);
    }

    // Scratch lists for the copies the frame takes before calling out (a callee may add or destroy):
    // rented and given back, so spawning and destroying do not allocate; nested calls rent their own.
    private readonly Stack<List<GameObject>> _objectLists = new();
    private readonly Stack<List<Component>> _componentLists = new();
    private readonly Stack<List<Transform>> _transformLists = new();

    private static List<T> Rent<T>(Stack<List<T>> pool) => pool.Count > 0 ? pool.Pop() : new List<T>();

    private static void Return<T>(Stack<List<T>> pool, List<T> list)
    {
        // Clearing first means a pooled list holds no references to dead objects and Rent hands
        // out empty lists. If a callee throws, its list is not given back and a later Rent makes a
        // new one.
        list.Clear();
        pool.Push(list);
    }

    internal void Register(GameObject obj)
    {
        _recording?.Add(obj);
        _objects.Add(obj);
        if (obj.Building) _built.Add(obj);
    }

    internal void OnComponentAdded(Component c)
    {
        _recording?.Add(c);
        if (c is BoxCollider2D box) Physics.AddCollider(box);
        if (c is Rigidbody2D rb) Physics.AddBody(rb);
        if (c is SkeletonAnimation sa) Animation.Add(sa);
    }

    /// <summary>Awake and enable, when the object is live and active.</summary>
    internal void Wake(Component c)
    {
        // An inactive object's components are left alone here; OnActiveChanged calls Wake again
        // once the object turns active.
        if (c.Destroyed || !c.GameObject.ActiveInHierarchy) return;
        if (!c.Awoken)
        {
            // Set before the call, so an Awake that toggles its own Enabled and re-enters Wake
            // does not run twice. Awake also runs for disabled components; OnEnable and Start wait
            // for Enabled.
            c.Awoken = true;
            c.Awake();
        }
        if (c.Enabled && !c.EnabledCalled && !c.Destroyed)
        {
            c.EnabledCalled = true;
            c.OnEnable();
        }
        QueueStart(c);
    }

    private void QueueStart(Component c)
    {
        // QueuedStart prevents a second entry when a component is switched off and on again before
        // Step reaches the queue.
        if (!c.Started && !c.QueuedStart && c.Enabled && !c.Destroyed)
        {
            c.QueuedStart = true;
            _pendingStart.Add(c);
        }
    }

    internal void OnActiveChanged(GameObject obj, bool nowActive)
    {
        // copies from the pools: a handler may add or remove components or children, and shown/hidden
        // objects (effects, bars) change every frame, so a fresh array each time would add up
        var comps = Rent(_componentLists);
        comps.AddRange(obj.ComponentList);
        foreach (var c in comps)
        {
            if (nowActive) Wake(c);
            else if (c.EnabledCalled) { c.EnabledCalled = false; c.OnDisable(); }
        }
        Return(_componentLists, comps);
        if (obj.Transform.ChildList.Count == 0) return;
        var children = Rent(_transformLists);
        children.AddRange(obj.Transform.ChildList);
        foreach (var child in children)
            if (child.GameObject.ActiveSelf) OnActiveChanged(child.GameObject, nowActive);
        Return(_transformLists, children);
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        if (c.GameObject.Building || c.Destroyed) return;
        if (!c.GameObject.ActiveInHierarchy) return;
        if (c.Enabled) Wake(c);
        else if (c.EnabledCalled) { c.EnabledCalled = false; c.OnDisable(); }
    }

    // ----- lookups
    public GameObject? FindWithTag(string tag)
    {
        foreach (var o in _objects)
            if (!o.Destroyed && o.Tag == tag && o.ActiveInHierarchy) return o;
        return null;
    }

    public List<GameObject> FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var o in _objects)
            if (!o.Destroyed && o.Tag == tag && o.ActiveInHierarchy) list.Add(o);
        return list;
    }

    public GameObject? FindByName(string name)
    {
        // Unlike the tag lookups, this also returns inactive objects; the earliest registered
        // match wins.
        foreach (var o in _objects)
            if (!o.Destroyed && o.Name == name) return o;
        return null;
    }

    public IEnumerable<T> FindComponents<T>() where T : class
    {
        // As an iterator, this copies the object list when enumeration begins, not when the method
        // is called.
        foreach (var o in _objects.ToArray())
            if (!o.Destroyed)
                foreach (var c in o.ComponentList)
                    if (c is T t && !c.Destroyed) yield return t;
    }

    // ----- persistence across scenes
    internal void MakePersistent(GameObject obj)
    {
        var root = obj.Transform;
        while (root.Parent != null) root = root.Parent;
        // The mark goes on the root because ClearScene tests roots alone; descendants survive or
        // die with theirs.
        root.GameObject.Persistent = true;
    }

    // ----- destruction
    internal void QueueDestroy(GameObject obj, float delay)
    {
        if (delay > 0f) _delayedDestroy.Add((obj, Time.Time + delay));
        else _destroyNow.Add(obj);
    }

    internal void QueueDestroy(Component c) => _destroyComponents.Add(c);

    /// <summary>Destroys at once (scene changes, tests); normal code uses Component.Destroy.</summary>
    public void DestroyImmediate(GameObject obj)
    {
        if (obj.Destroyed) return;
        // checked before the children go: an instance with a part added or lost is not reused
        var pooled = obj.Pooled;
        bool rest = pooled != null && pooled.Root == obj && pooled.Intact();
        if (obj.Transform.ChildList.Count > 0)
        {
            var children = Rent(_transformLists);
            children.AddRange(obj.Transform.ChildList);
            foreach (var child in children) DestroyImmediate(child.GameObject);
            Return(_transformLists, children);
        }
        var comps = Rent(_componentLists);
        comps.AddRange(obj.ComponentList);
        foreach (var c in comps) DestroyComponentNow(c);
        Return(_componentLists, comps);
        obj.Destroyed = true;
        obj.Transform.Parent?.ChildList.Remove(obj.Transform);
        Scheduler.DropOwnedBy(obj);
        Tweens.KillTarget(obj);
        if (rest) Pools.Rest(pooled!, Time.FrameCount);
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.Destroyed) return;
        if (c.EnabledCalled) { c.EnabledCalled = false; c.OnDisable(); }
        // Set before OnDestroy so a repeated request returns early. OnDestroy is paired with
        // Awake: a component that never woke does not get it.
        c.Destroyed = true;
        if (c.Awoken) c.OnDestroy();
        // destroyed and disabled colliders stay in the index until it is next built: casts skip them
    }

    private void ProcessDestroys()
    {
        double now = Time.Time;
        for (int i = _delayedDestroy.Count - 1; i >= 0; i--)
        {
            if (_delayedDestroy[i].at <= now + 1e-6)
            {
                _destroyNow.Add(_delayedDestroy[i].obj);
                _delayedDestroy.RemoveAt(i);
            }
        }
        while (_destroyNow.Count > 0 || _destroyComponents.Count > 0)
        {
            var objs = Rent(_objectLists);
            objs.AddRange(_destroyNow);
            _destroyNow.Clear();
            foreach (var o in objs) DestroyImmediate(o);
            Return(_objectLists, objs);
            var comps = Rent(_componentLists);
            comps.AddRange(_destroyComponents);
            _destroyComponents.Clear();
            foreach (var c in comps) { DestroyComponentNow(c); c.GameObject.ComponentList.Remove(c); }
            Return(_componentLists, comps);
        }
        if (Pools.Resting > 0 && (Time.FrameCount & 7) == 0) ReleasePooled();
        else if (_objects.Count > 64 && (Time.FrameCount & 31) == 0) Compact();
    }

    /// <summary>
    /// Sweeps every list that may still hold a destroyed object, then frees the pooled instances destroyed
    /// before this frame: by now the physics has dropped their bodies and the frame start their set-ups.
    /// </summary>
    private void ReleasePooled()
    {
        Compact();
        Animation.Purge();
        _delayedDestroy.RemoveAll(d => d.obj.Destroyed);
        Pools.Release(Time.FrameCount);
    }

    private void Compact()
    {
        _objects.RemoveAll(o => o.Destroyed);
        _updatables.RemoveAll(c => c.Destroyed || c.GameObject.Destroyed);
    }

    /// <summary>Removes every object that does not survive scene changes.</summary>
    internal void ClearScene()
    {
        foreach (var o in _objects.ToArray())
            if (!o.Destroyed && o.Transform.Parent == null && !o.Persistent) DestroyImmediate(o);
        _delayedDestroy.RemoveAll(d => d.obj.Destroyed);
        Compact();
        // the skeletons of the scene left would otherwise keep it reachable until the next periodic sweep
        Animation.Purge();
        Physics.ForgetScratch();
        Pools.Clear();
        Input.ClearHandlers();
    }

    // ----- the frame
    public void Step()
    {
        Time.Advance();
        Scenes.ApplyPending(this);

        if (_pendingStart.Count > 0)
        {
            var starting = Rent(_componentLists);
            // Working on a copy means components queued by a Start call wait for the next Step.
            starting.AddRange(_pendingStart);
            _pendingStart.Clear();
            foreach (var c in starting)
            {
                // Lowered before the checks, so a component skipped for being disabled can be
                // queued again by Wake.
                c.QueuedStart = false;
                if (c.Started || c.Destroyed || c.GameObject.Destroyed) continue;
                if (!c.Enabled || !c.GameObject.ActiveInHierarchy) continue;
                c.Started = true;
                c.Start();
                if (UpdateOverrides.Has(c.GetType())) _updatables.Add(c);
            }
            Return(_componentLists, starting);
        }

        Input.Dispatch(this);

        // Counted after the starts, so a component gets its first Update in the same frame as its
        // Start.
        int n = _updatables.Count;
        for (int i = 0; i < n; i++)
        {
            var c = _updatables[i];
            // Disabled or inactive components stay listed and are passed over, so re-enabling
            // needs no new registration.
            if (c.Destroyed || !c.Enabled || c.GameObject.Destroyed || !c.GameObject.ActiveInHierarchy) continue;
            c.Update();
        }

        Scheduler.Tick();
        Physics.Step(Time.DeltaTime);
        Animation.Tick(Time.DeltaTime);
        Tweens.Tick(Time.DeltaTime, Time.UnscaledDeltaTime);
        // An object destroyed without delay during Update therefore still exists for this frame's
        // routines, physics, animation and tweens.
        ProcessDestroys();
        Input.EndFrame();
    }

    /// <summary>Tells every live component that the application was paused or resumed.</summary>
    public void SendApplicationPause(bool paused)
    {
        foreach (var o in _objects.ToArray())
            if (!o.Destroyed)
                foreach (var c in o.ComponentList.ToArray())
                    if (c.Awoken && !c.Destroyed) c.OnApplicationPause(paused);
    }

    public void SendApplicationQuit()
    {
        foreach (var o in _objects.ToArray())
            if (!o.Destroyed)
                foreach (var c in o.ComponentList.ToArray())
                    if (c.Awoken && !c.Destroyed) c.OnApplicationQuit();
    }
}
