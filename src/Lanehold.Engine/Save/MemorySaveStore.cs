namespace Lanehold.Engine;

/// <summary>A save store that lives in memory only: for tests and for runs that must not touch the disk.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    private readonly Dictionary<string, object> _entries = new();

    /// <summary>How many times <see cref="Flush"/> was called.</summary>
    public int FlushCount { get; private set; }

    public IEnumerable<string> Keys => _entries.Keys;

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void SetInt(string key, int value) => _entries[key] = value;

    public int GetInt(string key, int fallback = 0) =>
        _entries.TryGetValue(key, out var v) && v is int n ? n : fallback;

    // Copies both ways, as a real store would: later changes to the caller's array are not saved.
    public void SetIntArray(string key, int[] value) => _entries[key] = (int[])value.Clone();

    public int[]? GetIntArray(string key) =>
        _entries.TryGetValue(key, out var v) && v is int[] a ? (int[])a.Clone() : null;

    public void Flush() => FlushCount++;
}
