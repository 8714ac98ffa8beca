using System.Runtime.InteropServices;

namespace Lanehold.Engine;

/// <summary>
/// Asks the system what a path is before the store opens it: opening a FIFO blocks until a writer
/// comes, and reading a device such as /dev/zero never ends, so only a regular file may be opened.
/// Uses the runtime's own native shim on Linux and macOS (its status record is the same on every
/// architecture); on Windows, where no such nodes exist, the file system's answers are enough.
/// </summary>
public static class FileProbe
{
    private const int ModeOffset = 4;
    private const int TypeMask = 0xF000;
    // st_mode type bits, the same on Linux and macOS
    private static readonly Dictionary<int, FileKind> Types = new()
    {
        [0x1000] = FileKind.Fifo,
        [0x2000] = FileKind.CharacterDevice,
        [0x4000] = FileKind.Directory,
        [0x6000] = FileKind.BlockDevice,
        [0x8000] = FileKind.Regular,
        [0xA000] = FileKind.Link,
        [0xC000] = FileKind.Socket,
    };

    private static bool _nativeMissing;

    /// <summary>What <paramref name="path"/> itself is (a link is reported as a link).</summary>
    public static FileKind KindOf(string path)
    {
        if (!OperatingSystem.IsWindows() && !_nativeMissing)
        {
            try
            {
                var status = new byte[256];
                if (NativeLStat(path, status) != 0) return FileKind.Missing;
                var mode = BitConverter.ToInt32(status, ModeOffset);
                return Types.TryGetValue(mode & TypeMask, out var kind) ? kind : FileKind.Other;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                _nativeMissing = true;
            }
        }
        return ManagedKindOf(path);
    }

    private static FileKind ManagedKindOf(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.LinkTarget != null) return FileKind.Link;
            if (Directory.Exists(path)) return FileKind.Directory;
            return info.Exists ? FileKind.Regular : FileKind.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return FileKind.Other;
        }
    }

    /// <summary>
    /// The path a link leads to in the end (the path itself when it is no link); null, with the
    /// reason, for a loop of links or one that cannot be followed.
    /// </summary>
    public static string? FinalTarget(string path, out string? problem)
    {
        problem = null;
        if (KindOf(path) != FileKind.Link) return path;
        try
        {
            // a dangling link is followed by hand: its target is where the save should go
            var next = path;
            for (var hops = 0; hops < 32; hops++)
            {
                var target = new FileInfo(next).LinkTarget;
                if (target == null) return next;
                next = Path.GetFullPath(target, Path.GetDirectoryName(next)!);
                if (KindOf(next) != FileKind.Link) return next;
            }
            problem = "it is a loop of links";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            problem = $"its link cannot be followed ({e.Message})";
        }
        return null;
    }

    /// <summary>Words for the player: "a FIFO (named pipe)", "a folder", …</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "a folder",
        FileKind.Fifo => "a FIFO (named pipe)",
        FileKind.CharacterDevice => "a character device",
        FileKind.BlockDevice => "a block device",
        FileKind.Socket => "a socket",
        FileKind.Link => "a link",
        FileKind.Missing => "missing",
        FileKind.Regular => "a file",
        _ => "not a regular file",
    };

    /// <summary>
    /// Makes a rename inside <paramref name="folder"/> durable: the new name is only safe on the disk
    /// once the folder itself is synced. Best effort: a file system that cannot do it is left be.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || _nativeMissing) return;
        try
        {
            var fd = NativeOpen(folder, 0 /* read only */, 0);
            if (fd == -1) return;
            NativeFSync(fd);
            NativeClose(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _nativeMissing = true;
        }
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int NativeLStat(string path, [Out] byte[] status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Open", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern nint NativeOpen(string path, int flags, int mode);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FSync")]
    private static extern int NativeFSync(nint fd);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Close")]
    private static extern int NativeClose(nint fd);
}
