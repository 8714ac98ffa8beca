namespace Lanehold.Engine;

/// <summary>
/// An instance of a pooled template: its objects as built, and the order in which building it registered
/// them and their parts with the world, so placing it again does the same in the same order.
/// </summary>
internal sealed class PooledInstance
{
    public readonly Template Template;
    public readonly GameObject Root;
    private readonly BuiltState[] _states;
    /// <summary>Objects registered and components added while building, in that order.</summary>
    private readonly object[] _log;
    /// <summary>The frame its root was destroyed in.</summary>
    public long DestroyedAt;

    public PooledInstance(Template template, GameObject root, List<object> log)
    {
        Template = template;
        Root = root;
        _log = log.ToArray();
        var states = new List<BuiltState>();
        foreach (var entry in _log)
            if (entry is GameObject o) states.Add(new BuiltState(o));
        _states = states.ToArray();
        foreach (var s in _states) s.Object.Pooled = this;
    }

    /// <summary>Whether every part can be put back as built.</summary>
    public static bool CanReuse(List<object> log)
    {
        foreach (var entry in log)
            if (entry is Component c && !c.Reusable) return false;
        return true;
    }

    /// <summary>Whether every object still has the parts and place it was built with (the root may hang anywhere).</summary>
    public bool Intact()
    {
        for (int i = 0; i < _states.Length; i++)
            if (!_states[i].Intact(isRoot: i == 0)) return false;
        return true;
    }

    /// <summary>Puts every object back as built and registers it and its parts again, as building did.</summary>
    public void Revive(World world)
    {
        foreach (var s in _states) s.Restore();
        foreach (var entry in _log)
        {
            if (entry is GameObject o) world.Register(o);
            else world.OnComponentAdded((Component)entry);
        }
    }
}
