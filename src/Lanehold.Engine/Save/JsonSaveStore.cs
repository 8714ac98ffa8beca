using System.Text;
using System.Text.Json;

namespace Lanehold.Engine;

/// <summary>
/// The save store as one JSON file: a flat object mapping each key to a whole number or an array of
/// whole numbers. Read once when constructed, written atomically on <see cref="Flush"/>.
/// Nothing here throws, whatever the file holds or is: the game must keep running, and nothing the
/// player made may be lost. So a damaged file is kept aside and the newest good backup is used; a
/// repaired file keeps its original bytes beside it; the last three good saves rotate as backups;
/// a path that is no regular file (a FIFO, a device, a folder) is neither read nor replaced; a link
/// is written through to its target.
/// </summary>
public sealed class JsonSaveStore : ISaveStore
{
    public const int BackupCount = 3;
    /// <summary>A long session rotates its backups this often, so they span more than one moment.</summary>
    public static readonly TimeSpan BackupEvery = TimeSpan.FromMinutes(15);
    /// <summary>An empty file may be a write of another program in progress: look again this often, this long.</summary>
    private const int SettleTries = 4, SettleMilliseconds = 50;

    private readonly Dictionary<string, SaveEntry> _entries = new();
    // the file exists but could neither be read nor moved aside: the first write moves it first
    private bool _unread;
    // why this path is never written (not a regular file), or null
    private string? _refused;
    private bool _refusalLogged;
    // the bytes as read, until the first write: kept beside the file when a repair rewrites it
    private byte[]? _original;
    private readonly List<string> _repairs = new();
    // bytes known to be a good save on the disk (read cleanly, or written by us): what a backup copies
    private byte[]? _good;
    private byte[]? _written;
    private DateTime _lastBackup = DateTime.MinValue;

    /// <summary>Where problems with the file are reported; stderr unless a host redirects it.</summary>
    public static Action<string> Log = message => Console.Error.WriteLine(message);

    /// <summary>The save's path as given (made absolute).</summary>
    public string Path { get; }
    /// <summary>Where the bytes go: the path, or the end of its chain of links.</summary>
    public string TargetPath { get; private set; }
    /// <summary>The backup the store started from because the save could not be read, or null.</summary>
    public string? RecoveredFrom { get; private set; }
    /// <summary>What the player should be told about the save, in a sentence, or null.</summary>
    public string? Notice { get; private set; }
    /// <summary>False when the path is not a file the game may replace: the game runs, unsaved.</summary>
    public bool CanSave => _refused == null;

    public JsonSaveStore(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        TargetPath = Path;
        try
        {
            Load();
            // a session that found no good save has nothing to back up at its first write
            if (_good == null) _lastBackup = DateTime.UtcNow;
        }
        catch (Exception e)
        {
            // the last guard: whatever went wrong, the game starts, and the file is left as it is
            _entries.Clear();
            _unread = true;
            Log($"save: reading {Path} failed ({e.GetType().Name}: {e.Message}); starting from the defaults, the file is left as it is");
        }
    }

    /// <summary>$XDG_DATA_HOME/lanehold/save.json, else ~/.local/share/lanehold/save.json; on Windows and macOS in the user's application data.</summary>
    public static string DefaultPath() => System.IO.Path.Combine(UserFolders.Current.Data, "save.json");

    /// <summary>The n-th newest backup (1 to <see cref="BackupCount"/>) of the save at <paramref name="target"/>.</summary>
    public static string BackupPath(string target, int n) => $"{target}.backup-{n}";

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void SetInt(string key, int value) => _entries[key] = new SaveEntry(value);

    public int GetInt(string key, int fallback = 0) =>
        _entries.TryGetValue(key, out var e) && e.Array == null ? e.Number : fallback;

    public void SetIntArray(string key, int[] value) => _entries[key] = new SaveEntry((int[])value.Clone());

    public int[]? GetIntArray(string key) =>
        _entries.TryGetValue(key, out var e) && e.Array != null ? (int[])e.Array.Clone() : null;

    /// <summary>The game changed a stored value it could not use: the next write keeps the original first.</summary>
    public void NoteRepair(string what)
    {
        _repairs.Add(what);
        _original ??= _written;
    }

    public void Flush()
    {
        if (_refused != null)
        {
            if (!_refusalLogged) Log($"save: {_refused}; the game goes on without saving");
            _refusalLogged = true;
            return;
        }
        try
        {
            var kind = FileProbe.KindOf(TargetPath);
            if (kind is not (FileKind.Missing or FileKind.Regular))
            {
                _refused = $"{TargetPath} is {FileProbe.Describe(kind)}, not a file the game may replace";
                Flush();
                return;
            }
            if (_unread && kind == FileKind.Regular)
            {
                var aside = SafeFile.AsideName(TargetPath, "unread");
                File.Move(TargetPath, aside);
                Log($"save: the unread {TargetPath} is kept as {aside}");
            }
            _unread = false;
            var bytes = Encoding.UTF8.GetBytes(Serialize());
            // a scene change that changed nothing writes nothing
            if (kind == FileKind.Regular && _written != null && _repairs.Count == 0 && bytes.AsSpan().SequenceEqual(_written)) return;
            if (_repairs.Count > 0 && _original != null) KeepOriginal();
            _repairs.Clear();
            _original = null;
            if (_good != null && DateTime.UtcNow - _lastBackup >= BackupEvery) RotateBackups(_good);
            SafeFile.WriteAtomically(TargetPath, bytes);
            _written = _good = bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log($"save: cannot write {TargetPath} ({e.Message}); the previous save is kept");
        }
    }

    private void KeepOriginal()
    {
        var aside = SafeFile.AsideName(TargetPath, "repaired");
        SafeFile.WriteAtomically(aside, _original!);
        Log($"save: repaired {string.Join("; ", _repairs)}. The file as it was is kept as {aside}");
    }

    private void RotateBackups(byte[] good)
    {
        _lastBackup = DateTime.UtcNow;
        try
        {
            for (var n = BackupCount; n > 1; n--)
            {
                var older = BackupPath(TargetPath, n - 1);
                if (FileProbe.KindOf(older) == FileKind.Regular) File.Move(older, BackupPath(TargetPath, n), overwrite: true);
            }
            if (FileProbe.KindOf(BackupPath(TargetPath, 1)) is FileKind.Missing or FileKind.Regular)
                SafeFile.WriteAtomically(BackupPath(TargetPath, 1), good);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // a backup that cannot be made must not stop the save itself
            Log($"save: cannot update the backups of {TargetPath} ({e.Message})");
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
        SafeFile.RemoveStaleTemps(Path, TimeSpan.FromMinutes(1));
        var target = FileProbe.FinalTarget(Path, out var linkProblem);
        if (target == null)
        {
            _refused = $"{Path} cannot be used: {linkProblem}";
            Log($"save: {_refused}; starting from the defaults");
            return;
        }
        TargetPath = target;
        if (target != Path) SafeFile.RemoveStaleTemps(target, TimeSpan.FromMinutes(1));

        var bytes = ReadSettled(out var problem);
        if (problem != null)
        {
            var kind = FileProbe.KindOf(TargetPath);
            if (kind is not (FileKind.Regular or FileKind.Missing))
            {
                _refused = $"{TargetPath} is {FileProbe.Describe(kind)}, not a save file; it is neither read nor replaced";
                _refusalLogged = true;
                Log($"save: {_refused}; the game starts from the defaults and goes on without saving");
                Notice = $"The save path {TargetPath} is {FileProbe.Describe(kind)}, not a file: this game will not be saved.";
                return;
            }
            Recover(KeepAside(problem));
            return;
        }
        if (bytes == null) return; // no save yet: a first launch
        if (bytes.Length == 0)
        {
            // nothing to lose and nothing to keep aside: an empty file is no save, and a backup is better than none
            Log($"save: {TargetPath} is empty");
            Recover(null);
            if (RecoveredFrom == null) Notice = null;
            return;
        }

        var read = SaveFileReader.Read(bytes);
        if (read.Failure != null)
        {
            Recover(KeepAside(read.Failure));
            return;
        }
        foreach (var (key, entry) in read.Entries) _entries[key] = entry;
        if (read.Repairs.Count > 0 || read.Lenient)
        {
            // read as meant, but a rewrite would change what the player wrote: keep it first
            _original = bytes;
            _repairs.AddRange(read.Repairs);
            if (read.Repairs.Count == 0) _repairs.Add("a byte-order mark, comments, commas or numbers such as 5555.0 (read as meant)");
            foreach (var r in read.Repairs) Log($"save: {TargetPath}: {r}");
        }
        else
        {
            _good = _written = bytes;
        }
    }

    // An empty file can be a moment of someone else's write: look again before calling it damaged.
    private byte[]? ReadSettled(out string? problem)
    {
        var bytes = SafeFile.Read(TargetPath, out problem);
        for (var i = 0; i < SettleTries && problem == null && bytes is { Length: 0 }; i++)
        {
            Thread.Sleep(SettleMilliseconds);
            bytes = SafeFile.Read(TargetPath, out problem);
        }
        return bytes;
    }

    /// <summary>Moves an unreadable file out of the way so that the next save cannot destroy it; returns its new name.</summary>
    private string? KeepAside(string why)
    {
        var aside = SafeFile.AsideName(TargetPath, "corrupt");
        try
        {
            File.Move(TargetPath, aside);
            Log($"save: {TargetPath} cannot be read: {why}; kept as {aside}");
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log($"save: {TargetPath} cannot be read: {why}; could not move it aside ({e.Message}), so it will not be overwritten");
            _unread = true;
            return null;
        }
    }

    /// <summary>Starts from the newest backup that reads cleanly, else from the defaults; tells the player which.</summary>
    private void Recover(string? keptAs)
    {
        var kept = keptAs != null ? $" The damaged file is kept as {System.IO.Path.GetFileName(keptAs)}." : "";
        for (var n = 1; n <= BackupCount; n++)
        {
            var backup = BackupPath(TargetPath, n);
            var bytes = SafeFile.Read(backup, out _);
            if (bytes == null) continue;
            var read = SaveFileReader.Read(bytes);
            if (read.Failure != null || read.Repairs.Count > 0) continue;
            foreach (var (key, entry) in read.Entries) _entries[key] = entry;
            RecoveredFrom = backup;
            // the backup stays as it is; the next rotation, later, copies what this session saves
            _lastBackup = DateTime.UtcNow;
            var when = File.GetLastWriteTime(backup).ToString("yyyy-MM-dd HH:mm");
            Notice = $"Your save could not be read, so the game goes on from its backup of {when}.{kept}";
            Log($"save: starting from the backup {backup} of {when}");
            return;
        }
        Notice = $"Your save could not be read and there is no good backup, so the game starts anew.{kept}";
        Log("save: no good backup; starting from the defaults");
    }
}
