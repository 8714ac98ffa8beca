namespace Lanehold.Engine;

/// <summary>
/// One game per save file: an exclusive lock on "save.json.lock" beside the save (beside the target
/// when the save is a link, so a link and its target count as one save). The system drops the lock
/// when the process ends, however it ends, so a crash never leaves the save locked. The lock file
/// itself stays: removing it would let a third copy lock a fresh file while the second still waits.
/// </summary>
public sealed class SaveLock : IDisposable
{
    private FileStream? _stream;

    public string LockPath { get; }

    private SaveLock(string lockPath, FileStream stream)
    {
        LockPath = lockPath;
        _stream = stream;
    }

    /// <summary>The lock's file for the save at <paramref name="savePath"/>.</summary>
    public static string LockPathFor(string savePath)
    {
        var full = Path.GetFullPath(savePath);
        return (FileProbe.FinalTarget(full, out _) ?? full) + ".lock";
    }

    /// <summary>
    /// Takes the lock. Returns null with <paramref name="heldElsewhere"/> true when another copy holds
    /// it; null with it false when no lock can be made there at all (a read-only folder: the game may
    /// run, it will not be able to save there either).
    /// </summary>
    public static SaveLock? TryTake(string savePath, out bool heldElsewhere, out string? problem)
    {
        heldElsewhere = false;
        problem = null;
        var lockPath = LockPathFor(savePath);
        // a save path that is a device, a FIFO or a folder is never written: nothing to guard, and
        // no lock file belongs beside it (not in /dev, say)
        if (FileProbe.KindOf(lockPath[..^".lock".Length]) is not (FileKind.Missing or FileKind.Regular)) return null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(lockPath)!);
            // FileShare.None is an exclusive, non-blocking lock on every system .NET runs on
            var stream = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            try
            {
                stream.SetLength(0);
                var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n");
                stream.Write(pid);
                stream.Flush();
            }
            catch (IOException) { } // the pid is only for people; the lock is what counts
            return new SaveLock(lockPath, stream);
        }
        catch (IOException e) when (FileProbe.KindOf(lockPath) == FileKind.Regular && IsSharingViolation(e))
        {
            heldElsewhere = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    // What a lock held by another process answers: Windows' sharing and lock violations (32, 33 in
    // the HRESULT), EWOULDBLOCK on Linux (11) and macOS (35), which .NET passes on as the HResult.
    private static readonly int[] HeldCodes = { 32, 33 };
    private static readonly int[] HeldErrnos = { 11, 35 };

    private static bool IsSharingViolation(IOException e) =>
        OperatingSystem.IsWindows() ? HeldCodes.Contains(e.HResult & 0xFFFF) : HeldErrnos.Contains(e.HResult);

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
