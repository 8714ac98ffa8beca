using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// Base of every component. Life order, once per component:
///   Awake      inside Instantiate (or AddComponent on a live object), before the placer gets the object back;
///   OnEnable   right after Awake, and whenever the component or its object becomes active again;
///   Start      once, at the start of the next frame, before the first Update, so the placer's fields are set;
///   Update     every frame while enabled and active;
///   OnDisable  when disabled, deactivated or destroyed;
///   OnDestroy  when the object (or the component) is destroyed, at the end of the frame.
/// Contacts, animation callbacks, delayed calls and routines all run on the same frame loop.
/// Delayed calls by name and the per-frame step are found by reflection, and boards get their
/// hub through public fields: the annotation keeps those members in a trimmed build.
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods
    | DynamicallyAccessedMemberTypes.PublicFields)]
public abstract class Component
{
    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public string Tag => GameObject.Tag;
    public string Name => GameObject.Name;

    private bool _enabled = true;
    internal bool Awoken, Started, Destroyed, EnabledCalled, QueuedStart;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            GameObject.World.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !Destroyed && GameObject.ActiveInHierarchy;

    public bool IsAlive() => !Destroyed && GameObject.IsAlive();

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }
    /// <summary>A trigger contact began with <paramref name="other"/> (reported once per contact).</summary>
    public virtual void OnTriggerEnter2D(BoxCollider2D other) { }

    /// <summary>
    /// The layers whose trigger contacts this component reacts to (every layer unless a component narrows
    /// it). The physics may leave unreported a contact that nothing on either side reacts to, so a crowd
    /// of objects that ignore each other costs no contact pairs.
    /// </summary>
    public virtual LayerMask ContactLayers => new(~0);
    /// <summary>A solid body landed on or hit <paramref name="other"/>.</summary>
    public virtual void OnCollisionEnter2D(BoxCollider2D other) { }
    public virtual void OnApplicationPause(bool paused) { }
    public virtual void OnApplicationQuit() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    // --- routines and delayed calls: both count scaled time (unless asked otherwise) and die with the object.

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Routine StartCoroutine(IEnumerator routine) => GameObject.World.Scheduler.Start(this, routine);
    public void StopCoroutine(Routine? routine) { if (routine != null) GameObject.World.Scheduler.Stop(routine); }
    public void StopAllCoroutines() => GameObject.World.Scheduler.StopAll(this);

    /// <summary>Calls the parameterless method named <paramref name="methodName"/> after <paramref name="delay"/> seconds.</summary>
    public void Invoke(string methodName, float delay) =>
        GameObject.World.Scheduler.Invoke(this, methodName, delay, MethodCache.Get(this, methodName));

    /// <summary>Calls <paramref name="action"/> after the delay under the given name (cancellable by name).</summary>
    public void Invoke(string callName, float delay, Action action) =>
        GameObject.World.Scheduler.Invoke(this, callName, delay, action);

    public void CancelInvoke(string methodName) => GameObject.World.Scheduler.Cancel(this, methodName);
    public void CancelInvoke() => GameObject.World.Scheduler.CancelAll(this);
    public bool IsInvoking(string methodName) => GameObject.World.Scheduler.IsPending(this, methodName);

    // --- placing and removing objects

    public static GameObject Instantiate(Template template, Vector3 position, float rotation = 0f, Transform? parent = null) =>
        template.Instantiate(position, rotation, parent);

    public static GameObject Instantiate(string resourcePath, Vector3 position, float rotation = 0f, Transform? parent = null) =>
        Resources.Load(resourcePath).Instantiate(position, rotation, parent);

    /// <summary>Destroys the object (and its children) at the end of the frame, or after <paramref name="delay"/> seconds.</summary>
    public static void Destroy(GameObject? obj, float delay = 0f)
    {
        if (obj == null || obj.Destroyed) return;
        obj.World.QueueDestroy(obj, delay);
    }

    public static void Destroy(Component? component)
    {
        if (component == null || component.Destroyed) return;
        component.GameObject.World.QueueDestroy(component);
    }

    public static void DontDestroyOnLoad(GameObject obj) => obj.World.MakePersistent(obj);

    // --- reuse: a pooled template's destroyed object is put back as the template built it and placed again

    /// <summary>Whether this kind can be put back as built (<see cref="ResetFrom"/>); a template is pooled only when all its parts can.</summary>
    protected internal virtual bool Reusable => false;

    /// <summary>
    /// Puts this kind's own fields back as they were when the template built the object: <paramref name="built"/>
    /// is a copy taken then, before its creation step. The life flags are the engine's to reset.
    /// </summary>
    protected internal virtual void ResetFrom(Component built) { }

    internal Component CopyAsBuilt() => (Component)MemberwiseClone();

    internal void ResetLife(Component built)
    {
        _enabled = built._enabled;
        Awoken = Started = Destroyed = EnabledCalled = QueuedStart = false;
        ResetFrom(built);
    }

    /// <summary>
    /// Keeps one live copy of a component that outlives scenes: a later copy destroys its own object
    /// (a copy left in an earlier world is not alive and is replaced). True when this copy is kept.
    /// </summary>
    protected bool KeepSingle<T>(ref T? instance) where T : Component
    {
        if (instance != null && instance != this && instance.IsAlive())
        {
            Destroy(GameObject);
            return false;
        }
        instance = (T)this;
        DontDestroyOnLoad(GameObject);
        return true;
    }
}
