using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// Position, rotation about z (degrees) and scale of an object, relative to its parent.
/// World values follow the parent chain; z only orders drawing.
/// </summary>
public sealed class Transform
{
    public readonly GameObject GameObject;
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    // Most objects never get a child: they share one empty list until their first child comes.
    private static readonly List<Transform> NoChildren = new(0);
    internal List<Transform> ChildList = NoChildren;

    internal Transform(GameObject owner) { GameObject = owner; }

    public Transform? Parent => _parent;
    public int ChildCount => ChildList.Count;
    public Transform GetChild(int i) => ChildList[i];
    public IReadOnlyList<Transform> Children => ChildList;

    public Vector3 LocalPosition { get => _localPosition; set => _localPosition = value; }
    public float LocalRotation { get => _localRotation; set => _localRotation = value; }
    public Vector3 LocalScale { get => _localScale; set => _localScale = value; }
    /// <summary>Turn about the vertical axis in degrees (a coin spinning): narrows the drawing by its cosine.</summary>
    public float LocalSpinY;

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get
        {
            if (_parent == null) return _localPosition;
            var m = _parent.LocalToWorld();
            var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), m);
            return new Vector3(p.X, p.Y, _localPosition.Z + _parent.Position.Z);
        }
        set
        {
            if (_parent == null) { _localPosition = value; return; }
            Matrix3x2.Invert(_parent.LocalToWorld(), out var inv);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            _localPosition = new Vector3(p.X, p.Y, value.Z - _parent.Position.Z);
        }
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float Rotation
    {
        get => _parent == null ? _localRotation : _localRotation + _parent.Rotation;
        set => _localRotation = _parent == null ? value : value - _parent.Rotation;
    }

    /// <summary>World scale (product of the chain; rotation of parents is ignored).</summary>
    public Vector3 LossyScale => _parent == null ? _localScale : _localScale * _parent.LossyScale;

    public Vector2 Position2 => new(Position.X, Position.Y);

    public Matrix3x2 LocalMatrix() =>
        Matrix3x2.CreateScale(_localScale.X * (LocalSpinY == 0f ? 1f : MathF.Cos(LocalSpinY * MathF.PI / 180f)), _localScale.Y)
        * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);

    public Matrix3x2 LocalToWorld() => _parent == null ? LocalMatrix() : LocalMatrix() * _parent.LocalToWorld();

    public void Translate(float dx, float dy, float dz = 0) =>
        _localPosition = new Vector3(_localPosition.X + dx, _localPosition.Y + dy, _localPosition.Z + dz);

    public void Translate(Vector3 d) => Translate(d.X, d.Y, d.Z);

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the object keeps its world position.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        for (var p = newParent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"cannot parent \"{GameObject.Name}\" under its own child");
        var worldPos = Position;
        var worldRot = Rotation;
        _parent?.ChildList.Remove(this);
        _parent = newParent;
        if (newParent != null)
        {
            if (ReferenceEquals(newParent.ChildList, NoChildren)) newParent.ChildList = new List<Transform>();
            newParent.ChildList.Add(this);
        }
        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
        }
        GameObject.OnParentChanged();
    }

    internal void ResetAsBuilt(BuiltState s)
    {
        _localPosition = s.LocalPosition;
        _localRotation = s.LocalRotation;
        _localScale = s.LocalScale;
        LocalSpinY = s.LocalSpinY;
        _parent = s.Parent;
        if (s.Children.Length == 0 && ChildList.Count == 0) return;
        if (ReferenceEquals(ChildList, NoChildren)) ChildList = new List<Transform>();
        ChildList.Clear();
        ChildList.AddRange(s.Children);
    }

    /// <summary>Finds a descendant by name (depth first), or null.</summary>
    public Transform? Find(string name)
    {
        foreach (var c in ChildList)
        {
            if (c.GameObject.Name == name) return c;
            var d = c.Find(name);
            if (d != null) return d;
        }
        return null;
    }
}
