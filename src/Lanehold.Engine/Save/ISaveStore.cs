namespace Lanehold.Engine;

/// <summary>
/// The device's key-value store: whole numbers and arrays of whole numbers by key.
/// Writes are buffered in memory; <see cref="Flush"/> makes them durable.
/// </summary>
public interface ISaveStore
{
    bool HasKey(string key);
    void SetInt(string key, int value);
    /// <summary>The stored number, or <paramref name="fallback"/> when the key is absent or holds an array.</summary>
    int GetInt(string key, int fallback = 0);
    void SetIntArray(string key, int[] value);
    /// <summary>A copy of the stored array, or null when the key is absent or holds a number.</summary>
    int[]? GetIntArray(string key);
    /// <summary>Writes everything to durable storage.</summary>
    void Flush();
    /// <summary>
    /// The reader replaced a stored value it could not use; a store on disk keeps the original file
    /// before its next write replaces it.
    /// </summary>
    void NoteRepair(string what) { }
}
