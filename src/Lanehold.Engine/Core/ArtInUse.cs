namespace Lanehold.Engine;

/// <summary>
/// The art groups the running scene has said it will draw besides its own (a battle's enemy kinds and
/// field), so the window can make their pages ready before they show. Counted: a group stays in use until
/// each of its users is done. Emptied whenever a scene is built.
/// </summary>
public sealed class ArtInUse
{
    private readonly Dictionary<string, int> _uses = new(StringComparer.Ordinal);

    /// <summary>Changes whenever a group comes into use or goes out of it.</summary>
    public int Version { get; private set; }

    public bool Contains(string group) => _uses.ContainsKey(group);

    public IEnumerable<string> Groups => _uses.Keys;

    public void Use(string group)
    {
        ArgumentException.ThrowIfNullOrEmpty(group);
        if (_uses.TryGetValue(group, out int n)) _uses[group] = n + 1;
        else
        {
            _uses[group] = 1;
            Version++;
        }
    }

    public void Release(string group)
    {
        if (!_uses.TryGetValue(group, out int n)) return;
        if (n > 1) _uses[group] = n - 1;
        else
        {
            _uses.Remove(group);
            Version++;
        }
    }

    internal void Clear()
    {
        if (_uses.Count == 0) return;
        _uses.Clear();
        Version++;
    }
}
