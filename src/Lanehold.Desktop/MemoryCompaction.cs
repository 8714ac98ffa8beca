using System.Runtime;

namespace Lanehold.Desktop;

/// <summary>
/// Gives memory back to the system: once after start-up (the painting, the sound synthesis and the cache
/// reads leave a large heap behind that the collector would otherwise keep for the whole run), and after
/// each scene change that swapped atlas pages (the pages read from the cache, and the textures the GL
/// driver let go of, would otherwise stay with the process and pile up change after change).
/// </summary>
public static class MemoryCompaction
{
    public static void Now()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNative();
    }

    /// <summary>
    /// Gives back the managed memory alone: large buffers just let go (atlas pages uploaded) leave the process
    /// now. Only an aggressive collection hands freed regions back at once; a plain one keeps them for reuse.
    /// </summary>
    public static void Collect() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Compacts once every piece of start-up work has finished (on a worker, so nothing waits for it).</summary>
    public static Task After(params Task[] work) =>
        Task.WhenAll(work).ContinueWith(_ => Now(), TaskScheduler.Default);

    /// <summary>
    /// Hands the C heap's free pages back (glibc keeps freed memory for later use, even in the middle of its
    /// heap). Elsewhere, or with another C library, nothing.
    /// </summary>
    private static void TrimNative() => Libc.Try(() => Libc.MallocTrim(0), 0);
}
