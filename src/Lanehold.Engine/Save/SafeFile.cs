namespace Lanehold.Engine;

/// <summary>
/// Reading and replacing small files without ever hanging, reading without end or destroying
/// something that is not ours: only regular files are opened, reads stop at a size limit, and a
/// file is replaced through a temporary file of its own, synced, renamed, and the folder synced.
/// </summary>
public static class SafeFile
{
    /// <summary>Far above any real save or settings file (a full save is about 2 KB).</summary>
    public const long MaxBytes = 4 * 1024 * 1024;

    /// <summary>
    /// The file's bytes, or null: with <paramref name="problem"/> null when there is no file, else
    /// saying why it was not read (not a regular file, too large, unreadable).
    /// </summary>
    public static byte[]? Read(string path, out string? problem)
    {
        problem = null;
        var kind = FileProbe.KindOf(path);
        if (kind == FileKind.Missing) return null;
        if (kind != FileKind.Regular)
        {
            problem = $"it is {FileProbe.Describe(kind)}, not a regular file";
            return null;
        }
        try
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (fs.Length > MaxBytes)
            {
                problem = $"it is {fs.Length / (1024 * 1024)} MB, far more than any save (the limit is {MaxBytes / (1024 * 1024)} MB)";
                return null;
            }
            var bytes = new byte[fs.Length];
            var read = 0;
            while (read < bytes.Length)
            {
                var n = fs.Read(bytes, read, bytes.Length - read);
                if (n == 0) break;
                read += n;
            }
            return read == bytes.Length ? bytes : bytes[..read];
        }
        catch (FileNotFoundException) { return null; }
        catch (DirectoryNotFoundException) { return null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = $"it cannot be read ({e.Message})";
            return null;
        }
    }

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/> so that a crash at any moment
    /// leaves either the old file or the new one, whole. The temporary name is unique to this write,
    /// so two writers never share (or delete) each other's file. Throws IOException or
    /// UnauthorizedAccessException on failure, after removing its temporary file.
    /// </summary>
    public static void WriteAtomically(string path, byte[] bytes)
    {
        var folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        var tmp = $"{path}.tmp-{Environment.ProcessId}-{Guid.NewGuid():N}";
        try
        {
            using (var fs = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            // The rename is the commit point; syncing the folder makes the new name itself durable.
            File.Move(tmp, path, overwrite: true);
            FileProbe.SyncFolder(folder);
        }
        catch
        {
            try { File.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>"save.json.corrupt-20250101-120000", with a counter if that name is taken.</summary>
    public static string AsideName(string path, string what)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss");
        var aside = $"{path}.{what}-{stamp}";
        for (var n = 1; FileProbe.KindOf(aside) != FileKind.Missing; n++)
            aside = $"{path}.{what}-{stamp}-{n}";
        return aside;
    }

    /// <summary>
    /// Removes temporary files that a killed writer left beside <paramref name="path"/>. Only old
    /// ones: a young one may belong to a write in progress.
    /// </summary>
    public static void RemoveStaleTemps(string path, TimeSpan olderThan)
    {
        try
        {
            var folder = Path.GetDirectoryName(path)!;
            if (!Directory.Exists(folder)) return;
            var cutoff = DateTime.UtcNow - olderThan;
            foreach (var tmp in Directory.EnumerateFiles(folder, Path.GetFileName(path) + ".tmp*"))
                if (FileProbe.KindOf(tmp) == FileKind.Regular && File.GetLastWriteTimeUtc(tmp) < cutoff)
                    File.Delete(tmp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
