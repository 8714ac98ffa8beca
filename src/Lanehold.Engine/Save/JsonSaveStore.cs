using System.Text;
using System.Text.Json;

namespace Lanehold.Engine;

/// <summary>
/// The save store as one JSON file: a flat object mapping each key to a whole number or an
/// array of whole numbers. Read once when constructed, written atomically on <see cref="Flush"/>.
/// Nothing here throws on a bad or unwritable file: the game must keep running and keep
/// the last good copy.
/// </summary>
public sealed class JsonSaveStore : ISaveStore
{
    private readonly struct Entry
    {
        public readonly int Number;
        public readonly int[]? Array;
        public Entry(int number) { Number = number; Array = null; }
        public Entry(int[] array) { Number = 0; Array = array; }
    }

    private readonly Dictionary<string, Entry> _entries = new();
    // Set when the file existed but could not be read: it may still be a good save, so the
    // first write moves it aside instead of replacing it.
    private bool _unread;

    /// <summary>Where problems with the file are reported; stderr unless a host redirects it.</summary>
    public static Action<string> Log = message => Console.Error.WriteLine(message);

    public string Path { get; }

    public JsonSaveStore(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Load();
    }

    /// <summary>$XDG_DATA_HOME/lanehold/save.json, else ~/.local/share/lanehold/save.json; on Windows and macOS in the user's application data.</summary>
    public static string DefaultPath() => System.IO.Path.Combine(UserFolders.Current.Data, "save.json");

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void SetInt(string key, int value) => _entries[key] = new Entry(value);

    public int GetInt(string key, int fallback = 0) =>
        _entries.TryGetValue(key, out var e) && e.Array == null ? e.Number : fallback;

    public void SetIntArray(string key, int[] value) => _entries[key] = new Entry((int[])value.Clone());

    public int[]? GetIntArray(string key) =>
        _entries.TryGetValue(key, out var e) && e.Array != null ? (int[])e.Array.Clone() : null;

    public void Flush()
    {
        var tmp = Path + ".tmp";
        try
        {
            if (_unread && File.Exists(Path))
            {
                var aside = AsideName("unread");
                File.Move(Path, aside);
                Log($"save: the unread {Path} is kept as {aside}");
            }
            _unread = false;
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            var bytes = Encoding.UTF8.GetBytes(Serialize());
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            // The rename is the commit point: a crash before it leaves the previous file whole.
            File.Move(tmp, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log($"save: cannot write {Path} ({e.Message}); the previous save is kept");
            try { File.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private string Serialize()
    {
        // One key a line, arrays inline: small, and still readable by a person.
        var sb = new StringBuilder("{");
        var first = true;
        foreach (var (key, e) in _entries)
        {
            sb.Append(first ? "\n  " : ",\n  ");
            first = false;
            // the encoder the serializer uses, without its reflection (a trimmed build has none)
            sb.Append('"').Append(JsonEncodedText.Encode(key).Value).Append("\": ");
            if (e.Array == null) sb.Append(e.Number);
            else sb.Append('[').AppendJoin(", ", e.Array).Append(']');
        }
        return sb.Append(first ? "}\n" : "\n}\n").ToString();
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(Path)) return;
            bytes = File.ReadAllBytes(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log($"save: cannot read {Path} ({e.Message}); starting from the defaults");
            _unread = true;
            return;
        }

        try
        {
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                KeepAside("it does not hold a JSON object");
                return;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (TryRead(p.Value, out var entry)) _entries[p.Name] = entry;
                // One odd entry costs only itself: the game re-creates it from its default.
                else Log($"save: {Path}: \"{p.Name}\" is not a whole number or a list of them; dropped");
            }
        }
        catch (JsonException e)
        {
            _entries.Clear();
            KeepAside($"it is not valid JSON ({e.Message})");
        }
    }

    private static bool TryRead(JsonElement v, out Entry entry)
    {
        entry = default;
        if (v.ValueKind == JsonValueKind.Number)
        {
            if (!v.TryGetInt32(out var n)) return false;
            entry = new Entry(n);
            return true;
        }
        if (v.ValueKind != JsonValueKind.Array) return false;
        var a = new int[v.GetArrayLength()];
        var i = 0;
        foreach (var item in v.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetInt32(out a[i++])) return false;
        }
        entry = new Entry(a);
        return true;
    }

    /// <summary>Moves an unreadable file out of the way so that the next save cannot destroy it.</summary>
    private void KeepAside(string why)
    {
        var aside = AsideName("corrupt");
        try
        {
            File.Move(Path, aside);
            Log($"save: {Path} cannot be read: {why}; kept as {aside}, starting from the defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log($"save: {Path} cannot be read: {why}; could not move it aside ({e.Message}); starting from the defaults");
            _unread = true;
        }
    }

    /// <summary>"save.json.corrupt-20250101-120000", with a counter if that name is taken.</summary>
    private string AsideName(string what)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss");
        var aside = $"{Path}.{what}-{stamp}";
        for (var n = 1; File.Exists(aside) || Directory.Exists(aside); n++)
            aside = $"{Path}.{what}-{stamp}-{n}";
        return aside;
    }
}
