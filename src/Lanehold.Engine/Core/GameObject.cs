using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// A thing in the scene: a name, a tag, a layer, an active flag, a transform and components.
/// Created objects belong to the current <see cref="World"/>.
/// </summary>
public sealed class GameObject
{
    public string Name;
    public string Tag = "Untagged";
    /// <summary>The resource path this object was placed from, when it is the root of a template's instance.</summary>
    public string? TemplatePath { get; internal set; }
    private int _layer;
    private bool _activeSelf = true;
    internal bool Destroyed;
    internal bool Building;
    internal bool Persistent;
    /// <summary>Set on every object of a pooled template's instance: what reuse puts back.</summary>
    internal PooledInstance? Pooled;
    internal readonly List<Component> ComponentList = new();
    public readonly Transform Transform;
    public readonly World World;

    public GameObject(string name = "GameObject")
    {
        this.Name = name;
        Transform = new Transform(this);
        World = World.Current ?? throw new InvalidOperationException("no world is running");
        Building = World.IsBuilding;
        World.Register(this);
    }

    /// <summary>
    /// False once the object has been destroyed (readers of battle lists skip such entries), and for an
    /// object of a world that no longer runs (a finished run or test).
    /// </summary>
    public bool IsAlive() => !Destroyed && World == World.Current;

    /// <summary>True for a live object; null-safe, for list readers.</summary>
    public static bool Alive(GameObject? obj) => obj != null && obj.IsAlive();

    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value) return;
            _layer = value;
            // only colliders already indexed sit under the old layer
            foreach (var c in ComponentList)
                if (c is Collider2DBase) { World.Physics.MarkDirty(); break; }
        }
    }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return true;
        }
    }

    public IReadOnlyList<Component> Components => ComponentList;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || Destroyed) return;
        bool wasActive = ActiveInHierarchy;
        _activeSelf = value;
        bool nowActive = ActiveInHierarchy;
        // the index holds inactive objects' colliders too (casts skip them), so it stays as it is
        if (wasActive != nowActive && !Building) World.OnActiveChanged(this, nowActive);
    }

    /// <summary>A new parent can move colliders far at once: the index is rebuilt when this branch has any.</summary>
    internal void OnParentChanged()
    {
        if (HasCollider()) World.Physics.MarkDirty();
    }

    private bool HasCollider()
    {
        foreach (var c in ComponentList) if (c is Collider2DBase) return true;
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++) if (children[i].GameObject.HasCollider()) return true;
        return false;
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public Component AddComponent(Component c)
    {
        Attach(c);
        return c;
    }

    private void Attach(Component c)
    {
        if (Destroyed) throw new InvalidOperationException($"\"{Name}\" is destroyed");
        c.GameObject = this;
        ComponentList.Add(c);
        World.OnComponentAdded(c);
        if (!Building) World.Wake(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t && !c.Destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>This object's component or the first one found in its children, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || _activeSelf)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
            // by index over the list itself: enumerating the read-only view would box an enumerator
            var children = Transform.ChildList;
            for (int i = 0; i < children.Count; i++)
            {
                var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
                if (found != null) return found;
            }
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(list, includeInactive);
        return list;
    }

    /// <summary>Adds this object's and its children's components to <paramref name="results"/> (no list is made).</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class =>
        Collect(results, includeInactive);

    private void Collect<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !_activeSelf) return;
        foreach (var c in ComponentList)
            if (c is T t && !c.Destroyed) list.Add(t);
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.Collect(list, includeInactive);
    }

    internal void ResetAsBuilt(BuiltState s)
    {
        Name = s.Name;
        Tag = s.Tag;
        _layer = s.Layer;
        _activeSelf = s.ActiveSelf;
        Destroyed = false;
        Building = true;
        Persistent = false;
        TemplatePath = null;
        ComponentList.Clear();
        ComponentList.AddRange(s.Components);
    }

    /// <summary>Creates a child object at a local position.</summary>
    public GameObject CreateChild(string childName, Vector3 localPos = default)
    {
        var go = new GameObject(childName);
        go.Transform.SetParent(Transform, false);
        go.Transform.LocalPosition = localPos;
        return go;
    }

    public static GameObject? FindWithTag(string tag) => World.Current?.FindWithTag(tag);

    public override string ToString() => $"GameObject({Name})";
}
