using System.Numerics;

namespace Lanehold.Engine;

/// <summary>One object of a pooled template's instance as the template built it: what reuse puts back.</summary>
internal sealed class BuiltState
{
    public readonly GameObject Object;
    public readonly string Name, Tag;
    public readonly int Layer;
    public readonly bool ActiveSelf;
    public readonly Transform? Parent;
    public readonly Transform[] Children;
    public readonly Vector3 LocalPosition, LocalScale;
    public readonly float LocalRotation, LocalSpinY;
    public readonly Component[] Components;
    /// <summary>Copies of the components taken before their creation steps, in the same order.</summary>
    public readonly Component[] Built;

    public BuiltState(GameObject obj)
    {
        Object = obj;
        Name = obj.Name;
        Tag = obj.Tag;
        Layer = obj.Layer;
        ActiveSelf = obj.ActiveSelf;
        var t = obj.Transform;
        Parent = t.Parent;
        Children = t.ChildList.ToArray();
        LocalPosition = t.LocalPosition;
        LocalScale = t.LocalScale;
        LocalRotation = t.LocalRotation;
        LocalSpinY = t.LocalSpinY;
        Components = obj.ComponentList.ToArray();
        Built = new Component[Components.Length];
        for (int i = 0; i < Components.Length; i++) Built[i] = Components[i].CopyAsBuilt();
    }

    /// <summary>Whether the object still has exactly the parts it was built with (nothing added, removed or re-hung).</summary>
    public bool Intact(bool isRoot)
    {
        var list = Object.ComponentList;
        if (list.Count != Components.Length) return false;
        for (int i = 0; i < Components.Length; i++)
            if (!ReferenceEquals(list[i], Components[i]) || Components[i].Destroyed) return false;
        var children = Object.Transform.ChildList;
        if (children.Count != Children.Length) return false;
        for (int i = 0; i < Children.Length; i++)
            if (!ReferenceEquals(children[i], Children[i])) return false;
        return isRoot || Object.Transform.Parent == Parent;
    }

    /// <summary>Puts the object, its transform and its components back as built (still to be woken).</summary>
    public void Restore()
    {
        Object.ResetAsBuilt(this);
        Object.Transform.ResetAsBuilt(this);
        for (int i = 0; i < Components.Length; i++) Components[i].ResetLife(Built[i]);
    }
}
